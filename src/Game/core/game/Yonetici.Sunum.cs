/*
 * Passes what the game rules want shown on to the drawing helpers, adding this screen's own frames
 * and object folder.
 */
using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Scene;

namespace Varnorix.Game.MapScreen;

/// <summary>How the map screen presents the outcome of a game rule.</summary>
public partial class Yonetici
{
    public const string FisekEfekti = "Effect/Fisek";

    void IOyunSunum.HABER_EKLE(int kategori, string metin) => PopupMEKTUP.HABER_EKLE(CerceveMEKTUP, kategori, metin);

    void IOyunSunum.OYUNCU_UST_BOLUM_GUNCELLE() => Fonksiyonlar.OYUNCU_UST_BOLUM_GUNCELLE(CerceveGENEL);

    /// <summary>
    /// A folder that is null or not a Node falls back to Devam_nesneler, and an unreadable colour
    /// text gives white.
    /// </summary>
    void IOyunSunum.DUNYA_SAYDAM_METIN(object? klasor, Vector3 pozisyon, string metin, string renk) =>
        Fonksiyonlar.DUNYA_SAYDAM_METIN(1, klasor as Node ?? Devam_nesneler, pozisyon,
            Color.TryParse(renk, out Color c) ? c : Color.White, metin, "", Vector3.One);

    void IOyunSunum.FISEK_GOSTER(object? klasor, string bolge)
    {
        Node? nesne = Bolge(bolge);
        // An unknown region key shows no fireworks.
        if (nesne == null) return;
        Node hedef = klasor as Node ?? Devam_nesneler;
        // The region's own position comes first, so the plan gets at least one point even without
        // child nodes.
        Vector3[] noktalar = new[] { nesne }.Concat(nesne.Descendants()).Select(n => n.WorldPosition).ToArray();
        foreach (var (pozisyon, sira, gecikme) in YapayzekaFAST.FISEK_PLANI(noktalar))
            Fonksiyonlar.EFEKT_BASLAT(FisekEfekti, hedef, pozisyon, sira, gecikme);
    }
}
