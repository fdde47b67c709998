// Every namespace of the game, imported everywhere in the project: code written against the one old namespace
// still compiles, and no file needs a using line for a sibling folder.
global using Varnorix.Game.FrontEnd;
global using Varnorix.Game.Government;
global using Varnorix.Game.Interface;
global using Varnorix.Game.Kit;
global using Varnorix.Game.Localization;
global using Varnorix.Game.MapScreen;
global using Varnorix.Game.MapView;
global using Varnorix.Game.Records;
global using Varnorix.Game.Store;
global using Varnorix.Game.Target;
global using Varnorix.Game.Texts;
global using Varnorix.Game.WorldDb;
