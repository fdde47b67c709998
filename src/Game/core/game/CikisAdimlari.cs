using Varnorix.Engine.Platform;

namespace Varnorix.Game.MapScreen;

/// <summary>The work done on quit: every step runs even when an earlier one failed, so the quit saves what it can.</summary>
public static class CikisAdimlari
{
    public static void Calistir(params (string Ad, Action Adim)[] adimlar)
    {
        foreach (var (ad, adim) in adimlar)
        {
            try
            {
                adim();
            }
            catch (Exception e)
            {
                Services.Log.Error("quit: " + ad + " failed", e);
            }
        }
    }
}
