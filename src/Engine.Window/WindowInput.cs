using System.Numerics;
using Raylib_cs;

namespace Varnorix.Engine.Window;

/// <summary>What the player did during one frame, read from the window.</summary>
public sealed class WindowInput
{
    /// <summary>One notch of a mouse wheel moves the scroll axis by this much.</summary>
    public const float WheelNotch = 0.1f;

    private static readonly KeyboardKey[] AllKeys = Enum.GetValues<KeyboardKey>().Where(k => k != KeyboardKey.Null).ToArray();

    public Vector2 Pointer { get; private set; }

    public bool[] ButtonsDown { get; } = new bool[3];

    public bool[] ButtonsPressed { get; } = new bool[3];

    public bool[] ButtonsReleased { get; } = new bool[3];

    /// <summary>Scroll axis change this frame: notches times <see cref="WheelNotch"/>, up positive.</summary>
    public float Wheel { get; private set; }

    public List<KeyboardKey> KeysPressed { get; } = new();

    public HashSet<KeyboardKey> KeysDown { get; } = new();

    /// <summary>Characters typed this frame, in order.</summary>
    public string Typed { get; private set; } = "";

    public bool EscapePressed => KeysPressed.Contains(KeyboardKey.Escape);

    /// <summary>Reads the window's input for the frame just begun.</summary>
    public void Read()
    {
        Pointer = Raylib.GetMousePosition();
        for (int b = 0; b < 3; b++)
        {
            var button = (MouseButton)b;
            ButtonsDown[b] = Raylib.IsMouseButtonDown(button);
            ButtonsPressed[b] = Raylib.IsMouseButtonPressed(button);
            ButtonsReleased[b] = Raylib.IsMouseButtonReleased(button);
        }
        Wheel = Raylib.GetMouseWheelMove() * WheelNotch;
        KeysPressed.Clear();
        for (int key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed()) KeysPressed.Add((KeyboardKey)key);
        KeysDown.Clear();
        foreach (KeyboardKey key in AllKeys)
            if (Raylib.IsKeyDown(key)) KeysDown.Add(key);
        var typed = new System.Text.StringBuilder();
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (c >= 0x20 && c <= 0x10FFFF && c is not (>= 0xD800 and <= 0xDFFF)) typed.Append(char.ConvertFromUtf32(c));
        Typed = typed.ToString();
    }
}
