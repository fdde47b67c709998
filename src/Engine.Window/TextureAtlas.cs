using Raylib_cs;

namespace Varnorix.Engine.Window;

/// <summary>A part of an atlas page: the texture and the corners of the picture in it.</summary>
public readonly record struct AtlasRegion(Texture2D Texture, float U0, float V0, float U1, float V1, int Width, int Height, int Generation = 0);

/// <summary>
/// Small pictures (text bitmaps, flags, icons) packed into a few large pages, so that many of them draw
/// in one call. Rows of similar height fill each page; when the pages run out, the page used least
/// recently (never one used this frame) is emptied and its pictures are made again on demand.
/// </summary>
public sealed class TextureAtlas : IDisposable
{
    private const int Padding = 2;

    private sealed class Shelf
    {
        public int Y;
        public int Height;
        public int X;
    }

    private sealed class Page
    {
        public required Texture2D Texture;
        public readonly List<Shelf> Shelves = new();
        public readonly List<string> Keys = new();
        public int NextY;
        public long LastFrame;
        public int Generation;
    }

    private readonly List<Page> _pages = new();
    private readonly Dictionary<string, (Page Page, AtlasRegion Region)> _entries = new(StringComparer.Ordinal);
    private long _frame;
    private int _generations;

    public TextureAtlas(int pageSize = 2048, int maxPages = 6)
    {
        PageSize = pageSize;
        MaxPages = maxPages;
    }

    public int PageSize { get; }

    public int MaxPages { get; }

    public int PageCount => _pages.Count;

    public int Count => _entries.Count;

    /// <summary>Pictures packed since the atlas was made (a hit packs none).</summary>
    public int Packed { get; private set; }

    /// <summary>The largest picture side the atlas takes; larger ones belong in their own texture.</summary>
    public int MaxItemSize => PageSize / 2;

    public void NextFrame() => _frame++;

    public bool TryGet(string key, out AtlasRegion region)
    {
        if (_entries.TryGetValue(key, out var entry))
        {
            entry.Page.LastFrame = _frame;
            region = entry.Region;
            return true;
        }
        region = default;
        return false;
    }

    /// <summary>True while the region's page still holds what it held when the region was made; counts as a use this frame.</summary>
    public bool Holds(in AtlasRegion region)
    {
        if (region.Generation == 0) return false;
        foreach (Page page in _pages)
        {
            if (page.Texture.Id != region.Texture.Id) continue;
            if (page.Generation != region.Generation) return false;
            page.LastFrame = _frame;
            return true;
        }
        return false;
    }

    /// <summary>Packs RGBA pixels under a key; throws when the picture is larger than <see cref="MaxItemSize"/>.</summary>
    public unsafe AtlasRegion Add(string key, byte[] rgba, int width, int height)
    {
        if (width <= 0 || height <= 0 || width > MaxItemSize || height > MaxItemSize)
            throw new ArgumentException($"A {width}x{height} picture does not fit an atlas page");
        if (_entries.ContainsKey(key)) Remove(key);
        (Page page, int x, int y) = Place(width + Padding, height + Padding);
        fixed (byte* data = rgba)
            Raylib.UpdateTextureRec(page.Texture, new Rectangle(x, y, width, height), data);
        float size = PageSize;
        var region = new AtlasRegion(page.Texture, x / size, y / size, (x + width) / size, (y + height) / size, width, height, page.Generation);
        _entries[key] = (page, region);
        page.Keys.Add(key);
        page.LastFrame = _frame;
        Packed++;
        return region;
    }

    public AtlasRegion GetOrAdd(string key, Func<(byte[] Rgba, int Width, int Height)> pixels)
    {
        if (TryGet(key, out AtlasRegion found)) return found;
        var (rgba, width, height) = pixels();
        return Add(key, rgba, width, height);
    }

    public void Dispose()
    {
        foreach (Page page in _pages) Raylib.UnloadTexture(page.Texture);
        _pages.Clear();
        _entries.Clear();
    }

    private void Remove(string key)
    {
        if (_entries.Remove(key, out var entry)) entry.Page.Keys.Remove(key);
    }

    private (Page, int, int) Place(int width, int height)
    {
        foreach (Page page in _pages)
            if (TryPlace(page, width, height, out int x, out int y)) return (page, x, y);
        Page target = _pages.Count < MaxPages ? NewPage() : EmptyOldestPage();
        if (!TryPlace(target, width, height, out int px, out int py)) throw new InvalidOperationException("An empty atlas page refused a picture");
        return (target, px, py);
    }

    private bool TryPlace(Page page, int width, int height, out int x, out int y)
    {
        foreach (Shelf shelf in page.Shelves)
        {
            if (height <= shelf.Height && height * 4 >= shelf.Height * 3 && shelf.X + width <= PageSize)
            {
                x = shelf.X;
                y = shelf.Y;
                shelf.X += width;
                return true;
            }
        }
        if (page.NextY + height <= PageSize)
        {
            var shelf = new Shelf { Y = page.NextY, Height = height, X = width };
            page.Shelves.Add(shelf);
            page.NextY += height;
            x = 0;
            y = shelf.Y;
            return true;
        }
        x = y = 0;
        return false;
    }

    private Page NewPage()
    {
        var clear = new byte[PageSize * PageSize * 4];
        var page = new Page { Texture = TextureUpload.FromRgba(clear, PageSize, PageSize), LastFrame = _frame, Generation = ++_generations };
        _pages.Add(page);
        return page;
    }

    private Page EmptyOldestPage()
    {
        Page oldest = _pages.Where(p => p.LastFrame < _frame).OrderBy(p => p.LastFrame).FirstOrDefault()
            ?? throw new InvalidOperationException("Every atlas page is in use this frame");
        foreach (string key in oldest.Keys) _entries.Remove(key);
        oldest.Keys.Clear();
        oldest.Shelves.Clear();
        oldest.NextY = 0;
        oldest.Generation = ++_generations;
        // Clear the page so leftovers never bleed into the padding of new pictures.
        var clear = new byte[PageSize * PageSize * 4];
        Raylib.UpdateTexture(oldest.Texture, clear);
        return oldest;
    }
}
