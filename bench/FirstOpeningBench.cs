using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.Window;
using Varnorix.Engine.World;
using Varnorix.Game;
using Varnorix.Game.MapView;
using Varnorix.Testing;

namespace Varnorix.Bench;

/// <summary>
/// The first opening of each map panel in the real window at 1920x1080, as a player meets it: every sample is a
/// fresh process (nothing shaped, rasterised or uploaded before), arrives at the map of a seeded slot, lets the map
/// settle, then opens the panel. The figure is the worst frame of engine CPU (the opener plus step and drawing,
/// outside the GL driver) from the opening until the panel has been up for half a second, printed beside the
/// median settled map frame of the same process. The map rehearses its panels while it arrives, as in the app (set
/// VARNORIX_NO_REHEARSAL=1 to see the cost without it); the worst of the arrival's first frames is printed too.
/// Goal: every first opening within 16.7 ms.
/// </summary>
public static class FirstOpeningBench
{
    public const string ChildFlag = "--first-opening";
    private const double BudgetMs = 16.7;
    private const int Samples = 3;

    /// <summary>A panel to open: its opener on the map and how the slot is set before the map loads.</summary>
    private sealed record Panel(string Name, Func<Yonetici, Node?> Open, Action<IReadOnlyList<string>>? Slot = null);

    private static void HoldEverything(IReadOnlyList<string> regions)
    {
        foreach (string key in regions)
            KaydetSpecial.Veri_guncelle(key, "0", r => Fonksiyonlar.RegexGuncelle(r, "#", RegionRecord.Holder, "turkiye"));
    }

    private static Node? Target(Yonetici y, string region)
    {
        y.Hedef_Devlet = y.Bolge(region)!.GetComponent<PolygonShape>();
        return y.DESTEK_PANEL_BASLAT(y.CanvasFAB_HEDEF, true);
    }

    private static readonly Panel[] Panels =
    [
        new("government, all 285 regions held", y => y.DESTEK_PANEL_BASLAT(y.CanvasFAB_YONETIM, false), HoldEverything),
        new("government", y => y.DESTEK_PANEL_BASLAT(y.CanvasFAB_YONETIM, false)),
        new("target, own region", y => Target(y, "turkiye_bolge1")),
        new("target, foreign region", y => Target(y, "almanya_bolge1")),
        new("technology", y => y.DESTEK_PANEL_BASLAT(y.CanvasFAB_TEKNO, false)),
        new("intelligence", y => y.DESTEK_PANEL_BASLAT(y.CanvasFAB_CASUS, false)),
        new("army", y => y.DESTEK_PANEL_BASLAT(y.CanvasFAB_ASKER, false)),
        new("points", y => y.DESTEK_PANEL_BASLAT(y.CanvasFAB_PUANLAR, false)),
        new("pause", y => y.DESTEK_PANEL_BASLAT(y.CanvasFAB_DURDUR, false)),
        new("options", y => y.DESTEK_PANEL_BASLAT(y.CanvasFAB_SECENEKLER, false)),
        new("news", y => y.DESTEK_PANEL_BASLAT(y.CanvasFAB_HABERLER, false)),
        new("guide", y => y.DESTEK_PANEL_BASLAT(y.CanvasFAB_REHBER, false)),
    ];

    public static int Run() => Run(Panels.Select(p => p.Name).ToArray());

    /// <summary>Measures the named panels, each in <see cref="Samples"/> fresh processes; 0 when all are within budget.</summary>
    public static int Run(IReadOnlyList<string> names)
    {
        if (!RaylibWindow.DisplayAvailable)
        {
            Console.WriteLine("first opening: skipped, no display (run under xvfb-run -s \"-screen 0 1920x1080x24\")");
            return 0;
        }
        bool ok = true;
        foreach (string name in names)
        {
            var worst = new List<double>();
            var map = new List<double>();
            var rehearsal = new List<double>();
            var opening = new List<double>();
            for (int s = 0; s < Samples; s++)
            {
                (double w, double m, double r, double o) = Child(name);
                worst.Add(w);
                map.Add(m);
                rehearsal.Add(r);
                opening.Add(o);
            }
            worst.Sort();
            opening.Sort();
            double reference = Stats.Median(map);
            ok &= worst[^1] <= BudgetMs;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"first opening ({name}): the opening frame {opening[0]:0.0} / {opening[opening.Count / 2]:0.0} / {opening[^1]:0.0} ms, " +
                $"worst frame of its first half second {worst[0]:0.0} / {worst[worst.Count / 2]:0.0} / {worst[^1]:0.0} ms (min / median / max of {Samples} fresh processes), " +
                $"settled map frame {reference:0.00} ms, ratio {worst[worst.Count / 2] / reference:0.0}; worst of the arrival's first ten frames (the panel rehearsal among them) {rehearsal.Max():0.0} ms; " +
                $"goal {BudgetMs} ms: {(worst[^1] <= BudgetMs ? "ok" : "OVER")}"));
        }
        return ok ? 0 : 1;
    }

    // One sample in a process of its own; it prints its two figures on its last line.
    private static (double Worst, double Map, double Rehearsal, double Opening) Child(string name)
    {
        string self = Environment.ProcessPath!;
        var start = new ProcessStartInfo(self) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(self) == "dotnet") start.ArgumentList.Add(typeof(FirstOpeningBench).Assembly.Location);
        start.ArgumentList.Add(ChildFlag);
        start.ArgumentList.Add(name);
        using Process child = Process.Start(start)!;
        Task<string> error = child.StandardError.ReadToEndAsync();
        string output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        string? last = output.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault(l => l.StartsWith("sample ", StringComparison.Ordinal));
        if (child.ExitCode != 0 || last == null)
            throw new InvalidOperationException("first opening of " + name + " failed: " + output + error.Result);
        string[] parts = last.Split(' ');
        double Part(int i) => double.Parse(parts[i], CultureInfo.InvariantCulture);
        return (Part(1), Part(2), Part(3), Part(4));
    }

    private static string Detail(FrameTiming t) => string.Create(CultureInfo.InvariantCulture,
        $"step {t.Step.TotalMilliseconds:0.0} draw {t.Draw.TotalMilliseconds:0.0} driver {t.Driver.TotalMilliseconds:0.0}");

    /// <summary>The child's side: one first opening of the named panel.</summary>
    public static int Sample(string name)
    {
        Panel panel = Panels.Single(p => p.Name == name);
        using var slot = new BenchSlot("first-opening", randomSeed: 5);
        // As the app runs the map (VARNORIX_NO_REHEARSAL=1 shows the cost without the rehearsal).
        GameSession.Current.PanelProvasi = Environment.GetEnvironmentVariable("VARNORIX_NO_REHEARSAL") != "1";
        using var runtime = new EngineRuntime(Services.Log).MakeCurrent().WithMapScene();
        LangData.SozlukDoldur();
        NewMapGame.Seed();
        KaydetSpecial.Oyuncu_set(PlayerKeys.DunyaRehber, "1");
        panel.Slot?.Invoke(MapData.LoadBuiltIn().Regions.Select(r => r.Key).ToArray());
        using RaylibWindow window = RaylibWindow.Open(new WindowOptions { Width = 1920, Height = 1080, TargetFrameRate = 0, Msaa = false, Resizable = false });
        using var host = new RaylibHost(runtime, window);
        SceneRenderer renderer = host.UseSceneRenderer();
        runtime.Scenes.Load(Yonetici.SahneAdi);
        // The arrival, with the map's rehearsal of its panels in its first frames as in the app: its worst frame.
        double rehearsal = 0;
        for (int i = 0; i < 10; i++)
        {
            host.Frame();
            rehearsal = Math.Max(rehearsal, host.LastFrame.EngineCpu.TotalMilliseconds);
            // VARNORIX_SHOT=file keeps a picture of the screen while the rehearsal is on.
            if (i == 2 && Environment.GetEnvironmentVariable("VARNORIX_SHOT") is { Length: > 0 } shot)
                host.CameraCapture.SavePng(host.Capture(1920, 1080), shot);
        }
        Yonetici y = runtime.Find(Yonetici.NesneAdi)!.GetComponent<Yonetici>()!;
        for (int i = 0; i < 2000 && !y.harita_oynat; i++) host.Frame();
        y.KAMERA_KONTROL(false);
        y.KameraOYUNCU.Node.WorldPosition = new Vector3(0, 0, -10);
        y.KameraOYUNCU.OrthographicSize = 15.75f;
        double settled = runtime.RealTime.Time + 3;
        while (runtime.RealTime.Time < settled) host.Frame();
        var map = new List<double>();
        for (int i = 0; i < 60; i++)
        {
            host.Frame();
            map.Add(host.LastFrame.EngineCpu.TotalMilliseconds);
        }

        if (Environment.GetEnvironmentVariable("PREWARM") is { Length: > 0 } warm)
        {
            Node? first = Panels.Single(p => p.Name == warm).Open(y);
            double w1 = runtime.RealTime.Time + 0.5;
            while (runtime.RealTime.Time < w1) host.Frame();
            first?.Destroy();
            y.HEDEF_PANEL_KAPAT();
            double w2 = runtime.RealTime.Time + 1;
            while (runtime.RealTime.Time < w2) host.Frame();
        }
        int rasterised = renderer.Texts.Rasterised, decodes = host.Graphics.Pictures.Decodes;
        long t0 = Stopwatch.GetTimestamp();
        if (panel.Open(y) == null) throw new InvalidOperationException("the " + name + " panel did not open");
        double opener = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        host.Frame();
        double opening = opener + host.LastFrame.EngineCpu.TotalMilliseconds;
        double worst = opening;
        var frames = new List<string> { string.Create(CultureInfo.InvariantCulture, $"open {opener:0.0} {Detail(host.LastFrame)}") };
        double until = runtime.RealTime.Time + 0.5;
        while (runtime.RealTime.Time < until)
        {
            host.Frame();
            worst = Math.Max(worst, host.LastFrame.EngineCpu.TotalMilliseconds);
            if (frames.Count < 6) frames.Add(Detail(host.LastFrame));
        }
        Console.WriteLine("frames: " + string.Join(" | ", frames) + $" texts {renderer.Texts.Rasterised - rasterised} pictures {host.Graphics.Pictures.Decodes - decodes}");
        if (runtime.Errors.Count > 0) throw new InvalidOperationException("first opening: " + runtime.Errors[0]);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"sample {worst:0.000} {Stats.Median(map):0.000} {rehearsal:0.000} {opening:0.000}"));
        return 0;
    }
}
