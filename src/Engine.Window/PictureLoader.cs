using Raylib_cs;
using SkiaSharp;
using Svg.Skia;
using Varnorix.Engine.Platform;

namespace Varnorix.Engine.Window;

/// <summary>
/// Pictures by resource path: PNG through the window, SVG rendered at the size it is drawn.
/// Only files the asset index holds are opened; a missing picture is logged once and yields null.
/// </summary>
public sealed class PictureLoader
{
    private readonly AssetIndex _assets;
    private readonly TextureCache _textures;
    private readonly TextureAtlas? _atlas;
    private readonly Func<ILog> _log;
    private readonly Dictionary<string, (string? File, bool Svg, string Key)> _files = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private readonly Dictionary<(string Path, int Width, int Height), string> _sizedKeys = new();

    public PictureLoader(AssetIndex assets, TextureCache textures, TextureAtlas? atlas = null, Func<ILog>? log = null)
    {
        _assets = assets;
        _textures = textures;
        _atlas = atlas;
        _log = log ?? (() => Services.Log);
    }

    /// <summary>The picture's texture; an SVG is rendered at <paramref name="width"/> x <paramref name="height"/> pixels (rounded up to steps of 16).</summary>
    public AtlasRegion? Get(string resourcePath, int width = 0, int height = 0)
    {
        if (Wanted(resourcePath, width, height) is not var (file, svg, key, w, h)) return null;
        if (Held(key) is AtlasRegion held) return held;
        Decoded decoded = Decode(resourcePath, file, svg, w, h);
        Decodes++;
        return decoded.Rgba is null ? null : Store(key, decoded.Rgba, decoded.Width, decoded.Height);
    }

    /// <summary>Pictures decoded one at a time by <see cref="Get"/> (a hit or a preloaded picture decodes none).</summary>
    public int Decodes { get; private set; }

    /// <summary>
    /// Loads the pictures that are not held yet, decoding them on several threads at once and putting them in
    /// the textures here; a frame that shows many new pictures then need not decode them one by one.
    /// </summary>
    public void Preload(IReadOnlyList<(string ResourcePath, int Width, int Height)> pictures)
    {
        var missing = new List<(string Path, string File, bool Svg, string Key, int W, int H)>();
        var keys = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (resourcePath, width, height) in pictures)
        {
            if (Wanted(resourcePath, width, height) is not var (file, svg, key, w, h) || !keys.Add(key) || Held(key) is not null) continue;
            missing.Add((resourcePath, file, svg, key, w, h));
        }
        if (missing.Count < 2) return;
        var decoded = new Decoded[missing.Count];
        Parallel.For(0, missing.Count, i => decoded[i] = Decode(missing[i].Path, missing[i].File, missing[i].Svg, missing[i].W, missing[i].H, report: false));
        for (int i = 0; i < missing.Count; i++)
        {
            if (decoded[i].Rgba is { } rgba) Store(missing[i].Key, rgba, decoded[i].Width, decoded[i].Height);
            else if (decoded[i].Fault is { } fault) Report(missing[i].Path, fault);
        }
    }

    private readonly record struct Decoded(byte[]? Rgba, int Width, int Height, string? Fault);

    // The file, kind, key and size of a picture drawn at a size; null (logged once) when there is no such picture.
    private (string File, bool Svg, string Key, int Width, int Height)? Wanted(string resourcePath, int width, int height)
    {
        if (!_files.TryGetValue(resourcePath, out var found))
        {
            string? path = _assets.Find(resourcePath);
            found = (path, path != null && path.EndsWith(".svg", StringComparison.OrdinalIgnoreCase), "picture:" + resourcePath);
            _files[resourcePath] = found;
        }
        var (file, svg, rasterKey) = found;
        if (file is null)
        {
            Report(resourcePath, "no picture at " + resourcePath);
            return null;
        }
        int w = svg ? Step(width) : 0, h = svg ? Step(height) : 0;
        return (file, svg, svg ? SizedKey(resourcePath, w, h) : rasterKey, w, h);
    }

    private AtlasRegion? Held(string key)
    {
        if (_atlas != null && _atlas.TryGet(key, out AtlasRegion packed)) return packed;
        if (_textures.TryGet(key, out Texture2D known)) return Whole(known);
        return null;
    }

    // Decodes a picture to RGBA pixels; touches no texture, so it may run on any thread.
    private Decoded Decode(string resourcePath, string file, bool svg, int width, int height, bool report = true)
    {
        try
        {
            var (rgba, w, h) = svg ? DecodeSvg(file, width, height) : DecodeRaster(file);
            return new Decoded(rgba, w, h, null);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or InvalidOperationException)
        {
            string fault = "picture could not be read: " + resourcePath + " (" + e.Message + ")";
            if (report) Report(resourcePath, fault);
            return new Decoded(null, 0, 0, fault);
        }
    }

    private static (byte[], int, int) DecodeRaster(string file)
    {
        Image image = Raylib.LoadImage(file);
        if (image.Width <= 0) throw new InvalidDataException("not a picture");
        try
        {
            return (TextureUpload.ToRgba(ref image), image.Width, image.Height);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static (byte[], int, int) DecodeSvg(string file, int width, int height)
    {
        using var svg = new SKSvg();
        using SKPicture picture = svg.Load(file) ?? throw new InvalidDataException("not an SVG picture");
        SKRect bounds = picture.CullRect;
        if (bounds.Width <= 0 || bounds.Height <= 0) throw new InvalidDataException("empty SVG picture");
        if (width <= 0 && height <= 0) { width = (int)MathF.Ceiling(bounds.Width); height = (int)MathF.Ceiling(bounds.Height); }
        else if (width <= 0) width = Math.Max(1, (int)MathF.Round(height * bounds.Width / bounds.Height));
        else if (height <= 0) height = Math.Max(1, (int)MathF.Round(width * bounds.Height / bounds.Width));
        var drawInfo = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using SKSurface surface = SKSurface.Create(drawInfo) ?? throw new InvalidOperationException("no drawing surface");
        SKCanvas canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(width / bounds.Width, height / bounds.Height);
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPicture(picture);
        canvas.Flush();
        var rgba = new byte[width * height * 4];
        var outInfo = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        unsafe
        {
            fixed (byte* data = rgba)
                if (!surface.ReadPixels(outInfo, (IntPtr)data, width * 4, 0, 0)) throw new InvalidOperationException("SVG pixels could not be read");
        }
        return (rgba, width, height);
    }

    private AtlasRegion Store(string key, byte[] rgba, int width, int height)
    {
        if (_atlas != null && width <= _atlas.MaxItemSize && height <= _atlas.MaxItemSize) return _atlas.Add(key, rgba, width, height);
        return Whole(_textures.Add(key, rgba, width, height));
    }

    private static AtlasRegion Whole(Texture2D texture) => new(texture, 0, 0, 1, 1, texture.Width, texture.Height);

    // An SVG's key at one size, made once rather than every frame it is drawn.
    private string SizedKey(string resourcePath, int width, int height)
    {
        if (!_sizedKeys.TryGetValue((resourcePath, width, height), out string? key))
            _sizedKeys[(resourcePath, width, height)] = key = $"picture:{resourcePath}@{width}x{height}";
        return key;
    }

    private static int Step(int size) => size <= 0 ? 0 : (size + 15) / 16 * 16;

    private void Report(string key, string line)
    {
        if (_reported.Add(key)) _log().Debug(line);
    }
}
