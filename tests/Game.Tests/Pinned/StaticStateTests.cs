using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace Varnorix.Game.Tests;

/// <summary>
/// The game keeps its state in the game session, which a test begins and ends. A static field that can change
/// (not readonly, or a readonly array, list, dictionary, set, queue or builder that other classes can reach)
/// would outlive the session and be shared by tests running side by side; only the few listed here may exist,
/// each for its reason.
/// </summary>
public sealed class StaticStateTests
{
    /// <summary>Type and field → why it may be a changing static.</summary>
    private static readonly Dictionary<string, string> Allowed = new(StringComparer.Ordinal)
    {
        [typeof(GameSession).FullName + "._launched"] = "whether the app launched the process's session; set once, before any game state",
        [typeof(GameScenes).FullName + "." + nameof(GameScenes.Sesler)] = "the sound paths loaded with the scenes; a fixed table, never written",
        [typeof(Giris_kod).FullName + ".dil_dizi_isimler"] = "the ten language names of the menus; a fixed table, never written",
        [typeof(Giris_kod).FullName + ".ham_cozunurluk"] = "the window sizes offered; a fixed table, never written",
        [typeof(Menu_kod).FullName + ".TamEkranEtiketi"] = "the full-screen label in ten languages; a fixed table, never written",
        [typeof(StoreText).FullName + ".Seperators"] = "the store text's two separators, handed to the escaping helpers; never written",
    };

    private static readonly Type[] ChangingCollections =
    [
        typeof(List<>), typeof(Dictionary<,>), typeof(HashSet<>), typeof(Queue<>), typeof(Stack<>), typeof(SortedDictionary<,>),
        typeof(ConcurrentDictionary<,>), typeof(ConcurrentQueue<>), typeof(ConcurrentBag<>), typeof(LinkedList<>),
    ];

    private static bool Changing(FieldInfo field)
    {
        if (field.IsLiteral) return false;
        if (!field.IsInitOnly) return true;
        // A private table filled once is its class's own business; one that others can reach can be changed by them.
        if (field.IsPrivate) return false;
        Type t = field.FieldType;
        if (t.IsArray || t == typeof(StringBuilder)) return true;
        return t.IsGenericType && ChangingCollections.Contains(t.GetGenericTypeDefinition());
    }

    // Lambda caches and other fields the compiler writes for itself.
    private static bool CompilerMade(Type type, FieldInfo field) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.Name.StartsWith('<') || field.Name.StartsWith("<>", StringComparison.Ordinal);

    public static IEnumerable<string> ChangingStatics(Assembly assembly) =>
        from type in assembly.GetTypes()
        from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        where !CompilerMade(type, field) && Changing(field)
        select type.FullName + "." + field.Name;

    [Fact]
    public void No_changing_static_field_is_added_to_the_game()
    {
        string[] found = [.. ChangingStatics(typeof(GameSession).Assembly).Order(StringComparer.Ordinal)];
        string[] fresh = [.. found.Where(f => !Allowed.ContainsKey(f))];
        Assert.True(fresh.Length == 0, "Changing static fields outside the game session:\n" + string.Join("\n", fresh));
        // An entry whose field is gone is struck off too, so the list only names what exists.
        string[] gone = [.. Allowed.Keys.Where(k => !found.Contains(k))];
        Assert.True(gone.Length == 0, "Allowed fields that no longer exist:\n" + string.Join("\n", gone));
    }
}
