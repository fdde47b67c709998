using Varnorix.Engine.Scene;

namespace Varnorix.Game.MapScreen;

/// <summary>Marks a UI element that lets taps through to the map.</summary>
public sealed class DosyaArayuzEngelle : Component;
