using System.Globalization;
using System.Runtime.CompilerServices;
using Varnorix.Engine.Text;

namespace Varnorix.Engine.Window;

/// <summary>A rasterised text on the GPU: where it sits in its texture and where its layout box starts in it.</summary>
public readonly record struct TextPicture(AtlasRegion Region, int OriginX, int OriginY, float ContentWidth, float ContentHeight);

/// <summary>
/// Texts rasterised once through the engine's text stack and kept as textures by content, style and box;
/// small ones share atlas pages, large ones get a texture of their own. A text drawn for an owner (a label,
/// a UI text) is remembered on the owner: while it stays the same no key is built, and when it changes the
/// previous picture is released, so a text that changes every day leaves no old versions behind.
/// </summary>
public sealed class TextTextures
{
    private sealed class Held
    {
        public required string Markup;
        public required TextStyle Style;
        public TextBox Box;
        public required string Key;
        public TextPicture? Picture;
        // A long text's new version being made on a worker while the picture above stays on screen.
        public string? NextKey;
        public Task<TextBitmap>? Next;
    }

    /// <summary>
    /// A changed text at least this long (a letters page, a long list) is made on a worker while its previous
    /// picture stays on screen for the frame or two that takes; a shorter one is made at once.
    /// </summary>
    public const int BackgroundLength = 400;

    private const int MaxOrigins = 20_000;

    private readonly TextEngine _text;
    private readonly GraphicsResources _graphics;
    private readonly Dictionary<string, (int OriginX, int OriginY, float W, float H)> _origins = new(StringComparer.Ordinal);
    private readonly ConditionalWeakTable<object, Held> _held = new();

    /// <param name="backgroundLength">The shortest changed text made on a worker (<see cref="BackgroundLength"/> unless told).</param>
    public TextTextures(TextEngine text, GraphicsResources graphics, int backgroundLength = BackgroundLength)
    {
        _text = text;
        _graphics = graphics;
        _backgroundLength = backgroundLength;
    }

    private readonly int _backgroundLength;

    public TextEngine Engine => _text;

    /// <summary>Texts rasterised so far (a cache hit rasterises nothing).</summary>
    public int Rasterised { get; private set; }

    /// <summary>Pictures released because their owner's text changed.</summary>
    public int Released { get; private set; }

    /// <summary>True while the picture's texture still holds it (an atlas picture may have made room for others since).</summary>
    public bool IsResident(in TextPicture picture) => _graphics.Atlas.Holds(picture.Region) || _graphics.Textures.Holds(picture.Region.Texture);

    /// <summary>The picture of <paramref name="owner"/>'s text; its previous picture is released when the text changes.</summary>
    public TextPicture? Get(object owner, string markup, TextStyle style, TextBox box)
    {
        if (_held.TryGetValue(owner, out Held? held) && held.Box == box && string.Equals(held.Markup, markup, StringComparison.Ordinal)
            && (ReferenceEquals(held.Style, style) || held.Style.Equals(style)))
        {
            if (held.Picture is not TextPicture known) return null;
            if (_graphics.Atlas.Current(known.Region) is AtlasRegion now)
            {
                if (now != known.Region) held.Picture = known with { Region = now };
                return held.Picture;
            }
            if (_graphics.Textures.Holds(known.Region.Texture)) return known;
            held.Picture = Get(held.Key, markup, style, box);
            return held.Picture;
        }
        string key = Key(markup, style, box);
        if (held is { Picture: TextPicture shown } && markup.Length >= _backgroundLength && IsResident(shown)
            && InBackground(held, key, markup, style, box) is { } later)
            return later;
        if (held is null)
        {
            held = new Held { Markup = markup, Style = style, Box = box, Key = key };
            _held.AddOrUpdate(owner, held);
        }
        else
        {
            if (!string.Equals(held.Key, key, StringComparison.Ordinal)) Release(held);
            held.Markup = markup;
            held.Style = style;
            held.Box = box;
            held.Key = key;
        }
        held.Picture = Get(key, markup, style, box);
        return held.Picture;
    }

    /// <summary>Made in the background so far (changed long texts).</summary>
    public int MadeInBackground { get; private set; }

    // A changed long text: the picture shown until its new one is made on a worker; null once the new one is
    // ready to be uploaded in the ordinary way (or the worker failed and it is made here).
    private TextPicture? InBackground(Held held, string key, string markup, TextStyle style, TextBox box)
    {
        if (held.Next is null)
        {
            held.NextKey = key;
            held.Next = _text.RenderInBackground(markup, style, box);
            MadeInBackground++;
        }
        Task<TextBitmap> next = held.Next;
        if (!next.IsCompleted)
        {
            // A picture packed last frame has moved from its own texture into its page since.
            if (held.Picture is TextPicture shown && _graphics.Atlas.Current(shown.Region) is AtlasRegion now && now != shown.Region)
                held.Picture = shown with { Region = now };
            return held.Picture;
        }
        // The text changed again while its worker ran: this version is made here, so a text that changes every
        // frame still shows its newest version every other frame at worst.
        bool current = string.Equals(held.NextKey, key, StringComparison.Ordinal);
        held.NextKey = null;
        held.Next = null;
        if (current && next.IsCompletedSuccessfully) _ready = (key, next.Result);
        return null;
    }

    // The bitmap a worker made for the key about to be uploaded, so the upload does not make it again.
    private (string Key, TextBitmap Bitmap)? _ready;

    /// <summary>Texts not shown yet whose pictures are being made on workers at most at a time.</summary>
    public const int EarlyLimit = 8;

    // Texts not shown yet (a box fading in from nothing), by key, being made on a worker; the frame that first
    // shows one takes its bitmap, waiting for the rest of the work if there is any.
    private readonly Dictionary<string, Task<TextBitmap>> _early = new(StringComparer.Ordinal);

    // The text each owner's early picture was started for, so an owner that stays hidden builds no key again.
    private readonly ConditionalWeakTable<object, string> _earlyFor = new();

    /// <summary>Texts whose pictures were started on a worker before they showed.</summary>
    public int MadeEarly { get; private set; }

    /// <summary>
    /// Starts making on a worker the picture of a text that does not show yet but is about to (its box fades in
    /// from nothing), so the frame that first shows it finds the work done; what that frame shows is the same.
    /// </summary>
    public void Early(object owner, string markup, TextStyle style, TextBox box)
    {
        if (markup.Length == 0 || _earlyFor.TryGetValue(owner, out string? started) && string.Equals(started, markup, StringComparison.Ordinal)) return;
        _earlyFor.AddOrUpdate(owner, markup);
        if (Drawn(owner, markup, style, box)) return;
        string key = Key(markup, style, box);
        if (_early.ContainsKey(key)) return;
        // A finished picture also waits in the text engine's cache, so letting go of it here loses little; while
        // the limit is taken by work still running, further texts wait to be made as usual when they show.
        if (_early.Count >= EarlyLimit)
        {
            foreach (var (doneKey, done) in _early)
                if (done.IsCompleted) _early.Remove(doneKey);
            if (_early.Count >= EarlyLimit) return;
        }
        try
        {
            _early[key] = _text.RenderInBackground(markup, style, box);
            MadeEarly++;
        }
        catch (ArgumentException)
        {
            // A text the engine refuses is left for the frame that draws it to refuse.
        }
    }

    private TextBitmap? EarlyBitmap(string key)
    {
        if (!_early.Remove(key, out Task<TextBitmap>? early)) return null;
        try
        {
            early.Wait();
        }
        catch (AggregateException)
        {
            return null;
        }
        return early.Result;
    }

    /// <summary>
    /// Makes the pictures of texts about to be drawn for their owners, several at once when more than one is
    /// new; the owners' <see cref="Get(object, string, TextStyle, TextBox)"/> calls then only upload them.
    /// </summary>
    public void Prepare(IReadOnlyList<(object Owner, string Markup, TextStyle Style, TextBox Box)> texts)
    {
        var fresh = new List<(string, TextStyle, TextBox)>();
        foreach (var (owner, markup, style, box) in texts)
            if (markup.Length > 0 && !Drawn(owner, markup, style, box)) fresh.Add((markup, style, box));
        if (fresh.Count > 1) _text.Prerender(fresh);
    }

    // Whether the owner's picture of this text is made and still in its texture (no key is built for a held text).
    private bool Drawn(object owner, string markup, TextStyle style, TextBox box)
    {
        if (_held.TryGetValue(owner, out Held? held) && held.Box == box && string.Equals(held.Markup, markup, StringComparison.Ordinal)
            && (ReferenceEquals(held.Style, style) || held.Style.Equals(style)))
            return held.Picture is not TextPicture known || IsResident(known);
        // A changed long text is made on a worker by Get, not in the batch.
        if (held is { Picture: TextPicture shown } && markup.Length >= _backgroundLength && IsResident(shown)) return true;
        string key = Key(markup, style, box);
        return _origins.ContainsKey(key) && (_graphics.Atlas.TryGet(key, out _) || _graphics.Textures.TryGet(key, out _));
    }

    /// <summary>A text's picture with no owner to release it; it stays until it has not been drawn for a while.</summary>
    public TextPicture? Get(string markup, TextStyle style, TextBox box) => markup.Length == 0 ? null : Get(Key(markup, style, box), markup, style, box);

    private TextPicture? Get(string key, string markup, TextStyle style, TextBox box)
    {
        if (markup.Length == 0) return null;
        if (_origins.TryGetValue(key, out var origin))
        {
            if (_graphics.Atlas.TryGet(key, out AtlasRegion packed)) return new TextPicture(packed, origin.OriginX, origin.OriginY, origin.W, origin.H);
            if (_graphics.Textures.TryGet(key, out Raylib_cs.Texture2D own))
                return new TextPicture(new AtlasRegion(own, 0, 0, 1, 1, own.Width, own.Height), origin.OriginX, origin.OriginY, origin.W, origin.H);
        }
        TextBitmap bitmap;
        if (_ready is var (readyKey, made) && string.Equals(readyKey, key, StringComparison.Ordinal)) bitmap = made;
        else bitmap = EarlyBitmap(key) ?? _text.Render(markup, style, box);
        _ready = null;
        Rasterised++;
        if (bitmap.Width <= 0 || bitmap.Height <= 0) return null;
        AtlasRegion region = bitmap.Width <= _graphics.Atlas.MaxItemSize && bitmap.Height <= _graphics.Atlas.MaxItemSize
            ? _graphics.Atlas.Add(key, bitmap.Pixels, bitmap.Width, bitmap.Height)
            : Whole(_graphics.Textures.Add(key, bitmap.Pixels, bitmap.Width, bitmap.Height));
        var entry = (bitmap.OriginX, bitmap.OriginY, bitmap.Layout.ContentWidth, bitmap.Layout.ContentHeight);
        if (_origins.Count >= MaxOrigins) _origins.Clear();
        _origins[key] = entry;
        return new TextPicture(region, entry.OriginX, entry.OriginY, entry.ContentWidth, entry.ContentHeight);
    }

    private void Release(Held held)
    {
        _graphics.Atlas.Release(held.Key);
        _graphics.Textures.Release(held.Key);
        _origins.Remove(held.Key);
        _text.Forget(held.Markup, held.Style, held.Box);
        Released++;
    }

    private static AtlasRegion Whole(Raylib_cs.Texture2D texture) => new(texture, 0, 0, 1, 1, texture.Width, texture.Height);

    private static string Key(string markup, TextStyle style, TextBox box) => string.Create(CultureInfo.InvariantCulture,
        $"text:{style.Size:0.##}|{style.Color.ToHex()}|{(style.Bold ? 1 : 0)}|{(int)style.Align}|{(int)style.VerticalAlign}|{(int)style.Direction}|{style.LineSpacing:0.##}|{(style.Wrap ? 1 : 0)}|{box.Width:0.#}x{box.Height:0.#}|{markup}");
}
