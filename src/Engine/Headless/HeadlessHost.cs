using System.Globalization;
using System.Numerics;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Engine.World;

namespace Varnorix.Engine.Headless;

/// <summary>
/// Runs an <see cref="EngineRuntime"/> without a window on a fixed frame clock, for tests: stepping,
/// scripted taps, drags, clicks, typing and keys through the same input path a player uses, and finders
/// that read node state. After each frame it lets the worker finish what it was given, so every run is
/// the same. By default a frame in which game code threw fails the test (<see cref="FailOnGameErrors"/>).
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private int _errorsSeen;

    public HeadlessHost(EngineRuntime? runtime = null, float frameSeconds = 1f / 60f)
    {
        if (frameSeconds <= 0f) throw new ArgumentOutOfRangeException(nameof(frameSeconds), frameSeconds, "A frame must last some time");
        Runtime = runtime ?? new EngineRuntime();
        FrameSeconds = frameSeconds;
        Runtime.MakeCurrent();
        UiInputBridge.Connect(Runtime);
        _errorsSeen = Runtime.ErrorCount;
    }

    public EngineRuntime Runtime { get; }

    /// <summary>Seconds every frame lasts, on both clocks.</summary>
    public float FrameSeconds { get; }

    /// <summary>Throw <see cref="HeadlessGameErrorException"/> after a frame in which game code threw.</summary>
    public bool FailOnGameErrors { get; set; } = true;

    /// <summary>How long a frame may wait for the worker to finish its stage.</summary>
    public TimeSpan WorkerPatience { get; set; } = TimeSpan.FromSeconds(10);

    public InputState Input => Runtime.Input;

    // ---- stepping ----

    public void Step()
    {
        Runtime.Step(FrameSeconds);
        if (!Runtime.Worker.WaitIdle(WorkerPatience))
            throw new HeadlessTimeoutException($"The worker was still busy {WorkerPatience.TotalSeconds.ToString(CultureInfo.InvariantCulture)} s after frame {Runtime.FrameCount}");
        CheckErrors();
    }

    public void Step(int frames)
    {
        for (int i = 0; i < frames; i++) Step();
    }

    /// <summary>Steps frames until at least <paramref name="seconds"/> have passed.</summary>
    public void RunFor(float seconds) => Step(FramesFor(seconds));

    /// <summary>
    /// Steps until <paramref name="condition"/> holds, checking before every frame; fails once
    /// <paramref name="seconds"/> worth of frames have passed. Returns the frames stepped.
    /// </summary>
    public int Until(Func<bool> condition, float seconds, string? what = null)
    {
        ArgumentNullException.ThrowIfNull(condition);
        int budget = FramesFor(seconds);
        for (int frame = 0; frame <= budget; frame++)
        {
            if (condition()) return frame;
            if (frame < budget) Step();
        }
        throw new HeadlessTimeoutException(
            $"{what ?? "The condition"} did not hold within {seconds.ToString(CultureInfo.InvariantCulture)} s ({budget} frames)");
    }

    // ---- scripted input ----

    /// <summary>Press and release at a screen point (pixels, origin bottom left), one frame each.</summary>
    public void TapScreen(Vector2 screen)
    {
        Input.SetPointerPosition(screen);
        Input.SetButton(PointerButton.Left, true);
        Step();
        Input.SetButton(PointerButton.Left, false);
        Step();
    }

    /// <summary>Taps where the main camera shows this world point.</summary>
    public void TapWorld(Vector2 world) => TapScreen(WorldToScreen(new Vector3(world, 0f)));

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> over some frames and releases there.</summary>
    public void DragScreen(Vector2 from, Vector2 to, int moveFrames = 10)
    {
        moveFrames = Math.Max(1, moveFrames);
        Input.SetPointerPosition(from);
        Input.SetButton(PointerButton.Left, true);
        Step();
        for (int i = 1; i <= moveFrames; i++)
        {
            Input.SetPointerPosition(Vector2.Lerp(from, to, (float)i / moveFrames));
            Step();
        }
        Input.SetButton(PointerButton.Left, false);
        Step();
    }

    public void DragWorld(Vector2 from, Vector2 to, int moveFrames = 10) =>
        DragScreen(WorldToScreen(new Vector3(from, 0f)), WorldToScreen(new Vector3(to, 0f)), moveFrames);

    /// <summary>Wheel steps at a screen point, in one frame.</summary>
    public void Scroll(Vector2 screen, float steps)
    {
        Input.SetPointerPosition(screen);
        Input.AddWheel(steps);
        Step();
    }

    /// <summary>
    /// Clicks a node found by <see cref="Find"/>: a UI element at its rect's centre, which must not be
    /// covered by another element; any other node where the main camera shows it.
    /// </summary>
    public void Click(string pathOrName) => Click(Get(pathOrName));

    public void Click(Node node)
    {
        ArgumentNullException.ThrowIfNull(node);
        if (!node.IsAlive || !node.ActiveInHierarchy) throw new HeadlessInputException($"Cannot click \"{node}\": it is not shown");
        if (node.GetComponent<RectTransform>() is { } rect)
        {
            Runtime.Ui().Canvases(); // lays the canvases out for the current screen
            Vector2 centre = rect.ScreenCenter;
            List<UiRaycastHit> hits = Runtime.Ui().Raycast(centre);
            if (hits.Count == 0) throw new HeadlessInputException($"Cannot click \"{node}\": nothing takes the pointer at its centre");
            if (!IsSelfOrBelow(hits[0].Node, node))
                throw new HeadlessInputException($"Cannot click \"{node}\": \"{hits[0].Node}\" lies on top of it");
            TapScreen(centre);
            return;
        }
        TapScreen(WorldToScreen(node.WorldPosition));
    }

    /// <summary>Types text into whatever has the focus, in one frame.</summary>
    public void Type(string text)
    {
        Input.AddTypedText(text);
        Step();
    }

    /// <summary>Presses and releases a key, one frame each (Escape is the back key).</summary>
    public void Press(Key key)
    {
        Input.SetKey(key, true);
        Step();
        Input.SetKey(key, false);
        Step();
    }

    public void Back() => Press(Key.Escape);

    // ---- finders ----

    /// <summary>
    /// A node by path: the first part names a node of the loaded scenes (an active one first, else any),
    /// or is an index among the active scene's top-level nodes; later parts are child indices or child
    /// names. "CanvasFAB_SONRA/2", "GameManager", "0/1/0".
    /// </summary>
    public Node? Find(string pathOrName)
    {
        ArgumentNullException.ThrowIfNull(pathOrName);
        string[] parts = pathOrName.Split('/');
        Node? node = First(parts[0]);
        for (int i = 1; i < parts.Length && node is not null; i++)
            node = IsIndex(parts[i], out int index) ? (index < node.ChildCount ? node.Child(index) : null) : node.FindChild(parts[i]);
        return node;
    }

    /// <summary>Like <see cref="Find"/>, with a clear failure when there is no such node.</summary>
    public Node Get(string pathOrName) =>
        Find(pathOrName) ?? throw new HeadlessInputException($"No node \"{pathOrName}\" in the loaded scenes");

    /// <summary>Whether the node exists, lives and is active in the hierarchy.</summary>
    public bool IsShown(string pathOrName) => Find(pathOrName) is { IsAlive: true, ActiveInHierarchy: true };

    /// <summary>The text of the node's first text element (UI rich text, input field or world text), itself or below.</summary>
    public string? Text(string pathOrName) => TextOf(Get(pathOrName));

    public static string? TextOf(Node node)
    {
        if (node.GetComponentInChildren<InputField>(includeInactive: true) is { } field && ReferenceEquals(field.Node, node)) return field.Text;
        if (node.GetComponentInChildren<RichText>(includeInactive: true) is { } rich) return rich.Text;
        if (node.GetComponentInChildren<WorldText>(includeInactive: true) is { } world) return world.Text;
        return null;
    }

    /// <summary>Every rich text below the node that is shown, in hierarchy order.</summary>
    public IReadOnlyList<string> Texts(string pathOrName) =>
        Get(pathOrName).GetComponentsInChildren<RichText>().Select(t => t.Text).ToList();

    /// <summary>Every live node of the loaded scenes with this name, in hierarchy order.</summary>
    public IReadOnlyList<Node> FindAll(string name, bool includeInactive = false) =>
        Runtime.Scenes.Loaded.SelectMany(s => s.Root.Descendants(includeInactive))
            .Where(n => string.Equals(n.Name, name, StringComparison.Ordinal))
            .ToList();

    public void Dispose()
    {
        if (ReferenceEquals(Services.MainThread, Runtime.Dispatcher)) Services.MainThread = new ManualMainThreadPoster();
        Runtime.Dispose();
    }

    // ---- helpers ----

    private Node? First(string part)
    {
        if (IsIndex(part, out int index))
        {
            IReadOnlyList<Node>? roots = Runtime.Scenes.Active?.RootNodes;
            return roots is not null && index < roots.Count ? roots[index] : null;
        }
        return Runtime.Scenes.Find(part)
            ?? Runtime.Scenes.Loaded.Select(s => s.Root.FindDescendant(part, includeInactive: true)).FirstOrDefault(n => n is not null);
    }

    private Vector2 WorldToScreen(Vector3 world) =>
        (Runtime.MainCamera() ?? throw new HeadlessInputException("No main camera in the loaded scenes")).WorldToScreen(world);

    private void CheckErrors()
    {
        int fresh = Runtime.ErrorCount - _errorsSeen;
        _errorsSeen = Runtime.ErrorCount;
        if (fresh <= 0 || !FailOnGameErrors) return;
        IReadOnlyList<string> errors = Runtime.Errors;
        string lines = string.Join(" | ", errors.Skip(Math.Max(0, errors.Count - fresh)));
        throw new HeadlessGameErrorException($"Game code failed in frame {Runtime.FrameCount}: {lines}");
    }

    private static bool IsIndex(string part, out int index) =>
        int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out index);

    private int FramesFor(float seconds) => Math.Max(0, (int)Math.Ceiling(seconds / FrameSeconds - 1e-4));

    private static bool IsSelfOrBelow(Node candidate, Node node)
    {
        for (Node? current = candidate; current is not null; current = current.Parent)
            if (ReferenceEquals(current, node)) return true;
        return false;
    }
}
