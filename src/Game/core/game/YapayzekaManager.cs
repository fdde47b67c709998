namespace Varnorix.Game;

/// <summary>Process-wide values of the day run and the player's region totals; never stored.</summary>
public static class YapayzekaManager
{
    /// <summary>Length of the current day run.</summary>
    public static int gun_reset_dongu;

    /// <summary>Days begun in the current run.</summary>
    public static int gun_reset_adet;

    /// <summary>A day run is active.</summary>
    public static volatile bool gun_devam_durum;

    /// <summary>Regions the player holds, as last counted.</summary>
    public static int fetih_bolge_miktar;

    /// <summary>Their summed population, as last counted.</summary>
    public static long fetih_bolge_nufus;

    public static void Reset()
    {
        gun_reset_dongu = 0;
        gun_reset_adet = 0;
        gun_devam_durum = false;
        fetih_bolge_miktar = 0;
        fetih_bolge_nufus = 0;
    }
}
