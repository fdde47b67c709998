/*
 * Carries the settings a window opens with; callers name only what differs from these defaults, as
 * WindowSmoke does for a 1280x720 window.
 */
namespace Varnorix.Engine.Window;

/// <summary>How the game window opens.</summary>
public sealed record WindowOptions
{
    public string Title { get; init; } = "Varnorix Zidaraz";
    public int Width { get; init; } = 1600;
    public int Height { get; init; } = 900;
    public int MinWidth { get; init; } = 1024;
    public int MinHeight { get; init; } = 600;
    public bool Resizable { get; init; } = true;
    public bool Msaa { get; init; } = true;
    public bool Hidden { get; init; }
    public int TargetFrameRate { get; init; } = 60;
}
