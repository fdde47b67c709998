/*
 * Builds the panel's face for a region that the player does not hold, and handles its tabs, stance
 * page and holder profile. BUYUK_PANEL_YAPAYZEKA makes the copy, wires the buttons, opens a tab
 * and then fills the header from the region's record. Tab changes go through the save slot:
 * YATAY_ROW_SEC stores a pressed tab, reads it back with KayitliSekme and calls the method that
 * fills that page. The holder's name and capital are looked up once during the build and kept in
 * two fields for the profile card.
 */
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Target;

/// <summary>The foreign command centre: holder, conquest, damage, leader, profile, locate and three tabs; the diplomacy view.</summary>
public sealed partial class PopupHEDEF
{
    /// <summary>Stance → face sprite and label key; anything else shows the close sprite and a fixed error text.</summary>
    public static readonly IReadOnlyDictionary<string, (string Yuz, string Etiket)> Tutumlar =
        new Dictionary<string, (string, string)>(StringComparer.Ordinal)
        {
            ["E1"] = ("sprite_menu/yuzler/ifade1", "hedef7461_ifade_a1"),
            ["E2"] = ("sprite_menu/yuzler/ifade2", "hedef7461_ifade_a2"),
            ["E3"] = ("sprite_menu/yuzler/ifade3", "hedef7461_ifade_a3"),
            ["E4"] = ("sprite_menu/yuzler/ifade4", "hedef7461_ifade_a4"),
            ["E5"] = ("sprite_menu/yuzler/ifade5", "hedef7461_ifade_a5"),
        };

    /// <summary>
    /// Used when the stored stance is not a key of Tutumlar, so a damaged record still gives a
    /// visible face and text instead of an exception.
    /// </summary>
    public const string BilinmeyenTutumYuzu = "sprite_menu/yuv_kapat";
    public const string BilinmeyenTutum = "KRİTİK HATA!!!";

    /// <summary>
    /// Both texts are set near the end of BUYUK_PANEL_YAPAYZEKA and read when the profile opens.
    /// They are still empty while the first tab is being filled.
    /// </summary>
    private string _sahipAdi = "";
    private string _sahipBaskent = "";

    /// <summary>Builds the command centre once and opens the tab chosen last in this save.</summary>
    public void BUYUK_PANEL_YAPAYZEKA()
    {
        Node yuz = Kopya(PAZ_YAPAYZEKA);
        Yuz = yuz;
        Node[] dugmeler = [.. Enumerable.Range(0, 3).Select(i => HedefYollari.Yapayzeka.Sekme.From(yuz, i))];
        Node[] sayfalar = [yuz.Child(HedefYollari.Yapayzeka.Diplomasi), yuz.Child(HedefYollari.Yapayzeka.Istihbarat), yuz.Child(HedefYollari.Yapayzeka.Savas)];
        string[] etiketler = ["hedef7461_yatay1", "hedef7461_yatay2", "hedef7461_yatay3"];
        for (int i = 0; i < 3; i++)
        {
            // A copy for the click handler; with the loop variable itself, every tab button would
            // pass 3 once the loop has ended.
            int sekme = i;
            HedefYollari.Yapayzeka.SekmeEtiketi.Of(yuz, i).Text = LangData.LangGET(etiketler[i]);
            Bagla(dugmeler[i], () => YATAY_ROW_SEC(true, sekme, dugmeler, sayfalar, yuz));
        }
        Bagla(yuz.Child(HedefYollari.Yapayzeka.Kapat), PaneliKapat);
        Bagla(yuz.Child(HedefYollari.Yapayzeka.Profil), ProfilGoster);
        Button konum = Dugme(yuz.Child(HedefYollari.Yapayzeka.Konum));
        // Each click makes a new flight routine. It runs on the map's routine host when there is
        // one, so closing the panel does not cut the flight short and leave the camera switched
        // off. The button is handed over so that the routine can fade it and restore it.
        Bagla(yuz.Child(HedefYollari.Yapayzeka.Konum), () => KaliciBaslat(Kamera_hareket_baslat(konum)));
        // With false the number is not used, so 999 is never stored; the call just opens the tab
        // remembered in the slot.
        YATAY_ROW_SEC(false, 999, dugmeler, sayfalar, yuz);

        KayitOkuyucu bolge = Bolge();
        // Null when the holder field names no known country. The header then shows the error text
        // for name and capital, and the leader picture stays as the template has it, so no sprite
        // path is built from a bad code.
        string? sahip = SahipKodu(bolge);
        _sahipAdi = sahip == null ? Fonksiyonlar.HataOlustu : Fonksiyonlar.Devlet_yonetici_isim_getir(sahip, 1);
        _sahipBaskent = sahip == null ? Fonksiyonlar.HataOlustu : Fonksiyonlar.Devlet_yonetici_isim_getir(sahip, 2);
        if (sahip != null && yuz.Child(HedefYollari.Yapayzeka.Lider).GetComponent<Image>() is { } lider) lider.SpritePath = "devlet_foto/border_masa_" + sahip;
        Metin(yuz.Child(HedefYollari.Yapayzeka.Baslik)).Text =
            Fonksiyonlar.BasitTMP_gelismis(Turuncu, LangData.LangGET("rehber_tag8"), 90, true, true);
        Metin(yuz.Child(HedefYollari.Yapayzeka.Sahip)).Text =
            Fonksiyonlar.BasitTMP_gelismis(Beyaz, LangData.LangGET("hedef7461_fetih1"), 100, true, false)
            + Fonksiyonlar.BasitTMP_gelismis(Altin, "\n" + _sahipAdi, 100, true, false);
        Metin(yuz.Child(HedefYollari.Yapayzeka.Fetih)).Text = Fonksiyonlar.BasitTMP_gelismis(Beyaz,
            PopupARAYUZ.sp_dizi[8] + bolge.Alan(RegionRecord.ConquestLimit) + "/" + bolge.Alan(RegionRecord.ConquestPoints), 100, false, false);
        Metin(yuz.Child(HedefYollari.Yapayzeka.Hasar)).Text = Fonksiyonlar.BasitTMP_gelismis(Beyaz,
            PopupARAYUZ.sp_dizi[9] + Fonksiyonlar.Yuzde_sembol(bolge.Alan(RegionRecord.ZoneDamage)), 100, false, false);
        Metin(yuz.Child(HedefYollari.Yapayzeka.Guc)).Text = Fonksiyonlar.BasitTMP_gelismis(Koyu, PopupARAYUZ.sp_dizi[32] + "200", 100, false, false);
    }

    /// <summary>The tab stored in the slot: "0" diplomacy, "1" intelligence, "2" battle; anything else diplomacy.</summary>
    public static int KayitliSekme()
    {
        // The result is 0, 1 or 2 whatever the slot holds, which is why YATAY_ROW_SEC can use it
        // as an index into the three pages without a check.
        string deger = KaydetSpecial.Veri_getir(PlayerKeys.DunyaHedefKategori, Fonksiyonlar.Sifir);
        return deger switch { "1" => 1, "2" => 2, _ => 0 };
    }

    /// <summary>Shows and fills one foreign tab; a pressed tab button stores the choice and flushes the slot.</summary>
    public void YATAY_ROW_SEC(bool baz_durum, int baz_numara, Node[] dugmeler, Node[] sayfalar, Node yuz)
    {
        // All pages are hidden first and one is shown below, so the pages never overlap, whichever
        // was open before.
        foreach (Node sayfa in sayfalar) sayfa.SetActive(false);
        if (baz_durum)
        {
            // Must come before KayitliSekme, which decides what is shown. Pressing the third
            // button stores "2", reads back 2 and opens page 2; without the write the old tab
            // would open again.
            KaydetSpecial.Oyuncu_set(PlayerKeys.DunyaHedefKategori, Yazi(baz_numara));
            KaydetSpecial.Oyuncu_flush_sirala();
        }
        int secili = KayitliSekme();
        for (int i = 0; i < dugmeler.Length; i++) SekmeGorunumu(dugmeler[i], i == secili);
        sayfalar[secili].SetActive(true);
        // The page is filled again on each visit, so it shows the records as they are at that
        // moment. The default branch stands for 2, the one value left.
        switch (secili)
        {
            case 0: ORTA_ROW_DIPLOMASI(yuz, sayfalar[0]); break;
            case 1: ORTA_ROW_ISTIHBARAT(yuz, sayfalar[1]); break;
            default: ORTA_ROW_SAVAS(yuz, sayfalar[2]); break;
        }
    }

    /// <summary>The holder's stance toward the player: face, label and the days until it changes.</summary>
    public void ORTA_ROW_DIPLOMASI(Node gelen_buyuk, Node gelen_row)
    {
        // A damaged holder yields a neutral record instead of null, so the page can be drawn
        // without a special case.
        KayitOkuyucu ulke = SahipUlke(Bolge());
        string tutum = ulke.Alan(CountryRecord.Stance);
        string gun = ulke.Alan(CountryRecord.StanceCooldown);
        // When the lookup fails, satir holds null texts, so each use of it below depends on
        // bilinen.
        bool bilinen = Tutumlar.TryGetValue(tutum, out var satir);
        if (gelen_row.Child(HedefYollari.Diplomasi.Yuz).GetComponent<Image>() is { } yuz)
            yuz.SpritePath = bilinen ? satir.Yuz : BilinmeyenTutumYuzu;
        Metin(gelen_row.Child(HedefYollari.Diplomasi.Etiket)).Text =
            Fonksiyonlar.BasitTMP(Fonksiyonlar.TUTUM_SADECE_RENK_HEX(tutum), bilinen ? LangData.LangGET(satir.Etiket) : BilinmeyenTutum, false);
        Metin(gelen_row.Child(HedefYollari.Diplomasi.Gun)).Text = Fonksiyonlar.BasitTMP(Beyaz, TutumGunMetni(tutum, gun), false);
    }

    /// <summary>"Will not change" for friendly or wary stances, "tomorrow" at one day, else the days left.</summary>
    public static string TutumGunMetni(string tutum, string gun)
    {
        // The stance is tested before the days, so "E2" with "1" still reads as unchanging, while
        // "E4" with "1" means tomorrow.
        if (tutum is "E1" or "E2" or "E3") return LangData.LangGET("hedef7461_kalan1");
        if (gun == "1") return LangData.LangGET("hedef7461_kalan3");
        // The translated text carries 11111 as the place for the number: with gun "5" that mark
        // becomes 5. The stored text goes in as it is, without being parsed.
        return LangData.LangGET("hedef7461_kalan2").Replace("11111", gun, StringComparison.Ordinal);
    }

    /// <summary>The country card of the holder; it lives under the general canvas until its own close button.</summary>
    private void ProfilGoster()
    {
        KayitOkuyucu bolge = Bolge();
        // The count needs both the controller and a valid holder; if either is missing the card
        // shows 0 regions instead of failing.
        int bolgeler = yonetici_destek is { } y && SahipKodu(bolge) is { } sahip ? DestekFonksiyon2.YAPAYZEKA_BOLGE_ADET(y, sahip) : 0;
        string b1 = Fonksiyonlar.BasitTMP(Mavi, LangData.LangGET("yonet39125_bolge_h1"), true);
        string b2 = Fonksiyonlar.BasitTMP(Mavi, LangData.LangGET("yonet39125_bolge_h2"), true);
        string d1 = Fonksiyonlar.BasitTMP(Beyaz, LangData.LangGET("yonet39125_bolge_z1"), false) + Fonksiyonlar.BasitTMP(Altin, _sahipAdi, false)
            + Fonksiyonlar.BasitTMP(Beyaz, "\n" + LangData.LangGET("yonet39125_bolge_z2"), false) + Fonksiyonlar.BasitTMP(Altin, _sahipBaskent, false)
            + Fonksiyonlar.BasitTMP(Beyaz, "\n" + LangData.LangGET("yonet39125_bolge_z3"), false)
            + Fonksiyonlar.BasitTMP(Altin, PopupARAYUZ.sp_dizi[2] + Yazi(TumBolgeler) + " / " + Yazi(bolgeler), false);
        string d2 = Fonksiyonlar.BasitTMP(Beyaz, LangData.LangGET("yonet39125_bolge_e1"), false) + Fonksiyonlar.BasitTMP(Altin, BolgeAdi(istek_bolge_kod), false)
            + Fonksiyonlar.BasitTMP(Beyaz, "\n" + LangData.LangGET("yonet39125_bolge_e2"), false)
            + Fonksiyonlar.BasitTMP(Altin, PopupARAYUZ.sp_dizi[22] + Fonksiyonlar.Bas3(Yazi(bolge.Sayi(RegionRecord.Area))) + " " + PopupARAYUZ.sp_dizi[23], false)
            + Fonksiyonlar.BasitTMP(Beyaz, "\n" + LangData.LangGET("yonet39125_bolge_e3"), false)
            + Fonksiyonlar.BasitTMP(Altin, PopupARAYUZ.sp_dizi[31] + bolge.Alan(RegionRecord.Quality), false);
        ToastEkran.YAPAYZEKA_PROFIL_POPUP(Genel, b1, b2, d1, d2);
    }
}
