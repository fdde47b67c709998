namespace Varnorix.Engine.Text;

/// <summary>The bidirectional character types the implicit levels need.</summary>
internal enum BidiClass : byte { L, R, AL, EN, ES, ET, AN, CS, NSM, BN, B, S, WS, ON }

/// <summary>Bidirectional type of a code point, from the character database table.</summary>
internal static class BidiClassifier
{
    static readonly BidiClass[] Latin1 = Enumerable.Range(0, 256).Select(Search).ToArray();

    public static BidiClass Of(int codePoint) => (uint)codePoint < 256 ? Latin1[codePoint] : Search(codePoint);

    static BidiClass Search(int codePoint)
    {
        var ranges = BidiClassTable.Ranges;
        int key = codePoint << 8 | 0xFF, lo = 0, hi = ranges.Length - 1;
        while (lo < hi) // the last range starting at or before the code point
        {
            int mid = (lo + hi + 1) >> 1;
            if (ranges[mid] <= key) lo = mid; else hi = mid - 1;
        }
        return (BidiClass)(ranges[lo] & 0xFF);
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
}
