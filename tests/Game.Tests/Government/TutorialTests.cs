/*
 * Walks the tutorial of a fresh game with the arrow and close buttons and checks pages, target
 * panel, gift and saved state. The constructor builds the map screen with the tutorial on and
 * queues random numbers before skipping the intro; the small helpers then look the tutorial node
 * up again on each use. Leaving by the last page or by the close button must lead to the same end:
 * tutorial and target panel gone, gift paid once, encyclopedia open.
 */
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.Interface;

namespace Varnorix.Game.Tests;

/// <summary>The first-game tutorial on a fresh game: pages, the box, the target panel on pages 17 and 18, the gift.</summary>
public sealed class TutorialTests : IDisposable
{
    private readonly MapScreenGame _game;

    public TutorialTests() : this("turkiye") { }

    private TutorialTests(string country)
    {
        _game = new MapScreenGame(country, tutorial: true);
        // The target panel draws a few numbers when it builds its overview.
        _game.Env.Random.QueueInts(Enumerable.Repeat(12345, 64).ToArray());
        _game.SkipIntro();
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Asserts that exactly one tutorial exists, so it fails once the tutorial has closed; later
    /// checks go through Named or a kept node.
    /// </summary>
    private Node Tutorial => Assert.Single(_game.Named("OYUN_REHBER"));

    private Rehber Pages => Tutorial.GetComponent<Rehber>()!;

    private string Badge => EgitimYolu.Rozet.Of(Tutorial).Text;

    private void Next() => _game.Click(EgitimYolu.Ileri.From(Tutorial));

    private void Back() => _game.Click(EgitimYolu.Geri.From(Tutorial));

    private long Points(string key) => Fonksiyonlar.CEVIR_LONG(KaydetSpecial.Veri_getir(key, "0"));

    [Fact]
    public void A_fresh_game_plays_the_tutorial_from_the_first_page_to_the_last()
    {
        // The tutorial is marked as shown while page 1 is still open, not when it ends.
        Assert.Equal("1", KaydetSpecial.Veri_getir(PlayerKeys.DunyaRehber, "0"));
        Assert.Equal("18/1", Badge);
        Assert.Contains("Welcome to the rapid training section.", EgitimYolu.Metin.Of(Tutorial).Text, StringComparison.Ordinal);
        // Back on the first page must do nothing.
        Back();
        Assert.Equal(1, Pages.goruntu);
        long tech = Points("puan_tekno");

        for (int page = 2; page <= 18; page++)
        {
            Next();
            // Gives the box time to finish its slide; its position is compared with the page's
            // resting place below.
            _game.Run(0.75f);
            Assert.Equal(page, Pages.goruntu);
            Assert.Equal("18/" + page, Badge);
            Assert.Equal(Rehber.SayfaResmi + page, EgitimYolu.Resim.Of(Tutorial).SpritePath);
            Assert.Equal(Rehber.KutuYeri(page), EgitimYolu.Kutu.Of(Tutorial).AnchoredPosition);
            Assert.DoesNotContain("0x000000", EgitimYolu.Metin.Of(Tutorial).Text, StringComparison.Ordinal);
            if (page < 17) Assert.Empty(_game.Named("CAV_HEDEF"));
        }
        // Page 17 showed a foreign region, page 18 the player's own, each under the tutorial.
        Assert.Equal("turkiye_bolge1", _game.Yonetici.Hedef_Devlet!.Node.Name);
        // One panel after two pages that each open one: page 18 must replace the panel of page 17.
        Assert.Single(_game.Named("CAV_HEDEF"));
        // The last child is drawn on top, so the tutorial stays above the target panel.
        Assert.Same(Tutorial, _game.Genel.Children[^1]);

        Next();
        _game.Step();
        Assert.Empty(_game.Named("OYUN_REHBER"));
        Assert.Empty(_game.Named("CAV_HEDEF"));
        Assert.Null(_game.Yonetici.Hedef_Devlet);
        Assert.Single(_game.Named("CanvasFAB_REHBER"));
        Node box = Assert.Single(_game.Named("SPAN_MSG"));
        Assert.Contains("+2.000", MesajYolu.GovdeMetni.Of(box).Text, StringComparison.Ordinal);
        // The message shows 2.000 with a dot between thousands, while the store holds the plain
        // number.
        Assert.Equal(tech + 2000, Points("puan_tekno"));
    }

    [Fact]
    public void Page_seventeen_opens_the_target_panel_on_france_and_page_eighteen_on_the_players_region()
    {
        for (int page = 2; page <= 17; page++) Next();
        Assert.Equal("fransa_bolge1", _game.Yonetici.Hedef_Devlet!.Node.Name);
        Assert.Single(_game.Named("CAV_HEDEF"));
        // Stepping back to page 16 must clear the target as well as its panel.
        Back();
        Assert.Null(_game.Yonetici.Hedef_Devlet);
        Assert.Empty(_game.Named("CAV_HEDEF"));
    }

    /// <summary>
    /// Page 17 shows fransa_bolge1 to turkiye and to fransa itself, but almanya_bolge1 to abd. Page
    /// 18 shows the player's own first region, and null means the page has no target.
    /// </summary>
    [Theory]
    [InlineData(17, "abd", "almanya_bolge1")]
    [InlineData(17, "fransa", "fransa_bolge1")]
    [InlineData(17, "turkiye", "fransa_bolge1")]
    [InlineData(18, "abd", "abd_bolge1")]
    [InlineData(16, "abd", null)]
    public void The_region_of_pages_seventeen_and_eighteen_follows_the_players_country(int page, string country, string? region) =>
        Assert.Equal(region, Rehber.HedefBolge(page, country));

    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    [InlineData(17)]
    public void Close_on_any_page_gives_the_gift_once_and_opens_the_encyclopedia(int page)
    {
        // For page 1 the loop does not run, so the tutorial closes from where it opened.
        for (int p = 2; p <= page; p++) Next();
        long tech = Points("puan_tekno"), war = Points("puan_savas");
        // Close and next in one frame, before the tutorial is gone: one gift.
        Node tutorial = Tutorial;
        // The handlers are invoked directly on a kept node, with no frame between them. On page 17
        // the press of next could otherwise open the target panel of page 18 during the closing.
        EgitimYolu.Kapat.Of(tutorial).OnClick.Invoke();
        EgitimYolu.Ileri.Of(tutorial).OnClick.Invoke();
        EgitimYolu.Kapat.Of(tutorial).OnClick.Invoke();
        _game.Step();
        Assert.Empty(_game.Named("OYUN_REHBER"));
        Assert.Empty(_game.Named("CAV_HEDEF"));
        Assert.Equal(tech + 2000, Points("puan_tekno"));
        Assert.Equal(war + 300, Points("puan_savas"));
        Assert.Single(_game.Named("SPAN_MSG"));
        Assert.Single(_game.Named("CanvasFAB_REHBER"));
        // The gift is on disk at once, with the tutorial marked as shown.
        _game.Env.Relaunch();
        // The slot is chosen again after the relaunch, so that the reads below come from the saved
        // game.
        GlobalVariables.kaydet_dosya = "111";
        Assert.Equal(tech + 2000, Points("puan_tekno"));
        Assert.Equal("1", KaydetSpecial.Veri_getir(PlayerKeys.DunyaRehber, "0"));
    }

    [Fact]
    public void A_save_that_has_seen_the_tutorial_does_not_show_it_again()
    {
        // The mark is written by the callback that runs before the screen is built, since a later
        // write would come after the tutorial had been decided on.
        using var game = new MapScreenGame(before: () => KaydetSpecial.Oyuncu_set(PlayerKeys.DunyaRehber, "1"));
        game.SkipIntro();
        Assert.Empty(game.Named("OYUN_REHBER"));
    }
}
