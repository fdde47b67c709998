/*
 * Plays the new-game panel from the menu button to the loaded map, by way of country, save slot,
 * leader name and a yes or no box. OpenNewGame brings the panel up and Choose picks a country; the
 * tests then press real buttons and step the clock. The box takes no press until it has been open
 * for a while, so tests wait 0.9 s before answering. What was saved is read back after a relaunch,
 * or straight from the slot's store.
 */
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.FrontEnd;

namespace Varnorix.Game.Tests;

public sealed class MenuNewGameTests
{
    /// <summary>
    /// Runs the optional set-up before the menu opens, so stored slots are there when the panel is
    /// built. The step after the press lets the panel appear. The caller owns the returned game and
    /// must dispose it.
    /// </summary>
    private static (FrontEndGame Game, Node Panel) OpenNewGame(Action<StoreTestEnv>? before = null)
    {
        var game = new FrontEndGame(before);
        game.EnterMenu();
        FrontEndGame.Press(MenuYolu.Dugme.From(game.Panel("CanvasFAB_MENU")!, MenuYolu.Yeni));
        game.Step();
        return (game, game.Panel("CanvasFAB_BASLAT")!);
    }

    /// <summary>
    /// Entry 0 of the list is no country, hence the + 1. The # ends the code, so a code that merely
    /// starts a longer one does not match; an unknown code gives -1 + 1 = 0, which leaves nothing
    /// chosen.
    /// </summary>
    private static void Choose(FrontEndGame game, Node panel, string code) =>
        BaslatYolu.UlkeListesi.Of(panel).Value = game.Menu.fuzDATA.FindIndex(r => r.StartsWith(code + "#", StringComparison.Ordinal)) + 1;

    [Fact]
    public void The_panel_lists_countries_and_slots_and_previews_the_choice()
    {
        var (game, panel) = OpenNewGame(env =>
        {
            SaveStores.KaydetOyun2.SetString("oyun_durum", "DEVAM");
            // The slot label shows only the part before the dash, so this name is listed as SLOT 2
            // (Turkey).
            SaveStores.KaydetOyun2.SetString("devlet_isim1", "Turkey-Türkiye");
            SaveStores.KaydetOyun2.Flush();
            env.Relaunch();
        });
        using var _ = game;
        Assert.Equal("333", GlobalVariables.kaydet_dosya);
        // 123 countries and the empty first entry. While that entry stands, the preview shows a
        // blank frame and the confirm button is disabled.
        Assert.Equal(124, BaslatYolu.UlkeListesi.Of(panel).Options.Count);
        Assert.Equal(["SLOT 1", "SLOT 2 (Turkey)", "SLOT 3"], BaslatYolu.SlotListesi.Of(panel).Options.Select(o => o.Text));
        Assert.Equal(LangData.LangGET("fa2622_sadece_rastgele"), BaslatYolu.LiderAdi.Of(panel).Text);
        Assert.False(BaslatYolu.OnayDugmesi.Of(panel).IsInteractable);
        Assert.Equal("Sprite/bos_cerceve", BaslatYolu.OnizlemeBayragi.Of(panel).SpritePath);

        Choose(game, panel, "turkiye");
        Assert.Equal(Fonksiyonlar.BasitTMP("#FFFFFF", "Turkey ( Ankara )", false), BaslatYolu.OnizlemeAdi.Of(panel).Text);
        Assert.Equal(Fonksiyonlar.BasitTMP("#f7ba0b", PopupARAYUZ.sp_dizi[0] + "$ 7.614.260", false), BaslatYolu.OnizlemeDegeri.Of(panel, 0).Text);
        Assert.Equal(Fonksiyonlar.BasitTMP("#f7ba0b", PopupARAYUZ.sp_dizi[1] + "86.695.887", false), BaslatYolu.OnizlemeDegeri.Of(panel, 1).Text);
        Assert.Equal(Fonksiyonlar.BasitTMP("#f7ba0b", PopupARAYUZ.sp_dizi[2] + "7", false), BaslatYolu.OnizlemeDegeri.Of(panel, 2).Text);
        Assert.Equal("devlet_foto/border_masa_turkiye", BaslatYolu.OnizlemeBayragi.Of(panel).SpritePath);
        Assert.True(BaslatYolu.OnayDugmesi.Of(panel).IsInteractable);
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
        // A negative length stands for one blank, which passes, so the lower limit tests for an
        // empty text and not for visible letters. At the other end 30 characters pass and 31 do
        // not.
        BaslatYolu.LiderAdi.Of(panel).Text = length < 0 ? " " : new string('a', length);
        FrontEndGame.Press(BaslatYolu.OnayDugmesi.From(panel));
        if (error == null) Assert.NotNull(game.Panel("PANEL_KUTULAR_3X"));
        else Assert.Contains(FrontEndGame.Texts(game.Panel("SPAN_MSG")!), t => t.Contains(LangData.LangGET(error), StringComparison.Ordinal));
    }

    [Fact]
    public void A_double_click_on_yes_seeds_once_and_loads_the_map_once()
    {
        var (game, panel) = OpenNewGame();
        using var _ = game;
        Choose(game, panel, "katar");
        // The value counts from 0, so 1 is the second slot, which is saved under 222.
        BaslatYolu.SlotListesi.Of(panel).Value = 1;
        BaslatYolu.LiderAdi.Of(panel).Text = "<color=#ff0000>Ana</color>";
        FrontEndGame.Press(BaslatYolu.OnayDugmesi.From(panel));
        Node box = game.Panel("PANEL_KUTULAR_3X")!;
        Node yes = KutuYolu.Dugme.From(box, 0);
        // Pressed in the frame the box opens, the button refuses. This keeps the click that opened
        // the box from answering it as well.
        Assert.False(FrontEndGame.Press(yes));
        game.Step(0.9f);
        Assert.True(FrontEndGame.Press(yes));
        Assert.False(FrontEndGame.Press(yes));
        // Calls the handler directly, past the check that made the second press fail, so the
        // handler itself must refuse to run twice.
        yes.GetComponent<Button>()!.OnClick.Invoke();
        Assert.Equal(1, game.Runtime.Scenes.Active!.RootNodes.Count(n => n.Name == "Yukleyici"));
        Assert.Equal("222", GlobalVariables.kaydet_dosya);
        game.Until(() => game.ActiveScene == Menu_kod.HaritaSahnesi, 2);
        // Gives a second load, had one been started, time to show up in the count.
        game.Step(0.5f);
        Assert.Equal(1, game.MapLoads);

        game.Env.Relaunch();
        // The relaunch comes first and the slot is chosen again after it, so the values below are
        // read from what was stored.
        GlobalVariables.kaydet_dosya = "222";
        Assert.Equal("DEVAM", KaydetSpecial.Veri_getir("oyun_durum", "YOK"));
        Assert.Equal("katar", KaydetSpecial.Veri_getir("devlet_kod", ""));
        // A word joiner, U+2060, is set after each opening bracket. The name still looks the same,
        // but the text renderer no longer reads it as a colour tag.
        Assert.Equal("<\u2060color=#ff0000>Ana<\u2060/color>", KaydetSpecial.Veri_getir("devlet_lider_ad", ""));
        Assert.Equal("0", KaydetSpecial.Veri_getir("dunya_b1", ""));
    }

    [Fact]
    public void No_closes_the_box_and_keeps_the_panel()
    {
        var (game, panel) = OpenNewGame();
        using var _ = game;
        Choose(game, panel, "katar");
        FrontEndGame.Press(BaslatYolu.OnayDugmesi.From(panel));
        Node box = game.Panel("PANEL_KUTULAR_3X")!;
        game.Step(0.9f);
        Assert.True(FrontEndGame.Press(KutuYolu.Dugme.From(box, 1)));
        // The box needs time to close after the answer; the panel under it must stay, and the
        // first slot must not have been seeded with a country.
        game.Step(0.9f);
        Assert.False(box.IsAlive);
        Assert.True(panel.IsAlive);
        Assert.False(SaveStores.KaydetOyun1.Contains("devlet_kod"));
    }
}
