/*
 * Keeps a target node drifting across the menu background. Start runs Dongu once, and from then on
 * each finished glide starts the next, without any per-frame update here.
 */
using System.Numerics;
using Varnorix.Engine.Motion;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;

namespace Varnorix.Game.FrontEnd;

/// <summary>The menu's background drift: every 6 s the aim jumps to a random point and glides toward another.</summary>
public sealed class KameraHaritaRastgele : Component
{
    public const float SinirX = 6f, SinirY = 2.7f, Sure = 6f;

    public Node aim = null!;

    public static Vector3 RandomPosition(Vector3 minbounds, Vector3 maxBounds) =>
        new(Services.Random.Range(minbounds.X, maxBounds.X), Services.Random.Range(minbounds.Y, maxBounds.Y), 0);

    protected override void Start() => Dongu();

    private void Dongu()
    {
        // This ends the chain once the node is gone, since nothing else in the loop stops it.
        if (!aim.IsAlive) return;
        IRandomSource r = Services.Random;
        float bx = r.Range(-SinirX, SinirX), by = r.Range(-SinirY, SinirY), hx = r.Range(-SinirX, SinirX), hy = r.Range(-SinirY, SinirY);
        aim.WorldPosition = new Vector3(bx, by, -1);
        aim.TweenPositionX(hx, Sure).SetEase(Ease.Linear);
        // Both glides last 6 s, so one callback is enough; a second on X would double the loops
        // each round.
        aim.TweenPositionY(hy, Sure).SetEase(Ease.Linear).OnComplete(Dongu);
    }
}
