using Varnorix.Engine.World;

namespace Varnorix.Game.MapScreen;

/// <summary>The map repaint.</summary>
public partial class Yonetici
{
    /// <summary>
    /// Repaints the label layer and the region colours from the slot's layer choice. A selected region is put back
    /// to its rest colour first, so the passes repaint it, and is then highlighted again over its new rest colour.
    /// </summary>
    public void KATMAN_ATLAS_GUNCELLE()
    {
        string katman1 = KaydetSpecial.Veri_getir(PlayerKeys.DunyaKatman1, "0");
        string katman2 = KaydetSpecial.Veri_getir(PlayerKeys.DunyaKatman2, "0");
        int? etiket = EtiketKatmani(katman1);
        PolygonShape? secili = Hedef_Devlet is { IsAlive: true } ? Hedef_Devlet : null;
        if (secili != null) BolgeDinlendir(secili, Hedef_ilk_renk);
        KATMAN_BOYA(etiket, katman2 == "1");
        if (secili != null)
        {
            Hedef_ilk_renk = secili.FillColor1;
            BolgeVurgula(secili);
        }
    }

    /// <summary>The label layer 0 to 8 for the texts "0" to "8"; null leaves the label rows as they are.</summary>
    public static int? EtiketKatmani(string dunya_katman1) =>
        dunya_katman1 is { Length: 1 } && dunya_katman1[0] is >= '0' and <= '8' ? dunya_katman1[0] - '0' : null;
}
