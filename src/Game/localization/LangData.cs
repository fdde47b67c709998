/*
 * Links a language id to the routine that fills sozlukDB with that language's texts.
 * DoldurmaRutini picks the routine by its position in DilRutinleri, and the routine passes
 * sozlukDB and a DilTablosu name to SozlukTablosu.Ekle, which reads the embedded JSON. Changing
 * the array's order changes the language an id loads.
 */
namespace Varnorix.Game.Texts;

/// <summary>The fill routine of each language: one table, added in catalogue order.</summary>
public static partial class LangData
{
    /// <summary>The fill routine of each language id, 0 to 9.</summary>
    private static readonly Action[] DilRutinleri =
    [
        SozlukYenile_ingilizce,
        SozlukYenile_turkce,
        SozlukYenile_ispanyolca,
        SozlukYenile_almanca,
        SozlukYenile_italyanca,
        SozlukYenile_fransızca,
        SozlukYenile_portekizce,
        SozlukYenile_endonezya,
        SozlukYenile_hintce,
        SozlukYenile_arapca,
    ];

    /// <summary>The routine for a language id; English for every id outside 1 to 9.</summary>
    private static Action DoldurmaRutini(int dilId) =>
        dilId >= 0 && dilId < DilRutinleri.Length ? DilRutinleri[dilId] : SozlukYenile_ingilizce;

    /// <summary>
    /// Also the fallback, so ids -1 and 10 both lead here. Like the other routines it only adds:
    /// Ekle throws on a key that sozlukDB already holds, so two full tables cannot be loaded on top
    /// of each other.
    /// </summary>
    private static void SozlukYenile_ingilizce() => SozlukTablosu.Ekle(sozlukDB, DilTablosu.Ingilizce);

    private static void SozlukYenile_turkce() => SozlukTablosu.Ekle(sozlukDB, DilTablosu.Turkce);

    private static void SozlukYenile_ispanyolca() => SozlukTablosu.Ekle(sozlukDB, DilTablosu.Ispanyolca);

    private static void SozlukYenile_almanca() => SozlukTablosu.Ekle(sozlukDB, DilTablosu.Almanca);

    private static void SozlukYenile_italyanca() => SozlukTablosu.Ekle(sozlukDB, DilTablosu.Italyanca);

    private static void SozlukYenile_fransızca() => SozlukTablosu.Ekle(sozlukDB, DilTablosu.Fransizca);

    private static void SozlukYenile_portekizce() => SozlukTablosu.Ekle(sozlukDB, DilTablosu.Portekizce);

    private static void SozlukYenile_endonezya() => SozlukTablosu.Ekle(sozlukDB, DilTablosu.Endonezya);

    private static void SozlukYenile_hintce() => SozlukTablosu.Ekle(sozlukDB, DilTablosu.Hintce);

    private static void SozlukYenile_arapca() => SozlukTablosu.Ekle(sozlukDB, DilTablosu.Arapca);
}
