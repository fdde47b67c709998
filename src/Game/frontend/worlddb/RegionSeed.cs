using System.Globalization;

namespace Varnorix.Game.WorldDb;

/// <summary>
/// The figures a region starts with that its country's row does not give: one line of the world data,
/// "key#population#digit#conquest limit#income#expenses#births#deaths".
/// </summary>
public sealed record RegionSeed(
    string Key, string Code, int N, long Population, int Digit, int ConquestLimit,
    long DailyIncome, long DailyExpenses, long DailyBirths, long DailyDeaths)
{
    private const int Parts = 8;

    public static RegionSeed Parse(string line)
    {
        string[] p = line.Split('#');
        if (p.Length != Parts) throw new FormatException($"region line needs {Parts} fields: {line}");
        if (!RegionRecord.TryParseKey(p[0], out string code, out int n)) throw new FormatException("not a region key: " + p[0]);
        return new RegionSeed(p[0], code, n, Long(p[1]), (int)Long(p[2]), (int)Long(p[3]),
            Long(p[4]), Long(p[5]), Long(p[6]), Long(p[7]));
    }

    private static long Long(string text) =>
        long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out long v)
            ? v : throw new FormatException("not a whole number: " + text);
}
