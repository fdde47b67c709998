using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Interface;

/// <summary>Child paths of the news banner: the label, the pulsing title and the sliding detail.</summary>
[ChildPaths(HaberlerYolu.Sablon)]
internal static class HaberlerYolu
{
    public const string Sablon = "Panel/CanvasFAB_HABERLER";

    public const int Tutucu = 0, Etiket = 0, Baslik = 1, Detay = 2;

    public static readonly ChildPath<RichText> EtiketMetni = new(Tutucu, Etiket);
    public static readonly ChildPath<RichText> BaslikMetni = new(Tutucu, Baslik);
    public static readonly ChildPath<RichText> DetayMetni = new(Tutucu, Detay);
}
