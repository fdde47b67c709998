/*
 * Plain settable values, each null until assigned, with no measuring behind them.
 */
namespace Varnorix.Engine.Platform;

/// <summary>Counters set by a test.</summary>
public sealed class FixedMemoryCounters : IMemoryCounters
{
    public long? TotalReservedBytes { get; set; }
    public long? CollectorReservedBytes { get; set; }
    public long? SystemUsedBytes { get; set; }
}
