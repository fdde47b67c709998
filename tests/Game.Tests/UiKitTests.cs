/*
 * Checks the UI kit's node builders against a live engine runtime: click routing in a scrolled
 * list, the order of template children, and a slider's rounding and fill. xUnit creates a new
 * instance for each test, so the constructor gives each one its own runtime, scene and canvas, and
 * Dispose ends that runtime. Tests that read rectangles or anchors attach their nodes to the
 * canvas and step a frame first.
 */
using System.Numerics;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.Kit;

namespace Varnorix.Game.Tests;

public sealed class UiKitTests : IDisposable
{
    private readonly EngineRuntime _runtime = new(new MemoryLog());
    private readonly Node _canvas;

    public UiKitTests()
    {
        _runtime.Scenes.Register("Kit", _ => { });
        _runtime.Scenes.Load("Kit");
        _canvas = _runtime.Scenes.Active!.Add(Ui.Canvas("canvas"));
        // A fixed size keeps the rectangles and click points independent of the display.
        _canvas.GetComponent<Canvas>()!.ScreenSizeOverride = new Vector2(1920, 1080);
    }

    public void Dispose() => _runtime.Dispose();

    private void Frame() => _runtime.Step(1f / 60f);

    [Fact]
    public void Rows_scrolled_out_of_the_viewport_take_no_clicks()
    {
        int clicked = -1;
        var rows = Enumerable.Range(0, 20).Select(i =>
        {
            var row = Ui.LabelButton("row" + i, "Row " + i, new Vector2(400, 100)).Row(100);
            row.GetComponent<Button>()!.OnClick.AddListener(() => clicked = i);
            return row;
        }).ToArray();
        // Rows 100 high in a list 300 high leave row 5, at least 500 down, below the viewport.
        var scroll = _canvas.AddChild(Ui.Scroll("list", new Vector2(500, 300), rows));
        Frame();
        _canvas.GetComponent<Canvas>()!.ApplyLayout();

        var view = scroll.GetComponent<ScrollView>()!;
        var viewport = scroll.Child(Ui.Parts.ScrollViewport).GetComponent<RectTransform>()!.ScreenRect;
        var ui = _runtime.Ui();

        // A row inside the viewport takes its click; one wholly outside it takes none.
        var shown = rows[0].GetComponent<RectTransform>()!.ScreenRect;
        ui.ClickAt(shown.Center);
        Assert.Equal(0, clicked);
        var hidden = rows[5].GetComponent<RectTransform>()!.ScreenRect;
        // Without this check, a miss below could not be put down to clipping.
        Assert.False(viewport.Contains(hidden.Center));
        // The first click left 0 here, so -1 must be restored to detect a second.
        clicked = -1;
        ui.ClickAt(hidden.Center);
        Assert.Equal(-1, clicked);
        // 1 is the top: neither click scrolled the list.
        Assert.Equal(1f, view.VerticalNormalizedPosition);
    }

    [Fact]
    public void Template_children_keep_the_order_they_were_given()
    {
        var dialog = Ui.Panel("dialog", new Vector2(900, 560), Looks.Dialog,
            Ui.IconButton("kapat", "sprite_menu/yuv_kapat"),
            Ui.Text("baslik", "", TextStyles.Title),
            Ui.Scroll("govde", new Vector2(800, 400), Ui.Text("metin")));
        Assert.Equal("kapat", dialog.Path("0")!.Name);
        Assert.Equal("baslik", dialog.Path("1")!.Name);
        // The scroll nests its rows under viewport and content nodes.
        Assert.Equal("metin", dialog.Child(2).Child(Ui.Parts.ScrollViewport).Child(Ui.Parts.ScrollContent).Child(0).Name);
    }

    [Fact]
    public void Slider_fill_follows_its_whole_number_value()
    {
        var node = _canvas.AddChild(Ui.Slider("s", new Vector2(400, 30), 0, 4, 1));
        var slider = node.GetComponent<Slider>()!;
        slider.Value = 2.6f;
        Frame();
        Assert.Equal(3f, slider.Value);
        // 2.6 rounds to 3, and 3 of the range 0 to 4 is 0.75.
        Assert.Equal(0.75f, node.Child(Ui.Parts.SliderFill).GetComponent<RectTransform>()!.AnchorMax.X, 3);
    }
}
