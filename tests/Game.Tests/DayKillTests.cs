using System.Diagnostics;
using Varnorix.StoreKillChild;

namespace Varnorix.Game.Tests;

/// <summary>
/// A child process plays automatic day runs on a new game. Killed at random moments while another thread flushes,
/// the slot must always reload to a whole table, the one the last finished flush wrote or the one under way. Ended
/// by an error nothing catches or by SIGTERM, the game's crash guard keeps the days played and leaves a report.
/// </summary>
[Collection(ChildProcessCollection.Name)]
public sealed class DayKillTests : IDisposable
{
    private const int Kills = 8;
    private readonly StoreTestEnv _env = new();

    public void Dispose() => _env.Dispose();

    [Fact]
    public void A_day_run_killed_at_random_moments_reloads_to_a_whole_slot()
    {
        var random = new Random(20261229);
        var keys = Slot.Keys();
        var days = new List<string>();
        for (int run = 0; run < Kills; run++)
        {
            var (written, writing, exitedEarly) = RunAndKill(run, TimeSpan.FromMilliseconds(random.Next(300, 3000)));
            Assert.False(exitedEarly, "the child ended before it was killed");

            _env.Relaunch();
            SaveStore slot = SaveStores.KaydetOyun1;
            Assert.False(slot.KeptAside);
            Assert.Empty(Directory.GetFiles(_env.Folder, "*.unreadable*"));
            Assert.All(keys, k => Assert.True(slot.Contains(k.Key), k.Key + " is missing"));
            foreach (var (key, _) in keys.Where(k => k.Key.Contains("_bolge", StringComparison.Ordinal)))
                Assert.Equal(RegionRecord.FieldCount, Fonksiyonlar.AlanSayisi(slot.GetString(key, ""), '#'));
            foreach (var (key, _) in keys.Where(k => k.Key.StartsWith("ulke_", StringComparison.Ordinal)))
                Assert.Equal(CountryRecord.FieldCount, Fonksiyonlar.AlanSayisi(slot.GetString(key, ""), '#'));
            int day = int.Parse(slot.GetString(DayKillChild.Program.DayKey, "0"));
            Assert.True(day == written || day == writing, $"day {day} on disk; the last flush wrote {written}, the one under way {writing}");
            days.Add($"{written}/{writing}->{day}");
        }
        // Most kills should land in a run, well past the new game's first day.
        Assert.True(days.Count(d => !d.StartsWith("1/", StringComparison.Ordinal)) > Kills / 2, string.Join(", ", days));
    }

    [Theory]
    [InlineData("throw", "Cause: an error nothing caught on thread \"faulty\"")]
    [InlineData("term", "Cause: the system ended the game (SIGTERM)")]
    public void An_error_end_during_a_day_run_keeps_the_days_played_and_leaves_a_report(string end, string cause)
    {
        using Process child = StartChild(7, end);
        string? line;
        while ((line = child.StandardOutput.ReadLine()) != null && !line.StartsWith("day ", StringComparison.Ordinal)) { }
        if (line == null) Assert.Fail("the child ended before day 4: " + child.StandardError.ReadToEnd());
        int played = int.Parse(line["day ".Length..]);
        if (end == "term") Assert.Equal(0, Kill(child.Id, 15));
        Assert.True(child.WaitForExit(TimeSpan.FromSeconds(30)), "the child did not end");

        _env.Relaunch();
        // Nothing flushed since the new game's day 1 but the guard at the end.
        Assert.True(int.Parse(SaveStores.KaydetOyun1.GetString(DayKillChild.Program.DayKey, "0")) >= played);
        Assert.Contains(cause, File.ReadAllText(_env.PathOf(Engine.Platform.CrashGuard.ReportFile)), StringComparison.Ordinal);
        Assert.True(File.Exists(_env.PathOf(Engine.Platform.CrashGuard.NoticeFile)));
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int pid, int signal);

    private Process StartChild(int seed, string end)
    {
        var start = new ProcessStartInfo(ChildProcesses.DotnetHost()) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Varnorix.DayKillChild.dll"));
        start.ArgumentList.Add(_env.Folder);
        start.ArgumentList.Add(StoreTestEnv.TestDeviceId);
        start.ArgumentList.Add(seed.ToString(System.Globalization.CultureInfo.InvariantCulture));
        start.ArgumentList.Add(end);
        return Process.Start(start)!;
    }

    // Starts the child, lets it finish one flush, waits, kills it; returns the day of the last finished flush and
    // of the flush under way (the same when none was).
    private (int Written, int Writing, bool ExitedEarly) RunAndKill(int seed, TimeSpan wait)
    {
        using Process child = StartChild(seed, "kill");
        var lines = new List<string>();
        string? line;
        while ((line = child.StandardOutput.ReadLine()) != null && !line.StartsWith("written ", StringComparison.Ordinal)) lines.Add(line);
        if (line == null) Assert.Fail("the child finished no flush: " + child.StandardError.ReadToEnd());
        lines.Add(line);
        Thread.Sleep(wait);
        bool exited = child.HasExited;
        child.Kill();
        child.WaitForExit();
        while ((line = child.StandardOutput.ReadLine()) != null) lines.Add(line);
        int Day(string prefix) => int.Parse(lines.Last(l => l.StartsWith(prefix, StringComparison.Ordinal))[prefix.Length..]);
        return (Day("written "), Day("writing "), exited);
    }
}
