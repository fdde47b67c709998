namespace Varnorix.Game.Store;

/// <summary>The session's values: the current save slot, the interface language and the build constants.</summary>
public static class GlobalVariables
{
    public const string DefaultSlot = "111";

    private static Values Current => GameSession.Current.Globals;

    /// <summary>Current save slot: "111", "222" or "333".</summary>
    public static string kaydet_dosya { get => Current.KaydetDosya; set => Current.KaydetDosya = value; }

    /// <summary>Interface language, 0 English ... 9 Arabic; other values behave as English.</summary>
    public static int kaydet_lang { get => Current.KaydetLang; set => Current.KaydetLang = value; }

    public static string nakit_sembol { get => Current.NakitSembol; set => Current.NakitSembol = value; }

    public static int paket_surum_id { get => Current.PaketSurumId; set => Current.PaketSurumId = value; }

    /// <summary>Back to the values of a fresh launch.</summary>
    public static void Reset() => GameSession.Current.Globals = new Values();

    /// <summary>The values of one session, as at a fresh launch.</summary>
    internal sealed class Values
    {
        public string KaydetDosya = DefaultSlot;
        public int KaydetLang;
        public string NakitSembol = "$";
        public int PaketSurumId = 6;
    }
}
