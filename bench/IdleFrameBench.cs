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
/// memory after a thirty-day automatic run beside its memory on arriving at the map.
/// </summary>
public static class IdleFrameBench
{
    private const int Frames = 600;
    private const double SettleSeconds = 5;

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
            double empty = BytesPerFrame(runtime, window, "empty", out _);
            double map = BytesPerFrame(runtime, window, Yonetici.SahneAdi, out var memory);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"idle map frame allocation: {map / 1024:0.0} KiB/frame ({map:0} B), empty frame {empty / 1024:0.0} KiB/frame ({empty:0} B), over {Frames} frames (goal: 0)"));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"resident memory on the map: {memory.Arrival / 1048576.0:0} MiB on arriving, {memory.After / 1048576.0:0} MiB after thirty automatic days ({(double)memory.After / memory.Arrival:0.00}x); managed heap {memory.HeapArrival / 1048576.0:0} MiB, then {memory.HeapAfter / 1048576.0:0} MiB"));
        }
        finally
        {
            EngineRuntime.ResetCurrent();
        }
        return 0;
    }

    private readonly record struct MapMemory(long Arrival, long After, long HeapArrival, long HeapAfter);

    private static double BytesPerFrame(EngineRuntime runtime, RaylibWindow window, string scene, out MapMemory memory)
    {
        memory = default;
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
            host.Run(host.FramesShown + 30);
            var (after, heapAfter) = Resident();
            memory = new MapMemory(arrival, after, heapArrival, heapAfter);
        }
        return perFrame;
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
