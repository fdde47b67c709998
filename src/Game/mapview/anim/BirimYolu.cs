using Varnorix.Engine.Scene;
using Varnorix.Engine.World;

namespace Varnorix.Game.MapView;

/// <summary>
/// Child paths of a placed unit: its effects under child 0, its equipment under child 1, and on a ground unit
/// the barrel at child 2 with its muzzle flash.
/// </summary>
[ChildPaths("Asker/FAB_5_TOPCU")]
[ChildPaths("Asker/FAB_6_TOPCU")]
[ChildPaths("Asker/FAB_7_ROKETATAR")]
[ChildPaths("Asker/FAB_8_ROKETATAR")]
[ChildPaths("Asker/FAB_9_ROKETATAR")]
[ChildPaths("Asker/FAB_10_TANK")]
[ChildPaths("Asker/FAB_11_TANK")]
[ChildPaths("Asker/FAB_12_TANK")]
internal static class BirimYolu
{
    public const int Efekt = 0, Ekipman = 1, Namlu = 2, NamluAlev = 0;

    public static readonly ChildPath Efektler = new(Efekt);
    public static readonly ChildPath Ekipmanlar = new(Ekipman);
    public static readonly ChildPath NamluUcu = new(Namlu);
    public static readonly ChildPath<ParticleEmitter> NamluAlevi = new(Namlu, NamluAlev);
}

/// <summary>Child paths of a placed aircraft: its effects (exhaust) under child 0, its rotors or propellers under child 1.</summary>
[ChildPaths("Asker/FAB_15_DRON")]
[ChildPaths("Asker/FAB_16_DRON")]
[ChildPaths("Asker/FAB_17_IHA")]
[ChildPaths("Asker/FAB_18_IHA")]
[ChildPaths("Asker/FAB_19_SIHA")]
[ChildPaths("Asker/FAB_21_KOPTER")]
[ChildPaths("Asker/FAB_22_KOPTER")]
[ChildPaths("Asker/FAB_26_UCAK")]
[ChildPaths("Asker/FAB_27_UCAK")]
internal static class HavaBirimiYolu
{
    public static readonly ChildPath Efektler = new(BirimYolu.Efekt);
    public static readonly ChildPath Ekipmanlar = new(BirimYolu.Ekipman);
}
