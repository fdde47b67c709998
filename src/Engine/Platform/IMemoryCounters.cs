namespace Varnorix.Engine.Platform;

/// <summary>Memory figures in bytes for the developer overlay; a figure the system cannot give is null.</summary>
public interface IMemoryCounters
{
    /// <summary>Memory the process has reserved for itself (private bytes).</summary>
    long? TotalReservedBytes { get; }

    /// <summary>Memory the garbage collector has committed.</summary>
    long? CollectorReservedBytes { get; }

    /// <summary>Physical memory the system gives the process (working set).</summary>
    long? SystemUsedBytes { get; }
}
