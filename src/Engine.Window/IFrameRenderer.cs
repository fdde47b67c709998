using Varnorix.Engine.Scene;

namespace Varnorix.Engine.Window;

/// <summary>Draws one frame of the running engine into the current target (the window or a capture).</summary>
public interface IFrameRenderer
{
    void Draw(EngineRuntime runtime, int width, int height);
}
