/*
 * Checks the strike, special-operation, agent-mission and agent-report rules through direct static
 * calls, without opening a map or panel. The constructor seeds a player, one foreign country and
 * one region as text records; a test overrides the fields it needs, calls a rule, and checks the
 * return value or reads the stored field back. Where a rule rolls dice, the test queues the draws
 * in the order the rule takes them, and a PendingInts of 0 afterwards shows that none was left
 * unused.
 */
using System.Numerics;
using static Varnorix.Game.Tests.RecordsTestData;

namespace Varnorix.Game.Tests;

public sealed class TargetRulesTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the store environment exists before
    /// the first Oyuncu_set. xUnit builds a new instance for each case and disposes it afterwards,
    /// so each case starts from this seed.
    /// </summary>
    private readonly StoreTestEnv _env = new();
    private readonly RecordingSunum _map = new();

    public TargetRulesTests()
    {
        LangData.SozlukDoldur();
        KaydetSpecial.Oyuncu_set("devlet_kod", "turkiye");
        KaydetSpecial.Oyuncu_set("devlet_isim1", "Turkey-Türkiye");
        // The stance rule compares this 1000 with the authority of the struck country: 1700 in the
        // stance rows is above it, 500 below.
        KaydetSpecial.Oyuncu_set("power_otorite", "1000");
        KaydetSpecial.Oyuncu_set("ulke_abd", Country("abd", "United States-Amerika"));
        KaydetSpecial.Oyuncu_set("abd_bolge2", Region("abd"));
    }

    public void Dispose() => _env.Dispose();

    /// <summary>
    /// The last column is the highest roll that still hits, so the threshold is one more. The rows
    /// fit 76 + slot for adet_fuze (slot 5: 81, so 80 hits) and 66 + slot for adet_ordu (slot 29:
    /// 95, so 94 hits).
    /// </summary>
    [Theory]
    [InlineData("adet_fuze", 0, 75)]
    [InlineData("adet_fuze", 5, 80)]
    [InlineData("adet_ordu", 5, 70)]
    [InlineData("adet_ordu", 29, 94)]
    public void A_roll_hits_strictly_below_the_slot_threshold(string stock, int slot, int lastHit)
    {
        Assert.True(SaldiriKurali.Vurur(stock, slot, lastHit));
        Assert.False(SaldiriKurali.Vurur(stock, slot, lastHit + 1));
    }

    /// <summary>
    /// The digit after the colon picks the attack type within a doctrine, and it matters:
    /// tekno_dok2:4 spends all five units with no miss, while tekno_dok2:2 spends only the misses.
    /// </summary>
    [Theory]
    [InlineData("tekno_fuze:3", "adet_fuze", 5, 2, 5)]      // missiles: all fired
    [InlineData("tekno_dok2:4", "adet_ordu", 5, 0, 5)]      // kamikaze: all spent even when all hit
    [InlineData("tekno_dok1:2", "adet_ordu", 5, 0, 0)]      // land: hits come back
    [InlineData("tekno_dok2:2", "adet_ordu", 3, 3, 3)]      // air: every miss is lost
    public void Units_spent_follow_the_kind(string operation, string stock, int count, int misses, int spent) =>
        Assert.Equal(spent, SaldiriKurali.Harcanan(operation, stock, count, misses));

    [Fact]
    public void Every_strike_row_has_its_strength_range_and_hit_chance()
    {
        // Walks the first three doctrines and looks up each of their attack types. One type can
        // yield several rows, one per usable weapon, and 26 rows over 20 distinct HedefSatiri
        // values means that some weapons serve more than one type.
        var rows = SaldiriTablosu.Doktrinler.Take(3).SelectMany(d => Enumerable.Range(0, d.TurAdedi).SelectMany(i => SaldiriTablosu.Bul(d.TeknoAnahtari, i))).ToList();
        Assert.Equal(26, rows.Count);
        Assert.Equal(20, rows.Select(r => r.HedefSatiri).Distinct().Count());
        Assert.Equal("adet_ordu#10#tekno_birim_kara_b6#18", SaldiriTablosu.Bul("tekno_dok1", 2)[0].HedefSatiri);
        // Slots and strengths are compared as ordered lists, so reordering the table fails here
        // even if the same rows are present.
        Assert.Equal([19, 22, 26, 27, 28, 29], SaldiriTablosu.Bul("tekno_dok2", 4).Select(r => r.Slot));
        Assert.Equal([11, 13, 15, 17, 19, 22], SaldiriTablosu.Bul("tekno_dok2", 4).Select(r => r.Guc));
        // The land doctrine's types end at index 2; a lookup past the end gives an empty result
        // instead of throwing.
        Assert.Empty(SaldiriTablosu.Bul("tekno_dok1", 3));
        Assert.Equal(94, SaldiriKurali.VurusSiniri("adet_ordu", 29) - 1);
    }

    [Theory]
    [InlineData(5, 5, 25, 25, MiktarDurumu.Acik)]    // points exactly the cost: clickable, 0 left
    [InlineData(5, 5, 24, 25, MiktarDurumu.Soluk)]
    [InlineData(5, 1, 0, 2, MiktarDurumu.Soluk)]     // no points: dimmed even with stock
    [InlineData(7, 5, 100, 10, MiktarDurumu.Acik)]
    [InlineData(7, 10, 100, 20, MiktarDurumu.Gizli)] // ten with seven in stock: hidden
    public void Quantity_buttons_follow_stock_and_points(long stock, int count, long points, int cost, MiktarDurumu state) =>
        Assert.Equal(state, SaldiriKurali.Miktar(stock, count, points, cost));

    /// <summary>
    /// Distance ignores Z: the X and Y differences of 3 and 4 give exactly 5, while counting the Z
    /// difference of 7 would give about 8.6.
    /// </summary>
    [Fact]
    public void Range_at_the_limit_is_in_and_a_hair_beyond_is_at_least_one_km_short()
    {
        float d = SaldiriKurali.Mesafe(new Vector3(0, 0, 5), new Vector3(3, 4, -2));
        Assert.Equal(5f, d);
        Assert.True(SaldiriKurali.MenzilIcinde(d, 5));
        // The next float above 5 is the smallest possible overshoot. It must already be out of
        // range, and the shortfall must read 1 rather than 0, or the player would be told that
        // nothing is missing.
        float beyond = MathF.BitIncrement(5f);
        Assert.False(SaldiriKurali.MenzilIcinde(beyond, 5));
        Assert.Equal(1, SaldiriKurali.EksikKm(beyond, 5));
        Assert.Equal(1430, SaldiriKurali.EksikKm(7f, 5));
    }

    /// <summary>
    /// PuanHarca returns the points left after paying, or null when too few are held. A result of 0
    /// is therefore a successful payment and must not be treated as a refusal: 12 - 12 gives 0, and
    /// asking for 1 more gives null.
    /// </summary>
    [Fact]
    public void Points_are_taken_from_what_is_held_at_the_start()
    {
        KaydetSpecial.Oyuncu_set("puan_savas", "12");
        Assert.Equal(0, SaldiriKurali.PuanHarca(12));
        Assert.Equal("0", KaydetSpecial.Veri_getir("puan_savas", "x"));
        Assert.Null(SaldiriKurali.PuanHarca(1));
        KaydetSpecial.Oyuncu_set("puan_savas", "30");
        Assert.Equal(18, SaldiriKurali.PuanHarca(12));
    }

    /// <summary>
    /// The number of draws is part of the rule. Ten units take one draw, because the two steps are
    /// fixed; with fewer units and a stronger country, one draw decides the step and a second the
    /// days (5 + 9 = 14); with a weaker country only the days are drawn (5 + 18 = 23).
    /// </summary>
    public static TheoryData<string, string, int, int[], string, int> Stances => new()
    {
        // stance before, authority of the country, count, draws, stance after, days added
        { "E3", "1700", 10, [20], "E5", 30 },           // ten: 2 steps, R(11,22)+10
        { "E3", "1700", 5, [1, 9], "E4", 14 },          // 1 step drawn, 5 + 9 days
        { "E3", "500", 5, [18], "E4", 23 },             // player's authority above: 1 step, 5 + R(18,32)
        { "E5", "1700", 3, [2, 24], "E5", 27 },         // at war stays at war, days still grow
    };

    [Theory]
    [MemberData(nameof(Stances))]
    public void A_strike_worsens_the_owners_stance(string before, string authority, int count, int[] draws, string after, int days)
    {
        // Field 36 holds the stance, 37 its days and 69 the authority. The days start at 0, so the
        // value read back is exactly what the strike added.
        KaydetSpecial.Oyuncu_set("ulke_abd", Country("abd", "United States-Amerika", (36, before), (37, "0"), (69, authority)));
        _env.Random.QueueInts(draws);
        SaldiriKurali.TutumKotulestir(_map, "abd_bolge2", count);
        Assert.Equal(after, Field("ulke_abd", 36));
        Assert.Equal(days.ToString(), Field("ulke_abd", 37));
        Assert.Equal(0, _env.Random.PendingInts);
        // A letter goes out only when the stance really changes; the row that stays at E5 adds 27
        // days without one.
        Assert.Equal(before == after ? 0 : 1, _map.Letters.Count);
    }

    [Fact]
    public void A_strike_on_a_region_the_player_took_meanwhile_changes_no_stance()
    {
        // The owner is read from the region's record, not from its key: abd_bolge2 keeps its name
        // but now belongs to the player, whose own stance must stay at E3.
        KaydetSpecial.Oyuncu_set("abd_bolge2", Region("turkiye"));
        KaydetSpecial.Oyuncu_set("ulke_turkiye", Country("turkiye", "Turkey-Türkiye"));
        SaldiriKurali.TutumKotulestir(_map, "abd_bolge2", 10);
        Assert.Equal("E3", Field("ulke_turkiye", 36));
        Assert.Empty(_map.Letters);
    }

    /// <summary>
    /// The result has three entries even when waves are empty, so callers can index it without
    /// checking its length. Thirty soldiers fill it completely.
    /// </summary>
    [Theory]
    [InlineData(25, new[] { 10, 10, 5 })]
    [InlineData(10, new[] { 10, 0, 0 })]
    [InlineData(30, new[] { 10, 10, 10 })]
    [InlineData(0, new[] { 0, 0, 0 })]
    public void Soldiers_fly_in_waves_of_ten(int soldiers, int[] waves) => Assert.Equal(waves, OzelOperasyonKurali.Dalgalar(soldiers));

    /// <summary>
    /// The division by ten rounds up: 10 soldiers need one transport, and the eleventh already
    /// needs a second.
    /// </summary>
    [Theory]
    [InlineData(10, 1)]
    [InlineData(11, 2)]
    [InlineData(20, 2)]
    [InlineData(21, 3)]
    public void Transports_needed_per_ten_soldiers(int soldiers, int transports) => Assert.Equal(transports, OzelOperasyonKurali.Nakliye(soldiers));

    /// <summary>
    /// The second argument of Doner is a bonus added to the roll, and the sum must reach 69: 54 +
    /// 15 just does. Para adds one draw times the count to the base, 2222 + 1000 x 5 = 7222, but a
    /// count of 0 pays nothing, not even the base.
    /// </summary>
    [Fact]
    public void Return_rolls_and_money_of_a_special_operation()
    {
        Assert.False(OzelOperasyonKurali.Doner(68, 0));
        Assert.True(OzelOperasyonKurali.Doner(69, 0));
        Assert.True(OzelOperasyonKurali.Doner(54, 15));
        _env.Random.QueueInts(1000);
        Assert.Equal(2222 + 5000, OzelOperasyonKurali.Para(2222, 5));
        Assert.Equal(0, OzelOperasyonKurali.Para(2222, 0));
        Assert.Equal(0, _env.Random.PendingInts);
    }

    /// <summary>
    /// The cap depends on the kind (20, 17 or 15) and is then limited by the agents stationed, so 4
    /// stationed agents of kind 2 allow 4.
    /// </summary>
    [Theory]
    [InlineData(0, 25, 20)]
    [InlineData(1, 25, 17)]
    [InlineData(2, 25, 15)]
    [InlineData(2, 4, 4)]
    [InlineData(0, 0, 0)]
    public void Mission_caps_per_agent_kind(int kind, int stationed, int max) => Assert.Equal(max, SahaGorevKurali.EnFazla(kind, stationed));

    /// <summary>
    /// Draws are taken in stages: success against the chance of 16, then whether there are losses
    /// (24 none, 25 some), then captured (30) or killed (29), then how many. A stage that is not
    /// reached draws nothing, so the lists differ in length. In the result, 1 means no losses, 2
    /// captured and 3 killed, followed by the captured and killed counts.
    /// </summary>
    public static TheoryData<int, int[], GorevSonucu> Outcomes => new()
    {
        { 1, [16], new GorevSonucu(true, 1, 0, 0) },          // a draw equal to the chance succeeds
        { 1, [17, 24], new GorevSonucu(false, 1, 0, 0) },         // failed, no losses
        { 1, [17, 25, 30, 1], new GorevSonucu(false, 2, 1, 0) },  // one agent, captured
        { 9, [99, 80, 29, 4], new GorevSonucu(false, 3, 0, 4) },  // nine agents lose up to four, killed
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void Mission_outcomes(int agents, int[] draws, GorevSonucu expected)
    {
        _env.Random.QueueInts(draws);
        Assert.Equal(expected, SahaGorevKurali.Sonuc(agents, 16));
        Assert.Equal(0, _env.Random.PendingInts);
    }

    [Fact]
    public void Lost_agents_leave_the_region_and_captured_ones_join_the_holders_captives()
    {
        // Stationed agents (field 92), report days (field 90) and the holder's captives (field 40)
        // are lists with one number per agent kind.
        KaydetSpecial.Oyuncu_set("abd_bolge2", Region("abd", (92, "3-2-0"), (90, "3-0-0")));
        KaydetSpecial.Oyuncu_set("ulke_abd", Country("abd", "United States-Amerika", (40, "0-0-0")));
        // The flag tells captured from killed. Five captured against three stationed leaves 0, not
        // -2, yet the holder still gains five captives. The killed agent of kind 1 lowers 2 to 1
        // and joins no captives.
        SahaGorevKurali.GOREV_DEGER_KAYDET("abd_bolge2", true, 0, 5);
        SahaGorevKurali.GOREV_DEGER_KAYDET("abd_bolge2", false, 1, 1);
        SahaGorevKurali.RaporGunuEkle("abd_bolge2", 0, 5);
        Assert.Equal("0-1-0", Field("abd_bolge2", 92));
        Assert.Equal("5-0-0", Field("ulke_abd", 40));
        Assert.Equal("8-0-0", Field("abd_bolge2", 90));
    }

    /// <summary>
    /// The code picks the report: 111 shows the money of field 6 with dots between thousands, 222
    /// includes the 7 of field 32, and 333 reads production from the owner country's field 52. An
    /// unknown code and a failure with outcome 0 each return their own error text instead of
    /// throwing.
    /// </summary>
    [Fact]
    public void Report_texts_of_the_three_kinds_and_failures()
    {
        KaydetSpecial.Oyuncu_set("abd_bolge2", Region("abd", (6, "1234567"), (30, "500"), (31, "20"), (32, "7"), (33, "3")));
        Assert.Contains("$ 1.234.567", AjanRaporu.Metin("abd_bolge2", "111", true, 0, 0, 0));
        Assert.Contains("+7", AjanRaporu.Metin("abd_bolge2", "222", true, 0, 0, 0));
        Assert.Contains("There is no active production in this country at the moment.\n( United States )",
            AjanRaporu.Metin("abd_bolge2", "333", true, 0, 0, 0));
        KaydetSpecial.Oyuncu_set("ulke_abd", Country("abd", "United States-Amerika", (52, "1-12-0-0")));
        Assert.Contains("Missile Production Continues... (12 DAYS)", AjanRaporu.Metin("abd_bolge2", "333", true, 0, 0, 0));
        Assert.Contains("(3x)", AjanRaporu.Metin("abd_bolge2", "111", false, 2, 3, 0));
        Assert.Equal("GEÇERSİZ İSTİHBARAT 1", AjanRaporu.Metin("abd_bolge2", "444", true, 0, 0, 0));
        Assert.Equal("GEÇERSİZ İSTİHBARAT 2", AjanRaporu.Metin("abd_bolge2", "111", false, 0, 0, 0));
    }
}
