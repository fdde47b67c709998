using System.Reflection;
using Varnorix.Testing;

namespace Varnorix.Engine.Tests;

/// <summary>
/// The engine's namespaces form a ladder: a type may use its own namespace and the rungs below it, never one
/// beside or above. The test reads every type of the engine assembly, its signatures and its method bodies.
/// </summary>
public sealed class NamespaceLadderTests
{
    /// <summary>The rung of each namespace; the root namespace holds colours and alignments for everyone.</summary>
    private static readonly Dictionary<string, int> Rungs = new(StringComparer.Ordinal)
    {
        [""] = 0,
        ["Platform"] = 0,
        ["Motion"] = 1,
        ["Scene"] = 2,
        ["World"] = 3,
        ["Text"] = 3,
        ["UI"] = 4,
        ["Headless"] = 5,
    };

    private static readonly Assembly Engine = typeof(Color).Assembly;

    private static string Area(Type type)
    {
        string ns = type.Namespace ?? "";
        const string prefix = "Varnorix.Engine";
        if (!ns.StartsWith(prefix, StringComparison.Ordinal)) return "?";
        string rest = ns.Length > prefix.Length ? ns[(prefix.Length + 1)..] : "";
        int dot = rest.IndexOf('.');
        return dot < 0 ? rest : rest[..dot];
    }

    /// <summary>Every engine type the type names in its signatures and its method bodies.</summary>
    public static IEnumerable<Type> Uses(Type type) => TypeUses.Of(type, Engine);

    [Fact]
    public void No_engine_type_uses_a_namespace_beside_or_above_its_own()
    {
        var faults = new SortedSet<string>(StringComparer.Ordinal);
        foreach (Type type in Engine.GetTypes().Where(t => !Generated(t)))
        {
            string from = Area(type);
            if (!Rungs.TryGetValue(from, out int rung))
            {
                faults.Add(type.FullName + ": namespace outside the ladder");
                continue;
            }
            foreach (Type used in Uses(type).Where(t => !Generated(t)))
            {
                string to = Area(used);
                if (to == from || to == "") continue;
                if (!Rungs.TryGetValue(to, out int usedRung) || usedRung >= rung)
                    faults.Add($"{Outer(type).FullName} ({from}) uses {Outer(used).FullName} ({to})");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void The_reader_sees_uses_in_signatures_and_in_bodies()
    {
        Assert.Contains(typeof(Varnorix.Engine.Scene.Node), Uses(typeof(Varnorix.Engine.UI.Button)));
        Assert.Contains(typeof(Color), Uses(typeof(Varnorix.Engine.Platform.RgbaImage)));
    }

    // The compiler's own helper types (constant arrays and the like) sit outside every namespace.
    private static bool Generated(Type type) => Outer(type).Name.StartsWith('<');

    private static Type Outer(Type type)
    {
        while (type.DeclaringType != null) type = type.DeclaringType;
        return type;
    }
}
