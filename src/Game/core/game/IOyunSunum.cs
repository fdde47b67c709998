using System.Numerics;

namespace Varnorix.Game.MapScreen;

/// <summary>
/// What the game rules need of the map screen: the map-ordered region keys and country outlines, and the
/// presentation of a rule's outcome (letters, news banner, status bar, repaint, floating text, fireworks).
/// The map-screen controller implements it.
/// </summary>
public interface IOyunSunum
{
    /// <summary>The region keys in the order of the map's hierarchy.</summary>
    IReadOnlyList<string> Dunya_dizi_bolge_text { get; }

    /// <summary>The names "border_" + code of the country outlines.</summary>
    IReadOnlyList<string> Dunya_dizi_ulke_isim { get; }

    /// <summary>A letter at the top of tab 1 general, 2 intelligence, 3 war or 4 other.</summary>
    void HABER_EKLE(int kategori, string metin);

    /// <summary>The news banner.</summary>
    void HaberEkranGoster(string arg_baslik, string arg_detay);

    /// <summary>Refreshes the status bar.</summary>
    void OYUNCU_UST_BOLUM_GUNCELLE();

    /// <summary>Repaints the map layers.</summary>
    void KATMAN_ATLAS_GUNCELLE();

    /// <summary>A floating text at a world point, created under the given parent (null: the map's effect folder).</summary>
    void DUNYA_SAYDAM_METIN(object? klasor, Vector3 pozisyon, string metin, string renk);

    /// <summary>Fireworks over a region (see <see cref="YapayzekaFAST.FISEK_PLANI"/> for their placement).</summary>
    void FISEK_GOSTER(object? klasor, string bolge);
}
