/*
 * Shows the daily income in points and parts as two groups of four values, filled once when the
 * panel starts. Both groups derive from the stored power level: the points through
 * DestekFonksiyon2, the parts as a range worked out here. The values are not refreshed while the
 * panel is open. Clicking a value looks up its node name in Ipuclari and shows the matching
 * tooltip.
 */
using System.Globalization;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Government;

/// <summary>The points panel: what the country earns each day in points and in industry parts.</summary>
public sealed class PopupPUANLAR : Component, IPointerClickHandler
{
    private const string Mavi = "#4285F4";
    /// <summary>
    /// Policy id that raises the daily parts; ParcaAraligi adds the bonus below when
    /// POLITIKA_ID_ARA finds it.
    /// </summary>
    private const int ParcaPolitikasi = 6;
    private const int ParcaPolitikaBonusu = 10;

    /// <summary>Value object name → tooltip key.</summary>
    public static readonly IReadOnlyDictionary<string, string> Ipuclari = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["TEXT_BA1"] = "head472_kelime6",
        ["TEXT_BA2"] = "head472_kelime7",
        ["TEXT_BA3"] = "head472_kelime8",
        ["TEXT_BA4"] = "head472_kelime9",
        ["TEXT_BA5"] = "rep3681_e1",
        ["TEXT_BA6"] = "rep3681_e2",
        ["TEXT_BA7"] = "rep3681_e3",
        ["TEXT_BA8"] = "rep3681_e4",
    };

    protected override void Start()
    {
        // A failure while filling is reported and not passed on, so the texts set before it stay
        // on the panel.
        try
        {
            Button kapat = PuanlarYeri.KapatDugmesi.Of(Node);
            kapat.OnClick.RemoveAllListeners();
            kapat.OnClick.AddListener(() => PanelKapatici.Kapat(Node));
            PuanlarYeri.BaslikMetni.Of(Node).Text = Fonksiyonlar.BasitTMP(Palette.Gold, LangData.LangGET("ista5813_ust"), false);
            PuanlarYeri.PuanGirisMetni.Of(Node).Text = Giris("rep3681_u1", "rep3681_u2");
            PuanlarYeri.ParcaGirisMetni.Of(Node).Text = Giris("rep3681_u3", "rep3681_u4");
            string[] puanlar = PuanMetinleri();
            string[] parcalar = ParcaMetinleri();
            // The loop needs four entries in each array, which is what both builders produce with
            // Range(0, 4).
            for (int i = 0; i < 4; i++)
            {
                PuanlarYeri.Puan.Of(Node, i).Text = puanlar[i];
                PuanlarYeri.Parca.Of(Node, i).Text = parcalar[i];
            }
        }
        catch (Exception ex)
        {
            YakalananHata.Bildir("points panel", ex, calisma: Node.Runtime);
        }
    }

    private static string Giris(string ilk, string ikinci) =>
        Fonksiyonlar.BasitTMP_gelismis("#f4f4f4", PopupARAYUZ.sp_dizi[15] + LangData.LangGET(ilk), 80, false, false)
        + Fonksiyonlar.BasitTMP_gelismis("#f4f4f4", "\n" + PopupARAYUZ.sp_dizi[15] + LangData.LangGET(ikinci), 80, false, false);

    /// <summary>Daily points of the four kinds (technology, diplomacy, intelligence, war) for the stored power level.</summary>
    public static int[] GunlukPuanlar()
    {
        // Stays text because PUAN_GUNLUK_DEGER takes the level in that form; a missing entry
        // counts as Sifir.
        string guc = KaydetSpecial.Veri_getir(PlayerKeys.PowerSeviye, Fonksiyonlar.Sifir);
        return [.. Enumerable.Range(0, 4).Select(k => DestekFonksiyon2.PUAN_GUNLUK_DEGER(k, guc))];
    }

    /// <summary>The range of each part's daily income: the day's draw of power + bonus + 1..7.</summary>
    public static (int Alt, int Ust) ParcaAraligi()
    {
        int guc = Fonksiyonlar.CEVIR_INTEGER(KaydetSpecial.Veri_getir(PlayerKeys.PowerSeviye, Fonksiyonlar.Sifir));
        int b = Fonksiyonlar.POLITIKA_ID_ARA(ParcaPolitikasi) ? ParcaPolitikaBonusu : 0;
        // At power 3 without the policy this is 4 to 10; with it, 14 to 20. The width is the same
        // at each level because the draw adds 1 to 7. If the daily draw changes, these bounds must
        // change with it.
        return (b + 1 + guc, b + guc + 7);
    }

    public static string[] PuanMetinleri()
    {
        int[] puan = GunlukPuanlar();
        // Kind k uses icon 4 + k, so the icons at 4 to 7 must keep the order of the kinds in
        // GunlukPuanlar.
        return [.. Enumerable.Range(0, 4).Select(k =>
            Fonksiyonlar.BasitTMP(Mavi, PopupARAYUZ.sp_dizi[4 + k] + "+" + puan[k].ToString(CultureInfo.InvariantCulture), false))];
    }

    public static string[] ParcaMetinleri()
    {
        var (alt, ust) = ParcaAraligi();
        string aralik = "+" + alt.ToString(CultureInfo.InvariantCulture) + " ~ " + ust.ToString(CultureInfo.InvariantCulture);
        // The four parts share one range and differ just in their icon, taken from 34 to 37.
        return [.. Enumerable.Range(0, 4).Select(p => Fonksiyonlar.BasitTMP(Mavi, PopupARAYUZ.sp_dizi[34 + p] + aralik, false))];
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        // Clicks on nodes whose name is not a key of Ipuclari do nothing, so renaming a value node
        // silently removes its tooltip.
        if (eventData.Target is not { } hedef || !Ipuclari.TryGetValue(hedef.Name, out string? anahtar)) return;
        if (PanelKapatici.Yonetici(Node) is not { } yonetici) return;
        ToastEkran.Popup_Goster(eventData, yonetici.CerceveGENEL, LangData.LangGET(anahtar), false, 2, 0.6f);
    }
}
