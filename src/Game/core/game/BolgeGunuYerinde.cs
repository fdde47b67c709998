using System.Globalization;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Varnorix.Game.MapScreen;

/// <summary>
/// A region's everyday day on its record text: the fields are found once, the figures are read from spans and
/// the new record is written in one pass, the unchanged fields copied as they stand. It takes only the case with
/// no construction or capital offer running and every number it reads well formed; anything else goes to the
/// field-by-field path, which logs and keeps damaged records as before. The three steps run 285 times a day,
/// so they are compiled optimised from the first day rather than after the runtime's warm-up.
/// </summary>
internal static class BolgeGunuYerinde
{
    /// <summary>The size of the field start table: every field read or written here, and the end of the last.</summary>
    internal const int TabloBoyu = RegionRecord.ReportDays + 2;

    /// <summary>The longest record written here (the new text is built on the stack).</summary>
    private const int EnUzunKayit = 4000;

    // Room for the changed numbers beyond the old text: four 64-bit numbers and three 32-bit ones.
    private const int SayiPayi = 4 * 20 + 3 * 11 + 8;

    private static readonly int[] YatirimKazanci = [.. Fonksiyonlar.invest_kazan];

    private static readonly int[] DegisenAlanlar =
        [RegionRecord.Bank, RegionRecord.Population, RegionRecord.Happiness, RegionRecord.ZoneDamage, RegionRecord.ReportDays];

    private const NumberStyles TamSayi = NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite | NumberStyles.AllowLeadingSign;

    /// <summary>The day's new values of the changed fields.</summary>
    internal readonly record struct Gun(long Nufus, long Banka, long Hasar, long Mutluluk, long Rapor0, long Rapor1, long Rapor2);

    /// <summary>
    /// Fills <paramref name="baslar"/> with the start of each field up to the report days and the start of the
    /// next one (or one past the record's end); false when the record is too long or too short for a day.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static bool Alanlar(string kayit, Span<int> baslar)
    {
        if (kayit.Length > EnUzunKayit) return false;
        baslar[0] = 0;
        int alan = 1;
        // Sixteen characters at a time: each '#' found in the block starts the next field.
        ReadOnlySpan<ushort> metin = MemoryMarshal.Cast<char, ushort>(kayit.AsSpan());
        Vector256<ushort> ayrac = Vector256.Create((ushort)'#');
        int i = 0;
        for (; i <= metin.Length - Vector256<ushort>.Count; i += Vector256<ushort>.Count)
        {
            uint bulunan = Vector256.Equals(Vector256.Create(metin.Slice(i, Vector256<ushort>.Count)), ayrac).ExtractMostSignificantBits();
            while (bulunan != 0)
            {
                baslar[alan++] = i + BitOperations.TrailingZeroCount(bulunan) + 1;
                if (alan == baslar.Length) return true;
                bulunan &= bulunan - 1;
            }
        }
        for (; i < metin.Length; i++)
        {
            if (metin[i] != '#') continue;
            baslar[alan++] = i + 1;
            if (alan == baslar.Length) return true;
        }
        baslar[alan] = kayit.Length + 1;
        return alan > RegionRecord.ReportDays;
    }

    internal static ReadOnlySpan<char> Alan(string kayit, ReadOnlySpan<int> baslar, int alan) =>
        kayit.AsSpan(baslar[alan], baslar[alan + 1] - 1 - baslar[alan]);

    /// <summary>The day's new values; false when the record needs the field-by-field path.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static bool Hesapla(string kayit, ReadOnlySpan<int> baslar, (int Para, int Nufus) destek, out Gun gun)
    {
        gun = default;
        if (Bir(Alt(Alan(kayit, baslar, RegionRecord.InvestmentBuild), RegionRecord.RunningSub))
            || Bir(Alt(Alan(kayit, baslar, RegionRecord.CapitalOffer), RegionRecord.RunningSub)))
            return false;

        if (!Long(Alan(kayit, baslar, RegionRecord.Population), out long nufus)
            || !Long(Alan(kayit, baslar, RegionRecord.Bank), out long banka)
            || !Long(Alan(kayit, baslar, RegionRecord.DailyBirths), out long dogum)
            || !Long(Alan(kayit, baslar, RegionRecord.DailyDeaths), out long olum)
            || !Long(Alan(kayit, baslar, RegionRecord.DailyIncome), out long gelir)
            || !Long(Alan(kayit, baslar, RegionRecord.DailyExpenses), out long gider)
            || !Int(Alan(kayit, baslar, RegionRecord.Happiness), out int mutluluk0)
            || !Int(Alan(kayit, baslar, RegionRecord.ZoneDamage), out int hasar))
            return false;

        ReadOnlySpan<char> vergi = Alan(kayit, baslar, RegionRecord.Tax);
        bool vergiAcik = Bir(Alt(vergi, RegionRecord.TaxOnSub));
        int seviye = 0;
        if (vergiAcik && !Int(Alt(vergi, RegionRecord.TaxLevelSub), out seviye)) return false;

        // The investment counts in one walk along the list; a count past its end is 0.
        long yatirim = 0;
        ReadOnlySpan<char> yatirimlar = Alan(kayit, baslar, RegionRecord.Investments);
        bool listeBitti = false;
        foreach (int kazanc in YatirimKazanci)
        {
            ReadOnlySpan<char> parca = Fonksiyonlar.Sifir;
            if (!listeBitti)
            {
                int ayrac = yatirimlar.IndexOf('-');
                listeBitti = ayrac < 0;
                parca = listeBitti ? yatirimlar : yatirimlar[..ayrac];
                if (!listeBitti) yatirimlar = yatirimlar[(ayrac + 1)..];
            }
            if (!Int(parca, out int adet)) return false;
            yatirim += (long)kazanc * adet;
        }

        ReadOnlySpan<char> raporlar = Alan(kayit, baslar, RegionRecord.ReportDays);
        if (!Int(Alt(raporlar, RegionRecord.ReportEconomySub), out int rapor0)
            || !Int(Alt(raporlar, RegionRecord.ReportPopulationSub), out int rapor1)
            || !Int(Alt(raporlar, RegionRecord.ReportProductionSub), out int rapor2))
            return false;

        long vergiGeliri = 0, vergiMutluluk = 0;
        if (vergiAcik)
        {
            Int128 vatandas = (Int128)VergiPayi(Alan(kayit, baslar, RegionRecord.Quality)) * nufus / 100;
            vergiGeliri = (vatandas < 0 ? 0 : (long)vatandas) * Fonksiyonlar.TabloDeger(Fonksiyonlar.vergi_etki, seviye) / Fonksiyonlar.vergi_kes;
            vergiMutluluk = Fonksiyonlar.TabloDeger(Fonksiyonlar.vergi_mutluluk, seviye);
        }
        long buyume = Fonksiyonlar.PolitikaArtisi(Math.Max(0, dogum - olum), destek.Nufus);
        long gunluk = Fonksiyonlar.PolitikaArtisi(Math.Max(0, gelir - gider) + vergiGeliri + yatirim, destek.Para);

        if (!Topla(nufus, buyume, out long yeniNufus) || !Topla(banka, gunluk, out long yeniBanka)) return false;
        gun = new Gun(yeniNufus, yeniBanka, Math.Max(0, hasar - 1), Math.Clamp(mutluluk0 + vergiMutluluk, 0, 100),
            Math.Max(0L, rapor0 - 1L), Math.Max(0L, rapor1 - 1L), Math.Max(0L, rapor2 - 1L));
        return true;
    }

    /// <summary>The record with the day's fields written over it (the bank field as 0 when paid out).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static string Yaz(string kayit, ReadOnlySpan<int> baslar, in Gun gun, bool bankaOdendi)
    {
        Span<char> yeni = stackalloc char[kayit.Length + SayiPayi];
        int n = 0, okunan = 0;
        // The changed fields in record order; the text between them is copied in one piece.
        foreach (int alan in DegisenAlanlar)
        {
            ReadOnlySpan<char> arasi = kayit.AsSpan(okunan, baslar[alan] - okunan);
            arasi.CopyTo(yeni[n..]);
            n += arasi.Length;
            okunan = baslar[alan + 1] - 1;
            switch (alan)
            {
                case RegionRecord.Bank: n += Sayi(bankaOdendi ? 0 : gun.Banka, yeni[n..]); break;
                case RegionRecord.Population: n += Sayi(gun.Nufus, yeni[n..]); break;
                case RegionRecord.Happiness: n += Sayi(gun.Mutluluk, yeni[n..]); break;
                case RegionRecord.ZoneDamage: n += Sayi(gun.Hasar, yeni[n..]); break;
                default:
                    n += Sayi(gun.Rapor0, yeni[n..]);
                    yeni[n++] = '-';
                    n += Sayi(gun.Rapor1, yeni[n..]);
                    yeni[n++] = '-';
                    n += Sayi(gun.Rapor2, yeni[n..]);
                    break;
            }
        }
        ReadOnlySpan<char> kalan = kayit.AsSpan(okunan);
        kalan.CopyTo(yeni[n..]);
        return new string(yeni[..(n + kalan.Length)]);
    }

    /// <summary>
    /// The country record with the amount added to its treasury; false when the field is missing, no number or
    /// the sum leaves the 64-bit range. A treasury in plain digits is changed on the text, any other form through
    /// the field helper.
    /// </summary>
    internal static bool HazineyeEkle(string ulke, long miktar, out string yeni)
    {
        int bas = 0;
        for (int alan = 0; alan < CountryRecord.Treasury && bas >= 0; alan++)
        {
            int ayrac = ulke.AsSpan(bas).IndexOf('#');
            bas = ayrac < 0 ? -1 : bas + ayrac + 1;
        }
        int son = bas < 0 ? -1 : ulke.AsSpan(bas).IndexOf('#');
        int bitis = son < 0 ? ulke.Length : bas + son;
        if (bas < 0 || !Rakamlar(ulke.AsSpan(bas, bitis - bas), 18, out long hazine))
            return Fonksiyonlar.TryRegexGELISMIS(Fonksiyonlar.RegexOPERATOR.EKLE, ulke, "#", CountryRecord.Treasury,
                miktar.ToString(CultureInfo.InvariantCulture), false, false, 0, out yeni);

        yeni = Fonksiyonlar.Sifir;
        if (!Topla(hazine, miktar, out long toplam)) return false;
        Span<char> sayi = stackalloc char[20];
        int uzunluk = Sayi(toplam, sayi);
        yeni = string.Concat(ulke.AsSpan(0, bas), sayi[..uzunluk], ulke.AsSpan(bitis));
        return true;
    }

    // Sub-field n of a '-' list; "0" past its end, as the text helpers give.
    private static ReadOnlySpan<char> Alt(ReadOnlySpan<char> liste, int n)
    {
        for (int i = 0; i < n; i++)
        {
            int ayrac = liste.IndexOf('-');
            if (ayrac < 0) return Fonksiyonlar.Sifir;
            liste = liste[(ayrac + 1)..];
        }
        int son = liste.IndexOf('-');
        return son < 0 ? liste : liste[..son];
    }

    private static bool Bir(ReadOnlySpan<char> metin) => metin.Length == 1 && metin[0] == '1';

    // Taxable share in percent by region quality "1".."5".
    private static int VergiPayi(ReadOnlySpan<char> kalite) =>
        kalite.Length == 1 && kalite[0] is >= '1' and <= '5' ? kalite[0] - '1' + 2 : 0;

    private static bool Long(ReadOnlySpan<char> metin, out long sayi) =>
        Rakamlar(metin, 18, out sayi) || long.TryParse(metin, TamSayi, CultureInfo.InvariantCulture, out sayi);

    private static bool Int(ReadOnlySpan<char> metin, out int sayi)
    {
        if (Rakamlar(metin, 9, out long kisa))
        {
            sayi = (int)kisa;
            return true;
        }
        return int.TryParse(metin, TamSayi, CultureInfo.InvariantCulture, out sayi);
    }

    // Plain digits with an optional minus, too few to overflow: the stored numbers' usual form, read directly.
    // Anything else goes to the full parser.
    private static bool Rakamlar(ReadOnlySpan<char> metin, int enFazlaRakam, out long sayi)
    {
        sayi = 0;
        bool eksi = metin.Length > 1 && metin[0] == '-';
        if (eksi) metin = metin[1..];
        if (metin.IsEmpty || metin.Length > enFazlaRakam) return false;
        long deger = 0;
        foreach (char c in metin)
        {
            uint rakam = (uint)(c - '0');
            if (rakam > 9) return false;
            deger = deger * 10 + rakam;
        }
        sayi = eksi ? -deger : deger;
        return true;
    }

    private static bool Topla(long deger, long miktar, out long toplam)
    {
        toplam = unchecked(deger + miktar);
        return ((deger ^ toplam) & (miktar ^ toplam)) >= 0;
    }

    private static int Sayi(long sayi, Span<char> hedef)
    {
        sayi.TryFormat(hedef, out int yazilan, default, CultureInfo.InvariantCulture);
        return yazilan;
    }
}
