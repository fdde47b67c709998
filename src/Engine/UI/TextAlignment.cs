namespace Varnorix.Engine.UI;

public enum HorizontalAlignment
{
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
