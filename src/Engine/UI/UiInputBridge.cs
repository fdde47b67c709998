using Varnorix.Engine.Scene;

namespace Varnorix.Engine.UI;

/// <summary>
/// Feeds each frame's input to the runtime's UI event system. Every host (headless or window) calls
/// <see cref="Connect"/> once; calling it again changes nothing.
/// </summary>
public static class UiInputBridge
{
    public static void Connect(EngineRuntime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        if (runtime.Feature<Connection>() is not null) return;
        runtime.SetFeature(new Connection());
        runtime.FrameInput += input => runtime.Ui().Process(ToPointerFrame(input));
    }

    public static PointerFrame ToPointerFrame(InputState input) => new(
        input.PointerPosition,
        input.WentDown(PointerButton.Left),
        input.IsDown(PointerButton.Left),
        input.WentUp(PointerButton.Left),
        input.Wheel,
        input.TypedText,
        input.WasKeyPressed(Key.Backspace),
        input.WasKeyPressed(Key.Enter),
        input);

    private sealed class Connection;
}
