using System.Globalization;

namespace Varnorix.Game.Government;

/// <summary>One row of the technology table, read from its "#" text.</summary>
public sealed record TechBranchRow(bool Active, int Slots, int Levels, string Key, long Cost, string Kind)
{
    public static TechBranchRow Parse(string row)
    {
        string[] f = row.Split('#');
        return new TechBranchRow(f[0] == "1",
            int.Parse(f[1], CultureInfo.InvariantCulture), int.Parse(f[2], CultureInfo.InvariantCulture), f[3],
            long.Parse(f[4], CultureInfo.InvariantCulture), f[5]);
    }

    /// <summary>The branch name's dictionary key.</summary>
    public string NameKey => Key + "_isim";

    /// <summary>The dictionary key of level j's name (levels count from 1 in the key).</summary>
    public string LevelKey(int j) => Key + "_b" + (j + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>The branch picture: the key without its "tekno_" prefix under the round pictures.</summary>
    public string Picture => "sprite_menu/yuvarlak/tekno/" + (Key.StartsWith("tekno_", StringComparison.Ordinal) ? Key[6..] : Key);

    /// <summary>The heading of the branch description by its kind.</summary>
    public string KindKey => Kind switch
    {
        "D1" => "tekno_pen_egitim",
        "D2" => "tekno_pen_uretim",
        _ => "tekno_pen_yetenek",
    };
}
