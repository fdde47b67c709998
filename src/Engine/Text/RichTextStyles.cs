using System.Numerics;
using Varnorix.Engine.UI;

namespace Varnorix.Engine.Text;

/// <summary>The UI's text settings in the text engine's terms.</summary>
public static class RichTextStyles
{
    /// <summary>
    /// The style of a UI text drawn at <paramref name="scale"/> pixels per canvas unit, in its
    /// draw colour. Justified lines are set flush left.
    /// </summary>
    public static TextStyle For(RichText text, float scale = 1f) => new()
    {
        Size = text.FontSize * scale,
        Bold = text.Bold,
        Color = text.DrawColor,
        Align = text.Alignment switch
        {
            HorizontalAlignment.Start => HorizontalAlign.Start,
            HorizontalAlignment.Center => HorizontalAlign.Center,
            HorizontalAlignment.Right => HorizontalAlign.Right,
            _ => HorizontalAlign.Left,
        },
        VerticalAlign = text.VerticalAlignment switch
        {
            UI.VerticalAlignment.Middle => VerticalAlign.Middle,
            UI.VerticalAlignment.Bottom => VerticalAlign.Bottom,
            _ => VerticalAlign.Top,
        },
        Direction = text.RightToLeft ? TextDirection.RightToLeft : TextDirection.Auto,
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
/// <c>TextMeasuring.Measurer = new ShapedTextMeasurer(engine)</c>.
/// </summary>
public sealed class ShapedTextMeasurer(TextEngine engine) : ITextMeasurer
{
    public Vector2 Measure(TextMeasureRequest request)
    {
        if (!(request.FontSize > 0)) return Vector2.Zero;
        return engine.Measure(request.Markup, RichTextStyles.For(request), request.WordWrap ? request.MaxWidth : 0);
    }
}
