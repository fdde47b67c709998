using Varnorix.Engine.Scene;

namespace Varnorix.Engine.Window;

/// <summary>Draws one frame of the running engine into the current target (the window or a capture).</summary>
public interface IFrameRenderer
{
    void Draw(EngineRuntime runtime, int width, int height);

    /// <summary>True when <see cref="Draw"/> fills the whole target itself, so the host need not clear it first.</summary>
    bool FillsBackground(EngineRuntime runtime) => false;
}
