namespace Varnorix.Game.Tests;

/// <summary>
/// The flushes that actions ask for: copied when asked, written off the calling thread and outside the store lock,
/// in order; a relaunch and the quit flush wait for them.
/// </summary>
public sealed class ActionFlushTests : IDisposable
{
    private readonly StoreTestEnv _env = new();

    public ActionFlushTests() => GlobalVariables.kaydet_dosya = "111";

    public void Dispose() => _env.Dispose();

    private string SlotFile => _env.PathOf(SaveStoreFiles.Oyun1.SecureFile);

    [Fact]
    public void A_research_flush_is_written_while_the_caller_still_holds_the_store_lock_and_a_relaunch_finds_it()
    {
        KaydetSpecial.Oyuncu_set(PlayerKeys.PuanTekno, "5000");
        using (KaydetSpecial.StoreLock.EnterScope())
        {
            Assert.Equal(TeknoArastirma.Sonuc.Tamam, TeknoArastirma.Arastir(PlayerKeys.TeknoDok1, 0, 1183));
            // The file appears while this thread holds the lock: the write runs elsewhere and needs no store lock.
            var wait = System.Diagnostics.Stopwatch.StartNew();
            while (!File.Exists(SlotFile) && wait.Elapsed < TimeSpan.FromSeconds(10)) Thread.Sleep(5);
            Assert.True(File.Exists(SlotFile));
            // Its outcome is recorded under the store lock, so the write is still pending until this thread lets go.
            Assert.Equal(1, _env.Session.Flushes.Pending);
        }
        _env.Relaunch();
        Assert.Equal(0, _env.Session.Flushes.Pending);
        GlobalVariables.kaydet_dosya = "111";
        Assert.Equal("3817", KaydetSpecial.Veri_getir(PlayerKeys.PuanTekno, "0"));
        Assert.StartsWith("1#", KaydetSpecial.Veri_getir(PlayerKeys.TeknoDok1, "0"), StringComparison.Ordinal);
    }

    [Fact]
    public void Many_queued_flushes_leave_the_last_state_on_disk_after_a_relaunch()
    {
        for (int i = 0; i < 40; i++)
        {
            KaydetSpecial.Oyuncu_set("sayac", i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            KaydetSpecial.Oyuncu_flush_sirala();
        }
        _env.Relaunch();
        GlobalVariables.kaydet_dosya = "111";
        Assert.Equal("39", KaydetSpecial.Veri_getir("sayac", "-"));
    }

    [Fact]
    public void The_quit_flush_waits_for_the_queued_ones()
    {
        KaydetSpecial.Oyuncu_set("ayar_anahtari", "1", KaydetSpecial.AYAR);
        Task ayar = KaydetSpecial.Oyuncu_flush_sirala(KaydetSpecial.AYAR);
        KaydetSpecial.Oyuncu_set("sayac", "7");
        KaydetSpecial.Oyuncu_flush();
        Assert.True(ayar.IsCompleted);
        Assert.Equal(0, _env.Session.Flushes.Pending);
        Assert.True(File.Exists(_env.PathOf(SaveStoreFiles.Ayar.SecureFile)));
        Assert.True(File.Exists(SlotFile));
    }

    [Fact]
    public void A_failed_queued_write_is_reported_as_failing_and_kept_for_the_next_flush()
    {
        KaydetSpecial.Oyuncu_set("sayac", "1");
        Directory.CreateDirectory(SlotFile);
        KaydetSpecial.Oyuncu_flush_sirala();
        KaydetSpecial.Oyuncu_flush_bekle();
        Assert.True(SaveStores.KaydetOyun1.WriteFailing);
        Assert.True(SaveStores.KaydetOyun1.TakeUnreportedFailure());
        Directory.Delete(SlotFile);
        KaydetSpecial.Oyuncu_flush_sirala();
        KaydetSpecial.Oyuncu_flush_bekle();
        Assert.False(SaveStores.KaydetOyun1.WriteFailing);
        Assert.True(File.Exists(SlotFile));
    }
}
