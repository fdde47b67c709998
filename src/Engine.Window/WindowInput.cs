using System.Numerics;
using Raylib_cs;
using Varnorix.Engine.Scene;

namespace Varnorix.Engine.Window;

/// <summary>Reads the window's mouse and keyboard each frame and reports them to the engine's input state.</summary>
public sealed class WindowInput
{
    /// <summary>One notch of a mouse wheel moves the scroll axis by this much.</summary>
    public const float WheelNotch = InputState.WheelPerNotch;

    private static readonly (PointerButton Button, MouseButton Window)[] Buttons =
    {
        (PointerButton.Left, MouseButton.Left), (PointerButton.Right, MouseButton.Right), (PointerButton.Middle, MouseButton.Middle),
    };

    private readonly MouseButtonEvents? _events;

    /// <param name="events">The window's button events in order; without them a press and release between two polls is lost.</param>
    public WindowInput(MouseButtonEvents? events = null) => _events = events;

    /// <summary>Reports this frame's input; screen points go bottom-left origin, y up.</summary>
    public void Feed(InputState input, int windowHeight)
    {
        Vector2 mouse = Raylib.GetMousePosition();
        input.SetPointerPosition(new Vector2(mouse.X, windowHeight - mouse.Y));
        // Each press and release as it came, so a quick click inside one frame is both a press and a release.
        while (_events != null && _events.TryTake(out int pressed, out bool down))
            foreach (var (button, window) in Buttons)
                if ((int)window == pressed) input.SetButton(button, down);
        foreach (var (button, window) in Buttons)
        {
            if (Raylib.IsMouseButtonPressed(window)) input.SetButton(button, true);
            if (Raylib.IsMouseButtonReleased(window)) input.SetButton(button, false);
            else input.SetButton(button, Raylib.IsMouseButtonDown(window));
        }
        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) input.AddWheel(wheel * WheelNotch);
        foreach (var (key, window) in KeyMap.Pairs)
        {
            if (Raylib.IsKeyPressed(window)) input.SetKey(key, true);
            if (Raylib.IsKeyReleased(window)) input.SetKey(key, false);
            else input.SetKey(key, Raylib.IsKeyDown(window));
        }
        input.AddTypedText(Typed());
    }

    private static string Typed()
    {
        string typed = "";
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (c >= 0x20 && c <= 0x10FFFF && c is not (>= 0xD800 and <= 0xDFFF) && c != 0x7F) typed += char.ConvertFromUtf32(c);
        return typed;
    }
}
