using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Interface;

/// <summary>Child paths of the game-over panel: its text and the back button in the box.</summary>
[ChildPaths(DestekFonksiyon2.SablonOyunSonu)]
internal static class OyunSonuYolu
{
    public const int Kutu = 0, Metin = 0, Geri = 1, GeriYazisi = 0;

    public static readonly ChildPath<RichText> Yazi = new(Kutu, Metin);
    public static readonly ChildPath<Button> GeriDugmesi = new(Kutu, Geri);
    public static readonly ChildPath<RichText> GeriEtiketi = new(Kutu, Geri, GeriYazisi);
}
