namespace Varnorix.Engine.Scene;

/// <summary>Where the runtime is in its frame, in the order the phases run.</summary>
public enum FramePhase
{
    Idle,
    Input,
    Dispatch,
    Start,
    Update,
    Routines,
    Tweens,
    LateUpdate,
    EndOfFrame,
}
