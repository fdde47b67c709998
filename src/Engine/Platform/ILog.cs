namespace Varnorix.Engine.Platform;

/// <summary>How much a log line matters, least first.</summary>
public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}

/// <summary>The game's log. Lines are for developers; never pass keys, device ids or save texts.</summary>
public interface ILog
{
    void Debug(string line);

    /// <summary>A line at a level; a log that keeps no levels takes it as a plain line.</summary>
    void Write(LogLevel level, string line) => Debug(line);

    void Info(string line) => Write(LogLevel.Info, line);

    void Warning(string line) => Write(LogLevel.Warning, line);

    /// <summary>An error: what failed, then the exception with its type, message, stack and inner exceptions.</summary>
    void Error(string what, Exception? error = null) =>
        Write(LogLevel.Error, error == null ? what : what + Environment.NewLine + error);
}
