using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Motion;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Engine.World;

namespace Varnorix.Game.Interface;

/// <summary>World templates of the map screen: the label row of a region and the wave at a tapped point.</summary>
internal static class HaritaSablonlari
{
    /// <summary>The ring round a region's name, as a share of its font size.</summary>
    public const float EtiketHalkasi = 0.14f;

    [Template(Yonetici.SablonEtiketSatiri)]
    private static Node EtiketSatiri()
    {
        var root = new Node("KATMAN_BOLGE_ROW");
        var bayrak = new Node("bayrak");
        var resim = bayrak.AddComponent(new SpriteRenderer());
        resim.Size = new Vector2(0.9f, 0.6f);
        resim.SortingOrder = 300;
        bayrak.LocalPosition = new Vector3(0, 0.45f, 0);
        var yazi = new Node("yazi");
        var metin = yazi.AddComponent(new WorldText());
        metin.FontSize = 0.45f;
        metin.Bold = true;
        metin.Alignment = HorizontalAlignment.Center;
        metin.SortingOrder = 301;
        // A ring round the letters keeps a name readable on every region colour; crowded names give way.
        metin.Outline = EtiketHalkasi;
        metin.GivesWay = true;
        yazi.LocalPosition = new Vector3(0, -0.3f, 0);
        root.AddChildAt(EtiketSatiriYolu.Bayrak, bayrak);
        root.AddChildAt(EtiketSatiriYolu.Yazi, yazi);
        return root;
    }

    [Template(Yonetici.DalgaEfekti)]
    private static Node DalgaEfekti()
    {
        var root = new Node("FAB_ROKET_WAVE");
        var emitter = root.AddComponent(new ParticleEmitter());
        emitter.Effect = new ParticleEffect
        {
            BurstCount = 36,
            LifetimeMin = 0.7f,
            LifetimeMax = 0.9f,
            SpeedMin = 0.9f,
            SpeedMax = 1.1f,
            SizeOverLife = new FloatOverLife(0.12f, 0.02f),
            ColorOverLife = ColorOverLife.FadeOut(Color.Parse("#FFD27A")),
        };
        root.AddComponent(new EfektOmru());
        return root;
    }
}

/// <summary>Removes an effect once its particles can no longer live.</summary>
internal sealed class EfektOmru : Component
{
    protected override void Start()
    {
        float omur = Node.GetComponent<ParticleEmitter>()?.Effect.MaxDuration ?? 1f;
        foreach (Node cocuk in Node.Children)
            if (cocuk.GetComponent<ParticleEmitter>() is { } e) omur = Math.Max(omur, e.Effect.MaxDuration);
        Node.DestroyAfter(omur + 0.1f);
    }
}
