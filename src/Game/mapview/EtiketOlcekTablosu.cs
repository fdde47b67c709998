/*
 * Gives the scale of a region's label row from a divisor looked up by region name. Listeler groups
 * the regions by divisor, Bolenler turns that round into one entry per region, and Olcek divides a
 * unit vector by what Bolen finds.
 */
using System.Numerics;

namespace Varnorix.Game.MapView;

/// <summary>The size of each region's label row: 1/d on every axis; d is 3 for every region not listed.</summary>
public static class EtiketOlcekTablosu
{
    public const int VarsayilanBolen = 3;

    /// <summary>
    /// A larger divisor means a smaller label. A region may stand in one list only, because
    /// ToDictionary throws on a repeated name and the type would then fail to initialise.
    /// </summary>
    private static readonly Dictionary<int, string[]> Listeler = new()
    {
        [4] = ["almanya_bolge1", "arap_bolge1", "avustralya_bolge7", "azerbaycan_bolge1", "belarus_bolge2", "burkina_bolge1", "burkina_bolge2", "eritre_bolge1", "filipinler_bolge2", "fransa_bolge5", "guyana_bolge1", "italya_bolge1", "japonya_bolge1", "japonya_bolge2", "japonya_bolge3", "kirgiz_bolge1", "ozbekistan_bolge1", "sirbistan_bolge1", "srilanka_bolge1", "tacikistan_bolge2", "turkiye_bolge1", "turkiye_bolge2", "turkiye_bolge6", "turkiye_bolge7", "ukrayna_bolge5", "urdun_bolge1", "uruguay_bolge1", "vietnam_bolge2", "zelanda_bolge1"],
        [5] = ["avusturya_bolge1", "belarus_bolge1", "bhutan_bolge1", "cekya_bolge1", "estonya_bolge1", "ingiltere_bolge1", "ingiltere_bolge2", "ingiltere_bolge3", "irlanda_bolge1", "italya_bolge2", "kirgiz_bolge2", "letonya_bolge1", "litvanya_bolge1", "macaristan_bolge1", "nepal_bolge1", "portekiz_bolge1", "portekiz_bolge2", "turkiye_bolge3", "ukrayna_bolge2", "yunanistan_bolge2", "zelanda_bolge2"],
        [6] = ["arnavutluk_bolge1", "belcika_bolge1", "bosna_bolge1", "danimarka_bolge1", "filistin_bolge1", "gurcistan_bolge1", "hollanda_bolge1", "israil_bolge1", "isvicre_bolge1", "kuba_bolge1", "kuba_bolge2", "makedonya_bolge1", "norvec_bolge1", "norvec_bolge2", "slovakya_bolge1", "tacikistan_bolge1", "tayvan_bolge1", "yunanistan_bolge1"],
        [7] = ["ermenistan_bolge1", "hirvatistan_bolge1", "italya_bolge3", "karadag_bolge1", "kosova_bolge1", "kuveyt_bolge1", "moldova_bolge1", "ozbekistan_bolge3", "slovenya_bolge1"],
        [8] = ["fransa_bolge4", "ingiltere_bolge4"],
        [9] = ["katar_bolge1", "lubnan_bolge1", "papagine_bolge2"],
        [11] = ["azerbaycan_bolge2"],
    };

    /// <summary>
    /// Has to stay below Listeler: static fields are initialised in textual order, and Listeler
    /// would otherwise still be null here.
    /// </summary>
    private static readonly Dictionary<string, int> Bolenler =
        Listeler.SelectMany(l => l.Value.Select(k => (Anahtar: k, Bolen: l.Key)))
            .ToDictionary(x => x.Anahtar, x => x.Bolen, StringComparer.Ordinal);

    /// <summary>The regions listed with a divisor of their own.</summary>
    public static IReadOnlyCollection<string> Listelenenler => Bolenler.Keys;

    /// <summary>
    /// The null test comes first because TryGetValue throws on a null key.
    /// </summary>
    public static int Bolen(string? bolge) =>
        bolge != null && Bolenler.TryGetValue(bolge, out int d) ? d : VarsayilanBolen;

    /// <summary>
    /// For "fransa_bolge4", listed under 8, each axis is 0.125; null or an unlisted name gives one
    /// third.
    /// </summary>
    public static Vector3 Olcek(string? bolge) => Vector3.One / Bolen(bolge);
}
