namespace Varnorix.Engine.Text;

/// <summary>What keeps a laid-out text from sitting in its box.</summary>
[Flags]
public enum TextFitFaults
{
    None = 0,
    /// <summary>A line is wider than the box.</summary>
    LineTooWide = 1,
    /// <summary>A word wider than the box was cut between two of its letters.</summary>
    WordCut = 2,
    /// <summary>Some glyph's outline reaches outside the box.</summary>
    InkOutside = 4,
}

/// <summary>An outline's extent in the text box, pixels, y down.</summary>
public readonly record struct InkBox(float Left, float Top, float Right, float Bottom)
{
    public InkBox Union(InkBox o) => new(MathF.Min(Left, o.Left), MathF.Min(Top, o.Top), MathF.Max(Right, o.Right), MathF.Max(Bottom, o.Bottom));
}

/// <summary>
/// Whether a laid-out text fits the box it was laid out in: every line within the width, no word cut inside,
/// every glyph's outline inside the box. Line boxes may reach past the box (Arabic lines are tall) as long as
/// the glyphs stay in.
/// </summary>
public static class TextFit
{
    /// <summary>Pixels an outline may reach past the box (anti-aliasing draws that far anyway).</summary>
    public const float Tolerance = 1f;

    public static TextFitFaults Check(TextLayout layout)
    {
        var faults = TextFitFaults.None;
        foreach (var line in layout.Lines)
        {
            if (line.Width > layout.Width + 0.5f) faults |= TextFitFaults.LineTooWide;
            if (line.CutInsideWord) faults |= TextFitFaults.WordCut;
        }
        if (Ink(layout) is { } ink && (ink.Left < -Tolerance || ink.Top < -Tolerance
            || ink.Right > layout.Width + Tolerance || ink.Bottom > layout.Height + Tolerance))
            faults |= TextFitFaults.InkOutside;
        return faults;
    }

    /// <summary>The outlines of every glyph and icon of the layout, or null when nothing is drawn.</summary>
    public static InkBox? Ink(TextLayout layout)
    {
        InkBox? all = null;
        foreach (var box in Glyphs(layout)) all = all is { } a ? a.Union(box) : box;
        return all;
    }

    /// <summary>Each drawn glyph's and icon's outline (blanks have none).</summary>
    public static IEnumerable<InkBox> Glyphs(TextLayout layout)
    {
        foreach (var line in layout.Lines)
        {
            foreach (var g in line.Glyphs)
            {
                var (l, t, r, b) = g.Font.GlyphBounds(g.Glyph, g.Size);
                if (r <= l || b <= t) continue;
                yield return new InkBox(g.X + l, g.Y + t, g.X + r, g.Y + b);
            }
            foreach (var i in line.Icons) yield return new InkBox(i.X, i.Y, i.X + i.Size, i.Y + i.Size);
        }
    }
}
