/*
 * Plays a war of 120 days through the real map screen to check that a conquest is recorded and
 * survives saving. When the strike cooldown reads zero, the test refills stock and points and
 * strikes the nearest foreign region; it then advances one day and reloads on every tenth. Once
 * the region is the player's, the remaining days pass without strikes and the region count is
 * compared with the records. Day and cooldown are read from the store on each use, so they carry
 * on across a reload.
 */
using Varnorix.Engine.World;
using static Varnorix.Game.Tests.RecordsTestData;

namespace Varnorix.Game.Tests;

public sealed class TargetCampaignTests
{
    private const int Days = 120;

    private static int Cooldown => Fonksiyonlar.CEVIR_INTEGER(Fonksiyonlar.RegexGetirDetay(KaydetSpecial.Veri_getir("sys_hedef_savas", "0"), 0));

    private static int Day => Fonksiyonlar.CEVIR_INTEGER(KaydetSpecial.Veri_getir("dunya_tarih", "0"));

    [Fact]
    public void Striking_a_neighbour_day_after_day_takes_a_region_that_stays_taken_across_reloads()
    {
        using var t = new TargetActionGame();
        string target = t.Target;
        int firstDay = Day;
        bool taken = false;
        int strikes = 0, reloads = 0;
        while (Day - firstDay < Days)
        {
            if (Cooldown == 0)
            {
                // Ten intercontinental missiles: as if produced and paid for by the days gone by.
                TargetActionGame.Research("tekno_fuze", 6, 0, 1, 2, 3, 4, 5);
                // Slot 5 of ten gets the count, which stores 0-0-0-0-0-10-0-0-0-0.
                TargetActionGame.Stock("adet_fuze", 10, 5, 10);
                KaydetSpecial.Oyuncu_set("puan_savas", "70");
                t.Open();
                t.Attack(0, 5);
                t.Game.Click(t.Quantity(4));
                t.Run(13f);
                strikes++;
                // The strike uses up all 70 points; the default x makes a missing key fail here
                // instead of passing for zero.
                Assert.Equal("0", KaydetSpecial.Veri_getir("puan_savas", "x"));
            }
            // Checked before the next day begins, because the strike can already have landed
            // during the 13 seconds.
            if (Fonksiyonlar.HIZLI_ANAHTAR_BUL(target, 0) == "turkiye")
            {
                taken = true;
                break;
            }
            NextDay(t);
            if ((Day - firstDay) % 10 == 0)
            {
                Reload(t);
                reloads++;
            }
        }
        Assert.True(taken, "no region fell in " + Days + " days");
        Assert.True(strikes > 1 && reloads > 0, strikes + " strikes, " + reloads + " reloads");

        Reload(t);
        string record = KaydetSpecial.Veri_getir(target, "0");
        Assert.Equal("turkiye", Fonksiyonlar.RegexGetirKare(record, 0));
        Assert.Equal(["0", "0-0", "0-0-0", "0-0-0-0"], new[] { 20, 22, 24, 25 }.Select(f => Fonksiyonlar.RegexGetirKare(record, f)));
        int held = t.Y.Dunya_dizi_bolge_text.Count(r => Field(r, 0) == "turkiye");
        Assert.Equal(held, DestekFonksiyon2.OYUNCU_BOLGE_ADET(t.Y));

        KaydetSpecial.Oyuncu_set("dunya_katman2", "1");
        t.Y.KATMAN_ATLAS_GUNCELLE();
        Assert.Equal(t.Y.Bolge(t.FirstOwn)!.GetComponent<PolygonShape>()!.FillColor1, t.Y.Bolge(target)!.GetComponent<PolygonShape>()!.FillColor1);

        // The rest of the 120 days at war: the records and the count still agree after every reload.
        while (Day - firstDay < Days)
        {
            NextDay(t);
            if ((Day - firstDay) % 30 == 0) Reload(t);
        }
        Reload(t);
        Assert.Equal(t.Y.Dunya_dizi_bolge_text.Count(r => Field(r, 0) == "turkiye"), DestekFonksiyon2.OYUNCU_BOLGE_ADET(t.Y));
        Assert.Empty(t.Game.Runtime.Errors);
        Assert.DoesNotContain(t.Game.Env.Log.Lines, l => l.Contains("damaged", StringComparison.Ordinal) || l.Contains("KRİTİK", StringComparison.Ordinal));
    }

    private static void NextDay(TargetActionGame t)
    {
        int day = Day;
        DayRunTests.Press(t.Game, 0);
        // Waits for both the new date and the end of the day's chain, for at most 600 frames; the
        // assertion below rejects a date that stood still or moved by more than one.
        for (int i = 0; i < 600 && (Day == day || t.Game.Yonetici.GunZinciriCalisiyor); i++) DayRunTests.Frame(t.Game);
        Assert.Equal(day + 1, Day);
    }

    // Saves, ends the process as far as the stores know, and opens the map again from the files.
    private static void Reload(TargetActionGame t)
    {
        // The flush comes before the relaunch, since the map is then opened from what was written.
        KaydetSpecial.Oyuncu_flush();
        t.Game.Env.Relaunch();
        CoroutineManager.Reset();
        t.Game.Runtime.Scenes.Load(Yonetici.SahneAdi);
        t.Game.Step();
        t.Run(4.5f);
        Assert.True(t.Game.Yonetici.harita_oynat);
    }
}
