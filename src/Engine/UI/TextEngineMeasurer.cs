/*
 * Builds the text engine's TextStyle from UI settings, for measuring a request and for a RichText
 * or WorldText. The measurer fills its style from the request, while both For overloads share Map
 * for horizontal alignment. Size, bold, wrap and direction must be set alike on both paths, or
 * measured and drawn text disagree.
 */
using System.Numerics;
using Varnorix.Engine.Text;

namespace Varnorix.Engine.UI;

/// <summary>Measures UI texts with the real text layout (install it as <see cref="TextMeasuring.Measurer"/>).</summary>
public sealed class TextEngineMeasurer(TextEngine engine) : ITextMeasurer
{
    public Vector2 Measure(TextMeasureRequest request)
    {
        // Without the right-to-left flag the direction is Auto, not forced left-to-right.
        var style = new TextStyle
        {
            Size = request.FontSize,
            Bold = request.Bold,
            Wrap = request.WordWrap,
            Direction = request.RightToLeft ? TextDirection.RightToLeft : TextDirection.Auto,
        };
        // MaxWidth counts only when wrapping: 200 with WordWrap off is passed as 0.
        return engine.Measure(request.Markup, style, request.WordWrap ? request.MaxWidth : 0);
    }
}

/// <summary>The text layout's style for a UI or world text, so drawing and measuring agree.</summary>
public static class TextStyleMapping
{
    public static TextStyle For(RichText text) => new()
    {
        Size = text.FontSize,
        Color = text.Color,
        Bold = text.Bold,
        Align = Map(text.Alignment),
        VerticalAlign = text.VerticalAlignment switch
        {
            VerticalAlignment.Middle => VerticalAlign.Middle,
            VerticalAlignment.Bottom => VerticalAlign.Bottom,
            _ => VerticalAlign.Top,
        },
        Direction = text.RightToLeft ? TextDirection.RightToLeft : TextDirection.Auto,
        Wrap = text.WordWrap,
    };

    /// <summary>
    /// Wrapping follows from MaxWidth: above 0 turns it on, 0 or less leaves it off.
    /// </summary>
    public static TextStyle For(World.WorldText text) => new()
    {
        Size = text.FontSize,
        Color = text.Color,
        Bold = text.Bold,
        Align = Map(text.Alignment),
        VerticalAlign = VerticalAlign.Middle,
        Direction = text.RightToLeft ? TextDirection.RightToLeft : TextDirection.Auto,
        Wrap = text.MaxWidth > 0,
    };

    /// <summary>
    /// Justified shares the last arm with Start, so it maps to Start.
    /// </summary>
    private static HorizontalAlign Map(HorizontalAlignment alignment) => alignment switch
    {
        HorizontalAlignment.Center => HorizontalAlign.Center,
        HorizontalAlignment.Right => HorizontalAlign.Right,
        HorizontalAlignment.Left => HorizontalAlign.Left,
        _ => HorizontalAlign.Start,
    };
}
