/*
 * Plays one computer-run day through GunlukTur.Oynat and checks which operations it asks for, then
 * tests Yonetici's incident kind and shipment letters directly. The daily cases write country and
 * region records to the store, queue the integers the turn will draw, and read the started
 * operations back as text from a Recorder. The queue is used up in order, so a draw added to or
 * dropped from the turn changes the meaning of the values after it. Where PendingInts is compared
 * with zero, a leftover draw fails the case too.
 */
using static Varnorix.Game.Tests.RecordsTestData;

namespace Varnorix.Game.Tests;

/// <summary>The computer countries' daily turn and the choice of a daily incident.</summary>
public sealed class AiTurnTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the store environment is in place
    /// when the constructor writes devlet_kod. xUnit builds a new instance for each case, which
    /// gives each one its own environment and an empty call list.
    /// </summary>
    private readonly StoreTestEnv _env = new();
    private readonly Recorder _started = new();

    public AiTurnTests()
    {
        LangData.SozlukDoldur();
        KaydetSpecial.Oyuncu_set("devlet_kod", "turkiye");
    }

    public void Dispose() => _env.Dispose();

    /// <summary>
    /// Stands in for the real operation starter and keeps one line per call. The target country is
    /// not part of the text, so a case sees the target only through its region key.
    /// </summary>
    private sealed class Recorder : IOperasyonBaslatici
    {
        public List<string> Calls { get; } = [];
        public void Casus(string casus, string hedef, string bolge1, string bolge2) => Calls.Add("spy " + casus + " " + bolge1 + ">" + bolge2);
        public void Asker(string saldiran, string hedef, string bolge1, string bolge2) => Calls.Add("strike " + saldiran + " " + bolge1 + ">" + bolge2);
        public void Olay(int yuzde, string ulke1, string ulke2, string bolge1, string bolge2) => Calls.Add("incident " + yuzde + " " + bolge1 + ">" + bolge2);
    }

    private static string Name(string code) => Fonksiyonlar.Devlet_yonetici_isim_getir(code, 1);

    /// <summary>
    /// The class name in front of the inner Country call is needed: a bare Country would find this
    /// three-argument helper and hide the one from the static using.
    /// </summary>
    private void Country(string code, string stance, string bloc) =>
        KaydetSpecial.Oyuncu_set("ulke_" + code, RecordsTestData.Country(code, code + "-" + code, (36, stance), (37, "5"), (16, bloc)));

    /// <summary>
    /// Draws follow the opening day roll. A spy needs 72 or more and a strike 49 or more; each
    /// success then takes two region draws, attacker's and target's. For E5, 1 fails the spy roll
    /// and 100 passes the strike roll, so only the strike starts.
    /// </summary>
    public static TheoryData<string, int[], string[]> StanceRows => new()
    {
        { "E3", [], [] },
        { "E4", [72, 0, 0], ["spy"] },
        { "E4", [71], [] },
        { "E5", [72, 0, 0, 49, 0, 0], ["spy", "strike"] },
        { "E5", [71, 48], [] },
        { "E5", [1, 100, 0, 0], ["strike"] },
    };

    [Theory]
    [MemberData(nameof(StanceRows))]
    public void A_hostile_country_spies_and_strikes_by_its_stance_and_draws(string stance, int[] draws, string[] started)
    {
        Country("turkiye", "E3", "YOK");
        Country("abd", stance, "YOK");
        KaydetSpecial.Oyuncu_set("turkiye_bolge1", Region("turkiye"));
        KaydetSpecial.Oyuncu_set("abd_bolge1", Region("abd"));
        // The leading 23 is the day roll, one below the 24 that allows an incident, so only stance
        // operations can be recorded.
        _env.Random.QueueInts([23, .. draws]);

        GunlukTur.Oynat(new RecordingSunum(["turkiye_bolge1", "abd_bolge1"]), ["border_turkiye", "border_abd"], _started);

        Assert.Equal(started.Select(k => k + " " + Name("abd") + " abd_bolge1>turkiye_bolge1"), _started.Calls);
        Assert.Equal(0, _env.Random.PendingInts);
    }

    [Fact]
    public void A_country_without_regions_gets_the_HATA_key()
    {
        Country("turkiye", "E3", "YOK");
        Country("abd", "E5", "YOK");
        KaydetSpecial.Oyuncu_set("turkiye_bolge1", Region("turkiye"));
        // Each passing roll of 80 is followed by one region draw instead of two, because abd has
        // no region to choose from.
        _env.Random.QueueInts(23, 80, 0, 80, 0);
        GunlukTur.Oynat(new RecordingSunum(["turkiye_bolge1"]), ["border_turkiye", "border_abd"], _started);
        Assert.Equal(["spy " + Name("abd") + " HATA>turkiye_bolge1", "strike " + Name("abd") + " HATA>turkiye_bolge1"], _started.Calls);
    }

    // Map order abd (YOK), rusya (B), cin (D), turkiye (YOK, the player): the none-bloc draws pick abd (0) or turkiye (1).
    [Theory]
    [InlineData(1, 80, "abd", "rusya")]
    [InlineData(2, 82, "abd", "cin")]
    [InlineData(3, 90, "rusya", "abd")]
    [InlineData(4, 86, "rusya", "cin")]
    [InlineData(5, 89, "cin", "abd")]
    [InlineData(6, 87, "cin", "rusya")]
    [InlineData(7, 81, "abd", "turkiye")]
    [InlineData(8, 84, "turkiye", "abd")]
    public void The_incident_pairs_follow_the_draw(int draw, int threshold, string first, string second)
    {
        string[] codes = ["abd", "rusya", "cin", "turkiye"];
        string[] blocs = ["YOK", "B", "D", "YOK"];
        for (int i = 0; i < codes.Length; i++)
        {
            Country(codes[i], "E3", blocs[i]);
            KaydetSpecial.Oyuncu_set(codes[i] + "_bolge1", Region(codes[i]));
        }
        // The 24 lets an incident happen, the 1 makes turkiye the second none-bloc country, and
        // the last value selects the pair and its threshold.
        _env.Random.QueueInts(24, 0, 0, 0, 1, 0, 0, 0, 0, draw);

        GunlukTur.Oynat(new RecordingSunum(codes.Select(c => c + "_bolge1").ToArray()), codes.Select(c => "border_" + c).ToArray(), _started);

        Assert.Equal(["incident " + threshold + " " + first + "_bolge1>" + second + "_bolge1"], _started.Calls);
        Assert.Equal(0, _env.Random.PendingInts);
    }

    [Theory]
    [InlineData(23, "YOK")]
    [InlineData(24, "none")]
    public void No_incident_on_a_low_day_roll_or_with_an_empty_bloc(int roll, string bloc)
    {
        // With roll 24 the bloc is "none" rather than YOK, which leaves the none-bloc group empty;
        // with 23 the groups are filled and the roll alone stops the incident.
        Country("abd", "E3", bloc);
        Country("rusya", "E3", "B");
        Country("cin", "E3", "D");
        _env.Random.QueueInts(roll);
        GunlukTur.Oynat(new RecordingSunum(), ["border_abd", "border_rusya", "border_cin"], _started);
        Assert.Empty(_started.Calls);
    }

    /// <summary>
    /// A first draw at or above the threshold gives Sevkiyat. Below it, a second draw of 34 gives
    /// Saldiri, while 33 leads to a third draw, where 19 is still Sevkiyat and 20 is Casus. One
    /// country on both sides ends in Yok before anything is drawn.
    /// </summary>
    public static TheoryData<int, string, string, int[], Yonetici.OlayTuru> IncidentRows => new()
    {
        { 90, "a", "b", [90], Yonetici.OlayTuru.Sevkiyat },
        { 90, "a", "b", [89, 34], Yonetici.OlayTuru.Saldiri },
        { 80, "a", "b", [79, 33, 19], Yonetici.OlayTuru.Sevkiyat },
        { 80, "a", "b", [79, 33, 20], Yonetici.OlayTuru.Casus },
        { 80, "a", "a", [], Yonetici.OlayTuru.Yok },
    };

    [Theory]
    [MemberData(nameof(IncidentRows))]
    public void The_incident_kind_follows_its_draws(int threshold, string country1, string country2, int[] draws, Yonetici.OlayTuru kind)
    {
        _env.Random.QueueInts(draws);
        Assert.Equal(kind, Yonetici.OLAY_TURU(threshold, country1, country2, "x_bolge1", "y_bolge1"));
        Assert.Equal(0, _env.Random.PendingInts);
    }

    [Fact]
    public void Both_sides_in_one_region_start_nothing() =>
        Assert.Equal(Yonetici.OlayTuru.Yok, Yonetici.OLAY_TURU(80, "a", "b", "x_bolge1", "x_bolge1"));

    [Theory]
    [InlineData(3, new int[0], "Sniper Rifles", "#34A853")]
    [InlineData(7, new[] { 5 }, "Not Detected", "#EA4335")]
    [InlineData(8, new[] { 6 }, "Unknown", "#EA4335")]
    [InlineData(5, new[] { 4 }, "Military Aid Package", "#34A853")]
    [InlineData(9, new int[0], "gold bars", "#34A853")]
    [InlineData(11, new int[0], "intelligence files", "#4285F4")]
    public void The_shipment_letter_follows_the_crate(int crate, int[] draws, string text, string colour)
    {
        _env.Random.QueueInts(draws);
        string letter = Yonetici.SEVKIYAT_MEKTUBU(crate, "Aland", "Bland");
        Assert.Contains(text, letter, StringComparison.Ordinal);
        // Only the text from the last colour tag onward is searched, so a matching colour earlier
        // in the letter cannot satisfy the check.
        Assert.Contains(colour, letter[letter.LastIndexOf("<color=", StringComparison.Ordinal)..], StringComparison.OrdinalIgnoreCase);
        Assert.DoesNotContain("11111", letter, StringComparison.Ordinal);
    }
}
