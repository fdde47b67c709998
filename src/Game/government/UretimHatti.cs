namespace Varnorix.Game.Government;

/// <summary>
/// One production line of the military logistics centre: its queue, label, whether it takes orders, the
/// technology row that lists its models, the stock list its units go to and the first slot of its block.
/// </summary>
public sealed record UretimHatti(int N, string LabelKey, bool Open, int TechRow, string TechKey, string StockKey, int FirstSlot)
{
    public string QueueKey => PlayerKeys.SysAsker(N);

    public int BaseDays => Fonksiyonlar.asker_gun_uretim[N - 1];

    /// <summary>The models on offer: the level count of the line's technology row (none for a closed line).</summary>
    public int ModelCount => Open ? TechTable.Rows[TechRow].Levels : 0;

    /// <summary>The twelve lines in the order of the main page's buttons.</summary>
    public static readonly IReadOnlyList<UretimHatti> Hepsi =
    [
        new(1, "tekno_birim_piyade_isim", true, 0, PlayerKeys.TeknoBirimPiyade, PlayerKeys.AdetOrdu, 0),
        new(2, "tekno_birim_kara_isim", true, 1, PlayerKeys.TeknoBirimKara, PlayerKeys.AdetOrdu, 5),
        new(3, "tekno_birim_hava1_isim", true, 2, PlayerKeys.TeknoBirimHava1, PlayerKeys.AdetOrdu, 15),
        new(4, "tekno_birim_hava2_isim", true, 3, PlayerKeys.TeknoBirimHava2, PlayerKeys.AdetOrdu, 21),
        new(5, "tekno_birim_hava3_isim", true, 4, PlayerKeys.TeknoBirimHava3, PlayerKeys.AdetOrdu, 24),
        new(6, "tekno_birim_hava4_isim", true, 5, PlayerKeys.TeknoBirimHava4, PlayerKeys.AdetOrdu, 34),
        new(7, "tekno_birim_deniz_isim", false, 6, "tekno_birim_deniz", PlayerKeys.AdetOrdu, 39),
        new(8, "tekno_fuze_isim", true, 8, PlayerKeys.TeknoFuze, PlayerKeys.AdetFuze, 0),
        new(9, "tekno_savunma1_isim", true, 17, PlayerKeys.TeknoSavunma1, PlayerKeys.AdetSavunmaKara, 0),
        new(10, "tekno_savunma2_isim", true, 18, PlayerKeys.TeknoSavunma2, PlayerKeys.AdetSavunmaHava, 0),
        new(11, "tekno_savunma3_isim", false, 19, "tekno_savunma3", PlayerKeys.AdetSavunmaDeniz, 0),
        new(12, "tekno_savunma4_isim", false, 20, "tekno_savunma4", PlayerKeys.AdetSavunmaCasus, 0),
    ];

    public static UretimHatti Numara(int n) => Hepsi[n - 1];
}
