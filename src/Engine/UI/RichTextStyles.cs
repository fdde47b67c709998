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
}

/// <summary>
/// Measures UI texts with the real shaping and line breaking; the app installs it with
/// <c>runtime.UseTextMeasurer(new ShapedTextMeasurer(engine))</c>.
/// </summary>
public sealed class ShapedTextMeasurer(TextEngine engine) : ITextMeasurer
{
    public Vector2 Measure(TextMeasureRequest request)
    {
        if (!(request.FontSize > 0)) return Vector2.Zero;
        return engine.Measure(request.Markup, RichTextStyles.For(request), request.WordWrap ? request.MaxWidth : 0);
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
        var style = RichTextStyles.For(text, scale) with { Size = MathF.Round(fontSize * scale * 2) / 2 };
        var box = new TextBox(MathF.Round(text.Rect.Width * scale), MathF.Round(text.Rect.Height * scale));
        return TextFit.Check(engine.Layout(text.Text, style, box)) == TextFitFaults.None;
    }

    public bool CanDraw(int codePoint) => engine.Fonts.CanDraw(codePoint);

    // A word joiner after the text keeps its trailing blanks in the line, so a caret after them moves on.
    public float[] CaretStops(TextMeasureRequest request) =>
        request.FontSize > 0
            ? CaretPositions.Of(engine.Layout(request.Markup + "\u2060", RichTextStyles.For(request)), request.Markup.Length)
            : new float[request.Markup.Length + 1];
}
