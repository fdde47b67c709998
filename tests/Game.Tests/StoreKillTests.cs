using System.Diagnostics;
using Varnorix.Engine.Platform;
using Varnorix.StoreKillChild;

namespace Varnorix.Game.Tests;

/// <summary>
/// A child process flushes a full slot in a loop and is killed at random moments, many times over: the slot
/// must always reload to a complete table, the last one the child reported or the one it was writing.
/// </summary>
[Collection(ChildProcessCollection.Name)]
public sealed class StoreKillTests : IDisposable
{
    private const int Kills = 40;
    private readonly StoreTestEnv _env = new();

    public void Dispose() => _env.Dispose();

    [Fact]
    public void A_slot_killed_mid_flush_reloads_to_a_whole_table()
    {
        var random = new Random(20251226);
        var expectedKeys = Slot.Keys().Select(k => k.Key).Append(Program.GenerationKey).ToHashSet(StringComparer.Ordinal);
        long previous = 0;
        int killedMidRun = 0;

        for (int run = 0; run < Kills; run++)
        {
            var (reported, alive) = RunAndKill(TimeSpan.FromMilliseconds(random.Next(5, 250)));
            if (alive) killedMidRun++;

            _env.Relaunch();
            var slot = SaveStores.KaydetOyun1;
            Assert.Equal(expectedKeys.Count, slot.Count);
            long generation = long.Parse(slot.GetString(Program.GenerationKey, "missing"));
            Assert.All(Slot.Keys(), k => Assert.Equal(generation.ToString(), Slot.GenerationOf(slot.GetString(k.Key, "missing"))));
            Assert.False(slot.Changed);
            Assert.InRange(generation, Math.Max(previous, reported), reported + 1);
            Assert.Empty(Directory.GetFiles(_env.Folder, "*.unreadable*"));
            // A temporary of the write the kill cut short may stay: it is young, and the writer removes only old ones.
            Assert.Equal([SaveStoreFiles.Oyun1.SecureFile],
                Directory.GetFiles(_env.Folder).Select(Path.GetFileName)
                    .Where(n => !n!.StartsWith("." + SaveStoreFiles.Oyun1.SecureFile + ".", StringComparison.Ordinal) && n != DataFolderLock.FileName));
            previous = generation;
        }
        Assert.True(killedMidRun > Kills / 2, "the child should mostly be killed while flushing");
    }

    // Starts the child, lets it flush at least once, waits, kills it; returns the last generation it reported.
    private (long Reported, bool Alive) RunAndKill(TimeSpan wait)
    {
        var start = new ProcessStartInfo(ChildProcesses.DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Varnorix.StoreKillChild.dll"));
        start.ArgumentList.Add(_env.Folder);
        start.ArgumentList.Add(StoreTestEnv.TestDeviceId);
        using var child = Process.Start(start)!;
        long reported = 0;
        var lines = new List<string>();
        string? first = child.StandardOutput.ReadLine();
        if (first == null) Assert.Fail("the child printed nothing: " + child.StandardError.ReadToEnd());
        Thread.Sleep(wait);
        bool alive = !child.HasExited;
        child.Kill();
        child.WaitForExit();
        lines.Add(first);
        string? line;
        while ((line = child.StandardOutput.ReadLine()) != null) lines.Add(line);
        foreach (string l in lines) if (long.TryParse(l, out long g)) reported = g;
        return (reported, alive);
    }
}
