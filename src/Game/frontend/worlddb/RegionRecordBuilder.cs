/*
 * Turns a region seed and its country's split row into the '#'-joined record that WorldData.Parse
 * stores under the region's key. Build overwrites chosen slots of the start fields: the seed's
 * figures go in unchanged, while area and resource lists are country totals divided by the region
 * count.
 */
using System.Globalization;

namespace Varnorix.Game.WorldDb;

/// <summary>Builds the starting record of a region from its seed and the row of its country.</summary>
public static class RegionRecordBuilder
{
    public static string Build(RegionSeed seed, IReadOnlyList<string> countryFields)
    {
        // Must be positive, since WholeDivision.HalfEven throws on a zero or negative divisor.
        long regions = long.Parse(countryFields[CountryRecord.RegionCount], CultureInfo.InvariantCulture);
        string area = Fonksiyonlar.RegexGetirDetay(countryFields[CountryRecord.PopulationArea], CountryRecord.AreaSub);

        string[] f = RegionRecord.StartFields();
        f[RegionRecord.Holder] = countryFields[CountryRecord.Code];
        f[RegionRecord.Population] = Text(seed.Population);
        f[RegionRecord.Quality] = countryFields[CountryRecord.PowerLevel];
        // Equal shares are rounded, so they need not add up to the country's total: 10 over 4
        // regions is 2.5, stored as 2, which sums to 8.
        f[RegionRecord.Area] = Text(WholeDivision.HalfEven(long.Parse(area, CultureInfo.InvariantCulture), regions));
        f[RegionRecord.CountryDigit] = Text(seed.Digit);
        f[RegionRecord.ConquestLimit] = Text(seed.ConquestLimit);
        f[RegionRecord.DailyIncome] = Text(seed.DailyIncome);
        f[RegionRecord.DailyExpenses] = Text(seed.DailyExpenses);
        f[RegionRecord.DailyBirths] = Text(seed.DailyBirths);
        f[RegionRecord.DailyDeaths] = Text(seed.DailyDeaths);
        // Elements round separately, keeping their order: "5-6" over 4 regions becomes "1-2"; an
        // empty element fails to parse.
        f[RegionRecord.Resources1] = Share(countryFields[CountryRecord.Resources1], regions);
        f[RegionRecord.Resources2] = Share(countryFields[CountryRecord.Resources2], regions);
        f[RegionRecord.Resources3] = Share(countryFields[CountryRecord.Resources3], regions);
        return string.Join('#', f);
    }

    /// <summary>A '-' list divided element by element by the region count.</summary>
    private static string Share(string list, long regions) =>
        string.Join('-', list.Split('-').Select(v => Text(WholeDivision.HalfEven(long.Parse(v, CultureInfo.InvariantCulture), regions))));

    private static string Text(long v) => v.ToString(CultureInfo.InvariantCulture);
}
