using Varnorix.Engine.Motion;

namespace Varnorix.Engine.Scene;

/// <summary>
/// A running iterator hosted on a node. It ends when the iterator ends, when it throws (logged), when
/// <see cref="Stop"/> is called, or when its host (or host component) is destroyed; after that it never
/// runs again.
/// </summary>
public sealed class Routine
{
    private int _state;

    internal Routine(Node host, Component? hostComponent, IEnumerator<Wait> body, string name)
    {
        Host = host;
        HostComponent = hostComponent;
        Body = body;
        Name = name;
    }

    public Node Host { get; }

    public Component? HostComponent { get; }

    public string Name { get; }

    public bool IsRunning => Volatile.Read(ref _state) != (int)RoutineState.Ended;

    /// <summary>A wait for another routine: until this one has ended.</summary>
    public Wait UntilDone() => Wait.Until(() => !IsRunning);

    /// <summary>True while the routine's code is placed on the worker thread.</summary>
    public bool IsOnWorker => State is RoutineState.OnWorker or RoutineState.WaitingOnWorker;

    /// <summary>Ends the routine; a step running on the worker finishes, nothing after it runs.</summary>
    public void Stop() => StopRequested = true;

    internal IEnumerator<Wait> Body { get; }

    internal volatile bool StopRequested;

    internal RoutineState State
    {
        get => (RoutineState)Volatile.Read(ref _state);
        set => Volatile.Write(ref _state, (int)value);
    }

    internal Wait? Waiting { get; set; }

    internal double ResumeAt { get; set; }

    internal long ResumeFrame { get; set; }

    internal bool HostAlive =>
        !StopRequested && Host.IsAlive && (HostComponent is null || HostComponent.IsAlive);

    public override string ToString() => $"routine {Name} on {Host}";
}

internal enum RoutineState
{
    /// <summary>On the main thread, waiting for <see cref="Routine.Waiting"/>.</summary>
    WaitingOnMain,
    /// <summary>Its wait is timed on the main thread, then it goes on on the worker.</summary>
    WaitingOnWorker,
    /// <summary>Queued on or running on the worker; the main thread does not touch it.</summary>
    OnWorker,
    /// <summary>Came back from the worker; resumes at the next routine phase.</summary>
    BackOnMain,
    Ended,
}
