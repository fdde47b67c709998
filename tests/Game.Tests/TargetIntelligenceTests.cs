/*
 * Tests espionage against a foreign region, from the action buttons of the intelligence page
 * through the send popup to the report. A confirmed send takes its points and starts the cooldown
 * at once; the units are then resolved over time, and the report appears some seconds after the
 * last. Queued draws decide each unit's fate, so tests run the clock in measured steps and compare
 * the stored fields between them. The last test calls the chance, cost and naming rules directly,
 * without a panel.
 */
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.Interface;
using static Varnorix.Game.Tests.TargetPanelGame;

namespace Varnorix.Game.Tests;

/// <summary>The intelligence tab, the send popup and the transfer and reconnaissance runs, through the real panel.</summary>
public sealed class TargetIntelligenceTests
{
    private static TargetPanelGame Game(Action? before = null) => new(() =>
    {
        // With this category stored, the panel opens on the intelligence page, so the tests reach
        // its actions without clicking a tab first.
        Set(PlayerKeys.DunyaHedefKategori, "1");
        before?.Invoke();
    });

    private static Node Page(TargetPanelGame t) => t.Face.Child(HedefYollari.Yapayzeka.Istihbarat);

    private static Node Actions(TargetPanelGame t) => HedefYollari.Istihbarat.ListeIcerigi.From(t.Face);

    private static Node Action(TargetPanelGame t, int i) => Actions(t).Child(i);

    [Fact]
    public void Tab_buttons_show_locks_cooldowns_reports_and_stationed_agents()
    {
        using var t = Game(() =>
        {
            // Three parts match three report buttons, and the stationed agents work the same way:
            // just the middle part is above zero, so just the middle button and the middle agent
            // row are on.
            SetField(Foreign, RegionRecord.ReportDays, "0-1-0");
            SetField(Foreign, RegionRecord.StationedAgents, "0-2-0");
        });
        t.Open(Foreign);
        Assert.True(Page(t).ActiveSelf);
        Assert.Equal(6, Actions(t).ChildCount);
        for (int i = 0; i < 6; i++)
        {
            Assert.False(Clickable(Action(t, i)));
            Assert.Contains("LOCKED", HedefYollari.HedefDugmesi.YanEtiket.Of(Action(t, i)).Text);
        }
        Assert.False(HedefYollari.Istihbarat.Rapor.Of(t.Face, 0).IsInteractable);
        Assert.True(HedefYollari.Istihbarat.Rapor.Of(t.Face, 1).IsInteractable);
        Node agents = HedefYollari.Istihbarat.AjanSirasi.From(t.Face);
        Assert.Equal([false, true, false], agents.Children.Select(a => a.ActiveSelf));

        // The panel is closed and opened again so that it is built from the research and cooldowns
        // stored below.
        t.Panel!.PaneliKapat();
        t.Step();
        ResearchAll(PlayerKeys.TeknoCasus);
        // The third part belongs to action 2: its 4 days left block that button, while action 0
        // with a zero can be clicked.
        Set(PlayerKeys.SysHedefCasus, "0-0-4-0-0-0-0-0-0-0");
        t.Open(Foreign);
        Assert.True(Clickable(Action(t, 0)));
        Assert.False(Clickable(Action(t, 2)));
        Assert.Contains("USED", HedefYollari.HedefDugmesi.Etiket.Of(Action(t, 2)).Text);
        Assert.Contains("4 DAYS", HedefYollari.HedefDugmesi.Etiket.Of(Action(t, 2)).Text);
    }

    /// <summary>
    /// This unit costs 2 points, so sending 3 needs 6: with 5 points the label says insufficient,
    /// with 6 it sends. A stock of 25 is capped at 10, a smaller stock is its own limit, and a
    /// quantity of zero asks for a selection.
    /// </summary>
    [Theory]
    [InlineData(25, 100, 10, 3, "SEND", true)]
    [InlineData(0, 100, 0, 0, "SELECT QUANTITY", false)]
    [InlineData(5, 0, 5, 2, "NO POINT", false)]
    [InlineData(5, 5, 5, 3, "INSUFFICIENT POINT", false)]
    [InlineData(5, 6, 5, 3, "SEND", true)]
    public void Send_popup_caps_the_quantity_at_ten_and_states_why_it_cannot_send(int stock, int points, int max, int quantity, string label, bool enabled)
    {
        using var t = Game(() =>
        {
            ResearchAll(PlayerKeys.TeknoCasus);
            Set(PlayerKeys.AdetCasusInsan(2), N(stock));
            Set(PlayerKeys.PuanCasus, N(points));
        });
        t.Open(Foreign);
        t.Click(Action(t, 0));
        Node box = t.Popup("PAZ_CASUS_HAVA");
        Assert.False(t.Y.KameraKontrolAcik);
        Dropdown kind = HedefYollari.CasusHava.SecimListesi.Of(box);
        Assert.Contains("Surveillance Agent (0x)", kind.Options[0].Text);
        // Option 1 is the kind whose stock the setup filled; the first option has none and shows
        // 0x.
        kind.Value = 1;
        Slider slider = HedefYollari.CasusHava.Kaydirac.Of(box);
        Assert.Equal(max, slider.MaxValue);
        slider.Value = quantity;
        Assert.Equal(label, HedefYollari.CasusHava.OnayEtiketi.Of(box).Text);
        Assert.Equal(enabled, HedefYollari.CasusHava.OnayDugmesi.Of(box).IsInteractable);
        // The field holds the points that would remain after sending, for example 100 - 2 * 3 =
        // 94.
        if (enabled) Assert.Equal(points - 2 * quantity, t.Panel!.cas_zarar_dinamik);
        kind.Value = 0;
        // Choosing another kind sets the quantity back to zero, so an amount picked for one stock
        // is not carried over to another.
        Assert.Equal(0, slider.Value);
    }

    [Fact]
    public void Agent_transfer_pays_stations_finds_and_reports_and_a_draw_equal_to_the_chance_fails()
    {
        using var t = Game(() =>
        {
            ResearchAll(PlayerKeys.TeknoCasus);
            Set(PlayerKeys.AdetCasusInsan(1), "3");
            Set(PlayerKeys.PuanCasus, "3");
        });
        // Agent 1: 15 against 15 fails. Agent 2: 14 against 15 gets through and finds (71), kind 1. Agent 3: through, no find (70).
        t.Draws.Queue(1, 100, 15, 14, 71, 1, 70).Queue(15, 25, 15, 15, 25).Queue(0, 1, 1).Queue(3, 6, 5);
        t.Open(Foreign);
        t.Click(Action(t, 0));
        Node box = t.Popup("PAZ_CASUS_HAVA");
        HedefYollari.CasusHava.Kaydirac.Of(box).Value = 3;
        t.Click(HedefYollari.CasusHava.OnayDugmesi.From(box));
        t.Step();
        Assert.Null(t.Panel);
        // Points and cooldown are settled at the confirm, before time runs and any agent is
        // resolved; three agents at 1 point each use up all 3.
        Assert.Equal("0", Get(PlayerKeys.PuanCasus));
        Assert.StartsWith("5-", Get(PlayerKeys.SysHedefCasus));
        t.Run(1.45f);
        // Agents leave the inventory one by one: two are gone after 1.45 seconds and the third
        // goes within the next tenth.
        Assert.Equal("1", Get(PlayerKeys.AdetCasusInsan(1)));
        t.Run(0.1f);
        Assert.Equal("0", Get(PlayerKeys.AdetCasusInsan(1)));
        // All three left the stock, but one was captured and two are stationed. The single find is
        // of kind 1, so it raises the second counter.
        Assert.Equal("2-0-0", Field(Foreign, RegionRecord.StationedAgents));
        Assert.Equal("0-1-0-0-0-0-0-0-0-0", Field(Foreign, RegionRecord.IntelFinds));
        Assert.Empty(t.Game.Named("SPAN_RAPOR"));
        t.Run(5.1f);
        Node report = Assert.Single(t.Game.Named("SPAN_RAPOR"));
        string body = RaporYolu.DetayMetni.Of(report).Text;
        Assert.Contains("Deployed Field Agents : </color><color=#34A853>2x", body);
        Assert.Contains("Captured Field Agents : </color><color=#EA4335>1x", body);
        Assert.Contains("(1x) Underground Bunker", body);
        Assert.Contains("INTELLIGENCE RESULT", MektupYolu.SayfaMetni.Of(PopupMEKTUP.Pencere(t.Game.Mektup), 1).Text);
        t.Game.Env.Relaunch();
        // The test itself does not flush before the relaunch; the save is selected again and must
        // already hold the result of the run.
        GlobalVariables.kaydet_dosya = "111";
        Assert.Equal("0", Get(PlayerKeys.AdetCasusInsan(1)));
        Assert.Equal("2-0-0", Field(Foreign, RegionRecord.StationedAgents));
    }

    [Theory]
    [InlineData("5", "2", true)]   // points arrived after the popup opened: kept
    [InlineData("2", "2", false)]  // points fell short meanwhile: nothing taken, the popup stays
    public void A_send_takes_its_points_from_what_is_stored_at_the_confirm(string atConfirm, string after, bool started)
    {
        using var t = Game(() =>
        {
            ResearchAll(PlayerKeys.TeknoCasus);
            Set(PlayerKeys.AdetCasusInsan(1), "3");
            Set(PlayerKeys.PuanCasus, "3");
        });
        t.Draws.Queue(1, 100, 15, 15, 15).Queue(15, 25, 15, 15, 15);
        t.Open(Foreign);
        t.Click(Action(t, 0));
        Node box = t.Popup("PAZ_CASUS_HAVA");
        HedefYollari.CasusHava.Kaydirac.Of(box).Value = 3;
        // Changes the points behind the open popup, which was filled when 3 were stored. The price
        // is 3, so 5 leaves 2 and a stored 2 is refused.
        Set(PlayerKeys.PuanCasus, atConfirm);
        t.Click(HedefYollari.CasusHava.OnayDugmesi.From(box));
        t.Step();
        Assert.Equal(after, Get(PlayerKeys.PuanCasus));
        // Both rows end with 2 points, so the closed or open panel is what tells a started run
        // from a refused one.
        Assert.Equal(started, t.Panel is null);
        if (!started) Assert.True(box.IsAlive);
    }

    [Fact]
    public void Reconnaissance_finds_on_success_loses_a_unit_only_on_a_high_second_draw_and_runs_without_a_start_region()
    {
        using var t = Game(() =>
        {
            ResearchAll(PlayerKeys.TeknoCasus);
            // Replaces part 15 alone in the army list, so the other units keep their counts.
            Set(PlayerKeys.AdetOrdu, Fonksiyonlar.RegexGuncelle(Get(PlayerKeys.AdetOrdu), "-", 15, "5"));
            Set(PlayerKeys.PuanCasus, "10");
        });
        // Drone 1: 10 against 11 succeeds and finds kind 3. Drone 2: 50 against 20 fails, 86 loses it. Drone 3: fails, 85 keeps it.
        t.Draws.Queue(1, 100, 10, 50, 86, 90, 85).Queue(11, 24, 11, 20, 24).Queue(0, 3, 3);
        t.Open(Foreign);
        // With no region of the player left there is nowhere to fly from: the run still resolves.
        foreach (string region in t.Y.Dunya_dizi_bolge_text.Where(r => Field(r, 0) == "turkiye").ToList())
            SetField(region, RegionRecord.Holder, "abd");
        t.Click(Action(t, 2));
        Node box = t.Popup("PAZ_CASUS_HAVA");
        HedefYollari.CasusHava.Kaydirac.Of(box).Value = 3;
        t.Click(HedefYollari.CasusHava.OnayDugmesi.From(box));
        t.Run(1.6f);
        // One drone of five is lost: a second draw of 86 loses it, 85 does not. The find of kind 3
        // raises the fourth counter.
        Assert.Equal("4", Fonksiyonlar.RegexGetirDetay(Get(PlayerKeys.AdetOrdu), 15));
        Assert.Equal("0-0-0-1-0-0-0-0-0-0", Field(Foreign, RegionRecord.IntelFinds));
        // Each of the three drones costs 1 point whether it succeeds or not, so 10 becomes 7.
        Assert.Equal("7", Get(PlayerKeys.PuanCasus));
        // No drone object may be left on the map, although there was no region to fly from.
        Assert.DoesNotContain(t.Y.Devam_nesneler.Children, c => c.Name == "FAB_15_DRON");
        t.Run(6.1f);
        string body = RaporYolu.DetayMetni.Of(Assert.Single(t.Game.Named("SPAN_RAPOR"))).Text;
        Assert.Contains("Air intelligence completed.", body);
        Assert.Contains("3 / 1", body);
        Assert.Contains("(1x) Ammunition Storage Facility", body);
    }

    [Fact]
    public void Unit_table_rules_draw_each_units_chance_and_cost()
    {
        using var env = new StoreTestEnv();
        var draws = new RangeDraws();
        Services.Random = draws;
        // Unit 2 draws its chance from 52 to 65 and unit 35 from 22 to 52; the second draw sits on
        // the lower bound. Unit 19 gives 10 with nothing queued for it.
        draws.Queue(52, 65, 60).Queue(22, 52, 22);
        Assert.Equal(60, PopupHEDEF.Casus_basari_yuzde(2));
        Assert.Equal(22, PopupHEDEF.Casus_basari_yuzde(35));
        Assert.Equal(10, PopupHEDEF.Casus_basari_yuzde(19));
        // Kinds 1 to 3 cost as much as their number, and 4 falls back to 1. In the air table
        // below, unit 2 gets the same fallback.
        Assert.Equal([1, 2, 3, 1], new[] { 1, 2, 3, 4 }.Select(k => PopupHEDEF.Casus_puan_tespit("CASUS", k)));
        Assert.Equal([1, 1, 2, 3, 4, 6, 6, 1], new[] { 15, 16, 17, 18, 21, 34, 35, 2 }.Select(u => PopupHEDEF.Casus_puan_tespit("HAVA", u)));
        // The second argument moves the number at the end of the key: b3 with 1 becomes b4.
        Assert.Equal("tekno_birim_hava1_b4", PopupHEDEF.HavaAdAnahtari("hava1_b3", 1));
    }
}
