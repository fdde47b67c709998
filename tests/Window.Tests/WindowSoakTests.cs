/*
 * Plays sixty game days in the real window and compares memory after the second thirty with memory
 * after the first. One window.Run call holds the whole run: it measures, presses the automatic run
 * through ThirtyDays, moves through layers and zooms, and repeats. The figures are collected into
 * one anonymous object before the session is disposed, then printed and asserted on the test's
 * thread. Printing comes first, so the numbers are in the output even when an assertion fails.
 */
using System.Diagnostics;
using System.Numerics;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Engine.Window;
using Varnorix.Engine.World;
using Varnorix.Game;
using Varnorix.Testing;
using Xunit.Abstractions;

namespace Varnorix.Window.Tests;

/// <summary>
/// A new game played for two automatic thirty-day runs in the real window, the letters open on the General tab,
/// with layer changes and zooms between the runs: nothing faults and memory stays flat.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class WindowSoakTests(WindowThread window, ITestOutputHelper output) : IDisposable
{
    /// <summary>
    /// Allowed factor between the two readings: a heap of 200 MiB after the first run may reach 230
    /// MiB after the second.
    /// </summary>
    private const double Growth = 1.15;
    private readonly TempFolder _folder = new("soak");

    private readonly record struct Memory(long Heap, long Resident)
    {
        /// <summary>
        /// Objects with finalizers survive the first collection, so the finalizers are waited for
        /// and a second collection frees what they held. Without this, garbage not yet collected
        /// would count as growth.
        /// </summary>
        public static Memory Now()
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            using Process self = Process.GetCurrentProcess();
            return new Memory(GC.GetTotalMemory(forceFullCollection: true), self.WorkingSet64);
        }

        /// <summary>
        /// Whole-number division rounds down, so up to almost one MiB is missing from each printed
        /// value; the assertions use the bytes.
        /// </summary>
        public override string ToString() => $"heap {Heap / 1024 / 1024} MiB, resident {Resident / 1024 / 1024} MiB";
    }

    [LongWindowFact]
    public void Two_thirty_day_runs_with_the_letters_open_never_fault_and_keep_memory_flat()
    {
        // Declared outside the lambda because the log is still searched after the session is gone.
        MemoryLog? log = null;
        var r = window.Run(() =>
        {
            using var session = new MapWindowSession(window.Window, _folder.Path, lang: 0);
            RaylibHost host = session.Host;
            Yonetici yonetici = session.Yonetici;
            log = session.Log;
            // Both the window's node and the game's own flag must say that the letters are open.
            bool lettersOpen = yonetici.CerceveMEKTUP.ActiveInHierarchy && yonetici.arayuz_mektup;
            // This reading is only printed. The baseline for growth is the one after the first
            // run, so what that run loads once is not counted against the limit.
            Memory arrival = Memory.Now();

            var clock = Stopwatch.StartNew();
            int firstRunFrames = ThirtyDays(host, yonetici);
            Memory first = Memory.Now();
            int firstDay = int.Parse(KaydetSpecial.Veri_getir("dunya_tarih", "0"));
            TimeSpan firstRun = clock.Elapsed;

            var katman = yonetici.Node.GetOrAddComponent<DunyaKatman>();
            // The component may have been added just now, so its manager is assigned before the
            // first filter starts.
            katman.kutu_yonetici = yonetici;
            Camera2D camera = yonetici.KameraOYUNCU;
            Vector3 germany = yonetici.Bolge("almanya_bolge1")!.WorldPosition;
            // Each entry is a layer, a camera target and a zoom, drawn for 20 frames. Smaller
            // sizes show less of the world; the last entry returns to layer 0 at the origin before
            // the second run.
            foreach (var (layer, at, size) in new[] { (1, germany, 3f), (7, Vector3.Zero, 15.75f), (4, germany, 6f), (0, Vector3.Zero, 9f) })
            {
                katman.KATMAN_FILTRE_BASLAT(layer);
                camera.Node.WorldPosition = new Vector3(at.X, at.Y, -10);
                camera.OrthographicSize = size;
                host.Run(host.FramesShown + 20);
            }

            int secondRunFrames = ThirtyDays(host, yonetici);
            Memory second = Memory.Now();
            int secondDay = int.Parse(KaydetSpecial.Veri_getir("dunya_tarih", "0"));
            Shots.Save(session.Capture(), "soak-after-sixty-days.png");
            TextureAtlas atlas = host.Graphics.Atlas;
            return new
            {
                lettersOpen,
                arrival,
                first,
                second,
                firstDay,
                secondDay,
                firstRunFrames,
                secondRunFrames,
                firstRun,
                total = clock.Elapsed,
                pages = atlas.PageCount,
                atlas.MaxPages,
                atlas.Evicted,
                atlas.FrameTexturesMade,
                faults = host.Faults.Count,
                errors = session.Errors,
            };
        });
        output.WriteLine($"arrival: {r.arrival}; after 30 days: {r.first}; after 60 days: {r.second}");
        output.WriteLine($"runs: {r.firstRunFrames} and {r.secondRunFrames} frames, first {r.firstRun.TotalSeconds:0} s, all {r.total.TotalSeconds:0} s; "
            + $"atlas {r.pages}/{r.MaxPages} pages, {r.Evicted} evicted, {r.FrameTexturesMade} lent for a frame");
        Assert.True(r.lettersOpen, "the letters window is open");
        // The two day values must lie exactly thirty apart, so a run that was cut short or went on
        // too long fails here.
        Assert.Equal(31, r.firstDay);
        Assert.Equal(61, r.secondDay);
        Assert.Empty(r.errors);
        Assert.Equal(0, r.faults);
        Assert.DoesNotContain(log!.Lines, l => l.Contains("Exception", StringComparison.Ordinal));
        Assert.InRange(r.pages, 1, r.MaxPages);
        Assert.True(r.second.Heap <= r.first.Heap * Growth, $"managed heap grew from {r.first} to {r.second}");
        Assert.True(r.second.Resident <= r.first.Resident * Growth, $"resident memory grew from {r.first} to {r.second}");
    }

    /// <summary>Presses the automatic run and draws frames until its thirty days are done.</summary>
    private static int ThirtyDays(RaylibHost host, Yonetici yonetici)
    {
        yonetici.CerceveSONRA.Child(0).Child(3).GetComponent<Button>()!.OnClick.Invoke();
        int frames = 0;
        var limit = Stopwatch.StartNew();
        // Drawing goes on until the chain has stopped and harita_oynat is true. After three
        // minutes of real time the loop gives up without an error, and the day count checked by
        // the test then shows the shortfall.
        while ((yonetici.GunZinciriCalisiyor || !yonetici.harita_oynat) && limit.Elapsed < TimeSpan.FromMinutes(3))
        {
            host.Frame();
            frames++;
        }
        // Thirty more frames are drawn after the run; they are not part of the returned count.
        host.Run(host.FramesShown + 30);
        return frames;
    }

    public void Dispose() => _folder.Dispose();
}
