/*
 * Checks what keeps running on the map scene beside the map itself: the play-time clock, the host
 * for timed routines and the news banner. Tests here either run a whole map screen on a
 * hand-stepped clock through MapScreenGame, or use the bare save stores when no scene is needed.
 * Time moves only when a test calls Run or Step, so the asserted figures depend on the sum of the
 * earlier calls. The clock's count is static state, which is why a test that needs a known value
 * sets it first.
 */
using Varnorix.Engine.Motion;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.Interface;

namespace Varnorix.Game.Tests;

/// <summary>The play clock, the routine host and the news banner on the map scene.</summary>
public sealed class MapScreenHostTests
{
    [Fact]
    public void A_second_clock_removes_itself_and_the_count_survives_a_scene_change()
    {
        using var game = new MapScreenGame();
        SaniyeManager first = SaniyeManager.Instance!;
        Assert.True(first.Node.Scene!.IsPersistent);
        // The count runs one ahead of the whole seconds played: 1.05 s gives 2 here, and the
        // further second after the reload gives 3 rather than starting again.
        game.Run(1.05f);
        Assert.Equal(2, SaniyeManager.gecen_saniye);
        game.Env.Random.QueueInts(0);
        game.Runtime.Scenes.Load(Yonetici.SahneAdi);
        game.Step();
        game.Step();
        Assert.Same(first, SaniyeManager.Instance);
        Assert.Single(game.Host.FindAll("SaniyeManager"));
        game.Run(1f);
        Assert.Equal(3, SaniyeManager.gecen_saniye);
    }

    [Fact]
    public void Play_time_adds_to_a_total_and_an_unreadable_total_counts_as_zero()
    {
        using var env = new StoreTestEnv();
        // The unreadable total is taken as 0, so the two saves give 0 + 7 + 5 = 12. Each save also
        // sets the running count back to zero, otherwise the first 7 would be added again.
        KaydetSpecial.Oyuncu_set(SaniyeManager.ToplamAnahtari, "garbage", KaydetSpecial.AYAR);
        SaniyeManager.gecen_saniye = 7;
        SaniyeManager.SaniyeKAYDET();
        Assert.Equal(0, SaniyeManager.gecen_saniye);
        SaniyeManager.gecen_saniye = 5;
        SaniyeManager.SaniyeKAYDET();
        SaveStores.Reset();
        Assert.Equal("12", KaydetSpecial.Veri_getir(SaniyeManager.ToplamAnahtari, "0", KaydetSpecial.AYAR));
    }

    private static IEnumerator<Wait> Count(int[] box)
    {
        while (true)
        {
            yield return Wait.GameTime(0.1f);
            box[0]++;
        }
    }

    [Fact]
    public void A_routine_on_the_host_outlives_its_panel_and_ends_with_the_scene()
    {
        using var game = new MapScreenGame();
        var panel = game.Genel.AddChild(new Node("panel"));
        int[] ticks = [0];
        CoroutineManager.Instance!.StartRoutine(Count(ticks));
        // The panel goes before any tick has happened, so ticks can come only from a routine that
        // does not hang on it. With a 0.1 s wait, 0.55 s gives about five, and the range leaves
        // room for frame rounding.
        panel.Destroy();
        game.Run(0.55f);
        Assert.InRange(ticks[0], 4, 6);
        game.Runtime.Scenes.Register("empty", _ => { });
        game.Runtime.Scenes.Load("empty");
        game.Step();
        // Taken after the step that completes the scene change. A surviving routine would add
        // about five more in the next half second.
        int after = ticks[0];
        game.Run(0.5f);
        Assert.Equal(after, ticks[0]);
        Assert.Null(CoroutineManager.Instance);
    }

    [Fact]
    public void News_banner_pulses_slides_in_and_leaves_after_its_timeline()
    {
        using var game = new MapScreenGame();
        game.SkipIntro();
        game.Yonetici.HaberEkranGoster("WAR", "detail");
        Node banner = Assert.Single(game.Named("CanvasFAB_HABERLER"));
        Assert.Equal("WAR", HaberlerYolu.BaslikMetni.Of(banner).Text);
        Assert.Equal("detail", HaberlerYolu.DetayMetni.Of(banner).Text);
        Assert.Equal(0f, banner.GetComponent<CanvasGroup>()!.Alpha);
        // Measured from opening, the banner is fully visible at 2.05 s, still alive at 7.55 s and
        // gone by 8.15 s.
        game.Run(2.05f);
        Assert.Equal(1f, banner.GetComponent<CanvasGroup>()!.Alpha);
        Assert.Equal(Yonetici.HaberYaziX, HaberlerYolu.DetayMetni.From(banner).LocalPosition.X, 2);
        Assert.True(game.Yonetici.harita_oynat);
        game.Run(5.5f);
        Assert.True(banner.IsAlive);
        game.Run(0.6f);
        Assert.False(banner.IsAlive);
    }

    [Fact]
    public void A_banner_without_its_template_is_logged_and_shows_nothing()
    {
        using var game = new MapScreenGame();
        game.Yonetici.CanvasFAB_HABERLER = SablonRef.Panel("missing");
        game.Yonetici.HaberEkranGoster("a", "b");
        Assert.Contains(game.Env.Log.Lines, l => l.StartsWith("Haber Hata", StringComparison.Ordinal) && l.Contains("no news banner template", StringComparison.Ordinal));
        Assert.Empty(game.Named("missing"));
    }
}
