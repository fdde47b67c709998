namespace Varnorix.Engine.Text;

/// <summary>One shaped glyph; positions in pixels, y up as the shaper gives them.</summary>
internal readonly record struct ShapedGlyph(ushort Id, int Cluster, float Advance, float OffsetX, float OffsetY);

/// <summary>
/// A stretch of one paragraph at one level, in one font and size (or one inline icon), shaped.
/// Glyphs are in visual order for the run's direction; clusters are paragraph indices.
/// </summary>
internal sealed class ShapedRun
{
    public required int Start { get; init; }
    public required int End { get; init; }
    public required byte Level { get; init; }
    public required float Size { get; init; }
    /// <summary>Null for an inline icon.</summary>
    public required TextFont? Font { get; init; }
    public required ShapedGlyph[] Glyphs { get; init; }
    public int Sprite { get; init; } = -1;
    public Color SpriteTint { get; init; }

    public bool IsIcon => Font == null;
    public float Ascent => Font == null ? Size * IconMetrics.Ascent : Size * Font.Ascent;
    public float Descent => Font == null ? Size * IconMetrics.Descent : Size * Font.Descent;
}

/// <summary>How an inline icon sits on the line, as fractions of the current font size.</summary>
internal static class IconMetrics
{
    public const float Side = 1f;
    public const float Ascent = 0.85f;
    public const float Descent = 0.15f;
    public const float Advance = 1.08f;
}

/// <summary>
/// A paragraph after bidi and shaping, before line breaking: runs in logical order, the
/// advance that each character contributes and where clusters start.
/// </summary>
internal sealed class ShapedParagraph
{
    public required int Offset { get; init; }           // where the paragraph starts in the styled text
    public required string Text { get; init; }
    public required byte Level { get; init; }
    public required BidiClass[] Classes { get; init; }
    public required byte[] Levels { get; init; }
    public required ShapedRun[] Runs { get; init; }
    /// <summary>Sum of the advances of the glyphs whose cluster starts at each index.</summary>
    public required float[] Advances { get; init; }
    /// <summary>True where a line may end without cutting a cluster.</summary>
    public required bool[] ClusterStart { get; init; }
    /// <summary>Ascent and descent of an empty line of this paragraph.</summary>
    public required float EmptyAscent { get; init; }
    public required float EmptyDescent { get; init; }

    public int Length => Text.Length;
}
