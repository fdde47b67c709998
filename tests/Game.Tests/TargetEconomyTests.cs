/*
 * Drives the panel of a region the player owns and checks each decision twice: in the texts and
 * buttons shown, and in the dash-separated fields stored for the region and the player. A test
 * seeds records in the setup callback, queues random draws where a result depends on them, opens
 * the panel, and clicks through a popup to its confirmation. The last test leaves the panel aside
 * and calls the transfer and the daily update directly from two threads, since both rewrite the
 * same region.
 */
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.Interface;
using static Varnorix.Game.Tests.TargetPanelGame;

namespace Varnorix.Game.Tests;

/// <summary>Own-region decisions through the real panel: tax, investment, capital offers, defence deployment.</summary>
public sealed class TargetEconomyTests
{
    /// <summary>
    /// Research is filled in first and the test's own setup runs after it, so a test can still
    /// override what the research set.
    /// </summary>
    private static TargetPanelGame Game(Action? before = null) => new(() =>
    {
        ResearchAll(PlayerKeys.TeknoEkonomi);
        before?.Invoke();
    });

    private static Node Eko(TargetPanelGame t, int i) => HedefYollari.Oyuncu.EkonomiDugmesi.From(t.Face, i);

    private static Node Kabul(Node kutu) => HedefYollari.KabulRedKutusu.Dugme.From(kutu, HedefYollari.KabulRedKutusu.Kabul);

    [Fact]
    public void Tax_rows_show_income_by_level_and_the_level_survives_switching_off_and_on()
    {
        using var t = Game(() =>
        {
            SetField(Own, RegionRecord.Population, "1000000");
            SetField(Own, RegionRecord.Quality, "3");
            // The first part switches the tax on and the second is the level, so level 3 is in
            // force when the popup opens.
            SetField(Own, RegionRecord.Tax, "1-3");
        });
        t.Open(Own);
        t.Click(Eko(t, 0));
        Node vergi = t.Popup("PAZ_POPUP_VERGI");
        Assert.False(t.Y.KameraKontrolAcik);
        Assert.Contains("40.000", HedefYollari.Vergi.BilgiYazisi.Of(vergi).Text);
        // Income rises by 3 per level while happiness falls by 1. The closing angle bracket pins
        // the end of the number, so a longer figure such as 40 cannot pass for 4.
        string[] income = ["+$ 4<", "+$ 7<", "+$ 10<", "+$ 13<", "+$ 16<"];
        string[] happy = [" +2", " +1", "> 0", " -1", " -2"];
        for (int k = 0; k < 5; k++)
        {
            Assert.Contains(income[k], HedefYollari.Vergi.SatirMetni.Of(vergi, k).Text);
            Assert.Contains(happy[k], HedefYollari.Vergi.SatirMetni.Of(vergi, k).Text);
            Assert.Equal(k == 3, HedefYollari.Vergi.SatirIsareti.From(vergi, k).ActiveSelf);
            Assert.True(HedefYollari.Vergi.UygulaDugmesi.Of(vergi, k).IsInteractable);
        }
        Toggle toggle = HedefYollari.Vergi.AnahtarDugmesi.Of(vergi);
        toggle.IsOn = false;
        // Switching off changes just the first part, 1-3 to 0-3; keeping the level is what lets
        // the mark return to row 3 when the toggle goes on again.
        Assert.Equal("0-3", Field(Own, RegionRecord.Tax));
        for (int k = 0; k < 5; k++)
        {
            Assert.False(HedefYollari.Vergi.UygulaDugmesi.Of(vergi, k).IsInteractable);
            Assert.Equal("CLOSED", HedefYollari.Vergi.UygulaEtiketi.Of(vergi, k).Text);
        }
        toggle.IsOn = true;
        Assert.True(HedefYollari.Vergi.SatirIsareti.From(vergi, 3).ActiveSelf);

        t.Click(HedefYollari.Vergi.UygulaDugmesi.From(vergi, 1));
        t.Step();
        // Applying row 1 stores that level with the tax on, gives camera control back and leaves
        // the economy page open behind the closed popup.
        Assert.Equal("1-1", Field(Own, RegionRecord.Tax));
        Assert.True(t.Y.KameraKontrolAcik);
        Assert.Single(t.Game.Named("TOAST_MESAJ"));
        Assert.True(t.Face.IsAlive && t.Face.Child(HedefYollari.Oyuncu.Ekonomi).ActiveSelf);
        t.Game.Env.Relaunch();
        // The save selection is set again after the relaunch, so that the field is read from the
        // same save as before.
        GlobalVariables.kaydet_dosya = "111";
        Assert.Equal("1-1", Field(Own, RegionRecord.Tax));
    }

    /// <summary>
    /// The two rows sit on either side of the price of 35,400: equal money is enough and leaves
    /// zero, one less is refused.
    /// </summary>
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
        // Fixes the draw from the range 7 to 20 at 20; the started investment is then stored with
        // 21 days.
        t.Draws.Queue(7, 20, 20);
        t.Open(Own);
        t.Click(Eko(t, 1));
        t.Click(HedefYollari.Yatirim.Tur.From(t.Popup("PAZ_POPUP_YATIRIM"), 0, 0));
        Node confirm = Assert.Single(t.Game.Named("PANEL_KABUL_RED"));
        Assert.Contains("-$ 35.400", HedefYollari.KabulRedKutusu.MetinYazisi.Of(confirm).Text);
        // The accept button ignores clicks when the box first appears, so the test lets 0.9
        // seconds pass before it presses.
        Assert.False(Clickable(Kabul(confirm)));
        t.Run(0.9f);
        t.Click(Kabul(confirm));
        t.Step();
        Assert.Empty(t.Game.Named("PANEL_KABUL_RED"));
        if (starts)
        {
            Assert.Equal("0", Get(PlayerKeys.DevletPara));
            Assert.Equal("1-21-0", Field(Own, RegionRecord.InvestmentBuild));
        }
        else
        {
            // A refusal must leave both the treasury and the region untouched and keep the
            // investment popup open for another choice.
            Assert.Equal(N(money), Get(PlayerKeys.DevletPara));
            Assert.Equal("0-0-0", Field(Own, RegionRecord.InvestmentBuild));
            Assert.Contains("Insufficient Balance", MesajYolu.GovdeMetni.Of(Assert.Single(t.Game.Named("SPAN_MSG"))).Text);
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
        t.Click(HedefYollari.Yatirim.Tur.From(t.Popup("PAZ_POPUP_YATIRIM"), 1, 4));
        t.Run(0.9f);
        Node confirm = Assert.Single(t.Game.Named("PANEL_KABUL_RED"));
        Button accept = HedefYollari.KabulRedKutusu.Dugme.Of(confirm, HedefYollari.KabulRedKutusu.Kabul);
        // Both calls go straight to the handler with no frame between them, as a double press
        // would. The price of 81,420 may be taken once, leaving 918,580.
        accept.OnClick.Invoke();
        accept.OnClick.Invoke();
        t.Step();
        Assert.Equal(N(1000000 - 81420), Get(PlayerKeys.DevletPara));
        string started = Field(Own, RegionRecord.InvestmentBuild);
        Assert.StartsWith("1-", started);
        // Button 4 of group 1 is stored as type 9, while button 0 of group 0 is stored as type 0.
        Assert.EndsWith("-9", started);

        // Another box left open when the panel closes goes with it; a region taken meanwhile is not charged.
        SetField(Own, RegionRecord.InvestmentBuild, "0-0-0");
        t.Click(Eko(t, 1));
        t.Click(HedefYollari.Yatirim.Tur.From(t.Popup("PAZ_POPUP_YATIRIM"), 0, 0));
        t.Run(0.9f);
        Node second = Assert.Single(t.Game.Named("PANEL_KABUL_RED"));
        // The region changes hands while the box is already open, so the accept handler has to
        // look at the holder again; money and investment field must stay as they were.
        SetField(Own, RegionRecord.Holder, "abd");
        HedefYollari.KabulRedKutusu.Dugme.Of(second, HedefYollari.KabulRedKutusu.Kabul).OnClick.Invoke();
        t.Step();
        Assert.Equal(N(1000000 - 81420), Get(PlayerKeys.DevletPara));
        Assert.Equal("0-0-0", Field(Own, RegionRecord.InvestmentBuild));
        // Ownership is restored so that the popup can be opened once more, this time to close the
        // panel with the confirmation still showing.
        SetField(Own, RegionRecord.Holder, "turkiye");
        t.Run(5.2f);
        t.Click(Eko(t, 1));
        t.Click(HedefYollari.Yatirim.Tur.From(t.Popup("PAZ_POPUP_YATIRIM"), 0, 0));
        t.Panel!.PaneliKapat();
        t.Step();
        Assert.Empty(t.Game.Named("PANEL_KABUL_RED"));
    }

    [Fact]
    public void A_running_investment_shows_its_type_and_days_instead_of_the_type_buttons()
    {
        using var t = Game(() =>
        {
            // The parts are running, days left and type: 1-12-9 appears as 12 days of type 9, the
            // automotive one. While the first part is 1, both groups of type buttons are hidden.
            SetField(Own, RegionRecord.InvestmentBuild, "1-12-9");
            SetField(Own, RegionRecord.Investments, "2-0-0-0-0-0-0-0-0-1");
        });
        t.Open(Own);
        t.Click(Eko(t, 1));
        Node yatirim = t.Popup("PAZ_POPUP_YATIRIM");
        Assert.False(HedefYollari.Yatirim.Grup.From(yatirim, 0).ActiveSelf || HedefYollari.Yatirim.Grup.From(yatirim, 1).ActiveSelf);
        string info = HedefYollari.Yatirim.BilgiYazisi.Of(yatirim).Text;
        Assert.Contains("AUTOMOTIVE", info);
        Assert.Contains("12 DAYS", info);
        Assert.Contains("+$ 8.850", info);
        // The first part of the finished investments is 2, and the count of the first type still
        // shows it although its group is hidden.
        Assert.Contains("2x", HedefYollari.Yatirim.TurAdedi.Of(yatirim, 0, 0).Text);
    }

    [Fact]
    public void Capital_offers_roll_their_term_and_amount_hide_the_amount_and_allow_one_offer_per_region()
    {
        using var t = Game();
        // Each call gives a range and then its draws: 20 and 5 from 5 to 20, then 3000 and 1000
        // from 1000 to 3000.
        t.Draws.Queue(5, 20, 20, 5).Queue(1000, 3000, 3000, 1000);
        t.Open(Own);
        t.Click(Eko(t, 4));
        Node sermaye = t.Popup("PAZ_POPUP_SERMAYE");
        string card = HedefYollari.Sermaye.KartYazisi.Of(sermaye).Text;
        Assert.Contains("Long Term Capitals", card);
        Assert.Contains(" 53 DAYS", card);
        // The term is known before accepting, the amount is not; question marks stand in its place
        // until the offer is taken.
        Assert.Contains("?????", card);
        Assert.True(HedefYollari.Sermaye.KabulDugmesi.From(sermaye).ActiveSelf);
        t.Click(HedefYollari.Sermaye.KabulDugmesi.From(sermaye));
        t.Step();
        // The stored 53 is the term the card showed, and 6000 is the amount that the same card
        // reveals when it is opened again.
        Assert.Equal("1-53-2-6000", Field(Own, RegionRecord.CapitalOffer));

        t.Click(Eko(t, 4));
        sermaye = t.Popup("PAZ_POPUP_SERMAYE");
        Assert.False(HedefYollari.Sermaye.KabulDugmesi.From(sermaye).ActiveSelf);
        Assert.Contains("+$ 6.000", HedefYollari.Sermaye.KartYazisi.Of(sermaye).Text);
        t.Click(HedefYollari.Sermaye.KapatDugmesi.From(sermaye));
        t.Step();
        // A different offer of the same region: it can be viewed, but its accept button is gone
        // because one offer is already stored.
        t.Click(Eko(t, 2));
        sermaye = t.Popup("PAZ_POPUP_SERMAYE");
        Assert.False(HedefYollari.Sermaye.KabulDugmesi.From(sermaye).ActiveSelf);
        Assert.Contains("You can only accept one offer per region.", HedefYollari.Sermaye.KartYazisi.Of(sermaye).Text);
    }

    [Fact]
    public void Defence_slider_stops_at_one_hundred_and_a_transfer_moves_stock_into_the_region()
    {
        using var t = Game(() =>
        {
            // A stock of 250 is above the limit of one transfer, so the slider ends at 100. The
            // second kind has no stock, so its slider ends at 0 and its button stays disabled.
            Set(PlayerKeys.AdetSavunmaKara, "250-0-0-0-0");
            SetField(Own, RegionRecord.DefenceLand, "5-0-0-0-0");
        });
        t.Open(Own);
        t.Click(HedefYollari.Oyuncu.Sekme.From(t.Face, 1));
        t.Click(HedefYollari.Oyuncu.SavunmaDugmesi.From(t.Face, HedefYollari.Oyuncu.KaraSavunma));
        Node savunma = t.Popup("PAZ_SAVUNMA");
        Slider slider = HedefYollari.Savunma.Kaydirac.Of(savunma, 0);
        Assert.Equal(100, slider.MaxValue);
        // The text is compared with no-break spaces around the slash; ordinary spaces would not
        // match.
        Assert.Equal("Inventory Stock Status : 100\u00A0/\u00A00", HedefYollari.Savunma.StokYazisi.Of(savunma, 0).Text);
        Assert.False(HedefYollari.Savunma.AktarDugmesi.Of(savunma, 0).IsInteractable);
        Assert.False(HedefYollari.Savunma.AktarDugmesi.Of(savunma, 1).IsInteractable);
        Assert.Equal(0, HedefYollari.Savunma.Kaydirac.Of(savunma, 1).MaxValue);
        Assert.Contains("(5x)", HedefYollari.Savunma.AdYazisi.Of(savunma, 0).Text);
        slider.Value = 30;
        Assert.True(HedefYollari.Savunma.AktarDugmesi.Of(savunma, 0).IsInteractable);
        t.Click(HedefYollari.Savunma.AktarDugmesi.From(savunma, 0));
        t.Step();
        // Moving 30 takes the stock from 250 to 220 and the region from 5 to 35, so units are
        // neither lost nor created.
        Assert.Equal("220-0-0-0-0", Get(PlayerKeys.AdetSavunmaKara));
        Assert.Equal("35-0-0-0-0", Field(Own, RegionRecord.DefenceLand));
        Assert.True(t.Y.KameraKontrolAcik);
    }

    /// <summary>
    /// Two threads change different fields of one region record. If either wrote back a record read
    /// before the other's change, that change would vanish and a final count would be off.
    /// </summary>
    [Fact]
    public void A_worker_day_and_panel_writes_to_the_same_region_are_both_kept()
    {
        using var t = Game(() =>
        {
            // Stock and days start far above the 300 rounds, so neither side runs out or completes
            // the investment midway.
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
        // The totals are final only once the worker has ended: 300 units in the region, and 99,700
        // both for the days left and for the stock.
        worker.Join();
        Assert.Equal(N(transfers), Fonksiyonlar.RegexGetirDetay(Field(Own, RegionRecord.DefenceLand), 0));
        Assert.Equal("1-" + N(100000 - days) + "-0", Field(Own, RegionRecord.InvestmentBuild));
        Assert.Equal(N(100000 - transfers) + "-0-0-0-0", Get(PlayerKeys.AdetSavunmaKara));
    }
}
