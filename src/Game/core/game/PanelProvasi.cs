using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game;

/// <summary>
/// A rehearsal of the map panels, so that no first opening stalls: once the map is up, each panel is built in
/// turn on a canvas of its own below the others, at an alpha of one step above nothing (the renderer then loads
/// the fonts, shapes and rasterises the texts and uploads the pictures the panel shows, yet the player sees no
/// change), and removed a few frames later, once its fade-in has begun and every text has been drawn. It takes no input. The app turns it on for the real
/// window (<see cref="GameSession.PanelProvasi"/>); the target panel is left out, its start is an action.
/// </summary>
public sealed class PanelProvasi : Component
{
    public const string CanvasAdi = "CanvasPROVA";

    /// <summary>Frames a rehearsed panel stays: its start, the first frame of its fade-in (alpha still 0) and two drawn ones.</summary>
    public const int Kareler = 4;

    /// <summary>The alpha of the rehearsal canvas: the smallest a frame still draws (one 255th).</summary>
    public const float Saydamlik = 1.5f / 255f;

    public Yonetici yonetici = null!;

    private readonly Queue<SablonRef> _sira = new();
    private Node? _tuval;
    private Node? _panel;
    private int _kalanKare;

    /// <summary>Panels still to rehearse, the one on show included.</summary>
    public int Kalan => _sira.Count + (_panel is { IsAlive: true } ? 1 : 0);

    /// <summary>The panels in the order they are rehearsed: the heaviest first.</summary>
    public static IEnumerable<SablonRef> Paneller(Yonetici y) =>
    [
        y.CanvasFAB_YONETIM, y.CanvasFAB_TEKNO, y.CanvasFAB_CASUS, y.CanvasFAB_ASKER, y.CanvasFAB_PUANLAR,
        y.CanvasFAB_DURDUR, y.CanvasFAB_SECENEKLER, y.CanvasFAB_HABERLER, y.CanvasFAB_REHBER,
    ];

    protected override void Start()
    {
        foreach (SablonRef sablon in Paneller(yonetici)) _sira.Enqueue(sablon);
        _tuval = new Node(CanvasAdi);
        _tuval.AddComponent(new RectTransform());
        _tuval.AddComponent(new Canvas { SortOrder = 0 });
        _tuval.AddComponent(new CanvasGroup { Alpha = Saydamlik, Interactable = false, BlocksRaycasts = false });
        Node.Scene!.Add(_tuval);
    }

    protected override void Update()
    {
        if (_tuval == null) return;
        // The map's own start-up and intro come first; the day runs and the player's panels are never held up.
        if (!yonetici.harita_oynat) return;
        if (_panel is { IsAlive: true } && --_kalanKare > 0) return;
        _panel?.Destroy();
        _panel = null;
        if (_sira.Count == 0)
        {
            _tuval.Destroy();
            _tuval = null;
            return;
        }
        SablonRef sablon = _sira.Dequeue();
        _panel = Runtime.Resources.Instantiate(sablon.Yol, _tuval);
        if (_panel == null) return;
        _panel.Name = sablon.Ad + "_prova";
        if (_panel.GetComponent<IKureselYonetici>() is { } kuresel) kuresel.kuresel_yonetici = yonetici;
        _kalanKare = Kareler;
    }

    protected override void OnDestroy()
    {
        if (_tuval is { IsAlive: true }) _tuval.Destroy();
    }
}
