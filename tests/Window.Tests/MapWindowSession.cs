using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Engine.Window;
using Varnorix.Game;
using Varnorix.Testing;

namespace Varnorix.Window.Tests;

/// <summary>
/// A new game for Turkey in a temporary data folder, its map scene drawn in the test window (1920x1080 unless
/// told) in one language and played past the intro, in a game session of its own. Run inside the window thread;
/// disposing ends the host, the runtime and the session, <see cref="CleanUp"/> then removes the game's folder.
/// </summary>
internal sealed class MapWindowSession : IDisposable
{
    public const int Width = 1920, Height = 1080;

    public MapWindowSession(RaylibWindow window, string folder, int lang, Action? seed = null, DisplaySize? size = null)
    {
        Size = size ?? new DisplaySize(Width, Height);
        Directory.CreateDirectory(folder);
        _session = GameSession.Begin();
        Services.Data = new DataFolder(folder);
        Services.Log = Log;
        Runtime = new EngineRuntime(Services.Log).MakeCurrent().WithMapScene();
        GlobalVariables.kaydet_lang = lang;
        LangData.SozlukDoldur();
        NewMapGame.Seed();
        KaydetSpecial.Oyuncu_set(PlayerKeys.DunyaRehber, "1");
        seed?.Invoke();
        Host = new RaylibHost(Runtime, window);
        Host.UseSceneRenderer();
        Services.Display = new HeadlessDisplay(Size);
        Runtime.Scenes.Load(Yonetici.SahneAdi);
        Host.Run(5);
        Yonetici = Runtime.Find(Yonetici.NesneAdi)!.GetComponent<Yonetici>()!;
        // The camera's flight and the panels' fade-in play in quarter-second frames; later frames take their real time.
        Host.StepSeconds = IntroStep;
        for (int i = 0; i < 2000 && !Yonetici.harita_oynat; i++) Host.Frame();
        Host.StepSeconds = null;
    }

    private const float IntroStep = 0.25f;

    private readonly GameSession _session;

    public DisplaySize Size { get; }

    public MemoryLog Log { get; } = new();

    public EngineRuntime Runtime { get; }

    public RaylibHost Host { get; }

    public Yonetici Yonetici { get; }

    public RgbaImage Capture() => Host.Capture(Size.Width, Size.Height);

    /// <summary>Resources and pictures the game asked for and the assets lack.</summary>
    public List<string> Missing => Log.Lines.Where(l => MissingMarks.Any(m => l.StartsWith(m, StringComparison.Ordinal))).Distinct().ToList();

    private static readonly string[] MissingMarks = ["Resource not found", "no picture", "picture could not"];

    public List<string> Errors => Runtime.Errors.Select(e => e.ToString()).ToList();

    public void Dispose()
    {
        Host.Dispose();
        Runtime.Dispose();
        _session.Dispose();
    }

    /// <summary>After a test: the game folder gone.</summary>
    public static void CleanUp(string folder)
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }
}
