namespace Varnorix.Game;

/// <summary>What the support policies 0, 1, 7, 8 and 9 add while they run.</summary>
public static partial class Fonksiyonlar
{
    public const int PolitikaPara = 0, PolitikaNufus = 1, PolitikaAjan = 7, PolitikaKisla = 8, PolitikaSavunma = 9;
    public const int PolitikaParaYuzde = 4, PolitikaNufusYuzde = 2;

    /// <summary>Extra units a finished line delivers: agents +2, barracks +3, other military lines +2, each under its policy.</summary>
    public static int PolitikaTeslimEki(string hat)
    {
        if (CasusHatlari.Contains(hat)) return POLITIKA_ID_ARA(PolitikaAjan) ? 2 : 0;
        if (hat == "sys_asker1") return POLITIKA_ID_ARA(PolitikaKisla) ? 3 : 0;
        return hat.StartsWith("sys_asker", StringComparison.Ordinal) && POLITIKA_ID_ARA(PolitikaSavunma) ? 2 : 0;
    }

    /// <summary>The percentages the money and population policies add to each of the player's regions today.</summary>
    public static (int Para, int Nufus) PolitikaDestegi() =>
        (POLITIKA_ID_ARA(PolitikaPara) ? PolitikaParaYuzde : 0, POLITIKA_ID_ARA(PolitikaNufus) ? PolitikaNufusYuzde : 0);

    /// <summary>A positive daily figure raised by a percentage (rounded down); others unchanged.</summary>
    public static long PolitikaArtisi(long gunluk, int yuzde) => gunluk > 0 ? gunluk + gunluk * yuzde / 100 : gunluk;
}
