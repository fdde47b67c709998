namespace Varnorix.Engine.Platform;

/// <summary>A screen or window size in pixels.</summary>
public readonly record struct DisplaySize(int Width, int Height)
{
    public override string ToString() => Width.ToString(System.Globalization.CultureInfo.InvariantCulture)
        + " x " + Height.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
