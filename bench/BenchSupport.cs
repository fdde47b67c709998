using Varnorix.Engine.Platform;
using Varnorix.Game;
using Varnorix.Testing;

namespace Varnorix.Bench;

/// <summary>
/// A benchmark's own world: a game session of its own over a temporary data folder, a fixed device id and a
/// quiet log; disposing ends the session and removes the folder.
/// </summary>
internal sealed class BenchSlot : IDisposable
{
    public BenchSlot(string name, int? randomSeed = null)
    {
        _folder = new TempFolder("bench-" + name);
        _session = GameSession.Begin();
        Services.Data = new DataFolder(Folder);
        Services.DeviceId = new FixedDeviceId("bench-device");
        Services.Log = new MemoryLog();
        if (randomSeed is int seed) Services.Random = new SystemRandomSource(seed);
    }

    private readonly GameSession _session;
    private readonly TempFolder _folder;

    public string Folder => _folder.Path;

    public void Dispose()
    {
        _session.Dispose();
        _folder.Dispose();
    }
}

internal static class Stats
{
    /// <summary>Median milliseconds of <paramref name="rounds"/> runs of the work after <paramref name="warmUp"/> unmeasured ones.</summary>
    public static double MedianMs(Action work, int rounds, int warmUp)
    {
        for (int i = 0; i < warmUp; i++) work();
        var times = new List<double>(rounds);
        for (int i = 0; i < rounds; i++)
        {
            long start = System.Diagnostics.Stopwatch.GetTimestamp();
            work();
            times.Add(System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return Median(times);
    }

    /// <summary>
    /// Median milliseconds of two pieces of work measured in alternation, round by round, so that a slow spell of
    /// the machine or the shared disk weighs on both alike.
    /// </summary>
    public static (double First, double Second) InterleavedMedianMs(Action first, Action second, int rounds, int warmUp)
    {
        for (int i = 0; i < warmUp; i++)
        {
            first();
            second();
        }
        var a = new List<double>(rounds);
        var b = new List<double>(rounds);
        for (int i = 0; i < rounds; i++)
        {
            long start = System.Diagnostics.Stopwatch.GetTimestamp();
            first();
            a.Add(System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            start = System.Diagnostics.Stopwatch.GetTimestamp();
            second();
            b.Add(System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return (Median(a), Median(b));
    }

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
