using System.Numerics;

namespace Varnorix.Engine.Platform;

/// <summary>The random numbers the game draws. Both ends of a range are included.</summary>
public interface IRandomSource
{
    int Range(int minInclusive, int maxInclusive);

    float Range(float minInclusive, float maxInclusive);

    /// <summary>A uniform point inside (or on) the sphere of radius 1.</summary>
    Vector3 InsideUnitSphere();
}
