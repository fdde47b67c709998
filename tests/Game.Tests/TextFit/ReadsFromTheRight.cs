using System.Globalization;
using Varnorix.Engine.Text;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Tests;

/// <summary>
/// In Arabic a text that reads right to left starts every line at the right edge of its box: one set at the start
/// side, one with a paragraph running right to left or one holding an Arabic letter. A centred text, and a line its
/// markup centres, is not asked to.
/// </summary>
public sealed class ReadsFromTheRight : IShownTextCheck
{
    public const int Arabic = 9;

    /// <summary>How far short of the right edge a line may stop (rounding of pixel positions).</summary>
    private const float Slack = 1.5f;

    /// <summary>Right-to-left texts checked so far.</summary>
    public int Checked { get; private set; }

    public IEnumerable<string> Faults(ShownText text, int language)
    {
        if (language != Arabic || text.Alignment == HorizontalAlignment.Center) return [];
        TextLayout layout = text.Layout;
        bool readsRightToLeft = text.Alignment == HorizontalAlignment.Start || layout.Lines.Any(l => l.RightToLeft) || HasArabicLetter(layout.Text);
        if (!readsRightToLeft) return [];
        Checked++;

        // A line its markup centres sits where it would sit if the whole text were centred.
        TextLayout centred = text.Relayout(text.Style with { Align = HorizontalAlignment.Center });
        var wrong = new List<int>();
        for (int i = 0; i < layout.Lines.Count; i++)
        {
            TextLine line = layout.Lines[i];
            if (line.Glyphs.Count == 0 && line.Icons.Count == 0) continue;
            if (MathF.Abs(centred.Lines[i].X - line.X) < 0.01f) continue;
            if (RightEdge(line) < layout.Width - Slack) wrong.Add(i + 1);
        }
        if (wrong.Count == 0) return [];
        return [string.Create(CultureInfo.InvariantCulture,
            $"line {string.Join(", ", wrong)} of {layout.Lines.Count} starts {layout.Width - RightEdge(layout.Lines[wrong[0] - 1]):F0} px short of the right edge, {text.Text.Alignment}")];
    }

    // Where the line's ink or pen stops on the right, whichever lies further right.
    private static float RightEdge(TextLine line)
    {
        float right = line.X + line.Width;
        foreach (PlacedGlyph g in line.Glyphs) right = MathF.Max(right, g.X + g.Font.GlyphBounds(g.Glyph, g.Size).Right);
        foreach (PlacedIcon icon in line.Icons) right = MathF.Max(right, icon.X + icon.Size);
        return right;
    }

    private static bool HasArabicLetter(string text) =>
        text.Any(c => char.IsLetter(c) && c is >= '\u0600' and <= '\u06FF' or >= '\u0750' and <= '\u077F' or >= '\u08A0' and <= '\u08FF'
            or >= '\uFB50' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFF');
}

/// <summary>A back or forward arrow is a lone guillemet: it points the way it is written, never mirrored by its paragraph.</summary>
public sealed class ArrowsAsWritten : IShownTextCheck
{
    /// <summary>Lone guillemets checked so far.</summary>
    public int Checked { get; private set; }

    public IEnumerable<string> Faults(ShownText text, int language)
    {
        TextLayout layout = text.Layout;
        if (layout.Text is not ("\u00AB" or "\u00BB") || layout.Glyphs.SingleOrDefault() is not { Font: not null } glyph) yield break;
        Checked++;
        if (glyph.Font.NominalGlyph(layout.Text[0]) != glyph.Glyph) yield return "arrow drawn mirrored";
    }
}
