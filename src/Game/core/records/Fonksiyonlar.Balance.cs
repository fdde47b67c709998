namespace Varnorix.Game;

/// <summary>The balance tables that price and time units, agents, devices, taxes, investments and capital offers.</summary>
public static partial class Fonksiyonlar
{
    /// <summary>Base production days of production line 1..12 (element line - 1).</summary>
    public static readonly IReadOnlyList<int> asker_gun_uretim = [10, 19, 22, 24, 26, 28, 21, 18, 20, 30, 40, 40];

    /// <summary>Base money price per unit slot 0..49, times <c>power_fiyat</c> and the count.</summary>
    public static readonly IReadOnlyList<int> asker_maliyet =
    [
        15, 18, 26, 46, 58, 65, 71, 72, 75, 78, 85, 94, 110, 142, 143, 144, 148, 153, 159, 161,
        166, 167, 175, 178, 182, 193, 202, 209, 236, 253, 278, 284, 291, 340, 366, 368, 392, 407, 420, 422,
        428, 438, 452, 454, 463, 475, 480, 486, 488, 495,
    ];

    /// <summary>Training days of agent kind 1..3.</summary>
    public static readonly IReadOnlyList<int> casus_egitim_gun = [35, 55, 75];

    /// <summary>Base number of agents one training yields, per agent kind.</summary>
    public static readonly IReadOnlyList<int> casus_egitim_adet = [29, 23, 17];

    /// <summary>Base training price per agent kind, times <c>power_fiyat</c>.</summary>
    public static readonly IReadOnlyList<int> casus_egitim_zarar = [2531, 3182, 4571];

    /// <summary>Base price per spy device kind 1..5, times <c>power_fiyat</c>.</summary>
    public static readonly IReadOnlyList<int> casus_cihaz_zarar = [7163, 9123, 13642, 16862, 23563];

    /// <summary>Weight of each of a region's ten found-facility counters in the value of shared intelligence.</summary>
    public static readonly IReadOnlyList<int> casus_paylas_etki = [241, 344, 425, 598, 682, 781, 821, 819, 872, 938];

    /// <summary>Tax income weight per tax level 0..4.</summary>
    public static readonly IReadOnlyList<int> vergi_etki = [3, 5, 7, 9, 11];

    /// <summary>Daily happiness change per tax level 0..4.</summary>
    public static readonly IReadOnlyList<int> vergi_mutluluk = [2, 1, 0, -1, -2];

    /// <summary>Divisor of the daily tax income.</summary>
    public const int vergi_kes = 26472;

    /// <summary>Daily money income per built investment of type 0..9.</summary>
    public static readonly IReadOnlyList<int> invest_kazan = [354, 692, 849, 1374, 2958, 3891, 4915, 6444, 7525, 8142];

    /// <summary>Base price of an investment of type 0..9, times <c>power_fiyat</c>.</summary>
    public static readonly IReadOnlyList<int> invest_zarar = [354, 692, 849, 1374, 2958, 3891, 4915, 6444, 7525, 8142];

    /// <summary>Base days of the short, medium and long capital offer.</summary>
    public static readonly IReadOnlyList<int> sermaye_gun = [11, 22, 33];

    /// <summary>Base money of the three capital offers.</summary>
    public static readonly IReadOnlyList<int> sermaye_kazanc = [1000, 2000, 3000];

    /// <summary>Field-mission bonus per agent kind 0..2.</summary>
    internal static readonly IReadOnlyList<int> casus_insan_bonus = [3, 7, 13];

    /// <summary>Field-mission bonus per report kind 0 economy, 1 population, 2 production plans.</summary>
    internal static readonly IReadOnlyList<int> casus_rapor_bonus = [6, 8, 4];

    /// <summary>The table's value at an index; the neutral value for an index the table lacks (a damaged save).</summary>
    public static int TabloDeger(IReadOnlyList<int> tablo, int index, int notr = 0) =>
        index >= 0 && index < tablo.Count ? tablo[index] : notr;
}
