/*
 * Pins down how one save slot, KaydetOyun1, loads from and flushes to disk: its cipher and key,
 * the choice between enciphered and plain file, the setting aside of unreadable saves, and failed
 * or racing writes. Loading is lazy, so tests plant files first and then trigger the load with
 * GetString, Count or Flush. Relaunch forgets the loaded table and makes the next access read the
 * disk again. The tests decipher with their own DES helpers, so a change in the store's cipher
 * cannot hide behind matching changes on both sides.
 */
using System.Security.Cryptography;
using System.Text;
using Varnorix.Engine.Platform;

namespace Varnorix.Game.Tests;

public sealed class StoreFileTests : IDisposable
{
    private readonly StoreTestEnv _env = new();

    public void Dispose() => _env.Dispose();

    /// <summary>
    /// Asks SaveStores at each use instead of keeping a reference, so it also holds after a
    /// Relaunch.
    /// </summary>
    private static SaveStore Slot => SaveStores.KaydetOyun1;
    private string SecurePath => _env.PathOf(SaveStoreFiles.Oyun1.SecureFile);
    private string PlainPath => _env.PathOf(SaveStoreFiles.Oyun1.PlainFile);

    /// <summary>
    /// Four key characters and the first four of the device id make the eight bytes a DES key
    /// needs: "Ab1$" with the test device gives "Ab1$d3v1". The device id must have at least four
    /// characters.
    /// </summary>
    private static byte[] KeyOf(string keyText, string deviceId) => Encoding.ASCII.GetBytes(keyText + deviceId[..4]);

    /// <summary>
    /// The key is also the initialization vector. With another vector the first eight bytes of the
    /// text would come out wrong.
    /// </summary>
    private static string Decipher(string base64, byte[] key)
    {
        using var des = DES.Create();
        des.Key = key;
        return Encoding.UTF8.GetString(des.DecryptCbc(Convert.FromBase64String(base64), key, PaddingMode.PKCS7));
    }

    /// <summary>
    /// Reverse of Decipher, for planting a file whose cipher is good but whose table is not.
    /// </summary>
    private static string Encipher(string text, byte[] key)
    {
        using var des = DES.Create();
        des.Key = key;
        return Convert.ToBase64String(des.EncryptCbc(Encoding.UTF8.GetBytes(text), key, PaddingMode.PKCS7));
    }

    [Fact]
    public void The_enciphered_file_is_one_line_of_base64_of_des_cbc_with_the_device_key()
    {
        Slot.SetString("devlet_kod", "turkiye");
        Slot.Flush();

        string file = File.ReadAllText(SecurePath);
        Assert.DoesNotContain('\n', file);
        byte[] key = KeyOf(SaveStoreFiles.Oyun1.DefaultKeyText, StoreTestEnv.TestDeviceId);
        Assert.Equal("devlet_kod : turkiye : System.String", Decipher(file, key));
        Assert.False(File.Exists(PlainPath));
    }

    [Fact]
    public void The_key_characters_come_from_a_setting()
    {
        // Set before the slot is first used, so loading and flushing both work with this key.
        Services.Settings.Set(SaveStoreFiles.Oyun1.KeySetting, "Ab1$");
        Slot.SetString("a", "b");
        Slot.Flush();
        Assert.Equal("a : b : System.String", Decipher(File.ReadAllText(SecurePath), KeyOf("Ab1$", StoreTestEnv.TestDeviceId)));
    }

    [Fact]
    public void A_store_with_no_file_starts_empty_and_its_first_changed_flush_creates_the_file()
    {
        Assert.Equal(0, Slot.Count);
        // Nothing has changed yet, so no file appears. The GetString below stores its default for
        // the missing key, which counts as a change and lets the next flush write.
        Slot.Flush();
        Assert.False(File.Exists(SecurePath));
        Slot.GetString("x", "1");
        Slot.Flush();
        Assert.True(File.Exists(SecurePath));
    }

    [Fact]
    public void A_missing_key_keeps_its_first_default_and_is_saved()
    {
        Assert.Equal("first", Slot.GetString("k", "first"));
        // The first read stored "first", so this default no longer matters.
        Assert.Equal("first", Slot.GetString("k", "second"));
        Slot.Flush();
        _env.Relaunch();
        Assert.True(Slot.Contains("k"));
        Assert.Equal("first", Slot.GetString("k", "third"));
    }

    /// <summary>
    /// Loading a plain file is not a change by itself: the enciphered file is not made, and the
    /// plain one not removed, until something is set.
    /// </summary>
    [Fact]
    public void A_flush_without_a_change_touches_no_file()
    {
        File.WriteAllText(PlainPath, "a : 1 : System.String");
        Assert.Equal("1", Slot.GetString("a", "0"));
        Slot.Flush();
        Assert.True(File.Exists(PlainPath));
        Assert.False(File.Exists(SecurePath));
    }

    [Fact]
    public void The_enciphered_file_wins_over_the_plain_one_which_goes_at_the_next_write()
    {
        Slot.SetString("a", "secure");
        Slot.Flush();
        // Planted after the flush, because a flush that writes removes the plain file.
        File.WriteAllText(PlainPath, "a : plain : System.String");
        _env.Relaunch();

        Assert.Equal("secure", Slot.GetString("a", "0"));
        Slot.Flush();
        Assert.True(File.Exists(PlainPath));   // nothing changed yet
        Slot.SetString("b", "2");
        Slot.Flush();
        Assert.False(File.Exists(PlainPath));
    }

    [Fact]
    public void A_plain_file_with_a_bom_and_a_final_crlf_reads_cleanly()
    {
        // Left in, the byte order mark would become part of the first key and the line end part of
        // the last type name, which would then be unknown. Dropping them must not mark the store
        // as changed.
        File.WriteAllText(PlainPath, "a : 1 : System.String ; b : 2 : System.String\r\n", new UTF8Encoding(true));
        Assert.Equal("1", Slot.GetString("a", "0"));
        Assert.Equal("2", Slot.GetString("b", "0"));
        Assert.False(Slot.Changed);
    }

    [Fact]
    public void DeleteAll_then_flush_leaves_an_empty_file_that_loads_as_an_empty_table()
    {
        Slot.SetString("a", "1");
        Slot.Flush();
        Slot.DeleteAll();
        Slot.Flush();
        // An empty table is stored as a file of zero bytes, and the load below must take that as a
        // valid save, not as an unreadable one.
        Assert.Equal(0, new FileInfo(SecurePath).Length);

        _env.Relaunch();
        Assert.Equal(0, Slot.Count);
        Assert.Equal("d", Slot.GetString("a", "d"));
    }

    /// <summary>
    /// Once a change has been made, the store keeps writing at each flush of the same run, even
    /// with nothing new to save. That is how the deleted file comes back.
    /// </summary>
    [Fact]
    public void Every_later_flush_rewrites_the_whole_file()
    {
        Slot.SetString("a", "1");
        Slot.Flush();
        File.Delete(SecurePath);
        Slot.Flush();
        Assert.True(File.Exists(SecurePath));
    }

    /// <summary>
    /// The first text fails at the Base64 step, the second only when it is deciphered; both must
    /// end the same way.
    /// </summary>
    [Theory]
    [InlineData("not base64 at all!")]
    [InlineData("QUJDREVGR0g=")]          // Base64, but not a cipher text of this key
    public void An_unreadable_save_is_kept_aside_and_never_overwritten(string content)
    {
        File.WriteAllText(SecurePath, content);
        Assert.Equal("fresh", Slot.GetString("a", "fresh"));
        Slot.Flush();

        // The bad file was moved aside during the load, which freed the name for the new save with
        // "fresh" in it. The read after the relaunch proves that the new save took its place.
        Assert.Equal(content, File.ReadAllText(SecurePath + ".unreadable"));
        Assert.Single(_env.Log.Lines, l => l.Contains("kept it as", StringComparison.Ordinal));
        _env.Relaunch();
        Assert.Equal("fresh", Slot.GetString("a", "0"));
    }

    [Fact]
    public void Another_devices_save_is_kept_aside_and_a_plain_file_is_read_instead()
    {
        Slot.SetString("a", "mine");
        Slot.Flush();
        byte[] original = File.ReadAllBytes(SecurePath);
        File.WriteAllText(PlainPath, "a : plain : System.String");
        // The first four characters of the device id are half of the key, so the same file can no
        // longer be deciphered. The load then falls back to the plain file.
        _env.Relaunch(deviceId: "zzzz-other-device");

        Assert.Equal("plain", Slot.GetString("a", "0"));
        // Kept byte for byte, so the save would still open on its own device.
        Assert.Equal(original, File.ReadAllBytes(SecurePath + ".unreadable"));
    }

    /// <summary>
    /// The aside name takes a number when it is in use, here ".unreadable1", so an earlier kept
    /// save is not overwritten.
    /// </summary>
    [Fact]
    public void A_second_unreadable_file_gets_its_own_aside_name()
    {
        File.WriteAllText(SecurePath + ".unreadable", "older");
        File.WriteAllText(SecurePath, "garbage");
        Slot.GetString("a", "0");
        Assert.Equal("older", File.ReadAllText(SecurePath + ".unreadable"));
        Assert.Equal("garbage", File.ReadAllText(SecurePath + ".unreadable1"));
    }

    [Fact]
    public void A_damaged_table_inside_a_good_cipher_is_kept_aside()
    {
        byte[] key = KeyOf(SaveStoreFiles.Oyun1.DefaultKeyText, StoreTestEnv.TestDeviceId);
        // "broken" has one part where an entry needs key, value and type. One bad entry refuses
        // the whole table, so even the good "a" falls back to the default "0".
        File.WriteAllText(SecurePath, Encipher("a : 1 : System.String ; broken", key));
        Assert.Equal("0", Slot.GetString("a", "0"));
        Assert.True(File.Exists(SecurePath + ".unreadable"));
    }

    [Fact]
    public void Loading_removes_only_the_old_temporaries_of_its_own_save()
    {
        // Three leftovers: an old one of this save, a fresh one of this save and an old one of
        // another save. Only the first meets both conditions for removal, age and owner.
        string old = _env.PathOf(AtomicFile.TemporaryName(SaveStoreFiles.Oyun1.SecureFile, Guid.NewGuid()));
        string young = _env.PathOf(AtomicFile.TemporaryName(SaveStoreFiles.Oyun1.SecureFile, Guid.NewGuid()));
        string otherSave = _env.PathOf(AtomicFile.TemporaryName(SaveStoreFiles.Oyun2.SecureFile, Guid.NewGuid()));
        foreach (string path in new[] { old, young, otherSave })
        {
            File.WriteAllText(path, "left over");
            // One minute past the limit, so the file surely counts as stale.
            if (path != young) File.SetLastWriteTimeUtc(path, DateTime.UtcNow - AtomicFile.StaleAge - TimeSpan.FromMinutes(1));
        }

        // Count loads the store, and the clean-up runs as part of that load.
        Assert.Equal(0, Slot.Count);
        Assert.False(File.Exists(old));
        Assert.True(File.Exists(young));
        Assert.True(File.Exists(otherSave));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_and_the_change_for_the_next_flush()
    {
        Slot.SetString("a", "1");
        Slot.Flush();
        byte[] before = File.ReadAllBytes(SecurePath);
        File.WriteAllText(PlainPath, "a : plain : System.String");
        string blocker = SecurePath + ".blocked";
        // The good save steps aside so that a directory can take its name and make the write fail.
        File.Move(SecurePath, blocker);
        Directory.CreateDirectory(SecurePath);   // a directory where the save should go: the rename fails

        Slot.SetString("a", "2");
        Slot.Flush();
        Assert.Contains("SaveStore::Flush() opening file for writing failed: " + _env.Folder + "/" + SaveStoreFiles.Oyun1.SecureFile, _env.Log.Lines);
        // The plain file goes only after a successful write, so a failed one must leave it. The
        // temporary file is cleaned up even on failure.
        Assert.True(File.Exists(PlainPath));
        Assert.Empty(Directory.GetFiles(_env.Folder, "*.tmp"));

        Directory.Delete(SecurePath);
        File.Move(blocker, SecurePath);
        Assert.Equal(before, File.ReadAllBytes(SecurePath));
        // Nothing is set again before this flush: the store must still remember the unsaved "2"
        // from the failed attempt.
        Slot.Flush();
        _env.Relaunch();
        Assert.Equal("2", Slot.GetString("a", "0"));
    }

    /// <summary>
    /// Two dangers are tested. A flush that writes an older copy of the table last would leave one
    /// key below 60 on disk. And if a flush waited for the store lock while holding a lock that the
    /// other thread's flush needs, both would wait for ever.
    /// </summary>
    [Fact]
    public void Flushes_racing_on_two_threads_leave_the_newest_table_on_disk_and_never_lock_each_other_out()
    {
        const int Rounds = 60;
        void Run(string key, bool holdStoreLock)
        {
            for (int i = 1; i <= Rounds; i++)
            {
                // One side flushes the way a multi-step change does, with the store lock held around it.
                using (holdStoreLock ? SaveStores.StoreLock.EnterScope() : default)
                {
                    Slot.SetString(key, i.ToString(System.Globalization.CultureInfo.InvariantCulture));
                    Slot.Flush();
                }
            }
        }
        var threads = new[] { new Thread(() => Run("worker", holdStoreLock: false)), new Thread(() => Run("main", holdStoreLock: true)) };
        foreach (Thread thread in threads) thread.IsBackground = true;   // a lock-out fails the test instead of hanging the run
        foreach (Thread thread in threads) thread.Start();
        Assert.All(threads, t => Assert.True(t.Join(TimeSpan.FromSeconds(30)), "the flushes locked each other out"));

        _env.Relaunch();
        Assert.Equal("60", Slot.GetString("worker", "0"));
        Assert.Equal("60", Slot.GetString("main", "0"));
    }

    [Fact]
    public void The_log_never_holds_the_key_the_device_id_or_saved_text()
    {
        Slot.SetString("secret_key", "secret_value");
        Slot.Flush();
        // The new device id makes the save unreadable, which gives the log something to report.
        // Without log lines the checks below would prove nothing.
        _env.Relaunch(deviceId: "qqqq-other");
        Slot.GetString("x", "0");
        Slot.Flush();

        string all = string.Join("\n", _env.Log.Lines);
        Assert.NotEmpty(_env.Log.Lines);
        // "secret" covers both the saved key and the saved value.
        foreach (string secret in new[] { "secret", StoreTestEnv.TestDeviceId[..4], "qqqq", SaveStoreFiles.Oyun1.DefaultKeyText })
            Assert.DoesNotContain(secret, all, StringComparison.Ordinal);
    }

    /// <summary>
    /// Three and five characters would give a key of seven or nine bytes; "abç1" has the right
    /// length but a letter outside ASCII.
    /// </summary>
    [Theory]
    [InlineData("abc")]
    [InlineData("abcde")]
    [InlineData("abç1")]
    public void A_key_setting_that_is_not_four_ascii_characters_is_refused_before_any_file_is_touched(string keyText)
    {
        Services.Settings.Set(SaveStoreFiles.Oyun1.KeySetting, keyText);
        File.WriteAllText(SecurePath, "whatever");
        Assert.Throws<InvalidOperationException>(() => Slot.GetString("a", "0"));
        Assert.Throws<InvalidOperationException>(() => Slot.Flush());
        // The file was not moved aside: a bad setting says nothing about the save itself.
        Assert.Equal("whatever", File.ReadAllText(SecurePath));
    }
}
