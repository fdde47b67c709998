/*
 * Plays agent missions through the real target panel: each test stores agents and report days in
 * the region's record, opens the mission popup, sets a slider, sends, lets game time run and reads
 * the records and the report back. The random draws are queued before the click that uses them, in
 * the order the rules ask for them, so chance and losses come out as fixed numbers. xUnit builds a
 * new instance for each test, so _t starts fresh every time.
 */
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.Interface;
using static Varnorix.Game.Tests.RecordsTestData;

namespace Varnorix.Game.Tests;

public sealed class TargetMissionTests : IDisposable
{
    private readonly TargetActionGame _t = new();

    public void Dispose() => _t.Dispose();

    /// <summary>
    /// Called before Mission, so the popup opens on these numbers. Both arguments hold three
    /// numbers, one per mission kind: agents go to field 92 and valid report days to field 90. The
    /// level is pinned to 1 because it adds to the success chance.
    /// </summary>
    private void Station(string agents, string days = "0-0-0")
    {
        string record = KaydetSpecial.Veri_getir(_t.Target, "0");
        record = Fonksiyonlar.RegexGuncelle(record, "#", 92, agents);
        KaydetSpecial.Oyuncu_set(_t.Target, Fonksiyonlar.RegexGuncelle(record, "#", 90, days));
        KaydetSpecial.Oyuncu_set("power_seviye", "1");
    }

    private Node Mission()
    {
        PopupHEDEF panel = _t.Open();
        panel.POPUP_CASUS_GOREV(panel.Yuz!);
        _t.Game.Step();
        return _t.Box("PAZ_CASUS_GOREV");
    }

    private static Slider Slider(Node box, int kind) => box.Child(GorevYolu.IlkSatir + kind).Child(GorevYolu.SatirCubuk).GetComponent<Slider>()!;

    private static Button Send(Node box, int kind) => Fonksiyonlar.Dugme(box.Child(GorevYolu.IlkSatir + kind).Child(GorevYolu.SatirGonder));

    /// <summary>
    /// Searched again on each read, taking the last match; null while no report exists.
    /// </summary>
    private Node? Report => _t.Game.Named("SPAN_RAPOR").LastOrDefault();

    /// <summary>
    /// With 25 agents of each kind the caps decide the slider maxima: 20, 17 and 15. The text then
    /// sets the 25 present against the 17 chosen.
    /// </summary>
    [Fact]
    public void Sliders_stop_at_the_caps_and_send_needs_agents_chosen()
    {
        Station("25-25-25");
        Node box = Mission();
        Assert.Equal([20f, 17f, 15f], Enumerable.Range(0, 3).Select(k => Slider(box, k).MaxValue));
        Assert.All(Enumerable.Range(0, 3), k => Assert.False(Send(box, k).Interactable));
        Slider(box, 1).Value = 17;
        Assert.True(Send(box, 1).Interactable);
        Assert.Equal("Agents in the Area : 25 / 17", Fonksiyonlar.Yazi(box.Child(GorevYolu.IlkSatir + 1).Child(GorevYolu.SatirSayi)).Text);
        Assert.False(_t.Y.KameraKontrolAcik);
    }

    [Fact]
    public void The_report_kinds_never_all_switch_off()
    {
        Station("1-0-0");
        Node box = Mission();
        Node popup = box.Parent!;
        Toggle on = GorevYolu.Secenek.Of(popup, 0);
        Assert.True(on.IsOn);
        // This switch is the only one on, so clicking it must leave it on; clicking the third one
        // moves the choice.
        _t.Game.Click(GorevYolu.Secenek.From(popup, 0));
        Assert.True(on.IsOn);
        _t.Game.Click(GorevYolu.Secenek.From(popup, 2));
        Assert.Equal("Toggle3", NesneDestek.Aktif_toggle_getir(GorevYolu.SecimGrubu.Of(popup)));
    }

    [Fact]
    public void A_draw_equal_to_the_chance_succeeds_and_makes_the_report_valid_for_more_days()
    {
        Station("1-0-0", "3-0-0");
        Node box = Mission();
        Slider(box, 0).Value = 1;
        // cool-down 4; chance 1 agent + level 1 + R(1,5)=1 + 3 + 6 = 12; draw 12 succeeds; 5 more days
        _t.Random.Queue(4, 1, 12, 5);
        _t.Game.Click(box.Child(GorevYolu.IlkSatir).Child(GorevYolu.SatirGonder));
        Assert.Null(_t.Panel);
        // The drawn 4 is stored right after the click, before any game time runs.
        Assert.Equal("0-4-0-0-0-0-0-0-0-0", KaydetSpecial.Veri_getir("sys_hedef_casus", "0"));
        _t.Run(8f);
        // 3 days held plus 5 drawn give 8, and the agent stays.
        Assert.Equal("8-0-0", Field(_t.Target, 90));
        Assert.Equal("1-0-0", Field(_t.Target, 92));
        Node report = Assert.IsType<Node>(Report);
        Assert.Contains("This report is valid for", RaporYolu.BaslikMetni.Of(report).Text);
        Assert.Contains("REGION BANK", RaporYolu.DetayMetni.Of(report).Text);
        // Nothing left over shows that all four scripted draws were used.
        Assert.Equal(0, _t.Random.Pending);
        Assert.Empty(_t.Game.Runtime.Errors);
    }

    [Fact]
    public void Captured_agents_leave_the_region_and_join_the_holders_captives()
    {
        Station("9-0-0");
        string owner = "ulke_" + _t.Owner;
        string captives = Field(owner, 40);
        Node box = Mission();
        // 9 agents + level 1 + 1 + 3 + 6 make the chance 20, so a draw of 21 is the narrowest
        // failure.
        Slider(box, 0).Value = 9;
        // cool-down, R(1,5)=1 (chance 20), draw 21 fails, 25 loses agents, 30 captured, 4 of them, 5 days drawn anyway
        _t.Random.Queue(4, 1, 21, 25, 30, 4, 5);
        _t.Game.Click(box.Child(GorevYolu.IlkSatir).Child(GorevYolu.SatirGonder));
        _t.Run(9f);
        Assert.Equal("5-0-0", Field(_t.Target, 92));
        // Compared with the count read before the mission, as the holder may already have
        // captives.
        Assert.Equal((Fonksiyonlar.CEVIR_INTEGER(Fonksiyonlar.RegexGetirDetay(captives, 0)) + 4).ToString(), Fonksiyonlar.RegexGetirDetay(Field(owner, 40), 0));
        Assert.Contains("(4x)", RaporYolu.DetayMetni.Of(Report!).Text);
        Assert.Equal("0-0-0", Field(_t.Target, 90));
    }

    [Fact]
    public void A_region_shape_with_few_points_still_plays_the_mission()
    {
        Station("20-0-0");
        Node shape = _t.Y.Bolge(_t.Target)!;
        // ToList fixes the set of points before the first is destroyed; two remain for the mission
        // to work with.
        foreach (Node point in shape.Children.Skip(2).ToList()) point.Destroy();
        _t.Game.Step();
        Node box = Mission();
        Slider(box, 0).Value = 20;
        _t.Random.Queue(4, 1, 100, 1);               // fails without losses
        _t.Game.Click(box.Child(GorevYolu.IlkSatir).Child(GorevYolu.SatirGonder));
        _t.Run(12f);
        Assert.Equal("20-0-0", Field(_t.Target, 92));
        Assert.NotNull(Report);
        Assert.Empty(_t.Game.Runtime.Errors);
    }
}
