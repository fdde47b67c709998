/*
 * Walks the main road in one go, from the entry screen through the menu and country choice to the
 * real map, then quits and reads the saved choices back.
 */
using Varnorix.Engine.UI;
using Varnorix.Game.FrontEnd;

namespace Varnorix.Game.Tests;

public sealed class FrontEndMainRoadTests
{
    [Fact]
    public void Entry_to_a_new_game_on_the_map_and_quit()
    {
        using var game = new FrontEndGame(realMap: true);
        game.Step(5.1f);
        FrontEndGame.Press(game.Node("lang_nesne").Child(GirisYolu.Sonraki));
        game.EnterMenu();
        FrontEndGame.Press(MenuYolu.Dugme.From(game.Panel("CanvasFAB_MENU")!, MenuYolu.Yeni));
        var panel = game.Panel("CanvasFAB_BASLAT")!;
        // List values are one above the fuzDATA rows. A missing katar row would give -1 + 1 = 0,
        // and the country check at the end would catch it.
        BaslatYolu.UlkeListesi.Of(panel).Value = game.Menu.fuzDATA.FindIndex(r => r.StartsWith("katar#", StringComparison.Ordinal)) + 1;
        FrontEndGame.Press(BaslatYolu.OnayDugmesi.From(panel));
        game.Step(0.9f);
        FrontEndGame.Press(KutuYolu.Dugme.From(game.Panel("PANEL_KUTULAR_3X")!, 0));
        game.Until(() => game.ActiveScene == Yonetici.SahneAdi, seconds: 3);
        // While the node or its component is missing the comparison is simply false, so polling
        // goes on.
        game.Until(() => game.Runtime.Find(Yonetici.NesneAdi)?.GetComponent<Yonetici>()?.harita_oynat == true, seconds: 10);
        Assert.True(game.Node(HaritaSahnesi.GenelCanvas).ChildCount > 0);
        Assert.Equal("", string.Join("\n", game.Runtime.Errors));
        Assert.Equal(1, GlobalVariables.kaydet_lang);
        Assert.Equal("111", GlobalVariables.kaydet_dosya);
        game.Runtime.Quit();
        // Relaunching first makes the reads below show what was saved.
        game.Env.Relaunch();
        Assert.Equal("katar", SaveStores.KaydetOyun1.GetString("devlet_kod", ""));
        Assert.Equal("1", SaveStores.KaydetAyar.GetString(AyarAnahtarlari.Dil, ""));
    }
}
