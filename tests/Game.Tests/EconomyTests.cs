/*
 * Checks the money, production and region arithmetic on records written straight into a test
 * store. A test stores the records it needs with Set, calls one function and compares either the
 * returned text or what Get reads back. Some functions, such as SYS_EYALET_PUX, take a region
 * record and return the changed one without storing it, while others, such as OyuncuUretim4xAzalt,
 * write to the store themselves. Random draws are queued in _env, so results that depend on a roll
 * are fixed. Damaged and oversized values are tried beside normal ones, as records are plain text.
 */
using static Varnorix.Game.Fonksiyonlar;
using static Varnorix.Game.Tests.RecordsTestData;

namespace Varnorix.Game.Tests;

/// <summary>
/// A new instance, and with it a new StoreTestEnv, is made for every test case, so no stored key
/// carries over from one case to the next.
/// </summary>
public sealed class EconomyTests : IDisposable
{
    private readonly StoreTestEnv _env = new();

    public void Dispose() => _env.Dispose();

    private static void Set(string key, string value) => KaydetSpecial.Oyuncu_set(key, value);
    /// <summary>
    /// The fallback "missing" tells an absent key apart from a stored "0".
    /// </summary>
    private static string Get(string key) => KaydetSpecial.Veri_getir(key, "missing");

    /// <summary>
    /// The line holds active flag, days left, stock slot and amount. With one day or none left, 3
    /// units go to slot 5 and the line is cleared; with two days left it only counts down. An
    /// inactive or unreadable line is left alone.
    /// </summary>
    [Theory]
    [InlineData("1-1-5-3", "0-0-0-0", 3)]
    [InlineData("1-0-5-3", "0-0-0-0", 3)]
    [InlineData("1-2-5-3", "1-1-5-3", 0)]
    [InlineData("0-4-5-3", "0-4-5-3", 0)]
    [InlineData("x-1-5-3", "x-1-5-3", 0)]
    public void A_production_line_counts_down_and_delivers_into_its_slot(string line, string after, int added)
    {
        Set("sys_asker2", line);
        Set("adet_ordu", Zeros(50));
        OyuncuUretim4xAzalt("sys_asker2", "adet_ordu");
        Assert.Equal(after, Get("sys_asker2"));
        Assert.Equal(added.ToString(), RegexGetirDetay(Get("adet_ordu"), 5));
    }

    /// <summary>
    /// This stock is one plain number and not a list, so the line's slot is not used. The sum
    /// 2147483640 + 25 is beyond the 32-bit limit of 2147483647.
    /// </summary>
    [Fact]
    public void A_training_line_adds_to_the_plain_agent_count_in_64_bits()
    {
        Set("sys_casus_a3", "1-1-2-25");
        Set("adet_casus_insan3", "2147483640");
        OyuncuUretim4xAzalt("sys_casus_a3", "adet_casus_insan3");
        Assert.Equal("0-0-0-0", Get("sys_casus_a3"));
        Assert.Equal("2147483665", Get("adet_casus_insan3"));
    }

    [Theory]
    [InlineData(null)]          // no stock key at all
    [InlineData("0-0-0")]       // a list without slot 5
    [InlineData("0-0-0-0-0-x")] // slot 5 holds no number
    public void A_finished_line_that_cannot_deliver_keeps_its_units(string? stock)
    {
        Set("sys_asker1", "1-1-5-3");
        if (stock != null) Set("adet_ordu", stock);
        OyuncuUretim4xAzalt("sys_asker1", "adet_ordu");
        Assert.Equal("1-1-5-3", Get("sys_asker1"));
        // Get would return "missing" for an absent key, so the expected "0" means that the failed
        // delivery leaves a stored "0" behind.
        Assert.Equal(stock ?? "0", Get("adet_ordu"));
        Assert.Contains("Oyuncu Üretim 4x Hata", _env.Log.Lines);
    }

    /// <summary>
    /// Each of the ten counters drops by one and stops at 0. A missing list, or one with an
    /// unreadable entry, becomes ten zeros, so the valid 3 in "0-3-x" is dropped too. Passing true
    /// clears the list whatever it holds.
    /// </summary>
    [Theory]
    [InlineData("0-3-1-0-0-0-0-0-0-0", "0-2-0-0-0-0-0-0-0-0")]
    [InlineData("6-6-6-6-6-6-6-6-6-6", "5-5-5-5-5-5-5-5-5-5")]
    [InlineData(null, "0-0-0-0-0-0-0-0-0-0")]
    [InlineData("0-3-x", "0-0-0-0-0-0-0-0-0-0")]
    public void Cooldowns_count_down_to_zero(string? list, string expected)
    {
        if (list != null) Set("sys_hedef_savas", list);
        Assert.Equal(expected, SYS_IZIN_AZALT(false));
        Assert.Equal("0-0-0-0-0-0-0-0-0-0", SYS_IZIN_AZALT(true));
    }

    /// <summary>
    /// The project holds active flag, days left and investment type. On its last day the project is
    /// cleared and the counter for type 4 in field 23 goes up by one; an inactive project does not
    /// count down.
    /// </summary>
    [Theory]
    [InlineData(24, "1-1-4", "0-0-0", 1)]
    [InlineData(24, "1-3-4", "1-2-4", 0)]
    [InlineData(24, "0-3-4", "0-3-4", 0)]
    public void An_investment_under_construction_finishes_into_its_counter(int field, string project, string after, int built)
    {
        string record = Region("abd", (field, project));
        string result = SYS_EYALET_PUX(2, record);
        Assert.Equal(after, RegexGetirKare(result, 24));
        Assert.Equal(built.ToString(), RegexGetirDetay(RegexGetirKare(result, 23), 4));
    }

    [Theory]
    [InlineData("1-1-12")]      // no such investment type
    [InlineData("1-1-x")]
    public void A_damaged_investment_leaves_the_record_as_passed(string project)
    {
        string record = Region("abd", (24, project));
        Assert.Equal(record, SYS_EYALET_PUX(2, record));
        Assert.Contains("hata_grup", _env.Log.Lines);
    }

    [Fact]
    public void A_capital_offer_pays_into_the_treasury_when_its_days_run_out()
    {
        // The offer's last number is added to the treasury when its final day passes: 100 + 3500 =
        // 3600. With five days left, only the day count changes.
        Set("devlet_para", "100");
        string result = SYS_EYALET_PUX(3, Region("abd", (25, "1-1-2-3500")));
        Assert.Equal("0-0-0-0", RegexGetirKare(result, 25));
        Assert.Equal("3600", Get("devlet_para"));

        Assert.Equal("1-4-2-3500", RegexGetirKare(SYS_EYALET_PUX(3, Region("abd", (25, "1-5-2-3500"))), 25));
        Assert.Equal("3600", Get("devlet_para"));
    }

    [Fact]
    public void Report_validity_counts_down_every_day()
    {
        // The three counters drop separately and stop at 0. A record too short to hold field 90
        // comes back unchanged.
        Assert.Equal("2-0-0", RegexGetirKare(SYS_EYALET_PUX(1, Region("abd", (90, "3-0-1"))), 90));
        string shortRecord = "abd#1#2";
        Assert.Equal(shortRecord, SYS_EYALET_PUX(1, shortRecord));
    }

    [Fact]
    public void Tax_income_comes_from_taxable_citizens_and_the_tax_level()
    {
        Set("abd_bolge1", Region("abd", (7, "1000000"), (8, "3"), (22, "1-2")));
        Assert.Equal(1000000, DestekFonksiyon2.VERGI_VATANDAS_ADET(1, "abd_bolge1"));
        // At quality 3, 40000 of the 1000000 inhabitants are taxable, which is 4 percent.
        Assert.Equal(40000, DestekFonksiyon2.VERGI_VATANDAS_ADET(2, "abd_bolge1"));
        Assert.Equal(10, DestekFonksiyon2.EYALET_KAZANC_TOPLA("abd_bolge1", 4));
        Assert.Equal(0, DestekFonksiyon2.EYALET_KAZANC_TOPLA("abd_bolge1", 9));

        // With the tax switched off the level 2 no longer matters: both income and happiness
        // effect are 0.
        Set("abd_bolge1", Region("abd", (22, "0-2")));
        Assert.Equal([0L, 0L], new[] { 4, 9 }.Select(c => DestekFonksiyon2.EYALET_KAZANC_TOPLA("abd_bolge1", c)));
    }

    /// <summary>
    /// The tax tables have five entries, so 4 is the last valid level and 5 the first that falls
    /// outside. Such a level gives no income and no happiness change instead of failing on the
    /// index.
    /// </summary>
    [Theory]
    [InlineData("1-7")]
    [InlineData("1-5")]
    [InlineData("1-2147483647")]
    public void A_tax_level_outside_the_table_is_neutral(string tax)
    {
        Set("abd_bolge1", Region("abd", (22, tax)));
        Assert.Equal(0, DestekFonksiyon2.EYALET_KAZANC_TOPLA("abd_bolge1", 4));
        Assert.Equal(0, DestekFonksiyon2.EYALET_KAZANC_TOPLA("abd_bolge1", 9));
    }

    [Theory]
    [InlineData("6")]
    [InlineData("0")]
    [InlineData("x")]
    public void Quality_outside_one_to_five_has_no_taxable_citizens(string quality)
    {
        Set("abd_bolge1", Region("abd", (8, quality)));
        Assert.Equal(0, DestekFonksiyon2.VERGI_VATANDAS_ADET(2, "abd_bolge1"));
    }

    [Fact]
    public void Region_figures_by_category()
    {
        Set("abd_bolge1", Region("abd", (30, "5000"), (31, "800"), (32, "300"), (33, "500"), (22, "1-4"),
            (23, "1-0-0-0-0-0-0-0-0-2"), (24, "1-3-4")));
        // Category 3 is income less expense, 5000 - 800 = 4200. Tax is 440000 / 26472, cut down to
        // 16, and investments give 354 + 2 * 8142 = 16638. Category 11 adds these three to 20854.
        // Category 9 is the happiness effect of the tax, -2 at level 4, and numbers without a
        // meaning give 0.
        long[] figures = Enumerable.Range(0, 13).Select(c => DestekFonksiyon2.EYALET_KAZANC_TOPLA("abd_bolge1", c)).ToArray();
        long tax = 40000L * 11 / 26472;
        long invest = 354 + 2 * 8142;
        Assert.Equal([0L, 5000, 800, 4200, tax, invest, 300, 500, 0, -2, 1, 4200 + tax + invest, 0L], figures);

        // Expense above income gives 0, not -700.
        Set("abd_bolge1", Region("abd", (30, "100"), (31, "800")));
        Assert.Equal(0, DestekFonksiyon2.EYALET_KAZANC_TOPLA("abd_bolge1", 3));
    }

    [Fact]
    public void Investment_income_does_not_overflow_32_bits()
    {
        Set("abd_bolge1", Region("abd", (23, "0-0-0-0-0-0-0-0-0-300000")));
        // The product is 2442600000, more than a 32-bit number can hold; the L suffix makes the
        // expected value 64-bit as well.
        Assert.Equal(8142L * 300000, DestekFonksiyon2.EYALET_KAZANC_TOPLA("abd_bolge1", 5));
    }

    /// <summary>
    /// At power level 3 the points without a bonus are 15, 6, 9 and 9. Policy 5 raises the last by
    /// 3 and policy 2 the first by 2, but only while the policy has days left.
    /// </summary>
    [Theory]
    [InlineData("5", "10", new[] { 15, 6, 9, 12 })]
    [InlineData("5", "0", new[] { 15, 6, 9, 9 })]
    [InlineData("2", "4", new[] { 17, 6, 9, 9 })]
    public void Daily_points_follow_the_power_level_and_the_active_policy(string policy, string days, int[] points)
    {
        Set("politika_id", policy);
        Set("politika_gun", days);
        Assert.Equal(points, Enumerable.Range(0, 4).Select(n => DestekFonksiyon2.PUAN_GUNLUK_DEGER(n, "3")));
        Assert.Equal(0, DestekFonksiyon2.PUAN_GUNLUK_DEGER(9, "3"));
    }

    /// <summary>
    /// The sum is the 10 passed in, 2 for the power level, the queued roll of 3, then the agent
    /// bonus and the report bonus. The second case gives 10 + 2 + 3 + 13 + 8 = 36; kinds outside
    /// the tables add nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10 + 2 + 3 + 3 + 6)]
    [InlineData(2, 1, 10 + 2 + 3 + 13 + 8)]
    [InlineData(5, -1, 10 + 2 + 3)]
    public void Field_mission_percentage_adds_agents_power_a_roll_and_the_bonuses(int agentKind, int reportKind, int expected)
    {
        Set("power_seviye", "2");
        _env.Random.QueueInts(3);
        Assert.Equal(expected, CASUS_OPERASYON_YUZDE(10, agentKind, reportKind));
    }

    [Fact]
    public void Region_counts_and_random_regions_of_a_country()
    {
        string[] regions = ["abd_bolge1", "abd_bolge2", "kanada_bolge1", "kanada_bolge2"];
        Set("abd_bolge1", Region("abd", (7, "100")));
        // The holder in the record decides who owns a region, not the country in its key: abd
        // holds abd_bolge1 and kanada_bolge1.
        Set("abd_bolge2", Region("kanada", (7, "50")));
        Set("kanada_bolge1", Region("abd", (7, "3000000000")));
        Set("kanada_bolge2", Region("kanada"));
        Set("devlet_kod", "abd");
        var map = new RecordingSunum(regions);

        // The draw 1 picks the second of abd's two regions. A country without regions yields the
        // text "HATA" instead of a key.
        _env.Random.QueueInts(1);
        Assert.Equal("kanada_bolge1", ULKE_KOORDINANT_BUL(map, "abd"));
        Assert.Equal("HATA", ULKE_KOORDINANT_BUL(map, "meksika"));
        Assert.Equal(0, DestekFonksiyon2.YAPAYZEKA_BOLGE_ADET(map, "meksika"));
        Assert.Equal(2, DestekFonksiyon2.YAPAYZEKA_BOLGE_ADET(map, "kanada"));

        Assert.Equal(2, DestekFonksiyon2.OYUNCU_BOLGE_ADET(map));
        // Counting the player's regions also fills these static totals and refreshes the status
        // once; the population sum needs 64 bits.
        Assert.Equal((2, 3000000100L), (YapayzekaManager.fetih_bolge_miktar, YapayzekaManager.fetih_bolge_nufus));
        Assert.Equal(1, map.StatusRefreshes);
    }

    [Fact]
    public void TekLongEkle_adds_in_64_bits_and_flushes_only_when_asked()
    {
        TekLongEkle("devlet_para", "3000000000", false);
        TekLongEkle("devlet_para", "-500", false);
        Assert.Equal("2999999500", Get("devlet_para"));
        // Additions without the flush flag are readable at once but not yet on disk. The flushed
        // one survives the relaunch, which reads the file again.
        Assert.False(File.Exists(_env.PathOf(SaveStoreFiles.Oyun1.SecureFile)));
        TekLongEkle("devlet_para", "1", true);
        _env.Relaunch();
        Assert.Equal("2999999501", Get("devlet_para"));

        // An addition that would overflow 64 bits is dropped and the old value stays.
        Set("devlet_para", long.MaxValue.ToString());
        TekLongEkle("devlet_para", "1", false);
        Assert.Equal(long.MaxValue.ToString(), Get("devlet_para"));
    }

    [Fact]
    public void Worker_and_main_thread_point_additions_all_land()
    {
        const int rounds = 5000;
        var worker = new Thread(() => { for (int i = 0; i < rounds; i++) TekLongEkle("puan_tekno", "2", false); });
        worker.Start();
        // Five of the main thread's additions also flush, so saving runs while the worker is
        // adding. Any lost update would leave less than 5000 * (2 + 3) = 25000.
        for (int i = 0; i < rounds; i++) TekLongEkle("puan_tekno", "3", i % 1000 == 0);
        worker.Join();
        Assert.Equal((5L * rounds).ToString(), Get("puan_tekno"));
    }

    [Fact]
    public void Balance_tables_hold_their_sizes_and_cannot_be_changed()
    {
        Assert.Equal([12, 50, 3, 3, 3, 5, 10, 5, 5, 10, 10, 3, 3],
            new[] { asker_gun_uretim, asker_maliyet, casus_egitim_gun, casus_egitim_adet, casus_egitim_zarar, casus_cihaz_zarar,
                casus_paylas_etki, vergi_etki, vergi_mutluluk, invest_kazan, invest_zarar, sermaye_gun, sermaye_kazanc }.Select(t => t.Count));
        Assert.Equal(invest_kazan, invest_zarar);
        // The two tables hold equal numbers but are separate objects, so one can be changed in the
        // source without the other.
        Assert.NotSame(invest_kazan, invest_zarar);
        // If the table were a bare array, a caller could cast it back and write to it.
        Assert.False(asker_maliyet is int[]);
        Assert.Equal(495, asker_maliyet[49]);
    }
}
