/*
 * Checks RaylibHost against a real window with small scenes and renderers made for the purpose.
 * Each test does its window work in one window.Run call, returns the observed values as a tuple
 * and asserts on them afterwards in its own thread. The first test swaps in a renderer that throws
 * on chosen frames, and the second sends pointer events from outside and reads both the runtime's
 * input state and a button's click count. Host.Run takes the total of FramesShown to reach, so
 * later calls pass the current count plus the frames wanted.
 */
using System.Numerics;
using Raylib_cs;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Engine.Window;

namespace Varnorix.Window.Tests;

/// <summary>The window host's frame loop: faults inside a frame, and input that comes and goes between frames.</summary>
[Collection(WindowCollection.Name)]
public sealed class WindowHostTests(WindowThread window)
{
    /// <summary>Fills the target green; on the frames it is told to, it clips to a corner and fails.</summary>
    private sealed class FlakyRenderer : IFrameRenderer
    {
        /// <summary>
        /// Asked once per draw; the test replaces it after the host exists, because its condition
        /// reads the host's frame count.
        /// </summary>
        public Func<bool> Fails = () => false;

        public void Draw(EngineRuntime runtime, int width, int height)
        {
            if (Fails())
            {
                // The clip is deliberately left open when the exception leaves, so the host has
                // something to clean up.
                Raylib.BeginScissorMode(0, 0, 4, 4);
                throw new InvalidOperationException("a picture went missing");
            }
            Raylib.ClearBackground(Color.Green);
        }
    }

    [WindowFact]
    public void A_fault_in_a_frame_is_logged_once_with_its_stack_the_frame_is_skipped_and_the_game_goes_on()
    {
        var log = new MemoryLog();
        var (faults, distinct, shown, stepped, centre) = window.Run(() =>
        {
            using var runtime = new EngineRuntime(log);
            using var host = new RaylibHost(runtime, window.Window);
            var renderer = new FlakyRenderer();
            // Draws at counts 0 and 1 succeed, 2, 3 and 4 fail, and 5 to 7 succeed: three faults
            // in eight frames. This relies on failed frames being counted too; otherwise the count
            // would stay at 2 and every later draw would fail.
            renderer.Fails = () => host.FramesShown is >= 2 and < 5;
            host.Renderer = renderer;
            host.Run(8);
            // The pixel read at (32, 32) lies outside the 4 by 4 clip, so it can show the
            // renderer's green only if that clip no longer applies.
            RgbaImage after = host.Capture(64, 64);
            return (host.Faults.Count, host.Faults.Distinct, host.FramesShown, runtime.FrameCount, after.PixelAt(32, 32));
        });
        Assert.Equal(3, faults);
        Assert.Equal(1, distinct);
        Assert.Equal(8, shown);
        Assert.Equal(8, stepped);
        // Three equal faults must leave a single log line, so Single fails on a repeat as well as
        // on a missing line.
        string line = Assert.Single(log.Lines, l => l.Contains("frame fault", StringComparison.Ordinal));
        Assert.Contains("InvalidOperationException: a picture went missing", line, StringComparison.Ordinal);
        Assert.Contains(nameof(FlakyRenderer), line, StringComparison.Ordinal);
        // The clip left on by the failed frame was lifted: the whole target is drawn again.
        Assert.Equal((0, 228, 48, 255), centre);
    }

    [WindowFact]
    public void A_press_and_release_between_two_frames_is_one_click()
    {
        var (listening, clicks, inOneFrame, stillDown, heldDown, libraryDown) = window.Run(() =>
        {
            using var runtime = new EngineRuntime();
            int clicked = 0;
            runtime.Scenes.Register("click", scene =>
            {
                var canvas = UiParts.Canvas("Canvas", 0);
                var button = UiParts.Button("Everywhere");
                // At 8000 by 8000 around the centre the button covers the whole canvas view, so
                // the exact pointer position cannot decide the result.
                UiParts.Place(button, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(8000, 8000));
                button.GetComponent<Button>()!.OnClick.AddListener(() => clicked++);
                canvas.AddChild(button);
                scene.Add(canvas);
            });
            using var host = new RaylibHost(runtime, window.Window);
            host.UseSceneRenderer();
            runtime.Scenes.Load("click");
            host.Run(3);
            using var pointer = new FakePointer();
            Vector2 corner = Raylib.GetWindowPosition();
            // The pointer moves in screen coordinates, hence the window's own position is added to
            // half its size.
            pointer.MoveTo((int)corner.X + window.Window.Width / 2, (int)corner.Y + window.Window.Height / 2);
            host.Run(host.FramesShown + 3);
            pointer.QuickClick();
            // Both edges must fall in the same frame for the first flag, while the second records
            // whether any of the four frames saw the button as held.
            bool both = false, down = false;
            for (int i = 0; i < 4; i++)
            {
                host.Frame();
                both |= runtime.Input.WentDown(PointerButton.Left) && runtime.Input.WentUp(PointerButton.Left);
                down |= runtime.Input.IsDown(PointerButton.Left);
            }
            // A held press still reads as held (the window library sees every event too), then clicks on release.
            pointer.Button(down: true);
            bool held = true;
            for (int i = 0; i < 4; i++)
            {
                host.Frame();
                // The first two frames give the press time to arrive; only the last two must read
                // as held.
                if (i >= 2) held &= runtime.Input.IsDown(PointerButton.Left);
            }
            pointer.Button(down: false);
            for (int i = 0; i < 3; i++) host.Frame();
            return (window.Window.ButtonEvents != null, clicked, both, down, held, Raylib.IsMouseButtonDown(MouseButton.Left));
        });
        Assert.True(listening, "the window's button events are listened to");
        Assert.True(inOneFrame, "the press and the release arrive in one frame");
        Assert.False(stillDown);
        Assert.True(heldDown);
        Assert.False(libraryDown);
        // One click comes from the quick press and one from the held press when it is released.
        Assert.Equal(2, clicks);
    }
}
