using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;

namespace Varnorix.Game;

/// <summary>
/// A failure that a panel catches so the screen goes on: it still writes its debug line, and it also reaches
/// the runtime's error report with its type and stack, as any error of game code does, so it is never silent.
/// </summary>
public static class YakalananHata
{
    /// <summary>Writes <paramref name="satir"/> (the message when not given) and reports the error as <paramref name="nerede"/>.</summary>
    public static void Bildir(string nerede, Exception hata, string? satir = null, EngineRuntime? calisma = null)
    {
        ArgumentNullException.ThrowIfNull(hata);
        Services.Log.Debug(satir ?? hata.Message);
        (calisma ?? EngineRuntime.CurrentOrNull)?.ReportError(nerede, hata);
    }
}
