/*
 * Builds the settings panel from the stored settings and applies what the player changes. Music,
 * camera and fps toggles are written the moment they change, while resolution, quality, language
 * and full screen wait for the save button and AyarKaydet. The reset button goes through a
 * confirmation box to HepsiniSil. Leaving by back, save or a confirmed reset builds a new menu
 * panel and destroys this one.
 */
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.FrontEnd;

/// <summary>The settings panel: display, language, three stored-at-once toggles and the reset of all stores.</summary>
public partial class Menu_kod
{
    /// <summary>The full-screen choice's label per language (the dictionary has no key for it).</summary>
    public static readonly string[] TamEkranEtiketi =
        ["Full Screen", "Tam Ekran", "Pantalla completa", "Vollbild", "Schermo intero", "Plein écran", "Tela cheia", "Layar penuh", "पूर्ण स्क्रीन", "ملء الشاشة"];

    public Node POPUP_CANVAS_AYARLAR()
    {
        // Keys count from 1 but list positions from 0, so a stored quality of 0 shows
        // "ayar591_kalite1" and 4 shows "ayar591_kalite5".
        string[] kaliteler = Enumerable.Range(1, 5).Select(i => LangData.LangGET("ayar591_kalite" + GuncellemeKurallari.Sayi(i))).ToArray();
        // Each setting is read with its own default, so a panel opened before anything was saved
        // still has a value for every control.
        string cozunurluk = AyarAnahtarlari.Oku(AyarAnahtarlari.Cozunurluk, AyarAnahtarlari.CozunurlukVarsayilan);
        string kalite = AyarAnahtarlari.Oku(AyarAnahtarlari.Kalite, AyarAnahtarlari.KaliteVarsayilan);
        string tema = AyarAnahtarlari.Oku(AyarAnahtarlari.TemaSes, AyarAnahtarlari.TemaSesVarsayilan);
        string kamera = AyarAnahtarlari.Oku(AyarAnahtarlari.KameraHiz, AyarAnahtarlari.KameraHizVarsayilan);
        string fps = AyarAnahtarlari.Oku(AyarAnahtarlari.Fps, AyarAnahtarlari.FpsVarsayilan);
        string tamEkran = AyarAnahtarlari.Oku(AyarAnahtarlari.TamEkran, AyarAnahtarlari.Kapali);

        Node panel = Olustur(CanvasFAB_AYARLAR);
        for (int i = 0; i < AyarlarYolu.ListeSayisi; i++)
            AyarlarYolu.Baslik.Of(panel, i).Text = LangData.LangGET("ayar591_info" + GuncellemeKurallari.Sayi(i + 1));
        AyarlarYolu.KaydetEtiketi.Of(panel).Text = LangData.LangGET("ayar591_kaydet");
        AyarlarYolu.ResetEtiketi.Of(panel).Text = LangData.LangGET("ayar591_reset_tek");
        AyarlarYolu.MuzikEtiketi.Of(panel).Text = LangData.LangGET("ayar591_tema_ses");
        AyarlarYolu.KameraEtiketi.Of(panel).Text = LangData.LangGET("ayar591_kamera");
        AyarlarYolu.FpsEtiketi.Of(panel).Text = LangData.LangGET("ayar591_fps1") + "\n"
            + Fonksiyonlar.BasitTMP_gelismis(Palette.Gold, LangData.LangGET("ayar591_fps2"), 85, false, false);
        // A language number outside the known range falls back to 0, for example -1, which gives
        // "Full Screen" here and the first entry in the language list. The same number is used for
        // the label, the dropdown and the info text, so they agree.
        int dilNo = GlobalVariables.kaydet_lang is >= 0 and < EkranAyarlari.DilSayisi ? GlobalVariables.kaydet_lang : 0;
        AyarlarYolu.TamEkranEtiketi.Of(panel).Text = TamEkranEtiketi[dilNo];

        Toggle muzik = AyarlarYolu.MuzikSecimi.Of(panel), kameraT = AyarlarYolu.KameraSecimi.Of(panel),
            fpsT = AyarlarYolu.FpsSecimi.Of(panel), tamT = AyarlarYolu.TamEkranSecimi.Of(panel);
        // The toggles take their stored state silently and before the listeners below are added,
        // so opening the panel neither writes settings back nor calls SesTemaPlayer.
        muzik.SetIsOnWithoutNotify(tema == AyarAnahtarlari.Acik);
        kameraT.SetIsOnWithoutNotify(kamera == AyarAnahtarlari.Acik);
        fpsT.SetIsOnWithoutNotify(fps == AyarAnahtarlari.Acik);
        tamT.SetIsOnWithoutNotify(tamEkran == AyarAnahtarlari.Acik);

        Dropdown cozD = AyarlarYolu.Liste.Of(panel, AyarlarYolu.Cozunurluk), kalD = AyarlarYolu.Liste.Of(panel, AyarlarYolu.Kalite),
            dilD = AyarlarYolu.Liste.Of(panel, AyarlarYolu.Dil);
        // The template's own entries are cleared first; the positions in these lists are the
        // numbers that AyarKaydet stores, so reordering a list changes the meaning of saved
        // values.
        cozD.ClearOptions(); cozD.AddOptions(Giris_kod.ham_cozunurluk);
        kalD.ClearOptions(); kalD.AddOptions(kaliteler);
        dilD.ClearOptions(); dilD.AddOptions(Giris_kod.dil_dizi_isimler);
        IDisplay ekran = Services.Display;
        // The resolution entry depends on the display's present size and mode as well as on the
        // stored choice.
        cozD.SetValueWithoutNotify(EkranAyarlari.GosterilenCozunurluk(cozunurluk, ekran.CurrentSize, ekran.FullScreen));
        kalD.SetValueWithoutNotify(Fonksiyonlar.CEVIR_INTEGER(kalite));
        dilD.SetValueWithoutNotify(dilNo);

        // The display's level is limited to the five names, 0 to 4, so a level of 6 shows the last
        // name instead of running past the array.
        int seviye = Math.Clamp(ekran.QualityLevel, 0, kaliteler.Length - 1);
        AyarlarYolu.BilgiMetni.Of(panel).Text = GuncellemeKurallari.Sayi(ekran.CurrentSize.Width) + "x" + GuncellemeKurallari.Sayi(ekran.CurrentSize.Height)
            + " " + ekran.FullScreenModeName + "\n (" + kaliteler[seviye] + ")\n" + Giris_kod.dil_dizi_isimler[dilNo];

        // The new state is saved before SesTemaPlayer is called.
        muzik.OnValueChanged.AddListener(acik => { AyarAnahtarlari.YazVeKaydet(AyarAnahtarlari.TemaSes, Bayrak(acik)); Giris_kod.SesTemaPlayer(); });
        kameraT.OnValueChanged.AddListener(acik => AyarAnahtarlari.YazVeKaydet(AyarAnahtarlari.KameraHiz, Bayrak(acik)));
        fpsT.OnValueChanged.AddListener(acik => AyarAnahtarlari.YazVeKaydet(AyarAnahtarlari.Fps, Bayrak(acik)));
        // Back drops unsaved dropdown and full-screen choices, but the three toggles above are
        // already stored.
        AyarlarYolu.GeriDugmesi.Of(panel).OnClick.AddListener(() => { POPUP_CANVAS_MENU(); panel.Destroy(); });
        // The control values are read when the button is pressed, so the last choice counts.
        AyarlarYolu.KaydetDugmesi.Of(panel).OnClick.AddListener(() => AyarKaydet(panel, cozD.Value, kalD.Value, dilD.Value, tamT.IsOn));
        AyarlarYolu.ResetDugmesi.Of(panel).OnClick.AddListener(() => SifirlamaKutusu(panel));
        return panel;
    }

    private static string Bayrak(bool acik) => acik ? AyarAnahtarlari.Acik : AyarAnahtarlari.Kapali;

    /// <summary>
    /// Stores the four waiting choices, applies them to the display, then switches the language and
    /// returns to the menu. The numbers are dropdown positions.
    /// </summary>
    private void AyarKaydet(Node panel, int cozunurluk, int kalite, int dil, bool tamEkran)
    {
        KaydetSpecial.Oyuncu_set(AyarAnahtarlari.Cozunurluk, GuncellemeKurallari.Sayi(cozunurluk), KaydetSpecial.AYAR);
        KaydetSpecial.Oyuncu_set(AyarAnahtarlari.Kalite, GuncellemeKurallari.Sayi(kalite), KaydetSpecial.AYAR);
        KaydetSpecial.Oyuncu_set(AyarAnahtarlari.Dil, GuncellemeKurallari.Sayi(dil), KaydetSpecial.AYAR);
        KaydetSpecial.Oyuncu_set(AyarAnahtarlari.TamEkran, Bayrak(tamEkran), KaydetSpecial.AYAR);
        // One flush request follows the four sets, so they go out together instead of one write
        // per setting.
        KaydetSpecial.Oyuncu_flush_sirala(KaydetSpecial.AYAR);

        // The dropdown position is not a size: CozunurlukGirdisi turns it into an entry and Boyut
        // turns that into width and height.
        DisplaySize boyut = EkranAyarlari.Boyut(EkranAyarlari.CozunurlukGirdisi(cozunurluk));
        Services.Display.SetResolution(boyut.Width, boyut.Height, tamEkran);
        Services.Display.QualityLevel = kalite;

        // The order matters: the language number is set before the dictionary is refilled, and
        // both come before the new menu panel, which copies its texts from LangData while it is
        // built.
        GlobalVariables.kaydet_lang = dil;
        LangData.SozlukDoldur();
        LangDegisimKontrol();
        POPUP_CANVAS_MENU();
        panel.Destroy();
    }

    /// <summary>
    /// Asks before everything is deleted. KutuAc makes buttons 0 and 1 clickable only after its
    /// fade, so a quick second press on reset cannot confirm by accident; a failure while building
    /// the box is reported and does not leave this method.
    /// </summary>
    private void SifirlamaKutusu(Node panel)
    {
        try
        {
            Node kutu = KutuAc(0, 1);
            KutuYolu.Baslik.Of(kutu).Text = Fonksiyonlar.BasitTMP("#FFFFFF", "\n" + LangData.LangGET("ayar591_reset_onay"), true);
            KutuYolu.Govde.Of(kutu).Text = "";
            KutuYolu.Etiket.Of(kutu, 0).Text = LangData.LangGET("ayar591_reset_tek");
            KutuYolu.Etiket.Of(kutu, 1).Text = LangData.LangGET("sadece_kapat");
            KutuYolu.Dugme.From(kutu, 2).SetActive(false);
            KutuYolu.Dugme.Of(kutu, 1).OnClick.AddListener(() => KutuKapat(kutu));
            // Confirming resets the play time, empties the stores and removes box and panel at
            // once, without the fade that cancelling uses.
            KutuYolu.Dugme.Of(kutu, 0).OnClick.AddListener(() =>
            {
                OnYuzYardim.OynamaSuresiSifirla();
                HepsiniSil();
                kutu.Destroy();
                panel.Destroy();
                POPUP_CANVAS_MENU();
            });
        }
        catch (Exception e)
        {
            YakalananHata.Bildir("delete-all confirmation", e, calisma: Node.Runtime);
        }
    }

    /// <summary>Empties the four stores as one step under the store lock; their rewrites are queued in that order.</summary>
    public static void HepsiniSil()
    {
        // The lock is held across the whole loop, so code that takes the same lock cannot run
        // between two stores and find only some of them emptied.
        using (KaydetSpecial.StoreLock.EnterScope())
        {
            foreach (SaveStore store in SaveStores.All)
            {
                // Each store is emptied before its rewrite is queued.
                store.DeleteAll();
                KaydetSpecial.Sirala(store);
            }
        }
    }
}
