using System.Numerics;

namespace Varnorix.Engine.UI;

/// <summary>
/// The pointer and keyboard of one frame, as the UI needs them (screen pixels, origin bottom left, y up). With
/// <see cref="Input"/> the focused field and an open list read their keys (held ones repeat) instead of
/// <see cref="BackspacePressed"/>, and a wheel that scrolled a view is taken out of the frame.
/// </summary>
public readonly record struct PointerFrame(
    Vector2 Position,
    bool WentDown,
    bool IsDown,
    bool WentUp,
    float Wheel = 0f,
    string TypedText = "",
    bool BackspacePressed = false,
    bool SubmitPressed = false,
    Scene.InputState? Input = null);
