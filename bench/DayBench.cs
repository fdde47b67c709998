using System.Diagnostics;
using System.Globalization;
using Varnorix.Engine.Platform;
using Varnorix.Game;
using Varnorix.Game.MapView;
using Varnorix.Testing;

namespace Varnorix.Bench;

/// <summary>
/// One day's worker stages (day counter, points and parts, production lines, every region's day and the bank
/// payouts) over a freshly seeded slot, beside the least a day must do to its records, measured in the same run
/// in alternation with it: read, split, join and write each of the 285 region records once. Goals on the median
/// day: under 1 ms, within 3 times that reference, and under 0.5 MB allocated. The heaviest day (the bank
/// payouts of every country, once a month) is printed beside them.
/// </summary>
public static class DayBench
{
    private const int Rounds = 200, AllocationDays = 60;
    private const double DayLimitMs = 1, RatioLimit = 3, AllocatedLimitMb = 0.5;

    public static int Run()
    {
        using (new BenchSlot("day", randomSeed: 3))
        {
            NewMapGame.Seed();
            string[] regions = MapData.LoadBuiltIn().Regions.Select(r => r.Key).ToArray();

            void SplitAndJoin()
            {
                foreach (string region in regions)
                    KaydetSpecial.Oyuncu_set(region, string.Join('#', KaydetSpecial.Veri_getir(region, "0").Split('#')));
            }
            void Day()
            {
                GunAsamalari.TARIH_EKLE();
                GunAsamalari.OYUNCU_PUAN_EKLE();
                GunAsamalari.OYUNCU_URETIM_KONTROL();
                GunAsamalari.TUM_HAREKETLER(regions);
            }
            // Two warm-up spells with a pause after each, so the runtime has compiled every stage at its final
            // tier, then a settled heap before the first measured day.
            for (int spell = 0; spell < 2; spell++)
            {
                for (int i = 0; i < 100; i++)
                {
                    Day();
                    SplitAndJoin();
                }
                Thread.Sleep(300);
            }
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            var (day, bare) = Stats.InterleavedMedianMs(Day, SplitAndJoin, Rounds, warmUp: 10);

            var allocated = new List<double>(AllocationDays);
            for (int i = 0; i < AllocationDays; i++)
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                Day();
                allocated.Add((GC.GetAllocatedBytesForCurrentThread() - before) / (1024.0 * 1024.0));
            }
            double allocatedMb = Stats.Median(allocated);
            var (heaviestMs, heaviestMb) = Heaviest(Day);

            bool ok = day <= DayLimitMs && day <= RatioLimit * bare && allocatedMb <= AllocatedLimitMb;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"day: worker stages of one day over {regions.Length} regions, median of {Rounds} days {day:F3} ms, " +
                $"median of {AllocationDays} days {allocatedMb:F2} MB allocated; " +
                $"one read, split, join and write of every region record {bare:F3} ms (ratio {day / bare:F2}); " +
                $"limit {DayLimitMs} ms, {RatioLimit}x and {AllocatedLimitMb} MB: {(ok ? "ok" : "TOO SLOW")}"));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"day: the heaviest of the next 30 days (bank payouts of every country) {heaviestMs:F3} ms, {heaviestMb:F2} MB allocated"));
            return ok ? 0 : 1;
        }
    }

    // The most allocating of thirty days (one of them pays every bank out) with its time.
    private static (double Ms, double Mb) Heaviest(Action day)
    {
        (double Ms, double Mb) heaviest = (0, 0);
        for (int i = 0; i < 30; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            day();
            double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            double mb = (GC.GetAllocatedBytesForCurrentThread() - before) / (1024.0 * 1024.0);
            if (mb > heaviest.Mb) heaviest = (ms, mb);
        }
        return heaviest;
    }
}
