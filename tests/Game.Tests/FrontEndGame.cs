using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.FrontEnd;

namespace Varnorix.Game.Tests;

/// <summary>
/// The front end on a headless runtime: fresh stores and services, the game's scenes registered, a manual
/// clock stepped in frames of 1/60 s. Unless the real map is asked for, a stand-in "Activity_harita" scene
/// records that the map was entered.
/// </summary>
public sealed class FrontEndGame : IDisposable
{
    public const float Frame = 1f / 60f;

    public FrontEndGame(Action<StoreTestEnv>? beforeLaunch = null, bool launch = true, bool realMap = false, ITextMeasurer? measurer = null)
    {
        Env = new StoreTestEnv();
        Services.Random = Random;
        Runtime = new EngineRuntime(Env.Log).MakeCurrent();
        if (measurer != null) Runtime.UseTextMeasurer(measurer);
        if (!realMap) Runtime.Scenes.Register(Menu_kod.HaritaSahnesi, s => { MapLoads++; s.Add(new Node("harita")); });
        GameScenes.Register(Runtime);
        beforeLaunch?.Invoke(Env);
        if (launch) Runtime.Scenes.Load(GameScenes.EntryScene);
    }

    public StoreTestEnv Env { get; }

    /// <summary>Random draws: real ones unless a test sets its own before launch.</summary>
    public IRandomSource Random { get; set; } = new SystemRandomSource();

    public EngineRuntime Runtime { get; }

    public SilentAudio Audio => (SilentAudio)Services.Audio;

    public HeadlessDisplay Display => (HeadlessDisplay)Services.Display;

    public RecordingLinkOpener Links => (RecordingLinkOpener)Services.Links;

    public int MapLoads { get; private set; }

    public string? ActiveScene => Runtime.Scenes.Active?.Name;

    public void Step(float seconds = Frame)
    {
        int frames = Math.Max(1, (int)Math.Ceiling(seconds / Frame - 1e-4));
        for (int i = 0; i < frames; i++) Runtime.Step(Frame);
    }

    /// <summary>Steps frames until the condition holds; fails after the given seconds of game time.</summary>
    public void Until(Func<bool> condition, float seconds = 10f, bool realWait = false)
    {
        for (float t = 0; t < seconds; t += Frame)
        {
            if (condition()) return;
            Runtime.Step(Frame);
            if (realWait) Thread.Sleep(2);
        }
        Assert.True(condition(), "condition not met in time; the log held:\n" + string.Join("\n", Env.Log.Lines.TakeLast(20)));
    }

    public Node Node(string name) => Runtime.Find(name) ?? throw new Xunit.Sdk.XunitException("no node " + name);

    public Menu_kod Menu => Node("MenuYonetici").GetComponent<Menu_kod>()!;

    public Node Canvas => Node("CanvasFAB_GENEL");

    /// <summary>The panels and boxes now under the menu canvas, by name.</summary>
    public Node? Panel(string name) => Canvas.Children.LastOrDefault(c => c.IsAlive && !c.IsDestroyPending && c.Name == name);

    public static bool Press(Node button) => button.GetComponent<Button>()!.Press();

    /// <summary>From the entry screen to the menu: waits for the intro, ticks the consent, presses START.</summary>
    public void EnterMenu()
    {
        Node giris = Node("Giris");
        Step(5.1f);
        GirisYolu.OnaySecimi.Of(giris).IsOn = true;
        Assert.True(Press(GirisYolu.BaslatDugmesi.From(giris)));
        Step();
        Assert.Equal(GameScenes.MenuScene, ActiveScene);
        Assert.Equal("", string.Join("\n", Runtime.Errors));
    }

    public static IEnumerable<string> Texts(Node root) =>
        root.GetComponentsInChildren<RichText>().Select(t => t.Text);

    public void Dispose()
    {
        Runtime.Dispose();
        Env.Dispose();
    }
}
