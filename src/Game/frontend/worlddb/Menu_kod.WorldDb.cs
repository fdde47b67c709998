using Varnorix.Engine.Platform;

namespace Varnorix.Game.FrontEnd;

/// <summary>The menu scene's world table and the seeding of a new game into a save slot.</summary>
public partial class Menu_kod
{
    public const string UlkeSayisiHatasi = "Awake() --> Ülke Sayısı 123 Olmalıdır";

    /// <summary>Slot codes of the save-slot dropdown entries 0, 1 and 2.</summary>
    public static readonly IReadOnlyList<string> SlotKodlari = ["111", "222", "333"];

    /// <summary>The world table: the 123 country rows in the order of the current language.</summary>
    public readonly List<string> fuzDATA = new();

    /// <summary>Where the rows and region records come from; the built-in data unless a test swaps it.</summary>
    internal WorldData Dunya { get; set; } = WorldData.Builtin;

    public void Devlet_row_yukle_eng()
    {
        fuzDATA.Clear();
        fuzDATA.AddRange(Dunya.EnglishOrder);
    }

    public void Devlet_row_yukle_tur()
    {
        fuzDATA.Clear();
        fuzDATA.AddRange(Dunya.TurkishOrder);
    }

    /// <summary>Loads the table in the order of <see cref="GlobalVariables.kaydet_lang"/> and checks its size.</summary>
    public void LangDegisimKontrol()
    {
        if (GlobalVariables.kaydet_lang == 1) Devlet_row_yukle_tur();
        else Devlet_row_yukle_eng();
        if (fuzDATA.Count != WorldData.CountryCount) Services.Log.Debug(UlkeSayisiHatasi);
    }

    /// <summary>Writes the 285 starting region records into the current save slot, without a flush.</summary>
    public void BolgeKaydedici()
    {
        foreach (var (key, record) in Dunya.Regions) KaydetSpecial.Oyuncu_set(key, record);
    }

    /// <summary>Writes the player keys of a new game for the country row <paramref name="ez_istek"/>, without a flush.</summary>
    public void OyuncuKaydedici(string ez_istek)
    {
        string[] row = ez_istek.Split('#');
        foreach (PlayerKeySeed seed in PlayerKeys.NewGame) KaydetSpecial.Oyuncu_set(seed.Key, seed.FirstValue(row));
    }

    /// <summary>
    /// The confirmed new game: makes the chosen slot current, stores every row of the world table, the
    /// player keys, the region records, the leader name as typed and the six world options, then flushes the
    /// slot once. Entries the new game does not write keep their values. The scene change is the caller's.
    /// </summary>
    public void YeniOyunKaydet(string ulkeRow, int slotSecim, string liderAd, IReadOnlyList<bool> dunyaSecenekleri)
    {
        if (slotSecim < 0 || slotSecim >= SlotKodlari.Count)
            throw new ArgumentOutOfRangeException(nameof(slotSecim), "save-slot entry must be 0, 1 or 2");
        if (dunyaSecenekleri.Count != PlayerKeys.WorldOptions)
            throw new ArgumentException("six world options expected", nameof(dunyaSecenekleri));

        using (KaydetSpecial.StoreLock.EnterScope())
        {
            GlobalVariables.kaydet_dosya = SlotKodlari[slotSecim];
            foreach (string row in fuzDATA)
                KaydetSpecial.Oyuncu_set(CountryRecord.Key(Fonksiyonlar.RegexGetirKare(row, CountryRecord.Code)), row);
            OyuncuKaydedici(ulkeRow);
            BolgeKaydedici();
            KaydetSpecial.Oyuncu_set(PlayerKeys.DevletLiderAd, liderAd);
            for (int k = 0; k < PlayerKeys.WorldOptions; k++)
                KaydetSpecial.Oyuncu_set(PlayerKeys.DunyaB(k + 1), dunyaSecenekleri[k] ? "1" : "0");
            KaydetSpecial.Oyuncu_flush_sirala();
        }
    }
}
