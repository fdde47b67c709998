using System.Numerics;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Engine.Tests;

/// <summary>A runtime with one loaded scene holding a 1920x1080 canvas, and small builders for UI nodes.</summary>
internal sealed class UiTestKit : IDisposable
{
    public static readonly Vector2 Screen = new(1920, 1080);

    public UiTestKit()
    {
        Runtime = new EngineRuntime(new MemoryLog());
        Runtime.Scenes.Register("Test", _ => { });
        Runtime.Scenes.Load("Test");
        Canvas = AddCanvas("Canvas", sortOrder: 0);
    }

    public EngineRuntime Runtime { get; }

    public Node Canvas { get; }

    public UiEventSystem Ui => Runtime.Ui();

    public Node AddCanvas(string name, int sortOrder)
    {
        var node = Runtime.Scenes.Active!.Add(new Node(name));
        node.AddComponent(new Canvas { SortOrder = sortOrder, ScreenSizeOverride = Screen, MatchWidthOrHeight = 1f });
        node.GetComponent<Canvas>()!.ApplyLayout();
        return node;
    }

    /// <summary>A node under <paramref name="parent"/> centred at <paramref name="centre"/> (canvas units from the parent's centre).</summary>
    public static Node Box(Node parent, string name, Vector2 centre, Vector2 size, bool image = true)
    {
        var node = parent.AddChild(new Node(name));
        node.AddComponent(new RectTransform()).Place(new Vector2(0.5f, 0.5f), centre, size);
        if (image) node.AddComponent(new Image());
        return node;
    }

    /// <summary>Screen point of a canvas point given from the screen's centre.</summary>
    public static Vector2 At(float x, float y) => Screen / 2 + new Vector2(x, y);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Runtime.Step(1f / 60f);
    }

    public void Dispose() => Runtime.Dispose();
}
