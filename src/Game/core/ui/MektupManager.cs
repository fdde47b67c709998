namespace Varnorix.Game.Interface;

/// <summary>The session's entries per letters tab since it was last emptied, and the letters' text size; never stored.</summary>
public static class MektupManager
{
    public const int EnKucukBoyut = 10;
    public const int EnBuyukBoyut = 45;
    public const int IlkBoyut = 20;

    private static Values Current => GameSession.Current.Letters;

    public static int MEKTUP_A1 { get => Current.A1; set => Current.A1 = value; }
    public static int MEKTUP_A2 { get => Current.A2; set => Current.A2 = value; }
    public static int MEKTUP_A3 { get => Current.A3; set => Current.A3 = value; }
    public static int MEKTUP_A4 { get => Current.A4; set => Current.A4 = value; }
    public static int MEKTUP_FONT_BOYUT { get => Current.FontBoyut; set => Current.FontBoyut = value; }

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

    /// <summary>Everything back to a fresh launch.</summary>
    public static void Reset() => GameSession.Current.Letters = new Values();

    /// <summary>The counters and the text size of one session.</summary>
    internal sealed class Values
    {
        public int A1, A2, A3, A4;
        public int FontBoyut = IlkBoyut;
    }
}
