using System.Globalization;
using Varnorix.Engine;

namespace Varnorix.Game;

/// <summary>Colours from hexadecimal text. Malformed text is an error for the caller: these read fixed colours.</summary>
public static partial class Fonksiyonlar
{
    /// <summary>"#RRGGBB" or "RRGGBBAA" (one optional "#") as a colour whose alpha is always 1.</summary>
    public static Color RenkHex(string color)
    {
        string hex = color.StartsWith('#') ? color[1..] : color;
        if (hex.Length == 6) hex += "FF";
        uint rgba = uint.Parse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
        return new Color((rgba >> 24) / 255f, ((rgba >> 16) & 0xFF) / 255f, ((rgba >> 8) & 0xFF) / 255f, 1f);
    }

    /// <summary>A colour text with optional "0x" or "#" and an optional alpha pair; alpha 1 without the pair.</summary>
    public static Color RenkHexModifiye(string hex)
    {
        string metin = hex.Replace("0x", "", StringComparison.Ordinal).Replace("#", "", StringComparison.Ordinal);
        if (metin.Length < 6) throw new FormatException("A colour needs six hexadecimal digits.");
        byte Cift(int i) => byte.Parse(metin.AsSpan(i, 2), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
        byte alfa = metin.Length == 8 ? Cift(6) : (byte)255;
        return new Color(Cift(0) / 255f, Cift(2) / 255f, Cift(4) / 255f, alfa / 255f);
    }
}
