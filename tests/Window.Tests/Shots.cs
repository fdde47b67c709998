using Varnorix.Engine.Platform;
using Varnorix.Engine.Window;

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

    /// <summary>Saves the pictures side by side: encoding a full-screen PNG costs more than drawing it.</summary>
    public static void SaveAll(IEnumerable<(string Name, RgbaImage Image)> shots) =>
        Parallel.ForEach(shots, shot => Save(shot.Image, shot.Name));

    /// <summary>
    /// Plays in English and in Arabic on the window thread and saves each language's shots as
    /// <paramref name="prefix"/>-name-en.png and -ar.png; the runtime errors and missing resources of both.
    /// </summary>
    public static (List<string> Errors, List<string> Missing) InEnglishAndArabic(WindowThread window, string prefix,
        Func<int, (List<(string, RgbaImage)> Shots, List<string> Errors, List<string> Missing)> play)
    {
        var errors = new List<string>();
        var missing = new List<string>();
        var named = new List<(string, RgbaImage)>();
        foreach (int lang in new[] { 0, 9 })
        {
            var (shots, e, m) = window.Run(() => play(lang));
            errors.AddRange(e);
            missing.AddRange(m);
            named.AddRange(shots.Select(s => (prefix + "-" + s.Item1 + (lang == 0 ? "-en" : "-ar") + ".png", s.Item2)));
        }
        SaveAll(named);
        return (errors, missing);
    }
}
