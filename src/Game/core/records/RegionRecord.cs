using System.Globalization;

namespace Varnorix.Game.Records;

/// <summary>
/// A region's record, stored under <c>&lt;code&gt;_bolge&lt;N&gt;</c> (also the name of its shape on the map):
/// 96 fields joined by '#', lists joined by '-'. Field numbers and the values the fields hold when a game starts.
/// </summary>
public static class RegionRecord
{
    public const int FieldCount = 96;
    public const string KeyInfix = "_bolge";

    /// <summary>Holder: code of the country that holds the region.</summary>
    public const int Holder = 0;
    /// <summary>Regional bank balance, Int64, never below 0.</summary>
    public const int Bank = 6;
    /// <summary>Population, Int64, never below 0.</summary>
    public const int Population = 7;
    /// <summary>Quality 1 to 5, equal to the power level of the country that held it at the start.</summary>
    public const int Quality = 8;
    /// <summary>Land area in km2.</summary>
    public const int Area = 9;
    /// <summary>A digit 0 to 9, the same for all regions of a country; nothing reads it.</summary>
    public const int CountryDigit = 14;
    /// <summary>Happiness 0 to 100; below <see cref="UnrestBelow"/> counts as unrest.</summary>
    public const int Happiness = 15;
    /// <summary>Zone damage in percent, 0 to 100.</summary>
    public const int ZoneDamage = 16;
    /// <summary>Conquest points at which the region changes hands.</summary>
    public const int ConquestLimit = 19;
    /// <summary>Conquest points gathered by attackers.</summary>
    public const int ConquestPoints = 20;
    /// <summary>Tax setting: sub-field 0 "1" when collected, sub-field 1 the level 0 to 4.</summary>
    public const int Tax = 22;
    public const int TaxOnSub = 0;
    public const int TaxLevelSub = 1;
    /// <summary>Investments built, one count per type 0 to 9.</summary>
    public const int Investments = 23;
    /// <summary>Investment under construction: running flag, days left, type.</summary>
    public const int InvestmentBuild = 24;
    /// <summary>Capital offer: running flag, days left, offer number, money paid at the end.</summary>
    public const int CapitalOffer = 25;
    /// <summary>Sub-fields shared by the running lists of fields 24 and 25.</summary>
    public const int RunningSub = 0;
    public const int DaysLeftSub = 1;
    public const int InvestmentTypeSub = 2;
    public const int OfferNumberSub = 2;
    public const int OfferMoneySub = 3;
    /// <summary>Daily gross income, Int64.</summary>
    public const int DailyIncome = 30;
    /// <summary>Daily expenses, Int64.</summary>
    public const int DailyExpenses = 31;
    /// <summary>Daily births, Int64.</summary>
    public const int DailyBirths = 32;
    /// <summary>Daily deaths, Int64.</summary>
    public const int DailyDeaths = 33;
    /// <summary>Military facilities found by the player's intelligence, one count per kind 0 to 9.</summary>
    public const int IntelFinds = 38;
    /// <summary>The country's lists of fields 89 to 91 divided by its region count.</summary>
    public const int Resources1 = 56;
    public const int Resources2 = 57;
    public const int Resources3 = 58;
    /// <summary>Defence units deployed, one count per stock slot 0 to 4.</summary>
    public const int DefenceLand = 60;
    public const int DefenceAir = 61;
    public const int DefenceSea = 62;
    public const int DefenceElectronic = 63;
    /// <summary>Days each intelligence report stays valid: economy, population, production plans.</summary>
    public const int ReportDays = 90;
    public const int ReportEconomySub = 0;
    public const int ReportPopulationSub = 1;
    public const int ReportProductionSub = 2;
    /// <summary>The player's agents stationed here, one count per agent kind 0 to 2.</summary>
    public const int StationedAgents = 92;

    public const string StartBank = "0";
    public const string StartHappiness = "100";
    public const string StartZoneDamage = "0";
    public const string StartConquestPoints = "0";
    public const string IdleTax = "0-0";
    public const string IdleInvestments = "0-0-0-0-0-0-0-0-0-0";
    public const string IdleInvestmentBuild = "0-0-0";
    public const string IdleCapitalOffer = "0-0-0-0";
    public const string IdleIntelFinds = "0-0-0-0-0-0-0-0-0-0";
    public const string IdleDefence = "0-0-0-0-0";
    public const string IdleReportDays = "0-0-0";
    public const string IdleAgents = "0-0-0";
    public const string RunningFlag = "1";

    public const int MaxHappiness = 100;
    public const int UnrestBelow = 50;
    public const int MaxZoneDamage = 100;
    public const int TaxLevels = 5;
    public const int InvestmentTypes = 10;

    /// <summary>The key of region <paramref name="n"/> (from 1) of the country <paramref name="code"/>.</summary>
    public static string Key(string code, int n) => code + KeyInfix + n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Splits a region key into the code of the country that held it at the start and its number:
    /// "abd_bolge10" gives "abd" and 10. False for anything else.
    /// </summary>
    public static bool TryParseKey(string key, out string code, out int n)
    {
        code = "";
        n = 0;
        int at = key.LastIndexOf(KeyInfix, StringComparison.Ordinal);
        if (at <= 0) return false;
        string digits = key[(at + KeyInfix.Length)..];
        if (digits.Length == 0 || digits[0] == '0' || !digits.All(char.IsAsciiDigit)) return false;
        if (!int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out n)) return false;
        code = key[..at];
        return true;
    }

    /// <summary>
    /// The 96 fields every region starts with. The fields that differ per region (0, 7, 8, 9, 14, 19,
    /// 30 to 33, 56 to 58) hold "0" here; the others are the same in every record.
    /// </summary>
    public static string[] StartFields() => (string[])StartTemplate.Clone();

    private const string Z5 = "0-0-0-0-0";
    private const string Z10 = "0-0-0-0-0-0-0-0-0-0";

    private static readonly string[] StartTemplate =
    [
        "0", "1", "0", "YOK", Z5, Z5, StartBank, "0", "0", "0",                                  //  0 -  9
        "K1", "K2", "K3", "K4", "0", StartHappiness, StartZoneDamage, "0", "0", "0",               // 10 - 19
        StartConquestPoints, "44", IdleTax, IdleInvestments, IdleInvestmentBuild, IdleCapitalOffer, // 20 - 25
        "AAA1", "AAA2", "0-0-0", "ZZZ",                                                           // 26 - 29
        "0", "0", "0", "0", Z5, "0", "0", "0", IdleIntelFinds, Z10,                               // 30 - 39
        "0", "0", "0", "0", "0", "0", "111", "222", "333", "0",                                   // 40 - 49
        "0", "0", "0", "0", "0-0", "0-0-0", "0", "0", "0", Z10,                                   // 50 - 59
        IdleDefence, IdleDefence, IdleDefence, IdleDefence, Z5, "0", "0", "0", "0", "0",          // 60 - 69
        "111", "222", "333", "0", "0", "0", "0", "0", "0", "0",                                   // 70 - 79
        "0", "111", "222", "0-0-0-0", "0-0-0-0", "0", "0", "0", "11", "22",                       // 80 - 89
        IdleReportDays, "0-0-0", IdleAgents, "AAA", "BBB", "CCC",                                 // 90 - 95
    ];
}
