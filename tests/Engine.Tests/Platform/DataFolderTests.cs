/*
 * Checks that DataFolder takes only single plain file names, which keeps its reads, writes and
 * deletes inside Root. Names with a separator, a drive or a double dot must be refused by the
 * check and by the methods alike, while a plain name goes through a full cycle of write, read and
 * delete.
 */
using Varnorix.Engine.Platform;
using Varnorix.Testing;

namespace Varnorix.Engine.Tests.Platform;

public sealed class DataFolderTests
{
    [Theory]
    [InlineData("")]
    [InlineData(" ")]
    [InlineData(".")]
    [InlineData("..")]
    [InlineData("../x.txt")]
    [InlineData("a/b.txt")]
    [InlineData("a\\b.txt")]
    [InlineData("/etc/passwd")]
    [InlineData("C:x.txt")]
    [InlineData("x..txt")]
    [InlineData("nul\0.txt")]
    public void Refuses_names_that_are_not_one_plain_file_name(string name)
    {
        using var temp = new TempFolder();
        var folder = new DataFolder(temp.Path);
        Assert.False(DataFolder.IsPlainName(name));
        // Path.Combine drops its first part when the second is rooted, so an unchecked
        // "/etc/passwd" would leave the folder.
        Assert.Throws<ArgumentException>(() => folder.PathOf(name));
        Assert.Throws<ArgumentException>(() => folder.WriteAllText(name, "x"));
        Assert.Throws<ArgumentException>(() => folder.Exists(name));
        Assert.Throws<ArgumentException>(() => folder.Delete(name));
    }

    [Fact]
    public void Plain_names_are_read_written_and_deleted_inside_the_root()
    {
        using var temp = new TempFolder();
        var folder = new DataFolder(Path.Combine(temp.Path, "nested", "Varnorix"));
        const string name = "829868259917114477433415.txt";
        Assert.False(folder.Exists(name));
        folder.WriteAllText(name, "a : b : System.String");
        Assert.Equal(Path.Combine(folder.Root, name), folder.PathOf(name));
        Assert.Equal("a : b : System.String", folder.ReadAllText(name));
        folder.Delete(name);
        // Deleting a file that is already gone is no error.
        folder.Delete(name);
        Assert.False(folder.Exists(name));
    }

    [Fact]
    public void Default_root_is_the_local_application_data_folder_plus_the_game_name()
    {
        string root = DataFolder.ForCurrentUser().Root;
        // Only the last part is compared, since the path before it depends on user and machine.
        Assert.Equal("Varnorix", Path.GetFileName(root));
        Assert.True(Path.IsPathRooted(root));
    }
}
