using System.Globalization;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game;

namespace Varnorix.DayKillChild;

/// <summary>
/// Starts a new game on the map and plays automatic day runs one after another, the worker running beside the
/// frames as in the window, while another thread flushes the slot every tenth of a second, printing the day it is
/// writing before the flush and again once the flush has returned. The kill test stops it at random moments.
/// With "throw" or "term" as a fourth argument nothing flushes on its own: once the run is past day 3 it prints that
/// day and then a worker thread throws an exception nothing catches ("throw"), or it waits for SIGTERM ("term"), so
/// the test sees what the game's crash guard keeps. Arguments: the data folder, the device id, a random seed, the end.
/// </summary>
public static class Program
{
    public const string DayKey = "dunya_tarih";

    private static void Say(string line)
    {
        Console.Out.WriteLine(line);
        Console.Out.Flush();
    }

    private static void RunUntilEnded(EngineRuntime runtime, string end)
    {
        bool said = false;
        while (true)
        {
            Step(runtime);
            int day = int.Parse(KaydetSpecial.Veri_getir(DayKey, "0"), CultureInfo.InvariantCulture);
            if (said || day <= 3) continue;
            said = true;
            Say("day " + day);
            if (end == "throw") new Thread(() => throw new InvalidOperationException("a fault on the worker")) { Name = "faulty" }.Start();
        }
    }

    /// <summary>One frame; the automatic run is pressed again whenever the map is idle.</summary>
    private static void Step(EngineRuntime runtime)
    {
        runtime.Step(1f / 60f);
        Yonetici? yonetici = runtime.Find(Yonetici.NesneAdi)?.GetComponent<Yonetici>();
        if (yonetici is { harita_oynat: true, GunZinciriCalisiyor: false })
            yonetici.CerceveSONRA.Child(0).Child(3).GetComponent<Button>()!.OnClick.Invoke();
    }

    public static int Main(string[] args)
    {
        if (args.Length is < 3 or > 4)
        {
            Console.Error.WriteLine("usage: Varnorix.DayKillChild <data folder> <device id> <seed> [kill|throw|term]");
            return 2;
        }
        string end = args.Length == 4 ? args[3] : "kill";
        GameSession.Launch();
        Services.Data = new DataFolder(args[0]);
        Services.DeviceId = new FixedDeviceId(args[1]);
        Services.Log = new MemoryLog();
        Services.Random = new SystemRandomSource(int.Parse(args[2], CultureInfo.InvariantCulture));
        LangData.SozlukDoldur();
        using var runtime = new EngineRuntime().MakeCurrent();
        runtime.Resources.Discover(typeof(Yonetici).Assembly);
        HaritaSahnesi.Kaydet(runtime);
        runtime.Scenes.Register("Activity_menu", _ => { });
        var menu = new Menu_kod();
        menu.LangDegisimKontrol();
        menu.YeniOyunKaydet(menu.fuzDATA.Single(r => r.StartsWith("turkiye#", StringComparison.Ordinal)), 0, "Lider", new bool[6]);
        runtime.Scenes.Load(Yonetici.SahneAdi);
        using var guard = new CrashGuard(OturumSonu.Kaydet).Install();
        if (end != "kill")
        {
            RunUntilEnded(runtime, end);
            return 0;
        }

        // Flushes come from another thread while the days run, as the end of a session flushes from a signal handler.
        var flusher = new Thread(() =>
        {
            while (true)
            {
                Thread.Sleep(100);
                using (KaydetSpecial.StoreLock.EnterScope())
                {
                    string day = KaydetSpecial.Veri_getir(DayKey, "0");
                    Say("writing " + day);
                    KaydetSpecial.Oyuncu_flush();
                    Say("written " + day);
                }
            }
        })
        { IsBackground = true, Name = "flusher" };
        flusher.Start();
        while (true) Step(runtime);
    }
}
