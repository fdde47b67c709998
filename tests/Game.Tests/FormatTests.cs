/*
 * Pins the exact text and colours that the helpers of Fonksiyonlar produce: grouped numbers,
 * money, names, rich text markup, stances and hex colours. Most calls are bare names through the
 * static using. Several helpers read the static GlobalVariables.kaydet_lang, so a test sets it
 * before calling, and goes through Language when dictionary text is needed as well. Names and
 * stances are read from player slots that the test writes first into the stores of its
 * StoreTestEnv. The colour parsers depend on their argument alone and sit in a second class
 * without that environment.
 */
using static Varnorix.Game.Fonksiyonlar;
using static Varnorix.Game.Tests.RecordsTestData;

namespace Varnorix.Game.Tests;

public sealed class FormatTests : IDisposable
{
    private readonly StoreTestEnv _env = new();

    public void Dispose() => _env.Dispose();

    /// <summary>
    /// SozlukDoldur takes no argument, so the id has to be in place before the dictionary is
    /// filled.
    /// </summary>
    private static void Language(int id)
    {
        GlobalVariables.kaydet_lang = id;
        LangData.SozlukDoldur();
    }

    /// <summary>
    /// A leading sign is not counted as a digit, so -45000 becomes -45.000. Both ends of the long
    /// range are covered, and text that is not a whole number, such as 1.5 or an empty string,
    /// comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("0", "0")]
    [InlineData("7", "7")]
    [InlineData("-7", "-7")]
    [InlineData("+7", "+7")]
    [InlineData("10", "10")]
    [InlineData("999", "999")]
    [InlineData("1000", "1.000")]
    [InlineData("-45000", "-45.000")]
    [InlineData("1234567", "1.234.567")]
    [InlineData("-1234567", "-1.234.567")]
    [InlineData("9223372036854775807", "9.223.372.036.854.775.807")]
    [InlineData("-9223372036854775808", "-9.223.372.036.854.775.808")]
    [InlineData("abc", "abc")]
    [InlineData("1.5", "1.5")]
    [InlineData("", "")]
    public void Bas3_groups_thousands_with_dots(string text, string shown) => Assert.Equal(shown, Bas3(text));

    [Theory]
    [InlineData("fr-FR")]
    [InlineData("ar-SA")]
    [InlineData("tr-TR")]
    public void Grouping_ignores_the_machines_culture(string culture)
    {
        // The current culture belongs to the thread, which other tests may reuse, so it is put
        // back even when the assertion fails.
        var saved = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo(culture);
            // 2500 - 1000 = 1500 must read +1.500 with a dot and a plain sign, and the size 110
            // must stay in plain digits, whatever the culture.
            Assert.Equal(["-1.234.567", "+1.500", "<size=110%><color=#1>X</color></size>"],
                new[] { Bas3("-1234567"), Fark_kontrol(2500, 1000), BasitTMP_gelismis("#1", "X", 110, false, false) });
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = saved;
        }
    }

    /// <summary>
    /// Only language 1 puts the money sign after the amount and the percent sign before it; the
    /// other ids tried, -1 included, share one form.
    /// </summary>
    [Theory]
    [InlineData(0, "$ 1.234.567", "-$ 500", "35%")]
    [InlineData(1, "1.234.567 $", "-500 $", "%35")]
    [InlineData(4, "$ 1.234.567", "-$ 500", "35%")]
    [InlineData(12, "$ 1.234.567", "-$ 500", "35%")]
    [InlineData(-1, "$ 1.234.567", "-$ 500", "35%")]
    public void Money_and_percent_follow_the_language(int language, string money, string negative, string percent)
    {
        GlobalVariables.kaydet_lang = language;
        Assert.Equal(money, Bas3_sembol("1234567"));
        // The minus is added by the helper, as the input is a bare 500; the flag decides only
        // whether the money sign is shown.
        Assert.Equal(negative, Bas3_eksi("500", true));
        Assert.Equal("-500", Bas3_eksi("500", false));
        Assert.Equal(percent, Yuzde_sembol("35"));
    }

    /// <summary>
    /// The result is the first number minus the second, grouped: 0 - 2500 gives -2.500. Equal
    /// numbers give 0 without a sign. long.MinValue - 1 does not fit in a long, and the expected
    /// text is then 0.
    /// </summary>
    [Theory]
    [InlineData(10, 3, "+7")]
    [InlineData(3, 3, "0")]
    [InlineData(3, 10, "-7")]
    [InlineData(0, 2500, "-2.500")]
    [InlineData(long.MinValue, 1, "0")]
    public void Fark_kontrol_shows_gains_with_a_plus(long b1, long b2, string shown) => Assert.Equal(shown, Fark_kontrol(b1, b2));

    /// <summary>
    /// Language 1 takes the part after the dash and the others tried take the part before it.
    /// Without a dash, language 1 gets "0" while language 0 gets the whole text.
    /// </summary>
    [Theory]
    [InlineData(1, "Canada-Kanada", "Kanada")]
    [InlineData(0, "Canada-Kanada", "Canada")]
    [InlineData(9, "Canada-Kanada", "Canada")]
    [InlineData(1, "Canada", "0")]
    [InlineData(0, "Canada", "Canada")]
    public void GoruntuDilAra_picks_the_languages_half(int language, string pair, string shown)
    {
        GlobalVariables.kaydet_lang = language;
        Assert.Equal(shown, GoruntuDilAra(pair));
    }

    /// <summary>
    /// The nesting order is fixed: align, bold, size, then colour innermost. The single flag of
    /// BasitTMP turns on bold and centring together, while BasitTMP_gelismis takes bold first and
    /// centring second.
    /// </summary>
    [Fact]
    public void Rich_text_wrappers_write_the_exact_markup()
    {
        Assert.Equal("<color=#f7ba0b>X</color>", BasitTMP("#f7ba0b", "X", false));
        Assert.Equal("<align=center><b><color=#f7ba0b>X</color></b></align>", BasitTMP("#f7ba0b", "X", true));
        Assert.Equal("<align=center><b><size=110%><color=#34A853>X</color></size></b></align>", BasitTMP_gelismis("#34A853", "X", 110, true, true));
        Assert.Equal("<b><size=90%><color=#1>X</color></size></b>", BasitTMP_gelismis("#1", "X", 90, true, false));
        Assert.Equal("<align=center><size=90%><color=#1>X</color></size></align>", BasitTMP_gelismis("#1", "X", 90, false, true));
        Assert.Equal("<size=80%><color=#9b9b9b>\nT</color></size>", BasitTMP_gelismis("#9b9b9b", "\nT", 80, false, false));
    }

    [Fact]
    public void LISTE_METIN_CEVIR_ends_every_line()
    {
        Assert.Equal("a\nb\n", LISTE_METIN_CEVIR(["a", "b"]));
        Assert.Equal("", LISTE_METIN_CEVIR([]));
        Assert.Throws<ArgumentNullException>(() => LISTE_METIN_CEVIR(null!));
    }

    [Fact]
    public void The_icon_tags_are_39_tinted_sprites()
    {
        Assert.Equal(39, PopupARAYUZ.sp_dizi.Count);
        Assert.Equal("<sprite index=0 color=#4285F4> ", PopupARAYUZ.sp_dizi[0]);
        Assert.Equal("<sprite index=20 color=#a6001a> ", PopupARAYUZ.sp_dizi[20]);
        Assert.Equal("<sprite index=31 color=#901E1D>", PopupARAYUZ.sp_dizi[31]);
        // Labels are appended straight after a tag, so the space matters: these three entries have
        // none and the other 36 end with one.
        Assert.Equal([23, 28, 31], Enumerable.Range(0, 39).Where(i => !PopupARAYUZ.sp_dizi[i].EndsWith(' ')));
        Assert.All(Enumerable.Range(0, 39), i => Assert.StartsWith("<sprite index=" + i + " color=#", PopupARAYUZ.sp_dizi[i]));
    }

    [Fact]
    public void Country_and_region_names_come_from_the_slot_in_the_current_language()
    {
        KaydetSpecial.Oyuncu_set("ulke_abd", Country("abd", "United States-Amerika", (2, "Washington-Vaşington")));
        KaydetSpecial.Oyuncu_set("abd_bolge3", Region("kanada"));
        Language(0);
        Assert.Equal("United States", Devlet_yonetici_isim_getir("abd", 1));
        Assert.Equal("Washington", Devlet_yonetici_isim_getir("abd", 2));
        Assert.Equal("0", Devlet_yonetici_isim_getir("yok", 1));
        // With true the result is the country's name, found from the abd prefix of the key,
        // although the region was built with kanada; with false it is the region's number.
        Assert.Equal("United States", Bolge_sadece_isim_getir("abd_bolge3", true));
        Assert.Equal("Region 3", Bolge_sadece_isim_getir("abd_bolge3", false));
        // A key without the _bolge part gives the error text whichever way the flag is set, unlike
        // an unknown country code, which gives "0".
        Assert.Equal(HataOlustu, Bolge_sadece_isim_getir("abd3", false));
        Assert.Equal(HataOlustu, Bolge_sadece_isim_getir("abd3", true));

        // The slots are not written again: both halves of each name are stored, and the language
        // is applied on reading.
        Language(1);
        Assert.Equal("Amerika", Devlet_yonetici_isim_getir("abd", 1));
        Assert.Equal("Bölge 3", Bolge_sadece_isim_getir("abd_bolge3", false));
    }

    [Theory]
    [InlineData("E1", "#34A853", 16, "BROTHER STATE")]
    [InlineData("E3", "#ffab00", 18, "WARY")]
    [InlineData("E5", "#a6001a", 20, "WAR")]
    public void Stances_show_their_colour_icon_and_label(string level, string colour, int icon, string label)
    {
        Language(0);
        Assert.Equal(colour, TUTUM_SADECE_RENK_HEX(level));
        Assert.Equal(PopupARAYUZ.sp_dizi[icon] + label, TUTUM_SADECE_GORUNTU(level));
        // Field 36 of the country slot carries the stance level, which the last check reads back
        // through the country code.
        KaydetSpecial.Oyuncu_set("ulke_abd", Country("abd", "A-B", (36, level)));
        Assert.Equal(colour, YAPAYZEKA_TUTUM_RENK("abd"));
    }

    /// <summary>
    /// Matching is case-sensitive, so e1 is as unknown as E6. A country without a slot also gets
    /// white.
    /// </summary>
    [Theory]
    [InlineData("E6")]
    [InlineData("")]
    [InlineData("e1")]
    public void Unknown_stances_show_white_and_HATA(string level)
    {
        Assert.Equal("#FFFFFF", TUTUM_SADECE_RENK_HEX(level));
        Assert.Equal("HATA", TUTUM_SADECE_GORUNTU(level));
        Assert.Equal("#FFFFFF", YAPAYZEKA_TUTUM_RENK("none"));
    }
}

public class FormatColourTests
{
    /// <summary>
    /// The alpha pair is dropped: #ff000080 still gives alpha 1. The leading # is optional.
    /// </summary>
    [Theory]
    [InlineData("#ff000080", 1f, 0f, 0f, 1f)]
    [InlineData("#34A853", 0x34 / 255f, 0xA8 / 255f, 0x53 / 255f, 1f)]
    [InlineData("00ff00", 0f, 1f, 0f, 1f)]
    public void RenkHex_reads_fixed_colours_with_alpha_one(string text, float r, float g, float b, float a) =>
        Assert.Equal(new Varnorix.Engine.Color(r, g, b, a), Fonksiyonlar.RenkHex(text));

    /// <summary>
    /// Here the fourth pair counts: 80 in hex is 128, so alpha is 128/255. Six digits give alpha 1,
    /// and a 0x prefix is accepted.
    /// </summary>
    [Theory]
    [InlineData("#ff000080", 1f, 0f, 0f, 128 / 255f)]
    [InlineData("0xff0000", 1f, 0f, 0f, 1f)]
    [InlineData("A67C2ED7", 0xA6 / 255f, 0x7C / 255f, 0x2E / 255f, 0xD7 / 255f)]
    public void RenkHexModifiye_keeps_the_alpha_pair(string text, float r, float g, float b, float a) =>
        Assert.Equal(new Varnorix.Engine.Color(r, g, b, a), Fonksiyonlar.RenkHexModifiye(text));

    [Theory]
    [InlineData("#zzzzzz")]
    [InlineData("#123456789")]
    public void RenkHex_raises_on_malformed_text(string text) => Assert.ThrowsAny<Exception>(() => Fonksiyonlar.RenkHex(text));

    /// <summary>
    /// Five digits and non-hex digits must both raise; ThrowsAny leaves the exception type open.
    /// </summary>
    [Theory]
    [InlineData("#12345")]
    [InlineData("#gg0000")]
    public void RenkHexModifiye_raises_on_malformed_text(string text) => Assert.ThrowsAny<Exception>(() => Fonksiyonlar.RenkHexModifiye(text));
}
