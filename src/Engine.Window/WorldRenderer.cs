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

    private const float MaxTextPixels = 160f;

    private readonly GraphicsResources _graphics;
    private readonly TextTextures _texts;
    private readonly SpriteLookup _sprites;
    private readonly ShapeLayers _shapes = new();
    private readonly List<PolygonShape> _frameShapes = new();
    private readonly WorldItems _worldItems = new();
    private readonly System.Runtime.CompilerServices.ConditionalWeakTable<WorldText, LabelCache> _labels = new();
    private AtlasRegion? _dot;

    public WorldRenderer(GraphicsResources graphics, TextTextures texts, SpriteLookup sprites)
    {
        _graphics = graphics;
        _texts = texts;
        _sprites = sprites;
    }

    public ShapeLayers Shapes => _shapes;

    public int MeshDraws { get; private set; }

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
        _graphics.Driver.Measure(() => ViewSetup.World(worldView));
        float ppu = view.PixelsPerUnit;

        IReadOnlyList<WorldDrawable> items = _worldItems.Collect(runtime);
        _frameShapes.Clear();
        foreach (WorldDrawable drawable in items)
            if (drawable is PolygonShape shape) _frameShapes.Add(shape);
        _shapes.Update(_frameShapes);

        QuadDrawer quads = _graphics.Quads;
        foreach (WorldDrawable drawable in items)
        {
            switch (drawable)
            {
                case PolygonShape shape when _shapes.WaitsToDraw(shape.SortingOrder):
                    MeshDraws += _graphics.Driver.Measure(() => _shapes.DrawLayer(shape.SortingOrder));
                    break;
                case SpriteRenderer sprite:
                    DrawSprite(quads, sprite, ppu);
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

    private void DrawSprite(QuadDrawer quads, SpriteRenderer sprite, float ppu)
    {
        if (sprite.SpritePath.Length == 0) return;
        var asset = _sprites.Asset(sprite.SpritePath);
        if (asset is null) return;
        Vector2[] c = sprite.WorldCorners(asset);
        int pixelWidth = (int)MathF.Ceiling(Vector2.Distance(c[0], c[3]) * ppu);
        int pixelHeight = (int)MathF.Ceiling(Vector2.Distance(c[0], c[1]) * ppu);
        if (_sprites.Picture(asset, pixelWidth, pixelHeight) is not AtlasRegion picture) return;
        float u0 = picture.U0, u1 = picture.U1, v0 = picture.V0, v1 = picture.V1;
        if (sprite.FlipX) (u0, u1) = (u1, u0);
        if (sprite.FlipY) (v0, v1) = (v1, v0);
        quads.Quad(picture.Texture.Id, c[1], c[0], c[3], c[2], sprite.Tint.ToRaylib(), u0, v0, u1, v1);
    }

    private void DrawText(QuadDrawer quads, WorldText label, float ppu)
    {
        if (label.Text.Length == 0 || label.FontSize <= 0) return;
        // The node's scale sizes the label like any other drawable: a label row scaled to a third draws a third as big.
        Vector3 lossy = label.Node.LossyScale;
        float scaleX = MathF.Abs(lossy.X), scaleY = MathF.Abs(lossy.Y);
        if (scaleX <= 0 || scaleY <= 0) return;
        float fontSize = label.FontSize * scaleY;
        float wanted = fontSize * ppu;
        float minimum = Services.Display.QualityLevel <= 1 ? MinReadablePixels + 2 : MinReadablePixels;
        if (wanted < minimum)
        {
            LabelsHidden++;
            return;
        }
        float pixels = QuantiseTextPixels(wanted);
        // World units per rasterised pixel, across and up (a non-uniform scale stretches the picture across).
        float unitY = fontSize / pixels;
        float unitX = unitY * scaleX / scaleY;
        var style = new TextStyle
        {
            Size = pixels,
            Color = label.Color.WithAlpha(1f),
            Bold = label.Bold,
            Align = label.Alignment.ToTextAlign(),
            Direction = label.RightToLeft ? TextDirection.RightToLeft : TextDirection.Auto,
            Wrap = label.MaxWidth > 0,
        };
        var box = new TextBox(label.MaxWidth > 0 ? MathF.Round(label.MaxWidth * scaleX / unitX) : 0);
        if (LabelPicture(label, style, box) is not TextPicture text) return;
        float boxWidth = (box.Width > 0 ? box.Width : text.ContentWidth) * unitX;
        float boxHeight = text.ContentHeight * unitY;
        Vector3 anchor = label.Node.WorldPosition;
        float boxLeft = label.Alignment switch
        {
            UI.HorizontalAlignment.Left => anchor.X,
            UI.HorizontalAlignment.Right => anchor.X - boxWidth,
            _ => anchor.X - boxWidth / 2,
        };
        float boxTop = anchor.Y + boxHeight / 2;
        float left = boxLeft - text.OriginX * unitX;
        float top = boxTop + text.OriginY * unitY;
        float right = left + text.Region.Width * unitX;
        float bottom = top - text.Region.Height * unitY;
        quads.DrawWorld(text.Region, left, bottom, right, top, Raylib_cs.Color.White.WithAlpha(label.Color.A));
    }

    /// <summary>A label's picture, remembered on the label until its text, style or size changes.</summary>
    private TextPicture? LabelPicture(WorldText label, TextStyle style, TextBox box)
    {
        if (_labels.TryGetValue(label, out LabelCache? cached) && cached.Version == label.StyleVersion && cached.Style == style
            && cached.Box == box && cached.Picture is TextPicture known && _texts.IsResident(known))
            return known;
        TextPicture? picture = _texts.Get(label.Text, style, box);
        _labels.AddOrUpdate(label, new LabelCache(label.StyleVersion, style, box, picture));
        return picture;
    }

    private sealed record LabelCache(int Version, TextStyle Style, TextBox Box, TextPicture? Picture);

    private void DrawParticles(QuadDrawer quads, ParticleEmitter emitter, float ppu)
    {
        IReadOnlyList<Particle> particles = emitter.Particles;
        if (particles.Count == 0) return;
        AtlasRegion picture = ParticlePicture(emitter.Effect.SpritePath, ppu);
        for (int i = 0; i < particles.Count; i++)
        {
            Particle p = particles[i];
            Vector2 at = emitter.WorldPositionOf(p);
            float half = p.Size / 2;
            quads.DrawWorld(picture, at.X - half, at.Y - half, at.X + half, at.Y + half, p.Color.ToRaylib());
        }
    }

    private AtlasRegion ParticlePicture(string? spritePath, float ppu)
    {
        if (!string.IsNullOrEmpty(spritePath) && _sprites.Asset(spritePath) is { } asset && _sprites.Picture(asset) is AtlasRegion own)
            return own;
        return _dot ??= _graphics.Atlas.Add("particle:dot", SoftDot(32), 32, 32);
    }

    /// <summary>Text sizes snap to a few steps, so zooming reuses rasterised labels.</summary>
    internal static float QuantiseTextPixels(float pixels)
    {
        if (pixels >= MaxTextPixels) return MaxTextPixels;
        if (pixels <= 24) return MathF.Round(pixels);
        return MathF.Round(pixels / 4f) * 4f;
    }

    private static byte[] SoftDot(int size)
    {
        var rgba = new byte[size * size * 4];
        float r = size / 2f;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float d = MathF.Sqrt((x + 0.5f - r) * (x + 0.5f - r) + (y + 0.5f - r) * (y + 0.5f - r)) / r;
                int at = (y * size + x) * 4;
                rgba[at] = rgba[at + 1] = rgba[at + 2] = 255;
                rgba[at + 3] = (byte)(Math.Clamp(1f - d, 0f, 1f) * 255);
            }
        return rgba;
    }
}
