/*
 * Checks how AssetIndex turns resource paths into files, first on a small folder tree and then on
 * the assets shipped with the app. xUnit builds a new instance for each test case, so the
 * constructor lays out a fresh tree and Dispose removes it.
 */
using Varnorix.Engine.Window;
using Varnorix.Testing;

namespace Varnorix.Window.Tests;

public sealed class AssetIndexTests : IDisposable
{
    private readonly TempFolder _root = new("assets");

    public AssetIndexTests()
    {
        Directory.CreateDirectory(Path.Combine(_root.Path, "assets", "devlet_foto"));
        File.WriteAllText(Path.Combine(_root.Path, "assets", "devlet_foto", "border_hd_abd.png"), "x");
        // Lies one level above the asset root, so "../secret.txt" names a real file and a null
        // result shows that the lookup stays inside the root.
        File.WriteAllText(Path.Combine(_root.Path, "secret.txt"), "x");
    }

    /// <summary>
    /// A missing extension, a leading slash and backslashes are accepted, while wrong letter case
    /// must miss even on a file system that ignores case.
    /// </summary>
    [Theory]
    [InlineData("devlet_foto/border_hd_abd", true)]
    [InlineData("devlet_foto/border_hd_abd.png", true)]
    [InlineData("/devlet_foto/border_hd_abd", true)]
    [InlineData("devlet_foto\\border_hd_abd", true)]
    [InlineData("Devlet_foto/border_hd_abd", false)]
    [InlineData("devlet_foto/../../secret", false)]
    [InlineData("../secret.txt", false)]
    [InlineData("devlet_foto/border_hd_xyz", false)]
    public void Finds_only_shipped_files_by_resource_path(string path, bool found)
    {
        var index = new AssetIndex(Path.Combine(_root.Path, "assets"));
        string? file = index.Find(path);
        Assert.Equal(found, file != null);
        if (file != null) Assert.StartsWith(index.Root, file, StringComparison.Ordinal);
    }

    [Fact]
    public void Lists_a_folder_and_tolerates_a_missing_root()
    {
        // In gives paths relative to the root and without extension, a form that Find accepts too.
        Assert.Equal(new[] { "devlet_foto/border_hd_abd" }, new AssetIndex(Path.Combine(_root.Path, "assets")).In("devlet_foto"));
        Assert.Null(new AssetIndex(Path.Combine(_root.Path, "none")).Find("devlet_foto/border_hd_abd"));
    }

    [Fact]
    public void The_app_ships_the_game_pictures_and_sounds()
    {
        AssetIndex index = AssetIndex.ForApp();
        Assert.NotNull(index.Find("devlet_foto/border_hd_abd"));
        Assert.NotNull(index.Find("Lang_kare/lang1"));
        Assert.NotNull(index.Find("icons/icon_sheet"));
        Assert.NotNull(index.Find("Sesler/efekt_tik"));
    }

    public void Dispose() => _root.Dispose();
}
