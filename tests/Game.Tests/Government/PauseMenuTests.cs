/*
 * Drives the pause menu on the real map screen: its texts, clock, saving, the encyclopedia and the
 * way to the main menu. The back key opens it, and later clicks go to children of its window.
 * Saving from the menu runs in the background, so the tests wait for the flush and then step the
 * game before they look for the letter or the warning. The failure tests block the save file on
 * disk and check that the player is told and nothing claims success.
 */
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.Interface;

namespace Varnorix.Game.Tests;

/// <summary>The pause menu on the real map screen: badge, clock, save, encyclopedia and main menu.</summary>
public sealed class PauseMenuTests : IDisposable
{
    private readonly MapScreenGame _game = new();

    public PauseMenuTests() => _game.SkipIntro();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Looked up anew on each use, so it also fails when the menu is missing or open twice.
    /// </summary>
    private Node Menu => Assert.Single(_game.Named("CAV_DURDUR"));

    private Node Window => Menu.Child(DurdurYeri.Pencere);

    /// <summary>
    /// File of the first slot, which the tests that compare saved bytes play in.
    /// </summary>
    private string SaveFile => _game.Env.PathOf(SaveStoreFiles.Oyun1.SecureFile);

    private Node Open()
    {
        _game.Back();
        _game.Step();
        return Menu;
    }

    /// <summary>
    /// Hours are not wrapped into days: 360000 seconds are 100 hours. 3725 is 1 * 3600 + 2 * 60 +
    /// 5, and a negative time gives the error word.
    /// </summary>
    [Theory]
    [InlineData(0L, "00:00:00")]
    [InlineData(59L, "00:00:59")]
    [InlineData(3600L, "01:00:00")]
    [InlineData(3725L, "01:02:05")]
    [InlineData(86_399L, "23:59:59")]
    [InlineData(360_000L, "100:00:00")]
    [InlineData(-1L, "HATA")]
    public void Clock_text_is_hours_minutes_seconds_of_at_least_two_digits(long seconds, string text) =>
        Assert.Equal(text, PopupDURDUR.Saat_goster(seconds));

    [Theory]
    [InlineData("111", "Sprite/yeni_grup/simge/s1", "(SLOT 1) Game Progress Saved.")]
    [InlineData("222", "Sprite/yeni_grup/simge/s2", "(SLOT 2) Game Progress Saved.")]
    [InlineData("333", "Sprite/yeni_grup/simge/s3", "(SLOT 3) Game Progress Saved.")]
    [InlineData("999", "sprite_menu/yuvarlak/durdur/e2", "Game Progress Saved.")]
    public void Slot_badge_and_save_letter_follow_the_slot_in_use(string slot, string icon, string letter)
    {
        // Set before the menu opens, because the badge has to show the slot in use. Slot 999 has
        // no number, so its letter names none.
        GlobalVariables.kaydet_dosya = slot;
        Open();
        Assert.Equal(icon, Window.Child(DurdurYeri.SlotSimgesi).GetComponent<Image>()!.SpritePath);
        _game.Click(Window.Child(DurdurYeri.Kaydet));
        // The letter is written only after the save has finished: first wait for the write, then
        // step so the main thread can react.
        KaydetSpecial.Oyuncu_flush_bekle();
        _game.Step();
        Assert.StartsWith("# <color=#34A853>" + letter + "</color>", MektupYolu.SayfaMetni.Of(PopupMEKTUP.Pencere(_game.Mektup), 0).Text, StringComparison.Ordinal);
        // The letters window may be closed: the notification says it too, over the menu.
        Node toast = Assert.Single(_game.Named("TOAST_MESAJ"));
        Assert.Equal(letter, BildirimYolu.Yazi.Of(toast).Text);
        Assert.Equal(PopupDURDUR.KayitSimgesi, BildirimYolu.IkonResmi.Of(toast).SpritePath);
        _game.Step();
        Assert.True(toast.ActiveInHierarchy);
        // The last child is drawn on top, so the notification is not hidden by the menu.
        Assert.Same(toast, _game.Genel.Children[^1]);
    }

    [Fact]
    public void Buttons_carry_their_labels_and_icons()
    {
        Open();
        string[] labels = ["CONTINUE", "SAVE GAME", "ENCYCLOPEDIA", "MAIN MENU"];
        for (int i = 0; i < 4; i++)
        {
            Assert.Equal(labels[i], DurdurYeri.DugmeEtiketi.Of(Menu, i).Text);
            Assert.Equal(PopupDURDUR.Dugmeler[i].Simge, DurdurYeri.DugmeSimgesi.Of(Menu, i).SpritePath);
            Assert.True(DurdurYeri.Dugme.Of(Menu, i).Interactable);
        }
    }

    [Fact]
    public void Saving_twice_flushes_twice_and_writes_two_letters_while_the_menu_stays()
    {
        Open();
        // Holds the state before any save, so that each later version can be compared with the one
        // before it.
        var files = new List<byte[]> { File.ReadAllBytes(SaveFile) };
        for (int i = 1; i <= 2; i++)
        {
            // A new value per round gives each save something different to write.
            KaydetSpecial.Oyuncu_set("probe", i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            _game.Click(Window.Child(DurdurYeri.Kaydet));
            // The write runs off the main thread; the letter follows in the frame after it is done.
            KaydetSpecial.Oyuncu_flush_bekle();
            _game.Step();
            files.Add(File.ReadAllBytes(SaveFile));
        }
        Assert.NotEqual(files[0], files[1]);
        Assert.NotEqual(files[1], files[2]);
        string general = MektupYolu.SayfaMetni.Of(PopupMEKTUP.Pencere(_game.Mektup), 0).Text;
        // Splitting at the sentence gives one piece more than it occurs: two letters make three
        // pieces.
        Assert.Equal(2, general.Split("Game Progress Saved.").Length - 1);
        Assert.Single(_game.Named("CAV_DURDUR"));
    }

    [Fact]
    public void Clock_shows_this_run_and_the_total_and_ticks_every_second()
    {
        // The stored total covers earlier play; the time of this run is added for display: 3600 +
        // 59 = 01:00:59.
        KaydetSpecial.Oyuncu_set(SaniyeManager.ToplamAnahtari, "3600", KaydetSpecial.AYAR);
        SaniyeManager.gecen_saniye = 59;
        Open();
        RichText clock = Window.Child(DurdurYeri.Saat).GetComponent<RichText>()!;
        Assert.Equal(PopupDURDUR.SaatMetni(59, 3600), clock.Text);
        Assert.Contains("00:00:59", clock.Text, StringComparison.Ordinal);
        Assert.Contains("01:00:59", clock.Text, StringComparison.Ordinal);
        SaniyeManager.gecen_saniye = 125;
        // Slightly more than a second, so at least one tick falls in. The last digit is left out
        // below because the clock moves on from 125 seconds, 00:02:05, while the test runs.
        _game.Run(1.05f);
        Assert.Contains("00:02:0", clock.Text, StringComparison.Ordinal);
        Assert.Contains("01:02:0", clock.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void Continue_closes_the_menu_and_frees_the_camera()
    {
        Open();
        Assert.False(_game.Yonetici.KameraKontrolAcik);
        _game.Click(Window.Child(DurdurYeri.Devam));
        _game.Step();
        Assert.Empty(_game.Named("CAV_DURDUR"));
        Assert.True(_game.Yonetici.KameraKontrolAcik);
    }

    [Fact]
    public void Encyclopedia_opens_over_the_menu_and_closing_it_keeps_the_camera_still_under_the_menu()
    {
        Open();
        _game.Click(Window.Child(DurdurYeri.Ansiklopedi));
        _game.Step();
        Node book = Assert.Single(_game.Named("CanvasFAB_REHBER"));
        // Being the last child puts the book over the menu it was opened from.
        Assert.Same(book, _game.Genel.Children[^1]);
        _game.Click(RehberYeri.KapatDugmesi.From(book));
        _game.Step();
        Assert.Empty(_game.Named("CanvasFAB_REHBER"));
        Assert.Single(_game.Named("CAV_DURDUR"));
        // Closing the book must not free the camera, as the menu below still holds it.
        Assert.False(_game.Yonetici.KameraKontrolAcik);
        _game.Click(Window.Child(DurdurYeri.Devam));
        Assert.True(_game.Yonetici.KameraKontrolAcik);
    }

    [Fact]
    public void Main_menu_flushes_the_slot_before_the_menu_loads()
    {
        Open();
        // Read after the menu is open, so the difference below can only come from leaving to the
        // main menu.
        byte[] before = File.ReadAllBytes(SaveFile);
        KaydetSpecial.Oyuncu_set("probe", "menu");
        _game.Click(Window.Child(DurdurYeri.AnaMenu));
        _game.Step();
        Assert.NotEqual(before, File.ReadAllBytes(SaveFile));
        Assert.Equal("Activity_menu", _game.Runtime.Scenes.Active!.Name);
    }

    [Fact]
    public void A_save_that_fails_writes_no_saved_letter_and_the_save_warning_tells_the_player()
    {
        string save = SaveFile;
        Open();
        // A directory under the save file's name makes the write fail, while the old file is kept
        // aside.
        File.Move(save, save + ".aside");
        Directory.CreateDirectory(save);
        KaydetSpecial.Oyuncu_set("probe", "save");
        _game.Click(Window.Child(DurdurYeri.Kaydet));
        KaydetSpecial.Oyuncu_flush_bekle();
        _game.Step();
        _game.Step();
        // Neither the letter nor the notification may appear, since both report a finished save.
        Assert.DoesNotContain("Game Progress Saved.", MektupYolu.SayfaMetni.Of(PopupMEKTUP.Pencere(_game.Mektup), 0).Text, StringComparison.Ordinal);
        Assert.Empty(_game.Named("TOAST_MESAJ"));
        Node box = Assert.Single(_game.Named("SPAN_MSG"));
        Assert.Contains("could not be saved", MesajYolu.GovdeMetni.Of(box).Text, StringComparison.Ordinal);
        Assert.Single(_game.Named("CAV_DURDUR"));
    }

    [Fact]
    public void A_main_menu_flush_that_fails_says_so_and_stays_on_the_map()
    {
        string save = SaveFile;
        Open();
        // The same block as for a failed save: the name is taken by a directory, so the flush
        // cannot write the file.
        File.Move(save, save + ".aside");
        Directory.CreateDirectory(save);
        KaydetSpecial.Oyuncu_set("probe", "menu");
        _game.Click(Window.Child(DurdurYeri.AnaMenu));
        _game.Step();
        // The scene may change only after a successful flush; otherwise unsaved progress would be
        // lost with the map.
        Assert.Equal(Yonetici.SahneAdi, _game.Runtime.Scenes.Active!.Name);
        Node box = Assert.Single(_game.Named("SPAN_MSG"));
        Assert.Contains("main menu was not opened", MesajYolu.GovdeMetni.Of(box).Text, StringComparison.Ordinal);
        _game.Click(MesajYolu.KapatDugmesi.From(box));
        _game.Step();

        // With the name free again, the second click must write a new file and then load the menu,
        // so one failure does not lock the button.
        Directory.Delete(save);
        _game.Click(Window.Child(DurdurYeri.AnaMenu));
        _game.Step();
        Assert.True(File.Exists(save));
        Assert.Equal("Activity_menu", _game.Runtime.Scenes.Active!.Name);
    }
}
