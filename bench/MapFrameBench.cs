using System.Globalization;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Engine.Window;
using Varnorix.Engine.World;
using Varnorix.Game;
using Camera2D = Varnorix.Engine.World.Camera2D;

namespace Varnorix.Bench;

/// <summary>A frame of the game's own map scene at 1920x1080 through the window, beside an empty frame of the same run.</summary>
public static class MapFrameBench
{
    private const int Frames = 180;

    public static int Run()
    {
        if (!RaylibWindow.DisplayAvailable)
        {
            Console.WriteLine("map frame: skipped, no display (run under xvfb-run -s \"-screen 0 1920x1080x24\")");
            return 0;
        }
        using RaylibWindow window = RaylibWindow.Open(new WindowOptions { Width = 1920, Height = 1080, TargetFrameRate = 0, Msaa = false, Resizable = false });
        var (empty, _) = Measure(window, scene => scene.Add(new Node("Main Camera")).AddComponent(new Camera2D()), null);
        var (map, calls) = Measure(window, null, runtime => { GameScenes.Register(runtime); HaritaSahnesi.Kaydet(runtime); });
        Services.Reset();
        TextMeasuring.Reset();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"map frame, engine CPU (step + draw outside the driver): {map.EngineCpu.TotalMilliseconds:0.000} ms/frame (step {map.Step.TotalMilliseconds:0.000}), empty frame {empty.EngineCpu.TotalMilliseconds:0.000} ms/frame"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  inside the GL driver {map.Driver.TotalMilliseconds:0.000} ms, whole frame with swap {map.Total.TotalMilliseconds:0.000} ms (empty {empty.Total.TotalMilliseconds:0.000} ms), draw calls {calls}"));
        return 0;
    }

    private static (FrameTiming, int) Measure(RaylibWindow window, Action<Scene>? build, Action<EngineRuntime>? register)
    {
        using var runtime = new EngineRuntime();
        string name = "bench";
        if (register != null)
        {
            register(runtime);
            name = Yonetici.SahneAdi;
        }
        else runtime.Scenes.Register(name, build!);
        using var host = new RaylibHost(runtime, window);
        SceneRenderer renderer = host.UseSceneRenderer();
        runtime.Scenes.Load(name);
        host.Run(30);
        var timings = new List<FrameTiming>();
        for (int i = 0; i < Frames; i++)
        {
            host.Frame();
            timings.Add(host.LastFrame);
        }
        if (register != null) host.Capture(1920, 1080).SavePng(Path.Combine("out", "map-frame.png"));
        return (Median(timings), renderer.DrawCalls);
    }

    private static FrameTiming Median(List<FrameTiming> timings)
    {
        static TimeSpan Mid(IEnumerable<TimeSpan> values)
        {
            var sorted = values.Order().ToList();
            return sorted[sorted.Count / 2];
        }
        return new FrameTiming(Mid(timings.Select(t => t.Step)), Mid(timings.Select(t => t.Draw)),
            Mid(timings.Select(t => t.Driver)), Mid(timings.Select(t => t.Swap)));
    }
}
