using Varnorix.Engine.Scene;
using Varnorix.Engine.World;

namespace Varnorix.Game.MapView;

/// <summary>The map camera rig: the shaking parent with the camera under it, panned and zoomed over the map picture.</summary>
public static class HaritaKamerasi
{
    public const string RigAdi = "KameraRig";

    /// <summary>
    /// Puts the camera under a rig at the origin that carries the shake, gives the camera its pan-and-zoom
    /// component over the map picture of <paramref name="haritaKoku"/>, and returns the rig for the scene.
    /// </summary>
    public static Node Kur(Node kamera, Node haritaKoku)
    {
        var rig = new Node(RigAdi);
        rig.AddChild(kamera);
        rig.AddComponent(new KameraRastgele());
        kamera.AddComponent(new KameraHareketZoom
        {
            atlas = haritaKoku.FindChild(HaritaNesneleri.AtlasAdi)?.GetComponent<SpriteRenderer>(),
        });
        return rig;
    }
}
