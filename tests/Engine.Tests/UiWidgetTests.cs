/*
 * Checks the UI widgets through a running kit: alpha on graphics, toggles, dropdowns, sliders,
 * input fields, scroll views, recycled lists, size fitting and button states. A test usually
 * builds nodes with UiTestKit.Box, adds the widget, attaches listeners once the starting state is
 * set, and then acts by setting a value or by sending pointer input through kit.Ui. Layout has to
 * run before sizes or screen rects mean anything, which is why tests step the kit, call Canvases
 * or rebuild layout by hand before reading them. ScrollFixture, RowList and Row build the
 * scrolling set-ups that several tests share.
 */
using System.Numerics;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Engine.Tests;

public class UiWidgetTests
{
    [Fact]
    public void Button_alpha_reaches_every_image_and_text_beneath_it_but_not_inactive_ones()
    {
        using var kit = new UiTestKit();
        var node = UiTestKit.Box(kit.Canvas, "btn", Vector2.Zero, new Vector2(200, 80));
        var button = node.AddComponent(new Button());
        var icon = UiTestKit.Box(node, "icon", Vector2.Zero, new Vector2(40, 40)).GetComponent<Image>()!;
        var labelNode = UiTestKit.Box(node, "label", Vector2.Zero, new Vector2(100, 40), image: false);
        var label = labelNode.AddComponent(new RichText { Text = "OK", Color = Color.Parse("#f7ba0b") });
        var hidden = UiTestKit.Box(node, "hidden", Vector2.Zero, new Vector2(40, 40));
        hidden.SetActive(false);

        // Sets the alpha on the button's own image and on the graphics below it. The hidden icon
        // must be inactive already at this point, since the call skips it and leaves its alpha at
        // 1.
        button.SetAlpha(0.4f);

        Assert.Equal(new[] { 0.4f, 0.4f, 0.4f }, new[] { node.GetComponent<Image>()!, icon, (Graphic)label }.Select(g => g.RendererAlpha));
        Assert.Equal(1f, hidden.GetComponent<Image>()!.RendererAlpha);
        // The label's colour is opaque and no group lies above it, so the drawn alpha is just the
        // 0.4. The colour channels stay as they were.
        Assert.Equal(0.4f, label.DrawColor.A, 4);
        Assert.Equal(label.Color.R, label.DrawColor.R);
    }

    [Fact]
    public void Draw_colour_multiplies_colour_renderer_and_group_alphas()
    {
        using var kit = new UiTestKit();
        var panel = UiTestKit.Box(kit.Canvas, "panel", Vector2.Zero, new Vector2(200, 200));
        panel.AddComponent(new CanvasGroup { Alpha = 0.5f });
        var inner = UiTestKit.Box(panel, "inner", Vector2.Zero, new Vector2(100, 100));
        // Groups nest: the image is under both, so their alphas multiply to 0.25. With the
        // colour's 0.8 and the renderer's 0.5 the drawn alpha is 0.1.
        inner.AddComponent(new CanvasGroup { Alpha = 0.5f });
        var image = inner.GetComponent<Image>()!;
        image.Color = new Color(1, 0, 0, 0.8f);
        image.RendererAlpha = 0.5f;

        Assert.Equal(0.8f * 0.5f * 0.25f, image.DrawColor.A, 5);
    }

    /// <summary>
    /// Pressing the toggle that is already on does nothing unless switching off is allowed, in
    /// which case none is left on. Pressing another one moves the mark to it.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { true, false, false }, 0, new[] { true, false, false })]
    [InlineData(false, new[] { true, false, false }, 2, new[] { false, false, true })]
    [InlineData(true, new[] { true, false, false }, 0, new[] { false, false, false })]
    public void Toggle_group_keeps_one_on_unless_switching_off_is_allowed(bool allowOff, bool[] start, int pressed, bool[] expected)
    {
        using var kit = new UiTestKit();
        var group = kit.Canvas.AddComponent(new ToggleGroup { AllowSwitchOff = allowOff });
        var toggles = Enumerable.Range(0, 3).Select(i =>
            UiTestKit.Box(kit.Canvas, "Toggle" + (i + 1), new Vector2(i * 100, 0), new Vector2(80, 80)).AddComponent(new Toggle())).ToArray();
        for (var i = 0; i < 3; i++)
        {
            // The start state is set before the toggle joins the group and before listeners exist,
            // so the list below holds only what the press causes.
            toggles[i].SetIsOnWithoutNotify(start[i]);
            toggles[i].Group = group;
        }
        var events = new List<string>();
        foreach (var t in toggles) t.OnValueChanged.AddListener(on => events.Add(t.Name + "=" + on));

        toggles[pressed].Press();

        Assert.Equal(expected, toggles.Select(t => t.IsOn));
        if (!allowOff && pressed == 0) Assert.Empty(events);
        // The order counts: the toggle that goes off reports before the one that comes on, so a
        // listener never sees two reported as on.
        if (pressed == 2) Assert.Equal(new[] { "Toggle1=False", "Toggle3=True" }, events);
    }

    [Fact]
    public void Toggle_set_without_firing_keeps_listeners_quiet_and_the_group_consistent()
    {
        using var kit = new UiTestKit();
        var group = kit.Canvas.AddComponent(new ToggleGroup());
        var a = UiTestKit.Box(kit.Canvas, "a", Vector2.Zero, new Vector2(10, 10)).AddComponent(new Toggle { Group = group });
        var b = UiTestKit.Box(kit.Canvas, "b", Vector2.Zero, new Vector2(10, 10)).AddComponent(new Toggle { Group = group });
        a.IsOn = true;
        var fired = 0;
        a.OnValueChanged.AddListener(_ => fired++);
        b.OnValueChanged.AddListener(_ => fired++);

        // Switching b on must also switch a off, and neither toggle may report it. The listeners
        // were attached after a was turned on, so any count comes from this call.
        b.SetIsOnWithoutNotify(true);

        Assert.Equal(0, fired);
        Assert.Equal(new[] { b }, group.ActiveToggles());
    }

    [Fact]
    public void Dropdown_set_without_firing_updates_the_caption_only_and_a_choice_from_the_list_fires()
    {
        using var kit = new UiTestKit();
        var node = UiTestKit.Box(kit.Canvas, "drop", Vector2.Zero, new Vector2(300, 60));
        var caption = UiTestKit.Box(node, "caption", Vector2.Zero, new Vector2(300, 60), image: false).AddComponent(new RichText());
        var dropdown = node.AddComponent(new Dropdown { CaptionText = caption });
        dropdown.AddOptions(new[] { new DropdownOption("Türkiye", "flags/tr"), new DropdownOption("España"), new DropdownOption("<b>Mısır</b>") });
        var changes = new List<int>();
        dropdown.OnValueChanged.AddListener(changes.Add);

        dropdown.SetValueWithoutNotify(2);
        // The caption takes the option's text as it is, markup included.
        Assert.Equal("<b>Mısır</b>", caption.Text);
        Assert.Empty(changes);

        UiClicks.ClickCentre(kit.Ui, node);
        Assert.True(dropdown.IsExpanded);
        // Items holds the entry nodes of the open list in option order, so index 0 is the first
        // option.
        var item = dropdown.Items[0];
        Assert.Equal("Item 0", item.Name);
        Assert.Equal("flags/tr", item.FindChild("Item Image")!.GetComponent<Image>()!.SpritePath);
        Assert.Equal(UiClickOutcome.Clicked, UiClicks.ClickCentre(kit.Ui, item).Outcome);
        // The list node only has to be gone after a frame, which is why the search for it comes
        // after this step.
        kit.Step();

        // One entry proves two things: the silent set to 2 was not reported, and the choice was
        // reported once.
        Assert.Equal(new[] { 0 }, changes);
        Assert.Equal("Türkiye", caption.Text);
        Assert.False(dropdown.IsExpanded);
        Assert.Null(node.FindChild(Dropdown.ListName));
    }

    [Fact]
    public void A_long_dropdown_list_scrolls_to_the_chosen_entry_and_only_shown_entries_take_clicks()
    {
        using var kit = new UiTestKit();
        var node = UiTestKit.Box(kit.Canvas, "countries", new Vector2(0, 300), new Vector2(400, 60));
        var dropdown = node.AddComponent(new Dropdown { ItemHeight = 60, MaxListHeight = 540 });
        // 123 entries of 60 units need 7380, far above the limit of 540, so the list shows nine at
        // a time and has to scroll.
        dropdown.AddOptions(Enumerable.Range(0, 123).Select(i => "country " + i));
        dropdown.SetValueWithoutNotify(100);

        dropdown.Show();
        // Called for the layout it brings up to date, not for its result; the rects read below
        // depend on it.
        kit.Ui.Canvases();

        var list = dropdown.ListNode!.GetComponent<RectTransform>()!;
        Assert.Equal(540f, list.Height);
        // The list hangs from the dropdown: its top edge meets the dropdown's bottom edge.
        Assert.Equal(node.GetComponent<RectTransform>()!.ScreenRect.Min.Y, list.ScreenRect.Max.Y, 3);
        var first = dropdown.Items[0].GetComponent<RectTransform>()!.ScreenCenter;
        // The first entry still has a rect, but it is scrolled out of the list, so a raycast at
        // its centre must not find it.
        Assert.DoesNotContain(kit.Ui.Raycast(first), h => h.Name == "Item 0");
        // Entry 100 can be clicked without scrolling because opening the list brought the chosen
        // entry into view. Choosing it again keeps the value and still closes the list.
        Assert.Equal(UiClickOutcome.Clicked, UiClicks.ClickCentre(kit.Ui, dropdown.Items[100]).Outcome);
        Assert.Equal(100, dropdown.Value);
        Assert.False(dropdown.IsExpanded);
    }

    [Fact]
    public void An_open_dropdown_list_fades_and_locks_with_the_panel_it_belongs_to()
    {
        using var kit = new UiTestKit();
        var panel = UiTestKit.Box(kit.Canvas, "panel", Vector2.Zero, new Vector2(800, 800));
        var group = panel.AddComponent(new CanvasGroup { Alpha = 0.5f });
        var dropdown = UiTestKit.Box(panel, "drop", Vector2.Zero, new Vector2(300, 60)).AddComponent(new Dropdown());
        dropdown.AddOptions(new[] { "a", "b" });
        dropdown.Show();
        var item = dropdown.Items[1];

        // The entry's label is drawn at the panel's 0.5, so the open list has to take the alpha of
        // the group around its dropdown.
        Assert.Equal(0.5f, item.FindDescendant("Item Label")!.GetComponent<RichText>()!.DrawColor.A, 4);
        // The group is locked while the list is already open. Without the lock the click on the
        // second entry would set the value to 1.
        group.Interactable = false;
        UiClicks.ClickCentre(kit.Ui, item);
        Assert.Equal(0, dropdown.Value);
    }

    [Fact]
    public void A_dropdown_near_the_bottom_opens_its_list_upward()
    {
        using var kit = new UiTestKit();
        // The dropdown's lower edge is at -510 and the screen ends at -540. With only 30 units
        // left below, the list must stand on the dropdown's upper edge instead.
        var node = UiTestKit.Box(kit.Canvas, "low", new Vector2(0, -480), new Vector2(400, 60));
        var dropdown = node.AddComponent(new Dropdown());
        dropdown.AddOptions(new[] { "a", "b", "c", "d" });

        dropdown.Show();

        Assert.Equal(node.GetComponent<RectTransform>()!.ScreenRect.Max.Y, dropdown.ListNode!.GetComponent<RectTransform>()!.ScreenRect.Min.Y, 3);
    }

    [Fact]
    public void Clicking_beside_an_open_dropdown_list_closes_it_without_a_choice()
    {
        using var kit = new UiTestKit();
        var node = UiTestKit.Box(kit.Canvas, "drop", Vector2.Zero, new Vector2(300, 60));
        var dropdown = node.AddComponent(new Dropdown());
        dropdown.AddOptions(new[] { "a", "b" });
        var behind = UiTestKit.Box(kit.Canvas, "behind", new Vector2(700, 300), new Vector2(100, 100)).AddComponent(new Button());
        var behindClicks = 0;
        behind.OnClick.AddListener(() => behindClicks++);
        var changes = 0;
        dropdown.OnValueChanged.AddListener(_ => changes++);

        dropdown.Show();
        // The point lies on the button behind. The first click outside only closes the list and is
        // used up by that, so the button must not count it.
        kit.Ui.ClickAt(UiTestKit.At(700, 300));

        Assert.False(dropdown.IsExpanded);
        Assert.Equal(0, behindClicks);
        Assert.Equal(0, changes);
    }

    /// <summary>
    /// Out-of-range values stop at the nearest end, 42 at 10 and -1 at 1. Rounding applies only
    /// with whole numbers, so 3.4 becomes 3 or stays 3.4.
    /// </summary>
    [Theory]
    [InlineData(true, 3.4f, 3f)]
    [InlineData(true, 3.5f, 4f)]
    [InlineData(true, 42f, 10f)]
    [InlineData(true, -1f, 1f)]
    [InlineData(false, 3.4f, 3.4f)]
    public void Slider_clamps_to_its_range_and_rounds_to_whole_numbers(bool whole, float set, float expected)
    {
        using var kit = new UiTestKit();
        var slider = UiTestKit.Box(kit.Canvas, "s", Vector2.Zero, new Vector2(500, 40))
            .AddComponent(new Slider { MinValue = 1, MaxValue = 10, WholeNumbers = whole });
        // Starting at 5, which no case expects, makes each set a real change. It is done before
        // the listener is added, so exactly one report is due, and it must carry the adjusted
        // value rather than the one passed in.
        slider.Value = 5;
        var reported = new List<float>();
        slider.OnValueChanged.AddListener(reported.Add);

        slider.Value = set;

        Assert.Equal(expected, slider.Value, 4);
        Assert.Equal(new[] { expected }, reported);
    }

    [Fact]
    public void Slider_follows_a_press_along_its_width_in_whole_steps()
    {
        using var kit = new UiTestKit();
        var slider = UiTestKit.Box(kit.Canvas, "s", Vector2.Zero, new Vector2(900, 40))
            .AddComponent(new Slider { MinValue = 1, MaxValue = 10, WholeNumbers = true });

        // The slider is 900 wide for nine steps, so 100 units make one step. A press 220 units
        // from the left edge gives 1 + 2.2 = 3.2, which rounds to 3.
        kit.Ui.PointerDown(UiTestKit.At(-450 + 100 * 2.2f, 0));
        kit.Ui.PointerUp(UiTestKit.At(-450 + 100 * 2.2f, 0));

        Assert.Equal(3f, slider.Value);
    }

    [Fact]
    public void Input_field_takes_typed_text_up_to_its_limit_and_shows_the_placeholder_when_empty()
    {
        using var kit = new UiTestKit();
        var node = UiTestKit.Box(kit.Canvas, "name", Vector2.Zero, new Vector2(400, 60));
        var text = UiTestKit.Box(node, "Text", Vector2.Zero, new Vector2(400, 60), image: false).AddComponent(new RichText());
        var placeholder = UiTestKit.Box(node, "Placeholder", Vector2.Zero, new Vector2(400, 60), image: false).AddComponent(new RichText { Text = "Leader name" });
        var field = node.AddComponent(new InputField { TextComponent = text, Placeholder = placeholder, CharacterLimit = 5 });
        kit.Step();
        Assert.True(placeholder.Enabled);

        // The click gives the field the focus, and typed text goes to the focused field.
        kit.Ui.ClickAt(UiTestKit.At(0, 0));
        // The control character is dropped and does not count toward the limit of 5, so the four
        // letters and the blank are kept and "Nur" is cut off.
        kit.Ui.Process(new PointerFrame(UiTestKit.At(0, 0), false, false, false, TypedText: "Ayşe\u0007 Nur"));

        Assert.Same(field, kit.Ui.Focused);
        Assert.Equal("Ayşe ", field.Text);
        Assert.Equal("Ayşe ", text.Text);
        Assert.False(placeholder.Enabled);

        var ended = new List<string>();
        field.OnEndEdit.AddListener(ended.Add);
        // Both keys arrive in one frame, and the backspace must act first: it removes the trailing
        // blank, and the submit then reports "Ayşe" and gives up the focus.
        kit.Ui.Process(new PointerFrame(UiTestKit.At(0, 0), false, false, false, BackspacePressed: true, SubmitPressed: true));
        Assert.Equal(new[] { "Ayşe" }, ended);
        Assert.Null(kit.Ui.Focused);
    }

    /// <summary>
    /// Builds a 300-high view over content of the given height, with the bar just outside its right
    /// edge. The caller owns the returned kit and has to dispose it.
    /// </summary>
    private static (UiTestKit Kit, ScrollView View, Scrollbar Bar, RectTransform Content) ScrollFixture(float contentHeight)
    {
        var kit = new UiTestKit();
        var viewNode = UiTestKit.Box(kit.Canvas, "scroll", Vector2.Zero, new Vector2(400, 300));
        var viewport = UiTestKit.Box(viewNode, "viewport", Vector2.Zero, new Vector2(400, 300));
        var content = UiTestKit.Box(viewport, "content", Vector2.Zero, new Vector2(400, contentHeight), image: false);
        var bar = UiTestKit.Box(viewNode, "bar", new Vector2(210, 0), new Vector2(20, 300)).AddComponent(new Scrollbar());
        var view = viewNode.AddComponent(new ScrollView
        {
            Viewport = viewport.GetComponent<RectTransform>(),
            Content = content.GetComponent<RectTransform>(),
            VerticalScrollbar = bar,
        });
        return (kit, view, bar, content.GetComponent<RectTransform>()!);
    }

    [Theory]
    [InlineData(1f, 150f)]
    [InlineData(0f, 150f + 700f)]
    [InlineData(0.5f, 150f + 350f)]
    public void Scrollbar_value_1_shows_the_top_of_the_content(float value, float contentTopFromViewportCentre)
    {
        var (kit, view, bar, content) = ScrollFixture(contentHeight: 1000);
        // Gives the kit from the helper a using variable, so that it is disposed when the test
        // ends.
        using var _ = kit;

        // Moves the bar to a value that no case uses, so the next line is a real change even if
        // the bar already stood at the case's value.
        bar.Value = 0.3f;
        bar.Value = value;

        Assert.Equal(value, view.VerticalNormalizedPosition);
        // The viewport's top is 150 above the screen's centre. Content of 1000 in a view of 300
        // overflows by 700, so value 0 lifts the content's top by 700 and 0.5 by 350.
        Assert.Equal(UiTestKit.Screen.Y / 2 + contentTopFromViewportCentre, content.ScreenRect.Max.Y, 3);
        // The handle's size is the part in view: 300 of 1000.
        Assert.Equal(0.3f, bar.Size, 3);
    }

    [Fact]
    public void The_wheel_over_a_scroll_view_moves_toward_the_top()
    {
        var (kit, view, bar, _) = ScrollFixture(contentHeight: 1000);
        using var __ = kit;
        // Starts at the bottom, so that there is room to move up.
        bar.Value = 0;

        kit.Ui.Scroll(UiTestKit.At(0, 0), 1f);

        Assert.True(view.VerticalNormalizedPosition > 0);
        // The bar must follow the view when the wheel moves it, just as the view follows the bar.
        Assert.Equal(view.VerticalNormalizedPosition, bar.Value);
    }

    // A scroll view at a point of the canvas over a list of 40-unit rows spaced 6 inside an 8-unit padding.
    private static (ScrollView View, Node Content) RowList(UiTestKit kit, float x, Component arranger)
    {
        var content = new Node("content");
        content.AddComponent(new RectTransform());
        // The arranger is the one difference between the lists compared below: a layout group over
        // real rows, or RecycledRows.
        content.AddComponent(arranger);
        var view = kit.Canvas.AddChild(UiParts.Scroll("list", content, new Vector2(400, 300))).Offset(x, 0);
        return (view.GetComponent<ScrollView>()!, content);
    }

    /// <summary>
    /// The image makes a row something a raycast can hit, which the click comparison relies on.
    /// </summary>
    private static Node Row(string name) => UiParts.Image(name, size: new Vector2(100, 40));

    /// <summary>
    /// The full list serves as the reference for the recycled one. Top, a position that cuts
    /// through rows, and bottom are tried, and also three rows, which take 3 * 40 + 2 * 6 + 16 =
    /// 148 units and do not fill the view.
    /// </summary>
    [Theory]
    [InlineData(500, 1f)]
    [InlineData(500, 0.37f)]
    [InlineData(500, 0f)]
    [InlineData(3, 1f)]
    public void A_recycled_list_shows_the_rows_in_sight_where_a_full_list_puts_them_and_takes_the_same_clicks(int count, float position)
    {
        using var kit = new UiTestKit();
        var padding = new Padding(8, 8, 8, 8);
        // The rows keep their own height of 40 because the group does not control it, which
        // matches the fixed rows of the recycled list.
        var (fullView, full) = RowList(kit, -450, new VerticalLayoutGroup { Spacing = 6, Padding = padding, ControlChildHeight = false });
        for (int i = 0; i < count; i++) full.AddChild(Row("row " + i));
        var (view, content) = RowList(kit, 450, new RecycledRows { Spacing = 6, Padding = padding });
        var rows = content.GetComponent<RecycledRows>()!;
        int fills = 0;
        // The second argument makes a blank node and the third fills it for a row index. A node is
        // renamed at each fill, so its name shows which row it stands for now.
        rows.Show(count, () => Row("recycled"), (node, i) => { node.Name = "row " + i; fills++; });
        // The first pass gives the contents their heights, without which a scroll position has
        // nothing to act on. The second, after the bars are set, puts the rows in place for that
        // position.
        kit.Ui.Canvases();
        fullView.VerticalScrollbar!.Value = position;
        view.VerticalScrollbar!.Value = position;
        kit.Ui.Canvases();

        Assert.Equal(full.GetComponent<RectTransform>()!.Height, content.GetComponent<RectTransform>()!.Height, 3);
        Assert.Equal(fullView.VerticalScrollbar.Size, view.VerticalScrollbar.Size, 5);
        RectF sight = fullView.Viewport!.ScreenRect;
        // A row counts as in sight when any part of it overlaps the viewport; one that only
        // touches the edge does not.
        var inSight = Enumerable.Range(0, count)
            .Where(i => full.Child(i).GetComponent<RectTransform>()!.ScreenRect is var r && r.Max.Y > sight.Min.Y && r.Min.Y < sight.Max.Y)
            .ToList();
        Assert.NotEmpty(inSight);
        // The limit is the rows in sight plus one, and never more than there are rows. It keeps
        // 500 rows from costing 500 nodes.
        Assert.True(rows.Nodes.Count <= Math.Min(count, inSight.Count + 1), $"{rows.Nodes.Count} nodes for {inSight.Count} rows in sight");
        foreach (int i in inSight)
        {
            Node node = rows.NodeOf(i) ?? throw new Xunit.Sdk.XunitException($"row {i} is in sight but has no node");
            Assert.Equal("row " + i, node.Name);
            RectF want = full.Child(i).GetComponent<RectTransform>()!.ScreenRect;
            RectF got = node.GetComponent<RectTransform>()!.ScreenRect;
            // The lists are centred at -450 and 450, so the same row lies exactly 900 to the right
            // in the recycled one.
            Assert.Equal(want.Min + new Vector2(900, 0), got.Min);
            Assert.Equal(want.Size, got.Size);
            // A click on the shown part of the row lands on the row in both lists.
            var point = new Vector2(want.Center.X, (Math.Max(want.Min.Y, sight.Min.Y) + Math.Min(want.Max.Y, sight.Max.Y)) / 2);
            Assert.Equal(full.Child(i), kit.Ui.Raycast(point)[0].Node);
            Assert.Equal(node, kit.Ui.Raycast(point + new Vector2(900, 0))[0].Node);
        }
        // Layout without a move fills nothing again.
        int filled = fills;
        kit.Ui.Canvases();
        Assert.Equal(filled, fills);
    }

    [Fact]
    public void The_wheel_moves_a_recycled_list_as_far_as_a_full_list_and_the_rows_follow()
    {
        using var kit = new UiTestKit();
        var (fullView, full) = RowList(kit, -450, new VerticalLayoutGroup { Spacing = 6, ControlChildHeight = false });
        for (int i = 0; i < 200; i++) full.AddChild(Row("row " + i));
        var (view, content) = RowList(kit, 450, new RecycledRows { Spacing = 6 });
        var rows = content.GetComponent<RecycledRows>()!;
        rows.Show(200, () => Row("recycled"), (node, i) => node.Name = "row " + i);
        kit.Ui.Canvases();

        // Both lists get the same wheel amount. A negative one moves toward the end, so the
        // position must drop below 1.
        kit.Ui.Scroll(UiTestKit.At(-450, 0), -5f);
        kit.Ui.Scroll(UiTestKit.At(450, 0), -5f);

        Assert.Equal(fullView.VerticalNormalizedPosition, view.VerticalNormalizedPosition, 5);
        Assert.True(view.VerticalNormalizedPosition < 1f);
        // The same point of each list, 100 above its centre, has to show the same row after the
        // move.
        Assert.Equal(kit.Ui.Raycast(UiTestKit.At(-450, 100))[0].Node.Name, kit.Ui.Raycast(UiTestKit.At(450, 100))[0].Node.Name);
        Assert.NotEqual("row 0", kit.Ui.Raycast(UiTestKit.At(450, 100))[0].Node.Name);
    }

    [Fact]
    public void Size_fitter_grows_a_text_and_a_layout_group_to_their_preferred_heights()
    {
        using var kit = new UiTestKit();
        var content = UiTestKit.Box(kit.Canvas, "content", Vector2.Zero, new Vector2(600, 10), image: false);
        // The padding is given as left, right, top and bottom, which the sums below rely on: 5 + 5
        // is taken from the width, 20 from the top and 30 from the bottom.
        content.AddComponent(new VerticalLayoutGroup { Spacing = 10, Padding = new Padding(5, 5, 20, 30) });
        content.AddComponent(new ContentSizeFitter());
        var texts = new List<RichText>();
        for (var i = 0; i < 3; i++)
        {
            var row = UiTestKit.Box(content, "row" + i, Vector2.Zero, new Vector2(100, 10), image: false);
            texts.Add(row.AddComponent(new RichText { FontSize = 20, Text = string.Join("\n", Enumerable.Repeat("# line", i + 1)) }));
            row.AddComponent(new ContentSizeFitter());
        }

        // The rows' heights depend on their texts and the content's height on its rows, so this
        // one call has to settle the inner fitters before the outer one.
        LayoutRebuilder.ForceRebuildLayoutImmediate(content.GetComponent<RectTransform>()!);

        var lineHeight = 20 * EstimatingTextMeasurer.LineHeightFactor;
        Assert.Equal(new[] { 1, 2, 3 }.Select(n => n * lineHeight), texts.Select(t => t.Rect.Height));
        // The padding is 20 + 30, two gaps of 10 make 20, and the texts hold 1 + 2 + 3 = 6 lines.
        Assert.Equal(20 + 30 + 20 + 6 * lineHeight, content.GetComponent<RectTransform>()!.Height, 3);
        var tops = texts.Select(t => t.Rect.ScreenRect.Max.Y).ToArray();
        var contentTop = content.GetComponent<RectTransform>()!.ScreenRect.Max.Y;
        Assert.Equal(contentTop - 20, tops[0], 3);
        Assert.Equal(tops[0] - lineHeight - 10, tops[1], 3);
        // The rows start 100 wide and are stretched to the content's 600 less the side padding of
        // 10.
        Assert.All(texts, t => Assert.Equal(590f, t.Rect.Width));
    }

    private sealed class FixedMeasurer(float height) : ITextMeasurer
    {
        /// <summary>
        /// The height is the same for any text, so a rect with that height shows which measurer was
        /// asked.
        /// </summary>
        public Vector2 Measure(TextMeasureRequest request) => new(request.MaxWidth, height);

        public bool CanDraw(int codePoint) => true;

        /// <summary>
        /// Keeps the length a caller can count on: one stop per character and one after the last.
        /// </summary>
        public float[] CaretStops(TextMeasureRequest request) => new float[request.Markup.Length + 1];
    }

    [Fact]
    public void Texts_measure_with_the_measurer_of_their_own_runtime()
    {
        using var measured = new UiTestKit();
        using var estimated = new UiTestKit();
        // Only one of the two runtimes gets the measurer, so a measurer shared between runtimes
        // would show up in the other text's height.
        measured.Runtime.UseTextMeasurer(new FixedMeasurer(123));
        // Makes the same text in either kit, with a fitter that takes the rect's height from the
        // measurer.
        RichText Fitted(UiTestKit kit)
        {
            var node = UiTestKit.Box(kit.Canvas, "t", Vector2.Zero, new Vector2(300, 10), image: false);
            var text = node.AddComponent(new RichText { Text = "<color=#FFFFFF>x</color>", FontSize = 20 });
            node.AddComponent(new ContentSizeFitter());
            return text;
        }
        RichText own = Fitted(measured), other = Fitted(estimated);
        measured.Step();
        estimated.Step();
        Assert.Equal(123f, own.Rect.Height);
        Assert.Equal(20 * EstimatingTextMeasurer.LineHeightFactor, other.Rect.Height, 3);

        // Out of its scene a text has no runtime and is estimated.
        var loose = new Node("loose");
        loose.AddComponent(new RectTransform());
        // The comparison is by reference: a node outside a scene gets the shared estimate, a node
        // in a scene the measurer of its own runtime.
        Assert.Same(TextMeasuring.Estimate, TextMeasuring.For(loose));
        Assert.Same(measured.Runtime.TextMeasurer(), TextMeasuring.For(own.Node));
    }

    [Fact]
    public void Canvas_resize_keeps_anchored_positions()
    {
        using var kit = new UiTestKit();
        var corner = kit.Canvas.AddChild(new Node("corner"));
        var rect = corner.AddComponent(new RectTransform());
        // The first point serves as anchor and pivot alike, here the top left, so the offset of
        // (20, -30) places the rect's top left corner.
        rect.Place(new Vector2(0, 1), new Vector2(20, -30), new Vector2(100, 50));
        var canvas = kit.Canvas.GetComponent<Canvas>()!;

        canvas.ScreenSizeOverride = new Vector2(2560, 1080);
        // Applied by hand, because no frame is stepped after the size changes.
        canvas.ApplyLayout();

        Assert.Equal(new Vector2(20, -30), rect.AnchoredPosition);
        // The height is unchanged, so the scale stays 1 and only the width grows. The corner keeps
        // its 20 from the left edge and 30 from the top.
        Assert.Equal(new Vector2(20, 1080 - 30), new Vector2(rect.ScreenRect.Min.X, rect.ScreenRect.Max.Y));
    }

    [Fact]
    public void A_panel_made_from_a_template_keeps_the_position_it_was_given_under_the_canvas()
    {
        using var kit = new UiTestKit();
        // The template is a function that builds a new tree for each call, so instances share no
        // nodes.
        kit.Runtime.Resources.RegisterTemplate("Popup/TOAST", () =>
        {
            var root = new Node("TOAST");
            root.AddComponent(new RectTransform()).Place(new Vector2(0, 1), new Vector2(10, -10), new Vector2(200, 80));
            root.AddComponent(new CanvasGroup());
            return root;
        });
        var toast = kit.Runtime.Instantiate("Popup/TOAST", kit.Canvas)!;
        toast.WorldPosition = new Vector3(700, 470, 0);

        // Layout runs in these frames and must not pull the panel back to the template's anchored
        // position.
        kit.Step(2);

        Assert.Equal(new Vector3(700, 470, 0), toast.WorldPosition);
        // A second instance shows that moving the first one left the template's own position
        // alone.
        var fresh = kit.Runtime.Instantiate("Popup/TOAST", kit.Canvas)!;
        kit.Step();
        Assert.Equal(new Vector2(10, -10), fresh.GetComponent<RectTransform>()!.AnchoredPosition);
    }

    [Fact]
    public void A_button_darkens_under_the_pointer_and_while_pressed_but_a_disabled_one_keeps_its_look()
    {
        using var kit = new UiTestKit();
        var node = UiTestKit.Box(kit.Canvas, "btn", Vector2.Zero, new Vector2(200, 80));
        var button = node.AddComponent(new Button());
        var image = node.GetComponent<Image>()!;
        var over = UiTestKit.At(0, 0);
        var away = UiTestKit.At(500, 300);
        var seen = new List<SelectionState>();

        // The flags after the position are button held, pressed in this frame and released in this
        // frame. The last frame releases with the pointer still over the button, so the state
        // falls back to Highlighted and not to Normal.
        foreach (var frame in new[]
        {
            new PointerFrame(away, false, false, false),
            new PointerFrame(over, false, false, false),
            new PointerFrame(over, true, true, false),
            new PointerFrame(over, false, false, true),
        })
        {
            kit.Ui.Process(frame);
            seen.Add(button.State);
        }
        // Takes effect at once, without another frame, although the pointer is still over the
        // button.
        button.Interactable = false;
        seen.Add(button.State);

        Assert.Equal(new[] { SelectionState.Normal, SelectionState.Highlighted, SelectionState.Pressed, SelectionState.Highlighted, SelectionState.Disabled }, seen);
        // The pointer's tint is gone as well: a disabled button draws its image in the plain
        // colour.
        Assert.Equal(Color.White, image.DrawColor);
    }
}
