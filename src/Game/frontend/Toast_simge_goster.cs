using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.FrontEnd;

/// <summary>Tooltips of the new-game panel's four stat icons, picked by the name of the element under the click.</summary>
public sealed class Toast_simge_goster : Component, IPointerClickHandler
{
    public static readonly IReadOnlyDictionary<string, string> Metinler = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["cc_simge1"] = "head472_kelime2",
        ["cc_simge2"] = "head472_kelime3",
        ["cc_simge3"] = "head472_kelime4",
        ["cc_simge4"] = "head472_toprak",
    };

    public Node? canvas_adres;

    /// <summary>The text of the last tooltip shown (for tests and the screen).</summary>
    public string? SonMetin { get; private set; }

    public void OnPointerClick(PointerEventData eventData)
    {
        Node? hit = eventData.Hits.Count > 0 ? eventData.Hits[0].Node : eventData.Target;
        if (hit == null || !Metinler.TryGetValue(hit.Name, out string? anahtar)) return;
        SonMetin = LangData.LangGET(anahtar);
        if (canvas_adres != null) ToastEkran.Popup_Goster(eventData, canvas_adres, SonMetin, false, 2, 0.6f);
    }
}
