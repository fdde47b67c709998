namespace Varnorix.Game.Records;

/// <summary>A key a new game writes: either a fixed text or a field of the chosen country's row.</summary>
public sealed record PlayerKeySeed(string Key, string? FixedValue, int RowField)
{
    public static PlayerKeySeed Text(string key, string value) => new(key, value, -1);

    public static PlayerKeySeed FromRow(string key, int field) => new(key, null, field);

    /// <summary>The first value for the country whose row is split into <paramref name="rowFields"/>.</summary>
    public string FirstValue(IReadOnlyList<string> rowFields) =>
        FixedValue ?? (RowField < rowFields.Count ? rowFields[RowField] : "0");
}
