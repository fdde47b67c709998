using System.Numerics;
using System.Text;

namespace Varnorix.Engine.Scene;

/// <summary>
/// The input of one frame, as game code reads it (<c>runtime.Input</c>). Screen points are pixels with the
/// origin at the bottom left and y up. Backends (the window, the headless host) report changes between
/// frames with the Set/Add methods; the runtime freezes them into the frame's snapshot at the start of
/// each frame, so a press and a release reported before one frame are both seen in it. Main thread only.
/// </summary>
public sealed class InputState
{
    private static readonly int ButtonCount = Enum.GetValues<PointerButton>().Length;
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    // reported by the backend since the last frame
    private Vector2 _nextPointer;
    private readonly bool[] _nextButtons = new bool[ButtonCount];
    private readonly bool[] _sawButtonDown = new bool[ButtonCount];
    private readonly bool[] _sawButtonUp = new bool[ButtonCount];
    private readonly bool[] _nextKeys = new bool[KeyCount];
    private readonly bool[] _sawKeyDown = new bool[KeyCount];
    private readonly bool[] _sawKeyUp = new bool[KeyCount];
    private float _nextWheel;
    private readonly StringBuilder _nextText = new();

    // the frame's snapshot
    private readonly bool[] _buttons = new bool[ButtonCount];
    private readonly bool[] _buttonsDown = new bool[ButtonCount];
    private readonly bool[] _buttonsUp = new bool[ButtonCount];
    private readonly bool[] _keys = new bool[KeyCount];
    private readonly bool[] _keysDown = new bool[KeyCount];
    private readonly bool[] _keysUp = new bool[KeyCount];

    // ---- read by game code ----

    public Vector2 PointerPosition { get; private set; }

    /// <summary>How far the pointer moved since the last frame.</summary>
    public Vector2 PointerDelta { get; private set; }

    /// <summary>Wheel steps this frame; positive away from the user.</summary>
    public float Wheel { get; private set; }

    /// <summary>Text typed this frame, in order.</summary>
    public string TypedText { get; private set; } = "";

    public bool IsDown(PointerButton button) => _buttons[(int)button];

    /// <summary>The button went down since the last frame.</summary>
    public bool WentDown(PointerButton button) => _buttonsDown[(int)button];

    /// <summary>The button went up since the last frame.</summary>
    public bool WentUp(PointerButton button) => _buttonsUp[(int)button];

    public bool IsKeyDown(Key key) => _keys[(int)key];

    public bool WasKeyPressed(Key key) => _keysDown[(int)key];

    public bool WasKeyReleased(Key key) => _keysUp[(int)key];

    /// <summary>The back key (Escape) was pressed this frame.</summary>
    public bool BackPressed => WasKeyPressed(Key.Escape);

    /// <summary>One touch while the left button is down or has just gone up, none otherwise.</summary>
    public int TouchCount => IsDown(PointerButton.Left) || WentUp(PointerButton.Left) ? 1 : 0;

    public Touch GetTouch(int index)
    {
        if (index != 0 || TouchCount == 0) throw new ArgumentOutOfRangeException(nameof(index), index, "No such touch");
        TouchPhase phase = WentDown(PointerButton.Left) ? TouchPhase.Began
            : WentUp(PointerButton.Left) ? TouchPhase.Ended
            : PointerDelta != Vector2.Zero ? TouchPhase.Moved
            : TouchPhase.Stationary;
        return new Touch(PointerPosition, PointerDelta, phase);
    }

    // ---- reported by backends ----

    public void SetPointerPosition(Vector2 screen) => _nextPointer = screen;

    public void SetButton(PointerButton button, bool down)
    {
        int i = (int)button;
        if (down && !_nextButtons[i]) _sawButtonDown[i] = true;
        if (!down && _nextButtons[i]) _sawButtonUp[i] = true;
        _nextButtons[i] = down;
    }

    public void SetKey(Key key, bool down)
    {
        int i = (int)key;
        if (down && !_nextKeys[i]) _sawKeyDown[i] = true;
        if (!down && _nextKeys[i]) _sawKeyUp[i] = true;
        _nextKeys[i] = down;
    }

    /// <summary>One notch of a mouse wheel, in <see cref="Wheel"/>'s units.</summary>
    public const float WheelPerNotch = 0.1f;

    public void AddWheel(float steps) => _nextWheel += steps;

    /// <summary>Takes a key's press out of this frame for everything that reads it later (an open list takes Escape).</summary>
    public void ConsumePress(Key key) => _keysDown[(int)key] = false;

    /// <summary>Takes the wheel out of this frame (a scroll view under the pointer used it).</summary>
    public void ConsumeWheel() => Wheel = 0f;

    public void AddTypedText(string text) => _nextText.Append(text);

    /// <summary>Freezes what was reported into this frame's snapshot and starts collecting for the next one.</summary>
    internal void BeginFrame()
    {
        PointerDelta = _nextPointer - PointerPosition;
        PointerPosition = _nextPointer;
        Freeze(_nextButtons, _sawButtonDown, _sawButtonUp, _buttons, _buttonsDown, _buttonsUp);
        Freeze(_nextKeys, _sawKeyDown, _sawKeyUp, _keys, _keysDown, _keysUp);
        Wheel = _nextWheel;
        _nextWheel = 0f;
        TypedText = _nextText.ToString();
        _nextText.Clear();
    }

    private static void Freeze(bool[] next, bool[] sawDown, bool[] sawUp, bool[] state, bool[] down, bool[] up)
    {
        for (int i = 0; i < next.Length; i++)
        {
            state[i] = next[i];
            down[i] = sawDown[i];
            up[i] = sawUp[i];
            sawDown[i] = false;
            sawUp[i] = false;
        }
    }
}
