using System.Globalization;

namespace Varnorix.Game.Target;

/// <summary>How one unit of a strike reaches its target on the map.</summary>
public enum FirlatmaTuru
{
    Fuze,
    Kara,
    Hava,
    Kamikaze,
}

/// <summary>
/// One weapon row of a strike: the stock it comes from, its name, its range in map units, its strength (the
/// conquest weight of a hit) and what the map plays for it.
/// </summary>
public sealed record SaldiriSatiri(string Stok, int Slot, string IsimAnahtari, int Menzil, int Guc, FirlatmaTuru Tur,
    string Birim = "", string Mermi = "", string Grup = "")
{
    /// <summary>The row as the panel keeps it: stock key, slot, name key and range joined by "#".</summary>
    public string HedefSatiri => Stok + "#" + Slot.ToString(CultureInfo.InvariantCulture) + "#" + IsimAnahtari + "#"
        + Menzil.ToString(CultureInfo.InvariantCulture);
}

/// <summary>An attack family: its slot in the war cool-down list, its research key and how many attack types it has.</summary>
public sealed record Doktrin(int Numara, string TeknoAnahtari, int TurAdedi)
{
    public string IsimAnahtari => TeknoAnahtari + "_isim";

    public string TurAnahtari(int tur) => TeknoAnahtari + "_b" + (tur + 1).ToString(CultureInfo.InvariantCulture);
}

/// <summary>The four doctrines and the weapon rows of every strike attack type.</summary>
public static class SaldiriTablosu
{
    public const string Fuze = "tekno_fuze";
    public const string Kara = "tekno_dok1";
    public const string Hava = "tekno_dok2";
    public const string Operasyon = "tekno_operasyon";

    public const int OperasyonDoktrini = 3;

    public const string KamikazeId = "tekno_dok2:4";
    public const string TopcuId = "tekno_dok1:0";
    public const string RoketatarId = "tekno_dok1:1";

    public static readonly IReadOnlyList<Doktrin> Doktrinler =
    [
        new(0, Fuze, 6),
        new(1, Kara, 3),
        new(2, Hava, 5),
        new(OperasyonDoktrini, Operasyon, 2),
    ];

    private const string AdetFuze = PlayerKeys.AdetFuze;
    private const string AdetOrdu = PlayerKeys.AdetOrdu;

    private static SaldiriSatiri F(int slot, int menzil, int guc) =>
        new(AdetFuze, slot, Fuze + "_b" + (slot + 1).ToString(CultureInfo.InvariantCulture), menzil, guc, FirlatmaTuru.Fuze,
            "Fuzeler/FAB_FUZE" + (slot + 1).ToString(CultureInfo.InvariantCulture));

    private static SaldiriSatiri K(int slot, string isim, int menzil, int guc, string birim, string mermi, string grup) =>
        new(AdetOrdu, slot, isim, menzil, guc, FirlatmaTuru.Kara, birim, mermi, grup);

    private static SaldiriSatiri H(int slot, string isim, int menzil, int guc, string birim, string mermi, string grup) =>
        new(AdetOrdu, slot, isim, menzil, guc, FirlatmaTuru.Hava, birim, mermi, grup);

    private static SaldiriSatiri Kami(SaldiriSatiri hava, int guc) =>
        hava with { Guc = guc, Tur = FirlatmaTuru.Kamikaze, Birim = "Asker/" + hava.Birim, Mermi = "", Grup = "" };

    private static readonly SaldiriSatiri Siha = H(19, "tekno_birim_hava1_b5", 68, 12, "FAB_19_SIHA", "FUB_BOMBA_YATAY1", "siha_a1");
    private static readonly SaldiriSatiri Kopter = H(22, "tekno_birim_hava2_b2", 85, 14, "FAB_22_KOPTER", "FUB_BOMBA_KOPTER", "kopter_a1");
    private static readonly SaldiriSatiri Ucak1 = H(26, "tekno_birim_hava3_b3", 114, 18, "FAB_26_UCAK", "FUB_BOMBA_HAVA1", "savas_ucak_a1");
    private static readonly SaldiriSatiri Ucak2 = H(27, "tekno_birim_hava3_b4", 129, 19, "FAB_27_UCAK", "FUB_BOMBA_HAVA2", "savas_ucak_a2");
    private static readonly SaldiriSatiri Ucak3 = H(28, "tekno_birim_hava3_b5", 138, 20, "FAB_28_UCAK", "FUB_BOMBA_HAVA3", "savas_ucak_a3");
    private static readonly SaldiriSatiri Bombardiman = H(29, "tekno_birim_hava3_b6", 147, 21, "FAB_29_UCAK", "FUB_BOMBA_YATAY2", "bombardiman_a1");

    private static readonly Dictionary<string, SaldiriSatiri[]> Satirlar = new(StringComparer.Ordinal)
    {
        ["tekno_fuze:0"] = [F(0, 40, 6)],
        ["tekno_fuze:1"] = [F(1, 70, 7)],
        ["tekno_fuze:2"] = [F(2, 90, 8)],
        ["tekno_fuze:3"] = [F(3, 110, 9)],
        ["tekno_fuze:4"] = [F(4, 130, 10)],
        ["tekno_fuze:5"] = [F(5, 200, 11)],
        [TopcuId] =
        [
            K(5, "tekno_birim_kara_b1", 4, 3, "FAB_5_TOPCU", "FUB_BOMBA_TANK1", "topcu_a1"),
            K(6, "tekno_birim_kara_b2", 6, 5, "FAB_6_TOPCU", "FUB_BOMBA_TANK2", "topcu_a2"),
        ],
        [RoketatarId] =
        [
            K(7, "tekno_birim_kara_b3", 11, 7, "FAB_7_ROKETATAR", "FUB_BOMBA_R1", "roketatar_a1"),
            K(8, "tekno_birim_kara_b4", 14, 9, "FAB_8_ROKETATAR", "FUB_BOMBA_R2", "roketatar_a2"),
            K(9, "tekno_birim_kara_b5", 17, 11, "FAB_9_ROKETATAR", "FUB_BOMBA_R3", "roketatar_a3"),
        ],
        ["tekno_dok1:2"] =
        [
            K(10, "tekno_birim_kara_b6", 18, 8, "FAB_10_TANK", "FUB_BOMBA_TANK1", "tank_a1"),
            K(11, "tekno_birim_kara_b7", 22, 13, "FAB_11_TANK", "FUB_BOMBA_TANK2", "tank_a2"),
            K(12, "tekno_birim_kara_b8", 24, 15, "FAB_12_TANK", "FUB_BOMBA_TANK3", "tank_a3"),
        ],
        ["tekno_dok2:0"] = [Siha],
        ["tekno_dok2:1"] = [Kopter],
        ["tekno_dok2:2"] = [Ucak1, Ucak2, Ucak3],
        ["tekno_dok2:3"] = [Bombardiman],
        [KamikazeId] = [Kami(Siha, 11), Kami(Kopter, 13), Kami(Ucak1, 15), Kami(Ucak2, 17), Kami(Ucak3, 19), Kami(Bombardiman, 22)],
    };

    /// <summary>The operation id of an attack type: research key, a colon and the type index.</summary>
    public static string OperasyonId(string teknoAnahtari, int tur) => teknoAnahtari + ":" + tur.ToString(CultureInfo.InvariantCulture);

    /// <summary>The weapon rows of an attack type in list order; none for any other key or index.</summary>
    public static IReadOnlyList<SaldiriSatiri> Bul(string teknoAnahtari, int tur) =>
        Satirlar.TryGetValue(OperasyonId(teknoAnahtari, tur), out var satirlar) ? satirlar : [];

    /// <summary>The row of an operation with this stock key and slot, or null.</summary>
    public static SaldiriSatiri? Satir(string operasyonId, string stok, int slot) =>
        Satirlar.TryGetValue(operasyonId, out var satirlar)
            ? satirlar.FirstOrDefault(s => s.Slot == slot && string.Equals(s.Stok, stok, StringComparison.Ordinal))
            : null;

    public static Doktrin? DoktrinBul(int numara) => numara >= 0 && numara < Doktrinler.Count ? Doktrinler[numara] : null;
}
