using System.Diagnostics;
using Varnorix.Engine.Platform;
using Varnorix.StoreKillChild;

namespace Varnorix.Game.Tests;

/// <summary>
/// One game per data folder: a second launch while another process holds the folder is refused before it reads
/// or writes anything there, and a first game that dies lets go of the folder with it.
/// </summary>
[Collection(ChildProcessCollection.Name)]
public sealed class SecondGameTests : IDisposable
{
    private readonly StoreTestEnv _env = new();

    public void Dispose() => _env.Dispose();

    private ProcessStartInfo Child(bool once)
    {
        var start = new ProcessStartInfo(ChildProcesses.DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Varnorix.StoreKillChild.dll"));
        if (once) start.ArgumentList.Add("--once");
        start.ArgumentList.Add(_env.Folder);
        start.ArgumentList.Add(StoreTestEnv.TestDeviceId);
        return start;
    }

    /// <summary>One game that saves a generation and quits: its exit code and what it wrote on standard error.</summary>
    private (int Code, string Errors) PlayOnce()
    {
        using var child = Process.Start(Child(once: true))!;
        Task<string> errors = child.StandardError.ReadToEndAsync();
        child.StandardOutput.ReadToEnd();
        Assert.True(child.WaitForExit(60_000), "the child did not end");
        return (child.ExitCode, errors.Result);
    }

    // The held lock file cannot be opened, not even by its holder: it stands in by its length (the lock never writes).
    private Dictionary<string, byte[]> Files() =>
        Directory.GetFiles(_env.Folder).ToDictionary(f => Path.GetFileName(f)!,
            f => Path.GetFileName(f) == DataFolderLock.FileName ? new byte[new FileInfo(f).Length] : File.ReadAllBytes(f), StringComparer.Ordinal);

    private static void SameFiles(Dictionary<string, byte[]> expected, Dictionary<string, byte[]> actual)
    {
        Assert.Equal(expected.Keys.Order(StringComparer.Ordinal), actual.Keys.Order(StringComparer.Ordinal));
        foreach (var (name, bytes) in expected) Assert.True(bytes.AsSpan().SequenceEqual(actual[name]), name + " changed");
    }

    [Fact]
    public void A_second_launch_on_a_held_folder_is_refused_and_leaves_every_file_as_it_was()
    {
        Assert.Equal(0, PlayOnce().Code);
        CrashGuardFiles();
        var before = Files();

        using (DataFolderLock? first = TekOyunKilidi.Al(new DataFolder(_env.Folder)))
        {
            Assert.NotNull(first);
            var (code, errors) = PlayOnce();
            Assert.Equal(Program.RefusedExitCode, code);
            Assert.Contains(EkMetinler.Get(EkMetinler.IkinciOyun, 0), errors, StringComparison.Ordinal);
            SameFiles(before, Files());
        }

        // Once the first game is gone the same launch plays and saves: the comparison above would have seen it.
        Assert.Equal(0, PlayOnce().Code);
        Assert.False(before[SaveStoreFiles.Oyun1.SecureFile].AsSpan().SequenceEqual(Files()[SaveStoreFiles.Oyun1.SecureFile]));
    }

    // A crash report and its notice, as an earlier session may have left them: the refused launch must not take the notice.
    private void CrashGuardFiles()
    {
        File.WriteAllText(_env.PathOf(CrashGuard.ReportFile), "report");
        File.WriteAllText(_env.PathOf(FileLog.FileName), "2026-01-01 00:00:00.000 INFO the first game's log\n");
    }

    [Fact]
    public void A_first_game_that_is_killed_frees_the_folder()
    {
        using var child = Process.Start(Child(once: false))!;
        try
        {
            Assert.NotNull(child.StandardOutput.ReadLine());
            Assert.Null(TekOyunKilidi.Al(new DataFolder(_env.Folder)));
            Assert.Contains(_env.Log.Lines, l => l.Contains(EkMetinler.Get(EkMetinler.IkinciOyun, 0), StringComparison.Ordinal));
        }
        finally
        {
            child.Kill();
            child.WaitForExit();
        }
        using DataFolderLock? next = TekOyunKilidi.Al(new DataFolder(_env.Folder));
        Assert.NotNull(next);
    }

    [Theory]
    [InlineData("en-US", 0)]
    [InlineData("tr-TR", 1)]
    [InlineData("de-AT", 3)]
    [InlineData("hi-IN", 8)]
    [InlineData("ar-EG", 9)]
    [InlineData("ja-JP", 0)]
    public void The_refusal_speaks_the_systems_language_or_english(string culture, int language) =>
        Assert.Equal(language, TekOyunKilidi.SistemDili(new System.Globalization.CultureInfo(culture)));
}
