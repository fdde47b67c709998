using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Interface;

/// <summary>Child paths of the report window: icon, close button, title and scrolling detail in the box.</summary>
[ChildPaths(DestekFonksiyon2.SablonRapor)]
internal static class RaporYolu
{
    public const int Kutu = 0, Ikon = 0, Kapat = 1, Baslik = 2, Detay = 3;

    public static readonly ChildPath<Image> IkonResmi = new(Kutu, Ikon);
    public static readonly ChildPath<Button> KapatDugmesi = new(Kutu, Kapat);
    public static readonly ChildPath<RichText> BaslikMetni = new(Kutu, Baslik);
    public static readonly ChildPath<RichText> DetayMetni = new(Kutu, Detay, Sablon.KaydirmaGorunum, Sablon.KaydirmaMetin);
}
