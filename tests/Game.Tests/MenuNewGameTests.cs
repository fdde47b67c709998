using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Tests;

public sealed class MenuNewGameTests
{
    private static (FrontEndGame Game, Node Panel) OpenNewGame(Action<StoreTestEnv>? before = null)
    {
        var game = new FrontEndGame(before);
        game.EnterMenu();
        FrontEndGame.Press(game.Panel("CanvasFAB_MENU")!.Child(1));
        game.Step();
        return (game, game.Panel("CanvasFAB_BASLAT")!);
    }

    private static void Choose(FrontEndGame game, Node panel, string code) =>
        panel.Child(8).GetComponent<Dropdown>()!.Value = game.Menu.fuzDATA.FindIndex(r => r.StartsWith(code + "#", StringComparison.Ordinal)) + 1;

    private static string Text(Node n) => n.GetComponent<RichText>()!.Text;

    [Fact]
    public void The_panel_lists_countries_and_slots_and_previews_the_choice()
    {
        var (game, panel) = OpenNewGame(env =>
        {
            SaveStores.KaydetOyun2.SetString("oyun_durum", "DEVAM");
            SaveStores.KaydetOyun2.SetString("devlet_isim1", "Turkey-Türkiye");
            SaveStores.KaydetOyun2.Flush();
            env.Relaunch();
        });
        using var _ = game;
        Assert.Equal("333", GlobalVariables.kaydet_dosya);
        Assert.Equal(124, panel.Child(8).GetComponent<Dropdown>()!.Options.Count);
        Assert.Equal(["SLOT 1", "SLOT 2 (Turkey)", "SLOT 3"], panel.Child(10).GetComponent<Dropdown>()!.Options.Select(o => o.Text));
        Assert.Equal(LangData.LangGET("fa2622_sadece_rastgele"), panel.Child(11).GetComponent<InputField>()!.Text);
        Assert.False(panel.Child(1).GetComponent<Button>()!.IsInteractable);
        Assert.Equal("Sprite/bos_cerceve", panel.Child(7).Child(0).GetComponent<Image>()!.SpritePath);

        Choose(game, panel, "turkiye");
        Node preview = panel.Child(7);
        Assert.Equal(Fonksiyonlar.BasitTMP("#FFFFFF", "Turkey ( Ankara )", false), Text(preview.Child(1)));
        Assert.Equal(Fonksiyonlar.BasitTMP("#f7ba0b", PopupARAYUZ.sp_dizi[0] + "$ 7.614.260", false), Text(preview.Child(2)));
        Assert.Equal(Fonksiyonlar.BasitTMP("#f7ba0b", PopupARAYUZ.sp_dizi[1] + "86.695.887", false), Text(preview.Child(3)));
        Assert.Equal(Fonksiyonlar.BasitTMP("#f7ba0b", PopupARAYUZ.sp_dizi[2] + "7", false), Text(preview.Child(4)));
        Assert.Equal("devlet_foto/border_masa_turkiye", preview.Child(0).GetComponent<Image>()!.SpritePath);
        Assert.True(panel.Child(1).GetComponent<Button>()!.IsInteractable);
    }

    [Theory]
    [InlineData(30, null)]
    [InlineData(31, "yetersiz_lider_hata3")]
    [InlineData(0, "yetersiz_lider_hata1")]
    [InlineData(-1, null)]   // a single blank
    public void The_leader_name_is_checked_on_confirm(int length, string? error)
    {
        var (game, panel) = OpenNewGame();
        using var _ = game;
        Choose(game, panel, "katar");
        panel.Child(11).GetComponent<InputField>()!.Text = length < 0 ? " " : new string('a', length);
        FrontEndGame.Press(panel.Child(1));
        if (error == null) Assert.NotNull(game.Panel("PANEL_KUTULAR_3X"));
        else Assert.Contains(FrontEndGame.Texts(game.Panel("SPAN_MSG")!), t => t.Contains(LangData.LangGET(error), StringComparison.Ordinal));
    }

    [Fact]
    public void A_double_click_on_yes_seeds_once_and_loads_the_map_once()
    {
        var (game, panel) = OpenNewGame();
        using var _ = game;
        Choose(game, panel, "katar");
        panel.Child(10).GetComponent<Dropdown>()!.Value = 1;
        panel.Child(11).GetComponent<InputField>()!.Text = "<color=#ff0000>Ana</color>";
        FrontEndGame.Press(panel.Child(1));
        Node box = game.Panel("PANEL_KUTULAR_3X")!;
        Node yes = box.Child(0).Child(2).Child(0);
        Assert.False(FrontEndGame.Press(yes));
        game.Step(0.9f);
        Assert.True(FrontEndGame.Press(yes));
        Assert.False(FrontEndGame.Press(yes));
        yes.GetComponent<Button>()!.OnClick.Invoke();
        Assert.Equal(1, game.Runtime.Scenes.Active!.RootNodes.Count(n => n.Name == "Yukleyici"));
        Assert.Equal("222", GlobalVariables.kaydet_dosya);
        game.Until(() => game.ActiveScene == Menu_kod.HaritaSahnesi, 2);
        game.Step(0.5f);
        Assert.Equal(1, game.MapLoads);

        game.Env.Relaunch();
        GlobalVariables.kaydet_dosya = "222";
        Assert.Equal("DEVAM", KaydetSpecial.Veri_getir("oyun_durum", "YOK"));
        Assert.Equal("katar", KaydetSpecial.Veri_getir("devlet_kod", ""));
        Assert.Equal("<\u2060color=#ff0000>Ana<\u2060/color>", KaydetSpecial.Veri_getir("devlet_lider_ad", ""));
        Assert.Equal("0", KaydetSpecial.Veri_getir("dunya_b1", ""));
    }

    [Fact]
    public void No_closes_the_box_and_keeps_the_panel()
    {
        var (game, panel) = OpenNewGame();
        using var _ = game;
        Choose(game, panel, "katar");
        FrontEndGame.Press(panel.Child(1));
        Node box = game.Panel("PANEL_KUTULAR_3X")!;
        game.Step(0.9f);
        Assert.True(FrontEndGame.Press(box.Child(0).Child(2).Child(1)));
        game.Step(0.9f);
        Assert.False(box.IsAlive);
        Assert.True(panel.IsAlive);
        Assert.False(SaveStores.KaydetOyun1.Contains("devlet_kod"));
    }
}
