/*
 * Checks the built-in world data by splitting its records once into Rows, by country code, and
 * Regions, by region key, which the tests then read without changing. '#' separates the fields of
 * a record and '-' the parts of a field. Country tests compare fields with the expected list, with
 * a table of constants or with pinned counts and ranges; region tests recompute fields from the
 * country record they derive from. Several tests collect their findings in a list and assert at
 * the end that it is empty, so one run names all the wrong records.
 */
using System.Globalization;

namespace Varnorix.Game.Tests;

/// <summary>Checks the built-in world data against every rule it must follow.</summary>
public class WorldDbValidatorTests
{
    /// <summary>
    /// Has to stay above Rows and Regions: static initialisers run in the order they are written,
    /// and both read it.
    /// </summary>
    private static readonly WorldData World = WorldData.Builtin;
    /// <summary>
    /// Field 0 of a row is the country code. ToDictionary throws on a repeated code, so a duplicate
    /// country fails the whole class before any test runs.
    /// </summary>
    private static readonly Dictionary<string, string[]> Rows =
        World.EnglishOrder.ToDictionary(r => r.Split('#')[0], r => r.Split('#'), StringComparer.Ordinal);
    private static readonly Dictionary<string, string[]> Regions =
        World.Regions.ToDictionary(p => p.Key, p => p.Value.Split('#'), StringComparer.Ordinal);

    /// <summary>
    /// NumberStyles.None accepts digits and nothing else, so a sign, a space or a separator throws.
    /// Several tests rely on this and use the parse itself as the check.
    /// </summary>
    private static long L(string s) => long.Parse(s, NumberStyles.None, CultureInfo.InvariantCulture);
    private static string[] Sub(string s) => s.Split('-');
    private static string Zeros(int n) => string.Join('-', Enumerable.Repeat("0", n));
    /// <summary>
    /// "_bolge" is part of the prefix, so a country whose code merely begins with the same letters
    /// is not picked up.
    /// </summary>
    private static IEnumerable<string[]> RegionsOf(string code) =>
        World.Regions.Where(p => p.Key.StartsWith(code + "_bolge", StringComparison.Ordinal)).Select(p => p.Value.Split('#'));

    [Fact]
    public void Every_country_has_its_name_capital_regions_bloc_and_role()
    {
        var faults = new List<string>();
        Assert.Equal(WorldData.CountryCount, Rows.Count);
        foreach (var c in WorldDbExpected.Countries)
        {
            if (!Rows.TryGetValue(c.Code, out var f)) { faults.Add("missing " + c.Code); continue; }
            // Reads f and c of the current loop pass and records a mismatch instead of throwing,
            // so the remaining fields and countries are still checked.
            void Check(int field, string want) { if (f[field] != want) faults.Add($"{c.Code} field {field}: {f[field]} != {want}"); }
            Check(CountryRecord.Name, c.EnglishName + "-" + c.TurkishName);
            Check(CountryRecord.Capital, c.Capital);
            Check(CountryRecord.RegionCount, c.Regions.ToString(CultureInfo.InvariantCulture));
            Check(CountryRecord.Bloc, c.Bloc);
            Check(CountryRecord.IncidentBloc, c.Bloc);
            Check(CountryRecord.Role, c.Role);
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void Both_orders_are_the_fixed_lists()
    {
        var english = World.EnglishOrder.Select(r => r.Split('#')[0]).ToList();
        var turkish = World.TurkishOrder.Select(r => r.Split('#')[0]).ToList();
        // English and Turkish are the sort keys of the expected list, one for each order, so this
        // compares the position of every country and not just which countries are present.
        Assert.Equal(WorldDbExpected.Countries.OrderBy(c => c.English).Select(c => c.Code), english);
        Assert.Equal(WorldDbExpected.Countries.OrderBy(c => c.Turkish).Select(c => c.Code), turkish);
        Assert.Equal(["afganistan", "arnavutluk", "cezayir"], english.Take(3));
        Assert.Equal(["afganistan", "almanya", "abd"], turkish.Take(3));
        // IndexOf counts from zero; the added 1 turns it into the place in the list, 34th in
        // English and 28th in Turkish.
        Assert.Equal(34, english.IndexOf("estonya") + 1);
        Assert.Equal(28, turkish.IndexOf("estonya") + 1);
        Assert.Equal("yemen", english[^1]);
        Assert.Equal("yunanistan", turkish[^1]);
        // Sorting both lists by their full text removes the order, so equality means that the two
        // hold the same complete records and not merely the same codes.
        Assert.Equal(World.EnglishOrder.Order(StringComparer.Ordinal), World.TurkishOrder.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Rows_follow_the_encoding_rules()
    {
        var faults = new List<string>();
        foreach (var (code, f) in Rows)
        {
            if (f.Length != CountryRecord.FieldCount) faults.Add($"{code}: {f.Length} fields");
            // An empty part appears when a field starts or ends with '-' or has two in a row. A
            // negative number is caught this way too, since "-5" splits into "" and "5".
            if (f.Any(x => x.Length == 0) || f.Any(x => x.Split('-').Any(s => s.Length == 0))) faults.Add(code + ": empty field");
            if (code.Length is < 3 or > 12 || !code.All(char.IsAsciiLetterLower)) faults.Add(code + ": bad code");
            foreach (int pair in new[] { CountryRecord.Name, CountryRecord.Capital })
                if (Sub(f[pair]).Length != 2) faults.Add($"{code}: field {pair} is no pair");
            if (!Enumerable.Range(1, 10).Contains((int)L(f[CountryRecord.RegionCount]))) faults.Add(code + ": region count");
        }
        Assert.Empty(faults);
    }

    /// <summary>Field and value of every field that is the same in all rows.</summary>
    private static Dictionary<int, string> CountryConstants()
    {
        // Add throws on a field number that is already present, so no field can be given two
        // constants by mistake.
        var d = new Dictionary<int, string>();
        void Add(string value, params int[] fields) { foreach (int f in fields) d.Add(f, value); }
        Add("0", 10, 11, 12, 13, 15, 17, 18, 19, 20, 30, 31, 38, 46, 47, 48, 49, 50, 59, 60, 61, 62, 63, 64, 71, 72, 73, 74, 95, 96, 97, 98, 99);
        Add("111", 21, 102); Add("222", 22, 103); Add("333", 23, 104); Add("444", 105); Add("555", 106);
        Add("1", 24, 32); Add("250", 25); Add("11", 26); Add("22", 27); Add("33", 28); Add("44", 29);
        Add("100", 33, 34); Add("AAA", 39); Add("BBB", 42); Add("YOK", 107, 108, 109);
        Add(Zeros(5), 35, 43, 77, 78, 79, 80, 82, 83, 93, 94); Add(Zeros(3), 40, 41);
        Add(Zeros(7), 44, 45); Add(Zeros(4), 51, 52, 53, 54, 55, 56, 57, 58);
        Add(Zeros(50), 75); Add(Zeros(10), 76, 87, 92, 100, 101); Add(Zeros(20), 85, 86);
        Add("E3", 36); Add("0", 37);
        return d;
    }

    [Fact]
    public void Constant_country_fields_hold_their_value_in_every_row()
    {
        var constants = CountryConstants();
        // The 24 fields without a constant are 0 to 9, 14, 16, 65 to 70, 81, 84 and 88 to 91. With
        // the 86 entries of the table that makes 110, so a new field must either get a constant or
        // change this number.
        Assert.Equal(CountryRecord.FieldCount - 24, constants.Count);
        Assert.Empty(ConstantFaults(Rows, constants));
    }

    /// <summary>
    /// Used for countries and regions alike. It indexes the record by field number, so a record
    /// that is too short throws here instead of being listed as a fault.
    /// </summary>
    private static List<string> ConstantFaults(Dictionary<string, string[]> records, Dictionary<int, string> constants) =>
        records.SelectMany(r => constants.Where(c => r.Value[c.Key] != c.Value).Select(c => $"{r.Key} field {c.Key}: {r.Value[c.Key]}")).ToList();

    [Fact]
    public void Blocs_have_their_members_leaders_and_supporters()
    {
        var byBloc = Rows.Values.GroupBy(f => f[CountryRecord.Bloc]).ToDictionary(g => g.Key, g => g.Count());
        // The three counts add up to 123, the same total as the power level lists and the two
        // forms of field 81, so moving a country between blocs changes two of these numbers.
        Assert.Equal(29, byBloc["B"]);
        Assert.Equal(12, byBloc["D"]);
        Assert.Equal(82, byBloc["YOK"]);
        // Sorted by ordinal comparison, so the expected lists below do not depend on the order of
        // the rows.
        string[] Role(string role) => Rows.Where(r => r.Value[CountryRecord.Role] == role).Select(r => r.Key).Order(StringComparer.Ordinal).ToArray();
        Assert.Equal(["abd", "rusya"], Role(BlocRole.Leader));
        Assert.Equal(["almanya", "cin", "fransa", "ingiltere", "turkiye"], Role(BlocRole.Supporter));
        Assert.Equal("B", Rows["abd"][CountryRecord.Bloc]);
        Assert.Equal("D", Rows["cin"][CountryRecord.Bloc]);
    }

    [Fact]
    public void Varying_country_fields_keep_their_shape_and_counts()
    {
        var all = Rows.Values.ToList();
        Assert.All(all, f => Assert.Matches("^[0-9]-[0-9]$", f[CountryRecord.Bonus]));
        Assert.Equal(68, all.Select(f => f[CountryRecord.Bonus]).Distinct().Count());
        Assert.All(all, f => Assert.InRange(L(f[7]), 0, 97));
        Assert.Equal(54, all.Count(f => f[7] == "0"));
        Assert.Equal(97, all.Max(f => L(f[7])));
        Assert.Equal(["almanya"], Rows.Where(r => r.Value[8] != Zeros(8)).Select(r => r.Key));
        Assert.Equal("1-0-0-0-0-0-0-0", Rows["almanya"][8]);
        // Field 81 comes in two lengths, ten parts in 91 rows and five in 32. Code that reads it
        // cannot assume ten.
        Assert.Equal(91, all.Count(f => Sub(f[81]).Length == 10));
        Assert.Equal(32, all.Count(f => Sub(f[81]).Length == 5));
        Assert.All(all, f => Assert.Equal(5, Sub(f[CountryRecord.Nuclear]).Length));
        Assert.All(all, f => Assert.Equal(5, Sub(f[CountryRecord.Media]).Length));
        Assert.Equal(34, all.Count(f => f[CountryRecord.Nuclear] != Zeros(5)));
        Assert.Equal(91, all.Count(f => f[CountryRecord.Media] != Zeros(5)));
        Assert.All(all, f => Assert.Equal([20, 10, 20], new[] { 89, 90, 91 }.Select(n => Sub(f[n]).Length)));
        // L throws on anything but digits, so calling it on each part is the whole check; its
        // result is not needed.
        Assert.All(all, f => Assert.All(new[] { 81, 84, 88, 89, 90, 91 }.SelectMany(n => Sub(f[n])), v => L(v)));
    }

    [Fact]
    public void Population_area_and_treasury_stay_in_their_ranges()
    {
        // The field holds population and area in that order, as in "3007445-11610" for katar. Both
        // parts are indexed before the length is asserted below, so a field without '-' fails with
        // an index error.
        var pop = Rows.ToDictionary(r => r.Key, r => L(Sub(r.Value[CountryRecord.PopulationArea])[0]));
        var area = Rows.ToDictionary(r => r.Key, r => L(Sub(r.Value[CountryRecord.PopulationArea])[1]));
        var money = Rows.ToDictionary(r => r.Key, r => L(r.Value[CountryRecord.Treasury]));
        Assert.All(Rows.Values, f => Assert.Equal(2, Sub(f[CountryRecord.PopulationArea]).Length));
        Assert.Equal((346993L, 1453750279L), (pop.Values.Min(), pop.Values.Max()));
        Assert.Equal((10230L, 16376870L), (area.Values.Min(), area.Values.Max()));
        Assert.Equal((16260L, 214332260L), (money.Values.Min(), money.Values.Max()));
        Assert.Equal("somali", money.MinBy(p => p.Value).Key);
        Assert.Equal("abd", money.MaxBy(p => p.Value).Key);
    }

    [Fact]
    public void Strength_fields_follow_one_ranking()
    {
        // Fields 65 to 69 become x[0] to x[4]. x[3] is field 68, the one that gets smaller as a
        // country gets stronger.
        var v = Rows.ToDictionary(r => r.Key, r => Enumerable.Range(65, 5).Select(i => L(r.Value[i])).ToArray());
        Assert.Equal((36602L, 37040L), (v.Values.Min(x => x[0]), v.Values.Max(x => x[0])));
        Assert.Equal((7117L, 7203L), (v.Values.Min(x => x[1]), v.Values.Max(x => x[1])));
        Assert.Equal((6487L, 6564L), (v.Values.Min(x => x[2]), v.Values.Max(x => x[2])));
        Assert.Equal((37L, 152L), (v.Values.Min(x => x[3]), v.Values.Max(x => x[3])));
        Assert.Equal((1619L, 1731L), (v.Values.Min(x => x[4]), v.Values.Max(x => x[4])));

        // Stronger means larger 65, 66, 67, 69 and smaller 68: no two countries may be ranked apart by two fields.
        long[] Key(long[] x) => [x[0], x[1], x[2], -x[3], x[4]];
        var faults = new List<string>();
        // Every ordered pair is visited, so a conflict is listed twice, as "a / b" and "b / a". A
        // country compared with itself has no larger or smaller value and cannot be a fault.
        foreach (var (a, va) in v)
            foreach (var (b, vb) in v)
            {
                long[] ka = Key(va), kb = Key(vb);
                // A fault needs one field that puts a ahead and another that puts b ahead. Ties
                // are allowed: abd and cin are equal in four fields and differ in field 69, 1731
                // against 1730. Katar against bhutan passes because katar leads in all five once
                // field 68 is negated, -57 against -152.
                if (Enumerable.Range(0, 5).Any(i => ka[i] > kb[i]) && Enumerable.Range(0, 5).Any(i => ka[i] < kb[i]))
                    faults.Add(a + " / " + b);
            }
        Assert.Empty(faults);
    }

    [Fact]
    public void Power_levels_are_assigned_as_listed()
    {
        string[] Level(int n) => Rows.Where(r => r.Value[CountryRecord.PowerLevel] == n.ToString(CultureInfo.InvariantCulture))
            .Select(r => r.Key).Order(StringComparer.Ordinal).ToArray();
        Assert.Equal(["abd", "cin", "rusya"], Level(5));
        Assert.Equal(["ingiltere", "kuzeykore"], Level(4));
        Assert.Equal(["almanya", "brezilya", "fransa", "guneykore", "hindistan", "iran", "ispanya", "israil", "italya", "japonya", "pakistan", "turkiye"], Level(3));
        Assert.Equal(17, Level(2).Length);
        Assert.Equal(89, Level(1).Length);
    }

    /// <summary>
    /// The rows cover both ends of the treasury range, abd and somali, and both forms of field 81:
    /// somali has five parts there, the other rows ten.
    /// </summary>
    [Theory]
    [InlineData("abd", "8-7", "96", "336041530-9147420", "214332260", "37040#7203#6564#37#1731", "5", "1-156-1667-211-0-0-0-0-0-0", "1-62-39-6450-0", "6-193-13770-2218-0")]
    [InlineData("cin", "4-2", "86", "1453750279-9388211", "143429340", "37040#7203#6564#37#1730", "5", "1-163-131-117-0-0-0-0-0-0", "1-20-31-290-0", "5-74-673-3240-0")]
    [InlineData("rusya", "6-2", "97", "146096832-16376870", "16929300", "37040#7203#6564#37#1731", "5", "1-20-87-103-0-0-0-0-0-0", "1-10-28-6850-0", "3-92-1885-7306-0")]
    [InlineData("turkiye", "0-2", "88", "86695887-769630", "7614260", "37030#7201#6563#39#1728", "3", "0-2-4-3-0-0-0-0-0-0", "0-0-0-0-0", "3-87-129-635-0")]
    [InlineData("almanya", "6-9", "85", "84479267-348560", "38611240", "37017#7198#6560#43#1725", "3", "0-10-23-7-0-0-0-0-0-0", "1-5-3-24-0", "3-268-842-373-0")]
    [InlineData("katar", "8-4", "1", "3007445-11610", "1834660", "36964#7188#6551#57#1711", "1", "0-0-0-0-0-0-0-0-0-0", "0-0-0-0-0", "0-0-0-0-0")]
    [InlineData("bhutan", "3-4", "1", "793673-38117", "25640", "36602#7117#6487#152#1619", "1", "0-0-0-0-0-0-0-0-0-0", "0-0-0-0-0", "0-0-0-0-0")]
    [InlineData("somali", "7-9", "0", "17045787-627340", "16260", "36758#7148#6514#111#1659", "1", "0-0-0-0-0", "0-0-0-0-0", "1-1-12-4-0")]
    public void Telling_rows_hold_their_values(string code, string f4, string f7, string f9, string f14, string f65to69, string f70, string f81, string f84, string f88)
    {
        var f = Rows[code];
        // The end of the range is exclusive, so 65..70 takes fields 65 to 69 and field 70 is
        // compared on its own.
        Assert.Equal([f4, f7, f9, f14, f65to69, f70, f81, f84, f88],
            new[] { f[4], f[7], f[9], f[14], string.Join('#', f[65..70]), f[70], f[81], f[84], f[88] });
    }

    /// <summary>
    /// These are the values the bhutan row holds as well, and also the limits of
    /// Strength_fields_follow_one_ranking: the smallest 65, 66, 67 and 69 and the largest 68.
    /// </summary>
    [Fact]
    public void Papagine_shares_the_bottom_of_the_ranking() =>
        Assert.Equal("36602#7117#6487#152#1619", string.Join('#', Rows["papagine"][65..70]));

    [Fact]
    public void The_row_of_katar_is_stored_as_given() =>
        Assert.Equal(KatarRow, World.EnglishOrder.Single(r => r.StartsWith("katar#", StringComparison.Ordinal)));

    // ---- regions

    [Fact]
    public void There_are_285_region_keys_in_code_then_number_order()
    {
        var keys = World.Regions.Select(p => p.Key).ToList();
        // Codes are sorted as text but the regions of a country by number. Sorting the finished
        // keys as text would put "abd_bolge10" straight after "abd_bolge1"; here it comes tenth,
        // at index 9.
        var expected = Rows.Keys.Order(StringComparer.Ordinal)
            .SelectMany(c => Enumerable.Range(1, (int)L(Rows[c][CountryRecord.RegionCount])).Select(n => RegionRecord.Key(c, n))).ToList();
        Assert.Equal(WorldData.RegionCount, keys.Count);
        Assert.Equal(expected, keys);
        Assert.Equal(["abd_bolge1", "abd_bolge2"], keys.Take(2));
        Assert.Equal("abd_bolge10", keys[9]);
        Assert.Equal("afganistan_bolge1", keys[10]);
        Assert.Equal(["zelanda_bolge1", "zelanda_bolge2"], keys.TakeLast(2));
    }

    [Fact]
    public void Region_records_are_built_from_their_country()
    {
        var faults = new List<string>();
        foreach (var (key, f) in Regions)
        {
            Assert.True(RegionRecord.TryParseKey(key, out string code, out _));
            var c = Rows[code];
            long count = L(c[CountryRecord.RegionCount]);
            if (f.Length != RegionRecord.FieldCount) faults.Add($"{key}: {f.Length} fields");
            if (f.Any(x => x.Split('-').Any(s => s.Length == 0))) faults.Add(key + ": empty field");
            // TryParse is used instead of L so that a bad value is recorded as a fault with its
            // key and field number.
            foreach (int n in new[] { 6, 7, 8, 9, 19, 30, 31, 32, 33 })
                if (!long.TryParse(f[n], NumberStyles.None, CultureInfo.InvariantCulture, out _)) faults.Add($"{key}: field {n} is no plain number");
            if (f[0] != code) faults.Add(key + ": holder");
            if (f[8] != c[CountryRecord.PowerLevel]) faults.Add(key + ": quality");
            // The area is split evenly, so all regions of a country get the same figure: 9147420 /
            // 10 = 914742 for abd. Population is not split this way and is checked in its own
            // test.
            if (L(f[9]) != WholeDivision.HalfEven(L(Sub(c[9])[1]), count)) faults.Add(key + ": area");
            // Region fields 56, 57 and 58 come from country fields 89, 90 and 91. Each part is
            // divided by the region count and rounded on its own, so the number of parts stays the
            // same.
            for (int i = 0; i < 3; i++)
                if (f[56 + i] != string.Join('-', Sub(c[89 + i]).Select(v => WholeDivision.HalfEven(L(v), count)))) faults.Add($"{key}: field {56 + i}");
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void Region_populations_add_up_to_their_country()
    {
        // Regions have unequal whole-number populations, so their sum may miss the country's
        // figure by one person either way, but by no more.
        foreach (var (code, c) in Rows)
            Assert.InRange(RegionsOf(code).Sum(f => L(f[7])) - L(Sub(c[9])[0]), -1, 1);
        Assert.Equal((128387L, 381813928L), (Regions.Values.Min(f => L(f[7])), Regions.Values.Max(f => L(f[7]))));
        Assert.Equal((7072L, 1637687L), (Regions.Values.Min(f => L(f[9])), Regions.Values.Max(f => L(f[9]))));
    }

    /// <summary>
    /// Two different digits within one country would leave two values after Distinct, and
    /// Assert.Single would fail; so would a country without regions.
    /// </summary>
    [Fact]
    public void The_digit_of_field_14_is_one_per_country() =>
        Assert.All(Rows.Keys, code => Assert.Single(RegionsOf(code).Select(f => f[14]).Distinct(), d => d.Length == 1 && char.IsAsciiDigit(d[0])));

    /// <summary>
    /// The ranges do not overlap: quality 1 ends at 150 and quality 2 starts at 161. Both ends are
    /// pinned, so a change that stays inside the range can pass while one that moves the smallest
    /// or largest limit fails.
    /// </summary>
    [Theory]
    [InlineData(1, 111, 150)]
    [InlineData(2, 161, 220)]
    [InlineData(3, 230, 336)]
    [InlineData(4, 357, 417)]
    [InlineData(5, 430, 496)]
    public void Conquest_limits_follow_the_quality(int quality, long low, long high)
    {
        var limits = Regions.Values.Where(f => L(f[8]) == quality).Select(f => L(f[19])).ToList();
        Assert.NotEmpty(limits);
        Assert.Equal((low, high), (limits.Min(), limits.Max()));
    }

    [Theory]
    [InlineData(30, 614, 87693)]
    [InlineData(31, 65, 4987)]
    [InlineData(32, 156, 11086)]
    [InlineData(33, 110, 4829)]
    public void Daily_figures_are_in_range_and_in_one_proportion_to_population_per_country(int field, long low, long high)
    {
        Assert.Equal((low, high), (Regions.Values.Min(f => L(f[field])), Regions.Values.Max(f => L(f[field]))));
        foreach (string code in Rows.Keys)
        {
            // Some rate r must give every region's figure by rounding r * population.
            var regions = RegionsOf(code).ToList();
            // A figure F for population P allows any rate from (F - 0.5) / P to (F + 0.5) / P, and
            // a common rate exists when the highest lower end does not pass the lowest upper end.
            // For field 30, turkiye_bolge1 with 1184 of 9536548 allows about 124.10 to 124.21 per
            // million and turkiye_bolge3 with 2476 of 19940054 about 124.15 to 124.20, so the two
            // overlap.
            double lo = regions.Max(f => (L(f[field]) - 0.5) / L(f[7]));
            double hi = regions.Min(f => (L(f[field]) + 0.5) / L(f[7]));
            Assert.True(lo <= hi, $"{code}: field {field} is not in proportion to population");
        }
    }

    private static Dictionary<int, string> RegionConstants()
    {
        var d = new Dictionary<int, string>();
        void Add(string value, params int[] fields) { foreach (int f in fields) d.Add(f, value); }
        Add("1", 1); Add("0", 2, 6, 16, 17, 18, 20, 35, 36, 37, 40, 41, 42, 43, 44, 45, 49, 50, 51, 52, 53, 65, 66, 67, 68, 69, 73, 74, 75, 76, 77, 78, 79, 80, 85, 86, 87);
        Add("YOK", 3); Add(Zeros(5), 4, 5, 34, 60, 61, 62, 63, 64); Add("K1", 10); Add("K2", 11); Add("K3", 12); Add("K4", 13);
        Add("100", 15); Add("44", 21); Add("0-0", 22, 54); Add(Zeros(10), 23, 38, 39, 59); Add("0-0-0", 24, 28, 55, 90, 91, 92);
        Add(Zeros(4), 25, 83, 84); Add("AAA1", 26); Add("AAA2", 27); Add("ZZZ", 29);
        Add("111", 46, 70, 81); Add("222", 47, 71, 82); Add("333", 48, 72); Add("11", 88); Add("22", 89);
        Add("AAA", 93); Add("BBB", 94); Add("CCC", 95);
        return d;
    }

    [Fact]
    public void Constant_region_fields_hold_their_value_in_every_record()
    {
        var constants = RegionConstants();
        // The 13 fields without a constant are 0, 7, 8, 9, 14, 19, 30 to 33 and 56 to 58; they
        // differ between records and have their own tests. The other 83 must all be in the table.
        Assert.Equal(RegionRecord.FieldCount - 13, constants.Count);
        Assert.Empty(ConstantFaults(Regions, constants));
    }

    /// <summary>
    /// A missing key turns into null, so the test fails as a plain mismatch instead of throwing
    /// from Single.
    /// </summary>
    [Fact]
    public void The_record_of_katar_bolge1_is_built_as_given() =>
        Assert.Equal(KatarBolge1, Regions.ContainsKey("katar_bolge1") ? World.Regions.Single(p => p.Key == "katar_bolge1").Value : null);

    /// <summary>
    /// The values are fields 7, 8, 9, 14, 19 and 30 to 33, in that order. The two turkiye rows show
    /// what regions of one country share, quality, area and the digit of field 14, and what
    /// differs, population and the figures that follow from it.
    /// </summary>
    [Theory]
    [InlineData("abd_bolge1", "16802076", "5", "914742", "4", "448", "3321", "65", "391", "126")]
    [InlineData("rusya_bolge1", "13148715", "5", "1637687", "9", "469", "1241", "197", "413", "397")]
    [InlineData("turkiye_bolge1", "9536548", "3", "109947", "1", "274", "1184", "181", "517", "243")]
    [InlineData("turkiye_bolge3", "19940054", "3", "109947", "1", "243", "2476", "377", "1082", "509")]
    [InlineData("zelanda_bolge2", "1821854", "1", "131655", "7", "127", "17264", "1269", "813", "774")]
    public void Telling_region_records_hold_their_values(string key, params string[] fields7to33)
    {
        var f = Regions[key];
        Assert.Equal(fields7to33, new[] { f[7], f[8], f[9], f[14], f[19], f[30], f[31], f[32], f[33] });
    }

    [Fact]
    public void The_ten_regions_of_abd_have_quality_5_and_a_tenth_of_its_area() =>
        Assert.All(Enumerable.Range(1, 10), n => Assert.Equal(("5", "914742"), (Regions["abd_bolge" + n][8], Regions["abd_bolge" + n][9])));

    /// <summary>
    /// Exact halves go to the even neighbour: 5 / 2 = 2.5 gives 2, while 7 / 2 = 3.5 gives 4. Other
    /// results go to the nearest number, so 42430 / 6 = 7071.67 gives 7072.
    /// </summary>
    [Theory]
    [InlineData(2736690, 4, 684172)]
    [InlineData(9147420, 10, 914742)]
    [InlineData(769630, 7, 109947)]
    [InlineData(42430, 6, 7072)]
    [InlineData(5, 2, 2)]
    [InlineData(7, 2, 4)]
    [InlineData(3, 2, 2)]
    [InlineData(10, 4, 2)]
    [InlineData(0, 3, 0)]
    public void Division_rounds_halves_to_even(long value, long divisor, long expected) =>
        Assert.Equal(expected, WholeDivision.HalfEven(value, divisor));

    /// <summary>
    /// 2736690 / 4 is 684172.5 and goes down to the even 684172. Four times that is 2736688, so
    /// region areas need not add up to the country's area, unlike the populations, which are held
    /// to within one.
    /// </summary>
    [Fact]
    public void Argentina_splits_its_area_into_four_halves_to_even() =>
        Assert.All(Enumerable.Range(1, 4), n => Assert.Equal("684172", Regions["arjantin_bolge" + n][9]));

    /// <summary>
    /// Compared as one string, so the number of fields, the length of each zero list and the
    /// separators are all pinned along with the values.
    /// </summary>
    internal const string KatarRow = "katar#Qatar-Katar#Doha-Doha#1#8-4#YOK#ÜYE#1#0-0-0-0-0-0-0-0#3007445-11610#0#0#0#0#1834660#0#YOK#0#0#0#0#111#222#333#1#250#11#22#33#44#0#0#1#100#100#0-0-0-0-0#E3#0#0#AAA#0-0-0#0-0-0#BBB#0-0-0-0-0#0-0-0-0-0-0-0#0-0-0-0-0-0-0#0#0#0#0#0#0-0-0-0#0-0-0-0#0-0-0-0#0-0-0-0#0-0-0-0#0-0-0-0#0-0-0-0#0-0-0-0#0#0#0#0#0#0#36964#7188#6551#57#1711#1#0#0#0#0#0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0#0-0-0-0-0-0-0-0-0-0#0-0-0-0-0#0-0-0-0-0#0-0-0-0-0#0-0-0-0-0#0-0-0-0-0-0-0-0-0-0#0-0-0-0-0#0-0-0-0-0#0-0-0-0-0#0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0#0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0#0-0-0-0-0-0-0-0-0-0#0-0-0-0-0#0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0#0-0-0-0-0-0-0-0-0-0#0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0#0-0-0-0-0-0-0-0-0-0#0-0-0-0-0#0-0-0-0-0#0#0#0#0#0#0-0-0-0-0-0-0-0-0-0#0-0-0-0-0-0-0-0-0-0#111#222#333#444#555#YOK#YOK#YOK";

    /// <summary>
    /// Katar has a single region, so the division by one leaves population 3007445 and area 11610
    /// as they stand in KatarRow, and the record shows directly which fields are taken over from
    /// the country.
    /// </summary>
    internal const string KatarBolge1 = "katar#1#0#YOK#0-0-0-0-0#0-0-0-0-0#0#3007445#1#11610#K1#K2#K3#K4#3#100#0#0#0#147#0#44#0-0#0-0-0-0-0-0-0-0-0-0#0-0-0#0-0-0-0#AAA1#AAA2#0-0-0#ZZZ#68649#3868#4574#4440#0-0-0-0-0#0#0#0#0-0-0-0-0-0-0-0-0-0#0-0-0-0-0-0-0-0-0-0#0#0#0#0#0#0#111#222#333#0#0#0#0#0#0-0#0-0-0#0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0#0-0-0-0-0-0-0-0-0-0#0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0-0#0-0-0-0-0-0-0-0-0-0#0-0-0-0-0#0-0-0-0-0#0-0-0-0-0#0-0-0-0-0#0-0-0-0-0#0#0#0#0#0#111#222#333#0#0#0#0#0#0#0#0#111#222#0-0-0-0#0-0-0-0#0#0#0#11#22#0-0-0#0-0-0#0-0-0#AAA#BBB#CCC";
}
