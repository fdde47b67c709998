/*
 * Holds the game's title as a compile-time constant.
 */
namespace Varnorix.Game;

public static class GameInfo
{
    public const string Title = "Varnorix Zidaraz";
}
