/*
 * Starts a separate writer process that keeps replacing one file, kills it at a random moment, and
 * checks that the file holds one of two known contents in full. The test repeats this on the same
 * target, so each writer starts from what the last kill left. A "ready" line on standard output
 * tells the test when the kill timer may start.
 */
using System.Diagnostics;
using Varnorix.AtomicWriter;
using Varnorix.Testing;

namespace Varnorix.Engine.Tests.Platform;

/// <summary>A writer process killed at random moments must leave either of its two contents, whole.</summary>
public sealed class AtomicFileKillTests
{
    private const int Kills = 30;

    [Fact]
    public async Task Killing_a_writer_at_random_moments_never_leaves_a_mix_or_nothing()
    {
        using var temp = new TempFolder();
        string target = temp.File("slot.txt");
        // The target must exist whole before the first writer starts, since a kill may land before
        // any replacement.
        File.WriteAllBytes(target, AtomicWriterContents.First);
        var random = new Random();
        int firstSeen = 0, secondSeen = 0;

        for (int kill = 0; kill < Kills; kill++)
        {
            using Process writer = StartWriter(target);
            string? ready = await ReadyLine(writer);
            if (ready != "ready")
            {
                writer.Kill();
                Assert.Fail($"kill {kill}: the writer did not start");
            }
            // The delay picks 0 to 14 ms, the upper bound being exclusive; the spin adds a shift
            // finer than the timer's steps.
            await Task.Delay(random.Next(0, 15));
            Thread.SpinWait(random.Next(0, 200_000));
            writer.Kill();
            // Kill only requests the end, so the file is read once the process has really gone.
            await writer.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(10));

            byte[] left = File.ReadAllBytes(target);
            bool isFirst = left.AsSpan().SequenceEqual(AtomicWriterContents.First);
            bool isSecond = left.AsSpan().SequenceEqual(AtomicWriterContents.Second);
            Assert.True(isFirst || isSecond, $"kill {kill}: {left.Length} bytes that are neither content");
            if (isFirst) firstSeen++; else secondSeen++;
        }

        // The writer alternates the two contents; kills that landed at different points of its loop saw both.
        Assert.True(firstSeen > 0 && secondSeen > 0, $"first content {firstSeen} times, second {secondSeen} times");
        // What a kill leaves besides the file is a temporary of the writer's own naming, nothing else.
        Assert.All(Directory.GetFiles(temp.Path).Select(Path.GetFileName).Where(n => n != "slot.txt"),
            n => Assert.Matches(@"^\.slot\.txt\.[0-9a-f]{32}\.tmp$", n));
    }

    /// <summary>
    /// Null stands for a timeout and also for a closed output, as when the writer exits early; the
    /// caller treats both as a failed start.
    /// </summary>
    private static async Task<string?> ReadyLine(Process writer)
    {
        try
        {
            return await writer.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(30));
        }
        catch (TimeoutException)
        {
            return null;
        }
    }

    private static Process StartWriter(string target)
    {
        string writerDll = Path.Combine(AppContext.BaseDirectory, "Varnorix.AtomicWriter.dll");
        var info = new ProcessStartInfo(DotnetHost())
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            CreateNoWindow = true,
        };
        info.ArgumentList.Add(writerDll);
        info.ArgumentList.Add(target);
        return Process.Start(info) ?? throw new InvalidOperationException("could not start the writer");
    }

    /// <summary>
    /// Prefers the host named by the environment if that file exists, then the current process if
    /// it is dotnet itself, and otherwise leaves the lookup to the search path.
    /// </summary>
    private static string DotnetHost()
    {
        string? host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (!string.IsNullOrEmpty(host) && File.Exists(host)) return host;
        string? self = Environment.ProcessPath;
        if (self is not null && Path.GetFileNameWithoutExtension(self) == "dotnet") return self;
        return "dotnet";
    }
}
