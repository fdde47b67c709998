using System.Globalization;

namespace Varnorix.Engine.Text;

/// <summary>
/// Where a caret stands at each position of a one-line layout, from the glyphs as they were placed: it
/// follows the character before it (at its right edge in a left-to-right stretch, at its left edge in a
/// right-to-left one), so in mixed Arabic and Latin text it stands beside what was just typed.
/// </summary>
public static class CaretPositions
{
    /// <summary>
    /// For every index 0 to <paramref name="length"/> of the layout's text, the x of the caret there (after
    /// the character before it; before the first one at 0), from the layout's left.
    /// </summary>
    public static float[] Of(TextLayout layout, int length)
    {
        var stops = new float[length + 1];
        if (layout.Lines.Count == 0 || length == 0) return stops;
        TextLine line = layout.Lines[0];
        var glyphs = line.Glyphs;
        if (glyphs.Count == 0)
        {
            Array.Fill(stops, line.RightToLeft ? line.X + line.Width : line.X);
            return stops;
        }

        // Each cluster's left and right edge: a glyph reaches to the next glyph placed after it.
        var left = new Dictionary<int, float>();
        var right = new Dictionary<int, float>();
        float lineRight = line.X + line.Width;
        for (int g = 0; g < glyphs.Count; g++)
        {
            int cluster = glyphs[g].Cluster;
            float x = glyphs[g].X;
            float next = g + 1 < glyphs.Count ? Math.Max(x, glyphs[g + 1].X) : Math.Max(x, lineRight);
            left[cluster] = left.TryGetValue(cluster, out float l) ? Math.Min(l, x) : x;
            right[cluster] = right.TryGetValue(cluster, out float r) ? Math.Max(r, next) : next;
        }
        var starts = left.Keys.Order().ToArray();
        string text = layout.Text;

        for (int index = 0; index <= length; index++)
        {
            // The caret keeps to the character before it (the one just typed); at 0 to the first one.
            int c = index == 0 ? 0 : index - 1;
            int k = Array.BinarySearch(starts, c);
            if (k < 0) k = Math.Max(0, ~k - 1);
            int start = starts[k];
            int end = k + 1 < starts.Length ? starts[k + 1] : Math.Max(length, start + 1);
            float l = left[start], r = right[start];
            float share = Math.Clamp((float)(index - start) / Math.Max(1, end - start), 0f, 1f);
            bool rtl = RunsRightToLeft(text, start, line.RightToLeft);
            stops[index] = rtl ? r - (r - l) * share : l + (r - l) * share;
        }
        return stops;
    }

    // A cluster's direction from its first character: strong letters decide; a blank or sign between two
    // letters of one direction takes theirs, otherwise the paragraph's.
    private static bool RunsRightToLeft(string text, int at, bool paragraph)
    {
        if (at >= text.Length) return paragraph;
        if (StrongAt(text, at) is { } own) return own;
        bool? before = null, after = null;
        for (int i = at - 1; i >= 0 && before is null; i--) before = StrongAt(text, i);
        for (int i = at + 1; i < text.Length && after is null; i++) after = StrongAt(text, i);
        return before is { } b && after is { } a && a == b ? a : paragraph;
    }

    // True for a right-to-left letter, false for a left-to-right letter or a digit, null for anything else.
    private static bool? StrongAt(string text, int at)
    {
        if (char.IsLowSurrogate(text[at])) return null;
        int cp = char.IsHighSurrogate(text[at]) && at + 1 < text.Length && char.IsLowSurrogate(text[at + 1])
            ? char.ConvertToUtf32(text[at], text[at + 1]) : text[at];
        var category = CharUnicodeInfo.GetUnicodeCategory(cp);
        bool letter = category is UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter or UnicodeCategory.OtherLetter
            or UnicodeCategory.TitlecaseLetter or UnicodeCategory.ModifierLetter;
        if (cp is >= 0x0590 and <= 0x08FF or >= 0xFB1D and <= 0xFDFF or >= 0xFE70 and <= 0xFEFC)
            return letter ? true : null;
        return letter || category is UnicodeCategory.DecimalDigitNumber or UnicodeCategory.SpacingCombiningMark ? false : null;
    }
}
