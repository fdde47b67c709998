using System.Globalization;
using Varnorix.Engine;
using Varnorix.Engine.Motion;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;

namespace Varnorix.Game;

/// <summary>
/// Developer frame recorder: writes the next frames as transparent PNG pictures into a new folder under the
/// data folder. Off unless the developer switch <see cref="Anahtar"/> is "1"; it needs the window's
/// <see cref="IKareYakalayici"/> and logs once and does nothing without it.
/// </summary>
public sealed class Sade3B : Component
{
    /// <summary>The engine setting that turns the recorder on.</summary>
    public const string Anahtar = "dev.frame_recorder";

    public string folderBaseName = "Screenshots";
    public int frameRate = 24;
    public int framesToCapture = 24;
    public string folderName = "";
    public int videoFrame;
    public bool done;
    public int screenWidth, screenHeight;

    private IKareYakalayici? _yakalayici;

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
        _yakalayici = Runtime.Feature<IKareYakalayici>();
        if (_yakalayici == null)
        {
            Services.Log.Debug("frame recorder: no frame capture in this host");
            done = true;
            return;
        }
        string kok = Services.Data.Root;
        folderName = Path.Combine(kok, BosKlasor(kok, folderBaseName));
        Directory.CreateDirectory(folderName);
        screenWidth = _yakalayici.Genislik;
        screenHeight = _yakalayici.Yukseklik;
    }

    protected override void LateUpdate()
    {
        if (_yakalayici == null) return;
        if (done)
        {
            Services.Log.Debug("Complete! " + videoFrame.ToString(CultureInfo.InvariantCulture) + " videoframes rendered. File names are 0 indexed)");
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
        byte[] siyah = _yakalayici!.Ciz(Color.Black);
        byte[] beyaz = _yakalayici.Ciz(Color.White);
        byte[] rgba = SeffafKare.Birlestir(siyah, beyaz, screenWidth, screenHeight);
        AtomicFile.WriteAllBytes(Path.Combine(folderName, DosyaAdi(videoFrame)), SeffafKare.Png(rgba, screenWidth, screenHeight));
        videoFrame++;
        Services.Log.Debug("Rendered frame " + videoFrame.ToString(CultureInfo.InvariantCulture));
    }
}
