/*
 * Checks which UI element a pointer finds and who receives the click. Each test lays boxes on the
 * kit's canvas, positioned from the centre of their parent, and then asks for a raycast, sends
 * pointer events or clicks a node's centre. A raycast returns hits with the topmost first; a click
 * starts at the element hit and climbs to the nearest ancestor that handles it. UiTestKit.At turns
 * offsets from the screen's centre into the screen points used here.
 */
using System.Numerics;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Engine.Tests;

public class UiRaycastTests
{
    [Fact]
    public void Raycast_lists_every_hit_topmost_first_by_canvas_order_then_hierarchy()
    {
        using var kit = new UiTestKit();
        // The canvases are added in an order that differs from their sort order, so the result can
        // only follow SortOrder: 10, then 0, then -5.
        var over = kit.AddCanvas("Over", sortOrder: 10);
        var under = kit.AddCanvas("Under", sortOrder: -5);
        UiTestKit.Box(under, "u", Vector2.Zero, new Vector2(400, 400));
        var back = UiTestKit.Box(kit.Canvas, "back", Vector2.Zero, new Vector2(400, 400));
        UiTestKit.Box(back, "front", Vector2.Zero, new Vector2(100, 100));
        // Covers x from -10 to 90, so it overlaps the test point. As a later sibling of "back" it
        // lies above both "back" and its child.
        UiTestKit.Box(kit.Canvas, "later", new Vector2(40, 0), new Vector2(100, 100));
        UiTestKit.Box(over, "top", Vector2.Zero, new Vector2(50, 50));
        UiTestKit.Box(kit.Canvas, "elsewhere", new Vector2(600, 0), new Vector2(50, 50));

        var names = kit.Ui.Raycast(UiTestKit.At(10, 10)).Select(h => h.Name);

        Assert.Equal(new[] { "top", "later", "front", "back", "u" }, names);
    }

    /// <summary>
    /// Only BlocksRaycasts takes the panel and its child out of the hits. A fully transparent or
    /// non-interactable group still stops the pointer from reaching what is behind it.
    /// </summary>
    public static TheoryData<string, bool, bool, bool, string[]> Groups => new()
    {
        { "open group", true, true, true, new[] { "child", "panel", "floor" } },
        { "group not blocking raycasts", false, true, true, new[] { "floor" } },
        { "transparent group still blocks", true, true, false, new[] { "child", "panel", "floor" } },
        { "not interactable still blocks", true, false, true, new[] { "child", "panel", "floor" } },
    };

    [Theory]
    [MemberData(nameof(Groups))]
    public void Canvas_groups_decide_what_raycasts_see(string name, bool blocks, bool interactable, bool visible, string[] expected)
    {
        using var kit = new UiTestKit();
        UiTestKit.Box(kit.Canvas, "floor", Vector2.Zero, new Vector2(800, 800));
        var panel = UiTestKit.Box(kit.Canvas, "panel", Vector2.Zero, new Vector2(400, 400));
        panel.AddComponent(new CanvasGroup { BlocksRaycasts = blocks, Interactable = interactable, Alpha = visible ? 1 : 0 });
        UiTestKit.Box(panel, "child", Vector2.Zero, new Vector2(100, 100));

        // The case name is the assertion's message, so a failure tells which row broke.
        Assert.True(expected.SequenceEqual(kit.Ui.Raycast(UiTestKit.At(0, 0)).Select(h => h.Name)), name);
    }

    [Fact]
    public void Inactive_nodes_and_non_targets_are_not_hit_and_pointer_over_ui_follows()
    {
        using var kit = new UiTestKit();
        var hidden = UiTestKit.Box(kit.Canvas, "hidden", Vector2.Zero, new Vector2(100, 100));
        hidden.SetActive(false);
        var label = UiTestKit.Box(kit.Canvas, "label", Vector2.Zero, new Vector2(100, 100), image: false);
        // The label lies over the same point as the hidden box, so an empty result needs both
        // rules: inactive nodes are skipped, and so are graphics that are no raycast target.
        label.AddComponent(new RichText { Text = "x", RaycastTarget = false });

        Assert.Empty(kit.Ui.Raycast(UiTestKit.At(0, 0)));
        Assert.False(kit.Ui.IsPointerOverUi(UiTestKit.At(0, 0)));
        hidden.SetActive(true);
        Assert.True(kit.Ui.IsPointerOverUi(UiTestKit.At(0, 0)));
    }

    private sealed class ClickRecorder : Component, IPointerClickHandler
    {
        public List<(string Target, Vector2 Position)> Clicks { get; } = new();

        /// <summary>
        /// Records the element that was hit, which may be a descendant of the node that carries
        /// this component.
        /// </summary>
        public void OnPointerClick(PointerEventData eventData) => Clicks.Add((eventData.Target!.Name, eventData.Position));
    }

    [Fact]
    public void A_click_bubbles_to_the_nearest_handler_with_the_element_hit_and_the_position()
    {
        using var kit = new UiTestKit();
        var bar = UiTestKit.Box(kit.Canvas, "bar", Vector2.Zero, new Vector2(600, 100));
        var recorder = bar.AddComponent(new ClickRecorder());
        // The row covers the whole bar but has no graphic, so a click on its empty part hits the
        // bar. It is still a step on the way up from "kelime5".
        var row = UiTestKit.Box(bar, "row", Vector2.Zero, new Vector2(600, 100), image: false);
        UiTestKit.Box(row, "kelime5", new Vector2(100, 0), new Vector2(80, 80));
        var inner = UiTestKit.Box(bar, "with_own_handler", new Vector2(-200, 0), new Vector2(80, 80));
        var button = inner.AddComponent(new Button());
        var pressed = 0;
        button.OnClick.AddListener(() => pressed++);

        kit.Ui.ClickAt(UiTestKit.At(100, 10));
        kit.Ui.ClickAt(UiTestKit.At(250, 0));
        kit.Ui.ClickAt(UiTestKit.At(-200, 0));

        // The third click is missing from the list because the button handled it, which ends the
        // climb before it reaches the bar.
        Assert.Equal(new[] { ("kelime5", UiTestKit.At(100, 10)), ("bar", UiTestKit.At(250, 0)) }, recorder.Clicks);
        Assert.Equal(1, pressed);
    }

    [Fact]
    public void A_press_and_release_on_different_handlers_is_no_click()
    {
        using var kit = new UiTestKit();
        var a = UiTestKit.Box(kit.Canvas, "a", new Vector2(-100, 0), new Vector2(100, 100)).AddComponent(new Button());
        var b = UiTestKit.Box(kit.Canvas, "b", new Vector2(100, 0), new Vector2(100, 100)).AddComponent(new Button());
        var clicks = 0;
        a.OnClick.AddListener(() => clicks++);
        b.OnClick.AddListener(() => clicks++);

        // Press on one button, release on the other: neither may count a click.
        kit.Ui.PointerDown(UiTestKit.At(-100, 0));
        kit.Ui.PointerUp(UiTestKit.At(100, 0));

        // a press whose release was lost (the window lost the pointer) is forgotten
        kit.Ui.Process(new PointerFrame(UiTestKit.At(-100, 0), true, true, false));
        // The frame says the button is up without reporting a release. That alone must drop the
        // press, so the release sent next finds nothing to complete.
        kit.Ui.Process(new PointerFrame(UiTestKit.At(-100, 0), false, false, false));
        kit.Ui.PointerUp(UiTestKit.At(-100, 0));

        Assert.Equal(0, clicks);
        Assert.NotEqual(SelectionState.Pressed, a.State);
    }

    /// <summary>
    /// The outcome tells whether the click arrived at the node, the number whether the button acted
    /// on it. A node that is not interactable is therefore Clicked with 0 clicks: it takes the
    /// click and does nothing.
    /// </summary>
    public static TheoryData<string, UiClickOutcome, int> ClickByNodeCases => new()
    {
        { "free", UiClickOutcome.Clicked, 1 },
        { "covered", UiClickOutcome.Covered, 0 },
        { "group not interactable", UiClickOutcome.Clicked, 0 },
        { "button not interactable", UiClickOutcome.Clicked, 0 },
        { "hidden", UiClickOutcome.NotShown, 0 },
    };

    [Theory]
    [MemberData(nameof(ClickByNodeCases))]
    public void Clicking_a_node_at_its_centre_goes_to_whatever_is_on_top(string situation, UiClickOutcome outcome, int clicks)
    {
        using var kit = new UiTestKit();
        var panel = UiTestKit.Box(kit.Canvas, "panel", new Vector2(300, -200), new Vector2(400, 300));
        var group = panel.AddComponent(new CanvasGroup());
        var node = UiTestKit.Box(panel, "ok", new Vector2(50, 50), new Vector2(120, 60));
        var button = node.AddComponent(new Button());
        var count = 0;
        button.OnClick.AddListener(() => count++);
        switch (situation)
        {
            // Added after the panel and as large as the screen, so it lies above the node's
            // centre.
            case "covered": UiTestKit.Box(kit.Canvas, "cover", Vector2.Zero, new Vector2(1920, 1080)); break;
            case "group not interactable": group.Interactable = false; break;
            case "button not interactable": button.Interactable = false; break;
            case "hidden": panel.SetActive(false); break;
        }

        var (result, _) = UiClicks.ClickCentre(kit.Ui, node);

        Assert.Equal(outcome, result);
        Assert.Equal(clicks, count);
        // The offsets add up: 300 + 50 and -200 + 50. This is checked for the hidden case too, so
        // an inactive node still reports where it is.
        Assert.Equal(UiTestKit.At(350, -150), node.GetComponent<RectTransform>()!.ScreenCenter);
    }
}
