/*
 * Lists, as fixed data, each playable country's code with its number of regions, to hold map or
 * world data against. The counts add up to 285 over 123 countries, the same total that the
 * built-in map is tested for, so changing a count here means that total has to change too. The
 * codes are the game's own keys and must be spelled exactly as in the data.
 */
namespace Varnorix.Game.Tests;

/// <summary>The playable countries and their region counts, as the world data lists them.</summary>
internal static class MapDataExpectedCountries
{
    /// <summary>
    /// The codes are not in ordinal order: "cezayir" stands before "arjantin". Sort or look up by
    /// code before comparing with a list that is ordered by code, such as the map's countries. Each
    /// count is at least 1, and the highest is 10, for "rusya" and "abd". Readonly protects the
    /// reference only, so callers must not write to the elements of this shared array.
    /// </summary>
    public static readonly (string Code, int Regions)[] All =
    [
        ("afganistan", 2), ("arnavutluk", 1), ("cezayir", 4), ("arjantin", 4), ("ermenistan", 1), ("avustralya", 7),
        ("avusturya", 1), ("azerbaycan", 2), ("bang", 1), ("belarus", 2), ("belcika", 1), ("bhutan", 1),
        ("bolivya", 2), ("bosna", 1), ("brezilya", 7), ("bulgaristan", 1), ("burkina", 2), ("kambocya", 1),
        ("kameron", 2), ("kanada", 8), ("afrika", 1), ("chad", 2), ("sili", 4), ("cin", 8), ("kolombiya", 3),
        ("hirvatistan", 1), ("kuba", 2), ("cekya", 1), ("kongo", 2), ("danimarka", 6), ("ekvator", 1), ("misir", 2),
        ("eritre", 1), ("estonya", 1), ("etiyopya", 2), ("finlandiya", 2), ("fransa", 5), ("gabon", 1),
        ("gurcistan", 1), ("almanya", 3), ("yunanistan", 2), ("guyana", 1), ("macaristan", 1), ("izlanda", 2),
        ("hindistan", 6), ("endonezya", 4), ("iran", 4), ("irak", 3), ("irlanda", 1), ("israil", 1), ("italya", 3),
        ("japonya", 3), ("urdun", 1), ("kazak", 5), ("kenya", 1), ("kosova", 1), ("kuveyt", 1), ("kirgiz", 2),
        ("laos", 1), ("letonya", 1), ("lubnan", 1), ("libya", 3), ("litvanya", 1), ("madagaskar", 2), ("malezya", 2),
        ("malicum", 3), ("moritanya", 2), ("meksika", 5), ("moldova", 1), ("mogolistan", 2), ("karadag", 1),
        ("moroko", 3), ("myanmar", 2), ("nepal", 1), ("hollanda", 1), ("zelanda", 2), ("niger", 2), ("nijerya", 2),
        ("kuzeykore", 1), ("makedonya", 1), ("norvec", 3), ("umman", 2), ("pakistan", 2), ("filistin", 1),
        ("papagine", 2), ("paraguay", 2), ("peru", 2), ("filipinler", 2), ("polonya", 2), ("portekiz", 2),
        ("katar", 1), ("cumkongo", 1), ("romanya", 1), ("rusya", 10), ("arabistan", 3), ("sirbistan", 1),
        ("slovakya", 1), ("slovenya", 1), ("somali", 2), ("guneykore", 1), ("guneysudan", 1), ("ispanya", 2),
        ("srilanka", 1), ("sudan", 3), ("surinam", 1), ("isvec", 3), ("isvicre", 1), ("suriye", 1), ("tayvan", 1),
        ("tacikistan", 2), ("tayland", 2), ("tunus", 1), ("turkiye", 7), ("turkmenistan", 2), ("ukrayna", 5),
        ("arap", 1), ("ingiltere", 4), ("abd", 10), ("uruguay", 2), ("ozbekistan", 3), ("venezuela", 4),
        ("vietnam", 2), ("yemen", 2)
    ];
}
