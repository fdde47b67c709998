using Varnorix.Engine.Scene;
using Varnorix.Game;
using Varnorix.Game.MapView;

namespace Varnorix.Testing;

/// <summary>How benches and tests reach the map: a new game seeded as the new-game panel seeds it, and a runtime
/// that can load the map scene.</summary>
internal static class NewMapGame
{
    /// <summary>A new game for <paramref name="country"/> in the first slot, led by "Lider", with no world options.</summary>
    public static void Seed(string country = "turkiye")
    {
        var menu = new Menu_kod();
        menu.LangDegisimKontrol();
        menu.YeniOyunKaydet(Row(menu, country), 0, "Lider", new bool[PlayerKeys.WorldOptions]);
        // The new game's flush is queued; the slot is on disk before the game begins, as a relaunch would find it.
        KaydetSpecial.Oyuncu_flush_bekle();
    }

    /// <summary>The country's row in the new-game list.</summary>
    public static string Row(Menu_kod menu, string country) =>
        menu.fuzDATA.Single(r => r.StartsWith(country + "#", StringComparison.Ordinal));

    /// <summary>
    /// Gives the runtime the game's templates and the map scene (from <paramref name="map"/>, the built-in map
    /// by default), with an empty menu scene for the map's way out.
    /// </summary>
    public static EngineRuntime WithMapScene(this EngineRuntime runtime, Func<MapData>? map = null)
    {
        runtime.Resources.Discover(typeof(Yonetici).Assembly);
        HaritaSahnesi.Kaydet(runtime, map);
        runtime.Scenes.Register("Activity_menu", _ => { });
        return runtime;
    }
}
