namespace Varnorix.Game.WorldDb;

/// <summary>Bloc of a country (fields 5 and 16 of its record).</summary>
public static class BlocCode
{
    public const string B = "B";
    public const string D = "D";
    /// <summary>No bloc.</summary>
    public const string None = "YOK";

    public static readonly IReadOnlyList<string> All = [B, D, None];
}
