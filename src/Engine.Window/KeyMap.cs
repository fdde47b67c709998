/*
 * Builds one fixed table that pairs engine keys with Raylib keys, listing the irregular ones by
 * hand and generating digits, letters and function keys by offset.
 */
using Raylib_cs;
using Varnorix.Engine.Scene;

namespace Varnorix.Engine.Window;

/// <summary>The window's keys for each engine key.</summary>
internal static class KeyMap
{
    public static readonly IReadOnlyList<(Key Key, KeyboardKey Window)> Pairs = Build();

    private static List<(Key, KeyboardKey)> Build()
    {
        var pairs = new List<(Key, KeyboardKey)>
        {
            (Key.Escape, KeyboardKey.Escape), (Key.Enter, KeyboardKey.Enter), (Key.Backspace, KeyboardKey.Backspace),
            (Key.Delete, KeyboardKey.Delete), (Key.Tab, KeyboardKey.Tab), (Key.Space, KeyboardKey.Space),
            (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right), (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down),
            (Key.Home, KeyboardKey.Home), (Key.End, KeyboardKey.End), (Key.PageUp, KeyboardKey.PageUp), (Key.PageDown, KeyboardKey.PageDown),
            (Key.LeftShift, KeyboardKey.LeftShift), (Key.RightShift, KeyboardKey.RightShift),
            (Key.LeftControl, KeyboardKey.LeftControl), (Key.RightControl, KeyboardKey.RightControl),
            (Key.LeftAlt, KeyboardKey.LeftAlt), (Key.RightAlt, KeyboardKey.RightAlt),
            (Key.Plus, KeyboardKey.KpAdd), (Key.Minus, KeyboardKey.Minus),
        };
        // Adding one offset to both enums pairs the right keys only while each numbers its run
        // consecutively and in the same order; d = 3 pairs D0 + 3 with Zero + 3. A member inserted
        // inside a run would shift the later pairs without a compile error.
        for (int d = 0; d <= 9; d++) pairs.Add((Key.D0 + d, KeyboardKey.Zero + d));
        for (int c = 0; c < 26; c++) pairs.Add((Key.A + c, KeyboardKey.A + c));
        for (int f = 0; f < 12; f++) pairs.Add((Key.F1 + f, KeyboardKey.F1 + f));
        return pairs;
    }
}
