/*
 * Drives the intelligence centre by clicking its real nodes and then reads the result back from
 * both the page and the store. Apart from the overflow test, a test builds a game with Game, opens
 * the panel with OpenCentre and, where needed, goes on to the sale list or the training page.
 * Random draws are scripted, so a draw has to be queued before the click that consumes it. The
 * overflow test needs no panel and calls CasusMerkezi.Paylas on a bare store.
 */
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using static Varnorix.Game.Tests.CentreFixture;

namespace Varnorix.Game.Tests;

/// <summary>The intelligence centre through its real panel: the research gates, the list of finds, the sale and training.</summary>
public sealed class IntelCentreTests
{
    /// <summary>
    /// The first field unlocks the list and the second unlocks training; with 0 in the second,
    /// training stays locked.
    /// </summary>
    private const string BothLevels = "1#1#0#0#0#0#0#0#0#0#0#0#0#0#0#0#0#0#0#0";
    /// <summary>
    /// Ten counts joined by dashes. The first kind has 2 finds and the last has 1, which at quality
    /// 3 is worth 3 * (2 * 241 + 938) = 4260.
    /// </summary>
    private const string Finds = "2-0-0-0-0-0-0-0-0-1";

    /// <summary>A game whose regions abd_bolge1 (quality 3) and almanya_bolge1 hold finds, and one own region too.</summary>
    private static MapScreenGame Game(string research = BothLevels, params (string, string)[] more)
    {
        // The pairs in more come last so that a test's own DevletPara takes the place of the 1000
        // given here.
        var game = CentreFixture.Game([(PlayerKeys.TeknoCasus, research), (PlayerKeys.PowerFiyat, "100"), (PlayerKeys.DevletPara, "1000"), .. more]);
        SetFinds("abd_bolge1", Finds, quality: "3");
        // Ten zeros count as no find, so this region must stay out of the list.
        SetFinds("almanya_bolge1", "0-0-0-0-0-0-0-0-0-0");
        SetFinds("almanya_bolge2", "0-0-0-0-0-0-1-0-0-0");
        // The player's own region has plenty of finds, so its absence from the list can only come
        // from ownership.
        SetFinds("turkiye_bolge1", "5-5-5-5-5-5-5-5-5-5");
        return game;
    }

    /// <summary>
    /// Rewrites single fields inside the stored record and keeps the rest; with quality null the
    /// stored quality stays as it is.
    /// </summary>
    private static void SetFinds(string region, string finds, string? quality = null) =>
        KaydetSpecial.Veri_guncelle(region, "0", r =>
        {
            string v = Fonksiyonlar.RegexGuncelle(r, "#", RegionRecord.IntelFinds, finds);
            return quality == null ? v : Fonksiyonlar.RegexGuncelle(v, "#", RegionRecord.Quality, quality);
        });

    private static (Node Panel, PopupCASUS Centre) OpenCentre(MapScreenGame game)
    {
        Node panel = Open(game, IntelButton, "CanvasFAB_CASUS");
        return (panel, panel.GetComponent<PopupCASUS>()!);
    }

    /// <summary>
    /// The queued draw ends up in the page's name, LISTE_4321, so it must be in place before the
    /// click. The page is read from the centre afterwards because the click creates it.
    /// </summary>
    private static Node OpenList(MapScreenGame game, Node panel, PopupCASUS centre)
    {
        game.Env.Random.QueueInts(4321);
        game.Click(CasusYolu.Liste.Of(panel).Node);
        return centre.ListeSayfasi!;
    }

    /// <summary>
    /// Single makes a missing or doubled region fail right here.
    /// </summary>
    private static Node Row(Node page, string region) => Rows(CasusListeYolu.BolgeListesi.Of(page).Node).Single(r => r.Name == region);

    private static List<string> Listed(Node page) => Rows(CasusListeYolu.BolgeListesi.Of(page).Node).Select(r => r.Name).ToList();

    [Fact]
    public void Both_sections_stay_locked_until_their_research_is_done()
    {
        using var game = Game(research: "1#0#0#0#0#0#0#0#0#0#0#0#0#0#0#0#0#0#0#0");
        var (panel, centre) = OpenCentre(game);
        Button list = CasusYolu.Liste.Of(panel), training = CasusYolu.Egitim.Of(panel);
        Assert.True(list.Interactable);
        Assert.False(training.Interactable);
        Assert.Equal(NesneDestek.KilitSimgesi, OzelDugmeYolu.SimgeResmi.Of(training.Node).SpritePath);
        Assert.Equal("Agent Training Program\nLOCKED", Plain(OzelDugmeYolu.SimgeliEtiket.Of(training.Node).Text));
        // Press reports false for a locked button, and the page staying null shows that nothing
        // was opened.
        Assert.False(training.Press());
        Assert.Null(centre.EgitimSayfasi);
    }

    [Fact]
    public void The_list_holds_foreign_regions_with_at_least_one_find_and_the_worked_sale_pays_4260()
    {
        using var game = Game();
        var (panel, centre) = OpenCentre(game);
        Node page = OpenList(game, panel, centre);
        Assert.Equal("LISTE_4321", page.Name);
        Assert.Equal(["almanya_bolge2", "abd_bolge1"], Listed(page)); // map order
        // The share button stays hidden until a row has been chosen.
        Assert.False(CasusListeYolu.PaylasDugmesi.Of(page).Node.ActiveSelf);

        ClickRow(game, Row(page, "abd_bolge1"));
        Assert.Equal("United States of America Region 1\n\n- Military Training Camp (2x)\n- Strategic Command Center (1x)",
            Plain(CasusListeYolu.OrtaYazi.Of(page).Text));
        Assert.Equal("Share Now\n" + Plain(PopupARAYUZ.sp_dizi[0]) + "+$ 4.260", Plain(CasusListeYolu.PaylasYazisi.Of(page).Text));

        // Selling replaces the list page with a new one, so another draw is queued before the
        // click.
        game.Env.Random.QueueInts(5678);
        game.Click(CasusListeYolu.PaylasDugmesi.Of(page).Node);
        game.Step();

        Assert.Equal("5260", Get(PlayerKeys.DevletPara));
        Assert.Equal(Fonksiyonlar.BosIzin, Fonksiyonlar.RegexGetirKare(Get("abd_bolge1"), RegionRecord.IntelFinds));
        Assert.Equal(["Intelligence was shared.\nIncome : +$ 4.260"], Notes(game));
        Assert.False(page.IsAlive);
        // The sale cleared the finds of abd_bolge1, so the rebuilt list drops that region.
        Assert.Equal(["almanya_bolge2"], Listed(centre.ListeSayfasi!));
        // Reading the balance again after a relaunch shows that the income was saved and not only
        // held in memory.
        game.Env.Relaunch();
        Assert.Equal("5260", Get(PlayerKeys.DevletPara));
    }

    [Fact]
    public void A_sale_pays_for_the_finds_it_clears_even_when_more_arrived_after_the_choice()
    {
        using var game = Game();
        var (panel, centre) = OpenCentre(game);
        Node page = OpenList(game, panel, centre);
        ClickRow(game, Row(page, "abd_bolge1"));
        SetFinds("abd_bolge1", "3-0-0-0-0-0-0-0-0-1"); // a mission reports one more camp
        game.Env.Random.QueueInts(5678);
        game.Click(CasusListeYolu.PaylasDugmesi.Of(page).Node);

        // Three camps give 3 * (3 * 241 + 938) = 4983, so the balance ends at 5983. The sale
        // counts the finds in the record at the click, not the 4260 they were worth when the row
        // was chosen.
        Assert.Equal((1000 + 3 * (3 * 241 + 938)).ToString(System.Globalization.CultureInfo.InvariantCulture), Get(PlayerKeys.DevletPara));
        Assert.Equal(Fonksiyonlar.BosIzin, Fonksiyonlar.RegexGetirKare(Get("abd_bolge1"), RegionRecord.IntelFinds));
        Assert.Equal(["Intelligence was shared.\nIncome : +$ 4.983"], Notes(game));
    }

    [Fact]
    public void A_sale_never_overflows_the_treasury()
    {
        using var env = new StoreTestEnv();
        // The balance starts 10 below the largest long, so a plain addition of any larger income
        // would wrap.
        KaydetSpecial.Oyuncu_set(PlayerKeys.DevletPara, (long.MaxValue - 10).ToString(System.Globalization.CultureInfo.InvariantCulture));
        // Builds a full record by hand with zeros elsewhere. A count of long.MaxValue at quality 5
        // is already too large for a long before it reaches the balance.
        KaydetSpecial.Oyuncu_set("abd_bolge1", string.Join('#', Enumerable.Range(0, RegionRecord.FieldCount)
            .Select(i => i == RegionRecord.IntelFinds ? "9223372036854775807-0-0-0-0-0-0-0-0-0" : i == RegionRecord.Quality ? "5" : "0")));
        Assert.Equal(long.MaxValue, CasusMerkezi.Paylas("abd_bolge1"));
        Assert.Equal(long.MaxValue.ToString(System.Globalization.CultureInfo.InvariantCulture), KaydetSpecial.Veri_getir(PlayerKeys.DevletPara, "0"));
        // The first sale cleared the finds, so a second one has nothing to pay for and returns 0.
        Assert.Equal(0, CasusMerkezi.Paylas("abd_bolge1"));
    }

    /// <summary>
    /// The count is the draw plus a base for the kind: 29 for kind 1 (2 gives 31, 6 gives 35) and
    /// 17 for kind 3 (2 gives 19, 6 gives 23).
    /// </summary>
    [Theory]
    // kind, scripted draw, count
    [InlineData(1, 2, 31)]
    [InlineData(1, 6, 35)]
    [InlineData(3, 2, 19)]
    [InlineData(3, 6, 23)]
    public void Training_at_exactly_the_price_starts_the_queue_with_the_drawn_count(int kind, int draw, int count)
    {
        // Kinds count from 1 while the tables and the page rows count from 0. The factor 100 is
        // the PowerFiyat that Game stores.
        long price = 100L * Fonksiyonlar.casus_egitim_zarar[kind - 1];
        using var game = Game(more: (PlayerKeys.DevletPara, price.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        var (panel, centre) = OpenCentre(game);
        game.Click(CasusYolu.Egitim.Of(panel).Node);
        Node page = centre.EgitimSayfasi!;
        Assert.Equal("Start Training Program\n" + Plain(PopupARAYUZ.sp_dizi[0]) + "-$ " + Fonksiyonlar.Bas3(price.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            Plain(CasusEgitimYolu.BaslatYazisi.Of(page, kind - 1).Text));
        game.Env.Random.QueueInts(draw);
        game.Click(CasusEgitimYolu.Baslat.Of(page, kind - 1).Node);
        game.Step();

        Assert.Equal("0", Get(PlayerKeys.DevletPara));
        // After the leading 1 come the days, the zero-based kind and the drawn count, while the
        // key itself takes the kind counted from 1.
        Assert.Equal($"1-{Fonksiyonlar.casus_egitim_gun[kind - 1]}-{kind - 1}-{count}", Get(PlayerKeys.SysCasusA(kind)));
        Assert.False(page.IsAlive);
        Assert.Equal(["Spy Training Program Started.\n" + LangData.LangGET("casus712_b" + kind)], Notes(game));
    }

    [Fact]
    public void Training_one_short_refuses_and_the_price_is_the_one_shown_when_the_page_opened()
    {
        // The first kind costs 253100 at PowerFiyat 100, so this balance is one short.
        using var game = Game(more: (PlayerKeys.DevletPara, "253099"));
        var (panel, centre) = OpenCentre(game);
        game.Click(CasusYolu.Egitim.Of(panel).Node);
        Node page = centre.EgitimSayfasi!;
        string before = Slot();
        game.Click(CasusEgitimYolu.Baslat.Of(page, 0).Node);
        Assert.Equal(before, Slot());
        Assert.Equal(["\nInsufficient Balance"], Messages(game, panel));
        Assert.True(page.IsAlive);

        // The balance is now exactly the old price. At PowerFiyat 200 the training would cost
        // 506200, so ending at 0 shows that the page charges the price it fixed on opening.
        KaydetSpecial.Oyuncu_set(PlayerKeys.DevletPara, "253100");
        KaydetSpecial.Oyuncu_set(PlayerKeys.PowerFiyat, "200"); // prices rise while the page is open
        game.Env.Random.QueueInts(4);
        game.Click(CasusEgitimYolu.Baslat.Of(page, 0).Node);
        Assert.Equal("0", Get(PlayerKeys.DevletPara));
    }

    [Fact]
    public void A_running_training_shows_its_days_instead_of_the_start_button_and_the_badge_tells_the_count()
    {
        // Key 2 in the store is row 1 on the page, here with 41 days left; in the same way
        // AdetCasusInsan(1) feeds the badge of row 0.
        using var game = Game(more: [(PlayerKeys.SysCasusA(2), "1-41-1-27"), (PlayerKeys.AdetCasusInsan(1), "1234")]);
        var (panel, centre) = OpenCentre(game);
        game.Click(CasusYolu.Egitim.Of(panel).Node);
        Node page = centre.EgitimSayfasi!;
        Assert.False(CasusEgitimYolu.Baslat.Of(page, 1).Node.ActiveSelf);
        Assert.EndsWith("41 DAYS", Plain(CasusEgitimYolu.Yazi.Of(page, 1).Text), StringComparison.Ordinal);
        Assert.Equal("sprite_menu/insan/bb2", CasusEgitimYolu.Portre.Of(page, 1).SpritePath);
        RichText badge = CasusEgitimYolu.Rozet.Of(page, 0);
        Assert.Equal("1.234", badge.Text);
        game.Click(badge.Node);
        Assert.Equal("Surveillance Agent : 1.234", IpucuYolu.Yazi.Of(game.Named("TOAST_K1").Single()).Text);
    }
}
