namespace Varnorix.Engine.Motion;

/// <summary>
/// Game time: the frame's seconds times <see cref="TimeScale"/>, with one frame never counting more than
/// <see cref="MaxDeltaTime"/> (so a hitch does not make animations jump).
/// </summary>
public sealed class GameClock : IClock
{
    private float _timeScale = 1f;

    public double Time { get; private set; }

    public float DeltaTime { get; private set; }

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value >= 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "The time scale cannot be negative");
    }

    public float MaxDeltaTime { get; set; } = 1f / 3f;

    /// <summary>
    /// When set, every frame counts exactly this many seconds whatever the real frame took (a recorder
    /// that writes one picture a frame wants its video to run at game speed). Null follows the real time.
    /// </summary>
    public float? FixedStep
    {
        get => _fixedStep;
        set => _fixedStep = value is null or > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "A fixed step must be positive");
    }

    private float? _fixedStep;

    internal void Advance(float realSeconds)
    {
        float seconds = _fixedStep ?? Math.Clamp(realSeconds, 0f, MaxDeltaTime);
        DeltaTime = seconds * _timeScale;
        Time += DeltaTime;
    }
}
