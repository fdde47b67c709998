/*
 * Drives FileLog on real files in a temporary folder and reads them back, so what is checked is
 * what reached the disk. A fixed clock makes the time stamps exact, a small cap forces many
 * rotations, and a missing folder makes a write fail. The last test sends lines through a TeeLog
 * to a MemoryLog and a ConsoleLog.
 */
using Varnorix.Engine.Platform;
using Varnorix.Testing;

namespace Varnorix.Engine.Tests.Platform;

/// <summary>The log file: its lines and levels, errors with their stack, and the size cap kept by rotation.</summary>
public sealed class FileLogTests
{
    private static readonly DateTime Noon = new(2026, 3, 4, 12, 30, 5, 250, DateTimeKind.Utc);

    /// <summary>
    /// An exception gets its stack trace only when thrown, so it is thrown and caught here. This
    /// method's name then stands in the trace, where the first test looks for it.
    /// </summary>
    private static Exception Thrown()
    {
        try { throw new InvalidOperationException("outer", new FormatException("inner")); }
        catch (Exception e) { return e; }
    }

    [Fact]
    public void Each_entry_has_its_time_and_level_and_an_error_carries_its_exception_stack_and_inner_one()
    {
        using var temp = new TempFolder();
        string path = temp.File(FileLog.FileName);
        // The block closes the log before the file is read.
        using (var file = new FileLog(path, clock: () => Noon))
        {
            ILog log = file;
            log.Debug("frame started");
            log.Info("window 1600x900");
            log.Warning("no audio device");
            log.Error("the day run failed", Thrown());
        }
        string[] lines = File.ReadAllLines(path);
        Assert.Equal("2026-03-04 12:30:05.250 DEBUG frame started", lines[0]);
        Assert.Equal("2026-03-04 12:30:05.250 INFO  window 1600x900", lines[1]);
        Assert.Equal("2026-03-04 12:30:05.250 WARN  no audio device", lines[2]);
        Assert.Equal("2026-03-04 12:30:05.250 ERROR the day run failed", lines[3]);
        string rest = string.Join('\n', lines[4..]);
        Assert.Contains("System.InvalidOperationException: outer", rest, StringComparison.Ordinal);
        Assert.Contains("System.FormatException: inner", rest, StringComparison.Ordinal);
        Assert.Contains(nameof(Thrown), rest, StringComparison.Ordinal);
        // Continuation lines are indented, so every entry starts at the line's start with its time.
        Assert.All(lines[4..], l => Assert.StartsWith("    ", l, StringComparison.Ordinal));
    }

    [Fact]
    public void The_file_stays_under_its_cap_and_keeps_the_newest_entries_across_the_rotated_files()
    {
        using var temp = new TempFolder();
        string path = temp.File(FileLog.FileName);
        const long cap = 4096;
        // A line is about 41 bytes, so some 99 fit under the cap and 1000 entries force about ten
        // rotations. D4 keeps the number at four digits, which the parsing below cuts off the
        // line's end.
        using (var log = new FileLog(path, cap))
            for (int i = 0; i < 1000; i++) log.Debug("entry " + i.ToString("D4", System.Globalization.CultureInfo.InvariantCulture));

        var files = new List<string> { path };
        // Opened only to ask for the names of the older files.
        using var probe = new FileLog(path, cap);
        for (int n = 1; n < FileLog.KeptFiles; n++) files.Add(probe.OlderPath(n));
        Assert.All(files, f => Assert.InRange(new FileInfo(f).Length, 1, cap));
        // The current file and the older ones numbered 1 to KeptFiles - 1 make KeptFiles in all,
        // so one with the next number would mean the oldest was not dropped.
        Assert.False(File.Exists(probe.OlderPath(FileLog.KeptFiles)));
        Assert.EndsWith("entry 0999", File.ReadAllLines(path)[^1], StringComparison.Ordinal);
        // Newest file first, the older ones after it, with no entry lost at a seam.
        List<int> numbers = files.AsEnumerable().Reverse().SelectMany(File.ReadAllLines).Select(l => int.Parse(l[^4..])).ToList();
        // The list runs from the oldest file to the current one. Its first number depends on how
        // much was dropped, but from there a gap, a repeat or a wrong order breaks the match.
        Assert.Equal(Enumerable.Range(numbers[0], numbers.Count), numbers);
    }

    [Fact]
    public void A_log_that_cannot_write_drops_the_line_and_the_game_goes_on()
    {
        using var temp = new TempFolder();
        string folder = temp.File("gone");
        var log = new FileLog(Path.Combine(folder, FileLog.FileName));
        // The folder does not exist yet, so this write fails, and neither the constructor nor this
        // call may throw.
        log.Debug("nowhere to go");
        Directory.CreateDirectory(folder);
        // The same log object has to try the file again after a failure.
        log.Debug("written once the folder is back");
        log.Dispose();
        // A single line also shows that the dropped entry was not held back and written later.
        Assert.EndsWith("written once the folder is back", Assert.Single(File.ReadAllLines(Path.Combine(folder, FileLog.FileName))), StringComparison.Ordinal);
    }

    [Fact]
    public void The_tee_gives_every_line_to_each_log_with_its_level()
    {
        var first = new MemoryLog();
        var console = new StringWriter();
        ILog tee = new TeeLog(first, new ConsoleLog(console));
        tee.Info("hello");
        tee.Error("boom", Thrown());
        Assert.Equal("hello", first.Lines[0]);
        // MemoryLog keeps the text without a level and puts the exception on the lines after the
        // message, while ConsoleLog marks an error with "ERROR: " and leaves an info line bare.
        Assert.StartsWith("boom" + Environment.NewLine + "System.InvalidOperationException: outer", first.Lines[1], StringComparison.Ordinal);
        Assert.StartsWith("hello" + Environment.NewLine + "ERROR: boom", console.ToString(), StringComparison.Ordinal);
    }
}
