/*
 * Builds the intelligence tab and the popup that sends agents or aircraft from it.
 * ORTA_ROW_ISTIHBARAT fills the tab from the region record and binds each action button to
 * POPUP_CASUS_GONDER or POPUP_CASUS_GOREV, depending on the row's category. Inside the send popup,
 * every dropdown or slider change goes through SPIN_DEGISTIR, which reads stock and points from
 * the save again and decides whether the confirm button is open. A confirmed send is handed to
 * AJAN_VERI_KAYDET, whose result tells the popup whether it started. Agents use ids from 0 up to
 * IstihbaratBirimi.AjanTurleri, and aircraft use their army slot as id.
 */
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Target;

/// <summary>The intelligence tab: six research-locked actions with cool-downs, three report buttons, and the send popup.</summary>
public sealed partial class PopupHEDEF
{
    /// <summary>
    /// These two values are compared as plain strings when a button is clicked and when a unit is
    /// looked up, so table rows must use the constants. A row with another category opens the
    /// mission popup instead of the send popup.
    /// </summary>
    public const string Ajanlar = "CASUS";
    public const string HavaAraclari = "HAVA";

    /// <summary>One action button of the tab: label key, <c>tekno_casus</c> level, cool-down slot and what it opens.</summary>
    public sealed record IstihbaratDugmesi(string Etiket, int Arastirma, int Slot, string Kategori, string Dil, int Tekrar, int Birim);

    /// <summary>
    /// In an aircraft row Tekrar is the number of consecutive dropdown entries and Birim the army
    /// slot of the first one, so "hava1_b1", 2, 15 offers slots 15 and 16. In the agent row "YOK",
    /// 9999 and 0 have no effect, because the send popup takes the agent range from
    /// IstihbaratBirimi.AjanTurleri.
    /// </summary>
    public static readonly IReadOnlyList<IstihbaratDugmesi> IstihbaratDugmeleri =
    [
        new("tekno_casus_b3", 2, 0, Ajanlar, "YOK", 9999, 0),
        new("tekno_casus_b4", 3, 1, "GOREV", "", 0, 0),
        new("tekno_casus_b5", 4, 2, HavaAraclari, "hava1_b1", 2, 15),
        new("tekno_casus_b6", 5, 3, HavaAraclari, "hava1_b3", 2, 17),
        new("tekno_casus_b7", 6, 4, HavaAraclari, "hava2_b1", 1, 21),
        new("tekno_casus_b8", 7, 5, HavaAraclari, "hava4_b1", 2, 34),
    ];

    /// <summary>The three report kinds: title key, report id, icon.</summary>
    public static readonly IReadOnlyList<(string Baslik, string Rapor, string Simge)> RaporTurleri =
    [
        ("hedef7461_spy_bb1", "111", "sprite_menu/insan/casus_para"),
        ("hedef7461_spy_bb2", "222", "sprite_menu/insan/casus_nufus"),
        ("hedef7461_spy_bb3", "333", "sprite_menu/insan/casus_plan"),
    ];

    /// <summary>Success percent of one unit sent, drawn afresh; 10 for an id outside the table.</summary>
    public static int Casus_basari_yuzde(int ez_numara) =>
        IstihbaratBirimi.Tablo.TryGetValue(ez_numara, out var b) ? Fonksiyonlar.RastgeleNUMARA(b.EnAz, b.EnCok) : 10;

    /// <summary>Points per unit: agents by kind + 1 (1, 2, 3), aircraft by id; 1 for anything else.</summary>
    public static int Casus_puan_tespit(string kez_kategori, int kez_numara)
    {
        // Agent kinds arrive counted from 1 while the table is keyed from 0, so kind 1 looks up id
        // 0. Aircraft ids are used unchanged.
        int id = kez_kategori == Ajanlar ? kez_numara - 1 : kez_numara;
        // The Ajan flag must agree with the category, so an id that belongs to the other category
        // costs 1 point instead of borrowing that unit's price.
        return IstihbaratBirimi.Tablo.TryGetValue(id, out var b) && b.Ajan == (kez_kategori == Ajanlar) ? b.Puan : 1;
    }

    /// <summary>The stock of a unit: trained agents of a kind, or an army slot.</summary>
    public static long BirimStogu(int birim) => birim < IstihbaratBirimi.AjanTurleri
        ? Fonksiyonlar.CEVIR_LONG(KaydetSpecial.Veri_getir(PlayerKeys.AdetCasusInsan(birim + 1), Fonksiyonlar.Sifir))
        : Fonksiyonlar.CEVIR_LONG(Fonksiyonlar.RegexGetirDetay(KaydetSpecial.Veri_getir(PlayerKeys.AdetOrdu, Fonksiyonlar.Sifir), birim));

    public void ORTA_ROW_ISTIHBARAT(Node gelen_buyuk, Node gelen_row)
    {
        KayitOkuyucu bolge = Bolge();
        // One day count per report kind, in the order of RaporTurleri; the report loop below
        // indexes both lists with the same k.
        long[] gunler = [.. Enumerable.Range(0, 3).Select(k => bolge.AltSayi(RegionRecord.ReportDays, k))];
        Metin(gelen_row.Child(HedefYollari.Istihbarat.Metin)).Text = LangData.LangGET("casus7175_msg");
        Node ajanlar = gelen_row.Child(HedefYollari.Istihbarat.Ajanlar);
        for (int k = 0; k < IstihbaratBirimi.AjanTurleri; k++)
            ajanlar.Child(k).SetActive(bolge.AltSayi(RegionRecord.StationedAgents, k) > 0);

        Node liste = gelen_row.Child(HedefYollari.Istihbarat.Liste);
        Node icerik = liste.Path(HedefYollari.Istihbarat.ListeIcerik)!;
        // The children are copied to an array first, so destroying them cannot disturb the
        // enumeration. Without this clearing, each refresh would add another set of buttons.
        foreach (Node eski in icerik.Children.ToArray()) eski.Destroy();
        EngineRuntime calisma = Fonksiyonlar.Calisma(Node);
        foreach (IstihbaratDugmesi satir in IstihbaratDugmeleri)
        {
            Node? dugme = calisma.Resources.Instantiate(HedefYollari.HedefButonu, icerik);
            // A button that cannot be created only loses its own row; the rest of the list is
            // still built.
            if (dugme == null) continue;
            NesneDestek.BTN_TEKNO_KILIT(Dugme(dugme), PlayerKeys.TeknoCasus, satir.Arastirma, LangData.LangGET(satir.Etiket),
                true, PlayerKeys.SysHedefCasus, satir.Slot);
            IstihbaratDugmesi s = satir;
            Bagla(dugme, () =>
            {
                // The decision is made by category alone, so the "GOREV" row's language key, count
                // and unit are not looked at.
                if (s.Kategori == Ajanlar || s.Kategori == HavaAraclari) POPUP_CASUS_GONDER(s.Kategori, s.Dil, s.Tekrar, s.Birim, gelen_buyuk);
                else POPUP_CASUS_GOREV(gelen_buyuk);
            });
        }
        Node raporlar = gelen_row.Child(HedefYollari.Istihbarat.Raporlar);
        for (int k = 0; k < RaporTurleri.Count; k++)
        {
            // The click handler needs its own copy, because a for variable is shared by the
            // lambdas that capture it. With k itself, a later click would read index 3, past the
            // end of RaporTurleri.
            int tur = k;
            Node dugme = raporlar.Child(k);
            NesneDestek.Button_to_Alpha(Dugme(dugme), gunler[k] > 0 ? NesneDestek.Acik : NesneDestek.Soluk, false, "", true, RaporTurleri[k].Simge, false, "");
            // The day count is frozen when the tab is built, whereas the report body is produced
            // by AJAN_ORTA_RAPOR at the click.
            long gun = gunler[k];
            Bagla(dugme, () => DestekFonksiyon2.MSG_RAPOR(Genel, "sprite_menu/beyaz/hapis1", Fonksiyonlar.RenkHex(Gri),
                Fonksiyonlar.BasitTMP(Altin, LangData.LangGET(RaporTurleri[tur].Baslik), false)
                + Fonksiyonlar.BasitTMP(Altin, "\n" + PopupARAYUZ.sp_dizi[21] + Yazi(gun) + " " + LangData.LangGET("sadece_gun"), false),
                AJAN_ORTA_RAPOR(RaporTurleri[tur].Rapor, true, 0, 0, 0)));
        }
        Bagla(gelen_row.Child(HedefYollari.Istihbarat.Bilgi), () => Fonksiyonlar.MSG_GOSTER(Node, LangData.LangGET("hedef7461_yatay2"),
            PopupARAYUZ.sp_dizi[15] + LangData.LangGET("hedef7461_bilgi_ta1") + "\n" + PopupARAYUZ.sp_dizi[15] + LangData.LangGET("hedef7461_bilgi_ta2"), false));
        if (liste.GetComponent<ScrollView>()?.VerticalScrollbar is { } cubuk) cubuk.Value = 1f;
    }

    /// <summary>The send popup for agents ("CASUS") or for <paramref name="tekrar"/> aircraft from <paramref name="birim"/> on ("HAVA").</summary>
    public void POPUP_CASUS_GONDER(string kategori, string dil, int tekrar, int birim, Node buyuk_pan)
    {
        // Paired with Kamera(true) in the close handler below, so a new way of closing this popup
        // has to restore the camera too.
        Kamera(false);
        Node popup = Kopya(PAZ_CASUS_HAVA);
        Node kutu = popup.Child(HedefYollari.Popup.Kutu);
        Node onay = kutu.Child(HedefYollari.CasusHava.Onay);
        HedefYollari.CasusHava.OnayEtiketi.Of(popup).Text = LangData.LangGET("hedef7461_bilgi_ta3");
        Dropdown secim = kutu.Child(HedefYollari.CasusHava.Secim).GetComponent<Dropdown>()!;
        Slider cubuk = kutu.Child(HedefYollari.CasusHava.Cubuk).GetComponent<Slider>()!;
        RichText bilgi = Metin(kutu.Child(HedefYollari.CasusHava.Bilgi));
        Button dugme = Dugme(onay);
        // Old listeners go before any control is set up, so only the handlers added below react.
        dugme.OnClick.RemoveAllListeners();
        secim.OnValueChanged.RemoveAllListeners();
        cubuk.OnValueChanged.RemoveAllListeners();
        Bagla(kutu.Child(HedefYollari.CasusHava.Kapat), () =>
        {
            Kamera(true);
            popup.Destroy();
        });
        bool ajan = kategori == Ajanlar;
        Metin(kutu.Child(HedefYollari.CasusHava.Baslik)).Text =
            Fonksiyonlar.BasitTMP_gelismis(Beyaz, ajan ? "\n\nAjan Türünü Seçiniz" : "\n\nHava Aracı Seçiniz", 100, true, true);
        secim.ClearOptions();
        // Dropdown entry i stands for id ilk + i. Agents cover the ids from 0; the row "hava1_b3",
        // 2, 17 covers slots 17 and 18, labelled from tekno_birim_hava1_b3 and
        // tekno_birim_hava1_b4.
        int ilk = ajan ? 0 : birim;
        int adet = ajan ? IstihbaratBirimi.AjanTurleri : tekrar;
        var secenekler = new List<DropdownOption>();
        for (int i = 0; i < adet; i++)
        {
            int id = ilk + i;
            string ad = ajan ? LangData.LangGET(IstihbaratBirimi.Tablo[id].AdAnahtari) : LangData.LangGET(HavaAdAnahtari(dil, i));
            // The stock in the label is read once, when the popup opens; the info text gets a new
            // reading from SPIN_DEGISTIR at each change.
            secenekler.Add(new DropdownOption(ad + " (" + Fonksiyonlar.Bas3(Yazi(BirimStogu(id))) + "x)", ""));
        }
        secim.AddOptions(secenekler);
        secim.SetValueWithoutNotify(0);
        secim.RefreshShownValue();
        // From here on, a category that is not the agent one counts as aircraft.
        string k = ajan ? Ajanlar : HavaAraclari;
        secim.OnValueChanged.AddListener(_ =>
        {
            // Another unit may have a smaller stock, so the amount starts again at 0. The silent
            // set avoids a second refresh through the slider's own listener.
            cubuk.SetValueWithoutNotify(0);
            SPIN_DEGISTIR(k, ilk, secim, cubuk, bilgi, dugme);
        });
        cubuk.OnValueChanged.AddListener(_ => SPIN_DEGISTIR(k, ilk, secim, cubuk, bilgi, dugme));
        cubuk.WholeNumbers = true;
        cubuk.MinValue = 0;
        cubuk.SetValueWithoutNotify(0);
        // The silent sets above raise no event, so the first text and button state must be
        // produced by this direct call.
        SPIN_DEGISTIR(k, ilk, secim, cubuk, bilgi, dugme);
        // Shared by the clicks of this popup: once AJAN_VERI_KAYDET has returned true, further
        // clicks are ignored, so a double click sends once. After a false the popup is refreshed
        // and can be confirmed again.
        bool basladi = false;
        dugme.OnClick.AddListener(() =>
        {
            if (basladi || !dugme.Interactable) return;
            basladi = AJAN_VERI_KAYDET(k, buyuk_pan, popup, secim.Value, (int)cubuk.Value, ajan ? 0 : birim);
            if (!basladi) SPIN_DEGISTIR(k, ilk, secim, cubuk, bilgi, dugme);
        });
    }

    /// <summary>"hava1_b3" with entry i gives "tekno_birim_hava1_b" + (3 + i).</summary>
    public static string HavaAdAnahtari(string dil, int i)
    {
        // Splits at the last "_b". A key without it starts at 1, so "hava1" with entry 2 gives
        // "tekno_birim_hava1_b3".
        int b = dil.LastIndexOf("_b", StringComparison.Ordinal);
        int ilk = b < 0 ? 1 : Fonksiyonlar.CEVIR_INTEGER(dil[(b + 2)..]);
        return "tekno_birim_" + (b < 0 ? dil : dil[..b]) + "_b" + Yazi(ilk + i);
    }

    /// <summary>What the send popup's confirm button says, and whether it can be pressed.</summary>
    public static (string Anahtar, bool Acik) GonderDurumu(long puan, long maliyet, int miktar, long stok) =>
        puan < 1 ? ("hedef7461_hata1", false)
        : puan - maliyet < 0 ? ("hedef7461_hata2", false)
        : miktar <= 0 ? ("hedef7461_hata3", false)
        : stok < 1 ? ("hedef7461_hata4", false)
        : ("hedef7461_bilgi_ta3", true);

    /// <summary>The slider's maximum for a stock: at most 10 a send, never below 0.</summary>
    public static int GonderAzami(long stok) => (int)Math.Clamp(stok, 0, 10);

    /// <summary>Refreshes the send popup from the stock and the points; keeps the points left in <see cref="cas_zarar_dinamik"/>.</summary>
    public void SPIN_DEGISTIR(string argu_kategori, int hava_slot, Dropdown argu_drop, Slider argu_cubuk, RichText argu_text, Button argu_btn)
    {
        int i = argu_drop.Value;
        bool ajan = argu_kategori == Ajanlar;
        // For agents hava_slot is 0, so the sum is the plain kind index. BirimStogu reads ids
        // below AjanTurleri from the agents' own keys and higher ones from the army list.
        long stok = BirimStogu(hava_slot + i);
        // Casus_puan_tespit expects agents counted from 1, unlike BirimStogu above, hence the
        // added 1 for them only.
        int birim = ajan ? i + 1 : hava_slot + i;
        long puan = Fonksiyonlar.CEVIR_LONG(KaydetSpecial.Veri_getir(PlayerKeys.PuanCasus, Fonksiyonlar.Sifir));
        // The new limit is set before Value is read, so the amount is read with the current
        // stock's maximum in place.
        argu_cubuk.MaxValue = GonderAzami(stok);
        int miktar = (int)argu_cubuk.Value;
        long maliyet = (long)Casus_puan_tespit(argu_kategori, birim) * miktar;
        // The remainder is floored at 0 for its later reader: 25 points against a cost of 30 store
        // 0. GonderDurumu gets the two raw numbers, sees -5 and answers "hedef7461_hata2".
        cas_zarar_dinamik = Math.Max(0, puan - maliyet);
        (string anahtar, bool acik) = GonderDurumu(puan, maliyet, miktar, stok);
        // GonderDurumu tests the points first, then the cost, the amount and the stock. With an
        // empty stock and the slider at 0 the label is therefore "hedef7461_hata3", not
        // "hedef7461_hata4".
        basit_slider_btn(acik, argu_text, argu_btn, LangData.LangGET(anahtar));
        argu_text.Text = Fonksiyonlar.BasitTMP(acik ? Yesil : Altin,
            LangData.LangGET("hedef7461_stok") + Fonksiyonlar.Bas3(Yazi(stok)) + " / " + Yazi(miktar)
            + "\n" + LangData.LangGET("hedef7461_gereken") + Fonksiyonlar.Bas3(Yazi(puan)) + " / " + Yazi(maliyet), false);
    }

    /// <summary>Enables or dims the confirm button and writes its label.</summary>
    public static void basit_slider_btn(bool aaa_durum, RichText aaa_text, Button aaa_btn, string aaa_yazi)
    {
        NesneDestek.Button_to_Alpha(aaa_btn, aaa_durum ? NesneDestek.Acik : NesneDestek.Soluk, true, aaa_yazi, false, "", false, "");
        aaa_text.Color = Fonksiyonlar.RenkHex(aaa_durum ? Yesil : Altin);
    }
}
