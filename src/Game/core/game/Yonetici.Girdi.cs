using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Engine.World;

namespace Varnorix.Game.MapScreen;

/// <summary>Map taps, the back key, the panel opener and the target selection.</summary>
public partial class Yonetici
{
    public const int DinlenmeSirasi = 50;
    public const int VurguSirasi = 100;
    public const int DalgaSirasi = 120;
    public static readonly Color CizgiRengi = Fonksiyonlar.RenkHexModifiye("#282828");
    public static readonly Color VurguRengi1 = Fonksiyonlar.RenkHexModifiye("#a6001aE6");
    public static readonly Color VurguRengi2 = Fonksiyonlar.RenkHexModifiye("#d4652f99");

    /// <summary>
    /// Opens a panel under the general canvas, named like its template. With the camera off any target panel is
    /// closed; with it on the panel is the region target panel and gets the selected region. When no panel opens
    /// nothing changes: the camera stays as it was. A panel opened with the camera off gives it back when it goes,
    /// unless another such panel is still open.
    /// </summary>
    public Node? DESTEK_PANEL_BASLAT(SablonRef argu_nesne, bool argu_kamera_oynat)
    {
        bool onceki = KameraKontrolAcik;
        KAMERA_KONTROL(argu_kamera_oynat);
        Node? panel = Ornek(argu_nesne, CerceveGENEL);
        if (panel == null)
        {
            KAMERA_KONTROL(onceki);
            return null;
        }
        panel.SetAsLastSibling();
        if (!argu_kamera_oynat) panel.AddComponent(new KameraBekcisi(this));
        if (panel.GetComponent<IKureselYonetici>() is { } kuresel) kuresel.kuresel_yonetici = this;
        if (!argu_kamera_oynat)
        {
            HEDEF_PANEL_KAPAT();
            return panel;
        }
        if (panel.GetComponent<IHedefPaneli>() is { } hedef)
        {
            if (Hedef_Devlet != null) hedef.istek_bolge_kod = Hedef_Devlet.Node.Name;
            hedef.devam_nesneler = Devam_nesneler;
            hedef.buyuk_canvas = CerceveGENEL;
            hedef.buyuk_mektup = CerceveMEKTUP;
            hedef.yonetici_destek = this;
        }
        return panel;
    }

    /// <summary>Removes the location marker, puts the selected region back to rest and closes the target panels.</summary>
    public void HEDEF_PANEL_KAPAT()
    {
        Fonksiyonlar.RESIM_KONUM_SEMBOL(false, Devam_nesneler, Vector3.Zero);
        if (Hedef_Devlet != null)
        {
            if (Hedef_Devlet.IsAlive) BolgeDinlendir(Hedef_Devlet, Hedef_ilk_renk);
            Hedef_Devlet = null;
        }
        foreach (Node cocuk in CerceveGENEL.Children.ToArray())
            if (string.Equals(cocuk.Name, CanvasFAB_HEDEF.Ad, StringComparison.Ordinal)) cocuk.Destroy();
    }

    /// <summary>Whether a UI element that does not let taps through lies under the pointer.</summary>
    private bool MauseGUIEngelle(Vector2 isaretci) =>
        Runtime.Ui().Raycast(isaretci).Any(h => h.Node.GetComponent<DosyaArayuzEngelle>() == null);

    /// <summary>Once a frame: taps on the map while map input is on, and the back key.</summary>
    protected override void Update()
    {
        InputState girdi = Runtime.Input;
        Vector2 isaretci = girdi.PointerPosition;
        // Only a press or a release can start or end a tap, so the UI is asked only in those frames.
        bool olay = girdi.WentDown(PointerButton.Left) || girdi.WentUp(PointerButton.Left);
        if (olay && harita_oynat && !MauseGUIEngelle(isaretci) && !Runtime.Ui().IsPointerOverUi(isaretci))
            HaritaDokunusu(girdi);
        // The desktop pointer always rests somewhere, often over the bars: the back key does not depend on it.
        if (girdi.BackPressed) GeriTusunaBas();
    }

    /// <summary>
    /// The back key: presses the close of the topmost panel or pop-up (the pause menu's continue among them);
    /// with none open and no day run active, opens the pause menu.
    /// </summary>
    private void GeriTusunaBas()
    {
        if (GeriTusu.EnUstteki(CerceveGENEL) is { } kapat)
        {
            kapat.Press();
            return;
        }
        if (!YapayzekaManager.gun_devam_durum) DESTEK_PANEL_BASLAT(CanvasFAB_DURDUR, false);
    }

    /// <summary>
    /// A press and a release at one screen point are a tap, on the world point the press was on (what the player
    /// aimed at). The pointer, not the world, decides: a camera still gliding from an earlier press would otherwise
    /// turn the tap into a miss, with nothing opening and nothing said.
    /// </summary>
    private void HaritaDokunusu(InputState girdi)
    {
        if (girdi.WentDown(PointerButton.Left))
        {
            _basilanNokta = girdi.PointerPosition;
            analiz_mause1 = KameraOYUNCU.ScreenToWorld(girdi.PointerPosition);
            return;
        }
        if (!girdi.WentUp(PointerButton.Left)) return;
        analiz_mause2 = KameraOYUNCU.ScreenToWorld(girdi.PointerPosition);
        if (_basilanNokta is not { } basilan || Vector2.DistanceSquared(basilan, girdi.PointerPosition) > DokunusPayi) return;
        _basilanNokta = null;
        BolgeyeDokun(analiz_mause1);
    }

    /// <summary>How far (squared pixels) the pointer may move between press and release for a tap.</summary>
    public const float DokunusPayi = 0.25f;

    private Vector2? _basilanNokta;

    /// <summary>
    /// A tap at a world point: closes the target panel, and when a region's shape lies under the point selects and
    /// highlights it and opens the target panel on it. A collider that is no region shape selects nothing.
    /// </summary>
    public void BolgeyeDokun(Vector3 nokta)
    {
        PolygonCollider? carpan = Runtime.ColliderAt(new Vector2(nokta.X, nokta.Y));
        HEDEF_PANEL_KAPAT();
        if (carpan == null || !BolgeMi(carpan.Node) || carpan.Node.GetComponent<PolygonShape>() is not { } sekil) return;
        var yer = new Vector3(nokta.X, nokta.Y, 0f);
        Fonksiyonlar.EFEKT_BASLAT(DalgaEfekti, Devam_nesneler, yer, DalgaSirasi, 0f);
        Fonksiyonlar.RESIM_KONUM_SEMBOL(true, Devam_nesneler, yer);
        Hedef_Devlet = sekil;
        Hedef_ilk_renk = sekil.FillColor1;
        BolgeVurgula(sekil);
        DESTEK_PANEL_BASLAT(CanvasFAB_HEDEF, true);
    }

    private static void BolgeVurgula(PolygonShape sekil) =>
        SekilBoya(sekil, VurguRengi1, VurguRengi2, VurguSirasi, 0.05f);

    private static void BolgeDinlendir(PolygonShape sekil, Color renk) =>
        SekilBoya(sekil, renk, renk, DinlenmeSirasi, 0f);

    private static void SekilBoya(PolygonShape sekil, Color renk1, Color renk2, int sira, float cizgi)
    {
        sekil.FillType = FillType.Gradient;
        sekil.FillColor1 = renk1;
        sekil.FillColor2 = renk2;
        sekil.SortingOrder = sira;
        sekil.OutlineLoop = true;
        sekil.OutlineWidth = cizgi;
        sekil.OutlineColor = CizgiRengi;
        sekil.Rebuild();
    }
}
