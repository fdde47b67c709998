using System.Numerics;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Tests;

/// <summary>Queued integer draws first, then a seeded source: scripts the rolls a test cares about and lets the animations draw freely.</summary>
public sealed class QueuedThenSeededRandom(int seed) : IRandomSource
{
    private readonly Queue<int> _ints = new();
    private readonly SystemRandomSource _rest = new(seed);

    public QueuedThenSeededRandom Queue(params int[] values)
    {
        foreach (int v in values) _ints.Enqueue(v);
        return this;
    }

    public int Pending => _ints.Count;

    public int Range(int minInclusive, int maxInclusive)
    {
        if (_ints.Count == 0) return _rest.Range(minInclusive, maxInclusive);
        int v = _ints.Dequeue();
        if (v < minInclusive || v > maxInclusive)
            throw new InvalidOperationException("Queued draw " + v + " is outside " + minInclusive + " to " + maxInclusive);
        return v;
    }

    public float Range(float minInclusive, float maxInclusive) => _rest.Range(minInclusive, maxInclusive);

    public Vector3 InsideUnitSphere() => _rest.InsideUnitSphere();
}

/// <summary>The real map screen with the player (Turkey) facing a foreign region, and steps to reach the actions of its panel.</summary>
public sealed class TargetActionGame : IDisposable
{
    public TargetActionGame(Action? before = null)
    {
        Game = new MapScreenGame(before: before);
        Game.SkipIntro();
        Services.Random = Random;
        Target = Y.Dunya_dizi_bolge_text
            .Where(r => Fonksiyonlar.HIZLI_ANAHTAR_BUL(r, 0) != "turkiye")
            .OrderBy(r => SaldiriKurali.Mesafe(Y.Bolge(r)!.WorldPosition, Y.Bolge(FirstOwn)!.WorldPosition))
            .First();
    }

    public MapScreenGame Game { get; }

    public QueuedThenSeededRandom Random { get; } = new(7);

    public Yonetici Y => Game.Yonetici;

    /// <summary>The foreign region nearest to the player's first region in map order.</summary>
    public string Target { get; }

    public string FirstOwn => Y.Dunya_dizi_bolge_text.First(r => Fonksiyonlar.HIZLI_ANAHTAR_BUL(r, 0) == "turkiye");

    public string Owner => Fonksiyonlar.HIZLI_ANAHTAR_BUL(Target, 0);

    public PopupHEDEF? Panel => Game.Named("CAV_HEDEF").SingleOrDefault()?.GetComponent<PopupHEDEF>();

    public void Run(float seconds) => DayRunTests.Run(Game, seconds);

    /// <summary>Opens the target's panel with a tap on the map.</summary>
    public PopupHEDEF Open(string? region = null)
    {
        Game.Tap(Game.LookAt(region ?? Target));
        Game.Step();
        return Panel ?? throw new InvalidOperationException("no target panel opened");
    }

    /// <summary>The open popup copy of a hidden child.</summary>
    public Node? Popup(string name) => Panel?.Node.Children.SingleOrDefault(c => c.Name == name && c.ActiveSelf && c.IsAlive && !c.IsDestroyPending);

    public Node Box(string name) => (Popup(name) ?? throw new InvalidOperationException(name + " is not open")).Child(HedefYollari.Popup.Kutu);

    /// <summary>Shows the BATTLE tab, picks a doctrine and one of its attack types.</summary>
    public void Attack(int doctrine, int type)
    {
        PopupHEDEF panel = Panel ?? Open();
        Node centre = panel.Yuz!;
        Game.Click(HedefYollari.Yapayzeka.Sekme.From(centre, 2));
        Node page = centre.Child(HedefYollari.Yapayzeka.Savas);
        Node doctrines = SavasSayfasiYolu.DoktrinIcerigi.From(page);
        Fonksiyonlar.Dugme(doctrines.Child(doctrine)).Press();
        Game.Step();
        Node types = SavasSayfasiYolu.TurIcerigi.From(page);
        Assert.True(Fonksiyonlar.Dugme(types.Child(type)).Press(), "the attack type is locked");
        Game.Step();
    }

    public Node Quantity(int i) => Box("PAZ_POPUP_SAVAS").Child(SaldiriYolu.Miktarlar).Child(i);

    public static void Research(string key, int slots, params int[] done) =>
        KaydetSpecial.Oyuncu_set(key, string.Join("#", Enumerable.Range(0, slots).Select(i => done.Contains(i) ? "1" : "0")));

    public static void Stock(string key, int slots, int slot, int count) =>
        KaydetSpecial.Oyuncu_set(key, string.Join("-", Enumerable.Range(0, slots).Select(i => i == slot ? count.ToString() : "0")));

    public void Dispose() => Game.Dispose();
}
