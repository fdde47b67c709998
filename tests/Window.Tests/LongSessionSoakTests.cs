/*
 * Plays the map screen for a long time and compares the process's memory early and late in the
 * run. The test body runs on the window thread, where a MapWindowSession is seeded by Arm and a
 * SoakPlay repeats OneCycle. SoakPlay draws through its own Frame method, which also records a
 * memory sample when one is due, so sampling needs no timer or second thread. Once the session has
 * ended, the samples are split by time and by cycle and their medians compared. Faults, script
 * errors and logged exceptions are checked as well.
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
using Xunit.Abstractions;

namespace Varnorix.Window.Tests;

/// <summary>
/// An evening's play in the real window on a faster clock: ten cycles of a thirty-day automatic run, three
/// three-day runs each followed by a strike and a field mission, every label layer in both colourings, zooms
/// and pans, eight panels and both faces of the target panel. Nothing faults, and resident memory in the last
/// three cycles stays within <see cref="Growth"/> of its value in minutes 1 to 3.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class LongSessionSoakTests(WindowThread window, ITestOutputHelper output) : IDisposable
{
    private const int Cycles = 10;
    private const float ClockSpeed = 3f;
    /// <summary>
    /// A factor on the early median: 500 MiB early allows up to 540 MiB late.
    /// </summary>
    private const double Growth = 1.08;
    /// <summary>
    /// Minutes of real time since SoakPlay was made, which is after the map's intro; the faster
    /// game clock does not shorten them.
    /// </summary>
    private const double EarlyFrom = 1, EarlyTo = 3;
    private static readonly TimeSpan SampleEvery = TimeSpan.FromSeconds(10);
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "varnorix-long-soak-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Lies beside the test binaries and not in the session's folder, so the clean-up leaves it;
    /// the next run deletes it before starting.
    /// </summary>
    private static string ProgressFile => Path.Combine(AppContext.BaseDirectory, "long-soak-progress.txt");

    /// <summary>
    /// Resident and Heap are in bytes.
    /// </summary>
    private sealed record Sample(int Cycle, double Minutes, long Resident, long Heap);

    [LongWindowFact]
    public void Ten_cycles_of_play_never_fault_and_resident_memory_settles()
    {
        // Declared outside the lambda so that the log can still be read after the session is
        // disposed.
        MemoryLog? log = null;
        var r = window.Run(() =>
        {
            File.Delete(ProgressFile);
            // Arm runs as the seed, after the new game's own values are written and before the map
            // scene loads.
            using var session = new MapWindowSession(window.Window, _folder, lang: 0, Arm);
            log = session.Log;
            var play = new SoakPlay(session, output);
            // The waits in SoakPlay divide by the same constant, so the host's speed and
            // ClockSpeed must stay equal.
            play.Host.ClockSpeed = ClockSpeed;
            var cycleLines = new List<string>();
            for (int cycle = 1; cycle <= Cycles; cycle++)
            {
                // Set before the cycle starts, since the samples are stamped with it and the
                // choice of region and camera stops depends on it.
                play.Cycle = cycle;
                play.OneCycle();
                cycleLines.Add($"cycle {cycle}: {play.Report()}");
                output.WriteLine(cycleLines[^1]);
                // Written as it goes, so a soak stopped halfway still tells where its memory went.
                File.AppendAllText(ProgressFile, cycleLines[^1] + Environment.NewLine);
            }
            play.Host.ClockSpeed = 1f;
            Shots.Save(session.Capture(), "long-soak-end.png");
            // Days is read from the game's save, so it has to be taken while the session is still
            // open.
            return new { play.Samples, cycleLines, faults = play.Host.Faults.Count, errors = session.Errors, days = play.Days };
        });
        List<Sample> samples = r.Samples;
        // The first minute after arriving is left out: the map's first pictures and texts are still being made.
        List<Sample> first = samples.Where(s => s.Minutes >= EarlyFrom && s.Minutes <= EarlyTo).ToList();
        // With ten cycles these are cycles 8, 9 and 10.
        List<Sample> last = samples.Where(s => s.Cycle >= Cycles - 2).ToList();
        double early = Median(first.Select(s => (double)s.Resident)), late = Median(last.Select(s => (double)s.Resident));
        double earlyHeap = Median(first.Select(s => (double)s.Heap)), lateHeap = Median(last.Select(s => (double)s.Heap));
        // Written before the assertions, so a failing run still shows its figures. Dividing by
        // 1048576 turns bytes into MiB.
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"resident memory, median of the {SampleEvery.TotalSeconds:0} s samples: minutes {EarlyFrom}-{EarlyTo} {early / 1048576:0} MiB, cycles {Cycles - 2}-{Cycles} {late / 1048576:0} MiB ({late / early:0.000}x, limit {Growth}); managed heap {earlyHeap / 1048576:0} then {lateHeap / 1048576:0} MiB; {r.days} days over {samples[^1].Minutes:0.0} minutes"));
        foreach (Sample s in samples)
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {s.Minutes:0.0} min, cycle {s.Cycle}: resident {s.Resident / 1048576} MiB, heap {s.Heap / 1048576} MiB"));
        Assert.Empty(r.errors);
        Assert.Equal(0, r.faults);
        // Catches exceptions that were only written to the log; the match is case-sensitive.
        Assert.DoesNotContain(log!.Lines, l => l.Contains("Exception", StringComparison.Ordinal));
        // If either group of samples is empty its median is NaN, the comparison is false and the
        // test fails.
        Assert.True(late <= early * Growth,
            $"resident memory grew from {early / 1048576:0} MiB in minutes {EarlyFrom}-{EarlyTo} to {late / 1048576:0} MiB in the last cycles ({late / early:0.000}x)");
    }

    /// <summary>
    /// A median keeps a single short peak from deciding the result. For an even count it takes the
    /// upper of the two middle values: 1, 2, 3, 4 gives 3.
    /// </summary>
    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count == 0 ? double.NaN : sorted[sorted.Count / 2];
    }

    /// <summary>
    /// Writes fixed unlocks, stocks and points. It runs again at the start of each cycle, so
    /// whatever strikes and missions used up is there for the next one.
    /// </summary>
    private static void Arm()
    {
        KaydetSpecial.Oyuncu_set("tekno_fuze", "1#1#1#0#0#0");
        KaydetSpecial.Oyuncu_set("tekno_dok1", "1#1#1");
        KaydetSpecial.Oyuncu_set("tekno_dok2", "1#0#1#0#1");
        KaydetSpecial.Oyuncu_set("tekno_operasyon", "1#1#0#0#0");
        KaydetSpecial.Oyuncu_set("adet_fuze", "40-4-0-0-0-0-0-0-0-0");
        // Fifty fields counted from zero and joined with '-', all zero but for fields 1 and 24.
        var army = Enumerable.Repeat("0", 50).ToArray();
        army[1] = "25";
        army[24] = "3";
        KaydetSpecial.Oyuncu_set("adet_ordu", string.Join("-", army));
        KaydetSpecial.Oyuncu_set("puan_savas", "900");
        KaydetSpecial.Oyuncu_set("puan_casus", "900");
    }

    /// <summary>The player's side of the soak: what a cycle does, with a memory sample every few seconds of frames.</summary>
    private sealed class SoakPlay(MapWindowSession session, ITestOutputHelper output)
    {
        /// <summary>
        /// Functions and not values, because the table is static while the Yonetici they read
        /// exists only inside a session.
        /// </summary>
        private static readonly Func<Yonetici, SablonRef>[] Panels =
        [
            y => y.CanvasFAB_DURDUR, y => y.CanvasFAB_REHBER, y => y.CanvasFAB_PUANLAR, y => y.CanvasFAB_YONETIM,
            y => y.CanvasFAB_ASKER, y => y.CanvasFAB_CASUS, y => y.CanvasFAB_TEKNO, y => y.CanvasFAB_SECENEKLER,
        ];

        private readonly Stopwatch _clock = Stopwatch.StartNew();
        /// <summary>
        /// Starts at zero, so the first frame already takes a sample.
        /// </summary>
        private TimeSpan _nextSample;

        public RaylibHost Host => session.Host;

        private Yonetici Y => session.Yonetici;

        public int Cycle { get; set; }

        public List<Sample> Samples { get; } = new();

        public int Days => int.Parse(KaydetSpecial.Veri_getir("dunya_tarih", "0"), CultureInfo.InvariantCulture);

        /// <summary>
        /// The automatic run comes first, then each strike and mission follows a three-day run of
        /// its own. With thirty automatic days a cycle moves the game on by 30 + 3 * 3 = 39 days.
        /// </summary>
        public void OneCycle()
        {
            Arm();
            DayRun(3);
            for (int i = 0; i < 3; i++)
            {
                DayRun(2);
                Strike();
                Mission();
            }
            Layers();
            ZoomsAndPans();
            OpenPanels();
            BothFaces();
        }

        /// <summary>What the caches hold now, beside the process's memory after a full collection.</summary>
        public string Report()
        {
            // The second collection frees objects that were waiting for their finalizers during
            // the first, so the heap figure holds only what is still referenced.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            using Process self = Process.GetCurrentProcess();
            var graphics = Host.Graphics;
            // Holds because the session calls UseSceneRenderer on its host; another renderer would
            // fail this cast.
            var scene = (SceneRenderer)Host.Renderer!;
            var (bitmapBytes, bitmaps) = scene.Text.BitmapCache;
            return string.Create(CultureInfo.InvariantCulture,
                $"{_clock.Elapsed.TotalMinutes:0.0} min, day {Days}: resident {self.WorkingSet64 >> 20} MiB ({ProcStatus()}), heap {GC.GetTotalMemory(false) >> 20} MiB; "
                + $"textures {graphics.Textures.Count} ({graphics.Textures.UsedBytes >> 20} MiB, {graphics.Textures.Created} made, {graphics.Textures.Expired} expired), "
                + $"native heap trimmed {Host.Heap.Trims} times, "
                + $"atlas {graphics.Atlas.Count} pictures on {graphics.Atlas.PageCount} pages ({graphics.Atlas.Packed} packed, {graphics.Atlas.Evicted} evicted, {graphics.Atlas.FrameTexturesMade} lent), "
                + $"texts {scene.Texts.Rasterised} rasterised, {scene.Texts.Released} released, bitmaps {bitmaps} ({bitmapBytes >> 10} KiB), shape layers {scene.World.Shapes.LayerCount}");
        }

        /// <summary>
        /// Reads Linux's split of resident memory into anonymous, file-backed and shared pages,
        /// which tells whether growth comes from allocations or from mapped files. Tabs and pairs
        /// of spaces are dropped to keep the report line short.
        /// </summary>
        private static string ProcStatus()
        {
            var wanted = new[] { "RssAnon", "RssFile", "RssShmem" };
            return string.Join(", ", File.ReadLines("/proc/self/status")
                .Where(l => wanted.Any(w => l.StartsWith(w, StringComparison.Ordinal)))
                .Select(l => l.Replace("\t", "", StringComparison.Ordinal).Replace("  ", "", StringComparison.Ordinal)));
        }

        private void Frame()
        {
            Host.Frame();
            if (_clock.Elapsed < _nextSample) return;
            // Counted from now and not from the last due time, so a slow stretch delays the next
            // sample instead of causing several in a row.
            _nextSample = _clock.Elapsed + SampleEvery;
            using Process self = Process.GetCurrentProcess();
            // Passing false takes the heap as it is, uncollected garbage included, so sampling
            // does not disturb the play it measures.
            Samples.Add(new Sample(Cycle, _clock.Elapsed.TotalMinutes, self.WorkingSet64, GC.GetTotalMemory(false)));
        }

        private void Frames(int n)
        {
            for (int i = 0; i < n; i++) Frame();
        }

        /// <summary>
        /// Waits in game seconds while drawing: at a clock speed of 3, Seconds(12) takes about four
        /// real seconds.
        /// </summary>
        private void Seconds(float seconds)
        {
            var wait = Stopwatch.StartNew();
            while (wait.Elapsed.TotalSeconds * ClockSpeed < seconds) Frame();
        }

        private static Button Btn(Node node) => node.GetComponent<Button>()!;

        /// <summary>A day button (0-2: one to three days, 3: the automatic run) and its frames until the run ends.</summary>
        private void DayRun(int button)
        {
            Btn(Y.CerceveSONRA.Child(0).Child(button)).OnClick.Invoke();
            // Runs until the chain of days has ended and the map plays again. The limit of three
            // real minutes keeps a stuck run from hanging the soak.
            var limit = Stopwatch.StartNew();
            while ((Y.GunZinciriCalisiyor || !Y.harita_oynat) && limit.Elapsed < TimeSpan.FromMinutes(3)) Frame();
            Frames(10);
        }

        /// <summary>
        /// Field 0 of a region's record is compared with the player's country; null when the player
        /// holds no region.
        /// </summary>
        private string? Own() => Y.Dunya_dizi_bolge_text.FirstOrDefault(r => Fonksiyonlar.HIZLI_ANAHTAR_BUL(r, 0) == "turkiye");

        // The foreign region nearest the player's first one (another each cycle, so its texts are new).
        private string Foreign()
        {
            // Without a region of the player's own, distances are measured from the middle of the
            // world.
            Vector3 at = Own() is { } own ? Y.Bolge(own)!.WorldPosition : Vector3.Zero;
            // Cycle 1 takes the second nearest, cycle 4 the nearest and cycle 5 the second again.
            // First throws if too few foreign regions are left, so at least four are needed to
            // cover every cycle.
            return Y.Dunya_dizi_bolge_text.Where(r => Fonksiyonlar.HIZLI_ANAHTAR_BUL(r, 0) != "turkiye")
                .OrderBy(r => Vector3.Distance(Y.Bolge(r)!.WorldPosition, at)).Skip(Cycle % 4).First();
        }

        /// <summary>
        /// Brings the camera near the region, taps the region's position as a player would and
        /// gives the panel a few frames to appear. The result is null if none did. SingleOrDefault
        /// throws on two live panels, so the one before must be closed first.
        /// </summary>
        private PopupHEDEF? Open(string region)
        {
            Vector3 at = Y.Bolge(region)!.WorldPosition;
            Y.KameraOYUNCU.Node.WorldPosition = new Vector3(at.X - 1, at.Y - 1, -10);
            Y.KameraOYUNCU.OrthographicSize = 4f;
            Y.BolgeyeDokun(at);
            Frames(3);
            return Y.CerceveGENEL.Children.SingleOrDefault(c => c.Name == "CAV_HEDEF" && c.IsAlive && !c.IsDestroyPending)?.GetComponent<PopupHEDEF>();
        }

        /// <summary>
        /// Gives the first child of a pop-up that is shown and not about to be destroyed, or null.
        /// </summary>
        private static Node? Box(PopupHEDEF p, string name) =>
            p.Node.Children.SingleOrDefault(c => c.Name == name && c.ActiveSelf && !c.IsDestroyPending)?.Child(0);

        /// <summary>
        /// Goes through the battle tab step by step: doctrine, attack type, then an amount in the
        /// pop-up. A step that finds nothing to press writes a line, closes the panel and returns,
        /// so one odd region does not end the soak.
        /// </summary>
        private void Strike()
        {
            if (Open(Foreign()) is not { Yuz: { } face } panel) return;
            Node page = face.Child(HedefYollari.Yapayzeka.Savas);
            // Both nodes are looked up once; their child counts are read again after the presses,
            // as the tab fills them.
            Node doctrines = SavasSayfasiYolu.DoktrinIcerigi.From(page), types = SavasSayfasiYolu.TurIcerigi.From(page);
            // The tab opens on a press unless it is the one already shown.
            for (int i = 0; i < 2 && doctrines.ChildCount == 0; i++)
            {
                Btn(face.Child(HedefYollari.Yapayzeka.Sekmeler).Child(2)).Press();
                Frames(2);
            }
            if (doctrines.ChildCount == 0) { output.WriteLine($"cycle {Cycle}: the battle tab shows no doctrine"); Close(); return; }
            Btn(doctrines.Child(0)).OnClick.Invoke();
            Frames(2);
            if (types.ChildCount == 0) { output.WriteLine($"cycle {Cycle}: the missile doctrine shows no attack"); Close(); return; }
            Btn(types.Child(0)).OnClick.Invoke();
            Frames(2);
            if (Box(panel, "PAZ_POPUP_SAVAS") is not { } strike) { output.WriteLine($"cycle {Cycle}: no strike pop-up"); Close(); return; }
            Btn(strike.Child(SaldiriYolu.Miktarlar).Child(3)).Press();
            // Leaves the strike time to play out before its panel is closed.
            Seconds(12f);
            Close();
        }

        /// <summary>
        /// Opens the mission pop-up by a direct call instead of through the tabs, sends the first
        /// row and waits for its report.
        /// </summary>
        private void Mission()
        {
            if (Open(Foreign()) is not { Yuz: { } face } panel) return;
            panel.POPUP_CASUS_GOREV(face);
            Frames(2);
            if (Box(panel, "PAZ_CASUS_GOREV") is not { } mission) { output.WriteLine($"cycle {Cycle}: no mission pop-up"); Close(); return; }
            mission.Child(GorevYolu.IlkSatir).Child(GorevYolu.SatirCubuk).GetComponent<Slider>()!.Value = 1;
            Btn(mission.Child(GorevYolu.IlkSatir).Child(GorevYolu.SatirGonder)).Press();
            // Ends when a report appears or after 16 game seconds, a little over five real ones.
            var wait = Stopwatch.StartNew();
            while (wait.Elapsed.TotalSeconds * ClockSpeed < 16 && !Y.CerceveGENEL.Children.Any(c => c.Name == "SPAN_RAPOR")) Frame();
            Seconds(1.5f);
            // Reports sit directly under CerceveGENEL; removing them keeps them from piling up
            // over the cycles.
            foreach (Node n in Y.CerceveGENEL.Children.Where(c => c.Name == "SPAN_RAPOR").ToList()) n.Destroy();
            Close();
        }

        private void Close()
        {
            Y.HEDEF_PANEL_KAPAT();
            // Lets the deferred destruction finish, so that the next Open finds a single target
            // panel.
            Frames(3);
        }

        private void Layers()
        {
            // Reuses the component from earlier cycles, so ten cycles do not stack ten of them on
            // the node.
            var katman = Y.Node.GetOrAddComponent<DunyaKatman>();
            katman.kutu_yonetici = Y;
            // Two colourings of nine layers at twelve frames each make 216 frames.
            foreach (bool politics in new[] { true, false })
            {
                katman.KATMAN_BASLAT_RENK(politics);
                for (int layer = 0; layer <= 8; layer++)
                {
                    katman.KATMAN_FILTRE_BASLAT(layer);
                    Frames(12);
                }
            }
        }

        /// <summary>
        /// Stops at forty points on an ellipse 9 by 4 units around the centre. The view size runs
        /// from 3 to 15, and as 7 and 13 share no factor, thirteen stops in a row use each size
        /// once: in cycle 1 the first three are 4, 11 and 5.
        /// </summary>
        private void ZoomsAndPans()
        {
            Camera2D camera = Y.KameraOYUNCU;
            for (int i = 0; i < 40; i++)
            {
                float angle = i * 0.61f + Cycle;
                camera.Node.WorldPosition = new Vector3(MathF.Cos(angle) * 9, MathF.Sin(angle) * 4, -10);
                camera.OrthographicSize = 3f + (i * 7 + Cycle) % 13;
                Frames(6);
            }
            // Returns to a fixed view, so the panels that follow open over the same place in each
            // cycle.
            camera.Node.WorldPosition = new Vector3(0, 0, -10);
            camera.OrthographicSize = 9f;
            Frames(6);
        }

        private void OpenPanels()
        {
            foreach (var panel in Panels)
            {
                Y.DESTEK_PANEL_BASLAT(panel(Y), false);
                Frames(20);
                Y.HEDEF_PANEL_KAPAT();
                // Keeps the map screen's own first child and clears whatever the panel left
                // behind.
                foreach (Node open in Y.CerceveGENEL.Children.Skip(1).ToList()) open.Destroy();
                Frames(3);
            }
        }

        /// <summary>
        /// The player's region and a foreign one show the two faces; a missing own region is
        /// skipped.
        /// </summary>
        private void BothFaces()
        {
            foreach (string? region in new[] { Own(), Foreign() })
            {
                if (region is null) continue;
                if (Open(region) is null) output.WriteLine($"cycle {Cycle}: no target panel for {region}");
                Frames(20);
                Close();
            }
        }
    }

    public void Dispose() => MapWindowSession.CleanUp(_folder);
}
