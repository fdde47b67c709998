using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game;

/// <summary>Marks the button the back key presses: a panel's or pop-up's close, the pause menu's continue.</summary>
public sealed class GeriKapatir : Component;

/// <summary>The back key's choice: the close of whatever is drawn on top.</summary>
public static class GeriTusu
{
    /// <summary>
    /// The marked button of the topmost open panel or pop-up under <paramref name="cerceve"/>: the last one in
    /// drawing order that is shown, interactable and not on its way out; null when none is open.
    /// </summary>
    public static Button? EnUstteki(Node cerceve)
    {
        Button? son = null;
        foreach (GeriKapatir isaret in cerceve.GetComponentsInChildren<GeriKapatir>())
            if (isaret.Node.GetComponent<Button>() is { IsInteractable: true } dugme && Yasiyor(isaret.Node, cerceve)) son = dugme;
        return son;
    }

    private static bool Yasiyor(Node node, Node cerceve)
    {
        for (Node? n = node; n != null && !ReferenceEquals(n, cerceve); n = n.Parent)
            if (!n.IsAlive || n.IsDestroyPending) return false;
        return true;
    }
}
