/*
 * Checks how input reported between frames becomes visible to the frame that follows. Both tests
 * build a runtime with an in-memory log, report through its InputState, call Step to turn the
 * reports into that frame's values, and then read them back. A second Step shows what must have
 * expired: transitions, wheel, text and pointer delta go, while held keys stay.
 */
using System.Numerics;
using Varnorix.Engine.Scene;

namespace Varnorix.Engine.Tests.Headless;

public sealed class HeadlessInputStateTests
{
    // reports before one frame: 'd' down, 'u' up; expected (IsDown, WentDown, WentUp) in that frame
    [Theory]
    [InlineData("d", true, true, false)]
    [InlineData("du", false, true, true)]
    [InlineData("dud", true, true, true)]
    [InlineData("", false, false, false)]
    public void A_frame_sees_every_transition_reported_before_it(string reports, bool isDown, bool wentDown, bool wentUp)
    {
        using var runtime = new EngineRuntime(new Varnorix.Engine.Platform.MemoryLog());
        InputState input = runtime.Input;
        // "dud" ends down like "d" but must also show a release, so comparing the end states of
        // two frames would not be enough.
        foreach (char report in reports) input.SetButton(PointerButton.Left, report == 'd');
        runtime.Step(0.1f);
        Assert.Equal((isDown, wentDown, wentUp), (input.IsDown(PointerButton.Left), input.WentDown(PointerButton.Left), input.WentUp(PointerButton.Left)));
        runtime.Step(0.1f);
        Assert.False(input.WentDown(PointerButton.Left) || input.WentUp(PointerButton.Left));
    }

    [Fact]
    public void Wheel_text_and_pointer_delta_last_one_frame()
    {
        using var runtime = new EngineRuntime(new Varnorix.Engine.Platform.MemoryLog());
        InputState input = runtime.Input;
        // This step makes (10, 10) the base, so the next move yields 15 - 10 = 5 and 7 - 10 = -3.
        input.SetPointerPosition(new Vector2(10, 10));
        runtime.Step(0.1f);
        input.SetPointerPosition(new Vector2(15, 7));
        input.AddWheel(1f);
        input.AddWheel(0.5f);
        input.AddTypedText("ab");
        input.AddTypedText("ç");
        input.SetKey(Key.Escape, true);
        runtime.Step(0.1f);
        Assert.Equal((new Vector2(5, -3), 1.5f, "abç", true), (input.PointerDelta, input.Wheel, input.TypedText, input.BackPressed));
        runtime.Step(0.1f);
        // Escape is still held here, yet BackPressed has already dropped: it follows the press,
        // not the hold.
        Assert.Equal((Vector2.Zero, 0f, "", false, true), (input.PointerDelta, input.Wheel, input.TypedText, input.BackPressed, input.IsKeyDown(Key.Escape)));
        Assert.Equal(0, input.TouchCount);
    }
}
