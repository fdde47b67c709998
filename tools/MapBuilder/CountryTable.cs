namespace Varnorix.Tools.MapBuilder;

/// <summary>A longitude/latitude box (degrees); West greater than East wraps across 180°.</summary>
internal sealed record GeoBox(double West, double South, double East, double North)
{
    public bool Contains(double lon, double lat) =>
        lat >= South && lat <= North && (West <= East ? lon >= West && lon <= East : lon >= West || lon <= East);
}

/// <summary>
/// A share of a country's regions, made from the parts that match. Groups with a filter are tried
/// in order first; the group without one takes the rest. Regions are numbered in the order listed.
/// </summary>
internal sealed record RegionGroup(int Regions, string[]? Features = null, GeoBox? Box = null)
{
    public bool IsRest => Features is null && Box is null;

    public bool Matches(string feature, double lon, double lat) =>
        (Features is null || Features.Contains(feature, StringComparer.Ordinal)) && (Box is null || Box.Contains(lon, lat));
}

/// <summary>
/// A playable country: its atlas features (ISO 3166 numeric ids as the atlas spells them, or "=Name"
/// for a feature the atlas gives no id), its region count and how its parts are chosen and shared.
/// A part is kept when its centre lies in Keep (if given) and outside Except (if given).
/// </summary>
internal sealed record CountryEntry(string Code, int Regions, string[] Features, GeoBox? Keep = null, GeoBox? Except = null,
    RegionGroup[]? Groups = null)
{
    public bool KeepsPart(double lon, double lat) =>
        (Keep is null || Keep.Contains(lon, lat)) && (Except is null || !Except.Contains(lon, lat));

    public RegionGroup[] GroupsOrWhole => Groups ?? [new RegionGroup(Regions)];
}

/// <summary>The hand-made table from each playable country to its outline in the atlas.</summary>
internal static class CountryTable
{
    private static readonly GeoBox Alaska = new(170, 50, -129, 72);
    private static readonly GeoBox Crimea = new(32, 44, 37, 46.3);
    private static readonly GeoBox Ukraine = new(22, 44, 41, 53);

    public static readonly CountryEntry[] Entries =
    [
        new("afganistan", 2, ["004"]), // Afghanistan
        new("arnavutluk", 1, ["008"]), // Albania
        new("cezayir", 4, ["012"]), // Algeria
        new("arjantin", 4, ["032"]), // Argentina
        new("ermenistan", 1, ["051"]), // Armenia
        new("avustralya", 7, ["036"]), // Australia
        new("avusturya", 1, ["040"]), // Austria
        new("azerbaycan", 2, ["031"]), // Azerbaijan
        new("bang", 1, ["050"]), // Bangladesh
        new("belarus", 2, ["112"]), // Belarus
        new("belcika", 1, ["056"]), // Belgium
        new("bhutan", 1, ["064"]), // Bhutan
        new("bolivya", 2, ["068"]), // Bolivia
        new("bosna", 1, ["070"]), // Bosnia Herzegovina
        new("brezilya", 7, ["076"]), // Brazil
        new("bulgaristan", 1, ["100"]), // Bulgaria
        new("burkina", 2, ["854"]), // Burkina Faso
        new("kambocya", 1, ["116"]), // Cambodia
        new("kameron", 2, ["120"]), // Cameroon
        new("kanada", 8, ["124"]), // Canada
        new("afrika", 1, ["140"]), // Central African Republic
        new("chad", 2, ["148"]), // Chad
        new("sili", 4, ["152"]), // Chile
        new("cin", 8, ["156", "344", "446"]), // China
        new("kolombiya", 3, ["170"]), // Colombia
        new("hirvatistan", 1, ["191"]), // Croatia
        new("kuba", 2, ["192"]), // Cuba
        new("cekya", 1, ["203"]), // Czech Republic
        new("kongo", 2, ["180"]), // Democratic Republic of the Congo
        new("danimarka", 6, ["208"]), // Denmark itself; Greenland and the Faroes (their own atlas features) stay plain land
        new("ekvator", 1, ["218"]), // Ecuador
        new("misir", 2, ["818"]), // Egypt
        new("eritre", 1, ["232"]), // Eritrea
        new("estonya", 1, ["233"]), // Estonia
        new("etiyopya", 2, ["231"]), // Ethiopia
        new("finlandiya", 2, ["246", "248"]), // Finland
        new("fransa", 5, ["250"], Keep: new(-6, 41, 10, 52)), // France: the overseas departments become plain land
        new("gabon", 1, ["266"]), // Gabon
        new("gurcistan", 1, ["268"]), // Georgia
        new("almanya", 3, ["276"]), // Germany
        new("yunanistan", 2, ["300"]), // Greece
        new("guyana", 1, ["328"]), // Guyana
        new("macaristan", 1, ["348"]), // Hungary
        new("izlanda", 2, ["352"]), // Iceland
        new("hindistan", 6, ["356", "=Siachen Glacier"]), // India
        new("endonezya", 4, ["360"]), // Indonesia
        new("iran", 4, ["364"]), // Iran
        new("irak", 3, ["368"]), // Iraq
        new("irlanda", 1, ["372"]), // Ireland
        new("israil", 1, ["376"]), // Israel
        new("italya", 3, ["380"]), // Italy
        new("japonya", 3, ["392"]), // Japan
        new("urdun", 1, ["400"]), // Jordan
        new("kazak", 5, ["398"]), // Kazakhstan
        new("kenya", 1, ["404"]), // Kenya
        new("kosova", 1, ["=Kosovo"]), // Kosova
        new("kuveyt", 1, ["414"]), // Kuwait
        new("kirgiz", 2, ["417"]), // Kyrgyzstan
        new("laos", 1, ["418"]), // Laos
        new("letonya", 1, ["428"]), // Latvia
        new("lubnan", 1, ["422"]), // Lebanon
        new("libya", 3, ["434"]), // Libya
        new("litvanya", 1, ["440"]), // Lithuania
        new("madagaskar", 2, ["450"]), // Madagascar
        new("malezya", 2, ["458"], Groups: [new(1, Box: new(99, 0, 105, 8)), new(1)]), // Malaysia: the peninsula, then Borneo
        new("malicum", 3, ["466"]), // Mali
        new("moritanya", 2, ["478"]), // Mauritania
        new("meksika", 5, ["484"]), // Mexico
        new("moldova", 1, ["498"]), // Moldova
        new("mogolistan", 2, ["496"]), // Mongolia
        new("karadag", 1, ["499"]), // Montenegro
        new("moroko", 3, ["504"]), // Morocco
        new("myanmar", 2, ["104"]), // Myanmar
        new("nepal", 1, ["524"]), // Nepal
        new("hollanda", 1, ["528"], Keep: new(3, 50.5, 7.5, 54)), // Netherlands: the Caribbean islands become plain land
        new("zelanda", 2, ["554"], Groups: [new(1, Box: new(165, -41.7, 180, -33)), new(1)]), // New Zealand: North Island, then the rest
        new("niger", 2, ["562"]), // Niger
        new("nijerya", 2, ["566"]), // Nigeria
        new("kuzeykore", 1, ["408"]), // North Korea
        new("makedonya", 1, ["807"]), // North Macedonia
        new("norvec", 3, ["578"], Keep: new(3, 57, 35, 82)), // Norway with Svalbard; Jan Mayen and Bouvet become plain land
        new("umman", 2, ["512"]), // Oman
        new("pakistan", 2, ["586"]), // Pakistan
        new("filistin", 1, ["275"]), // Palestine
        new("papagine", 2, ["598"]), // Papua New Guinea
        new("paraguay", 2, ["600"]), // Paraguay
        new("peru", 2, ["604"]), // Peru
        new("filipinler", 2, ["608"]), // Philippines
        new("polonya", 2, ["616"]), // Poland
        new("portekiz", 2, ["620"]), // Portugal
        new("katar", 1, ["634"]), // Qatar
        new("cumkongo", 1, ["178"]), // Republic of the Congo
        new("romanya", 1, ["642"]), // Romania
        new("rusya", 10, ["643"], Except: Crimea), // Russia; Crimea goes to Ukraine
        new("arabistan", 3, ["682"]), // Saudi Arabia
        new("sirbistan", 1, ["688"]), // Serbia
        new("slovakya", 1, ["703"]), // Slovakia
        new("slovenya", 1, ["705"]), // Slovenia
        new("somali", 2, ["706", "=Somaliland"]), // Somalia
        new("guneykore", 1, ["410"]), // South Korea
        new("guneysudan", 1, ["728"]), // South Sudan
        new("ispanya", 2, ["724"]), // Spain
        new("srilanka", 1, ["144"]), // Sri Lanka
        new("sudan", 3, ["729"]), // Sudan
        new("surinam", 1, ["740"]), // Suriname
        new("isvec", 3, ["752"]), // Sweden
        new("isvicre", 1, ["756"]), // Switzerland
        new("suriye", 1, ["760"]), // Syria
        new("tayvan", 1, ["158"]), // Taiwan
        new("tacikistan", 2, ["762"]), // Tajikistan
        new("tayland", 2, ["764"]), // Thailand
        new("tunus", 1, ["788"]), // Tunisia
        new("turkiye", 7, ["792"]), // Turkey
        new("turkmenistan", 2, ["795"]), // Turkmenistan
        new("ukrayna", 5, ["804", "643"], Keep: Ukraine), // Ukraine with Crimea (drawn under Russia in the atlas)
        new("arap", 1, ["784"]), // United Arab Emirates
        new("ingiltere", 4, ["826"]), // United Kingdom
        new("abd", 10, ["840"], Groups: [new(8), new(2, Box: Alaska)]), // United States of America: Alaska (with the Aleutians) apart
        new("uruguay", 2, ["858"]), // Uruguay
        new("ozbekistan", 3, ["860"]), // Uzbekistan
        new("venezuela", 4, ["862"]), // Venezuela
        new("vietnam", 2, ["704"]), // Vietnam
        new("yemen", 2, ["887"]), // Yemen
    ];
}
