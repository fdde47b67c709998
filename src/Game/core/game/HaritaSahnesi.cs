/*
 * Registers a factory for the map scene and, when that factory runs, assembles the scene's node
 * tree from the map data. Kur makes the camera, map root, folders and canvases first, because the
 * controller takes them as references before its own node joins the scene. The optional panel
 * rehearsal follows, since it needs the finished controller.
 */
using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Engine.World;
using Varnorix.Game.MapView;

namespace Varnorix.Game.MapScreen;

/// <summary>The map scene "Activity_harita": camera, map objects, label and effect folders, the three canvases and the controller.</summary>
public static class HaritaSahnesi
{
    public const string GenelCanvas = "CanvasGENEL";
    public const string GunCanvas = "CanvasSONRA";
    public const float KameraBoyu = 7f;

    /// <summary>Registers the scene; the map data is read when the scene is built.</summary>
    public static void Kaydet(EngineRuntime runtime, Func<MapData>? harita = null)
    {
        Gorunum.OkumaYonunuKur(runtime);
        // A null harita falls back to MapData.LoadBuiltIn; either source is called inside the
        // factory, so registering loads no map.
        runtime.Scenes.Register(Yonetici.SahneAdi, sahne => Kur(sahne, (harita ?? MapData.LoadBuiltIn)()));
    }

    public static void Kur(Scene sahne, MapData harita)
    {
        var kameraNode = new Node("Main Camera") { LocalPosition = new Vector3(0, 0, -10) };
        var kamera = kameraNode.AddComponent(new Camera2D
        {
            OrthographicSize = KameraBoyu,
            Background = Color.Parse("#1B3A5C"),
        });
        Node haritaKoku = HaritaNesneleri.Kur(harita);
        sahne.Add(HaritaKamerasi.Kur(kameraNode, haritaKoku));
        sahne.Add(haritaKoku);
        Node etiketler = sahne.Add(new Node("Katman_klasor_orta"));
        Node efektler = sahne.Add(new Node("Devam_nesneler"));
        // Higher orders draw in front: 5, 6 and 10 here, all above the rehearsal canvas at 0.
        Node mektup = sahne.Add(CanvasYap(PopupMEKTUP.CerceveAdi, 5));
        Node gunler = sahne.Add(CanvasYap(GunCanvas, 6));
        Node genel = sahne.Add(CanvasYap(GenelCanvas, 10));

        var yonetici = new Node(Yonetici.NesneAdi);
        yonetici.AddComponent(new Yonetici
        {
            KameraOYUNCU = kamera,
            CerceveGENEL = genel,
            CerceveMEKTUP = mektup,
            CerceveSONRA = gunler,
            Katman_klasor_orta = etiketler,
            Devam_nesneler = efektler,
        });
        sahne.Add(yonetici);
        if (GameSession.Current.PanelProvasi)
            sahne.Add(new Node("PanelProvasi")).AddComponent(new PanelProvasi { yonetici = yonetici.GetComponent<Yonetici>()! });
        sahne.Add(new Node("CoroutineManager")).AddComponent(new CoroutineManager());
        // The clock outlives this scene: when the map is built again, the new copy finds the
        // living Instance in Start and destroys its own node, so the count continues.
        sahne.Add(new Node("SaniyeManager")).AddComponent(new SaniyeManager());
    }

    private static Node CanvasYap(string ad, int sira)
    {
        var node = new Node(ad);
        node.AddComponent(new RectTransform());
        node.AddComponent(new Canvas { SortOrder = sira, Expand = true });
        node.AddComponent(new CanvasGroup());
        // Starts inactive, so its contents stay hidden until other code activates the node.
        node.SetActive(false);
        return node;
    }
}
