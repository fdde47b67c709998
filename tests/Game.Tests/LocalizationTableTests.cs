/*
 * Holds each shipped language table to the key catalogue: same keys in the same order, and texts
 * that keep the blanks, markers and line breaks their row class demands. ShippedLanguages supplies
 * the ids, so the theories run once per shipped language and a newly shipped table is covered
 * without a change here. The catalogue is itself checked first for size, key form and grouping.
 * Other tests read the embedded file as raw text, compare pinned rows and fix single oddities of
 * the English and Turkish texts.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Varnorix.Game.Tests;

/// <summary>Every shipped language table against the key catalogue and the row classes.</summary>
public class LocalizationTableTests
{
    private static readonly LocalizationCatalogue Catalogue = LocalizationCatalogue.Instance;

    /// <summary>Language ids whose table is shipped.</summary>
    public static TheoryData<int> ShippedLanguages()
    {
        var data = new TheoryData<int>();
        for (var id = 0; id < DilTablosu.KimligeGore.Count; id++)
            if (SozlukTablosu.Var(DilTablosu.KimligeGore[id]))
                data.Add(id);
        return data;
    }

    /// <summary>Line-break rows that a language writes on a single line.</summary>
    private static readonly IReadOnlyDictionary<string, IReadOnlySet<string>> SingleLineRows =
        new Dictionary<string, IReadOnlySet<string>>(StringComparer.Ordinal)
        {
            [DilTablosu.Endonezya] = new HashSet<string>(StringComparer.Ordinal) { "b5711_a5" },
        };

    /// <summary>
    /// A row needs a line break when the catalogue lists it, unless the language is exempt for that
    /// key: b5711_a5 needs one everywhere but in the Endonezya table.
    /// </summary>
    private static bool HasLineBreak(int id, string key) =>
        Catalogue.LineBreakRows.Contains(key)
        && !(SingleLineRows.TryGetValue(DilTablosu.KimligeGore[id], out var single) && single.Contains(key));

    private static IReadOnlyList<KeyValuePair<string, string>> Table(int id) => SozlukTablosu.Oku(DilTablosu.KimligeGore[id]);

    [Fact]
    public void English_and_Turkish_are_shipped()
    {
        Assert.True(SozlukTablosu.Var(DilTablosu.Ingilizce));
        Assert.True(SozlukTablosu.Var(DilTablosu.Turkce));
    }

    [Fact]
    public void Catalogue_is_928_well_formed_keys_in_contiguous_families()
    {
        Assert.Equal(928, Catalogue.Keys.Count);
        Assert.Equal(928, Catalogue.Keys.Distinct(StringComparer.Ordinal).Count());
        Assert.All(Catalogue.Keys, k => Assert.Matches(new Regex("^[a-z0-9_]{6,26}$"), k));
        Assert.Equal(42, Catalogue.Families.Count);
        // Collapses the keys into runs of equal prefix: prefixes a, a, b give (a, 2), (b, 1). If a
        // family were split, as in a, b, a, it would appear twice and no longer match the listed
        // families.
        var runs = Catalogue.Keys.Select(k => k.Split('_')[0])
            .Aggregate(new List<(string Family, int Keys)>(), (acc, f) =>
            {
                if (acc.Count > 0 && acc[^1].Family == f) acc[^1] = (f, acc[^1].Keys + 1);
                else acc.Add((f, 1));
                return acc;
            });
        Assert.Equal(Catalogue.Families, runs);
        Assert.Equal((73, 10, 19, 5), (Catalogue.LabelRows.Count, Catalogue.LineBreakRows.Count,
            Catalogue.Marker11111.Count, Catalogue.Marker22222.Count));
        // Subset takes the larger set first, so a row with the second marker must also be listed
        // for the first one.
        Assert.Subset(Catalogue.Marker11111.ToHashSet(), Catalogue.Marker22222.ToHashSet());
    }

    [Theory]
    [MemberData(nameof(ShippedLanguages))]
    public void Keys_and_order_equal_the_catalogue(int id) =>
        Assert.Equal(Catalogue.Keys, Table(id).Select(r => r.Key));

    [Theory]
    [MemberData(nameof(ShippedLanguages))]
    public void Texts_keep_their_row_classes(int id)
    {
        foreach (var (key, text) in Table(id))
        {
            // Names the row in a failure message; serializing the text makes line breaks and tabs
            // visible as escapes.
            var where = DilTablosu.KimligeGore[id] + " " + key + " " + JsonSerializer.Serialize(text);
            Assert.False(string.IsNullOrEmpty(text), where);
            Assert.False(text.StartsWith(' '), where);
            var label = Catalogue.LabelRows.Contains(key);
            // Works both ways: a label must end in a blank, and a row that isn't a label must not.
            Assert.True(label == text.EndsWith(' '), where);
            if (label)
                Assert.True(text.EndsWith(": ", StringComparison.Ordinal), where);
            // The marker must occur exactly once in its listed rows and nowhere else, so a
            // translation can neither drop nor repeat it.
            Assert.True(Count(text, "11111") == (Catalogue.Marker11111.Contains(key) ? 1 : 0), where);
            Assert.True(Count(text, "22222") == (Catalogue.Marker22222.Contains(key) ? 1 : 0), where);
            Assert.True(Count(text, "\n") == (HasLineBreak(id, key) ? 1 : 0), where);
            Assert.True(text.IndexOfAny(['\t', '\r', '<', '>']) < 0, where);
        }
    }

    [Theory]
    [MemberData(nameof(ShippedLanguages))]
    public void Data_file_writes_invisible_characters_as_escapes(int id)
    {
        // The resource name is built from the language code, so renaming the embedded files breaks
        // this lookup, which gives null for an unknown name.
        using var stream = typeof(SozlukTablosu).Assembly
            .GetManifestResourceStream("localization/" + DilTablosu.KimligeGore[id] + ".json")!;
        var raw = new StreamReader(stream).ReadToEnd();
        // Looks at the file before JSON parsing, where an escaped character is still plain
        // backslash text. Only the line feed and the ordinary blank may appear as they are; a
        // carriage return counts as a control character, so the file must use bare line feeds.
        var hidden = raw.Where(c => c != '\n' && c != ' ' && char.GetUnicodeCategory(c) is
            UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.SpaceSeparator
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator).ToArray();
        // Shows the characters as hex codes, since they would be invisible in a failure message.
        Assert.Empty(hidden.Select(c => ((int)c).ToString("X4", CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void Pinned_rows_equal_the_data()
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(LocalizationCatalogue.TestData("LocalizationPinnedRows.json")));
        var tables = new Dictionary<string, Dictionary<string, string>>(StringComparer.Ordinal);
        foreach (var row in doc.RootElement.EnumerateArray())
        {
            var lang = row.GetProperty("lang").GetString()!;
            // Reads each language once and keeps it as a dictionary, which also throws if a table
            // repeats a key.
            if (!tables.TryGetValue(lang, out var table))
                tables[lang] = table = SozlukTablosu.Oku(lang).ToDictionary(StringComparer.Ordinal);
            var key = row.GetProperty("key").GetString()!;
            // A key missing from the table gives null and so differs from the pinned text; pairing
            // it with the key names the row on failure.
            Assert.Equal((key, row.GetProperty("text").GetString()), (key, table.GetValueOrDefault(key)));
        }
        // The pinned rows must cover exactly these two languages, so an emptied file can't pass.
        Assert.Equal(["en", "tr"], tables.Keys.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void English_is_ascii_but_one_dotted_capital_i()
    {
        var nonAscii = Table(0).Where(r => r.Value.Any(c => c > 127)).ToArray();
        var row = Assert.Single(nonAscii);
        Assert.Equal("tekno_birim_hava1_detay", row.Key);
        // Joins every non-ASCII character of the row, so a second one would fail even if it were
        // the same letter.
        Assert.Equal("İ", string.Concat(row.Value.Where(c => c > 127)));
    }

    [Fact]
    public void Turkish_keeps_the_double_blank_of_kamikaze_a2()
    {
        // Single also fails when the key is absent or occurs twice.
        var text = Table(1).Single(r => r.Key == "kamikaze_a2").Value;
        Assert.Contains("saldırılara  göre", text, StringComparison.Ordinal);
        Assert.Single(Regex.Matches(text, "  "));
    }

    /// <summary>
    /// Derives the count from the length lost by removing the part: "a11111b" shrinks from 7 to 2,
    /// and 5 / 5 is 1. Matches don't overlap, and an empty part makes Replace throw.
    /// </summary>
    private static int Count(string text, string part) =>
        (text.Length - text.Replace(part, "", StringComparison.Ordinal).Length) / part.Length;
}
