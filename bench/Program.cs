/*
 * Starts the game session once, then either takes one first-opening sample for a parent process or
 * runs the selected benchmarks one after another in this process. Every non-zero result counts as
 * a failure, and the exit code is 0 only without failures.
 */
using Varnorix.Game;

namespace Varnorix.Bench;

public static class Program
{
    /// <summary>Every benchmark by name; each prints its figure beside its reference and returns 0 when within its limit.</summary>
    private static readonly IReadOnlyList<(string Name, Func<int> Run)> Benchmarks =
    [
        ("seeding", SeedingBench.Run),
        ("text", TextBenchmark.Run),
        ("text-length", TextLengthBench.Run),
        ("world-frame", WorldFrameBench.Run),
        ("store", StoreBench.Run),
        ("day", DayBench.Run),
        ("engine-frame", EngineFrameBench.Run),
        ("ui-frame", UiFrameBench.Run),
        ("map-frame", MapFrameBench.Run),
        ("world-pass", WorldPassBench.Run),
        ("frontend", FrontEndBench.Run),
        ("target-panel", TargetPanelBench.Run),
        ("strike", StrikeBench.Run),
        ("centres", CentresBench.Run),
        ("idle-frame", IdleFrameBench.Run),
        ("startup-memory", StartupMemoryBench.Run),
        ("government", GovernmentBench.Run),
        ("first-opening", FirstOpeningBench.Run),
    ];

    /// <summary>Runs all benchmarks, or those named on the command line.</summary>
    public static int Main(string[] args)
    {
        GameSession.Launch();
        // Matches exactly two arguments with the flag first; anything else is read as benchmark
        // names.
        if (args is [FirstOpeningBench.ChildFlag, string panel]) return FirstOpeningBench.Sample(panel);
        int failures = 0;
        // Table order decides the sequence, so "day text" runs text first. Names are
        // case-sensitive.
        foreach (var (name, run) in Benchmarks)
            if (args.Length == 0 || args.Contains(name, StringComparer.Ordinal))
                failures += run() == 0 ? 0 : 1;
        // The count is reduced to 1, whatever the number of failures.
        return failures == 0 ? 0 : 1;
    }
}
