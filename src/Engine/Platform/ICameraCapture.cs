namespace Varnorix.Engine.Platform;

/// <summary>
/// Renders the world through one camera into an off-screen picture (the camera need not be main or enabled;
/// canvases are not part of it) and writes pictures as PNG files.
/// </summary>
public interface ICameraCapture
{
    /// <summary>The world as <paramref name="camera"/> sees it, over the camera's background, at the given size.</summary>
    RgbaImage Render(ICapturedCamera camera, int width, int height);

    /// <summary>Writes <paramref name="frame"/> as a PNG file, making its folder; false when it could not be written.</summary>
    bool SavePng(RgbaImage frame, string path);
}

/// <summary>What a capture knows of a camera without the world's types: its name and its background.</summary>
public interface ICapturedCamera
{
    string Name { get; }

    Color Background { get; }
}
