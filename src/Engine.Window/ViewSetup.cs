using System.Numerics;
using Raylib_cs;

namespace Varnorix.Engine.Window;

/// <summary>The rectangle of world space a camera shows, y pointing up.</summary>
public readonly record struct WorldView(float Left, float Right, float Bottom, float Top)
{
    /// <summary>An orthographic camera: <paramref name="size"/> is half the visible height.</summary>
    public static WorldView Around(Vector2 centre, float size, float aspect) =>
        new(centre.X - size * aspect, centre.X + size * aspect, centre.Y - size, centre.Y + size);

    public float Width => Right - Left;

    public float Height => Top - Bottom;

    /// <summary>Screen pixels per world unit on a target <paramref name="pixelHeight"/> tall.</summary>
    public float PixelsPerUnit(int pixelHeight) => pixelHeight / Height;
}

/// <summary>Switches rlgl between a world view (y up) and plain target pixels (y down).</summary>
internal static class ViewSetup
{
    public static void World(WorldView view)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(view.Left, view.Right, view.Bottom, view.Top, -1, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
    }

    /// <summary>Pixel coordinates of a target <paramref name="width"/> x <paramref name="height"/>, scaled by <paramref name="scale"/>.</summary>
    public static void Pixels(int width, int height, float scale = 1f)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, width, height, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        if (scale != 1f) Rlgl.Scalef(scale, scale, 1f);
    }
}
