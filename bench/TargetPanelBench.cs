/*
 * Judges the target panel in stages that share one runtime and scene, each adding to a single pass
 * flag that becomes exit code 0 or 1. Without a window, OpenTimes opens the panel repeatedly on an
 * own and a foreign region. With a display, MedianFrame compares the map with and without the
 * panel from a fixed camera, and WorstFrameDuringRuns then plays two agent runs through to their
 * reports. Open is the common way in: it closes the current panel and starts a new one, whose face
 * can be used only after a further step or frame.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Engine.Window;
using Varnorix.Game;
using Varnorix.Testing;

namespace Varnorix.Bench;

/// <summary>
/// The region target panel on a seeded slot: opening either face (with its first tab) beside the bare reads of the
/// records it shows; a map frame with the panel open beside one without; and the worst main-thread frame while an
/// agent transfer and a reconnaissance run launch their units and flush the slot. The opening figures are later
/// openings; the first opening of either face with drawing, each sample in a fresh process, comes from
/// <see cref="FirstOpeningBench"/> at the end.
/// </summary>
public static class TargetPanelBench
{
    private const int Opens = 80;
    private const int Frames = 240;
    private const double OpenBudgetMs = 5.0;
    /// <summary>
    /// Inclusive, unlike the two time budgets: a ratio of exactly 1.3 passes, while 5.0 ms or 16.7
    /// ms fails.
    /// </summary>
    private const double FrameRatioBudget = 1.3;
    private const double WorstFrameBudgetMs = 16.7;
    /// <summary>
    /// Used both as a save key and as the region's name on the map, so it must exist in both.
    /// </summary>
    private const string Own = "turkiye_bolge1";
    private const string Foreign = "almanya_bolge1";

    public static int Run()
    {
        using var slot = new BenchSlot("target", randomSeed: 5);
        try
        {
            return Measure();
        }
        finally
        {
        }
    }

    /// <summary>
    /// Runs the stages in a fixed order and returns the exit code. Without a display it stops after
    /// the openings and judges only those.
    /// </summary>
    private static int Measure()
    {
        using var runtime = new EngineRuntime(Services.Log).WithMapScene();
        LangData.SozlukDoldur();
        NewMapGame.Seed();
        KaydetSpecial.Oyuncu_set(PlayerKeys.DunyaRehber, "1");
        // Twenty entries of "1" joined by '#', written before the scene is loaded.
        KaydetSpecial.Oyuncu_set("tekno_ekonomi", string.Join('#', Enumerable.Repeat("1", 20)));
        KaydetSpecial.Oyuncu_set("tekno_casus", string.Join('#', Enumerable.Repeat("1", 20)));

        runtime.Scenes.Load(Yonetici.SahneAdi);
        // 400 steps of 1/60 s let about 6.7 simulated seconds pass, so start-up work is over
        // before the first opening is timed.
        for (int i = 0; i < 400; i++) runtime.Step(1f / 60f);
        Yonetici y = runtime.Find(Yonetici.NesneAdi)!.GetComponent<Yonetici>()!;
        bool ok = true;
        foreach (string region in new[] { Own, Foreign })
        {
            var (open, reads) = OpenTimes(runtime, y, region);
            string face = region == Own ? "own-region overview, ECONOMY tab" : "command centre, DIPLOMACY tab";
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"target panel later openings ({face}): {open:0.000} ms median, the bare reads of its records {reads:0.000} ms (goal: under {OpenBudgetMs} ms)"));
            ok &= open < OpenBudgetMs;
        }

        if (!RaylibWindow.DisplayAvailable)
        {
            Console.WriteLine("target panel: window part skipped, no display (run under xvfb-run -s \"-screen 0 1920x1080x24\")");
            return ok ? 0 : 1;
        }
        using RaylibWindow window = RaylibWindow.Open(new WindowOptions { Width = 1920, Height = 1080, TargetFrameRate = 0, Msaa = false, Resizable = false });
        using var host = new RaylibHost(runtime, window);
        host.UseSceneRenderer();
        Services.Display = new HeadlessDisplay(new DisplaySize(1920, 1080));
        host.Run(30);
        // Fixes the starting point of the comparison: no panel, and the camera set to a given
        // place and size. The view then stays the same for both medians, so the panel is what
        // differs.
        y.HEDEF_PANEL_KAPAT();
        y.KAMERA_KONTROL(false);
        y.KameraOYUNCU.Node.WorldPosition = new Vector3(0, 0, -10);
        y.KameraOYUNCU.OrthographicSize = 15.75f;
        host.Run(host.FramesShown + 30);
        // Measured before the panel is opened; the frames run in between keep the opening itself
        // out of the second median.
        double without = MedianFrame(host);
        Open(y, Own);
        host.Run(host.FramesShown + 30);
        double with = MedianFrame(host);
        double ratio = with / without;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"map frame with the target panel open: {with:0.000} ms engine CPU, without {without:0.000} ms, ratio {ratio:0.00} (goal: at most {FrameRatioBudget})"));
        ok &= ratio <= FrameRatioBudget;

        double worst = WorstFrameDuringRuns(runtime, host, y, out int frames, out double typical, out double withoutReport);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"worst main-thread frame (engine CPU: step + draw outside the GL driver) over an agent transfer and a reconnaissance run of 10 units each: {worst:0.000} ms over {frames} frames, median {typical:0.000} ms (goal: under {WorstFrameBudgetMs} ms)"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  the same without the first three frames of each report window (its new texts are drawn then): {withoutReport:0.000} ms"));
        ok &= worst < WorstFrameBudgetMs;
        // Evaluated even when ok is already false, since &= does not short-circuit, so its figures
        // are printed in any case.
        ok &= FirstOpeningBench.Run(["target, own region", "target, foreign region"]) == 0;
        Console.WriteLine(ok ? "target panel: within budget" : "target panel: OVER BUDGET");
        return ok ? 0 : 1;
    }

    /// <summary>
    /// The region is not an argument of the call that starts the panel, so Hedef_Devlet has to be
    /// set first. The caller must let a step or frame pass before using Yuz.
    /// </summary>
    private static PopupHEDEF Open(Yonetici y, string region)
    {
        y.HEDEF_PANEL_KAPAT();
        y.Hedef_Devlet = y.Bolge(region)!.GetComponent<Varnorix.Engine.World.PolygonShape>();
        Node panel = y.DESTEK_PANEL_BASLAT(y.CanvasFAB_HEDEF, true)!;
        return panel.GetComponent<PopupHEDEF>()!;
    }

    /// <summary>Median of (open + one step) minus a step alone, and of reading the records the face shows.</summary>
    private static (double Open, double Reads) OpenTimes(EngineRuntime runtime, Yonetici y, string region)
    {
        var open = new List<double>();
        var step = new List<double>();
        var reads = new List<double>();
        int sink = 0;
        for (int i = 0; i < Opens; i++)
        {
            // Closing the last panel and running one step here keeps its removal out of both
            // samples below. Steps of 0 seconds do the engine's work without moving game time on.
            y.HEDEF_PANEL_KAPAT();
            runtime.Step(0f);
            long t0 = Stopwatch.GetTimestamp();
            runtime.Step(0f);
            step.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
            t0 = Stopwatch.GetTimestamp();
            PopupHEDEF panel = Open(y, region);
            runtime.Step(0f);
            open.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
            // Guards the measurement: an opening that built no face would look fast and pass the
            // budget.
            if (panel.Yuz == null) throw new InvalidOperationException("the panel built no face");
            t0 = Stopwatch.GetTimestamp();
            string kayit = KaydetSpecial.Veri_getir(region, "0");
            // Field 0 of the region's record names its owner, whose own record is stored under
            // "ulke_" plus that name. The region's record therefore has to be read first.
            sink += KaydetSpecial.Veri_getir("ulke_" + Fonksiyonlar.RegexGetirKare(kayit, 0), "0").Length;
            foreach (string key in new[] { PlayerKeys.DevletKod, PlayerKeys.DunyaTarih, PlayerKeys.PolitikaBanka, "tekno_ekonomi", PlayerKeys.DunyaHedefKategori })
                sink += KaydetSpecial.Veri_getir(key, "0").Length;
            foreach (string b in y.Dunya_dizi_bolge_text) sink += Fonksiyonlar.RegexGetirKare(KaydetSpecial.Veri_getir(b, "0"), 0).Length;
            reads.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
        }
        GC.KeepAlive(sink);
        y.HEDEF_PANEL_KAPAT();
        runtime.Step(0f);
        // Takes away the cost of a bare step: an opening of 3.2 ms beside a step of 0.4 ms gives
        // 2.8 ms. If noise makes the step the larger one, the result is held at 0.
        return (Math.Max(0, Stats.Median(open) - Stats.Median(step)), Stats.Median(reads));
    }

    /// <summary>
    /// Runs 240 frames in whatever state the scene is in, so the caller has to set up and settle
    /// that state beforehand.
    /// </summary>
    private static double MedianFrame(RaylibHost host)
    {
        var cpu = new List<double>();
        for (int i = 0; i < Frames; i++)
        {
            host.Frame();
            cpu.Add(host.LastFrame.EngineCpu.TotalMilliseconds);
        }
        return Stats.Median(cpu);
    }

    /// <summary>
    /// Each run started from the panel as a player would, then every frame from the confirm until its report has
    /// been up for a second; the frames that first draw a report window are also counted apart.
    /// </summary>
    private static double WorstFrameDuringRuns(EngineRuntime runtime, RaylibHost host, Yonetici y, out int frames, out double median, out double withoutReport)
    {
        // Supplies for the two runs of 10 units each, set well above that amount. In the army list
        // only entry 35 is replaced; the others keep their values.
        KaydetSpecial.Oyuncu_set(PlayerKeys.PuanCasus, "500");
        KaydetSpecial.Oyuncu_set(PlayerKeys.AdetCasusInsan(3), "40");
        KaydetSpecial.Oyuncu_set(PlayerKeys.AdetOrdu, Fonksiyonlar.RegexGuncelle(KaydetSpecial.Veri_getir(PlayerKeys.AdetOrdu, "0"), "-", 35, "40"));
        KaydetSpecial.Oyuncu_set(PlayerKeys.DunyaHedefKategori, "1");
        var all = new List<double>();
        var other = new List<double>();
        // Each pair gives the button on the panel's face and the dropdown entry to choose: button
        // 0 with entry 2, then button 5 with entry 1.
        foreach (var (button, entry) in new[] { (0, 2), (5, 1) })
        {
            PopupHEDEF panel = Open(y, Foreign);
            host.Frame();
            // The path is made of child positions, so a change in the order of the face's children
            // breaks this lookup.
            UiClicks.Invoke(panel.Yuz!.Path("11/2/0/0")!.Child(button));
            host.Frame();
            Node box = panel.Node.Children.Last(c => c.Name == "PAZ_CASUS_HAVA" && !c.IsDestroyPending).Child(0);
            box.Child(2).GetComponent<Dropdown>()!.Value = entry;
            box.Child(3).GetComponent<Slider>()!.Value = 10;
            UiClicks.Invoke(box.Child(5));
            // Stays -1 until a report is seen, then counts the frames since. The loop ends when it
            // reaches 60, or after 40 seconds if no report comes.
            int reportFrames = -1;
            long start = Stopwatch.GetTimestamp();
            while (reportFrames < 60 && Stopwatch.GetElapsedTime(start).TotalSeconds < 40)
            {
                host.Frame();
                double cpu = host.LastFrame.EngineCpu.TotalMilliseconds;
                all.Add(cpu);
                if (reportFrames < 0 && runtime.Find("SPAN_RAPOR") != null) reportFrames = 0;
                // The frame that finds the report has the count 0. Counts 0 to 3 are kept out of
                // this list, and from 4 on frames are added again; the other list takes them all.
                if (reportFrames is < 0 or > 3) other.Add(cpu);
                if (reportFrames >= 0) reportFrames++;
            }
            // A report left standing would be found at once by the next run, which would then stop
            // counting far too early.
            foreach (Node report in y.CerceveGENEL.Children.Where(c => c.Name == "SPAN_RAPOR").ToList()) report.Destroy();
            host.Frame();
        }
        frames = all.Count;
        median = Stats.Median(all);
        withoutReport = other.Max();
        return all.Max();
    }

}
