/*
 * Tests the resource catalogue, which builds node trees from named templates and returns
 * registered sprites, sheets and sounds by path. Templates are either found by their Template
 * attribute in an assembly or registered by hand. A failed lookup gives null and a log line, while
 * registering a template name twice throws.
 */
using System.Numerics;
using Varnorix.Engine.Scene;

namespace Varnorix.Engine.Tests.SceneCore;

public sealed class SceneResourceTests
{
    /// <summary>
    /// Discovery finds this method through its attribute even though it is private.
    /// </summary>
    [Template("Popup/SPAN_MSG")]
    private static Node SpanMsg() => new("SPAN_MSG", new Node("frame", new Node("kapat"), new Node("baslik")));

    /// <summary>
    /// Two attributes give one builder two names, and each name counts as a template of its own.
    /// </summary>
    [Template("Test/Row")]
    [Template("Test/RowAlias")]
    internal static Node Row() => new("row");

    [Fact]
    public void Discovered_templates_build_a_new_tree_each_time()
    {
        using var kit = new SceneTestKit();
        ResourceCatalogue catalogue = kit.Runtime.Resources;
        // Counts names, not methods: SPAN_MSG, Row and RowAlias. Another Template attribute
        // anywhere in this test assembly changes the number.
        Assert.Equal(3, catalogue.Discover(typeof(SceneResourceTests).Assembly));

        Node canvas = kit.Add("Canvas");
        Node first = catalogue.Instantiate("Popup/SPAN_MSG", canvas)!;
        Node second = catalogue.Instantiate("Popup/SPAN_MSG", canvas)!;
        Assert.NotSame(first, second);
        Assert.Equal("baslik", first.Path("0/1")!.Name);
        // Changes one built tree. If trees shared nodes with the template, the next one would
        // carry the new name.
        first.Path("0/1")!.Name = "changed";
        Assert.Equal("baslik", catalogue.Instantiate("Popup/SPAN_MSG", canvas)!.Path("0/1")!.Name);
        Assert.True(catalogue.HasTemplate("Test/RowAlias"));
    }

    [Fact]
    public void Instantiate_places_the_tree_at_a_world_position()
    {
        using var kit = new SceneTestKit();
        kit.Runtime.Resources.RegisterTemplate("Row", Row);
        Node folder = kit.Add("folder");
        folder.LocalPosition = new Vector3(10, 0, 0);
        folder.LocalScale = new Vector3(2, 2, 1);
        Node row = kit.Runtime.Instantiate("Row", folder, new Vector3(14, 6, 0))!;
        Assert.Same(folder, row.Parent);
        // The given position is in world space, so the local one is derived from the folder: (14 -
        // 10) / 2 = 2 and 6 / 2 = 3.
        Assert.Equal(new Vector3(2, 3, 0), row.LocalPosition);
        Assert.Equal(new Vector3(14, 6, 0), row.WorldPosition);
    }

    /// <summary>
    /// Pairs a lookup with the end of the log line it must cause: the kind asked for, then the path
    /// in quotes.
    /// </summary>
    public static TheoryData<Func<ResourceCatalogue, object?>, string> MissingLookups => new()
    {
        { c => c.Build("Popup/none"), "template \"Popup/none\"" },
        { c => c.Sprite("sprite_menu/none"), "SpriteAsset \"sprite_menu/none\"" },
        { c => c.Sheet("sheet/none"), "SpriteSheet \"sheet/none\"" },
        { c => c.Sound("ses/none"), "SoundAsset \"ses/none\"" },
        { c => c.Sprite("ses/click"), "SpriteAsset \"ses/click\"" }, // present, but not a sprite
    };

    [Theory]
    [MemberData(nameof(MissingLookups))]
    public void A_missing_path_gives_null_and_one_log_line(Func<ResourceCatalogue, object?> lookup, string logged)
    {
        var log = new Varnorix.Engine.Platform.MemoryLog();
        var catalogue = new ResourceCatalogue(() => log);
        // Makes the last case a path that exists with the wrong type; it must be reported just
        // like an absent one.
        catalogue.Register("ses/click", new SoundAsset("ses/click"));
        Assert.Null(lookup(catalogue));
        Assert.Equal(new[] { "Resource not found: " + logged }, log.Lines);
    }

    [Fact]
    public void Registered_resources_come_back_by_path()
    {
        var catalogue = new ResourceCatalogue(() => new Varnorix.Engine.Platform.MemoryLog());
        var icon = new SpriteAsset("sprite_menu/yuv_kapat", 64, 64) { Source = "pictures/close.png" };
        catalogue.Register(icon.Path, icon);
        // The with expression copies the icon under a new path and leaves the registered one as it
        // was.
        catalogue.Register("icons", new SpriteSheet("icons", new[] { icon, icon with { Path = "icons_1" } }));
        Assert.Same(icon, catalogue.Sprite("sprite_menu/yuv_kapat"));
        Assert.Equal("icons_1", catalogue.Sheet("icons")![1]!.Path);
        // An index past the last sprite gives null, not an exception.
        Assert.Null(catalogue.Sheet("icons")![2]);
    }

    [Fact]
    public void A_template_registered_twice_is_refused()
    {
        var catalogue = new ResourceCatalogue(() => new Varnorix.Engine.Platform.MemoryLog());
        catalogue.RegisterTemplate("Row", Row);
        // Even the same builder is refused a second time; the name alone decides.
        Assert.Throws<InvalidOperationException>(() => catalogue.RegisterTemplate("Row", Row));
    }
}
