namespace Varnorix.Engine.Text;

/// <summary>A glyph placed in the text box: pen position on the baseline, y down, in pixels.</summary>
public readonly record struct PlacedGlyph(TextFont Font, ushort Glyph, float X, float Y, float Size, Color Color, int Cluster);

/// <summary>An inline icon placed in the text box: top-left corner and side, y down, in pixels.</summary>
public readonly record struct PlacedIcon(int Index, Color Tint, float X, float Y, float Size, int Cluster);

/// <summary>One laid-out line, glyphs and icons from left to right.</summary>
public sealed class TextLine
{
    internal TextLine(int start, int end, float x, float top, float baseline, float width, float height,
        bool rightToLeft, PlacedGlyph[] glyphs, PlacedIcon[] icons)
    {
        Start = start; End = end; X = x; Top = top; Baseline = baseline; Width = width; Height = height;
        RightToLeft = rightToLeft; Glyphs = glyphs; Icons = icons;
    }

    /// <summary>The stretch of the visible text this line shows (end exclusive).</summary>
    public int Start { get; }
    public int End { get; }
    /// <summary>Left edge after alignment.</summary>
    public float X { get; }
    public float Top { get; }
    public float Baseline { get; }
    public float Width { get; }
    public float Height { get; }
    /// <summary>The paragraph of this line runs right to left.</summary>
    public bool RightToLeft { get; }
    /// <summary>The line ends inside a word: the word was wider than the line and was cut between clusters.</summary>
    public bool CutInsideWord { get; internal init; }
    public IReadOnlyList<PlacedGlyph> Glyphs { get; }
    public IReadOnlyList<PlacedIcon> Icons { get; }
}

/// <summary>The result of laying out a text in a box: what the window draws and the size fitter measures.</summary>
public sealed class TextLayout
{
    internal TextLayout(string text, float width, float height, float contentWidth, float contentHeight, TextLine[] lines)
    {
        Text = text; Width = width; Height = height; ContentWidth = contentWidth; ContentHeight = contentHeight; Lines = lines;
    }

    /// <summary>The visible text after markup (each inline icon is one U+FFFC).</summary>
    public string Text { get; }
    /// <summary>The box: its given size, or the content's where none was given.</summary>
    public float Width { get; }
    public float Height { get; }
    /// <summary>Widest line and the sum of line heights: the preferred size of the text.</summary>
    public float ContentWidth { get; }
    public float ContentHeight { get; }
    public IReadOnlyList<TextLine> Lines { get; }

    public IEnumerable<PlacedGlyph> Glyphs => Lines.SelectMany(l => l.Glyphs);
    public IEnumerable<PlacedIcon> Icons => Lines.SelectMany(l => l.Icons);
}
