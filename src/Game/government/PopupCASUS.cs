/*
 * Runs the intelligence screen from a header, two buttons and two pages created on demand under
 * the panel's node. Start fills the header and wires the buttons, which open either the list of
 * foreign regions or the training page. Choosing a region arms the page's one share button, and
 * sharing rebuilds the list from the store. Training starts at the prices computed when its page
 * opened, and a successful start closes that page. Records come from KaydetSpecial as text, while
 * CasusMerkezi computes the amounts and carries out both transactions. The manager in
 * kuresel_yonetici supplies the region order and the top bar that is refreshed after a
 * transaction.
 */
using System.Globalization;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using static Varnorix.Game.Fonksiyonlar;

namespace Varnorix.Game.Government;

/// <summary>
/// The intelligence centre: the list of foreign regions with finds and their sale, and agent training.
/// Each section opens once its level of the intelligence research is done.
/// </summary>
public sealed class PopupCASUS : Component, IKureselYonetici, IPointerClickHandler
{
    public const string PaylasSimgesi = "sprite_menu/insan/casus_para";
    public const string EgitimSimgesi = "ArayuzLogo/arayuz_u3";
    public const string BayrakOnEki = "devlet_foto/border_hd_";
    /// <summary>
    /// Default for a region's record when its holder is looked up; the finds of a region are read
    /// with Sifir as the default instead.
    /// </summary>
    public const string Hata = "HATA";

    /// <summary>
    /// Indexed by agent kind minus one, so the three entries must stay in the order of kinds 1 to 3
    /// that the training page loops over.
    /// </summary>
    public static readonly IReadOnlyList<string> Portreler = ["sprite_menu/insan/bb1", "sprite_menu/insan/bb2", "sprite_menu/insan/bb3"];

    /// <summary>
    /// May be null or no longer alive, so each use tests IsAlive first. Without a live manager the
    /// region list stays empty and the top bar is not refreshed, but sharing and training still go
    /// through.
    /// </summary>
    public Yonetici? kuresel_yonetici { get; set; }

    /// <summary>The open intelligence-list page, if any.</summary>
    public Node? ListeSayfasi { get; private set; }

    /// <summary>The open training page, if any.</summary>
    public Node? EgitimSayfasi { get; private set; }

    /// <summary>The prices of the open training page, computed when it opened.</summary>
    public IReadOnlyList<long> EgitimFiyatlari { get; private set; } = [];

    protected override void Start()
    {
        CasusYolu.Ana.From(Node).SetActive(true);
        for (int i = 0; i < 3; i++) CasusYolu.Gizli.From(Node, i).SetActive(false);
        CasusYolu.BaslikYazisi.Of(Node).Text =
            BasitTMP_gelismis(Palette.Gold, LangData.LangGET("rehber_tag6"), 150, true, true)
            + BasitTMP_gelismis(Beyaz, "\n" + LangData.LangGET("rehber_ff_row1"), 130, false, false)
            + BasitTMP_gelismis(Beyaz, "\n" + LangData.LangGET("casus712_mevcut_puan"), 130, false, false)
            + BasitTMP_gelismis(Palette.Gold, PopupARAYUZ.sp_dizi[6] + Bas3(KaydetSpecial.Veri_getir(PlayerKeys.PuanCasus, Sifir)), 130, false, false);
        Button liste = CasusYolu.Liste.Of(Node);
        Button egitim = CasusYolu.Egitim.Of(Node);
        // Both buttons hang on the same research branch: the list asks for level index 0 and the
        // training for index 1. The click handlers are attached further down, after their
        // listeners have been cleared.
        NesneDestek.BTN_TEKNO_KILIT(liste, PlayerKeys.TeknoCasus, 0, LangData.LangGET("casus712_mevcut"), false, "", 0);
        NesneDestek.BTN_TEKNO_KILIT(egitim, PlayerKeys.TeknoCasus, 1, LangData.LangGET("tekno_casus_b2"), false, "", 0);
        Button kapat = CasusYolu.KapatDugmesi.Of(Node);
        kapat.OnClick.RemoveAllListeners();
        kapat.OnClick.AddListener(() => PanelKapatici.Kapat(Node));
        liste.OnClick.RemoveAllListeners();
        liste.OnClick.AddListener(() => PANEL_BULUNAN_BOLGELER(CasusListeYolu.Yol));
        egitim.OnClick.RemoveAllListeners();
        egitim.OnClick.AddListener(() => EGITIM_PROGRAM_PANEL(CasusEgitimYolu.Yol));
    }

    /// <summary>Opens a fresh intelligence-list page: every foreign region with finds, by map order.</summary>
    public void PANEL_BULUNAN_BOLGELER(string argu_gelen)
    {
        // The previous page goes before a new one is created, so reopening the list, as Paylas
        // does after a sale, does not stack pages on top of each other.
        ListeSayfasi?.Destroy();
        Node? sayfa = Runtime.Resources.Instantiate(argu_gelen, Node);
        if (sayfa == null) return;
        ListeSayfasi = sayfa;
        sayfa.Name = SablonAdi(argu_gelen) + "_" + RastgeleNUMARA(1111, 9999).ToString(CultureInfo.InvariantCulture);
        sayfa.SetActive(true);
        // There is nothing to share until a region is picked; BolgeSec fills in the button and
        // shows it.
        CasusListeYolu.PaylasDugmesi.Of(sayfa).Node.SetActive(false);
        CasusListeYolu.OrtaYazi.Of(sayfa).Text = BasitTMP(Beyaz, "\n\n\n\n\n" + LangData.LangGET("casus5736_seciniz"), true);
        Button kapat = CasusListeYolu.KapatDugmesi.Of(sayfa);
        kapat.OnClick.RemoveAllListeners();
        kapat.OnClick.AddListener(sayfa.Destroy);

        Node liste = CasusListeYolu.BolgeListesi.Of(sayfa).Node;
        PanelDestek.Bosalt(liste);
        string oyuncu = KaydetSpecial.Veri_getir(PlayerKeys.DevletKod, Sifir);
        foreach (string bolge in Bolgeler())
        {
            // The holder's code serves twice: it filters out the player's own regions here, and it
            // completes the flag's sprite path for the row.
            string sahip = RegexGetirKare(KaydetSpecial.Veri_getir(bolge, Hata), RegionRecord.Holder);
            if (string.Equals(sahip, oyuncu, StringComparison.Ordinal)) continue;
            string ozet = MEVCUT_CASUS_TEK_GOSTER(bolge);
            // Cuts the summary at its first bar, so a later bar would stay in the lines. For
            // example "5|- A (5x)" has its bar at index 1, which gives the total 5 and the text "-
            // A (5x)". The producer must keep writing a bar, because the slices below need a valid
            // index.
            int ayrac = ozet.IndexOf('|', StringComparison.Ordinal);
            // A region without finds gets no row, so it also drops out of the list when it is
            // rebuilt after its finds are gone.
            if (CEVIR_LONG(ozet[..ayrac]) <= 0) continue;
            string satirlar = ozet[(ayrac + 1)..];
            Node? satir = Runtime.Resources.Instantiate(BolgeSatiriYolu.Yol, liste);
            if (satir == null) continue;
            satir.Name = bolge;
            string ulke = Bolge_sadece_isim_getir(bolge, true);
            string etiket = Bolge_sadece_isim_getir(bolge, false);
            BolgeSatiriYolu.BayrakResmi.Of(satir).SpritePath = BayrakOnEki + sahip;
            BolgeSatiriYolu.UlkeAdi.Of(satir).Text = ulke;
            BolgeSatiriYolu.BolgeAdi.Of(satir).Text = etiket;
            Button dugme = Dugme(satir);
            dugme.OnClick.RemoveAllListeners();
            // The handler keeps the find lines as they were when the list was built, whereas
            // BolgeSec works out the payment at the moment of the click.
            dugme.OnClick.AddListener(() => BolgeSec(sayfa, argu_gelen, bolge, ulke, etiket, satirlar));
        }
        CasusListeYolu.BilgiYazisi.Of(sayfa).Text =
            BasitTMP(Beyaz, LangData.LangGET("casus5736_info1"), false) + BasitTMP(Beyaz, "\n" + LangData.LangGET("casus5736_info2"), false);
    }

    /// <summary>
    /// Yields the manager's own region order. Without a live manager it yields an empty sequence,
    /// so the page still opens with its texts and close button but has no rows.
    /// </summary>
    private IEnumerable<string> Bolgeler()
    {
        if (kuresel_yonetici is { IsAlive: true } yonetici) return yonetici.Dunya_dizi_bolge_text;
        return Enumerable.Empty<string>();
    }

    /// <summary>
    /// Shows the chosen region's finds and arms the share button for it. The template path is only
    /// carried along, so that Paylas can reopen the list from the same template.
    /// </summary>
    private void BolgeSec(Node sayfa, string sablon, string bolge, string ulke, string etiket, string satirlar)
    {
        long gelir = CASUS_PAYLAS_ADET(bolge);
        CasusListeYolu.OrtaYazi.Of(sayfa).Text =
            BasitTMP_gelismis("#d4652f", ulke + " " + etiket, 100, true, true)
            + BasitTMP_gelismis(Palette.Gold, "\n\n" + satirlar, 90, true, false);
        Button dugme = CasusListeYolu.PaylasDugmesi.Of(sayfa);
        CasusListeYolu.PaylasYazisi.Of(sayfa).Text = BasitTMP(Palette.Gold, LangData.LangGET("casus7175_paylas_isim"), false)
            + BasitTMP("#34A853", "\n" + PopupARAYUZ.sp_dizi[0] + "+" + Bas3_sembol(Metin(gelir)), false);
        dugme.Node.SetActive(true);
        // One button serves all the rows. If the earlier handler stayed, picking region A and then
        // region B would make a single click share both.
        dugme.OnClick.RemoveAllListeners();
        dugme.OnClick.AddListener(() => Paylas(sablon, bolge));
    }

    /// <summary>The finds of a region as "total|lines", one line per facility kind found.</summary>
    public static string MEVCUT_CASUS_TEK_GOSTER(string gelen_bolge_kod)
    {
        string kayit = KaydetSpecial.Veri_getir(gelen_bolge_kod, Sifir);
        // The counts and the raw field below come from the same record string, so a store write
        // between the two steps cannot make them disagree.
        long[] c = CasusMerkezi.Bulgular(kayit);
        string alan = RegexGetirKare(kayit, RegionRecord.IntelFinds);
        var satirlar = new List<string>();
        // Label keys count from one while the array counts from zero. Counts of 2, 0 and 1 give
        // two lines, labelled casus5736_c1 and casus5736_c3; the empty kind is left out.
        for (int i = 0; i < c.Length; i++)
            if (c[i] > 0)
                satirlar.Add("- " + LangData.LangGET("casus5736_c" + (i + 1).ToString(CultureInfo.InvariantCulture)) + " (" + RegexGetirDetay(alan, i) + "x)");
        // With no finds the part after the bar is empty but the bar is still there, which the list
        // page relies on when it splits the text.
        return Metin(CasusMerkezi.Toplam(c)) + "|" + string.Join("\n", satirlar);
    }

    /// <summary>What sharing the region's finds would pay now.</summary>
    public static long CASUS_PAYLAS_ADET(string gelen_bolge_kod) => CasusMerkezi.Gelir(KaydetSpecial.Veri_getir(gelen_bolge_kod, Sifir));

    private void Paylas(string sablon, string bolge)
    {
        // The amount announced is what this call returns, not the figure printed on the button
        // earlier.
        long gelir = CasusMerkezi.Paylas(bolge);
        if (kuresel_yonetici is { IsAlive: true } yonetici) OYUNCU_UST_BOLUM_GUNCELLE(yonetici.CerceveGENEL);
        BILDIRIM_GOSTER(Node.Parent ?? Node, PaylasSimgesi,
            LangData.LangGET("casus7175_paylas_msg1") + "\n" + LangData.LangGET("casus7175_paylas_msg2") + "+" + Bas3_sembol(Metin(gelir)), 0f);
        // Comes last because it destroys the page whose button is being handled and builds a new
        // one, in which the regions are filtered again by their current finds.
        PANEL_BULUNAN_BOLGELER(sablon);
    }

    /// <summary>Opens the training page with the three agent kinds at the prices of this moment.</summary>
    public void EGITIM_PROGRAM_PANEL(string argu_gelen)
    {
        EgitimSayfasi?.Destroy();
        Node? sayfa = Runtime.Resources.Instantiate(argu_gelen, Node);
        if (sayfa == null) return;
        EgitimSayfasi = sayfa;
        sayfa.SetActive(true);
        CasusEgitimYolu.BaslikYazisi.Of(sayfa).Text = LangData.LangGET("casus712_aa1");
        // Computed once for each opening. The same numbers are printed on the cards and handed to
        // the click handlers, so the price charged is the price the player saw, even if the page
        // stays open for a while.
        long[] fiyatlar = [CasusMerkezi.EgitimFiyati(1), CasusMerkezi.EgitimFiyati(2), CasusMerkezi.EgitimFiyati(3)];
        EgitimFiyatlari = fiyatlar;
        Button kapat = CasusEgitimYolu.KapatDugmesi.Of(sayfa);
        kapat.OnClick.RemoveAllListeners();
        kapat.OnClick.AddListener(sayfa.Destroy);
        for (int k = 1; k <= 3; k++)
        {
            CasusEgitimYolu.Portre.Of(sayfa, k - 1).SpritePath = Portreler[k - 1];
            Button baslat = CasusEgitimYolu.Baslat.Of(sayfa, k - 1);
            // A for loop shares its variable among all the closures. Without this copy every
            // button would pass 4, the value k has after the loop, instead of its own kind.
            int tur = k;
            long fiyat = fiyatlar[k - 1];
            baslat.OnClick.RemoveAllListeners();
            baslat.OnClick.AddListener(() => KURESEL_KAYDET("insan", tur, fiyat, sayfa));
            EGITIM_EKRAN_SPAN(k, baslat, CasusEgitimYolu.Yazi.Of(sayfa, k - 1), CasusEgitimYolu.Rozet.Of(sayfa, k - 1), fiyat);
        }
    }

    /// <summary>One agent card: the count badge, and either the running training's days or the start button with the price.</summary>
    public void EGITIM_EKRAN_SPAN(int argu_id, Button argu_btn, RichText argu_metin, RichText argu_badge, long argu_zarar)
    {
        argu_badge.Text = Bas3(KaydetSpecial.Veri_getir(PlayerKeys.AdetCasusInsan(argu_id), Sifir));
        string isim = BasitTMP("#4285F4", LangData.LangGET("casus712_b" + argu_id.ToString(CultureInfo.InvariantCulture)), false);
        // A kind with no stored line falls back to the idle line. Detail 0 equal to "1" marks a
        // running training, and detail 1 is then the number of days shown on the card.
        string kuyruk = KaydetSpecial.Veri_getir(PlayerKeys.SysCasusA(argu_id), PlayerKeys.IdleLine);
        if (RegexGetirDetay(kuyruk, 0) == "1")
        {
            // Hiding the button keeps the player from asking for a second training of this kind;
            // EgitimBaslat still reports Suruyor if a request arrives anyway.
            argu_btn.Node.SetActive(false);
            argu_metin.Text = isim
                + BasitTMP_gelismis(Beyaz, "\n" + LangData.LangGET("casus712_aa3"), 75, false, false)
                + BasitTMP_gelismis(Beyaz, "\n" + LangData.LangGET("casus712_aa4"), 75, false, false)
                + BasitTMP_gelismis(Palette.Gold, PopupARAYUZ.sp_dizi[21] + RegexGetirDetay(kuyruk, 1) + " " + LangData.LangGET("sadece_gun"), 75, false, false);
            argu_metin.VerticalAlignment = VerticalAlignment.Middle;
            return;
        }
        argu_metin.Text = isim;
        Yazi(argu_btn.Node.Child(CasusEgitimYolu.BaslatEtiket)).Text = BasitTMP(Beyaz, LangData.LangGET("casus712_aa2"), false)
            + BasitTMP("#d4652f", "\n" + PopupARAYUZ.sp_dizi[0] + Bas3_eksi(Metin(argu_zarar), true), false);
        argu_btn.Node.SetActive(true);
    }

    /// <summary>Pays and starts a training of kind <paramref name="argu_id"/>, then closes the training page.</summary>
    public void KURESEL_KAYDET(string argu_kategori, int argu_id, long argu_zarar, Node argu_panel)
    {
        // Agents are the one category handled here; any other returns before anything is paid and
        // leaves the page open.
        if (argu_kategori != "insan") return;
        CasusMerkezi.EgitimSonucu sonuc = CasusMerkezi.EgitimBaslat(argu_id, argu_zarar);
        // On a refusal the training page stays open behind the message, so the player can choose
        // another kind.
        if (sonuc != CasusMerkezi.EgitimSonucu.Basladi)
        {
            // A training of this kind that already runs says so; only a short treasury is "Insufficient Balance".
            string neden = sonuc == CasusMerkezi.EgitimSonucu.Suruyor ? "casus712_aa3" : "yetersiz_bakiye";
            MSG_GOSTER(Node, PopupARAYUZ.sp_dizi[0] + LangData.LangGET("tekno_casus_b2"),
                BasitTMP_gelismis("#EA4335", "\n" + LangData.LangGET(neden), 130, true, true), false);
            return;
        }
        BILDIRIM_GOSTER(Node.Parent ?? Node, EgitimSimgesi,
            LangData.LangGET("casus712_toast_egitim") + "\n" + LangData.LangGET("casus712_b" + argu_id.ToString(CultureInfo.InvariantCulture)), 0f);
        if (kuresel_yonetici is { IsAlive: true } yonetici) OYUNCU_UST_BOLUM_GUNCELLE(yonetici.CerceveGENEL);
        // The next opening of the page reads the training lines and prices afresh, so the card of
        // the kind just started can show its days.
        argu_panel.Destroy();
    }

    /// <summary>Tooltips of the count badges: the kind's name and the count.</summary>
    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Target is not { } hedef || !hedef.Name.StartsWith("BADGE_RAKAM", StringComparison.Ordinal)) return;
        // The rest of the node's name is the kind: BADGE_RAKAM2 leaves "2" and shows the label
        // casus712_b2. Anything but 1, 2 or 3 is ignored, so a badge needs exactly this name to
        // have a tooltip.
        string k = hedef.Name["BADGE_RAKAM".Length..];
        if (k is not ("1" or "2" or "3")) return;
        ToastEkran.Popup_Goster(eventData, Node.Parent ?? Node, LangData.LangGET("casus712_b" + k) + " : ", true, 1, 0.6f);
    }

    /// <summary>
    /// Invariant digits, because the total in the finds summary is parsed back by CEVIR_LONG and
    /// must not depend on the player's culture.
    /// </summary>
    private static string Metin(long sayi) => sayi.ToString(CultureInfo.InvariantCulture);
}
