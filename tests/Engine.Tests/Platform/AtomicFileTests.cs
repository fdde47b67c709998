using System.Text;
using Varnorix.Engine.Platform;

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
        Assert.Empty(Directory.GetFiles(temp.Path));
    }

    [Fact]
    public void A_missing_folder_is_an_error_not_a_silent_success()
    {
        using var temp = new TempFolder();
        Assert.ThrowsAny<IOException>(() => AtomicFile.WriteAllText(Path.Combine(temp.Path, "missing", "x.txt"), "x"));
    }
}
