namespace Varnorix.Engine.Text;

public enum TextDirection
{
    /// <summary>The paragraph takes the direction of its first strong letter (left to right if none).</summary>
    Auto,
    LeftToRight,
    RightToLeft,
}

/// <summary>
/// The base look of a text; markup changes colour, size, weight and alignment inside it.
/// A record, so equal styles are equal cache keys.
/// </summary>
public sealed record TextStyle
{
    /// <summary>Font size in pixels (the em size).</summary>
    public float Size { get; init; } = 32f;
    public Color Color { get; init; } = Color.White;
    public bool Bold { get; init; }
    public HorizontalAlignment Align { get; init; } = HorizontalAlignment.Start;
    public VerticalAlignment VerticalAlign { get; init; } = VerticalAlignment.Top;
    /// <summary>Paragraph direction; the game forces right to left for Arabic.</summary>
    public TextDirection Direction { get; init; } = TextDirection.Auto;
    /// <summary>Multiplies the natural line height.</summary>
    public float LineSpacing { get; init; } = 1f;
    /// <summary>False keeps every paragraph on one line whatever the box width.</summary>
    public bool Wrap { get; init; } = true;

    /// <summary>A ring drawn round every glyph under it, as a share of the font size (0: none), so text reads on any ground.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    public static readonly TextStyle Default = new();
}

/// <summary>The box a text is laid out in; zero or less in a dimension means "fit the content".</summary>
public readonly record struct TextBox(float Width = 0, float Height = 0)
{
    public static readonly TextBox Unbounded;
    internal bool HasWidth => Width > 0 && float.IsFinite(Width);
    internal bool HasHeight => Height > 0 && float.IsFinite(Height);
}
