namespace Varnorix.Engine.Platform;

/// <summary>
/// The capture without a window: each render gives the camera's background colour and is recorded, each save is
/// recorded and writes nothing.
/// </summary>
public sealed class RecordingCameraCapture : ICameraCapture
{
    private readonly List<CaptureRequest> _renders = new();
    private readonly List<string> _saved = new();

    public IReadOnlyList<CaptureRequest> Renders => _renders;

    /// <summary>The paths given to <see cref="SavePng"/>, in order.</summary>
    public IReadOnlyList<string> Saved => _saved;

    public RgbaImage Render(ICapturedCamera camera, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(camera);
        _renders.Add(new CaptureRequest(camera.Name, width, height, camera.Background));
        return RgbaImage.Filled(width, height, camera.Background);
    }

    public bool SavePng(RgbaImage frame, string path)
    {
        ArgumentNullException.ThrowIfNull(frame);
        ArgumentException.ThrowIfNullOrEmpty(path);
        _saved.Add(path);
        return true;
    }
}

/// <summary>One recorded render: the camera's node name, the size asked and the background it had.</summary>
public readonly record struct CaptureRequest(string Camera, int Width, int Height, Color Background);
