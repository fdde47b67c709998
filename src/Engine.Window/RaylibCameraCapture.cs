/*
 * Checks a capture request, then hands it to the host, which draws the camera off-screen; saving
 * is left to the image itself.
 */
using Varnorix.Engine.Platform;
using Varnorix.Engine.World;

namespace Varnorix.Engine.Window;

/// <summary>The platform's camera capture through the window host's off-screen rendering.</summary>
public sealed class RaylibCameraCapture : ICameraCapture
{
    private readonly RaylibHost _host;

    public RaylibCameraCapture(RaylibHost host) => _host = host;

    public RgbaImage Render(ICapturedCamera camera, int width, int height)
    {
        // The host's renderer takes a Camera2D, so another kind of ICapturedCamera is refused with
        // an exception, as is a call from another thread.
        if (camera is not Camera2D world) throw new ArgumentException("Only a world camera can be captured", nameof(camera));
        // The graphics context belongs to the window's thread.
        if (!_host.Runtime.IsMainThread) throw new InvalidOperationException("A camera is captured on the main thread only");
        return _host.CaptureCamera(world, width, height);
    }

    public bool SavePng(RgbaImage frame, string path)
    {
        ArgumentNullException.ThrowIfNull(frame);
        ArgumentException.ThrowIfNullOrEmpty(path);
        return frame.SavePng(path);
    }
}
