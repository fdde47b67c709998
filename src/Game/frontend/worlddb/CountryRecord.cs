namespace Varnorix.Game.WorldDb;

/// <summary>
/// A country's record, stored under <c>ulke_&lt;code&gt;</c>: 110 fields joined by '#', lists joined by '-'.
/// Field numbers and the values the fields hold when a game starts.
/// </summary>
public static class CountryRecord
{
    public const int FieldCount = 110;
    public const string KeyPrefix = "ulke_";

    public static string Key(string code) => KeyPrefix + code;

    /// <summary>Country code: 3 to 12 lower-case ASCII letters.</summary>
    public const int Code = 0;
    /// <summary>Name, two-language pair "English-Turkish".</summary>
    public const int Name = 1;
    /// <summary>Capital, two-language pair "English-Turkish".</summary>
    public const int Capital = 2;
    /// <summary>Region count, 1 to 10.</summary>
    public const int RegionCount = 3;
    /// <summary>Bonus pair of two digits ("0-2"); copied into <c>devlet_bonus</c>.</summary>
    public const int Bonus = 4;
    /// <summary>Bloc code (<see cref="BlocCode"/>), always equal to <see cref="IncidentBloc"/>.</summary>
    public const int Bloc = 5;
    /// <summary>Role in the bloc (<see cref="BlocRole"/>).</summary>
    public const int Role = 6;
    /// <summary>Population and land area in km2, joined by '-'.</summary>
    public const int PopulationArea = 9;
    public const int PopulationSub = 0;
    public const int AreaSub = 1;
    /// <summary>Treasury of a computer country, Int64; seeds <c>devlet_para</c>.</summary>
    public const int Treasury = 14;
    /// <summary>Bloc by which the pairs of the daily incident are drawn.</summary>
    public const int IncidentBloc = 16;
    /// <summary>Stance toward the player, "E1" to "E5".</summary>
    public const int Stance = 36;
    /// <summary>Stance cool-down days.</summary>
    public const int StanceCooldown = 37;
    /// <summary>The player's agents held captive here, one count per agent kind 0 to 2.</summary>
    public const int CaptiveAgents = 40;

    /// <summary>Production lines listed by a production-plans report (fields 51 to 58).</summary>
    public const int PlanMilitaryInventory = 51;
    public const int PlanMissiles = 52;
    public const int PlanLandDefence = 53;
    public const int PlanAirDefence = 54;
    public const int PlanSeaDefence = 55;
    public const int PlanElectronicDefence = 56;
    public const int PlanMilitaryIndustry = 57;
    public const int PlanCivilIndustry = 58;
    public const int FirstPlan = PlanMilitaryInventory;
    public const int LastPlan = PlanCivilIndustry;
    /// <summary>Sub-fields of a production line: "1" while running, then the days left.</summary>
    public const int PlanRunningSub = 0;
    public const int PlanDaysLeftSub = 1;

    /// <summary>Strength value; seeds <c>power_guc</c>.</summary>
    public const int Strength = 65;
    /// <summary>Missile value; seeds <c>power_fuze</c>.</summary>
    public const int Missile = 66;
    /// <summary>Air value; seeds <c>power_hava</c>.</summary>
    public const int Air = 67;
    /// <summary>Price factor; seeds <c>power_fiyat</c>.</summary>
    public const int PriceFactor = 68;
    /// <summary>Authority; seeds <c>power_otorite</c>, compared with the player's.</summary>
    public const int Authority = 69;
    /// <summary>Power level 1 to 5; seeds <c>power_seviye</c>; equals field 8 of the country's regions.</summary>
    public const int PowerLevel = 70;

    /// <summary>Seed of <c>adet_ordu</c>: 50 unit counts.</summary>
    public const int StockArmy = 75;
    /// <summary>Seed of <c>adet_fuze</c>: 10 missile counts.</summary>
    public const int StockMissiles = 76;
    public const int StockLandDefence = 77;
    public const int StockSeaDefence = 78;
    public const int StockAirDefence = 79;
    public const int StockElectronicDefence = 80;
    public const int Satellites = 82;
    public const int Nuclear = 84;
    public const int People = 87;
    public const int Media = 88;

    /// <summary>Lists that the region records hold divided by the region count (fields 56 to 58 there).</summary>
    public const int Resources1 = 89;
    public const int Resources2 = 90;
    public const int Resources3 = 91;

    public const string StartStance = "E3";
    public const string StartStanceCooldown = "0";
    public const string IdleCaptiveAgents = "0-0-0";
    public const string IdleProductionLine = "0-0-0-0";
    public const string RunningFlag = "1";
}
