namespace Varnorix.Game;

/// <summary>Colours the whole game shares, as rich-text markup colours; rules, records and screens use the same names.</summary>
public static class Palette
{
    /// <summary>The game's gold: titles, figures the player pays or holds, frames of its boxes.</summary>
    public const string Gold = "#f7ba0b";
}
