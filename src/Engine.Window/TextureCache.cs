using Raylib_cs;

namespace Varnorix.Engine.Window;

/// <summary>
/// GPU textures made from RGBA pixels (text bitmaps, pictures), kept by a key such as content, style and size.
/// The least recently used ones are freed when the byte budget is exceeded, never one used this frame; and one not
/// drawn for <see cref="IdleFrames"/> frames is freed as well (a closed panel's long list, an old letter page), so
/// the cache holds what is on screen now rather than filling up to its budget over a session.
/// </summary>
public sealed class TextureCache : IDisposable
{
    private sealed class Entry
    {
        public required Texture2D Texture;
        public long Bytes;
        public long LastFrame;
        public LinkedListNode<string>? Order;
        public bool Released;
    }

    private readonly Dictionary<string, Entry> _entries = new(StringComparer.Ordinal);
    private readonly LinkedList<string> _recent = new();
    private readonly Dictionary<uint, string> _byId = new();
    private readonly List<string> _released = new();
    private long _frame;

    /// <summary>The default cap: a few screens of large texts and pictures at 1920x1080.</summary>
    public const long DefaultBudgetBytes = 64L << 20;

    /// <summary>Frames a texture may go undrawn before it is freed (about a minute at 60 frames a second).</summary>
    public const int DefaultIdleFrames = 3600;

    public TextureCache(long budgetBytes = DefaultBudgetBytes, int idleFrames = DefaultIdleFrames)
    {
        BudgetBytes = budgetBytes;
        IdleFrames = idleFrames > 0 ? idleFrames : throw new ArgumentOutOfRangeException(nameof(idleFrames), idleFrames, "Textures must be kept for at least a frame");
    }

    public long BudgetBytes { get; }

    public int IdleFrames { get; }

    /// <summary>Textures freed because they had not been drawn for <see cref="IdleFrames"/> frames.</summary>
    public int Expired { get; private set; }

    public long UsedBytes { get; private set; }

    public int Count => _entries.Count;

    /// <summary>Textures created since the cache was made (a cache hit creates none).</summary>
    public int Created { get; private set; }

    /// <summary>Call once a frame; textures touched in the current frame are never freed.</summary>
    public void NextFrame()
    {
        _frame++;
        foreach (string key in _released)
            if (_entries.TryGetValue(key, out Entry? entry) && entry.Released) Remove(key);
        _released.Clear();
        // Least recently drawn last: the walk stops at the first one drawn lately.
        while (_recent.Last is { } oldest && _entries[oldest.Value].LastFrame < _frame - IdleFrames)
        {
            Remove(oldest.Value);
            Expired++;
        }
    }

    /// <summary>
    /// The texture under this key is no longer wanted: it is freed when the next frame starts, unless it is used
    /// again before then (a texture drawn this frame stays valid until it ends).
    /// </summary>
    public void Release(string key)
    {
        if (!_entries.TryGetValue(key, out Entry? entry) || entry.Released) return;
        entry.Released = true;
        _released.Add(key);
    }

    /// <summary>True while the cache still holds this texture; counts as a use this frame.</summary>
    public bool Holds(Texture2D texture)
    {
        if (texture.Id == 0 || !_byId.TryGetValue(texture.Id, out string? key)) return false;
        Touch(key, _entries[key]);
        return true;
    }

    public bool TryGet(string key, out Texture2D texture)
    {
        if (_entries.TryGetValue(key, out Entry? entry))
        {
            Touch(key, entry);
            texture = entry.Texture;
            return true;
        }
        texture = default;
        return false;
    }

    /// <summary>The texture for a key, made from <paramref name="pixels"/> (RGBA, 4 bytes a pixel) on a miss.</summary>
    public Texture2D GetOrCreate(string key, Func<(byte[] Rgba, int Width, int Height)> pixels)
    {
        if (TryGet(key, out Texture2D found)) return found;
        var (rgba, width, height) = pixels();
        return Add(key, rgba, width, height);
    }

    public Texture2D Add(string key, byte[] rgba, int width, int height)
    {
        Texture2D texture = TextureUpload.FromRgba(rgba, width, height);
        return Add(key, texture);
    }

    public Texture2D Add(string key, Texture2D texture)
    {
        Remove(key);
        var entry = new Entry { Texture = texture, Bytes = (long)texture.Width * texture.Height * 4, LastFrame = _frame };
        entry.Order = _recent.AddFirst(key);
        _entries[key] = entry;
        _byId[texture.Id] = key;
        UsedBytes += entry.Bytes;
        Created++;
        Trim();
        return texture;
    }

    public void Remove(string key)
    {
        if (!_entries.Remove(key, out Entry? entry)) return;
        if (entry.Order != null) _recent.Remove(entry.Order);
        _byId.Remove(entry.Texture.Id);
        UsedBytes -= entry.Bytes;
        if (entry.Texture.Id != 0) Raylib.UnloadTexture(entry.Texture);
    }

    public void Clear()
    {
        foreach (string key in _entries.Keys.ToList()) Remove(key);
    }

    public void Dispose() => Clear();

    private void Touch(string key, Entry entry)
    {
        entry.LastFrame = _frame;
        entry.Released = false;
        if (entry.Order != null && entry.Order != _recent.First)
        {
            _recent.Remove(entry.Order);
            _recent.AddFirst(entry.Order);
        }
        _ = key;
    }

    private void Trim()
    {
        while (UsedBytes > BudgetBytes && _recent.Last is { } oldest)
        {
            Entry entry = _entries[oldest.Value];
            if (entry.LastFrame >= _frame) return;
            Remove(oldest.Value);
        }
    }
}
