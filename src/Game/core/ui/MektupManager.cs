namespace Varnorix.Game;

/// <summary>Entries per letters tab since it was last emptied, and the letters' text size; never stored.</summary>
public static class MektupManager
{
    public const int EnKucukBoyut = 10;
    public const int EnBuyukBoyut = 45;
    public const int IlkBoyut = 20;

    public static int MEKTUP_A1;
    public static int MEKTUP_A2;
    public static int MEKTUP_A3;
    public static int MEKTUP_A4;
    public static int MEKTUP_FONT_BOYUT = IlkBoyut;

    /// <summary>The counter of category 1 to 4.</summary>
    public static int Sayac(int kategori) => kategori switch
    {
        1 => MEKTUP_A1,
        2 => MEKTUP_A2,
        3 => MEKTUP_A3,
        4 => MEKTUP_A4,
        _ => throw new ArgumentOutOfRangeException(nameof(kategori), kategori, "letters categories are 1 to 4"),
    };

    public static void SayacAyarla(int kategori, int deger)
    {
        switch (kategori)
        {
            case 1: MEKTUP_A1 = deger; break;
            case 2: MEKTUP_A2 = deger; break;
            case 3: MEKTUP_A3 = deger; break;
            case 4: MEKTUP_A4 = deger; break;
            default: throw new ArgumentOutOfRangeException(nameof(kategori), kategori, "letters categories are 1 to 4");
        }
    }

    /// <summary>The four counters back to 0 (every map start); the text size stays.</summary>
    public static void SayaclariSifirla() => MEKTUP_A1 = MEKTUP_A2 = MEKTUP_A3 = MEKTUP_A4 = 0;

    /// <summary>Everything back to a fresh launch, for tests.</summary>
    public static void Reset()
    {
        SayaclariSifirla();
        MEKTUP_FONT_BOYUT = IlkBoyut;
    }
}
