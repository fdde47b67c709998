/*
 * Exercises the letters window through PopupMEKTUP.HABER_EKLE, the tab and size buttons and the
 * day-end clear. Entries belong to categories 1 to 4, and the tab label shows their count, which
 * MektupManager keeps in static fields. A clear is carried out by a MektupRESET component on a
 * later step, so tests step the game before reading its result. The constructor uses the same
 * component to start from an empty first page.
 */
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.Interface;

namespace Varnorix.Game.Tests;

/// <summary>The letters window: entry format, tab labels, tabs, text size and the day-end clear.</summary>
public sealed class LettersTests : IDisposable
{
    private readonly MapScreenGame _game;

    public LettersTests()
    {
        _game = new MapScreenGame();
        _game.SkipIntro();
        PopupMEKTUP.HABER_EKLE(_game.Mektup, 1, "");   // the page after the welcome letter is not what these tests read
        _game.Mektup.AddComponent(new MektupRESET { istek = 1 });
        _game.Step();
    }

    public void Dispose() => _game.Dispose();

    private Node Window => PopupMEKTUP.Pencere(_game.Mektup);

    /// <summary>
    /// Categories count from 1 and the window's pages and tabs from 0.
    /// </summary>
    private string Page(int category) => MektupYolu.SayfaMetni.Of(Window, category - 1).Text;

    private string Tab(int category) => MektupYolu.SekmeEtiketi.Of(Window, category - 1).Text;

    private void Add(int category, string text) => PopupMEKTUP.HABER_EKLE(_game.Mektup, category, text);

    [Fact]
    public void Entries_go_on_top_in_their_format_and_count_on_the_tab()
    {
        Assert.Equal("", Page(1));
        Assert.Equal("GENERAL", Tab(1));
        Add(1, "a");
        Add(1, "b");
        Add(2, "a");
        Add(2, "b");
        // Category 1 puts a line break between entries only, while category 2 also ends each entry
        // with one, which leaves a blank line between two entries.
        Assert.Equal("# b\n# a", Page(1));
        Assert.Equal("# b\n" + "\n" + "# a\n", Page(2));
        Assert.Equal("GENERAL\n(2)", Tab(1));
        Assert.Equal("INTELLIGENCE\n(2)", Tab(2));
        // A position of 1 is the top of the page, where the newest entry stands.
        Assert.Equal(1f, MektupYolu.Sayfa.Of(Window, 1).VerticalNormalizedPosition);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(-1)]
    public void A_category_outside_one_to_four_is_ignored_and_logged(int category)
    {
        // Exactly one new log line is expected, with the four pages still empty and no runtime
        // error.
        int before = _game.Env.Log.Lines.Count;
        Add(category, "x");
        Assert.Equal(before + 1, _game.Env.Log.Lines.Count);
        Assert.All(Enumerable.Range(1, 4), k => Assert.Equal("", Page(k)));
        Assert.Empty(_game.Runtime.Errors);
    }

    /// <summary>
    /// 150 entries are kept and 151 are cleared, so the limit itself still fits.
    /// </summary>
    [Theory]
    [InlineData(150, false)]
    [InlineData(151, true)]
    public void The_day_end_clear_empties_a_tab_past_150(int entries, bool cleared)
    {
        for (int i = 0; i < entries; i++) Add(3, "war " + i);
        Add(4, "other");
        Assert.Equal("WAR\n(" + entries + ")", Tab(3));
        PopupMEKTUP.GUN_SONU_TEMIZLE(_game.Mektup);
        // Added after the clear was requested but before the step, so it goes too: 151 entries end
        // at 0, whereas 150 become 151.
        Add(3, "same frame");
        _game.Step();
        Assert.Equal(cleared ? 0 : entries + 1, MektupManager.MEKTUP_A3);
        Assert.Equal(cleared ? "WAR" : "WAR\n(" + (entries + 1) + ")", Tab(3));
        Assert.Equal(cleared, Page(3).Length == 0);
        Assert.Equal("OTHER\n(1)", Tab(4));
        Add(3, "next");
        Assert.Equal(cleared ? "WAR\n(1)" : "WAR\n(" + (entries + 2) + ")", Tab(3));
        // No reset component may remain in either case, or it could clear later entries.
        Assert.Empty(_game.Mektup.GetComponents<MektupRESET>());
    }

    [Fact]
    public void Tabs_switch_pages_and_the_size_buttons_stop_at_their_limits()
    {
        Assert.True(MektupYolu.Sayfa.From(Window, 0).ActiveSelf);
        Assert.Equal(PopupMEKTUP.SeciliSekme, MektupYolu.Sekme.From(Window, 0).GetComponent<Image>()!.SpritePath);
        _game.Click(MektupYolu.Sekme.From(Window, 2));
        Assert.True(MektupYolu.Sayfa.From(Window, 2).ActiveSelf);
        Assert.False(MektupYolu.Sayfa.From(Window, 0).ActiveSelf);
        Assert.Equal(PopupMEKTUP.SeciliSekme, MektupYolu.Sekme.From(Window, 2).GetComponent<Image>()!.SpritePath);
        Assert.Equal(PopupMEKTUP.DigerSekme, MektupYolu.Sekme.From(Window, 0).GetComponent<Image>()!.SpritePath);

        // The size is set straight to its upper limit, so one more press must leave it at 45; 10
        // is the lower limit in the same way.
        MektupManager.MEKTUP_FONT_BOYUT = 45;
        _game.Click(MektupYolu.BuyutDugmesi.From(Window));
        Assert.Equal(45, MektupManager.MEKTUP_FONT_BOYUT);
        Assert.Equal(45f, MektupYolu.SayfaMetni.Of(Window, 0).FontSize);
        MektupManager.MEKTUP_FONT_BOYUT = 10;
        _game.Click(MektupYolu.KucultDugmesi.From(Window));
        Assert.Equal(10, MektupManager.MEKTUP_FONT_BOYUT);
    }
}
