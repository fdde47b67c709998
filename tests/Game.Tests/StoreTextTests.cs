/*
 * Tests the text form of a save table: how keys and values are escaped, how entries are joined,
 * and which texts are refused on reading. Escaping is tested first by itself and then through
 * Serialize and Deserialize, mostly as round trips. Deserialize takes a callback for log lines;
 * tests that don't check the log pass an empty one.
 */
namespace Varnorix.Game.Tests;

public class StoreTextTests
{
    /// <summary>
    /// Mixes bare and blanked separators, runs of backslashes and blanks at the ends, where a wrong
    /// escape order or a trim would lose characters.
    /// </summary>
    private static readonly string[] Tricky =
    [
        "", " ", "plain", ";", ":", "\\", " ; ", " : ", "  blanks at both ends  ", "\\;", "\\:", "\\\\;",
        "a\\\\:b", ";;::\\\\", "x\\", "\\x", "Türkiye-N’Djamena", "line\nbreak\r\n", "#1-2-3#", "a : b ; c",
    ];

    public static TheoryData<string> TrickyTexts => new(Tricky);

    [Theory]
    [MemberData(nameof(TrickyTexts))]
    public void Escaping_round_trips_and_never_leaves_a_separator(string text)
    {
        string escaped = StoreText.EscapeNonSeperators(text, StoreText.Seperators);
        // The real separators have a blank on both sides. Escaping puts a backslash before the
        // character, so " ; " in a value becomes " \; " and is not taken for a split point.
        Assert.DoesNotContain(" ; ", escaped, StringComparison.Ordinal);
        Assert.DoesNotContain(" : ", escaped, StringComparison.Ordinal);
        Assert.Equal(text, StoreText.DeEscapeNonSeperators(escaped, StoreText.Seperators));
    }

    [Fact]
    public void Escaping_round_trips_random_texts_of_separator_characters()
    {
        // The fixed seed repeats the same texts in each run. Drawing from five characters makes
        // runs of backslashes and separators common.
        var random = new Random(7);
        const string alphabet = "\\;: a";
        for (int i = 0; i < 5000; i++)
        {
            string text = new(Enumerable.Range(0, random.Next(0, 12)).Select(_ => alphabet[random.Next(alphabet.Length)]).ToArray());
            string escaped = StoreText.EscapeNonSeperators(text, StoreText.Seperators);
            Assert.Equal(text, StoreText.DeEscapeNonSeperators(escaped, StoreText.Seperators));
        }
    }

    [Fact]
    public void Escaping_follows_the_file_format()
    {
        // The backslash is doubled, and ";" and ":" each get one in front.
        Assert.Equal("a\\\\b\\;c\\:d", StoreText.EscapeNonSeperators("a\\b;c:d", StoreText.Seperators));
    }

    [Fact]
    public void A_table_of_tricky_keys_and_values_comes_back_unchanged()
    {
        var table = new Dictionary<string, object>(StringComparer.Ordinal);
        foreach (string text in Tricky)
            table["k" + text] = text;
        // The loop puts "k" before each text, so the empty key needs its own entry.
        table[""] = "empty key";
        string stored = StoreText.Serialize(table);
        Assert.Equal(table, StoreText.Deserialize(stored, _ => { }));
    }

    [Fact]
    public void Entries_are_key_value_and_type_joined_by_blanked_separators()
    {
        var table = new Dictionary<string, object>(StringComparer.Ordinal) { ["a"] = "1", ["b;"] = "x:y" };
        Assert.Equal("a : 1 : System.String ; b\\; : x\\:y : System.String", StoreText.Serialize(table));
        // An empty table gives empty text.
        Assert.Equal("", StoreText.Serialize(new Dictionary<string, object>()));
    }

    /// <summary>
    /// Too many parts are tolerated: the value is still the second part, the fourth is dropped and
    /// the entry after it is read as usual. Too few parts are refused, as a test below shows.
    /// </summary>
    [Fact]
    public void An_entry_of_four_parts_keeps_part_one_and_logs_the_count()
    {
        var lines = new List<string>();
        var table = StoreText.Deserialize("k : v : System.String : extra ; z : 2 : System.String", lines.Add);
        Assert.Equal("v", table["k"]);
        Assert.Equal("2", table["z"]);
        Assert.Equal(["SaveStore::Deserialize() parameterContent has 4 elements"], lines);
    }

    /// <summary>
    /// The type name decides how the text is parsed, and it must survive writing. "1.5" keeps its
    /// point whatever the culture of the machine.
    /// </summary>
    [Theory]
    [InlineData("System.Int32", "-42", "-42")]
    [InlineData("System.Int64", "9000000000", "9000000000")]
    [InlineData("System.Single", "1.5", "1.5")]
    [InlineData("System.Boolean", "True", "True")]
    public void Typed_values_read_back_as_invariant_text(string type, string stored, string text)
    {
        var table = StoreText.Deserialize("k : " + stored + " : " + type, _ => { });
        Assert.Equal(text, StoreText.TextOf(table["k"]));
        Assert.Equal("k : " + text + " : " + type, StoreText.Serialize(table));
    }

    /// <summary>
    /// Each case throws instead of skipping the bad entry, so a damaged save cannot load as a
    /// partial table. The last number is above 2147483647, the highest Int32.
    /// </summary>
    [Theory]
    [InlineData("k : v")]                                   // too few parts
    [InlineData("k : v : System.Decimal")]                  // unknown type
    [InlineData("k : v : System.String ; k : w : System.String")] // a key twice
    [InlineData("k : 1.5 : System.Int32")]                  // value of the wrong type
    [InlineData("k : 99999999999 : System.Int32")]          // out of range
    public void Text_the_game_cannot_have_written_is_refused(string stored)
    {
        Assert.Throws<StoreFormatException>(() => StoreText.Deserialize(stored, _ => { }));
    }

    [Fact]
    public void An_unknown_type_is_logged_by_name()
    {
        var lines = new List<string>();
        // The callback must run before the exception leaves, or the name of the type would be
        // lost.
        Assert.Throws<StoreFormatException>(() => StoreText.Deserialize("k : v : System.Decimal", lines.Add));
        Assert.Equal(["Unsupported type: System.Decimal"], lines);
    }
}
