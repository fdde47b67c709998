/*
 * Shows the player's own region as an overview with an economy and a defence page.
 * BUYUK_PANEL_OYUNCU copies the template, binds the buttons, opens the economy page through
 * OYUNCU_TAB_GOSTER and lets OyuncuMetinleri write the figures. The region is the one named by
 * istek_bolge_kod, so that field must be set before the panel is built. The figures are written
 * once per copy, while the economy buttons are evaluated again each time their page is opened.
 */
using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Target;

/// <summary>The own-region overview: title, happiness, bank, population, six statistics and the two tabs.</summary>
public sealed partial class PopupHEDEF
{
    public static readonly Vector2 SekmeSecili = new(200, 60);
    public static readonly Vector2 SekmeDuz = new(180, 45);

    /// <summary>Days between bank transfers by the stored interval "0", "1", "2".</summary>
    public static readonly IReadOnlyList<int> BankaDonemleri = [30, 15, 7];

    /// <summary>The economy buttons: research level of <c>tekno_ekonomi</c> that opens each, in button order.</summary>
    public static readonly IReadOnlyList<int> EkonomiKilitleri = [1, 2, 3, 4, 5];

    /// <summary>
    /// Buttons count from 0 and the pictures from 1, so button 0 uses "eko_h1".
    /// </summary>
    public static string EkonomiSimgesi(int dugme) => "sprite_menu/yuvarlak/ekonomi/eko_h" + Yazi(dugme + 1);

    /// <summary>
    /// Same shift as for the economy icons: kind 0 uses "a1".
    /// </summary>
    public static string YatirimSimgesi(int tur) => "sprite_menu/yuvarlak/eko2/a" + Yazi(tur + 1);

    /// <summary>The transfer period of a stored bank interval; anything but "0", "1", "2" counts as "0" (30 days).</summary>
    public static int BankaDonemi(string politika_banka)
    {
        // The fallback to 0 keeps the index inside the three periods whatever text is stored.
        int i = politika_banka switch { "1" => 1, "2" => 2, _ => 0 };
        return BankaDonemleri[i];
    }

    /// <summary>Days to the next transfer: the period on a transfer day, down to 1 on the day before the next.</summary>
    public static long BankaKalanGun(int donem, long gun) => donem - ((gun % donem) + donem) % donem;

    /// <summary>Builds a fresh overview copy on its ECONOMY tab and fills it from the stored records.</summary>
    public void BUYUK_PANEL_OYUNCU()
    {
        Node yuz = Kopya(PAZ_OYUNCU);
        yuz.Name = PAZ_OYUNCU.Name + "_" + Yazi(Fonksiyonlar.RastgeleNUMARA(11111, 99999));
        Yuz = yuz;
        Node ekonomi = yuz.Child(HedefYollari.Oyuncu.Ekonomi);
        Node savunma = yuz.Child(HedefYollari.Oyuncu.Savunma);
        // Both tab handlers capture these two tabs and the two pages, so a switch works on this
        // copy without looking the nodes up again.
        Node sekme1 = HedefYollari.Oyuncu.Sekme.From(yuz, 0), sekme2 = HedefYollari.Oyuncu.Sekme.From(yuz, 1);
        HedefYollari.Oyuncu.SekmeEtiketi.Of(yuz, 0).Text = LangData.LangGET("hedef3512_a1");
        HedefYollari.Oyuncu.SekmeEtiketi.Of(yuz, 1).Text = LangData.LangGET("hedef3512_a2");

        Bagla(HedefYollari.Oyuncu.KapatDugmesi.From(yuz), PaneliKapat);
        Bagla(sekme1, () => OYUNCU_TAB_GOSTER(0, sekme1, sekme2, ekonomi, savunma));
        Bagla(sekme2, () => OYUNCU_TAB_GOSTER(1, sekme1, sekme2, ekonomi, savunma));
        Bagla(HedefYollari.Oyuncu.EkonomiDugmesi.From(yuz, HedefYollari.Oyuncu.Vergi), () => FF_PANEL_VERGI(yuz));
        Bagla(HedefYollari.Oyuncu.EkonomiDugmesi.From(yuz, HedefYollari.Oyuncu.Yatirim), () => FF_PANEL_YATIRIM(yuz));
        for (int k = 0; k < 3; k++)
        {
            // Each handler needs its own number. Capturing k would make all three buttons ask for
            // offer 3 once the loop has ended.
            int teklif = k;
            Bagla(HedefYollari.Oyuncu.EkonomiDugmesi.From(yuz, HedefYollari.Oyuncu.Sermaye0 + k), () => FF_PANEL_SERMAYELER(yuz, teklif));
        }
        Bagla(HedefYollari.Oyuncu.SavunmaDugmesi.From(yuz, HedefYollari.Oyuncu.KaraSavunma), () => BUYUK_PANEL_SAVUNMA(0));
        Bagla(HedefYollari.Oyuncu.SavunmaDugmesi.From(yuz, HedefYollari.Oyuncu.HavaSavunma), () => BUYUK_PANEL_SAVUNMA(1));
        // Comes after the binding and also sets the locks and marks of the economy buttons, so
        // they need no separate call here.
        OYUNCU_TAB_GOSTER(0, sekme1, sekme2, ekonomi, savunma);
        OyuncuMetinleri(yuz);
    }

    private void OyuncuMetinleri(Node yuz)
    {
        KayitOkuyucu bolge = Bolge();
        // The holder's country record; only its power level is used, in the statistics below.
        KayitOkuyucu ulke = SahipUlke(bolge);
        HedefYollari.Oyuncu.BaslikYazisi.Of(yuz).Text =
            Fonksiyonlar.BasitTMP_gelismis(Turuncu, BolgeAdi(istek_bolge_kod), 90, true, true);

        HedefYollari.Oyuncu.DurumYazisi.Of(yuz, HedefYollari.Oyuncu.Mutluluk).Text = MutlulukMetni(bolge.Sayi(RegionRecord.Happiness));
        int donem = BankaDonemi(KaydetSpecial.Veri_getir(PlayerKeys.PolitikaBanka, Fonksiyonlar.Sifir));
        // With a period of 7, day 16 gives 16 % 7 = 2 and so 5 days left, and day 14 gives the
        // full 7. The second modulo keeps a negative counter in range: day -1 becomes 6, which
        // leaves 1 day.
        long kalan = BankaKalanGun(donem, GunSayaci());
        // Daily figures as the day pays them, support policies included.
        (int Para, int Nufus) destek = Fonksiyonlar.PolitikaDestegi();
        // The first figure is the stored balance. The one in brackets is the daily gain: the
        // region's total from EYALET_KAZANC_TOPLA, raised by PolitikaArtisi with the money part of
        // the support policies.
        HedefYollari.Oyuncu.DurumYazisi.Of(yuz, HedefYollari.Oyuncu.Banka).Text =
            Fonksiyonlar.BasitTMP_gelismis(Altin, PopupARAYUZ.sp_dizi[0] + Fonksiyonlar.Bas3_sembol(Yazi(bolge.Sayi(RegionRecord.Bank))), 100, false, false)
            + Fonksiyonlar.BasitTMP_gelismis(Yesil, " (+" + Fonksiyonlar.Bas3_sembol(Yazi(Fonksiyonlar.PolitikaArtisi(DestekFonksiyon2.EYALET_KAZANC_TOPLA(istek_bolge_kod, 11), destek.Para))) + ")", 80, false, false)
            + Fonksiyonlar.BasitTMP_gelismis(Beyaz, "\n" + LangData.LangGET("hedef7461_gecis"), 80, false, false)
            + Fonksiyonlar.BasitTMP_gelismis(Mavi, Yazi(kalan) + " " + LangData.LangGET("sadece_gun"), 80, false, false);
        // Built like the bank line, but with the population part of the support policies.
        HedefYollari.Oyuncu.DurumYazisi.Of(yuz, HedefYollari.Oyuncu.Nufus).Text =
            Fonksiyonlar.BasitTMP_gelismis(Altin, PopupARAYUZ.sp_dizi[1] + Fonksiyonlar.Bas3(Yazi(bolge.Sayi(RegionRecord.Population))), 100, false, false)
            + Fonksiyonlar.BasitTMP_gelismis(Yesil, " (+" + Fonksiyonlar.Bas3(Yazi(Fonksiyonlar.PolitikaArtisi(DestekFonksiyon2.EYALET_KAZANC_TOPLA(istek_bolge_kod, 8), destek.Nufus))) + ")", 80, false, false);

        // The order is fixed by the layout, because entry i is written to statistic field i.
        string[] istatistik =
        [
            Fonksiyonlar.BasitTMP_gelismis(Beyaz, PopupARAYUZ.sp_dizi[8] + bolge.Alan(RegionRecord.ConquestLimit) + "/" + bolge.Alan(RegionRecord.ConquestPoints), 100, false, false),
            Fonksiyonlar.BasitTMP_gelismis(Beyaz, PopupARAYUZ.sp_dizi[9] + Fonksiyonlar.Yuzde_sembol(bolge.Alan(RegionRecord.ZoneDamage)), 100, false, false),
            Fonksiyonlar.BasitTMP_gelismis(Koyu, PopupARAYUZ.sp_dizi[32] + Fonksiyonlar.Yuzde_sembol("100"), 100, false, false),
            Fonksiyonlar.BasitTMP_gelismis(Koyu, PopupARAYUZ.sp_dizi[12] + "3/0", 100, false, false),
            Fonksiyonlar.BasitTMP_gelismis(Koyu, PopupARAYUZ.sp_dizi[11] + ulke.Alan(CountryRecord.PowerLevel) + "/0", 100, false, false),
            Fonksiyonlar.BasitTMP_gelismis(Koyu, PopupARAYUZ.sp_dizi[13] + "0", 100, false, false),
        ];
        for (int i = 0; i < istatistik.Length; i++) HedefYollari.Oyuncu.IstatistikYazisi.Of(yuz, i).Text = istatistik[i];
    }

    /// <summary>"Country Region N" of a region key: the country the key names, not the holder.</summary>
    public static string BolgeAdi(string bolge) =>
        Fonksiyonlar.Bolge_sadece_isim_getir(bolge, true) + " " + Fonksiyonlar.Bolge_sadece_isim_getir(bolge, false);

    /// <summary>Riot in red below 50 happiness, under control in green from 50.</summary>
    public static string MutlulukMetni(long mutluluk)
    {
        // One flag picks wording, colour and icon together, so they cannot contradict each other.
        // The test is strict: 49 is a riot, 50 is not.
        bool isyan = mutluluk < RegionRecord.UnrestBelow;
        string renk = isyan ? Kirmizi : Yesil;
        return Fonksiyonlar.BasitTMP(renk, LangData.LangGET(isyan ? "head472_fa_sun2" : "head472_fa_sun1"), false)
            + Fonksiyonlar.BasitTMP(renk, "\n" + PopupARAYUZ.sp_dizi[isyan ? 14 : 10] + Fonksiyonlar.Yuzde_sembol(Yazi(mutluluk)), false);
    }

    /// <summary>The day counter; a damaged value reads as 0 with one log line.</summary>
    private static long GunSayaci()
    {
        string gun = KaydetSpecial.Veri_getir(PlayerKeys.DunyaTarih, Fonksiyonlar.Sifir);
        // With the fallback of 0, BankaKalanGun returns the whole period, so a damaged counter
        // shows for example 30 days instead of stopping the panel.
        if (Fonksiyonlar.TryLong(gun, out long sayi)) return sayi;
        Services.Log.Debug("Damaged key \"" + PlayerKeys.DunyaTarih + "\": holds no number, shown as 0");
        return 0;
    }

    /// <summary>Shows the ECONOMY (0) or DEFENSE (1) page and refreshes the economy buttons.</summary>
    public void OYUNCU_TAB_GOSTER(int argu_istek, Node argu_btn1, Node argu_btn2, Node argu_sayfa1, Node argu_sayfa2)
    {
        // The tab faces test for exactly 0 and 1, the pages for 0 or anything else. A request of 2
        // would thus show the defence page with neither tab highlighted.
        SekmeGorunumu(argu_btn1, argu_istek == 0);
        SekmeGorunumu(argu_btn2, argu_istek == 1);
        argu_sayfa1.SetActive(argu_istek == 0);
        argu_sayfa2.SetActive(argu_istek != 0);
        // The defence page has nothing to refresh here; the rest concerns only the economy
        // buttons.
        if (argu_istek != 0) return;
        // The record is fetched at each switch, so an investment or offer started meanwhile is
        // marked when the player returns to this page.
        KayitOkuyucu bolge = Bolge();
        // Child i of the economy page must be button i, in the order of EkonomiKilitleri, because
        // the same index selects the lock level, the icon and the running test.
        for (int i = 0; i < EkonomiKilitleri.Count; i++)
            EKO_DUZEN_GOSTER(bolge, i, Dugme(argu_sayfa1.Child(i)));
    }

    /// <summary>A tab face: white, or gold and larger when chosen.</summary>
    public static void SekmeGorunumu(Node sekme, bool secili)
    {
        // Colour and size are applied independently, so a tab lacking one of the two components
        // still gets the other.
        if (sekme.GetComponent<Graphic>() is { } resim) resim.Color = Fonksiyonlar.RenkHex(secili ? Altin : Beyaz);
        if (sekme.GetComponent<RectTransform>() is { } rect) rect.SizeDelta = secili ? SekmeSecili : SekmeDuz;
    }

    /// <summary>Whether economy button <paramref name="dugme"/> marks something running in the region.</summary>
    public static bool EkonomiEtkin(KayitOkuyucu bolge, int dugme) => dugme switch
    {
        0 => bolge.Alt(RegionRecord.Tax, RegionRecord.TaxOnSub) == RegionRecord.RunningFlag,
        1 => bolge.Alt(RegionRecord.InvestmentBuild, RegionRecord.RunningSub) == RegionRecord.RunningFlag,
        _ => bolge.Alt(RegionRecord.CapitalOffer, RegionRecord.RunningSub) == RegionRecord.RunningFlag
             && bolge.Alt(RegionRecord.CapitalOffer, RegionRecord.OfferNumberSub) == Yazi(dugme - 2),
    };

    /// <summary>Research lock and running mark of one economy button (0 tax, 1 investment, 2..4 capital offers).</summary>
    public static void EKO_DUZEN_GOSTER(KayitOkuyucu bolge, int dugme, Button btn)
    {
        // The lock is decided first and returns early, so a locked button shows the lock icon even
        // if something is running behind it.
        if (!Fonksiyonlar.TEKNO_DURUM(PlayerKeys.TeknoEkonomi, EkonomiKilitleri[dugme]))
        {
            NesneDestek.Button_to_Alpha(btn, NesneDestek.Soluk, false, "", true, NesneDestek.KilitSimgesi, true, Beyaz);
            return;
        }
        // For buttons 2 to 4, EkonomiEtkin needs a running offer whose stored number is dugme - 2.
        // Button 3 is marked only for offer 1, and at most one of the three is marked at a time.
        NesneDestek.Button_to_Alpha(btn, NesneDestek.Acik, false, "", true, EkonomiSimgesi(dugme), EkonomiEtkin(bolge, dugme), Yesil);
        // White is set explicitly when nothing runs, so the icon's colour does not depend on what
        // an earlier refresh left behind.
        if (!EkonomiEtkin(bolge, dugme) && btn.Node.Child(HedefYollari.SimgeliDugme.Simge).GetComponent<Image>() is { } simge) simge.Color = Color.White;
    }
}
