using System.Numerics;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;

namespace Varnorix.Engine.UI;

/// <summary>
/// A screen-space canvas: the root of a UI tree, drawn over the world. It scales its reference resolution
/// to the screen (matching width, height or a blend) and sits with its pivot at the screen's centre, so the
/// world position of every UI node beneath it is in screen pixels (origin bottom left, y up).
/// Canvases with a higher <see cref="SortOrder"/> are drawn later and hit first.
/// </summary>
public sealed class Canvas : Component
{
    public int SortOrder { get; set; }

    public Vector2 ReferenceResolution { get; set; } = CanvasScaling.DefaultReference;

    /// <summary>0 fits the width, 1 the height; values between blend on a log scale. Unused while <see cref="Expand"/> is on.</summary>
    public float MatchWidthOrHeight { get; set; } = 0.5f;

    /// <summary>Keeps the whole reference resolution in view on a screen of any shape (the canvas grows the other way).</summary>
    public bool Expand { get; set; }

    /// <summary>The screen in pixels; null follows the display service.</summary>
    public Vector2? ScreenSizeOverride { get; set; }

    public Vector2 ScreenSize
    {
        get
        {
            if (ScreenSizeOverride is { } size) return size;
            var current = Services.Display.CurrentSize;
            return new Vector2(current.Width, current.Height);
        }
    }

    /// <summary>False for a canvas nested in another, which only draws its subtree at its own sort order.</summary>
    public bool IsRootCanvas => Node.Parent?.GetComponentInParent<Canvas>() is null;

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor => Expand
        ? CanvasScaling.ExpandFactor(ScreenSize, ReferenceResolution)
        : CanvasScaling.ScaleFactor(ScreenSize, ReferenceResolution, MatchWidthOrHeight);

    /// <summary>The rect of the canvas (added when missing).</summary>
    public RectTransform Rect => Node.GetComponent<RectTransform>() ?? Node.AddComponent(new RectTransform());

    /// <summary>
    /// Fits the canvas to the screen and brings every rect beneath it up to date. The frame loop runs it
    /// before input and drawing; tests and the headless host can call it at any time.
    /// </summary>
    public void ApplyLayout()
    {
        if (!IsRootCanvas) return;
        var screen = ScreenSize;
        var scale = ScaleFactor;
        var rect = Rect;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = screen / scale;
        Node.LocalScale = new Vector3(scale, scale, 1);
        Node.WorldPosition = new Vector3(screen * 0.5f, 0);
        SyncBelow(Node);
        LayoutRebuilder.Rebuild(Node);
    }

    protected internal override void LateUpdate() => ApplyLayout();

    private static void SyncBelow(Node node)
    {
        foreach (var component in node.Components)
            if (component is RectTransform rect) { rect.Sync(); break; }
        foreach (var child in node.Children) SyncBelow(child);
    }
}
