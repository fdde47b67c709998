/*
 * Times the creation of a new game through the menu's own save method, followed by a reload from
 * disk. Each round then times one small change and flush on the same slot as the reference. The
 * verdict rests on the median of seeding and loading together; the flush only supplies the printed
 * ratio.
 */
using System.Diagnostics;
using System.Globalization;
using Varnorix.Engine.Platform;
using Varnorix.Game;
using Varnorix.Testing;

namespace Varnorix.Bench;

/// <summary>
/// A new game: seeding slot "111" from the built-in world (one flush) and loading it back at the next launch,
/// beside the bare flush of the same slot in the same run.
/// </summary>
public static class SeedingBench
{
    private const int Rounds = 40;
    private const double LimitMs = 50;

    public static int Run()
    {
        using (var bench = new BenchSlot("seeding"))
        {
            string folder = bench.Folder;
            var menu = new Menu_kod();
            menu.LangDegisimKontrol();
            string row = NewMapGame.Row(menu, "turkiye");
            bool[] options = new bool[PlayerKeys.WorldOptions];

            var seedAndLoad = new List<double>();
            var bareFlush = new List<double>();
            var seedPart = new List<double>();
            int loaded = 0;
            // Runs 45 rounds; the first five warm up and are dropped, leaving 40 samples.
            for (int i = 0; i < Rounds + 5; i++)
            {
                // Drops the stores held in memory, so from the second round on seeding starts from
                // the previous round's saved game.
                SaveStores.Reset();
                var watch = Stopwatch.StartNew();
                menu.YeniOyunKaydet(row, 0, "Lider", options);
                double seedOnly = watch.Elapsed.TotalMilliseconds;
                // A second reset makes the count below load the file just written instead of
                // reading the seeded store from memory.
                SaveStores.Reset();
                loaded = SaveStores.KaydetOyun1.Count;
                watch.Stop();

                var flushWatch = Stopwatch.StartNew();
                // Setting a key first gives the flush a pending change to write.
                SaveStores.KaydetOyun1.SetString(PlayerKeys.DunyaTarih, "1");
                SaveStores.KaydetOyun1.Flush();
                flushWatch.Stop();

                if (i < 5) continue;
                seedAndLoad.Add(watch.Elapsed.TotalMilliseconds);
                seedPart.Add(seedOnly);
                bareFlush.Add(flushWatch.Elapsed.TotalMilliseconds);
            }

            // The loading time printed below is a difference of medians: 20 ms in all and 15 ms
            // for seeding print as 5 ms.
            double seed = Stats.Median(seedAndLoad), flush = Stats.Median(bareFlush);
            long bytes = new FileInfo(Path.Combine(folder, SaveStoreFiles.Oyun1.SecureFile)).Length;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"seeding: new game in slot 111 and loading it back {seed:F2} ms (median of {Rounds}, {loaded} keys, file {bytes / 1024} KiB); " +
                $"(seeding, which first loads the slot's earlier game and ends with the flush, {Stats.Median(seedPart):F2} ms; loading {seed - Stats.Median(seedPart):F2} ms); bare flush of the same slot {flush:F2} ms; ratio {seed / flush:F2}; limit {LimitMs} ms: {(seed < LimitMs ? "ok" : "TOO SLOW")}"));
            return seed < LimitMs ? 0 : 1;
        }
    }
}
