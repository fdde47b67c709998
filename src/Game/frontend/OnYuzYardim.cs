using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.FrontEnd;

/// <summary>The shared helpers as the front end calls them (message box, loader, button states, play clock).</summary>
internal static class OnYuzYardim
{
    public const string MesajSablonu = Fonksiyonlar.SablonMesaj;
    public const string YukleyiciSablonu = Fonksiyonlar.SablonYukleyici;

    public static Node? Mesaj(Node yer, string baslik, string govde, bool sade) => Fonksiyonlar.MSG_GOSTER(yer, baslik, govde, sade);

    /// <summary>Enters a scene through the loader; returns the loader started, if any.</summary>
    public static Yukleyici? YeniSahneAc(string hedef)
    {
        Fonksiyonlar.YeniSahneAc(hedef);
        return EngineRuntime.Current.Scenes.Active?.RootNodes.LastOrDefault(n => n.GetComponent<Yukleyici>() != null)?.GetComponent<Yukleyici>();
    }

    /// <summary>Clickable at exactly 1, dimmed and not clickable otherwise.</summary>
    public static void ButonAlpha(Button buton, float oran) => NesneDestek.Button_to_Alpha(buton, oran, false, "", false, "", false, "");

    public static void OzelButon(Button buton, bool tiklanir, string ikon, string etiket) =>
        NesneDestek.SPECIAL_BTN(buton, tiklanir, ikon.Length > 0, ikon, etiket, false);

    public static void OynamaSuresiSifirla() => SaniyeManager.gecen_saniye = 0;

    public static void OynamaSuresiKaydet() => SaniyeManager.SaniyeKAYDET();
}
