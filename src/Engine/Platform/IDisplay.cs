namespace Varnorix.Engine.Platform;

/// <summary>The screen: size and full screen, quality level, frame-rate target and keep-awake.</summary>
public interface IDisplay
{
    /// <summary>The sizes the screen offers, smallest first.</summary>
    IReadOnlyList<DisplaySize> Resolutions { get; }

    DisplaySize CurrentSize { get; }

    /// <summary>The most of the monitor a window (with its frame and title bar) can take beside the task bar.</summary>
    DisplaySize WorkArea { get; }

    bool FullScreen { get; }

    /// <summary>The name of the current full-screen mode, shown in the settings panel.</summary>
    string FullScreenModeName { get; }

    void SetResolution(int width, int height, bool fullScreen);

    /// <summary>0 (lowest) to 4 (highest); values outside are clamped.</summary>
    int QualityLevel { get; set; }

    /// <summary>Frames per second to aim at; 0 or less means no limit.</summary>
    int TargetFrameRate { get; set; }

    /// <summary>True keeps the screen from sleeping or dimming while the game runs.</summary>
    bool KeepAwake { get; set; }
}
