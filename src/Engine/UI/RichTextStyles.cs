using System.Numerics;
using Varnorix.Engine.Text;

namespace Varnorix.Engine.UI;

/// <summary>The UI's text settings in the text engine's terms.</summary>
public static class RichTextStyles
{
    /// <summary>The style of a UI text drawn at <paramref name="scale"/> pixels per canvas unit, in its draw colour.</summary>
    public static TextStyle For(RichText text, float scale = 1f) => new()
    {
        Size = text.FontSize * scale,
        Bold = text.Bold,
        Color = text.DrawColor,
        Align = text.Alignment,
        VerticalAlign = text.VerticalAlignment,
        Direction = text.RunsRightToLeft ? TextDirection.RightToLeft : TextDirection.Auto,
        Wrap = text.WordWrap,
    };

    public static TextStyle For(TextMeasureRequest request) => new()
    {
        Size = request.FontSize,
        Bold = request.Bold,
        Direction = request.RightToLeft ? TextDirection.RightToLeft : TextDirection.Auto,
        Wrap = request.WordWrap,
    };

    /// <summary>
    /// The pixel size a font of <paramref name="fontSize"/> canvas units is drawn at on a canvas of
    /// <paramref name="scale"/>: rounded to a half pixel. Drawing, measuring and fitting all lay out at this size,
    /// so a text wraps the same way wherever it is measured.
    /// </summary>
    public static float DrawnSize(float fontSize, float scale) => MathF.Round(fontSize * scale * 2) / 2;

    /// <summary>A width or height in canvas units as the box the window lays the text out in: whole pixels.</summary>
    public static float DrawnLength(float units, float scale) => MathF.Round(units * scale);

    /// <summary>The style a UI text is drawn in on a canvas of <paramref name="scale"/>: opaque (a fade is the quad's alpha).</summary>
    public static TextStyle Drawn(RichText text, float scale) =>
        For(text, scale) with { Color = text.Color.WithAlpha(1f), Size = DrawnSize(text.FontSize, scale) };

    /// <summary>The box a UI text with this screen rect is laid out in.</summary>
    public static TextBox DrawnBox(RectF screenRect) => new(MathF.Round(screenRect.Width), MathF.Round(screenRect.Height));

    /// <summary>Screen pixels per canvas unit of the canvas the text sits in (1 outside any canvas).</summary>
    public static float CanvasScale(Scene.Node node) => node.GetComponentInParent<Canvas>()?.ScaleFactor ?? 1f;
}

/// <summary>
/// Measures UI texts with the real shaping and line breaking; the app installs it with
/// <c>runtime.UseTextMeasurer(new ShapedTextMeasurer(engine))</c>.
/// </summary>
public sealed class ShapedTextMeasurer(TextEngine engine) : ITextMeasurer
{
    /// <summary>Laid out as drawn at the request's scale (pixel size and width), given back in canvas units.</summary>
    public Vector2 Measure(TextMeasureRequest request)
    {
        if (!(request.FontSize > 0)) return Vector2.Zero;
        float scale = request.Scale > 0 ? request.Scale : 1f;
        var style = RichTextStyles.For(request) with { Size = RichTextStyles.DrawnSize(request.FontSize, scale) };
        float width = request.WordWrap ? RichTextStyles.DrawnLength(request.MaxWidth, scale) : 0;
        Vector2 pixels = engine.Measure(request.Markup, style, width);
        return pixels / scale;
    }

    public bool Fits(RichText text, float fontSize)
    {
        if (!(fontSize > 0)) return true;
        var style = RichTextStyles.For(text) with { Size = fontSize };
        return TextFit.Check(engine.Layout(text.Text, style, new TextBox(text.Rect.Width, text.Rect.Height))) == TextFitFaults.None;
    }

    public bool FitsDrawn(RichText text, float fontSize, float scale)
    {
        if (!(fontSize > 0) || !(scale > 0)) return true;
        var style = RichTextStyles.For(text, scale) with { Size = RichTextStyles.DrawnSize(fontSize, scale) };
        var box = new TextBox(RichTextStyles.DrawnLength(text.Rect.Width, scale), RichTextStyles.DrawnLength(text.Rect.Height, scale));
        return TextFit.Check(engine.Layout(text.Text, style, box)) == TextFitFaults.None;
    }

    public bool CanDraw(int codePoint) => engine.Fonts.CanDraw(codePoint);

    // A word joiner after the text keeps its trailing blanks in the line, so a caret after them moves on. Laid out at
    // the drawn size like the text itself, given back in canvas units.
    public float[] CaretStops(TextMeasureRequest request)
    {
        if (!(request.FontSize > 0)) return new float[request.Markup.Length + 1];
        float scale = request.Scale > 0 ? request.Scale : 1f;
        var style = RichTextStyles.For(request) with { Size = RichTextStyles.DrawnSize(request.FontSize, scale) };
        float[] stops = CaretPositions.Of(engine.Layout(request.Markup + "\u2060", style), request.Markup.Length);
        for (int i = 0; i < stops.Length; i++) stops[i] /= scale;
        return stops;
    }
}
