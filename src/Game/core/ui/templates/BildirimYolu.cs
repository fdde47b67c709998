using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Interface;

/// <summary>Child paths of the notification strip: its icon and its text.</summary>
[ChildPaths(Fonksiyonlar.SablonBildirim)]
internal static class BildirimYolu
{
    public const int Ikon = 0, Metin = 1;

    public static readonly ChildPath<Image> IkonResmi = new(Ikon);
    public static readonly ChildPath<RichText> Yazi = new(Metin);
}
