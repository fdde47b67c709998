using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.Kit;

namespace Varnorix.Game.Interface;

/// <summary>Small builders for the map screen's UI templates: rects, panels, texts, buttons and scroll pages.</summary>
internal static class Sablon
{
    public static readonly Vector2 Merkez = new(0.5f, 0.5f);
    public static readonly Vector2 UstOrta = new(0.5f, 1f);
    public static readonly Vector2 AltOrta = new(0.5f, 0f);
    public static readonly Vector2 UstSol = new(0f, 1f);
    public static readonly Vector2 UstSag = new(1f, 1f);
    public static readonly Vector2 AltSol = new(0f, 0f);
    public static readonly Vector2 AltSag = new(1f, 0f);
    public static readonly Vector2 Sol = new(0f, 0.5f);
    public static readonly Vector2 Sag = new(1f, 0.5f);

    /// <summary>A node with a rect placed at one anchor point of its parent.</summary>
    public static Node Yer(string ad, Vector2 capa, Vector2 konum, Vector2 boyut, params Node[] cocuklar)
    {
        var node = new Node(ad);
        node.AddComponent(new RectTransform()).Place(capa, konum, boyut);
        foreach (Node c in cocuklar) node.AddChild(c);
        return node;
    }

    /// <summary>A node whose rect fills its parent, inset by <paramref name="kenar"/> on every side.</summary>
    public static Node Dolu(string ad, float kenar = 0f, params Node[] cocuklar)
    {
        var node = new Node(ad);
        var rect = node.AddComponent(new RectTransform());
        rect.Stretch();
        rect.SizeDelta = new Vector2(-2 * kenar, -2 * kenar);
        foreach (Node c in cocuklar) node.AddChild(c);
        return node;
    }

    /// <summary>A coloured rectangle (or a sprite when a path is given).</summary>
    public static Node Kutu(string ad, Vector2 capa, Vector2 konum, Vector2 boyut, Color renk, string sprite = "", params Node[] cocuklar)
    {
        Node node = Yer(ad, capa, konum, boyut, cocuklar);
        Boya(node, renk, sprite);
        return node;
    }

    public static Image Boya(Node node, Color renk, string sprite = "")
    {
        var image = node.AddComponent(new Image());
        image.Color = renk;
        image.SpritePath = sprite;
        return image;
    }

    public static Node Metin(string ad, Vector2 capa, Vector2 konum, Vector2 boyut, float punto, string metin = "",
        HorizontalAlignment hiza = HorizontalAlignment.Start, VerticalAlignment dikey = VerticalAlignment.Middle, bool kalin = false)
    {
        Node node = Yer(ad, capa, konum, boyut);
        YaziEkle(node, punto, metin, hiza, dikey, kalin);
        return node;
    }

    public static RichText YaziEkle(Node node, float punto, string metin, HorizontalAlignment hiza = HorizontalAlignment.Start,
        VerticalAlignment dikey = VerticalAlignment.Middle, bool kalin = false)
    {
        var text = node.AddComponent(new RichText());
        text.FontSize = punto;
        text.Text = metin;
        text.Alignment = hiza;
        text.VerticalAlignment = dikey;
        text.Bold = kalin;
        text.Color = Gorunum.Yazi;
        return text;
    }

    /// <summary>A button with a background; its children follow in the order given.</summary>
    public static Node Dugme(string ad, Vector2 capa, Vector2 konum, Vector2 boyut, Color renk, params Node[] cocuklar)
    {
        Node node = Kutu(ad, capa, konum, boyut, renk, "", cocuklar);
        node.AddComponent(new Button());
        return node;
    }

    /// <summary>A button whose child 0 is its centred label.</summary>
    public static Node YaziDugme(string ad, Vector2 capa, Vector2 konum, Vector2 boyut, Color renk, string etiket, float punto = 30f) =>
        Dugme(ad, capa, konum, boyut, renk,
            DoluYazi("etiket", punto, etiket, HorizontalAlignment.Center, kalin: true));

    /// <summary>A text that fills its parent.</summary>
    public static Node DoluYazi(string ad, float punto, string metin = "", HorizontalAlignment hiza = HorizontalAlignment.Start,
        VerticalAlignment dikey = VerticalAlignment.Middle, bool kalin = false, float kenar = 0f)
    {
        Node node = Dolu(ad, kenar);
        YaziEkle(node, punto, metin, hiza, dikey, kalin);
        return node;
    }

    /// <summary>
    /// The text starts on the reading side: in a right-to-left language its paragraphs run right to left, so
    /// a line of figures or a Latin name starts at the right edge as an Arabic line does.
    /// </summary>
    public static RichText OkumaYonunde(RichText yazi)
    {
        yazi.Alignment = HorizontalAlignment.Start;
        yazi.RightToLeft = Gorunum.SagdanSola;
        return yazi;
    }

    /// <summary>Makes the node's text shrink from its size towards <paramref name="enAz"/> until it fits its box.</summary>
    public static Node Sigdir(Node node, float enAz, bool tekSatir = false) => node.Shrinks(enAz, tekSatir);

    /// <summary>A close button with a cross.</summary>
    public static Node Kapat(string ad, Vector2 capa, Vector2 konum, float boyut = 64f)
    {
        Node dugme = Dugme(ad, capa, konum, new Vector2(boyut, boyut), Gorunum.Kirmizi,
            DoluYazi("x", boyut * 0.6f, "X", HorizontalAlignment.Center, kalin: true));
        dugme.AddComponent(new GeriKapatir());
        return dugme;
    }

    /// <summary>Below a <see cref="KaydirmaYazi"/>: the viewport, its text and the scrollbar.</summary>
    public const int KaydirmaGorunum = 0, KaydirmaMetin = 0, KaydirmaCubugu = 1;

    public static readonly ChildPath<RichText> KaydirmaMetni = new(KaydirmaGorunum, KaydirmaMetin);

    /// <summary>
    /// A vertical scroll page: child 0 the viewport holding the text (its child 0), child 1 the scroll bar.
    /// The text grows with its content and sits right in a right-to-left language.
    /// </summary>
    public static Node KaydirmaYazi(string ad, Vector2 capa, Vector2 konum, Vector2 boyut, float punto)
    {
        Node page = Yer(ad, capa, konum, boyut);
        Node viewport = Dolu("viewport");
        viewport.AddComponent(new RectMask());   // drawing and clicks stay inside the page
        viewport.GetComponent<RectTransform>()!.SizeDelta = new Vector2(-24, 0);
        viewport.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(-12, 0);
        Node icerik = Yer("metin", UstSol, Vector2.Zero, new Vector2(boyut.X - 40, boyut.Y));
        var rect = icerik.GetComponent<RectTransform>()!;
        rect.AnchorMin = new Vector2(0, 1);
        rect.AnchorMax = new Vector2(1, 1);
        rect.SizeDelta = new Vector2(-16, boyut.Y);
        YaziEkle(icerik, punto, "", Gorunum.SagdanSola ? HorizontalAlignment.Right : HorizontalAlignment.Left, VerticalAlignment.Top);
        icerik.AddComponent(new ContentSizeFitter());
        viewport.AddChildAt(KaydirmaMetin, icerik);
        Node bar = Kutu("kaydirma", Sag, new Vector2(0, 0), new Vector2(12, boyut.Y), Gorunum.KoyuCizgi);
        var scrollbar = bar.AddComponent(new Scrollbar());
        page.AddChildAt(KaydirmaGorunum, viewport);
        page.AddChildAt(KaydirmaCubugu, bar);
        var view = page.AddComponent(new ScrollView());
        view.Viewport = viewport.GetComponent<RectTransform>();
        view.Content = rect;
        view.VerticalScrollbar = scrollbar;
        return page;
    }

    /// <summary>A full-screen root for a panel, with a group alpha.</summary>
    public static Node PanelKoku(string ad, params Node[] cocuklar)
    {
        Node root = Dolu(ad, 0f, cocuklar);
        root.AddComponent(new CanvasGroup());
        return root;
    }
}
