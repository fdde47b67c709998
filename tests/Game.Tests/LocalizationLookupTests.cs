/*
 * Checks what LangData returns for a key before a fill, after one and after a change of language.
 * A fill picks a table by language id, and the expected rows come from reading that same table
 * directly through SozlukTablosu. The filled dictionary and the log are reached through static
 * members, so the constructor opens a session and installs a fresh log for each test case, and
 * Dispose ends the session.
 */
using Varnorix.Engine.Platform;

namespace Varnorix.Game.Tests;

/// <summary>The text lookup: fallbacks, fills by language id and refills.</summary>
public sealed class LocalizationLookupTests : IDisposable
{
    private readonly GameSession _session = GameSession.Begin();
    private readonly MemoryLog _log = new();

    /// <summary>
    /// Runs after the field initializers, so the session has already begun when this log is put in
    /// place.
    /// </summary>
    public LocalizationLookupTests() => Services.Log = _log;

    public void Dispose() => _session.Dispose();

    private static IReadOnlyList<KeyValuePair<string, string>> Table(string name) => SozlukTablosu.Oku(name);

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("b55_baslat")]
    public void Lookup_before_any_fill_is_the_missing_text(string? key) =>
        Assert.Equal("0x000000", LangData.LangGET(key));

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("B55_BASLAT")]
    [InlineData("b55_baslat ")]
    [InlineData("invest7261_k11")]
    [InlineData("tekno_dok1_b4")]
    public void Lookup_of_a_missing_key_after_a_fill_is_the_missing_text(string? key)
    {
        // The keys above differ from real ones by case, by a trailing blank or by not existing, so
        // the lookup must match exactly and neither trim nor fold case.
        LangData.SozlukDoldur(0);
        Assert.Equal("0x000000", LangData.LangGET(key));
    }

    [Theory]
    [InlineData(0, "en")]
    [InlineData(1, "tr")]
    [InlineData(10, "en")]
    [InlineData(12, "en")]
    [InlineData(-1, "en")]
    [InlineData(int.MinValue, "en")]
    [InlineData(int.MaxValue, "en")]
    public void Fill_adds_the_table_of_the_id_and_logs_the_count(int id, string table)
    {
        // Ids outside the language list, such as -1 or int.MaxValue, must fall back to English
        // instead of throwing.
        LangData.SozlukDoldur(id);

        var rows = Table(table);
        Assert.Equal(928, LangData.Adet);
        Assert.All(rows, r => Assert.Equal(r.Value, LangData.LangGET(r.Key)));
        // The whole log is compared, so a fill must write exactly this one line.
        Assert.Equal(["Seçilen Dil ID : " + id.ToString(System.Globalization.CultureInfo.InvariantCulture) + " >>> 928"], _log.Lines);
    }

    [Theory]
    [InlineData(1, "BAŞLAT")]
    [InlineData(0, "START")]
    [InlineData(12, "START")]
    public void Fill_reads_the_language_setting(int id, string start)
    {
        // The overload without an argument takes its id from this setting.
        GlobalVariables.kaydet_lang = id;
        LangData.SozlukDoldur();
        Assert.Equal(start, LangData.LangGET("b55_baslat"));
    }

    [Fact]
    public void Each_id_fills_its_own_table_or_nothing_when_not_shipped()
    {
        for (var id = 0; id < DilTablosu.KimligeGore.Count; id++)
        {
            LangData.SozlukDoldur(id);
            var rows = Table(DilTablosu.KimligeGore[id]);
            Assert.Equal(rows.Count, LangData.Adet);
            // Reading a table that isn't shipped has to give an empty list, not an error.
            Assert.Equal(SozlukTablosu.Var(DilTablosu.KimligeGore[id]) ? 928 : 0, rows.Count);
            if (rows.Count == 0)
                Assert.Equal("0x000000", LangData.LangGET("b55_baslat"));
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void Refill_holds_only_the_new_language(int first, int second)
    {
        LangData.SozlukDoldur(first);
        LangData.SozlukDoldur(second);

        Assert.Equal(928, LangData.Adet);
        // English and Turkish share the same keys, so the count stays 928 even if old rows
        // survive; only comparing the values shows that they were replaced.
        var rows = Table(DilTablosu.KimligeGore[second]);
        Assert.All(rows, r => Assert.Equal(r.Value, LangData.LangGET(r.Key)));
    }

    [Fact]
    public void Switching_to_a_language_without_a_table_leaves_no_row_of_the_old_one()
    {
        var missing = Enumerable.Range(0, DilTablosu.KimligeGore.Count)
            .Where(id => !SozlukTablosu.Var(DilTablosu.KimligeGore[id]));
        foreach (var id in missing)
        {
            // Fills Turkish first on each pass, so there are rows that the second fill has to
            // clear.
            LangData.SozlukDoldur(1);
            LangData.SozlukDoldur(id);
            Assert.Equal(0, LangData.Adet);
            Assert.Equal("0x000000", LangData.LangGET("b55_baslat"));
        }
    }
}
