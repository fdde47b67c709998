using Varnorix.Engine.Platform;

namespace Varnorix.Game.Target;

/// <summary>
/// A stored record read once for a face or a rule. A field the record lacks or a number that does not parse
/// reads as "0" and logs one line naming the key and the field; nothing is written back.
/// </summary>
public sealed class KayitOkuyucu
{
    private readonly string[] _alanlar;
    private readonly HashSet<(int, int)> _bildirilen = [];

    public KayitOkuyucu(string anahtar, string kayit)
    {
        Anahtar = anahtar;
        Kayit = kayit;
        _alanlar = kayit.Split('#');
    }

    public string Anahtar { get; }

    public string Kayit { get; }

    /// <summary>The record under a save-slot key; a missing key reads as "0" and is not added to the slot.</summary>
    public static KayitOkuyucu Oku(string anahtar) => new(anahtar, KaydetSpecial.Veri_bak(anahtar, Fonksiyonlar.Sifir));

    /// <summary>A record that answers "0" for every field without a word: what a damaged reference reads as.</summary>
    public static KayitOkuyucu Tarafsiz(string anahtar) => new(anahtar, Fonksiyonlar.Sifir, sessiz: true);

    private readonly bool _sessiz;

    private KayitOkuyucu(string anahtar, string kayit, bool sessiz) : this(anahtar, kayit) => _sessiz = sessiz;

    /// <summary>Logs once that field n is damaged in this way (e.g. "names no country, read as neutral").</summary>
    public void Hasarli(int n, string ne) => Bildir(n, -1, ne);

    /// <summary>Field n as text; "0" (logged) when the record has no field n.</summary>
    public string Alan(int n)
    {
        if (n >= 0 && n < _alanlar.Length) return _alanlar[n];
        Bildir(n, -1, "has no field, shown as 0");
        return Fonksiyonlar.Sifir;
    }

    /// <summary>Sub-field s of field n ('-' list); "0" (logged) when it is missing.</summary>
    public string Alt(int n, int s)
    {
        string alan = Alan(n);
        if (s >= 0 && s < Fonksiyonlar.AlanSayisi(alan, '-')) return Fonksiyonlar.RegexGetirDetay(alan, s);
        Bildir(n, s, "has no sub-field, shown as 0");
        return Fonksiyonlar.Sifir;
    }

    /// <summary>Field n as a 64-bit number; 0 (logged) when it is none.</summary>
    public long Sayi(int n) => Sayi(Alan(n), n, -1);

    /// <summary>Sub-field s of field n as a 64-bit number; 0 (logged) when it is none.</summary>
    public long AltSayi(int n, int s) => Sayi(Alt(n, s), n, s);

    private long Sayi(string metin, int n, int s)
    {
        if (Fonksiyonlar.TryLong(metin, out long sayi)) return sayi;
        Bildir(n, s, "holds no number, shown as 0");
        return 0;
    }

    private void Bildir(int n, int s, string ne)
    {
        if (_sessiz || !_bildirilen.Add((n, s))) return;
        string yer = s < 0 ? "field " + n : "field " + n + "/" + s;
        Services.Log.Warning("Damaged record \"" + Anahtar + "\": " + yer + " " + ne);
    }
}
