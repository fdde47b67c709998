using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;

namespace Varnorix.Engine.Window;

/// <summary>Opens the real window, plays a few frames of the first scene and saves what it showed.</summary>
public static class WindowSmoke
{
    public static int Run(EngineRuntime runtime, string scene, string screenshotPath, int frames = 30)
    {
        using var host = new RaylibHost(runtime, new WindowOptions { Width = 1280, Height = 720 });
        host.UseSceneRenderer();
        runtime.Scenes.Load(scene);
        host.Run(frames);
        RgbaImage shot = host.Capture(1280, 720);
        bool saved = shot.SavePng(screenshotPath);
        if (!saved) Console.Error.WriteLine("screenshot could not be saved: " + screenshotPath);
        return saved && runtime.Errors.Count == 0 ? 0 : 1;
    }
}
