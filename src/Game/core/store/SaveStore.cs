using System.Text;
using Varnorix.Engine.Platform;

namespace Varnorix.Game.Store;

/// <summary>
/// One file-backed key-to-text table. Loads at its first use, keeps everything in memory and writes the
/// whole enciphered table only when flushed after a change. Every operation holds the store lock, so a
/// store may be used from the worker thread and the main thread at once.
/// </summary>
public sealed class SaveStore
{
    private readonly Lock _storeLock;
    private readonly SaveStoreFiles _files;
    private Dictionary<string, object> _table = new(StringComparer.Ordinal);
    private bool _loaded;

    private bool hashTableChanged;
    private string serializedInput = "";
    private string fileName = "";
    private string secureFileName = "";
    private StoreCipher? _cipher;

    public SaveStore(SaveStoreFiles files, Lock storeLock)
    {
        _files = files;
        _storeLock = storeLock;
    }

    /// <summary>The instance name, e.g. "KaydetOyun1".</summary>
    public string Name => _files.Name;

    public SaveStoreFiles Files => _files;

    /// <summary>True once a default was inserted, a value set or the table emptied since the load.</summary>
    public bool Changed
    {
        get { using (_storeLock.EnterScope()) { EnsureLoaded(); return hashTableChanged; } }
    }

    public int Count
    {
        get { using (_storeLock.EnterScope()) { EnsureLoaded(); return _table.Count; } }
    }

    public string GetString(string key, string defaultValue)
    {
        using (_storeLock.EnterScope())
        {
            EnsureLoaded();
            if (_table.TryGetValue(key, out object? value)) return StoreText.TextOf(value);
            _table[key] = defaultValue;
            hashTableChanged = true;
            return defaultValue;
        }
    }

    /// <summary>Whether the key is held, without inserting anything.</summary>
    public bool Contains(string key)
    {
        using (_storeLock.EnterScope()) { EnsureLoaded(); return _table.ContainsKey(key); }
    }

    public void SetString(string key, string value)
    {
        using (_storeLock.EnterScope())
        {
            EnsureLoaded();
            _table[key] = value;
            hashTableChanged = true;
        }
    }

    /// <summary>The value under the key, without inserting anything when it is missing.</summary>
    public bool TryGetString(string key, out string value)
    {
        using (_storeLock.EnterScope())
        {
            EnsureLoaded();
            bool found = _table.TryGetValue(key, out object? held);
            value = found ? StoreText.TextOf(held!) : "";
            return found;
        }
    }

    /// <summary>A snapshot of the keys held.</summary>
    public IReadOnlyList<string> Keys()
    {
        using (_storeLock.EnterScope()) { EnsureLoaded(); return [.. _table.Keys]; }
    }

    /// <summary>Removes one key (a save edited by hand may lack any record).</summary>
    internal bool Remove(string key)
    {
        using (_storeLock.EnterScope())
        {
            EnsureLoaded();
            if (!_table.Remove(key)) return false;
            hashTableChanged = true;
            return true;
        }
    }

    public void DeleteAll()
    {
        using (_storeLock.EnterScope())
        {
            EnsureLoaded();
            _table.Clear();
            hashTableChanged = true;
        }
    }

    /// <summary>
    /// Writes the table if it changed since the load: enciphered text to a temporary file beside the save,
    /// flushed to disk and renamed over it, then the plain file is deleted. A failed write keeps the old
    /// file and the change, so a later flush tries again. The table's entries are copied out under the store lock; the
    /// text, the ciphering and the write hold only this store's write lock, so a flush on the worker thread does not
    /// hold up the main thread's reads and writes. An older copy never replaces a newer one on disk.
    /// </summary>
    public void Flush()
    {
        if (TakeCopy() is { } copy) WriteCopy(copy);
    }

    /// <summary>The table as a flush now would write it, in the order of flushes; null when nothing changed since the load.</summary>
    public TableCopy? TakeCopy()
    {
        using (_storeLock.EnterScope())
        {
            EnsureLoaded();
            if (!hashTableChanged) return null;
            return new TableCopy([.. _table], ++_copies);
        }
    }

    /// <summary>
    /// The second half of <see cref="Flush"/>: writes a copy unless a newer one is already on disk. Call it without
    /// holding the store lock, so the text, the ciphering and the write hold up no other store work.
    /// </summary>
    public void WriteCopy(TableCopy table)
    {
        (KeyValuePair<string, object>[] copy, long version) = (table.Entries, table.Version);
        bool wrote;
        using (_writeLock.EnterScope())
        {
            if (version <= _written) return;
            wrote = Write(Cipher.EncryptToBase64Bytes(StoreText.Serialize(copy)));
            if (wrote) _written = version;
        }
        // The outcome is taken under the store lock only after the write lock is let go: a caller may hold the
        // store lock while it waits for this store's write lock.
        using (_storeLock.EnterScope())
        {
            if (version < _outcome) return;
            _outcome = version;
            if (!wrote && !_writeFailing) _failureStreaks++;
            _writeFailing = !wrote;
        }
        if (wrote) DeletePlainFile();
    }

    /// <summary>The entries of a table taken for a flush, with the number that orders it among the store's copies.</summary>
    public sealed record TableCopy(KeyValuePair<string, object>[] Entries, long Version);

    private bool Write(byte[] fileText)
    {
        try
        {
            AtomicFile.WriteAllBytes(PreparedPath(secureFileName), fileText);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log("SaveStore::Flush() opening file for writing failed: " + secureFileName);
            return false;
        }
    }

    // Copies taken by flushes, and the newest one on disk; the write lock orders writes of one store.
    private readonly Lock _writeLock = new();
    private long _copies;
    private long _written;
    private long _outcome;

    /// <summary>Whether the last flush could not write the file, so the table holds changes that are not on disk.</summary>
    public bool WriteFailing
    {
        get { using (_storeLock.EnterScope()) return _writeFailing; }
    }

    /// <summary>How many runs of failed flushes have begun: a failure after a success (or the first one) starts a run.</summary>
    public int FailureStreaks
    {
        get { using (_storeLock.EnterScope()) return _failureStreaks; }
    }

    /// <summary>Whether the file found at load could not be read and was kept aside (or left in place, untouched).</summary>
    public bool KeptAside
    {
        get { using (_storeLock.EnterScope()) { EnsureLoaded(); return _keptAside; } }
    }

    /// <summary>True once for each run of failed flushes, for the screen that tells the player.</summary>
    public bool TakeUnreportedFailure()
    {
        using (_storeLock.EnterScope())
        {
            if (_reportedStreaks == _failureStreaks) return false;
            _reportedStreaks = _failureStreaks;
            return true;
        }
    }

    private bool _writeFailing;
    private int _failureStreaks;
    private int _reportedStreaks;
    private bool _keptAside;

    /// <summary>The store text of the current table.</summary>
    public string Serialize()
    {
        using (_storeLock.EnterScope())
        {
            EnsureLoaded();
            return StoreText.Serialize(_table);
        }
    }

    public string Encrypt(string originalString) => Cipher.Encrypt(originalString);

    public string Decrypt(string cryptedString) => Cipher.Decrypt(cryptedString);

    private StoreCipher Cipher => _cipher ?? throw new InvalidOperationException("The store is not loaded.");

    private void EnsureLoaded()
    {
        if (_loaded) return;
        // A bad key setting is a build fault: it throws here, at every use, before anything is read or written.
        _cipher = new StoreCipher(Services.Settings.Get(_files.KeySetting, _files.DefaultKeyText), Services.DeviceId.Id);
        _loaded = true;
        _table = new Dictionary<string, object>(StringComparer.Ordinal);
        hashTableChanged = false;
        serializedInput = "";
        string root = Services.Data.Root;
        fileName = root + "/" + _files.PlainFile;
        secureFileName = root + "/" + _files.SecureFile;
        AtomicFile.RemoveStaleTemporaries(secureFileName);
        if (File.Exists(secureFileName) && TryLoad(secureFileName, enciphered: true)) return;
        if (File.Exists(fileName)) TryLoad(fileName, enciphered: false);
    }

    // Reads one file into the table; a file the game cannot have written is kept aside, never lost.
    private bool TryLoad(string path, bool enciphered)
    {
        try
        {
            string text = ReadText(path);
            serializedInput = enciphered ? Cipher.Decrypt(text) : text;
            serializedInput = WithoutFinalLineBreak(serializedInput);
            if (serializedInput.Length > 0) Deserialize();
            return true;
        }
        catch (StoreFormatException e)
        {
            _table = new Dictionary<string, object>(StringComparer.Ordinal);
            serializedInput = "";
            KeepAside(path, e.Message);
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Unreadable for now (locked, no permission): run on an empty table but never flush over it.
            _table = new Dictionary<string, object>(StringComparer.Ordinal);
            serializedInput = "";
            _blockedPath = path;
            _keptAside = true;
            Log("SaveStore: " + Name + " could not open " + Path.GetFileName(path) + ": " + e.Message);
            return true;
        }
    }

    private void Deserialize() => _table = StoreText.Deserialize(serializedInput, Log);

    private static string ReadText(string path)
    {
        string text = File.ReadAllText(path, new UTF8Encoding(false, throwOnInvalidBytes: false));
        return text.Length > 0 && text[0] == '\uFEFF' ? text[1..] : text;
    }

    private static string WithoutFinalLineBreak(string text)
    {
        if (text.Length == 0 || text[^1] != '\n') return text;
        text = text[..^1];
        return text.Length > 0 && text[^1] == '\r' ? text[..^1] : text;
    }

    private void KeepAside(string path, string reason)
    {
        string aside = FreeAsideName(path);
        try
        {
            _keptAside = true;
            File.Move(path, aside);
            Log("SaveStore: " + Name + " could not read " + Path.GetFileName(path) + " (" + reason + "); kept it as " + Path.GetFileName(aside) + " and starts empty");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The file stays where it is; a flush would replace it, so refuse to flush over it.
            _blockedPath = path;
            Log("SaveStore: " + Name + " could not read " + Path.GetFileName(path) + " (" + reason + ") nor move it aside: " + e.Message);
        }
    }

    private string? _blockedPath;

    private string PreparedPath(string path)
    {
        if (_blockedPath != null && File.Exists(_blockedPath))
            throw new IOException("An unreadable save is still in place.");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    private static string FreeAsideName(string path)
    {
        string candidate = path + ".unreadable";
        for (int n = 1; File.Exists(candidate); n++) candidate = path + ".unreadable" + n;
        return candidate;
    }

    private void DeletePlainFile()
    {
        try
        {
            if (File.Exists(fileName)) File.Delete(fileName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log("SaveStore::Flush() deleting the plain file failed: " + fileName);
        }
    }

    private static void Log(string line) => Services.Log.Debug(line);
}
