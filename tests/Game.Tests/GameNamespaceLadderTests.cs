using System.Reflection;
using Varnorix.Testing;

namespace Varnorix.Game.Tests;

/// <summary>
/// The game's namespaces form a ladder below its screens: the store and the records at the bottom, then the
/// dictionaries and the world data, then the texts, then the UI kit. A type on a rung uses only rungs below its
/// own (and the root, which holds the session and the shared helpers), and below the kit none of the engine's
/// scene or UI types; the screens (map screen, interface, map view, front end, government, target) use any rung. The test
/// reads every type of the game assembly, its signatures and its method bodies.
/// </summary>
public sealed class GameNamespaceLadderTests
{
    private const int Kit = 3, Screens = 4;

    private static readonly Dictionary<string, int> Rungs = new(StringComparer.Ordinal)
    {
        ["Store"] = 0,
        ["Records"] = 0,
        ["Localization"] = 1,
        ["WorldDb"] = 1,
        ["Texts"] = 2,
        ["Kit"] = Kit,
        ["Interface"] = Screens,
        ["MapScreen"] = Screens,
        ["MapView"] = Screens,
        ["FrontEnd"] = Screens,
        ["Government"] = Screens,
        ["Target"] = Screens,
    };

    private static readonly Assembly GameAssembly = typeof(GameSession).Assembly;
    private static readonly Assembly EngineAssembly = typeof(Engine.Color).Assembly;
    private static readonly string[] ScreenSideOfTheEngine = ["Varnorix.Engine.Scene", "Varnorix.Engine.UI"];

    private static string Area(Type type)
    {
        string ns = type.Namespace ?? "";
        const string prefix = "Varnorix.Game";
        if (!ns.StartsWith(prefix, StringComparison.Ordinal)) return "?";
        return ns.Length > prefix.Length ? ns[(prefix.Length + 1)..] : "";
    }

    [Fact]
    public void No_game_type_below_the_screens_uses_a_rung_beside_or_above_its_own_or_the_engines_scene_and_ui()
    {
        var faults = new SortedSet<string>(StringComparer.Ordinal);
        foreach (Type type in GameAssembly.GetTypes().Where(t => !Generated(t)))
        {
            string from = Area(type);
            if (from == "") continue;
            if (!Rungs.TryGetValue(from, out int rung))
            {
                faults.Add(type.FullName + ": namespace outside the ladder");
                continue;
            }
            if (rung == Screens) continue;
            foreach (Type used in TypeUses.Of(type, GameAssembly).Where(t => !Generated(t)))
            {
                string to = Area(used);
                if (to == from || to == "") continue;
                if (!Rungs.TryGetValue(to, out int usedRung) || usedRung >= rung)
                    faults.Add($"{Outer(type).FullName} ({from}) uses {Outer(used).FullName} ({to})");
            }
            if (rung >= Kit) continue;
            foreach (Type used in TypeUses.Of(type, EngineAssembly))
                if (ScreenSideOfTheEngine.Any(ns => used.Namespace?.StartsWith(ns, StringComparison.Ordinal) == true))
                    faults.Add($"{Outer(type).FullName} ({from}) uses {Outer(used).FullName}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static bool Generated(Type type) => Outer(type).Name.StartsWith('<');

    private static Type Outer(Type type)
    {
        while (type.DeclaringType != null) type = type.DeclaringType;
        return type;
    }
}
