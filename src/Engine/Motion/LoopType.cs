namespace Varnorix.Engine.Motion;

/// <summary>How a tween plays its next loop: from the start again, or back and forth.</summary>
public enum LoopType
{
    Restart,
    Yoyo,
}
