using Varnorix.Engine.Motion;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.MapScreen;

/// <summary>Day runs: the day buttons, the five stages of a day and the decision whether another day follows.</summary>
public partial class Yonetici
{
    public const int OtomatikGun = 30;
    public const string GunCalisiyorResmi = "sprite_menu/yuvarlak/tarih";

    private static readonly string[] GunBostaResimleri =
        ["ArayuzLogo/arayuz_gun_1x", "ArayuzLogo/arayuz_gun_2x", "ArayuzLogo/arayuz_gun_3x", "ArayuzLogo/arayuz_sonra"];

    private const float Acik = 1f, Soluk = 0.4f;

    /// <summary>A chain of days exists (set by the press that starts a run, cleared when its chain has ended).</summary>
    public bool GunZinciriCalisiyor { get; private set; }

    /// <summary>Called on the worker with the stage's name before its store work (tests make stages fail through it).</summary>
    internal Action<string>? AsamaSinamasi;

    /// <summary>Day buttons 0, 1, 2 (one to three days) and 3 (automatic run, which the same button stops).</summary>
    private partial void GUN_DUGMESI(int dugme)
    {
        Node kutu = _arayuz!.kutu2;
        if (dugme == 3 && YapayzekaManager.gun_devam_durum)
        {
            YapayzekaManager.gun_devam_durum = false;
            GUN_HAREKET_EKRAN(kutu, true);
            return;
        }
        if (GunZinciriCalisiyor || YapayzekaManager.gun_devam_durum) return;
        GunZinciriCalisiyor = true;
        if (dugme < 3) YapayzekaManager.gun_reset_adet = 0;
        YapayzekaManager.gun_devam_durum = true;
        YapayzekaManager.gun_reset_dongu = dugme < 3 ? dugme + 1 : OtomatikGun;
        GUN_HAREKET_EKRAN(kutu, false);
        this.StartRoutine(YAPAYZEKA_ONAY_BASLAT(kutu));
    }

    /// <summary>The idle look (true: map input on, buttons clickable) or the running look of the day bar.</summary>
    public void GUN_HAREKET_EKRAN(Node argu_yatay_bolge, bool argu_durum)
    {
        for (int i = 0; i < SonraYolu.GunSayisi; i++) SonraYolu.GunResmi.Of(argu_yatay_bolge, i).Node.KillTweens();
        KAMERA_KONTROL(true);
        CanvasGroup grup = Fonksiyonlar.Grup(CerceveGENEL);
        grup.Alpha = 1f;
        harita_oynat = argu_durum;
        grup.Interactable = argu_durum;
        if (argu_durum)
        {
            for (int i = 0; i < SonraYolu.GunSayisi; i++)
            {
                NesneDestek.Button_to_Alpha(SonraYolu.GunDugmesi.Of(argu_yatay_bolge, i), Acik, false, "", true, GunBostaResimleri[i], false, "");
                SonraYolu.GunResmi.Of(argu_yatay_bolge, i).Node.LocalRotationZ = 0f;
            }
            return;
        }
        HEDEF_PANEL_KAPAT();
        int dongu = YapayzekaManager.gun_reset_dongu;
        int basili = dongu is >= 1 and <= 3 ? dongu - 1 : dongu == OtomatikGun ? 3 : -1;
        if (basili < 0) return;
        for (int i = 0; i < SonraYolu.GunSayisi; i++)
        {
            float oran = i == 3 && dongu == OtomatikGun ? Acik : Soluk;
            NesneDestek.Button_to_Alpha(SonraYolu.GunDugmesi.Of(argu_yatay_bolge, i), oran, false, "", i == basili, GunCalisiyorResmi, false, "");
        }
        // Only a picture turns: a text label stays upright.
        SonraYolu.GunResmi.Of(argu_yatay_bolge, basili).Node.TweenRotationZ(-360f, 2f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
    }

    /// <summary>The start of a run.</summary>
    public IEnumerator<Wait> YAPAYZEKA_ONAY_BASLAT(Node argu_yatay_kutu)
    {
        yield return Wait.ToMain;
        yield return saniye_uzun1;
        this.StartRoutine(TARIH_EKLE(argu_yatay_kutu, this, Devam_nesneler, CerceveMEKTUP));
        if (YapayzekaManager.gun_reset_dongu == OtomatikGun) PopupMEKTUP.HABER_EKLE(CerceveMEKTUP, 1, LangData.LangGET("chat7538_a1"));
        yield return saniye_uzun2;
    }

    /// <summary>Stage 1: the day counter.</summary>
    public IEnumerator<Wait> TARIH_EKLE(Node buz_btn, Yonetici buz_kuresel, Node buz_klasor, Node buz_kanvas_mektup) =>
        IsciAsamasi(nameof(TARIH_EKLE), () =>
        {
            YapayzekaManager.GunBasladi();
            GunAsamalari.TARIH_EKLE();
        }, () => buz_kuresel.StartRoutine(OYUNCU_PUAN_EKLE(buz_btn, buz_kuresel, buz_klasor, buz_kanvas_mektup)));

    /// <summary>Stage 2: points, industry parts and the policy day.</summary>
    public IEnumerator<Wait> OYUNCU_PUAN_EKLE(Node buz_btn, Yonetici buz_kuresel, Node buz_klasor, Node buz_kanvas_mektup) =>
        IsciAsamasi(nameof(OYUNCU_PUAN_EKLE), GunAsamalari.OYUNCU_PUAN_EKLE,
            () => buz_kuresel.StartRoutine(OYUNCU_URETIM_KONTROL(buz_btn, buz_kuresel, buz_klasor, buz_kanvas_mektup)));

    /// <summary>Stage 3: production and training lines.</summary>
    public IEnumerator<Wait> OYUNCU_URETIM_KONTROL(Node buz_btn, Yonetici buz_kuresel, Node buz_klasor, Node buz_kanvas_mektup) =>
        IsciAsamasi(nameof(OYUNCU_URETIM_KONTROL), GunAsamalari.OYUNCU_URETIM_KONTROL,
            () => buz_kuresel.StartRoutine(TUM_HAREKETLER(buz_btn, buz_kuresel, buz_klasor, buz_kanvas_mektup)));

    /// <summary>Stage 4: cooldowns, every region's day and the bank payouts, with their letters.</summary>
    public IEnumerator<Wait> TUM_HAREKETLER(Node buz_btn, Yonetici buz_kuresel, Node buz_klasor, Node buz_kanvas_mektup)
    {
        GunAsamalari.BankaSonucu sonuc = default;
        string[] bolgeler = [.. buz_kuresel.Dunya_dizi_bolge_text];
        return IsciAsamasi(nameof(TUM_HAREKETLER), () => sonuc = GunAsamalari.TUM_HAREKETLER(bolgeler), () =>
        {
            if (sonuc.OdenenBolge > 0)
                PopupMEKTUP.HABER_EKLE(buz_kanvas_mektup, 1, Fonksiyonlar.BasitTMP("#34A853",
                    "[" + Yazi(sonuc.OyuncuBolge) + " / " + Yazi(sonuc.OdenenBolge) + "] " + LangData.LangGET("nakit_gonder1"), false));
            if (sonuc.DigerBankalar)
                PopupMEKTUP.HABER_EKLE(buz_kanvas_mektup, 1, Fonksiyonlar.BasitTMP("#4285F4", LangData.LangGET("nakit_gonder2"), false));
            buz_kuresel.StartRoutine(YAPAYZEKA_SAVAS_BASLAT(buz_btn, buz_kuresel, buz_klasor, buz_kanvas_mektup));
        });
    }

    /// <summary>Stage 5 on the main thread: the computer countries' turn, repaint, status bar, day letter, next day or end.</summary>
    public IEnumerator<Wait> YAPAYZEKA_SAVAS_BASLAT(Node buz_btn, Yonetici buz_kuresel, Node buz_klasor, Node buz_mektup)
    {
        yield return Wait.ToMain;
        try
        {
            buz_kuresel.GUN_SONU_EKRANI(buz_mektup, buz_klasor);
        }
        catch (Exception hata)
        {
            buz_kuresel.GunHatasi(nameof(YAPAYZEKA_SAVAS_BASLAT), hata);
            yield break;
        }

        bool devam = YapayzekaManager.gun_devam_durum;
        if (devam && YapayzekaManager.gun_reset_adet < YapayzekaManager.gun_reset_dongu)
        {
            yield return buz_kuresel.saniye_uzun4;
            buz_kuresel.StartRoutine(TARIH_EKLE(buz_btn, buz_kuresel, buz_klasor, buz_mektup));
            MEKTUP_SIFIRLA(buz_mektup);
            yield break;
        }
        YapayzekaManager.gun_reset_adet = 0;
        if (devam)
        {
            YapayzekaManager.gun_devam_durum = false;
            buz_kuresel.GUN_HAREKET_EKRAN(buz_btn, true);
        }
        if (YapayzekaManager.gun_reset_dongu == OtomatikGun) PopupMEKTUP.HABER_EKLE(buz_mektup, 1, LangData.LangGET("chat7538_a2"));
        MEKTUP_SIFIRLA(buz_mektup);
        buz_kuresel.GunZinciriCalisiyor = false;
    }

    /// <summary>The main-thread work that ends a day: the computer countries' turn, the repaint, the status bar and the day letter.</summary>
    public void GUN_SONU_EKRANI(Node buz_mektup, Node buz_klasor)
    {
        YAPAYZEKA_TURU(buz_mektup, buz_klasor);
        KATMAN_ATLAS_GUNCELLE();
        Fonksiyonlar.OYUNCU_UST_BOLUM_GUNCELLE(CerceveGENEL);
        PopupMEKTUP.HABER_EKLE(buz_mektup, 1,
            "[" + Fonksiyonlar.Bas3(KaydetSpecial.Veri_getir("dunya_tarih", Fonksiyonlar.Sifir)) + "] " + LangData.LangGET("chat7538_a3"));
    }

    /// <summary>Empties every letters tab holding more than 150 entries.</summary>
    public static void MEKTUP_SIFIRLA(Node cep_mektup) => PopupMEKTUP.GUN_SONU_TEMIZLE(cep_mektup);

    /// <summary>
    /// One worker stage: its store work on the worker, then back on the main thread the next step. A stage that
    /// throws ends the run (logged, run state cleared, the idle look back); its records were each written whole.
    /// </summary>
    private IEnumerator<Wait> IsciAsamasi(string ad, Action isler, Action sonraki)
    {
        yield return Wait.ToWorker;
        Exception? hata = null;
        try
        {
            AsamaSinamasi?.Invoke(ad);
            isler();
        }
        catch (Exception e)
        {
            hata = e;
        }
        yield return Wait.ToMain;
        if (hata != null)
        {
            GunHatasi(ad, hata);
            yield break;
        }
        try
        {
            sonraki();
        }
        catch (Exception e)
        {
            GunHatasi(ad, e);
        }
    }

    /// <summary>Ends the run after a failed stage: map input and the day buttons come back.</summary>
    private void GunHatasi(string asama, Exception hata)
    {
        Services.Log.Error("Day run stopped: " + asama + " failed: " + hata.GetType().Name + ": " + hata.Message, hata);
        YapayzekaManager.gun_reset_adet = 0;
        YapayzekaManager.gun_devam_durum = false;
        GunZinciriCalisiyor = false;
        if (_arayuz != null && IsAlive) GUN_HAREKET_EKRAN(_arayuz.kutu2, true);
    }

    private static string Yazi(int sayi) => sayi.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
