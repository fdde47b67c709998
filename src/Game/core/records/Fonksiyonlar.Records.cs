using System.Globalization;
using Varnorix.Engine.Platform;

namespace Varnorix.Game;

/// <summary>Record fields, number parsing and random numbers. Every helper catches its own failure.</summary>
public static partial class Fonksiyonlar
{
    public enum RegexOPERATOR
    {
        EKLE = 0,
        SIL = 1,
    }

    public const string Sifir = "0";

    private const NumberStyles WholeNumber = NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite | NumberStyles.AllowLeadingSign;

    /// <summary>Field n of a '#' record; "0" for no text or an index outside the fields.</summary>
    public static string RegexGetirKare(string? argu_data, int argu_istenen) => Alan(argu_data, '#', argu_istenen);

    /// <summary>Sub-field n of a '-' list; "0" for no text or an index outside the fields.</summary>
    public static string RegexGetirDetay(string? argu_data, int argu_istenen) => Alan(argu_data, '-', argu_istenen);

    /// <summary>The number of fields of a text split at one separator (empty fields count).</summary>
    public static int AlanSayisi(string? data, char isaret) => data == null ? 0 : data.AsSpan().Count(isaret) + 1;

    /// <summary>The record with one field replaced; "0" as the whole result when the index names no field.</summary>
    public static string RegexGuncelle(string? arg_data, string arg_isaret, int arg_istenen, string arg_deger) =>
        TryRegexGuncelle(arg_data, arg_isaret, arg_istenen, arg_deger, out string sonuc) ? sonuc : Sifir;

    /// <summary>Replaces field n; false (and the record untouched) when the index names no field.</summary>
    public static bool TryRegexGuncelle(string? arg_data, string arg_isaret, int arg_istenen, string arg_deger, out string sonuc)
    {
        sonuc = Sifir;
        try
        {
            if (arg_data == null || string.IsNullOrEmpty(arg_isaret) || arg_deger == null) return false;
            string[] alanlar = arg_data.Split(arg_isaret.ToCharArray());
            if (arg_istenen < 0 || arg_istenen >= alanlar.Length) return false;
            alanlar[arg_istenen] = arg_deger;
            sonuc = string.Join(arg_isaret, alanlar);
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>
    /// The record with a number field raised (EKLE, optionally capped) or lowered (SIL, optionally floored
    /// at 0); "0" as the whole result when the field or the amount is no 64-bit number.
    /// </summary>
    public static string RegexGELISMIS(RegexOPERATOR arg_operator, string? arg_data, string arg_isaret, int arg_istenen,
        string? arg_deger, bool arg_sifirlama, bool arg_ust_ch, long arg_ust_sayi) =>
        TryRegexGELISMIS(arg_operator, arg_data, arg_isaret, arg_istenen, arg_deger, arg_sifirlama, arg_ust_ch, arg_ust_sayi, out string sonuc)
            ? sonuc : Sifir;

    /// <summary><see cref="RegexGELISMIS"/> that says whether it worked; on failure the record is not changed.</summary>
    public static bool TryRegexGELISMIS(RegexOPERATOR arg_operator, string? arg_data, string arg_isaret, int arg_istenen,
        string? arg_deger, bool arg_sifirlama, bool arg_ust_ch, long arg_ust_sayi, out string sonuc)
    {
        sonuc = Sifir;
        try
        {
            if (arg_data == null || string.IsNullOrEmpty(arg_isaret)) return false;
            string[] alanlar = arg_data.Split(arg_isaret.ToCharArray());
            if (arg_istenen < 0 || arg_istenen >= alanlar.Length) return false;
            if (!TryLong(alanlar[arg_istenen], out long a) || !TryLong(arg_deger, out long d)) return false;
            long yeni = arg_operator switch
            {
                RegexOPERATOR.SIL => arg_sifirlama ? Math.Max(0, checked(a - d)) : checked(a - d),
                RegexOPERATOR.EKLE => arg_ust_ch ? Math.Min(arg_ust_sayi, checked(a + d)) : checked(a + d),
                _ => 0,
            };
            alanlar[arg_istenen] = yeni.ToString(CultureInfo.InvariantCulture);
            sonuc = string.Join(arg_isaret, alanlar);
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>Field n of the record stored under the key in the save slot (a missing key is stored as "0").</summary>
    public static string HIZLI_ANAHTAR_BUL(string argu_anahtar, int argu_numara)
    {
        try
        {
            return RegexGetirKare(KaydetSpecial.Veri_getir(argu_anahtar, Sifir), argu_numara);
        }
        catch (Exception)
        {
            return Sifir;
        }
    }

    /// <summary>
    /// Replaces one '#' field of the record under the key and flushes the slot, as one step under the store
    /// lock. A field number the record lacks leaves the record as it is (and is logged). True when stored.
    /// </summary>
    public static bool HIZLI_ANAHTAR_DUZENLE(string argu_anahtar, int argu_numara, string argu_deger)
    {
        try
        {
            using (KaydetSpecial.StoreLock.EnterScope())
            {
                string kayit = KaydetSpecial.Veri_getir(argu_anahtar, Sifir);
                if (!TryRegexGuncelle(kayit, "#", argu_numara, argu_deger, out string yeni))
                {
                    Services.Log.Debug("KRİTİK HATA >>> HIZLI_DUZENLE_BOLGE");
                    return false;
                }
                KaydetSpecial.Oyuncu_set(argu_anahtar, yeni);
                KaydetSpecial.Oyuncu_flush_sirala();
                return true;
            }
        }
        catch (Exception)
        {
            Services.Log.Debug("KRİTİK HATA >>> HIZLI_DUZENLE_BOLGE");
            return false;
        }
    }

    /// <summary>Research level n of the research key is done (its field n is "1").</summary>
    public static bool TEKNO_DURUM(string argu_kod, int argu_numara) =>
        string.Equals(HIZLI_ANAHTAR_BUL(argu_kod, argu_numara), "1", StringComparison.Ordinal);

    /// <summary>One day counted down: max(0, n - 1) in decimal.</summary>
    public static string GunAzaltDeger(string? argu_gun) =>
        Math.Max(0L, CEVIR_INTEGER(argu_gun) - 1L).ToString(CultureInfo.InvariantCulture);

    /// <summary>The day counter is a multiple of the period.</summary>
    public static bool GunModTespit(int hangi_gun)
    {
        try
        {
            return GunKalan(hangi_gun) == 0;
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>The day counter's remainder by the period.</summary>
    public static int GunModTespitSadeceRakam(int hangi_gun)
    {
        try
        {
            return GunKalan(hangi_gun);
        }
        catch (Exception)
        {
            return 0;
        }
    }

    private static int GunKalan(int period) => CEVIR_INTEGER(KaydetSpecial.Veri_getir("dunya_tarih", Sifir)) % period;

    /// <summary>A 32-bit whole number (blanks and a sign allowed); 0 and a log line for anything else.</summary>
    public static int CEVIR_INTEGER(string? gelen)
    {
        if (gelen == null) return 0;
        if (int.TryParse(gelen, WholeNumber, CultureInfo.InvariantCulture, out int sayi)) return sayi;
        Services.Log.Debug("hata CEVIR_INTEGER: not a whole number in the 32-bit range");
        return 0;
    }

    /// <summary>A 64-bit whole number (blanks and a sign allowed); 0 and a log line for anything else.</summary>
    public static long CEVIR_LONG(string? gelen)
    {
        if (gelen == null) return 0;
        if (long.TryParse(gelen, WholeNumber, CultureInfo.InvariantCulture, out long sayi)) return sayi;
        Services.Log.Debug("hata CEVIR_LONG: not a whole number in the 64-bit range");
        return 0;
    }

    /// <summary>A finite decimal number with optional fraction and exponent; 0 and a log line otherwise.</summary>
    public static float CEVIR_FLOAT(string? gelen)
    {
        if (gelen != null
            && float.TryParse(gelen, NumberStyles.Float, CultureInfo.InvariantCulture, out float sayi)
            && float.IsFinite(sayi))
            return sayi;
        Services.Log.Debug("hata CEVIR_FLOAT: not a finite decimal number");
        return 0f;
    }

    /// <summary>A uniform integer from min to max, both included; min when min is max + 1; 0 and a log line below that.</summary>
    public static int RastgeleNUMARA(int argu_min, int argu_max)
    {
        try
        {
            if ((long)argu_min == (long)argu_max + 1) return argu_min;
            if (argu_min > argu_max)
                throw new ArgumentOutOfRangeException(nameof(argu_min), "RastgeleNUMARA: the lower end " + argu_min.ToString(CultureInfo.InvariantCulture)
                    + " lies above the upper end " + argu_max.ToString(CultureInfo.InvariantCulture));
            return Services.Random.Range(argu_min, argu_max);
        }
        catch (ArgumentOutOfRangeException e)
        {
            Services.Log.Error("Fonksiyonlar.Records failed", e);
            return 0;
        }
    }

    /// <summary>The integer syntax of the number helpers, without a log line; an absent text is 0.</summary>
    internal static bool TryLong(string? text, out long value)
    {
        value = 0;
        return text == null || long.TryParse(text, WholeNumber, CultureInfo.InvariantCulture, out value);
    }

    /// <summary>Whether field n of the record is the value, read in place (as <see cref="RegexGetirKare"/> would give it).</summary>
    public static bool AlanEsit(string? data, char isaret, int n, string deger) => AlanYeri(data, isaret, n).SequenceEqual(deger);

    internal static ReadOnlySpan<char> AlanYeri(string? data, char isaret, int n)
    {
        if (data == null || n < 0) return Sifir;
        int start = 0;
        for (int i = 0; i < n; i++)
        {
            int next = data.IndexOf(isaret, start);
            if (next < 0) return Sifir;
            start = next + 1;
        }
        int end = data.IndexOf(isaret, start);
        return end < 0 ? data.AsSpan(start) : data.AsSpan(start, end - start);
    }

    /// <summary>
    /// Reads fields of one record front to back in a single walk, each as <see cref="AlanYeri"/> gives it
    /// ("0" past the end). Fields must be asked for in rising order.
    /// </summary>
    internal ref struct AlanGezgini(string? data, char isaret)
    {
        private readonly ReadOnlySpan<char> _veri = data;
        private readonly char _isaret = isaret;
        private int _alan, _bas;
        private bool _bitti = data == null;

        /// <summary>The last field asked for exists in the record.</summary>
        public readonly bool Var => !_bitti;

        public ReadOnlySpan<char> Alan(int n)
        {
            if (n < _alan) throw new ArgumentOutOfRangeException(nameof(n), "Fields are read in rising order.");
            while (!_bitti && _alan < n)
            {
                int sonraki = _veri[_bas..].IndexOf(_isaret);
                if (sonraki < 0) _bitti = true;
                else
                {
                    _bas += sonraki + 1;
                    _alan++;
                }
            }
            if (_bitti) return Sifir;
            ReadOnlySpan<char> kalan = _veri[_bas..];
            int son = kalan.IndexOf(_isaret);
            return son < 0 ? kalan : kalan[..son];
        }
    }

    private static string Alan(string? data, char isaret, int n) => AlanYeri(data, isaret, n).ToString();
}
