using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Interface;

/// <summary>Child paths of the four tooltip layouts: the text inside the frame's box.</summary>
[ChildPaths(ToastEkran.SablonOnEki + "1")]
[ChildPaths(ToastEkran.SablonOnEki + "2")]
[ChildPaths(ToastEkran.SablonOnEki + "3")]
[ChildPaths(ToastEkran.SablonOnEki + "4")]
internal static class IpucuYolu
{
    public const int Cerceve = 0, Kutu = 0, Metin = 2;

    public static readonly ChildPath<RichText> Yazi = new(Cerceve, Kutu, Metin);
}
