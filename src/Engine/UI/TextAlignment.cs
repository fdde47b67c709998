namespace Varnorix.Engine.UI;

public enum HorizontalAlignment
{
    /// <summary>Left for a left-to-right paragraph, right for a right-to-left one.</summary>
    Start,
    Left,
    Center,
    Right,
    Justified,
}

public enum VerticalAlignment
{
    Top,
    Middle,
    Bottom,
}
