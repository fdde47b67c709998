using System.Globalization;

namespace Varnorix.Engine.Text;

/// <summary>An RGBA colour of text, in bytes, straight (not premultiplied) alpha.</summary>
public readonly record struct TextColor(byte R, byte G, byte B, byte A = 255)
{
    public static readonly TextColor White = new(255, 255, 255);
    public static readonly TextColor Black = new(0, 0, 0);

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA" (hex digits of either case).</summary>
    public static bool TryParseHex(ReadOnlySpan<char> text, out TextColor color)
    {
        color = default;
        if (text.Length is not (7 or 9) || text[0] != '#') return false;
        Span<byte> parts = stackalloc byte[4];
        parts[3] = 255;
        for (int i = 0; i < (text.Length - 1) / 2; i++)
        {
            if (!byte.TryParse(text.Slice(1 + 2 * i, 2), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out parts[i]))
                return false;
        }
        color = new TextColor(parts[0], parts[1], parts[2], parts[3]);
        return true;
    }

    /// <summary>The colour as one 32-bit value, 0xAARRGGBB.</summary>
    public uint ToArgb() => (uint)A << 24 | (uint)R << 16 | (uint)G << 8 | B;

    /// <summary>Multiplies the alpha by a factor 0..1.</summary>
    internal TextColor Fade(float factor) => this with { A = (byte)Math.Clamp(MathF.Round(A * factor), 0, 255) };
}
