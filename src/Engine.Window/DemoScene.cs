using System.Numerics;
using Raylib_cs;
using Varnorix.Engine.Scene;

namespace Varnorix.Engine.Window;

/// <summary>A scene of the engine's own that shows the window runs: a few shapes and the engine's name.</summary>
public sealed class DemoScene : IFrameRenderer, IDisposable
{
    public const string Name = "EngineDemo";

    private ColorMeshBatch? _shapes;

    public static void Register(EngineRuntime runtime) =>
        runtime.Scenes.Register(Name, scene => scene.Add(new Node("Demo")));

    public void Draw(EngineRuntime runtime, int width, int height)
    {
        _shapes ??= BuildShapes();
        ViewSetup.World(WorldView.Around(Vector2.Zero, 5f, width / (float)height));
        _shapes.Draw();
        ViewSetup.Pixels(width, height);
        Raylib.DrawText(EngineInfo.Name, 40, 40, 40, Raylib_cs.Color.RayWhite);
        Raylib.DrawText("frame " + runtime.FrameCount.ToString(System.Globalization.CultureInfo.InvariantCulture), 40, 90, 20, Raylib_cs.Color.LightGray);
    }

    public void Dispose() => _shapes?.Dispose();

    private static ColorMeshBatch BuildShapes()
    {
        var batch = new ColorMeshBatch();
        Raylib_cs.Color[] colours = { new(200, 80, 60, 255), new(70, 160, 90, 255), new(220, 190, 70, 255), new(80, 120, 200, 255) };
        for (int s = 0; s < colours.Length; s++)
        {
            const int sides = 48;
            var ring = new Vector2[sides + 1];
            var fan = new int[sides * 3];
            Vector2 centre = new(-4.5f + s * 3f, 0);
            ring[0] = centre;
            for (int k = 0; k < sides; k++)
            {
                float a = MathF.Tau * k / sides;
                ring[k + 1] = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * (1.1f + 0.2f * MathF.Sin(3 * a + s));
                fan[k * 3] = 0; fan[k * 3 + 1] = k + 1; fan[k * 3 + 2] = (k + 1) % sides + 1;
            }
            batch.Add(ring, fan, colours[s]);
        }
        return batch;
    }
}
