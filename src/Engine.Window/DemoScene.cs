/*
 * Registers a scene builder under a fixed name, so nothing is made until the runtime's scene
 * system runs Build. Build adds three root nodes in turn: a camera, a world node holding one
 * region per colour, and a canvas with the title and button. Each region gets its outline from
 * Blob and carries its label and flag as child nodes, placed relative to the region.
 */
using System.Numerics;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Engine.World;

namespace Varnorix.Engine.Window;

/// <summary>A scene of the engine's own that shows the window runs: a few shapes with labels and flags, a title and a button.</summary>
public static class DemoScene
{
    public const string Name = "EngineDemo";

    /// <summary>
    /// Read by the same index as the colours in Build, so a further colour there needs a further
    /// entry here or the lookup throws.
    /// </summary>
    private static readonly string[] Flags = { "abd", "almanya", "brezilya", "cin" };

    public static void Register(EngineRuntime runtime) => runtime.Scenes.Register(Name, Build);

    private static void Build(Scene.Scene scene)
    {
        var camera = new Node("Main Camera");
        camera.AddComponent(new Camera2D { OrthographicSize = 5f, Background = Color.Parse("#0C182C") });
        scene.Add(camera);

        var world = new Node("World");
        Color[] colours = { Color.Parse("#C8503C"), Color.Parse("#46A05A"), Color.Parse("#DCBE46"), Color.Parse("#5078C8") };
        for (int s = 0; s < colours.Length; s++)
        {
            var region = world.AddChild(new Node("Region " + s));
            // Centres fall at -4.5, -1.5, 1.5 and 4.5, even about the origin. Blob reaches at most
            // 1.3 from its centre, so neighbours 3 apart do not touch.
            region.LocalPosition = new Vector3(-4.5f + s * 3f, 0, 0);
            var shape = region.AddComponent(new PolygonShape
            {
                FillType = FillType.Gradient,
                FillColor1 = colours[s],
                FillColor2 = Color.Lerp(colours[s], Color.Black, 0.45f),
                OutlineWidth = 0.06f,
                OutlineColor = Color.Parse("#101820"),
            });
            shape.SetPaths(new[] { Blob(48, s) });
            var name = region.AddChild(new Node("Label"));
            name.LocalPosition = new Vector3(0, -0.35f, 0);
            name.AddComponent(new WorldText { Text = "Region " + (s + 1), FontSize = 0.32f, Color = Color.White, SortingOrder = 2 });
            var flag = region.AddChild(new Node("Flag"));
            flag.LocalPosition = new Vector3(0, 0.3f, 0);
            // The path has no extension, a form AssetIndex also stores for each file.
            flag.AddComponent(new SpriteRenderer { SpritePath = "devlet_foto/border_hd_" + Flags[s], Size = new Vector2(0.8f, 0.6f), SortingOrder = 1 });
        }
        scene.Add(world);

        var title = UiParts.Text("Title", EngineInfo.Name, 56, new Vector2(900, 80), HorizontalAlignment.Left, Color.White);
        UiParts.Place(title, new Vector2(0, 1), new Vector2(40, -30), new Vector2(900, 80));
        // The label takes no raycasts, so a press on the text is left for the button.
        var label = UiParts.Text("Label", "OK", 34, null, HorizontalAlignment.Center, Color.White, raycastTarget: false);
        label.GetComponent<RichText>()!.VerticalAlignment = VerticalAlignment.Middle;
        var button = UiParts.Button("Button", "", new Vector2(260, 80), label);
        button.GetComponent<UI.Image>()!.Color = Color.Parse("#2E5E9E");
        UiParts.Place(button, new Vector2(1, 0), new Vector2(-40, 40), new Vector2(260, 80));
        scene.Add(UiParts.Canvas("Canvas", 0, title, button));
    }

    /// <summary>
    /// Returns a ring around the origin with three bulges, its radius swinging between 0.9 and 1.3.
    /// The seed shifts the wave, turning the bulges by a third of a radian per step so that regions
    /// differ. With seed 0, the point at 30 degrees has radius 1.3 and the one at 90 degrees 0.9.
    /// </summary>
    private static Vector2[] Blob(int sides, int seed)
    {
        var ring = new Vector2[sides];
        for (int k = 0; k < sides; k++)
        {
            // Dividing by the number of sides stops one step short of a full turn, so the first
            // point is not repeated at the end.
            float a = MathF.Tau * k / sides;
            ring[k] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * (1.1f + 0.2f * MathF.Sin(3 * a + seed));
        }
        return ring;
    }
}
