namespace Varnorix.Engine.Platform;

/// <summary>
/// One game per data folder: an empty lock file in the folder held open with no sharing for the life of the
/// process. The system lets go of it when the process ends, however it ends, so a killed game leaves nothing to
/// clear by hand. The file's content is never written.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "varnorix.lock";

    private readonly FileStream _stream;

    private DataFolderLock(FileStream stream) => _stream = stream;

    /// <summary>The held lock, or null when another process holds it.</summary>
    public static DataFolderLock? TryAcquire(DataFolder folder)
    {
        ArgumentNullException.ThrowIfNull(folder);
        try
        {
            return new DataFolderLock(new FileStream(folder.PathOf(FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException)
        {
            return null;
        }
    }

    public void Dispose() => _stream.Dispose();
}
