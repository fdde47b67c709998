/*
 * Smoke test that passes once this test assembly itself can load.
 */
namespace Varnorix.Game.Tests;

public class GameAssemblyTests
{
    [Fact]
    public void Game_assembly_loads() => Assert.NotNull(typeof(GameAssemblyTests).Assembly);
}
