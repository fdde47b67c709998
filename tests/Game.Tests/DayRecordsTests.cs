using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Varnorix.Game.Tests;

/// <summary>
/// Thirty days of the day's region step over a new game in which many regions run reports, investments, capital
/// offers and taxes: the records, treasuries and money after it are pinned byte for byte.
/// </summary>
public sealed class DayRecordsTests
{
    // SHA-256 of every region record, every country record and the player's money after the thirty days.
    private const string Pinned = "EB6519B3F18B9C64A0630E0018CFC8ACC53D9899DCDADCBE88D201CE2B8CCD2E";

    [Fact]
    public void Thirty_seeded_days_leave_the_records_exactly_as_pinned()
    {
        using var game = new MapScreenGame(load: false);
        string[] regions = WorldData.Builtin.Regions.Select(r => r.Key).ToArray();
        for (int i = 0; i < regions.Length; i++)
        {
            string key = regions[i];
            string record = KaydetSpecial.Veri_getir(key, "0");
            string N(int n) => n.ToString(CultureInfo.InvariantCulture);
            if (i % 3 == 0) record = Fonksiyonlar.RegexGuncelle(record, "#", RegionRecord.ReportDays, N(i % 5) + "-" + N(i % 7) + "-" + N(i % 11));
            if (i % 4 == 1) record = Fonksiyonlar.RegexGuncelle(record, "#", RegionRecord.InvestmentBuild, "1-" + N(1 + i % 9) + "-" + N(i % 10));
            if (i % 5 == 2) record = Fonksiyonlar.RegexGuncelle(record, "#", RegionRecord.CapitalOffer, "1-" + N(1 + i % 13) + "-" + N(i % 3) + "-" + N(1000 * i));
            if (i % 6 == 3) record = Fonksiyonlar.RegexGuncelle(record, "#", RegionRecord.Tax, "1-" + N(i % 5));
            if (i % 7 == 4) record = Fonksiyonlar.RegexGuncelle(record, "#", RegionRecord.ZoneDamage, N(i % 40));
            if (i % 8 == 5) record = Fonksiyonlar.RegexGuncelle(record, "#", RegionRecord.Happiness, N(30 + i % 60));
            if (i == 17) record = Fonksiyonlar.RegexGuncelle(record, "#", RegionRecord.Population, "x");   // damaged: kept as stored
            KaydetSpecial.Oyuncu_set(key, record);
        }
        KaydetSpecial.Oyuncu_set("politika_banka", "2");

        for (int day = 0; day < 30; day++)
        {
            GunAsamalari.TARIH_EKLE();
            GunAsamalari.TUM_HAREKETLER(regions);
        }

        var all = new StringBuilder();
        foreach (string key in regions) all.Append(key).Append('=').Append(KaydetSpecial.Veri_getir(key, "?")).Append('\n');
        foreach (string country in WorldData.Builtin.EnglishOrder.Select(r => "ulke_" + Fonksiyonlar.RegexGetirKare(r, 0)))
            all.Append(country).Append('=').Append(KaydetSpecial.Veri_getir(country, "?")).Append('\n');
        all.Append("devlet_para=").Append(KaydetSpecial.Veri_getir("devlet_para", "?"));
        string hash = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(all.ToString())));
        Assert.Equal(Pinned, hash);
    }
}
