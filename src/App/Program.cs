using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.Window;
using Varnorix.Game;

namespace Varnorix.App;

public static class Program
{
    public static int Main(string[] args)
    {
        GameSession.Launch().PanelProvasi = true;
        Services.UseSystemServices();
        // One game per data folder, taken before anything there is read or written; a refused launch says why.
        using DataFolderLock? folderLock = TekOyunKilidi.Al(Services.Data);
        if (folderLock == null) return RefuseSecondGame(args);
        using FileLog fileLog = FileLog.In(Services.Data);
        Services.Log = new TeeLog(new ConsoleLog(), fileLog);
        LoadSettingsFile();
        using var runtime = new EngineRuntime();
        string entry = GameScenes.Register(runtime);
        // A developer can open one scene directly, e.g. --scene Activity_harita.
        int scene = Array.IndexOf(args, "--scene");
        if (scene >= 0 && scene + 1 < args.Length)
        {
            if (!runtime.Scenes.IsRegistered(Yonetici.SahneAdi)) HaritaSahnesi.Kaydet(runtime);
            entry = args[scene + 1];
        }

        int smoke = Array.IndexOf(args, "--smoke");
        if (smoke >= 0)
        {
            string shot = smoke + 1 < args.Length ? args[smoke + 1] : "out/smoke.png";
            return WindowSmoke.Run(runtime, entry, shot);
        }
        // An error nothing catches or a signal from the system keeps the slot and the play clock, and leaves a report.
        using var guard = new CrashGuard(OturumSonu.Kaydet).Install();
        using var host = new RaylibHost(runtime);
        host.UseSceneRenderer();
        Services.Capture = host.CameraCapture;
        runtime.Scenes.Load(entry);
        // A terminal's Ctrl+C or a session ending quits like closing the window, so the slot is saved.
        Console.CancelKeyPress += (_, e) => { e.Cancel = true; runtime.Dispatcher.Post(runtime.Quit); };
        try
        {
            host.Run();
        }
        catch (Exception e)
        {
            guard.End("an error in the game loop", e);
            return 1;
        }
        runtime.Quit();
        // The flushes that actions queued are on disk before the process ends.
        KaydetSpecial.Oyuncu_flush_bekle();
        return 0;
    }

    public const int SecondGameExitCode = 3;

    /// <summary>The window with the refusal, closed by its button; with --smoke, its picture.</summary>
    private static int RefuseSecondGame(string[] args)
    {
        using var runtime = new EngineRuntime();
        string scene = IkinciOyunSahnesi.Kaydet(runtime);
        int smoke = Array.IndexOf(args, "--smoke");
        if (smoke >= 0)
        {
            WindowSmoke.Run(runtime, scene, smoke + 1 < args.Length ? args[smoke + 1] : "out/smoke.png");
            return SecondGameExitCode;
        }
        try
        {
            using var host = new RaylibHost(runtime);
            host.UseSceneRenderer();
            runtime.Scenes.Load(scene);
            host.Run();
        }
        catch (Exception e)
        {
            // No window (no display): the line on the console is all there is.
            Services.Log.Error("the refusal window could not open", e);
        }
        return SecondGameExitCode;
    }

    /// <summary>Optional build settings (web host, store listing, support address…) from settings.txt in the data folder.</summary>
    private static void LoadSettingsFile()
    {
        const string name = "settings.txt";
        try
        {
            if (!Services.Data.Exists(name)) return;
            foreach (int line in Services.Settings.LoadLines(Services.Data.ReadAllText(name)))
                Services.Log.Debug($"{name}: line {line} is not \"key = value\"");
        }
        catch (IOException e)
        {
            Services.Log.Debug($"{name} could not be read: {e.Message}");
        }
    }
}
