/*
 * Gives typed access to the country card by child position, matching the order in which
 * IpucuSablonlari.ProfilKarti appends the card's children.
 */
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Interface;

/// <summary>Child paths of the country card: close button, two titles and two scrolling details.</summary>
[ChildPaths(ToastEkran.SablonProfil)]
internal static class ProfilYolu
{
    /// <summary>
    /// Ayrac has no path of its own but still takes index 3, which is why the second title is 4.
    /// </summary>
    public const int Kart = 0, Kapat = 0, Baslik1 = 1, Detay1 = 2, Ayrac = 3, Baslik2 = 4, Detay2 = 5;

    public static readonly ChildPath<Button> KapatDugmesi = new(Kart, Kapat);
    public static readonly ChildPath<RichText> IlkBaslik = new(Kart, Baslik1);
    public static readonly ChildPath<RichText> IkinciBaslik = new(Kart, Baslik2);
    /// <summary>
    /// The detail is a scroll view; its text lies two levels down.
    /// </summary>
    public static readonly ChildPath<RichText> IlkDetay = new(Kart, Detay1, Sablon.KaydirmaGorunum, Sablon.KaydirmaMetin);
    public static readonly ChildPath<RichText> IkinciDetay = new(Kart, Detay2, Sablon.KaydirmaGorunum, Sablon.KaydirmaMetin);
}
