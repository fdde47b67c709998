namespace Varnorix.Engine.Text;

/// <summary>
/// Embedding levels of one paragraph by the implicit rules of the bidirectional algorithm
/// (weak types W1-W7, paired brackets N0, neutrals N1-N2, implicit levels I1-I2), and the
/// visual order of a line (L1 trailing blanks, L2 reversal). Texts carry no explicit embeddings;
/// formatting characters are boundary neutrals and take their neighbour's level.
/// </summary>
internal static class BidiResolver
{
    /// <summary>Paragraph level from the first strong letter (P2, P3), or the forced direction.</summary>
    public static byte ParagraphLevel(ReadOnlySpan<BidiClass> classes, TextDirection direction)
    {
        if (direction == TextDirection.LeftToRight) return 0;
        if (direction == TextDirection.RightToLeft) return 1;
        foreach (var c in classes)
        {
            if (c == BidiClass.L) return 0;
            if (c is BidiClass.R or BidiClass.AL) return 1;
        }
        return 0;
    }

    public static byte[] ResolveLevels(ReadOnlySpan<char> text, ReadOnlySpan<BidiClass> classes, byte paragraphLevel)
    {
        int n = classes.Length;
        var levels = new byte[n];
        // X9: boundary neutrals take no part; the rules run over the others.
        var index = new List<int>(n);
        for (int i = 0; i < n; i++)
            if (classes[i] != BidiClass.BN) index.Add(i);
        int m = index.Count;
        var t = new BidiClass[m];
        for (int k = 0; k < m; k++) t[k] = classes[index[k]];

        var sos = (paragraphLevel & 1) == 0 ? BidiClass.L : BidiClass.R;
        var eos = sos;
        ResolveWeak(t, sos);
        ResolvePairedBrackets(text, index, t, sos, paragraphLevel);
        ResolveNeutrals(t, sos, eos, paragraphLevel);

        for (int k = 0; k < m; k++)
        {
            byte level = paragraphLevel;
            var c = t[k];
            if ((level & 1) == 0)
            {
                if (c == BidiClass.R) level += 1;
                else if (c is BidiClass.AN or BidiClass.EN) level += 2;
            }
            else if (c is BidiClass.L or BidiClass.EN or BidiClass.AN) level += 1;
            levels[index[k]] = level;
        }
        // Boundary neutrals sit at the level of the character before them.
        byte previous = paragraphLevel;
        for (int i = 0; i < n; i++)
        {
            if (classes[i] == BidiClass.BN) levels[i] = previous;
            else previous = levels[i];
        }
        return levels;
    }

    static void ResolveWeak(BidiClass[] t, BidiClass sos)
    {
        int m = t.Length;
        for (int k = 0; k < m; k++) // W1
            if (t[k] == BidiClass.NSM) t[k] = k == 0 ? sos : t[k - 1];

        var lastStrong = sos;
        for (int k = 0; k < m; k++) // W2
        {
            if (t[k] is BidiClass.L or BidiClass.R or BidiClass.AL) lastStrong = t[k];
            else if (t[k] == BidiClass.EN && lastStrong == BidiClass.AL) t[k] = BidiClass.AN;
        }
        for (int k = 0; k < m; k++) // W3
            if (t[k] == BidiClass.AL) t[k] = BidiClass.R;

        for (int k = 1; k + 1 < m; k++) // W4
        {
            if (t[k] == BidiClass.ES && t[k - 1] == BidiClass.EN && t[k + 1] == BidiClass.EN) t[k] = BidiClass.EN;
            else if (t[k] == BidiClass.CS && t[k - 1] == t[k + 1] && t[k - 1] is BidiClass.EN or BidiClass.AN) t[k] = t[k - 1];
        }
        for (int k = 0; k < m; k++) // W5
        {
            if (t[k] != BidiClass.ET) continue;
            int end = k;
            while (end < m && t[end] == BidiClass.ET) end++;
            bool touchesNumber = (k > 0 && t[k - 1] == BidiClass.EN) || (end < m && t[end] == BidiClass.EN);
            if (touchesNumber)
                for (int j = k; j < end; j++) t[j] = BidiClass.EN;
            k = end - 1;
        }
        for (int k = 0; k < m; k++) // W6
            if (t[k] is BidiClass.ES or BidiClass.ET or BidiClass.CS) t[k] = BidiClass.ON;

        lastStrong = sos;
        for (int k = 0; k < m; k++) // W7
        {
            if (t[k] is BidiClass.L or BidiClass.R) lastStrong = t[k];
            else if (t[k] == BidiClass.EN && lastStrong == BidiClass.L) t[k] = BidiClass.L;
        }
    }

    // N0: a bracket pair takes the direction of the strong text inside it, or of the text before it.
    static void ResolvePairedBrackets(ReadOnlySpan<char> text, List<int> index, BidiClass[] t, BidiClass sos, byte paragraphLevel)
    {
        var brackets = BidiClassTable.Brackets;
        var pairs = new List<(int Open, int Close)>();
        var stack = new List<(char Close, int At)>();
        for (int k = 0; k < t.Length; k++)
        {
            if (t[k] != BidiClass.ON) continue;
            char c = Canonical(text[index[k]]);
            int at = brackets.IndexOf(c);
            if (at < 0) continue;
            if (at % 2 == 0)
            {
                if (stack.Count == 63) break;
                stack.Add((Canonical(brackets[at + 1]), k));
                continue;
            }
            for (int s = stack.Count - 1; s >= 0; s--)
            {
                if (stack[s].Close != c) continue;
                pairs.Add((stack[s].At, k));
                stack.RemoveRange(s, stack.Count - s);
                break;
            }
        }
        pairs.Sort((a, b) => a.Open.CompareTo(b.Open));

        var embedding = (paragraphLevel & 1) == 0 ? BidiClass.L : BidiClass.R;
        foreach (var (open, close) in pairs)
        {
            bool sameInside = false, oppositeInside = false;
            for (int k = open + 1; k < close; k++)
            {
                var strong = Strong(t[k]);
                if (strong == embedding) sameInside = true;
                else if (strong is not null) oppositeInside = true;
            }
            BidiClass? resolved = null;
            if (sameInside) resolved = embedding;
            else if (oppositeInside)
            {
                var before = sos;
                for (int k = open - 1; k >= 0; k--)
                    if (Strong(t[k]) is { } s) { before = s; break; }
                resolved = before != embedding ? before : embedding;
            }
            if (resolved is not { } r) continue;
            SetBracket(text, index, t, open, r);
            SetBracket(text, index, t, close, r);
        }
    }

    // A bracket and the marks on it (which W1 gave the bracket's old type) take the new type.
    static void SetBracket(ReadOnlySpan<char> text, List<int> index, BidiClass[] t, int at, BidiClass type)
    {
        t[at] = type;
        for (int k = at + 1; k < t.Length && BidiClassifier.Of(text[index[k]]) == BidiClass.NSM; k++) t[k] = type;
    }

    // The two angle-bracket pairs that are canonically equivalent count as one.
    static char Canonical(char c) => c switch { '\u2329' => '\u3008', '\u232A' => '\u3009', _ => c };

    static BidiClass? Strong(BidiClass c) => c switch
    {
        BidiClass.L => BidiClass.L,
        BidiClass.R or BidiClass.AL or BidiClass.EN or BidiClass.AN => BidiClass.R,
        _ => null,
    };

    static void ResolveNeutrals(BidiClass[] t, BidiClass sos, BidiClass eos, byte paragraphLevel)
    {
        var embedding = (paragraphLevel & 1) == 0 ? BidiClass.L : BidiClass.R;
        int m = t.Length;
        for (int k = 0; k < m; k++)
        {
            if (!IsNeutral(t[k])) continue;
            int end = k;
            while (end < m && IsNeutral(t[end])) end++;
            var before = k == 0 ? sos : Strong(t[k - 1]) ?? embedding;
            var after = end == m ? eos : Strong(t[end]) ?? embedding;
            var resolved = before == after ? before : embedding; // N1, N2
            for (int j = k; j < end; j++) t[j] = resolved;
            k = end - 1;
        }
    }

    static bool IsNeutral(BidiClass c) => c is BidiClass.WS or BidiClass.ON or BidiClass.S or BidiClass.B;

    /// <summary>
    /// L1 for one line: blanks and separators at its end go back to the paragraph level.
    /// </summary>
    public static void ResetTrailingWhitespace(Span<byte> lineLevels, ReadOnlySpan<BidiClass> lineClasses, byte paragraphLevel)
    {
        for (int i = lineLevels.Length - 1; i >= 0; i--)
        {
            if (lineClasses[i] is not (BidiClass.WS or BidiClass.BN or BidiClass.S or BidiClass.B)) break;
            lineLevels[i] = paragraphLevel;
        }
        for (int i = 0; i < lineLevels.Length; i++)
        {
            if (lineClasses[i] is not (BidiClass.S or BidiClass.B)) continue;
            lineLevels[i] = paragraphLevel;
            for (int j = i - 1; j >= 0 && lineClasses[j] is BidiClass.WS or BidiClass.BN; j--) lineLevels[j] = paragraphLevel;
        }
    }

    /// <summary>L2: the visual order of items given their levels (index into the logical list, left to right).</summary>
    public static int[] VisualOrder(ReadOnlySpan<byte> levels)
    {
        var order = new int[levels.Length];
        for (int i = 0; i < order.Length; i++) order[i] = i;
        if (levels.Length == 0) return order;
        byte highest = 0, lowestOdd = byte.MaxValue;
        foreach (var l in levels)
        {
            highest = Math.Max(highest, l);
            if ((l & 1) == 1) lowestOdd = Math.Min(lowestOdd, l);
        }
        for (int level = highest; level >= lowestOdd && level > 0; level--)
        {
            for (int i = 0; i < order.Length; i++)
            {
                if (levels[order[i]] < level) continue;
                int end = i;
                while (end < order.Length && levels[order[end]] >= level) end++;
                Array.Reverse(order, i, end - i);
                i = end;
            }
        }
        return order;
    }
}
