/*
 * Checks what an active support policy adds to a day's money, population, training and production.
 * Each test writes the policy id and its remaining days to the player's store, runs the game's own
 * day or queue step, and reads the stored records back. The constructor seeds two identical
 * regions, one of the player's and one foreign, so the foreign one shows the result without a
 * policy. The store is shared static state, which the StoreTestEnv field sets up before the
 * constructor body writes to it.
 */
using static Varnorix.Game.Tests.RecordsTestData;

namespace Varnorix.Game.Tests;

/// <summary>The support policies 0, 1, 7, 8 and 9, each against the same day without the policy.</summary>
public sealed class PolicyEffectTests : IDisposable
{
    private static readonly string[] Regions = ["turkiye_bolge1", "abd_bolge1"];
    private readonly StoreTestEnv _env = new();

    public PolicyEffectTests()
    {
        KaydetSpecial.Oyuncu_set("devlet_kod", "turkiye");
        KaydetSpecial.Oyuncu_set("dunya_tarih", "2");
        // Daily money 2500 (income 3000, expense 500), births 900, deaths 400: growth 500.
        foreach (string key in Regions)
            KaydetSpecial.Oyuncu_set(key, Region(key[..key.IndexOf('_')], (6, "0"), (30, "3000"), (31, "500"), (32, "900"), (33, "400")));
    }

    public void Dispose() => _env.Dispose();

    /// <summary>
    /// Reads one number out of a region's stored record; a missing record is read as "0".
    /// </summary>
    private static long Field(string key, int field) =>
        Fonksiyonlar.CEVIR_LONG(Fonksiyonlar.RegexGetirKare(KaydetSpecial.Veri_getir(key, "0"), field));

    private static void Policy(string id, string days)
    {
        KaydetSpecial.Oyuncu_set("politika_id", id);
        KaydetSpecial.Oyuncu_set("politika_gun", days);
    }

    /// <summary>
    /// Policy 0 turns the day's 2500 money into 2600, and policy 1 turns the growth of 500 into
    /// 510. With 0 days left, or with policy 2, the plain figures remain.
    /// </summary>
    [Theory]
    [InlineData("0", "5", 2600L, 1_000_500L)]
    [InlineData("1", "5", 2500L, 1_000_510L)]
    [InlineData("0", "0", 2500L, 1_000_500L)]
    [InlineData("2", "5", 2500L, 1_000_500L)]
    public void Money_and_population_support_raise_the_players_regions_only(string id, string days, long bank, long population)
    {
        Policy(id, days);
        GunAsamalari.TUM_HAREKETLER(Regions);
        Assert.Equal(bank, Field("turkiye_bolge1", RegionRecord.Bank));
        Assert.Equal(population, Field("turkiye_bolge1", RegionRecord.Population));
        Assert.Equal(2500L, Field("abd_bolge1", RegionRecord.Bank));
        Assert.Equal(1_000_500L, Field("abd_bolge1", RegionRecord.Population));
    }

    [Theory]
    [InlineData("0", "5")]
    [InlineData("1", "5")]
    [InlineData("2", "5")]
    public void The_government_report_shows_the_daily_figures_the_day_pays(string id, string days)
    {
        Policy(id, days);
        long bank = Field("turkiye_bolge1", RegionRecord.Bank), population = Field("turkiye_bolge1", RegionRecord.Population);
        // The summary is taken before the day runs, because the day changes the records it is
        // computed from. Its figures must equal the stored difference, bonus included.
        var shown = YonetimKurallari.BolgeOzeti(Regions, "turkiye");
        GunAsamalari.TUM_HAREKETLER(Regions);
        Assert.Equal(Field("turkiye_bolge1", RegionRecord.Bank) - bank, shown.GunlukPara);
        Assert.Equal(Field("turkiye_bolge1", RegionRecord.Population) - population, shown.GunlukNufus);
    }

    /// <summary>
    /// In a queue such as 1-1-2-20 the second number is the turns left, the third the stock
    /// position and the last the amount: 20 units land in position 2, or 23 with policy 8. The last
    /// two rows pair a line with another line's policy and gain nothing.
    /// </summary>
    [Theory]
    [InlineData("sys_casus_a2", "1-1-1-10", "7", "adet_casus_insan2", "12", "10")]
    [InlineData("sys_asker1", "1-1-2-20", "8", "adet_ordu", "0-0-23-0", "0-0-20-0")]
    [InlineData("sys_asker8", "1-1-1-4", "9", "adet_fuze", "0-6-0-0", "0-4-0-0")]
    [InlineData("sys_asker3", "1-1-3-5", "9", "adet_ordu", "0-0-0-7", "0-0-0-5")]
    [InlineData("sys_asker1", "1-1-2-20", "9", "adet_ordu", "0-0-20-0", "0-0-20-0")]
    [InlineData("sys_casus_a1", "1-1-0-10", "8", "adet_casus_insan1", "10", "10")]
    public void Training_and_production_support_add_units_when_a_line_completes(string line, string queue, string policy,
        string stock, string withPolicy, string without)
    {
        foreach (bool active in new[] { true, false })
        {
            KaydetSpecial.Oyuncu_set(stock, stock.StartsWith("adet_casus", StringComparison.Ordinal) ? "0" : "0-0-0-0");
            // The queue is refilled in each pass, since a completed line is reset to 0-0-0-0.
            KaydetSpecial.Oyuncu_set(line, queue);
            Policy(policy, active ? "3" : "0");
            Fonksiyonlar.OyuncuUretim4xAzalt(line, stock);
            Assert.Equal(active ? withPolicy : without, KaydetSpecial.Veri_getir(stock, "0"));
            Assert.Equal("0-0-0-0", KaydetSpecial.Veri_getir(line, "0"));
        }
    }

    [Fact]
    public void A_line_still_running_gets_nothing_from_its_policy()
    {
        KaydetSpecial.Oyuncu_set("adet_casus_insan1", "0");
        KaydetSpecial.Oyuncu_set("sys_casus_a1", "1-3-0-10");
        Policy("7", "5");
        Fonksiyonlar.OyuncuUretim4xAzalt("sys_casus_a1", "adet_casus_insan1");
        Assert.Equal("0", KaydetSpecial.Veri_getir("adet_casus_insan1", "0"));
        // Only the turns left go down, from 3 to 2; the bonus waits for the turn that completes
        // the line.
        Assert.Equal("1-2-0-10", KaydetSpecial.Veri_getir("sys_casus_a1", "0"));
    }
}
