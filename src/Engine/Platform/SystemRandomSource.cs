/*
 * Draws integers, floats and points in a sphere from one generator per instance. Every draw takes
 * the same lock, because a Random instance of one's own must not be used by several threads at
 * once.
 */
using System.Numerics;

namespace Varnorix.Engine.Platform;

/// <summary>Random numbers from <see cref="Random"/>, safe to use from any thread.</summary>
public sealed class SystemRandomSource : IRandomSource
{
    private readonly Random _random;
    private readonly object _gate = new();

    public SystemRandomSource() : this(new Random()) { }

    /// <summary>A repeatable sequence, for tools and benchmarks.</summary>
    public SystemRandomSource(int seed) : this(new Random(seed)) { }

    private SystemRandomSource(Random random) => _random = random;

    public int Range(int minInclusive, int maxInclusive)
    {
        if (maxInclusive < minInclusive)
            throw new ArgumentOutOfRangeException(nameof(maxInclusive), "The range " + minInclusive + " to " + maxInclusive + " is empty.");
        // NextInt64 excludes its upper bound, hence the + 1: Range(1, 6) draws from 1 up to but
        // not including 7. The long keeps int.MaxValue + 1 from overflowing.
        lock (_gate) return (int)_random.NextInt64(minInclusive, (long)maxInclusive + 1);
    }

    public float Range(float minInclusive, float maxInclusive)
    {
        if (maxInclusive < minInclusive)
            throw new ArgumentOutOfRangeException(nameof(maxInclusive), "The range is empty.");
        double unit;
        lock (_gate) unit = _random.NextDouble();
        float value = (float)(minInclusive + (maxInclusive - (double)minInclusive) * unit);
        // Rounding to float can land on or just past a bound, so the result is clamped.
        return Math.Clamp(value, minInclusive, maxInclusive);
    }

    public Vector3 InsideUnitSphere()
    {
        lock (_gate)
        {
            // Draws points in the cube from -1 to 1 until one falls inside the sphere, which about
            // 52% do, so the points are spread evenly.
            while (true)
            {
                var point = new Vector3(
                    (float)(_random.NextDouble() * 2 - 1),
                    (float)(_random.NextDouble() * 2 - 1),
                    (float)(_random.NextDouble() * 2 - 1));
                if (point.LengthSquared() <= 1f) return point;
            }
        }
    }
}
