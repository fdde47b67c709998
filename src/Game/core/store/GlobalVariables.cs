namespace Varnorix.Game;

/// <summary>Process-wide values: the current save slot, the interface language and the build constants.</summary>
public static class GlobalVariables
{
    public const string DefaultSlot = "111";

    /// <summary>Current save slot: "111", "222" or "333".</summary>
    public static string kaydet_dosya = DefaultSlot;

    /// <summary>Interface language, 0 English ... 9 Arabic; other values behave as English.</summary>
    public static int kaydet_lang;

    public static string nakit_sembol = "$";

    public static int paket_surum_id = 6;

    /// <summary>Back to the values of a fresh launch.</summary>
    public static void Reset()
    {
        kaydet_dosya = DefaultSlot;
        kaydet_lang = 0;
        nakit_sembol = "$";
        paket_surum_id = 6;
    }
}
