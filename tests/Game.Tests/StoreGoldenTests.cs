/*
 * Guards the save format against files checked in next to the tests: one enciphered slot and the
 * plain text of the same table. The tests write the table and compare bytes, read the enciphered
 * file and write it again, and turn the plain file into the enciphered one. Byte comparison works
 * because the same key and the same entry order give the same cipher text.
 */
using System.Runtime.CompilerServices;

namespace Varnorix.Game.Tests;

/// <summary>
/// A save slot written by this code is checked in as bytes: the code must read it back and write the very
/// same bytes again, so a change of the file format cannot go unnoticed.
/// </summary>
public sealed class StoreGoldenTests : IDisposable
{
    /// <summary>
    /// Its first four characters are part of the key, so another id would change the enciphered
    /// bytes.
    /// </summary>
    private const string GoldenDevice = "G0ld-device";
    private readonly StoreTestEnv _env = new(GoldenDevice);

    public void Dispose() => _env.Dispose();

    /// <summary>
    /// The compiler fills in the path of this source file, so the golden folder is found beside the
    /// source and not in the build output.
    /// </summary>
    private static string GoldenPath([CallerFilePath] string source = "") =>
        Path.Combine(Path.GetDirectoryName(source)!, "golden", "slot1-" + SaveStoreFiles.Oyun1.SecureFile);

    private static string GoldenPlainPath([CallerFilePath] string source = "") =>
        Path.Combine(Path.GetDirectoryName(source)!, "golden", "slot1-" + SaveStoreFiles.Oyun1.PlainFile);

    /// <summary>
    /// The order matters, since entries are written in the order they were added. The values cover
    /// separators, backslashes, blanks at the ends, an empty key, an empty value, the lowest 64-bit
    /// number and several scripts.
    /// </summary>
    private static readonly (string Key, string Value)[] Table =
    [
        ("oyun_durum", "DEVAM"),
        ("devlet_kod", "turkiye"),
        ("devlet_isim1", "Turkey-Türkiye"),
        ("devlet_lider_ad", "  Ayşe ; Öz : \\ "),
        ("devlet_para", "-9223372036854775808"),
        ("dunya_tarih", "1"),
        ("sys_hedef_savas", "0-3-1-0-0-0-0-0-0-0"),
        ("ulke_cad", "cad#Chad-Çad#N’Djamena-Encamena#2#0-0#YOK#ÜYE"),
        ("kosova_bolge1", "kosova#0#1800000#2#10887#1#100#0#K1#0-0#Priştine-Pristina"),
        ("", "empty key"),
        ("empty value", ""),
        ("a : b ; c", " : ; \\; \\: "),
        ("हिन्दी", "العربية"),
    ];

    [Fact]
    public void Writing_the_table_gives_the_golden_bytes()
    {
        foreach (var (key, value) in Table) KaydetSpecial.Oyuncu_set(key, value);
        KaydetSpecial.Oyuncu_flush();
        Assert.Equal(File.ReadAllBytes(GoldenPath()), File.ReadAllBytes(_env.PathOf(SaveStoreFiles.Oyun1.SecureFile)));
    }

    [Fact]
    public void The_golden_file_reads_back_and_rewrites_to_the_same_bytes()
    {
        byte[] golden = File.ReadAllBytes(GoldenPath());
        string secure = _env.PathOf(SaveStoreFiles.Oyun1.SecureFile);
        File.WriteAllBytes(secure, golden);

        // Loads the slot, so the golden file must be in place before this.
        Assert.Equal(Table.Length, SaveStores.KaydetOyun1.Count);
        foreach (var (key, value) in Table) Assert.Equal(value, KaydetSpecial.Veri_getir(key, "missing"));
        // Setting the value it already has still counts as a change. Without it the flush would
        // write nothing and the comparison would only see the planted file.
        KaydetSpecial.Oyuncu_set("dunya_tarih", "1");
        KaydetSpecial.Oyuncu_flush();
        Assert.Equal(golden, File.ReadAllBytes(secure));
        // A clean load and write log nothing.
        Assert.Empty(_env.Log.Lines);
    }

    [Fact]
    public void The_plain_text_of_the_golden_table_reads_and_flushes_to_the_golden_cipher()
    {
        // Checks the text layer alone before the cipher comes in.
        Assert.Equal(File.ReadAllText(GoldenPlainPath()), StoreText.Serialize(Table.Select(e => KeyValuePair.Create(e.Key, (object)e.Value))));
        string plain = _env.PathOf(SaveStoreFiles.Oyun1.PlainFile);
        File.Copy(GoldenPlainPath(), plain);

        foreach (var (key, value) in Table) Assert.Equal(value, KaydetSpecial.Veri_getir(key, "missing"));
        KaydetSpecial.Oyuncu_set("dunya_tarih", "1");
        KaydetSpecial.Oyuncu_flush();
        Assert.Equal(File.ReadAllBytes(GoldenPath()), File.ReadAllBytes(_env.PathOf(SaveStoreFiles.Oyun1.SecureFile)));
        Assert.False(File.Exists(plain));
    }
}
