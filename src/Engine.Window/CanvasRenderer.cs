using System.Numerics;
using System.Runtime.CompilerServices;
using Raylib_cs;
using Varnorix.Engine.Scene;
using Varnorix.Engine.Text;
using Varnorix.Engine.UI;
using Image = Varnorix.Engine.UI.Image;

namespace Varnorix.Engine.Window;

/// <summary>
/// The UI pass: canvases bottom first, each graphic in hierarchy order (images, boxes, rich texts),
/// clipped by the masks above it. Screen points from the UI (y up) become target pixels (y down).
/// </summary>
public sealed class CanvasRenderer
{
    private readonly GraphicsResources _graphics;
    private readonly TextTextures _texts;
    private readonly SpriteLookup _sprites;
    private readonly BoxDrawer _boxes = new();
    private readonly List<Node> _roots = new();
    private readonly List<Canvas> _canvases = new();
    private readonly List<Graphic> _frameGraphics = new();
    private readonly ConditionalWeakTable<RichText, TextStyleSlot> _styles = new();
    private Rectangle? _scissor;

    /// <summary>A UI text's style, made again only when the text's look or the canvas scale changes.</summary>
    private sealed class TextStyleSlot
    {
        public int Version = -1;
        public float Scale;
        public bool RightToLeft;
        public TextStyle Style = TextStyle.Default;
    }

    public CanvasRenderer(GraphicsResources graphics, TextTextures texts, SpriteLookup sprites)
    {
        _graphics = graphics;
        _texts = texts;
        _sprites = sprites;
    }

    public int ScissorChanges { get; private set; }

    public void Draw(EngineRuntime runtime, int width, int height)
    {
        ScissorChanges = 0;
        // Every frame starts unclipped (a frame that failed halfway has its clip lifted by the host).
        _scissor = null;
        long start = DriverClock.Begin();
        ViewSetup.Pixels(width, height);
        _graphics.Driver.End(start);
        foreach (Canvas canvas in UiRaycaster.CanvasesInDrawOrder(runtime.Scenes.Roots(_roots), _canvases))
        {
            canvas.ApplyLayout();
            _frameGraphics.Clear();
            UiRaycaster.Collect(canvas.Node, _frameGraphics);
            float scale = canvas.ScaleFactor;
            PrepareTexts(scale, height);
            foreach (Graphic graphic in _frameGraphics)
            {
                Clip(graphic.Node, height);
                switch (graphic)
                {
                    case RichText text: DrawText(text, scale, height); break;
                    case Box box: DrawBox(box, scale, height); break;
                    case Image image: DrawImage(image, height); break;
                }
            }
        }
        Clip(null, height);
    }

    private void DrawImage(Image image, int height)
    {
        var (x, y, w, h) = PixelRect(image.Rect, height);
        Raylib_cs.Color tint = image.DrawColor.ToRaylib();
        if (tint.A == 0 || w <= 0 || h <= 0) return;
        if (!image.HasSprite)
        {
            _graphics.Quads.DrawPixels(default(Texture2D), x, y, w, h, tint);
            return;
        }
        var asset = _sprites.Asset(image.SpritePath);
        if (asset is null || _sprites.Picture(asset, (int)MathF.Ceiling(w), (int)MathF.Ceiling(h)) is not AtlasRegion picture) return;
        if (image.PreserveAspect && picture.Width > 0 && picture.Height > 0)
        {
            float fit = MathF.Min(w / picture.Width, h / picture.Height);
            float fw = picture.Width * fit, fh = picture.Height * fit;
            x += (w - fw) / 2; y += (h - fh) / 2; w = fw; h = fh;
        }
        _graphics.Quads.DrawPixels(picture, x, y, w, h, tint);
    }

    private void DrawBox(Box box, float scale, int height)
    {
        var (x, y, w, h) = PixelRect(box.Rect, height);
        Color top = box.DrawColor;
        float alpha = top.A / Math.Max(box.Color.A, 1e-6f);
        Color bottom = box.BottomColor is Color b ? b.WithAlpha(b.A * alpha) : top;
        Color border = box.BorderColor.WithAlpha(box.BorderColor.A * alpha);
        _boxes.Draw(x, y, w, h, box.CornerRadius * scale, top.ToRaylib(), bottom.ToRaylib(), box.BorderWidth * scale, border.ToRaylib());
    }

    // The canvas's new texts are rasterised together before any of them is drawn; a text not showing yet
    // because its box fades in from nothing is started on a worker, to be ready when it first shows.
    private void PrepareTexts(float scale, int height)
    {
        _frameTexts.Clear();
        foreach (Graphic graphic in _frameGraphics)
        {
            if (graphic is not RichText text) continue;
            if (Drawable(text, scale, height) is var (_, _, style, box)) _frameTexts.Add((text, text.Text, style, box));
            else if (FadingIn(text)) _texts.Early(text, text.Text, StyleOf(text, scale), RichTextStyles.DrawnBox(text.Rect.ScreenRect));
        }
        if (_frameTexts.Count > 1) _texts.Prepare(_frameTexts);
    }

    // A text that would show but for an alpha of nothing, as at the first frame of a fade-in.
    private static bool FadingIn(RichText text) =>
        text.Text.Length > 0 && text.FontSize > 0 && text.DrawColor.A <= 0 && text.Color.A > 0;

    private readonly List<(object, string, TextStyle, TextBox)> _frameTexts = new();

    // Where a UI text is drawn, in which style and box; null when nothing of it shows.
    private (float X, float Y, TextStyle Style, TextBox Box)? Drawable(RichText text, float scale, int height)
    {
        if (text.Text.Length == 0 || text.FontSize <= 0 || text.DrawColor.A <= 0) return null;
        var (x, y, _, _) = PixelRect(text.Rect, height);
        return (x, y, StyleOf(text, scale), RichTextStyles.DrawnBox(text.Rect.ScreenRect));
    }

    private void DrawText(RichText text, float scale, int height)
    {
        if (Drawable(text, scale, height) is not var (x, y, style, box)) return;
        Color color = text.DrawColor;
        if (_texts.Get(text, text.Text, style, box) is not TextPicture picture) return;
        float left = MathF.Round(x) - picture.OriginX, top = MathF.Round(y) - picture.OriginY;
        _graphics.Quads.DrawPixels(picture.Region, left, top, picture.Region.Width, picture.Region.Height,
            Raylib_cs.Color.White.WithAlpha(color.A));
    }

    private TextStyle StyleOf(RichText text, float scale)
    {
        if (!_styles.TryGetValue(text, out TextStyleSlot? slot))
        {
            slot = new TextStyleSlot();
            _styles.Add(text, slot);
        }
        // The UI's reading direction can turn without the text changing (a change of language).
        bool rightToLeft = text.RunsRightToLeft;
        if (slot.Version == text.Version && slot.Scale == scale && slot.RightToLeft == rightToLeft) return slot.Style;
        // Drawn opaque and faded by the quad's alpha, so a fade does not rasterise the text again.
        slot.Style = RichTextStyles.Drawn(text, scale);
        slot.Version = text.Version;
        slot.Scale = scale;
        slot.RightToLeft = rightToLeft;
        return slot.Style;
    }

    /// <summary>A rect's screen corners as a pixel rectangle: left, top, width, height with y down.</summary>
    private static (float X, float Y, float W, float H) PixelRect(RectTransform rect, int height)
    {
        RectF screen = rect.ScreenRect;
        return (screen.Min.X, height - screen.Max.Y, screen.Width, screen.Height);
    }

    private void Clip(Node? node, int height)
    {
        Rectangle? wanted = null;
        if (node != null && RectMask.TryClip(node, out Vector2 min, out Vector2 max))
            wanted = new Rectangle(MathF.Floor(min.X), MathF.Floor(height - max.Y), MathF.Ceiling(max.X - min.X), MathF.Ceiling(max.Y - min.Y));
        if (Same(wanted, _scissor)) return;
        _graphics.Driver.Measure(Rlgl.DrawRenderBatchActive);
        if (wanted is Rectangle r2) Raylib.BeginScissorMode((int)r2.X, (int)r2.Y, (int)r2.Width, (int)r2.Height);
        else Raylib.EndScissorMode();
        _scissor = wanted;
        ScissorChanges++;
    }

    private static bool Same(Rectangle? a, Rectangle? b) =>
        a is null ? b is null : b is not null && a.Value.X == b.Value.X && a.Value.Y == b.Value.Y && a.Value.Width == b.Value.Width && a.Value.Height == b.Value.Height;
}
