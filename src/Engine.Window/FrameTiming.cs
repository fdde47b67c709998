namespace Varnorix.Engine.Window;

/// <summary>
/// One frame's time: the engine step (input, update, tweens…), drawing (of which inside the driver) and
/// the buffer swap (which waits for the GPU, or with a software driver rasterises on the CPU).
/// </summary>
public readonly record struct FrameTiming(TimeSpan Step, TimeSpan Draw, TimeSpan Driver, TimeSpan Swap)
{
    /// <summary>The engine's own work: step and drawing outside the driver.</summary>
    public TimeSpan EngineCpu => Step + Draw - Driver;

    public TimeSpan Total => Step + Draw + Swap;
}
