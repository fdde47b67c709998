namespace Varnorix.Game.Store;

/// <summary>
/// The fixed names of one store: its two files in the data folder and the setting that holds its
/// four key characters (with the build's default).
/// </summary>
public sealed record SaveStoreFiles(string Name, string PlainFile, string SecureFile, string KeySetting, string DefaultKeyText)
{
    public static readonly SaveStoreFiles Oyun1 = new("KaydetOyun1",
        "829868259917114477433415.txt", "752353606912925850355899.txt", "store.key.KaydetOyun1", "Vr7k");

    public static readonly SaveStoreFiles Oyun2 = new("KaydetOyun2",
        "383956702894132943876392.txt", "306441625378479938798876.txt", "store.key.KaydetOyun2", "Qz4m");

    public static readonly SaveStoreFiles Oyun3 = new("KaydetOyun3",
        "972374402422256982575920.txt", "894858749418179466922915.txt", "store.key.KaydetOyun3", "Hb2x");

    public static readonly SaveStoreFiles Ayar = new("KaydetAyar",
        "671902526462845399275448.txt", "130008448946303506622443.txt", "store.key.KaydetAyar", "Ns9p");

    /// <summary>The four stores: the three slots, then the settings.</summary>
    public static IReadOnlyList<SaveStoreFiles> All => [Oyun1, Oyun2, Oyun3, Ayar];
}
