namespace Varnorix.Game.MapScreen;

/// <summary>The session's values of the day run and the player's region totals; never stored.</summary>
public static class YapayzekaManager
{
    private static Values Current => GameSession.Current.DayRun;

    /// <summary>Length of the current day run.</summary>
    public static int gun_reset_dongu { get => Current.GunResetDongu; set => Current.GunResetDongu = value; }

    /// <summary>Days begun in the current run.</summary>
    public static int gun_reset_adet { get => Volatile.Read(ref Current.GunResetAdet); set => Volatile.Write(ref Current.GunResetAdet, value); }

    /// <summary>A day run is active.</summary>
    public static bool gun_devam_durum { get => Current.GunDevamDurum; set => Current.GunDevamDurum = value; }

    /// <summary>Regions the player holds, as last counted.</summary>
    public static int fetih_bolge_miktar { get => Current.FetihBolgeMiktar; set => Current.FetihBolgeMiktar = value; }

    /// <summary>Their summed population, as last counted.</summary>
    public static long fetih_bolge_nufus { get => Current.FetihBolgeNufus; set => Current.FetihBolgeNufus = value; }

    /// <summary>Counts one more day begun in the run, from any thread.</summary>
    public static int GunBasladi() => Interlocked.Increment(ref Current.GunResetAdet);

    public static void Reset() => GameSession.Current.DayRun = new Values();

    /// <summary>The values of one session.</summary>
    internal sealed class Values
    {
        public int GunResetDongu;
        public int GunResetAdet;
        public volatile bool GunDevamDurum;
        public int FetihBolgeMiktar;
        public long FetihBolgeNufus;
    }
}
