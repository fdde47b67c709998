/*
 * Drives the region target panel's actions and compares the text they leave in the player's store
 * with the exact field or list expected. The panel tests seed research, stock and money, queue the
 * random draws, open a region and press the panel's own nodes; a few tests call the rule behind a
 * button directly on a bare store. Where a test is about storing at once, Relaunch stands between
 * the press and the read, so a value held only in memory would not pass. Expected lists usually
 * spell out the neighbouring slots too, so a write that lands one slot off fails as surely as a
 * missing one.
 */
using System.Numerics;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using static Varnorix.Game.Tests.TargetPanelGame;

namespace Varnorix.Game.Tests;

/// <summary>
/// Which slot, sub-field, flag and row each action of the region target panel reads and writes, row by row of
/// its table, and that the actions which store at once are on disk right after the press.
/// </summary>
public sealed class TargetSlotTests
{
    private static string Sub(string key, int slot) => Fonksiyonlar.RegexGetirDetay(Get(key), slot);

    /// <summary>A cool-down list with <paramref name="days"/> in one slot and every other slot idle.</summary>
    private static string OneSlot(int slot, int days) =>
        string.Join("-", Enumerable.Range(0, 10).Select(i => i == slot ? N(days) : "0"));

    // After the press and the frame that handles it: a fresh launch reads the slot's file.
    private static void Relaunch(MapScreenGame game)
    {
        // The press is handled in this frame; relaunching before it would test the store before
        // the action had run.
        game.Step();
        game.Env.Relaunch();
        // Set again after the relaunch and before any read, because the Get and Field calls that
        // follow depend on which slot is named here.
        GlobalVariables.kaydet_dosya = "111";
    }

    /// <summary>
    /// Walks down from the current face at every call and keeps no node, so a test can ask again
    /// after the panel was reopened or its overview came back.
    /// </summary>
    private static Node Economy(TargetPanelGame t, int button) => t.Face.Child(HedefYollari.Oyuncu.Ekonomi).Child(button);

    /// <summary>
    /// Sets one research flag per round and expects one open button. With only = 3 the flags start
    /// 0#0#0#1, level[2] matches, and button 2 (short capital) alone must be clickable.
    /// </summary>
    [Fact]
    public void Each_economy_button_opens_with_its_own_level_of_the_economy_research()
    {
        using var t = new TargetPanelGame();
        // Button (tax, investment, short, medium, long capital) → the one flag that opens it.
        int[] level = [1, 2, 3, 4, 5];
        // Round 0 is the negative case: flag 0 is no button's level, so all five must stay shut
        // although one flag is set.
        for (int only = 0; only <= 5; only++)
        {
            // Written before Open, so that the panel is built from this round's flags.
            Set(PlayerKeys.TeknoEkonomi, string.Join('#', Enumerable.Range(0, 20).Select(j => j == only ? "1" : "0")));
            t.Open(Own);
            Assert.Equal([.. level.Select(j => j == only)], Enumerable.Range(0, 5).Select(b => Clickable(Economy(t, b))));
            // The panel is closed and a frame run before the next round, so the next Open starts
            // from a new panel and not from one built with the old flags.
            t.Panel!.PaneliKapat();
            t.Step();
        }
    }

    /// <summary>
    /// The tax field holds the switch and then the level. Pressing turns "0-2" into "1-2", so the
    /// chosen level 2 must survive the switch.
    /// </summary>
    [Fact]
    public void The_tax_switch_is_on_disk_right_after_it_is_pressed()
    {
        using var t = new TargetPanelGame(() =>
        {
            // Without the research the tax button would not be clickable and the press below would
            // not reach the box.
            ResearchAll(PlayerKeys.TeknoEkonomi);
            SetField(Own, RegionRecord.Tax, "0-2");
        });
        t.Open(Own);
        t.Click(Economy(t, HedefYollari.Oyuncu.Vergi));
        Node box = t.Box("PAZ_POPUP_VERGI");
        t.Click(box.Child(HedefYollari.Vergi.Anahtar).Child(0));
        // Checked once before the relaunch and once after, which tells a wrong value apart from a
        // right one that was not written to disk.
        Assert.Equal("1-2", Field(Own, RegionRecord.Tax));
        Relaunch(t.Game);
        Assert.Equal("1-2", Field(Own, RegionRecord.Tax));
    }

    /// <summary>
    /// The field starts at level 2 with the switch on, so neither 0 nor 4 can pass unless the press
    /// took effect, and the leading 1 shows that the switch was left alone.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_tax_level_goes_to_the_level_and_is_on_disk_at_once(int level)
    {
        using var t = new TargetPanelGame(() =>
        {
            ResearchAll(PlayerKeys.TeknoEkonomi);
            SetField(Own, RegionRecord.Tax, "1-2");
        });
        t.Open(Own);
        t.Click(Economy(t, HedefYollari.Oyuncu.Vergi));
        Node rows = t.Box("PAZ_POPUP_VERGI").Child(HedefYollari.Vergi.Satirlar);
        t.Click(rows.Child(level).Child(HedefYollari.Vergi.SatirUygula));
        Relaunch(t.Game);
        Assert.Equal("1-" + N(level), Field(Own, RegionRecord.Tax));
    }

    /// <summary>
    /// Ten of forty systems are moved: for system 3 the stock goes from 0-0-0-40-0 to 0-0-0-30-0
    /// and the region's field becomes 0-0-0-10-0. The last check keeps the other category's field
    /// idle.
    /// </summary>
    [Theory]
    // category (0 land, 1 air), system row, the region field it fills
    [InlineData(0, 3, RegionRecord.DefenceLand, PlayerKeys.AdetSavunmaKara)]
    [InlineData(1, 2, RegionRecord.DefenceAir, PlayerKeys.AdetSavunmaHava)]
    [InlineData(1, 4, RegionRecord.DefenceAir, PlayerKeys.AdetSavunmaHava)]
    public void A_defence_transfer_moves_its_own_system_from_its_own_stock_and_is_on_disk_at_once(int category, int system, int field, string stock)
    {
        string Row(int n) => string.Join("-", Enumerable.Range(0, 5).Select(i => i == system ? N(n) : "0"));
        using var t = new TargetPanelGame(() =>
        {
            // Both stocks are emptied first and the tested one filled last; in the other order the
            // reset would wipe the forty systems.
            Set(PlayerKeys.AdetSavunmaKara, RegionRecord.IdleDefence);
            Set(PlayerKeys.AdetSavunmaHava, RegionRecord.IdleDefence);
            Set(stock, Row(40));
        });
        t.Open(Own);
        // The defence buttons are reached through the second tab, so the tab is pressed before the
        // category.
        t.Click(t.Face.Child(HedefYollari.Oyuncu.Sekmeler).Child(1));
        t.Click(t.Face.Child(HedefYollari.Oyuncu.Savunma).Child(category));
        Node row = t.Box("PAZ_SAVUNMA").Child(HedefYollari.Savunma.Satirlar).Child(system);
        // The transfer takes its amount from the slider, so the value has to be in place before
        // the button is pressed.
        row.Child(HedefYollari.Savunma.Cubuk).GetComponent<Slider>()!.Value = 10;
        t.Click(row.Child(HedefYollari.Savunma.Aktar));
        Relaunch(t.Game);
        Assert.Equal(Row(30), Get(stock));
        Assert.Equal(Row(10), Field(Own, field));
        Assert.Equal(RegionRecord.IdleDefence, Field(Own, field == RegionRecord.DefenceLand ? RegionRecord.DefenceAir : RegionRecord.DefenceLand));
    }

    /// <summary>
    /// Stored as a leading 1, the term, the kind and the amount. Offer 1 has bases of 22 days and
    /// 2000, so the draws 5 and 1000 give 22 + 5 = 27 and 2000 + 1000 = 3000, stored as
    /// 1-27-1-3000.
    /// </summary>
    [Theory]
    // offer (0 short, 1 medium, 2 long): term base + 5, amount base + 1000
    [InlineData(0, "1-16-0-2000")]
    [InlineData(1, "1-27-1-3000")]
    [InlineData(2, "1-38-2-4000")]
    public void An_accepted_capital_offer_is_stored_as_its_own_kind_marks_its_own_button_and_is_on_disk_at_once(int offer, string stored)
    {
        using var t = new TargetPanelGame(() => ResearchAll(PlayerKeys.TeknoEkonomi));
        // The first two numbers name the range that is asked for and the rest are the values
        // handed out for it, so the term and the amount cannot take each other's draw.
        t.Draws.Queue(5, 20, 5).Queue(1000, 3000, 1000);
        t.Open(Own);
        t.Click(Economy(t, HedefYollari.Oyuncu.Sermaye0 + offer));
        t.Click(t.Box("PAZ_POPUP_SERMAYE").Child(HedefYollari.Sermaye.Kabul));
        // Gives the overview a further frame to return before its buttons are looked up again.
        t.Step();
        // The overview comes back with only this offer's button marked as running.
        Assert.Equal([.. Enumerable.Range(0, 3).Select(k => k == offer)],
            Enumerable.Range(0, 3).Select(k => Economy(t, HedefYollari.Oyuncu.Sermaye0 + k).Child(0).GetComponent<Image>()!.Color == Fonksiyonlar.RenkHex(PopupHEDEF.Yesil)));
        Relaunch(t.Game);
        Assert.Equal(stored, Field(Own, RegionRecord.CapitalOffer));
    }

    /// <summary>
    /// Type 4 on the lowest draw takes 7 + 4 + 1 = 12 days and is stored as 1-12-4, while the money
    /// falls from 1000000 to 704200.
    /// </summary>
    [Theory]
    // investment type, its price at price factor 100, its days with the lowest draw (7 + type + 1)
    [InlineData(0, 35400L, 8)]
    [InlineData(4, 295800L, 12)]
    [InlineData(7, 644400L, 15)]
    [InlineData(9, 814200L, 17)]
    public void An_investment_charges_its_own_price_stores_its_own_type_and_is_on_disk_at_once(int type, long price, int days)
    {
        using var t = new TargetPanelGame(() =>
        {
            ResearchAll(PlayerKeys.TeknoEkonomi);
            Set(PlayerKeys.PowerFiyat, "100");
            // More than the dearest row costs (814200), so no case is turned down for lack of
            // money.
            Set(PlayerKeys.DevletPara, "1000000");
        });
        t.Draws.Queue(7, 20, 7);
        t.Open(Own);
        t.Click(Economy(t, HedefYollari.Oyuncu.Yatirim));
        Node box = t.Box("PAZ_POPUP_YATIRIM");
        // The types are spread over two groups of GrupBasina buttons: the comparison picks the
        // group and the remainder below gives the place within it.
        int group = type < HedefYollari.Yatirim.GrupBasina ? HedefYollari.Yatirim.Grup1 : HedefYollari.Yatirim.Grup2;
        t.Click(box.Child(group).Child(type % HedefYollari.Yatirim.GrupBasina));
        // Fails both when the press opened no confirmation and when it opened more than one.
        // Nothing is charged on the strength of the first press alone; the test goes on to accept.
        Node confirm = Assert.Single(t.Game.Named("PANEL_KABUL_RED"));
        t.Run(0.9f);
        t.Click(confirm.Child(HedefYollari.Popup.Kutu).Child(HedefYollari.KabulRedKutusu.Dugmeler).Child(HedefYollari.KabulRedKutusu.Kabul));
        Relaunch(t.Game);
        Assert.Equal(N(1000000 - price), Get(PlayerKeys.DevletPara));
        Assert.Equal("1-" + N(days) + "-" + N(type), Field(Own, RegionRecord.InvestmentBuild));
    }

    /// <summary>
    /// Dropdown entries start again at 0 in every family, so entry 1 is unit 16 under button 2 but
    /// unit 18 under button 3. The unit id and the points are therefore given per row and not
    /// worked out from the entry.
    /// </summary>
    public static TheoryData<int, int, int, int, int> Sends => new()
    {
        // tab button, dropdown entry, unit id (agent kind or army slot), cool-down slot, points per unit
        { 0, 0, 0, 0, 1 },
        { 0, 2, 2, 0, 3 },
        { 2, 0, 15, 2, 1 },
        { 2, 1, 16, 2, 1 },
        { 3, 0, 17, 3, 2 },
        { 3, 1, 18, 3, 3 },
        { 4, 0, 21, 4, 4 },
        { 5, 0, 34, 5, 6 },
        { 5, 1, 35, 5, 6 },
    };

    /// <summary>
    /// For button 3 and entry 1 the drawn 5 days go to slot 3, giving 0-0-0-5-0-0-0-0-0-0, and 3
    /// points bring the 100 down to 97.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sends))]
    public void A_send_puts_its_own_family_on_cool_down_pays_its_points_and_is_on_disk_at_once(int button, int entry, int unit, int slot, int points)
    {
        using var t = new TargetPanelGame(() =>
        {
            Set(PlayerKeys.DunyaHedefKategori, "1");
            ResearchAll(PlayerKeys.TeknoCasus);
            Set(PlayerKeys.PuanCasus, "100");
            // Agent kinds count from 0 but their stock keys from 1, hence the + 1. Ids from
            // AjanTurleri upwards are slots of the army list instead.
            if (unit < IstihbaratBirimi.AjanTurleri) Set(PlayerKeys.AdetCasusInsan(unit + 1), "3");
            else Set(PlayerKeys.AdetOrdu, string.Join("-", Enumerable.Range(0, 50).Select(i => i == unit ? "3" : "0")));
        });
        t.Draws.Queue(3, 6, 5);
        t.Open(Foreign);
        Node tab = t.Face.Child(HedefYollari.Yapayzeka.Istihbarat);
        // The list scrolls: the lower buttons are pressed as the list would pass on a tap.
        Assert.True(Fonksiyonlar.Dugme(tab.Child(HedefYollari.Istihbarat.Liste).Path(HedefYollari.Istihbarat.ListeIcerik)!.Child(button)).Press());
        t.Step();
        Node box = t.Box("PAZ_CASUS_HAVA");
        box.Child(HedefYollari.CasusHava.Secim).GetComponent<Dropdown>()!.Value = entry;
        box.Child(HedefYollari.CasusHava.Cubuk).GetComponent<Slider>()!.Value = 1;
        t.Click(box.Child(HedefYollari.CasusHava.Onay));
        // A confirmed send closes the panel, so from here on the outcome is read from the store.
        Assert.Null(t.Panel);
        // The button the tab shows for this family reads the same slot.
        Assert.Equal(slot, PopupHEDEF.IstihbaratDugmeleri[button].Slot);
        Relaunch(t.Game);
        Assert.Equal(OneSlot(slot, 5), Get(PlayerKeys.SysHedefCasus));
        Assert.Equal(N(100 - points), Get(PlayerKeys.PuanCasus));
    }

    /// <summary>
    /// The other two kinds hold 7 each and must still do so afterwards. The rows that start at 0
    /// show that a loss on an empty stock stays at 0 and does not turn into -1.
    /// </summary>
    [Theory]
    // agent kind, stock before, stock after a lost agent
    [InlineData(0, "0", "0")]
    [InlineData(1, "0", "0")]
    [InlineData(2, "3", "2")]
    public void A_lost_agent_leaves_its_own_kinds_stock_which_never_goes_below_zero(int kind, string before, string after)
    {
        using var env = new StoreTestEnv();
        for (int k = 1; k <= 3; k++) KaydetSpecial.Oyuncu_set(PlayerKeys.AdetCasusInsan(k), k == kind + 1 ? before : "7");
        IstihbaratBirimi agent = IstihbaratBirimi.Tablo[kind];
        env.Random.QueueInts(100, agent.EnAz);           // the draw is not below the percent: caught
        // Calling the rule without the panel lets a send run even with no agent in stock.
        var result = PopupHEDEF.AjanGonder(kind, "abd_bolge1", []);
        Assert.False(result.Basari);
        Assert.Equal([.. Enumerable.Range(1, 3).Select(k => k == kind + 1 ? after : "7")],
            Enumerable.Range(1, 3).Select(k => KaydetSpecial.Veri_getir(PlayerKeys.AdetCasusInsan(k), "?")));
    }

    /// <summary>
    /// Kinds 0 and 1 are paired with facilities 1 and 0, so a mix-up of the agent's kind and the
    /// facility's kind would show in the two lists.
    /// </summary>
    [Theory]
    // agent kind, its lowest percent, the facility kind found
    [InlineData(0, 15, 1)]
    [InlineData(1, 32, 0)]
    [InlineData(2, 52, 2)]
    public void An_agent_that_gets_through_is_stationed_as_its_kind_and_counts_the_facility_it_finds(int kind, int percent, int facility)
    {
        using var env = new StoreTestEnv();
        KaydetSpecial.Oyuncu_set("abd_bolge1", RecordsTestData.Region("abd"));
        KaydetSpecial.Oyuncu_set(PlayerKeys.AdetCasusInsan(kind + 1), "5");
        env.Random.QueueInts(1, percent, 71, facility);  // below the percent, then a find of that kind
        var result = PopupHEDEF.AjanGonder(kind, "abd_bolge1", []);
        Assert.Equal((true, facility), (result.Basari, result.Bulgu));
        string record = KaydetSpecial.Veri_getir("abd_bolge1", "0");
        Assert.Equal(string.Join("-", Enumerable.Range(0, 3).Select(k => k == kind ? "1" : "0")), Fonksiyonlar.RegexGetirKare(record, RegionRecord.StationedAgents));
        Assert.Equal(string.Join("-", Enumerable.Range(0, 10).Select(k => k == facility ? "1" : "0")), Fonksiyonlar.RegexGetirKare(record, RegionRecord.IntelFinds));
        // The stationed agent is taken out of the player's stock, 5 - 1 = 4, and is not an extra
        // one.
        Assert.Equal("4", KaydetSpecial.Veri_getir(PlayerKeys.AdetCasusInsan(kind + 1), "0"));
    }

    /// <summary>
    /// Three agents are lost out of five stationed, leaving 2 in their slot. If captured, they add
    /// to the one already held, 1 + 3 = 4; if killed, the captives stay at 1-1-1.
    /// </summary>
    [Theory]
    // agent kind, agents captured or killed
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void Lost_agents_leave_their_own_kind_and_the_captured_join_the_holders_captives_of_that_kind(int kind, bool captured)
    {
        using var env = new StoreTestEnv();
        KaydetSpecial.Oyuncu_set("abd_bolge1", RecordsTestData.Region("abd", (RegionRecord.StationedAgents, "5-5-5")));
        // The holder is the region's owner: the region record names abd, and the captives are
        // counted in the record under ulke_abd.
        KaydetSpecial.Oyuncu_set("ulke_abd", RecordsTestData.Country("abd", "USA", (CountryRecord.CaptiveAgents, "1-1-1")));
        SahaGorevKurali.GOREV_DEGER_KAYDET("abd_bolge1", captured, kind, 3);
        Assert.Equal(string.Join("-", Enumerable.Range(0, 3).Select(k => k == kind ? "2" : "5")),
            Fonksiyonlar.RegexGetirKare(KaydetSpecial.Veri_getir("abd_bolge1", "0"), RegionRecord.StationedAgents));
        Assert.Equal(string.Join("-", Enumerable.Range(0, 3).Select(k => k == kind && captured ? "4" : "1")),
            Fonksiyonlar.RegexGetirKare(KaydetSpecial.Veri_getir("ulke_abd", "0"), CountryRecord.CaptiveAgents));
    }

    /// <summary>
    /// Three losses against a stock of two: slot 17 goes 2, 1, 0 and then stays at 0. The third
    /// call still reports a loss, so the floor is really put to the test.
    /// </summary>
    [Fact]
    public void A_lost_aircraft_leaves_its_own_slot_and_never_below_zero()
    {
        using var env = new StoreTestEnv();
        KaydetSpecial.Oyuncu_set(PlayerKeys.AdetOrdu, string.Join("-", Enumerable.Range(0, 50).Select(i => i == 17 ? "2" : "0")));
        for (int i = 0; i < 3; i++)
        {
            env.Random.QueueInts(100, 14, 86);           // fails, then lost
            Assert.True(PopupHEDEF.HavaGonder(17, "abd_bolge1", []).Kayip);
        }
        Assert.Equal(string.Join("-", Enumerable.Repeat("0", 50)), KaydetSpecial.Veri_getir(PlayerKeys.AdetOrdu, "?"));
    }

    /// <summary>
    /// Agent kind and report kind differ in every row, so days credited to the agents' kind would
    /// land in the wrong place and fail.
    /// </summary>
    [Theory]
    // agent kind sent, report kind chosen: the days go to the report kind
    [InlineData(1, 2, "0-0-5")]
    [InlineData(2, 0, "5-0-0")]
    [InlineData(0, 1, "0-5-0")]
    [InlineData(2, 1, "0-5-0")]
    public void A_successful_mission_makes_the_chosen_report_valid_whatever_agents_went(int kind, int report, string days)
    {
        using var t = new TargetActionGame();
        KaydetSpecial.Oyuncu_set("power_seviye", "1");
        string record = KaydetSpecial.Veri_getir(t.Target, "0");
        record = Fonksiyonlar.RegexGuncelle(record, "#", RegionRecord.StationedAgents, string.Join("-", Enumerable.Range(0, 3).Select(k => k == kind ? "1" : "0")));
        // Builds on the record already changed above, so both fields are stored together; starting
        // again from the stored text would lose the stationed agent.
        KaydetSpecial.Oyuncu_set(t.Target, Fonksiyonlar.RegexGuncelle(record, "#", RegionRecord.ReportDays, "0-0-0"));
        PopupHEDEF panel = t.Open();
        panel.POPUP_CASUS_GOREV(panel.Yuz!);
        t.Game.Step();
        Node box = t.Box("PAZ_CASUS_GOREV");
        t.Game.Click(box.Child(GorevYolu.Secim).Child(report));
        box.Child(GorevYolu.IlkSatir + kind).Child(GorevYolu.SatirCubuk).GetComponent<Slider>()!.Value = 1;
        // This queue hands out its values purely in the order they are asked for, so a draw added
        // to or removed from the mission shifts all the later ones.
        t.Random.Queue(4, 1, 1, 5);                    // cool-down, R(1, 5), a draw within the chance, 5 days
        t.Game.Click(box.Child(GorevYolu.IlkSatir + kind).Child(GorevYolu.SatirGonder));
        Assert.Equal(OneSlot(1, 4), KaydetSpecial.Veri_getir(PlayerKeys.SysHedefCasus, "0"));
        // The cool-down is stored at the press, but the report days are read only after the
        // mission has had time to play out.
        t.Run(8f);
        Assert.Equal(days, Fonksiyonlar.RegexGetirKare(KaydetSpecial.Veri_getir(t.Target, "0"), RegionRecord.ReportDays));
        Assert.Empty(t.Game.Runtime.Errors);
    }

    public static TheoryData<int, int, string, int> Strikes => new()
    {
        // doctrine, attack type, stock list, slot of the first weapon row
        { 0, 3, PlayerKeys.AdetFuze, 3 },
        { 1, 0, PlayerKeys.AdetOrdu, 5 },
        { 1, 2, PlayerKeys.AdetOrdu, 10 },
        { 2, 0, PlayerKeys.AdetOrdu, 19 },
        { 2, 2, PlayerKeys.AdetOrdu, 26 },
    };

    /// <summary>
    /// The price is type + doctrine + 2: a missile strike of type 3 costs 3 + 0 + 2 = 5 and leaves
    /// 95, while type 2 of doctrine 2 costs 6 and leaves 94.
    /// </summary>
    [Theory]
    [MemberData(nameof(Strikes))]
    public void A_strike_puts_its_own_doctrine_on_cool_down_and_pays_by_doctrine_and_type(int doctrine, int type, string stock, int slot)
    {
        using var t = new TargetActionGame();
        TargetActionGame.Research(SaldiriTablosu.Doktrinler[doctrine].TeknoAnahtari, 10, type);
        // The missile list has 10 slots and the army list 50; the five weapons go into the slot of
        // the first row offered, which is the one fired below.
        TargetActionGame.Stock(stock, stock == PlayerKeys.AdetFuze ? 10 : 50, slot, 5);
        KaydetSpecial.Oyuncu_set(PlayerKeys.PuanSavas, "100");
        t.Attack(doctrine, type);
        MoveTargetTo(t, distance: 1f);
        Dropdown weapons = t.Box("PAZ_POPUP_SAVAS").Child(SaldiriYolu.Silah).GetComponent<Dropdown>()!;
        // Raises the change event with the value unchanged, so that the panel handles the chosen
        // weapon again after the target was moved.
        weapons.OnValueChanged.Invoke(weapons.Value);
        t.Game.Step();
        t.Random.Queue(4, 1);
        t.Game.Click(t.Quantity(0));
        Assert.Equal(OneSlot(doctrine, 4), KaydetSpecial.Veri_getir(PlayerKeys.SysHedefSavas, "0"));
        Assert.Equal(N(100 - (type + doctrine + 2)), KaydetSpecial.Veri_getir(PlayerKeys.PuanSavas, "0"));
        // Longer than the slowest repaint delay of 16 s, so errors raised by the delayed steps are
        // caught as well.
        t.Run(20f);
        Assert.Empty(t.Game.Runtime.Errors);
    }

    /// <summary>
    /// A soldier returns when the roll is above the threshold. At 60 a raid (68) loses all five,
    /// while the airborne threshold of 68 - 12 = 56 lets all five back.
    /// </summary>
    [Theory]
    // attack type of the operations doctrine, the return roll of every soldier, soldiers back, money paid
    [InlineData(0, 60, 0, 0L)]                // raid: no bonus, 60 is not above 68
    [InlineData(0, 69, 5, 5 * 1000L)]         // raid: all back, paid without the airborne base money
    [InlineData(1, 60, 5, 5000L + 5 * 1000L)] // airborne: 12 off the threshold brings all five back, with its base money
    public void A_special_operation_takes_its_own_bonus_and_puts_the_operations_doctrine_on_cool_down(int type, int roll, int back, long money)
    {
        using var t = new TargetActionGame();
        var draws = new RangeDraws();
        // Must follow the creation of the game and come before the attack, so that the operation
        // draws from this source, which answers by range and not by order.
        Services.Random = draws;
        // Raid soldiers stand in army slot 1 and airborne soldiers in slot 2. The operation also
        // gets one transport in its own slot.
        int kind = type + 1;
        KaydetSpecial.Oyuncu_set(PlayerKeys.AdetOrdu, string.Join("-", Enumerable.Range(0, 50)
            .Select(i => i == kind ? "5" : i == OzelOperasyonKurali.NakliyeSlotu ? "1" : "0")));
        TargetActionGame.Research(SaldiriTablosu.Operasyon, 10, 0, 1);
        KaydetSpecial.Oyuncu_set(PlayerKeys.PuanSavas, "100");
        KaydetSpecial.Oyuncu_set(PlayerKeys.DevletPara, "0");
        draws.Queue(9, 15, Enumerable.Repeat(12, 40).ToArray()).Queue(1111, 6666, Enumerable.Repeat(5000, 40).ToArray());
        // Five rolls are queued, one for each soldier sent; the 4 becomes the cool-down and the
        // 1000 is the money paid per returning soldier.
        draws.Queue(3, 6, 4).Queue(1, 100, roll, roll, roll, roll, roll).Queue(723, 1378, 1000);
        t.Attack(SaldiriTablosu.OperasyonDoktrini, type);
        Node box = t.Box("PAZ_POPUP_PARASUT");
        box.Child(ParasutYolu.Cubuk).GetComponent<Slider>()!.Value = 5;
        t.Game.Click(box.Child(ParasutYolu.Baslat));
        Assert.Equal(OneSlot(SaldiriTablosu.OperasyonDoktrini, 4), KaydetSpecial.Veri_getir(PlayerKeys.SysHedefSavas, "0"));
        // Both operations cost 15 points, whatever their type, unlike the strikes, whose price
        // grows with type and doctrine.
        Assert.Equal("85", KaydetSpecial.Veri_getir(PlayerKeys.PuanSavas, "0"));
        t.Run(12f);
        // All five soldiers were sent, so the slot afterwards holds just those who came back.
        Assert.Equal(N(back), Fonksiyonlar.RegexGetirDetay(KaydetSpecial.Veri_getir(PlayerKeys.AdetOrdu, "0"), kind));
        Assert.Equal(N(money), KaydetSpecial.Veri_getir(PlayerKeys.DevletPara, "0"));
        Assert.Empty(t.Game.Runtime.Errors);
    }

    [Fact]
    public void Every_attack_type_repaints_the_map_after_its_own_delay()
    {
        // Missiles and kamikaze dives 9 s, artillery and rocket launchers 11 s, every other attack 16 s.
        var expected = new Dictionary<string, float>
        {
            ["tekno_fuze:0"] = 9,
            ["tekno_fuze:1"] = 9,
            ["tekno_fuze:2"] = 9,
            ["tekno_fuze:3"] = 9,
            ["tekno_fuze:4"] = 9,
            ["tekno_fuze:5"] = 9,
            ["tekno_dok1:0"] = 11,
            ["tekno_dok1:1"] = 11,
            ["tekno_dok1:2"] = 16,
            ["tekno_dok2:0"] = 16,
            ["tekno_dok2:1"] = 16,
            ["tekno_dok2:2"] = 16,
            ["tekno_dok2:3"] = 16,
            ["tekno_dok2:4"] = 9,
        };
        // The operations doctrine is left out because the table above has no entry for it. For the
        // others a missing entry makes the lookup throw, so a new attack type has to be given its
        // delay here.
        foreach (Doktrin d in SaldiriTablosu.Doktrinler.Where(d => d.Numara != SaldiriTablosu.OperasyonDoktrini))
            for (int type = 0; type < d.TurAdedi; type++)
            {
                string id = SaldiriTablosu.OperasyonId(d.TeknoAnahtari, type);
                // The delay is asked for with the row's stock list as well as the attack id, so
                // each weapon row is checked and named in the failure message.
                foreach (SaldiriSatiri row in SaldiriTablosu.Bul(d.TeknoAnahtari, type))
                    Assert.True(expected[id] == SaldiriKurali.BoyamaGecikmesi(id, row.Stok), id + " " + row.Stok + row.Slot);
            }
    }

    // Puts the target at a distance from the player's first region, the first start region in the list.
    private static void MoveTargetTo(TargetActionGame t, float distance)
    {
        Node start = t.Y.Bolge(t.FirstOwn)!, target = t.Y.Bolge(t.Target)!;
        // Moves along X alone and in the positive direction, which is why lowering X below brings
        // the target nearer to the start.
        Vector3 at = start.WorldPosition + new Vector3(distance, 0, 0);
        target.WorldPosition = at;
        // Rounding can leave the measured distance a hair above the one asked for, which would put
        // the target out of reach at an exact limit. X is lowered one float step at a time until
        // it fits, at most 64 steps; near 100 a step is about 0.0000076, so the target shifts by
        // less than 0.0005. The position is read back from the node, since that is what the game
        // measures.
        for (int i = 0; i < 64 && SaldiriKurali.Mesafe(start.WorldPosition, target.WorldPosition) > distance; i++)
            target.WorldPosition = at = at with { X = MathF.BitDecrement(at.X) };
    }
}
