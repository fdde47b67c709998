/*
 * Drives the country list of the new-game panel through pointer, wheel, keys and typed text, with
 * text widths taken from real fonts. OpenCountries has to come first in a test: it creates the
 * game, connects its input to the interface, walks to the panel and opens the list. Input is then
 * queued on the runtime and takes effect with the next Step, so a check always follows a step. Key
 * and Type wrap that pattern for single keys and for letters.
 */
using System.Numerics;
using Varnorix.Engine.Headless;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.FrontEnd;

namespace Varnorix.Game.Tests;

/// <summary>The new-game panel's country list as a desktop player uses it, measured with the shipped fonts.</summary>
public sealed class DropdownListTests : IDisposable
{
    private readonly RealTextMeasure _fonts = new();
    private FrontEndGame? _game;

    public void Dispose()
    {
        // The game measures its text with these fonts, so it is disposed before them.
        _game?.Dispose();
        _fonts.Dispose();
    }

    private Dropdown OpenCountries(int language = 0)
    {
        _game = new FrontEndGame(measurer: _fonts.Measurer);
        UiInputBridge.Connect(_game.Runtime);
        // The language is a static value, so it is set on each call, the default 0 included, and
        // before the menu is entered so that the panels are built with it.
        GlobalVariables.kaydet_lang = language;
        _game.EnterMenu();
        FrontEndGame.Press(MenuYolu.Dugme.From(_game.Panel("CanvasFAB_MENU")!, MenuYolu.Yeni));
        _game.Step();
        var countries = BaslatYolu.UlkeListesi.Of(_game.Panel("CanvasFAB_BASLAT")!);
        UiClicks.Invoke(countries.Node);
        _game.Step();
        Assert.True(countries.IsExpanded);
        return countries;
    }

    /// <summary>
    /// Press and release get a frame of their own, so pressing the same key twice counts as two
    /// presses.
    /// </summary>
    private void Key(Key key)
    {
        _game!.Runtime.Input.SetKey(key, true);
        _game.Step();
        _game.Runtime.Input.SetKey(key, false);
        _game.Step();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void Every_country_shows_its_flag_and_then_its_whole_name_beside_it(int language)
    {
        Dropdown countries = OpenCountries(language);
        Assert.Equal(124, countries.Items.Count);
        // The first row is skipped because it is the one option without a flag.
        foreach (Node item in countries.Items.Skip(1))
        {
            RectF row = item.GetComponent<RectTransform>()!.ScreenRect;
            RectF flag = item.FindChild("Item Image")!.GetComponent<RectTransform>()!.ScreenRect;
            var label = item.FindChild("Item Label")!.GetComponent<RichText>()!;
            RectF box = label.Rect.ScreenRect;
            // Turns layout units into screen units, so that the measured text can be compared with
            // screen rectangles.
            float scale = box.Width / label.Rect.Width;
            // The label's box can be wider than its text, so the text's real span is worked out
            // from its alignment. In a box from 100 to 300, text 80 wide covers 220 to 300 when
            // aligned right and 100 to 180 otherwise.
            float width = _fonts.Measurer.Measure(label.MeasureRequest(0f)).X * scale;
            (float from, float to) = label.Alignment == HorizontalAlignment.Right ? (box.Max.X - width, box.Max.X) : (box.Min.X, box.Min.X + width);
            string name = Dropdown.PlainText(label.Text);
            Assert.True(to <= flag.Min.X || from >= flag.Max.X, $"{name}: text {from}..{to} overlaps its flag {flag.Min.X}..{flag.Max.X}");
            Assert.True(from >= box.Min.X - 0.5f && to <= box.Max.X + 0.5f, $"{name}: text {from}..{to} runs out of its space {box.Min.X}..{box.Max.X}");
            Assert.True(flag.Min.X >= row.Min.X + 4 && flag.Max.X <= row.Max.X - 4 && flag.Min.Y > row.Min.Y && flag.Max.Y < row.Max.Y, name + ": the flag has no padding");
        }
    }

    [Fact]
    public void One_wheel_notch_scrolls_three_rows_and_the_list_has_a_scrollbar()
    {
        Dropdown countries = OpenCountries();
        var scroll = countries.ListNode!.GetComponent<ScrollView>()!;
        Assert.NotNull(scroll.VerticalScrollbar);
        // The normalized position is 1 at the top, so this is the distance scrolled down: 0.9 with
        // an overflow of 1000 means 100.
        float before = (1 - scroll.VerticalNormalizedPosition) * scroll.Overflow;
        Vector2 over = countries.Items[1].GetComponent<RectTransform>()!.ScreenCenter;
        // The pointer has to be over the list for the wheel to reach it; a negative amount scrolls
        // down.
        _game!.Runtime.Input.SetPointerPosition(over);
        _game.Runtime.Input.AddWheel(-InputState.WheelPerNotch);
        _game.Step();
        float after = (1 - scroll.VerticalNormalizedPosition) * scroll.Overflow;
        Assert.Equal(3 * countries.ItemHeight, after - before, 1);
        Assert.Equal(0f, _game.Runtime.Input.Wheel);
    }

    [Fact]
    public void Arrows_a_typed_letter_and_enter_choose_and_escape_closes_only_the_list()
    {
        Dropdown countries = OpenCountries();
        // Inside this class the plain name Key means the helper method, so the enum is written
        // with its namespace.
        Key(Engine.Scene.Key.Down);
        Key(Engine.Scene.Key.Down);
        Assert.Equal(2, countries.HighlightedIndex);
        _game!.Runtime.Input.AddTypedText("t");
        _game.Step();
        int t = countries.HighlightedIndex;
        Assert.StartsWith("T", Dropdown.PlainText(countries.Options[t].Text), StringComparison.Ordinal);
        // No earlier option starts with T, so the letter found the first match in the list and not
        // just some match.
        Assert.DoesNotContain(countries.Options.Take(t), o => Dropdown.PlainText(o.Text).StartsWith('T'));
        Key(Engine.Scene.Key.Enter);
        Assert.False(countries.IsExpanded);
        Assert.Equal(t, countries.Value);

        UiClicks.Invoke(countries.Node);
        _game.Step();
        _game.Runtime.Input.SetKey(Engine.Scene.Key.Escape, true);
        _game.Step();
        // The open list uses up the Escape press; if it still counted as a back press, the panel
        // behind could react to it too.
        Assert.False(_game.Runtime.Input.BackPressed);
        _game.Runtime.Input.SetKey(Engine.Scene.Key.Escape, false);
        _game.Step();
        Assert.False(countries.IsExpanded);
        Assert.Equal(t, countries.Value);
    }

    private string Highlighted(Dropdown list) => Dropdown.PlainText(list.Options[list.HighlightedIndex].Text);

    /// <summary>Letters one frame apart, after a pause longer than a search lasts when <paramref name="afresh"/>.</summary>
    private void Type(string letters, bool afresh = false)
    {
        // One long step outlasts the type-ahead pause, so the next letter begins a new search
        // instead of extending the last one.
        if (afresh) _game!.Step((float)Dropdown.TypeAheadPause + 0.5f);
        foreach (char letter in letters)
        {
            _game!.Runtime.Input.AddTypedText(letter.ToString());
            _game.Step();
        }
    }

    [Fact]
    public void Letters_typed_quickly_find_the_first_country_that_starts_with_them()
    {
        Dropdown countries = OpenCountries();
        // Letters typed within the pause add up to one prefix: "g" alone stops at an earlier
        // country, while "ger" reaches Germany.
        Type("ger");
        Assert.Equal("Germany", Highlighted(countries));
        Type("g", afresh: true);
        string g = Highlighted(countries);
        Assert.StartsWith("G", g, StringComparison.Ordinal);
        Assert.NotEqual("Germany", g);
        // The same letter again goes on to the next country with it; letters no country starts with stay put.
        Type("g");
        Assert.StartsWith("G", Highlighted(countries), StringComparison.Ordinal);
        Assert.NotEqual(g, Highlighted(countries));
        Type("uk", afresh: true);
        Assert.Equal("Ukraine", Highlighted(countries));
        // The search text is now "ukx", which matches nothing, so the highlight stays on Ukraine.
        Type("x");
        Assert.Equal("Ukraine", Highlighted(countries));
        Type("sp", afresh: true);
        Assert.Equal("Spain", Highlighted(countries));
    }

    [Fact]
    public void A_click_outside_the_list_closes_it_and_chooses_nothing()
    {
        Dropdown countries = OpenCountries();
        // The point lies outside the open list; the click must close it without changing the value
        // from 0.
        _game!.Runtime.Ui().ClickAt(new Vector2(1800, 100));
        _game.Step();
        Assert.False(countries.IsExpanded);
        Assert.Equal(0, countries.Value);
    }
}
