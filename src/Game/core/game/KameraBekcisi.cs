using Varnorix.Engine.Scene;

namespace Varnorix.Game.MapScreen;

/// <summary>
/// Sits on a panel that switched the map camera off. When the last such panel goes, the camera comes back on,
/// so a panel that closes without switching it back cannot leave the map frozen.
/// </summary>
public sealed class KameraBekcisi(Yonetici yonetici) : Component
{
    protected override void OnDestroy()
    {
        if (!yonetici.IsAlive || !yonetici.Node.IsAlive || yonetici.Node.IsDestroyPending) return;
        bool baskasiAcik = yonetici.CerceveGENEL.Descendants(includeInactive: true)
            .Any(n => n != Node && n.IsAlive && !n.IsDestroyPending && n.GetComponent<KameraBekcisi>() is { IsAlive: true });
        if (!baskasiAcik) yonetici.KAMERA_KONTROL(true);
    }
}
