/*
 * Measures the map in two stages that share one runtime and one seeded game. The first needs no
 * display: it loads the map scene headless and times the full repaint against plain record reads.
 * The second opens a single window and passes first the empty scene, then the map, through the
 * same timing method. Each stage has its own budget, and both verdicts meet in the exit code.
 * Saves go to a temporary folder, and the static services, stores and globals are reset when the
 * measurement ends.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Engine.Window;
using Varnorix.Engine.World;
using Varnorix.Game;
using Varnorix.Testing;

namespace Varnorix.Bench;

/// <summary>
/// A frame of the real map scene (285 regions with outlines, 285 label rows with flags, the status bar, the day
/// bar and the letters) at 1920x1080, the whole world in view: engine CPU a frame beside an empty frame (a camera
/// only) of the same run. And the full map repaint (both layer passes) beside the bare store reads it cannot avoid.
/// </summary>
public static class MapFrameBench
{
    private const int Frames = 240;
    private const int Repaints = 60;
    /// <summary>
    /// The two budgets are compared differently: a frame of exactly 4.0 ms still passes, while a
    /// repaint of exactly 2.0 ms fails.
    /// </summary>
    private const double FrameBudgetMs = 4.0;
    private const double RepaintBudgetMs = 2.0;

    public static int Run()
    {
        using var folder = new TempFolder("bench-map");
        try
        {
            return Measure(folder.Path);
        }
        finally
        {
            // These resets also run when the measurement throws, and they come before the
            // temporary folder is disposed, so the static state is reset while its folder is still
            // there.
            Services.Reset();
            SaveStores.Reset();
            GlobalVariables.Reset();
        }
    }

    private static int Measure(string folder)
    {
        // The reset precedes the assignments so that it cannot undo them, and the stores are reset
        // only once the data folder points at the temporary one.
        Services.Reset();
        Services.Data = new DataFolder(folder);
        Services.Log = new MemoryLog();
        SaveStores.Reset();
        using var runtime = new EngineRuntime(Services.Log).WithMapScene();
        runtime.Scenes.Register("empty", scene => scene.Add(new Node("Main Camera")).AddComponent(new Camera2D()));
        NewGame();

        var (repaint, reads) = RepaintTimes(runtime);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"map repaint (KATMAN_ATLAS_GUNCELLE, both passes, 285 rows and shapes): {repaint:0.000} ms, the bare reads of the 285 records {reads:0.000} ms (goal: under {RepaintBudgetMs} ms)"));
        // Kept for both exits: without a display the repaint alone decides the exit code; with
        // one, the frame verdict is combined into it.
        bool ok = repaint < RepaintBudgetMs;

        if (!RaylibWindow.DisplayAvailable)
        {
            Console.WriteLine("map frame: window part skipped, no display (run under xvfb-run -s \"-screen 0 1920x1080x24\")");
            return ok ? 0 : 1;
        }
        using RaylibWindow window = RaylibWindow.Open(new WindowOptions { Width = 1920, Height = 1080, TargetFrameRate = 0, Msaa = false, Resizable = false });
        // The empty scene goes through the same window and method as the map, so its figures show
        // what a frame costs before any map content. Its draw calls are discarded.
        FrameTiming empty = Frame(runtime, window, "empty", out _);
        FrameTiming map = Frame(runtime, window, Yonetici.SahneAdi, out int drawCalls);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"map frame, engine CPU (step + draw outside the driver): {map.EngineCpu.TotalMilliseconds:0.000} ms/frame, empty frame {empty.EngineCpu.TotalMilliseconds:0.000} ms/frame (goal: at most {FrameBudgetMs} ms)"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  of which the engine step {map.Step.TotalMilliseconds:0.000} ms, empty {empty.Step.TotalMilliseconds:0.000} ms; inside the GL driver {map.Driver.TotalMilliseconds:0.000} ms, empty {empty.Driver.TotalMilliseconds:0.000} ms; draw calls {drawCalls}"));
        // The map's whole engine time is held to the budget. The empty frame's time is printed for
        // comparison and is not subtracted.
        ok &= map.EngineCpu.TotalMilliseconds <= FrameBudgetMs;
        Console.WriteLine(ok ? "map frame: within budget" : "map frame: OVER BUDGET");
        return ok ? 0 : 1;
    }

    private static void NewGame()
    {
        LangData.SozlukDoldur();
        NewMapGame.Seed();
        KaydetSpecial.Oyuncu_set(PlayerKeys.DunyaRehber, "1");
    }

    /// <summary>Medians of the repaint and of the same 285 record reads alone, on the headless map scene.</summary>
    private static (double Repaint, double Reads) RepaintTimes(EngineRuntime runtime)
    {
        runtime.Scenes.Load(Yonetici.SahneAdi);
        // The manager is looked up only after one step of the loaded scene; the lookup assumes it
        // exists and throws if it does not.
        runtime.Step(1f / 60f);
        Yonetici yonetici = runtime.Find(Yonetici.NesneAdi)!.GetComponent<Yonetici>()!;
        var repaint = new List<double>();
        var reads = new List<double>();
        int sink = 0;
        for (int i = 0; i < Repaints; i++)
        {
            // Each round times the repaint and then the reads back to back, so both medians come
            // from the same conditions. The closing step lies outside both timings.
            long start = Stopwatch.GetTimestamp();
            yonetici.KATMAN_ATLAS_GUNCELLE();
            repaint.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            start = Stopwatch.GetTimestamp();
            foreach (string bolge in yonetici.Dunya_dizi_bolge_text)
                sink += Fonksiyonlar.RegexGetirKare(KaydetSpecial.Veri_getir(bolge, "0"), 0).Length;
            reads.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            runtime.Step(1f / 60f);
        }
        // Using the sum after the loop keeps the reads from being discarded as work without a
        // result.
        GC.KeepAlive(sink);
        return (Stats.Median(repaint), Stats.Median(reads));
    }

    private static FrameTiming Frame(EngineRuntime runtime, RaylibWindow window, string scene, out int drawCalls)
    {
        using var host = new RaylibHost(runtime, window);
        SceneRenderer renderer = host.UseSceneRenderer();
        runtime.Scenes.Load(scene);
        host.Run(10);
        // The empty scene has no such node, so the pattern fails there and the frames are timed
        // straight away.
        if (runtime.Find(Yonetici.NesneAdi)?.GetComponent<Yonetici>() is { } yonetici)
        {
            // The wait ends when the flag turns true or after 2000 frames, whichever comes first.
            for (int i = 0; i < 2000 && !yonetici.harita_oynat; i++) host.Frame();
            yonetici.KAMERA_KONTROL(false);
            // A fixed position and size make the measured view independent of where the intro left
            // the camera.
            yonetici.KameraOYUNCU.Node.WorldPosition = new Vector3(0, 0, -10);
            yonetici.KameraOYUNCU.OrthographicSize = 15.75f;
            host.Run(30);
        }
        var timings = new List<FrameTiming>();
        for (int i = 0; i < Frames; i++)
        {
            host.Frame();
            timings.Add(host.LastFrame);
        }
        // Read once after the last timed frame, so it is not a median like the timings.
        drawCalls = renderer.DrawCalls;
        // Each part gets its own median, so the result is a composite and need not match any
        // recorded frame. Steps of 1, 2 and 9 ms give 2 ms, even if the draw median comes from
        // another frame.
        return new FrameTiming(
            TimeSpan.FromMilliseconds(Stats.Median(timings.Select(t => t.Step.TotalMilliseconds))),
            TimeSpan.FromMilliseconds(Stats.Median(timings.Select(t => t.Draw.TotalMilliseconds))),
            TimeSpan.FromMilliseconds(Stats.Median(timings.Select(t => t.Driver.TotalMilliseconds))),
            TimeSpan.FromMilliseconds(Stats.Median(timings.Select(t => t.Swap.TotalMilliseconds))));
    }

}
