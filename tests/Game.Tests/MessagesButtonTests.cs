/*
 * Builds small button trees by hand, runs the NesneDestek helpers on them and reads back which
 * children are visible, their texts, their alpha and whether the button can be pressed. The store
 * environment holds the player values that the research gate reads and collects the log lines that
 * one test counts. The language dictionary is filled before each test because the helpers' labels
 * are compared as finished text.
 */
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.Interface;

namespace Varnorix.Game.Tests;

/// <summary>The button-state helpers: dimming, icon-and-label layout, research and cool-down gates, toggles.</summary>
public sealed class MessagesButtonTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for every test case, so stored values and log
    /// lines do not carry over from one case to the next.
    /// </summary>
    private readonly StoreTestEnv _env = new();

    public MessagesButtonTests() => LangData.SozlukDoldur();

    public void Dispose() => _env.Dispose();

    /// <summary>
    /// The helpers find the children by the indexes in OzelDugmeYolu, so the order icon, label
    /// beside the icon, plain label must stay as it is here.
    /// </summary>
    private static Button IconButton()
    {
        var node = new Node("btn", new Node("icon"), new Node("label1"), new Node("label2"));
        node.AddComponent(new Image());
        node.Child(OzelDugmeYolu.Simge).AddComponent(new Image());
        node.Child(OzelDugmeYolu.SimgeliYazi).AddComponent(new RichText());
        node.Child(OzelDugmeYolu.Yazi).AddComponent(new RichText());
        return node.AddComponent(new Button());
    }

    /// <summary>
    /// Reads the child by index whether it is active or not, and throws when the child has no
    /// RichText.
    /// </summary>
    private static string Label(Button b, int child) => b.Node.Child(child).GetComponent<RichText>()!.Text;

    /// <summary>
    /// 0.99 is the telling case: a button that looks almost fully opaque is already blocked, so the
    /// helper compares with one and not with a lower threshold.
    /// </summary>
    [Theory]
    [InlineData(1f, true)]
    [InlineData(0.99f, false)]
    [InlineData(0.4f, false)]
    public void Only_a_ratio_of_exactly_one_leaves_a_button_clickable(float ratio, bool clickable)
    {
        var node = new Node("b", new Node("label"));
        node.AddComponent(new Image());
        node.Child(NesneDestek.DugmeYuzu).AddComponent(new RichText());
        var button = node.AddComponent(new Button());
        NesneDestek.Button_to_Alpha(button, ratio, true, "new", false, "", false, "");
        Assert.Equal(clickable, button.Interactable);
        // The ratio reaches the button's own image and its label alike, without rounding.
        Assert.All(node.GetComponentsInChildren<Graphic>(), g => Assert.Equal(ratio, g.RendererAlpha));
        Assert.Equal("new", node.Child(NesneDestek.DugmeYuzu).GetComponent<RichText>()!.Text);
    }

    [Fact]
    public void Special_button_shows_exactly_one_label_and_survives_a_missing_child()
    {
        Button b = IconButton();
        NesneDestek.SPECIAL_BTN(b, true, true, "Sprite/i", "with icon", false);
        Assert.True(OzelDugmeYolu.SimgeResmi.From(b.Node).ActiveSelf && OzelDugmeYolu.SimgeliEtiket.From(b.Node).ActiveSelf && !OzelDugmeYolu.Etiket.From(b.Node).ActiveSelf);
        Assert.Equal("with icon", Label(b, OzelDugmeYolu.SimgeliYazi));
        // The same button is switched from icon to plain layout, so this call also has to hide the
        // two children that the first call showed.
        NesneDestek.SPECIAL_BTN(b, false, false, "", "plain", false);
        Assert.True(!OzelDugmeYolu.SimgeResmi.From(b.Node).ActiveSelf && !OzelDugmeYolu.SimgeliEtiket.From(b.Node).ActiveSelf && OzelDugmeYolu.Etiket.From(b.Node).ActiveSelf);
        Assert.Equal("plain", Label(b, OzelDugmeYolu.Yazi));
        Assert.False(b.Interactable);

        // A button without children still gets its clickable state, and the missing parts cost
        // exactly one log line instead of an exception.
        var bare = new Node("bare").AddComponent(new Button());
        int before = _env.Log.Lines.Count;
        NesneDestek.SPECIAL_BTN(bare, true, true, "", "x", true);
        Assert.True(bare.Interactable);
        Assert.Equal(before + 1, _env.Log.Lines.Count);
    }

    /// <summary>
    /// The gate reads entry 0 of the research list and entry 1 of the cool-down list. With research
    /// 0 the button is LOCKED although 5 days are also running. A list "x" has no entry 1 and
    /// counts as no cool-down. "05" blocks the button and is shown with its leading zero.
    /// </summary>
    public static TheoryData<string, string, bool, string> Gates => new()
    {
        // research flag, cool-down list, clickable, label
        { "0#0#0", "0-5-0", false, "<color=#9b9b9b>Fire</color><color=#EA4335>\nLOCKED</color>" },
        { "1#0#0", "0-0-0", true, "<color=#f7ba0b>Fire</color>" },
        { "1#0#0", "x", true, "<color=#f7ba0b>Fire</color>" },
        { "1#0#0", "0-05-0", false, "<color=#9b9b9b>USED</color><color=#EA4335>\n" + PopupARAYUZ.sp_dizi[21] + "05 DAYS</color>" },
    };

    [Theory]
    [MemberData(nameof(Gates))]
    public void Research_gate_comes_before_the_cooldown(string research, string cooldown, bool clickable, string label)
    {
        KaydetSpecial.Oyuncu_set("tekno_test", research);
        KaydetSpecial.Oyuncu_set("sys_hedef_savas", cooldown);
        Button b = IconButton();
        NesneDestek.BTN_TEKNO_KILIT(b, "tekno_test", 0, "Fire", true, "sys_hedef_savas", 1);
        Assert.Equal(clickable, b.Interactable);
        // Only one of the two labels is active, so the text is read from whichever one the gate
        // left visible.
        Assert.Equal(label, Label(b, OzelDugmeYolu.SimgeliEtiket.From(b.Node).ActiveSelf ? OzelDugmeYolu.SimgeliYazi : OzelDugmeYolu.Yazi));
        // The gate signals its state through text colours and leaves the alpha at one, even on
        // blocked buttons and hidden children.
        Assert.All(b.Node.GetComponentsInChildren<Graphic>(includeInactive: true), g => Assert.Equal(1f, g.RendererAlpha));
    }

    [Fact]
    public void Active_toggle_name_or_empty()
    {
        Node n1 = new("t1"), n2 = new("t2");
        var root = new Node("g", n1, n2);
        // Switching off must be allowed, because the first assertion needs a group in which no
        // toggle is on.
        var group = root.AddComponent(new ToggleGroup { AllowSwitchOff = true });
        var t1 = n1.AddComponent(new Toggle());
        var t2 = n2.AddComponent(new Toggle());
        t1.Group = group;
        t2.Group = group;
        // Both toggles are set off explicitly and without callbacks, so the empty answer does not
        // depend on a toggle's initial state.
        t1.SetIsOnWithoutNotify(false);
        t2.SetIsOnWithoutNotify(false);
        Assert.Equal("", NesneDestek.Aktif_toggle_getir(group));
        t2.SetIsOnWithoutNotify(true);
        Assert.Equal("t2", NesneDestek.Aktif_toggle_getir(group));
    }
}
