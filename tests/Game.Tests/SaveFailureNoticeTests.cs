/*
 * Drives whole game screens over real save files and checks the message boxes that report storage
 * trouble. One test makes the slot's file unwritable and follows the notices through repeated
 * flushes and a quit, with a clean quit as its counterpart. Another plants unreadable files before
 * the menu opens and reads the load screen. The last checks that the extra texts used for such
 * notices are translated.
 */
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.FrontEnd;
using Varnorix.Game.Interface;

namespace Varnorix.Game.Tests;

/// <summary>A save that cannot be written, or a file that could not be read, is shown to the player.</summary>
public sealed class SaveFailureNoticeTests
{
    private static string Body(Node box) => MesajYolu.GovdeMetni.Of(box).Text;

    /// <summary>
    /// Boxes already dead or waiting to be destroyed are left out, so the counts cover only those
    /// still open.
    /// </summary>
    private static IEnumerable<Node> Boxes(Node canvas) =>
        canvas.Children.Where(c => c.IsAlive && !c.IsDestroyPending && c.Name == "SPAN_MSG");

    [Fact]
    public void A_failing_flush_is_shown_once_per_run_of_failures_and_again_at_quit()
    {
        using var game = new MapScreenGame();
        game.SkipIntro();
        string save = game.Env.PathOf(SaveStoreFiles.Oyun1.SecureFile);
        string kept = save + ".kept";

        // A folder standing at the save's path makes the write fail; the real file is moved aside
        // so that FreeSave can put it back.
        void BlockSave() { File.Move(save, kept); Directory.CreateDirectory(save); }
        void FreeSave() { Directory.Delete(save); File.Move(kept, save); }
        // The step after the flush gives the game a frame in which to show the notice.
        void Flush() { KaydetSpecial.Oyuncu_set("deneme", "1"); KaydetSpecial.Oyuncu_flush(); game.Step(); }

        Assert.Equal("111", GlobalVariables.kaydet_dosya);
        BlockSave();
        Flush();
        Flush();
        Node first = Assert.Single(Boxes(game.Genel));
        Assert.Contains(EkMetinler.Get(EkMetinler.KayitYazilamadi), Body(first), StringComparison.Ordinal);
        Assert.Same(first, game.Genel.Children[^1]);

        // A flush that succeeds ends the run of failures, so the next failure opens a second box;
        // the first is still open, hence two.
        FreeSave();
        Flush();
        BlockSave();
        Flush();
        Assert.Equal(2, Boxes(game.Genel).Count());

        // The first quit is held back and explained by a third box. The second goes through
        // although the save is still blocked, so the player is not trapped in the game.
        game.Runtime.Quit();
        Assert.False(game.Runtime.QuitRequested);
        game.Step();
        Assert.Contains(EkMetinler.Get(EkMetinler.KayitYazilamadiCikis), Body(Boxes(game.Genel).Last()), StringComparison.Ordinal);
        Assert.Equal(3, Boxes(game.Genel).Count());

        game.Runtime.Quit();
        Assert.True(game.Runtime.QuitRequested);
    }

    [Fact]
    public void A_quit_with_the_slot_written_is_not_held()
    {
        using var game = new MapScreenGame();
        game.SkipIntro();
        game.Runtime.Quit();
        Assert.True(game.Runtime.QuitRequested);
        Assert.Empty(Boxes(game.Genel));
    }

    [Fact]
    public void The_load_screen_names_a_slot_and_settings_kept_aside_as_unreadable()
    {
        using var game = new FrontEndGame(env =>
        {
            File.WriteAllText(env.PathOf(SaveStoreFiles.Oyun2.SecureFile), "not a save");
            File.WriteAllText(env.PathOf(SaveStoreFiles.Ayar.SecureFile), "not settings either");
            // The relaunch comes after the bad files are written, so that the stores meet them
            // when they load.
            env.Relaunch();
        });
        game.EnterMenu();
        FrontEndGame.Press(MenuYolu.Dugme.From(game.Panel("CanvasFAB_MENU")!, MenuYolu.Devam));
        game.Step();
        Node load = game.Panel("CanvasFAB_YUKLE")!;
        string Line(int slot) => YukleYolu.GunMetni.Of(load, slot).Text;

        Assert.Contains(EkMetinler.Get(EkMetinler.SlotOkunamadi), Line(1), StringComparison.Ordinal);
        Assert.Contains(LangData.LangGET("fa2622_yok"), Line(0), StringComparison.Ordinal);
        Assert.Contains(LangData.LangGET("fa2622_yok"), Line(2), StringComparison.Ordinal);
        Node notice = Assert.Single(Boxes(game.Canvas));
        Assert.Contains(EkMetinler.Get(EkMetinler.AyarOkunamadi), Body(notice), StringComparison.Ordinal);
        Assert.True(File.Exists(game.Env.PathOf(SaveStoreFiles.Oyun2.SecureFile) + ".unreadable"));
    }

    [Fact]
    public void Every_extra_text_has_all_ten_languages()
    {
        foreach (string key in EkMetinler.Anahtarlar)
        {
            string[] texts = Enumerable.Range(0, EkMetinler.DilSayisi).Select(dil => EkMetinler.Get(key, dil)).ToArray();
            Assert.All(texts, t => Assert.False(string.IsNullOrWhiteSpace(t), key));
            // Every language must differ from the others, so a translation left as a copy of
            // another one fails here.
            Assert.Equal(EkMetinler.DilSayisi, texts.Distinct(StringComparer.Ordinal).Count());
        }
    }
}
