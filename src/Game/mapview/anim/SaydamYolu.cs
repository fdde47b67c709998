using Varnorix.Engine.Scene;
using Varnorix.Engine.World;

namespace Varnorix.Game.MapView;

/// <summary>Child paths of the floating text or icon on the map.</summary>
[ChildPaths(Fonksiyonlar.SablonSaydamMetin)]
internal static class SaydamYolu
{
    public const int Etiket = 0, Simge = 1;

    public static readonly ChildPath<WorldText> EtiketMetni = new(Etiket);
    public static readonly ChildPath<SpriteRenderer> SimgeResmi = new(Simge);
}
