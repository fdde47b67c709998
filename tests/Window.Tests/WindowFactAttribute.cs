using Varnorix.Engine.Window;

namespace Varnorix.Window.Tests;

/// <summary>A test that needs a real display; it is skipped where none exists.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!RaylibWindow.DisplayAvailable) Skip = "no display (set DISPLAY or run under xvfb-run)";
    }
}

/// <summary>A table of cases that needs a real display; skipped where none exists.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (!RaylibWindow.DisplayAvailable) Skip = "no display (set DISPLAY or run under xvfb-run)";
    }
}
