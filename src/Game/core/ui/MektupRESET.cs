using System.Globalization;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;

namespace Varnorix.Game.Interface;

/// <summary>
/// Empties one letters tab when it starts: the page text, the bare label and the tab's counter together, then
/// removes itself. <see cref="istek"/> 99 (or anything outside 1 to 4) clears nothing.
/// </summary>
public sealed class MektupRESET : Component
{
    public int istek = 99;

    protected override void Start()
    {
        try
        {
            if (istek is >= 1 and <= 4)
            {
                Node pencere = PopupMEKTUP.Pencere(Node);
                PopupMEKTUP.SekmeYazisi(pencere, istek).Text = PopupMEKTUP.Etiket(istek);
                MektupYolu.SayfaMetni.Of(pencere, istek - 1).Text = "";
                MektupManager.SayacAyarla(istek, 0);
            }
            Destroy();
        }
        catch (Exception ex)
        {
            YakalananHata.Bildir("letters reset", ex, "RESET_HATA - " + ex.Message, Node.Runtime);
        }
    }

    public override string ToString() => "MektupRESET " + istek.ToString(CultureInfo.InvariantCulture);
}
