namespace Varnorix.Engine.Platform;

/// <summary>Writes each line to standard error, so it never mixes with a program's own output.</summary>
public sealed class ConsoleLog : ILog
{
    private readonly TextWriter _writer;

    public ConsoleLog() : this(Console.Error) { }

    public ConsoleLog(TextWriter writer) => _writer = writer;

    public void Debug(string line)
    {
        lock (_writer) _writer.WriteLine(line);
    }

    public void Write(LogLevel level, string line) => Debug(level is LogLevel.Warning or LogLevel.Error ? level.ToString().ToUpperInvariant() + ": " + line : line);
}
