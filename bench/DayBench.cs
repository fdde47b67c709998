using System.Diagnostics;
using System.Globalization;
using Varnorix.Engine.Platform;
using Varnorix.Game;
using Varnorix.Game.MapView;
using Varnorix.Testing;

namespace Varnorix.Bench;

/// <summary>
/// One day's worker stages (day counter, points and parts, production lines, every region's day and the bank
/// payouts) over a freshly seeded slot, beside the least a day must do to its records, measured in the same run:
/// read, split, join and write each of the 285 region records once. Goals: a day under 1 ms, within 3 times
/// that reference, and under 0.5 MB allocated.
/// </summary>
public static class DayBench
{
    private const int Rounds = 60;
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
            for (int i = 0; i < 60; i++) Day();
            Thread.Sleep(200);
            var (day, bare) = Stats.InterleavedMedianMs(Day, SplitAndJoin, Rounds, warmUp: 10);
            long before = GC.GetAllocatedBytesForCurrentThread();
            Day();
            double allocatedMb = (GC.GetAllocatedBytesForCurrentThread() - before) / (1024.0 * 1024.0);
            bool ok = day <= DayLimitMs && day <= RatioLimit * bare && allocatedMb <= AllocatedLimitMb;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"day: worker stages of one day over {regions.Length} regions {day:F3} ms, {allocatedMb:F2} MB allocated; " +
                $"one read, split, join and write of every region record {bare:F3} ms (ratio {day / bare:F2}); " +
                $"limit {DayLimitMs} ms, {RatioLimit}x and {AllocatedLimitMb} MB: {(ok ? "ok" : "TOO SLOW")}"));
            return ok ? 0 : 1;
        }
    }
}
