using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Tests;

public sealed class PanelRehearsalTests
{
    [Fact]
    public void While_the_map_arrives_every_panel_is_built_once_out_of_reach_and_nothing_of_it_stays()
    {
        // The target panel's face draws from the random source, so this map runs on a seeded one.
        using var game = new MapScreenGame(before: () =>
        {
            GameSession.Current.PanelProvasi = true;
            Engine.Platform.Services.Random = new Engine.Platform.SystemRandomSource(7);
        });
        PanelProvasi prova = game.Runtime.Find("PanelProvasi")!.GetComponent<PanelProvasi>()!;
        var trim = new CountingTrim();
        game.Runtime.SetFeature<Engine.Platform.IHeapTrim>(trim);
        int removedAt = -1, trimmedAt = -1;
        string[] panels = [.. PanelProvasi.Paneller(game.Yonetici).Select(p => p.Ad + "_prova"), game.Yonetici.CanvasFAB_HEDEF.Ad + "_prova"];
        string before = KaydetSpecial.Hedef(null).Serialize();
        int faces = 0;

        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < 20 && prova.Suruyor; i++)
        {
            game.Step();
            if (trim.Asked > 0 && trimmedAt < 0) trimmedAt = i;
            if (game.Runtime.Find(PanelProvasi.CanvasAdi) is not { } tuval)
            {
                if (removedAt < 0 && seen.Count > 0) removedAt = i;
                continue;
            }
            CanvasGroup grup = tuval.GetComponent<CanvasGroup>()!;
            Assert.False(grup.BlocksRaycasts);
            Assert.True(grup.Alpha * 255f < 2f);
            foreach (Node panel in tuval.Children) seen.Add(panel.Name);
            faces = Math.Max(faces, tuval.Children.Count(c => c.GetComponent<PopupHEDEF>() is { Yuz: not null }));
        }
        game.Step();

        Assert.False(prova.Suruyor);
        Assert.Equal(panels.Order(), seen.Order());
        Assert.Null(game.Runtime.Find(PanelProvasi.CanvasAdi));
        Assert.DoesNotContain(game.Genel.Children, c => c.Name.EndsWith("_prova", StringComparison.Ordinal));
        Assert.Empty(game.Runtime.Errors);
        // Once the panels are gone, what making them freed is given back, once, a couple of frames later.
        Assert.Equal(1, trim.Asked);
        Assert.Equal(removedAt + PanelProvasi.BirakmaKareleri, trimmedAt);
        // Both target faces were built, and neither the end-of-game check nor anything else wrote to the slot.
        Assert.Equal(2, faces);
        Assert.Empty(game.Named("PANEL_GAME_OVER"));
        Assert.Equal(before, KaydetSpecial.Hedef(null).Serialize());
        game.SkipIntro();
    }

    private sealed class CountingTrim : Engine.Platform.IHeapTrim
    {
        public int Asked { get; private set; }

        public void Soon() => Asked++;
    }
}
