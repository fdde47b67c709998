/*
 * Checks the government side of the map game against exact numbers: production orders, research,
 * intelligence shares, training, policies, the bank and the tutorial. Rule tests call AskerUretim
 * and AskerParcalari directly on a bare store, while panel tests start a game with preset player
 * values through CentreFixture, click through the pages and read the status bar. Expected values
 * come from tables written out here, so a change to the game's own tables shows up as a failure.
 * Refusals are proved by comparing the slot before and after, and saving is proved by relaunching
 * before the read.
 */
using System.Globalization;
using System.Numerics;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using static Varnorix.Game.Tests.CentreFixture;

namespace Varnorix.Game.Tests;

/// <summary>
/// The government panels row by row: every parts row and money factor an order takes, the refusals of a busy
/// line and a running training, the status bar after research, an order and a share, the actions that are on
/// disk right after the press, the home page's policy icon and the tutorial box on every page.
/// </summary>
public sealed class GovernmentSlotTests
{
    /// <summary>
    /// Invariant digits, because the results are compared with stored strings and must not depend
    /// on the machine's culture.
    /// </summary>
    private static string N(long n) => n.ToString(CultureInfo.InvariantCulture);

    // After the press and the frame that handles it: a fresh launch reads the slot's file.
    private static void Relaunch(MapScreenGame game)
    {
        // The frame has to run before the relaunch; otherwise work that the press left for that
        // frame would be lost and the test would blame the saving.
        game.Step();
        game.Env.Relaunch();
        // Reads go to the slot named here, so it is selected again before anything is looked up.
        GlobalVariables.kaydet_dosya = "111";
    }

    /// <summary>
    /// Returns the text without its markup. In these tests index 1 is the treasury and index 5 the
    /// research points.
    /// </summary>
    private static string StatusText(MapScreenGame game, int i) => Plain(ArayuzYolu.Metin.Of(game.Bar, i).Text);

    /// <summary>The parts one unit of each orderable model needs (engine, weapon, armour, radar) by row "a" + n.</summary>
    private static readonly Dictionary<int, string> PartsRows = new()
    {
        [6] = "1-3-3-0",
        [7] = "2-4-5-0",
        [8] = "3-5-4-0",
        [9] = "4-6-5-0",
        [10] = "6-9-6-0",
        [11] = "6-10-7-0",
        [12] = "7-11-9-1",
        [13] = "9-14-12-3",
        [16] = "1-0-2-2",
        [17] = "1-0-3-4",
        [18] = "3-0-4-5",
        [19] = "4-0-5-6",
        [20] = "5-7-5-8",
        [22] = "11-0-13-16",
        [23] = "15-11-16-19",
        [25] = "63-0-35-42",
        [27] = "15-21-27-32",
        [28] = "16-24-31-35",
        [29] = "18-29-33-38",
        [30] = "14-32-21-23",
        [35] = "26-0-12-45",
        [36] = "29-0-15-49",
        [51] = "4-11-13-22",
        [52] = "6-13-12-17",
        [53] = "9-15-11-18",
        [54] = "11-18-13-19",
        [55] = "14-22-15-24",
        [56] = "15-28-17-32",
        [61] = "6-14-3-12",
        [62] = "9-15-3-22",
        [63] = "11-19-4-26",
        [64] = "7-29-7-32",
        [65] = "15-32-9-41",
        [66] = "27-4-5-17",
        [67] = "32-6-5-32",
        [68] = "42-8-7-38",
        [69] = "48-9-9-42",
        [70] = "51-5-11-55",
    };

    [Fact]
    public void Every_parts_row_holds_its_own_counts_and_every_other_row_none()
    {
        // Rows missing from the table must be all zeros, so a count that slips into a wrong row is
        // caught as well. The table holds four counts, and the game's row has eight fields, hence
        // the four zeros appended.
        for (int n = 1; n <= 80; n++)
            Assert.True((PartsRows.TryGetValue(n, out string? row) ? row + "-0-0-0-0" : "0-0-0-0-0-0-0-0") == AskerParcalari.Satir(n), "row a" + n);
    }

    [Theory]
    // stock list, the row of its slot 0
    [InlineData(PlayerKeys.AdetOrdu, 1)]
    [InlineData(PlayerKeys.AdetFuze, 51)]
    [InlineData(PlayerKeys.AdetSavunmaKara, 61)]
    [InlineData(PlayerKeys.AdetSavunmaHava, 66)]
    [InlineData(PlayerKeys.AdetSavunmaDeniz, 71)]
    [InlineData(PlayerKeys.AdetSavunmaCasus, 76)]
    public void Each_stock_list_reads_its_own_block_of_the_parts_table(string stock, int first)
    {
        // The blocks lie end to end: 50 + 10 + 4 x 5 = 80 rows. Slot 3 of the AdetFuze list, for
        // example, reads row 54.
        int slots = stock == PlayerKeys.AdetOrdu ? 50 : stock == PlayerKeys.AdetFuze ? 10 : 5;
        for (int slot = 0; slot < slots; slot++) Assert.Equal(AskerParcalari.Satir(first + slot), AskerParcalari.Gereken(stock, slot));
        // An unknown list gets the special row and does not fall into another list's block.
        Assert.Equal(AskerParcalari.Bilinmeyen, AskerParcalari.Gereken("adet_bilinmeyen", 0));
    }

    /// <summary>Every model the centre offers: line, slot in its stock list, money factor of the slot.</summary>
    public static TheoryData<int, int, int> Models()
    {
        // Indexed by the slot within a stock list, whichever list that is: slot 0 has factor 15
        // and slot 6 has 71. An open line that reaches beyond slot 35 needs further entries here.
        int[] factors = [15, 18, 26, 46, 58, 65, 71, 72, 75, 78, 85, 94, 110, 142, 143, 144, 148, 153, 159, 161, 166, 167, 175, 178,
            182, 193, 202, 209, 236, 253, 278, 284, 291, 340, 366, 368];
        var data = new TheoryData<int, int, int>();
        // Closed lines are left out because no order can be placed on them.
        foreach (UretimHatti line in UretimHatti.Hepsi.Where(h => h.Open))
            for (int model = 0; model < line.ModelCount; model++)
                data.Add(line.N, line.FirstSlot + model, factors[line.FirstSlot + model]);
        return data;
    }

    [Theory]
    [MemberData(nameof(Models))]
    public void An_order_of_one_unit_takes_its_own_parts_row_money_factor_and_days(int line, int slot, int factor)
    {
        using var env = new StoreTestEnv();
        UretimHatti hat = UretimHatti.Numara(line);
        // Money and parts are ample and the line is idle, so nothing but the order itself can
        // affect the result.
        KaydetSpecial.Oyuncu_set(PlayerKeys.PowerFiyat, "100");
        KaydetSpecial.Oyuncu_set(PlayerKeys.DevletPara, "1000000");
        KaydetSpecial.Oyuncu_set(PlayerKeys.AdetSanayiParca, "100-100-100-100-0-0-0-0");
        KaydetSpecial.Oyuncu_set(hat.QueueKey, PlayerKeys.IdleLine);
        // Turns a slot into its row number: slot 6 of AdetOrdu is row 7. The last branch takes any
        // remaining list as starting at row 66, so opening a line with another stock list means
        // extending this.
        int row = slot + (hat.StockKey == PlayerKeys.AdetOrdu ? 1 : hat.StockKey == PlayerKeys.AdetFuze ? 51 : hat.StockKey == PlayerKeys.AdetSavunmaKara ? 61 : 66);
        // A model without a table row needs no parts, so its order must leave the parts stock as
        // it is.
        long[] need = [.. (PartsRows.GetValueOrDefault(row, "0-0-0-0")).Split('-').Select(long.Parse)];

        Assert.Equal(AskerUretim.Sonuc.Tamam, AskerUretim.Siparis(line, slot, 1, AskerParcalari.Gereken(hat.StockKey, slot)));

        // Row 7 is 2-4-5-0, so its order leaves 98-96-95-100 followed by the four untouched zeros.
        Assert.Equal(string.Join("-", need.Select(n => N(100 - n))) + "-0-0-0-0", KaydetSpecial.Veri_getir(PlayerKeys.AdetSanayiParca, "?"));
        // With a unit price of 100 and factor 71, slot 6 costs 7100 and leaves 992900.
        Assert.Equal(N(1000000 - 100 * factor), KaydetSpecial.Veri_getir(PlayerKeys.DevletPara, "?"));
        int[] baseDays = [10, 19, 22, 24, 26, 28, 21, 18, 20, 30, 40, 40];
        Assert.Equal($"1-{slot + baseDays[line - 1]}-{slot}-1", KaydetSpecial.Veri_getir(hat.QueueKey, "?"));
    }

    [Fact]
    public void A_busy_line_refuses_an_order_even_with_everything_in_stock()
    {
        using var env = new StoreTestEnv();
        KaydetSpecial.Oyuncu_set(PlayerKeys.PowerFiyat, "100");
        KaydetSpecial.Oyuncu_set(PlayerKeys.DevletPara, "1000000");
        KaydetSpecial.Oyuncu_set(PlayerKeys.AdetSanayiParca, "100-100-100-100-0-0-0-0");
        // The line already runs while money and parts would cover the order, so the refusal can
        // only come from the busy line.
        KaydetSpecial.Oyuncu_set(PlayerKeys.SysAsker(2), "1-3-6-1");
        string before = Slot();
        Assert.Equal(AskerUretim.Sonuc.HatMesgul, AskerUretim.Siparis(2, 6, 1, AskerParcalari.Satir(7)));
        // A refusal must not take parts or money first; the whole slot is compared to show that.
        Assert.Equal(before, Slot());
    }

    [Fact]
    public void An_order_on_a_line_that_started_meanwhile_books_nothing_and_shows_the_line_busy()
    {
        using var game = CentreFixture.Game((PlayerKeys.PowerFiyat, "100"), (PlayerKeys.DevletPara, "1000000"),
            (PlayerKeys.AdetSanayiParca, "100-100-100-100-0-0-0-0"), (PlayerKeys.TeknoBirimKara, "1#1#0#0#0#0#0#0#0#0"));
        Node panel = Open(game, ArmyButton, "CanvasFAB_ASKER");
        // Buttons count from zero and lines from one, so button 1 belongs to the line stored under
        // SysAsker(2).
        game.Click(AskerYolu.Hat.Of(panel, 1).Node);
        Node page = panel.GetComponent<PopupASKER>()!.UretimSayfasi!;
        game.Click(Rows(AskerUretimYolu.Modeller.Of(page).Node)[1]);
        AskerUretimYolu.Adet.Of(page).Value = 2;
        // The line starts behind the open page, which was drawn while it was idle. The order
        // therefore has to check the line again at the press and not rely on what the page shows.
        KaydetSpecial.Oyuncu_set(PlayerKeys.SysAsker(2), "1-9-5-4");
        string before = Slot();
        game.Click(AskerUretimYolu.BaslatDugmesi.Of(page).Node);
        game.Step();
        Assert.Equal(before, Slot());
        // The refused order closes the page and redraws the line as busy with its 9 days, without
        // a notification.
        Assert.False(page.IsAlive);
        Assert.False(AskerYolu.Hat.Of(panel, 1).Interactable);
        Assert.Contains("9 DAYS", AskerYolu.HatYazisi.Of(panel, 1).Text, StringComparison.Ordinal);
        Assert.Empty(Notes(game));
    }

    [Fact]
    public void An_order_shows_the_treasury_left_on_the_status_bar_and_is_on_disk_at_once()
    {
        // The parts are exactly enough for 13 units of row 7: 13 x 2, 13 x 4 and 13 x 5. This also
        // covers the border case where the stock falls to zero.
        using var game = CentreFixture.Game((PlayerKeys.PowerFiyat, "100"), (PlayerKeys.DevletPara, "100000"),
            (PlayerKeys.AdetSanayiParca, "26-52-65-0-0-0-0-0"), (PlayerKeys.TeknoBirimKara, "1#1#0#0#0#0#0#0#0#0"));
        Node panel = Open(game, ArmyButton, "CanvasFAB_ASKER");
        game.Click(AskerYolu.Hat.Of(panel, 1).Node);
        Node page = panel.GetComponent<PopupASKER>()!.UretimSayfasi!;
        game.Click(Rows(AskerUretimYolu.Modeller.Of(page).Node)[1]);
        AskerUretimYolu.Adet.Of(page).Value = 13;
        game.Click(AskerUretimYolu.BaslatDugmesi.Of(page).Node);
        // 13 units at 100 x 71 cost 92300, which leaves 7700 of the 100000.
        Assert.EndsWith("$ 7.700", StatusText(game, 1), StringComparison.Ordinal);
        Relaunch(game);
        Assert.Equal("7700", Get(PlayerKeys.DevletPara));
        // 13 units take 27 days, two more than the 25 of a single unit on this line, so the count
        // lengthens the order.
        Assert.Equal("1-27-6-13", Get(PlayerKeys.SysAsker(2)));
    }

    [Fact]
    public void A_research_shows_the_points_left_on_the_status_bar_and_is_on_disk_at_once()
    {
        using var game = CentreFixture.Game((PlayerKeys.PuanTekno, "5000"));
        Node panel = Open(game, TechButton, "CanvasFAB_TEKNO");
        ClickRow(game, Rows(TeknoYolu.DalListesi.Of(panel).Node)[9]);   // land war doctrine, base cost 1183
        ClickRow(game, Rows(TeknoYolu.SeviyeListesi.Of(panel).Node)[0]);
        game.Click(TeknoYolu.Arastir.Of(panel).Node);
        // 5000 - 1183 = 3817 points, shown with a dot between the thousands.
        Assert.EndsWith("3.817", StatusText(game, 5), StringComparison.Ordinal);
        Relaunch(game);
        Assert.Equal("3817", Get(PlayerKeys.PuanTekno));
        // The first level of the branch is now marked as researched and the other nine stay at
        // zero.
        Assert.Equal("1#0#0#0#0#0#0#0#0#0", Get(PlayerKeys.TeknoDok1));
    }

    /// <summary>
    /// The inner call replaces the finds in the region's record and passes the result to the outer
    /// one, which replaces the quality, so both changes land in a single update.
    /// </summary>
    private static void SetFinds(string region, string finds, string quality) =>
        KaydetSpecial.Veri_guncelle(region, "0", r =>
            Fonksiyonlar.RegexGuncelle(Fonksiyonlar.RegexGuncelle(r, "#", RegionRecord.IntelFinds, finds), "#", RegionRecord.Quality, quality));

    [Fact]
    public void A_share_shows_the_treasury_on_the_status_bar_and_is_on_disk_at_once()
    {
        using var game = CentreFixture.Game((PlayerKeys.TeknoCasus, "1#1#0#0#0#0#0#0#0#0#0#0#0#0#0#0#0#0#0#0"), (PlayerKeys.DevletPara, "1000"));
        SetFinds("abd_bolge1", "0-0-0-0-0-0-0-0-0-2", quality: "2");   // 2 x 2 x 938
        Node panel = Open(game, IntelButton, "CanvasFAB_CASUS");
        PopupCASUS centre = panel.GetComponent<PopupCASUS>()!;
        game.Env.Random.QueueInts(4321);
        game.Click(CasusYolu.Liste.Of(panel).Node);
        Node page = centre.ListeSayfasi!;
        // Single also checks that the region is listed exactly once; a missing or repeated row
        // throws here.
        ClickRow(game, Rows(CasusListeYolu.BolgeListesi.Of(page).Node).Single(r => r.Name == "abd_bolge1"));
        game.Env.Random.QueueInts(5678);
        game.Click(CasusListeYolu.PaylasDugmesi.Of(page).Node);
        // The share pays 2 x 2 x 938 = 3752, which brings the treasury from 1000 to 4752.
        Assert.EndsWith("$ 4.752", StatusText(game, 1), StringComparison.Ordinal);
        Relaunch(game);
        Assert.Equal("4752", Get(PlayerKeys.DevletPara));
        // The finds are emptied together with the payment, so the stored region no longer offers
        // what was just shared.
        Assert.Equal(CasusMerkezi.BosBulgu, Fonksiyonlar.RegexGetirKare(Get("abd_bolge1"), RegionRecord.IntelFinds));
    }

    /// <summary>
    /// The kind counts from one in the player key but from zero for the button, the tables and the
    /// queue entry, hence the kind - 1 throughout.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_training_is_on_disk_at_once_and_a_second_while_it_runs_says_it_runs(int kind)
    {
        using var game = CentreFixture.Game((PlayerKeys.TeknoCasus, "1#1#0#0#0#0#0#0#0#0#0#0#0#0#0#0#0#0#0#0"),
            (PlayerKeys.PowerFiyat, "100"), (PlayerKeys.DevletPara, "10000000"));
        Node panel = Open(game, IntelButton, "CanvasFAB_CASUS");
        PopupCASUS centre = panel.GetComponent<PopupCASUS>()!;
        game.Click(CasusYolu.Egitim.Of(panel).Node);
        Node page = centre.EgitimSayfasi!;
        // Another page started the same kind meanwhile: the start refuses and says why.
        KaydetSpecial.Oyuncu_set(PlayerKeys.SysCasusA(kind), $"1-9-{kind - 1}-5");
        // Taken after the other training was written, so the comparison covers just what the
        // refused press does.
        string before = Slot();
        game.Click(CasusEgitimYolu.Baslat.Of(page, kind - 1).Node);
        Assert.Equal(before, Slot());
        Assert.Equal(["\n" + LangData.LangGET("casus712_aa3")], Messages(game, panel));
        // The treasury holds ten million, so a complaint about the balance would name the wrong
        // reason.
        Assert.DoesNotContain(Messages(game, panel), m => m.Contains(LangData.LangGET("yetersiz_bakiye"), StringComparison.Ordinal));
        // Unlike the refused production order, this refusal leaves the page open, and the same
        // page is used again below.
        Assert.True(page.IsAlive);

        // With the line idle again the same button works, so its state is read at each press and
        // not when the page opens.
        KaydetSpecial.Oyuncu_set(PlayerKeys.SysCasusA(kind), PlayerKeys.IdleLine);
        // The drawn 4 is added to the base count of the training, as the last field of the queue
        // entry shows.
        game.Env.Random.QueueInts(4);
        game.Click(CasusEgitimYolu.Baslat.Of(page, kind - 1).Node);
        // The cost is the unit price of 100 times the factor for this kind.
        long price = 100L * Fonksiyonlar.casus_egitim_zarar[kind - 1];
        Relaunch(game);
        Assert.Equal(N(10000000 - price), Get(PlayerKeys.DevletPara));
        Assert.Equal($"1-{Fonksiyonlar.casus_egitim_gun[kind - 1]}-{kind - 1}-{Fonksiyonlar.casus_egitim_adet[kind - 1] + 4}", Get(PlayerKeys.SysCasusA(kind)));
    }

    [Fact]
    public void Every_language_has_the_running_training_text()
    {
        using var env = new StoreTestEnv();
        // The training test expects one of these messages and rules out the other, which is
        // possible only while the two texts differ in the language in use.
        for (int dil = 0; dil <= 9; dil++)
        {
            // Lookups go to the dictionary filled last, so it has to be filled again for each
            // language.
            LangData.SozlukDoldur(dil);
            Assert.NotEqual(LangData.LangGET("yetersiz_bakiye"), LangData.LangGET("casus712_aa3"));
        }
    }

    /// <summary>
    /// Opens the home page from the status bar. The step lets the panel appear, and Single makes
    /// sure that one click produced exactly one.
    /// </summary>
    private static Node Government(MapScreenGame game)
    {
        game.Click(game.Bar.Path("1/0")!);
        game.Step();
        return Assert.Single(game.Named("CanvasFAB_YONETIM"));
    }

    /// <summary>
    /// The policy number is 3 in all cases, so the days left alone decide: 1 still counts as
    /// running and 0 shows the free icon in white.
    /// </summary>
    [Theory]
    [InlineData("12", PopupYONETIM.PolitikaCalisan, "#317f43")]
    [InlineData("1", PopupYONETIM.PolitikaCalisan, "#317f43")]
    [InlineData("0", PopupYONETIM.PolitikaBos, "#FFFFFF")]
    public void The_home_page_shows_a_running_policy_on_its_icon(string days, string sprite, string colour)
    {
        using var game = CentreFixture.Game((PlayerKeys.PolitikaId, "3"), (PlayerKeys.PolitikaGun, days));
        Node panel = Government(game);
        Image icon = YonetimYeri.PolitikaResmi.Of(panel);
        Assert.Equal(sprite, icon.SpritePath);
        Assert.Equal(Fonksiyonlar.RenkHex(colour), icon.Color);
    }

    [Fact]
    public void A_policy_is_on_disk_right_after_the_press()
    {
        using var game = CentreFixture.Game();
        Node panel = Government(game);
        game.Click(YonetimYeri.PolitikaDugmesi.From(panel));
        // The page that was just opened is the last child of the panel, so it has to be taken
        // right after the click.
        Node page = panel.Children[^1];
        // The position chosen in the list is stored unchanged as the policy number, as the 5 read
        // back below shows.
        PolitikaYeri.SecimListesi.Of(page).Value = 5;
        // The policy's length is drawn at random; the queued 27 comes back as the stored number of
        // days.
        game.Env.Random.QueueInts(27);
        game.Click(PolitikaYeri.UygulaDugmesi.From(page));
        Relaunch(game);
        Assert.Equal(["5", "27"], new[] { PlayerKeys.PolitikaId, PlayerKeys.PolitikaGun }.Select(Get));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_bank_interval_is_on_disk_right_after_the_press(int option)
    {
        // The interval starts at "0", a value neither case uses, so the stored result must come
        // from the press.
        using var game = CentreFixture.Game((PlayerKeys.TeknoEkonomi, "1#0#0#0#0#0#0#0#0#0#0#0#0#0#0#0#0#0#0#0"), (PlayerKeys.PolitikaBanka, "0"));
        Node panel = Government(game);
        game.Click(YonetimYeri.BankaDugmesi.From(panel));
        // The option serves both as the button's index and as the value that is saved.
        game.Click(BankaYeri.KaydetDugmesi.From(panel.Children[^1], option));
        Relaunch(game);
        Assert.Equal(N(option), Get(PlayerKeys.PolitikaBanka));
    }

    [Fact]
    public void The_welcome_gift_is_on_disk_as_soon_as_the_tutorial_closes()
    {
        using var game = new MapScreenGame(tutorial: true);
        game.SkipIntro();
        string[] kinds = [PlayerKeys.PuanTekno, PlayerKeys.PuanDiplomasi, PlayerKeys.PuanCasus, PlayerKeys.PuanSavas];
        // Read after the intro and before the tutorial closes, because the gift is added to
        // whatever points the player already has.
        long[] before = [.. kinds.Select(k => Fonksiyonlar.CEVIR_LONG(Get(k)))];
        Node tutorial = Assert.Single(game.Named("OYUN_REHBER"));
        // Closing the box is what grants the gift: 2000 research points and 300 of each other
        // kind. The tutorial's mark must be saved along with them.
        game.Click(EgitimYolu.Kapat.From(tutorial));
        Relaunch(game);
        Assert.Equal([before[0] + 2000, before[1] + 300, before[2] + 300, before[3] + 300], kinds.Select(k => Fonksiyonlar.CEVIR_LONG(Get(k))));
        Assert.Equal("1", Get(PlayerKeys.DunyaRehber));
    }

    [Fact]
    public void The_tutorial_box_has_its_place_on_every_page()
    {
        // Centred, but high on the news page 7 and low on the status-bar pages 8 to 16.
        Vector2[] places =
        [
            new(0, 0), new(0, 0), new(0, 0), new(0, 0), new(0, 0), new(0, 0), new(0, 140), new(0, -160), new(0, -160),
            new(0, -160), new(0, -160), new(0, -160), new(0, -160), new(0, -160), new(0, -160), new(0, -160), new(0, 0), new(0, 0),
        ];
        // The length is checked on its own, so adding a page fails here until its place has been
        // decided.
        Assert.Equal(Rehber.SayfaSayisi, places.Length);
        // Pages count from one and the array from zero, so page 7 is compared with places[6].
        Assert.Equal(places, Enumerable.Range(1, Rehber.SayfaSayisi).Select(Rehber.KutuYeri));
    }
}
