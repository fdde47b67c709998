namespace Varnorix.Game;

/// <summary>Child positions of the target panel's template and of the popups cloned from it.</summary>
public static class HedefYollari
{
    public const string Sablon = "Panel/CAV_HEDEF";
    public const string KabulRed = "Popup/PANEL_KABUL_RED";
    public const string HedefButonu = "Popup/BTN_SPEC_3X/BTN_HEDEF";

    /// <summary>The ten hidden children of the panel, in order.</summary>
    public static class Panel
    {
        public const int Oyuncu = 0;
        public const int Yapayzeka = 1;
        public const int Savunma = 2;
        public const int CasusHava = 3;
        public const int CasusGorev = 4;
        public const int Savas = 5;
        public const int Vergi = 6;
        public const int Yatirim = 7;
        public const int Sermaye = 8;
        public const int Parasut = 9;
        public const int Adet = 10;
    }

    /// <summary>The own-region overview.</summary>
    public static class Oyuncu
    {
        public const int Kapat = 0;
        public const int Baslik = 1;
        public const int Istatistik = 2;
        public const int Durum = 3;
        public const int Sekmeler = 4;
        public const int Ekonomi = 5;
        public const int Savunma = 6;

        public const int Mutluluk = 0;
        public const int Banka = 1;
        public const int Nufus = 2;

        public const int Vergi = 0;
        public const int Yatirim = 1;
        public const int Sermaye0 = 2;

        public const int KaraSavunma = 0;
        public const int HavaSavunma = 1;
    }

    /// <summary>The foreign command centre.</summary>
    public static class Yapayzeka
    {
        public const int Kapat = 0;
        public const int Baslik = 1;
        public const int Sahip = 2;
        public const int Fetih = 3;
        public const int Hasar = 4;
        public const int Guc = 5;
        public const int Lider = 6;
        public const int Profil = 7;
        public const int Konum = 8;
        public const int Sekmeler = 9;
        public const int Diplomasi = 10;
        public const int Istihbarat = 11;
        public const int Savas = 12;
    }

    /// <summary>The diplomacy page.</summary>
    public static class Diplomasi
    {
        public const int Yuz = 0;
        public const int Etiket = 1;
        public const int Gun = 2;
    }

    /// <summary>The intelligence page.</summary>
    public static class Istihbarat
    {
        public const int Bilgi = 0;
        public const int Metin = 1;
        public const int Liste = 2;
        public const string ListeIcerik = "0/0";
        public const int ListeCubuk = 1;
        public const int Raporlar = 3;
        public const int Ajanlar = 4;
    }

    /// <summary>Popups: child 0 of each clone is its container; these are positions inside it.</summary>
    public static class Popup
    {
        public const int Kutu = 0;
    }

    public static class Vergi
    {
        public const int Bilgi = 0;
        public const int Kapat = 1;
        public const int Satirlar = 2;
        public const int Anahtar = 3;
        public const int SatirUygula = 0;
        public const int SatirGrup = 1;
        public const int SatirMetin = 0;
        public const int SatirIsaret = 1;
    }

    public static class Yatirim
    {
        public const int Bilgi = 0;
        public const int Kapat = 1;
        public const int Grup1 = 2;
        public const int Grup2 = 3;
        public const int TurSimge = 0;
        public const int TurAdet = 1;
        public const int TurAd = 2;
        public const int GrupBasina = 5;
    }

    public static class Sermaye
    {
        public const int Bilgi = 0;
        public const int Kapat = 1;
        public const int Kart = 2;
        public const int Kabul = 3;
    }

    public static class Savunma
    {
        public const int Baslik = 0;
        public const int Kapat = 1;
        public const int Satirlar = 2;
        public const int Ad = 0;
        public const int Stok = 1;
        public const int Cubuk = 2;
        public const int Aktar = 3;
    }

    public static class CasusHava
    {
        public const int Baslik = 0;
        public const int Kapat = 1;
        public const int Secim = 2;
        public const int Cubuk = 3;
        public const int Bilgi = 4;
        public const int Onay = 5;
    }

    /// <summary>The yes/no box: child 0 holds the text and the group of the two buttons, each labelled by its child 1.</summary>
    public static class KabulRedKutusu
    {
        public const int Metin = 0;
        public const int Dugmeler = 1;
        public const int Kabul = 0;
        public const int Red = 1;
        public const int Etiket = 1;
    }
}
