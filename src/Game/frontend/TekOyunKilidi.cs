using System.Globalization;
using Varnorix.Engine.Platform;

namespace Varnorix.Game;

/// <summary>
/// The launch check that keeps a second game off a data folder in use: the second would hold its own copy of the
/// slot and the last to save would overwrite the other's progress. A refused launch reads and writes nothing there.
/// </summary>
public static class TekOyunKilidi
{
    /// <summary>The folder's lock for this process, or null (logged) when another game holds it.</summary>
    public static DataFolderLock? Al(DataFolder klasor)
    {
        DataFolderLock? kilit = DataFolderLock.TryAcquire(klasor);
        if (kilit == null) Services.Log.Error(EkMetinler.Get(EkMetinler.IkinciOyun, 0));
        return kilit;
    }

    /// <summary>The language id of the system's language, as no setting may be read: English when it is none of ours.</summary>
    public static int SistemDili(CultureInfo kultur) =>
        Math.Max(0, Array.IndexOf(DilKodlari, kultur.TwoLetterISOLanguageName));

    private static readonly string[] DilKodlari = ["en", "tr", "es", "de", "it", "fr", "pt", "id", "hi", "ar"];
}
