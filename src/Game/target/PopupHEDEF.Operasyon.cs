/*
 * Carries a special operation from its pop-up to the payout. SAVAS_OPERASYON_PARASUT builds the
 * pop-up, and ValueChangeAdet evaluates the slider and binds START to the amounts it has just
 * shown. OPERASYON_BASLAT checks the stores again, spends the points, books the losses and
 * schedules the waves and the result on the manager's node, so they outlive the pop-up.
 * OperasyonSonucu then pays for the soldiers who returned and shows the message. The field
 * _operasyonYenile links the two ends: it lets a refused START refresh the open pop-up.
 */
using System.Globalization;
using Varnorix.Engine;
using Varnorix.Engine.Motion;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.MapView;

namespace Varnorix.Game.Target;

/// <summary>Special operations: the pop-up with its soldier slider, and the operation's waves, losses and result.</summary>
public sealed partial class PopupHEDEF
{
    private static readonly string[] OperasyonHedefleri = ["bere8123_b1", "bere8123_b2", "bere8123_b3", "bere8123_b4"];

    /// <summary>Opens the special operation pop-up of kind 1 (raid) or 2 (airborne).</summary>
    public Node SAVAS_OPERASYON_PARASUT(int pan_izin_numara, string pan_tekno_isim, int pan_kate)
    {
        _ = pan_izin_numara;
        _ = pan_tekno_isim;
        // Paired with Kamera(true) in the close handler and with KAMERA_KONTROL(true) in
        // OPERASYON_BASLAT, the two ways this pop-up ends here.
        Kamera(false);
        Node popup = Kopya(PAZ_POPUP_PARASUT);
        ParasutYolu.BilgiYazisi.Of(popup).Text = LangData.LangGET("bere8123_info1") + "\n" + LangData.LangGET("bere8123_info2") + "\n"
            + LangData.LangGET("bere8123_info3") + Fonksiyonlar.BasitTMP(Palette.Gold, Fonksiyonlar.Yuzde_sembol(OzelOperasyonKurali.TahminiBasari(pan_kate)), false);
        ParasutYolu.HedefYazisi.Of(popup).Text = LangData.LangGET("bere8123_gorev_sec");
        Button baslat = ParasutYolu.BaslatDugmesi.Of(popup);
        ParasutYolu.BaslatYazisi.Of(popup).Text = LangData.LangGET("bere8123_uygula");
        ParasutYolu.PortreResmi.Of(popup).SpritePath = "Parasut/asker_yuz_p" + pan_kate.ToString(CultureInfo.InvariantCulture);

        Dropdown hedefler = ParasutYolu.HedefListesi.Of(popup);
        hedefler.ClearOptions();
        hedefler.AddOptions(OperasyonHedefleri.Select(LangData.LangGET));
        hedefler.SetValueWithoutNotify(0);

        Slider cubuk = ParasutYolu.AskerCubugu.Of(popup);
        cubuk.OnValueChanged.RemoveAllListeners();
        cubuk.SetValueWithoutNotify(0);
        // The kind doubles as the army slot of its soldiers, so pan_kate selects the stock that
        // limits the slider. The value is zeroed silently before and after the limit changes, so
        // the pop-up opens at 0.
        cubuk.MaxValue = OzelOperasyonKurali.EnFazla(Fonksiyonlar.CEVIR_INTEGER(OperasyonStogu(pan_kate)));
        cubuk.SetValueWithoutNotify(0);
        RichText birim = ParasutYolu.BirimYazisi.Of(popup);
        RichText gereken = ParasutYolu.GerekenYazisi.Of(popup);
        Image renk = ParasutYolu.DurumResmi.Of(popup);
        // Soldiers, transports and points are read at every evaluation, so START never acts on a stale count.
        void Degerlendir() => ValueChangeAdet(popup, pan_kate, OperasyonStogu(pan_kate), OperasyonStogu(OzelOperasyonKurali.NakliyeSlotu),
            KaydetSpecial.Veri_getir(PlayerKeys.PuanSavas, Fonksiyonlar.Sifir), hedefler, cubuk, baslat, birim, gereken, renk);
        // Run when START is refused. The stock may have shrunk since the pop-up opened, so the
        // slider's limit is renewed before the amounts are evaluated.
        _operasyonYenile = () =>
        {
            cubuk.MaxValue = OzelOperasyonKurali.EnFazla(Fonksiyonlar.CEVIR_INTEGER(OperasyonStogu(pan_kate)));
            Degerlendir();
        };
        // The silent sets above trigger nothing, so this call gives the texts and START their
        // first state.
        Degerlendir();
        cubuk.OnValueChanged.AddListener(_ => Degerlendir());

        Button kapat = ParasutYolu.KapatDugmesi.Of(popup);
        kapat.OnClick.RemoveAllListeners();
        kapat.OnClick.AddListener(() =>
        {
            // Cleared before the pop-up is destroyed, so the field does not keep a closure over
            // dead controls.
            _operasyonYenile = null;
            Kamera(true);
            popup.Destroy();
        });
        return popup;
    }

    /// <summary>
    /// Refresh action of the open pop-up. It is null when none is open and from the moment an
    /// operation has paid its points.
    /// </summary>
    private Action? _operasyonYenile;

    /// <summary>
    /// Gives one slot of the army list as text, since ValueChangeAdet shows it as well as
    /// converting it. Without a stored list the default Sifir is searched instead.
    /// </summary>
    private static string OperasyonStogu(int slot) =>
        Fonksiyonlar.RegexGetirDetay(KaydetSpecial.Veri_getir(PlayerKeys.AdetOrdu, Fonksiyonlar.Sifir), slot);

    /// <summary>Evaluates the slider: the unit line, the requirements, and START bound to this evaluation.</summary>
    public void ValueChangeAdet(Node arg_buyuk_panel, int arg_rakam, string arg_piyade, string arg_nakliye, string arg_puan, Dropdown arg_drop,
        Slider arg_slider, Button arg_btn, RichText arg_ta1, RichText arg_ta2, Image arg_foto_renk)
    {
        // START is unbound at each evaluation. Otherwise handlers would pile up as the slider
        // moves, and one click would start operations with earlier amounts. The two early returns
        // below rely on this to leave START without a handler.
        arg_btn.OnClick.RemoveAllListeners();
        int v = (int)arg_slider.Value;
        // The unit names are numbered one above the kind, so kind 1 reads "tekno_birim_piyade_b2".
        // The brackets show soldiers held / soldiers chosen.
        arg_ta1.Text = Fonksiyonlar.BasitTMP(Palette.Gold, LangData.LangGET("tekno_birim_piyade_b" + (arg_rakam + 1).ToString(CultureInfo.InvariantCulture)), false)
            + Fonksiyonlar.BasitTMP("#4285F4", " (" + Fonksiyonlar.Bas3(arg_piyade) + " / " + Fonksiyonlar.Bas3(Yazi(v)) + ")", false);
        // Nothing chosen: START stays unbound, the target list is locked, and no requirements are
        // computed.
        if (v <= 0)
        {
            NesneDestek.Button_to_Alpha(arg_btn, NesneDestek.Soluk, false, "", false, "", false, "");
            arg_drop.Interactable = false;
            arg_foto_renk.Color = Fonksiyonlar.RenkHex("#a02128");
            arg_ta2.Text = Fonksiyonlar.BasitTMP("#FFFFFF", LangData.LangGET("bere8123_yok"), false);
            return;
        }
        int bonus1 = OzelOperasyonKurali.Bonus1(arg_rakam);
        int bonus2 = OzelOperasyonKurali.Bonus2(arg_rakam);
        int t = OzelOperasyonKurali.Nakliye(v);
        int maliyet = OzelOperasyonKurali.Maliyet(v);
        // Points left after paying, which may be negative. Engelli judges this remainder together
        // with the transports held and the number t needed for v soldiers.
        long sonra = Fonksiyonlar.CEVIR_LONG(arg_puan) - maliyet;
        bool engelli = OzelOperasyonKurali.Engelli(sonra, Fonksiyonlar.CEVIR_LONG(arg_nakliye), t);
        NesneDestek.Button_to_Alpha(arg_btn, engelli ? NesneDestek.Soluk : NesneDestek.Acik, false, "", false, "", false, "");
        arg_drop.Interactable = !engelli;
        arg_foto_renk.Color = Fonksiyonlar.RenkHex(engelli ? "#a02128" : "#317f43");
        arg_ta2.Text = Fonksiyonlar.BasitTMP("#FFFFFF", LangData.LangGET("tekno_birim_hava3_b1") + " : ", false)
            + Fonksiyonlar.BasitTMP(Palette.Gold, PopupARAYUZ.sp_dizi[38] + " " + Fonksiyonlar.Bas3(arg_nakliye) + " / " + Yazi(t), false)
            + Fonksiyonlar.BasitTMP("#FFFFFF", "\n" + LangData.LangGET("head472_kelime9") + " : ", false)
            + Fonksiyonlar.BasitTMP(Palette.Gold, PopupARAYUZ.sp_dizi[7] + " " + Fonksiyonlar.Bas3(arg_puan) + " / " + Yazi(maliyet), false);
        // A blocked operation still shows its requirements but gets no click handler.
        if (engelli) return;
        // The handler keeps v and the bonuses of this evaluation, while the stores may change
        // before the click. OPERASYON_BASLAT therefore checks them again, and a false brings the
        // pop-up up to date.
        arg_btn.OnClick.AddListener(() =>
        {
            if (!OPERASYON_BASLAT(arg_rakam, arg_buyuk_panel, v, bonus1, bonus2)) _operasyonYenile?.Invoke();
        });
    }

    /// <summary>
    /// START: cool-down, the points (taken from what is held now), the return rolls and losses at once; the waves
    /// fly 0.5, 3.1 and 5.7 s later and the result with the money shows after 11 s. False, with nothing changed,
    /// when the soldiers, transports or points held now no longer cover the operation.
    /// </summary>
    public bool OPERASYON_BASLAT(int arg_rakam, Node arg_buyuk_panel, int insan_cevir, int bonus_aa1, int bonus_aa2)
    {
        // The map objects are checked before anything is spent, because the later steps cannot run
        // without them.
        if (yonetici_destek is not { } yonetici || devam_nesneler is not { } klasor || buyuk_canvas is not { } canvas) return false;
        // Soldiers and transports are tested ahead of the points: PuanHarca below already spends,
        // so a refusal after it would cost points for nothing.
        if (SaldiriKurali.Stok(PlayerKeys.AdetOrdu, arg_rakam) < insan_cevir
            || SaldiriKurali.Stok(PlayerKeys.AdetOrdu, OzelOperasyonKurali.NakliyeSlotu) < OzelOperasyonKurali.Nakliye(insan_cevir))
            return false;
        if (SaldiriKurali.PuanHarca(OzelOperasyonKurali.Maliyet(insan_cevir)) == null) return false;
        _operasyonYenile = null;
        // Copied because the waves fly seconds later, when the field may already name another
        // region.
        string hedef = istek_bolge_kod;
        Hedef_izin_yukselt(2, SaldiriTablosu.OperasyonDoktrini);
        Fonksiyonlar.OYUNCU_UST_BOLUM_GUNCELLE(yonetici.CerceveGENEL);

        // The return rolls are made once, here. The losses, the animations and the result message
        // use this same array, so they agree with each other.
        OperasyonDalgasi[] dalgalar = OzelOperasyonKurali.Donusler(insan_cevir, bonus_aa1);
        int donen = dalgalar.Sum(d => d.Donen);
        // Only the lost soldiers leave the army list; the returning ones were never taken out.
        // With 100 sent and 70 back, 30 are removed.
        OYUNCU_ENVANTER_AZALT(PlayerKeys.AdetOrdu, arg_rakam, insan_cevir - donen);

        string oyuncu = KaydetSpecial.Veri_getir(PlayerKeys.DevletKod, Fonksiyonlar.Sifir);
        for (int i = 0; i < dalgalar.Length; i++)
        {
            OperasyonDalgasi dalga = dalgalar[i];
            // An empty wave is skipped without shifting the others, since each wave takes its
            // delay by its own index i.
            if (dalga.Toplam <= 0) continue;
            string baslangic = Fonksiyonlar.ULKE_KOORDINANT_BUL(yonetici, oyuncu);
            // Without a start coordinate only this wave's animation is dropped; the losses and the
            // result stay as rolled.
            if (baslangic == "HATA") continue;
            yonetici.Node.TweenSequence().AppendInterval(OzelOperasyonKurali.DalgaGecikmeleri[i]).AppendCallback(() =>
            {
                // Tested when the callback fires, because the folder may have been destroyed
                // during the delay.
                if (klasor.IsAlive)
                    AnimasyonDestek.ANIMA_PARASUT(yonetici, dalga.Donen, dalga.Kayip, OzelOperasyonKurali.ParasutSablonu(arg_rakam),
                        OzelOperasyonKurali.UcakSablonu, klasor, baslangic, hedef);
            });
        }
        // bonus_aa1 has already shaped the return rolls above; bonus_aa2 counts only here, in the
        // payment.
        yonetici.Node.TweenSequence().AppendInterval(OzelOperasyonKurali.SonucGecikmesi)
            .AppendCallback(() => OperasyonSonucu(yonetici, canvas, arg_rakam, insan_cevir, donen, bonus_aa2));

        yonetici.KAMERA_KONTROL(true);
        if (arg_buyuk_panel.IsAlive) arg_buyuk_panel.Destroy();
        yonetici.HEDEF_PANEL_KAPAT();
        return true;
    }

    // The result box; the money for the soldiers who came back goes into the treasury of this moment.
    private static void OperasyonSonucu(Yonetici yonetici, Node canvas, int tur, int gonderilen, int donen, int bonus2)
    {
        string baslik = Fonksiyonlar.BasitTMP("#d4652f", LangData.LangGET("tekno_operasyon_b" + tur.ToString(CultureInfo.InvariantCulture)), false);
        string govde;
        if (donen > 0)
        {
            long para = OzelOperasyonKurali.Para(bonus2, donen);
            Fonksiyonlar.TekLongEkle(PlayerKeys.DevletPara, Yazi(para), false);
            Fonksiyonlar.OYUNCU_UST_BOLUM_GUNCELLE(yonetici.CerceveGENEL);
            govde = Fonksiyonlar.BasitTMP("#34A853", LangData.LangGET("bere8123_hep3"), true)
                + Fonksiyonlar.BasitTMP("#FFFFFF", "\n" + LangData.LangGET("bere8123_hep4"), false)
                + Fonksiyonlar.BasitTMP("#34A853", Yazi(gonderilen) + " / " + Yazi(donen), false)
                + Fonksiyonlar.BasitTMP("#FFFFFF", "\n" + LangData.LangGET("bere8123_hep5"), false)
                + Fonksiyonlar.BasitTMP("#34A853", PopupARAYUZ.sp_dizi[0] + "+" + Fonksiyonlar.Bas3_sembol(Yazi(para)), false);
        }
        else
        {
            // With nobody back, both numbers are the soldiers sent, so 40 sent reads "40 / 40" as
            // a total loss. In the other branch the second number is the soldiers who returned.
            govde = Fonksiyonlar.BasitTMP("#EA4335", LangData.LangGET("bere8123_hep1"), true)
                + Fonksiyonlar.BasitTMP("#FFFFFF", "\n" + LangData.LangGET("bere8123_hep2"), false)
                + Fonksiyonlar.BasitTMP("#EA4335", Yazi(gonderilen) + " / " + Yazi(gonderilen), false);
        }
        // Only the message depends on the canvas; the money has been added by now even if the
        // canvas is gone.
        if (canvas.IsAlive) Fonksiyonlar.MSG_GOSTER(canvas, baslik, govde, true);
    }
}
