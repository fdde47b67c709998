/*
 * Loads the expected localization keys and their groupings from JSON once and hands them to the
 * tests through a static instance, so a missing file or property fails at first use of the type.
 */
using System.Text.Json;

namespace Varnorix.Game.Tests;

/// <summary>The key catalogue and its row classes, read from the test data file beside the tests.</summary>
internal sealed record LocalizationCatalogue(
    IReadOnlyList<string> Keys,
    IReadOnlyList<(string Family, int Keys)> Families,
    IReadOnlySet<string> LabelRows,
    IReadOnlySet<string> LineBreakRows,
    IReadOnlySet<string> Marker11111,
    IReadOnlySet<string> Marker22222)
{
    public static LocalizationCatalogue Instance { get; } = Load();

    private static LocalizationCatalogue Load()
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(TestData("LocalizationCatalogue.json")));
        var root = doc.RootElement;
        // ToArray copies the strings out at once, because the JSON document is disposed when Load
        // returns.
        string[] Strings(string name) => root.GetProperty(name).EnumerateArray().Select(e => e.GetString()!).ToArray();
        HashSet<string> Set(string name) => new(Strings(name), StringComparer.Ordinal);
        var families = root.GetProperty("families").EnumerateArray()
            .Select(e => (e.GetProperty("family").GetString()!, e.GetProperty("keys").GetInt32()))
            .ToArray();
        return new(Strings("keys"), families, Set("labelRows"), Set("lineBreakRows"),
            Set("marker11111"), Set("marker22222"));
    }

    /// <summary>
    /// Resolves against the folder of the test binaries, so the result doesn't depend on the
    /// working directory.
    /// </summary>
    public static string TestData(string file) => Path.Combine(AppContext.BaseDirectory, file);
}
