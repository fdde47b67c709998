/*
 * Holds the two lookup tables that Program.BuildFlags walks to turn SVG flags into PNG files. The
 * country table links the name used in output files to the name of the source SVG, while the
 * language table relies on position alone. Both are plain data, so a value without a matching SVG
 * shows up only when BuildFlags tries to read it.
 */
namespace Varnorix.Tools.AssetBuilder;

/// <summary>Game country code to the two-letter code of its flag picture.</summary>
static class CountryFlags
{
    /// <summary>
    /// The key ends up in the output names and the value picks the source: "turkiye" = "tr" reads
    /// 4x3/tr.svg and writes border_hd_turkiye.png and border_masa_turkiye.png. Changing a key
    /// therefore renames two pictures, while changing a value only swaps the flag on them. Keys are
    /// case-sensitive, and because the initializer uses indexers, a repeated key silently replaces
    /// the earlier value instead of throwing. Some keys are easily confused: "kongo" maps to "cd",
    /// "cumkongo" to "cg" and "afrika" to "cf".
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> ByCode = new Dictionary<string, string>
    {
        ["afganistan"] = "af", ["arnavutluk"] = "al", ["cezayir"] = "dz", ["arjantin"] = "ar",
        ["ermenistan"] = "am", ["avustralya"] = "au", ["avusturya"] = "at", ["azerbaycan"] = "az",
        ["bang"] = "bd", ["belarus"] = "by", ["belcika"] = "be", ["bhutan"] = "bt",
        ["bolivya"] = "bo", ["bosna"] = "ba", ["brezilya"] = "br", ["bulgaristan"] = "bg",
        ["burkina"] = "bf", ["kambocya"] = "kh", ["kameron"] = "cm", ["kanada"] = "ca",
        ["afrika"] = "cf", ["chad"] = "td", ["sili"] = "cl", ["cin"] = "cn",
        ["kolombiya"] = "co", ["hirvatistan"] = "hr", ["kuba"] = "cu", ["cekya"] = "cz",
        ["kongo"] = "cd", ["danimarka"] = "dk", ["ekvator"] = "ec", ["misir"] = "eg",
        ["eritre"] = "er", ["estonya"] = "ee", ["etiyopya"] = "et", ["finlandiya"] = "fi",
        ["fransa"] = "fr", ["gabon"] = "ga", ["gurcistan"] = "ge", ["almanya"] = "de",
        ["yunanistan"] = "gr", ["guyana"] = "gy", ["macaristan"] = "hu", ["izlanda"] = "is",
        ["hindistan"] = "in", ["endonezya"] = "id", ["iran"] = "ir", ["irak"] = "iq",
        ["irlanda"] = "ie", ["israil"] = "il", ["italya"] = "it", ["japonya"] = "jp",
        ["urdun"] = "jo", ["kazak"] = "kz", ["kenya"] = "ke", ["kosova"] = "xk",
        ["kuveyt"] = "kw", ["kirgiz"] = "kg", ["laos"] = "la", ["letonya"] = "lv",
        ["lubnan"] = "lb", ["libya"] = "ly", ["litvanya"] = "lt", ["madagaskar"] = "mg",
        ["malezya"] = "my", ["malicum"] = "ml", ["moritanya"] = "mr", ["meksika"] = "mx",
        ["moldova"] = "md", ["mogolistan"] = "mn", ["karadag"] = "me", ["moroko"] = "ma",
        ["myanmar"] = "mm", ["nepal"] = "np", ["hollanda"] = "nl", ["zelanda"] = "nz",
        ["niger"] = "ne", ["nijerya"] = "ng", ["kuzeykore"] = "kp", ["makedonya"] = "mk",
        ["norvec"] = "no", ["umman"] = "om", ["pakistan"] = "pk", ["filistin"] = "ps",
        ["papagine"] = "pg", ["paraguay"] = "py", ["peru"] = "pe", ["filipinler"] = "ph",
        ["polonya"] = "pl", ["portekiz"] = "pt", ["katar"] = "qa", ["cumkongo"] = "cg",
        ["romanya"] = "ro", ["rusya"] = "ru", ["arabistan"] = "sa", ["sirbistan"] = "rs",
        ["slovakya"] = "sk", ["slovenya"] = "si", ["somali"] = "so", ["guneykore"] = "kr",
        ["guneysudan"] = "ss", ["ispanya"] = "es", ["srilanka"] = "lk", ["sudan"] = "sd",
        ["surinam"] = "sr", ["isvec"] = "se", ["isvicre"] = "ch", ["suriye"] = "sy",
        ["tayvan"] = "tw", ["tacikistan"] = "tj", ["tayland"] = "th", ["tunus"] = "tn",
        ["turkiye"] = "tr", ["turkmenistan"] = "tm", ["ukrayna"] = "ua", ["arap"] = "ae",
        ["ingiltere"] = "gb", ["abd"] = "us", ["uruguay"] = "uy", ["ozbekistan"] = "uz",
        ["venezuela"] = "ve", ["vietnam"] = "vn", ["yemen"] = "ye",
    };

    /// <summary>Flags of the ten languages, in language-index order.</summary>
    public static readonly string[] Languages = ["gb", "tr", "es", "de", "it", "fr", "pt", "id", "in", "sa"];
}
