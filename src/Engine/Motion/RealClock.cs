namespace Varnorix.Engine.Motion;

/// <summary>Unscaled time: the frame timer's seconds as they came (the manual step in tests).</summary>
public sealed class RealClock : IClock
{
    public double Time { get; private set; }

    public float DeltaTime { get; private set; }

    internal void Advance(float seconds)
    {
        DeltaTime = Math.Max(0f, seconds);
        Time += DeltaTime;
    }
}
