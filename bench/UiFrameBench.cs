/*
 * Builds a fixed UI tree without opening a window and prints the median time of a whole UI frame
 * and of its separate passes. Run loads a scene whose callback leaves the canvas in a local, then
 * times the full frame and the single passes while that canvas is active. It deactivates the
 * canvas last, to time the bare frame step for comparison. No limit is checked, so the exit code
 * is 0 whatever the times are.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Bench;

/// <summary>
/// The UI's share of a map frame: a status bar, a letters window with four long pages, and an open panel
/// with a 120-row list (about 1,000 UI nodes). Per frame: a frame step (layout in LateUpdate), the event
/// system's input pass, the map's pointer-over and raycast tests, and collecting the draw list. Printed
/// beside a frame step of the same runtime with the UI inactive.
/// </summary>
public static class UiFrameBench
{
    private const int Frames = 400;

    public static int Run()
    {
        using var runtime = new EngineRuntime(new MemoryLog());
        Node? ui = null;
        // The callback fills the captured local while the scene is being built, so the canvas can
        // be used only after Load has run it.
        runtime.Scenes.Register("Bench", scene => ui = scene.Add(BuildUi()));
        runtime.Scenes.Load("Bench");
        var events = runtime.Ui();
        var pointer = new Vector2(700, 500);

        void UiFrame()
        {
            runtime.Step(1f / 60f);
            events.Process(new PointerFrame(pointer, false, false, false));
            // The results are dropped because only the time counts; this call and the next are the
            // two raycasts named in the printed line.
            _ = events.IsPointerOverUi(pointer);
            _ = events.Raycast(pointer);
            _ = UiDrawList.Collect(runtime.Scenes.Roots());
        }

        double full = Measure(UiFrame);
        var canvas = ui!.GetComponent<Canvas>()!;
        double layout = Measure(canvas.ApplyLayout);
        // The one-element array is created inside the timed action, so its allocation is part of
        // the figure.
        double raycast = Measure(() => UiRaycaster.Raycast(new[] { canvas }, pointer));
        double drawList = Measure(() => UiDrawList.Collect(runtime.Scenes.Roots()));
        // Has to follow the measurements above, which need an active canvas; from here on a step
        // runs with the UI switched off.
        ui.SetActive(false);
        double empty = Measure(() => runtime.Step(1f / 60f));
        // The canvas is inactive by now, so inactive nodes must be included; the 1 adds the canvas
        // itself to its descendants.
        int nodes = 1 + ui.Descendants(includeInactive: true).Count();
        // The full figure contains the frame step too, so the UI's own cost is about full minus
        // empty. A full frame of 2.5 ms prints a share of 0.150.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"ui frame ({nodes} UI nodes: step + input + two raycasts + draw list): {full:0.000} ms/frame, frame step without UI {empty:0.000} ms/frame, share of a 60 fps frame {full / 16.667:0.000}"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  of which one layout pass {layout:0.000} ms, one raycast {raycast:0.000} ms, one draw list (with its layout pass) {drawList:0.000} ms"));
        return 0;
    }

    private static double Measure(Action frame)
    {
        return Stats.MedianMs(frame, Frames, warmUp: 50);
    }

    private static Node BuildUi()
    {
        var canvas = UiParts.Canvas("CanvasGENEL", 0);
        // Pins the layout to one screen size, as there is no window here to supply it.
        canvas.GetComponent<Canvas>()!.ScreenSizeOverride = new Vector2(1920, 1080);
        var bar = canvas.AddChild(UiParts.Panel("ARAYUZ", new Vector2(1920, 120)));
        var texts = bar.AddChild(UiParts.Group("player"));
        for (int i = 0; i < 12; i++) texts.AddChild(UiParts.Text("kelime" + i, "<color=#f7ba0b>12.345</color>", 28, new Vector2(150, 50)));
        var buttons = bar.AddChild(UiParts.Group("buttons"));
        for (int i = 0; i < 10; i++) buttons.AddChild(UiParts.Button("btn" + i, size: new Vector2(90, 90), children: UiParts.Image("icon", size: new Vector2(60, 60))));

        var letters = canvas.AddChild(UiParts.Panel("MEKTUP", new Vector2(900, 700)));
        for (int page = 0; page < 4; page++)
        {
            // Each page is a single text of 150 lines, which puts the weight on text layout rather
            // than on the number of nodes.
            var text = UiParts.Text("metin", string.Join("\n", Enumerable.Range(0, 150).Select(i => "# letter " + i)), 20);
            letters.AddChild(UiParts.Scroll("MEKTUP_UP" + (page + 1), text, new Vector2(860, 600)));
        }

        var panel = canvas.AddChild(UiParts.Panel("CAV_HEDEF", new Vector2(1200, 900)));
        // The opposite load to the letters: 120 rows of a button, a label and an icon make at
        // least 360 nodes with little text in each.
        var column = UiParts.Column("list", 8);
        for (int i = 0; i < 120; i++)
            column.AddChild(UiParts.Button("row" + i, size: new Vector2(1100, 80),
                children: [UiParts.Text("label", "Row " + i, 28), UiParts.Image("icon", size: new Vector2(60, 60))]));
        panel.AddChild(UiParts.Scroll("rows", column, new Vector2(1150, 850)));
        return canvas;
    }
}
