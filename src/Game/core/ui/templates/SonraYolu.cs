using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Interface;

/// <summary>Child paths of the day bar: four day buttons (picture and label), the hide and the letters buttons.</summary>
[ChildPaths(SonraYolu.Sablon)]
internal static class SonraYolu
{
    public const string Sablon = "Panel/CanvasFAB_SONRA";

    public const int GunSayisi = 4, Gizle = 4, Mektup = 5;

    /// <summary>Children of a button: its picture (which turns while the day runs), then a day button's label.</summary>
    public const int Resim = 0, Etiket = 1;

    public static readonly ChildPath<Button> GunDugmesi = new(ChildStep.Each(GunSayisi));
    public static readonly ChildPath<Image> GunResmi = GunDugmesi.Then<Image>(Resim);
    public static readonly ChildPath<RichText> GunEtiketi = GunDugmesi.Then<RichText>(Etiket);
    public static readonly ChildPath<Button> GizleDugmesi = new(Gizle);
    public static readonly ChildPath<Image> GizleResmi = new(Gizle, Resim);
    public static readonly ChildPath<Button> MektupDugmesi = new(Mektup);
    public static readonly ChildPath<Image> MektupResmi = new(Mektup, Resim);
}
