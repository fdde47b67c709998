/*
 * Checks how the political stance between the player and a country moves, and who is told about
 * it. A country row keeps the level, E1 (brother state) to E5 (war), in field 36 and a day counter
 * in field 37. Diplomasi_Seviye_Yenile changes both after an event, and Diplomasi_Seviye_THREAD
 * applies one passing day. Both work on the stored row and report through the map object, here a
 * RecordingSunum that collects letters and banners for the tests to inspect.
 */
using static Varnorix.Game.Tests.RecordsTestData;

namespace Varnorix.Game.Tests;

public sealed class StanceTests : IDisposable
{
    private readonly StoreTestEnv _env = new();
    /// <summary>
    /// The summary walks this list of borders. border_yok never gets a country record, so it must
    /// not be counted.
    /// </summary>
    private readonly RecordingSunum _map = new(countries: ["border_abd", "border_kanada", "border_turkiye", "border_yok"]);

    public StanceTests()
    {
        // The dictionary is loaded first, since the expected letters and banners are built from
        // its texts. The names hold the English and the Turkish form around a '-', and the tests
        // expect the English one.
        LangData.SozlukDoldur();
        KaydetSpecial.Oyuncu_set("devlet_isim1", "Turkey-Türkiye");
        KaydetSpecial.Oyuncu_set("devlet_kod", "turkiye");
    }

    public void Dispose() => _env.Dispose();

    /// <summary>
    /// Builds a full row with only the stance fields chosen, so field 36 and field 37 are the sole
    /// difference between cases.
    /// </summary>
    private static void Stance(string code, string level, string days) =>
        KaydetSpecial.Oyuncu_set("ulke_" + code, Country(code, "United States-Amerika", (36, level), (37, days)));

    private static (string, string) Stored(string code) => (Field("ulke_" + code, 36), Field("ulke_" + code, 37));

    /// <summary>
    /// Steps add to the level and stop at E5. Reaching E4 announces an attack and going from E4 to
    /// E5 declares war, but jumping from E3 straight to E5 shows no banner.
    /// </summary>
    [Theory]
    [InlineData("E3", 2, "E5", null)]
    [InlineData("E3", 1, "E4", "Turkey, has launched a new attack.")]
    [InlineData("E1", 3, "E4", "Turkey, has launched a new attack.")]
    [InlineData("E4", 1, "E5", "Turkey, declared war.")]
    [InlineData("E5", 1, "E5", null)]
    public void A_strike_worsens_the_stance_with_letter_and_banner(string old, int steps, string now, string? banner)
    {
        Stance("abd", old, "4");
        YapayzekaFAST.Diplomasi_Seviye_Yenile(_map, false, "ulke_abd", steps, 10);

        // The days are added to the old counter, 4 + 10 = 14, even when the level is already E5
        // and can't rise.
        Assert.Equal((now, "14"), Stored("abd"));
        if (banner == null) Assert.Empty(_map.Banners);
        else
        {
            var (title, detail) = Assert.Single(_map.Banners);
            Assert.Equal("NEWS", title);
            Assert.Equal(banner + "\nTurkey >>> United States", detail);
        }
        // A letter is sent only when the level really changes, so a strike at E5 sends none.
        if (old == now) Assert.Empty(_map.Letters);
        else
        {
            var (category, text) = Assert.Single(_map.Letters);
            Assert.Equal(1, category);
            // The letter shows the old level before the arrows and the new one after them, each in
            // its own colour.
            Assert.Equal("<color=#FFFFFF>Your political relations with United States have changed.</color><color=#FFFFFF>\n"
                + LangData.LangGET("hedef7461_siyasi_z2") + "</color><color=" + Fonksiyonlar.TUTUM_SADECE_RENK_HEX(old) + ">"
                + Fonksiyonlar.TUTUM_SADECE_GORUNTU(old) + "</color><color=#FFFFFF> >>> </color><color="
                + Fonksiyonlar.TUTUM_SADECE_RENK_HEX(now) + ">" + Fonksiyonlar.TUTUM_SADECE_GORUNTU(now) + "</color>", text);
        }
    }

    /// <summary>
    /// Passing true lowers the level instead. E2 minus 4 stops at E1, and the days are still added:
    /// 0 + 3 = 3.
    /// </summary>
    [Theory]
    [InlineData("E3", 1, "E2")]
    [InlineData("E2", 4, "E1")]
    public void Friendship_lowers_the_level_to_at_least_E1(string old, int steps, string now)
    {
        Stance("abd", old, "0");
        YapayzekaFAST.Diplomasi_Seviye_Yenile(_map, true, "ulke_abd", steps, 3);
        Assert.Equal((now, "3"), Stored("abd"));
    }

    /// <summary>
    /// A counter of 0 or 1 ends the period at E5 and E4: E5 drops to E4 with a newly drawn counter,
    /// E4 drops to E3 with 0. Otherwise a day is taken off, except that E3 stays at 1.
    /// </summary>
    [Theory]
    [InlineData("E5", "1", "E4", "20")]
    [InlineData("E5", "0", "E4", "27")]
    [InlineData("E4", "1", "E3", "0")]
    [InlineData("E4", "0", "E3", "0")]
    [InlineData("E3", "5", "E3", "4")]
    [InlineData("E3", "1", "E3", "1")]
    [InlineData("E5", "9", "E5", "8")]
    public void A_day_cools_the_stance_down(string level, string days, string after, string afterDays)
    {
        Stance("abd", level, days);
        // The "or" belongs to the pattern, so this reads as E5 and a counter of 0 or 1. Only that
        // case draws a random number, and the queued value becomes the new counter.
        if (level == "E5" && days is "0" or "1") _env.Random.QueueInts(int.Parse(afterDays));
        YapayzekaFAST.Diplomasi_Seviye_THREAD(_map, "ulke_abd");
        Assert.Equal((after, afterDays), Stored("abd"));
        Assert.Equal(level == after ? 0 : 1, _map.Letters.Count);
    }

    [Theory]
    [InlineData("E3", "1")]
    [InlineData("E2", "0")]
    [InlineData("E1", "0")]
    public void A_day_that_changes_nothing_does_not_write_the_record_again(string level, string days)
    {
        Stance("abd", level, days);
        string before = KaydetSpecial.Veri_getir("ulke_abd", "0");
        YapayzekaFAST.Diplomasi_Seviye_THREAD(_map, "ulke_abd");
        // Same compares references, not text: a row that was rebuilt with equal content and stored
        // again would fail.
        Assert.Same(before, KaydetSpecial.Veri_getir("ulke_abd", "0"));
        Assert.Empty(_map.Letters);
    }

    /// <summary>
    /// Neither record has a field 36. Both methods must leave it untouched instead of throwing or
    /// filling in a level.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("abd#x#y")]
    public void A_missing_or_damaged_country_keeps_its_record(string record)
    {
        KaydetSpecial.Oyuncu_set("ulke_abd", record);
        YapayzekaFAST.Diplomasi_Seviye_Yenile(_map, false, "ulke_abd", 1, 5);
        YapayzekaFAST.Diplomasi_Seviye_THREAD(_map, "ulke_abd");
        Assert.Equal(record, KaydetSpecial.Veri_getir("ulke_abd", "x"));
        Assert.Empty(_map.Letters);
    }

    /// <summary>
    /// The comparison is strict, so equal values give false, and a player value that isn't a number
    /// gives false too.
    /// </summary>
    [Theory]
    [InlineData("1800", "1700", true)]
    [InlineData("1700", "1700", false)]
    [InlineData("x", "1700", false)]
    public void The_authority_test_compares_the_player_with_the_country(string player, string country, bool greater)
    {
        KaydetSpecial.Oyuncu_set("power_otorite", player);
        KaydetSpecial.Oyuncu_set("ulke_abd", Country("abd", "A-B", (69, country)));
        Assert.Equal(greater, YapayzekaFAST.OYUNCU_POWER_OTORITE("ulke_abd"));
        KaydetSpecial.Oyuncu_set("power_otorite", "1");
        // Without a country record, even an authority of 1 is enough for true.
        Assert.True(YapayzekaFAST.OYUNCU_POWER_OTORITE("ulke_none"));
    }

    [Fact]
    public void The_summary_counts_every_country_but_the_players()
    {
        Stance("abd", "E5", "3");
        Stance("kanada", "E3", "0");
        // The player's own country has level E1 but is left out; counting it would turn the first
        // number from 0 into 1.
        KaydetSpecial.Oyuncu_set("ulke_turkiye", Country("turkiye", "Turkey-Türkiye", (36, "E1")));
        string summary = DestekFonksiyon2.OYUNCU_SIYASI_12345(_map);
        string[] labels = ["BROTHER STATE", "FRIEND", "WARY", "ENEMY", "WAR"];
        int[] counts = [0, 0, 1, 0, 1];
        // For k from 1 to 5 the icon is sp_dizi[15 + k], so 16 to 20, while counts and labels
        // start at zero and use k - 1. Levels with a count of 0 are still listed.
        string expected = "<color=#9b9b9b>" + LangData.LangGET("head472_siyasi") + "</color>" + string.Concat(Enumerable.Range(1, 5).Select(k =>
            "<color=" + Fonksiyonlar.TUTUM_SADECE_RENK_HEX("E" + k) + ">\n" + PopupARAYUZ.sp_dizi[15 + k] + counts[k - 1] + " " + labels[k - 1] + "</color>"));
        Assert.Equal(expected, summary);
    }
}
