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

    internal void Advance(float realSeconds)
    {
        DeltaTime = Math.Clamp(realSeconds, 0f, MaxDeltaTime) * _timeScale;
        Time += DeltaTime;
    }
}
