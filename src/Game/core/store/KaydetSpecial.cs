namespace Varnorix.Game.Store;

/// <summary>
/// The one way game code reads and writes stored state. A present target (callers pass "AYAR") means the
/// settings store; no target means the save slot that <see cref="GlobalVariables.kaydet_dosya"/> selects
/// (any other slot code reaches the settings store). Every operation holds the recursive store lock from
/// before the routing to the end of the store operation; hold <see cref="StoreLock"/> yourself around
/// several operations that must not interleave with the other thread, never across a yield or thread hop.
/// </summary>
public static class KaydetSpecial
{
    public const string AYAR = "AYAR";

    public static Lock StoreLock => SaveStores.StoreLock;

    public static string Veri_getir(string argu_anahtar, string argu_varsayilan, string? argu_hedef = null)
    {
        using (StoreLock.EnterScope()) return Hedef(argu_hedef).GetString(argu_anahtar, argu_varsayilan);
    }

    /// <summary>The value under the key, or the default when it is missing; unlike <see cref="Veri_getir"/> it adds no key.</summary>
    public static string Veri_bak(string argu_anahtar, string argu_varsayilan, string? argu_hedef = null)
    {
        using (StoreLock.EnterScope()) return Hedef(argu_hedef).TryGetString(argu_anahtar, out string deger) ? deger : argu_varsayilan;
    }

    public static void Oyuncu_set(string argu_anahtar, string argu_deger, string? argu_hedef = null)
    {
        using (StoreLock.EnterScope()) Hedef(argu_hedef).SetString(argu_anahtar, argu_deger);
    }

    /// <summary>Writes the store now, after the queued flushes (the quit and the end of a session flush so).</summary>
    public static void Oyuncu_flush(string? argu_hedef = null) => Oyuncu_flush_dene(argu_hedef);

    /// <summary>The same flush; false when the file could not be written (the change stays for the next flush).</summary>
    public static bool Oyuncu_flush_dene(string? argu_hedef = null)
    {
        Oyuncu_flush_bekle();
        // The store is picked under the lock; the flush takes it itself only to copy the table out.
        SaveStore store;
        using (StoreLock.EnterScope()) store = Hedef(argu_hedef);
        store.Flush();
        return !store.WriteFailing;
    }

    /// <summary>
    /// The flush an action asks for: the table is copied now, under the store lock and in order with every other
    /// flush, and written off the main thread. A relaunch, the quit flush and the end of the session wait for it;
    /// a failed write is told by the save warning as any other. Safe while holding the store lock.
    /// </summary>
    public static Task Oyuncu_flush_sirala(string? argu_hedef = null)
    {
        using (StoreLock.EnterScope()) return Sirala(Hedef(argu_hedef));
    }

    /// <summary>Copies one store's table now and queues its write; the task ends once it is written (at once when unchanged).</summary>
    public static Task Sirala(SaveStore store) =>
        store.TakeCopy() is { } kopya ? GameSession.Current.Flushes.Enqueue(() => store.WriteCopy(kopya)) : Task.CompletedTask;

    /// <summary>Waits until the queued flushes are on disk; nothing to wait for while the store lock is held here.</summary>
    public static void Oyuncu_flush_bekle()
    {
        // A queued write takes the store lock for its outcome: waiting for it under that lock would never end.
        // The copies are ordered, so a flush made now under the lock still never loses to an older one.
        if (StoreLock.IsHeldByCurrentThread) return;
        GameSession.Current.Flushes.Drain();
    }

    /// <summary>
    /// Read-modify-write of one key as one step under the store lock: reads the value (inserting the default
    /// when missing), passes it to <paramref name="degistir"/> and stores the result. A null result leaves the
    /// stored value as it was. Returns the value stored afterwards.
    /// </summary>
    public static string Veri_guncelle(string argu_anahtar, string argu_varsayilan, Func<string, string?> degistir, string? argu_hedef = null)
    {
        using (StoreLock.EnterScope())
        {
            SaveStore store = Hedef(argu_hedef);
            string old = store.GetString(argu_anahtar, argu_varsayilan);
            string? changed = degistir(old);
            if (changed == null) return old;
            store.SetString(argu_anahtar, changed);
            return changed;
        }
    }

    /// <summary>The store that a target and the current slot select.</summary>
    public static SaveStore Hedef(string? argu_hedef)
    {
        if (argu_hedef != null) return SaveStores.KaydetAyar;
        return GlobalVariables.kaydet_dosya switch
        {
            "111" => SaveStores.KaydetOyun1,
            "222" => SaveStores.KaydetOyun2,
            "333" => SaveStores.KaydetOyun3,
            _ => SaveStores.KaydetAyar,
        };
    }
}
