using System.Text.Json;

namespace Varnorix.Game.Localization;

/// <summary>
/// Reads a language table embedded in the assembly: a JSON array of {"key", "text"} objects in
/// catalogue order. A language whose table is not shipped yet reads as empty.
/// </summary>
internal static class SozlukTablosu
{
    private static string KaynakAdi(string tablo) => "localization/" + tablo + ".json";

    /// <summary>Whether the table is shipped in the assembly.</summary>
    public static bool Var(string tablo) =>
        typeof(SozlukTablosu).Assembly.GetManifestResourceInfo(KaynakAdi(tablo)) is not null;

    /// <summary>Adds the table's pairs in order; a key already present throws.</summary>
    public static void Ekle(Dictionary<string, string> hedef, string tablo)
    {
        foreach (var (anahtar, metin) in Oku(tablo))
            hedef.Add(anahtar, metin);
    }

    /// <summary>The table's pairs in table order; empty when the table is not shipped.</summary>
    public static IReadOnlyList<KeyValuePair<string, string>> Oku(string tablo)
    {
        using var akis = typeof(SozlukTablosu).Assembly.GetManifestResourceStream(KaynakAdi(tablo));
        if (akis is null)
            return [];

        using var belge = JsonDocument.Parse(akis);
        if (belge.RootElement.ValueKind != JsonValueKind.Array)
            throw Bozuk(tablo, "the root is not an array");

        var satirlar = new List<KeyValuePair<string, string>>(belge.RootElement.GetArrayLength());
        foreach (var satir in belge.RootElement.EnumerateArray())
        {
            var anahtar = Alan(satir, "key", tablo);
            satirlar.Add(new(anahtar, Alan(satir, "text", tablo)));
        }
        return satirlar;
    }

    private static string Alan(JsonElement satir, string ad, string tablo)
    {
        if (satir.ValueKind != JsonValueKind.Object
            || !satir.TryGetProperty(ad, out var deger)
            || deger.ValueKind != JsonValueKind.String)
            throw Bozuk(tablo, "row " + satir.GetRawText() + " has no string \"" + ad + "\"");
        return deger.GetString()!;
    }

    private static InvalidDataException Bozuk(string tablo, string neden) =>
        new("Language table " + KaynakAdi(tablo) + " is malformed: " + neden + ".");
}
