using System.Diagnostics;
using System.Globalization;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Engine.Window;
using Varnorix.Engine.World;
using Varnorix.Game;
using Varnorix.Testing;

namespace Varnorix.Bench;

/// <summary>
/// Managed allocation of an idle map frame (a new game past its intro, letters open, nothing changing on screen)
/// at 1920x1080 over 600 frames, beside an empty frame (a camera only) of the same run; and the process's resident
/// memory after a thirty-day automatic run beside its memory on arriving at the map; and the idle frames of the
/// <see cref="AfterRunSeconds"/> after that run ends (letters, counters and labels of the last day are new, then unchanged),
/// with the texts laid out and rasterised in them.
/// </summary>
public static class IdleFrameBench
{
    private const int Frames = 600;
    private const double SettleSeconds = 5;
    private const double AfterRunSeconds = 15;

    public static int Run()
    {
        if (!RaylibWindow.DisplayAvailable)
        {
            Console.WriteLine("idle frame: skipped, no display (run under xvfb-run -s \"-screen 0 1920x1080x24\")");
            return 0;
        }
        using var slot = new BenchSlot("idle");
        using var runtime = new EngineRuntime(Services.Log).MakeCurrent().WithMapScene();
        runtime.Scenes.Register("empty", scene => scene.Add(new Node("Main Camera")).AddComponent(new Camera2D()));
        LangData.SozlukDoldur();
        NewMapGame.Seed();
        using RaylibWindow window = RaylibWindow.Open(new WindowOptions { Width = 1920, Height = 1080, TargetFrameRate = 0, Msaa = false, Resizable = false });
        try
        {
            double empty = BytesPerFrame(runtime, window, "empty", out _, out _);
            double map = BytesPerFrame(runtime, window, Yonetici.SahneAdi, out var memory, out AfterRun afterRun);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"idle map frame allocation: {map / 1024:0.0} KiB/frame ({map:0} B), empty frame {empty / 1024:0.0} KiB/frame ({empty:0} B), over {Frames} frames (goal: 0)"));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"resident memory on the map: {memory.Arrival / 1048576.0:0} MiB on arriving, {memory.After / 1048576.0:0} MiB after thirty automatic days ({(double)memory.After / memory.Arrival:0.00}x); managed heap {memory.HeapArrival / 1048576.0:0} MiB, then {memory.HeapAfter / 1048576.0:0} MiB"));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"idle map frames in the {AfterRunSeconds:0} s after a thirty-day run: {afterRun.BytesPerFrame / 1024:0.0} KiB/frame average, worst second {afterRun.WorstSecond / 1024:0.0} KiB/frame, over {afterRun.Frames} frames; {afterRun.Rasterised} texts rasterised, {afterRun.Layouts} laid out (goal: 0 after the first frames; the idle frame before the run {map / 1024:0.0} KiB/frame)"));
        }
        finally
        {
            EngineRuntime.ResetCurrent();
        }
        return 0;
    }

    private readonly record struct MapMemory(long Arrival, long After, long HeapArrival, long HeapAfter);

    /// <summary>The idle frames after a run: allocation a frame (average and the worst second) and the texts made again.</summary>
    private readonly record struct AfterRun(double BytesPerFrame, double WorstSecond, int Frames, int Rasterised, int Layouts);

    private static double BytesPerFrame(EngineRuntime runtime, RaylibWindow window, string scene, out MapMemory memory, out AfterRun afterRun)
    {
        memory = default;
        afterRun = default;
        using var host = new RaylibHost(runtime, window);
        host.UseSceneRenderer();
        runtime.Scenes.Load(scene);
        host.Run(10);
        Yonetici? yonetici = runtime.Find(Yonetici.NesneAdi)?.GetComponent<Yonetici>();
        if (yonetici != null)
            for (int i = 0; i < 2000 && !yonetici.harita_oynat; i++) host.Frame();
        // Every text and picture on screen is made once before counting, and the arrival's one-off motions have
        // played out (the tutorial's buttons pulse once, within four seconds): an idle frame has nothing moving.
        double settled = runtime.RealTime.Time + SettleSeconds;
        host.Run(host.FramesShown + 120);
        while (runtime.RealTime.Time < settled) host.Frame();
        long before = GC.GetTotalAllocatedBytes(precise: true);
        host.Run(host.FramesShown + Frames);
        double perFrame = (GC.GetTotalAllocatedBytes(precise: true) - before) / (double)Frames;
        if (yonetici != null)
        {
            var (arrival, heapArrival) = Resident();
            yonetici.CerceveSONRA.Child(0).Child(3).GetComponent<Button>()!.OnClick.Invoke();
            var limit = Stopwatch.StartNew();
            while ((yonetici.GunZinciriCalisiyor || !yonetici.harita_oynat) && limit.Elapsed < TimeSpan.FromMinutes(4)) host.Frame();
            // The run's last day ends with its letter and counters: the frames that follow draw them unchanged.
            host.Frame();
            afterRun = IdleAfterRun(runtime, host);
            var (after, heapAfter) = Resident();
            memory = new MapMemory(arrival, after, heapArrival, heapAfter);
        }
        return perFrame;
    }

    private static AfterRun IdleAfterRun(EngineRuntime runtime, RaylibHost host)
    {
        var scene = (SceneRenderer)host.Renderer!;
        int rasterised = scene.Texts.Rasterised, layouts = scene.Text.LayoutsMade;
        double end = runtime.RealTime.Time + AfterRunSeconds, second = runtime.RealTime.Time + 1;
        long start = GC.GetTotalAllocatedBytes(precise: true), secondStart = start;
        int frames = 0, secondFrames = 0;
        double worst = 0;
        while (runtime.RealTime.Time < end)
        {
            host.Frame();
            frames++;
            secondFrames++;
            if (runtime.RealTime.Time < second) continue;
            long now = GC.GetTotalAllocatedBytes(precise: true);
            worst = Math.Max(worst, (now - secondStart) / (double)secondFrames);
            secondStart = now;
            secondFrames = 0;
            second = runtime.RealTime.Time + 1;
        }
        double average = (GC.GetTotalAllocatedBytes(precise: true) - start) / (double)Math.Max(1, frames);
        return new AfterRun(average, worst, frames, scene.Texts.Rasterised - rasterised, scene.Text.LayoutsMade - layouts);
    }

    private static (long Resident, long Heap) Resident()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        long heap = GC.GetTotalMemory(forceFullCollection: true);
        using Process self = Process.GetCurrentProcess();
        return (self.WorkingSet64, heap);
    }
}
