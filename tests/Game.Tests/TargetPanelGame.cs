using System.Globalization;
using System.Numerics;
using Varnorix.Engine.Motion;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Tests;

/// <summary>
/// Draws scripted per asked range (the rules' draws), everything else from a seeded source (animations, names,
/// the computer countries), so a test scripts only the draws it is about.
/// </summary>
public sealed class RangeDraws(int seed = 7) : IRandomSource
{
    private readonly SystemRandomSource _rest = new(seed);
    private readonly Dictionary<(int, int), Queue<int>> _queues = [];
    private readonly object _gate = new();

    public RangeDraws Queue(int min, int max, params int[] values)
    {
        lock (_gate)
        {
            if (!_queues.TryGetValue((min, max), out var q)) _queues[(min, max)] = q = new Queue<int>();
            foreach (int v in values) q.Enqueue(v);
        }
        return this;
    }

    public int Pending(int min, int max)
    {
        lock (_gate) return _queues.TryGetValue((min, max), out var q) ? q.Count : 0;
    }

    public int Range(int minInclusive, int maxInclusive)
    {
        lock (_gate)
            if (_queues.TryGetValue((minInclusive, maxInclusive), out var q) && q.Count > 0) return q.Dequeue();
        return _rest.Range(minInclusive, maxInclusive);
    }

    public float Range(float minInclusive, float maxInclusive) => _rest.Range(minInclusive, maxInclusive);

    public Vector3 InsideUnitSphere() => _rest.InsideUnitSphere();
}

/// <summary>The real map scene with the real target panel, opened by taps on the headless host.</summary>
public sealed class TargetPanelGame : IDisposable
{
    public const string Own = "turkiye_bolge1";
    public const string Foreign = "almanya_bolge1";

    public TargetPanelGame(Action? before = null)
    {
        Game = new MapScreenGame(before: () =>
        {
            KaydetSpecial.Oyuncu_set(PlayerKeys.DunyaRehber, "1");
            before?.Invoke();
        });
        Game.SkipIntro();
        Services.Random = Draws;
    }

    public MapScreenGame Game { get; }

    public RangeDraws Draws { get; } = new();

    public Yonetici Y => Game.Yonetici;

    public PopupHEDEF? Panel => Game.Named("CAV_HEDEF").SingleOrDefault()?.GetComponent<PopupHEDEF>();

    /// <summary>Taps the region as a player would and lets the panel build.</summary>
    public PopupHEDEF Open(string region)
    {
        // The camera glides after a tap; let an earlier glide end before moving it over the region.
        Run(0.7f);
        Game.Tap(Game.LookAt(region));
        Game.Step();
        return Panel ?? throw new InvalidOperationException("no target panel opened on " + region);
    }

    /// <summary>The face shown (overview or command centre).</summary>
    public Node Face => Panel!.Yuz!;

    /// <summary>The topmost copy of a hidden popup under the panel, by the hidden child's name.</summary>
    public Node Popup(string name) => Panel!.Node.Children.Last(c => c.Name == name && c.ActiveSelf && !c.IsDestroyPending);

    public Node Box(string name) => Popup(name).Child(HedefYollari.Popup.Kutu);

    public void Click(Node node) => Game.Click(node);

    public void Step(int frames = 1) => Game.Host.Step(frames);

    public void Run(float seconds) => Game.Run(seconds);

    public static string Text(Node node) => node.GetComponent<RichText>()!.Text;

    public static string Get(string key) => KaydetSpecial.Veri_getir(key, "0");

    public static void Set(string key, string value) => KaydetSpecial.Oyuncu_set(key, value);

    public static string Field(string region, int n) => Fonksiyonlar.RegexGetirKare(Get(region), n);

    public static void SetField(string region, int n, string value) => Set(region, Fonksiyonlar.RegexGuncelle(Get(region), "#", n, value));

    public static string N(long n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>Every level of a research key done.</summary>
    public static void ResearchAll(string key) =>
        Set(key, string.Join('#', Enumerable.Repeat("1", PlayerKeys.Research.Single(r => r.Key == key).Flags)));

    /// <summary>Whether the slot holds changes not yet written to its file.</summary>
    public static bool Unflushed => KaydetSpecial.Hedef(null).Changed;

    /// <summary>The slot's whole text as it would be written.</summary>
    public static string SlotText => KaydetSpecial.Hedef(null).Serialize();

    public static bool Clickable(Node node) => node.GetComponent<Button>()!.IsInteractable;

    public void Dispose() => Game.Dispose();
}
