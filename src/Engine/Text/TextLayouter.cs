namespace Varnorix.Engine.Text;

/// <summary>Breaks shaped paragraphs into lines, orders each line visually and places it in the box.</summary>
internal static class TextLayouter
{
    readonly record struct Segment(ShapedRun Run, int Start, int End, byte Level);

    sealed class PendingLine
    {
        public required ShapedParagraph Paragraph;
        public required int Start, End;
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
            VerticalAlign.Middle => (height - contentHeight) / 2,
            VerticalAlign.Bottom => height - contentHeight,
            _ => 0,
        };

        var lines = new TextLine[pending.Count];
        for (int i = 0; i < pending.Count; i++)
        {
            var p = pending[i];
            float natural = p.Ascent + p.Descent;
            float lineHeight = natural * style.LineSpacing;
            float baseline = top + p.Ascent + (lineHeight - natural) / 2;
            float x = AlignedX(Alignment(styled, style, p), p.Paragraph.Level, width, p.Width);
            lines[i] = Place(styled, style, p, x, top, baseline, lineHeight);
            top += lineHeight;
        }
        return new TextLayout(styled.Text, width, height, contentWidth, contentHeight, lines);
    }

    static HorizontalAlign Alignment(StyledText styled, TextStyle style, PendingLine line)
    {
        int at = line.Paragraph.Offset + line.Start;
        if (at < styled.Text.Length) return styled.StyleAt(at).Align ?? style.Align;
        if (at > 0) return styled.StyleAt(at - 1).Align ?? style.Align;
        return style.Align;
    }

    static float AlignedX(HorizontalAlign align, byte paragraphLevel, float boxWidth, float lineWidth)
    {
        if (align == HorizontalAlign.Start) align = (paragraphLevel & 1) == 1 ? HorizontalAlign.Right : HorizontalAlign.Left;
        return align switch
        {
            HorizontalAlign.Center => (boxWidth - lineWidth) / 2,
            HorizontalAlign.Right => boxWidth - lineWidth,
            _ => 0,
        };
    }

    // Cuts the line's runs where the levels change (after L1), orders the pieces (L2) and lays
    // their glyphs out from the left.
    static PendingLine Order(ShapedParagraph paragraph, LineBreaker.Line line)
    {
        int start = line.Start, end = line.VisibleEnd;
        var levels = paragraph.Levels.AsSpan(start, end - start).ToArray();
        BidiResolver.ResetTrailingWhitespace(levels, paragraph.Classes.AsSpan(start, end - start), paragraph.Level);

        var segments = new List<Segment>();
        foreach (var run in paragraph.Runs)
        {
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
            bool any = false;
            foreach (var glyph in segment.Run.Glyphs)
            {
                if (glyph.Cluster < segment.Start || glyph.Cluster >= segment.End) continue;
                items.Add((segment.Run, glyph, pen));
                pen += glyph.Advance;
                any = true;
            }
            if (!any) continue;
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
            Paragraph = paragraph, Start = line.Start, End = line.End, Items = items,
            Width = pen, Ascent = ascent, Descent = descent,
        };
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
            (line.Paragraph.Level & 1) == 1, glyphs.ToArray(), icons.ToArray());
    }
}
