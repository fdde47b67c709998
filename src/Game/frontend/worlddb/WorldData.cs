using System.Reflection;

namespace Varnorix.Game.WorldDb;

/// <summary>
/// The built-in world: the 123 country rows in English-name and Turkish-name order and the 285 starting
/// region records in key order (countries by code, then region number). Both orders are fixed lists in the
/// data file; nothing is sorted here. Immutable once loaded.
/// </summary>
public sealed class WorldData
{
    public const int CountryCount = 123;
    public const int RegionCount = 285;
    public const string ResourceName = "worlddb/world.txt";

    private const string CountriesSection = "[countries]";
    private const string TurkishSection = "[turkish-order]";
    private const string RegionsSection = "[regions]";

    private static readonly Lazy<WorldData> BuiltinData = new(LoadBuiltin);

    private readonly HashSet<string> _codes;

    private WorldData(IReadOnlyList<string> english, IReadOnlyList<string> turkish, IReadOnlyList<KeyValuePair<string, string>> regions)
    {
        EnglishOrder = english;
        TurkishOrder = turkish;
        Regions = regions;
        _codes = english.Select(r => r[..r.IndexOf('#')]).ToHashSet(StringComparer.Ordinal);
    }

    /// <summary>Whether the text is the code of one of the world's countries.</summary>
    public bool IsCountry(string code) => _codes.Contains(code);

    /// <summary>The data file built into the game.</summary>
    public static WorldData Builtin => BuiltinData.Value;

    /// <summary>Country rows by English name, Afghanistan to Yemen.</summary>
    public IReadOnlyList<string> EnglishOrder { get; }

    /// <summary>The same rows by Turkish name, Afganistan to Yunanistan.</summary>
    public IReadOnlyList<string> TurkishOrder { get; }

    /// <summary>Region key and starting record, "abd_bolge1" first, "zelanda_bolge2" last.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> Regions { get; }

    public static WorldData Parse(string text)
    {
        var sections = ReadSections(text);
        List<string> english = sections[CountriesSection];
        var byCode = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (string row in english)
        {
            string code = row[..Math.Max(0, row.IndexOf('#'))];
            if (code.Length == 0 || !byCode.TryAdd(code, row)) throw new InvalidDataException("bad or repeated country row: " + code);
        }

        var turkish = new List<string>();
        foreach (string code in sections[TurkishSection])
            turkish.Add(byCode.TryGetValue(code, out string? row) ? row : throw new InvalidDataException("unknown country in the Turkish order: " + code));

        var fieldsByCode = byCode.ToDictionary(p => p.Key, p => p.Value.Split('#'), StringComparer.Ordinal);
        var regions = new List<KeyValuePair<string, string>>();
        foreach (string line in sections[RegionsSection])
        {
            RegionSeed seed = RegionSeed.Parse(line);
            if (!fieldsByCode.TryGetValue(seed.Code, out string[]? country)) throw new InvalidDataException("region of an unknown country: " + seed.Key);
            regions.Add(new(seed.Key, RegionRecordBuilder.Build(seed, country)));
        }
        return new WorldData(english, turkish, regions);
    }

    private static Dictionary<string, List<string>> ReadSections(string text)
    {
        var sections = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        List<string>? current = null;
        foreach (string raw in text.Split('\n'))
        {
            string line = raw.TrimEnd('\r');
            if (line.Length == 0) continue;
            if (line is CountriesSection or TurkishSection or RegionsSection)
            {
                current = new List<string>();
                if (!sections.TryAdd(line, current)) throw new InvalidDataException("repeated section " + line);
                continue;
            }
            (current ?? throw new InvalidDataException("data before the first section")).Add(line);
        }
        foreach (string name in new[] { CountriesSection, TurkishSection, RegionsSection })
            if (!sections.ContainsKey(name)) throw new InvalidDataException("missing section " + name);
        return sections;
    }

    private static WorldData LoadBuiltin()
    {
        using Stream stream = typeof(WorldData).Assembly.GetManifestResourceStream(ResourceName)
            ?? throw new InvalidDataException("the world data is not built into " + Assembly.GetExecutingAssembly().GetName().Name);
        using var reader = new StreamReader(stream, System.Text.Encoding.UTF8);
        return Parse(reader.ReadToEnd());
    }
}
