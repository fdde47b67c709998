/*
 * Reads the memory figures afresh from the process and the garbage collector on each access,
 * turning a figure of zero or less into null.
 */
using System.Diagnostics;

namespace Varnorix.Engine.Platform;

/// <summary>The counters of the running process.</summary>
public sealed class ProcessMemoryCounters : IMemoryCounters
{
    public long? TotalReservedBytes
    {
        get
        {
            try
            {
                using Process self = Process.GetCurrentProcess();
                return Positive(self.PrivateMemorySize64);
            }
            catch (InvalidOperationException) { return null; }
            catch (PlatformNotSupportedException) { return null; }
        }
    }

    /// <summary>
    /// When the collector reports no committed bytes, as before the first collection, the current
    /// heap size is used without forcing a collection.
    /// </summary>
    public long? CollectorReservedBytes => Positive(GC.GetGCMemoryInfo().TotalCommittedBytes) ?? Positive(GC.GetTotalMemory(false));

    public long? SystemUsedBytes => Positive(Environment.WorkingSet);

    private static long? Positive(long value) => value > 0 ? value : null;
}
