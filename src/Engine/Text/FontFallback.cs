using System.Globalization;

namespace Varnorix.Engine.Text;

/// <summary>
/// Picks a font for every character: the font of its script, and for characters shared by all
/// scripts (blanks, digits, punctuation, marks) the font of the text around them when it has
/// the glyph, so a Latin name inside Arabic or Hindi falls back to Noto Sans while the Arabic
/// comma stays with the Arabic letters.
/// </summary>
internal static class FontFallback
{
    public static TextFont[] Choose(ReadOnlySpan<char> text, FontLibrary fonts, Func<int, bool> boldAt)
    {
        int n = text.Length;
        var chosen = new TextFont?[n];
        var shared = new bool[n];
        for (int i = 0; i < n; i++)
        {
            if (char.IsLowSurrogate(text[i]) && i > 0 && char.IsHighSurrogate(text[i - 1])) continue;
            int cp = CodePointAt(text, i);
            var script = ScriptOf(cp);
            bool bold = boldAt(i);
            if (script is { } s)
            {
                var font = fonts.Get(s, bold);
                chosen[i] = font.HasGlyph(cp) ? font : FirstWith(fonts, bold, cp) ?? font;
            }
            else shared[i] = true;
        }

        // The font of the next character of its own script after each index, found in one pass.
        var nextOwn = new TextFont?[n + 1];
        for (int i = n - 1; i >= 0; i--) nextOwn[i] = !shared[i] && chosen[i] != null ? chosen[i] : nextOwn[i + 1];

        for (int i = 0; i < n; i++)
        {
            if (chosen[i] != null && !shared[i]) continue;
            if (char.IsLowSurrogate(text[i]) && i > 0 && char.IsHighSurrogate(text[i - 1]))
            {
                chosen[i] = chosen[i - 1];
                continue;
            }
            int cp = CodePointAt(text, i);
            bool bold = boldAt(i);
            var category = CharUnicodeInfo.GetUnicodeCategory(cp);
            bool sticky = category is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.EnclosingMark or UnicodeCategory.Format;
            var before = i > 0 ? Matching(chosen[i - 1], bold, fonts) : null;
            if (sticky && before != null) { chosen[i] = before; continue; }
            var after = Matching(nextOwn[i + 1], bold, fonts);
            chosen[i] = new[] { before, after }.FirstOrDefault(f => f != null && f.HasGlyph(cp))
                ?? FirstWith(fonts, bold, cp) ?? before ?? after ?? fonts.Get(FontScript.Latin, bold);
        }
        return chosen!;
    }

    /// <summary>The script a code point belongs to, or null for characters every script uses.</summary>
    public static FontScript? ScriptOf(int cp)
    {
        if (cp is >= 0x0600 and <= 0x06FF or >= 0x0750 and <= 0x077F or >= 0x08A0 and <= 0x08FF
            or >= 0xFB50 and <= 0xFDFF or >= 0xFE70 and <= 0xFEFE)
            return IsShared(cp) ? null : FontScript.Arabic;
        if (cp is >= 0x0900 and <= 0x097F or >= 0xA8E0 and <= 0xA8FF or >= 0x1CD0 and <= 0x1CFF)
            return cp is 0x0964 or 0x0965 ? null : FontScript.Devanagari;
        return IsShared(cp) ? null : FontScript.Latin;
    }

    static bool IsShared(int cp)
    {
        if (cp is 0x060C or 0x061B or 0x061F or 0x0640) return true; // Arabic comma, semicolon, question mark, tatweel
        var category = CharUnicodeInfo.GetUnicodeCategory(cp);
        if (cp >= 0x0600 && cp <= 0x06FF) return category is UnicodeCategory.NonSpacingMark; // vowel marks go with their letter
        return category is not (UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter
            or UnicodeCategory.TitlecaseLetter or UnicodeCategory.ModifierLetter or UnicodeCategory.OtherLetter
            or UnicodeCategory.LetterNumber);
    }

    static TextFont? Matching(TextFont? font, bool bold, FontLibrary fonts) =>
        font == null ? null : fonts.Get(font.Script, bold);

    static TextFont? FirstWith(FontLibrary fonts, bool bold, int cp) => fonts.All(bold).FirstOrDefault(f => f.HasGlyph(cp));

    static int CodePointAt(ReadOnlySpan<char> text, int i) =>
        char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])
            ? char.ConvertToUtf32(text[i], text[i + 1]) : text[i];
}
