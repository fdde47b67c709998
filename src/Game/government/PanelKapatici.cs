using Varnorix.Engine.Scene;

namespace Varnorix.Game.Government;

/// <summary>
/// Closing a status-bar panel: the panel goes, and the map camera moves again only when no other panel that
/// holds it still (one opened with the camera off, marked by its <see cref="KameraBekcisi"/>) stays open.
/// </summary>
internal static class PanelKapatici
{
    /// <summary>The map-screen controller on "GameManager", or null outside the map screen.</summary>
    public static Yonetici? Yonetici(Node herhangi) =>
        (herhangi.Runtime ?? EngineRuntime.Current).Find(MapScreen.Yonetici.NesneAdi)?.GetComponent<Yonetici>();

    public static void Kapat(Node panel)
    {
        Yonetici? yonetici = Yonetici(panel);
        panel.Destroy();
        if (yonetici is not { IsAlive: true }) return;
        if (!BaskaDurduranAcik(yonetici, panel)) yonetici.KAMERA_KONTROL(true);
    }

    /// <summary>Whether a panel other than <paramref name="haric"/> that keeps the camera still is open.</summary>
    public static bool BaskaDurduranAcik(Yonetici yonetici, Node haric) =>
        yonetici.CerceveGENEL.Children.Any(c =>
            !ReferenceEquals(c, haric) && c.IsAlive && !c.IsDestroyPending && c.GetComponent<KameraBekcisi>() is { IsAlive: true });
}
