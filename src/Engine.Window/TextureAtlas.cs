using Raylib_cs;

namespace Varnorix.Engine.Window;

/// <summary>
/// A part of an atlas page: the texture and the corners of the picture in it. <paramref name="Stamp"/> names the
/// packed picture (0 for a texture of its own).
/// </summary>
public readonly record struct AtlasRegion(Texture2D Texture, float U0, float V0, float U1, float V1, int Width, int Height, int Stamp = 0)
{
    // Field by field: the texture struct has no equality of its own, and the default one boxes it on every compare.
    public bool Equals(AtlasRegion other) =>
        Texture.Id == other.Texture.Id && Texture.Width == other.Texture.Width && Texture.Height == other.Texture.Height
        && Texture.Mipmaps == other.Texture.Mipmaps && Texture.Format == other.Texture.Format
        && U0 == other.U0 && V0 == other.V0 && U1 == other.U1 && V1 == other.V1
        && Width == other.Width && Height == other.Height && Stamp == other.Stamp;

    public override int GetHashCode() => HashCode.Combine(Texture.Id, U0, V0, U1, V1, Width, Height, Stamp);
}

/// <summary>
/// Small pictures (text bitmaps, flags, icons) packed into a few large pages, so that many of them draw in one
/// call. Rows of similar height fill each page. Pages are added up to <see cref="MaxPages"/>; after that the
/// pictures drawn least recently make room one by one, never one drawn this frame. When every picture is in use
/// this frame, the new one gets a texture of its own for this frame only. Adding never fails for a picture up
/// to <see cref="MaxItemSize"/>.
/// </summary>
public sealed class TextureAtlas : IDisposable
{
    /// <summary>Transparent texels around every picture, so smooth filtering never reads a neighbour or leftovers.</summary>
    private const int Border = 1;

    private sealed class Slot
    {
        public int X;
        public int Width;
        public Entry? Entry;
    }

    private sealed class Shelf
    {
        public int Y;
        public int Height;
        public readonly List<Slot> Slots = new();

        public bool IsEmpty => Slots.Count == 1 && Slots[0].Entry is null;
    }

    private sealed class Page
    {
        public required Texture2D Texture;
        public readonly List<Shelf> Shelves = new();
        public int NextY;
        public int Pictures;
    }

    private sealed class Entry
    {
        public required string Key;
        public required Page Page;
        public required Shelf Shelf;
        public required Slot Slot;
        public AtlasRegion Region;
        public long LastFrame;
        public bool Released;
        public LinkedListNode<Entry>? Recent;
    }

    /// <summary>
    /// The default cap: four pages of 2048x2048 (64 MiB, all made before the first frame) hold a map screen's
    /// labels, flags and a panel's texts; beyond them the least recently drawn pictures make room.
    /// </summary>
    public const int DefaultMaxPages = 4;

    private readonly List<Page> _pages = new();
    private readonly Dictionary<string, Entry> _entries = new(StringComparer.Ordinal);
    private readonly Dictionary<int, Entry> _byStamp = new();
    // Most recently drawn first.
    private readonly LinkedList<Entry> _recent = new();
    private readonly List<Entry> _released = new();
    private readonly List<Texture2D> _frameTextures = new();
    // Pictures added this frame, with their pixels, waiting to be copied into their pages.
    private readonly List<(Entry Entry, byte[] Rgba)> _staged = new();
    private readonly byte[] _zeros;
    private long _frame;
    private int _stamps;

    public TextureAtlas(int pageSize = 2048, int maxPages = DefaultMaxPages)
    {
        if (pageSize < 16 || maxPages < 1) throw new ArgumentOutOfRangeException(nameof(pageSize), "An atlas needs at least one page of 16 pixels");
        PageSize = pageSize;
        MaxPages = maxPages;
        _zeros = new byte[(MaxItemSize + 2 * Border) * Border * 4];
    }

    public int PageSize { get; }

    /// <summary>The most pages the atlas makes (its memory cap is this many pages of 4 bytes a pixel).</summary>
    public int MaxPages { get; }

    public int PageCount => _pages.Count;

    public int Count => _entries.Count;

    /// <summary>Pictures packed since the atlas was made (a hit packs none).</summary>
    public int Packed { get; private set; }

    /// <summary>Pictures removed to make room for others.</summary>
    public int Evicted { get; private set; }

    /// <summary>Pictures that got a texture of their own for one frame because every packed picture was in use.</summary>
    public int FrameTexturesMade { get; private set; }

    /// <summary>The largest picture side the atlas takes; larger ones belong in their own texture.</summary>
    public int MaxItemSize => PageSize / 2;

    /// <summary>Starts a frame: pictures released or lent for one frame only in the last one are freed.</summary>
    public void NextFrame()
    {
        _frame++;
        foreach (Texture2D texture in _frameTextures) Raylib.UnloadTexture(texture);
        _frameTextures.Clear();
        foreach (Entry entry in _released)
            if (entry.Released && IsCurrent(entry)) Free(entry);
        _released.Clear();
        foreach (var (entry, rgba) in _staged)
            if (IsCurrent(entry)) MoveIntoPage(entry, rgba);
        _staged.Clear();
    }

    private bool IsCurrent(Entry entry) => _entries.TryGetValue(entry.Key, out Entry? current) && ReferenceEquals(current, entry);

    /// <summary>Copies a picture added last frame into its page; holders of its old region find the new one through <see cref="Current"/>.</summary>
    private unsafe void MoveIntoPage(Entry entry, byte[] rgba)
    {
        int width = entry.Region.Width, height = entry.Region.Height;
        int x = entry.Slot.X + Border, y = entry.Shelf.Y + Border;
        Texture2D page = entry.Page.Texture;
        fixed (byte* data = rgba)
            Raylib.UpdateTextureRec(page, new Rectangle(x, y, width, height), data);
        ClearBorder(page, entry.Slot.X, entry.Shelf.Y, width, height);
        float size = PageSize;
        entry.Region = new AtlasRegion(page, x / size, y / size, (x + width) / size, (y + height) / size, width, height, entry.Region.Stamp);
    }

    /// <summary>
    /// Makes pages up to <paramref name="pages"/> (at most <see cref="MaxPages"/>) now, while nothing is on screen:
    /// a software driver takes longer than a frame to set up a page, so one made in play stalls that frame.
    /// </summary>
    public void Reserve(int pages)
    {
        while (_pages.Count < Math.Min(pages, MaxPages)) NewPage();
    }

    public bool TryGet(string key, out AtlasRegion region)
    {
        if (_entries.TryGetValue(key, out Entry? entry))
        {
            Touch(entry);
            region = entry.Region;
            return true;
        }
        region = default;
        return false;
    }

    /// <summary>True while the atlas still holds the picture the region was made for; counts as a use this frame.</summary>
    public bool Holds(in AtlasRegion region) => Current(region) is not null;

    /// <summary>
    /// Where the region's picture is drawn from now, or null once the atlas no longer holds it; counts as a use this
    /// frame. A picture added in the last frame has moved from a texture of its own into its page since.
    /// </summary>
    public AtlasRegion? Current(in AtlasRegion region)
    {
        if (region.Stamp == 0 || !_byStamp.TryGetValue(region.Stamp, out Entry? entry)) return null;
        Touch(entry);
        return entry.Region;
    }

    /// <summary>
    /// The picture under this key is no longer wanted: it is freed when the next frame starts, unless it is used
    /// again before then (pictures drawn this frame stay valid until it ends).
    /// </summary>
    public void Release(string key)
    {
        if (!_entries.TryGetValue(key, out Entry? entry) || entry.Released) return;
        entry.Released = true;
        _released.Add(entry);
    }

    /// <summary>
    /// Packs RGBA pixels under a key; throws only when the picture is larger than <see cref="MaxItemSize"/>. The
    /// pixels are read again when the next frame starts, so they must stay as they are until then.
    /// </summary>
    public AtlasRegion Add(string key, byte[] rgba, int width, int height)
    {
        if (width <= 0 || height <= 0 || width > MaxItemSize || height > MaxItemSize)
            throw new ArgumentException($"A {width}x{height} picture does not fit an atlas page");
        if (rgba.Length < width * height * 4) throw new ArgumentException($"Pixel buffer does not hold {width}x{height} RGBA pixels");
        if (_entries.TryGetValue(key, out Entry? old)) Free(old);
        if (Place(width + 2 * Border, height + 2 * Border) is not var (page, shelf, slot))
        {
            // Everything packed is on screen this frame: lend the picture a texture until the frame ends.
            Texture2D own = TextureUpload.FromRgba(rgba, width, height);
            _frameTextures.Add(own);
            FrameTexturesMade++;
            return new AtlasRegion(own, 0, 0, 1, 1, width, height);
        }
        // Writing into a page that this frame's draws already use makes the driver finish those draws first, so
        // the picture gets a texture of its own for this frame and moves into its page when the next one starts.
        Texture2D staged = TextureUpload.FromRgba(rgba, width, height);
        Raylib.SetTextureWrap(staged, TextureWrap.Clamp);
        _frameTextures.Add(staged);
        var entry = new Entry
        {
            Key = key,
            Page = page,
            Shelf = shelf,
            Slot = slot,
            LastFrame = _frame,
            Region = new AtlasRegion(staged, 0, 0, 1, 1, width, height, ++_stamps),
        };
        _staged.Add((entry, rgba));
        slot.Entry = entry;
        page.Pictures++;
        entry.Recent = _recent.AddFirst(entry);
        _entries[key] = entry;
        _byStamp[entry.Region.Stamp] = entry;
        Packed++;
        return entry.Region;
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
        foreach (Texture2D texture in _frameTextures) Raylib.UnloadTexture(texture);
        _frameTextures.Clear();
        _staged.Clear();
        _pages.Clear();
        _entries.Clear();
        _byStamp.Clear();
        _recent.Clear();
        _released.Clear();
    }

    private void Touch(Entry entry)
    {
        entry.LastFrame = _frame;
        entry.Released = false;
        if (entry.Recent is { } node && node != _recent.First)
        {
            _recent.Remove(node);
            _recent.AddFirst(node);
        }
    }

    private (Page, Shelf, Slot)? Place(int width, int height)
    {
        foreach (Page page in _pages)
            if (TryPlace(page, width, height) is { } found) return found;
        if (_pages.Count < MaxPages)
        {
            Page fresh = NewPage();
            return TryPlace(fresh, width, height);
        }
        // Least recently drawn first, one picture at a time, until its page has room; never one drawn this frame.
        while (_recent.Last is { } oldest && oldest.Value.LastFrame < _frame)
        {
            Page page = oldest.Value.Page;
            Free(oldest.Value);
            Evicted++;
            if (TryPlace(page, width, height) is { } found) return found;
        }
        return null;
    }

    private (Page, Shelf, Slot)? TryPlace(Page page, int width, int height)
    {
        for (int i = 0; i < page.Shelves.Count; i++)
        {
            Shelf shelf = page.Shelves[i];
            if (height > shelf.Height) continue;
            if (shelf.IsEmpty && height * 4 < shelf.Height * 3)
            {
                // An empty shelf much taller than the picture: keep the picture's height and leave the rest as a shelf below.
                page.Shelves.Insert(i + 1, NewShelf(shelf.Y + height, shelf.Height - height));
                shelf.Height = height;
            }
            else if (height * 4 < shelf.Height * 3) continue;
            if (TakeSlot(shelf, width) is { } slot) return (page, shelf, slot);
        }
        if (page.NextY + height > PageSize) return null;
        Shelf added = NewShelf(page.NextY, height);
        page.Shelves.Add(added);
        page.NextY += height;
        return (page, added, TakeSlot(added, width)!);
    }

    private Shelf NewShelf(int y, int height)
    {
        var shelf = new Shelf { Y = y, Height = height };
        shelf.Slots.Add(new Slot { X = 0, Width = PageSize });
        return shelf;
    }

    private static Slot? TakeSlot(Shelf shelf, int width)
    {
        for (int i = 0; i < shelf.Slots.Count; i++)
        {
            Slot slot = shelf.Slots[i];
            if (slot.Entry != null || slot.Width < width) continue;
            if (slot.Width > width)
            {
                shelf.Slots.Insert(i + 1, new Slot { X = slot.X + width, Width = slot.Width - width });
                slot.Width = width;
            }
            return slot;
        }
        return null;
    }

    private void Free(Entry entry)
    {
        _entries.Remove(entry.Key);
        _byStamp.Remove(entry.Region.Stamp);
        if (entry.Recent != null) _recent.Remove(entry.Recent);
        entry.Recent = null;
        entry.Released = false;
        Page page = entry.Page;
        Shelf shelf = entry.Shelf;
        entry.Slot.Entry = null;
        page.Pictures--;
        if (page.Pictures == 0)
        {
            page.Shelves.Clear();
            page.NextY = 0;
            return;
        }
        MergeFreeSlots(shelf, shelf.Slots.IndexOf(entry.Slot));
        if (shelf.IsEmpty) MergeEmptyShelves(page, page.Shelves.IndexOf(shelf));
    }

    private static void MergeFreeSlots(Shelf shelf, int at)
    {
        List<Slot> slots = shelf.Slots;
        if (at + 1 < slots.Count && slots[at + 1].Entry is null)
        {
            slots[at].Width += slots[at + 1].Width;
            slots.RemoveAt(at + 1);
        }
        if (at > 0 && slots[at - 1].Entry is null)
        {
            slots[at - 1].Width += slots[at].Width;
            slots.RemoveAt(at);
        }
    }

    private static void MergeEmptyShelves(Page page, int at)
    {
        List<Shelf> shelves = page.Shelves;
        if (at + 1 < shelves.Count && shelves[at + 1].IsEmpty)
        {
            shelves[at].Height += shelves[at + 1].Height;
            shelves.RemoveAt(at + 1);
        }
        if (at > 0 && shelves[at - 1].IsEmpty)
        {
            shelves[at - 1].Height += shelves[at].Height;
            shelves.RemoveAt(at);
            at--;
        }
        // An empty shelf at the bottom goes back to the free space below the shelves.
        if (at == shelves.Count - 1)
        {
            page.NextY = shelves[at].Y;
            shelves.RemoveAt(at);
        }
    }

    private unsafe void ClearBorder(Texture2D texture, int left, int top, int width, int height)
    {
        fixed (byte* zeros = _zeros)
        {
            Raylib.UpdateTextureRec(texture, new Rectangle(left, top, width + 2 * Border, Border), zeros);
            Raylib.UpdateTextureRec(texture, new Rectangle(left, top + Border + height, width + 2 * Border, Border), zeros);
            Raylib.UpdateTextureRec(texture, new Rectangle(left, top + Border, Border, height), zeros);
            Raylib.UpdateTextureRec(texture, new Rectangle(left + Border + width, top + Border, Border, height), zeros);
        }
    }

    private unsafe Page NewPage()
    {
        // The page starts without pixels from managed memory; every picture clears its own border.
        uint id = Rlgl.LoadTexture(null, PageSize, PageSize, PixelFormat.UncompressedR8G8B8A8, 1);
        var texture = new Texture2D { Id = id, Width = PageSize, Height = PageSize, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        var page = new Page { Texture = texture };
        _pages.Add(page);
        return page;
    }
}
