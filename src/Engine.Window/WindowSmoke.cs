using Raylib_cs;

namespace Varnorix.Engine.Window;

using Color = Raylib_cs.Color;

/// <summary>Opens the real window for a few frames and saves what it showed.</summary>
public static class WindowSmoke
{
    public static int Run(string screenshotPath, int frames = 30)
    {
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(1280, 720, "Varnorix Zidaraz");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("window could not be opened");
            return 1;
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        for (int i = 0; i < frames && !Raylib.WindowShouldClose(); i++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(16, 32, 56, 255));
            Raylib.DrawText(EngineInfo.Name, 40, 40, 32, Color.RayWhite);
            Raylib.EndDrawing();
        }
        var dir = Path.GetDirectoryName(Path.GetFullPath(screenshotPath));
        if (dir != null) Directory.CreateDirectory(dir);
        Image shot = Raylib.LoadImageFromScreen();
        bool ok = Raylib.ExportImage(shot, screenshotPath);
        Raylib.UnloadImage(shot);
        Raylib.CloseWindow();
        return ok ? 0 : 1;
    }
}
