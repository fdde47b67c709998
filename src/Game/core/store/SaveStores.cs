namespace Varnorix.Game.Store;

/// <summary>The four stores of the game session: three save slots and the settings.</summary>
public static class SaveStores
{
    /// <summary>The one recursive store lock that every store operation of the session holds.</summary>
    public static Lock StoreLock => GameSession.Current.StoreLock;

    private static Set _set
    {
        get => GameSession.Current.Stores;
        set => GameSession.Current.Stores = value;
    }

    public static SaveStore KaydetOyun1 => _set.Oyun1;
    public static SaveStore KaydetOyun2 => _set.Oyun2;
    public static SaveStore KaydetOyun3 => _set.Oyun3;
    public static SaveStore KaydetAyar => _set.Ayar;

    /// <summary>The four stores in the order the settings reset empties them.</summary>
    public static IReadOnlyList<SaveStore> All => _set.All;

    /// <summary>
    /// Empties and flushes the settings and the three slots in this order, holding the store lock throughout
    /// (the settings reset).
    /// </summary>
    public static void DeleteAllAndFlush()
    {
        using (StoreLock.EnterScope())
        {
            foreach (SaveStore store in All)
            {
                store.DeleteAll();
                store.Flush();
            }
        }
    }

    /// <summary>Forgets every loaded table, as at a fresh launch (a relaunch on the same data folder), once the queued flushes are written.</summary>
    public static void Reset()
    {
        KaydetSpecial.Oyuncu_flush_bekle();
        using (StoreLock.EnterScope()) _set = new Set(StoreLock);
    }

    /// <summary>The stores of one session, all under its store lock.</summary>
    internal sealed class Set
    {
        public readonly SaveStore Oyun1;
        public readonly SaveStore Oyun2;
        public readonly SaveStore Oyun3;
        public readonly SaveStore Ayar;
        public readonly IReadOnlyList<SaveStore> All;

        public Set(Lock storeLock)
        {
            Oyun1 = new(SaveStoreFiles.Oyun1, storeLock);
            Oyun2 = new(SaveStoreFiles.Oyun2, storeLock);
            Oyun3 = new(SaveStoreFiles.Oyun3, storeLock);
            Ayar = new(SaveStoreFiles.Ayar, storeLock);
            All = Array.AsReadOnly([Ayar, Oyun1, Oyun2, Oyun3]);
        }
    }
}
