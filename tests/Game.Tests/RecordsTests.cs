/*
 * Pins down how records kept as separated strings are read, edited and stored, and how their
 * numbers are parsed, counted down and drawn at random. The parsing and editing tests pass strings
 * straight to the static functions, while the key tests go through the save store and read the
 * result back. The shared environment supplies the store, the log and a scripted random source.
 * Many failures show up as "0" or 0 rather than an exception, so several tests also check the log
 * to tell a failure from a real zero.
 */
using System.Globalization;
using static Varnorix.Game.Fonksiyonlar;

namespace Varnorix.Game.Tests;

public sealed class RecordsTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance for each test case, so each case gets its own
    /// environment, disposed when it ends.
    /// </summary>
    private readonly StoreTestEnv _env = new();

    public void Dispose() => _env.Dispose();

    /// <summary>
    /// An empty record still has one field, field 0, which is empty; a null record has none and
    /// gives "0". Two separators in a row enclose an empty field, so "a##b" has three fields and
    /// index 3 is the first one missing.
    /// </summary>
    [Theory]
    [InlineData("a##b", 0, "a")]
    [InlineData("a##b", 1, "")]
    [InlineData("a##b", 2, "b")]
    [InlineData("a##b", 3, "0")]
    [InlineData("a##b", -1, "0")]
    [InlineData("#x#", 0, "")]
    [InlineData("#x#", 2, "")]
    [InlineData("single", 0, "single")]
    [InlineData("", 0, "")]
    [InlineData(null, 0, "0")]
    public void RegexGetirKare_takes_field_n_keeping_empty_fields(string? record, int n, string field)
    {
        Assert.Equal(field, RegexGetirKare(record, n));
        Assert.Equal(field, RegexGetirDetay(record?.Replace('#', '-'), n));
    }

    /// <summary>
    /// The field lists never go down, but may repeat a number or skip some, as in 2, 2, 3.
    /// </summary>
    [Theory]
    [InlineData("a##b", new[] { 0, 1, 2, 3, 4 })]
    [InlineData("a##b", new[] { 2, 2, 3 })]
    [InlineData("#x#", new[] { 1, 2 })]
    [InlineData("e0#e1#e2#e3#e4#e5", new[] { 1, 4, 5, 6 })]
    [InlineData("", new[] { 0, 1 })]
    [InlineData(null, new[] { 0, 3 })]
    public void The_field_walker_reads_rising_fields_as_single_reads_do(string? record, int[] fields)
    {
        var walker = new AlanGezgini(record, '#');
        foreach (int n in fields)
        {
            string field = walker.Alan(n).ToString();
            Assert.Equal(RegexGetirKare(record, n), field);
            // Var tells whether the field exists, which the text alone cannot, since a missing
            // field reads "0" just as a stored zero does.
            Assert.Equal(n < AlanSayisi(record, '#'), walker.Var);
        }
    }

    [Fact]
    public void The_field_walker_refuses_a_field_behind_it()
    {
        var walker = new AlanGezgini("a#b#c", '#');
        Assert.Equal("c", walker.Alan(2).ToString());
        bool refused = false;
        try
        {
            walker.Alan(1);
        }
        catch (ArgumentOutOfRangeException)
        {
            refused = true;
        }
        Assert.True(refused);
    }

    /// <summary>
    /// The separator string is a set of characters when splitting but is written back whole:
    /// "a#b-c" with "#-" splits into a, b and c, and comes back as "a#-b#-X". An index outside the
    /// record gives "0" and no edited record.
    /// </summary>
    [Theory]
    [InlineData("a#b#c", "#", 1, "X", "a#X#c")]
    [InlineData("a#b#c", "#", 3, "X", "0")]
    [InlineData("a#b#c", "#", -1, "X", "0")]
    [InlineData("1-2-3", "-", 0, "9", "9-2-3")]
    [InlineData("a#b-c", "#-", 2, "X", "a#-b#-X")]
    public void RegexGuncelle_replaces_but_never_appends(string record, string sep, int n, string value, string expected)
    {
        Assert.Equal(expected, RegexGuncelle(record, sep, n, value));
        Assert.Equal(expected != "0", TryRegexGuncelle(record, sep, n, value, out _));
    }

    /// <summary>
    /// The cap passed in is 100. With the floor on, 3 - 5 = -2 becomes 0; with the cap on, 95 + 12
    /// = 107 becomes 100. Text that is not a whole number, or a sum past the 64-bit range, fails
    /// the whole edit with "0", while an undefined operator succeeds and writes 0 into the field.
    /// </summary>
    [Theory]
    [InlineData(RegexOPERATOR.SIL, "x#3#y", "5", true, false, "x#0#y")]
    [InlineData(RegexOPERATOR.SIL, "x#3#y", "5", false, false, "x#-2#y")]
    [InlineData(RegexOPERATOR.EKLE, "x#95#y", "12", false, true, "x#100#y")]
    [InlineData(RegexOPERATOR.EKLE, "x#95#y", "12", false, false, "x#107#y")]
    [InlineData(RegexOPERATOR.EKLE, "x#5#y", "-9", true, true, "x#-4#y")]     // the floor only bounds subtraction
    [InlineData(RegexOPERATOR.SIL, "x#95#y", "-9", true, true, "x#104#y")]    // the cap only bounds addition
    [InlineData(RegexOPERATOR.EKLE, "x# 7 #y", "+1", false, false, "x#8#y")]
    [InlineData(RegexOPERATOR.EKLE, "x#abc#y", "1", false, false, "0")]
    [InlineData(RegexOPERATOR.EKLE, "x#1.5#y", "1", false, false, "0")]
    [InlineData(RegexOPERATOR.EKLE, "x#1#y", "z", false, false, "0")]
    [InlineData(RegexOPERATOR.EKLE, "x#9223372036854775807#y", "1", false, false, "0")]
    [InlineData((RegexOPERATOR)7, "x#5#y", "1", false, false, "x#0#y")]
    public void RegexGELISMIS_raises_or_lowers_one_number_field(RegexOPERATOR op, string record, string d, bool floor, bool cap, string expected)
    {
        Assert.Equal(expected, RegexGELISMIS(op, record, "#", 1, d, floor, cap, 100));
        // The Try form returns false exactly where the plain form gives "0", and its out value is
        // then "0" as well.
        Assert.Equal(expected != "0", TryRegexGELISMIS(op, record, "#", 1, d, floor, cap, 100, out string result));
        Assert.Equal(expected, result);
    }

    [Fact]
    public void RegexGELISMIS_outside_the_fields_gives_0()
    {
        Assert.Equal("0", RegexGELISMIS(RegexOPERATOR.EKLE, "1-2", "-", 2, "1", false, false, 100));
        Assert.Equal("1-2", RegexGELISMIS(RegexOPERATOR.EKLE, "1-2", "-", 0, null, false, false, 100));   // no amount adds 0
    }

    [Fact]
    public void HIZLI_ANAHTAR_BUL_of_a_missing_key_is_0_and_stores_it()
    {
        Assert.Equal("0", HIZLI_ANAHTAR_BUL("abd_bolge3", 5));
        Assert.True(SaveStores.KaydetOyun1.Contains("abd_bolge3"));
        // The fallback here is "x", so a "0" can only come from the store, which proves the first
        // lookup wrote it.
        Assert.Equal("0", KaydetSpecial.Veri_getir("abd_bolge3", "x"));
    }

    [Fact]
    public void HIZLI_ANAHTAR_DUZENLE_replaces_a_field_and_flushes_the_slot()
    {
        KaydetSpecial.Oyuncu_set("abd_bolge1", "abd#0#1000");
        Assert.True(HIZLI_ANAHTAR_DUZENLE("abd_bolge1", 1, "250"));
        // The read comes after a relaunch, so it checks what the edit saved and not only what it
        // set.
        _env.Relaunch();
        Assert.Equal("abd#250#1000", KaydetSpecial.Veri_getir("abd_bolge1", "0"));
    }

    [Fact]
    public void HIZLI_ANAHTAR_DUZENLE_past_the_record_leaves_it_whole()
    {
        KaydetSpecial.Oyuncu_set("abd_bolge1", "abd#0#1000");
        // The record has fields 0 to 2, so 3 is just past the end: the edit reports false, logs,
        // and leaves the stored text alone.
        Assert.False(HIZLI_ANAHTAR_DUZENLE("abd_bolge1", 3, "250"));
        Assert.Equal("abd#0#1000", KaydetSpecial.Veri_getir("abd_bolge1", "0"));
        Assert.Contains("KRİTİK HATA >>> HIZLI_DUZENLE_BOLGE", _env.Log.Lines);
    }

    [Fact]
    public void TEKNO_DURUM_reads_research_flags()
    {
        KaydetSpecial.Oyuncu_set("tekno_fuze", "1#0#1");
        // Index 3 lies past the three stored flags and reads as not researched, as a missing key
        // does.
        Assert.Equal([true, false, true, false], Enumerable.Range(0, 4).Select(n => TEKNO_DURUM("tekno_fuze", n)));
        Assert.False(TEKNO_DURUM("tekno_missing", 0));
    }

    /// <summary>
    /// The count stops at 0: negative values rise to 0, and the smallest 32-bit number must not
    /// wrap round to a large positive one. Text that is no number also gives 0, but is logged.
    /// </summary>
    [Theory]
    [InlineData("0", "0", false)]
    [InlineData("5", "4", false)]
    [InlineData("-3", "0", false)]
    [InlineData("-2147483648", "0", false)]
    [InlineData("abc", "0", true)]
    public void GunAzaltDeger_counts_one_day_down(string days, string expected, bool logs)
    {
        Assert.Equal(expected, GunAzaltDeger(days));
        Assert.Equal(logs, _env.Log.Contains("hata CEVIR_INTEGER"));
    }

    [Fact]
    public void The_day_counter_is_tested_against_periods()
    {
        KaydetSpecial.Oyuncu_set("dunya_tarih", "30");
        // Day 30 leaves no remainder for 30 and 15, but 30 = 4 * 7 + 2 leaves 2 for 7. A period of
        // 0 gives false and 0 rather than a division error.
        Assert.Equal([true, true, false], new[] { 30, 15, 7 }.Select(GunModTespit));
        Assert.Equal(2, GunModTespitSadeceRakam(7));
        Assert.False(GunModTespit(0));
        Assert.Equal(0, GunModTespitSadeceRakam(0));
    }

    /// <summary>
    /// Null gives 0 silently, while empty text gives 0 and a log line. 3000000000 is over the
    /// 32-bit maximum of 2147483647, so it counts as a failure.
    /// </summary>
    [Theory]
    [InlineData(" 42 ", 42, false)]
    [InlineData("+7", 7, false)]
    [InlineData("-7", -7, false)]
    [InlineData("1.5", 0, true)]
    [InlineData("1,000", 0, true)]
    [InlineData("1e3", 0, true)]
    [InlineData("", 0, true)]
    [InlineData("3000000000", 0, true)]
    [InlineData(null, 0, false)]
    public void CEVIR_INTEGER_parses_plain_32_bit_numbers(string? text, int value, bool logs)
    {
        Assert.Equal(value, CEVIR_INTEGER(text));
        Assert.Equal(logs, _env.Log.Lines.Any(l => l.StartsWith("hata CEVIR_INTEGER", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("3000000000", 3000000000L, false)]
    [InlineData("-9223372036854775808", long.MinValue, false)]
    [InlineData("9223372036854775808", 0L, true)]
    [InlineData("12a", 0L, true)]
    public void CEVIR_LONG_parses_64_bit_numbers(string text, long value, bool logs)
    {
        Assert.Equal(value, CEVIR_LONG(text));
        Assert.Equal(logs, _env.Log.Lines.Any(l => l.StartsWith("hata CEVIR_LONG", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Unlike the integer parser, this one logs null too. 1e40 is beyond the float range and must
    /// give 0, not infinity.
    /// </summary>
    [Theory]
    [InlineData("1.5", 1.5f, false)]
    [InlineData("-2e3", -2000f, false)]
    [InlineData("1,5", 0f, true)]
    [InlineData("1e40", 0f, true)]
    [InlineData(null, 0f, true)]
    public void CEVIR_FLOAT_parses_decimal_numbers(string? text, float value, bool logs)
    {
        Assert.Equal(value, CEVIR_FLOAT(text));
        Assert.Equal(logs, _env.Log.Lines.Any(l => l.StartsWith("hata CEVIR_FLOAT", StringComparison.Ordinal)));
    }

    [Fact]
    public void Numbers_ignore_the_machines_culture()
    {
        var saved = CultureInfo.CurrentCulture;
        try
        {
            // Turkish writes the decimal separator as a comma, so a parser that followed the
            // current culture would misread "1.5".
            CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
            Assert.Equal(1.5f, CEVIR_FLOAT("1.5"));
            Assert.Equal(-12, CEVIR_INTEGER("-12"));
            Assert.Equal("x#-2#y", RegexGELISMIS(RegexOPERATOR.SIL, "x#3#y", "#", 1, "5", false, false, 0));
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void RastgeleNUMARA_draws_inclusive_ranges_through_the_random_source()
    {
        _env.Random.QueueInts(0, 12, 7);
        Assert.Equal([0, 12, 7], new[] { RastgeleNUMARA(0, 12), RastgeleNUMARA(0, 12), RastgeleNUMARA(0, 12) });
        // A maximum one below the minimum gives the minimum, but two below gives 0. Only one line
        // is logged over all these calls.
        Assert.Equal(5, RastgeleNUMARA(5, 4));
        Assert.Equal(0, _env.Random.PendingInts);
        Assert.Equal(0, RastgeleNUMARA(5, 3));
        Assert.Single(_env.Log.Lines);
    }

    [Fact]
    public void RastgeleNUMARA_is_uniform_over_both_ends()
    {
        Varnorix.Engine.Platform.Services.Random = new Varnorix.Engine.Platform.SystemRandomSource();
        var counts = new int[13];
        for (int i = 0; i < 130_000; i++) counts[RastgeleNUMARA(0, 12)]++;
        // 130,000 draws over 13 values average 10,000 each. The allowed 700 either way is about
        // seven standard deviations, so chance hardly ever fails this, while leaving out either
        // end would give a count of 0.
        Assert.All(counts, c => Assert.InRange(c, 9_300, 10_700));
        Assert.Equal(5, RastgeleNUMARA(5, 5));
    }
}
