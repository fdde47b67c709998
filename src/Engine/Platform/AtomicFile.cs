using System.Text;

namespace Varnorix.Engine.Platform;

/// <summary>
/// Replaces a file as one step: the new bytes go to a temporary file in the same folder, are flushed
/// to disk and then renamed over the target. A crash leaves either the old or the new file, never a mix.
/// </summary>
public static class AtomicFile
{
    private const int RenameAttempts = 10;
    private static readonly TimeSpan RenamePause = TimeSpan.FromMilliseconds(20);

    /// <summary>A temporary file this old was left by a write that never finished (a crash or a kill).</summary>
    public static readonly TimeSpan StaleAge = TimeSpan.FromMinutes(10);

    /// <summary>Writes the text as UTF-8 without a byte order mark.</summary>
    public static void WriteAllText(string path, string text) =>
        WriteAllBytes(path, new UTF8Encoding(false).GetBytes(text));

    public static void WriteAllBytes(string path, byte[] data)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(data);
        string target = Path.GetFullPath(path);
        string folder = Path.GetDirectoryName(target)
            ?? throw new ArgumentException("The path has no folder: " + path, nameof(path));
        string temp = Path.Combine(folder, TemporaryName(Path.GetFileName(target), Guid.NewGuid()));
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(data, 0, data.Length);
                stream.Flush(flushToDisk: true);
            }
            MoveWithRetry(temp, target);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
        RemoveStaleTemporaries(target);
    }

    /// <summary>The name of a temporary file for the target: hidden, in the same folder, unique per write.</summary>
    public static string TemporaryName(string targetName, Guid id) => "." + targetName + "." + id.ToString("N") + ".tmp";

    /// <summary>
    /// Deletes the temporaries that unfinished writes of this target left behind: only names this writer
    /// makes, only files older than <see cref="StaleAge"/> (a younger one may belong to a write in progress).
    /// </summary>
    public static void RemoveStaleTemporaries(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        string target = Path.GetFullPath(path);
        string? folder = Path.GetDirectoryName(target);
        if (folder == null || !Directory.Exists(folder)) return;
        string prefix = "." + Path.GetFileName(target) + ".";
        DateTime cutoff = DateTime.UtcNow - StaleAge;
        try
        {
            foreach (string temp in Directory.EnumerateFiles(folder, "*.tmp"))
            {
                string name = Path.GetFileName(temp);
                if (!name.StartsWith(prefix, StringComparison.Ordinal)) continue;
                string id = name[prefix.Length..^".tmp".Length];
                if (id.Length != 32 || !Guid.TryParseExact(id, "N", out _)) continue;
                if (File.GetLastWriteTimeUtc(temp) < cutoff) TryDelete(temp);
            }
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }

    private static void MoveWithRetry(string temp, string target)
    {
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                File.Move(temp, target, overwrite: true);
                return;
            }
            catch (IOException e) when (attempt < RenameAttempts && IsSharingViolation(e))
            {
                Thread.Sleep(RenamePause);
            }
        }
    }

    // ERROR_SHARING_VIOLATION and ERROR_LOCK_VIOLATION on Windows; other systems do not lock on rename.
    private static bool IsSharingViolation(IOException e)
    {
        if (!OperatingSystem.IsWindows()) return false;
        int code = e.HResult & 0xFFFF;
        return code == 32 || code == 33;
    }

    private static void TryDelete(string temp)
    {
        try
        {
            if (File.Exists(temp)) File.Delete(temp);
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
