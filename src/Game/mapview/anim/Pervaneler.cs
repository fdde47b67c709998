using Varnorix.Engine.Scene;

namespace Varnorix.Game.MapView;

/// <summary>Spins a propeller clockwise about its own depth axis.</summary>
public sealed class Pervaneler : Component
{
    /// <summary>Degrees per second.</summary>
    public float pervane_hiz = 1500f;

    protected override void Update() => Node.LocalRotationZ -= pervane_hiz * Runtime.GameTime.DeltaTime;
}
