/*
 * Turns markup into a StyledText in one left-to-right pass. Parse copies characters and hands the
 * inside of each bracket pair to TryApply, which changes the style stacks in State or returns one
 * character to emit for a line break or icon. Each emitted character records the id of its span,
 * and equal styles share one id. Each kind of tag has its own stack, so tags of different kinds
 * may close in any order.
 */
using System.Globalization;
using System.Text;

namespace Varnorix.Engine.Text;

/// <summary>
/// Reads the rich-text markup: colour, size, bold, alignment, inline icons and line breaks.
/// Anything between angle brackets that is not one of these tags, written correctly, stays in
/// the text as it was written.
/// </summary>
internal static class MarkupParser
{
    /// <summary>
    /// The lookup by span in TryParseColor needs a comparer that accepts character spans, as this
    /// one does; a custom comparer without that support would make it throw.
    /// </summary>
    static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.FromBytes(255, 255, 255),
        ["black"] = Color.FromBytes(0, 0, 0),
        ["red"] = Color.FromBytes(255, 0, 0),
        ["green"] = Color.FromBytes(0, 255, 0),
        ["blue"] = Color.FromBytes(0, 0, 255),
        ["yellow"] = Color.FromBytes(255, 255, 0),
        ["orange"] = Color.FromBytes(255, 128, 0),
        ["purple"] = Color.FromBytes(160, 32, 240),
    };

    public static StyledText Parse(string markup)
    {
        var state = new State();
        var text = new StringBuilder(markup.Length);
        var spanOf = new List<ushort>(markup.Length);
        var spans = new List<SpanStyle>();
        var spanIndex = new Dictionary<SpanStyle, ushort>();

        int currentId = -1; // the id of state.Current until a tag changes it
        // With current true, the style must be state.Current; its id is then remembered in
        // currentId, so a run of plain characters costs one dictionary lookup.
        void Emit(char c, SpanStyle style, bool current)
        {
            int id = current ? currentId : -1;
            if (id < 0)
            {
                if (!spanIndex.TryGetValue(style, out ushort known))
                {
                    // Ids are 16 bits wide: a text with more than 65,536 distinct styles throws
                    // here instead of wrapping round to a wrong span.
                    known = checked((ushort)spans.Count);
                    spans.Add(style);
                    spanIndex.Add(style, known);
                }
                id = known;
                if (current) currentId = id;
            }
            text.Append(c);
            spanOf.Add((ushort)id);
        }

        int i = 0, close = -1;
        bool noCloseAhead = false; // the next '>' is searched once per '>' passed, not once per '<'
        while (i < markup.Length)
        {
            char c = markup[i];
            if (c == '<' && !noCloseAhead)
            {
                // A '>' still ahead is reused, so many '<' in a row do not each scan the rest of
                // the text.
                if (close <= i)
                {
                    close = markup.IndexOf('>', i + 1);
                    noCloseAhead = close < 0;
                }
                if (close > i)
                {
                    var inner = markup.AsSpan(i + 1, close - i - 1);
                    // With two '<' before one '>', the first fails this test and becomes text,
                    // while the second may still open a tag.
                    if (inner.IndexOf('<') < 0 && TryApply(inner, state, out var emitted))
                    {
                        // The tag may have changed state.Current, so the next plain character must
                        // look its id up again.
                        currentId = -1;
                        if (emitted is { } e) Emit(e.Char, e.Style, current: false);
                        i = close + 1;
                        continue;
                    }
                }
            }
            // Emit ignores the style while currentId is known, so the default spares building
            // state.Current for each character.
            Emit(c, currentId >= 0 ? default : state.Current, current: true);
            i++;
        }
        return new StyledText(text.ToString(), spans.ToArray(), spanOf.ToArray());
    }

    readonly record struct Emitted(char Char, SpanStyle Style);

    sealed class State
    {
        public readonly Stack<Color> Colors = new();
        public readonly Stack<(SizeMode Mode, float Value)> Sizes = new();
        public readonly Stack<HorizontalAlignment> Aligns = new();
        /// <summary>
        /// A count, not a flag: text stays bold until as many closing tags as opening ones have
        /// been read.
        /// </summary>
        public int Bold;

        public SpanStyle Current => new(
            Color: Colors.Count > 0 ? Colors.Peek() : null,
            SizeMode: Sizes.Count > 0 ? Sizes.Peek().Mode : SizeMode.Base,
            SizeValue: Sizes.Count > 0 ? Sizes.Peek().Value : 0,
            Bold: Bold > 0,
            Align: Aligns.Count > 0 ? Aligns.Peek() : null);
    }

    /// <summary>
    /// Returns false only with the state untouched, because Parse then emits the tag as plain text.
    /// </summary>
    static bool TryApply(ReadOnlySpan<char> tag, State state, out Emitted? emitted)
    {
        emitted = null;
        if (tag.Length > 0 && tag[0] == '/') return TryClose(tag[1..], state);
        if (Is(tag, "b")) { state.Bold++; return true; }
        if (Is(tag, "br") || Is(tag, "br/")) { emitted = new Emitted('\n', state.Current); return true; }

        int eq = tag.IndexOf('=');
        int space = tag.IndexOf(' ');
        // Must come before the split at '=': in "sprite index=3" that split would give the name
        // "sprite index", which matches nothing.
        if (space >= 0 && Is(tag[..space], "sprite"))
        {
            if (!TryParseSprite(tag[(space + 1)..], out int index, out var tint)) return false;
            emitted = new Emitted(StyledText.IconChar, state.Current with { Sprite = index, SpriteTint = tint });
            return true;
        }
        if (eq <= 0) return false;
        var name = tag[..eq];
        var value = Unquote(tag[(eq + 1)..]);
        if (Is(name, "color"))
        {
            if (!TryParseColor(value, out var color)) return false;
            state.Colors.Push(color);
            return true;
        }
        if (Is(name, "size"))
        {
            if (!TryParseSize(value, out var size)) return false;
            state.Sizes.Push(size);
            return true;
        }
        if (Is(name, "align"))
        {
            HorizontalAlignment? align = Is(value, "left") ? HorizontalAlignment.Left
                : Is(value, "center") ? HorizontalAlignment.Center
                : Is(value, "right") ? HorizontalAlignment.Right : null;
            if (align is null) return false;
            state.Aligns.Push(align.Value);
            return true;
        }
        if (Is(name, "sprite"))
        {
            if (!TryParseIndex(value, out int index)) return false;
            emitted = new Emitted(StyledText.IconChar, state.Current with { Sprite = index, SpriteTint = Color.White });
            return true;
        }
        return false;
    }

    // A closing tag of a known kind with nothing open is dropped; an unknown one stays as text.
    static bool TryClose(ReadOnlySpan<char> name, State state)
    {
        if (Is(name, "color")) { state.Colors.TryPop(out _); return true; }
        if (Is(name, "size")) { state.Sizes.TryPop(out _); return true; }
        if (Is(name, "align")) { state.Aligns.TryPop(out _); return true; }
        // Stopping at zero keeps a stray closing tag from cancelling the next opening one.
        if (Is(name, "b")) { state.Bold = Math.Max(0, state.Bold - 1); return true; }
        return false;
    }

    /// <summary>
    /// Attributes may come in either order, and a repeated one overrides the earlier. Doubled
    /// spaces give empty pieces, which are skipped; an unknown name rejects the whole tag.
    /// </summary>
    static bool TryParseSprite(ReadOnlySpan<char> attributes, out int index, out Color tint)
    {
        index = -1;
        tint = Color.White;
        foreach (var range in attributes.Split(' '))
        {
            var attribute = attributes[range];
            if (attribute.IsEmpty) continue;
            int eq = attribute.IndexOf('=');
            if (eq <= 0) return false;
            var name = attribute[..eq];
            var value = Unquote(attribute[(eq + 1)..]);
            if (Is(name, "index")) { if (!TryParseIndex(value, out index)) return false; }
            else if (Is(name, "color")) { if (!TryParseColor(value, out tint)) return false; }
            else return false;
        }
        // Still -1 when no index was given, so a colour alone is not enough.
        return index >= 0;
    }

    /// <summary>
    /// NumberStyles.None takes digits only, so signs and blanks fail, as does a number too large
    /// for an int.
    /// </summary>
    static bool TryParseIndex(ReadOnlySpan<char> value, out int index) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out index);

    static bool TryParseColor(ReadOnlySpan<char> value, out Color color)
    {
        // A '#' value that fails here falls through to the names, none of which starts with '#',
        // and is refused.
        if (value.Length > 0 && value[0] == '#' && Color.TryParse(value.ToString(), out color)) return true;
        return NamedColors.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(value, out color);
    }

    /// <summary>
    /// "150%" gives Percent 150, "24px" or "24" gives Pixels 24 and "+4" gives Offset 4; at a base
    /// size of 20, SizeOf turns these into 30, 24 and 24.
    /// </summary>
    static bool TryParseSize(ReadOnlySpan<char> value, out (SizeMode, float) size)
    {
        size = default;
        var mode = SizeMode.Pixels;
        if (value.EndsWith("%")) { mode = SizeMode.Percent; value = value[..^1]; }
        else if (value.StartsWith("+") || value.StartsWith("-")) mode = SizeMode.Offset;
        if (value.EndsWith("px")) value = value[..^2];
        // A sign is allowed only for offsets, so "-5%", already taken as a percentage, is refused.
        var styles = mode == SizeMode.Offset ? NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint : NumberStyles.AllowDecimalPoint;
        if (!float.TryParse(value, styles, CultureInfo.InvariantCulture, out float number) || !float.IsFinite(number)) return false;
        // Offsets may be zero or negative because SizeOf keeps their result at 1 or more.
        if (mode != SizeMode.Offset && number <= 0) return false;
        if (Math.Abs(number) > 10000) return false;
        size = (mode, number);
        return true;
    }

    /// <summary>
    /// Strips only a matching pair; a lone quote stays and makes the value fail to parse. The
    /// length test keeps a single quote character from being sliced as a pair.
    /// </summary>
    static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> value) =>
        value.Length >= 2 && value[0] == '"' && value[^1] == '"' ? value[1..^1] : value;

    static bool Is(ReadOnlySpan<char> text, string word) => text.Equals(word, StringComparison.OrdinalIgnoreCase);
}
