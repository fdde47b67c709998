/*
 * Holds colours as unclamped floats and converts them to and from bytes and hex text. Parsing
 * packs the digits into one integer, splits it into bytes and divides each by 255; formatting goes
 * back through the rounded byte properties. Text therefore keeps only 8 bits per channel: Gray
 * prints as #808080, which parses to 128/255, not 0.5, and so compares unequal.
 */
using System.Globalization;

namespace Varnorix.Engine;

/// <summary>An RGBA colour with float channels in 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);
    public static readonly Color Red = new(1f, 0f, 0f);
    public static readonly Color Green = new(0f, 1f, 0f);
    public static readonly Color Blue = new(0f, 0f, 1f);
    public static readonly Color Yellow = new(1f, 0.92156863f, 0.015686275f);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) =>
        new(r / 255f, g / 255f, b / 255f, a / 255f);

    public byte R8 => ToByte(R);
    public byte G8 => ToByte(G);
    public byte B8 => ToByte(B);
    public byte A8 => ToByte(A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Channel-wise blend; <paramref name="t"/> is not clamped.</summary>
    public static Color Lerp(Color from, Color to, float t) => new(
        from.R + (to.R - from.R) * t,
        from.G + (to.G - from.G) * t,
        from.B + (to.B - from.B) * t,
        from.A + (to.A - from.A) * t);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Reads "#RRGGBB", "#RRGGBBAA", "RRGGBB" or "RRGGBBAA" (hex digits of either case).</summary>
    public static bool TryParse(string? text, out Color color)
    {
        // Failure leaves all four channels zero, equal to Clear; default skips the constructor, so
        // alpha is not 1.
        color = default;
        if (text is null) return false;
        ReadOnlySpan<char> hex = text.AsSpan();
        if (hex.Length > 0 && hex[0] == '#') hex = hex[1..];
        if (hex.Length != 6 && hex.Length != 8) return false;
        if (!uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value)) return false;
        // Six digits lack alpha, so they move up a byte and gain an opaque one: FF8000 becomes
        // FF8000FF, matching the eight-digit layout.
        if (hex.Length == 6) value = (value << 8) | 0xFF;
        color = FromBytes((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
        return true;
    }

    public static Color Parse(string text) =>
        TryParse(text, out Color color) ? color : throw new FormatException($"Not a colour: \"{text}\"");

    /// <summary>"#RRGGBB", or "#RRGGBBAA" when the colour is not opaque.</summary>
    public string ToHex() => A8 == 255
        ? string.Create(CultureInfo.InvariantCulture, $"#{R8:X2}{G8:X2}{B8:X2}")
        : string.Create(CultureInfo.InvariantCulture, $"#{R8:X2}{G8:X2}{B8:X2}{A8:X2}");

    public override string ToString() => ToHex();

    /// <summary>
    /// Clamping comes before the byte cast because channels may leave 0..1 through Lerp or the
    /// constructor; 1.2 gives 306, which would otherwise wrap to 50.
    /// </summary>
    private static byte ToByte(float channel) => (byte)Math.Clamp((int)MathF.Round(channel * 255f), 0, 255);
}
