using System.Numerics;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;

namespace Varnorix.Engine.World;

/// <summary>
/// An orthographic camera looking down the z axis at its node's world position. The orthographic size is
/// half the visible height in world units; the viewport follows the display unless overridden.
/// Screen points are pixels with the origin at the bottom left, y up.
/// </summary>
public sealed class Camera2D : Component, ICapturedCamera
{
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>The camera the world is drawn and tapped through; the first live main camera of a scene wins.</summary>
    public bool IsMain { get; set; } = true;

    public Color Background { get; set; } = Color.Black;

    string ICapturedCamera.Name => Node.Name;

    public Vector2? ViewportSizeOverride { get; set; }

    public Vector2 ViewportSize
    {
        get
        {
            if (ViewportSizeOverride is { } size) return size;
            var current = Services.Display.CurrentSize;
            return new Vector2(current.Width, current.Height);
        }
    }

    public Vector2 Position
    {
        get
        {
            var p = Node.WorldPosition;
            return new Vector2(p.X, p.Y);
        }
    }

    public OrthoView View => new(Position, OrthographicSize, ViewportSize);

    /// <summary>The world point under a screen point, on the plane z = 0.</summary>
    public Vector3 ScreenToWorld(Vector2 screenPoint) => new(View.ScreenToWorld(screenPoint), 0);

    public Vector2 WorldToScreen(Vector3 worldPoint) => View.WorldToScreen(new Vector2(worldPoint.X, worldPoint.Y));

    /// <summary>The first live, enabled main camera in the tree, depth first.</summary>
    public static Camera2D? FindMain(Node root) => MainOn(root) ?? FindMainBelow(root);

    // Depth first over the active children, as the draw asks twice a frame without making anything.
    private static Camera2D? FindMainBelow(Node node)
    {
        foreach (var child in node.Children)
        {
            if (!child.ActiveSelf) continue;
            if ((MainOn(child) ?? FindMainBelow(child)) is { } camera) return camera;
        }
        return null;
    }

    private static Camera2D? MainOn(Node node) => node.GetComponent<Camera2D>() is { Enabled: true, IsMain: true } camera ? camera : null;
}
