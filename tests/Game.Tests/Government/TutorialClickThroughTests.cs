/*
 * Plays an impatient player who taps one fixed screen spot through the whole tutorial. The arrow
 * positions are measured once on the first page and reused, so the test fails if a later page
 * moves an arrow away or puts something else over it. Raycasts at both spots show which node would
 * receive a tap, both without a pause and with a short one between taps.
 */
using System.Numerics;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Tests;

/// <summary>A player who keeps clicking where the next arrow was on the first page, as fast as frames allow.</summary>
public sealed class TutorialClickThroughTests : IDisposable
{
    private readonly MapScreenGame _game = new(tutorial: true);

    public TutorialClickThroughTests()
    {
        // The random numbers are queued before the intro is skipped, so they are ready when pages
        // 17 and 18 open the target panel.
        _game.Env.Random.QueueInts(Enumerable.Repeat(12345, 64).ToArray());
        _game.SkipIntro();
    }

    public void Dispose() => _game.Dispose();

    private Node Tutorial => Assert.Single(_game.Named("OYUN_REHBER"));

    private Node Top(Vector2 spot) => _game.Runtime.Ui().Raycast(spot)[0].Node;

    /// <summary>
    /// A raycast may hit a label or picture inside a button, so the parents are walked up to the
    /// button itself.
    /// </summary>
    private static bool IsOrBelow(Node node, Node root)
    {
        for (Node? n = node; n != null; n = n.Parent)
            if (ReferenceEquals(n, root)) return true;
        return false;
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    public void Clicking_one_spot_turns_every_page_and_never_meets_the_close_button(float pause)
    {
        Rehber pages = Tutorial.GetComponent<Rehber>()!;
        _game.Runtime.Ui().Canvases();
        Vector2 next = EgitimYolu.Ileri.Of(Tutorial).Node.GetComponent<RectTransform>()!.ScreenCenter;
        Vector2 back = EgitimYolu.Geri.Of(Tutorial).Node.GetComponent<RectTransform>()!.ScreenCenter;
        RectTransform close = EgitimYolu.Kapat.From(Tutorial).GetComponent<RectTransform>()!;

        for (int page = 2; page <= Rehber.SayfaSayisi; page++)
        {
            _game.Tap(next);
            if (pause > 0) _game.Run(pause);
            Assert.Equal(page, pages.goruntu);
            // Mid-slide or at rest, both arrows' spots belong to the arrows.
            Assert.True(IsOrBelow(Top(next), EgitimYolu.Ileri.From(Tutorial)), $"page {page}: {Top(next)} lies over the next arrow's spot");
            Assert.True(IsOrBelow(Top(back), EgitimYolu.Geri.From(Tutorial)), $"page {page}: {Top(back)} lies over the back arrow's spot");
            Assert.False(close.ContainsScreenPoint(next), $"page {page}: close is under the next arrow's spot");
        }
        Assert.Single(_game.Named("OYUN_REHBER"));
        // The badge puts the total first and the page second, so page 2 reads 18/2.
        Assert.Equal("18/18", EgitimYolu.Rozet.Of(Tutorial).Text);

        // One more click at the same spot ends the tutorial from its last page.
        _game.Tap(next);
        Assert.Empty(_game.Named("OYUN_REHBER"));
        Assert.Single(_game.Named("CanvasFAB_REHBER"));
    }
}
