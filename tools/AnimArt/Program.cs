/*
 * Writes a fixed set of small PNG pictures, each drawn in code on its own transparent canvas. Main
 * holds a table from file name to drawing function and passes each entry to Save, which makes the
 * bitmap, runs the function and writes the file. The drawing functions build shapes with Poly and
 * Rect and mostly paint them through Outline, which gives them a common dark edge. Shapes are
 * painted in call order and later ones cover earlier ones, so reordering calls changes the
 * picture. No state passes from one picture to the next.
 */
using SkiaSharp;

namespace Varnorix.Tools.AnimArt;

/// <summary>
/// Draws the pictures of the map animations (top-down, facing +x, 128 pixels) into &lt;assets&gt;/anim/, and the
/// forbidden sign into &lt;assets&gt;/sprite_menu/insan/. Usage: AnimArt &lt;assets folder&gt;.
/// </summary>
public static class Program
{
    /// <summary>
    /// Side of the square bitmap. The drawing functions use literal coordinates centred on 64, so
    /// changing this alone would crop or pad the pictures instead of scaling them.
    /// </summary>
    private const int N = 128;

    /// <summary>
    /// Returns 2 for a wrong number of arguments and 0 when all is written. An exception while
    /// drawing or writing ends the run and leaves the files already written in place.
    /// </summary>
    public static int Main(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: AnimArt <assets folder>");
            return 2;
        }
        string anim = Path.Combine(args[0], "anim");
        Directory.CreateDirectory(anim);
        // Each key becomes a file name without its extension. Entries are set through the indexer,
        // so a repeated key would silently replace the earlier one.
        var pictures = new Dictionary<string, Action<SKCanvas>>(StringComparer.Ordinal)
        {
            ["FAB_5_TOPCU"] = c => Artillery(c, "#6B7F3A", 50),
            ["FAB_6_TOPCU"] = c => Artillery(c, "#7D6A3A", 58),
            ["FAB_7_ROKETATAR"] = c => Launcher(c, "#5E6E3B", 2),
            ["FAB_8_ROKETATAR"] = c => Launcher(c, "#6A6244", 3),
            ["FAB_9_ROKETATAR"] = c => Launcher(c, "#4E5A3A", 4),
            ["FAB_10_TANK"] = c => Tank(c, "#5F7A3A"),
            ["FAB_11_TANK"] = c => Tank(c, "#8A7A4E"),
            ["FAB_12_TANK"] = c => Tank(c, "#4D5B44"),
            ["FAB_15_DRON"] = c => Quad(c, "#2F2F33"),
            ["FAB_16_DRON"] = c => Quad(c, "#C9CCD2"),
            ["FAB_17_IHA"] = c => Uav(c, "#D9DCE1", false),
            ["FAB_18_IHA"] = c => Uav(c, "#9AA3AD", false),
            ["FAB_19_SIHA"] = c => Uav(c, "#7E8790", true),
            ["FAB_21_KOPTER"] = c => Heli(c, "#3F4F3A"),
            ["FAB_22_KOPTER"] = c => Heli(c, "#2D3A2D"),
            ["FAB_26_UCAK"] = c => Fighter(c, "#8E98A3", 0.9f),
            ["FAB_27_UCAK"] = c => Fighter(c, "#6E7A86", 1f),
            ["FAB_28_UCAK"] = c => Fighter(c, "#4B5560", 1.1f),
            ["FAB_29_UCAK"] = Bomber,
            ["FAB_34_UCAK"] = c => Recon(c, "#E4E6EA"),
            ["FAB_35_UCAK"] = c => Recon(c, "#B8BFC7"),
            ["FAB_FUZE1"] = c => Missile(c, "#F2F2F2", "#D93025"),
            ["FAB_FUZE2"] = c => Missile(c, "#DADADA", "#202124"),
            ["FAB_FUZE3"] = c => Missile(c, "#6B7F3A", "#F2F2F2"),
            ["FAB_FUZE4"] = c => Missile(c, "#F2F2F2", "#1A73E8"),
            ["FAB_FUZE5"] = c => Missile(c, "#3C4043", "#F9AB00"),
            ["FAB_FUZE6"] = c => Missile(c, "#A50E0E", "#F2F2F2"),
            ["FAB_FUZE7"] = c => Interceptor(c, "#8AB4F8"),
            ["FAB_FUZE8"] = c => Interceptor(c, "#E8EAED"),
            ["FAB_FUZE9"] = c => Interceptor(c, "#81C995"),
            ["FUB_BOMBA_TANK1"] = c => Shell(c, "#C69C3B"),
            ["FUB_BOMBA_TANK2"] = c => Shell(c, "#A47A2C"),
            ["FUB_BOMBA_TANK3"] = c => Shell(c, "#D4B15A"),
            ["FUB_BOMBA_R1"] = c => Rocket(c, "#9AA0A6"),
            ["FUB_BOMBA_R2"] = c => Rocket(c, "#6B7F3A"),
            ["FUB_BOMBA_R3"] = c => Rocket(c, "#E8EAED"),
            ["FUB_BOMBA_YATAY1"] = c => Bomb(c, "#5F6368"),
            ["FUB_BOMBA_YATAY2"] = c => Bomb(c, "#3C4043"),
            ["FUB_BOMBA_KOPTER"] = c => Rocket(c, "#F9AB00"),
            ["FUB_BOMBA_HAVA1"] = c => Rocket(c, "#DADCE0"),
            ["FUB_BOMBA_HAVA2"] = c => Rocket(c, "#F28B82"),
            ["FUB_BOMBA_HAVA3"] = c => Rocket(c, "#AECBFA"),
            ["parasut1"] = c => Parachute(c, "#1A73E8"),
            ["parasut2"] = c => Parachute(c, "#F57C00"),
            ["halka"] = Ring,
            ["aim_fab1"] = c => Crosshair(c, "#EA4335"),
            ["aim_fab2"] = SquareAim,
            ["aim_fab4"] = DiamondAim,
            ["ajan1"] = c => Agent(c, "#202124"),
            ["ajan2"] = c => Agent(c, "#5F6368"),
            ["ajan3"] = c => Agent(c, "#3949AB"),
            ["ajan4"] = c => Agent(c, "#6D4C41"),
            ["kasa_silah"] = c => Crate(c, "#6B7F3A", "#3B4A1E"),
            ["kasa_ticaret"] = c => Crate(c, "#B07B3C", "#6B4520"),
            ["kasa_altin"] = GoldBars,
            ["kasa_belge"] = Folder,
            ["golge"] = Shadow,
            ["rozet"] = Badge,
            ["rotor"] = Rotor,
            ["pervane"] = Propeller,
            ["kivilcim"] = c => Glow(c, "#FFFFFF", "#FFE27A"),
            ["alev"] = c => Glow(c, "#FFF3C4", "#FF7A1A"),
            ["duman"] = c => Glow(c, "#E0E0E0", "#9E9E9E"),
            ["krater1"] = c => Crater(c, 5),
            ["krater2"] = c => Crater(c, 7),
            ["krater3"] = c => Crater(c, 9),
            ["kurukafa"] = Skull,
        };
        foreach (var (name, draw) in pictures) Save(draw, Path.Combine(anim, name + ".png"));
        string insan = Path.Combine(args[0], "sprite_menu", "insan");
        Directory.CreateDirectory(insan);
        Save(Forbidden, Path.Combine(insan, "yasak.png"));
        // The extra one is the forbidden sign, which is not in the table: 67 entries make 68
        // pictures.
        Console.WriteLine("wrote " + (pictures.Count + 1) + " pictures");
        return 0;
    }

    /// <summary>
    /// An existing file at the path is overwritten; the folder must already exist.
    /// </summary>
    private static void Save(Action<SKCanvas> draw, string path)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(N, N, SKColorType.Rgba8888, SKAlphaType.Premul));
        // The inner block disposes the canvas before the bitmap is encoded, so drawing is finished
        // by then.
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            draw(canvas);
        }
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }

    /// <summary>
    /// The caller owns the returned paint and disposes it, as with Line below.
    /// </summary>
    private static SKPaint Fill(string hex) => new() { Color = SKColor.Parse(hex), IsAntialias = true, Style = SKPaintStyle.Fill };

    /// <summary>
    /// Round caps extend a stroke by half its width at both ends, which matters for lines that end
    /// near the picture's border.
    /// </summary>
    private static SKPaint Line(string hex, float width) => new() { Color = SKColor.Parse(hex), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round };

    /// <summary>
    /// The edge is stroked after the fill and centred on the path, so 1.5 of its 3 pixels lie
    /// outside the given shape. The path is not disposed here.
    /// </summary>
    private static void Outline(SKCanvas c, SKPath path, string fill)
    {
        using var f = Fill(fill);
        using var o = Line("#1B1B1B", 3);
        c.DrawPath(path, f);
        c.DrawPath(path, o);
    }

    /// <summary>
    /// The first point starts the contour and Close joins the last back to it, so callers do not
    /// repeat the first point. An empty list throws.
    /// </summary>
    private static SKPath Poly(params (float X, float Y)[] p)
    {
        var path = new SKPath();
        path.MoveTo(p[0].X, p[0].Y);
        foreach (var (x, y) in p.Skip(1)) path.LineTo(x, y);
        path.Close();
        return path;
    }

    /// <summary>
    /// Takes the four edges, unlike the canvas's own DrawRect, which takes a width and height. A
    /// radius of 0 gives square corners.
    /// </summary>
    private static SKPath Rect(float l, float t, float r, float b, float radius = 0)
    {
        var path = new SKPath();
        path.AddRoundRect(new SKRect(l, t, r, b), radius, radius);
        return path;
    }

    /// <summary>
    /// Multiplies each channel by 0.65 and cuts off the fraction: "#6B7F3A" is 107, 127, 58 and
    /// becomes 69, 82, 37. The result is opaque and comes back as a string that SKColor.Parse
    /// reads, so it can go straight into Outline or Line.
    /// </summary>
    private static string Darker(string hex)
    {
        SKColor c = SKColor.Parse(hex);
        return new SKColor((byte)(c.Red * 0.65), (byte)(c.Green * 0.65), (byte)(c.Blue * 0.65)).ToString();
    }

    // Ground units.
    private static void Tracks(SKCanvas c, float l, float r, float top, float bottom)
    {
        Outline(c, Rect(l, top, r, top + 16, 5), "#2B2B2B");
        Outline(c, Rect(l, bottom - 16, r, bottom, 5), "#2B2B2B");
        using var tread = Line("#555555", 2);
        for (float x = l + 6; x < r - 4; x += 8)
        {
            c.DrawLine(x, top + 2, x, top + 14, tread);
            c.DrawLine(x, bottom - 14, x, bottom - 2, tread);
        }
    }

    /// <summary>
    /// The hull covers the inner 4 pixels of both tracks, and the turret, drawn last, hides the
    /// barrel's root up to x = 82.
    /// </summary>
    private static void Tank(SKCanvas c, string colour)
    {
        Tracks(c, 16, 108, 26, 102);
        Outline(c, Rect(22, 38, 104, 90, 8), colour);
        Outline(c, Rect(60, 60, 124, 68, 3), Darker(colour));
        using var turret = new SKPath();
        turret.AddCircle(62, 64, 20);
        Outline(c, turret, Darker(colour));
    }

    /// <summary>
    /// The trail is the length of the rear legs: 50 puts their ends at x = 14 and 58 at x = 6.
    /// Above 64 they would leave the picture.
    /// </summary>
    private static void Artillery(SKCanvas c, string colour, float trail)
    {
        Outline(c, Poly((64 - trail, 40), (64, 60), (64, 68), (64 - trail, 88), (64 - trail + 8, 88), (70, 66), (64 - trail + 8, 40)), Darker(colour));
        Outline(c, Rect(50, 30, 74, 44, 6), "#2B2B2B");
        Outline(c, Rect(50, 84, 74, 98, 6), "#2B2B2B");
        Outline(c, Rect(52, 50, 84, 78, 5), colour);
        Outline(c, Rect(74, 60, 126, 68, 3), Darker(colour));
        Outline(c, Rect(118, 58, 126, 70, 2), "#2B2B2B");
    }

    /// <summary>
    /// The tubes share 48 pixels of height: 2, 3 or 4 rows get steps of 24, 16 or 12. Each tube is
    /// 3 pixels lower than its step, which leaves the gap between rows. Zero rows would draw none.
    /// </summary>
    private static void Launcher(SKCanvas c, string colour, int rows)
    {
        Outline(c, Rect(10, 36, 118, 92, 6), Darker(colour));
        Outline(c, Rect(92, 40, 122, 88, 8), colour);
        Outline(c, Rect(96, 46, 112, 82, 3), "#8AB4F8");
        float h = 48f / rows;
        for (int i = 0; i < rows; i++)
        {
            Outline(c, Rect(18, 40 + i * h, 86, 40 + (i + 1) * h - 3, 3), colour);
            using var tip = Fill("#1B1B1B");
            for (int k = 0; k < 4; k++) c.DrawCircle(82, 40 + i * h + (h - 3) / 2, 2.5f, tip);
        }
    }

    // Aircraft.
    private static void Quad(SKCanvas c, string colour)
    {
        using var arm = Line(Darker(colour), 10);
        c.DrawLine(30, 30, 98, 98, arm);
        c.DrawLine(30, 98, 98, 30, arm);
        using var body = new SKPath();
        body.AddRoundRect(new SKRect(46, 50, 86, 78), 10, 10);
        Outline(c, body, colour);
        using var eye = Fill("#EA4335");
        c.DrawCircle(82, 64, 4, eye);
    }

    /// <summary>
    /// The fuselage is painted last of the basic shapes and so covers the middle of the wing and
    /// the root of the tail.
    /// </summary>
    private static void Uav(SKCanvas c, string colour, bool armed)
    {
        Outline(c, Poly((56, 6), (70, 6), (74, 122), (56, 122)), colour);
        Outline(c, Poly((12, 50), (24, 50), (16, 64), (24, 78), (12, 78), (4, 64)), Darker(colour));
        Outline(c, Rect(8, 56, 120, 72, 8), colour);
        // Only an armed craft gets the two stores, placed at y = 22 to 30 and mirrored about 64 at
        // 98 to 106.
        if (!armed) return;
        Outline(c, Rect(50, 22, 80, 30, 3), "#3C4043");
        Outline(c, Rect(50, 98, 80, 106, 3), "#3C4043");
    }

    /// <summary>
    /// The boom runs on to x = 70 beneath the body, which starts at 50, so no gap shows where they
    /// meet.
    /// </summary>
    private static void Heli(SKCanvas c, string colour)
    {
        Outline(c, Rect(6, 60, 70, 68, 4), Darker(colour));
        Outline(c, Rect(4, 50, 14, 78, 3), Darker(colour));
        using var body = new SKPath();
        body.AddOval(new SKRect(50, 42, 118, 86));
        Outline(c, body, colour);
        using var glass = new SKPath();
        glass.AddOval(new SKRect(92, 52, 114, 76));
        Outline(c, glass, "#8AB4F8");
    }

    /// <summary>
    /// Sweep moves the wing tips back: the front corner is at 56 - 20 * sweep and the rear one at
    /// 40 - 6 * sweep, so the tip is 16 - 14 * sweep wide. That is 3.4, 2 and 0.6 pixels for 0.9, 1
    /// and 1.1; above about 1.14 the corners would cross. The lower half mirrors the upper about y
    /// = 64, so a point changed on one side needs its partner changed too.
    /// </summary>
    private static void Fighter(SKCanvas c, string colour, float sweep)
    {
        Outline(c, Poly((124, 64), (100, 56), (70, 54), (56 - 20 * sweep, 14), (40 - 6 * sweep, 14), (44, 54), (18, 56), (8, 36), (2, 36), (6, 64),
            (2, 92), (8, 92), (18, 72), (44, 74), (40 - 6 * sweep, 114), (56 - 20 * sweep, 114), (70, 74), (100, 72)), colour);
        using var glass = new SKPath();
        glass.AddOval(new SKRect(88, 58, 112, 70));
        Outline(c, glass, "#8AB4F8");
    }

    private static void Bomber(SKCanvas c)
    {
        Outline(c, Poly((126, 64), (104, 56), (76, 56), (36, 4), (24, 4), (44, 56), (14, 58), (4, 44), (0, 64), (4, 84), (14, 70), (44, 72), (24, 124), (36, 124),
            (76, 72), (104, 72)), "#5F6368");
        // Each engine moves back by half its distance from the centre line, following the swept
        // wing: y = 40 and 88 shift by 12 and start at x = 40, while 22 and 106 shift by 21 and
        // start at 31.
        foreach (float y in new[] { 22f, 40f, 88f, 106f }) Outline(c, Rect(52 - (y < 64 ? (64 - y) * 0.5f : (y - 64) * 0.5f), y - 4, 70 - (y < 64 ? (64 - y) * 0.5f : (y - 64) * 0.5f), y + 4, 3), "#3C4043");
    }

    /// <summary>
    /// The straight wing is drawn over the fuselage here, not under it, so its outline crosses the
    /// body.
    /// </summary>
    private static void Recon(SKCanvas c, string colour)
    {
        Outline(c, Rect(6, 58, 124, 70, 6), colour);
        Outline(c, Rect(56, 4, 76, 124, 6), colour);
        Outline(c, Rect(6, 40, 18, 88, 4), Darker(colour));
        using var dome = new SKPath();
        dome.AddCircle(96, 64, 9);
        Outline(c, dome, "#202124");
    }

    /// <summary>
    /// The fins are painted first so that the body hides their roots; the stripe goes on last and
    /// takes the same colour as the fins.
    /// </summary>
    private static void Missile(SKCanvas c, string body, string band)
    {
        Outline(c, Poly((20, 50), (4, 36), (4, 50), (12, 58), (12, 70), (4, 78), (4, 92), (20, 78)), band);
        Outline(c, Poly((12, 54), (100, 54), (124, 64), (100, 74), (12, 74)), body);
        Outline(c, Rect(70, 54, 80, 74), band);
    }

    /// <summary>
    /// The grey side fins stand with their bases exactly on the body's edges at y = 58 and 70, so
    /// moving the body means moving them as well.
    /// </summary>
    private static void Interceptor(SKCanvas c, string body)
    {
        Outline(c, Poly((14, 56), (2, 46), (2, 82), (14, 72)), "#5F6368");
        Outline(c, Poly((10, 58), (108, 58), (126, 64), (108, 70), (10, 70)), body);
        Outline(c, Poly((60, 58), (52, 48), (44, 58)), "#5F6368");
        Outline(c, Poly((60, 70), (52, 80), (44, 70)), "#5F6368");
    }

    /// <summary>
    /// The darker base ring is drawn over the rear end and reaches 6 pixels behind it.
    /// </summary>
    private static void Shell(SKCanvas c, string colour)
    {
        Outline(c, Poly((20, 50), (84, 50), (120, 64), (84, 78), (20, 78)), colour);
        Outline(c, Rect(14, 50, 30, 78, 2), Darker(colour));
    }

    /// <summary>
    /// The tail fins are always grey, so the colour passed in changes only the body.
    /// </summary>
    private static void Rocket(SKCanvas c, string colour)
    {
        Outline(c, Poly((24, 50), (6, 38), (10, 56), (10, 72), (6, 90), (24, 78)), "#5F6368");
        Outline(c, Poly((10, 56), (102, 56), (124, 64), (102, 72), (10, 72)), colour);
    }

    /// <summary>
    /// The fin's point at x = 26 ends up under the oval body, which starts at 16, so the two look
    /// joined.
    /// </summary>
    private static void Bomb(SKCanvas c, string colour)
    {
        Outline(c, Poly((26, 64), (6, 40), (6, 88)), Darker(colour));
        using var body = new SKPath();
        body.AddOval(new SKRect(16, 44, 122, 84));
        Outline(c, body, colour);
        Outline(c, Rect(60, 44, 66, 84), "#F9AB00");
    }

    /// <summary>
    /// The scene lies on its side, with the canopy at the left and the load at the right. The three
    /// cords are drawn first, so the canopy covers their left ends and the crate hides the point at
    /// (92, 64) where they meet.
    /// </summary>
    private static void Parachute(SKCanvas c, string canopy)
    {
        using var cords = Line("#3C4043", 2);
        foreach (float y in new[] { 24f, 64f, 104f }) c.DrawLine(56, y, 92, 64, cords);
        using var shape = new SKPath();
        shape.MoveTo(56, 14);
        // The control points at x = 10 only pull the curve: halfway it reaches (56 + 30 + 30 + 56)
        // / 8 = 21.5.
        shape.CubicTo(10, 14, 10, 114, 56, 114);
        shape.Close();
        Outline(c, shape, canopy);
        Outline(c, Rect(88, 56, 112, 72, 6), "#6B7F3A");
        using var head = new SKPath();
        head.AddCircle(116, 64, 7);
        Outline(c, head, "#F1C27D");
    }

    // Markers and figures.
    private static void Ring(SKCanvas c)
    {
        using var p = Line("#FFFFFF", 8);
        c.DrawCircle(64, 64, 54, p);
    }

    /// <summary>
    /// The four arms cross the outer circle and stop 24 pixels from the centre, which keeps the
    /// middle open.
    /// </summary>
    private static void Crosshair(SKCanvas c, string colour)
    {
        using var p = Line(colour, 7);
        c.DrawCircle(64, 64, 44, p);
        c.DrawCircle(64, 64, 18, p);
        c.DrawLine(64, 4, 64, 40, p);
        c.DrawLine(64, 88, 64, 124, p);
        c.DrawLine(4, 64, 40, 64, p);
        c.DrawLine(88, 64, 124, 64, p);
    }

    private static void SquareAim(SKCanvas c)
    {
        using var p = Line("#F57C00", 8);
        // The two signs point from each corner towards the inside: (118, 10) with -1 and 1 draws
        // to (86, 10) and to (118, 42).
        foreach (var (x, y, dx, dy) in new[] { (10f, 10f, 1f, 1f), (118f, 10f, -1f, 1f), (10f, 118f, 1f, -1f), (118f, 118f, -1f, -1f) })
        {
            c.DrawLine(x, y, x + 32 * dx, y, p);
            c.DrawLine(x, y, x, y + 32 * dy, p);
        }
        using var dot = Fill("#F57C00");
        c.DrawCircle(64, 64, 8, dot);
    }

    private static void DiamondAim(SKCanvas c)
    {
        using var p = Line("#A142F4", 7);
        using var path = Poly((64, 8), (120, 64), (64, 120), (8, 64));
        // Only stroked, not passed to Outline, so the inside of the diamond stays transparent.
        c.DrawPath(path, p);
        c.DrawLine(64, 30, 64, 98, p);
        c.DrawLine(30, 64, 98, 64, p);
    }

    /// <summary>
    /// Painted from the suit upwards: the head covers the peak of the shoulders, then the hat and
    /// the dark band over the eyes go on top of the head.
    /// </summary>
    private static void Agent(SKCanvas c, string suit)
    {
        Outline(c, Poly((36, 120), (40, 66), (64, 54), (88, 66), (92, 120)), suit);
        Outline(c, Poly((58, 60), (70, 60), (66, 96), (62, 96)), "#D93025");
        using var head = new SKPath();
        head.AddCircle(64, 38, 20);
        Outline(c, head, "#F1C27D");
        Outline(c, Rect(40, 14, 88, 24, 4), "#202124");
        Outline(c, Rect(48, 32, 80, 40, 3), "#202124");
    }

    private static void Crate(SKCanvas c, string wood, string dark)
    {
        Outline(c, Rect(14, 22, 114, 110, 6), wood);
        using var p = Line(dark, 8);
        c.DrawLine(20, 28, 108, 104, p);
        c.DrawLine(108, 28, 20, 104, p);
        // These are a position and a size, so the frame ends at (114, 110), the same edges as the
        // wood. Drawn last, it covers the ends of the crossed boards.
        c.DrawRect(14, 22, 100, 88, p);
    }

    private static void GoldBars(SKCanvas c)
    {
        // Each bar is 50 wide and 34 high. The third starts at x = 39, midway between the other
        // two, and its bottom at 36 + 34 = 70 rests on their top edge.
        foreach (var (x, y) in new[] { (14f, 70f), (64f, 70f), (39f, 36f) })
            Outline(c, Poly((x + 8, y), (x + 42, y), (x + 50, y + 34), (x, y + 34)), "#F9C74F");
    }

    private static void Folder(SKCanvas c)
    {
        Outline(c, Poly((12, 30), (50, 30), (58, 40), (116, 40), (116, 108), (12, 108)), "#C58B3A");
        Outline(c, Rect(24, 52, 104, 100, 3), "#F5F0E1");
        using var stamp = Line("#D93025", 5);
        // A position and a size again: the stamp's frame runs from (40, 62) to (88, 84), inside
        // the sheet.
        c.DrawRect(40, 62, 48, 22, stamp);
    }

    private static void Shadow(SKCanvas c)
    {
        using var p = Fill("#00000060");
        // The last two numbers are radii, so the oval is 112 wide and 44 high.
        c.DrawOval(64, 64, 56, 22, p);
    }

    private static void Badge(SKCanvas c)
    {
        using var ring = new SKPath();
        ring.AddCircle(64, 64, 52);
        Outline(c, ring, "#FBBC04");
        // Ten points alternate between the star's tips and its inner corners, starting from the
        // top tip.
        using var star = Poly((64, 24), (74, 52), (104, 52), (80, 70), (90, 100), (64, 82), (38, 100), (48, 70), (24, 52), (54, 52));
        Outline(c, star, "#FFFFFF");
    }

    private static void Rotor(SKCanvas c)
    {
        using var blade = Line("#202124D0", 9);
        c.DrawLine(8, 8, 120, 120, blade);
        c.DrawLine(8, 120, 120, 8, blade);
        using var hub = Fill("#5F6368");
        // The hub is drawn after both blades so that it covers their crossing.
        c.DrawCircle(64, 64, 10, hub);
    }

    private static void Propeller(SKCanvas c)
    {
        using var disc = Fill("#FFFFFF30");
        c.DrawCircle(64, 64, 60, disc);
        using var blade = Line("#202124", 14);
        // With caps of 7 pixels the blade reaches from y = 1 to 127, so a longer or wider line
        // would be cut off at the border.
        c.DrawLine(64, 8, 64, 120, blade);
    }

    // Effects.
    private static void Glow(SKCanvas c, string inner, string outer)
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(64, 64), 62,
            [SKColor.Parse(inner), SKColor.Parse(outer), SKColor.Parse(outer).WithAlpha(0)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        using var p = new SKPaint { Shader = shader, IsAntialias = true };
        c.DrawCircle(64, 64, 62, p);
    }

    /// <summary>
    /// The rays are spread evenly over the full circle: 5 rays stand 72 degrees apart. Zero rays
    /// would skip the loop and leave the scorch and the rim.
    /// </summary>
    private static void Crater(SKCanvas c, int rays)
    {
        using var scorch = SKShader.CreateRadialGradient(new SKPoint(64, 64), 62,
            [SKColor.Parse("#1B1208"), SKColor.Parse("#3E2A14C0"), SKColor.Parse("#3E2A1400")], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
        using var p = new SKPaint { Shader = scorch, IsAntialias = true };
        c.DrawCircle(64, 64, 62, p);
        using var ray = Line("#2A1C0EB0", 5);
        for (int i = 0; i < rays; i++)
        {
            // The added 0.3 radians, about 17 degrees, turns the whole set so that the first ray
            // does not point straight to the right.
            double a = i * 2 * Math.PI / rays + 0.3;
            c.DrawLine(64 + (float)Math.Cos(a) * 26, 64 + (float)Math.Sin(a) * 26, 64 + (float)Math.Cos(a) * 58, 64 + (float)Math.Sin(a) * 58, ray);
        }
        using var rim = Line("#6D4C2F", 4);
        // Drawn after the rays, the rim spans radius 22 to 26 and covers their rounded inner ends.
        c.DrawCircle(64, 64, 24, rim);
    }

    private static void Skull(SKCanvas c)
    {
        using var head = new SKPath();
        head.AddOval(new SKRect(22, 12, 106, 90));
        Outline(c, head, "#F1F3F4");
        // The jaw overlaps the lower 12 pixels of the head, and its own outline marks the line
        // between them.
        Outline(c, Rect(42, 78, 86, 112, 8), "#F1F3F4");
        using var hole = Fill("#202124");
        c.DrawOval(46, 54, 12, 14, hole);
        c.DrawOval(82, 54, 12, 14, hole);
        using var nose = Poly((64, 66), (58, 80), (70, 80));
        c.DrawPath(nose, hole);
        using var teeth = Line("#202124", 3);
        // Four strokes at x = 52, 60, 68 and 76; the end value is included.
        for (float x = 52; x <= 76; x += 8) c.DrawLine(x, 90, x, 110, teeth);
    }

    private static void Forbidden(SKCanvas c)
    {
        using var disc = Fill("#FFFFFF");
        c.DrawCircle(64, 64, 56, disc);
        using var ring = Line("#D93025", 14);
        // The ring spans radius 43 to 57 and so hides the edge of the white disc at 56. The bar's
        // ends lie about 48 from the centre, and with their caps they stay within the ring.
        c.DrawCircle(64, 64, 50, ring);
        c.DrawLine(30, 30, 98, 98, ring);
    }
}
