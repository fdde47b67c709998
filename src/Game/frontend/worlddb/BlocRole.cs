namespace Varnorix.Game.WorldDb;

/// <summary>Role of a country in its bloc (field 6 of its record).</summary>
public static class BlocRole
{
    public const string Member = "ÜYE";
    public const string Supporter = "DESTEK";
    public const string Leader = "LİDER";

    public static readonly IReadOnlyList<string> All = [Member, Supporter, Leader];
}
