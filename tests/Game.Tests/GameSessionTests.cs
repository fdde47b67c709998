/*
 * Checks how far the state of a game session reaches. Static game values, the services and the
 * current runtime are read through one snapshot or directly, with sessions running side by side,
 * nested in each other, or absent. The session follows the flow of execution, so threads started
 * inside it see it too, and nested sessions must end innermost first.
 */
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;

namespace Varnorix.Game.Tests;

/// <summary>What one game session keeps apart from every other, and where it reaches.</summary>
public sealed class GameSessionTests
{
    /// <summary>
    /// A record, so one Assert.Equal compares all fields by value; the log and the runtime tell
    /// whose session was seen.
    /// </summary>
    private sealed record Seen(int Language, string Slot, string Stored, int Letters, ILog Log, EngineRuntime? Runtime);

    private static Seen Look() => new(GlobalVariables.kaydet_lang, GlobalVariables.kaydet_dosya, KaydetSpecial.Veri_getir("probe", "none"),
        MektupManager.MEKTUP_A1, Services.Log, EngineRuntime.CurrentOrNull);

    [Fact]
    public async Task Sessions_on_two_flows_at_once_keep_their_own_state_also_on_threads_they_start()
    {
        // Holds both flows until each has written its values. Without it one could finish before
        // the other starts, and shared state would go unnoticed.
        using var bothWrote = new Barrier(2);
        Seen[] Play(int language, string slot)
        {
            using var env = new StoreTestEnv();
            using var runtime = new EngineRuntime().MakeCurrent();
            GlobalVariables.kaydet_lang = language;
            GlobalVariables.kaydet_dosya = slot;
            KaydetSpecial.Oyuncu_set("probe", slot);
            MektupManager.SayacAyarla(1, language);
            bothWrote.SignalAndWait(TimeSpan.FromSeconds(10));
            // Filled by the thread below; Join makes sure it is set before it is read.
            Seen onThread = null!;
            var thread = new Thread(() => onThread = Look());
            thread.Start();
            thread.Join();
            // Element 2 is the expected snapshot, built from this flow's own arguments and
            // objects; the first two are what was really seen.
            return [Look(), onThread, new Seen(language, slot, slot, language, env.Log, runtime)];
        }

        Task<Seen[]> first = Task.Run(() => Play(3, "222"));
        Task<Seen[]> second = Task.Run(() => Play(9, "333"));
        foreach (Seen[] seen in await Task.WhenAll(first, second))
        {
            Assert.Equal(seen[2], seen[0]);
            Assert.Equal(seen[2], seen[1]);
        }
    }

    [Fact]
    public void Ending_a_session_brings_back_the_one_around_it_and_a_new_one_starts_fresh()
    {
        using var outer = new StoreTestEnv();
        using var outerRuntime = new EngineRuntime().MakeCurrent();
        GlobalVariables.kaydet_lang = 4;
        SaniyeManager.gecen_saniye = 12;
        LangData.SozlukDoldur();
        string outerStart = LangData.LangGET("b55_baslat");

        using (var inner = new StoreTestEnv())
        {
            // The inner session has no dictionary filled yet, so the lookup gives the missing-text
            // marker instead of the outer session's word.
            Assert.Equal((0, 0L, LangData.EksikMetin), (GlobalVariables.kaydet_lang, SaniyeManager.gecen_saniye, LangData.LangGET("b55_baslat")));
            Assert.Null(EngineRuntime.CurrentOrNull);
            Assert.NotSame(outer.Log, Services.Log);
        }

        Assert.Equal((4, 12L, outerStart), (GlobalVariables.kaydet_lang, SaniyeManager.gecen_saniye, LangData.LangGET("b55_baslat")));
        Assert.Same(outerRuntime, EngineRuntime.CurrentOrNull);
        Assert.Same(outer.Log, Services.Log);
    }

    [Fact]
    public void Ending_a_session_under_one_begun_inside_it_is_refused_and_changes_nothing()
    {
        GameSession outer = GameSession.Begin();
        GameSession inner = GameSession.Begin();
        GlobalVariables.kaydet_lang = 6;

        // The refused call must leave the inner session current, so that both can still be ended
        // in the right order afterwards.
        Assert.Throws<InvalidOperationException>(outer.Dispose);
        Assert.Same(inner, GameSession.Current);
        Assert.Equal(6, GlobalVariables.kaydet_lang);

        inner.Dispose();
        Assert.Same(outer, GameSession.Current);
        outer.Dispose();
    }

    [Fact]
    public async Task Game_state_reached_outside_any_session_is_refused()
    {
        Task<int> outside;
        // Suppressing the flow starts the task without the caller's context, and so without a
        // session. The block closes before the await, because the flow has to be restored on the
        // thread that suppressed it.
        using (ExecutionContext.SuppressFlow()) outside = Task.Run(() => GlobalVariables.kaydet_lang);
        await Assert.ThrowsAsync<InvalidOperationException>(() => outside);
    }
}
