/*
 * Sizes UI text by turning each request into a text style and box, laying it out with the text
 * engine and returning the content's width and height.
 */
using System.Numerics;
using Varnorix.Engine.Text;
using Varnorix.Engine.UI;

namespace Varnorix.Engine.Window;

/// <summary>Measures UI texts with the real text layout, so size fitters match what is drawn.</summary>
public sealed class TextEngineMeasurer(TextEngine text) : ITextMeasurer
{
    public Vector2 Measure(TextMeasureRequest request)
    {
        // Empty markup or a non-positive font size measures as zero without reaching the layout.
        if (request.Markup.Length == 0 || request.FontSize <= 0) return Vector2.Zero;
        var style = new TextStyle
        {
            Size = request.FontSize,
            Bold = request.Bold,
            Wrap = request.WordWrap,
            Direction = request.RightToLeft ? TextDirection.RightToLeft : TextDirection.Auto,
        };
        // MaxWidth counts only with word wrap; otherwise the box gets width 0.
        TextLayout layout = text.Layout(request.Markup, style, new TextBox(request.WordWrap ? request.MaxWidth : 0));
        return new Vector2(layout.ContentWidth, layout.ContentHeight);
    }
}
