namespace Varnorix.Game.MapView;

/// <summary>
/// The rhythm of one salvo: kind 1 shells fly to their aim, any other kind bombs fall where released; shell i
/// (from 1) leaves at start + i × interval and flies for the flight time.
/// </summary>
public readonly record struct SalvoProfile(float Cesit, float Adet, float Baslangic, float Bekleme, float Hiz)
{
    /// <summary>When the last shell of the salvo leaves, in seconds from the salvo's start.</summary>
    public float SonAtis => Baslangic + Adet * Bekleme;

    /// <summary>Land barrages by group code.</summary>
    public static IReadOnlyDictionary<string, SalvoProfile> Topcu() => new Dictionary<string, SalvoProfile>(StringComparer.Ordinal)
    {
        ["topcu_a1"] = new(1, 5, 1.3f, 1.1f, 2.3f),
        ["topcu_a2"] = new(1, 4, 1.1f, 0.8f, 3.3f),
        ["roketatar_a1"] = new(1, 10, 1.1f, 0.4f, 2.9f),
        ["roketatar_a2"] = new(1, 15, 1.1f, 0.3f, 2.8f),
        ["roketatar_a3"] = new(1, 20, 1.1f, 0.2f, 2.7f),
        ["tank_a1"] = new(1, 4, 1.1f, 0.8f, 2.8f),
        ["tank_a2"] = new(1, 5, 1.1f, 0.8f, 3.1f),
        ["tank_a3"] = new(1, 6, 1.1f, 0.8f, 2.6f),
    };

    /// <summary>Air strikes by group code.</summary>
    public static IReadOnlyDictionary<string, SalvoProfile> Hava() => new Dictionary<string, SalvoProfile>(StringComparer.Ordinal)
    {
        ["siha_a1"] = new(0, 3, 6.7f, 0.2f, 3f),
        ["kopter_a1"] = new(1, 11, 1f, 0.2f, 2.6f),
        ["savas_ucak_a1"] = new(1, 5, 2f, 0.2f, 2.7f),
        ["savas_ucak_a2"] = new(1, 8, 1.7f, 0.3f, 2f),
        ["savas_ucak_a3"] = new(1, 7, 1.5f, 0.4f, 1f),
        ["bombardiman_a1"] = new(0, 3, 6.4f, 0.2f, 3f),
    };

    private static readonly HashSet<string> KaraGruplari = new(StringComparer.Ordinal)
        { "topcu_a1", "topcu_a2", "roketatar_a1", "roketatar_a2", "roketatar_a3", "tank_a1", "tank_a2", "tank_a3" };

    private static readonly HashSet<string> TamNisan = new(StringComparer.Ordinal) { "topcu_a2", "tank_a1", "tank_a2", "tank_a3" };

    private static readonly Dictionary<string, string> Carpmalar = new(StringComparer.Ordinal)
    {
        ["topcu_a1"] = "Effect/MuzzKUCUK",
        ["topcu_a2"] = "Effect/MuzzKUCUK",
        ["roketatar_a1"] = "Effect/Muzz2",
        ["roketatar_a2"] = "Effect/Muzz2",
        ["roketatar_a3"] = "Effect/Muzz2",
    };

    /// <summary>Ground groups fire from the unit's barrel; the others from the aircraft with a launch wave.</summary>
    public static bool KaraGrubu(string grup) => KaraGruplari.Contains(grup);

    /// <summary>Groups that aim every shell at the target point itself.</summary>
    public static bool TamNisanli(string grup) => TamNisan.Contains(grup);

    /// <summary>The impact effect of a flying shell of the group.</summary>
    public static string Carpma(string grup) => Carpmalar.GetValueOrDefault(grup, "Fuzeler/FAB_PATLAMA1");
}
