namespace Varnorix.Testing;

/// <summary>A fresh folder under the system's temporary folder for one test or bench, removed on dispose.</summary>
public sealed class TempFolder : IDisposable
{
    public TempFolder(string purpose = "tests")
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), $"varnorix-{purpose}-{Guid.NewGuid():N}");
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Removes the folder; one a test still holds open is left to the system's own clean-up.</summary>
    public void Dispose()
    {
        try { Directory.Delete(Path, recursive: true); }
        catch (DirectoryNotFoundException) { }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
