using Varnorix.Engine.Platform;

namespace Varnorix.Engine.Window;

/// <summary>
/// Faults caught in the window's frames. Each distinct fault (where it happened, its type and the method that
/// threw) is logged once with its stack; repeats are only counted, so a fault in every frame does not flood the log.
/// </summary>
public sealed class FrameFaults
{
    private readonly Func<ILog> _log;
    private readonly HashSet<string> _seen = new(StringComparer.Ordinal);

    public FrameFaults(Func<ILog> log) => _log = log;

    /// <summary>Faults caught so far, repeats included.</summary>
    public int Count { get; private set; }

    /// <summary>Distinct faults, each logged once.</summary>
    public int Distinct => _seen.Count;

    public void Report(string where, Exception error)
    {
        Count++;
        string signature = where + "|" + error.GetType().FullName + "|" + error.TargetSite;
        if (!_seen.Add(signature)) return;
        _log().Debug($"frame fault in {where}, frame skipped: {error.GetType().Name}: {error.Message}{Environment.NewLine}{error.StackTrace}");
    }
}
