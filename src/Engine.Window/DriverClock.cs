using System.Diagnostics;

namespace Varnorix.Engine.Window;

/// <summary>
/// Time spent inside the graphics driver during a frame (mesh draws, batch flushes). With a software
/// driver that is GPU work done on the CPU; the rest of the frame is the engine's own work.
/// </summary>
public sealed class DriverClock
{
    private long _ticks;

    public TimeSpan Frame => TimeSpan.FromSeconds(_ticks / (double)Stopwatch.Frequency);

    public void Reset() => _ticks = 0;

    /// <summary>Starts timing a driver call made in place (no delegate); hand the result to <see cref="End"/>.</summary>
    public static long Begin() => Stopwatch.GetTimestamp();

    public void End(long start) => _ticks += Stopwatch.GetTimestamp() - start;

    public T Measure<T>(Func<T> call)
    {
        long start = Stopwatch.GetTimestamp();
        try { return call(); }
        finally { _ticks += Stopwatch.GetTimestamp() - start; }
    }

    public void Measure(Action call)
    {
        long start = Stopwatch.GetTimestamp();
        try { call(); }
        finally { _ticks += Stopwatch.GetTimestamp() - start; }
    }
}
