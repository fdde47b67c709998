/*
 * Checks the loading text for given progress values and then a whole load from opening the loader
 * to the map scene. The second test gathers the texts shown along the way, so it can tell the last
 * one from those before it.
 */
namespace Varnorix.Game.Tests;

public sealed class LoaderTests
{
    /// <summary>
    /// 12.5 goes down to 12 and 13.5 up to 14, as rounding halves to even does. From 0.9 the text
    /// already reads 100 and takes the second key.
    /// </summary>
    [Theory]
    [InlineData(0.125f, "(%12) ", "b55_sahne_a1")]
    [InlineData(0.135f, "(%14) ", "b55_sahne_a1")]
    [InlineData(0.5f, "(%50) ", "b55_sahne_a1")]
    [InlineData(0f, "(%0) ", "b55_sahne_a1")]
    [InlineData(0.9f, "(%100) ", "b55_sahne_a2")]
    [InlineData(1f, "(%100) ", "b55_sahne_a2")]
    public void Progress_texts(float progress, string prefix, string key)
    {
        using var env = new StoreTestEnv();
        LangData.SozlukDoldur();
        Assert.Equal(prefix + LangData.LangGET(key), YukleyiciMetni.Metin(progress));
    }

    [Fact]
    public void The_loader_shows_progress_then_swaps_to_the_scene_once()
    {
        using var game = new FrontEndGame();
        game.Step();
        var loader = OnYuzYardim.YeniSahneAc(Menu_kod.HaritaSahnesi)!;
        game.Step(3 * FrontEndGame.Frame);
        Assert.Empty(game.Runtime.Errors);
        Assert.NotNull(loader.Yukleme);
        var seen = new List<string>();
        // Records the text at the moment of unloading, so the final one is caught even if polling
        // misses it.
        game.Runtime.Scenes.SceneUnloading += _ => seen.Add(loader.metin!.Text);
        game.Until(() =>
        {
            // Adds a text only when it is not empty and differs from the last one.
            if (loader.metin is { IsAlive: true } m && m.Text.Length > 0 && (seen.Count == 0 || seen[^1] != m.Text)) seen.Add(m.Text);
            return game.ActiveScene == Menu_kod.HaritaSahnesi;
        }, seconds: 2);
        Assert.Empty(game.Runtime.Errors);
        // One load in total shows that the swap did not run twice.
        Assert.Equal(1, game.MapLoads);
        Assert.Equal("(%100) " + LangData.LangGET("b55_sahne_a2"), seen[^1]);
        Assert.All(seen.SkipLast(1), t => Assert.EndsWith(LangData.LangGET("b55_sahne_a1"), t, StringComparison.Ordinal));
        Assert.False(loader.IsAlive);
    }
}
