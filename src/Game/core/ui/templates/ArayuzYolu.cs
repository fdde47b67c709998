using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Interface;

/// <summary>Child paths of the status bar: the player panel's texts and buttons, and the row of panel buttons.</summary>
[ChildPaths(ArayuzYolu.Sablon)]
internal static class ArayuzYolu
{
    public const string Sablon = "Panel/CanvasFAB_ARAYUZ";

    public const int Panel = 0, Satir = 1;

    /// <summary>Children of the player panel: eleven texts, the frame-rate text, the line, the layer and pause buttons.</summary>
    public const int IlkMetin = 0, MetinSayisi = 11, Fps = 11, Cizgi = 12, Katman = 13, Durdur = 14;

    /// <summary>An icon button's only child: its icon (the layer button draws three stripes in it).</summary>
    public const int Simge = 0;

    /// <summary>Children of the button row: six buttons; the third and fourth carry a badge with its count.</summary>
    public const int DugmeSayisi = 6, Yakinda = 5, CasusRozeti = 2, AskerRozeti = 3, Etiket = 0, Rozet = 1, RozetAdedi = 0;

    public static readonly ChildPath<RichText> Metin = new(Panel, ChildStep.Each(MetinSayisi, IlkMetin));
    public static readonly ChildPath<RichText> FpsMetni = new(Panel, Fps);
    public static readonly ChildPath<Image> AltCizgi = new(Panel, Cizgi);
    public static readonly ChildPath<Button> KatmanDugmesi = new(Panel, Katman);
    public static readonly ChildPath<Image> KatmanSimgesi = KatmanDugmesi.Then<Image>(Simge);
    public static readonly ChildPath<Button> DurdurDugmesi = new(Panel, Durdur);
    public static readonly ChildPath<Button> Dugme = new(Satir, ChildStep.Each(DugmeSayisi));
    public static readonly ChildPath<RichText> DugmeEtiketi = Dugme.Then<RichText>(Etiket);

    /// <summary>A badge (slot 0 the intelligence button's, 1 the army button's) and its count.</summary>
    public static readonly ChildPath Rozetler = new(Satir, ChildStep.Each(2, CasusRozeti), Rozet);
    public static readonly ChildPath<RichText> RozetMetni = Rozetler.Then<RichText>(RozetAdedi);
}
