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
        string folder = Path.Combine(Path.GetTempPath(), "varnorix-bench-day-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            Services.Reset();
            Services.Data = new DataFolder(folder);
            Services.DeviceId = new FixedDeviceId("bench-device");
            Services.Log = new MemoryLog();
            Services.Random = new SystemRandomSource(3);
            GlobalVariables.Reset();
            SaveStores.Reset();
            var menu = new Menu_kod();
            menu.LangDegisimKontrol();
            menu.YeniOyunKaydet(menu.fuzDATA.Single(r => r.StartsWith("turkiye#", StringComparison.Ordinal)), 0, "Lider", new bool[PlayerKeys.WorldOptions]);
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
        finally
        {
            SaveStores.Reset();
            GlobalVariables.Reset();
            Services.Reset();
            try { Directory.Delete(folder, recursive: true); }
            catch (IOException) { }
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
