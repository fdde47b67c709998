/*
 * Checks that KaydetSpecial sends each read and write to the right one of the four save stores,
 * and that its read-modify-write helper and the store lock keep values whole when two threads
 * share keys. A fresh StoreTestEnv per test puts the global slot back to "111", so calls without a
 * target reach KaydetOyun1 unless the test picks another slot. Assertions made after Relaunch read
 * what was flushed to the files, since the tables in memory are gone by then.
 */
namespace Varnorix.Game.Tests;

public sealed class StoreFacadeTests : IDisposable
{
    private readonly StoreTestEnv _env = new();

    public void Dispose() => _env.Dispose();

    /// <summary>
    /// A target that is not null picks the settings store whatever its text: even "111" goes to
    /// KaydetAyar. With null the current slot decides, and a slot outside "111" to "333", such as
    /// "444" or "", also ends in KaydetAyar.
    /// </summary>
    [Theory]
    [InlineData("AYAR", "111", "KaydetAyar")]
    [InlineData("111", "111", "KaydetAyar")]
    [InlineData("", "222", "KaydetAyar")]
    [InlineData(null, "111", "KaydetOyun1")]
    [InlineData(null, "222", "KaydetOyun2")]
    [InlineData(null, "333", "KaydetOyun3")]
    [InlineData(null, "444", "KaydetAyar")]
    [InlineData(null, "", "KaydetAyar")]
    public void The_target_and_the_current_slot_pick_the_store(string? target, string slot, string store)
    {
        GlobalVariables.kaydet_dosya = slot;
        KaydetSpecial.Oyuncu_set("k", "v", target);
        Assert.Equal(store, KaydetSpecial.Hedef(target).Name);
        Assert.Equal("v", SaveStores.All.Single(s => s.Name == store).GetString("k", "none"));
        // Asks with Contains because GetString would add the missing key with its default.
        Assert.All(SaveStores.All.Where(s => s.Name != store), s => Assert.False(s.Contains("k")));
    }

    [Fact]
    public void Each_store_has_its_own_files()
    {
        foreach (string slot in new[] { "111", "222", "333" })
        {
            GlobalVariables.kaydet_dosya = slot;
            KaydetSpecial.Oyuncu_set("slot", slot);
            KaydetSpecial.Oyuncu_flush();
        }
        KaydetSpecial.Oyuncu_set("slot", "AYAR", KaydetSpecial.AYAR);
        KaydetSpecial.Oyuncu_flush(KaydetSpecial.AYAR);
        _env.Relaunch();

        Assert.All(SaveStores.All, s => Assert.True(File.Exists(_env.PathOf(s.Files.SecureFile))));
        // The settings store comes first in SaveStores.All, before the three slots.
        Assert.Equal(["AYAR", "111", "222", "333"], SaveStores.All.Select(s => s.GetString("slot", "0")));
    }

    [Fact]
    public void Veri_guncelle_changes_a_value_in_one_step_and_null_keeps_it()
    {
        Assert.Equal("5", KaydetSpecial.Veri_guncelle("n", "4", v => (int.Parse(v) + 1).ToString()));
        // The key exists by now, so the default "0" is ignored; a null result stores nothing and
        // the current value is returned.
        Assert.Equal("5", KaydetSpecial.Veri_guncelle("n", "0", _ => null));
        Assert.Equal("5", KaydetSpecial.Veri_getir("n", "0"));
    }

    [Fact]
    public void Worker_and_main_changing_the_same_keys_lose_nothing()
    {
        const int rounds = 20_000;
        string[] keys = ["devlet_para", "puan_savas", "abd_bolge1"];
        void Work()
        {
            for (int i = 0; i < rounds; i++)
            {
                string key = keys[i % keys.Length];
                KaydetSpecial.Veri_guncelle(key, "0", v => (long.Parse(v) + 1).ToString());
                // Flushing now and then makes file writes overlap with the other thread's changes.
                if (i % 2000 == 0) KaydetSpecial.Oyuncu_flush();
            }
        }

        var worker = new Thread(Work);
        worker.Start();
        Work();
        worker.Join();
        KaydetSpecial.Oyuncu_flush();

        long expected = 2L * rounds / keys.Length;
        // One thread's 20,000 rounds split over three keys as 6667, 6667 and 6666, so the totals
        // are 13334, 13334 and 13332, within one of 40000 / 3 = 13333.
        Assert.All(keys, k => Assert.InRange(long.Parse(KaydetSpecial.Veri_getir(k, "0")), expected - 1, expected + 1));
        Assert.Equal(2L * rounds, keys.Sum(k => long.Parse(KaydetSpecial.Veri_getir(k, "0"))));
        _env.Relaunch();
        Assert.Equal(2L * rounds, keys.Sum(k => long.Parse(KaydetSpecial.Veri_getir(k, "0"))));
    }

    [Fact]
    public void The_store_lock_is_recursive_and_spans_several_operations()
    {
        // Each call inside takes the lock again on the same thread, so a lock that is not
        // recursive would hang or throw here.
        using (KaydetSpecial.StoreLock.EnterScope())
        {
            string value = KaydetSpecial.Veri_getir("a", "1");
            KaydetSpecial.Oyuncu_set("a", value + "2");
            KaydetSpecial.Oyuncu_flush();
        }
        Assert.Equal("12", KaydetSpecial.Veri_getir("a", "0"));
    }

    [Fact]
    public void Globals_start_at_their_launch_values()
    {
        GlobalVariables.kaydet_dosya = "333";
        GlobalVariables.kaydet_lang = 9;
        GlobalVariables.Reset();
        Assert.Equal(("111", 0, "$", 6),
            (GlobalVariables.kaydet_dosya, GlobalVariables.kaydet_lang, GlobalVariables.nakit_sembol, GlobalVariables.paket_surum_id));
    }

    [Fact]
    public void The_settings_reset_empties_and_flushes_all_four_stores()
    {
        foreach (SaveStore store in SaveStores.All)
        {
            store.SetString("k", "v");
            store.Flush();
        }
        SaveStores.DeleteAllAndFlush();
        // The files stay in place with no bytes in them.
        Assert.All(SaveStores.All, s => Assert.Equal(0, new FileInfo(_env.PathOf(s.Files.SecureFile)).Length));
        _env.Relaunch();
        Assert.All(SaveStores.All, s => Assert.Equal(0, s.Count));
    }
}
