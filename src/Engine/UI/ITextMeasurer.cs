using System.Numerics;

namespace Varnorix.Engine.UI;

/// <summary>What text layout needs to know to measure a rich text.</summary>
public readonly record struct TextMeasureRequest(string Markup, float FontSize, bool Bold, float MaxWidth, bool WordWrap, bool RightToLeft);

/// <summary>Measures rich text; the text layout supplies the real one, tests and headless runs an estimate.</summary>
public interface ITextMeasurer
{
    /// <summary>The size the text needs, in canvas units, breaking lines at <see cref="TextMeasureRequest.MaxWidth"/> when wrapping.</summary>
    Vector2 Measure(TextMeasureRequest request);
}

/// <summary>
/// A rough measure for runs without text layout: markup tags count as nothing, every character is half
/// the font size wide, lines are 1.2 font sizes high.
/// </summary>
public sealed class EstimatingTextMeasurer : ITextMeasurer
{
    public const float LineHeightFactor = 1.2f;
    public const float CharacterWidthFactor = 0.5f;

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
        var i = 0;
        while (i < markup.Length)
        {
            if (markup[i] == '<')
            {
                var close = markup.IndexOf('>', i + 1);
                var next = markup.IndexOf('<', i + 1);
                if (close > i && (next < 0 || close < next))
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
}

/// <summary>The measurer the UI uses; the app installs the text layout's, tests may install their own and <see cref="Reset"/>.</summary>
public static class TextMeasuring
{
    private static ITextMeasurer? _measurer;

    public static ITextMeasurer Measurer
    {
        get => _measurer ??= new EstimatingTextMeasurer();
        set => _measurer = value ?? throw new ArgumentNullException(nameof(value));
    }

    public static void Reset() => _measurer = null;
}
