using System.Numerics;
using Varnorix.Engine.Scene;

namespace Varnorix.Engine.UI;

/// <summary>
/// What text layout needs to know to measure a rich text; <paramref name="Scale"/> is the canvas's pixels per unit,
/// so the real layout measures at the size the text is drawn.
/// </summary>
public readonly record struct TextMeasureRequest(string Markup, float FontSize, bool Bold, float MaxWidth, bool WordWrap, bool RightToLeft, float Scale = 1f);

/// <summary>Measures rich text; the text layout supplies the real one, tests and headless runs an estimate.</summary>
public interface ITextMeasurer
{
    /// <summary>The size the text needs, in canvas units, breaking lines at <see cref="TextMeasureRequest.MaxWidth"/> when wrapping.</summary>
    Vector2 Measure(TextMeasureRequest request);

    /// <summary>
    /// Whether the text at <paramref name="fontSize"/> sits in its rect: lines within the width, no word cut inside
    /// and (the real layout) every glyph inside the rect. The estimate compares sizes only.
    /// </summary>
    bool Fits(RichText text, float fontSize)
    {
        var size = Measure(text.MeasureRequest(text.Rect.Width) with { FontSize = fontSize });
        return size.X <= text.Rect.Width + 0.5f && size.Y <= text.Rect.Height + 0.5f;
    }

    /// <summary>
    /// Whether the text fits as the window draws it at canvas scale <paramref name="scale"/>: the size in pixels
    /// rounded to a half, the box to whole pixels. The estimate has no pixels and checks canvas units.
    /// </summary>
    bool FitsDrawn(RichText text, float fontSize, float scale) => Fits(text, fontSize);

    /// <summary>Whether some font can draw the character (so it shows as itself, not as a box).</summary>
    bool CanDraw(int codePoint);

    /// <summary>
    /// For a text shown on one line, the x of a caret before each of its characters (index 0 to its length,
    /// the last after the final character), from the left of the text as laid out; trailing blanks count.
    /// </summary>
    float[] CaretStops(TextMeasureRequest request);
}

/// <summary>
/// A rough measure for runs without text layout: markup tags count as nothing, every character is half
/// the font size wide, lines are 1.2 font sizes high.
/// </summary>
public sealed class EstimatingTextMeasurer : ITextMeasurer
{
    public const float LineHeightFactor = 1.2f;
    public const float CharacterWidthFactor = 0.5f;

    /// <summary>Without fonts every character counts as drawable.</summary>
    public bool CanDraw(int codePoint) => true;

    /// <summary>Every character half the font size wide, from the right in a right-to-left text.</summary>
    public float[] CaretStops(TextMeasureRequest request)
    {
        var text = request.Markup;
        var stops = new float[text.Length + 1];
        var charWidth = request.FontSize * CharacterWidthFactor;
        for (var i = 0; i <= text.Length; i++)
            stops[i] = request.RightToLeft ? (text.Length - i) * charWidth : i * charWidth;
        return stops;
    }

    public Vector2 Measure(TextMeasureRequest request)
    {
        var plain = StripTags(request.Markup);
        var charWidth = request.FontSize * CharacterWidthFactor;
        var lines = 0;
        var widest = 0f;
        foreach (var line in plain.Split('\n'))
        {
            var width = line.Length * charWidth;
            if (request.WordWrap && request.MaxWidth > 0 && width > request.MaxWidth)
            {
                var perLine = Math.Max(1, (int)(request.MaxWidth / charWidth));
                lines += (line.Length + perLine - 1) / perLine;
                widest = Math.Max(widest, Math.Min(width, perLine * charWidth));
            }
            else
            {
                lines++;
                widest = Math.Max(widest, width);
            }
        }
        return new Vector2(widest, lines * request.FontSize * LineHeightFactor);
    }

    private static string StripTags(string markup)
    {
        var builder = new System.Text.StringBuilder(markup.Length);
        int i = 0, close = -1, next = -1;
        while (i < markup.Length)
        {
            if (markup[i] == '<')
            {
                // A search is made again only once its last find lies behind, so a text full of '<' stays linear.
                close = NextAfter(markup, '>', i, close);
                next = NextAfter(markup, '<', i, next);
                if (close != int.MaxValue && close < next)
                {
                    i = close + 1;
                    continue;
                }
            }
            builder.Append(markup[i]);
            i++;
        }
        return builder.ToString();
    }

    // The first c after index i, from the last find when that still lies ahead; int.MaxValue when none is left.
    private static int NextAfter(string text, char c, int i, int last)
    {
        if (last > i) return last;
        int found = text.IndexOf(c, i + 1);
        return found < 0 ? int.MaxValue : found;
    }
}

/// <summary>
/// The measurer a runtime's UI measures with: the host gives the runtime the text layout's; a runtime without one,
/// or a node outside any scene, measures by estimate.
/// </summary>
public static class TextMeasuring
{
    /// <summary>The estimate (it keeps no state, so every runtime may share it).</summary>
    public static ITextMeasurer Estimate { get; } = new EstimatingTextMeasurer();

    public static ITextMeasurer TextMeasurer(this EngineRuntime runtime) => runtime.Feature<ITextMeasurer>() ?? Estimate;

    public static void UseTextMeasurer(this EngineRuntime runtime, ITextMeasurer measurer) => runtime.SetFeature(measurer);

    /// <summary>The measurer of the runtime the node's scene belongs to.</summary>
    public static ITextMeasurer For(Node node) => node.Runtime?.TextMeasurer() ?? Estimate;
}
