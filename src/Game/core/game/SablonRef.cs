namespace Varnorix.Game.MapScreen;

/// <summary>A template by resource path and the name its instances take.</summary>
public sealed record SablonRef(string Yol, string Ad)
{
    /// <summary>A panel template under "Panel/" whose instances are named like it.</summary>
    public static SablonRef Panel(string ad) => new("Panel/" + ad, ad);

    public override string ToString() => Yol;
}
