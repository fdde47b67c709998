/*
 * Runs in two roles, chosen by an environment variable. As the parent, it starts this same program
 * again for every sample, alternating between a process that only opens the window and one that
 * plays through to the map, and judges the median resident size of the map samples. As the child,
 * it drives the real screens by pressing their buttons, collects garbage and prints one line with
 * its resident and heap bytes. The parent reads that line from the child's standard output, so its
 * form is a contract between the two roles.
 */
using System.Diagnostics;
using System.Globalization;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Engine.Window;
using Varnorix.Game;

namespace Varnorix.Bench;

/// <summary>
/// Resident memory on arriving at the map through the real start-up, each sample in a fresh process: the game's own
/// window (as the app opens it),
/// the entry screen (its start pressed with the terms accepted), the menu, a new game for Turkey confirmed, the map
/// past its intro and settled; measured after a full collection, beside the managed heap, and beside a fresh
/// process that only opened the window (the reference of the same run).
/// </summary>
public static class StartupMemoryBench
{
    /// <summary>
    /// Set only in the child's environment, to "window" or "map"; its mere presence turns a run
    /// into a probe.
    /// </summary>
    private const string ProbeVariable = "VARNORIX_BENCH_MEMORY_PROBE";
    // Set the first for a breakdown of the memory on the probe's error output; the second to 1 to arrive without the rehearsal.
    private const string DetailVariable = "VARNORIX_BENCH_MEMORY_DETAIL", NoRehearsalVariable = "VARNORIX_NO_REHEARSAL";
    /// <summary>
    /// With an odd count, the sorted element at Samples / 2 is the true median: index 1 of three.
    /// </summary>
    private const int Samples = 3;
    /// <summary>
    /// 400 shifted left by 20 bits is 419,430,400 bytes.
    /// </summary>
    private const long LimitBytes = 400L << 20;
    private const double SettleSeconds = 5;
    /// <summary>
    /// Positions among the entry screen's children; they must follow any change in the order of
    /// that screen's nodes.
    /// </summary>
    private const int EntryStart = 4, EntryConsent = 5;

    public static int Run()
    {
        // Must come before anything is spawned, or each child would start children of its own.
        if (Environment.GetEnvironmentVariable(ProbeVariable) is { } probe) return Probe(probe);
        if (!RaylibWindow.DisplayAvailable)
        {
            Console.WriteLine("start-up memory: skipped, no display (run under xvfb-run -s \"-screen 0 1920x1080x24\")");
            return 0;
        }
        var window = new List<(long Resident, long Heap)>();
        var map = new List<(long Resident, long Heap)>();
        for (int i = 0; i < Samples; i++)
        {
            // The two kinds alternate, so a slow change in the machine's state touches both alike.
            window.Add(Spawn("window"));
            map.Add(Spawn("map"));
        }
        // Sorts the samples and prints minimum, median and maximum. The shift rounds down:
        // 419,000,000 bytes print as 399.
        string Mib(IEnumerable<long> values)
        {
            var sorted = values.Order().ToList();
            return string.Create(CultureInfo.InvariantCulture, $"{sorted[0] >> 20} / {sorted[sorted.Count / 2] >> 20} / {sorted[^1] >> 20}");
        }
        // Compared in bytes, not in the rounded figures printed. The window median enters only the
        // ratio and does not affect the exit code.
        long median = map.Select(m => m.Resident).Order().ToList()[Samples / 2];
        long reference = window.Select(m => m.Resident).Order().ToList()[Samples / 2];
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"start-up memory (entry screen, menu, new game, map settled; fresh process each, {Samples} samples, min / median / max): resident {Mib(map.Select(m => m.Resident))} MiB, managed heap {Mib(map.Select(m => m.Heap))} MiB; "
            + $"a process with only the window open {Mib(window.Select(m => m.Resident))} MiB; ratio {(double)median / reference:0.00} (goal: under {LimitBytes >> 20} MiB)"));
        return median < LimitBytes ? 0 : 1;
    }

    private static (long Resident, long Heap) Spawn(string probe)
    {
        string self = Environment.ProcessPath ?? throw new InvalidOperationException("no process path");
        var info = new ProcessStartInfo(self) { UseShellExecute = false, RedirectStandardOutput = true };
        // When started through the dotnet host, the process path names the host, which needs the
        // assembly as its first argument. The program's own executable needs no such argument.
        if (string.Equals(Path.GetFileNameWithoutExtension(self), "dotnet", StringComparison.Ordinal))
            info.ArgumentList.Add(typeof(StartupMemoryBench).Assembly.Location);
        // Has to equal this benchmark's name in the program's table, since that is how the child
        // gets back to Run.
        info.ArgumentList.Add("startup-memory");
        info.Environment[ProbeVariable] = probe;
        using var process = Process.Start(info)!;
        // Reading to the end comes before waiting: a child blocked on a full pipe would never
        // exit. Standard error is not redirected, so the optional breakdown stays out of this
        // text.
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        // Takes the last matching line, so other output of the child is ignored.
        string? line = output.Split('\n').LastOrDefault(l => l.StartsWith("memory ", StringComparison.Ordinal));
        if (process.ExitCode != 0 || line is null) throw new InvalidOperationException($"memory probe {probe} failed: {output}");
        string[] parts = line.Split(' ');
        // For example, "memory 367001600 52428800" gives 350 MiB resident and 50 MiB of heap.
        return (long.Parse(parts[1], CultureInfo.InvariantCulture), long.Parse(parts[2], CultureInfo.InvariantCulture));
    }

    private static int Probe(string probe)
    {
        using var slot = new BenchSlot("startup-memory");
        // As the app runs the map: its panels rehearsed on arrival.
        GameSession.Current.PanelProvasi = Environment.GetEnvironmentVariable(NoRehearsalVariable) != "1";
        using var runtime = new EngineRuntime(Services.Log).MakeCurrent();
        string entry = GameScenes.Register(runtime);
        // The window the game opens (its size, smoothing and frame rate).
        using var host = new RaylibHost(runtime, new WindowOptions());
        host.UseSceneRenderer();
        if (probe == "map") ToTheMap(runtime, host, entry);
        else host.Run(30);
        // The first collection finds unreachable objects with finalizers, the wait lets those run,
        // and the second collection can then free the objects.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        long heap = GC.GetTotalMemory(forceFullCollection: true);
        using Process self = Process.GetCurrentProcess();
        long resident = self.WorkingSet64;
        // Comes after both figures are stored, because the breakdown itself allocates, collects
        // and trims.
        if (Environment.GetEnvironmentVariable(DetailVariable) is not null) Detail(host);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"memory {resident} {heap}"));
        // A logged runtime error makes the exit code 1, which the parent turns into an exception
        // instead of a sample.
        return runtime.Errors.Count == 0 ? 0 : 1;
    }

    // Where the memory is: the process's anonymous and file-backed parts, the caches, the collector's generations,
    // what a compacting collection that gives every free page back and a heap trim would still leave, and the
    // largest mappings by name. The probe's figure is read before any of this.
    private static void Detail(RaylibHost host)
    {
        static long Mib(long bytes) => bytes >> 20;
        static long Resident() { using Process p = Process.GetCurrentProcess(); return p.WorkingSet64; }
        var wanted = new[] { "Rss:", "Anonymous:", "Pss_File:", "Pss_Shmem:" };
        // The kernel pads these lines into columns; splitting and joining leaves single spaces.
        // The /proc files exist on Linux, so the breakdown depends on it.
        Console.Error.WriteLine(string.Join(", ", File.ReadLines("/proc/self/smaps_rollup").Where(l => wanted.Any(w => l.StartsWith(w, StringComparison.Ordinal)))
            .Select(l => string.Join(' ', l.Split(' ', StringSplitOptions.RemoveEmptyEntries)))));
        var graphics = host.Graphics;
        var scene = (SceneRenderer)host.Renderer!;
        var (bitmapBytes, bitmaps) = scene.Text.BitmapCache;
        Console.Error.WriteLine($"textures {graphics.Textures.Count} ({Mib(graphics.Textures.UsedBytes)} MiB, {graphics.Textures.Created} made), atlas {graphics.Atlas.Count} pictures on {graphics.Atlas.PageCount} pages, "
            + $"texts {scene.Texts.Rasterised} rasterised, bitmaps {bitmaps} ({bitmapBytes >> 10} KiB), heap trims {host.Heap.Trims}");
        GCMemoryInfo info = GC.GetGCMemoryInfo();
        // The order follows the runtime's generation indexes, where 3 is the large object heap and
        // 4 the pinned one.
        string[] generations = ["gen0", "gen1", "gen2", "large", "pinned"];
        Console.Error.WriteLine($"collector: heap {Mib(info.HeapSizeBytes)} MiB ({Mib(info.FragmentedBytes)} free inside), committed {Mib(info.TotalCommittedBytes)} MiB; "
            + string.Join(", ", info.GenerationInfo.ToArray().Select((g, i) => $"{generations[i]} {g.SizeAfterBytes >> 10} KiB ({g.FragmentationAfterBytes >> 10} free)")));
        // The large object heap is not compacted by default; this setting applies to the next
        // blocking full collection and then returns to the default.
        System.Runtime.GCSettings.LargeObjectHeapCompactionMode = System.Runtime.GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Console.Error.WriteLine($"after a collection that gives back every free page: resident {Mib(Resident())} MiB, collector committed {Mib(GC.GetGCMemoryInfo().TotalCommittedBytes)} MiB");
        NativeHeap.Trim();
        Console.Error.WriteLine($"and a heap trim: resident {Mib(Resident())} MiB");
        var maps = new List<(long Kib, string Name)>();
        // Carries the current mapping's name from its header line to the size lines that follow
        // it.
        string name = "";
        foreach (string line in File.ReadLines("/proc/self/smaps"))
        {
            // At most six fields, so a path containing spaces stays whole in the last one. A
            // header with only five fields has no name and counts as anonymous.
            string[] fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length >= 5 && fields[0].Contains('-', StringComparison.Ordinal) && char.IsAsciiHexDigit(fields[0][0]))
                name = fields.Length == 6 ? fields[5].Trim() : "[anonymous]";
            else if (fields is ["Rss:", var kib, ..]) maps.Add((long.Parse(kib, CultureInfo.InvariantCulture), name));
        }
        // Mappings of the same name are added up in KiB and shifted by 10 to MiB; the eight
        // largest are printed.
        foreach (var group in maps.GroupBy(m => m.Name).OrderByDescending(g => g.Sum(m => m.Kib)).Take(8))
            Console.Error.WriteLine($"{group.Sum(m => m.Kib) >> 10,6} MiB in {group.Count(),4} mappings: {group.Key}");
    }

    private static void ToTheMap(EngineRuntime runtime, RaylibHost host, string entry)
    {
        runtime.Scenes.Load(entry);
        Seconds(runtime, host, 6);
        Node giris = runtime.Find("Giris") ?? throw new InvalidOperationException("no entry screen");
        // The entry screen's consent toggle and start button (its child paths are the game's own).
        giris.Child(EntryConsent).GetComponent<Toggle>()!.IsOn = true;
        giris.Child(EntryStart).GetComponent<Button>()!.OnClick.Invoke();
        // Waits for both the active scene and its canvas, since the canvas is used right after.
        Until(host, () => runtime.Scenes.Active?.Name == GameScenes.MenuScene && runtime.Find("CanvasFAB_GENEL") is not null, "the menu");
        Seconds(runtime, host, 2);
        Node canvas = runtime.Find("CanvasFAB_GENEL")!;
        Node menu = canvas.Children.Last(c => c.Name == "CanvasFAB_MENU");
        menu.Child(1).GetComponent<Button>()!.OnClick.Invoke();
        host.Run(host.FramesShown + 2);
        // Filtering on IsAlive passes over destroyed panels, and Last takes the newest in child
        // order.
        Node panel = canvas.Children.Last(c => c.IsAlive && c.Name == "CanvasFAB_BASLAT");
        // The list index is moved up by one: a row at index 4 selects value 5. A missing row gives
        // -1 and so selects value 0.
        panel.Child(8).GetComponent<Dropdown>()!.Value = 1 + runtime.Find("MenuYonetici")!.GetComponent<Menu_kod>()!.fuzDATA
            .FindIndex(r => r.StartsWith("turkiye#", StringComparison.Ordinal));
        panel.Child(1).GetComponent<Button>()!.OnClick.Invoke();
        // The canvas is checked first, so the search runs only on a live one.
        Until(host, () => canvas.IsAlive && canvas.Children.Any(c => c.IsAlive && c.Name == "PANEL_KUTULAR_3X"), "the confirmation");
        canvas.Children.Last(c => c.IsAlive && c.Name == "PANEL_KUTULAR_3X").Child(0).Child(2).Child(0).GetComponent<Button>()!.OnClick.Invoke();
        Until(host, () => runtime.Scenes.Active?.Name == Yonetici.SahneAdi && runtime.Find(Yonetici.NesneAdi) is not null, "the map");
        Yonetici yonetici = runtime.Find(Yonetici.NesneAdi)!.GetComponent<Yonetici>()!;
        Until(host, () => yonetici.harita_oynat, "the map past its intro");
        Seconds(runtime, host, SettleSeconds);
    }

    private static void Seconds(EngineRuntime runtime, RaylibHost host, double seconds)
    {
        // Measured on the runtime's clock, which is read between frames, so the last frame may run
        // past the end.
        double end = runtime.RealTime.Time + seconds;
        while (runtime.RealTime.Time < end) host.Frame();
    }

    private static void Until(RaylibHost host, Func<bool> done, string what)
    {
        // The limit uses its own stopwatch and ends a stuck probe after two minutes. A condition
        // that already holds returns without drawing a frame.
        var limit = Stopwatch.StartNew();
        while (!done())
        {
            if (limit.Elapsed > TimeSpan.FromMinutes(2)) throw new InvalidOperationException("never reached " + what);
            host.Frame();
        }
    }
}
