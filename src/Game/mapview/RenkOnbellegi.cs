using Varnorix.Engine;

namespace Varnorix.Game.MapView;

/// <summary>
/// Colours read from hexadecimal text, each text parsed once per map screen: the repaint asks for the same
/// few hundred texts every day. A malformed text is not kept and fails again as it did the first time.
/// </summary>
public sealed class RenkOnbellegi
{
    private readonly Dictionary<string, Color> _tablo = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Color> _duz = new(StringComparer.Ordinal);

    /// <summary><see cref="Fonksiyonlar.RenkHexModifiye"/> of the text (the default colour table's form).</summary>
    public Color Tablo(string hex) => Oku(_tablo, hex, Fonksiyonlar.RenkHexModifiye);

    /// <summary><see cref="Fonksiyonlar.RenkHex"/> of the text (stance colours).</summary>
    public Color Duz(string hex) => Oku(_duz, hex, Fonksiyonlar.RenkHex);

    private static Color Oku(Dictionary<string, Color> tablo, string hex, Func<string, Color> cevir)
    {
        if (!tablo.TryGetValue(hex, out Color renk)) tablo.Add(hex, renk = cevir(hex));
        return renk;
    }
}
