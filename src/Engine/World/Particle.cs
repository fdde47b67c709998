using System.Numerics;

namespace Varnorix.Engine.World;

/// <summary>One live particle, relative to its emitter (world units).</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public Color Color;
    public float Size;

    public readonly float LifeFraction => Lifetime > 0 ? Age / Lifetime : 1f;
}
