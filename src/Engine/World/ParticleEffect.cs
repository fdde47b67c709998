using System.Numerics;

namespace Varnorix.Engine.World;

/// <summary>A value that runs from <see cref="Start"/> to <see cref="End"/> over a particle's life.</summary>
public readonly record struct FloatOverLife(float Start, float End)
{
    public static FloatOverLife Constant(float value) => new(value, value);

    public float At(float lifeFraction) => Start + (End - Start) * Math.Clamp(lifeFraction, 0f, 1f);
}

/// <summary>A colour that runs from <see cref="Start"/> to <see cref="End"/> over a particle's life.</summary>
public readonly record struct ColorOverLife(Color Start, Color End)
{
    public static ColorOverLife Constant(Color value) => new(value, value);

    /// <summary>From the colour to the same colour fully transparent.</summary>
    public static ColorOverLife FadeOut(Color value) => new(value, value.WithAlpha(0f));

    public Color At(float lifeFraction) => Color.Lerp(Start, End, Math.Clamp(lifeFraction, 0f, 1f));
}

/// <summary>
/// A finite particle effect as data: a burst at the start, optionally a steady emission for a while, and
/// particles that fly straight out from the emitter with a random lifetime, speed and direction.
/// Positions and speeds are in world units (seconds for times).
/// </summary>
public sealed record ParticleEffect
{
    /// <summary>Particles emitted at once when the effect starts.</summary>
    public int BurstCount { get; init; } = 10;

    /// <summary>Particles per second after the burst, for <see cref="EmissionDuration"/> seconds.</summary>
    public float EmissionRate { get; init; }

    public float EmissionDuration { get; init; }

    /// <summary>Seconds before the effect starts emitting.</summary>
    public float StartDelay { get; init; }

    public float LifetimeMin { get; init; } = 1f;
    public float LifetimeMax { get; init; } = 1f;

    public float SpeedMin { get; init; } = 1f;
    public float SpeedMax { get; init; } = 1f;

    /// <summary>Directions are drawn between these angles (degrees, counter-clockwise from +x).</summary>
    public float AngleMinDegrees { get; init; }
    public float AngleMaxDegrees { get; init; } = 360f;

    /// <summary>Particles start at a random distance up to this radius from the emitter, along their direction.</summary>
    public float SpawnRadius { get; init; }

    /// <summary>Constant acceleration, world units per second squared (for example gravity, (0, -9.8)).</summary>
    public Vector2 Acceleration { get; init; }

    /// <summary>Diameter in world units over each particle's life.</summary>
    public FloatOverLife SizeOverLife { get; init; } = FloatOverLife.Constant(0.2f);

    public ColorOverLife ColorOverLife { get; init; } = ColorOverLife.Constant(Color.White);

    /// <summary>Picture of one particle; empty draws a soft round dot.</summary>
    public string SpritePath { get; init; } = "";

    public int SortingOrder { get; init; }

    /// <summary>Longest time the effect can take, from its start to the death of its last particle.</summary>
    public float MaxDuration => StartDelay + Math.Max(0f, EmissionDuration) + Math.Max(LifetimeMin, LifetimeMax);
}
