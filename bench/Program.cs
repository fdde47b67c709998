namespace Varnorix.Bench;

public static class Program
{
    // Each benchmark prints its figures beside a reference measured in the same run.
    static readonly (string Name, Action Run)[] Benchmarks =
    [
        ("text", TextBenchmark.Run),
    ];

    /// <summary>Runs every benchmark, or only those named on the command line.</summary>
    public static int Main(string[] args)
    {
        foreach (var (name, run) in Benchmarks)
            if (args.Length == 0 || args.Contains(name, StringComparer.Ordinal)) run();
        return 0;
    }
}
