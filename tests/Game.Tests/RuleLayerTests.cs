using System.Reflection;
using Varnorix.Engine.Scene;
using Varnorix.Testing;

namespace Varnorix.Game.Tests;

/// <summary>
/// Rules, tables, records and the store stand apart from the screens: none of their types names a panel (a
/// component of the game), a node or an engine UI type, in its signatures or its method bodies. Which types are
/// rules follows the naming rule of the game's README.
/// </summary>
public sealed class RuleLayerTests
{
    private static readonly Assembly GameAssembly = typeof(GameSession).Assembly;

    private static readonly string[] RuleEndings = ["Kurali", "Kurallari", "Rules", "Tablosu", "Table", "Row", "Kayit", "Record", "Keys"];

    private static readonly string[] StoreBeginnings = ["SaveStore", "Store", "KaydetSpecial", "GlobalVariables"];

    private static bool IsRuleSide(Type type) =>
        RuleEndings.Any(e => type.Name.EndsWith(e, StringComparison.Ordinal))
        || StoreBeginnings.Any(b => type.Name.StartsWith(b, StringComparison.Ordinal));

    private static string? ScreenSide(Type used)
    {
        if (typeof(Component).IsAssignableFrom(used) && used.Assembly == GameAssembly) return "a panel";
        if (used == typeof(Node)) return "a node";
        if (used.Namespace is { } ns && ns.StartsWith("Varnorix.Engine.UI", StringComparison.Ordinal)) return "engine UI";
        return null;
    }

    [Fact]
    public void No_rule_table_record_or_store_type_names_a_panel_a_node_or_a_ui_type()
    {
        Type[] ruleSide = GameAssembly.GetTypes().Where(t => t.DeclaringType == null && !t.Name.StartsWith('<') && IsRuleSide(t)).ToArray();
        Assert.Contains(typeof(KaydetSpecial), ruleSide);
        Assert.Contains(typeof(YonetimKurallari), ruleSide);
        Assert.Contains(typeof(HedefKayit), ruleSide);

        var faults = new SortedSet<string>(StringComparer.Ordinal);
        foreach (Type type in ruleSide)
            foreach (Type inner in Nested(type))
                foreach (Type used in TypeUses.Of(inner, GameAssembly).Concat(TypeUses.Of(inner, typeof(Node).Assembly)))
                    if (ScreenSide(used) is { } what)
                        faults.Add($"{type.FullName} uses {used.FullName} ({what})");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void The_check_sees_a_panel_used_in_a_method_body()
    {
        Assert.Contains(typeof(PopupTEKNO), TypeUses.Of(typeof(PanelSide), GameAssembly));
    }

    private static IEnumerable<Type> Nested(Type type) =>
        new[] { type }.Concat(type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic).SelectMany(Nested));

    private static class PanelSide
    {
        public static int Count() => PopupTEKNO.Satirlar.Count;
    }
}
