/*
 * Tests what one hit of a region on another does to the target's saved record and what it reports
 * to the map. The constructor stores two countries and the attacking region; a test then writes
 * the target with Target, queues the random numbers and calls Hit. A hit that lands draws the
 * points roll first and the zone damage second, so the numbers must be queued in that order.
 * RecordingSunum collects letters, floating texts, repaints and fireworks for the checks.
 */
using System.Numerics;
using static Varnorix.Game.Tests.RecordsTestData;

namespace Varnorix.Game.Tests;

public sealed class ConquestTests : IDisposable
{
    private readonly StoreTestEnv _env = new();
    private readonly RecordingSunum _map = new();

    public ConquestTests()
    {
        // The letters are compared with their English wording, so the dictionary is filled before
        // any hit writes one.
        LangData.SozlukDoldur();
        KaydetSpecial.Oyuncu_set("ulke_turkiye", Country("turkiye", "Turkey-Türkiye"));
        KaydetSpecial.Oyuncu_set("ulke_abd", Country("abd", "United States-Amerika"));
        KaydetSpecial.Oyuncu_set("turkiye_bolge1", Region("turkiye"));
    }

    public void Dispose() => _env.Dispose();

    /// <summary>
    /// Field positions the tests rely on: 0 owner, 6 bank balance, 7 people, 16 zone damage, 19
    /// conquest limit, 20 conquest points.
    /// </summary>
    private void Target(params (int Field, string Value)[] fields) => KaydetSpecial.Oyuncu_set("abd_bolge2", Region("abd", fields));

    private void Hit(bool player = true, int power = 12, bool money = true, bool people = true, int b1 = 500, int b2 = 100) =>
        YapayzekaFAST.BOLGE_ZARAR_VER(power, _map, player, "turkiye_bolge1", "abd_bolge2", null, Vector3.Zero, money, people, b1, b2);

    [Fact]
    public void A_hit_between_regions_of_one_owner_changes_nothing()
    {
        KaydetSpecial.Oyuncu_set("abd_bolge2", Region("turkiye"));
        string before = KaydetSpecial.Veri_getir("abd_bolge2", "0");
        Hit();
        Assert.Equal(before, KaydetSpecial.Veri_getir("abd_bolge2", "0"));
        Assert.Empty(_map.Letters);
        Assert.Equal(0, _map.Repaints);
        Assert.Equal(0, _env.Random.PendingInts);
    }

    [Fact]
    public void A_players_hit_on_a_region_the_player_holds_changes_nothing_even_when_its_start_fell()
    {
        // The player now holds abd, the target's owner, while the hit starts from a region of
        // turkiye. The owners differ, so the equal-owner rule alone would not stop it.
        KaydetSpecial.Oyuncu_set("devlet_kod", "abd");
        Target((19, "200"));
        string before = KaydetSpecial.Veri_getir("abd_bolge2", "0");
        Hit();
        Assert.Equal(before, KaydetSpecial.Veri_getir("abd_bolge2", "0"));
        Assert.Empty(_map.Letters);

        // The same hit from the computer does land: roll 1 plus 0 / 2 gives 1 point.
        _env.Random.QueueInts(1, 0);
        Hit(player: false, power: 0, money: false, people: false);
        Assert.Equal("1", Field("abd_bolge2", 20));
    }

    [Fact]
    public void A_hit_takes_money_and_people_adds_damage_and_points_and_writes_a_war_letter()
    {
        Target((6, "300"), (7, "1000"), (16, "95"), (19, "200"), (20, "10"));
        _env.Random.QueueInts(3, 12);    // points 3 + 12/6, zone damage 12
        Hit(b1: 500, b2: 100);

        // Balances stop at their ends: 300 - 500 leaves 0 and 95 + 12 leaves 100. The letter still
        // names the full 500 and 12, not what was really taken or added.
        Assert.Equal(["0", "900", "100", "15"], new[] { 6, 7, 16, 20 }.Select(f => Field("abd_bolge2", f)));
        var (category, letter) = Assert.Single(_map.Letters);
        Assert.Equal(3, category);
        string header = "<color=#FFFFFF>[United States Region 2] </color>";
        string money = PopupARAYUZ.sp_dizi[0] + "-$ 500";
        string people = PopupARAYUZ.sp_dizi[1] + "-100";
        Assert.Equal("<color=#4285F4>" + header + "Region conquest points increased [200/15]</color>"
            + "\n<color=#EA4335>" + money + "</color><color=#EA4335>   " + people + "</color>"
            + "   <color=#34A853>" + PopupARAYUZ.sp_dizi[8] + "+5</color>   <color=#34A853>" + PopupARAYUZ.sp_dizi[9] + "+12</color>", letter);
        Assert.Equal([money, people], _map.FloatingTexts);
        Assert.Equal(1, _map.Repaints);
        Assert.Empty(_map.Fireworks);
    }

    [Fact]
    public void A_hit_without_losses_or_damage_lists_only_the_points()
    {
        // 1 + 12 / 6 gives the 3 points. A damage roll of 0 is left out of the letter, like the
        // losses that are switched off.
        Target((19, "200"));
        _env.Random.QueueInts(1, 0);
        Hit(money: false, people: false);
        string letter = Assert.Single(_map.Letters).Text;
        Assert.EndsWith("[200/3]</color>\n<color=#34A853>" + PopupARAYUZ.sp_dizi[8] + "+3</color>", letter);
        Assert.Empty(_map.FloatingTexts);
        Assert.Equal("0", Field("abd_bolge2", 16));
    }

    /// <summary>
    /// The line break belongs to whichever detail comes first, not to the money; later details
    /// follow after three spaces.
    /// </summary>
    [Fact]
    public void People_without_money_start_the_details_on_a_new_line()
    {
        Target((19, "200"));
        _env.Random.QueueInts(1, 0);
        Hit(money: false);
        Assert.Contains("[200/3]</color>\n<color=#EA4335>" + PopupARAYUZ.sp_dizi[1] + "-100</color>   <color=#34A853>", Assert.Single(_map.Letters).Text);
    }

    /// <summary>
    /// The division is whole-numbered, so a player's power of 5 adds 5 / 6 = 0 and only the roll
    /// counts.
    /// </summary>
    [Theory]
    [InlineData(true, 12, 4, 6)]     // player: R(1,4) + 12/6
    [InlineData(false, 12, 5, 11)]   // computer: R(1,5) + 12/2
    [InlineData(true, 5, 1, 1)]
    public void Points_gained_depend_on_the_side_and_the_power(bool player, int power, int roll, int gain)
    {
        Target((19, "400"));
        _env.Random.QueueInts(roll, 0);
        Hit(player, power, money: false, people: false);
        Assert.Equal(gain.ToString(), Field("abd_bolge2", 20));
    }

    [Fact]
    public void Points_reaching_the_limit_exactly_capture_the_region()
    {
        Target((6, "5000"), (7, "1000"), (16, "5"), (19, "200"), (20, "194"), (22, "1-3"), (24, "1-4-2"), (25, "1-2-1-900"), (23, "1-1-1-1-1-1-1-1-1-1"));
        _env.Random.QueueInts(4, 2);    // 4 + 2 = 6 points: 200 of 200
        Hit(b1: 500, b2: 100);

        // The capturing hit still takes its 500 and 100 and adds its damage, 5 + 2 = 7. The points
        // then start again at 0, fields 22, 24 and 25 are zeroed and field 23 is kept.
        Assert.Equal(["turkiye", "4500", "900", "7", "0", "0-0", "1-1-1-1-1-1-1-1-1-1", "0-0-0", "0-0-0-0"],
            new[] { 0, 6, 7, 16, 20, 22, 23, 24, 25 }.Select(f => Field("abd_bolge2", f)));
        Assert.Equal("<color=#34A853><color=#FFFFFF>[United States Region 2] </color>Turkey, new region conquered.</color>",
            Assert.Single(_map.Letters).Text);
        Assert.Equal(1, _map.StatusRefreshes);
        Assert.Equal(["abd_bolge2"], _map.Fireworks);
        Assert.Equal(1, _map.Repaints);
    }

    [Fact]
    public void One_point_short_of_the_limit_keeps_the_owner()
    {
        Target((19, "200"), (20, "193"));
        // 193 + 4 + 12 / 6 = 199 of 200.
        _env.Random.QueueInts(4, 0);
        Hit(money: false, people: false);
        Assert.Equal(["abd", "199"], new[] { 0, 20 }.Select(f => Field("abd_bolge2", f)));
        Assert.Contains("[200/199]", Assert.Single(_map.Letters).Text);
    }

    [Fact]
    public void A_second_hit_of_the_salvo_on_a_taken_region_does_nothing()
    {
        // With a limit of 1 the first hit captures at once. The second is then a hit between
        // regions of one owner, and no numbers are queued for it.
        Target((19, "1"));
        _env.Random.QueueInts(1, 0);
        Hit();
        Hit();
        Assert.Single(_map.Letters);
        Assert.Equal("turkiye", Field("abd_bolge2", 0));
    }

    /// <summary>
    /// The last three records are whole but for one field, so each shows that a single unreadable
    /// number stops the hit.
    /// </summary>
    public static TheoryData<string> DamagedTargets => new()
    {
        "0",                                              // no record at all
        "abd#1#2#3",                                      // cut short
        Region("abd", (19, "many")),                      // conquest limit that is no number
        Region("abd", (6, "lots")),                       // bank balance that is no number
        Region("abd", (16, "?")),                         // zone damage that is no number
    };

    [Theory]
    [MemberData(nameof(DamagedTargets))]
    public void A_damaged_target_record_is_kept_intact(string record)
    {
        KaydetSpecial.Oyuncu_set("abd_bolge2", record);
        _env.Random.QueueInts(1, 0);
        Hit();
        // The fallback is "x" because one case stores "0": with that as fallback, a lost record
        // would look like an intact one.
        Assert.Equal(record, KaydetSpecial.Veri_getir("abd_bolge2", "x"));
        Assert.Empty(_map.Letters);
        Assert.Empty(_map.FloatingTexts);
        Assert.Contains(_env.Log.Lines, l => l.StartsWith("BOLGE_ZARAR_VER:", StringComparison.Ordinal));
    }

    [Fact]
    public void An_attacker_without_a_record_takes_nothing()
    {
        // With a limit of 1 any hit that counted would capture, so an unchanged owner proves the
        // refusal.
        Target((19, "1"));
        YapayzekaFAST.BOLGE_ZARAR_VER(12, _map, true, "yok_bolge1", "abd_bolge2", null, Vector3.Zero, true, true, 5, 5);
        Assert.Equal("abd", Field("abd_bolge2", 0));
    }

    [Fact]
    public void Fireworks_take_up_to_fifteen_shuffled_points_with_rising_order_and_delay()
    {
        var points = Enumerable.Range(0, 20).Select(i => new Vector3(i, 0, 0)).ToArray();
        // Shuffling 20 points draws 19 numbers, and the 3 points below draw 2.
        _env.Random.QueueInts(Enumerable.Range(0, 19).Select(_ => 0).ToArray());
        var plan = YapayzekaFAST.FISEK_PLANI(points);
        Assert.Equal(15, plan.Count);
        Assert.Equal(15, plan.Select(p => p.Pozisyon).Distinct().Count());
        Assert.Equal(Enumerable.Range(522, 15), plan.Select(p => p.Sira));
        // Each firework starts 0.4 after the one before, so the fifteenth waits 14 * 0.4 = 5.6.
        Assert.Equal(0.4f * 14, plan[14].Gecikme, 4);

        _env.Random.QueueInts(0, 0);
        Assert.Equal(3, YapayzekaFAST.FISEK_PLANI(points[..3]).Count);
    }

    [Fact]
    public void Worker_region_updates_and_main_thread_hits_both_land()
    {
        // The limit is far above the 300 points to come, so no capture resets the record midway.
        Target((19, "1000000"), (15, "0"));
        const int hits = 300;
        // One pair for each hit: roll 1 and damage 0, so with power 0 a hit adds exactly 1 point.
        _env.Random.QueueInts(Enumerable.Range(0, hits).SelectMany(_ => new[] { 1, 0 }).ToArray());
        var worker = new Thread(() =>
        {
            for (int i = 0; i < hits; i++)
                KaydetSpecial.Veri_guncelle("abd_bolge2", "0", r => Fonksiyonlar.RegexGELISMIS(Fonksiyonlar.RegexOPERATOR.EKLE, r, "#", 15, "1", false, false, 0));
        });
        worker.Start();
        for (int i = 0; i < hits; i++) Hit(power: 0, money: false, people: false);
        worker.Join();
        Assert.Equal((hits * 1).ToString(), Field("abd_bolge2", 20));
        Assert.Equal(hits.ToString(), Field("abd_bolge2", 15));
    }
}
