using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game;

/// <summary>
/// A rehearsal of the map panels, so that no first opening stalls: while the map scene arrives, every panel is
/// built once on a canvas of its own below the others, at an alpha of one step above nothing (the renderer then
/// loads the fonts, shapes and rasterises the texts and uploads the pictures the panels show, yet the player sees
/// no change), and removed a few frames later, once their fade-ins have begun and every text has been drawn. The
/// cost falls in the arrival's first frames, which build the whole map anyway. It takes no input. Once they are gone
/// the native memory their making freed is given back at once, not at the next periodic trim. The app turns it on
/// for the real window (<see cref="GameSession.PanelProvasi"/>).
/// </summary>
public sealed class PanelProvasi : Component
{
    public const string CanvasAdi = "CanvasPROVA";

    /// <summary>Frames the rehearsed panels stay: their start, the first frame of their fade-in (alpha still 0) and two drawn ones.</summary>
    public const int Kareler = 4;

    /// <summary>Frames after the removal before the freed memory is given back (pictures made this frame move into their pages at the next).</summary>
    public const int BirakmaKareleri = 2;

    /// <summary>The alpha of the rehearsal canvas: the smallest a frame still draws (one 255th).</summary>
    public const float Saydamlik = 1.5f / 255f;

    public Yonetici yonetici = null!;

    private Node? _tuval;
    private int _kalanKare = -1;

    /// <summary>Whether the rehearsal is still to come or on.</summary>
    public bool Suruyor => _kalanKare != 0;

    /// <summary>The panels rehearsed.</summary>
    public static IEnumerable<SablonRef> Paneller(Yonetici y) =>
    [
        y.CanvasFAB_YONETIM, y.CanvasFAB_TEKNO, y.CanvasFAB_CASUS, y.CanvasFAB_ASKER, y.CanvasFAB_PUANLAR,
        y.CanvasFAB_DURDUR, y.CanvasFAB_SECENEKLER, y.CanvasFAB_HABERLER, y.CanvasFAB_REHBER,
    ];

    protected override void Update()
    {
        if (_kalanKare < 0)
        {
            Basla();
            return;
        }
        if (_kalanKare == 0) return;
        if (--_kalanKare == BirakmaKareleri)
        {
            _tuval?.Destroy();
            _tuval = null;
        }
        else if (_kalanKare == 0)
        {
            Runtime.Feature<IHeapTrim>()?.Soon();
        }
    }

    private void Basla()
    {
        _kalanKare = Kareler + BirakmaKareleri;
        _tuval = new Node(CanvasAdi);
        _tuval.AddComponent(new RectTransform());
        _tuval.AddComponent(new Canvas { SortOrder = 0, Expand = true });
        _tuval.AddComponent(new CanvasGroup { Alpha = Saydamlik, Interactable = false, BlocksRaycasts = false });
        Node.Scene!.Add(_tuval);
        foreach (SablonRef sablon in Paneller(yonetici))
        {
            if (Runtime.Resources.Instantiate(sablon.Yol, _tuval) is not { } panel) continue;
            panel.Name = sablon.Ad + "_prova";
            if (panel.GetComponent<IKureselYonetici>() is { } kuresel) kuresel.kuresel_yonetici = yonetici;
        }
        // Both faces of the target panel, on a held region and on another. Without the controller the panel
        // builds its face only: no end-of-game check, no camera, nothing stored (it draws from the random source).
        foreach (string bolge in HedefBolgeleri())
        {
            if (Runtime.Resources.Instantiate(yonetici.CanvasFAB_HEDEF.Yol, _tuval) is not { } panel) continue;
            panel.Name = yonetici.CanvasFAB_HEDEF.Ad + "_prova";
            if (panel.GetComponent<IHedefPaneli>() is { } hedef) hedef.istek_bolge_kod = bolge;
        }
    }

    /// <summary>The first region the player holds and the first one another country holds, read in map order.</summary>
    private IEnumerable<string> HedefBolgeleri()
    {
        string oyuncu = KaydetSpecial.Veri_getir(PlayerKeys.DevletKod, Fonksiyonlar.Sifir);
        string? kendi = null, diger = null;
        foreach (string bolge in yonetici.Dunya_dizi_bolge_text)
        {
            bool tutulan = Fonksiyonlar.AlanEsit(KaydetSpecial.Veri_getir(bolge, Fonksiyonlar.Sifir), '#', RegionRecord.Holder, oyuncu);
            if (tutulan) kendi ??= bolge;
            else diger ??= bolge;
            if (kendi != null && diger != null) break;
        }
        return new[] { kendi, diger }.OfType<string>();
    }

    protected override void OnDestroy()
    {
        if (_tuval is { IsAlive: true }) _tuval.Destroy();
    }
}
