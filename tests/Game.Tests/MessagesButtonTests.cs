using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Tests;

/// <summary>The button-state helpers: dimming, icon-and-label layout, research and cool-down gates, toggles.</summary>
public sealed class MessagesButtonTests : IDisposable
{
    private readonly StoreTestEnv _env = new();

    public MessagesButtonTests() => LangData.SozlukDoldur();

    public void Dispose() => _env.Dispose();

    private static Button IconButton()
    {
        var node = new Node("btn", new Node("icon"), new Node("label1"), new Node("label2"));
        node.AddComponent(new Image());
        node.Child(0).AddComponent(new Image());
        node.Child(1).AddComponent(new RichText());
        node.Child(2).AddComponent(new RichText());
        return node.AddComponent(new Button());
    }

    private static string Label(Button b, int child) => b.Node.Child(child).GetComponent<RichText>()!.Text;

    [Theory]
    [InlineData(1f, true)]
    [InlineData(0.99f, false)]
    [InlineData(0.4f, false)]
    public void Only_a_ratio_of_exactly_one_leaves_a_button_clickable(float ratio, bool clickable)
    {
        var node = new Node("b", new Node("label"));
        node.AddComponent(new Image());
        node.Child(0).AddComponent(new RichText());
        var button = node.AddComponent(new Button());
        NesneDestek.Button_to_Alpha(button, ratio, true, "new", false, "", false, "");
        Assert.Equal(clickable, button.Interactable);
        Assert.All(node.GetComponentsInChildren<Graphic>(), g => Assert.Equal(ratio, g.RendererAlpha));
        Assert.Equal("new", node.Child(0).GetComponent<RichText>()!.Text);
    }

    [Fact]
    public void Special_button_shows_exactly_one_label_and_survives_a_missing_child()
    {
        Button b = IconButton();
        NesneDestek.SPECIAL_BTN(b, true, true, "Sprite/i", "with icon", false);
        Assert.True(b.Node.Child(0).ActiveSelf && b.Node.Child(1).ActiveSelf && !b.Node.Child(2).ActiveSelf);
        Assert.Equal("with icon", Label(b, 1));
        NesneDestek.SPECIAL_BTN(b, false, false, "", "plain", false);
        Assert.True(!b.Node.Child(0).ActiveSelf && !b.Node.Child(1).ActiveSelf && b.Node.Child(2).ActiveSelf);
        Assert.Equal("plain", Label(b, 2));
        Assert.False(b.Interactable);

        var bare = new Node("bare").AddComponent(new Button());
        int before = _env.Log.Lines.Count;
        NesneDestek.SPECIAL_BTN(bare, true, true, "", "x", true);
        Assert.True(bare.Interactable);
        Assert.Equal(before + 1, _env.Log.Lines.Count);
    }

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
        Assert.Equal(label, Label(b, b.Node.Child(1).ActiveSelf ? 1 : 2));
        Assert.All(b.Node.GetComponentsInChildren<Graphic>(includeInactive: true), g => Assert.Equal(1f, g.RendererAlpha));
    }

    [Fact]
    public void Active_toggle_name_or_empty()
    {
        var root = new Node("g", new Node("t1"), new Node("t2"));
        var group = root.AddComponent(new ToggleGroup { AllowSwitchOff = true });
        var t1 = root.Child(0).AddComponent(new Toggle());
        var t2 = root.Child(1).AddComponent(new Toggle());
        t1.Group = group;
        t2.Group = group;
        t1.SetIsOnWithoutNotify(false);
        t2.SetIsOnWithoutNotify(false);
        Assert.Equal("", NesneDestek.Aktif_toggle_getir(group));
        t2.SetIsOnWithoutNotify(true);
        Assert.Equal("t2", NesneDestek.Aktif_toggle_getir(group));
    }
}
