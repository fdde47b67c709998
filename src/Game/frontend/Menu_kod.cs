using Varnorix.Engine.Motion;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.FrontEnd;

/// <summary>The menu scene's controller: prepares the scene and builds its panels under <see cref="CanvasFAB_GENEL"/>.</summary>
public partial class Menu_kod : Component
{
    public const string HaritaSahnesi = "Activity_harita";
    public const string KutuSablonu = "Popup/PANEL_KUTULAR_3X";

    /// <summary>The canvas under which every menu panel, box and notice is created (set by the scene).</summary>
    public Node CanvasFAB_GENEL = null!;

    public string CanvasFAB_MENU = MenuSablonlari.Menu;
    public string CanvasFAB_YUKLE = MenuSablonlari.Yukle;
    public string CanvasFAB_BASLAT = MenuSablonlari.Baslat;
    public string CanvasFAB_AYARLAR = MenuSablonlari.Ayarlar;
    public string CanvasFAB_GUNCELLEME_VAR = MenuSablonlari.GuncellemeVar;

    protected override void Awake()
    {
        Services.Display.KeepAwake = true;
        Runtime.Tweens.KillAll();
        Giris_kod.Cozunurluk_Kalite_Tespit();
        LangData.SozlukDoldur();
        LangDegisimKontrol();
        POPUP_CANVAS_MENU();
        Node.AddComponent(new KayitHataUyarisi { Cerceve = CanvasFAB_GENEL });
        OturumSonu.OncekiHatayiBildir(CanvasFAB_GENEL);
    }

    protected override void OnEnable() => Runtime.Quitting += Cikis;

    protected override void OnDisable() => Runtime.Quitting -= Cikis;

    /// <summary>Quitting from the menu: the current slot is flushed, then the play time is added and saved.</summary>
    private void Cikis() => CikisAdimlari.Calistir(
        ("flush of the current slot", () => KaydetSpecial.Oyuncu_flush()),
        ("play time", OnYuzYardim.OynamaSuresiKaydet));

    private Node Olustur(string sablon) =>
        Runtime.Resources.Instantiate(sablon, CanvasFAB_GENEL) ?? throw new InvalidOperationException("template missing: " + sablon);

    private static Button Buton(Node n) => n.GetComponent<Button>()!;

    /// <summary>The shared box: fades in from 0 in 0.8 s and makes the given buttons clickable when the fade ends.</summary>
    private Node KutuAc(params int[] tiklanirButonlar)
    {
        Node kutu = Olustur(KutuSablonu);
        var grup = kutu.GetComponent<CanvasGroup>()!;
        for (int i = 0; i < KutuYolu.ButonSayisi; i++) KutuYolu.Dugme.Of(kutu, i).Interactable = false;
        Solma.Alpha(grup, 0f, 1f, 0.8f).OnComplete(() =>
        {
            foreach (int i in tiklanirButonlar) KutuYolu.Dugme.Of(kutu, i).Interactable = true;
        });
        return kutu;
    }

    /// <summary>Makes both answer buttons unclickable at once, fades the box out and destroys it.</summary>
    private static void KutuKapat(Node kutu)
    {
        for (int i = 0; i < KutuYolu.ButonSayisi; i++) KutuYolu.Dugme.Of(kutu, i).Interactable = false;
        Solma.Alpha(kutu.GetComponent<CanvasGroup>()!, 0f, 0.8f).OnComplete(kutu.Destroy);
    }
}
