using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.Window;

namespace Varnorix.App;

public static class Program
{
    public static int Main(string[] args)
    {
        Services.UseSystemServices();
        using var runtime = new EngineRuntime();
        string entry = RegisterScenes(runtime);

        int smoke = Array.IndexOf(args, "--smoke");
        if (smoke >= 0)
        {
            string shot = smoke + 1 < args.Length ? args[smoke + 1] : "out/smoke.png";
            return WindowSmoke.Run(runtime, entry, shot);
        }
        using var host = new RaylibHost(runtime);
        host.UseSceneRenderer();
        runtime.Scenes.Load(entry);
        host.Run();
        return 0;
    }

    /// <summary>The game's scenes, the first of them the entry scene; the engine's demo until the game has one.</summary>
    private static string RegisterScenes(EngineRuntime runtime)
    {
        runtime.Resources.Discover(typeof(Varnorix.Game.GameInfo).Assembly);
        string? first = runtime.Scenes.Names.FirstOrDefault();
        if (first != null) return first;
        DemoScene.Register(runtime);
        return DemoScene.Name;
    }
}
