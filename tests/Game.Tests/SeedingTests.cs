/*
 * Checks how a new game is seeded: the country table is loaded for the current language, then
 * region and player keys go into the store selected by GlobalVariables.kaydet_dosya, and
 * YeniOyunKaydet combines these with the country rows, option flags and a flush. The stores and
 * the slot name are static state, so each test gets its own StoreTestEnv and Menu_kod, and Dispose
 * releases the environment afterwards. Tests that call YeniOyunKaydet first call
 * LangDegisimKontrol to fill fuzDATA. Those that check persistence call Relaunch and then select
 * the slot again before reading.
 */
namespace Varnorix.Game.Tests;

public sealed class SeedingTests : IDisposable
{
    /// <summary>
    /// Six flags, all false; YeniOyunKaydet rejects a list of five, as the last test here shows.
    /// </summary>
    private static readonly bool[] NoOptions = new bool[6];
    private readonly StoreTestEnv _env = new();
    private readonly Menu_kod _menu = new();

    public void Dispose() => _env.Dispose();

    /// <summary>
    /// Matching the code together with its '#' stops a code from matching a longer one that begins
    /// with the same letters. Single throws if the code is unknown or occurs twice.
    /// </summary>
    private static string Row(string code) => WorldData.Builtin.EnglishOrder.Single(r => r.StartsWith(code + "#", StringComparison.Ordinal));

    /// <summary>
    /// The code is the text before the first '#'. A row without '#' would throw, because IndexOf
    /// then gives -1.
    /// </summary>
    private static string Code(string row) => row[..row.IndexOf('#')];

    // Once the queued flushes are written, as a relaunch would find the folder.
    private bool SlotFileExists(SaveStore store)
    {
        // Flushes are written through a queue, so checking the file before the queue drains could
        // report a missing file that is about to appear.
        KaydetSpecial.Oyuncu_flush_bekle();
        return File.Exists(_env.PathOf(store.Files.SecureFile));
    }

    /// <summary>
    /// Only language 1 uses the other order. The values 0, 2, 9, and also 10 and -1, all expect the
    /// same English order, so an out-of-range language must not fail or leave the table empty.
    /// </summary>
    [Theory]
    [InlineData(1, "afganistan", "almanya", "abd")]
    [InlineData(0, "afganistan", "arnavutluk", "cezayir")]
    [InlineData(2, "afganistan", "arnavutluk", "cezayir")]
    [InlineData(9, "afganistan", "arnavutluk", "cezayir")]
    [InlineData(10, "afganistan", "arnavutluk", "cezayir")]
    [InlineData(-1, "afganistan", "arnavutluk", "cezayir")]
    public void The_table_follows_the_language(int language, params string[] head)
    {
        GlobalVariables.kaydet_lang = language;
        _menu.LangDegisimKontrol();
        // The second call proves that the table is rebuilt rather than appended to: appending
        // would double the count checked next.
        _menu.LangDegisimKontrol();
        Assert.Equal(WorldData.CountryCount, _menu.fuzDATA.Count);
        Assert.Equal(head, _menu.fuzDATA.Take(3).Select(Code));
        // FindIndex counts from zero, so adding 1 gives a position: estonya is 28th in language 1
        // and 34th otherwise. A missing row would give 0 and fail.
        Assert.Equal(language == 1 ? 28 : 34, _menu.fuzDATA.FindIndex(r => Code(r) == "estonya") + 1);
        Assert.Empty(_env.Log.Lines);
    }

    [Fact]
    public void A_table_without_123_rows_is_reported_and_kept()
    {
        // The two orders are opposite here, so getting katar first below shows that the rows
        // followed [countries] and not [turkish-order].
        string text = string.Join('\n', "[countries]", Row("katar"), Row("bhutan"), "[turkish-order]", "bhutan", "katar", "[regions]");
        _menu.Dunya = WorldData.Parse(text);
        _menu.LangDegisimKontrol();
        Assert.Equal(["katar", "bhutan"], _menu.fuzDATA.Select(Code));
        // The short table is used as it is, and exactly one error line is logged for it.
        Assert.Equal([Menu_kod.UlkeSayisiHatasi], _env.Log.Lines);
    }

    [Fact]
    public void Region_and_player_writers_fill_the_current_slot_without_a_flush()
    {
        GlobalVariables.kaydet_dosya = "222";
        _menu.BolgeKaydedici();
        _menu.OyuncuKaydedici(Row("turkiye"));

        SaveStore slot = SaveStores.KaydetOyun2;
        // The sum holds only if the slot started empty and no region key has the same name as a
        // player key, since a shared key would be counted once.
        Assert.Equal(WorldData.RegionCount + PlayerKeys.NewGame.Count, slot.Count);
        Assert.True(slot.Contains("abd_bolge10") && slot.Contains("zelanda_bolge2"));
        Assert.Equal("turkiye", slot.GetString(PlayerKeys.DevletKod, "x"));
        // SlotFileExists waits for the queue first, so a false result means that neither writer
        // queued a flush, not that one is still running.
        Assert.All(SaveStores.All, s => Assert.False(SlotFileExists(s)));
        Assert.Equal(0, SaveStores.KaydetOyun1.Count);
    }

    [Fact]
    public void A_new_game_of_katar_in_slot_111_is_stored_with_one_flush()
    {
        // Starting on slot 333 makes the switch to 111 visible: entry 0 must change the slot name
        // by itself.
        GlobalVariables.kaydet_dosya = "333";
        _menu.LangDegisimKontrol();
        // The mixed flags come back below as dunya_b1 to dunya_b6, with true stored as "1" and
        // false as "0", in list order.
        _menu.YeniOyunKaydet(Row("katar"), 0, "Emir", [true, false, true, false, false, true]);

        Assert.Equal("111", GlobalVariables.kaydet_dosya);
        Assert.True(SlotFileExists(SaveStores.KaydetOyun1));
        _env.Relaunch();
        // Veri_getir reads from the slot named here, so the name is set again after the relaunch.
        GlobalVariables.kaydet_dosya = "111";
        // The "MISSING" default keeps an absent key from being mistaken for a stored "0" or an
        // empty value.
        string Read(string key) => KaydetSpecial.Veri_getir(key, "MISSING");

        // One record per country, the player keys, one record per region and six option flags. An
        // extra or lost key changes the total.
        Assert.Equal(WorldData.CountryCount + PlayerKeys.NewGame.Count + WorldData.RegionCount + 6, SaveStores.KaydetOyun1.Count);
        Assert.Equal("katar", Read("devlet_kod"));
        Assert.Equal("1834660", Read("devlet_para"));
        Assert.Equal("1", Read("power_seviye"));
        Assert.Equal("57", Read("power_fiyat"));
        Assert.Equal("0-0-0-0-0-0-0-0-0-0", Read("adet_fuze"));
        Assert.Equal("0#0#0", Read("tekno_birim_hava2"));
        Assert.Equal("DEVAM", Read("oyun_durum"));
        Assert.Equal("1", Read("dunya_tarih"));
        Assert.Equal("Emir", Read("devlet_lider_ad"));
        Assert.Equal(WorldDbValidatorTests.KatarRow, Read("ulke_katar"));
        Assert.Equal(WorldDbValidatorTests.KatarBolge1, Read("katar_bolge1"));
        Assert.Equal(["1", "0", "1", "0", "0", "1"], Enumerable.Range(1, 6).Select(k => Read("dunya_b" + k)));
        // Country rows are stored whole under "ulke_" plus their code, so splitting or
        // reformatting a row on the way would fail here.
        Assert.All(WorldData.Builtin.EnglishOrder, r => Assert.Equal(r, Read("ulke_" + Code(r))));
        Assert.All(WorldData.Builtin.Regions, p => Assert.Equal(p.Value, Read(p.Key)));
        Assert.Equal(0, SaveStores.KaydetOyun2.Count + SaveStores.KaydetOyun3.Count);
    }

    [Theory]
    [InlineData("katar")]
    [InlineData("abd")]
    [InlineData("somali")]
    [InlineData("almanya")]
    public void Player_keys_come_from_the_chosen_row_in_their_order(string code)
    {
        GlobalVariables.kaydet_dosya = "111";
        string[] row = Row(code).Split('#');
        _menu.OyuncuKaydedici(Row(code));
        // Each player key maps to the index of its '#' separated field in the country row. The
        // indexes don't always follow the key order: adet_savunma_deniz takes 78 and
        // adet_savunma_hava 79, while insanlar takes 87 and medya 88.
        var fromRow = new Dictionary<string, int>
        {
            ["devlet_kod"] = 0,
            ["devlet_isim1"] = 1,
            ["devlet_isim2"] = 2,
            ["devlet_para"] = 14,
            ["devlet_bonus"] = 4,
            ["power_guc"] = 65,
            ["power_fuze"] = 66,
            ["power_hava"] = 67,
            ["power_fiyat"] = 68,
            ["power_otorite"] = 69,
            ["power_seviye"] = 70,
            ["adet_ordu"] = 75,
            ["adet_fuze"] = 76,
            ["adet_savunma_kara"] = 77,
            ["adet_savunma_hava"] = 79,
            ["adet_savunma_deniz"] = 78,
            ["adet_savunma_casus"] = 80,
            ["uydu_uzay"] = 82,
            ["nukleer"] = 84,
            ["medya"] = 88,
            ["insanlar"] = 87,
        };
        foreach (var (key, field) in fromRow) Assert.Equal(row[field], KaydetSpecial.Veri_getir(key, "MISSING"));
        // The first eight keys are also checked for order, which the dictionary above can't show.
        Assert.Equal(
            ["oyun_durum", "dunya_rehber", "dunya_tarih", "dunya_katman1", "dunya_katman2", "dunya_hedef_kategori", "devlet_lider_ad", "devlet_kod"],
            PlayerKeys.NewGame.Take(8).Select(s => s.Key));
        // From here on the values are fixed starting values, the same for all four countries. List
        // lengths and separators matter: adet_sanayi_sivil has 20 zeros joined by '-', while
        // tekno_birim_deniz has 11 joined by '#'.
        Assert.Equal("2", KaydetSpecial.Veri_getir("dunya_katman1", "MISSING"));
        Assert.Equal("0-0-0-0", KaydetSpecial.Veri_getir("sys_asker12", "MISSING"));
        Assert.Equal("0-0-0-0", KaydetSpecial.Veri_getir("sys_casus_a3", "MISSING"));
        Assert.Equal(string.Join('-', Enumerable.Repeat("0", 20)), KaydetSpecial.Veri_getir("adet_sanayi_sivil", "MISSING"));
        Assert.Equal("0-0-0-0-0-0-0-0", KaydetSpecial.Veri_getir("adet_sanayi_parca", "MISSING"));
        Assert.Equal(string.Join('#', Enumerable.Repeat("0", 11)), KaydetSpecial.Veri_getir("tekno_birim_deniz", "MISSING"));
        Assert.Equal(string.Join('#', Enumerable.Repeat("0", 20)), KaydetSpecial.Veri_getir("tekno_fabrika_insan", "MISSING"));
    }

    /// <summary>
    /// The names include a lone space, outer spaces, and the characters ; # and - that separate
    /// records or fields elsewhere in the saved data. The emoji name has 15 symbols of two UTF-16
    /// units each, exactly the limit of 30.
    /// </summary>
    [Theory]
    [InlineData(" ")]
    [InlineData("A")]
    [InlineData("Ömer Çağrı İğdeli")]
    [InlineData("  spaced at both ends  ")]
    [InlineData("a ; b : c \\ d # e - f")]
    [InlineData("قائد عربي")]
    [InlineData("123456789012345678901234567890")]
    [InlineData("😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀")]
    public void A_leader_name_is_stored_as_typed(string name)
    {
        Assert.Equal(LiderAdKurali.Sonuc.Gecerli, LiderAdKurali.Kontrol(name));
        _menu.LangDegisimKontrol();
        _menu.YeniOyunKaydet(Row("turkiye"), 1, name, NoOptions);
        // Reading after a relaunch tests the written form of the name as well as the value in
        // memory.
        _env.Relaunch();
        GlobalVariables.kaydet_dosya = "222";
        Assert.Equal(name, KaydetSpecial.Veri_getir(PlayerKeys.DevletLiderAd, "MISSING"));
    }

    /// <summary>
    /// Length is counted in UTF-16 units: 15 emoji plus "x" make 31, one too many, although only 16
    /// symbols are visible.
    /// </summary>
    [Theory]
    [InlineData("", LiderAdKurali.Sonuc.Bos)]
    [InlineData("1234567890123456789012345678901", LiderAdKurali.Sonuc.Uzun)]
    [InlineData("😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀x", LiderAdKurali.Sonuc.Uzun)]
    public void Leader_names_outside_1_to_30_units_are_refused(string name, LiderAdKurali.Sonuc result) =>
        Assert.Equal(result, LiderAdKurali.Kontrol(name));

    [Theory]
    [InlineData(0, "111")]
    [InlineData(1, "222")]
    [InlineData(2, "333")]
    public void The_slot_entry_picks_the_slot_and_keeps_its_other_keys(int entry, string slot)
    {
        // The target slot gets one unrelated key and one key that a new game also writes, then the
        // current slot returns to 111. The first must survive and the second must go from "250" to
        // "1".
        GlobalVariables.kaydet_dosya = slot;
        KaydetSpecial.Oyuncu_set("eski_anahtar", "kalir");
        KaydetSpecial.Oyuncu_set(PlayerKeys.DunyaTarih, "250");
        GlobalVariables.kaydet_dosya = "111";
        _menu.LangDegisimKontrol();

        _menu.YeniOyunKaydet(Row("abd"), entry, "Lider", NoOptions);

        Assert.Equal(slot, GlobalVariables.kaydet_dosya);
        Assert.Equal("kalir", KaydetSpecial.Veri_getir("eski_anahtar", "MISSING"));
        Assert.Equal("1", KaydetSpecial.Veri_getir(PlayerKeys.DunyaTarih, "MISSING"));
        // Exactly one store has a file, so starting the game flushed its own slot and no other.
        Assert.Single(SaveStores.All, SlotFileExists);
    }

    [Fact]
    public void A_new_game_in_Turkish_stores_the_same_records()
    {
        _menu.LangDegisimKontrol();
        _menu.YeniOyunKaydet(Row("turkiye"), 0, "Ad", NoOptions);
        GlobalVariables.kaydet_lang = 1;
        _menu.LangDegisimKontrol();
        _menu.YeniOyunKaydet(Row("turkiye"), 1, "Ad", NoOptions);
        // The table order depends on the language, so the records may be serialized in a different
        // order. Splitting at " ; " and sorting ordinally compares the contents alone.
        Assert.Equal(
            SaveStores.KaydetOyun1.Serialize().Split(" ; ").Order(StringComparer.Ordinal),
            SaveStores.KaydetOyun2.Serialize().Split(" ; ").Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// An entry below 0, an entry above 2 and a list of five flags are the three refused inputs.
    /// </summary>
    [Theory]
    [InlineData(-1, 6)]
    [InlineData(3, 6)]
    [InlineData(0, 5)]
    public void A_bad_slot_entry_or_option_list_writes_nothing(int entry, int options)
    {
        _menu.LangDegisimKontrol();
        Assert.ThrowsAny<ArgumentException>(() => _menu.YeniOyunKaydet(Row("katar"), entry, "Ad", new bool[options]));
        // The arguments must be checked before the first write: no store gains a key and the slot
        // name stays as it was.
        Assert.All(SaveStores.All, s => Assert.Equal(0, s.Count));
        Assert.Equal("111", GlobalVariables.kaydet_dosya);
    }
}
