/*
 * Turns styled text into shaped paragraphs that the layouter can break into lines and place. Shape
 * cuts the text at paragraph breaks, and ShapeParagraph resolves bidi levels and a font per
 * character, then grows each run for as long as SameRun holds. ShapeRun sends a text run through
 * HarfBuzz, while IconRun makes a single glyph without a font. Inside a paragraph, runs and
 * clusters count from its start, so style lookups add the paragraph's offset.
 */
using HB = HarfBuzzSharp;

namespace Varnorix.Engine.Text;

/// <summary>
/// Splits styled text into paragraphs, resolves their bidi levels, picks fonts, cuts runs and
/// shapes each run with HarfBuzz.
/// </summary>
internal sealed class TextShaper
{
    readonly FontLibrary fonts;

    public TextShaper(FontLibrary fonts) => this.fonts = fonts;

    public ShapedParagraph[] Shape(StyledText styled, float baseSize, bool baseBold, TextDirection direction)
    {
        var paragraphs = new List<ShapedParagraph>();
        string text = styled.Text;
        int start = 0;
        // Going one step past the last character closes the final paragraph, even an empty one: ""
        // gives one paragraph and "a\n" gives two.
        for (int i = 0; i <= text.Length; i++)
        {
            bool end = i == text.Length;
            if (!end && !IsParagraphBreak(text[i])) continue;
            paragraphs.Add(ShapeParagraph(styled, start, i, baseSize, baseBold, direction));
            // CR LF counts as one break: "a\r\nb" gives paragraphs at offsets 0 and 3.
            if (!end && text[i] == '\r' && i + 1 < text.Length && text[i + 1] == '\n') i++;
            start = i + 1;
        }
        return paragraphs.ToArray();
    }

    static bool IsParagraphBreak(char c) => c is '\n' or '\r' or '\u2028' or '\u2029' or '\u0085';

    ShapedParagraph ShapeParagraph(StyledText styled, int from, int to, float baseSize, bool baseBold, TextDirection direction)
    {
        string text = styled.Text.Substring(from, to - from);
        var classes = BidiClassifier.Classify(text);
        byte paragraphLevel = BidiResolver.ParagraphLevel(classes, direction);
        var levels = BidiResolver.ResolveLevels(text, classes, paragraphLevel);
        var chosen = FontFallback.Choose(text, fonts, i => baseBold || styled.StyleAt(from + i).Bold);

        var runs = new List<ShapedRun>();
        var advances = new float[text.Length];
        var clusterStart = new bool[text.Length + 1];
        clusterStart[text.Length] = true;
        int runStart = 0;
        // Reaching text.Length closes the last run; an empty paragraph skips the loop and has no
        // runs.
        for (int i = 1; i <= text.Length; i++)
        {
            if (i < text.Length && SameRun(styled, from, runStart, i, levels, chosen)) continue;
            var style = styled.StyleAt(from + runStart);
            float size = style.SizeOf(baseSize);
            var run = style.IsSprite
                ? IconRun(runStart, levels[runStart], size, style)
                : ShapeRun(text, runStart, i, levels[runStart], chosen[runStart], size);
            runs.Add(run);
            clusterStart[runStart] = true;
            foreach (var g in run.Glyphs)
            {
                // Glyphs sharing a cluster add up at its first character. The cluster's other
                // characters keep advance 0 and no start mark.
                advances[g.Cluster] += g.Advance;
                clusterStart[g.Cluster] = true;
            }
            runStart = i;
        }

        var emptyFont = fonts.Get(paragraphLevel == 1 && direction == TextDirection.RightToLeft ? FontScript.Arabic : FontScript.Latin, baseBold);
        // An empty paragraph has no glyphs to give it a height, so it takes the size styled on the
        // break before it.
        float emptySize = text.Length == 0 && from > 0 ? styled.StyleAt(from - 1).SizeOf(baseSize) : baseSize;
        return new ShapedParagraph
        {
            Offset = from,
            Text = text,
            Level = paragraphLevel,
            Classes = classes,
            Levels = levels,
            Runs = runs.ToArray(),
            Advances = advances,
            ClusterStart = clusterStart,
            EmptyAscent = emptyFont.Ascent * emptySize,
            EmptyDescent = emptyFont.Descent * emptySize,
        };
    }

    /// <summary>
    /// Colour and alignment don't split a run, so letters still join across a colour change; the
    /// layouter looks colour up by cluster. Bold counts only through the chosen font.
    /// </summary>
    static bool SameRun(StyledText styled, int from, int runStart, int i, byte[] levels, TextFont[] chosen)
    {
        var a = styled.StyleAt(from + runStart);
        var b = styled.StyleAt(from + i);
        if (a.IsSprite || b.IsSprite) return false;
        return levels[i] == levels[runStart] && ReferenceEquals(chosen[i], chosen[runStart])
            && a.SizeMode == b.SizeMode && a.SizeValue == b.SizeValue;
    }

    static ShapedRun IconRun(int at, byte level, float size, SpanStyle style) => new()
    {
        Start = at,
        End = at + 1,
        Level = level,
        Size = size,
        Font = null,
        Sprite = style.Sprite,
        SpriteTint = style.SpriteTint,
        Glyphs = [new ShapedGlyph(0, at, size * IconMetrics.Advance, 0, 0)],
    };

    static ShapedRun ShapeRun(string paragraph, int start, int end, byte level, TextFont font, float size)
    {
        using var buffer = new HB.Buffer();
        // Passing the whole paragraph lets HarfBuzz see the letters around the run, and makes
        // clusters paragraph indexes.
        buffer.AddUtf16(paragraph.AsSpan(), start, end - start);
        buffer.Direction = (level & 1) == 1 ? HB.Direction.RightToLeft : HB.Direction.LeftToRight;
        // Fills in only what is unset, so the direction from the bidi level stays.
        buffer.GuessSegmentProperties();
        // Keeps clusters in monotone order, which the layouter's binary searches need.
        buffer.ClusterLevel = HB.ClusterLevel.MonotoneGraphemes;
        font.Shaper.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        // The font's scale is its units per em, so an advance of 600 at 1000 units and size 20
        // becomes 12 pixels.
        float scale = size / font.UnitsPerEm;
        var glyphs = new ShapedGlyph[infos.Length];
        for (int g = 0; g < infos.Length; g++)
        {
            glyphs[g] = new ShapedGlyph(
                (ushort)infos[g].Codepoint,
                (int)infos[g].Cluster,
                positions[g].XAdvance * scale,
                positions[g].XOffset * scale,
                positions[g].YOffset * scale);
        }
        return new ShapedRun { Start = start, End = end, Level = level, Size = size, Font = font, Glyphs = glyphs };
    }
}
