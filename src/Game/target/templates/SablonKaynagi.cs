using Varnorix.Engine.Scene;

namespace Varnorix.Game.Target;

/// <summary>
/// Remembers how a hidden child of a panel template was built, so that the panel can make fresh copies of it.
/// </summary>
public sealed class SablonKaynagi : Component
{
    public Func<Node> Kur { get; init; } = () => new Node("bos");

    /// <summary>A fresh copy under <paramref name="ebeveyn"/>, named like the hidden child and shown.</summary>
    public Node Kopyala(Node ebeveyn)
    {
        Node kopya = ResourceCatalogue.Instantiate(Kur, ebeveyn);
        kopya.Name = Node.Name;
        kopya.SetActive(true);
        kopya.SetAsLastSibling();
        return kopya;
    }

    /// <summary>Marks a built node as a template that can be copied.</summary>
    public static Node Isaretle(Func<Node> kur)
    {
        Node node = kur();
        node.AddComponent(new SablonKaynagi { Kur = () => Isaretle(kur) });
        return node;
    }
}
