using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Government;

/// <summary>Small steps the status-bar panels share: emptying and highlighting a list, the inline icon cells.</summary>
public static class PanelDestek
{
    /// <summary>Removes every child; they leave the layout at once and are destroyed at the end of the frame.</summary>
    public static void Bosalt(Node liste)
    {
        foreach (Node cocuk in liste.Children.ToArray())
        {
            cocuk.SetActive(false);
            cocuk.Destroy();
        }
    }

    /// <summary>The children that stay: active and not on their way out.</summary>
    public static IEnumerable<Node> Kalanlar(Node liste) =>
        liste.Children.Where(c => c.IsAlive && !c.IsDestroyPending && c.ActiveSelf);

    /// <summary>Every button of a list gets the plain background and the chosen one <paramref name="vurgu"/>.</summary>
    public static void Vurgula(Node liste, Node secili, string vurgu)
    {
        foreach (Node d in Kalanlar(liste))
            if (d.GetComponent<Image>() is { } zemin) zemin.SpritePath = OzelDugmeYolu.Zemin;
        if (secili.GetComponent<Image>() is { } resim) resim.SpritePath = vurgu;
    }

    /// <summary>Cell i of the inline icon sheet (0 money, 34 to 37 the industry parts).</summary>
    public static string Simge(int i) => "icons/icon_sheet/" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
