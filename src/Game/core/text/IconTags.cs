using System.Globalization;

namespace Varnorix.Game.Texts;

/// <summary>The 39 inline icon tags that texts put in front of a value; rules and panels write them alike.</summary>
public static class IconTags
{
    /// <summary>Icon colour of tag 0..38; the icon index equals the tag number.</summary>
    private static readonly string[] IkonRenkleri =
    [
        "#4285F4", "#d4652f", "#a02128", "#545454", Palette.Gold, Palette.Gold, Palette.Gold, Palette.Gold, Palette.Gold, "#EA4335",
        "#34A853", "#373538", "#373538", "#373538", "#EA4335", Palette.Gold, "#34A853", "#004d33", "#ffab00", "#e06000",
        "#a6001a", Palette.Gold, "#7b5141", Palette.Gold, Palette.Gold, Palette.Gold, Palette.Gold, Palette.Gold, Palette.Gold, Palette.Gold,
        Palette.Gold, "#901E1D", "#373538", "#373538", Palette.Gold, Palette.Gold, Palette.Gold, Palette.Gold, Palette.Gold,
    ];

    /// <summary>Tags written without a trailing blank.</summary>
    private static readonly HashSet<int> BosluksuzEtiketler = [23, 28, 31];

    /// <summary>"&lt;sprite index=i color=#RRGGBB&gt;" followed by a blank (none after 23, 28 and 31).</summary>
    public static readonly IReadOnlyList<string> All = Enumerable.Range(0, IkonRenkleri.Length)
        .Select(i => "<sprite index=" + i.ToString(CultureInfo.InvariantCulture) + " color=" + IkonRenkleri[i] + ">"
            + (BosluksuzEtiketler.Contains(i) ? "" : " "))
        .ToArray();
}
