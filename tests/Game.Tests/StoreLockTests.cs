/*
 * Races the game's shared read-modify-write helpers against a second thread that changes the same
 * key. OnBothThreads runs both loops together and returns the worker's round count; the main loop
 * has a fixed number of rounds. Each side counts in its own field, or adds to a common total, so a
 * lost write shows as a sum that is too small. A helper that read its value outside the lock and
 * wrote it back later would fail here.
 */
using System.Globalization;
using static Varnorix.Game.Tests.RecordsTestData;

namespace Varnorix.Game.Tests;

/// <summary>
/// Each read-modify-write helper that the day worker and the main thread share runs on one thread while the
/// other thread keeps changing another part of the same key under the store lock: nothing either side
/// wrote may be lost.
/// </summary>
public sealed class StoreLockTests : IDisposable
{
    /// <summary>
    /// The worker may run more rounds than this, so tests use the returned count for its side and
    /// Rounds for the main side.
    /// </summary>
    private const int Rounds = 400;
    private const string Region = "abd_bolge1";
    private const int CounterField = RegionRecord.DefenceLand;

    private readonly StoreTestEnv _env = new();

    public void Dispose() => _env.Dispose();

    private static string Get(string key) => KaydetSpecial.Veri_getir(key, "missing");

    private static long Number(string text) => long.Parse(text, CultureInfo.InvariantCulture);

    // Runs the two loops at once: the main loop for its rounds, the worker until the main loop is done and at
    // least as many rounds, so the two overlap however unequal their steps. Returns the worker's rounds.
    private static int OnBothThreads(Action<int> worker, Action<int> main)
    {
        // An exception that escapes a thread ends the whole process, so it is kept here and thrown
        // again on the test's thread after the join.
        Exception? failure = null;
        int workerRounds = 0;
        bool mainDone = false;
        var thread = new Thread(() =>
        {
            try
            {
                while (workerRounds < Rounds || !Volatile.Read(ref mainDone)) worker(workerRounds++);
            }
            catch (Exception e) { failure = e; }
        });
        thread.Start();
        for (int i = 0; i < Rounds; i++) main(i);
        Volatile.Write(ref mainDone, true);
        // After the join the worker has stopped, so failure and workerRounds can be read without a
        // lock.
        thread.Join();
        if (failure != null) throw new InvalidOperationException("The worker loop failed", failure);
        return workerRounds;
    }

    // One more on a '#' field of the region record, as the day's locked steps change it.
    private static void CountInRegion() =>
        KaydetSpecial.Veri_guncelle(Region, "0", kayit => Fonksiyonlar.RegexGuncelle(kayit, "#", CounterField,
            (Number(Fonksiyonlar.RegexGetirKare(kayit, CounterField)) + 1).ToString(CultureInfo.InvariantCulture)));

    [Fact]
    public void Editing_one_field_keeps_a_change_the_other_thread_made_to_another()
    {
        KaydetSpecial.Oyuncu_set(Region, Region("abd"));
        // The worker adds one to CounterField while the main thread writes 1 to 400 into Quality.
        // Writing back a stale record on either side would undo the other's field.
        int counted = OnBothThreads(_ => CountInRegion(), i => Fonksiyonlar.HIZLI_ANAHTAR_DUZENLE(Region, RegionRecord.Quality, (i + 1).ToString(CultureInfo.InvariantCulture)));
        Assert.Equal(counted.ToString(CultureInfo.InvariantCulture), Field(Region, CounterField));
        Assert.Equal(Rounds.ToString(CultureInfo.InvariantCulture), Field(Region, RegionRecord.Quality));
    }

    [Fact]
    public void A_region_day_keeps_a_change_the_main_thread_made_to_its_record()
    {
        KaydetSpecial.Oyuncu_set(Region, Region("abd"));
        KaydetSpecial.Oyuncu_set("devlet_kod", "tur");
        // The roles are swapped here: the main thread counts, so the field must end at exactly
        // Rounds, however many region days the worker ran.
        OnBothThreads(_ => GunAsamalari.TUM_HAREKETLER([Region]), _ => CountInRegion());
        Assert.Equal(Rounds.ToString(CultureInfo.InvariantCulture), Field(Region, CounterField));
        Assert.Equal("0", Field(Region, RegionRecord.ZoneDamage));
    }

    [Fact]
    public void A_delivery_into_a_stock_keeps_the_other_thread_additions()
    {
        KaydetSpecial.Oyuncu_set("adet_ordu", Zeros(50));
        int deliveries = OnBothThreads(
            _ =>
            {
                // Written anew each round, so each call has the same delivery to make: 2 units to
                // position 5 of the stock. With 400 deliveries that position must hold 800, while
                // the main thread's additions go to position 0.
                KaydetSpecial.Oyuncu_set("sys_asker2", "1-1-5-2");
                Fonksiyonlar.OyuncuUretim4xAzalt("sys_asker2", "adet_ordu");
            },
            _ => KaydetSpecial.Veri_guncelle("adet_ordu", "0", liste => Fonksiyonlar.RegexGuncelle(liste, "-", 0,
                (Number(Fonksiyonlar.RegexGetirDetay(liste, 0)) + 1).ToString(CultureInfo.InvariantCulture))));
        Assert.Equal((2 * deliveries).ToString(CultureInfo.InvariantCulture), Fonksiyonlar.RegexGetirDetay(Get("adet_ordu"), 5));
        Assert.Equal(Rounds.ToString(CultureInfo.InvariantCulture), Fonksiyonlar.RegexGetirDetay(Get("adet_ordu"), 0));
    }

    [Fact]
    public void The_day_counter_keeps_the_other_thread_additions()
    {
        // Both sides add one to the same number, so the end value is the sum of both round counts.
        int days = OnBothThreads(_ => GunAsamalari.TARIH_EKLE(),
            _ => KaydetSpecial.Veri_guncelle("dunya_tarih", "0", t => (Number(t) + 1).ToString(CultureInfo.InvariantCulture)));
        Assert.Equal(days + Rounds, Number(Get("dunya_tarih")));
    }

    [Fact]
    public void A_stance_cool_down_day_keeps_a_change_the_main_thread_made_to_the_country()
    {
        const string country = "ulke_fra";
        // The cool-down starts far above any likely round count, so it keeps falling by one a day
        // and does not reach zero: 400 days leave 999600.
        KaydetSpecial.Oyuncu_set(country, Country("fra", "France-Fransa", (CountryRecord.StanceCooldown, "1000000")));
        var sunum = new RecordingSunum();
        int days = OnBothThreads(_ => YapayzekaFAST.Diplomasi_Seviye_THREAD(sunum, country),
            _ => KaydetSpecial.Veri_guncelle(country, "0", kayit => Fonksiyonlar.RegexGuncelle(kayit, "#", CountryRecord.Treasury,
                (Number(Fonksiyonlar.RegexGetirKare(kayit, CountryRecord.Treasury)) + 1).ToString(CultureInfo.InvariantCulture))));
        Assert.Equal(Rounds.ToString(CultureInfo.InvariantCulture), Field(country, CountryRecord.Treasury));
        Assert.Equal((1000000 - days).ToString(CultureInfo.InvariantCulture), Field(country, CountryRecord.StanceCooldown));
    }

    [Fact]
    public void The_play_clock_total_keeps_an_addition_made_on_the_other_thread()
    {
        int added = OnBothThreads(_ => KaydetSpecial.Veri_guncelle(SaniyeManager.ToplamAnahtari, "0", t => (Number(t) + 1).ToString(CultureInfo.InvariantCulture), KaydetSpecial.AYAR),
            _ =>
            {
                // Set again before each save, so that each call adds 2 seconds to the total: 400
                // rounds add 800 to what the worker counted. Both sides use the settings store.
                SaniyeManager.gecen_saniye = 2;
                SaniyeManager.SaniyeKAYDET();
            });
        Assert.Equal(added + 2L * Rounds, Number(KaydetSpecial.Veri_getir(SaniyeManager.ToplamAnahtari, "0", KaydetSpecial.AYAR)));
    }
}
