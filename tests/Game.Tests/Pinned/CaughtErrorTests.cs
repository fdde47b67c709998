using Varnorix.Engine.Headless;
using Varnorix.Engine.Scene;

namespace Varnorix.Game.Tests;

/// <summary>
/// A failure that a panel's creation catches still writes its debug line, and it also reaches the runtime's
/// error report with its type and stack, so a headless frame fails on it like on any error of game code.
/// </summary>
public sealed class CaughtErrorTests
{
    public static TheoryData<string> Panels => new()
    {
        nameof(PopupYONETIM), nameof(Rehber), nameof(PopupPUANLAR), nameof(PopupREHBER), nameof(PopupDURDUR),
    };

    // The panel's component on a node without the template's children: its creation step fails at once.
    private static Node Broken(MapScreenGame game, string panel)
    {
        var node = new Node("kirik_" + panel);
        game.Genel.AddChild(node);
        switch (panel)
        {
            case nameof(PopupYONETIM): node.AddComponent<PopupYONETIM>(); break;
            case nameof(Rehber): node.AddComponent<Rehber>(); break;
            case nameof(PopupPUANLAR): node.AddComponent<PopupPUANLAR>(); break;
            case nameof(PopupREHBER): node.AddComponent<PopupREHBER>(); break;
            default: node.AddComponent<PopupDURDUR>(); break;
        }
        return node;
    }

    [Theory]
    [MemberData(nameof(Panels))]
    public void A_panel_that_fails_while_it_builds_fails_the_frame(string panel)
    {
        using var game = new MapScreenGame();
        game.SkipIntro();
        Broken(game, panel);
        var failure = Assert.Throws<HeadlessGameErrorException>(game.Step);
        Assert.Contains("Exception", failure.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_test_that_expects_the_failure_finds_its_type_its_debug_line_and_its_stack()
    {
        using var game = new MapScreenGame();
        game.SkipIntro();
        game.Host.FailOnGameErrors = false;      // this test expects the home page to fail
        int before = game.Runtime.ErrorCount;
        Broken(game, nameof(PopupYONETIM));
        game.Step();
        Assert.Equal(before + 1, game.Runtime.ErrorCount);
        string error = game.Runtime.Errors[^1];
        Assert.StartsWith("government home page failed: ", error, StringComparison.Ordinal);
        string type = error["government home page failed: ".Length..].Split(':')[0];
        Assert.EndsWith("Exception", type, StringComparison.Ordinal);
        string message = error[(error.IndexOf(type, StringComparison.Ordinal) + type.Length + 2)..];
        // The panel's own debug line is kept, and the report line carries the stack.
        Assert.Contains(message, game.Env.Log.Lines);
        Assert.Contains(game.Env.Log.Lines, l => l.StartsWith(error, StringComparison.Ordinal) && l.Contains(" at " + typeof(PopupYONETIM).FullName, StringComparison.Ordinal));
    }
}
