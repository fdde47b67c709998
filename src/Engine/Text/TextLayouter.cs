namespace Varnorix.Engine.Text;

/// <summary>Breaks shaped paragraphs into lines, orders each line visually and places it in the box.</summary>
internal static class TextLayouter
{
    readonly record struct Segment(ShapedRun Run, int Start, int End, byte Level);

    sealed class PendingLine
    {
        public required ShapedParagraph Paragraph;
        public required int Start, End;
        public required bool CutInsideWord;
        public required List<(ShapedRun Run, ShapedGlyph Glyph, float X)> Items;
        public required float Width, Ascent, Descent;
    }

    public static TextLayout Layout(StyledText styled, ShapedParagraph[] paragraphs, TextStyle style, TextBox box)
    {
        float maxWidth = box.HasWidth && style.Wrap ? box.Width : float.PositiveInfinity;
        var pending = new List<PendingLine>();
        foreach (var paragraph in paragraphs)
            foreach (var line in LineBreaker.Break(paragraph, maxWidth))
                pending.Add(Order(paragraph, line));

        float contentWidth = pending.Count == 0 ? 0 : pending.Max(l => l.Width);
        float contentHeight = pending.Sum(l => (l.Ascent + l.Descent) * style.LineSpacing);
        float width = box.HasWidth ? box.Width : contentWidth;
        float height = box.HasHeight ? box.Height : contentHeight;
        float top = style.VerticalAlign switch
        {
            VerticalAlignment.Middle => (height - contentHeight) / 2,
            VerticalAlignment.Bottom => height - contentHeight,
            _ => 0,
        };

        var lines = new TextLine[pending.Count];
        for (int i = 0; i < pending.Count; i++)
        {
            var p = pending[i];
            float natural = p.Ascent + p.Descent;
            float lineHeight = natural * style.LineSpacing;
            float baseline = top + p.Ascent + (lineHeight - natural) / 2;
            var align = Resolved(Alignment(styled, style, p), p.Paragraph.Level);
            float x = AlignedX(align, width, p.Width) + Overhang(p, align, width, AlignedX(align, width, p.Width));
            lines[i] = Place(styled, style, p, x, top, baseline, lineHeight);
            top += lineHeight;
        }
        return new TextLayout(styled.Text, width, height, contentWidth, contentHeight, lines);
    }

    static HorizontalAlignment Alignment(StyledText styled, TextStyle style, PendingLine line)
    {
        int at = line.Paragraph.Offset + line.Start;
        if (at < styled.Text.Length) return styled.StyleAt(at).Align ?? style.Align;
        if (at > 0) return styled.StyleAt(at - 1).Align ?? style.Align;
        return style.Align;
    }

    static HorizontalAlignment Resolved(HorizontalAlignment align, byte paragraphLevel) =>
        align != HorizontalAlignment.Start ? align : (paragraphLevel & 1) == 1 ? HorizontalAlignment.Right : HorizontalAlignment.Left;

    // A line set against an edge keeps its outlines inside the box: a first letter that reaches left of its pen
    // ("J") moves in by that much, and so does a last one that reaches past the right edge.
    static float Overhang(PendingLine line, HorizontalAlignment align, float boxWidth, float x)
    {
        if (line.Items.Count == 0 || align is not (HorizontalAlignment.Left or HorizontalAlignment.Right)) return 0;
        if (align == HorizontalAlignment.Left)
        {
            var (run, glyph, pen) = line.Items[0];
            if (run.Font == null) return 0;
            float left = x + pen + glyph.OffsetX + run.Font.GlyphBounds(glyph.Id, run.Size).Left;
            return left < 0 && line.Width - left <= boxWidth ? -left : 0;
        }
        var (lastRun, lastGlyph, lastPen) = line.Items[^1];
        if (lastRun.Font == null) return 0;
        float right = x + lastPen + lastGlyph.OffsetX + lastRun.Font.GlyphBounds(lastGlyph.Id, lastRun.Size).Right;
        return right > boxWidth && x - (right - boxWidth) >= 0 ? boxWidth - right : 0;
    }

    static float AlignedX(HorizontalAlignment align, float boxWidth, float lineWidth)
    {
        return align switch
        {
            HorizontalAlignment.Center => (boxWidth - lineWidth) / 2,
            HorizontalAlignment.Right => boxWidth - lineWidth,
            _ => 0,
        };
    }

    // Cuts the line's runs where the levels change (after L1), orders the pieces (L2) and lays
    // their glyphs out from the left. Only the runs and glyphs of this line are visited, so a long
    // paragraph costs time in proportion to its length, not to its length times its lines.
    static PendingLine Order(ShapedParagraph paragraph, LineBreaker.Line line)
    {
        int start = line.Start, end = line.VisibleEnd;
        var levels = paragraph.Levels.AsSpan(start, end - start).ToArray();
        BidiResolver.ResetTrailingWhitespace(levels, paragraph.Classes.AsSpan(start, end - start), paragraph.Level);

        var segments = new List<Segment>();
        var runs = paragraph.Runs;
        for (int r = FirstRunEndingAfter(runs, start); r < runs.Length && runs[r].Start < end; r++)
        {
            var run = runs[r];
            int s = Math.Max(run.Start, start), e = Math.Min(run.End, end);
            for (int i = s; i < e;)
            {
                int j = i + 1;
                while (j < e && levels[j - start] == levels[i - start]) j++;
                segments.Add(new Segment(run, i, j, levels[i - start]));
                i = j;
            }
        }
        var order = BidiResolver.VisualOrder(segments.Select(s => s.Level).ToArray());

        var items = new List<(ShapedRun, ShapedGlyph, float)>();
        float pen = 0, ascent = 0, descent = 0;
        foreach (int index in order)
        {
            var segment = segments[index];
            var (from, to) = GlyphRange(segment.Run, segment.Start, segment.End);
            if (from == to) continue;
            var glyphs = segment.Run.Glyphs;
            for (int g = from; g < to; g++)
            {
                items.Add((segment.Run, glyphs[g], pen));
                pen += glyphs[g].Advance;
            }
            ascent = Math.Max(ascent, segment.Run.Ascent);
            descent = Math.Max(descent, segment.Run.Descent);
        }
        if (items.Count == 0)
        {
            ascent = paragraph.EmptyAscent;
            descent = paragraph.EmptyDescent;
        }
        return new PendingLine
        {
            Paragraph = paragraph,
            Start = line.Start,
            End = line.End,
            CutInsideWord = line.CutInsideWord,
            Items = items,
            Width = pen,
            Ascent = ascent,
            Descent = descent,
        };
    }

    // Runs lie in logical order, end to end: the first one that ends after the index.
    static int FirstRunEndingAfter(ShapedRun[] runs, int index)
    {
        int lo = 0, hi = runs.Length;
        while (lo < hi)
        {
            int mid = (lo + hi) >>> 1;
            if (runs[mid].End <= index) lo = mid + 1;
            else hi = mid;
        }
        return lo;
    }

    // The glyphs whose clusters lie in [start, end). Clusters climb along a left-to-right run and
    // fall along a right-to-left one, so those glyphs sit side by side and two searches find them.
    static (int From, int To) GlyphRange(ShapedRun run, int start, int end)
    {
        var glyphs = run.Glyphs;
        if ((run.Level & 1) == 0)
            return (FirstGlyph(glyphs, g => g.Cluster >= start), FirstGlyph(glyphs, g => g.Cluster >= end));
        return (FirstGlyph(glyphs, g => g.Cluster < end), FirstGlyph(glyphs, g => g.Cluster < start));
    }

    // The first glyph from which the condition holds to the end of the run.
    static int FirstGlyph(ShapedGlyph[] glyphs, Func<ShapedGlyph, bool> holds)
    {
        int lo = 0, hi = glyphs.Length;
        while (lo < hi)
        {
            int mid = (lo + hi) >>> 1;
            if (holds(glyphs[mid])) hi = mid;
            else lo = mid + 1;
        }
        return lo;
    }

    static TextLine Place(StyledText styled, TextStyle style, PendingLine line, float x, float top, float baseline, float height)
    {
        var glyphs = new List<PlacedGlyph>(line.Items.Count);
        var icons = new List<PlacedIcon>();
        int offset = line.Paragraph.Offset;
        foreach (var (run, glyph, pen) in line.Items)
        {
            int cluster = offset + glyph.Cluster;
            if (run.IsIcon)
            {
                float side = run.Size * IconMetrics.Side;
                icons.Add(new PlacedIcon(run.Sprite, run.SpriteTint, x + pen + (glyph.Advance - side) / 2,
                    baseline - run.Size * IconMetrics.Ascent, side, cluster));
                continue;
            }
            var color = styled.StyleAt(cluster).Color ?? style.Color;
            glyphs.Add(new PlacedGlyph(run.Font!, glyph.Id, x + pen + glyph.OffsetX, baseline - glyph.OffsetY, run.Size, color, cluster));
        }
        return new TextLine(offset + line.Start, offset + line.End, x, top, baseline, line.Width, height,
            (line.Paragraph.Level & 1) == 1, glyphs.ToArray(), icons.ToArray())
        { CutInsideWord = line.CutInsideWord };
    }
}
