namespace Varnorix.Engine.Text;

/// <summary>How a span sets its size relative to the text's base size.</summary>
internal enum SizeMode : byte { Base, Percent, Pixels, Offset }

/// <summary>What markup says about one span of characters. Null colour or alignment: the base style's.</summary>
internal readonly record struct SpanStyle(
    Color? Color = null,
    SizeMode SizeMode = SizeMode.Base,
    float SizeValue = 0,
    bool Bold = false,
    HorizontalAlignment? Align = null,
    int Sprite = -1,
    Color SpriteTint = default)
{
    public bool IsSprite => Sprite >= 0;

    public float SizeOf(float baseSize) => SizeMode switch
    {
        SizeMode.Percent => baseSize * SizeValue / 100f,
        SizeMode.Pixels => SizeValue,
        SizeMode.Offset => Math.Max(1f, baseSize + SizeValue),
        _ => baseSize,
    };
}

/// <summary>
/// Visible text after markup: every character kept as written, each inline icon as one U+FFFC,
/// and for each character the span style that covers it.
/// </summary>
internal sealed class StyledText
{
    public const char IconChar = '\uFFFC';

    public StyledText(string text, SpanStyle[] spans, ushort[] spanOf)
    {
        Text = text;
        Spans = spans;
        SpanOf = spanOf;
    }

    public string Text { get; }
    public SpanStyle[] Spans { get; }
    public ushort[] SpanOf { get; }

    public SpanStyle StyleAt(int index) => Spans[SpanOf[index]];
}
