namespace Varnorix.Game.Interface;

/// <summary>A computer country's stance toward the player, "E1" brother state to "E5" war: colour, icon and label.</summary>
public static class StanceLevel
{
    public sealed record Gorunum(string Renk, int Ikon, string EtiketAnahtari);

    public const string E1 = "E1", E2 = "E2", E3 = "E3", E4 = "E4", E5 = "E5";

    public static readonly IReadOnlyDictionary<string, Gorunum> Tablo = new Dictionary<string, Gorunum>(StringComparer.Ordinal)
    {
        [E1] = new("#34A853", 16, "hedef7461_ifade_a1"),
        [E2] = new("#004d33", 17, "hedef7461_ifade_a2"),
        [E3] = new("#ffab00", 18, "hedef7461_ifade_a3"),
        [E4] = new("#e06000", 19, "hedef7461_ifade_a4"),
        [E5] = new("#a6001a", 20, "hedef7461_ifade_a5"),
    };

    /// <summary>"E" followed by the level 1..5.</summary>
    public static string Seviye(int level) => "E" + level.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
