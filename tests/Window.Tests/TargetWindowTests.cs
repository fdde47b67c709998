/*
 * Plays the war side of the target panel on the real map: a field mission with its report, the
 * battle tab, a strike and a special operation. InEnglishAndArabic runs Play once per language on
 * the window thread, then saves the pictures and hands back errors and missing resources, which
 * must be empty. Arm supplies the weapons and troops that the steps use. Play is one long script
 * whose steps depend on each other: popups are closed or panels reopened so that the next lookup
 * finds exactly one match.
 */
using System.Numerics;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Engine.Window;
using Varnorix.Game;
using Varnorix.Testing;

namespace Varnorix.Window.Tests;

/// <summary>The field mission, battle tab, strike and special operation of the target panel drawn over the real map.</summary>
[Collection(WindowCollection.Name)]
public sealed class TargetWindowTests(WindowThread window) : IDisposable
{
    private readonly TempFolder _folder = new("target-window");

    [WindowFact]
    public void Missions_strikes_and_operations_draw_in_english_and_arabic()
    {
        var (errors, missing) = Shots.InEnglishAndArabic(window, "target", Play);
        Assert.Empty(errors);
        Assert.Empty(missing);
    }

    private static Button Btn(Node node) => node.GetComponent<Button>()!;

    /// <summary>
    /// Passed to the session as its seed. Technologies are lists split by '#', stocks are lists
    /// split by '-', and the position in a list selects the item.
    /// </summary>
    private static void Arm()
    {
        KaydetSpecial.Oyuncu_set("tekno_fuze", "1#1#1#0#0#0");
        KaydetSpecial.Oyuncu_set("tekno_dok1", "1#1#1");
        KaydetSpecial.Oyuncu_set("tekno_dok2", "1#0#1#0#1");
        KaydetSpecial.Oyuncu_set("tekno_operasyon", "1#1#0#0#0");
        KaydetSpecial.Oyuncu_set("adet_fuze", "12-4-0-0-0-0-0-0-0-0");
        // Fifty counts, all zero but five. Position 1 holds the 25 soldiers that the raid at the
        // end sends.
        var army = Enumerable.Repeat("0", 50).ToArray();
        army[1] = "25";
        army[2] = "8";
        army[10] = "6";
        army[11] = "2";
        army[24] = "3";
        KaydetSpecial.Oyuncu_set("adet_ordu", string.Join("-", army));
        KaydetSpecial.Oyuncu_set("puan_savas", "240");
    }

    private (List<(string, RgbaImage)>, List<string>, List<string>) Play(int lang)
    {
        using var session = new MapWindowSession(window.Window, _folder.Path, lang, Arm);
        RaylibHost host = session.Host;
        Yonetici y = session.Yonetici;

        string own = y.Dunya_dizi_bolge_text.First(r => Fonksiyonlar.HIZLI_ANAHTAR_BUL(r, 0) == "turkiye");
        // The target is the region nearest to the first own one whose first field is not
        // "turkiye", which keeps flights short and both ends near the camera.
        string target = y.Dunya_dizi_bolge_text.Where(r => Fonksiyonlar.HIZLI_ANAHTAR_BUL(r, 0) != "turkiye")
            .OrderBy(r => Vector3.Distance(y.Bolge(r)!.WorldPosition, y.Bolge(own)!.WorldPosition)).First();
        string record = KaydetSpecial.Veri_getir(target, "0");
        // Writes field 92 of the target's record before the panel is opened, so the panel already
        // reads the new value.
        KaydetSpecial.Oyuncu_set(target, Fonksiyonlar.RegexGuncelle(record, "#", 92, "12-4-0"));

        var shots = new List<(string, RgbaImage)>();
        void Frames(int n)
        {
            for (int i = 0; i < n; i++) host.Frame();
        }
        // Flights and reports play on the game's clock in quarter-second frames, not on the wall clock.
        host.StepSeconds = 0.25f;
        // Draws frames until the condition holds or s seconds of game time have passed. The
        // condition is tested before each frame and once more at the end, so a result that arrives
        // with the last frame still counts.
        bool Until(float s, Func<bool> done)
        {
            double end = session.Runtime.RealTime.Time + s;
            while (session.Runtime.RealTime.Time < end) { if (done()) return true; host.Frame(); }
            return done();
        }
        // The condition never holds, so the full time is played: 3.2 seconds take 13 frames of
        // 0.25.
        void Seconds(float s) => Until(s, () => false);
        void Shot(string name)
        {
            // A few frames pass first so that the last press or slider change is on screen.
            Frames(3);
            shots.Add((name, session.Capture()));
        }
        PopupHEDEF Open()
        {
            Vector3 at = y.Bolge(target)!.WorldPosition;
            // The camera stands one unit left of and below the target, so the region shows up and
            // to the right of the centre.
            y.KameraOYUNCU.Node.WorldPosition = new Vector3(at.X - 1, at.Y - 1, -10);
            y.KameraOYUNCU.OrthographicSize = 4f;
            y.BolgeyeDokun(at);
            Frames(2);
            // Single throws if two live panels exist, so the old panel must be gone, or on its way
            // out, after two frames.
            return y.CerceveGENEL.Children.Single(c => c.Name == "CAV_HEDEF" && c.IsAlive && !c.IsDestroyPending).GetComponent<PopupHEDEF>()!;
        }
        // Returns the inner box of an active popup. A second popup of the same name would make
        // Single throw, which is why each one is closed before it is opened again.
        Node Box(PopupHEDEF p, string name) => p.Node.Children.Single(c => c.Name == name && c.ActiveSelf && !c.IsDestroyPending).Child(HedefYollari.Popup.Kutu);

        // The field mission pop-up, then a mission and its report.
        PopupHEDEF panel = Open();
        panel.POPUP_CASUS_GOREV(panel.Yuz!);
        Frames(2);
        Node mission = Box(panel, "PAZ_CASUS_GOREV");
        mission.Child(GorevYolu.IlkSatir).Child(GorevYolu.SatirCubuk).GetComponent<Slider>()!.Value = 12;
        Shot("mission");
        Btn(mission.Child(GorevYolu.IlkSatir).Child(GorevYolu.SatirGonder)).Press();
        // Ends as soon as the report appears, after at most 16 game seconds; the next line then
        // gives it time to settle for the picture.
        Until(16f, () => y.CerceveGENEL.Children.Any(c => c.Name == "SPAN_RAPOR"));
        Seconds(0.7f);
        Shot("mission-report");
        // The list is copied because destroying nodes may change the children being walked. With
        // the reports gone, the later pictures show only the panel.
        foreach (Node n in y.CerceveGENEL.Children.Where(c => c.Name == "SPAN_RAPOR").ToList()) n.Destroy();

        // The battle tab with the land doctrine picked.
        panel = Open();
        Btn(HedefYollari.Yapayzeka.Sekme.From(panel.Yuz!, 2)).Press();
        Frames(2);
        Node page = HedefYollari.Yapayzeka.SavasSayfasi.From(panel.Yuz!);
        Btn(SavasSayfasiYolu.DoktrinIcerigi.From(page).Child(1)).Press();
        Frames(2);
        Shot("battle-tab");

        // The strike pop-up for tanks, with each list open in turn.
        Btn(SavasSayfasiYolu.TurIcerigi.From(page).Child(2)).Press();
        Frames(2);
        Node strike = Box(panel, "PAZ_POPUP_SAVAS");
        Dropdown starts = strike.Child(SaldiriYolu.Baslangic).GetComponent<Dropdown>()!;
        Dropdown weapons = strike.Child(SaldiriYolu.Silah).GetComponent<Dropdown>()!;
        starts.Show();
        Shot("strike-start-list");
        // Each list is hidden before the next step, so no picture shows two of them open.
        starts.Hide();
        weapons.Show();
        Shot("strike-weapon-list");
        weapons.Hide();
        Frames(2);
        Shot("strike-popup");
        Btn(strike.Child(SaldiriYolu.Kapat)).Press();
        Frames(2);

        // Five missiles in flight.
        Btn(SavasSayfasiYolu.DoktrinIcerigi.From(page).Child(0)).Press();
        Frames(2);
        Btn(SavasSayfasiYolu.TurIcerigi.From(page).Child(0)).Press();
        Frames(2);
        // Fetched again: the earlier box belonged to the popup that was closed above.
        strike = Box(panel, "PAZ_POPUP_SAVAS");
        // This path starts at the popup itself, one level above the box, hence the parent.
        SaldiriYolu.Miktar.Of(strike.Parent!, 3).Press();
        Seconds(3.2f);
        Shot("strike-in-flight");
        // Plays on to about 12 seconds after launch, so the strike is out of the way before the
        // panel is opened again.
        Seconds(9f);

        // A raid of 25 soldiers: in flight, then its result.
        panel = Open();
        Btn(HedefYollari.Yapayzeka.Sekme.From(panel.Yuz!, 2)).Press();
        Frames(2);
        // The page belongs to the panel just opened; the one used for the strikes must not be
        // reused.
        page = HedefYollari.Yapayzeka.SavasSayfasi.From(panel.Yuz!);
        Btn(SavasSayfasiYolu.DoktrinIcerigi.From(page).Child(3)).Press();
        Frames(2);
        Btn(SavasSayfasiYolu.TurIcerigi.From(page).Child(0)).Press();
        Frames(2);
        Node operation = Box(panel, "PAZ_POPUP_PARASUT");
        operation.Child(ParasutYolu.Cubuk).GetComponent<Slider>()!.Value = 25;
        Shot("operation-popup");
        Btn(operation.Child(ParasutYolu.Baslat)).Press();
        // The moments are counted from the start of the raid: 7.5 seconds for the flight, then 4.2
        // more, 11.7 in all, for the result.
        Seconds(7.5f);
        Shot("operation-in-flight");
        Seconds(4.2f);
        Shot("operation-result");

        // The pictures are already captured, so they can be saved after the session is disposed.
        return (shots, session.Errors, session.Missing);
    }

    public void Dispose() => _folder.Dispose();
}
