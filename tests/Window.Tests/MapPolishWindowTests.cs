/*
 * Takes pictures of three states of one map session, each at two screen sizes: the frame-rate
 * overlay, the names layer over Europe and the notice after a save that could not be written. The
 * states are built one after another on the window thread, so each starts from what the last one
 * left. Besides the pictures, the test checks that no script error came up and that nothing covers
 * the frame-rate figures.
 */
using System.Numerics;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Engine.Window;
using Varnorix.Engine.World;
using Varnorix.Game;
using Varnorix.Game.Interface;
using Varnorix.Testing;

namespace Varnorix.Window.Tests;

/// <summary>The map screen's overlays in the real window: the frame-rate figures, the names over Europe, a save that fails.</summary>
[Collection(WindowCollection.Name)]
public sealed class MapPolishWindowTests(WindowThread window) : IDisposable
{
    private readonly TempFolder _folder = new("map-polish");

    [WindowFact]
    public void The_overlay_the_names_layer_and_a_failed_save_read_clearly()
    {
        var (errors, overlayFree) = window.Run(() =>
        {
            using var session = new MapWindowSession(window.Window, _folder.Path, 0,
                () => KaydetSpecial.Oyuncu_set(AyarAnahtarlari.Fps, "1", KaydetSpecial.AYAR));
            EngineRuntime runtime = session.Runtime;
            RaylibHost host = session.Host;
            Yonetici yonetici = session.Yonetici;
            for (int i = 0; i < 90; i++) host.Frame();

            // Swaps the display size and steps by zero seconds, so the layout follows the new size
            // while no game time passes. The session's size is put back the same way.
            void Shot(string name)
            {
                foreach (var (w, h) in new[] { (1280, 720), (1920, 1080) })
                {
                    Services.Display = new HeadlessDisplay(new DisplaySize(w, h));
                    runtime.Step(0f);
                    Shots.Save(host.Capture(w, h), $"{name}-{w}x{h}.png");
                }
                Services.Display = new HeadlessDisplay(session.Size);
                runtime.Step(0f);
            }

            Shot("polish-map-overlay");
            Node fps = yonetici.CerceveGENEL.Child(Fonksiyonlar.GenelDurumCubugu).Child(ArayuzYolu.Panel).FindChild("fps")!;
            RectF figures = fps.GetComponent<RectTransform>()!.ScreenRect;
            // Measured after Shot restored the session's size, as the rectangle depends on it.
            bool free = runtime.Ui().Raycast(figures.Center).Count == 0;

            yonetici.KAMERA_KONTROL(false);
            Camera2D camera = yonetici.KameraOYUNCU;
            Vector3 germany = yonetici.Bolge("almanya_bolge1")!.WorldPosition;
            camera.Node.WorldPosition = new Vector3(germany.X, germany.Y, -10);
            camera.OrthographicSize = 7f;
            var katman = yonetici.Node.AddComponent(new DunyaKatman { kutu_yonetici = yonetici });
            katman.KATMAN_FILTRE_BASLAT(1);
            // Run takes a total frame number, so this draws three more frames.
            host.Run(host.FramesShown + 3);
            Shot("polish-map-names-europe");

            string save = Path.Combine(_folder.Path, SaveStoreFiles.Oyun1.SecureFile);
            File.Move(save, save + ".kept");
            // A folder at the save file's path makes the next write fail; the real save waits
            // beside it.
            Directory.CreateDirectory(save);
            KaydetSpecial.Oyuncu_set("deneme", "1");
            KaydetSpecial.Oyuncu_flush();
            for (int i = 0; i < 5; i++) host.Frame();
            runtime.Step(1f);
            host.Frame();
            Shot("polish-map-save-failed");
            // Works only while the folder is empty. The real save goes back before the session is
            // disposed.
            Directory.Delete(save);
            File.Move(save + ".kept", save);
            return (session.Errors, free);
        });
        Assert.Empty(errors);
        Assert.True(overlayFree, "something covers the frame-rate figures");
    }

    public void Dispose() => _folder.Dispose();
}
