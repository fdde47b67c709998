using System.Diagnostics;
using System.Globalization;
using Varnorix.Engine.Platform;
using Varnorix.Game;
using Varnorix.Game.MapView;

namespace Varnorix.Bench;

/// <summary>
/// One day's worker stages (day counter, points and parts, production lines, every region's day and the bank
/// payouts) over a freshly seeded slot, beside a bare read and write of all 285 region records in the same run.
/// </summary>
public static class DayBench
{
    private const int Rounds = 60;
    private const double DayLimitMs = 10, RatioLimit = 3;

    public static int Run()
    {
        using (new BenchSlot("day", randomSeed: 3))
        {
            BenchSlot.SeedNewGame();
            string[] regions = MapData.LoadBuiltIn().Regions.Select(r => r.Key).ToArray();

            double bare = Measure(() =>
            {
                foreach (string region in regions) KaydetSpecial.Oyuncu_set(region, KaydetSpecial.Veri_getir(region, "0"));
            });
            double day = Measure(() =>
            {
                GunAsamalari.TARIH_EKLE();
                GunAsamalari.OYUNCU_PUAN_EKLE();
                GunAsamalari.OYUNCU_URETIM_KONTROL();
                GunAsamalari.TUM_HAREKETLER(regions);
            });
            bool ok = day <= DayLimitMs && day <= RatioLimit * bare;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"day: worker stages of one day over {regions.Length} regions {day:F2} ms; bare read+write of every region record {bare:F3} ms " +
                $"(ratio {day / bare:F2}); limit {DayLimitMs} ms and {RatioLimit}x: {(ok ? "ok" : "TOO SLOW")}"));
            return ok ? 0 : 1;
        }
    }

    // Median milliseconds of the rounds after a warm-up long enough for the JIT's optimised code to take over.
    private static double Measure(Action work)
    {
        for (int i = 0; i < 60; i++) work();
        Thread.Sleep(200);
        for (int i = 0; i < 10; i++) work();
        var times = new List<double>(Rounds);
        for (int i = 0; i < Rounds; i++)
        {
            long start = Stopwatch.GetTimestamp();
            work();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        times.Sort();
        return times[Rounds / 2];
    }
}
