namespace Varnorix.Engine.Scene;

/// <summary>Mouse buttons; the first touch counts as <see cref="Left"/>.</summary>
public enum PointerButton
{
    Left,
    Right,
    Middle,
}
