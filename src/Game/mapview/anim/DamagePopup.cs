/*
 * Animates one popup on the map from start to removal. The gelen_ properties are its input and
 * must be set before Start, which reads them once, hides the child not needed and queues tweens on
 * the other. The last step of each sequence destroys the whole node, so nothing else has to clean
 * up.
 */
using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Motion;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.World;

namespace Varnorix.Game.MapView;

/// <summary>
/// The floating text (kind 1) or icon (any other kind) that rises from a map point, fades out and removes itself:
/// a text after 4 s, an icon after 4.7 s. Child 0 is the label, child 1 the icon.
/// </summary>
public sealed class DamagePopup : Component, ISaydamMetin
{
    /// <summary>
    /// These equal the summed steps in Start, 2 + 2 and 2.7 + 2, which are written there as plain
    /// numbers; change both together.
    /// </summary>
    public const float MetinSuresi = 4f;
    public const float SimgeSuresi = 4.7f;

    public int gelen_kategori { get; set; } = 1;
    public Color gelen_renk { get; set; } = Color.White;
    public string gelen_metin { get; set; } = "";
    public string gelen_adres { get; set; } = "";
    public Vector3 gelen_boyut { get; set; } = Vector3.One;

    /// <summary>
    /// Null when the node has no label child, which makes RenkDeger do nothing.
    /// </summary>
    private WorldText? Etiket => Node.ChildCount > SaydamYolu.Etiket ? SaydamYolu.EtiketMetni.Of(Node) : null;

    /// <summary>The label's colour; each step of the fade passes through here.</summary>
    public void RenkDeger(Color val)
    {
        if (Etiket is { } etiket) etiket.Color = val;
    }

    protected override void Start()
    {
        // Both children are needed below; with fewer, no tween is queued and the node is not
        // removed from here.
        if (Node.ChildCount <= SaydamYolu.Simge) return;
        Node etiket = SaydamYolu.EtiketMetni.Of(Node).Node, simge = SaydamYolu.SimgeResmi.Of(Node).Node;
        // Zero scale hides both until the tween grows them.
        etiket.LocalScale = Vector3.Zero;
        simge.LocalScale = Vector3.Zero;
        float dx = Services.Random.Range(-2f, 2f), dy = Services.Random.Range(-2f, 2f);
        Vector3 yer = Node.WorldPosition;
        if (gelen_kategori == 1)
        {
            etiket.SetActive(true);
            simge.SetActive(false);
            RenkDeger(gelen_renk);
            if (Etiket is { } yazi) yazi.Text = gelen_metin;
            etiket.TweenPosition(yer + new Vector3(dx, dy, 0f), 2f).SetEase(Ease.Linear);
            Color renk = gelen_renk;
            // Holds the fade's current colour, so the tween reads its own last value and not the
            // label's.
            Color ara = renk;
            // Runs alongside the move above: the label grows to a third of full scale in 2 s while
            // drifting, then fades for 2 s.
            etiket.TweenSequence()
                .Append(etiket.TweenScale(1f / 3f, 2f).SetEase(Ease.Linear))
                .Append(etiket.TweenValue(() => ara, c => { ara = c; RenkDeger(c); }, renk.WithAlpha(0f), 2f).SetEase(Ease.Linear))
                .AppendCallback(Node.Destroy);
            return;
        }
        etiket.SetActive(false);
        simge.SetActive(true);
        SpriteRenderer? sprite = simge.GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.SpritePath = gelen_adres;
        simge.TweenPosition(yer, 2.7f).SetEase(Ease.Linear);
        // Without a sprite the setter does nothing, yet the sequence still runs to its end and
        // destroys the node.
        simge.TweenSequence()
            .Append(simge.TweenScale(gelen_boyut, 2.7f).SetEase(Ease.Linear))
            .Append(simge.TweenValue(() => sprite?.Tint.A ?? 0f, a => { if (sprite != null) sprite.Tint = sprite.Tint.WithAlpha(a); }, 0f, 2f).SetEase(Ease.Linear))
            .AppendCallback(Node.Destroy);
    }
}
