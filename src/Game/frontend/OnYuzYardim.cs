using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game;

/// <summary>
/// The shared helpers the front end calls (message box, scene change through the loader, button states,
/// play clock), in one place so the screens do not depend on where each helper lives.
/// </summary>
internal static class OnYuzYardim
{
    public const string MesajSablonu = "Popup/SPAN_MSG";
    public const string YukleyiciSablonu = "SahneYukleyici/Yukleyici";

    /// <summary>A message box under <paramref name="yer"/>; styled unless <paramref name="sade"/>.</summary>
    public static Node? Mesaj(Node yer, string baslik, string govde, bool sade)
    {
        EngineRuntime runtime = EngineRuntime.Current;
        Node? kutu = runtime.Resources.Instantiate(MesajSablonu, yer);
        if (kutu == null) return null;
        Node cerceve = kutu.Child(0);
        cerceve.Child(1).GetComponent<RichText>()!.Text = sade ? baslik : Fonksiyonlar.BasitTMP("#f7ba0b", baslik, false);
        cerceve.Child(2).Child(0).Child(0).Child(0).GetComponent<RichText>()!.Text = sade ? govde : Fonksiyonlar.BasitTMP("#FFFFFF", govde, false);
        var grup = kutu.GetComponent<CanvasGroup>();
        if (grup != null) Solma.Alpha(grup, 0f, 1f, 0.5f);
        var kapat = cerceve.Child(0).GetComponent<Button>()!;
        kapat.OnClick.RemoveAllListeners();
        kapat.OnClick.AddListener(kutu.Destroy);
        return kutu;
    }

    /// <summary>Enters a scene through the loader.</summary>
    public static Yukleyici? YeniSahneAc(string hedef)
    {
        EngineRuntime runtime = EngineRuntime.Current;
        Scene? aktif = runtime.Scenes.Active;
        Node? dugum = runtime.Resources.Build(YukleyiciSablonu);
        if (dugum == null || aktif == null) return null;
        aktif.Add(dugum);
        var yukleyici = dugum.GetComponent<Yukleyici>()!;
        yukleyici.hedef_sahne = hedef;
        yukleyici.BaslamaDurum = true;
        return yukleyici;
    }

    /// <summary>Clickable at exactly 1, dimmed and not clickable otherwise.</summary>
    public static void ButonAlpha(Button buton, float oran)
    {
        buton.Interactable = oran == 1f;
        buton.SetAlpha(oran);
    }

    /// <summary>An icon-and-label button: child 0 the icon, child 1 the label beside it, child 2 the label alone.</summary>
    public static void OzelButon(Button buton, bool tiklanir, string ikon, string etiket)
    {
        ButonAlpha(buton, tiklanir ? 1f : 0.4f);
        Node n = buton.Node;
        bool ikonVar = ikon.Length > 0;
        n.Child(0).SetActive(ikonVar);
        n.Child(0).GetComponent<Image>()!.SpritePath = ikon;
        n.Child(ikonVar ? 1 : 2).GetComponent<RichText>()!.Text = etiket;
        n.Child(1).SetActive(ikonVar);
        n.Child(2).SetActive(!ikonVar);
    }

    /// <summary>Seconds played since launch are dropped (the settings reset).</summary>
    public static void OynamaSuresiSifirla() => OynamaSaati.Sifirla();

    /// <summary>Adds the seconds played since launch to the stored total and flushes the settings.</summary>
    public static void OynamaSuresiKaydet() => OynamaSaati.Kaydet();

}
