/*
 * Measures where the text of a closed dropdown starts and compares it with the matching row of the
 * open list, using the panels the game itself builds. CaptionStartsLikeItsRow does the comparison
 * for lists without pictures: it reads the caption, opens the list, steps a frame, reads the row
 * and closes the list again. The country list has flags, so its test compares the caption with the
 * flag and with itself across several choices.
 */
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.FrontEnd;
using Varnorix.Game.Interface;

namespace Varnorix.Game.Tests;

/// <summary>
/// The chosen option shown in a closed dropdown, laid out by the game's own templates: with no picture among the
/// options its text starts where the open list's rows start theirs; with pictures it stays clear of the picture.
/// </summary>
public sealed class DropdownCaptionTests
{
    private static RectF Screen(Node node) => node.GetComponent<RectTransform>()!.ScreenRect;

    // The caption's text box and the chosen row's label, each measured from the left edge of its own row.
    private static void CaptionStartsLikeItsRow(Dropdown dropdown, Action step)
    {
        float caption = dropdown.CaptionText!.Rect.ScreenRect.Min.X - Screen(dropdown.Node).Min.X;
        // The row can be measured only once the list is open and a frame has been stepped. Hiding
        // the list afterwards lets the next call start from a closed one.
        UiClicks.Invoke(dropdown.Node);
        step();
        Node row = dropdown.Items[dropdown.Value];
        float label = Screen(row.FindChild("Item Label")!).Min.X - Screen(row).Min.X;
        dropdown.Hide();
        Assert.True(Math.Abs(caption - label) < 1f, $"{dropdown.Node.Name}: caption text starts {caption} in, its row's text {label}");
    }

    [Fact]
    public void Resolution_quality_and_language_captions_start_where_their_rows_do()
    {
        using var game = new FrontEndGame();
        game.EnterMenu();
        FrontEndGame.Press(MenuYolu.Dugme.From(game.Panel("CanvasFAB_MENU")!, MenuYolu.Ayarlar));
        game.Step();
        Node settings = game.Panel("CanvasFAB_AYARLAR")!;
        for (int i = 0; i < AyarlarYolu.ListeSayisi; i++)
        {
            Dropdown dropdown = AyarlarYolu.Liste.Of(settings, i);
            // The rule applies only to lists without pictures, so this is checked before
            // measuring.
            Assert.DoesNotContain(dropdown.Options, o => o.SpritePath.Length > 0);
            CaptionStartsLikeItsRow(dropdown, () => game.Step());
            // The last option is tried as well, so the result does not rest on the row that
            // happened to be chosen.
            dropdown.Value = dropdown.Options.Count - 1;
            CaptionStartsLikeItsRow(dropdown, () => game.Step());
        }
    }

    [Fact]
    public void Policy_caption_starts_where_its_row_does()
    {
        using var game = new MapScreenGame();
        game.SkipIntro();
        game.Click(ArayuzYolu.Dugme.From(game.Bar, 0));
        game.Step();
        Node panel = Assert.Single(game.Named("CanvasFAB_YONETIM"));
        game.Click(YonetimYeri.PolitikaDugmesi.From(panel));
        // The policy window is taken as the newest child of the panel, so it has to be read after
        // the click that opens it.
        Dropdown policies = PolitikaYeri.SecimListesi.Of(panel.Children[^1]);
        CaptionStartsLikeItsRow(policies, () => game.Step());
    }

    [Fact]
    public void Country_caption_keeps_clear_of_the_flag_and_stays_put_for_the_one_option_without_one()
    {
        using var game = new FrontEndGame();
        game.EnterMenu();
        FrontEndGame.Press(MenuYolu.Dugme.From(game.Panel("CanvasFAB_MENU")!, MenuYolu.Yeni));
        game.Step();
        Dropdown countries = BaslatYolu.UlkeListesi.Of(game.Panel("CanvasFAB_BASLAT")!);
        RectF flag = Screen(countries.CaptionImage!.Node);
        var starts = new List<float>();
        // Option 0 has no flag. Going from 5 to 0 and back shows that the text neither slides into
        // the empty place nor stays shifted when the flag returns.
        foreach (int value in new[] { 5, 0, 5 })
        {
            countries.Value = value;
            game.Step();
            starts.Add(countries.CaptionText!.Rect.ScreenRect.Min.X);
        }
        Assert.True(starts[0] >= flag.Max.X, $"caption text from {starts[0]} lies over the flag up to {flag.Max.X}");
        Assert.All(starts, s => Assert.Equal(starts[0], s, 0.01f));
    }
}
