/*
 * Builds '#'-joined region and country records for tests: each starts as all "0" fields, takes a
 * few preset values, then the caller's overrides, so a test names only the fields it cares about.
 * A stored record can be read back field by field through the game's own store and parser. The
 * recording presenter keeps the calls the rules make on it in lists and counters, which a test
 * inspects after running a rule.
 */
using System.Numerics;

namespace Varnorix.Game.Tests;

/// <summary>Small record fixtures: region and country records with their game-start shapes.</summary>
public static class RecordsTestData
{
    /// <summary>
    /// Valid field numbers are 0 to 95; another one throws from the array. A value holding '#'
    /// would shift the fields after it.
    /// </summary>
    public static string Region(string owner, params (int Field, string Value)[] fields)
    {
        var record = Enumerable.Repeat("0", 96).ToArray();
        record[0] = owner;
        record[7] = "1000000";
        record[8] = "3";
        record[15] = "100";
        record[19] = "200";
        record[22] = "0-0";
        record[23] = Zeros(10);
        record[24] = "0-0-0";
        record[25] = "0-0-0-0";
        record[38] = Zeros(10);
        record[90] = "0-0-0";
        record[92] = "0-0-0";
        // Overrides go in after the presets, so they win, and the last one wins when a field is
        // given twice.
        foreach (var (field, value) in fields) record[field] = value;
        return string.Join("#", record);
    }

    public static string Country(string code, string name, params (int Field, string Value)[] fields)
    {
        var record = Enumerable.Repeat("0", 110).ToArray();
        record[0] = code;
        record[1] = name;
        record[2] = "Capital-Başkent";
        record[36] = "E3";
        record[69] = "1700";
        foreach (var (field, value) in fields) record[field] = value;
        return string.Join("#", record);
    }

    public static string Zeros(int count) => string.Join("-", Enumerable.Repeat("0", count));

    /// <summary>
    /// A missing key reads as the record "0", so a "0" result does not tell an absent record from a
    /// stored zero.
    /// </summary>
    public static string Field(string key, int field) => Fonksiyonlar.RegexGetirKare(KaydetSpecial.Veri_getir(key, "0"), field);
}

/// <summary>Records what the rules present, for assertions.</summary>
public sealed class RecordingSunum(IReadOnlyList<string>? regions = null, IReadOnlyList<string>? countries = null) : IOyunSunum
{
    public IReadOnlyList<string> Dunya_dizi_bolge_text { get; } = regions ?? [];
    public IReadOnlyList<string> Dunya_dizi_ulke_isim { get; } = countries ?? [];
    public List<(int Category, string Text)> Letters { get; } = [];
    public List<(string Title, string Detail)> Banners { get; } = [];
    public List<string> FloatingTexts { get; } = [];
    public List<string> Fireworks { get; } = [];
    public int StatusRefreshes { get; private set; }
    public int Repaints { get; private set; }

    public void HABER_EKLE(int kategori, string metin) => Letters.Add((kategori, metin));
    public void HaberEkranGoster(string arg_baslik, string arg_detay) => Banners.Add((arg_baslik, arg_detay));
    public void OYUNCU_UST_BOLUM_GUNCELLE() => StatusRefreshes++;
    public void KATMAN_ATLAS_GUNCELLE() => Repaints++;
    /// <summary>
    /// Only the text is kept; the parent, position and colour cannot be asserted.
    /// </summary>
    public void DUNYA_SAYDAM_METIN(object? klasor, Vector3 pozisyon, string metin, string renk) => FloatingTexts.Add(metin);
    public void FISEK_GOSTER(object? klasor, string bolge) => Fireworks.Add(bolge);
}
