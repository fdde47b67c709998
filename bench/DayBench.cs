using System.Diagnostics;
using System.Globalization;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Game;
using Varnorix.Testing;

namespace Varnorix.Bench;

/// <summary>
/// Days on the headless map scene over a freshly seeded slot, in three parts measured in the same run:
/// the worker stages (day counter, points and parts, production lines, every region's day and the bank payouts);
/// the main-thread end of the day (the computer countries' turn, the repaint, the status bar and the letter,
/// with the frame that starts the operations the turn chose); and the whole day, both parts together. Beside
/// them, measured in alternation, the least a day must do to its records: read, split, join and write each of
/// the 285 region records once. Goals on the median day: worker stages under 1 ms and within 3 times the
/// reference, under 0.5 MB allocated; the main-thread end under 1 ms, its worst under 8 ms, under 0.3 MB
/// allocated. The heaviest day (the bank payouts of every country, once a month) is printed beside them.
/// </summary>
public static class DayBench
{
    private const int Rounds = 200, AllocationDays = 60;
    private const double DayLimitMs = 1, RatioLimit = 3, AllocatedLimitMb = 0.5;
    private const double MainLimitMs = 1, MainWorstLimitMs = 8, MainAllocatedLimitMb = 0.3;
    private const float Frame = 1f / 60f;

    public static int Run()
    {
        using var slot = new BenchSlot("day", randomSeed: 3);
        using var runtime = new EngineRuntime(Services.Log).MakeCurrent().WithMapScene();
        LangData.SozlukDoldur();
        NewMapGame.Seed();
        KaydetSpecial.Oyuncu_set(PlayerKeys.DunyaRehber, "1");
        runtime.Scenes.Load(Yonetici.SahneAdi);
        for (int i = 0; i < 30; i++) runtime.Step(Frame);
        Yonetici yonetici = runtime.Find(Yonetici.NesneAdi)!.GetComponent<Yonetici>()!;
        string[] regions = [.. yonetici.Dunya_dizi_bolge_text];

        void SplitAndJoin()
        {
            foreach (string region in regions)
                KaydetSpecial.Oyuncu_set(region, string.Join('#', KaydetSpecial.Veri_getir(region, "0").Split('#')));
        }
        void Worker()
        {
            GunAsamalari.TARIH_EKLE();
            GunAsamalari.OYUNCU_PUAN_EKLE();
            GunAsamalari.OYUNCU_URETIM_KONTROL();
            GunAsamalari.TUM_HAREKETLER(regions);
        }
        // The end of the day as the day pipeline runs it, and the frame in which the operations it chose start.
        void Main()
        {
            yonetici.GUN_SONU_EKRANI(yonetici.CerceveMEKTUP, yonetici.Devam_nesneler);
            runtime.Step(Frame);
        }
        // The two seconds between days: the launched animations play on and the letters are trimmed (untimed).
        void Between()
        {
            Yonetici.MEKTUP_SIFIRLA(yonetici.CerceveMEKTUP);
            for (int i = 0; i < 8; i++) runtime.Step(0.25f);
        }

        // Two warm-up spells with a pause after each, so the runtime has compiled every stage at its final
        // tier, then a settled heap before the first measured day.
        for (int spell = 0; spell < 2; spell++)
        {
            for (int i = 0; i < 60; i++)
            {
                Worker();
                Main();
                Between();
                SplitAndJoin();
            }
            Thread.Sleep(300);
        }
        Settle();

        var worker = new List<double>(Rounds);
        var main = new List<double>(Rounds);
        var whole = new List<double>(Rounds);
        var bare = new List<double>(Rounds);
        for (int i = 0; i < Rounds; i++)
        {
            double w = Time(Worker), m = Time(Main);
            worker.Add(w);
            main.Add(m);
            whole.Add(w + m);
            Between();
            bare.Add(Time(SplitAndJoin));
        }

        Settle();
        var workerMb = new List<double>(AllocationDays);
        var mainMb = new List<double>(AllocationDays);
        for (int i = 0; i < AllocationDays; i++)
        {
            workerMb.Add(Allocated(Worker));
            mainMb.Add(Allocated(Main));
            Between();
        }
        var (heaviestMs, heaviestMb) = Heaviest(Worker, Main, Between);

        double workerMs = Stats.Median(worker), mainMs = Stats.Median(main), wholeMs = Stats.Median(whole), bareMs = Stats.Median(bare);
        double mainWorst = main.Max();
        double workerAlloc = Stats.Median(workerMb), mainAlloc = Stats.Median(mainMb);
        bool workerOk = workerMs <= DayLimitMs && workerMs <= RatioLimit * bareMs && workerAlloc <= AllocatedLimitMb;
        bool mainOk = mainMs <= MainLimitMs && mainAlloc <= MainAllocatedLimitMb;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"day: reference, one read, split, join and write of every one of {regions.Length} region records: median {bareMs:F3} ms"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"day: worker stages, median of {Rounds} days {workerMs:F3} ms (ratio {workerMs / bareMs:F2}), max {worker.Max():F3} ms, " +
            $"median of {AllocationDays} days {workerAlloc:F3} MB allocated; limit {DayLimitMs} ms, {RatioLimit}x and {AllocatedLimitMb} MB: {(workerOk ? "ok" : "TOO SLOW")}"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"day: main-thread end of the day, median {mainMs:F3} ms (ratio {mainMs / bareMs:F2}), min {main.Min():F3}, max {mainWorst:F3} ms, " +
            $"median {mainAlloc:F3} MB allocated; limit {MainLimitMs} ms and {MainAllocatedLimitMb} MB, worst goal {MainWorstLimitMs} ms " +
            $"({(mainWorst <= MainWorstLimitMs ? "met" : "missed")}): {(mainOk ? "ok" : "TOO SLOW")}"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"day: whole day, median {wholeMs:F3} ms (ratio {wholeMs / bareMs:F2}), max {whole.Max():F3} ms, {workerAlloc + mainAlloc:F3} MB allocated"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"day: the heaviest of the next 30 whole days (bank payouts of every country) {heaviestMs:F3} ms, {heaviestMb:F2} MB allocated"));
        if (runtime.Errors.Count > 0) throw new InvalidOperationException("day bench: " + runtime.Errors[0]);
        return workerOk && mainOk ? 0 : 1;
    }

    private static void Settle()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    private static double Time(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Allocated(Action work)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (1024.0 * 1024.0);
    }

    // The most allocating of thirty whole days (one of them pays every bank out) with its time.
    private static (double Ms, double Mb) Heaviest(Action worker, Action main, Action between)
    {
        (double Ms, double Mb) heaviest = (0, 0);
        for (int i = 0; i < 30; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            worker();
            main();
            double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            double mb = (GC.GetAllocatedBytesForCurrentThread() - before) / (1024.0 * 1024.0);
            if (mb > heaviest.Mb) heaviest = (ms, mb);
            between();
        }
        return heaviest;
    }
}
