using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Text;

namespace Varnorix.Engine.Platform;

/// <summary>
/// Ends the process in order when it must end in an error (an exception nothing caught, a signal from the
/// system): the game's own flush runs first, then a short report goes to the data folder with a notice the next
/// launch takes once to tell the player. Closing the window is an ordinary quit and does not come here.
/// </summary>
public sealed class CrashGuard : IDisposable
{
    public const string ReportFile = "crash-report.txt";
    public const string NoticeFile = "crash-notice.txt";

    private const int MaxStackLines = 40;

    private readonly Action _flush;
    private readonly Func<DataFolder> _data;
    private readonly Func<ILog> _log;
    private readonly List<PosixSignalRegistration> _signals = new();
    private int _ended;
    private bool _installed;

    /// <param name="flush">Keeps what the player must not lose (the open slot, the play clock); may run on any thread.</param>
    public CrashGuard(Action flush, Func<DataFolder>? data = null, Func<ILog>? log = null)
    {
        _flush = flush;
        _data = data ?? (() => Services.Data);
        _log = log ?? (() => Services.Log);
    }

    /// <summary>True once the process has been ended through this guard.</summary>
    public bool Ended => Volatile.Read(ref _ended) != 0;

    /// <summary>Watches for exceptions nothing catches and for the signals that end a process.</summary>
    public CrashGuard Install()
    {
        if (_installed) return this;
        _installed = true;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
        if (!OperatingSystem.IsWindows())
            foreach (PosixSignal signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGHUP })
                _signals.Add(PosixSignalRegistration.Create(signal, OnSignal));
        return this;
    }

    /// <summary>
    /// The process is about to end because of <paramref name="cause"/>: flushes, then writes the report. Only the
    /// first call does anything; safe from any thread.
    /// </summary>
    public void End(string cause, Exception? error = null)
    {
        if (Interlocked.Exchange(ref _ended, 1) != 0) return;
        string saved = "kept";
        try
        {
            _flush();
        }
        catch (Exception e)
        {
            saved = "could not be kept (" + e.GetType().Name + ": " + e.Message + ")";
        }
        try
        {
            DataFolder data = _data();
            data.WriteAllText(ReportFile, Report(cause, error, saved));
            data.WriteAllText(NoticeFile, DateTime.UtcNow.ToString("O", CultureInfo.InvariantCulture));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log().Error("the crash report could not be written", e);
        }
        _log().Error($"the game ends: {cause}; the slot and play clock were {saved}", error);
    }

    /// <summary>True once after a session that ended in an error (the notice is removed, so the next launch says nothing).</summary>
    public static bool TakeNotice(DataFolder data)
    {
        try
        {
            if (!data.Exists(NoticeFile)) return false;
            data.Delete(NoticeFile);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    public void Dispose()
    {
        if (!_installed) return;
        _installed = false;
        AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;
        foreach (PosixSignalRegistration registration in _signals) registration.Dispose();
        _signals.Clear();
    }

    private void OnUnhandled(object? sender, UnhandledExceptionEventArgs e) =>
        End($"an error nothing caught on thread \"{Thread.CurrentThread.Name ?? Environment.CurrentManagedThreadId.ToString(CultureInfo.InvariantCulture)}\"",
            e.ExceptionObject as Exception);

    // The signal's own handling (ending the process) goes on after this.
    private void OnSignal(PosixSignalContext context) => End("the system ended the game (" + context.Signal + ")");

    private static string Report(string cause, Exception? error, string saved)
    {
        var text = new StringBuilder();
        text.AppendLine("The game ended in an error.");
        text.AppendLine(CultureInfo.InvariantCulture, $"Time (UTC): {DateTime.UtcNow:yyyy-MM-dd HH:mm:ss}");
        text.AppendLine(CultureInfo.InvariantCulture, $"Cause: {cause}");
        text.AppendLine(CultureInfo.InvariantCulture, $"Open slot and play clock: {saved}");
        string version = Assembly.GetEntryAssembly()?.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "unknown";
        text.AppendLine(CultureInfo.InvariantCulture, $"Build: {version}; {RuntimeInformation.FrameworkDescription}; {RuntimeInformation.OSDescription}");
        if (error != null)
        {
            text.AppendLine(CultureInfo.InvariantCulture, $"Error: {error.GetType().FullName}: {error.Message}");
            foreach (string line in (error.StackTrace ?? "").Split('\n').Take(MaxStackLines)) text.AppendLine(line.TrimEnd('\r'));
            if (error.InnerException is { } inner) text.AppendLine(CultureInfo.InvariantCulture, $"Inner error: {inner.GetType().FullName}: {inner.Message}");
        }
        return text.ToString();
    }
}
