using Varnorix.Engine.Window;
using Varnorix.Engine.Platform;

namespace Varnorix.Window.Tests;

/// <summary>Where test screenshots go: the test output folder, and a shared folder for people to look at.</summary>
internal static class Shots
{
    public static void Save(RgbaImage image, string name)
    {
        image.SavePng(Path.Combine(AppContext.BaseDirectory, "shots", name));
        // A developer who wants the pictures elsewhere names a folder.
        if (Environment.GetEnvironmentVariable("VARNORIX_SHOTS") is { Length: > 0 } shared) image.SavePng(Path.Combine(shared, name));
    }
}
