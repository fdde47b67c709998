/*
 * Maps the letters window's child indices to typed paths, the repeated ones covering all tabs or
 * pages at once.
 */
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Interface;

/// <summary>Child paths of the letters window: the tab bar, the four pages and the two text-size buttons.</summary>
[ChildPaths(MektupSablonu.Yol)]
internal static class MektupYolu
{
    /// <summary>
    /// Pages fill indices 1 to 4, so Buyut must equal IlkSayfa + SekmeSayisi; another page moves
    /// both buttons up by one.
    /// </summary>
    public const int Sekmeler = 0, IlkSayfa = 1, Buyut = 5, Kucult = 6;
    public const int SekmeSayisi = 4;

    public static readonly ChildPath<Button> Sekme = new(Sekmeler, ChildStep.Each(SekmeSayisi));
    public static readonly ChildPath<RichText> SekmeEtiketi = Sekme.Then<RichText>(0);
    /// <summary>
    /// Counts from IlkSayfa, since index 0 is the tab bar.
    /// </summary>
    public static readonly ChildPath<ScrollView> Sayfa = new(ChildStep.Each(SekmeSayisi, IlkSayfa));
    public static readonly ChildPath<RichText> SayfaMetni = Sayfa.Then<RichText>(Sablon.KaydirmaGorunum, Sablon.KaydirmaMetin);
    public static readonly ChildPath<Button> BuyutDugmesi = new(Buyut);
    public static readonly ChildPath<Button> KucultDugmesi = new(Kucult);
}
