using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using static Varnorix.Game.Tests.TargetPanelGame;

namespace Varnorix.Game.Tests;

/// <summary>Own-region decisions through the real panel: tax, investment, capital offers, defence deployment.</summary>
public sealed class TargetEconomyTests
{
    private static TargetPanelGame Game(Action? before = null) => new(() =>
    {
        ResearchAll(PlayerKeys.TeknoEkonomi);
        before?.Invoke();
    });

    private static Node Eko(TargetPanelGame t, int i) => t.Face.Child(HedefYollari.Oyuncu.Ekonomi).Child(i);

    [Fact]
    public void Tax_rows_show_income_by_level_and_the_level_survives_switching_off_and_on()
    {
        using var t = Game(() =>
        {
            SetField(Own, RegionRecord.Population, "1000000");
            SetField(Own, RegionRecord.Quality, "3");
            SetField(Own, RegionRecord.Tax, "1-3");
        });
        t.Open(Own);
        t.Click(Eko(t, 0));
        Node box = t.Box("PAZ_POPUP_VERGI");
        Assert.False(t.Y.KameraKontrolAcik);
        Assert.Contains("40.000", Text(box.Child(0)));
        string[] income = ["+$ 4<", "+$ 7<", "+$ 10<", "+$ 13<", "+$ 16<"];
        string[] happy = [" +2", " +1", "> 0", " -1", " -2"];
        for (int k = 0; k < 5; k++)
        {
            Node row = box.Child(2).Child(k);
            Assert.Contains(income[k], Text(row.Path("1/0")!));
            Assert.Contains(happy[k], Text(row.Path("1/0")!));
            Assert.Equal(k == 3, row.Path("1/1")!.ActiveSelf);
            Assert.True(Clickable(row.Child(0)));
        }
        Toggle toggle = box.Path("3/0")!.GetComponent<Toggle>()!;
        toggle.IsOn = false;
        Assert.Equal("0-3", Field(Own, RegionRecord.Tax));
        for (int k = 0; k < 5; k++)
        {
            Assert.False(Clickable(box.Child(2).Child(k).Child(0)));
            Assert.Equal("CLOSED", Text(box.Child(2).Child(k).Path("0/0")!));
        }
        toggle.IsOn = true;
        Assert.True(box.Child(2).Child(3).Path("1/1")!.ActiveSelf);

        t.Click(box.Child(2).Child(1).Child(0));
        t.Step();
        Assert.Equal("1-1", Field(Own, RegionRecord.Tax));
        Assert.True(t.Y.KameraKontrolAcik);
        Assert.Single(t.Game.Named("TOAST_MESAJ"));
        Assert.True(t.Face.IsAlive && t.Face.Child(HedefYollari.Oyuncu.Ekonomi).ActiveSelf);
        t.Game.Env.Relaunch();
        GlobalVariables.kaydet_dosya = "111";
        Assert.Equal("1-1", Field(Own, RegionRecord.Tax));
    }

    [Theory]
    [InlineData(35400, true)]
    [InlineData(35399, false)]
    public void Investment_starts_when_the_treasury_covers_the_price_exactly_and_is_refused_one_short(long money, bool starts)
    {
        using var t = Game(() =>
        {
            Set(PlayerKeys.PowerFiyat, "100");
            Set(PlayerKeys.DevletPara, N(money));
        });
        t.Draws.Queue(7, 20, 20);
        t.Open(Own);
        t.Click(Eko(t, 1));
        t.Click(t.Box("PAZ_POPUP_YATIRIM").Path("2/0")!);
        Node confirm = Assert.Single(t.Game.Named("PANEL_KABUL_RED"));
        Assert.Contains("-$ 35.400", Text(confirm.Path("0/0")!));
        Assert.False(Clickable(confirm.Path("0/1/0")!));
        t.Run(0.9f);
        t.Click(confirm.Path("0/1/0")!);
        t.Step();
        Assert.Empty(t.Game.Named("PANEL_KABUL_RED"));
        if (starts)
        {
            Assert.Equal("0", Get(PlayerKeys.DevletPara));
            Assert.Equal("1-21-0", Field(Own, RegionRecord.InvestmentBuild));
        }
        else
        {
            Assert.Equal(N(money), Get(PlayerKeys.DevletPara));
            Assert.Equal("0-0-0", Field(Own, RegionRecord.InvestmentBuild));
            Assert.Contains("Insufficient Balance", Text(Assert.Single(t.Game.Named("SPAN_MSG")).Path("0/2/0/0")!));
            Assert.True(t.Popup("PAZ_POPUP_YATIRIM").IsAlive);
        }
    }

    [Fact]
    public void Investment_confirmation_closes_with_the_panel_and_charges_once_and_rechecks_the_region()
    {
        using var t = Game(() =>
        {
            Set(PlayerKeys.PowerFiyat, "10");
            Set(PlayerKeys.DevletPara, "1000000");
        });
        t.Open(Own);
        t.Click(Eko(t, 1));
        t.Click(t.Box("PAZ_POPUP_YATIRIM").Path("3/4")!);
        t.Run(0.9f);
        Node confirm = Assert.Single(t.Game.Named("PANEL_KABUL_RED"));
        Button accept = confirm.Path("0/1/0")!.GetComponent<Button>()!;
        accept.OnClick.Invoke();
        accept.OnClick.Invoke();
        t.Step();
        Assert.Equal(N(1000000 - 81420), Get(PlayerKeys.DevletPara));
        string started = Field(Own, RegionRecord.InvestmentBuild);
        Assert.StartsWith("1-", started);
        Assert.EndsWith("-9", started);

        // Another box left open when the panel closes goes with it; a region taken meanwhile is not charged.
        SetField(Own, RegionRecord.InvestmentBuild, "0-0-0");
        t.Click(Eko(t, 1));
        t.Click(t.Box("PAZ_POPUP_YATIRIM").Path("2/0")!);
        t.Run(0.9f);
        Node second = Assert.Single(t.Game.Named("PANEL_KABUL_RED"));
        SetField(Own, RegionRecord.Holder, "abd");
        second.Path("0/1/0")!.GetComponent<Button>()!.OnClick.Invoke();
        t.Step();
        Assert.Equal(N(1000000 - 81420), Get(PlayerKeys.DevletPara));
        Assert.Equal("0-0-0", Field(Own, RegionRecord.InvestmentBuild));
        SetField(Own, RegionRecord.Holder, "turkiye");
        t.Run(5.2f);
        t.Click(Eko(t, 1));
        t.Click(t.Box("PAZ_POPUP_YATIRIM").Path("2/0")!);
        t.Panel!.PaneliKapat();
        t.Step();
        Assert.Empty(t.Game.Named("PANEL_KABUL_RED"));
    }

    [Fact]
    public void A_running_investment_shows_its_type_and_days_instead_of_the_type_buttons()
    {
        using var t = Game(() =>
        {
            SetField(Own, RegionRecord.InvestmentBuild, "1-12-9");
            SetField(Own, RegionRecord.Investments, "2-0-0-0-0-0-0-0-0-1");
        });
        t.Open(Own);
        t.Click(Eko(t, 1));
        Node box = t.Box("PAZ_POPUP_YATIRIM");
        Assert.False(box.Child(2).ActiveSelf || box.Child(3).ActiveSelf);
        string info = Text(box.Child(0));
        Assert.Contains("AUTOMOTIVE", info);
        Assert.Contains("12 DAYS", info);
        Assert.Contains("+$ 8.850", info);
        Assert.Contains("2x", Text(box.Path("2/0/1")!));
    }

    [Fact]
    public void Capital_offers_roll_their_term_and_amount_hide_the_amount_and_allow_one_offer_per_region()
    {
        using var t = Game();
        t.Draws.Queue(5, 20, 20, 5).Queue(1000, 3000, 3000, 1000);
        t.Open(Own);
        t.Click(Eko(t, 4));
        Node box = t.Box("PAZ_POPUP_SERMAYE");
        string card = Text(box.Path("2/0")!);
        Assert.Contains("Long Term Capitals", card);
        Assert.Contains(" 53 DAYS", card);
        Assert.Contains("?????", card);
        Assert.True(box.Child(3).ActiveSelf);
        t.Click(box.Child(3));
        t.Step();
        Assert.Equal("1-53-2-6000", Field(Own, RegionRecord.CapitalOffer));

        t.Click(Eko(t, 4));
        box = t.Box("PAZ_POPUP_SERMAYE");
        Assert.False(box.Child(3).ActiveSelf);
        Assert.Contains("+$ 6.000", Text(box.Path("2/0")!));
        t.Click(box.Child(1));
        t.Step();
        t.Click(Eko(t, 2));
        box = t.Box("PAZ_POPUP_SERMAYE");
        Assert.False(box.Child(3).ActiveSelf);
        Assert.Contains("You can only accept one offer per region.", Text(box.Path("2/0")!));
    }

    [Fact]
    public void Defence_slider_stops_at_one_hundred_and_a_transfer_moves_stock_into_the_region()
    {
        using var t = Game(() =>
        {
            Set(PlayerKeys.AdetSavunmaKara, "250-0-0-0-0");
            SetField(Own, RegionRecord.DefenceLand, "5-0-0-0-0");
        });
        t.Open(Own);
        t.Click(t.Face.Path("4/1")!);
        t.Click(t.Face.Path("6/0")!);
        Node rows = t.Box("PAZ_SAVUNMA").Child(2);
        Slider slider = rows.Path("0/2")!.GetComponent<Slider>()!;
        Assert.Equal(100, slider.MaxValue);
        Assert.Equal("Inventory Stock Status : 100\u00A0/\u00A00", Text(rows.Path("0/1")!));
        Assert.False(Clickable(rows.Path("0/3")!));
        Assert.False(Clickable(rows.Path("1/3")!));
        Assert.Equal(0, rows.Path("1/2")!.GetComponent<Slider>()!.MaxValue);
        Assert.Contains("(5x)", Text(rows.Path("0/0")!));
        slider.Value = 30;
        Assert.True(Clickable(rows.Path("0/3")!));
        t.Click(rows.Path("0/3")!);
        t.Step();
        Assert.Equal("220-0-0-0-0", Get(PlayerKeys.AdetSavunmaKara));
        Assert.Equal("35-0-0-0-0", Field(Own, RegionRecord.DefenceLand));
        Assert.True(t.Y.KameraKontrolAcik);
    }

    [Fact]
    public void A_worker_day_and_panel_writes_to_the_same_region_are_both_kept()
    {
        using var t = Game(() =>
        {
            Set(PlayerKeys.AdetSavunmaKara, "100000-0-0-0-0");
            SetField(Own, RegionRecord.InvestmentBuild, "1-100000-0");
        });
        const int days = 300, transfers = 300;
        var worker = new Thread(() =>
        {
            for (int i = 0; i < days; i++) GunAsamalari.TUM_HAREKETLER([Own]);
        });
        worker.Start();
        for (int i = 0; i < transfers; i++) PopupHEDEF.SavunmaAktar(Own, 0, 0, 1);
        worker.Join();
        Assert.Equal(N(transfers), Fonksiyonlar.RegexGetirDetay(Field(Own, RegionRecord.DefenceLand), 0));
        Assert.Equal("1-" + N(100000 - days) + "-0", Field(Own, RegionRecord.InvestmentBuild));
        Assert.Equal(N(100000 - transfers) + "-0-0-0-0", Get(PlayerKeys.AdetSavunmaKara));
    }
}
