using SkiaSharp;

namespace Varnorix.Tools.TutorialPages;

/// <summary>
/// Draws the eighteen tutorial pages over a screenshot of the game's own map screen: the screen is veiled except
/// the part the page talks about, which gets a gold frame, an enlarged copy of that part and the page's icon.
/// Usage: TutorialPages &lt;map screenshot 1920x1080 png&gt; &lt;assets folder&gt;
/// </summary>
public static class Program
{
    private const int W = 1920, H = 1080;
    private static readonly SKColor Gold = new(247, 186, 11);
    private static readonly SKColor Veil = new(8, 12, 20, 150);

    /// <summary>A page: the part of the screen it shows (empty: none), where its enlarged copy goes, its icon.</summary>
    private sealed record Page(SKRectI Part, SKPoint Inset, float Zoom, string Icon, bool NoVeil = false);

    // Screen parts at 1920x1080, top-left origin, as the map screen lays them out.
    private static readonly SKRectI StatusBar = new(0, 0, 1660, 72);
    private static readonly SKRectI DateLine = new(0, 66, 340, 124);
    private static readonly SKRectI LayerButton = new(1732, 8, 1822, 94);
    private static readonly SKRectI PauseButton = new(1824, 8, 1914, 94);
    private static readonly SKRectI Letters = new(218, 562, 824, 1066);
    private static readonly SKRectI HideButton = new(1654, 956, 1766, 1054);
    private static readonly SKRectI LettersButton = new(1766, 956, 1878, 1054);
    private static readonly SKRectI DayButtons = new(1044, 954, 1652, 1056);
    private static SKRectI Column(int i) => new(12, 138 + i * 104, 208, 238 + i * 104);

    private static readonly Page[] Pages =
    [
        new(SKRectI.Empty, new(672, 16), 0.3f, "ArayuzLogo/arayuz_ca3"),                    // 1 welcome: the whole screen, small
        new(new(222, 130, 1910, 940), new(0, 0), 0f, "sprite_menu/aim", NoVeil: false),    // 2 the map
        new(StatusBar, new(300, 140), 1.0f, "sprite_menu/bayrak"),                          // 3 the state
        new(DateLine, new(380, 140), 1.6f, "sprite_menu/yuvarlak/tarih"),                  // 4 the date
        new(LayerButton, new(1400, 140), 2.2f, "Sprite/yeni_grup/arayuz/butonlar"),         // 5 layers
        new(PauseButton, new(1500, 140), 2.2f, "sprite_menu/yuvarlak/durdur/e1"),           // 6 settings
        new(Letters, new(900, 640), 0.7f, "ArayuzLogo/saydam_tek/kapan_b3"),                // 7 news
        new(Column(0), new(250, 130), 1.6f, "ArayuzLogo/arayuz_u1"),                        // 8 government
        new(Column(1), new(250, 180), 1.6f, "ArayuzLogo/arayuz_u2"),                        // 9 technology
        new(Column(2), new(250, 240), 1.6f, "ArayuzLogo/arayuz_ca_ajan"),                   // 10 intelligence
        new(Column(3), new(250, 300), 1.6f, "ArayuzLogo/arayuz_ca_tank"),                   // 11 army
        new(Column(4), new(250, 340), 1.6f, "ArayuzLogo/arayuz_ca4"),                       // 12 points
        new(Column(5), new(250, 360), 1.6f, "sprite_menu/yuvarlak/magaza_simge"),           // 13 market
        new(HideButton, new(1300, 120), 2.2f, "ArayuzLogo/saydam_tek/kapan_b1"),            // 14 hide the bars
        new(LettersButton, new(1500, 120), 2.2f, "ArayuzLogo/saydam_tek/kapan_b3"),         // 15 hide the news
        new(DayButtons, new(1060, 120), 1.3f, "ArayuzLogo/arayuz_sonra"),                   // 16 the days
        new(SKRectI.Empty, new(0, 0), 0f, "sprite_menu/aim", NoVeil: true),                 // 17 a foreign region's panel
        new(SKRectI.Empty, new(0, 0), 0f, "sprite_menu/kalkan", NoVeil: true),              // 18 the player's region's panel
    ];

    public static int Main(string[] args)
    {
        if (args.Length != 2)
        {
            Console.Error.WriteLine("usage: TutorialPages <map screenshot png> <assets>");
            return 2;
        }
        using var shot = SKBitmap.Decode(args[0]) ?? throw new InvalidOperationException("screenshot did not load");
        if (shot.Width != W || shot.Height != H) throw new InvalidOperationException("the screenshot must be 1920x1080");
        string assets = args[1];
        string outDir = Path.Combine(assets, "Sprite", "egitim_bolum", "sayfa");
        Directory.CreateDirectory(outDir);
        for (int i = 0; i < Pages.Length; i++)
        {
            using var page = Draw(Pages[i], i + 1, shot, assets);
            Save(page, Path.Combine(outDir, "tam" + (i + 1) + ".png"));
        }
        Console.WriteLine($"tutorial pages: {Pages.Length}");
        return 0;
    }

    private static SKBitmap Draw(Page p, int number, SKBitmap shot, string assets)
    {
        var bmp = new SKBitmap(W, H, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var c = new SKCanvas(bmp);
        c.Clear(SKColors.Transparent);
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, Color = Gold };

        if (p.NoVeil)
        {
            // The target panel lies beneath: only a frame round the screen and the page's icon.
            c.DrawRect(new SKRect(3, 3, W - 3, H - 3), rim);
            DrawIcon(c, assets, p.Icon, new SKPoint(W - 150, 150), 110);
            return bmp;
        }
        using (var veil = new SKPaint { Color = Veil })
        {
            c.Save();
            if (!p.Part.IsEmpty) c.ClipRect(SKRect.Create(p.Part.Left - 6, p.Part.Top - 6, p.Part.Width + 12, p.Part.Height + 12), SKClipOperation.Difference);
            c.DrawRect(0, 0, W, H, veil);
            c.Restore();
        }
        if (p.Part.IsEmpty)
        {
            // The welcome page shows the whole screen small, in a frame.
            var whole = SKRect.Create(p.Inset.X, p.Inset.Y, W * p.Zoom, H * p.Zoom);
            Blit(c, shot, new SKRect(0, 0, W, H), whole);
            c.DrawRoundRect(new SKRoundRect(whole, 8), rim);
            DrawIcon(c, assets, p.Icon, new SKPoint(whole.Right, whole.Top), 120);
            return bmp;
        }
        var part = SKRect.Create(p.Part.Left - 6, p.Part.Top - 6, p.Part.Width + 12, p.Part.Height + 12);
        c.DrawRoundRect(new SKRoundRect(part, 10), rim);
        if (p.Zoom > 0)
        {
            var inset = SKRect.Create(p.Inset.X, p.Inset.Y, p.Part.Width * p.Zoom, p.Part.Height * p.Zoom);
            using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = Gold.WithAlpha(200), PathEffect = SKPathEffect.CreateDash([16, 10], 0) };
            c.DrawLine(Nearest(part, inset), Nearest(inset, part), line);
            using var shade = new SKPaint { Color = new SKColor(0, 0, 0, 120), ImageFilter = SKImageFilter.CreateBlur(14, 14) };
            c.DrawRect(SKRect.Inflate(inset, 6, 6), shade);
            Blit(c, shot, SKRect.Create(p.Part.Left, p.Part.Top, p.Part.Width, p.Part.Height), inset);
            c.DrawRoundRect(new SKRoundRect(inset, 8), rim);
            DrawIcon(c, assets, p.Icon, new SKPoint(inset.Right, inset.Top), 96);
        }
        else
        {
            DrawIcon(c, assets, p.Icon, new SKPoint(part.MidX, part.MidY), 150);
        }
        _ = number;
        return bmp;
    }

    private static SKPoint Nearest(SKRect from, SKRect to) =>
        new(Math.Clamp(to.MidX, from.Left, from.Right), Math.Clamp(to.MidY, from.Top, from.Bottom));

    // A shipped picture of the game on a round badge, centred on the point.
    private static void DrawIcon(SKCanvas c, string assets, string picture, SKPoint at, float size)
    {
        using var back = new SKPaint { IsAntialias = true, Color = new SKColor(20, 27, 38) };
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, Color = Gold };
        c.DrawCircle(at, size / 2, back);
        c.DrawCircle(at, size / 2, rim);
        using var icon = SKBitmap.Decode(Path.Combine(assets, picture + ".png"));
        if (icon == null) throw new InvalidOperationException("missing picture " + picture);
        // A sheet of button faces shows its first face only.
        var src = icon.Width > icon.Height * 2 ? new SKRect(0, 0, icon.Height, icon.Height) : new SKRect(0, 0, icon.Width, icon.Height);
        float inner = size * 0.62f;
        Blit(c, icon, src, SKRect.Create(at.X - inner / 2, at.Y - inner / 2, inner, inner));
    }

    private static void Blit(SKCanvas c, SKBitmap bmp, SKRect from, SKRect to)
    {
        using var image = SKImage.FromBitmap(bmp);
        c.DrawImage(image, from, to, new SKSamplingOptions(SKCubicResampler.Mitchell), null);
    }

    private static void Save(SKBitmap bmp, string path)
    {
        using var image = SKImage.FromBitmap(bmp);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }
}
