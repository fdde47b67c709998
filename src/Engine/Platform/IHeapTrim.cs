namespace Varnorix.Engine.Platform;

/// <summary>
/// Gives freed native memory back to the system. A window host installs one as a runtime feature; code that has
/// just let go of many temporary objects at once (a scene's arrival work) asks for a trim rather than waiting for
/// the next periodic one.
/// </summary>
public interface IHeapTrim
{
    /// <summary>A trim is due soon (off the main thread, at the host's next frame).</summary>
    void Soon();
}
