using System.Globalization;

namespace Varnorix.Engine.Text;

/// <summary>
/// Greedy line breaking of a shaped paragraph: lines end after blanks and after U+200B, never at
/// a no-break space and never inside a cluster. A word wider than the line is cut between clusters.
/// </summary>
internal static class LineBreaker
{
    public const char ZeroWidthSpace = '\u200B';

    /// <summary>A line of the paragraph; <see cref="CutInsideWord"/> when a word wider than the line had to be cut at its end.</summary>
    public readonly record struct Line(int Start, int End, int VisibleEnd, bool CutInsideWord = false);

    public static List<Line> Break(ShapedParagraph paragraph, float maxWidth)
    {
        var text = paragraph.Text;
        int n = text.Length;
        var lines = new List<Line>();
        if (n == 0)
        {
            lines.Add(new Line(0, 0, 0));
            return lines;
        }
        var prefix = new float[n + 1];
        for (int i = 0; i < n; i++) prefix[i + 1] = prefix[i] + paragraph.Advances[i];

        var candidates = new List<int>();
        for (int p = 1; p < n; p++)
            if (IsBreakOpportunity(paragraph, p)) candidates.Add(p);
        candidates.Add(n);

        int lineStart = 0, next = 0;
        while (lineStart < n)
        {
            int best = -1;
            for (; next < candidates.Count; next++)
            {
                int c = candidates[next];
                if (c <= lineStart) continue;
                if (VisibleWidth(text, prefix, lineStart, c) <= maxWidth + 0.01f) best = c;
                else break;
            }
            bool cut = false;
            if (best < 0)
            {
                best = CutWord(paragraph, prefix, lineStart, candidates[next], maxWidth);
                cut = best < candidates[next];
            }
            lines.Add(new Line(lineStart, best, best < n ? TrimEnd(text, lineStart, best) : n, cut));
            lineStart = best;
        }
        return lines;
    }

    public static bool IsBlank(char c) => c is ' ' or '\t' or '\u1680' or (>= '\u2000' and <= '\u2006')
        or (>= '\u2008' and <= '\u200A') or '\u205F' or '\u3000';

    // No-break space, figure space, narrow no-break space, word joiner: never a line end beside them.
    static bool IsGlue(char c) => c is '\u00A0' or '\u2007' or '\u202F' or '\u2060' or '\u200D';

    static bool IsBreakOpportunity(ShapedParagraph paragraph, int p)
    {
        var text = paragraph.Text;
        bool after = text[p - 1] == ZeroWidthSpace || (IsBlank(text[p - 1]) && !IsBlank(text[p]));
        if (!after || !paragraph.ClusterStart[p] || char.IsLowSurrogate(text[p])) return false;
        return CharUnicodeInfo.GetUnicodeCategory(text[p]) is not (UnicodeCategory.NonSpacingMark
            or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark);
    }

    static int TrimEnd(string text, int start, int end)
    {
        while (end > start && (IsBlank(text[end - 1]) || text[end - 1] == ZeroWidthSpace)) end--;
        return end;
    }

    static float VisibleWidth(string text, float[] prefix, int start, int end) =>
        prefix[TrimEnd(text, start, end)] - prefix[start];

    // The longest run of whole clusters from start that fits, at least one cluster.
    static int CutWord(ShapedParagraph paragraph, float[] prefix, int start, int limit, float maxWidth)
    {
        var text = paragraph.Text;
        int fit = -1;
        for (int k = start + 1; k <= limit; k++)
        {
            if (!paragraph.ClusterStart[k] || (k < limit && (IsGlue(text[k - 1]) || IsGlue(text[k])))) continue;
            bool fits = prefix[k] - prefix[start] <= maxWidth + 0.01f;
            if (fit >= 0 && !fits) break;
            fit = k;
            if (!fits) break;
        }
        return fit < 0 ? limit : fit;
    }
}
