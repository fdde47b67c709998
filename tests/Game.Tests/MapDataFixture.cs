using Varnorix.Game.MapView;

namespace Varnorix.Game.Tests;

/// <summary>The built-in map, loaded once for the tests that read it.</summary>
public sealed class MapDataFixture
{
    public MapData Map { get; } = MapData.LoadBuiltIn();
}
