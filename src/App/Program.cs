using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.Window;
using Varnorix.Game;

namespace Varnorix.App;

public static class Program
{
    public static int Main(string[] args)
    {
        Services.UseSystemServices();
        using var runtime = new EngineRuntime();
        string entry = args.Contains("--demo", StringComparer.Ordinal) ? RegisterDemo(runtime) : GameScenes.Register(runtime);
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
        using var host = new RaylibHost(runtime);
        host.UseSceneRenderer();
        Services.Capture = host.CameraCapture;
        runtime.Scenes.Load(entry);
        host.Run();
        return 0;
    }

    /// <summary>The engine's own demo scene instead of the game.</summary>
    private static string RegisterDemo(EngineRuntime runtime)
    {
        DemoScene.Register(runtime);
        return DemoScene.Name;
    }
}
