using System.Numerics;
using Varnorix.Engine.Headless;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Engine.World;
using Varnorix.Game.MapView;
using Varnorix.Testing;

namespace Varnorix.Game.Tests;

/// <summary>
/// The real map scene on a stepped engine: a fresh launch (<see cref="StoreTestEnv"/>), a new game for one
/// country in slot 1, the game's templates and the map built from the built-in map data. Frames are stepped on
/// a manual clock; the pointer and the back key are fed as the window would feed them.
/// </summary>
public sealed class MapScreenGame : IDisposable
{
    public const float Frame = 1f / 60f;

    private static readonly Lazy<MapData> Map = new(MapData.LoadBuiltIn);

    /// <param name="tutorial">Whether the new game still has the first-game tutorial to show; off by default, so
    /// the tutorial's box does not lie over what a test clicks.</param>
    public MapScreenGame(string country = "turkiye", Action? before = null, bool load = true, bool tutorial = false, ITextMeasurer? measurer = null)
    {
        LangData.SozlukDoldur();
        Host = new HeadlessHost(new EngineRuntime(Env.Log), Frame);
        Runtime = Host.Runtime;
        if (measurer != null) Runtime.UseTextMeasurer(measurer);
        Runtime.WithMapScene(() => Map.Value);
        NewMapGame.Seed(country);
        if (!tutorial) KaydetSpecial.Oyuncu_set(PlayerKeys.DunyaRehber, "1");
        before?.Invoke();
        Env.Random.QueueInts(0);
        if (!load) return;
        Runtime.Scenes.Load(Yonetici.SahneAdi);
        Step();
    }

    public StoreTestEnv Env { get; } = new();

    public HeadlessHost Host { get; }

    public EngineRuntime Runtime { get; }

    public Yonetici Yonetici => Runtime.Find(Yonetici.NesneAdi)!.GetComponent<Yonetici>()!;

    public Node Genel => Yonetici.CerceveGENEL;

    public Node Mektup => Yonetici.CerceveMEKTUP;

    public Node Bar => Genel.Child(Fonksiyonlar.GenelDurumCubugu);

    public void Step() => Host.Step();

    /// <summary>Escape for one frame (the back key), then one frame without it.</summary>
    public void Back() => Host.Back();

    /// <summary>Frames of <see cref="Frame"/> seconds until that much time has passed.</summary>
    public void Run(float seconds) => Host.RunFor(seconds - 1e-4f);

    /// <summary>Past the intro: map input is on.</summary>
    public void SkipIntro()
    {
        Run(4.2f);
        Assert.True(Yonetici.harita_oynat);
    }

    public Vector2 ScreenOf(Vector3 world) => Yonetici.KameraOYUNCU.WorldToScreen(world);

    /// <summary>Press and release at one screen point, in two frames.</summary>
    public void Tap(Vector2 screen) => Host.TapScreen(screen);

    public void Drag(Vector2 from, Vector2 to) => Host.DragScreen(from, to);

    /// <summary>A screen point over the region's anchor that no UI covers, after moving the camera onto it.</summary>
    public Vector2 LookAt(string region)
    {
        Node node = Yonetici.Bolge(region)!;
        Yonetici.KameraOYUNCU.Node.WorldPosition = new Vector3(node.WorldPosition.X, node.WorldPosition.Y, -10);
        return ScreenOf(node.WorldPosition);
    }

    /// <summary>Clicks the node as a player would; fails when something else lies on top of it.</summary>
    public void Click(Node node) => Host.Click(node);

    public IEnumerable<Node> Named(string name) => Genel.Children.Where(c => c.IsAlive && !c.IsDestroyPending && c.Name == name);

    public string Text(Node node) => node.GetComponent<RichText>()!.Text;

    public void Dispose()
    {
        Host.Dispose();
        Env.Dispose();
    }
}
