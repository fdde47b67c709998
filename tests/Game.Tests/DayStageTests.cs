/*
 * Calls the stages of a day directly on a test store, without scene or clock, and reads the
 * changed records back. The constructor stores a small world: two regions held by the player's
 * country, one held by another country, and that country's treasury. A test overwrites the keys it
 * cares about, runs a stage and compares single fields through Field. In region records field 6 is
 * the bank balance, 15 the happiness, 16 the damage and 30 the daily income; in country records
 * field 14 is the treasury. The date decides whether balances are paid out, so tests that need a
 * payout set it first.
 */
using static Varnorix.Game.Tests.RecordsTestData;

namespace Varnorix.Game.Tests;

/// <summary>The store work of the four worker stages of a day.</summary>
public sealed class DayStageTests : IDisposable
{
    private static readonly string[] Regions = ["turkiye_bolge1", "turkiye_bolge2", "abd_bolge1"];
    private readonly StoreTestEnv _env = new();

    /// <summary>
    /// xUnit builds a new instance for each theory row, so every case starts from these records.
    /// The _env initialiser runs before this body, so the environment exists before the first store
    /// write.
    /// </summary>
    public DayStageTests()
    {
        KaydetSpecial.Oyuncu_set("devlet_kod", "turkiye");
        KaydetSpecial.Oyuncu_set("devlet_para", "0");
        KaydetSpecial.Oyuncu_set("dunya_tarih", "1");
        KaydetSpecial.Oyuncu_set("ulke_abd", Country("abd", "United States-Amerika", (14, "500")));
        KaydetSpecial.Oyuncu_set("turkiye_bolge1", Region("turkiye", (6, "1000"), (15, "50"), (30, "100")));
        // Happiness 49 against 50 in the first region puts the two on either side of the payout
        // limit.
        KaydetSpecial.Oyuncu_set("turkiye_bolge2", Region("turkiye", (6, "2000"), (15, "49"), (30, "100")));
        KaydetSpecial.Oyuncu_set("abd_bolge1", Region("abd", (6, "3000"), (30, "100")));
    }

    public void Dispose() => _env.Dispose();

    private static string Field(string key, int field) => Fonksiyonlar.RegexGetirKare(KaydetSpecial.Veri_getir(key, "0"), field);

    /// <summary>
    /// The setting picks the player's payout days: "2" pays on day 49 (7 times 7) but not on 45 or
    /// 60, "1" pays on 45 and 60, "0" on 60 only, and the unknown "9" on none of them. Other
    /// countries are paid on day 60 whatever the setting is.
    /// </summary>
    [Theory]
    [InlineData("0", 45, false, false)]
    [InlineData("1", 45, true, false)]
    [InlineData("2", 45, false, false)]
    [InlineData("1", 46, false, false)]
    [InlineData("2", 49, true, false)]
    [InlineData("0", 60, true, true)]
    [InlineData("1", 60, true, true)]
    [InlineData("2", 60, false, true)]
    [InlineData("9", 60, false, true)]
    public void Bank_payouts_follow_happiness_and_the_interval_setting(string interval, int day, bool playerDay, bool othersDay)
    {
        KaydetSpecial.Oyuncu_set("politika_banka", interval);
        KaydetSpecial.Oyuncu_set("dunya_tarih", day.ToString(System.Globalization.CultureInfo.InvariantCulture));

        var result = GunAsamalari.TUM_HAREKETLER(Regions);

        // Each balance has today's income (100) added before any payout.
        Assert.Equal(new GunAsamalari.BankaSonucu(2, playerDay ? 1 : 0, othersDay), result);
        // Only the region at happiness 50 pays in its 1000 + 100. The one at 49 is emptied too,
        // but its 2100 does not reach the treasury.
        Assert.Equal(playerDay ? "1100" : "0", KaydetSpecial.Veri_getir("devlet_para", "0"));
        Assert.Equal(playerDay ? "0" : "1100", Field("turkiye_bolge1", 6));
        Assert.Equal(playerDay ? "0" : "2100", Field("turkiye_bolge2", 6));
        Assert.Equal(othersDay ? "0" : "3100", Field("abd_bolge1", 6));
        // The treasury's 500 plus the balance of 3000 + 100 gives 3600.
        Assert.Equal(othersDay ? "3600" : "500", Field("ulke_abd", 14));
    }

    /// <summary>
    /// The balance to move is 3000 + 100 = 3100. Treasuries written with a leading space or plus
    /// sign still count as numbers. Text, an empty field or a sum beyond 64 bits leaves the
    /// treasury as it was, and the region then keeps its money, so none is lost between the two
    /// records.
    /// </summary>
    [Theory]
    [InlineData("500", "3600", "0")]
    [InlineData("-3100", "0", "0")]
    [InlineData(" 500", "3600", "0")]
    [InlineData("+500", "3600", "0")]
    [InlineData("x", "x", "3100")]
    [InlineData("", "", "3100")]
    [InlineData("9223372036854775807", "9223372036854775807", "3100")]
    public void A_region_balance_leaves_only_when_its_owner_treasury_takes_it(string treasury, string expectedTreasury, string expectedBalance)
    {
        KaydetSpecial.Oyuncu_set("ulke_abd", Country("abd", "United States-Amerika", (14, treasury)));
        KaydetSpecial.Oyuncu_set("dunya_tarih", "60");
        GunAsamalari.TUM_HAREKETLER(["abd_bolge1"]);
        Assert.Equal(expectedTreasury, Field("ulke_abd", 14));
        Assert.Equal(expectedBalance, Field("abd_bolge1", 6));
        // Comparing the whole record shows that the payout touched no field but the treasury.
        Assert.Equal(Country("abd", "United States-Amerika", (14, expectedTreasury)), KaydetSpecial.Veri_getir("ulke_abd", "0"));
    }

    [Theory]
    [InlineData("abd#United States-Amerika")]
    [InlineData("0")]
    public void A_treasury_field_the_country_record_lacks_keeps_the_balance_and_the_record(string country)
    {
        KaydetSpecial.Oyuncu_set("ulke_abd", country);
        KaydetSpecial.Oyuncu_set("dunya_tarih", "60");
        GunAsamalari.TUM_HAREKETLER(["abd_bolge1"]);
        // The fallback "-" keeps a missing key from passing for the stored "0".
        Assert.Equal(country, KaydetSpecial.Veri_getir("ulke_abd", "-"));
        Assert.Equal("3100", Field("abd_bolge1", 6));
    }

    /// <summary>
    /// Tax level 4 costs 2 happiness and a running construction gives 1, so 100 becomes 99, while 1
    /// with the tax alone stops at 0. Tax level 0 gives 2, turning 60 into 62, and 99 with a
    /// construction reaches 100. Damage drops by one a day and stays at 0.
    /// </summary>
    [Theory]
    [InlineData("100", "1-4", "1-3-2", "99", "5", "4")]
    [InlineData("1", "1-4", "0-0-0", "0", "0", "0")]
    [InlineData("60", "1-0", "0-0-0", "62", "1", "0")]
    [InlineData("99", "0-0", "1-2-2", "100", "12", "11")]
    public void A_region_day_moves_happiness_within_0_to_100_and_heals_one_damage(string happiness, string tax, string build, string expected,
        string damage, string expectedDamage)
    {
        KaydetSpecial.Oyuncu_set("abd_bolge1", Region("abd", (15, happiness), (22, tax), (24, build), (16, damage)));
        GunAsamalari.TUM_HAREKETLER(["abd_bolge1"]);
        Assert.Equal(expected, Field("abd_bolge1", 15));
        Assert.Equal(expectedDamage, Field("abd_bolge1", 16));
    }

    /// <summary>
    /// Two regions go through the same day and differ only in how one field is written, so equal
    /// results mean that both forms were read as the same number. The rows for fields 23 and 90
    /// also show that list entries left out count as zero.
    /// </summary>
    [Theory]
    [InlineData(7, " 1000 ", "1000")]
    [InlineData(6, "+2000", "2000")]
    [InlineData(15, "+40", "40")]
    [InlineData(16, " 7", "7")]
    [InlineData(22, "1-+2", "1-2")]
    [InlineData(23, "1- 2-0-0-0-0-0-0-0-0", "1-2")]
    [InlineData(30, "0000000000000000000000100", "100")]
    [InlineData(32, "-0", "0")]
    [InlineData(33, "  -3", "-3")]
    [InlineData(90, "3-+2", "3-2-0")]
    public void A_region_day_reads_a_number_in_any_stored_form_as_its_plain_digits(int field, string written, string plain)
    {
        (int, string)[] figures = [(7, "1000"), (22, "1-2"), (30, "100"), (32, "9"), (33, "2"), (90, "3-2-1")];
        KaydetSpecial.Oyuncu_set("abd_bolge1", Region("abd", [.. figures, (field, written)]));
        KaydetSpecial.Oyuncu_set("abd_bolge2", Region("abd", [.. figures, (field, plain)]));
        GunAsamalari.TUM_HAREKETLER(["abd_bolge1", "abd_bolge2"]);
        // These are the fields compared after the day: balance, population, happiness, damage and
        // report days.
        foreach (int changed in new[] { 6, 7, 15, 16, 90 })
            Assert.Equal(Field("abd_bolge2", changed), Field("abd_bolge1", changed));
    }

    /// <summary>
    /// A record with three fields is too short to work on. The stage logs its key, leaves the text
    /// alone and carries on with the next region.
    /// </summary>
    [Fact]
    public void A_damaged_region_record_is_kept_as_stored_and_the_others_still_change()
    {
        KaydetSpecial.Oyuncu_set("turkiye_bolge2", "turkiye#1#2");
        GunAsamalari.TUM_HAREKETLER(Regions);
        Assert.Equal("turkiye#1#2", KaydetSpecial.Veri_getir("turkiye_bolge2", "0"));
        Assert.Equal("1100", Field("turkiye_bolge1", 6));
        Assert.Contains(_env.Log.Lines, l => l.Contains("turkiye_bolge2", StringComparison.Ordinal));
    }

    /// <summary>
    /// Both threads rewrite the same record, each for different fields. If reading and writing were
    /// not one locked step, one side would put back an old copy and wipe out the other's change.
    /// The date stays at 1, so no payout empties the balance, and 30 days leave 30 times 100 in it
    /// and 40 - 30 = 10 damage.
    /// </summary>
    [Fact]
    public void A_worker_day_and_main_thread_writes_of_the_same_region_all_survive()
    {
        KaydetSpecial.Oyuncu_set("abd_bolge1", Region("abd", (16, "40"), (20, "0"), (30, "100")));
        const int days = 30, hits = 400;
        var worker = new Thread(() =>
        {
            for (int i = 0; i < days; i++) GunAsamalari.TUM_HAREKETLER(["abd_bolge1"]);
        });
        worker.Start();
        for (int i = 0; i < hits; i++)
            KaydetSpecial.Veri_guncelle("abd_bolge1", "0", k => Fonksiyonlar.RegexGELISMIS(Fonksiyonlar.RegexOPERATOR.EKLE, k, "#", 20, "1", false, false, 0));
        worker.Join();
        Assert.Equal("400", Field("abd_bolge1", 20));
        Assert.Equal("10", Field("abd_bolge1", 16));
        Assert.Equal((100L * days).ToString(System.Globalization.CultureInfo.InvariantCulture), Field("abd_bolge1", 6));
    }

    /// <summary>
    /// A date that is not a number, or one that cannot be raised within 32 bits, starts again at 1.
    /// </summary>
    [Theory]
    [InlineData("10", "11")]
    [InlineData("abc", "1")]
    [InlineData("2147483647", "1")]
    public void The_day_counter_moves_on_by_one(string stored, string expected)
    {
        KaydetSpecial.Oyuncu_set("dunya_tarih", stored);
        GunAsamalari.TARIH_EKLE();
        Assert.Equal(expected, KaydetSpecial.Veri_getir("dunya_tarih", "0"));
    }

    [Fact]
    public void Points_and_parts_count_the_policy_and_leave_its_day_to_the_last_stage()
    {
        KaydetSpecial.Oyuncu_set("power_seviye", "3");
        KaydetSpecial.Oyuncu_set("politika_id", "6");
        KaydetSpecial.Oyuncu_set("politika_gun", "1");
        KaydetSpecial.Oyuncu_set("adet_sanayi_parca", "0-0-0-0-5-0-0-0");
        // The four draws go to the first four part slots in order, each raised by 13 here: 1 gives
        // 14, 7 gives 20, 4 gives 17 and 2 gives 15. The fifth slot keeps its 5.
        _env.Random.QueueInts(1, 7, 4, 2);

        GunAsamalari.OYUNCU_PUAN_EKLE();

        Assert.Equal("14-20-17-15-5-0-0-0", KaydetSpecial.Veri_getir("adet_sanayi_parca", "0"));
        Assert.Equal("1", KaydetSpecial.Veri_getir("politika_gun", "0"));
        Assert.Equal(["15", "6", "9", "9"], GunAsamalari.PuanAnahtarlari.Select(k => KaydetSpecial.Veri_getir(k, "0")));
    }

    /// <summary>
    /// A line reads as active flag, days left, stock slot and amount. With one day left, sys_asker8
    /// adds 5 to slot 2 of its stock, 3 + 5 = 8, and is cleared. The unreadable stock of sys_asker9
    /// takes nothing, so that line stays for another try, and the spy line only counts from 3 to 2.
    /// </summary>
    [Fact]
    public void Finished_production_is_delivered_before_its_line_is_reset_and_a_failed_delivery_keeps_the_line()
    {
        KaydetSpecial.Oyuncu_set("sys_asker8", "1-1-2-5");
        KaydetSpecial.Oyuncu_set("adet_fuze", "0-0-3-0");
        KaydetSpecial.Oyuncu_set("sys_asker9", "1-1-2-5");
        KaydetSpecial.Oyuncu_set("adet_savunma_kara", "broken");
        KaydetSpecial.Oyuncu_set("sys_casus_a1", "1-3-0-2");

        GunAsamalari.OYUNCU_URETIM_KONTROL();

        Assert.Equal("0-0-8-0", KaydetSpecial.Veri_getir("adet_fuze", "0"));
        Assert.Equal(Fonksiyonlar.BosUretim, KaydetSpecial.Veri_getir("sys_asker8", "0"));
        Assert.Equal("1-1-2-5", KaydetSpecial.Veri_getir("sys_asker9", "0"));
        Assert.Equal("broken", KaydetSpecial.Veri_getir("adet_savunma_kara", "0"));
        Assert.Equal("1-2-0-2", KaydetSpecial.Veri_getir("sys_casus_a1", "0"));
    }
}
