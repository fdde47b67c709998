using System.Globalization;

namespace Varnorix.Game.Target;

/// <summary>How the soldiers of one wave fared.</summary>
public readonly record struct OperasyonDalgasi(int Donen, int Kayip)
{
    public int Toplam => Donen + Kayip;
}

/// <summary>The rules of a special operation: soldiers, transports, cost, waves, returns and money.</summary>
public static class OzelOperasyonKurali
{
    public const int EnFazlaAsker = 30;
    public const int AskerPuani = 3;
    public const int DalgaBoyu = 10;
    public const int DalgaAdedi = 3;

    /// <summary>UnitSlot of the transport aircraft in the army stock.</summary>
    public const int NakliyeSlotu = 24;

    /// <summary>Seconds after START at which each wave flies, and the result shows.</summary>
    public static readonly IReadOnlyList<float> DalgaGecikmeleri = [0.5f, 3.1f, 5.7f];
    public const float SonucGecikmesi = 11f;

    public const string UcakSablonu = "Asker/FAB_29_UCAK";

    public static string ParasutSablonu(int tur) => "Parasut/FAB_PARASUT" + tur.ToString(CultureInfo.InvariantCulture);

    /// <summary>The success shown in the popup (not the roll): 53 for the raid, 68 for the airborne operation.</summary>
    public static string TahminiBasari(int tur) => tur == 1 ? "53" : "68";

    public static int EnFazla(long bulunan) => (int)Math.Clamp(bulunan, 0, EnFazlaAsker);

    /// <summary>Transport aircraft needed: one per ten soldiers or part of ten, up to three.</summary>
    public static int Nakliye(int asker) => asker >= 21 ? 3 : asker >= 11 ? 2 : 1;

    public static int Maliyet(int asker) => AskerPuani * asker;

    /// <summary>START is blocked when the points after the cost go below 0 or too few transports are held.</summary>
    public static bool Engelli(long puanSonra, long nakliyeBulunan, int nakliyeGerekli) => puanSonra < 0 || nakliyeBulunan < nakliyeGerekli;

    /// <summary>The airborne operation's easier return: 9 to 15 off the threshold; nothing for the raid.</summary>
    public static int Bonus1(int tur) => Fonksiyonlar.RastgeleNUMARA(9, 15) * (tur - 1);

    /// <summary>The airborne operation's base money: 1,111 to 6,666; nothing for the raid.</summary>
    public static int Bonus2(int tur) => Fonksiyonlar.RastgeleNUMARA(1111, 6666) * (tur - 1);

    /// <summary>The soldiers dealt to the three waves by tens.</summary>
    public static int[] Dalgalar(int asker)
    {
        var dalgalar = new int[DalgaAdedi];
        int kalan = Math.Max(0, asker), i = 0;
        while (kalan > 0)
        {
            int pay = Math.Min(DalgaBoyu, kalan);
            dalgalar[i % DalgaAdedi] += pay;
            kalan -= pay;
            i++;
        }
        return dalgalar;
    }

    public static bool Doner(int zar, int bonus1) => zar > 68 - bonus1;

    /// <summary>The return roll of every soldier, wave by wave.</summary>
    public static OperasyonDalgasi[] Donusler(int asker, int bonus1) =>
    [
        .. Dalgalar(asker).Select(adet =>
        {
            int donen = 0;
            for (int i = 0; i < adet; i++)
                if (Doner(Fonksiyonlar.RastgeleNUMARA(1, 100), bonus1)) donen++;
            return new OperasyonDalgasi(donen, adet - donen);
        }),
    ];

    /// <summary>The money paid for the soldiers who came back; none when nobody did.</summary>
    public static long Para(int bonus2, int donen) =>
        donen <= 0 ? 0 : bonus2 + (long)Fonksiyonlar.RastgeleNUMARA(723, 1378) * donen;
}
