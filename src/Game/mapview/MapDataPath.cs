namespace Varnorix.Game.MapView;

/// <summary>One closed ring of a shape: a run of its vertex array (the last vertex joins the first).</summary>
public readonly record struct MapDataPath(int Start, int Count, bool IsHole);
