using Varnorix.Engine.Platform;
using Varnorix.Engine.World;

namespace Varnorix.Engine.Window;

/// <summary>The platform's camera capture through the window host's off-screen rendering.</summary>
public sealed class RaylibCameraCapture : ICameraCapture
{
    private readonly RaylibHost _host;

    public RaylibCameraCapture(RaylibHost host) => _host = host;

    public CameraFrame Render(Camera2D camera, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(camera);
        // The graphics context belongs to the window's thread.
        if (!_host.Runtime.IsMainThread) throw new InvalidOperationException("A camera is captured on the main thread only");
        CapturedImage image = _host.CaptureCamera(camera, width, height);
        return new CameraFrame(image.Width, image.Height, image.Rgba);
    }

    public bool SavePng(CameraFrame frame, string path)
    {
        ArgumentNullException.ThrowIfNull(frame);
        ArgumentException.ThrowIfNullOrEmpty(path);
        return new CapturedImage(frame.Width, frame.Height, frame.Rgba).SavePng(path);
    }
}
