using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Tests;

public sealed class PanelRehearsalTests
{
    [Fact]
    public void While_the_map_arrives_every_panel_is_built_once_out_of_reach_and_nothing_of_it_stays()
    {
        using var game = new MapScreenGame(before: () => GameSession.Current.PanelProvasi = true);
        PanelProvasi prova = game.Runtime.Find("PanelProvasi")!.GetComponent<PanelProvasi>()!;
        string[] panels = PanelProvasi.Paneller(game.Yonetici).Select(p => p.Ad + "_prova").ToArray();

        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < 20 && prova.Suruyor; i++)
        {
            game.Step();
            if (game.Runtime.Find(PanelProvasi.CanvasAdi) is not { } tuval) continue;
            CanvasGroup grup = tuval.GetComponent<CanvasGroup>()!;
            Assert.False(grup.BlocksRaycasts);
            Assert.True(grup.Alpha * 255f < 2f);
            foreach (Node panel in tuval.Children) seen.Add(panel.Name);
        }
        game.Step();

        Assert.False(prova.Suruyor);
        Assert.Equal(panels.Order(), seen.Order());
        Assert.Null(game.Runtime.Find(PanelProvasi.CanvasAdi));
        Assert.DoesNotContain(game.Genel.Children, c => c.Name.EndsWith("_prova", StringComparison.Ordinal));
        Assert.Empty(game.Runtime.Errors);
        game.SkipIntro();
    }
}
