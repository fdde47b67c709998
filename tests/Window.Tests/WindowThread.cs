using System.Collections.Concurrent;
using Varnorix.Engine.Window;
using Varnorix.Game;

namespace Varnorix.Window.Tests;

/// <summary>
/// One window for the whole test run, owned by one thread: the graphics context belongs to the thread
/// that made it, while xunit may run each test on another. The thread runs in a game session of its own, under
/// the sessions tests begin on it; code of a test that reaches game state off the thread is refused as anywhere.
/// </summary>
public sealed class WindowThread : IDisposable
{
    private readonly BlockingCollection<Action> _work = new();
    private readonly Thread _thread;
    private RaylibWindow? _window;

    public WindowThread()
    {
        _thread = new Thread(Loop) { IsBackground = true, Name = "window tests" };
        _thread.Start();
    }

    /// <summary>Runs <paramref name="work"/> on the window's thread, opening the window first if needed.</summary>
    public T Run<T>(Func<T> work)
    {
        if (!RaylibWindow.DisplayAvailable) throw new InvalidOperationException("no display: the test should have been skipped");
        return RunOnThread(() =>
        {
            _window ??= RaylibWindow.Open(new WindowOptions { Width = 1280, Height = 720, TargetFrameRate = 0, Msaa = false });
            return work();
        });
    }

    private T RunOnThread<T>(Func<T> work)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        _work.Add(() =>
        {
            try { done.SetResult(work()); }
            catch (Exception e) { done.SetException(e); }
        });
        return done.Task.GetAwaiter().GetResult();
    }

    /// <summary>The open window; only valid inside <see cref="Run{T}"/>.</summary>
    public RaylibWindow Window => _window ?? throw new InvalidOperationException("The window opens on the first Run");

    public void Run(Action work) => Run(() => { work(); return true; });

    public void Dispose()
    {
        RunOnThread(() => { _window?.Dispose(); return true; });
        _work.CompleteAdding();
        _thread.Join(TimeSpan.FromSeconds(10));
    }

    private void Loop()
    {
        using GameSession session = GameSession.Begin();
        foreach (Action work in _work.GetConsumingEnumerable()) work();
    }
}

[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection : ICollectionFixture<WindowThread>
{
    public const string Name = "window";
}
