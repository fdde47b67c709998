/*
 * Lets the player launch strikes on the region in istek_bolge_kod. A doctrine click lists its
 * attack types. An attack type click either hands over to the operation pop-up or loads
 * savas_genel_harita with weapon rows and opens the strike pop-up, whose two dropdowns read those
 * rows by index. Changing a dropdown re-runs SAVAS_DROP_EVENT, which shows either a reason for
 * refusal or the quantity buttons. A quantity button starts SAVAS_ARKA_KAYDET, a timed run that
 * takes its own checks and payment and goes on after the panel has closed. The rows must therefore
 * be loaded before the pop-up opens and stay loaded while it is open.
 */
using System.Globalization;
using Varnorix.Engine;
using Varnorix.Engine.Motion;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.MapView;

namespace Varnorix.Game.Target;

/// <summary>Strikes: the battle tab, the strike pop-up and the background strike run.</summary>
public sealed partial class PopupHEDEF
{
    private const string DoktrinSiyah = "Sprite/yeni_grup/arayuz/ma_black", DoktrinKirmizi = "Sprite/yeni_grup/arayuz/ma_red";
    private const string MenzilIci = "#004d33", MenzilDisi = "#a6001a";

    /// <summary>Re-evaluates the open strike pop-up (after a refused start).</summary>
    private Action? _savasYenile;

    /// <summary>Builds the battle tab in <paramref name="gelen_row"/>: title, subtitle, info box and the four doctrines.</summary>
    public partial void ORTA_ROW_SAVAS(Node gelen_buyuk, Node gelen_row)
    {
        SavasSayfasiYolu.BaslikYazisi.Of(gelen_row).Text = LangData.LangGET("hedef7461_savas_h1");
        SavasSayfasiYolu.AltBaslikYazisi.Of(gelen_row).Text = LangData.LangGET("hedef7461_savas_h2");
        Button bilgi = SavasSayfasiYolu.BilgiDugmesi.Of(gelen_row);
        // The old listeners go first, so building the tab again on the same row does not open the
        // message twice per click.
        bilgi.OnClick.RemoveAllListeners();
        bilgi.OnClick.AddListener(() => Fonksiyonlar.MSG_GOSTER(Node, LangData.LangGET("hedef7461_yatay3"),
            PopupARAYUZ.sp_dizi[15] + LangData.LangGET("dok61252_n1") + "\n" + PopupARAYUZ.sp_dizi[15] + LangData.LangGET("dok61252_n2")
            + "\n" + PopupARAYUZ.sp_dizi[15] + LangData.LangGET("dok61252_n3"), false));

        Node ka1 = SavasSayfasiYolu.DoktrinIcerigi.From(gelen_row), ka2 = SavasSayfasiYolu.TurIcerigi.From(gelen_row);
        // ToList takes a snapshot, because Destroy may change the child list while it is being
        // walked.
        foreach (Node c in ka1.Children.ToList()) c.Destroy();
        foreach (Doktrin d in SaldiriTablosu.Doktrinler)
            SAVAS_MENU_EKLE(d.Numara, ka1, ka2, SavasSayfasiYolu.TurKaydirma.Of(gelen_row).Node, d.TurAdedi, d.TeknoAnahtari);
        SavasSayfasiYolu.DoktrinKaydirma.Of(gelen_row).Value = 1;
    }

    /// <summary>One doctrine button; its click lists the doctrine's attack types with their research locks.</summary>
    public Button? SAVAS_MENU_EKLE(int cez_izin, Node cez_ka1, Node cez_ka2, Node cez_cubuk, int cez_fazla, string cez_tekno_ad)
    {
        // Without a button node there is nothing to wire, so the method returns null before
        // touching any text or listener.
        Node? node = HedefDugmesi(cez_ka1);
        if (node == null) return null;
        Button dugme = Dugme(node);
        NesneDestek.BTN_HEDEF_SAVAS(dugme, cez_izin, LangData.LangGET(cez_tekno_ad + "_isim"));
        dugme.OnClick.AddListener(() =>
        {
            // Recolours all the doctrine buttons by comparing node references, so exactly the
            // clicked one ends up selected.
            foreach (Node c in cez_ka1.Children) DoktrinSecimi(c, ReferenceEquals(c, node));
            // Rows of an earlier attack type are dropped along with its buttons;
            // SAVAS_HARITA_TESPIT fills the list again on the next choice.
            savas_genel_harita.Clear();
            foreach (Node c in cez_ka2.Children.ToList()) c.Destroy();
            for (int i = 0; i < cez_fazla; i++)
            {
                // The click handler needs its own copy: a for loop has a single i, which would
                // equal cez_fazla by the time a button is pressed.
                int tur = i;
                if (HedefDugmesi(cez_ka2) is not { } turNode) continue;
                Button turDugme = Dugme(turNode);
                NesneDestek.BTN_TEKNO_KILIT(turDugme, cez_tekno_ad, tur,
                    LangData.LangGET(cez_tekno_ad + "_b" + (tur + 1).ToString(CultureInfo.InvariantCulture)), false, "", 0);
                turDugme.OnClick.AddListener(() =>
                {
                    // The operation doctrine has its own pop-up and counts its types from 1, so
                    // index 0 is passed as 1. The other doctrines pass the zero-based index on.
                    if (cez_izin == SaldiriTablosu.OperasyonDoktrini)
                    {
                        SAVAS_OPERASYON_PARASUT(cez_izin, cez_tekno_ad, tur + 1);
                        return;
                    }
                    // This must come before the pop-up opens, because SAVAS_PANEL_GONDER builds
                    // its weapon list from the rows loaded here.
                    SAVAS_HARITA_TESPIT(cez_tekno_ad, tur);
                    SAVAS_PANEL_GONDER(cez_izin, cez_tekno_ad, tur);
                });
            }
            if (cez_cubuk.GetComponent<Scrollbar>() is { } bar) bar.Value = 1;
        });
        return dugme;
    }

    /// <summary>Fills <see cref="savas_genel_harita"/> with the weapon rows of an attack type.</summary>
    public void SAVAS_HARITA_TESPIT(string gelen_doktrin, int gelen_rakam)
    {
        // The same list object is emptied and refilled, not replaced. Each row is a text read by
        // position: 0 stock key, 1 slot, 2 language key of the weapon name, 3 range.
        savas_genel_harita.Clear();
        savas_genel_harita.AddRange(SaldiriTablosu.Bul(gelen_doktrin, gelen_rakam).Select(s => s.HedefSatiri));
    }

    /// <summary>Opens the strike pop-up for an attack type of doctrines 0 to 2.</summary>
    public Node SAVAS_PANEL_GONDER(int pan_izin_numara, string pan_tekno_isim, int pan_kate)
    {
        string opera = SaldiriTablosu.OperasyonId(pan_tekno_isim, pan_kate);
        // Camera control is off while the pop-up is open. The close handler below or a successful
        // strike run turns it back on.
        Kamera(false);
        Node popup = Kopya(PAZ_POPUP_SAVAS);
        Button kapat = SaldiriYolu.KapatDugmesi.Of(popup);
        kapat.OnClick.RemoveAllListeners();
        // Closing also forgets the rows and the refresh action, which would otherwise still hold
        // the destroyed pop-up's controls.
        kapat.OnClick.AddListener(() =>
        {
            savas_genel_harita.Clear();
            _savasYenile = null;
            Kamera(true);
            popup.Destroy();
        });
        SaldiriYolu.BaslikYazisi.Of(popup).Text = opera == SaldiriTablosu.KamikazeId
            ? LangData.LangGET("kamikaze_a1") + "\n" + LangData.LangGET("kamikaze_a2")
            : LangData.LangGET("rehber_kk_row2") + "\n" + LangData.LangGET("rehber_hh_row3");
        RichText sayi = SaldiriYolu.SayiYazisi.Of(popup);
        sayi.Text = "";
        SaldiriYolu.SilahYazisi.Of(popup).Text =
            LangData.LangGET("hedef7461_savas_tip" + (pan_izin_numara + 1).ToString(CultureInfo.InvariantCulture));

        Dropdown silah = SaldiriYolu.SilahListesi.Of(popup);
        Dropdown baslangic = SaldiriYolu.BaslangicListesi.Of(popup);
        // The copied pop-up's listeners are removed before the options are filled, so filling
        // cannot trigger an outdated handler.
        silah.OnValueChanged.RemoveAllListeners();
        baslangic.OnValueChanged.RemoveAllListeners();
        silah.ClearOptions();
        // One option per row, in row order, so the dropdown's index is also the index into
        // savas_genel_harita. The stock in brackets is read now and is not updated while the
        // pop-up stays open.
        silah.AddOptions(savas_genel_harita.Select(satir =>
            LangData.LangGET(Fonksiyonlar.RegexGetirKare(satir, 2)) + " ("
            + Fonksiyonlar.Bas3(Yazi(SaldiriKurali.Stok(Fonksiyonlar.RegexGetirKare(satir, 0), Fonksiyonlar.CEVIR_INTEGER(Fonksiyonlar.RegexGetirKare(satir, 1))))) + "x)"));
        silah.SetValueWithoutNotify(0);

        // Region codes parallel to the start dropdown's options. Both local functions below
        // capture this one list, so it has to be changed in place.
        var baslangicKeys = new List<string>();
        // Button i belongs to quantity i of Miktarlar. The call below passes e[0] to e[4], so
        // Miktarlar needs at least five entries.
        Button[] e = [.. Enumerable.Range(0, SaldiriKurali.Miktarlar.Count).Select(i => SaldiriYolu.Miktar.Of(popup, i))];
        RichText durum = SaldiriYolu.DurumYazisi.Of(popup);
        void Durum() => SAVAS_DROP_EVENT(opera, popup, pan_izin_numara, pan_kate, baslangicKeys, baslangic, silah, e[0], e[1], e[2], e[3], e[4], durum);
        void Liste() => HIZLI_BASLANGIC_YENILE(baslangic, silah, baslangicKeys, sayi);
        baslangic.OnValueChanged.AddListener(_ => Durum());
        // A new weapon has a new range, so the region list is rebuilt first; the status then reads
        // the start region that the rebuild selected.
        silah.OnValueChanged.AddListener(_ =>
        {
            Liste();
            Durum();
        });
        // A refused run calls this to redraw the buttons from the current stock and points. It is
        // set before the first fill, which is done by hand because no listener has fired yet.
        _savasYenile = Durum;
        Liste();
        Durum();
        return popup;
    }

    /// <summary>Rebuilds the start-region list for the chosen weapon: the player's regions in map order, coloured by range.</summary>
    public void HIZLI_BASLANGIC_YENILE(Dropdown box1, Dropdown box2, List<string> yonetilen, RichText text_yuzde)
    {
        // Keys and options are emptied together and refilled in step; a key without its option
        // would shift the later regions to the wrong names.
        yonetilen.Clear();
        box1.ClearOptions();
        // With no weapon rows the index check fails and an empty row is used, so the list is still
        // built instead of throwing.
        string satir = box2.Value >= 0 && box2.Value < savas_genel_harita.Count ? savas_genel_harita[box2.Value] : "";
        string menzil = Fonksiyonlar.RegexGetirKare(satir, 3);
        string oyuncu = KaydetSpecial.Veri_getir(PlayerKeys.DevletKod, Fonksiyonlar.Sifir);
        int sahip = 0, menzilde = 0;
        var secenekler = new List<DropdownOption>();
        // Without a manager there are no regions to walk: the list stays empty and the counter
        // shows 0 / 0.
        foreach (string bolge in yonetici_destek?.Dunya_dizi_bolge_text ?? [])
        {
            if (!string.Equals(Fonksiyonlar.HIZLI_ANAHTAR_BUL(bolge, RegionRecord.Holder), oyuncu, StringComparison.Ordinal)) continue;
            // Regions out of range are listed too, in the other colour. SAVAS_DROP_EVENT turns
            // them down when they are chosen.
            bool ici = MESAFE_BUL_SONUC(bolge, istek_bolge_kod, menzil);
            sahip++;
            if (ici) menzilde++;
            secenekler.Add(new DropdownOption(Fonksiyonlar.BasitTMP(ici ? MenzilIci : MenzilDisi,
                Fonksiyonlar.Bolge_sadece_isim_getir(bolge, true) + " " + Fonksiyonlar.Bolge_sadece_isim_getir(bolge, false), false)));
            // Added in the same pass as the option, so that option i and key i name the same
            // region.
            yonetilen.Add(bolge);
        }
        box1.AddOptions(secenekler);
        // Selects the first region silently; the callers run the status update themselves right
        // afterwards.
        box1.SetValueWithoutNotify(0);
        // Red when no owned region is in range, green from one upwards. The counter puts owned
        // first: 12 regions with 3 in range read "12 / 3" in green.
        string renk = sahip < 1 || menzilde < 1 ? "#EA4335" : "#34A853";
        text_yuzde.Text = LangData.LangGET("hedef7461_baslangic")
            + Fonksiyonlar.BasitTMP_gelismis(renk, " (" + Yazi(sahip) + " / " + Yazi(menzilde) + ")", 80, false, false);
    }

    /// <summary>The pop-up's buttons and status for the chosen start region and weapon.</summary>
    public void SAVAS_DROP_EVENT(string vuz_opera, Node vuz_orta_panel, int vuz_izin, int vuz_kate, List<string> vuz_fetih, Dropdown vuz_drop1,
        Dropdown vuz_drop2, Button vuz_e1, Button vuz_e2, Button vuz_e3, Button vuz_e4, Button vuz_e5, RichText vuz_uzak)
    {
        // The array fixes the order: position i is paired with Miktarlar[i] in the loop at the
        // end.
        Button[] dugmeler = [vuz_e1, vuz_e2, vuz_e3, vuz_e4, vuz_e5];
        string satir = vuz_drop2.Value >= 0 && vuz_drop2.Value < savas_genel_harita.Count ? savas_genel_harita[vuz_drop2.Value] : "";
        // An index outside the key list becomes an empty code, which the first check below
        // catches.
        string baslangic = vuz_drop1.Value >= 0 && vuz_drop1.Value < vuz_fetih.Count ? vuz_fetih[vuz_drop1.Value] : "";
        string stok = Fonksiyonlar.RegexGetirKare(satir, 0), slot = Fonksiyonlar.RegexGetirKare(satir, 1), menzil = Fonksiyonlar.RegexGetirKare(satir, 3);
        long bulunan = SaldiriKurali.Stok(stok, Fonksiyonlar.CEVIR_INTEGER(slot));

        void Gizle()
        {
            foreach (Button d in dugmeler) d.Node.SetActive(false);
        }
        vuz_uzak.Node.SetActive(true);
        // The checks run from the most basic to the most specific: start region, stock, range. The
        // first that fails hides all quantity buttons and leaves its message, so an empty stock is
        // reported even when the region is also too far away.
        if (baslangic.Length == 0)
        {
            Gizle();
            vuz_uzak.Text = "HATA";
            return;
        }
        if (bulunan <= 0)
        {
            Gizle();
            vuz_uzak.Text = Fonksiyonlar.BasitTMP_gelismis("#EA4335", LangData.LangGET("hedef7461_envanter_yok1"), 100, false, false)
                + Fonksiyonlar.BasitTMP_gelismis("#FFFFFF", "\n" + LangData.LangGET("hedef7461_envanter_yok2"), 70, false, false);
            return;
        }
        if (!MESAFE_BUL_SONUC(baslangic, istek_bolge_kod, menzil))
        {
            Gizle();
            // The missing distance is worked out from the same distance and range that the check
            // above has just compared.
            long km = SaldiriKurali.EksikKm(MESAFE_BUL_NUMARA(baslangic, istek_bolge_kod), Fonksiyonlar.CEVIR_INTEGER(menzil));
            vuz_uzak.Text = Fonksiyonlar.BasitTMP_gelismis("#EA4335", LangData.LangGET("hedef7461_uzak_b1"), 100, false, false)
                + Fonksiyonlar.BasitTMP_gelismis("#FFFFFF", "\n" + LangData.LangGET("hedef7461_uzak_b2"), 70, false, false)
                + Fonksiyonlar.BasitTMP_gelismis("#FFFFFF", "\n" + LangData.LangGET("hedef7461_uzak_b3"), 70, false, false)
                + Fonksiyonlar.BasitTMP_gelismis(Palette.Gold, Fonksiyonlar.Bas3_eksi(Yazi(km), false) + " KM", 70, false, false);
            return;
        }
        // All checks passed: the message gives way to the buttons, each of which then decides for
        // itself whether it is hidden, dimmed or active.
        vuz_uzak.Text = "";
        vuz_uzak.Node.SetActive(false);
        for (int i = 0; i < dugmeler.Length; i++)
            SAVAS_BTN_GRUP_KARE(vuz_opera, vuz_orta_panel, dugmeler[i], baslangic, vuz_izin, vuz_kate, stok, slot, Yazi(bulunan), SaldiriKurali.Miktarlar[i]);
    }

    /// <summary>Planar distance of two regions' map objects in map units (0 when either is missing).</summary>
    public float MESAFE_BUL_NUMARA(string aa1, string aa2)
    {
        Node? a = yonetici_destek?.Bolge(aa1), b = yonetici_destek?.Bolge(aa2);
        // Without a manager both lookups are null, so the result is 0 and not an exception.
        return a == null || b == null ? 0f : SaldiriKurali.Mesafe(a.WorldPosition, b.WorldPosition);
    }

    /// <summary>The two regions lie within the range (a range text that is no number counts as 0).</summary>
    public bool MESAFE_BUL_SONUC(string aa1, string aa2, string uzak) =>
        SaldiriKurali.MenzilIcinde(MESAFE_BUL_NUMARA(aa1, aa2), Fonksiyonlar.CEVIR_INTEGER(uzak));

    /// <summary>One quantity button: hidden beyond the stock, dimmed without the points, else it starts the strike.</summary>
    public void SAVAS_BTN_GRUP_KARE(string za_opera, Node za_orta_panel, Button za_btn, string za_baslangic, int za_izin, int za_kate,
        string za_stok, string za_sayi, string za_bulunan, int za_fazla)
    {
        // Points and cost are read when the button is drawn. They decide only how it looks and
        // whether it can be clicked; the run checks again.
        long puan = Fonksiyonlar.CEVIR_LONG(KaydetSpecial.Veri_getir(PlayerKeys.PuanSavas, Fonksiyonlar.Sifir));
        int maliyet = SaldiriKurali.Maliyet(za_fazla, za_izin, za_kate);
        MiktarDurumu durum = SaldiriKurali.Miktar(Fonksiyonlar.CEVIR_LONG(za_bulunan), za_fazla, puan, maliyet);
        // Cleared before the state is looked at, so a button that becomes hidden or dimmed keeps
        // no strike from an earlier weapon or region.
        za_btn.OnClick.RemoveAllListeners();
        if (durum == MiktarDurumu.Gizli)
        {
            za_btn.Node.SetActive(false);
            return;
        }
        za_btn.Node.SetActive(true);
        // The quantity's place in Miktarlar picks the label to write. IndexOf gives -1 for an
        // unknown quantity, which Max turns into the first label.
        int sira = Math.Max(0, SaldiriKurali.Miktarlar.ToList().IndexOf(za_fazla));
        SaldiriYolu.MiktarYazisi.Of(za_orta_panel, sira).Text = Yazi(za_fazla) + "x";
        RichText bedel = SaldiriYolu.MaliyetYazisi.Of(za_orta_panel, sira);
        bedel.Text = "<sprite index=7 color=" + Palette.Gold + "> -" + Yazi(maliyet);
        // Dimmed buttons return before a listener is added, so pressing one starts nothing.
        if (durum == MiktarDurumu.Soluk)
        {
            bedel.Color = Fonksiyonlar.RenkHex("#f54021");
            NesneDestek.Button_to_Alpha(za_btn, NesneDestek.Soluk, false, "", false, "", false, "");
            return;
        }
        bedel.Color = Fonksiyonlar.RenkHex("#FFFFFF");
        NesneDestek.Button_to_Alpha(za_btn, NesneDestek.Acik, false, "", false, "", false, "");
        // Points left as seen at drawing time: 500 held and a cost of 120 give 380. The clamp
        // below keeps the cast to int from overflowing.
        long sonra = puan - maliyet;
        za_btn.OnClick.AddListener(() => KaliciBaslat(
            SAVAS_ARKA_KAYDET(za_opera, za_orta_panel, za_baslangic, za_izin, za_stok, za_sayi, za_fazla, (int)Math.Clamp(sonra, 0, int.MaxValue))));
    }

    /// <summary>
    /// The strike run: points, cool-down and close at once; one hit roll per unit 0.1 s apart; the units spent;
    /// the stance; one launch per unit 0.3 s apart; the map repainted after the last landings. The points are
    /// taken from what is held at the start (<paramref name="faz_puan_sonuc"/> is what the button showed).
    /// </summary>
    public IEnumerator<Wait> SAVAS_ARKA_KAYDET(string faz_opera, Node faz_orta_panel, string faz_fetih_baslangic, int faz_izin,
        string faz_stok, string faz_numara, int faz_adet, int faz_puan_sonuc)
    {
        _ = faz_puan_sonuc;
        // Manager and folder are held in locals for the whole run. If either is missing the run
        // ends here, with nothing spent and the pop-up still open.
        if (yonetici_destek is not { } yonetici || devam_nesneler is not { } klasor) yield break;
        // Copied before the first wait, so choosing another region during the run does not
        // redirect the strike.
        string hedef = istek_bolge_kod;
        int slot = Fonksiyonlar.CEVIR_INTEGER(faz_numara);
        // Takes the digits after the colon, so an id ending in ":2" gives 2. Without a colon
        // IndexOf is -1 and the whole id is parsed.
        int tur = Fonksiyonlar.CEVIR_INTEGER(faz_opera[(faz_opera.IndexOf(':', StringComparison.Ordinal) + 1)..]);
        // Units and points are checked against what is held at the start, not what the popup showed.
        if (SaldiriKurali.Stok(faz_stok, slot) < faz_adet || SaldiriKurali.PuanHarca(SaldiriKurali.Maliyet(faz_adet, faz_izin, tur)) == null)
        {
            // Stock is tested first, and || stops there, so points are never taken for units that
            // are not held. On refusal the pop-up stays open and is redrawn with the present
            // values.
            _savasYenile?.Invoke();
            yield break;
        }
        yonetici.KAMERA_KONTROL(true);
        Fonksiyonlar.OYUNCU_UST_BOLUM_GUNCELLE(yonetici.CerceveGENEL);
        Hedef_izin_yukselt(2, faz_izin);
        // Dropped before the pop-up is destroyed, since the action writes to its controls.
        _savasYenile = null;
        if (faz_orta_panel.IsAlive) faz_orta_panel.Destroy();
        yonetici.HEDEF_PANEL_KAPAT();
        yield return Wait.Realtime(0.3f);

        // All hits are rolled before the first launch, because the units spent depend on the
        // number of misses. The list keeps the order, so launch i shows result i.
        var vuruslar = new List<bool>(faz_adet);
        int iska = 0;
        for (int i = 0; i < faz_adet; i++)
        {
            yield return Wait.Realtime(0.1f);
            bool vurdu = SaldiriKurali.Vurur(faz_stok, slot, Fonksiyonlar.RastgeleNUMARA(1, 100));
            vuruslar.Add(vurdu);
            if (!vurdu) iska++;
        }
        // Units leave the stock before anything flies, so a map that disappears during the
        // launches does not change what was paid.
        SaldiriKurali.OYUNCU_ENVANTER_AZALT(faz_stok, slot, SaldiriKurali.Harcanan(faz_opera, faz_stok, faz_adet, iska));
        SaldiriKurali.TutumKotulestir(yonetici, hedef, faz_adet);
        // A worse stance may open the news screen; the first launch waits a frame so one frame does not build both.
        yield return Wait.NextFrame;

        // When no row matches, nothing is launched but the waits below still pass.
        SaldiriSatiri? satir = SaldiriTablosu.Satir(faz_opera, faz_stok, slot);
        foreach (bool vurdu in vuruslar)
        {
            // Tested again for each unit, since the map can be torn down during the 0.3 s waits;
            // ten units take about 3 s.
            if (satir != null && yonetici.IsAlive && klasor.IsAlive) Firlat(satir, yonetici, klasor, vurdu, faz_fetih_baslangic, hedef);
            yield return Wait.Realtime(0.3f);
        }
        // The delay starts after the last launch's wait. The tween belongs to the manager's node,
        // so the repaint does not need this run to stay alive.
        if (yonetici.IsAlive)
            yonetici.Node.TweenSequence().AppendInterval(SaldiriKurali.BoyamaGecikmesi(faz_opera, faz_stok)).AppendCallback(yonetici.KATMAN_ATLAS_GUNCELLE);
    }

    // One unit's launch on the map, hit or miss.
    private static void Firlat(SaldiriSatiri satir, Yonetici yonetici, Node klasor, bool vurdu, string baslangic, string hedef)
    {
        // Missiles and kamikazes share one animation, told apart by its last argument; missiles
        // pass the slot plus 6 where the others pass Guc. A launch type without its own case flies
        // as an air attack.
        switch (satir.Tur)
        {
            case FirlatmaTuru.Fuze:
                AnimasyonDestek.ANIMA_BALISTIK_FUZE_GONDER(satir.Slot + 6, yonetici, true, vurdu, satir.Birim, klasor, baslangic, hedef, false);
                break;
            case FirlatmaTuru.Kamikaze:
                AnimasyonDestek.ANIMA_BALISTIK_FUZE_GONDER(satir.Guc, yonetici, true, vurdu, satir.Birim, klasor, baslangic, hedef, true);
                break;
            case FirlatmaTuru.Kara:
                AnimasyonDestek.ANIMA_TANK_BOMBA(satir.Guc, yonetici, true, vurdu, baslangic, hedef, klasor, satir.Birim, satir.Mermi, satir.Grup);
                break;
            default:
                AnimasyonDestek.ANIMA_F16_BOMBA(satir.Guc, yonetici, true, vurdu, baslangic, hedef, klasor, satir.Birim, satir.Mermi, satir.Grup);
                break;
        }
    }

    /// <summary>Subtracts units from one slot of a stock list, never below 0, without a flush.</summary>
    public void OYUNCU_ENVANTER_AZALT(string nep_ordu_cesit, int nep_slot_id, int nep_adet) =>
        SaldiriKurali.OYUNCU_ENVANTER_AZALT(nep_ordu_cesit, nep_slot_id, nep_adet);

    // The chosen doctrine's button turns red, the others black (a picture when the button has one, else its box).
    private static void DoktrinSecimi(Node dugme, bool secili)
    {
        if (dugme.GetComponent<Image>() is { } resim) resim.SpritePath = secili ? DoktrinKirmizi : DoktrinSiyah;
        else if (dugme.GetComponent<Box>() is { } kutu)
        {
            // Both colours are set, because changing Color alone would leave the previous
            // BottomColor in place.
            kutu.Color = secili ? SeciliDoktrin : SeciliOlmayanDoktrin;
            kutu.BottomColor = kutu.Color;
        }
    }

    private static readonly Color SeciliDoktrin = Color.Parse("#8E1B14"), SeciliOlmayanDoktrin = Color.Parse("#15191F");

    /// <summary>
    /// Null when no runtime is present, which is why the callers test the result before using it.
    /// </summary>
    private Node? HedefDugmesi(Node icerik) => Node.Runtime?.Resources.Instantiate(HedefYollari.HedefButonu, icerik);

}
