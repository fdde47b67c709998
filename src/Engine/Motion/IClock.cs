namespace Varnorix.Engine.Motion;

/// <summary>A clock advanced once per frame by the runtime.</summary>
public interface IClock
{
    /// <summary>Seconds since the runtime started.</summary>
    double Time { get; }

    /// <summary>Seconds the current frame added.</summary>
    float DeltaTime { get; }
}
