using System.Numerics;
using Varnorix.Engine.Scene;
using static Varnorix.Game.Interface.Sablon;

namespace Varnorix.Game.Government;

/// <summary>The shells of the centres' templates: a shaded full-screen root and a page with its centred frame.</summary>
internal static class SayfaKabugu
{
    /// <summary>The panel's root over the whole screen, shaded, carrying the panel component.</summary>
    public static Node Kok(string ad, Component panel)
    {
        Node root = PanelKoku(ad);
        Boya(root, Gorunum.Golge);
        root.AddComponent(panel);
        return root;
    }

    /// <summary>A page that shades what lies below it; its child 0 is the frame the page's content goes in.</summary>
    public static Node Sayfa(string ad, Vector2 boyut, out Node cerceve)
    {
        Node sayfa = Dolu(ad);
        Boya(sayfa, Gorunum.Golge);
        cerceve = Kutu("cerceve", Merkez, Vector2.Zero, boyut, Gorunum.PencereAcik);
        sayfa.AddChildAt(0, cerceve);
        return sayfa;
    }
}
