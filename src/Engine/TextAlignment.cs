namespace Varnorix.Engine;

/// <summary>Where the lines of a text sit across its box; shared by UI texts, world texts and the text engine.</summary>
public enum HorizontalAlignment
{
    /// <summary>Left for a left-to-right paragraph, right for a right-to-left one.</summary>
    Start,
    Left,
    Center,
    Right,
}

public enum VerticalAlignment
{
    Top,
    Middle,
    Bottom,
}
