using Varnorix.Engine.Window;

namespace Varnorix.Window.Tests;

/// <summary>Where test screenshots go: the test output folder, and a shared folder for people to look at.</summary>
internal static class Shots
{
    public static void Save(CapturedImage image, string name)
    {
        image.SavePng(Path.Combine(AppContext.BaseDirectory, "shots", name));
        string? shared = Environment.GetEnvironmentVariable("VARNORIX_SHOTS") ?? "/work/scratch/window";
        if (Directory.Exists(Path.GetDirectoryName(shared) ?? shared)) image.SavePng(Path.Combine(shared, name));
    }
}
