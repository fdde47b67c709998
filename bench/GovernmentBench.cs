using System.Diagnostics;
using System.Globalization;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Game;
using Varnorix.Testing;

namespace Varnorix.Bench;

/// <summary>
/// Opening the government panel on a seeded slot where the player holds all 285 regions (the longest held-region
/// list), on the headless map scene: the opener and the frame that builds the home page on later openings, beside a
/// bare read of the same 285 region records (owner and area of each) in the same run; then the first opening with
/// drawing in the real window, each sample in a fresh process (<see cref="FirstOpeningBench"/>).
/// </summary>
public static class GovernmentBench
{
    private const int Rounds = 41;
    private const double OpenLimitMs = 10;
    private const float Frame = 1f / 60f;

    public static int Run()
    {
        using var slot = new BenchSlot("government", randomSeed: 5);
        using var runtime = new EngineRuntime(Services.Log).MakeCurrent().WithMapScene();
        LangData.SozlukDoldur();
        NewMapGame.Seed();
        KaydetSpecial.Oyuncu_set(PlayerKeys.DunyaRehber, "1");
        KaydetSpecial.Oyuncu_set("tekno_birim_piyade", "1#1#1#0#0");
        runtime.Scenes.Load(Yonetici.SahneAdi);
        runtime.Step(Frame);
        Yonetici yonetici = runtime.Find(Yonetici.NesneAdi)!.GetComponent<Yonetici>()!;
        IReadOnlyList<string> regions = yonetici.Dunya_dizi_bolge_text;
        foreach (string key in regions)
            KaydetSpecial.Veri_guncelle(key, "0", r => Fonksiyonlar.RegexGuncelle(r, "#", RegionRecord.Holder, "turkiye"));
        for (int i = 0; i < 30; i++) runtime.Step(Frame);

        long sink = 0;
        double bare = Stats.Median(Times(() =>
        {
            foreach (string key in regions)
            {
                string record = KaydetSpecial.Veri_getir(key, "0");
                if (Fonksiyonlar.RegexGetirKare(record, RegionRecord.Holder) == "turkiye")
                    sink += Fonksiyonlar.CEVIR_LONG(Fonksiyonlar.RegexGetirKare(record, RegionRecord.Area));
            }
            return 0;
        }, _ => { }));
        int rows = 0;
        double open = Stats.Median(Times(() =>
        {
            Node panel = yonetici.DESTEK_PANEL_BASLAT(yonetici.CanvasFAB_YONETIM, false)!;
            runtime.Step(Frame);
            return panel;
        }, panel =>
        {
            rows = YonetimYeri.BolgeListesiIcerik.Of(panel).Count;
            panel.Destroy();
            runtime.Step(Frame);
        }));
        bool ok = open < OpenLimitMs && rows == regions.Count;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"government: later openings with {rows} held regions {open:0.000} ms, {open / bare:0.0}x the bare read of those records ({bare:0.000} ms); limit {OpenLimitMs} ms"));
        Console.WriteLine(ok ? "government: within limits" : "government: TOO SLOW");
        if (runtime.Errors.Count > 0) throw new InvalidOperationException("government bench: " + runtime.Errors[0]);
        GC.KeepAlive(sink);
        ok &= FirstOpeningBench.Run(["government, all 285 regions held", "government"]) == 0;
        return ok ? 0 : 1;
    }

    /// <summary>Times <paramref name="work"/> over the rounds after a warm-up; <paramref name="after"/> runs untimed.</summary>
    private static List<double> Times<T>(Func<T> work, Action<T> after)
    {
        after(work());
        var times = new List<double>();
        for (int i = 0; i < Rounds; i++)
        {
            long start = Stopwatch.GetTimestamp();
            T result = work();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            after(result);
        }
        return times;
    }
}
