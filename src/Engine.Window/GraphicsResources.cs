namespace Varnorix.Engine.Window;

/// <summary>The textures, atlas and pictures one window shares between its renderers.</summary>
public sealed class GraphicsResources : IDisposable
{
    public GraphicsResources(AssetIndex assets)
    {
        Assets = assets;
        Textures = new TextureCache();
        Atlas = new TextureAtlas();
        Pictures = new PictureLoader(assets, Textures, Atlas);
    }

    public AssetIndex Assets { get; }

    public TextureCache Textures { get; }

    public TextureAtlas Atlas { get; }

    public PictureLoader Pictures { get; }

    public QuadDrawer Quads { get; } = new();

    public DriverClock Driver { get; } = new();

    /// <summary>Call at the start of each drawn frame.</summary>
    public void NextFrame()
    {
        Textures.NextFrame();
        Atlas.NextFrame();
        Quads.ResetCounters();
        Driver.Reset();
    }

    public void Dispose()
    {
        Atlas.Dispose();
        Textures.Dispose();
    }
}
