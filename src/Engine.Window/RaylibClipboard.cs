/*
 * Passes text to and from the system clipboard, turning null into an empty string both ways.
 */
using Raylib_cs;
using Varnorix.Engine.Platform;

namespace Varnorix.Engine.Window;

/// <summary>The desktop's clipboard through the window.</summary>
public sealed class RaylibClipboard : IClipboard
{
    public string Text
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value ?? "");
    }
}
