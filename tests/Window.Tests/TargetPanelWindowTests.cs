/*
 * Walks through the region target panel as a player would and saves a picture of each face and
 * popup. Play runs once per language in a session of its own, which starts from the state that
 * Seed writes. It visits an own region first (overview, tax, investment, defence), then a foreign
 * one (diplomacy, intelligence, sending agents). Each popup is closed before the next one of that
 * region is opened. Errors and missing resources of both runs gather in two lists, which must be
 * empty.
 */
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Engine.Window;
using Varnorix.Game;
using Varnorix.Game.Target;
using Varnorix.Testing;

namespace Varnorix.Window.Tests;

/// <summary>The region target panel in the real window: its faces and popups in English and Arabic, at two sizes.</summary>
[Collection(WindowCollection.Name)]
public sealed class TargetPanelWindowTests(WindowThread window) : IDisposable
{
    private const int Width = 1280, Height = 720;
    private readonly TempFolder _folder = new("target-window");

    [WindowFact]
    public void Faces_and_popups_draw_in_english_and_arabic_at_both_sizes()
    {
        var (missing, errors) = window.Run(() =>
        {
            var missing = new List<string>();
            var errors = new List<string>();
            // Both runs add to the same two lists, so a problem in one language does not hide
            // those of the other.
            foreach (int lang in new[] { 0, 9 }) Play(window.Window, lang, missing, errors);
            return (missing, errors);
        });
        Assert.Empty(errors);
        Assert.Empty(missing);
    }

    private void Play(RaylibWindow raylib, int lang, List<string> missing, List<string> errors)
    {
        string tag = lang == 9 ? "ar" : "en";
        // The folder is named after the language, so the second run does not start on data saved
        // by the first.
        using var session = new MapWindowSession(raylib, Path.Combine(_folder.Path, tag), lang, Seed, new DisplaySize(Width, Height));
        EngineRuntime runtime = session.Runtime;
        RaylibHost host = session.Host;
        Yonetici y = session.Yonetici;

        // Centres the camera on the region before tapping its position, then gives the panel 0.3
        // seconds to appear. Last with the live check picks the new panel even if an earlier one
        // is still among the children.
        PopupHEDEF Open(string region)
        {
            Node shape = y.Bolge(region)!;
            y.KameraOYUNCU.Node.WorldPosition = shape.WorldPosition with { Z = -10 };
            y.KameraOYUNCU.OrthographicSize = 4f;
            y.BolgeyeDokun(shape.WorldPosition);
            Wait(runtime, host, 0.3f);
            return y.CerceveGENEL.Children.Last(c => c.IsAlive && !c.IsDestroyPending && c.Name == "CAV_HEDEF").GetComponent<PopupHEDEF>()!;
        }
        void Shot(string name)
        {
            // Each call gives two pictures, such as target-en-tax-1080.png and
            // target-en-tax-720.png.
            foreach (var (w, h) in new[] { (1920, 1080), (1280, 720) })
            {
                IDisplay shown = Services.Display;
                Services.Display = new HeadlessDisplay(new DisplaySize(w, h));
                // A step of zero seconds lets the game take up the new display size without moving
                // its clock, so animations stand at the same point in both pictures.
                runtime.Step(0f);
                Shots.Save(host.Capture(w, h), "target-" + tag + "-" + name + "-" + h + ".png");
                // The former display goes back, with another zero step, so that the next press
                // works on the session's own layout.
                Services.Display = shown;
                runtime.Step(0f);
            }
        }
        void Press(Node node)
        {
            UiClicks.Invoke(node);
            Wait(runtime, host, 0.2f);
        }
        // Takes the newest active popup of that name; Last throws if there is none, so a popup
        // that failed to open stops the test here.
        Node Top(PopupHEDEF p, string name) => p.Node.Children.Last(c => c.Name == name && c.ActiveSelf && !c.IsDestroyPending);

        PopupHEDEF panel = Open("turkiye_bolge1");
        Shot("own-overview");
        Press(HedefYollari.Oyuncu.EkonomiDugmesi.From(panel.Yuz!, HedefYollari.Oyuncu.Vergi));
        Shot("tax");
        Press(HedefYollari.Vergi.KapatDugmesi.From(Top(panel, "PAZ_POPUP_VERGI")));
        Press(HedefYollari.Oyuncu.EkonomiDugmesi.From(panel.Yuz!, HedefYollari.Oyuncu.Yatirim));
        Press(HedefYollari.Yatirim.Tur.From(Top(panel, "PAZ_POPUP_YATIRIM"), 0, 3));
        Wait(runtime, host, 1f);
        Shot("invest-confirm");
        // The confirmation box hangs under CerceveGENEL and not under the panel, so Top cannot
        // find it. It is answered before the investment popup below it is closed.
        Press(HedefYollari.KabulRedKutusu.Dugme.From(y.CerceveGENEL.Children.Last(c => c.Name == "PANEL_KABUL_RED"), HedefYollari.KabulRedKutusu.Red));
        Wait(runtime, host, 1f);
        Press(HedefYollari.Yatirim.KapatDugmesi.From(Top(panel, "PAZ_POPUP_YATIRIM")));
        // The defence button is pressed on this tab, so the tab has to be chosen first.
        Press(HedefYollari.Oyuncu.Sekme.From(panel.Yuz!, 1));
        Press(HedefYollari.Oyuncu.SavunmaDugmesi.From(panel.Yuz!, HedefYollari.Oyuncu.KaraSavunma));
        HedefYollari.Savunma.Kaydirac.Of(Top(panel, "PAZ_SAVUNMA"), 0).Value = 35;
        Wait(runtime, host, 0.1f);
        Shot("defence");
        Press(HedefYollari.Savunma.KapatDugmesi.From(Top(panel, "PAZ_SAVUNMA")));

        KaydetSpecial.Oyuncu_set(PlayerKeys.DunyaHedefKategori, "0");
        // The variable now holds the foreign region's panel; all later lookups go through it.
        panel = Open("almanya_bolge1");
        Shot("foreign-diplomacy");
        Press(HedefYollari.Yapayzeka.Sekme.From(panel.Yuz!, 1));
        Shot("intelligence");
        const int agentTransfer = 0;
        // The list rows are picked by position, and row 0 opens the popup that is fetched next.
        Press(HedefYollari.Istihbarat.ListeIcerigi.From(panel.Yuz!).Child(agentTransfer));
        Node send = Top(panel, "PAZ_CASUS_HAVA");
        HedefYollari.CasusHava.Kaydirac.Of(send).Value = 4;
        Wait(runtime, host, 0.1f);
        Shot("send");

        // Copied out before the session is disposed, with the language in front, so a failure
        // reads like "ar: ...".
        missing.AddRange(session.Missing.Select(l => tag + ": " + l));
        errors.AddRange(session.Errors.Select(e => tag + ": " + e));
    }

    // Research done, agents and defences in stock, a taxed and invested own region, a watched foreign one.
    private static void Seed()
    {
        // A fixed seed makes the random draws repeat from run to run.
        Services.Random = new SystemRandomSource(3);
        KaydetSpecial.Oyuncu_set("tekno_ekonomi", string.Join('#', Enumerable.Repeat("1", 20)));
        KaydetSpecial.Oyuncu_set("tekno_casus", string.Join('#', Enumerable.Repeat("1", 20)));
        KaydetSpecial.Oyuncu_set(PlayerKeys.SysHedefCasus, "0-0-3-0-0-0-0-0-0-0");
        KaydetSpecial.Oyuncu_set(PlayerKeys.AdetCasusInsan(1), "12");
        KaydetSpecial.Oyuncu_set(PlayerKeys.PuanCasus, "30");
        KaydetSpecial.Oyuncu_set(PlayerKeys.AdetSavunmaKara, "250-40-0-7-0");
        // The inner call sets the tax field and the outer one sets the investments on its result,
        // so both changes reach the record in one update. The two updates below nest in the same
        // way.
        KaydetSpecial.Veri_guncelle("turkiye_bolge1", "0", r => Fonksiyonlar.RegexGuncelle(Fonksiyonlar.RegexGuncelle(r, "#", RegionRecord.Tax, "1-2"),
            "#", RegionRecord.Investments, "2-0-1-0-0-0-0-0-0-0"));
        KaydetSpecial.Veri_guncelle("ulke_almanya", "0", r => Fonksiyonlar.RegexGuncelle(Fonksiyonlar.RegexGuncelle(r, "#", CountryRecord.Stance, "E4"),
            "#", CountryRecord.StanceCooldown, "12"));
        KaydetSpecial.Veri_guncelle("almanya_bolge1", "0", r => Fonksiyonlar.RegexGuncelle(Fonksiyonlar.RegexGuncelle(r, "#", RegionRecord.ReportDays, "0-4-0"),
            "#", RegionRecord.StationedAgents, "1-0-2"));
    }

    private static void Wait(EngineRuntime runtime, RaylibHost host, float seconds)
    {
        // Steps the game clock by 0.05 seconds at a time, then draws one frame. Clicks and slider
        // changes need this before a picture, or the old state would be shown.
        for (float t = 0; t < seconds; t += 0.05f) runtime.Step(0.05f);
        host.Frame();
    }

    public void Dispose() => _folder.Dispose();
}
