using System.Runtime.InteropServices;

namespace Varnorix.Window.Tests;

/// <summary>Real pointer events sent to the X server (the test display), as a mouse would send them.</summary>
internal sealed class FakePointer : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string XTest = "libXtst.so.6";

    private readonly IntPtr _display;

    public FakePointer()
    {
        _display = XOpenDisplay(IntPtr.Zero);
        if (_display == IntPtr.Zero) throw new InvalidOperationException("no X display to send pointer events to");
    }

    public void MoveTo(int x, int y)
    {
        _ = XTestFakeMotionEvent(_display, -1, x, y, 0);
        _ = XSync(_display, 0);
    }

    /// <summary>Presses and releases the left button at once, so both reach the window before it next looks.</summary>
    public void QuickClick()
    {
        _ = XTestFakeButtonEvent(_display, 1, 1, 0);
        _ = XTestFakeButtonEvent(_display, 1, 0, 0);
        _ = XSync(_display, 0);
    }

    public void Button(bool down)
    {
        _ = XTestFakeButtonEvent(_display, 1, down ? 1 : 0, 0);
        _ = XSync(_display, 0);
    }

    public void Dispose() => _ = XCloseDisplay(_display);

    [DllImport(X11)] private static extern IntPtr XOpenDisplay(IntPtr name);
    [DllImport(X11)] private static extern int XCloseDisplay(IntPtr display);
    [DllImport(X11)] private static extern int XSync(IntPtr display, int discard);
    [DllImport(XTest)] private static extern int XTestFakeMotionEvent(IntPtr display, int screen, int x, int y, ulong delay);
    [DllImport(XTest)] private static extern int XTestFakeButtonEvent(IntPtr display, uint button, int isPress, ulong delay);
}
