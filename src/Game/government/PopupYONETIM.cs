/*
 * Fills the government panel's home page from the saved player values and the controller's region
 * list, and opens its sub-pages. Start calls PANEL_ANASAYFA, which hides the three sub-page nodes,
 * builds the region list, card and report, and wires the buttons. Each sub-page button runs a
 * PANEL_ method, which uses Kopya to make a fresh copy, fills it from the saved values and
 * destroys it on close, while the home page stays underneath. Figures and rule checks come from
 * YonetimKurallari, so this class mostly turns results into texts, pictures and click handlers.
 * Both the region rows and the flag button write to the one report text.
 */
using System.Numerics;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Government;

/// <summary>
/// The government panel: the country card, the held regions and the daily report on its home page; the policy,
/// production list and regional bank pages open as copies of hidden templates on top of it.
/// </summary>
public sealed class PopupYONETIM : Component, IKureselYonetici, IPointerClickHandler
{
    public const string BolgeDugmesi = "Popup/YONETIM_BOLGE_BTN";
    public const string UretimSatirSablonu = "Popup/ASKER_GEREKEN";
    public const string PolitikaBos = "sprite_menu/yuvarlak/diger/merkez_c1";
    public const string PolitikaCalisan = "sprite_menu/yuvarlak/tarih";
    /// <summary>
    /// Shared by the production rows and the notice in BANKA_AYAR_YAZ, so changing it alters both.
    /// </summary>
    public const string UretimSimgesi = "sprite_menu/yuvarlak/diger/merkez_c2";
    public const string BankaSimgesi = "sprite_menu/yuvarlak/diger/merkez_c3";

    /// <summary>Card text name → tooltip key (empty: the stance summary), tooltip layout, seconds.</summary>
    public static readonly IReadOnlyDictionary<string, (string Anahtar, int Sablon, float Saniye)> Ipuclari =
        new Dictionary<string, (string, int, float)>(StringComparer.Ordinal)
        {
            // The dictionary keys are node names that OnPointerClick compares ordinally with the
            // clicked node's name, so renaming a card text node without changing its entry here
            // silently removes its tooltip.
            ["TEXT_ABC1"] = ("head472_kelime1", 1, 0.6f),
            ["TEXT_ABC2"] = ("head472_lider", 2, 0.6f),
            ["TEXT_ABC3"] = ("head472_deneyim", 2, 0.6f),
            ["TEXT_ABC4"] = ("", 4, 2.3f),
            ["TEXT_ABC5"] = ("head472_zemin", 3, 0.6f),
        };

    /// <summary>
    /// Anything thrown while the home page is built is reported here instead of leaving Start.
    /// Steps finished before the exception stay in place, so the panel can be left partly filled.
    /// </summary>
    protected override void Start()
    {
        try
        {
            PANEL_ANASAYFA(Node.Child(YonetimYeri.AnaSayfa), Node.Child(YonetimYeri.PolitikaSayfasi),
                Node.Child(YonetimYeri.UretimSayfasi), Node.Child(YonetimYeri.BankaSayfasi));
        }
        catch (Exception ex)
        {
            YakalananHata.Bildir("government home page", ex, calisma: Node.Runtime);
        }
    }

    /// <summary>
    /// An opener should set this before Start runs if the first build is to use it. Kontrol tests
    /// IsAlive at each use, so a controller destroyed later is replaced by the scene lookup, which
    /// may still give null.
    /// </summary>
    public Yonetici? kuresel_yonetici { get; set; }

    // The opener hands the controller over; a panel made some other way looks it up in the scene (a long walk on the map).
    private Yonetici? Kontrol => kuresel_yonetici is { IsAlive: true } yonetici ? yonetici : PanelKapatici.Yonetici(Node);

    /// <summary>
    /// Builds the whole home page, in the page order home, policy, production, bank. The order
    /// within matters in one place: the summary is computed first, because the list, card, heading
    /// and report all draw on it.
    /// </summary>
    public void PANEL_ANASAYFA(Node GELEN_PAN1, Node GELEN_PAN2, Node GELEN_PAN3, Node GELEN_PAN4)
    {
        GELEN_PAN1.SetActive(true);
        // These nodes stay hidden for good; the click handlers below pass them to Kopya only to
        // identify which page to build.
        foreach (Node sayfa in new[] { GELEN_PAN2, GELEN_PAN3, GELEN_PAN4 }) sayfa.SetActive(false);
        string devlet_kod = KaydetSpecial.Veri_getir(PlayerKeys.DevletKod, Fonksiyonlar.Sifir);
        string devlet_isim = KaydetSpecial.Veri_getir(PlayerKeys.DevletIsim1, Fonksiyonlar.Sifir);
        string lider = KaydetSpecial.Veri_getir(PlayerKeys.DevletLiderAd, Fonksiyonlar.Sifir);
        // Without a controller the list is empty, and the page is still built from an empty
        // summary instead of failing.
        IReadOnlyList<string> bolgeler = Kontrol?.Dunya_dizi_bolge_text ?? [];
        YonetimKurallari.Ozet ozet = YonetimKurallari.BolgeOzeti(bolgeler, devlet_kod);
        string bayrak = "devlet_foto/border_hd_" + devlet_kod;

        RecycledRows liste = YonetimYeri.BolgeListesiIcerik.Of(Node);
        RichText rapor = YonetimYeri.RaporMetni.Of(Node);
        // Many held regions share the country in their key: its name is looked up once.
        var ulkeAdlari = new Dictionary<string, string>(StringComparer.Ordinal);
        // The row filler runs again later, on scrolling, and reads this captured list. The regions
        // shown are therefore those held when the page was built, until PANEL_ANASAYFA runs again.
        IReadOnlyList<string> tutulan = ozet.Bolgeler;
        // The list keeps rows only for the regions in sight and fills them again as it scrolls.
        liste.Show(tutulan.Count,
            () => Runtime.Resources.Instantiate(BolgeDugmesi, liste.Node) ?? throw new InvalidOperationException("region row template missing"),
            (dugme, sira) =>
            {
                // A local of each fill, so the click handler below keeps the region that the row
                // was filled with.
                string bolge = tutulan[sira];
                BolgeSatiriYolu.BayrakResmi.Of(dugme).SpritePath = bayrak;
                BolgeSatiriYolu.UlkeAdi.Of(dugme).Text = UlkeAdi(bolge, ulkeAdlari);
                BolgeSatiriYolu.BolgeAdi.Of(dugme).Text = Fonksiyonlar.Bolge_sadece_isim_getir(bolge, false);
                Button b = Fonksiyonlar.Dugme(dugme);
                // A recycled row still carries the handler of the region it showed before; without
                // this, one click would show both regions in turn.
                b.OnClick.RemoveAllListeners();
                b.OnClick.AddListener(() => BOLGE_DETAY_GOSTER(rapor, bolge));
            });

        YonetimYeri.BayrakResmi.Of(Node).SpritePath = bayrak;
        string Altin(string metin) => Fonksiyonlar.BasitTMP(Palette.Gold, metin, false);
        // Position decides the target: entry i goes to KartMetni i, so inserting or reordering an
        // entry shifts the texts on the card.
        string[] kart =
        [
            Altin(PopupARAYUZ.sp_dizi[27] + Fonksiyonlar.GoruntuDilAra(devlet_isim)),
            Altin(PopupARAYUZ.sp_dizi[26] + GuvenliMetin.Kayitli(lider)),
            Altin(PopupARAYUZ.sp_dizi[29] + YonetimKurallari.DENEYIM_PUAN_EXP(ozet.Adet)),
            Altin(PopupARAYUZ.sp_dizi[30] + LangData.LangGET("head472_siyasi")),
            YonetimKurallari.AlanMetni(ozet.DunyaAlan, ozet.KendiAlan),
        ];
        for (int i = 0; i < kart.Length; i++) YonetimYeri.KartMetni.Of(Node, i).Text = kart[i];
        YonetimYeri.BolgeBasligiMetni.Of(Node).Text = YonetimKurallari.BolgeBasligi(bolgeler.Count, ozet.Adet);

        Button politika = YonetimYeri.PolitikaDugmesi.Of(Node);
        PolitikaSimgesi(YonetimKurallari.PolitikaCalisiyor());
        Button banka = YonetimYeri.BankaDugmesi.Of(Node);
        // The bank button's look hangs on the tekno_ekonomi research: when the check fails it gets
        // the faded alpha and the lock picture in place of the bank picture.
        bool bankaAcik = Fonksiyonlar.TEKNO_DURUM("tekno_ekonomi", 0);
        NesneDestek.Button_to_Alpha(banka, bankaAcik ? NesneDestek.Acik : NesneDestek.Soluk, false, "", true,
            bankaAcik ? BankaSimgesi : NesneDestek.KilitSimgesi, false, "");
        RESET_DEVLET_GOSTER(rapor, ozet.GunlukPara, ozet.GunlukNufus);

        Button bayrakDugmesi = YonetimYeri.BayrakDugmesi.Of(Node);
        Button kapat = YonetimYeri.KapatDugmesi.Of(Node);
        Button uretim = YonetimYeri.UretimDugmesi.Of(Node);
        // Clearing first lets this public method run again on the same panel without stacking
        // handlers, which would open two copies of a page on one click.
        foreach (Button b in new[] { bayrakDugmesi, kapat, politika, uretim, banka }) b.OnClick.RemoveAllListeners();
        // Kept as plain values for the flag button, which puts the country report back after a
        // region's details with the figures of this build, not newly computed ones.
        long para = ozet.GunlukPara, nufus = ozet.GunlukNufus;
        bayrakDugmesi.OnClick.AddListener(() => RESET_DEVLET_GOSTER(rapor, para, nufus));
        kapat.OnClick.AddListener(() => PanelKapatici.Kapat(Node));
        politika.OnClick.AddListener(() => PANEL_POLITIKA(GELEN_PAN2, politika));
        uretim.OnClick.AddListener(() => PANEL_URETIM_LISTESI(GELEN_PAN3));
        banka.OnClick.AddListener(() => PANEL_TRANSFER(GELEN_PAN4));
    }

    /// <summary>
    /// Gets the country name through a cache keyed by the text before the infix: an infix found at
    /// index 6 makes the first 6 characters the key. The first region of a country does the full
    /// lookup and later ones reuse its result. A region key without the infix has no country part
    /// to share, so it is looked up directly each time.
    /// </summary>
    private static string UlkeAdi(string bolge, Dictionary<string, string> onbellek)
    {
        int ek = bolge.IndexOf(RegionRecord.KeyInfix, StringComparison.Ordinal);
        if (ek < 0) return Fonksiyonlar.Bolge_sadece_isim_getir(bolge, true);
        string ulke = bolge[..ek];
        if (!onbellek.TryGetValue(ulke, out string? ad)) onbellek[ulke] = ad = Fonksiyonlar.Bolge_sadece_isim_getir(bolge, true);
        return ad;
    }

    /// <summary>
    /// Called with the rule's answer when the home page is built, and with true right after a
    /// policy is applied, so the home page icon changes without a rebuild.
    /// </summary>
    private void PolitikaSimgesi(bool calisiyor)
    {
        Image resim = YonetimYeri.PolitikaResmi.Of(Node);
        resim.SpritePath = calisiyor ? PolitikaCalisan : PolitikaBos;
        resim.Color = Fonksiyonlar.RenkHex(calisiyor ? "#317f43" : "#FFFFFF");
    }

    public static string DENEYIM_PUAN_EXP(long argu_bolge_adet) => YonetimKurallari.DENEYIM_PUAN_EXP(argu_bolge_adet);

    public void RESET_DEVLET_GOSTER(RichText ez_text, long ez_top_para, long ez_top_nufus)
    {
        // Replaces whatever the report held, including a region's details, and then scrolls up so
        // that the new text is read from its start.
        ez_text.Text = YonetimKurallari.DevletRaporu(ez_top_para, ez_top_nufus);
        KaydirmaBasa(ez_text.Node);
    }

    /// <summary>Shows the region's figures in the report and puts the map camera over the region.</summary>
    public void BOLGE_DETAY_GOSTER(RichText argu_text_nesne, string argu_eyalet_isim)
    {
        // The text is written before the controller and region are looked up, so the details still
        // appear when either is missing; only the camera move is skipped.
        argu_text_nesne.Text = YonetimKurallari.BolgeDetayi(argu_eyalet_isim);
        KaydirmaBasa(argu_text_nesne.Node);
        if (Kontrol is not { } yonetici || yonetici.Bolge(argu_eyalet_isim) is not { } bolge) return;
        Vector3 yer = bolge.WorldPosition;
        // Only X and Y come from the region and Z is fixed: a region at (12, 4, 0) puts the camera
        // at (12, 4, -10).
        yonetici.KameraOYUNCU.Node.WorldPosition = new Vector3(yer.X, yer.Y, -10f);
    }

    private static void KaydirmaBasa(Node metin)
    {
        // A normalized position of 1 is the top. A text outside a scroll view is left alone.
        if (metin.GetComponentInParent<ScrollView>() is { } kaydirma) kaydirma.VerticalNormalizedPosition = 1f;
    }

    // A page opens as a fresh copy of the hidden page, built from the same template, on top of the panel.
    private Node Kopya(Node sablon)
    {
        // The template's place among the panel's children doubles as the index into SayfaYollari,
        // so both must keep the same order. Copies go to the end of the children, which leaves the
        // templates' indexes unchanged.
        int sira = Node.Children.ToList().IndexOf(sablon);
        Node kopya = Runtime.Resources.Instantiate(YonetimYeri.SayfaYollari[sira], Node)
            ?? throw new InvalidOperationException("government page template missing");
        kopya.SetActive(true);
        kopya.SetAsLastSibling();
        return kopya;
    }

    /// <summary>
    /// Shows either the chooser or the running policy, depending on the saved day count. After a
    /// successful apply it calls itself to show the new state.
    /// </summary>
    public void PANEL_POLITIKA(Node GELEN_SAYFA, Button btn_simge_degistir)
    {
        Node kopya = Kopya(GELEN_SAYFA);
        int id = Fonksiyonlar.CEVIR_INTEGER(KaydetSpecial.Veri_getir(PlayerKeys.PolitikaId, Fonksiyonlar.Sifir));
        string gun = KaydetSpecial.Veri_getir(PlayerKeys.PolitikaGun, Fonksiyonlar.Sifir);
        Dropdown secim = PolitikaYeri.SecimListesi.Of(kopya);
        RichText secimYazi = PolitikaYeri.SecimMetni.Of(kopya);
        RichText aktifYazi = PolitikaYeri.AktifMetni.Of(kopya);
        Button uygula = PolitikaYeri.UygulaDugmesi.Of(kopya);
        PolitikaYeri.UygulaEtiketi.Of(kopya).Text = LangData.LangGET("yone3581_paz_uygula");
        secim.ClearOptions();
        secim.AddOptions(Enumerable.Range(0, YonetimKurallari.PolitikaAdedi).Select(YonetimKurallari.PolitikaAdi));
        // The clamp keeps a saved id outside the list from selecting a missing option: with 5
        // policies, an id of 9 selects 4. No change event is raised, so the texts are filled by
        // the direct DropDurumDegistir call further down.
        secim.SetValueWithoutNotify(Math.Clamp(id, 0, YonetimKurallari.PolitikaAdedi - 1));
        secim.OnValueChanged.RemoveAllListeners();
        secim.OnValueChanged.AddListener(_ => DropDurumDegistir(secim, secimYazi, aktifYazi, gun));

        // A day count of zero or less means the player may choose, so the dropdown, its text and
        // the apply button show. With a count of 3 they are hidden and the active-policy text
        // shows instead.
        bool serbest = Fonksiyonlar.CEVIR_INTEGER(gun) <= 0;
        secim.Node.SetActive(serbest);
        uygula.Node.SetActive(serbest);
        secimYazi.Node.SetActive(serbest);
        aktifYazi.Node.SetActive(!serbest);
        DropDurumDegistir(secim, secimYazi, aktifYazi, gun);

        uygula.OnClick.RemoveAllListeners();
        uygula.OnClick.AddListener(() =>
        {
            // Read at click time, so it is the option now selected and not the one saved when the
            // page opened.
            int secilen = secim.Value;
            // A refusal leaves everything as it was: the page stays open with no notice and no
            // icon change.
            if (!YonetimKurallari.PolitikaUygula(secilen)) return;
            Fonksiyonlar.BILDIRIM_GOSTER(Node.Parent ?? Node, "ArayuzLogo/arayuz_ca3",
                LangData.LangGET("yone3581_toast") + "\n" + YonetimKurallari.PolitikaAdi(secilen), 0f);
            PolitikaSimgesi(true);
            kopya.Destroy();
            // The old copy captured the earlier day count, so a new one is built that reads the
            // saved policy again.
            PANEL_POLITIKA(GELEN_SAYFA, btn_simge_degistir);
        });
        Button kapat = PolitikaYeri.KapatDugmesi.Of(kopya);
        kapat.OnClick.RemoveAllListeners();
        kapat.OnClick.AddListener(kopya.Destroy);
    }

    /// <summary>
    /// Writes both texts from the dropdown's current value, whichever of them is visible. This is
    /// why the value must be set before the first call, even when the dropdown itself is hidden.
    /// </summary>
    public void DropDurumDegistir(Dropdown gelen_drop, RichText gelen_sec, RichText gelen_sonuc, string gelen_gun)
    {
        int v = gelen_drop.Value;
        gelen_sec.Text = Fonksiyonlar.BasitTMP_gelismis("#FFFFFF", LangData.LangGET("yone3581_paz_sec"), 100, false, false)
            + Fonksiyonlar.BasitTMP_gelismis("#FBBC05", "\n" + YonetimKurallari.PolitikaAciklamasi(v), 65, false, false);
        gelen_sonuc.Text = Fonksiyonlar.BasitTMP("#FFFFFF", LangData.LangGET("yone3581_paz_aktif"), false)
            + Fonksiyonlar.BasitTMP(Palette.Gold, YonetimKurallari.PolitikaAdi(v), false)
            + Fonksiyonlar.BasitTMP("#FFFFFF", "\n" + LangData.LangGET("casus712_aa4"), false)
            + Fonksiyonlar.BasitTMP(Palette.Gold, PopupARAYUZ.sp_dizi[21] + gelen_gun + " " + LangData.LangGET("sadece_gun"), false)
            + Fonksiyonlar.BasitTMP("#FFFFFF", "\n\n" + YonetimKurallari.PolitikaAciklamasi(v), false);
    }

    public void PANEL_URETIM_LISTESI(Node GELEN_SAYFA)
    {
        Node kopya = Kopya(GELEN_SAYFA);
        UretimListesiYeri.BaslikMetni.Of(kopya).Text = LangData.LangGET("yone3581_ta2");
        Button kapat = UretimListesiYeri.KapatDugmesi.Of(kopya);
        kapat.OnClick.RemoveAllListeners();
        kapat.OnClick.AddListener(kopya.Destroy);
        Node icerik = UretimListesiYeri.Icerik.From(kopya);
        // Each table row yields at most one line, in table order.
        foreach (var satir in YonetimKurallari.UretimTablosu)
            Uretim_goruntu_getir(icerik, satir.Kategori, satir.Kuyruk, satir.Taban, satir.Onek);
    }

    public void Uretim_goruntu_getir(Node gelen_eklenecek, int gelen_kategori, string gelen_kod, int gelen_eksi, string gelen_ceviri)
    {
        string? metin = YonetimKurallari.UretimSatiri(gelen_kategori, gelen_kod, gelen_eksi, gelen_ceviri);
        // The null test comes first, so a production line without text creates no empty row in the
        // list.
        if (metin == null || Runtime.Resources.Instantiate(UretimSatirSablonu, gelen_eklenecek) is not { } satir) return;
        AskerGerekenYolu.Simge.Of(satir).SpritePath = UretimSimgesi;
        AskerGerekenYolu.Metin.Of(satir).Text = metin;
        // The row holds two lines: caption with days, then the unit and count.
        satir.GetComponent<RectTransform>()?.SetHeight(84);
    }

    public void PANEL_TRANSFER(Node GELEN_SAYFA)
    {
        Node kopya = Kopya(GELEN_SAYFA);
        BankaYeri.BilgiMetni.Of(kopya).Text = LangData.LangGET("yonet39125_banka_info");
        Button kapat = BankaYeri.KapatDugmesi.Of(kopya);
        kapat.OnClick.RemoveAllListeners();
        kapat.OnClick.AddListener(kopya.Destroy);
        // The length of this array sets how many options are filled, so BankaGunleri and the page
        // template need an entry for each index.
        bool[] acik = YonetimKurallari.BankaSecenekleri(KaydetSpecial.Veri_getir(PlayerKeys.PolitikaBanka, Fonksiyonlar.Sifir));
        for (int k = 0; k < acik.Length; k++)
        {
            BankaYeri.SecenekMetni.Of(kopya, k).Text = Fonksiyonlar.BasitTMP("#000000", LangData.LangGET("yonet39125_banka_gun"), false)
                + Fonksiyonlar.BasitTMP(Palette.Gold, "\n" + YonetimKurallari.BankaGunleri[k].ToString(System.Globalization.CultureInfo.InvariantCulture)
                    + " " + LangData.LangGET("sadece_gun"), false);
            Button kaydet = BankaYeri.KaydetDugmesi.Of(kopya, k);
            BankaYeri.KaydetEtiketi.Of(kopya, k).Text = LangData.LangGET("yonet39125_banka_kaydet");
            NesneDestek.Button_to_Alpha(kaydet, acik[k] ? NesneDestek.Acik : NesneDestek.Soluk, false, "", false, "", false, "");
            kaydet.OnClick.RemoveAllListeners();
            // Declared inside the loop so that each handler keeps its own number; capturing k
            // itself would give all of them its final value. The text is the option's zero-based
            // index, not its number of days.
            string deger = k.ToString(System.Globalization.CultureInfo.InvariantCulture);
            kaydet.OnClick.AddListener(() => BANKA_AYAR_YAZ(deger, kopya));
        }
    }

    /// <summary>
    /// Stores the choice, shows the notice and destroys the copy. Reopening the page reads the
    /// saved value again, so nothing needs refreshing here.
    /// </summary>
    public void BANKA_AYAR_YAZ(string argu_deger, Node argu_panel)
    {
        YonetimKurallari.BankaKaydet(argu_deger);
        Fonksiyonlar.BILDIRIM_GOSTER(Node.Parent ?? Node, UretimSimgesi, LangData.LangGET("yonet39125_banka_msg"), 0f);
        argu_panel.Destroy();
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        // Clicks without a target, or on nodes that have no entry in the table, are ignored.
        if (eventData.Target is not { } hedef || !Ipuclari.TryGetValue(hedef.Name, out var ipucu)) return;
        if (Kontrol is not { } yonetici) return;
        // The table's key is used only in the default arm. A new tooltip with one plain text needs
        // just a table entry, while a composed one such as TEXT_ABC4, whose key is empty, also
        // needs an arm here.
        string metin = hedef.Name switch
        {
            "TEXT_ABC4" => DestekFonksiyon2.OYUNCU_SIYASI_12345(yonetici),
            "TEXT_ABC5" => LangData.LangGET("head472_zemin_a1") + " / " + LangData.LangGET("head472_zemin_a2"),
            _ => LangData.LangGET(ipucu.Anahtar),
        };
        ToastEkran.Popup_Goster(eventData, yonetici.CerceveGENEL, metin, false, ipucu.Sablon, ipucu.Saniye);
    }
}
