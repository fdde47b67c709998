using System.Reflection;
using Varnorix.Engine.Motion;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game;

/// <summary>The main menu panel, the about box and the mail draft.</summary>
public partial class Menu_kod
{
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
        for (int i = 0; i < MenuEtiketleri.Length; i++) Etiket(panel.Child(i)).Text = LangData.LangGET(MenuEtiketleri[i]);
        OnYuzYardim.OzelButon(Buton(panel.Child(9)), true, "sprite_menu/yuvarlak/yol_simge", LangData.LangGET("yol_harita"));

        Buton(panel.Child(0)).OnClick.AddListener(() => { POPUP_CANVAS_YUKLE(); panel.Destroy(); });
        Buton(panel.Child(1)).OnClick.AddListener(() => { POPUP_CANVAS_BASLAT(); panel.Destroy(); });
        Buton(panel.Child(2)).OnClick.AddListener(() => POPUP_CANVAS_HAKKINDA());
        Buton(panel.Child(3)).OnClick.AddListener(Runtime.Quit);
        Buton(panel.Child(4)).OnClick.AddListener(() => { POPUP_CANVAS_AYARLAR(); panel.Destroy(); });
        Buton(panel.Child(5)).OnClick.AddListener(() => OnYuzAdresleri.Ac(OnYuzAdresleri.Adres(OnYuzAdresleri.AnaSayfaYolu)));
        Buton(panel.Child(6)).OnClick.AddListener(() => OnYuzAdresleri.Ac(OnYuzAdresleri.Magaza));
        Buton(panel.Child(9)).OnClick.AddListener(() => OnYuzAdresleri.Ac(OnYuzAdresleri.Adres(OnYuzAdresleri.YolHaritasiYolu)));

        panel.Child(6).TweenScale(1.15f, 0.8f).SetLoops(-1, LoopType.Yoyo);
        panel.Child(7).GetComponent<RichText>()!.Text =
            Fonksiyonlar.BasitTMP("#FFFFFF", LangData.LangGET("site154_b2"), false) + Fonksiyonlar.BasitTMP("#a02128", SurumMetni, false);

        Node kutu = panel.Child(8);
        StartRoutine(TH_YENI_VERSIYON_VAR(), "update check");
        StartRoutine(TH_GUNCELLEME_SIYAH_PANEL(kutu.Child(0).GetComponent<RichText>()!, kutu.Child(1).Child(0)), "update progress");
        return panel;
    }

    public Node POPUP_CANVAS_HAKKINDA()
    {
        Node kutu = Olustur(KutuSablonu);
        Node govde = kutu.Child(0);
        govde.Child(0).GetComponent<RichText>()!.Text = LangData.LangGET("fa2622_haka2");
        govde.Child(1).GetComponent<RichText>()!.Text = LangData.LangGET("fa2622_haka3");
        Node sira = govde.Child(2);
        sira.Child(1).SetActive(false);
        Button kapat = Buton(sira.Child(0)), posta = Buton(sira.Child(2));
        kapat.Interactable = true;
        posta.Interactable = true;
        Etiket(sira.Child(0)).Text = LangData.LangGET("sadece_kapat");
        Etiket(sira.Child(2)).Text = LangData.LangGET("fa2622_haka4");
        kapat.OnClick.AddListener(kutu.Destroy);
        posta.OnClick.AddListener(() => SendEmail(OnYuzAdresleri.DestekPostasi, LangData.LangGET("fa2622_destek"), ""));
        return kutu;
    }

    public static void SendEmail(string toEmail, string emailSubject, string emailBody)
    {
        try
        {
            Services.Links.Open(MailTaslagi.Link(toEmail, emailSubject, emailBody));
        }
        catch (Exception e)
        {
            Services.Log.Debug(e.Message);
        }
    }
}
