/*
 * Turns a compact table of strings into the rows of the encyclopedia. Satirlar decodes each entry
 * into a picture and a finished text, and Start creates one node per decoded row under the content
 * node. After each added row the content's size fitter is released and re-engaged a frame later,
 * so the list is measured again with its new children.
 */
using System.Globalization;
using Varnorix.Engine.Motion;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Government;

/// <summary>The encyclopedia: nine topics, each a header with a picture and a body of short lines.</summary>
public sealed class PopupREHBER : Component
{
    public const string SatirSablonu = "Popup/REHBER_TEK_ROW";

    /// <summary>Header rows "1#picture#title key", body rows "0#line count#key prefix".</summary>
    public static readonly IReadOnlyList<string> rehber_dizi =
    [
        "1#ArayuzLogo/arayuz_ca3#rehber_tag1", "0#4#rehber_aa",
        "1#ArayuzLogo/arayuz_ca4#rehber_tag2", "0#6#rehber_bb",
        "1#ArayuzLogo/arayuz_ca_nufus#rehber_tag3", "0#2#rehber_cc",
        "1#ArayuzLogo/arayuz_u1#rehber_tag4", "0#3#rehber_dd",
        "1#ArayuzLogo/arayuz_u2#rehber_tag5", "0#3#rehber_ee",
        "1#ArayuzLogo/arayuz_ca_ajan#rehber_tag6", "0#5#rehber_ff",
        "1#ArayuzLogo/arayuz_u4#rehber_tag7", "0#2#rehber_gg",
        "1#ArayuzLogo/arayuz_ca_tank#rehber_tag8", "0#3#rehber_hh",
        "1#ArayuzLogo/arayuz_ca2#rehber_tag9", "0#5#rehber_kk",
    ];

    /// <summary>What one row shows: a picture (header rows only) and its text.</summary>
    public readonly record struct RehberSatiri(bool Baslik, string Resim, string Metin);

    protected override void Start()
    {
        try
        {
            RehberYeri.BaslikMetni.Of(Node).Text = LangData.LangGET("rehber_ust");
            Node icerik = RehberYeri.Icerik.From(Node);
            foreach (RehberSatiri satir in Satirlar())
            {
                Node? row = Runtime.Resources.Instantiate(SatirSablonu, icerik);
                // A row that cannot be created is skipped and the rest are still shown.
                if (row == null) continue;
                Image resim = RehberSatirYeri.ResimGorseli.Of(row);
                // Header and body rows share one template, so a body row has to hide the picture
                // it does not use.
                if (satir.Baslik) resim.SpritePath = satir.Resim;
                else resim.Node.SetActive(false);
                RehberSatirYeri.MetinYazisi.Of(row).Text = satir.Metin;
                RefreshContentSize(icerik);
            }
            Button kapat = RehberYeri.KapatDugmesi.Of(Node);
            kapat.OnClick.RemoveAllListeners();
            kapat.OnClick.AddListener(() => PanelKapatici.Kapat(Node));
        }
        catch (Exception ex)
        {
            YakalananHata.Bildir("encyclopedia", ex, calisma: Node.Runtime);
        }
    }

    /// <summary>The rows of the table as they are shown, in order.</summary>
    public static IEnumerable<RehberSatiri> Satirlar()
    {
        foreach (string kayit in rehber_dizi)
        {
            // The first field selects how the others are read. "0#4#rehber_aa" becomes one body
            // row of four lines with the keys rehber_aa_row1 to rehber_aa_row4, so the count must
            // match the language keys that exist.
            string[] alan = kayit.Split('#');
            if (alan[0] == "1")
            {
                yield return new RehberSatiri(true, alan[1], Fonksiyonlar.BasitTMP(Palette.Gold, LangData.LangGET(alan[2]), false));
                continue;
            }
            int adet = Fonksiyonlar.CEVIR_INTEGER(alan[1]);
            var metin = new System.Text.StringBuilder();
            for (int i = 1; i <= adet; i++)
            {
                // The last line ends with an empty line, which separates the body from the next
                // header; the earlier ones end with a single break.
                metin.Append(PopupARAYUZ.sp_dizi[15]).Append(' ')
                    .Append(LangData.LangGET(alan[2] + "_row" + i.ToString(CultureInfo.InvariantCulture)))
                    .Append(i == adet ? "\n\n" : "\n");
            }
            yield return new RehberSatiri(false, "", metin.ToString());
        }
    }

    /// <summary>Lets the list content grow again: its fit is released now and taken up one frame later.</summary>
    public void RefreshContentSize(Node aaaaa)
    {
        // Content without a fitter is left as it is.
        if (aaaaa.GetComponent<ContentSizeFitter>() is not { } fitter) return;
        fitter.VerticalFit = FitMode.Unconstrained;
        StartRoutine(Yeniden(fitter), nameof(RefreshContentSize));
    }

    private static IEnumerator<Wait> Yeniden(ContentSizeFitter fitter)
    {
        // The pause lets a frame pass with the fit released; setting both modes in the same frame
        // would leave no frame in between for the layout to see the change.
        yield return Wait.NextFrame;
        // The panel can be closed during that frame, so the fitter may be gone by now.
        if (fitter.IsAlive) fitter.VerticalFit = FitMode.PreferredSize;
    }
}
