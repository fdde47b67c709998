/*
 * Checks CrashGuard, which runs a save callback when a session fails and then writes a report and
 * a notice file. The report says whether the callback succeeded; the notice is consumed by the
 * next launch, while the report stays. Some tests pass their own callback to isolate the guard,
 * and one passes OturumSonu.Kaydet over a running map screen to check the real saving.
 */
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.Interface;

namespace Varnorix.Game.Tests;

/// <summary>A session that ends in an error keeps the slot and play clock, leaves a report, and the next launch says so once.</summary>
public sealed class SessionEndTests
{
    /// <summary>
    /// Boxes already being destroyed are skipped, so a closing message doesn't count as shown.
    /// </summary>
    private static IEnumerable<string> MessageBodies(Node canvas) =>
        canvas.Children.Where(c => c.IsAlive && !c.IsDestroyPending && c.Name == "SPAN_MSG")
            .Select(box => MesajYolu.GovdeMetni.Of(box).Text);

    [Fact]
    public void An_error_end_flushes_the_open_slot_and_the_play_clock_before_the_report()
    {
        using var game = new MapScreenGame();
        game.SkipIntro();
        // The total may already be above zero, so the test measures the increase instead of a
        // fixed value.
        long before = long.Parse(KaydetSpecial.Veri_getir(SaniyeManager.ToplamAnahtari, "0", KaydetSpecial.AYAR));
        // This value is set without a flush, so it survives the relaunch only if End flushes the
        // open slot.
        KaydetSpecial.Oyuncu_set("son_gun", "unflushed");
        SaniyeManager.gecen_saniye = 42;
        var guard = new CrashGuard(OturumSonu.Kaydet);

        guard.End("a test fault", new InvalidOperationException("boom"));
        // The first End wins: a second call must not overwrite the report with a new cause.
        guard.End("a second call does nothing");

        game.Env.Relaunch();
        Assert.Equal("unflushed", KaydetSpecial.Veri_getir("son_gun", ""));
        // The 42 seconds of this session are added to the stored total, not written over it.
        Assert.Equal(before + 42, long.Parse(KaydetSpecial.Veri_getir(SaniyeManager.ToplamAnahtari, "0", KaydetSpecial.AYAR)));
        string report = File.ReadAllText(game.Env.PathOf(CrashGuard.ReportFile));
        Assert.Contains("Cause: a test fault", report, StringComparison.Ordinal);
        Assert.Contains("Open slot and play clock: kept", report, StringComparison.Ordinal);
        Assert.Contains("System.InvalidOperationException: boom", report, StringComparison.Ordinal);
        Assert.DoesNotContain("second call", report, StringComparison.Ordinal);
    }

    [Fact]
    public void A_failing_flush_still_leaves_the_report_and_says_the_slot_was_not_kept()
    {
        using var env = new StoreTestEnv();
        // The callback's exception must not escape from End; its type and message go into the
        // report instead.
        new CrashGuard(() => throw new IOException("disk full")).End("a test fault");
        Assert.Contains("could not be kept (IOException: disk full)", File.ReadAllText(env.PathOf(CrashGuard.ReportFile)), StringComparison.Ordinal);
        // Taking the notice also uses it up, so the second call returns false.
        Assert.True(CrashGuard.TakeNotice(Services.Data));
        Assert.False(CrashGuard.TakeNotice(Services.Data));
    }

    [Fact]
    public void The_menu_after_an_error_end_says_once_that_the_previous_session_ended_in_an_error()
    {
        string notice = "";
        // The error end is staged in the setup callback, before the menu is entered. The expected
        // text is fetched there too and kept for the check below.
        using var game = new FrontEndGame(env =>
        {
            new CrashGuard(() => { }).End("a test fault");
            notice = EkMetinler.Get(EkMetinler.OncekiOturumHata);
        });
        game.EnterMenu();
        // Exactly one message may carry the notice. Showing it removes the notice file but leaves
        // the report for reading later.
        Assert.Single(MessageBodies(game.Canvas), body => body.Contains(notice, StringComparison.Ordinal));
        Assert.False(File.Exists(game.Env.PathOf(CrashGuard.NoticeFile)));
        Assert.True(File.Exists(game.Env.PathOf(CrashGuard.ReportFile)));
    }

    [Fact]
    public void A_normal_launch_says_nothing()
    {
        using var game = new FrontEndGame();
        game.EnterMenu();
        // Other messages are allowed here; only the notice about the previous session must be
        // absent.
        Assert.DoesNotContain(MessageBodies(game.Canvas), body => body.Contains(EkMetinler.Get(EkMetinler.OncekiOturumHata), StringComparison.Ordinal));
    }
}
