/*
 * Drives the new-game panel through the Road helper of the front-end tests: past the intro,
 * through the language choice and consent, to the menu and the panel. There it opens and closes
 * the lists, types into the leader name field and captures each state. Behaviour is asserted on
 * the widgets, while layout and text direction are left to the saved shots.
 */
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Engine.Window;
using Varnorix.Game;
using Varnorix.Game.FrontEnd;

namespace Varnorix.Window.Tests;

/// <summary>The new-game panel's country list and name field in the real window, in a left-to-right and a right-to-left language.</summary>
[Collection(WindowCollection.Name)]
public sealed class DesktopWidgetWindowTests(WindowThread window)
{
    /// <summary>
    /// The number is how many times the next-language button is invoked: none for English, nine for
    /// Arabic.
    /// </summary>
    [Theory]
    [InlineData("en", 0)]
    [InlineData("ar", 9)]
    public void The_country_list_and_the_name_field_on_the_new_game_panel(string tag, int language)
    {
        // Without a display the theory returns early and counts as passed, not skipped.
        if (!RaylibWindow.DisplayAvailable) return;
        var errors = window.Run(() =>
        {
            using var road = new FrontEndWindowTests.Road(window.Window, "7");
            road.Wait(5.2f);
            for (int i = 0; i < language; i++) UiClicks.Invoke(road.Find("lang_nesne").Child(GirisYolu.Sonraki));
            road.Wait(3.5f);
            // The start button only gives a warning until consent is on, so the toggle is set
            // before the click.
            road.Find("toogle_durum").GetComponent<Toggle>()!.IsOn = true;
            road.Click(road.Find("btn_baslat"));
            road.CloseNotices();
            road.Click(MenuYolu.Dugme.From(road.Top("CanvasFAB_MENU"), MenuYolu.Yeni));
            Node panel = road.Top("CanvasFAB_BASLAT");

            road.Click(BaslatYolu.UlkeListesi.From(panel));
            road.Shot($"polish-{tag}-country-list.png");
            road.Shot($"polish-{tag}-country-list-1080.png", 1920, 1080);
            var countries = BaslatYolu.UlkeListesi.Of(panel);
            Assert.True(countries.IsExpanded);
            // Wait(0.05f) is exactly one step, so the key is down for one step and up for the
            // next.
            road.Runtime.Input.SetKey(Key.Escape, true);
            road.Wait(0.05f);
            road.Runtime.Input.SetKey(Key.Escape, false);
            road.Wait(0.05f);
            Assert.False(countries.IsExpanded);

            road.Click(BaslatYolu.ZorlukListesi.From(panel));
            road.Shot($"polish-{tag}-difficulty-list.png");
            Assert.True(BaslatYolu.ZorlukListesi.Of(panel).IsExpanded);
            // Clicked a second time before moving on, since Click fails if something else takes
            // the name field's click.
            road.Click(BaslatYolu.ZorlukListesi.From(panel));

            var field = BaslatYolu.LiderAdi.Of(panel);
            road.Click(BaslatYolu.LiderAdi.From(panel));
            road.Runtime.Input.AddTypedText(" Alexandria Constantinople Abdülmecid ibn Mahmud 😀");
            road.Wait(0.05f);
            road.Shot($"polish-{tag}-name-field.png");
            road.Shot($"polish-{tag}-name-field-1080.png", 1920, 1080);
            // The emoji is a surrogate pair, two chars in the string, and neither list nor shot
            // checks cover it. What remains of the long text is not asserted, only captured.
            Assert.DoesNotContain("😀", field.Text, StringComparison.Ordinal);
            return (road.Runtime.Errors.ToList(), road.Missing());
        });
        Assert.Empty(errors.Item1);
        Assert.Empty(errors.Item2);
    }
}
