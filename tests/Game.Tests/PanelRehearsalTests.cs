using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Tests;

public sealed class PanelRehearsalTests
{
    [Fact]
    public void Once_the_map_is_up_every_panel_is_built_once_out_of_reach_and_nothing_of_it_stays()
    {
        using var game = new MapScreenGame(before: () => GameSession.Current.PanelProvasi = true);
        PanelProvasi prova = game.Runtime.Find("PanelProvasi")!.GetComponent<PanelProvasi>()!;
        int panels = PanelProvasi.Paneller(game.Yonetici).Count();
        Assert.Equal(panels, prova.Kalan);

        // Nothing is rehearsed while the map's intro plays.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < 600 && prova.Kalan > 0; i++)
        {
            game.Step();
            if (!game.Yonetici.harita_oynat) Assert.Equal(panels, prova.Kalan);
            if (game.Runtime.Find(PanelProvasi.CanvasAdi) is not { } tuval) continue;
            CanvasGroup grup = tuval.GetComponent<CanvasGroup>()!;
            Assert.False(grup.BlocksRaycasts);
            Assert.True(grup.Alpha * 255f < 2f);
            foreach (Node panel in tuval.Children) seen.Add(panel.Name);
        }
        game.Step();

        Assert.Equal(0, prova.Kalan);
        Assert.Equal(panels, seen.Count);
        Assert.Null(game.Runtime.Find(PanelProvasi.CanvasAdi));
        Assert.DoesNotContain(game.Genel.Children, c => c.Name.EndsWith("_prova", StringComparison.Ordinal));
        Assert.Empty(game.Runtime.Errors);
    }
}
