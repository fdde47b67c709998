using Varnorix.Engine.Scene;
using Varnorix.Engine.World;

namespace Varnorix.Game.Interface;

/// <summary>Child paths of a region's label row on the map: its flag and its name.</summary>
[ChildPaths(Yonetici.SablonEtiketSatiri)]
internal static class EtiketSatiriYolu
{
    public const int Bayrak = 0, Yazi = 1;

    public static readonly ChildPath<SpriteRenderer> BayrakResmi = new(Bayrak);
    public static readonly ChildPath<WorldText> YaziMetni = new(Yazi);
}
