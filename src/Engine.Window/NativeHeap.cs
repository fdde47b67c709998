using System.Diagnostics;
using System.Runtime.InteropServices;
using Varnorix.Engine.Platform;

namespace Varnorix.Engine.Window;

/// <summary>
/// Gives the C library's free heap pages back to the system now and then. Every picture made in play passes
/// through native memory (text bitmaps in the rasteriser, pixels handed to the driver, the driver's own copies):
/// freed, that memory stays with the process as free heap and resident memory creeps up over a session. The trim
/// runs on a worker thread every <see cref="Every"/> and after each scene load, and does nothing where there is no glibc.
/// </summary>
public sealed partial class NativeHeap : IHeapTrim
{
    private readonly long _every;
    private long _next;
    private int _running;

    public NativeHeap(TimeSpan every)
    {
        if (every <= TimeSpan.Zero) throw new ArgumentOutOfRangeException(nameof(every), every, "The trim interval must be positive");
        Every = every;
        _every = (long)(every.TotalSeconds * Stopwatch.Frequency);
        _next = Stopwatch.GetTimestamp() + _every;
    }

    public TimeSpan Every { get; }

    /// <summary>Trims run so far.</summary>
    public int Trims => _trims;

    private int _trims;

    /// <summary>A trim is due at the next <see cref="Tick"/> (a scene was loaded: what the last one held is freed).</summary>
    public void Soon() => _next = 0;

    /// <summary>Call once a frame: starts a trim on a worker when one is due and none is running.</summary>
    public void Tick()
    {
        long now = Stopwatch.GetTimestamp();
        if (now < _next || !Available) return;
        _next = now + _every;
        if (Interlocked.CompareExchange(ref _running, 1, 0) != 0) return;
        ThreadPool.UnsafeQueueUserWorkItem(_ =>
        {
            try
            {
                Trim();
                Interlocked.Increment(ref _trims);
            }
            finally
            {
                Volatile.Write(ref _running, 0);
            }
        }, null);
    }

    /// <summary>True where the C library can trim its heap (Linux with glibc).</summary>
    public static bool Available { get; } = OperatingSystem.IsLinux() && Probe();

    /// <summary>Gives free heap pages back to the system at once; false where that cannot be done.</summary>
    public static bool Trim()
    {
        if (!Available) return false;
        // malloc_trim says only whether it released anything; nothing to release is not a failure.
        _ = MallocTrim(0);
        return true;
    }

    private static bool Probe()
    {
        try
        {
            return NativeLibrary.TryLoad("libc.so.6", out IntPtr libc) && NativeLibrary.TryGetExport(libc, "malloc_trim", out _);
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    /// <summary>
    /// Makes the C library serve every block of 256 KiB or more from pages of its own, given back when freed: its
    /// default raises that threshold as large blocks are freed, after which text bitmaps and pixel buffers come
    /// from the shared heap and leave holes there that a trim cannot return.
    /// </summary>
    public static bool KeepLargeBlocksApart()
    {
        if (!Available) return false;
        return MallOpt(MmapThreshold, 256 << 10) == 1;
    }

    private const int MmapThreshold = -3;

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int MallOpt(int parameter, int value);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
