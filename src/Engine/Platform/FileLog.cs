using System.Globalization;
using System.Text;

namespace Varnorix.Engine.Platform;

/// <summary>
/// The log file in the data folder: one line per entry with its time and level, kept under a size cap by
/// rotation (the full file becomes ".1", the ".1" becomes ".2", and so on up to <see cref="KeptFiles"/>; the
/// oldest goes). A write that fails (disk full, folder gone) is dropped: the log never stops the game. Thread-safe.
/// </summary>
public sealed class FileLog : ILog, IDisposable
{
    public const string FileName = "varnorix.log";
    public const long DefaultMaxBytes = 1024 * 1024;
    public const int KeptFiles = 3;

    private readonly string _path;
    private readonly long _maxBytes;
    private readonly Func<DateTime> _clock;
    private readonly Lock _gate = new();
    private FileStream? _stream;

    public FileLog(string path, long maxBytes = DefaultMaxBytes, Func<DateTime>? clock = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        ArgumentOutOfRangeException.ThrowIfLessThan(maxBytes, 256);
        _path = path;
        _maxBytes = maxBytes;
        _clock = clock ?? (() => DateTime.UtcNow);
    }

    /// <summary>The log file of a data folder.</summary>
    public static FileLog In(DataFolder folder) => new(folder.PathOf(FileName));

    public string Path => _path;

    /// <summary>The name of the <paramref name="n"/>th older file: "varnorix.log.1" and so on.</summary>
    public string OlderPath(int n) => _path + "." + n.ToString(CultureInfo.InvariantCulture);

    public void Debug(string line) => Write(LogLevel.Debug, line);

    public void Write(LogLevel level, string line)
    {
        ArgumentNullException.ThrowIfNull(line);
        string entry = _clock().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture) + " "
            + LevelName(level) + " " + line.Replace("\r\n", "\n", StringComparison.Ordinal).Replace("\n", "\n    ", StringComparison.Ordinal) + "\n";
        byte[] bytes = Encoding.UTF8.GetBytes(entry);
        lock (_gate)
        {
            try
            {
                FileStream stream = _stream ??= Open();
                if (stream.Length > 0 && stream.Length + bytes.Length > _maxBytes)
                {
                    Rotate();
                    stream = _stream = Open();
                }
                stream.Write(bytes);
                stream.Flush();
            }
            catch (IOException) { Close(); }
            catch (UnauthorizedAccessException) { Close(); }
        }
    }

    private static string LevelName(LogLevel level) => level switch
    {
        LogLevel.Debug => "DEBUG",
        LogLevel.Info => "INFO ",
        LogLevel.Warning => "WARN ",
        _ => "ERROR",
    };

    private FileStream Open() => new(_path, FileMode.Append, FileAccess.Write, FileShare.Read);

    private void Rotate()
    {
        Close();
        for (int n = KeptFiles - 1; n >= 1; n--)
        {
            string from = n == 1 ? _path : OlderPath(n - 1);
            if (File.Exists(from)) File.Move(from, OlderPath(n), overwrite: true);
        }
    }

    private void Close()
    {
        _stream?.Dispose();
        _stream = null;
    }

    public void Dispose()
    {
        lock (_gate) Close();
    }
}

/// <summary>Every line to each of several logs: the console and the log file.</summary>
public sealed class TeeLog(params ILog[] logs) : ILog
{
    public void Debug(string line)
    {
        foreach (ILog log in logs) log.Debug(line);
    }

    public void Write(LogLevel level, string line)
    {
        foreach (ILog log in logs) log.Write(level, line);
    }
}
