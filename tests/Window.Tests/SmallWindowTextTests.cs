/*
 * Plays two map sessions in the real window and saves pictures of the screens where long texts
 * have the least room. Reports opens a region's panel in Hindi and then one report; Order opens
 * the production page in German and picks the model with the longest name. Both advance the game
 * with Wait, take their pictures with Shoot and return the session's errors, and an empty list is
 * the only thing asserted. How the text looks is left to whoever views the pictures.
 */
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Engine.Window;
using Varnorix.Game;
using Varnorix.Game.Target;
using Varnorix.Testing;

namespace Varnorix.Window.Tests;

/// <summary>
/// The texts the small windows squeeze, in the real window at 1280x720 and 1024x600: the intelligence report titles
/// and an opened report in Hindi, the military production order page with a model chosen in German.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class SmallWindowTextTests(WindowThread window) : IDisposable
{
    /// <summary>
    /// The first size is the one the sessions start in and the one Shoot returns to.
    /// </summary>
    private static readonly DisplaySize[] Sizes = [new(1280, 720), new(1024, 600)];
    private readonly TempFolder _folder = new("small-window");

    [WindowFact]
    public void Report_titles_in_hindi_and_the_order_page_in_german_draw_at_small_windows()
    {
        // Both calls return finished lists, so the Hindi session has ended before the German one
        // starts.
        var errors = window.Run(() => Reports().Concat(Order()).ToList());
        Assert.Empty(errors);
    }

    private List<string> Reports()
    {
        using var session = new MapWindowSession(window.Window, Path.Combine(_folder.Path, "hi"), 8, () =>
        {
            KaydetSpecial.Oyuncu_set("tekno_casus", string.Join('#', Enumerable.Repeat("1", 20)));
            KaydetSpecial.Veri_guncelle("almanya_bolge1", "0", r => Fonksiyonlar.RegexGuncelle(r, "#", RegionRecord.ReportDays, "3-4-5"));
        }, Sizes[0]);
        Yonetici y = session.Yonetici;
        Node shape = y.Bolge("almanya_bolge1")!;
        y.BolgeyeDokun(shape.WorldPosition);
        Wait(session, 0.3f);
        // A panel that is being destroyed can still be among the children, so those are skipped
        // and the last live one is taken.
        PopupHEDEF panel = y.CerceveGENEL.Children.Last(c => c.IsAlive && !c.IsDestroyPending && c.Name == "CAV_HEDEF").GetComponent<PopupHEDEF>()!;
        UiClicks.Invoke(HedefYollari.Yapayzeka.Sekme.From(panel.Yuz!, 1));
        Wait(session, 0.3f);
        Shoot(session, "small-intelligence-hi");
        // The first report button shows the money report's icon.
        Node title = panel.Node.GetComponentsInChildren<Image>()
            .First(i => i.Node.ActiveInHierarchy && i.SpritePath == PopupHEDEF.RaporTurleri[0].Simge).Node;
        // Climbs from the icon to the nearest node with a button, starting at the icon itself, and
        // clicks only that one.
        for (Node? n = title; n != null; n = n.Parent)
            if (n.GetComponent<Button>() is { } button) { UiClicks.Invoke(button.Node); break; }
        Wait(session, 1f);
        Shoot(session, "small-report-hi");
        return session.Errors;
    }

    private List<string> Order()
    {
        using var session = new MapWindowSession(window.Window, Path.Combine(_folder.Path, "de"), 3, () =>
        {
            // Every open line gets its technology filled in, because the longest model name may
            // belong to any of them.
            foreach (UretimHatti open in UretimHatti.Hepsi.Where(h => h.Open))
                KaydetSpecial.Oyuncu_set(open.TechKey, string.Join('#', Enumerable.Repeat("1", 20)));
        }, Sizes[0]);
        Yonetici y = session.Yonetici;
        Node? root = y.DESTEK_PANEL_BASLAT(y.CanvasFAB_ASKER, false);
        Wait(session, 0.5f);
        Shoot(session, "small-logistics-de");
        PopupASKER asker = root!.GetComponent<PopupASKER>()!;
        // The model with the longest name: the summary above the quantity slider wraps the most.
        var (line, index) = UretimHatti.Hepsi.Where(h => h.Open)
            .SelectMany(h => Enumerable.Range(0, h.ModelCount).Select(i => (h, i)))
            .MaxBy(m => LangData.LangGET(PopupTEKNO.Satirlar[m.h.TechRow].LevelKey(m.i)).Length);
        asker.ORDU_DETAY_YUKLE(line.N, line.StockKey, line.TechRow, line.FirstSlot, "Panel/CanvasFAB_ASKER/URET");
        Wait(session, 0.5f);
        Node page = asker.UretimSayfasi!;
        // The index found by name length is used again as a position among the list's buttons, so
        // the page must list its models in the order of LevelKey.
        UiClicks.Invoke(page.GetComponentInChildren<ScrollView>()!.Node.GetComponentsInChildren<Button>().ElementAt(index).Node);
        Wait(session, 0.2f);
        page.GetComponentInChildren<Slider>()!.Value = 100;
        Wait(session, 0.5f);
        Shoot(session, "small-order-de");
        return session.Errors;
    }

    private static void Shoot(MapWindowSession session, string name)
    {
        // The display is swapped for each size and the game stepped before the capture, so the
        // layout has taken up the new size. The picture height ends the file name, as in
        // small-order-de-600.png.
        foreach (DisplaySize size in Sizes)
        {
            Services.Display = new HeadlessDisplay(size);
            Wait(session, 0.2f);
            Shots.Save(session.Host.Capture(size.Width, size.Height), name + "-" + size.Height + ".png");
        }
        // Later clicks and waits go on at the starting size.
        Services.Display = new HeadlessDisplay(Sizes[0]);
        Wait(session, 0.2f);
    }

    private static void Wait(MapWindowSession session, float seconds)
    {
        // Moves the game clock in steps of 0.05 seconds without waiting in real time, then gives
        // background work up to ten seconds to finish, and only then draws, so the frame can show
        // its results.
        for (float t = 0; t < seconds; t += 0.05f) session.Runtime.Step(0.05f);
        session.Runtime.Worker.WaitIdle(TimeSpan.FromSeconds(10));
        session.Host.Frame();
    }

    public void Dispose() => _folder.Dispose();
}
