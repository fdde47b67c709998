/*
 * Drives the order screen for military production, from line buttons to a booked queue. Start
 * paints the buttons and part counters from the KaydetSpecial store; clicking a free line builds a
 * production page, a model button there fills the Asker_kez_ fields, and slider moves recompute
 * the cost rows from those fields. The start button passes them to AskerUretim.Siparis, which
 * reads the store again and writes parts, money and queue together. The selection lives on the
 * panel and not on the page, so opening a page has to reset it first. The cost rows are a preview,
 * and the booking makes its own check.
 */
using System.Globalization;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using static Varnorix.Game.Fonksiyonlar;

namespace Varnorix.Game.Government;

/// <summary>
/// The military logistics centre: twelve production lines, a production page per line with its models, the
/// quantity and what the order costs, and the booking that occupies the line until the day runs deliver it.
/// </summary>
public sealed class PopupASKER : Component, IKureselYonetici, IPointerClickHandler
{
    public const string BildirimSimgesi = "ArayuzLogo/arayuz_u4";
    public const string Yok = "YOK";

    /// <summary>
    /// Maps the name of a clicked node to its tooltip text key. The GEREKEN_PAR_ names are given to
    /// nodes at run time by GerekenSatiri, so a renamed row loses its tooltip unless the entry here
    /// changes too. Part rows past C4 have no entry and show none.
    /// </summary>
    private static readonly Dictionary<string, string> Ipuclari = new(StringComparer.Ordinal)
    {
        ["TEXT_YAN1"] = "rep3681_e1",
        ["GEREKEN_PAR_C1"] = "rep3681_e1",
        ["TEXT_YAN2"] = "rep3681_e2",
        ["GEREKEN_PAR_C2"] = "rep3681_e2",
        ["TEXT_YAN3"] = "rep3681_e3",
        ["GEREKEN_PAR_C3"] = "rep3681_e3",
        ["TEXT_YAN4"] = "rep3681_e4",
        ["GEREKEN_PAR_C4"] = "rep3681_e4",
        ["GEREKEN_PAR_BANKA"] = "tekno_parca_nakit",
    };

    /// <summary>
    /// Needed here to refresh the top bar after a booking; when it is null or dead the order still
    /// goes through and that refresh is skipped.
    /// </summary>
    public Yonetici? kuresel_yonetici { get; set; }

    /// <summary>
    /// Both page nodes are null until Start has resolved them.
    /// </summary>
    public Node CEZ_SAYFA_ARAYUZ { get; private set; } = null!;
    public Node CEZ_SAYFA_URET { get; private set; } = null!;

    /// <summary>
    /// True once a model has been picked on the current page; durum2 is true while the slider
    /// stands at one unit or more. Booking needs both.
    /// </summary>
    public bool Asker_kez_durum1 { get; private set; }
    public bool Asker_kez_durum2 { get; private set; }
    /// <summary>
    /// Slot of the chosen model across the stock list, which is the line's first slot plus the
    /// model's position. It selects the parts row, the money factor and the days of the order.
    /// </summary>
    public int Asker_kez_id { get; private set; }
    public int Asker_kez_adet { get; private set; }
    public string Asker_kez_isim { get; private set; } = Yok;
    public string Asker_kez_parca { get; private set; } = AskerParcalari.Bilinmeyen;

    /// <summary>The open production page, if any.</summary>
    public Node? UretimSayfasi { get; private set; }

    protected override void Start()
    {
        CEZ_SAYFA_ARAYUZ = AskerYolu.Ana.From(Node);
        CEZ_SAYFA_URET = AskerYolu.UretimGizli.From(Node);
        Node.SetActive(true);
        CEZ_SAYFA_ARAYUZ.SetActive(true);
        CEZ_SAYFA_URET.SetActive(false);
        ARAYUZ_YENILE_CANVAS();
    }

    /// <summary>Header, line buttons, part counters and handlers of the main page.</summary>
    public void ARAYUZ_YENILE_CANVAS()
    {
        AskerYolu.Baslik.Of(Node).Text =
            BasitTMP_gelismis(Palette.Gold, LangData.LangGET("rehber_tag7"), 150, true, true)
            + BasitTMP_gelismis(Beyaz, "\n" + LangData.LangGET("asker617_info1"), 130, false, false)
            + BasitTMP_gelismis(Beyaz, "\n" + LangData.LangGET("asker617_info2"), 130, false, false);
        // Also runs after each booking attempt that closes the page, so a line that has just
        // become busy is repainted from the store.
        foreach (UretimHatti hat in UretimHatti.Hepsi)
            DATA_SYS_BEKLE(hat.N, hat.Open, AskerYolu.Hat.Of(Node, hat.N - 1), hat.LabelKey);
        Monitor_parca_guncelle();

        Button kapat = AskerYolu.Kapat.Of(Node);
        kapat.OnClick.RemoveAllListeners();
        kapat.OnClick.AddListener(() => PanelKapatici.Kapat(Node));
        foreach (UretimHatti hat in UretimHatti.Hepsi)
        {
            Button dugme = AskerYolu.Hat.Of(Node, hat.N - 1);
            // Old handlers go first because this method runs repeatedly on the same buttons;
            // without this, one click would open the page several times. Closed lines are left
            // with no handler, while running lines get one but are held back by Interactable.
            dugme.OnClick.RemoveAllListeners();
            if (!hat.Open) continue;
            UretimHatti secilen = hat;
            dugme.OnClick.AddListener(() => ORDU_DETAY_YUKLE(secilen.N, secilen.StockKey, secilen.TechRow, secilen.FirstSlot, AskerUretimYolu.Yol));
        }
    }

    /// <summary>Label and state of one line button: closed lines are grey, running lines show their days.</summary>
    public void DATA_SYS_BEKLE(int argu_rakam, bool argu_aktif, Button argu_btn, string argu_tekno_nick)
    {
        // Lines are numbered from 1 and their nodes from 0, hence the minus one.
        AskerYolu.HatTutucu.From(Node, argu_rakam - 1).SetActive(true);
        RichText etiket = AskerYolu.HatYazisi.Of(Node, argu_rakam - 1);
        if (!argu_aktif)
        {
            etiket.Text = BasitTMP("#9b9b9b", LangData.LangGET("yakinda"), false);
            argu_btn.Interactable = false;
            return;
        }
        // The queue text is "1-days-slot-count". With base days of 3, 12 units of slot 2 take 2 +
        // 3 + 12 / 6 = 7 days and give "1-7-2-12", so field 0 marks the line as running and the
        // label shows 7.
        string kuyruk = KaydetSpecial.Veri_getir(PlayerKeys.SysAsker(argu_rakam), PlayerKeys.IdleLine);
        if (RegexGetirDetay(kuyruk, 0) == "1")
        {
            etiket.Text = BasitTMP(Palette.Gold, PopupARAYUZ.sp_dizi[21] + RegexGetirDetay(kuyruk, 1) + " " + LangData.LangGET("sadece_gun"), false);
            argu_btn.Interactable = false;
            return;
        }
        etiket.Text = BasitTMP("#34A853", LangData.LangGET(argu_tekno_nick), false);
        argu_btn.Interactable = true;
    }

    /// <summary>The four part counters.</summary>
    public void Monitor_parca_guncelle()
    {
        string parcalar = KaydetSpecial.Veri_getir(PlayerKeys.AdetSanayiParca, "0-0-0-0-0-0-0-0");
        for (int k = 0; k < AskerYolu.ParcaSayisi; k++)
            AskerYolu.Parca.Of(Node, k).Text = BasitTMP(Palette.Gold, PopupARAYUZ.sp_dizi[34 + k] + Bas3(RegexGetirDetay(parcalar, k)), false);
    }

    /// <summary>Opens the production page of line <paramref name="izin_sayi"/> from the page template.</summary>
    public void ORDU_DETAY_YUKLE(int izin_sayi, string mevcut_adet, int tekno_sira, int tez_basla, string tez_orta_nesne)
    {
        // The reset comes before the template is loaded, so a model or quantity from an earlier
        // page can't be carried into this line, even if loading fails. The old page is destroyed
        // so that two pages don't share these fields.
        Asker_kez_durum1 = false;
        Asker_kez_durum2 = false;
        Asker_kez_id = 0;
        Asker_kez_adet = 0;
        Asker_kez_isim = Yok;
        Asker_kez_parca = AskerParcalari.Bilinmeyen;
        UretimSayfasi?.Destroy();

        Node? sayfa = Runtime.Resources.Instantiate(tez_orta_nesne, Node);
        if (sayfa == null) return;
        UretimSayfasi = sayfa;
        sayfa.SetActive(true);
        RichText bilgi = AskerUretimYolu.BilgiYazisi.Of(sayfa);
        RichText ozet = AskerUretimYolu.OzetYazisi.Of(sayfa);
        Button baslat = AskerUretimYolu.BaslatDugmesi.Of(sayfa);
        Slider kaydirici = AskerUretimYolu.Adet.Of(sayfa);
        Node grup = AskerUretimYolu.GerekenGrubu.Of(sayfa).Node;
        Node liste = AskerUretimYolu.Modeller.Of(sayfa).Node;

        AskerUretimYolu.BaslikYazisi.Of(sayfa).Text = LangData.LangGET("asker617_s1");
        string madde = PopupARAYUZ.sp_dizi[15];
        bilgi.Text = madde + LangData.LangGET("asker_36513_h1") + "\n" + madde + LangData.LangGET("asker_36513_h2") + "\n"
            + madde + LangData.LangGET("asker_36513_h3") + "\n" + madde + LangData.LangGET("asker_36513_h4");
        bilgi.VerticalAlignment = VerticalAlignment.Bottom;
        AskerUretimYolu.BaslatYazisi.Of(sayfa).Text = LangData.LangGET(tekno_sira == 0 ? "asker617_zep1" : "asker617_zep2");

        bilgi.Node.SetActive(true);
        ozet.Node.SetActive(false);
        kaydirici.Node.SetActive(false);
        AskerUretimYolu.GerekenAlani.From(sayfa).SetActive(false);
        // The value is set without raising the change event, so the visuals and the summary are
        // refreshed by hand. At 0 that check fades the start button, clears the cost rows and
        // hides their area.
        kaydirici.SetValueWithoutNotify(0);
        kaydirici.UpdateVisuals();
        ValueChangeCheck(kaydirici, baslat, ozet, grup, Asker_kez_parca);

        Button kapat = AskerUretimYolu.KapatDugmesi.Of(sayfa);
        kapat.OnClick.RemoveAllListeners();
        kapat.OnClick.AddListener(sayfa.Destroy);

        TechBranchRow satir = PopupTEKNO.Satirlar[tekno_sira];
        PanelDestek.Bosalt(liste);
        // Field i - 1 of the technology record belongs to level i. Anything but "1" there,
        // including a record that was never written, leaves the model locked.
        string bayraklar = KaydetSpecial.Veri_getir(satir.Key, Sifir);
        for (int i = 1; i <= satir.Levels; i++)
        {
            string isim = LangData.LangGET(satir.LevelKey(i - 1));
            Node? dugme_nesne = Runtime.Resources.Instantiate(OzelDugmeYolu.Yol, liste);
            if (dugme_nesne == null) continue;
            Button dugme = Dugme(dugme_nesne);
            if (RegexGetirKare(bayraklar, i - 1) == "1")
            {
                NesneDestek.SPECIAL_BTN(dugme, true, false, "", isim, false);
                // A copy is needed because the for loop shares one i among its handlers, and by
                // the time of a click i is already past the last level.
                int j = i - 1;
                dugme.OnClick.AddListener(() => ModelSec(sayfa, izin_sayi, mevcut_adet, tez_basla, j, isim, dugme_nesne));
            }
            else
            {
                // A locked model is shown with the lock icon and the reason, and gets no selection
                // handler.
                NesneDestek.SPECIAL_BTN(dugme, false, true, NesneDestek.KilitSimgesi,
                    BasitTMP(Beyaz, isim, false) + BasitTMP("#EA4335", "\n" + LangData.LangGET("tekno_h4"), false), false);
            }
        }
        AskerUretimYolu.ListeKaydirma.Of(sayfa).VerticalNormalizedPosition = 1;
        kaydirici.OnValueChanged.RemoveAllListeners();
        // The handler reads Asker_kez_parca at each move, so it follows a model picked later
        // without being attached again.
        kaydirici.OnValueChanged.AddListener(_ => ValueChangeCheck(kaydirici, baslat, ozet, grup, Asker_kez_parca));
    }

    /// <summary>A model button: highlights it and selects the model of slot j + the line's first slot.</summary>
    private void ModelSec(Node sayfa, int hat, string stok, int ilk, int j, string isim, Node dugme)
    {
        PanelDestek.Vurgula(dugme.Parent!, dugme, OzelDugmeYolu.Secili);
        RichText bilgi = AskerUretimYolu.BilgiYazisi.Of(sayfa);
        RichText ozet = AskerUretimYolu.OzetYazisi.Of(sayfa);
        Slider kaydirici = AskerUretimYolu.Adet.Of(sayfa);
        Button baslat = AskerUretimYolu.BaslatDugmesi.Of(sayfa);
        Node grup = AskerUretimYolu.GerekenGrubu.Of(sayfa).Node;
        bilgi.Node.SetActive(true);
        ozet.Node.SetActive(true);
        kaydirici.Node.SetActive(true);
        AskerUretimYolu.GerekenAlani.From(sayfa).SetActive(true);

        Asker_kez_durum1 = true;
        // For example, the third model (j = 2) of a line whose first slot is 4 becomes slot 6.
        // This must be set before the next steps, since both the parts row and the stock count are
        // looked up by it.
        Asker_kez_id = j + ilk;
        Asker_kez_isim = isim;
        Asker_kez_parca = Gereken_parca_cevir(stok);
        string sayi = RegexGetirDetay(KaydetSpecial.Veri_getir(stok, Sifir), Asker_kez_id);
        bilgi.Text = LangData.LangGET("asker617_s2") + BasitTMP("#34A853", " (" + Bas3(sayi) + "x)", false);
        bilgi.VerticalAlignment = VerticalAlignment.Top;
        // The slider keeps its position when the model changes, so the summary and costs are
        // worked out again for the new slot.
        ValueChangeCheck(kaydirici, baslat, ozet, grup, Asker_kez_parca);
        // Each model pick would otherwise add another booking handler, and one click would run the
        // booking once per pick.
        baslat.OnClick.RemoveAllListeners();
        baslat.OnClick.AddListener(() => ORDU_ONAY_BASLAT(sayfa, hat, Asker_kez_parca));
    }

    /// <summary>The parts row of the selected model in a stock list.</summary>
    public string Gereken_parca_cevir(string argu_kategori) => AskerParcalari.Gereken(argu_kategori, Asker_kez_id);

    /// <summary>The order summary and, for a quantity of at least one, the cost rows.</summary>
    public void ValueChangeCheck(Slider faz_slider, Button faz_btn, RichText faz_maliyet, Node faz_grup, string faz_parca)
    {
        // Halves round to the even number: 0.5 gives 0 and counts as no quantity, 2.5 gives 2 and
        // 3.5 gives 4.
        int adet = AskerUretim.Adet(faz_slider.Value);
        faz_maliyet.Text = BasitTMP("#f4f4f4", LangData.LangGET("asker617_fa1"), false) + BasitTMP(Palette.Gold, Asker_kez_isim + "\n", false)
            + BasitTMP("#f4f4f4", LangData.LangGET("asker617_fa2"), false) + BasitTMP(Palette.Gold, adet.ToString(CultureInfo.InvariantCulture) + "x", false);
        if (adet >= 1)
        {
            Asker_kez_durum2 = true;
            // Stored before the cost rows are built, because ORDU_PARCA_MALIYET takes the quantity
            // from this field and not from the slider. It also has the last word on the button
            // opened here.
            Asker_kez_adet = adet;
            NesneDestek.Button_to_Alpha(faz_btn, NesneDestek.Acik, false, "", false, "", false, "");
            GerekenAlani()?.SetActive(Asker_kez_durum1);
            if (Asker_kez_durum1) ORDU_PARCA_MALIYET(faz_btn, faz_grup, faz_parca);
            return;
        }
        Asker_kez_durum2 = false;
        Asker_kez_adet = 0;
        NesneDestek.Button_to_Alpha(faz_btn, NesneDestek.Soluk, false, "", false, "", false, "");
        PanelDestek.Bosalt(faz_grup);
        GerekenAlani()?.SetActive(false);
    }

    /// <summary>
    /// Null without a living page, so callers skip the area instead of touching a destroyed node.
    /// </summary>
    private Node? GerekenAlani() => UretimSayfasi is { IsAlive: true } sayfa ? AskerUretimYolu.GerekenAlani.From(sayfa) : null;

    /// <summary>The money row and the part rows of the order; the start button is open only when nothing is short.</summary>
    public void ORDU_PARCA_MALIYET(Button btn_onaylama, Node alan, string parca_dizi)
    {
        NesneDestek.Button_to_Alpha(btn_onaylama, NesneDestek.Soluk, false, "", false, "", false, "");
        long[] var_olan = AskerUretim.Stok(KaydetSpecial.Veri_getir(PlayerKeys.AdetSanayiParca, "0-0-0-0-0-0-0-0"));
        long[] ihtiyac = AskerUretim.Ihtiyac(parca_dizi, Asker_kez_adet);
        PanelDestek.Bosalt(alan);
        long para = CEVIR_LONG(KaydetSpecial.Veri_getir(PlayerKeys.DevletPara, Sifir));
        // Price times quantity times the slot's factor: 1000 × 10 × 3 asks for 30000, so a
        // treasury of 25000 is short. A null result means overflow; it is displayed as the 64-bit
        // maximum and counted as short on its own, since a treasury at that maximum would pass the
        // comparison.
        long? hesap = AskerUretim.Maliyet(CEVIR_LONG(KaydetSpecial.Veri_getir(PlayerKeys.PowerFiyat, Sifir)), Asker_kez_adet, Asker_kez_id);
        long maliyet = hesap ?? long.MaxValue;
        int eksik = 0;
        bool paraEksik = hesap is null || para < maliyet;
        if (paraEksik) eksik++;
        GerekenSatiri(alan, "GEREKEN_PAR_BANKA", PanelDestek.Simge(0), "#4285F4",
            BasitTMP(paraEksik ? "#EA4335" : "#34A853", "( " + Bas3_sembol(Metin(para)) + " / " + Bas3_sembol(Metin(maliyet)) + " )", false));
        for (int k = 0; k < ihtiyac.Length; k++)
        {
            // Parts the model doesn't use get no row. For k = 2 the row is named GEREKEN_PAR_C3
            // and uses icon cell 36.
            if (ihtiyac[k] <= 0) continue;
            bool az = var_olan[k] < ihtiyac[k];
            if (az) eksik++;
            GerekenSatiri(alan, "GEREKEN_PAR_C" + (k + 1).ToString(CultureInfo.InvariantCulture), PanelDestek.Simge(34 + k), Palette.Gold,
                BasitTMP(az ? "#EA4335" : "#34A853", "( " + Bas3(Metin(var_olan[k])) + " / " + Bas3(Metin(ihtiyac[k])) + " )", false));
        }
        NesneDestek.Button_to_Alpha(btn_onaylama, eksik == 0 ? NesneDestek.Acik : NesneDestek.Soluk, false, "", false, "", false, "");
    }

    private void GerekenSatiri(Node alan, string ad, string simge, string renk, string metin)
    {
        Node? satir = Runtime.Resources.Instantiate(AskerGerekenYolu.Yol, alan);
        if (satir == null) return;
        Image foto = AskerGerekenYolu.Simge.Of(satir);
        RichText yazi = AskerGerekenYolu.Metin.Of(satir);
        // Icon and text both carry the tooltip name, so a click on either finds its entry in
        // Ipuclari. If the template can't be loaded the row is missing, but the caller has already
        // counted the shortage.
        foto.Node.Name = ad;
        yazi.Node.Name = ad;
        foto.SpritePath = simge;
        foto.Color = RenkHex(renk);
        yazi.Text = metin;
    }

    /// <summary>Checks and books the order on line <paramref name="sys_gelen_izin"/>, then closes the page.</summary>
    public void ORDU_ONAY_BASLAT(Node buyuk_panel, int sys_gelen_izin, string parca_dizi)
    {
        Node ust = Node.Parent ?? Node;
        if (!Asker_kez_durum1)
        {
            MSG_GOSTER(ust, AskerUretim.Baslik, AskerUretim.SecimYok, false);
            return;
        }
        if (!Asker_kez_durum2)
        {
            MSG_GOSTER(ust, AskerUretim.Baslik, AskerUretim.AdetYok, false);
            return;
        }
        // Siparis reads stock, money and queue again under the store lock, so an order that looked
        // affordable in the rows can still be refused. A refusal for shortage leaves the page open
        // for a smaller quantity; success has no case and continues below the switch.
        switch (AskerUretim.Siparis(sys_gelen_izin, Asker_kez_id, Asker_kez_adet, parca_dizi))
        {
            case AskerUretim.Sonuc.Eksik:
                MSG_GOSTER(ust, AskerUretim.Baslik, AskerUretim.Eksik, false);
                return;
            case AskerUretim.Sonuc.AdetYok:
                MSG_GOSTER(ust, AskerUretim.Baslik, AskerUretim.AdetYok, false);
                return;
            case AskerUretim.Sonuc.HatMesgul:
                // The line was taken in the meantime, so the page closes without a message and the
                // repainted button shows the remaining days.
                ARAYUZ_YENILE_CANVAS();
                buyuk_panel.Destroy();
                return;
        }
        if (kuresel_yonetici is { IsAlive: true } yonetici) OYUNCU_UST_BOLUM_GUNCELLE(yonetici.CerceveGENEL);
        ARAYUZ_YENILE_CANVAS();
        BILDIRIM_GOSTER(ust, BildirimSimgesi,
            LangData.LangGET(sys_gelen_izin == 1 ? "yone3581_u1" : "yone3581_u2") + "..." + "\n" + Asker_kez_isim, 0f);
        buyuk_panel.Destroy();
        // Forgets the page only if it is still the current one, so a page opened since then keeps
        // its reference.
        if (ReferenceEquals(UretimSayfasi, buyuk_panel)) UretimSayfasi = null;
    }

    /// <summary>Tooltips of the part counters and the cost rows.</summary>
    public void OnPointerClick(PointerEventData eventData)
    {
        // The lookup uses the name of the node that was hit; clicks on nodes without an entry are
        // ignored.
        if (eventData.Target is not { } hedef || !Ipuclari.TryGetValue(hedef.Name, out string? anahtar)) return;
        ToastEkran.Popup_Goster(eventData, Node.Parent ?? Node, LangData.LangGET(anahtar), false, 2, 0.6f);
    }

    private static string Metin(long sayi) => sayi.ToString(CultureInfo.InvariantCulture);
}
