using System.Numerics;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Engine.World;
using Varnorix.Game.MapView;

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

    public MapScreenGame(string country = "turkiye", Action? before = null, bool load = true)
    {
        MektupManager.Reset();
        YapayzekaManager.Reset();
        SaniyeManager.Reset();
        CoroutineManager.Reset();
        LangData.SozlukDoldur();
        Runtime = new EngineRuntime(Env.Log).MakeCurrent();
        Runtime.Resources.Discover(typeof(Yonetici).Assembly);
        HaritaSahnesi.Kaydet(Runtime, () => Map.Value);
        Runtime.Scenes.Register("Activity_menu", _ => { });
        var menu = new Menu_kod();
        menu.LangDegisimKontrol();
        menu.YeniOyunKaydet(menu.fuzDATA.Single(r => r.StartsWith(country + "#", StringComparison.Ordinal)), 0, "Lider", new bool[6]);
        before?.Invoke();
        Env.Random.QueueInts(0);
        if (!load) return;
        Runtime.Scenes.Load(Yonetici.SahneAdi);
        Step();
    }

    public StoreTestEnv Env { get; } = new();

    public EngineRuntime Runtime { get; }

    public Yonetici Yonetici => Runtime.Find(Yonetici.NesneAdi)!.GetComponent<Yonetici>()!;

    public Node Genel => Yonetici.CerceveGENEL;

    public Node Mektup => Yonetici.CerceveMEKTUP;

    public Node Bar => Genel.Child(0);

    public GirdiKaresi Input => GirdiKaresi.Of(Runtime);

    /// <summary>One frame with the given pointer and back key; the UI sees the same pointer.</summary>
    public void Step(PointerFrame pointer = default, bool back = false, float seconds = Frame)
    {
        Input.Ayarla(pointer, back);
        Runtime.Ui().Process(pointer);
        Runtime.Step(seconds);
        Input.Ayarla(new PointerFrame(pointer.Position, false, pointer.IsDown && !pointer.WentUp, false), false);
    }

    /// <summary>Frames of <see cref="Frame"/> seconds until that much time has passed.</summary>
    public void Run(float seconds)
    {
        for (float t = 0; t < seconds - 1e-4f; t += Frame) Step();
    }

    /// <summary>Past the intro: map input is on.</summary>
    public void SkipIntro()
    {
        Run(4.2f);
        Assert.True(Yonetici.harita_oynat);
    }

    public Vector2 ScreenOf(Vector3 world) => Yonetici.KameraOYUNCU.WorldToScreen(world);

    /// <summary>Press and release at one screen point, in two frames.</summary>
    public void Tap(Vector2 screen)
    {
        Step(new PointerFrame(screen, true, true, false));
        Step(new PointerFrame(screen, false, false, true));
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Step(new PointerFrame(from, true, true, false));
        Step(new PointerFrame(to, false, true, false));
        Step(new PointerFrame(to, false, false, true));
    }

    /// <summary>A screen point over the region's anchor that no UI covers, after moving the camera onto it.</summary>
    public Vector2 LookAt(string region)
    {
        Node node = Yonetici.Bolge(region)!;
        Yonetici.KameraOYUNCU.Node.WorldPosition = new Vector3(node.WorldPosition.X, node.WorldPosition.Y, -10);
        return ScreenOf(node.WorldPosition);
    }

    /// <summary>Clicks the node as a player would (whatever is on top at its centre takes the click).</summary>
    public UiClickOutcome Click(Node node)
    {
        var (outcome, _) = UiClicks.ClickCentre(Runtime.Ui(), node);
        Step();
        return outcome;
    }

    public IEnumerable<Node> Named(string name) => Genel.Children.Where(c => c.IsAlive && !c.IsDestroyPending && c.Name == name);

    public string Text(Node node) => node.GetComponent<RichText>()!.Text;

    public void Dispose()
    {
        Runtime.Dispose();
        EngineRuntime.ResetCurrent();
        MektupManager.Reset();
        YapayzekaManager.Reset();
        SaniyeManager.Reset();
        CoroutineManager.Reset();
        Env.Dispose();
    }
}
