/*
 * Drives the settings panel as a player would, through button presses and time steps, and compares
 * the controls, the display and the settings store. Toggles are stored as soon as they are
 * pressed, while the lists and the full screen choice wait for the save button. Reset goes through
 * a confirmation box that ignores presses while it fades. Relaunch comes before most store checks,
 * so that they read what was persisted.
 */
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.FrontEnd;

namespace Varnorix.Game.Tests;

public sealed class SettingsTests
{
    /// <summary>
    /// The caller owns the returned game and must dispose it, which the tests do with a using right
    /// after the call.
    /// </summary>
    private static (FrontEndGame Game, Node Panel) OpenSettings()
    {
        var game = new FrontEndGame();
        game.EnterMenu();
        FrontEndGame.Press(MenuYolu.Dugme.From(game.Panel("CanvasFAB_MENU")!, MenuYolu.Ayarlar));
        game.Step();
        return (game, game.Panel("CanvasFAB_AYARLAR")!);
    }

    /// <summary>
    /// Reads the settings store directly, past the panel, and "(none)" marks a key that was never
    /// stored.
    /// </summary>
    private static string Ayar(string key) => SaveStores.KaydetAyar.GetString(key, "(none)");

    private static Node Group(Node panel) => panel.Child(AyarlarYolu.Grup);

    private static Dropdown List(Node panel, int i) => AyarlarYolu.Liste.Of(panel, i);

    /// <summary>
    /// One press flips the starting state: music and camera start on and store "0", the FPS toggle
    /// starts off and stores "1".
    /// </summary>
    [Theory]
    [InlineData(AyarlarYolu.Muzik, AyarAnahtarlari.TemaSes, true, "0")]
    [InlineData(AyarlarYolu.Kamera, AyarAnahtarlari.KameraHiz, true, "0")]
    [InlineData(AyarlarYolu.Fps, AyarAnahtarlari.Fps, false, "1")]
    public void Toggles_are_stored_at_once_and_kept_after_back(int child, string key, bool startsOn, string stored)
    {
        var (game, panel) = OpenSettings();
        using var _ = game;
        var toggle = Group(panel).Child(child).GetComponent<Toggle>()!;
        Assert.Equal(startsOn, toggle.IsOn);
        Assert.True(toggle.Press());
        // Leaving through Back, not save, shows that toggles don't depend on the save button.
        FrontEndGame.Press(AyarlarYolu.GeriDugmesi.From(panel));
        game.Step();
        Assert.NotNull(game.Panel("CanvasFAB_MENU"));
        game.Env.Relaunch();
        Assert.Equal(stored, Ayar(key));
        if (key == AyarAnahtarlari.TemaSes) Assert.False(game.Audio.IsMusicPlaying);
    }

    [Fact]
    public void Back_drops_unsaved_choices_and_save_stores_applies_and_rebuilds_in_the_new_language()
    {
        var (game, panel) = OpenSettings();
        using var _ = game;
        Assert.Equal(4, List(panel, AyarlarYolu.Cozunurluk).Value);
        // This choice is left unsaved. After Back the store must still hold "4" and the display
        // must still be 1920x1080.
        List(panel, AyarlarYolu.Cozunurluk).Value = 1;
        FrontEndGame.Press(AyarlarYolu.GeriDugmesi.From(panel));
        game.Step();
        Assert.Equal("4", Ayar(AyarAnahtarlari.Cozunurluk));
        Assert.Equal(new DisplaySize(1920, 1080), game.Display.CurrentSize);

        FrontEndGame.Press(MenuYolu.Dugme.From(game.Panel("CanvasFAB_MENU")!, MenuYolu.Ayarlar));
        // The reopened panel must be looked up again, because the old reference belongs to the
        // panel that Back closed.
        panel = game.Panel("CanvasFAB_AYARLAR")!;
        List(panel, AyarlarYolu.Cozunurluk).Value = 1;
        List(panel, AyarlarYolu.Kalite).Value = 2;
        List(panel, AyarlarYolu.Dil).Value = 1;
        AyarlarYolu.TamEkranSecimi.Of(panel).IsOn = true;
        FrontEndGame.Press(AyarlarYolu.KaydetDugmesi.From(panel));
        game.Step();
        // List index 1 stands for 1280x720, as index 4 stood for 1920x1080 before.
        Assert.Equal(new DisplaySize(1280, 720), game.Display.CurrentSize);
        Assert.True(game.Display.FullScreen);
        Assert.Equal(2, game.Display.QualityLevel);
        Assert.Equal(1, GlobalVariables.kaydet_lang);
        Assert.Equal("afganistan", game.Menu.fuzDATA[0][..10]);
        // LangGET runs after the save, so it returns the text of the new language, and the menu
        // label must already match it.
        Assert.Equal(LangData.LangGET("fa2622_yeni"), MenuYolu.Etiket.Of(game.Panel("CanvasFAB_MENU")!, MenuYolu.Yeni).Text);
        Assert.Null(game.Panel("CanvasFAB_AYARLAR"));
        game.Env.Relaunch();
        Assert.Equal(("1", "2", "1", "1"), (Ayar(AyarAnahtarlari.Cozunurluk), Ayar(AyarAnahtarlari.Kalite), Ayar(AyarAnahtarlari.Dil), Ayar(AyarAnahtarlari.TamEkran)));
    }

    [Fact]
    public void Reset_confirms_after_its_fade_and_leaves_four_empty_stores()
    {
        var (game, panel) = OpenSettings();
        using var _ = game;
        // Gives one slot some content, so that the empty stores at the end are a result of the
        // reset.
        SaveStores.KaydetOyun2.SetString("oyun_durum", "DEVAM");
        FrontEndGame.Press(AyarlarYolu.ResetDugmesi.From(panel));
        Node box = game.Panel("PANEL_KUTULAR_3X")!;
        game.Step(0.4f);
        // At 0.4 seconds the box is still fading in and refuses the press. At 0.9 seconds it
        // accepts one.
        Assert.False(FrontEndGame.Press(KutuYolu.Dugme.From(box, 0)));
        game.Step(0.5f);
        FrontEndGame.Press(KutuYolu.Dugme.From(box, 1));
        // Once button 1 has been pressed the box is closing, so a late press on the confirm button
        // must not start the reset.
        Assert.False(FrontEndGame.Press(KutuYolu.Dugme.From(box, 0)));
        game.Step(0.9f);
        Assert.False(box.IsAlive);
        // Button 1 only cancels: the box goes away and the settings panel stays open.
        Assert.True(panel.IsAlive);

        FrontEndGame.Press(AyarlarYolu.ResetDugmesi.From(panel));
        box = game.Panel("PANEL_KUTULAR_3X")!;
        game.Step(0.9f);
        Assert.True(FrontEndGame.Press(KutuYolu.Dugme.From(box, 0)));
        game.Step();
        Assert.NotNull(game.Panel("CanvasFAB_MENU"));
        Assert.False(panel.IsAlive);
        game.Env.Relaunch();
        // Reset leaves a file for each store, but an empty one, so the files must exist as well as
        // hold no keys.
        foreach (SaveStore store in SaveStores.All)
        {
            Assert.True(File.Exists(game.Env.PathOf(store.Files.SecureFile)));
            Assert.Equal(0, store.Count);
        }
    }

    [Fact]
    public void Settings_open_on_the_defaults_after_a_reset()
    {
        var (game, panel) = OpenSettings();
        using var _ = game;
        // The data is deleted while the panel is open. Going back and reopening must show the
        // defaults, not values left in the old controls.
        Menu_kod.HepsiniSil();
        FrontEndGame.Press(AyarlarYolu.GeriDugmesi.From(panel));
        FrontEndGame.Press(MenuYolu.Dugme.From(game.Panel("CanvasFAB_MENU")!, MenuYolu.Ayarlar));
        Node g = game.Panel("CanvasFAB_AYARLAR")!;
        Assert.Equal((4, 4, 0), (List(g, AyarlarYolu.Cozunurluk).Value, List(g, AyarlarYolu.Kalite).Value, List(g, AyarlarYolu.Dil).Value));
        Assert.Equal((true, true, false), (AyarlarYolu.MuzikSecimi.Of(g).IsOn, AyarlarYolu.KameraSecimi.Of(g).IsOn, AyarlarYolu.FpsSecimi.Of(g).IsOn));
        // The info text is built from the same defaults: resolution 4 gives 1920x1080, quality
        // index 4 uses the label numbered 5, and language 0 gives ENGLISH.
        Assert.Equal("1920x1080 Windowed\n (" + LangData.LangGET("ayar591_kalite5") + ")\nENGLISH", AyarlarYolu.BilgiMetni.Of(g).Text);
    }
}
