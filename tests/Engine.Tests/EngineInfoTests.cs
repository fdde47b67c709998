/*
 * Checks that the engine's name is neither null nor empty.
 */
namespace Varnorix.Engine.Tests;

public class EngineInfoTests
{
    [Fact]
    public void Engine_has_a_name() => Assert.False(string.IsNullOrEmpty(EngineInfo.Name));
}
