using System.Numerics;
using Varnorix.Engine.Platform;
using static Varnorix.Game.Tests.RecordsTestData;

namespace Varnorix.Game.Tests;

/// <summary>Every draw at its lowest, so a day's figures repeat and only a policy changes them.</summary>
public sealed class LowestDraws : IRandomSource
{
    public int Range(int minInclusive, int maxInclusive) => minInclusive;

    public float Range(float minInclusive, float maxInclusive) => minInclusive;

    public Vector3 InsideUnitSphere() => Vector3.Zero;
}

/// <summary>
/// A policy started for d days acts on exactly d day runs, whichever stage of the day reads it: the points and
/// parts (stage 2), the deliveries of finished lines (stage 3) and the regions' money and growth (stage 4).
/// </summary>
public sealed class PolicyDaysTests : IDisposable
{
    private const string Own = "turkiye_bolge1";
    private readonly StoreTestEnv _env = new();

    public PolicyDaysTests()
    {
        Services.Random = new LowestDraws();
        KaydetSpecial.Oyuncu_set("devlet_kod", "turkiye");
        KaydetSpecial.Oyuncu_set("dunya_tarih", "2");
        KaydetSpecial.Oyuncu_set("power_seviye", "1");
        KaydetSpecial.Oyuncu_set("adet_sanayi_parca", "0-0-0-0-0-0-0-0");
        // Daily money 2500, growth 500; no bank payout on day 2.
        KaydetSpecial.Oyuncu_set(Own, Region("turkiye", (6, "0"), (30, "3000"), (31, "500"), (32, "900"), (33, "400")));
    }

    public void Dispose() => _env.Dispose();

    private static long Number(string key) => Fonksiyonlar.CEVIR_LONG(KaydetSpecial.Veri_getir(key, "0"));

    private static long Sub(string key, int slot) => Fonksiyonlar.CEVIR_LONG(Fonksiyonlar.RegexGetirDetay(KaydetSpecial.Veri_getir(key, "0"), slot));

    private static long Field(int field) => Fonksiyonlar.CEVIR_LONG(Fonksiyonlar.RegexGetirKare(KaydetSpecial.Veri_getir(Own, "0"), field));

    // One day's worker stages in the pipeline's order; the day counter stays, so no bank pays out.
    private static void Day()
    {
        GunAsamalari.OYUNCU_PUAN_EKLE();
        GunAsamalari.OYUNCU_URETIM_KONTROL();
        GunAsamalari.TUM_HAREKETLER([Own]);
    }

    // What one day added, measured for the policy: above the figure without any policy means it acted.
    private static bool ActedToday(int policy)
    {
        switch (policy)
        {
            case 0 or 1:
                {
                    long bank = Field(RegionRecord.Bank), people = Field(RegionRecord.Population);
                    Day();
                    return policy == 0 ? Field(RegionRecord.Bank) - bank > 2500 : Field(RegionRecord.Population) - people > 500;
                }
            case >= 2 and <= 5:
                {
                    string key = GunAsamalari.PuanAnahtarlari[policy - 2];
                    long before = Number(key);
                    Day();
                    return Number(key) - before > DestekFonksiyon2.dizi_pwr[policy - 2];
                }
            case 6:
                {
                    long before = Sub("adet_sanayi_parca", 0);
                    Day();
                    return Sub("adet_sanayi_parca", 0) - before > 2;
                }
            default:
                {
                    // A line that finishes this very day, delivering into its stock.
                    var (line, queue, stock, slot, count) = policy switch
                    {
                        7 => ("sys_casus_a1", "1-1-0-10", "adet_casus_insan1", -1, 10),
                        8 => ("sys_asker1", "1-1-2-20", "adet_ordu", 2, 20),
                        _ => ("sys_asker8", "1-1-1-4", "adet_fuze", 1, 4),
                    };
                    KaydetSpecial.Oyuncu_set(stock, slot < 0 ? "0" : "0-0-0-0");
                    KaydetSpecial.Oyuncu_set(line, queue);
                    Day();
                    return (slot < 0 ? Number(stock) : Sub(stock, slot)) > count;
                }
        }
    }

    [Theory]
    [InlineData(0, 1)] // region money (stage 4)
    [InlineData(1, 3)] // region growth (stage 4)
    [InlineData(2, 2)] // technology points (stage 2)
    [InlineData(3, 3)] // diplomacy points
    [InlineData(4, 1)] // intelligence points
    [InlineData(5, 2)] // war points
    [InlineData(6, 3)] // industry parts (stage 2)
    [InlineData(7, 2)] // agents delivered (stage 3)
    [InlineData(8, 1)] // barracks delivered
    [InlineData(9, 3)] // military lines delivered
    public void A_policy_acts_on_exactly_the_days_it_was_started_for(int policy, int days)
    {
        KaydetSpecial.Oyuncu_set("politika_id", policy.ToString(System.Globalization.CultureInfo.InvariantCulture));
        KaydetSpecial.Oyuncu_set("politika_gun", days.ToString(System.Globalization.CultureInfo.InvariantCulture));

        bool[] acted = [.. Enumerable.Range(0, days + 2).Select(_ => ActedToday(policy))];

        Assert.Equal([.. Enumerable.Range(0, days + 2).Select(d => d < days)], acted);
        Assert.Equal("0", KaydetSpecial.Veri_getir("politika_gun", "0"));
    }
}
