/*
 * Measures in two stages over one seeded save slot and one runtime, and turns the verdict into
 * exit code 0 or 1. Run arms the player, hands it 30 regions and times the pop-up's refill without
 * a window; only with a display does it go on to StrikeFrames. That stage loads the map scene
 * again under a window host and records idle frames before anything is opened, because their
 * median is the reference for the strike and the three actions after it. Frames is the recorder
 * they share: it wraps TimedFrame with before-and-after counter readings, and Slowest, Allocation
 * and Describe turn its records into text.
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
/// The strike pop-up and a strike on the real map scene. Headless: filling the weapon table and the start list
/// for a target while the player holds 30 regions, beside the bare reads of the 285 region records that the
/// list cannot avoid. In the window at 1920x1080: the frames of a ten-missile strike (launches, flights,
/// impacts, letters, repaints), of a field mission, an agent transfer of ten agents and a special operation of 25
/// soldiers, each to its report, beside the idle map frames of the same run; with the slowest frames of each and
/// what they made (texts rasterised, pictures decoded).
/// </summary>
public static class StrikeBench
{
    /// <summary>
    /// HoldThirty takes this many regions and then returns the next one in the list, so the world
    /// must have at least 31.
    /// </summary>
    private const int Owned = 30;
    private const int Fills = 200;
    /// <summary>
    /// Compared strictly with the median fill, so exactly 5.0 ms fails.
    /// </summary>
    private const double FillBudgetMs = 5.0;
    /// <summary>
    /// One frame at 60 a second, about 16.67 ms. It is held against the engine's own CPU time in
    /// the worst frame; time in the GL driver and the swap is printed but not judged.
    /// </summary>
    private const double FrameBudgetMs = 1000.0 / 60.0;
    /// <summary>
    /// Applies to the strike's median over the idle median only; the three actions print their
    /// ratio without being judged by it.
    /// </summary>
    private const double MedianRatioLimit = 1.5;
    private const int IdleFrames = 240;
    /// <summary>
    /// Wall-clock seconds, so a faster machine records more frames in the same span.
    /// </summary>
    private const float StrikeSeconds = 10f;

    /// <summary>
    /// Returns 0 when the limits hold and 1 otherwise. Without a display only the fill is judged,
    /// so a 0 from such a run says nothing about frames.
    /// </summary>
    public static int Run()
    {
        // Declared before the runtime, so it is disposed after it: the runtime is gone by the time
        // the slot ends.
        using var slot = new BenchSlot("strike", randomSeed: 11);
        using var runtime = new EngineRuntime(Services.Log).WithMapScene();
        LangData.SozlukDoldur();
        NewMapGame.Seed();
        KaydetSpecial.Oyuncu_set(PlayerKeys.DunyaRehber, "1");
        Arm();

        runtime.Scenes.Load(Yonetici.SahneAdi);
        runtime.Step(1f / 60f);
        Yonetici yonetici = runtime.Find(Yonetici.NesneAdi)!.GetComponent<Yonetici>()!;
        // Has to come before FillTimes, since the start list being timed is the one for a player
        // holding 30 regions.
        string target = HoldThirty(yonetici);
        var (fill, reads) = FillTimes(runtime, yonetici, target);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"strike pop-up fill (weapon table, start list of {Owned} regions, buttons): {fill:0.000} ms, the bare reads of the 285 records {reads:0.000} ms, ratio {fill / reads:0.0} (goal: under {FillBudgetMs} ms)"));
        bool ok = fill < FillBudgetMs;

        if (!RaylibWindow.DisplayAvailable)
        {
            Console.WriteLine("strike frames: window part skipped, no display (run under xvfb-run -s \"-screen 0 1920x1080x24\")");
            return ok ? 0 : 1;
        }
        ok &= StrikeFrames(runtime);
        Console.WriteLine(ok ? "strike: within budget" : "strike: OVER BUDGET");
        return ok ? 0 : 1;
    }

    /// <summary>
    /// Writes absolute values instead of adding to what is there, so it can be called again to
    /// refill the stock. StrikeFrames does so after the strike and before the actions.
    /// </summary>
    private static void Arm()
    {
        KaydetSpecial.Oyuncu_set("tekno_fuze", "1#1#1#1#1#1");
        KaydetSpecial.Oyuncu_set("tekno_dok1", "1#1#1");
        // Entry 5 is the one the strike uses and StrikeFrames counts back from its 20, so a change
        // here needs the same change there.
        KaydetSpecial.Oyuncu_set("adet_fuze", "20-20-20-20-20-20-0-0-0-0");
        KaydetSpecial.Oyuncu_set("puan_savas", "500");
        KaydetSpecial.Oyuncu_set("puan_casus", "5000");
        KaydetSpecial.Oyuncu_set("tekno_dok2", "1#0#1#0#1");
        KaydetSpecial.Oyuncu_set("tekno_operasyon", "1#1#0#0#0");
        KaydetSpecial.Oyuncu_set(PlayerKeys.AdetCasusInsan1, "40");
        // Starts from 50 entries of "0" so that the joined text has its full length; only indexes
        // 1 and 24 get a number.
        var army = Enumerable.Repeat("0", 50).ToArray();
        army[1] = "60";
        army[24] = "20";
        KaydetSpecial.Oyuncu_set("adet_ordu", string.Join("-", army));
    }

    // Gives the player the 30 regions nearest to its first one; returns the foreign region nearest to that one.
    private static string HoldThirty(Yonetici y)
    {
        // The match is on the region's key, not on its stored record. A second call therefore
        // starts from the same region although the records have been given new owners meanwhile.
        string first = y.Dunya_dizi_bolge_text.First(r => Fonksiyonlar.HIZLI_ANAHTAR_BUL(r, 0) == "turkiye");
        Vector3 at = y.Bolge(first)!.WorldPosition;
        // The first region is in this list too, at distance 0, so it counts as one of the 30.
        var nearest = y.Dunya_dizi_bolge_text.OrderBy(r => Vector3.Distance(y.Bolge(r)!.WorldPosition, at)).ToList();
        // Replaces only field 0 of each "#"-separated record, the owner, and leaves the other
        // fields as they are.
        foreach (string r in nearest.Take(Owned))
            KaydetSpecial.Veri_guncelle(r, "0", k => Fonksiyonlar.RegexGuncelle(k, "#", 0, "turkiye"));
        // Index 30 is the 31st nearest, the first one not handed over. It is foreign as long as
        // the player's earlier regions all lie among the nearest 30.
        return nearest[Owned];
    }

    /// <summary>
    /// Opens the panel by touching the map at the region's position, then runs one step before
    /// looking for it. Single throws if there is no live panel or more than one; panels already
    /// waiting to be destroyed are passed over.
    /// </summary>
    private static PopupHEDEF Open(EngineRuntime runtime, Yonetici y, string target)
    {
        y.BolgeyeDokun(y.Bolge(target)!.WorldPosition);
        runtime.Step(1f / 60f);
        return y.CerceveGENEL.Children.Single(c => c.Name == "CAV_HEDEF" && c.IsAlive && !c.IsDestroyPending).GetComponent<PopupHEDEF>()!;
    }

    /// <summary>Medians of refilling the open pop-up's lists for the tank attack, and of the bare record reads.</summary>
    private static (double Fill, double Reads) FillTimes(EngineRuntime runtime, Yonetici y, string target)
    {
        PopupHEDEF panel = Open(runtime, y, target);
        // The pop-up is opened once, outside the timing; the loop below repeats only the filling
        // of its lists.
        panel.SAVAS_HARITA_TESPIT("tekno_dok1", 2);
        panel.SAVAS_PANEL_GONDER(1, "tekno_dok1", 2);
        Node popup = panel.Node.Children.Last(c => c.Name == "PAZ_POPUP_SAVAS" && c.ActiveSelf);
        Dropdown weapons = popup.Child(SaldiriYolu.Kutu).Child(SaldiriYolu.Silah).GetComponent<Dropdown>()!;
        var fill = new List<double>();
        var reads = new List<double>();
        // Collects the lengths read in the loop and is handed to GC.KeepAlive afterwards, so the
        // reads have a used result and cannot be optimised away.
        int sink = 0;
        for (int i = 0; i < Fills; i++)
        {
            long start = Stopwatch.GetTimestamp();
            panel.SAVAS_HARITA_TESPIT("tekno_dok1", 2);
            // Raises the event directly instead of setting the value, so the handler runs in each
            // sample. The index cycles through 0, 1 and 2; sample 4, for example, passes 1.
            weapons.OnValueChanged.Invoke(i % 3);
            fill.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            // The same stopwatch variable is restarted here, so the fill and the reads of one
            // round are timed back to back but kept apart.
            start = Stopwatch.GetTimestamp();
            foreach (string bolge in y.Dunya_dizi_bolge_text)
                sink += Fonksiyonlar.RegexGetirKare(KaydetSpecial.Veri_getir(bolge, "0"), 0).Length;
            reads.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        GC.KeepAlive(sink);
        y.HEDEF_PANEL_KAPAT();
        runtime.Step(1f / 60f);
        // Medians keep the slow first rounds, where code is still being compiled, from deciding
        // the result.
        return (Stats.Median(fill), Stats.Median(reads));
    }

    /// <summary>Frames of the idle map and of a ten-missile strike, the camera on the target.</summary>
    private static bool StrikeFrames(EngineRuntime runtime)
    {
        using RaylibWindow window = RaylibWindow.Open(new WindowOptions { Width = 1920, Height = 1080, TargetFrameRate = 0, Msaa = false, Resizable = false });
        // Disposed before the window it draws to, because it is declared after it.
        using var host = new RaylibHost(runtime, window);
        // Needed before Frames is called, which casts the host's renderer to SceneRenderer.
        host.UseSceneRenderer();
        runtime.Scenes.Load(Yonetici.SahneAdi);
        host.Run(10);
        Yonetici y = runtime.Find(Yonetici.NesneAdi)!.GetComponent<Yonetici>()!;
        // Waits for the map to report itself ready, but for 2000 frames at most, so a flag that
        // never comes cannot hang the run.
        for (int i = 0; i < 2000 && !y.harita_oynat; i++) host.Frame();
        // The scene was loaded again, so the regions are looked up through the new Yonetici
        // object.
        string target = HoldThirty(y);
        Vector3 at = y.Bolge(target)!.WorldPosition;
        y.KameraOYUNCU.Node.WorldPosition = new Vector3(at.X, at.Y, -10);
        y.KameraOYUNCU.OrthographicSize = 6f;
        host.Run(30);

        // Recorded with the camera already on the target and no panel open, so idle and strike
        // frames look at the same part of the map.
        var idle = new List<(double Cpu, double Whole)>();
        for (int i = 0; i < IdleFrames; i++) idle.Add(TimedFrame(host));

        PopupHEDEF panel = Open(runtime, y, target);
        // The 5 matches entry 5 of "adet_fuze", from which the missiles fired are worked out
        // below.
        panel.SAVAS_HARITA_TESPIT("tekno_fuze", 5);
        panel.SAVAS_PANEL_GONDER(0, "tekno_fuze", 5);
        host.Run(5);
        Node popup = panel.Node.Children.Last(c => c.Name == "PAZ_POPUP_SAVAS" && c.ActiveSelf);
        popup.Child(SaldiriYolu.Kutu).Child(SaldiriYolu.Miktarlar).Child(4).GetComponent<Button>()!.Press();
        // No report test is passed, so no frame of the strike is marked as a report frame.
        var (strike, detail) = Frames(host, StrikeSeconds);


        double idleMedian = Stats.Median(idle.Select(f => f.Cpu)), strikeMedian = Stats.Median(strike.Select(f => f.Cpu));
        double worst = strike.Max(f => f.Cpu);
        // 20 is the stock written by Arm: with 10 left in entry 5, 10 were fired. The number is
        // printed so a reader can see that the strike really took place; it does not affect the
        // verdict.
        int fired = 20 - Fonksiyonlar.CEVIR_INTEGER(Fonksiyonlar.RegexGetirDetay(KaydetSpecial.Veri_getir("adet_fuze", "0"), 5));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"strike of 10 missiles, engine CPU a frame over {StrikeSeconds} s ({strike.Count} frames): median {strikeMedian:0.000} ms, worst {worst:0.000} ms; idle map median {idleMedian:0.000} ms; ratio {strikeMedian / idleMedian:0.00} (goal: every frame under {FrameBudgetMs:0.0} ms, ratio at most {MedianRatioLimit}); missiles fired {fired}"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  slowest frames {Slowest(detail)}"));
        Console.WriteLine($"  {Allocation(detail)}");
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  whole frames with the GL driver and swap: strike median {Stats.Median(strike.Select(f => f.Whole)):0.000} ms, worst {strike.Max(f => f.Whole):0.000} ms; idle median {Stats.Median(idle.Select(f => f.Whole)):0.000} ms"));
        // Both must hold. With an idle median of 2.0 ms the strike's median may reach 3.0 ms, and
        // still a single frame of 17 ms fails the run.
        bool ok = worst < FrameBudgetMs && strikeMedian <= MedianRatioLimit * idleMedian;
        // Puts back what the strike used up, so the actions start from known amounts.
        Arm();
        // The &= operator does not short-circuit, so each action runs and prints its figures even
        // after an earlier one has failed.
        ok &= Action("field mission", host, y, target, idleMedian, 20f, panel =>
        {
            panel.POPUP_CASUS_GOREV(panel.Yuz!);
            // Gives the box frames to appear before Box looks for it, as Box throws when it finds
            // nothing.
            host.Run(host.FramesShown + 2);
            Node mission = Box(panel, "PAZ_CASUS_GOREV");
            mission.Child(GorevYolu.IlkSatir).Child(GorevYolu.SatirCubuk).GetComponent<Slider>()!.Value = 1;
            mission.Child(GorevYolu.IlkSatir).Child(GorevYolu.SatirGonder).GetComponent<Button>()!.OnClick.Invoke();
        });
        // The slider is set to ten before the confirm button is invoked, so the transfer starts
        // with that amount.
        ok &= Action("agent transfer of 10", host, y, target, idleMedian, 13f, panel =>
        {
            panel.POPUP_CASUS_GONDER(PopupHEDEF.Ajanlar, "", 0, 0, panel.Yuz!);
            host.Run(host.FramesShown + 2);
            Node box = Box(panel, "PAZ_CASUS_HAVA");
            box.Child(HedefYollari.CasusHava.Cubuk).GetComponent<Slider>()!.Value = 10;
            box.Child(HedefYollari.CasusHava.Onay).GetComponent<Button>()!.OnClick.Invoke();
        });
        // Reached by three clicks (tab, doctrine, kind), with frames run after each so that what a
        // click builds exists before the next lookup dereferences it.
        ok &= Action("special operation of 25", host, y, target, idleMedian, 13f, panel =>
        {
            Node face = panel.Yuz!;
            face.Child(HedefYollari.Yapayzeka.Sekmeler).Child(2).GetComponent<Button>()!.OnClick.Invoke();
            host.Run(host.FramesShown + 2);
            Node page = face.Child(HedefYollari.Yapayzeka.Savas);
            SavasSayfasiYolu.DoktrinIcerigi.From(page).Child(SaldiriTablosu.OperasyonDoktrini).GetComponent<Button>()!.OnClick.Invoke();
            host.Run(host.FramesShown + 2);
            SavasSayfasiYolu.TurIcerigi.From(page).Child(0).GetComponent<Button>()!.OnClick.Invoke();
            host.Run(host.FramesShown + 2);
            Node operation = Box(panel, "PAZ_POPUP_PARASUT");
            operation.Child(ParasutYolu.Cubuk).GetComponent<Slider>()!.Value = 25;
            operation.Child(ParasutYolu.Baslat).GetComponent<Button>()!.OnClick.Invoke();
        });
        return ok;
    }

    /// <summary>
    /// Returns the first child of the named window, not the window itself. Exactly one active
    /// window of that name may exist, otherwise Single throws.
    /// </summary>
    private static Node Box(PopupHEDEF panel, string name) =>
        panel.Node.Children.Single(c => c.Name == name && c.ActiveSelf && !c.IsDestroyPending).Child(0);

    /// <summary>
    /// Opens the target panel on the target, starts an action in it and times the frames that follow for
    /// <paramref name="seconds"/>; prints the median and worst against the idle map and the slowest frames.
    /// </summary>
    private static bool Action(string name, RaylibHost host, Yonetici y, string target, double idleMedian, float seconds, Action<PopupHEDEF> start)
    {
        // Closes the panel left by the strike or the previous action, so the Single below meets
        // only the new one.
        y.HEDEF_PANEL_KAPAT();
        host.Run(host.FramesShown + 30);
        Vector3 at = y.Bolge(target)!.WorldPosition;
        y.BolgeyeDokun(at);
        host.Run(host.FramesShown + 3);
        PopupHEDEF panel = y.CerceveGENEL.Children.Single(c => c.Name == "CAV_HEDEF" && c.IsAlive && !c.IsDestroyPending).GetComponent<PopupHEDEF>()!;
        // Lets the cost of opening the panel pass before anything is recorded.
        host.Run(host.FramesShown + 20);
        start(panel);
        // Recording begins once start has returned. The frames run inside start, and the work the
        // confirm handler does on the spot, are therefore in none of the figures.
        var (frames, detail) = Frames(host, seconds, () => y.CerceveGENEL.Children.Any(IsResult));
        double median = Stats.Median(frames.Select(f => f.Cpu)), worst = frames.Max(f => f.Cpu);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{name}, engine CPU a frame over {seconds} s ({frames.Count} frames): median {median:0.000} ms, worst {worst:0.000} ms; idle map median {idleMedian:0.000} ms; ratio {median / idleMedian:0.00} (goal: every frame under {FrameBudgetMs:0.0} ms)"));
        Console.WriteLine($"  slowest frames {Slowest(detail)}");
        Console.WriteLine($"  {Allocation(detail)}");
        // With no report frame, FirstOrDefault yields a default record whose Report is false, so
        // the pattern fails and the else branch prints. IndexOf compares by value, and the
        // differing times make it find this very frame.
        if (detail.FirstOrDefault(d => d.Report) is { Report: true } report)
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"  report frame (its box fades in from nothing; the next frame shows it) {Describe(report)}, next {(detail.IndexOf(report) + 1 < detail.Count ? Describe(detail[detail.IndexOf(report) + 1]) : "none")}"));
        else Console.WriteLine("  report frame: no report or result box within the time");
        // Copied to a list first, so destroying nodes does not disturb the enumeration. Left in
        // place, these boxes would make the next action's report test true from its first frame.
        foreach (Node n in y.CerceveGENEL.Children.Where(IsResult).ToList()) n.Destroy();
        return worst < FrameBudgetMs;
    }

    // The box an action ends with: the report of a mission or transfer, the message of a special operation.
    private static bool IsResult(Node n) => n.Name is "SPAN_RAPOR" or "SPAN_MSG";

    /// <summary>One frame: its start, step and drawing, what it made, and what the runtime did in it on the main thread.</summary>
    private readonly record struct FrameDetail(double T, double Step, double Draw, int Texts, int Pictures, bool Report,
        int Collections, double PauseMs, double JitMs, double AllocatedKb);

    /// <summary>
    /// Runs until the wall clock passes the given seconds; the frame under way at that moment is
    /// still recorded. The two lists have matching indexes.
    /// </summary>
    private static (List<(double Cpu, double Whole)>, List<FrameDetail>) Frames(RaylibHost host, float seconds, Func<bool>? reportShown = null)
    {
        var scene = (SceneRenderer)host.Renderer!;
        var frames = new List<(double Cpu, double Whole)>();
        var detail = new List<FrameDetail>(4096);
        // A threshold in milliseconds, written with a decimal point: "8.5" prints each frame whose
        // step and drawing together exceed 8.5 ms. Text that is not a number throws at the first
        // frame.
        string? trace = Environment.GetEnvironmentVariable("VARNORIX_FRAME_TRACE");
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            // These are running totals, so they are read before the frame and subtracted
            // afterwards. Allocation and compile time count this thread only, whereas collections
            // and pauses are those of the whole process.
            int texts = scene.Texts.Rasterised, pictures = host.Graphics.Pictures.Decodes, collections = GC.CollectionCount(0);
            TimeSpan pause = GC.GetTotalPauseDuration(), jit = System.Runtime.JitInfo.GetCompilationTime(currentThread: true);
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            frames.Add(TimedFrame(host));
            long made = GC.GetAllocatedBytesForCurrentThread() - allocated;
            // The time is read after the frame, so it marks the frame's end. Report is set on the
            // first frame for which the test holds and on none after it, as the search through the
            // earlier records shows. All this bookkeeping lies outside the timed part.
            detail.Add(new FrameDetail(clock.Elapsed.TotalSeconds, host.LastFrame.Step.TotalMilliseconds,
                (host.LastFrame.Draw - host.LastFrame.Driver).TotalMilliseconds, scene.Texts.Rasterised - texts, host.Graphics.Pictures.Decodes - pictures,
                reportShown?.Invoke() == true && !detail.Any(d => d.Report), GC.CollectionCount(0) - collections,
                (GC.GetTotalPauseDuration() - pause).TotalMilliseconds,
                (System.Runtime.JitInfo.GetCompilationTime(currentThread: true) - jit).TotalMilliseconds, made / 1024.0));
            if (trace != null && detail[^1].Step + detail[^1].Draw > double.Parse(trace, CultureInfo.InvariantCulture))
                Console.WriteLine($"    frame {Describe(detail[^1])}");
        }
        return (frames, detail);
    }

    /// <summary>
    /// Ranks by step plus drawing: a frame of 12.0 / 3.0 comes before one of 6.0 / 8.0. Only the
    /// first four are described.
    /// </summary>
    private static string Slowest(List<FrameDetail> detail) => "(seconds after the start: step / drawing ms, texts rasterised, pictures decoded one by one, KiB allocated on the main thread; a garbage collection's pause or main-thread compiling when there was one): "
        + string.Join(", ", detail.OrderByDescending(d => d.Step + d.Draw).Take(4).Select(Describe));

    /// <summary>
    /// Needs at least one record, because Max throws on an empty list.
    /// </summary>
    private static string Allocation(List<FrameDetail> detail) => string.Create(CultureInfo.InvariantCulture,
        $"main-thread allocation a frame: median {Stats.Median(detail.Select(d => d.AllocatedKb)):0.0} KiB, worst {detail.Max(d => d.AllocatedKb):0.0} KiB; {detail.Sum(d => d.Collections)} collections, pauses in frames {detail.Sum(d => d.PauseMs):0.0} ms in all, longest {detail.Max(d => d.PauseMs):0.0} ms");

    /// <summary>
    /// A frame reads like "3.25: 4.0 / 6.5, 2 texts, 0 pictures, 120 KiB". The collection is added
    /// only when one happened, and compiling only from 0.5 ms up, so 0.4 ms stays unmentioned.
    /// </summary>
    private static string Describe(FrameDetail d) =>
        string.Create(CultureInfo.InvariantCulture, $"{d.T:0.00}: {d.Step:0.0} / {d.Draw:0.0}, {d.Texts} texts, {d.Pictures} pictures, {d.AllocatedKb:0} KiB")
        + (d.Collections > 0 ? string.Create(CultureInfo.InvariantCulture, $", a collection pausing {d.PauseMs:0.0} ms") : "")
        + (d.JitMs >= 0.5 ? string.Create(CultureInfo.InvariantCulture, $", {d.JitMs:0.0} ms compiling") : "");

    // The engine's own time in one frame (step and drawing outside the GL driver), and the whole frame.
    private static (double Cpu, double Whole) TimedFrame(RaylibHost host)
    {
        // The timestamp spans the whole call, driver and swap included, while the engine's share
        // comes from LastFrame and so must be read before another frame runs.
        long start = Stopwatch.GetTimestamp();
        host.Frame();
        return (host.LastFrame.EngineCpu.TotalMilliseconds, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
