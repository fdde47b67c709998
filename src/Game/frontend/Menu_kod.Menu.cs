/*
 * Builds the main menu and the about box, and opens mail drafts. The menu is the hub of the scene:
 * continue, new game and settings each build their own panel and then destroy this one, while the
 * about box opens on top and leaves it in place. Building the menu also starts the two update
 * routines when a web host is set, so they run again each time the player returns here.
 */
using System.Reflection;
using Varnorix.Engine.Motion;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.FrontEnd;

/// <summary>The main menu panel, the about box and the mail draft.</summary>
public partial class Menu_kod
{
    /// <summary>
    /// The position is the label's index in the panel, so the order must match the buttons of the
    /// template.
    /// </summary>
    private static readonly string[] MenuEtiketleri = ["fa2622_devam", "fa2622_yeni", "fa2622_bilgi", "fa2622_kapat", "fa2622_ayarlar"];

    /// <summary>The version line's version: the assembly's major.minor.build.</summary>
    public static string SurumMetni
    {
        get
        {
            Version v = typeof(Menu_kod).Assembly.GetName().Version ?? new Version(1, 0, 0);
            return v.ToString(3);
        }
    }

    public Node POPUP_CANVAS_MENU()
    {
        Node panel = Olustur(CanvasFAB_MENU);
        for (int i = 0; i < MenuEtiketleri.Length; i++) MenuYolu.Etiket.Of(panel, i).Text = LangData.LangGET(MenuEtiketleri[i]);
        OnYuzYardim.OzelButon(MenuYolu.YolDugmesi.Of(panel), true, "sprite_menu/yuvarlak/yol_simge", LangData.LangGET("yol_harita"));

        // The next panel is built before this one is destroyed, so if building it throws, the menu
        // is still there.
        MenuYolu.Dugme.Of(panel, MenuYolu.Devam).OnClick.AddListener(() => { POPUP_CANVAS_YUKLE(); panel.Destroy(); });
        MenuYolu.Dugme.Of(panel, MenuYolu.Yeni).OnClick.AddListener(() => { POPUP_CANVAS_BASLAT(); panel.Destroy(); });
        MenuYolu.Dugme.Of(panel, MenuYolu.Bilgi).OnClick.AddListener(() => POPUP_CANVAS_HAKKINDA());
        MenuYolu.Dugme.Of(panel, MenuYolu.Kapat).OnClick.AddListener(Runtime.Quit);
        MenuYolu.Dugme.Of(panel, MenuYolu.Ayarlar).OnClick.AddListener(() => { POPUP_CANVAS_AYARLAR(); panel.Destroy(); });
        // The address is passed as a function rather than as a finished text.
        OnYuzAdresleri.Bagla(MenuYolu.Dugme.Of(panel, MenuYolu.Site), () => OnYuzAdresleri.Adres(OnYuzAdresleri.AnaSayfaYolu));
        OnYuzAdresleri.Bagla(MenuYolu.Dugme.Of(panel, MenuYolu.Magaza), () => OnYuzAdresleri.Magaza);
        OnYuzAdresleri.Bagla(MenuYolu.YolDugmesi.Of(panel), () => OnYuzAdresleri.Adres(OnYuzAdresleri.YolHaritasiYolu));

        // The store button pulses to draw the eye, unless there is no store to open.
        if (OnYuzAdresleri.Magaza.Length > 0)
            MenuYolu.Dugme.From(panel, MenuYolu.Magaza).TweenScale(1.15f, 0.8f).SetLoops(-1, LoopType.Yoyo);
        MenuYolu.SurumMetni.Of(panel).Text =
            Fonksiyonlar.BasitTMP("#FFFFFF", LangData.LangGET("site154_b2"), false) + Fonksiyonlar.BasitTMP("#a02128", SurumMetni, false);

        // Without a web host there is nothing to ask: the update area stays empty rather than reporting a failure.
        if (OnYuzAdresleri.WebHostVar)
        {
            StartRoutine(TH_YENI_VERSIYON_VAR(), "update check");
            // The routine belongs to this controller and not to the panel, so it can go on after
            // the panel whose nodes it is given is destroyed.
            StartRoutine(TH_GUNCELLEME_SIYAH_PANEL(MenuYolu.GuncellemeYazisi.Of(panel), MenuYolu.GuncellemeCizgisi.From(panel)), "update progress");
        }
        else MenuYolu.GuncellemeYazisi.Of(panel).Text = "";
        return panel;
    }

    public Node POPUP_CANVAS_HAKKINDA()
    {
        // The box is created directly and not through KutuAc, so there is no fade to enable the
        // buttons; they are made clickable by hand below. Button 0 closes, button 2 writes a mail
        // and the middle one is hidden.
        Node kutu = Olustur(KutuSablonu);
        KutuYolu.Baslik.Of(kutu).Text = LangData.LangGET("fa2622_haka2");
        KutuYolu.Govde.Of(kutu).Text = LangData.LangGET("fa2622_haka3");
        KutuYolu.Dugme.From(kutu, 1).SetActive(false);
        Button kapat = KutuYolu.Dugme.Of(kutu, 0), posta = KutuYolu.Dugme.Of(kutu, 2);
        kapat.Interactable = true;
        posta.Interactable = true;
        KutuYolu.Etiket.Of(kutu, 0).Text = LangData.LangGET("sadece_kapat");
        KutuYolu.Etiket.Of(kutu, 2).Text = LangData.LangGET("fa2622_haka4");
        kapat.OnClick.AddListener(kutu.Destroy);
        // Without a support address the mail button is dimmed and gets no listener.
        if (OnYuzAdresleri.DestekPostasi.Length == 0) OnYuzYardim.ButonAlpha(posta, OnYuzAdresleri.Kullanilamaz);
        else posta.OnClick.AddListener(() => SendEmail(OnYuzAdresleri.DestekPostasi, LangData.LangGET("fa2622_destek"), ""));
        return kutu;
    }

    /// <summary>
    /// Hands the draft link to the platform to open. A failure is logged and not thrown, so the
    /// press has no effect on the menu.
    /// </summary>
    public static void SendEmail(string toEmail, string emailSubject, string emailBody)
    {
        try
        {
            Services.Links.Open(MailTaslagi.Link(toEmail, emailSubject, emailBody));
        }
        catch (Exception e)
        {
            Services.Log.Error("Menu_kod.Menu failed", e);
        }
    }
}
