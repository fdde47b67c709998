namespace Varnorix.Engine.Scene;

/// <summary>A sound clip known by resource path; <see cref="Source"/> is the asset file the audio backend plays.</summary>
public sealed record SoundAsset(string Path)
{
    public string? Source { get; init; }
}
