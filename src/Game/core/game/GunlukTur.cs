namespace Varnorix.Game.MapScreen;

/// <summary>Starts the computer countries' operations chosen by their daily turn.</summary>
public interface IOperasyonBaslatici
{
    /// <summary>An intelligence mission of the first country against the second.</summary>
    void Casus(string casus, string hedef, string bolge1, string bolge2);

    /// <summary>A strike of the first country on the second.</summary>
    void Asker(string saldiran, string hedef, string bolge1, string bolge2);

    /// <summary>A random incident between two countries with the shipment threshold.</summary>
    void Olay(int yuzde, string ulke1, string ulke2, string bolge1, string bolge2);
}

/// <summary>
/// The computer countries' daily turn: each country's stance cools down, a hostile one may spy on or strike the
/// player, and on most days one incident between two countries of the blocs plays out.
/// </summary>
public static class GunlukTur
{
    public const int OlayGunuEnAz = 24;
    public const int CasusEnAz = 72;
    public const int SaldiriEnAz = 49;

    /// <summary>The incident pairs by draw 1..8: indices into (first none-bloc, B, D, second none-bloc) and the threshold.</summary>
    public static readonly IReadOnlyList<(int Birinci, int Ikinci, int Yuzde)> OlayTablosu =
    [
        (0, 1, 80), (0, 2, 82), (1, 0, 90), (1, 2, 86), (2, 0, 89), (2, 1, 87), (0, 3, 81), (3, 0, 84),
    ];

    private static readonly string[] Bloklar = ["YOK", "B", "D"];

    /// <summary>One turn over the countries ("border_" + code) in map order.</summary>
    public static void Oynat(IOyunSunum sunum, IReadOnlyList<string> ulkeler, IOperasyonBaslatici baslat) =>
        Oynat(sunum, new TurUlkeleri(ulkeler), baslat);

    /// <summary>One turn over the countries of a prepared table, in map order.</summary>
    public static void Oynat(IOyunSunum sunum, TurUlkeleri ulkeler, IOperasyonBaslatici baslat)
    {
        int gunZari = Fonksiyonlar.RastgeleNUMARA(1, 100);
        string oyuncu = KaydetSpecial.Veri_getir("devlet_kod", Fonksiyonlar.Sifir);
        List<string>[]? bloklar = gunZari < OlayGunuEnAz ? null : [[], [], []];
        // The regions of each holder, read once for the whole turn (the turn changes no holder).
        Dictionary<string, List<string>>? sahipler = null;
        string Bolge(string kod) => Fonksiyonlar.BolgeSec(sahipler ??= Fonksiyonlar.BolgeSahipleri(sunum), kod);
        for (int i = 0; i < ulkeler.Adet; i++)
        {
            string kod = ulkeler.Kod(i);
            // The record as the cool-down left it: read once, under the lock the cool-down holds anyway.
            string kayit = YapayzekaFAST.Diplomasi_Seviye_THREAD(sunum, ulkeler.Anahtar(i));
            // One walk over the record: the bloc comes before the stance.
            var alanlar = new Fonksiyonlar.AlanGezgini(kayit, '#');
            ReadOnlySpan<char> blokAlani = alanlar.Alan(CountryRecord.IncidentBloc);
            ReadOnlySpan<char> tavir = alanlar.Alan(CountryRecord.Stance);
            bool e5 = tavir.SequenceEqual(StanceLevel.E5);
            if ((e5 || tavir.SequenceEqual(StanceLevel.E4)) && Fonksiyonlar.RastgeleNUMARA(1, 100) >= CasusEnAz)
                baslat.Casus(Isim(kod), Isim(oyuncu), Bolge(kod), Bolge(oyuncu));
            if (e5 && Fonksiyonlar.RastgeleNUMARA(1, 100) >= SaldiriEnAz)
                baslat.Asker(Isim(kod), Isim(oyuncu), Bolge(kod), Bolge(oyuncu));
            if (bloklar == null) continue;
            int blok = BlokSirasi(blokAlani);
            if (blok >= 0) bloklar[blok].Add(kod);
        }
        if (bloklar == null || bloklar.Any(b => b.Count == 0)) return;

        string[] kodlar = [Sec(bloklar[0]), Sec(bloklar[1]), Sec(bloklar[2]), Sec(bloklar[0])];
        string[] bolgeler = kodlar.Select(Bolge).ToArray();
        string[] isimler = kodlar.Select(Isim).ToArray();
        var (birinci, ikinci, yuzde) = OlayTablosu[Fonksiyonlar.RastgeleNUMARA(1, OlayTablosu.Count) - 1];
        baslat.Olay(yuzde, isimler[birinci], isimler[ikinci], bolgeler[birinci], bolgeler[ikinci]);
    }

    private static int BlokSirasi(ReadOnlySpan<char> alan)
    {
        for (int i = 0; i < Bloklar.Length; i++)
            if (alan.SequenceEqual(Bloklar[i])) return i;
        return -1;
    }

    private static string Sec(List<string> liste) => liste[Fonksiyonlar.RastgeleNUMARA(0, liste.Count - 1)];

    private static string Isim(string kod) => Fonksiyonlar.Devlet_yonetici_isim_getir(kod, 1);
}

/// <summary>
/// The turn's countries with their codes and record keys, made once from the map's country names
/// ("border_" + code) rather than every day.
/// </summary>
public sealed class TurUlkeleri
{
    private readonly string[] _adlar, _kodlar, _anahtarlar;

    public TurUlkeleri(IReadOnlyList<string> ulkeler)
    {
        _adlar = [.. ulkeler];
        _kodlar = _adlar.Select(ad => ad.Replace("border_", "", StringComparison.Ordinal)).ToArray();
        _anahtarlar = _kodlar.Select(CountryRecord.Key).ToArray();
    }

    public int Adet => _adlar.Length;

    public string Kod(int i) => _kodlar[i];

    public string Anahtar(int i) => _anahtarlar[i];

    /// <summary>The table still holds exactly these names, in this order.</summary>
    public bool Ayni(IReadOnlyList<string> ulkeler)
    {
        if (ulkeler.Count != _adlar.Length) return false;
        for (int i = 0; i < _adlar.Length; i++)
            if (!string.Equals(ulkeler[i], _adlar[i], StringComparison.Ordinal)) return false;
        return true;
    }
}
