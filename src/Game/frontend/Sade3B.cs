using System.Globalization;
using Varnorix.Engine;
using Varnorix.Engine.Motion;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.World;

namespace Varnorix.Game.FrontEnd;

/// <summary>
/// Developer frame recorder on a camera: writes the next frames of that camera as transparent PNG pictures into a
/// new folder under the data folder, each rendered over black and over white through <see cref="Services.Capture"/>.
/// Off unless the developer switch <see cref="Anahtar"/> is "1"; without a camera on its node it logs once and stops.
/// </summary>
public sealed class Sade3B : Component
{
    /// <summary>The engine setting that turns the recorder on.</summary>
    public const string Anahtar = "dev.frame_recorder";

    public string folderBaseName = "Screenshots";
    public int frameRate = 24;
    public int framesToCapture = 24;
    public string folderName = "";
    public Camera2D? whiteCam, blackCam, mainCam;
    public int videoFrame;
    public bool done;
    public int screenWidth, screenHeight;

    public static bool Acik => Services.Settings.Get(Anahtar, "0") == "1";

    /// <summary>The first free folder: the base name, then the base name followed by 1, 2 and so on.</summary>
    public static string BosKlasor(string kok, string taban)
    {
        string ad = taban;
        for (int n = 1; Directory.Exists(Path.Combine(kok, ad)); n++) ad = taban + n.ToString(CultureInfo.InvariantCulture);
        return ad;
    }

    public static string DosyaAdi(int kare) => kare.ToString("D4", CultureInfo.InvariantCulture) + " shot.png";

    protected override void Awake()
    {
        mainCam = GetComponent<Camera2D>();
        if (mainCam == null)
        {
            Services.Log.Debug("frame recorder: no camera on " + Node.Name);
            done = true;
            return;
        }
        whiteCam = ArkaPlanKamerasi("White Background Camera", Color.White);
        blackCam = ArkaPlanKamerasi("Black Background Camera", Color.Black);
        string kok = Services.Data.Root;
        folderName = Path.Combine(kok, BosKlasor(kok, folderBaseName));
        Directory.CreateDirectory(folderName);
        DisplaySize ekran = Services.Display.CurrentSize;
        screenWidth = ekran.Width;
        screenHeight = ekran.Height;
    }

    /// <summary>A switched-off copy of the main camera over one background; the capture renders it on demand.</summary>
    private Camera2D ArkaPlanKamerasi(string ad, Color arkaPlan)
    {
        var node = new Node(ad);
        node.SetParent(Node, keepWorldPosition: false);
        return node.AddComponent(new Camera2D
        {
            OrthographicSize = mainCam!.OrthographicSize,
            ViewportSizeOverride = mainCam.ViewportSizeOverride,
            Background = arkaPlan,
            IsMain = false,
            Enabled = false,
        });
    }

    /// <summary>While recording, game time steps one video frame per frame, so the pictures play at game speed.</summary>
    protected override void Start()
    {
        if (!done && frameRate > 0) Runtime.GameTime.FixedStep = 1f / frameRate;
    }

    protected override void OnDestroy() => SerbestZaman();

    private void SerbestZaman()
    {
        if (frameRate > 0 && Runtime?.GameTime.FixedStep == 1f / frameRate) Runtime.GameTime.FixedStep = null;
    }

    protected override void LateUpdate()
    {
        if (mainCam == null) return;
        if (done)
        {
            // Logged once: the recorder then switches itself off.
            SerbestZaman();
            Services.Log.Debug("Complete! " + videoFrame.ToString(CultureInfo.InvariantCulture) + " videoframes rendered. File names are 0 indexed)");
            Enabled = false;
            return;
        }
        StartRoutine(CaptureFrame());
    }

    private IEnumerator<Wait> CaptureFrame()
    {
        yield return Wait.EndOfFrame;
        if (videoFrame >= framesToCapture)
        {
            done = true;
            yield break;
        }
        ICameraCapture capture = Services.Capture;
        RgbaImage siyah = capture.Render(blackCam!, screenWidth, screenHeight);
        RgbaImage beyaz = capture.Render(whiteCam!, screenWidth, screenHeight);
        var cikti = new RgbaImage(screenWidth, screenHeight, SeffafKare.Birlestir(siyah.Pixels, beyaz.Pixels, screenWidth, screenHeight));
        string yol = Path.Combine(folderName, DosyaAdi(videoFrame));
        if (!capture.SavePng(cikti, yol)) Services.Log.Debug("frame recorder: could not write " + yol);
        videoFrame++;
        Services.Log.Debug("Rendered frame " + videoFrame.ToString(CultureInfo.InvariantCulture));
    }
}
