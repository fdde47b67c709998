/*
 * Run seeds a slot, opens the map scene and takes the median time of a plain frame, which becomes
 * the divisor of the printed ratios. It then times three panels being opened and closed one at a
 * time, and afterwards keeps all three open while it times four rebuilds inside them. Both
 * overloads of Times do the sampling, and Stats.Median reduces each list of samples to one figure.
 * The result is 0 when every median is under its limit and 1 otherwise, while an error recorded by
 * the runtime throws instead.
 */
using System.Diagnostics;
using System.Globalization;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game;
using Varnorix.Testing;

namespace Varnorix.Bench;

/// <summary>
/// The logistics, technology and intelligence centres on a seeded slot, on the headless map scene: opening each
/// with its first page (the opener and the frame that builds it), and rebuilding a list as a booking, a research
/// or a sale does, beside a bare map-screen frame of the same run.
/// </summary>
public static class CentresBench
{
    /// <summary>
    /// An odd count gives Stats.Median a true middle: 41 / 2 = 20, with 20 sorted samples on either
    /// side.
    /// </summary>
    private const int Rounds = 41;
    private const double OpenLimitMs = 8;
    private const double RebuildLimitMs = 4;
    private const float Frame = 1f / 60f;

    public static int Run()
    {
        // The slot must come first, because it sets the Services.Log that the runtime is given
        // next. Disposal runs in reverse, so the runtime ends before the session and the data
        // folder it works on.
        using var slot = new BenchSlot("centres", randomSeed: 3);
        using var runtime = new EngineRuntime(Services.Log).MakeCurrent().WithMapScene();
        LangData.SozlukDoldur();
        NewMapGame.Seed();
        // Stock overwrites seeded records, so it follows Seed, and it precedes the scene load so
        // that the map and panels start from the stocked state.
        Stock();
        runtime.Scenes.Load(Yonetici.SahneAdi);
        runtime.Step(Frame);
        Yonetici yonetici = runtime.Find(Yonetici.NesneAdi)!.GetComponent<Yonetici>()!;
        for (int i = 0; i < 30; i++) runtime.Step(Frame);

        double bare = Stats.Median(Times(() => runtime.Step(Frame)));
        // ToList forces the lazy Select to run here. Otherwise the openings would be timed only
        // while printing, with the three rebuild panels already on the scene.
        var open = new (string Name, SablonRef Panel)[]
        {
            ("logistics", yonetici.CanvasFAB_ASKER), ("technology", yonetici.CanvasFAB_TEKNO), ("intelligence", yonetici.CanvasFAB_CASUS),
        }.Select(p => (p.Name, Ms: Stats.Median(Times(() =>
        {
            Node panel = yonetici.DESTEK_PANEL_BASLAT(p.Panel, false)!;
            runtime.Step(Frame);
            return panel;
        }, panel => { panel.Destroy(); runtime.Step(Frame); })))).ToList();

        var rebuild = new List<(string Name, double Ms)>();
        // These three panels stay open for the rest of the run, so each frame timed below carries
        // all of them.
        Node asker = yonetici.DESTEK_PANEL_BASLAT(yonetici.CanvasFAB_ASKER, false)!;
        Node tekno = yonetici.DESTEK_PANEL_BASLAT(yonetici.CanvasFAB_TEKNO, false)!;
        Node casus = yonetici.DESTEK_PANEL_BASLAT(yonetici.CanvasFAB_CASUS, false)!;
        runtime.Step(Frame);
        // Only the call is timed here, whereas the other three rebuilds include a frame.
        rebuild.Add(("logistics main page", Stats.Median(Times(() => asker.GetComponent<PopupASKER>()!.ARAYUZ_YENILE_CANVAS()))));
        rebuild.Add(("logistics production page of line 2 (8 models)", Stats.Median(Times(() =>
        {
            PopupASKER ordu = asker.GetComponent<PopupASKER>()!;
            ordu.ORDU_DETAY_YUKLE(2, PlayerKeys.AdetOrdu, 1, 5, "Panel/CanvasFAB_ASKER/URET");
            runtime.Step(Frame);
            return ordu.UretimSayfasi!;
        }, page => { page.Destroy(); runtime.Step(Frame); }))));
        rebuild.Add(("technology branch list", Stats.Median(Times(() => { tekno.GetComponent<PopupTEKNO>()!.PanelKur(); runtime.Step(Frame); }))));
        rebuild.Add(("intelligence region list", Stats.Median(Times(() =>
        {
            casus.GetComponent<PopupCASUS>()!.PANEL_BULUNAN_BOLGELER("Panel/CanvasFAB_CASUS/LISTE");
            runtime.Step(Frame);
        }))));
        bool ok = true;
        foreach (var (name, ms) in open)
        {
            // The &= operator does not stop at the first failure, so every line is still printed.
            // A median of exactly 8 ms fails.
            ok &= ms < OpenLimitMs;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"centres: open {name} with its first page {ms:0.000} ms, {ms / bare:0.0}x a bare map frame ({bare:0.000} ms); limit {OpenLimitMs} ms"));
        }
        foreach (var (name, ms) in rebuild)
        {
            ok &= ms < RebuildLimitMs;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"centres: rebuild the {name} {ms:0.000} ms, {ms / bare:0.0}x a bare map frame; limit {RebuildLimitMs} ms"));
        }
        Console.WriteLine(ok ? "centres: within limits" : "centres: TOO SLOW");
        if (runtime.Errors.Count > 0) throw new InvalidOperationException("centres bench: " + runtime.Errors[0]);
        return ok ? 0 : 1;
    }

    private static IEnumerable<double> Times(Action work) => Times(() => { work(); return 0; }, _ => { });

    /// <summary>Times <paramref name="work"/> over the rounds after a warm-up; <paramref name="after"/> runs untimed.</summary>
    private static List<double> Times<T>(Func<T> work, Action<T> after)
    {
        // One full untimed round takes the first-call costs and cleans up after itself, so the
        // first sample starts from the same state as the rest.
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

    /// <summary>Research done, a running line and finds in forty foreign regions, as a few weeks into a game.</summary>
    private static void Stock()
    {
        KaydetSpecial.Oyuncu_set(PlayerKeys.DunyaRehber, "1");
        KaydetSpecial.Oyuncu_set(PlayerKeys.TeknoBirimKara, "1#1#1#1#0#0#0#0#0#0");
        KaydetSpecial.Oyuncu_set(PlayerKeys.TeknoCasus, "1#1#0#0#0#0#0#0#0#0#0#0#0#0#0#0#0#0#0#0");
        KaydetSpecial.Oyuncu_set(PlayerKeys.SysAsker(1), "1-12-0-20");
        var menu = new Menu_kod();
        // Twenty rows after the first, with two regions each, make 40 records. A row starting with
        // turkiye# would lead to the keys turkiye_bolge1 and turkiye_bolge2.
        foreach (string row in menu.fuzDATA.Skip(1).Take(20))
            for (int r = 1; r <= 2; r++)
                KaydetSpecial.Veri_guncelle(row.Split('#')[0] + "_bolge" + r, "0",
                    k => k == "0" ? null : Fonksiyonlar.RegexGuncelle(k, "#", RegionRecord.IntelFinds, "1-0-2-0-0-0-0-0-0-1"));
    }
}
