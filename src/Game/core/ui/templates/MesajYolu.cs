using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Interface;

/// <summary>Child paths of the message box: close button, title and scrolling body in the box.</summary>
[ChildPaths(Fonksiyonlar.SablonMesaj)]
internal static class MesajYolu
{
    public const int Kutu = 0, Kapat = 0, Baslik = 1, Govde = 2;

    public static readonly ChildPath<Button> KapatDugmesi = new(Kutu, Kapat);
    public static readonly ChildPath<RichText> BaslikMetni = new(Kutu, Baslik);
    public static readonly ChildPath<RichText> GovdeMetni = new(Kutu, Govde, Sablon.KaydirmaGorunum, Sablon.KaydirmaMetin);
}
