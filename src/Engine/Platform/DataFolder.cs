namespace Varnorix.Engine.Platform;

/// <summary>
/// The per-user folder that holds saves and settings. Files are reached by plain names only:
/// a name holding a path separator, "..", or a rooted path is refused.
/// </summary>
public sealed class DataFolder
{
    public const string FolderName = "Varnorix";

    public DataFolder(string root)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(root);
        Root = Path.GetFullPath(root);
    }

    /// <summary>The system's local application data folder plus "Varnorix".</summary>
    public static DataFolder ForCurrentUser() => new(Path.Combine(LocalApplicationData(), FolderName));

    public string Root { get; }

    /// <summary>The full path of a file in the folder; creates the folder if it is missing.</summary>
    public string PathOf(string fileName)
    {
        CheckName(fileName);
        Directory.CreateDirectory(Root);
        return Path.Combine(Root, fileName);
    }

    public bool Exists(string fileName) => File.Exists(Path.Combine(Root, Checked(fileName)));

    public string ReadAllText(string fileName) => File.ReadAllText(Path.Combine(Root, Checked(fileName)));

    public byte[] ReadAllBytes(string fileName) => File.ReadAllBytes(Path.Combine(Root, Checked(fileName)));

    public void WriteAllText(string fileName, string text) => AtomicFile.WriteAllText(PathOf(fileName), text);

    public void WriteAllBytes(string fileName, byte[] data) => AtomicFile.WriteAllBytes(PathOf(fileName), data);

    public void Delete(string fileName)
    {
        string path = Path.Combine(Root, Checked(fileName));
        if (File.Exists(path)) File.Delete(path);
    }

    /// <summary>Throws ArgumentException unless the name is one plain file name.</summary>
    public static void CheckName(string fileName)
    {
        if (!IsPlainName(fileName))
            throw new ArgumentException("Not a plain file name: \"" + fileName + "\".", nameof(fileName));
    }

    public static bool IsPlainName(string? fileName)
    {
        if (string.IsNullOrWhiteSpace(fileName)) return false;
        if (fileName is "." or "..") return false;
        if (fileName.Contains("..", StringComparison.Ordinal)) return false;
        if (fileName.IndexOfAny(ForbiddenCharacters) >= 0) return false;
        return !Path.IsPathRooted(fileName);
    }

    private static readonly char[] ForbiddenCharacters =
        new[] { '/', '\\', ':', '\0' }.Concat(Path.GetInvalidFileNameChars()).Distinct().ToArray();

    private static string Checked(string fileName)
    {
        CheckName(fileName);
        return fileName;
    }

    private static string LocalApplicationData()
    {
        string folder = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(folder))
            folder = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return folder;
    }
}
