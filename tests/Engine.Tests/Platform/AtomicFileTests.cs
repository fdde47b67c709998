/*
 * Checks that AtomicFile either replaces a file's whole content or fails without leaving anything
 * behind. The tests work in a temporary folder of their own and list its files afterwards, so a
 * forgotten temporary shows up. The last test plants leftovers that differ in name and age, then
 * lets one ordinary write do the clean-up.
 */
using System.Text;
using Varnorix.Engine.Platform;
using Varnorix.Testing;

namespace Varnorix.Engine.Tests.Platform;

public sealed class AtomicFileTests
{
    [Theory]
    [InlineData("")]
    [InlineData("short")]
    [InlineData("ülke ; ş : ğ")]
    public void Writes_exact_utf8_bytes_without_a_byte_order_mark(string text)
    {
        using var temp = new TempFolder();
        string path = temp.File("store.txt");
        // Longer than the new texts, so an overwrite without truncation would leave a tail and
        // fail the byte comparison.
        File.WriteAllText(path, "old content that is longer than the new one");
        AtomicFile.WriteAllText(path, text);
        Assert.Equal(new UTF8Encoding(false).GetBytes(text), File.ReadAllBytes(path));
        Assert.Single(Directory.GetFiles(temp.Path));
    }

    [Fact]
    public void A_failed_write_leaves_the_target_and_no_temporary_file()
    {
        using var temp = new TempFolder();
        string target = temp.File("target");
        Directory.CreateDirectory(target); // a folder where the file should go makes the rename fail
        Assert.ThrowsAny<IOException>(() => AtomicFile.WriteAllBytes(target, new byte[] { 1, 2, 3 }));
        Assert.True(Directory.Exists(target));
        // GetFiles does not list folders, so the target folder is not counted and an empty result
        // means no temporary stayed.
        Assert.Empty(Directory.GetFiles(temp.Path));
    }

    [Fact]
    public void A_missing_folder_is_an_error_not_a_silent_success()
    {
        using var temp = new TempFolder();
        Assert.ThrowsAny<IOException>(() => AtomicFile.WriteAllText(Path.Combine(temp.Path, "missing", "x.txt"), "x"));
    }

    [Fact]
    public void Temporaries_left_by_an_old_crash_are_removed_and_others_kept()
    {
        using var temp = new TempFolder();
        string target = temp.File("slot.txt");
        string stale = temp.File(AtomicFile.TemporaryName("slot.txt", Guid.NewGuid()));
        string fresh = temp.File(AtomicFile.TemporaryName("slot.txt", Guid.NewGuid()));
        string otherTarget = temp.File(AtomicFile.TemporaryName("other.txt", Guid.NewGuid()));
        string notOurs = temp.File(".slot.txt.backup.tmp");
        foreach (string path in new[] { stale, fresh, otherTarget, notOurs })
        {
            File.WriteAllText(path, "left over");
            // The time is set after the write, which would renew it. Only fresh stays young;
            // otherTarget and notOurs are as old as stale, so nothing but their names can save
            // them.
            if (path != fresh) File.SetLastWriteTimeUtc(path, DateTime.UtcNow - AtomicFile.StaleAge - TimeSpan.FromMinutes(1));
        }

        AtomicFile.WriteAllText(target, "new");

        Assert.False(File.Exists(stale));
        Assert.True(File.Exists(fresh));
        Assert.True(File.Exists(otherTarget));
        Assert.True(File.Exists(notOurs));
    }
}
