// The game's root namespace, for projects outside it; the game's own list (src/Game/GameNamespaces.cs) is linked
// beside this file and imports every other namespace of the game.
global using Varnorix.Game;
