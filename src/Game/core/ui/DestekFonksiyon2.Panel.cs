using Varnorix.Engine;
using Varnorix.Engine.Motion;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game;

/// <summary>The report window and the game-over panel.</summary>
public static partial class DestekFonksiyon2
{
    public const string SablonRapor = "Popup/SPAN_RAPOR";
    public const string SablonOyunSonu = "Popup/PANEL_GAME_OVER";
    public const string MenuSahnesi = "Activity_menu";

    /// <summary>A report window; its close button works once the 0.5 s fade-in has ended.</summary>
    public static Node? MSG_RAPOR(Node argu_canvas, string argu_resim, Color argu_renk, string argu_baslik, string argu_detay)
    {
        Node? rapor = Fonksiyonlar.Calisma(argu_canvas).Resources.Instantiate(SablonRapor, argu_canvas);
        if (rapor == null) return null;
        RaporYolu.BaslikMetni.Of(rapor).Text = argu_baslik;
        RaporYolu.DetayMetni.Of(rapor).Text = argu_detay;
        Image ikon = RaporYolu.IkonResmi.Of(rapor);
        ikon.SpritePath = argu_resim;
        ikon.Color = argu_renk;
        Fonksiyonlar.Belir(rapor, 0.5f).OnComplete(() =>
        {
            Button kapat = RaporYolu.KapatDugmesi.Of(rapor);
            kapat.OnClick.RemoveAllListeners();
            kapat.OnClick.AddListener(rapor.Destroy);
        });
        return rapor;
    }

    /// <summary>
    /// The end of the game: the slot is marked "RESET" and its flush queued before anything is shown, then the won
    /// or lost panel fades in; its button leads to the main menu once the fade has ended. The panel is made once:
    /// while it is up, another call returns it on top and neither marks nor flushes again.
    /// </summary>
    public static Node? GAME_OVER_GOSTER(Yonetici yone_dosya, bool durum)
    {
        if (yone_dosya.OyunSonuPaneli is { IsAlive: true } acik)
        {
            acik.SetAsLastSibling();
            return acik;
        }
        KaydetSpecial.Oyuncu_set(PlayerKeys.OyunDurum, PlayerKeys.Ended);
        KaydetSpecial.Oyuncu_flush_sirala();
        Node genel = yone_dosya.CerceveGENEL;
        Node? panel = Fonksiyonlar.Calisma(genel).Resources.Instantiate(SablonOyunSonu, genel);
        if (panel == null) return null;
        yone_dosya.OyunSonuPaneli = panel;
        OyunSonuYolu.GeriEtiketi.Of(panel).Text = LangData.LangGET("b55_game_over_geri");
        OyunSonuYolu.Yazi.Of(panel).Text = OyunSonuMetni(durum);
        Fonksiyonlar.Belir(panel, 1f).OnComplete(() =>
        {
            Button geri = OyunSonuYolu.GeriDugmesi.Of(panel);
            geri.OnClick.RemoveAllListeners();
            geri.OnClick.AddListener(() => Fonksiyonlar.Calisma(panel).Scenes.Load(MenuSahnesi));
        });
        return panel;
    }

    /// <summary>The title and the detail line of the won or lost panel.</summary>
    public static string OyunSonuMetni(bool durum)
    {
        (string k1, string c1, string k2, string c2) = durum
            ? ("b55_game_over_a1", "#FBBC05", "b55_game_over_a2", "#34A853")
            : ("b55_game_over_a3", Palette.Gold, "b55_game_over_a4", "#EA4335");
        return Fonksiyonlar.BasitTMP_gelismis(c1, LangData.LangGET(k1), 100, false, false)
            + Fonksiyonlar.BasitTMP_gelismis(c2, "\n" + LangData.LangGET(k2), 80, false, false);
    }
}
