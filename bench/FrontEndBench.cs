using System.Diagnostics;
using System.Globalization;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game;
using Varnorix.Testing;

namespace Varnorix.Bench;

/// <summary>
/// What a player waits for at the front end, beside the start of an empty .NET program measured in the same run:
/// a launch to the entry screen (this program started again as a probe that registers the game, loads the entry
/// scene and steps its first frame, headless), and a confirmed new game to the map scene ready for input
/// (seeding, the loader and the map's set-up, without the intro's own timed waits).
/// </summary>
public static class FrontEndBench
{
    private const string ProbeVariable = "VARNORIX_BENCH_PROBE";
    private const int Rounds = 5;
    private const double LimitMs = 1500;
    private const float Frame = 1f / 60f;

    public static int Run()
    {
        if (Environment.GetEnvironmentVariable(ProbeVariable) == "entry") return EntryProbe();

        var empty = new List<double>();
        var entry = new List<double>();
        var newGame = new List<double>();
        Spawn(null);
        Spawn("entry");
        for (int i = 0; i < Rounds; i++)
        {
            empty.Add(Spawn(null));
            entry.Add(Spawn("entry"));
            newGame.Add(NewGameToMap());
        }
        double e = Stats.Median(empty), l = Stats.Median(entry), n = Stats.Median(newGame);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"frontend: launch to entry screen {l:F0} ms, new-game confirmation to map ready {n:F0} ms; empty .NET program start {e:F0} ms " +
            $"(medians of {Rounds}); ratios {l / e:F2} and {n / e:F2}; limit {LimitMs} ms each: {(l < LimitMs && n < LimitMs ? "ok" : "TOO SLOW")}"));
        return l < LimitMs && n < LimitMs ? 0 : 1;
    }

    /// <summary>Starts this program again: as a probe, or with no matching benchmark (an empty start).</summary>
    private static double Spawn(string? probe)
    {
        string self = Environment.ProcessPath ?? throw new InvalidOperationException("no process path");
        var info = new ProcessStartInfo(self) { UseShellExecute = false, RedirectStandardOutput = true };
        if (string.Equals(Path.GetFileNameWithoutExtension(self), "dotnet", StringComparison.Ordinal))
            info.ArgumentList.Add(typeof(FrontEndBench).Assembly.Location);
        info.ArgumentList.Add(probe == null ? "none" : "frontend");
        if (probe != null) info.Environment[ProbeVariable] = probe;
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(info)!;
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        watch.Stop();
        if (process.ExitCode != 0) throw new InvalidOperationException("probe failed: " + probe);
        return watch.Elapsed.TotalMilliseconds;
    }

    private static int EntryProbe()
    {
        using var game = new Fresh();
        game.Runtime.Scenes.Load(GameScenes.Register(game.Runtime));
        game.Runtime.Step(Frame);
        return game.Runtime.Find("Giris") != null && game.Runtime.Errors.Count == 0 ? 0 : 1;
    }

    /// <summary>From the yes of the confirmation box to the map scene built with its status bar.</summary>
    private static double NewGameToMap()
    {
        using var game = new Fresh();
        EngineRuntime runtime = game.Runtime;
        GameScenes.Register(runtime);
        runtime.Scenes.Load(GameScenes.MenuScene);
        runtime.Step(Frame);
        Node canvas = runtime.Find("CanvasFAB_GENEL")!;
        Node menu = canvas.Children.Last(c => c.Name == "CanvasFAB_MENU");
        menu.Child(1).GetComponent<Button>()!.Press();
        runtime.Step(Frame);
        Node panel = canvas.Children.Last(c => c.IsAlive && c.Name == "CanvasFAB_BASLAT");
        panel.Child(8).GetComponent<Dropdown>()!.Value = 1 + runtime.Find("MenuYonetici")!.GetComponent<Menu_kod>()!.fuzDATA
            .FindIndex(r => r.StartsWith("turkiye#", StringComparison.Ordinal));
        panel.Child(1).GetComponent<Button>()!.Press();
        for (int i = 0; i < 60; i++) runtime.Step(Frame);
        Button yes = canvas.Children.Last(c => c.IsAlive && c.Name == "PANEL_KUTULAR_3X").Child(0).Child(2).Child(0).GetComponent<Button>()!;

        var watch = Stopwatch.StartNew();
        yes.Press();
        for (int i = 0; i < 600; i++)
        {
            runtime.Step(Frame);
            if (runtime.Scenes.Active?.Name == Yonetici.SahneAdi && runtime.Find(HaritaSahnesi.GenelCanvas) is { ChildCount: > 0 }) break;
        }
        watch.Stop();
        if (runtime.Scenes.Active?.Name != Yonetici.SahneAdi) throw new InvalidOperationException("the map did not open");
        return watch.Elapsed.TotalMilliseconds;
    }


    /// <summary>A fresh launch on a temporary data folder.</summary>
    private sealed class Fresh : IDisposable
    {
        private readonly TempFolder _folder = new("bench");

        public Fresh()
        {
            Services.Reset();
            Services.Data = new DataFolder(_folder.Path);
            Services.DeviceId = new FixedDeviceId("bench-device");
            Services.Log = new MemoryLog();
            SaveStores.Reset();
            GlobalVariables.Reset();
            SaniyeManager.Reset();
            EngineRuntime.ResetCurrent();
            Runtime = new EngineRuntime().MakeCurrent();
        }

        public EngineRuntime Runtime { get; }

        public void Dispose()
        {
            Runtime.Dispose();
            EngineRuntime.ResetCurrent();
            SaveStores.Reset();
            GlobalVariables.Reset();
            Services.Reset();
            _folder.Dispose();
        }
    }
}
