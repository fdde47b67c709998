using System.Numerics;

namespace Varnorix.Game.MapView;

/// <summary>The outline of one playable country (<c>border_&lt;code&gt;</c>): closed rings, holes included.</summary>
public sealed class MapDataCountry
{
    public MapDataCountry(string code, IReadOnlyList<Vector2[]> outline)
    {
        Code = code;
        Outline = outline;
    }

    public string Code { get; }
    public IReadOnlyList<Vector2[]> Outline { get; }
    public string BorderName => "border_" + Code;
}
