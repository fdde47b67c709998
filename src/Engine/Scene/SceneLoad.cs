namespace Varnorix.Engine.Scene;

/// <summary>
/// An asynchronous scene load. Progress climbs to 0.9 over a few frames and stays there while
/// <see cref="AllowActivation"/> is false; once allowed, the old scene is unloaded and the new one built
/// at the end of a frame, progress becomes 1 and <see cref="Completed"/> fires.
/// </summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that waits for its activation: exactly 0.9f (compare with the float 0.9f).</summary>
    public const float HeldProgress = 0.9f;

    internal SceneLoad(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    public float Progress { get; internal set; }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    internal int StepsTaken { get; set; }

    /// <summary>Fires once, on the main thread, after the new scene was built.</summary>
    public event Action<SceneLoad>? Completed;

    internal void RaiseCompleted() => Completed?.Invoke(this);
}
