using System.Globalization;

namespace Varnorix.Engine.Text;

/// <summary>The bidirectional character types the implicit levels need.</summary>
internal enum BidiClass : byte { L, R, AL, EN, ES, ET, AN, CS, NSM, BN, B, S, WS, ON }

/// <summary>Bidirectional type of a code point, from the ranges and general categories of the character database.</summary>
internal static class BidiClassifier
{
    // Single code points and short ranges whose type differs from what their category would give.
    static readonly (int First, int Last, BidiClass Class)[] Table =
    [
        (0x0009, 0x0009, BidiClass.S), (0x000A, 0x000A, BidiClass.B), (0x000B, 0x000B, BidiClass.S),
        (0x000C, 0x000C, BidiClass.WS), (0x000D, 0x000D, BidiClass.B), (0x001C, 0x001E, BidiClass.B),
        (0x001F, 0x001F, BidiClass.S), (0x0020, 0x0020, BidiClass.WS), (0x0085, 0x0085, BidiClass.B),
        (0x0000, 0x0008, BidiClass.BN), (0x000E, 0x001B, BidiClass.BN), (0x007F, 0x0084, BidiClass.BN),
        (0x0086, 0x009F, BidiClass.BN), (0x00AD, 0x00AD, BidiClass.BN),
        (0x0023, 0x0025, BidiClass.ET), (0x002B, 0x002B, BidiClass.ES), (0x002C, 0x002C, BidiClass.CS),
        (0x002D, 0x002D, BidiClass.ES), (0x002E, 0x002F, BidiClass.CS), (0x0030, 0x0039, BidiClass.EN),
        (0x003A, 0x003A, BidiClass.CS), (0x00A0, 0x00A0, BidiClass.CS), (0x00A2, 0x00A5, BidiClass.ET),
        (0x00B0, 0x00B1, BidiClass.ET), (0x00B2, 0x00B3, BidiClass.EN), (0x00B9, 0x00B9, BidiClass.EN),
        (0x0600, 0x0605, BidiClass.AN), (0x0609, 0x060A, BidiClass.ET), (0x060C, 0x060C, BidiClass.CS),
        (0x061C, 0x061C, BidiClass.AL), (0x0660, 0x0669, BidiClass.AN), (0x066A, 0x066A, BidiClass.ET),
        (0x066B, 0x066C, BidiClass.AN), (0x06DD, 0x06DD, BidiClass.AN), (0x06F0, 0x06F9, BidiClass.EN),
        (0x08E2, 0x08E2, BidiClass.AN), (0x0E3F, 0x0E3F, BidiClass.ET),
        (0x1680, 0x1680, BidiClass.WS), (0x2000, 0x200A, BidiClass.WS), (0x200B, 0x200D, BidiClass.BN),
        (0x200E, 0x200E, BidiClass.L), (0x200F, 0x200F, BidiClass.R), (0x2028, 0x2028, BidiClass.WS),
        (0x2029, 0x2029, BidiClass.B), (0x202A, 0x202E, BidiClass.BN), (0x202F, 0x202F, BidiClass.CS),
        (0x2030, 0x2034, BidiClass.ET), (0x2044, 0x2044, BidiClass.CS), (0x205F, 0x205F, BidiClass.WS),
        (0x2060, 0x2064, BidiClass.BN), (0x2066, 0x2069, BidiClass.BN), (0x2070, 0x2070, BidiClass.EN),
        (0x2074, 0x2079, BidiClass.EN), (0x207A, 0x207B, BidiClass.ES), (0x2080, 0x2089, BidiClass.EN),
        (0x208A, 0x208B, BidiClass.ES), (0x20A0, 0x20CF, BidiClass.ET), (0x212E, 0x212E, BidiClass.ET),
        (0x2212, 0x2212, BidiClass.ES), (0x2213, 0x2213, BidiClass.ET), (0x3000, 0x3000, BidiClass.WS),
        (0xFB29, 0xFB29, BidiClass.ES), (0xFE50, 0xFE50, BidiClass.CS), (0xFE52, 0xFE52, BidiClass.CS),
        (0xFE55, 0xFE55, BidiClass.CS), (0xFE5F, 0xFE5F, BidiClass.ET), (0xFE62, 0xFE63, BidiClass.ES),
        (0xFE69, 0xFE6A, BidiClass.ET), (0xFEFF, 0xFEFF, BidiClass.BN), (0xFF03, 0xFF05, BidiClass.ET),
        (0xFF0B, 0xFF0B, BidiClass.ES), (0xFF0C, 0xFF0C, BidiClass.CS), (0xFF0D, 0xFF0D, BidiClass.ES),
        (0xFF0E, 0xFF0F, BidiClass.CS), (0xFF10, 0xFF19, BidiClass.EN), (0xFF1A, 0xFF1A, BidiClass.CS),
        (0xFFE0, 0xFFE1, BidiClass.ET), (0xFFE5, 0xFFE6, BidiClass.ET),
    ];

    // Blocks of right-to-left scripts: letters there are R or AL.
    static readonly (int First, int Last, BidiClass Class)[] RightToLeftBlocks =
    [
        (0x0590, 0x05FF, BidiClass.R), (0x0600, 0x07BF, BidiClass.AL), (0x07C0, 0x085F, BidiClass.R),
        (0x0860, 0x08FF, BidiClass.AL), (0xFB1D, 0xFB4F, BidiClass.R), (0xFB50, 0xFDCF, BidiClass.AL),
        (0xFDF0, 0xFDFF, BidiClass.AL), (0xFE70, 0xFEFE, BidiClass.AL), (0x10800, 0x10FFF, BidiClass.R),
        (0x1E800, 0x1EDFF, BidiClass.R), (0x1EE00, 0x1EEFF, BidiClass.AL), (0x1EF00, 0x1EFFF, BidiClass.R),
    ];

    // Immutable lookup for the Basic Multilingual Plane, filled once.
    static readonly Lazy<BidiClass[]> Bmp = new(() =>
    {
        var table = new BidiClass[0x10000];
        for (int cp = 0; cp < table.Length; cp++)
            table[cp] = cp is >= 0xD800 and <= 0xDFFF ? BidiClass.L : Compute(cp);
        return table;
    });

    public static BidiClass Of(int codePoint) => codePoint < 0x10000 ? Bmp.Value[codePoint] : Compute(codePoint);

    static BidiClass Compute(int codePoint)
    {
        if (codePoint is >= 'a' and <= 'z' or >= 'A' and <= 'Z') return BidiClass.L;
        if (Find(Table, codePoint) is { } special) return special;
        var category = CharUnicodeInfo.GetUnicodeCategory(codePoint);
        if (category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark) return BidiClass.NSM;
        if (category == UnicodeCategory.Format) return BidiClass.BN;
        if (Find(RightToLeftBlocks, codePoint) is { } rtl)
            return category is UnicodeCategory.OtherPunctuation or UnicodeCategory.MathSymbol
                    or UnicodeCategory.OtherSymbol or UnicodeCategory.OpenPunctuation or UnicodeCategory.ClosePunctuation
                    && codePoint is not (0x061B or 0x061F or 0x06D4) ? BidiClass.ON : rtl;
        return category switch
        {
            UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter or UnicodeCategory.TitlecaseLetter
                or UnicodeCategory.ModifierLetter or UnicodeCategory.OtherLetter or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.DecimalDigitNumber or UnicodeCategory.LetterNumber or UnicodeCategory.PrivateUse
                or UnicodeCategory.OtherNotAssigned or UnicodeCategory.Surrogate => BidiClass.L,
            UnicodeCategory.SpaceSeparator => BidiClass.WS,
            UnicodeCategory.LineSeparator => BidiClass.WS,
            UnicodeCategory.ParagraphSeparator => BidiClass.B,
            UnicodeCategory.Control => BidiClass.BN,
            _ => BidiClass.ON,
        };
    }

    /// <summary>Types of every UTF-16 unit of a text; a low surrogate repeats its pair's type.</summary>
    public static BidiClass[] Classify(ReadOnlySpan<char> text)
    {
        var classes = new BidiClass[text.Length];
        for (int i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                classes[i] = classes[i + 1] = Of(char.ConvertToUtf32(text[i], text[i + 1]));
                i++;
            }
            else classes[i] = Of(text[i]);
        }
        return classes;
    }

    static BidiClass? Find((int First, int Last, BidiClass Class)[] table, int codePoint)
    {
        foreach (var (first, last, cls) in table)
            if (codePoint >= first && codePoint <= last) return cls;
        return null;
    }
}
