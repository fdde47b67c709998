/*
 * Draws one frame of the world in a single bottom-first pass. Draw sets the camera's projection,
 * collects the visible items, brings the shape meshes up to date and settles which crowded labels
 * may show, all before the first item is drawn, because the pass reads those results. Sprites and
 * labels first work out their size in screen pixels, fetch a picture rasterised for it, then
 * stretch that picture over a world-space quad. Lists, label styles and the particle dot are kept
 * between frames, while the counters and label placements are rebuilt by each Draw.
 */
using System.Numerics;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.Text;
using Varnorix.Engine.World;

namespace Varnorix.Engine.Window;

/// <summary>
/// The world pass through the main camera, bottom first in sorting order: polygon shapes (a whole layer per
/// sorting order from its static meshes), sprites, world texts and particles.
/// </summary>
public sealed class WorldRenderer : IDisposable
{
    /// <summary>Labels smaller than this many pixels a line are not drawn.</summary>
    public const float MinReadablePixels = 7f;

    /// <summary>
    /// Caps rasterising, not the drawn size: a larger label is stretched from a 160 pixel picture,
    /// because PlaceLabel derives its world units from the rasterised size.
    /// </summary>
    private const float MaxTextPixels = 160f;

    private readonly GraphicsResources _graphics;
    private readonly TextTextures _texts;
    private readonly SpriteLookup _sprites;
    private readonly ShapeLayers _shapes = new();
    private readonly List<PolygonShape> _frameShapes = new();
    private readonly WorldItems _worldItems = new();
    private const string DotKey = "particle:dot";
    /// <summary>
    /// Holds its labels weakly, so a label dropped from the scene can be collected together with
    /// its cached style.
    /// </summary>
    private readonly System.Runtime.CompilerServices.ConditionalWeakTable<WorldText, LabelStyleSlot> _labelStyles = new();
    private readonly MovingRaster _moving = new();
    private AtlasRegion? _dot;

    public WorldRenderer(GraphicsResources graphics, TextTextures texts, SpriteLookup sprites)
    {
        _graphics = graphics;
        _texts = texts;
        _sprites = sprites;
    }

    public ShapeLayers Shapes => _shapes;

    public int MeshDraws { get; private set; }

    /// <summary>
    /// Reset by Draw, then raised in two places: SettleCrowdedLabels counts labels that lost their
    /// spot to a larger one, and DrawText those it had to place itself and could not.
    /// </summary>
    public int LabelsHidden { get; private set; }

    /// <summary>Draws the world as <paramref name="camera"/> sees it on a target of the given size.</summary>
    public void Draw(EngineRuntime runtime, Camera2D camera, int width, int height)
    {
        MeshDraws = 0;
        LabelsHidden = 0;
        var view = new OrthoView(camera.Position, camera.OrthographicSize, new Vector2(width, height));
        float halfWidth = view.HalfWidth;
        var worldView = new WorldView(view.Center.X - halfWidth, view.Center.X + halfWidth,
            view.Center.Y - view.OrthographicSize, view.Center.Y + view.OrthographicSize);
        long start = DriverClock.Begin();
        ViewSetup.World(worldView);
        _graphics.Driver.End(start);
        float ppu = view.PixelsPerUnit;

        // Walked by index: a foreach over the read-only list would box its enumerator every frame.
        IReadOnlyList<WorldDrawable> items = _worldItems.Collect(runtime);
        _frameShapes.Clear();
        for (int i = 0; i < items.Count; i++)
            if (items[i] is PolygonShape shape) _frameShapes.Add(shape);
        // Must precede the item loop, which asks the layers what still waits to be drawn this
        // frame.
        _shapes.Update(_frameShapes);

        // Runs before anything is drawn because DrawText only looks up the outcome for labels that
        // give way; without this step they would be missing or stand where they stood last frame.
        SettleCrowdedLabels(items, ppu);
        QuadDrawer quads = _graphics.Quads;
        bool preloaded = false;
        // Items come bottom first, and this order alone decides what covers what, so grouping the
        // loop by item type would break overlaps between sprites, texts and shapes.
        for (int i = 0; i < items.Count; i++)
        {
            switch (items[i])
            {
                // The first shape met with a given sorting order draws that whole layer; later
                // shapes of the same order fail the guard, match no other case and are passed
                // over.
                case PolygonShape shape when _shapes.WaitsToDraw(shape.SortingOrder):
                    start = DriverClock.Begin();
                    MeshDraws += _shapes.DrawLayer(shape.SortingOrder);
                    _graphics.Driver.End(start);
                    break;
                case SpriteRenderer sprite:
                    // Taken before drawing, so a changed count afterwards tells that this very
                    // sprite caused a decode.
                    int decodes = _sprites.Decodes;
                    DrawSprite(quads, sprite, ppu);
                    // A sprite had to load its picture: the rest of the frame's new pictures are loaded together.
                    if (!preloaded && _sprites.Decodes != decodes)
                    {
                        preloaded = true;
                        PreloadSprites(items, i + 1, ppu);
                    }
                    break;
                case WorldText text:
                    DrawText(quads, text, ppu);
                    break;
                case ParticleEmitter emitter:
                    DrawParticles(quads, emitter, ppu);
                    break;
            }
        }
    }

    public void Dispose() => _shapes.Dispose();

    /// <summary>
    /// Gathers the sprites after the given index with the pixel sizes they are expected to need and
    /// hands them over as one batch. Sprites without a path or asset are left out, just as
    /// DrawSprite skips them.
    /// </summary>
    private void PreloadSprites(IReadOnlyList<WorldDrawable> items, int from, float ppu)
    {
        var wanted = new List<(SpriteAsset, int, int)>();
        // Allocated once outside the loop, since stack memory is given back only when the method
        // returns; PixelSize overwrites it for each sprite.
        Span<Vector2> c = stackalloc Vector2[4];
        for (int i = from; i < items.Count; i++)
        {
            if (items[i] is not SpriteRenderer sprite || sprite.SpritePath.Length == 0 || _sprites.Asset(sprite.SpritePath) is not { } asset) continue;
            var (pixelWidth, pixelHeight) = PixelSize(sprite, asset, ppu, c);
            (pixelWidth, pixelHeight) = Scaled(pixelWidth, pixelHeight, _moving.Peek(sprite, Math.Max(pixelWidth, pixelHeight)));
            wanted.Add((asset, pixelWidth, pixelHeight));
        }
        _sprites.Preload(wanted);
    }

    // A sprite whose scale moves is rasterised with headroom (see MovingRaster); a resting one at the size drawn.
    private (int Width, int Height) RasterSize(SpriteRenderer sprite, int width, int height)
    {
        int larger = Math.Max(width, height);
        if (larger <= 0) return (width, height);
        // The stronger of the two axes stands for the sprite's scale, and the absolute value keeps
        // a mirrored sprite from counting as negative.
        Vector3 scale = sprite.Node.LossyScale;
        return Scaled(width, height, _moving.Size(sprite, MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)), larger));
    }

    // Both sides grown alike so that the larger one is the raster size.
    private static (int Width, int Height) Scaled(int width, int height, float larger)
    {
        // Example: 100x50 with a larger side of 125 gives a factor of 1.25 and so 125x63, the 62.5
        // rounded up. An empty size is returned as it is, which also avoids dividing by zero.
        int now = Math.Max(width, height);
        if (now <= 0 || larger == now) return (width, height);
        float factor = larger / now;
        return ((int)MathF.Ceiling(width * factor), (int)MathF.Ceiling(height * factor));
    }

    /// <summary>
    /// Measures the edges between world corners, so rotation does not alter the result: corner 0 to
    /// 3 is the width, 0 to 1 the height. An edge of 1.5 units at 45 pixels a unit is 67.5, rounded
    /// up to 68. The corners stay in the span for the caller to draw with.
    /// </summary>
    private static (int Width, int Height) PixelSize(SpriteRenderer sprite, SpriteAsset asset, float ppu, Span<Vector2> c)
    {
        sprite.WorldCorners(asset, c);
        return ((int)MathF.Ceiling(Vector2.Distance(c[0], c[3]) * ppu), (int)MathF.Ceiling(Vector2.Distance(c[0], c[1]) * ppu));
    }

    private void DrawSprite(QuadDrawer quads, SpriteRenderer sprite, float ppu)
    {
        if (sprite.SpritePath.Length == 0) return;
        var asset = _sprites.Asset(sprite.SpritePath);
        if (asset is null) return;
        Span<Vector2> c = stackalloc Vector2[4];
        var (pixelWidth, pixelHeight) = PixelSize(sprite, asset, ppu, c);
        (pixelWidth, pixelHeight) = RasterSize(sprite, pixelWidth, pixelHeight);
        // With no picture to show, the sprite is left out of this frame.
        if (_sprites.Picture(asset, pixelWidth, pixelHeight) is not AtlasRegion picture) return;
        float u0 = picture.U0, u1 = picture.U1, v0 = picture.V0, v1 = picture.V1;
        // Flipping swaps texture coordinates and leaves the corners alone, so the sprite keeps its
        // place and outline.
        if (sprite.FlipX) (u0, u1) = (u1, u0);
        if (sprite.FlipY) (v0, v1) = (v1, v0);
        quads.Quad(picture.Texture.Id, c[1], c[0], c[3], c[2], sprite.Tint.ToRaylib(), u0, v0, u1, v1);
    }

    /// <summary>Where a label's picture lands in the world, and the box its text fills.</summary>
    private readonly record struct LabelPlace(TextPicture Picture, float Left, float Bottom, float Right, float Top, WorldView Box, float Pixels);

    /// <summary>
    /// Works out a label's picture and world rectangle without drawing, so that crowded labels can
    /// be compared first. Gives null for empty text, a font size or scale of zero, text too small
    /// to read, or when no picture is available.
    /// </summary>
    private LabelPlace? PlaceLabel(WorldText label, float ppu)
    {
        if (label.Text.Length == 0 || label.FontSize <= 0) return null;
        // The node's scale sizes the label like any other drawable: a label row scaled to a third draws a third as big.
        Vector3 lossy = label.Node.LossyScale;
        float scaleX = MathF.Abs(lossy.X), scaleY = MathF.Abs(lossy.Y);
        if (scaleX <= 0 || scaleY <= 0) return null;
        float fontSize = label.FontSize * scaleY;
        float wanted = fontSize * ppu;
        // Low quality levels demand 9 pixels a line instead of 7, so small labels vanish sooner
        // when zooming out.
        float minimum = Services.Display.QualityLevel <= 1 ? MinReadablePixels + 2 : MinReadablePixels;
        if (wanted < minimum) return null;
        float pixels = LabelPixels(label, wanted);
        // World units per rasterised pixel, across and up (a non-uniform scale stretches the picture across).
        float unitY = fontSize / pixels;
        float unitX = unitY * scaleX / scaleY;
        TextStyle style = LabelStyle(label, pixels);
        // The wrap width becomes raster pixels, where zero means no limit. The scales cancel out,
        // leaving MaxWidth times pixels over FontSize: 4 units with a font of 0.5 at 44 pixels
        // give 352.
        var box = new TextBox(label.MaxWidth > 0 ? MathF.Round(label.MaxWidth * scaleX / unitX) : 0);
        if (_texts.Get(label, label.Text, style, box) is not TextPicture text) return null;
        float boxWidth = (box.Width > 0 ? box.Width : text.ContentWidth) * unitX;
        float boxHeight = text.ContentHeight * unitY;
        Vector3 anchor = label.Node.WorldPosition;
        // The node marks the box's left edge, right edge or middle depending on alignment;
        // vertically the box is centred on it.
        float boxLeft = label.Alignment switch
        {
            HorizontalAlignment.Left => anchor.X,
            HorizontalAlignment.Right => anchor.X - boxWidth,
            _ => anchor.X - boxWidth / 2,
        };
        float boxTop = anchor.Y + boxHeight / 2;
        // The picture may be offset from its text box. These shifts put the picture's origin pixel
        // on the box's top left corner; the vertical one is added because world y points up.
        float left = boxLeft - text.OriginX * unitX;
        float top = boxTop + text.OriginY * unitY;
        float right = left + text.Region.Width * unitX;
        float bottom = top - text.Region.Height * unitY;
        return new LabelPlace(text, left, bottom, right, top, new WorldView(boxLeft, boxLeft + boxWidth, boxTop - boxHeight, boxTop), pixels);
    }

    private void DrawText(QuadDrawer quads, WorldText label, float ppu)
    {
        LabelPlace? placed;
        if (label.GivesWay)
        {
            // Absent means the label lost its spot or could not be placed, so it is skipped
            // without being counted here.
            if (!_givenWay.TryGetValue(label, out LabelPlace settled)) return;
            placed = settled;
        }
        else placed = PlaceLabel(label, ppu);
        if (placed is not { } place)
        {
            // Labels with no text or no font size have nothing to show and do not count as hidden.
            if (label.Text.Length > 0 && label.FontSize > 0) LabelsHidden++;
            return;
        }
        // The style is rasterised opaque, so the label's own alpha comes in here through the tint
        // and fades fill and outline together.
        quads.DrawWorld(place.Picture.Region, place.Left, place.Bottom, place.Right, place.Top, Raylib_cs.Color.White.WithAlpha(label.Color.A));
    }

    // Labels that give way, largest first: each is drawn only where no larger one already stands.
    private readonly List<(WorldText Label, LabelPlace Place)> _crowd = new();
    private readonly List<WorldView> _claimed = new();
    private readonly Dictionary<WorldText, LabelPlace> _givenWay = new();

    /// <summary>
    /// Places the labels that give way, then lets them claim room from the largest raster size
    /// down. Only who is drawn is decided here; the survivors are still drawn at their usual turn
    /// in the sorting order.
    /// </summary>
    private void SettleCrowdedLabels(IReadOnlyList<WorldDrawable> items, float ppu)
    {
        _crowd.Clear();
        _claimed.Clear();
        _givenWay.Clear();
        for (int i = 0; i < items.Count; i++)
            if (items[i] is WorldText { GivesWay: true } label && PlaceLabel(label, ppu) is { } place) _crowd.Add((label, place));
        _crowd.Sort((a, b) => b.Place.Pixels.CompareTo(a.Place.Pixels));
        foreach (var (label, place) in _crowd)
        {
            WorldView box = place.Box;
            bool free = true;
            // Strict comparisons let boxes that merely touch stand side by side: one spanning 0 to
            // 2 and another 2 to 4 both stay.
            foreach (WorldView other in _claimed)
                if (box.Left < other.Right && other.Left < box.Right && box.Bottom < other.Top && other.Bottom < box.Top) { free = false; break; }
            // A hidden label claims no room, so a smaller one overlapping only it can still be
            // shown.
            if (!free) { LabelsHidden++; continue; }
            _claimed.Add(box);
            _givenWay[label] = place;
        }
    }

    /// <summary>The pixel size a label is rasterised at: its sharp size, or one with headroom while its scale moves.</summary>
    private float LabelPixels(WorldText label, float wanted) =>
        QuantiseTextPixels(MathF.Min(_moving.Size(label, label.Node.LossyScale.Y, wanted), MaxTextPixels));

    /// <summary>A label's style at this pixel size, made again only when its look or the size changes.</summary>
    private TextStyle LabelStyle(WorldText label, float pixels)
    {
        // Exact equality on the size works because pixel sizes are snapped to steps first. Colour
        // and outline are not compared, so a change to them is noticed only through StyleVersion.
        if (_labelStyles.TryGetValue(label, out LabelStyleSlot? slot) && slot.Version == label.StyleVersion && slot.Style.Size == pixels
            && slot.Bold == label.Bold && slot.Alignment == label.Alignment && slot.RightToLeft == label.RightToLeft && slot.Wraps == label.MaxWidth > 0)
            return slot.Style;
        var style = new TextStyle
        {
            Size = pixels,
            Color = label.Color.WithAlpha(1f),
            Bold = label.Bold,
            Align = label.Alignment,
            Direction = label.RightToLeft ? TextDirection.RightToLeft : TextDirection.Auto,
            Wrap = label.MaxWidth > 0,
            Outline = label.Outline,
            OutlineColor = label.OutlineColor.WithAlpha(1f),
        };
        _labelStyles.AddOrUpdate(label, new LabelStyleSlot(label.StyleVersion, label.Bold, label.Alignment, label.RightToLeft, label.MaxWidth > 0, style));
        return style;
    }

    private sealed record LabelStyleSlot(int Version, bool Bold, HorizontalAlignment Alignment, bool RightToLeft, bool Wraps, TextStyle Style);

    private void DrawParticles(QuadDrawer quads, ParticleEmitter emitter, float ppu)
    {
        IReadOnlyList<Particle> particles = emitter.Particles;
        if (particles.Count == 0) return;
        // Looked up once and shared by all the emitter's particles, which differ only in place,
        // size and tint.
        AtlasRegion picture = ParticlePicture(emitter.Effect.SpritePath, ppu);
        for (int i = 0; i < particles.Count; i++)
        {
            Particle p = particles[i];
            Vector2 at = emitter.WorldPositionOf(p);
            // Size is the full side of the square in world units, so 0.5 reaches 0.25 each way
            // from the centre.
            float half = p.Size / 2;
            quads.DrawWorld(picture, at.X - half, at.Y - half, at.X + half, at.Y + half, p.Color.ToRaylib());
        }
    }

    private AtlasRegion ParticlePicture(string? spritePath, float ppu)
    {
        if (!string.IsNullOrEmpty(spritePath) && _sprites.Asset(spritePath) is { } asset && _sprites.Picture(asset) is AtlasRegion own)
            return own;
        // The remembered region is checked with the atlas on each use; when the atlas no longer
        // has a current one, the dot is painted and added again under the same key.
        AtlasRegion dot = (_dot is AtlasRegion known ? _graphics.Atlas.Current(known) : null) ?? _graphics.Atlas.Add(DotKey, SoftDot(32), 32, 32);
        _dot = dot;
        return dot;
    }

    /// <summary>Text sizes snap to a few steps, so zooming reuses rasterised labels.</summary>
    internal static float QuantiseTextPixels(float pixels)
    {
        if (pixels >= MaxTextPixels) return MaxTextPixels;
        // Whole pixels up to 24, steps of 4 above: 23.4 becomes 23, 45 becomes 44 and 159 becomes
        // 160. Coarser steps would save more pictures but stretch small text visibly.
        if (pixels <= 24) return MathF.Round(pixels);
        return MathF.Round(pixels / 4f) * 4f;
    }

    /// <summary>
    /// Paints a white disc whose alpha falls evenly from the centre to nothing at the rim; being
    /// white, it takes on each particle's colour through the tint.
    /// </summary>
    private static byte[] SoftDot(int size)
    {
        var rgba = new byte[size * size * 4];
        float r = size / 2f;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                // Measured from the pixel's middle, as a share of the radius. At size 32, pixel
                // (16,16) gives about 0.04 and alpha 243, while corner (0,0) gives about 1.37,
                // which the clamp below turns into alpha 0.
                float d = MathF.Sqrt((x + 0.5f - r) * (x + 0.5f - r) + (y + 0.5f - r) * (y + 0.5f - r)) / r;
                int at = (y * size + x) * 4;
                rgba[at] = rgba[at + 1] = rgba[at + 2] = 255;
                rgba[at + 3] = (byte)(Math.Clamp(1f - d, 0f, 1f) * 255);
            }
        return rgba;
    }
}
