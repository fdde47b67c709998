using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Tests;

public sealed class SettingsTests
{
    private static (FrontEndGame Game, Node Panel) OpenSettings()
    {
        var game = new FrontEndGame();
        game.EnterMenu();
        FrontEndGame.Press(game.Panel("CanvasFAB_MENU")!.Child(4));
        game.Step();
        return (game, game.Panel("CanvasFAB_AYARLAR")!);
    }

    private static string Ayar(string key) => SaveStores.KaydetAyar.GetString(key, "(none)");

    private static Node Group(Node panel) => panel.Child(1);

    [Theory]
    [InlineData(2, AyarAnahtarlari.TemaSes, true, "0")]
    [InlineData(3, AyarAnahtarlari.KameraHiz, true, "0")]
    [InlineData(4, AyarAnahtarlari.Fps, false, "1")]
    public void Toggles_are_stored_at_once_and_kept_after_back(int child, string key, bool startsOn, string stored)
    {
        var (game, panel) = OpenSettings();
        using var _ = game;
        var toggle = Group(panel).Child(child).GetComponent<Toggle>()!;
        Assert.Equal(startsOn, toggle.IsOn);
        Assert.True(toggle.Press());
        FrontEndGame.Press(panel.Child(0));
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
        Node lists = Group(panel).Child(7);
        Assert.Equal(4, lists.Child(0).GetComponent<Dropdown>()!.Value);
        lists.Child(0).GetComponent<Dropdown>()!.Value = 1;
        FrontEndGame.Press(panel.Child(0));
        game.Step();
        Assert.Equal("4", Ayar(AyarAnahtarlari.Cozunurluk));
        Assert.Equal(new DisplaySize(1920, 1080), game.Display.CurrentSize);

        FrontEndGame.Press(game.Panel("CanvasFAB_MENU")!.Child(4));
        panel = game.Panel("CanvasFAB_AYARLAR")!;
        lists = Group(panel).Child(7);
        lists.Child(0).GetComponent<Dropdown>()!.Value = 1;
        lists.Child(1).GetComponent<Dropdown>()!.Value = 2;
        lists.Child(2).GetComponent<Dropdown>()!.Value = 1;
        Group(panel).Child(8).GetComponent<Toggle>()!.IsOn = true;
        FrontEndGame.Press(Group(panel).Child(0));
        game.Step();
        Assert.Equal(new DisplaySize(1280, 720), game.Display.CurrentSize);
        Assert.True(game.Display.FullScreen);
        Assert.Equal(2, game.Display.QualityLevel);
        Assert.Equal(1, GlobalVariables.kaydet_lang);
        Assert.Equal("afganistan", game.Menu.fuzDATA[0][..10]);
        Assert.Equal(LangData.LangGET("fa2622_yeni"), game.Panel("CanvasFAB_MENU")!.Child(1).Child(0).GetComponent<RichText>()!.Text);
        Assert.Null(game.Panel("CanvasFAB_AYARLAR"));
        game.Env.Relaunch();
        Assert.Equal(("1", "2", "1", "1"), (Ayar(AyarAnahtarlari.Cozunurluk), Ayar(AyarAnahtarlari.Kalite), Ayar(AyarAnahtarlari.Dil), Ayar(AyarAnahtarlari.TamEkran)));
    }

    [Fact]
    public void Reset_confirms_after_its_fade_and_leaves_four_empty_stores()
    {
        var (game, panel) = OpenSettings();
        using var _ = game;
        SaveStores.KaydetOyun2.SetString("oyun_durum", "DEVAM");
        FrontEndGame.Press(Group(panel).Child(1));
        Node box = game.Panel("PANEL_KUTULAR_3X")!;
        Node row = box.Child(0).Child(2);
        game.Step(0.4f);
        Assert.False(FrontEndGame.Press(row.Child(0)));
        game.Step(0.5f);
        FrontEndGame.Press(row.Child(1));
        Assert.False(FrontEndGame.Press(row.Child(0)));
        game.Step(0.9f);
        Assert.False(box.IsAlive);
        Assert.True(panel.IsAlive);

        FrontEndGame.Press(Group(panel).Child(1));
        box = game.Panel("PANEL_KUTULAR_3X")!;
        game.Step(0.9f);
        Assert.True(FrontEndGame.Press(box.Child(0).Child(2).Child(0)));
        game.Step();
        Assert.NotNull(game.Panel("CanvasFAB_MENU"));
        Assert.False(panel.IsAlive);
        game.Env.Relaunch();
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
        Menu_kod.HepsiniSil();
        FrontEndGame.Press(panel.Child(0));
        FrontEndGame.Press(game.Panel("CanvasFAB_MENU")!.Child(4));
        Node g = Group(game.Panel("CanvasFAB_AYARLAR")!);
        Assert.Equal((4, 4, 0), (g.Child(7).Child(0).GetComponent<Dropdown>()!.Value, g.Child(7).Child(1).GetComponent<Dropdown>()!.Value, g.Child(7).Child(2).GetComponent<Dropdown>()!.Value));
        Assert.Equal((true, true, false), (g.Child(2).GetComponent<Toggle>()!.IsOn, g.Child(3).GetComponent<Toggle>()!.IsOn, g.Child(4).GetComponent<Toggle>()!.IsOn));
        Assert.Equal("1920x1080 Windowed\n (" + LangData.LangGET("ayar591_kalite5") + ")\nENGLISH", g.Child(5).GetComponent<RichText>()!.Text);
    }
}
