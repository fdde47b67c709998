/*
 * Maps places in the target panel to child positions, so that code can ask for a named, typed path
 * instead of counting children. The nested classes pair integer constants, which are positions
 * under one parent, with paths that chain those positions from a root step; ChildStep.Each stands
 * for a run of siblings. Faces start at their own root, while classes for pop-ups step first into
 * the container at Popup.Kutu. Nothing here changes at run time, but the numbers must follow the
 * order of the children in the templates: a child inserted in the middle shifts those after it.
 */
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Target;

/// <summary>
/// Child positions of the target panel's template and of the popups cloned from it, and the typed paths built
/// from them (rooted at the face or pop-up each class names, or at the yes/no box), walked by TemplatePathTests.
/// </summary>
[ChildPaths(Sablon)]
public static class HedefYollari
{
    /// <summary>
    /// These strings are passed to the ChildPaths attribute, so they have to stay compile-time
    /// constants; a static readonly field would not compile there.
    /// </summary>
    public const string Sablon = "Panel/CAV_HEDEF";
    public const string KabulRed = "Popup/PANEL_KABUL_RED";
    public const string HedefButonu = "Popup/BTN_SPEC_3X/BTN_HEDEF";

    // The faces and pop-ups are templates of their own too, so their paths are walked from their roots.
    public const string OyuncuSablonu = Sablon + "/PAZ_OYUNCU";
    /// <summary>
    /// Seven of the panel's ten children get a root string here. CasusGorev, Savas and Parasut are
    /// known only by their positions in Panel.
    /// </summary>
    public const string YapayzekaSablonu = Sablon + "/PAZ_YAPAYZEKA";
    public const string SavunmaSablonu = Sablon + "/PAZ_SAVUNMA";
    public const string CasusHavaSablonu = Sablon + "/PAZ_CASUS_HAVA";
    public const string VergiSablonu = Sablon + "/PAZ_POPUP_VERGI";
    public const string YatirimSablonu = Sablon + "/PAZ_POPUP_YATIRIM";
    public const string SermayeSablonu = Sablon + "/PAZ_POPUP_SERMAYE";

    /// <summary>The ten hidden children of the panel, in order.</summary>
    [ChildPaths(Sablon)]
    public static class Panel
    {
        /// <summary>
        /// A position here must agree with the place of the matching PAZ_ child under the panel.
        /// Inside this class a simple name such as Savunma means the number 2, not the nested class
        /// Savunma.
        /// </summary>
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
        /// <summary>
        /// The count is one more than the last position, 9. A new child needs a new position and a
        /// higher count, or the path below stops short of it.
        /// </summary>
        public const int Adet = 10;

        /// <summary>
        /// Covers children 0 to 9 of the panel. The type states that each one carries a
        /// SablonKaynagi, the component that makes the copies, so a child built without it breaks
        /// this path.
        /// </summary>
        public static readonly ChildPath<SablonKaynagi> Yuz = new(ChildStep.Each(Adet));
    }

    /// <summary>The own-region overview.</summary>
    [ChildPaths(OyuncuSablonu)]
    public static class Oyuncu
    {
        /// <summary>
        /// Positions directly under the face's root. As constants they are compiled into the code
        /// that uses them, so another assembly keeps an old number until it is rebuilt.
        /// </summary>
        public const int Kapat = 0;
        public const int Baslik = 1;
        public const int Istatistik = 2;
        public const int Durum = 3;
        public const int Sekmeler = 4;
        public const int Ekonomi = 5;
        public const int Savunma = 6;

        /// <summary>
        /// Numbering starts again at 0 because these count inside a group, not under the root,
        /// where 0 is the close button. The two runs of constants that follow restart for the same
        /// reason.
        /// </summary>
        public const int Mutluluk = 0;
        public const int Banka = 1;
        public const int Nufus = 2;

        public const int Vergi = 0;
        public const int Yatirim = 1;
        public const int Sermaye0 = 2;

        public const int KaraSavunma = 0;
        public const int HavaSavunma = 1;

        /// <summary>Below a statistic: its icon, which shows a tooltip.</summary>
        public const int IstatistikSimge = 0;

        /// <summary>
        /// The empty path is the face itself. Static fields are initialised in the order they are
        /// written, so this one must stay above the paths built from it, and Sekme or
        /// EkonomiDugmesi above their own children.
        /// </summary>
        private static readonly ChildPath Kok = new();
        public static readonly ChildPath<Button> KapatDugmesi = Kok.Then<Button>(Kapat);
        public static readonly ChildPath<RichText> BaslikYazisi = Kok.Then<RichText>(Baslik);
        /// <summary>
        /// Gives 2/0 to 2/5: the group at position 2, then one of its six children. The icon path
        /// below adds one more step, so the icon of the third statistic is 2/2/0.
        /// </summary>
        public static readonly ChildPath<RichText> IstatistikYazisi = Kok.Then<RichText>(Istatistik, ChildStep.Each(6));
        public static readonly ChildPath<Image> IstatistikSimgesi = IstatistikYazisi.Then<Image>(IstatistikSimge);
        public static readonly ChildPath<RichText> DurumYazisi = Kok.Then<RichText>(Durum, ChildStep.Each(3));
        public static readonly ChildPath<Button> Sekme = Kok.Then<Button>(Sekmeler, ChildStep.Each(2));
        public static readonly ChildPath<RichText> SekmeEtiketi = Sekme.Then<RichText>(0);
        public static readonly ChildPath<Button> EkonomiDugmesi = Kok.Then<Button>(Ekonomi, ChildStep.Each(5));
        /// <summary>
        /// Extends the button path, so the range of five carries over: the icons are 5/0/0 to 5/4/0
        /// and the labels 5/0/1 to 5/4/1.
        /// </summary>
        public static readonly ChildPath<Image> EkonomiSimgesi = EkonomiDugmesi.Then<Image>(SimgeliDugme.Simge);
        public static readonly ChildPath<RichText> EkonomiAdi = EkonomiDugmesi.Then<RichText>(SimgeliDugme.Ad);
        public static readonly ChildPath<Button> SavunmaDugmesi = Kok.Then<Button>(Savunma, ChildStep.Each(2));
        public static readonly ChildPath<Image> SavunmaSimgesi = SavunmaDugmesi.Then<Image>(SimgeliDugme.Simge);
    }

    /// <summary>A button with a picture above its label (the economy and defence buttons).</summary>
    public static class SimgeliDugme
    {
        /// <summary>
        /// Positions inside one button, shared by the economy and defence paths of Oyuncu. Changing
        /// the order here moves both kinds, so their templates must be built alike.
        /// </summary>
        public const int Simge = 0;
        public const int Ad = 1;
    }

    /// <summary>The foreign command centre.</summary>
    [ChildPaths(YapayzekaSablonu)]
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
        /// <summary>
        /// This and the next two are whole pages. Here Diplomasi is the number 10, while the class
        /// of that name holds the positions inside the page; the same goes for Istihbarat.
        /// </summary>
        public const int Diplomasi = 10;
        public const int Istihbarat = 11;
        public const int Savas = 12;

        private static readonly ChildPath Kok = new();
        public static readonly ChildPath<Button> KapatDugmesi = Kok.Then<Button>(Kapat);
        public static readonly ChildPath<RichText> BaslikYazisi = Kok.Then<RichText>(Baslik);
        public static readonly ChildPath<RichText> SahipYazisi = Kok.Then<RichText>(Sahip);
        public static readonly ChildPath<RichText> FetihYazisi = Kok.Then<RichText>(Fetih);
        public static readonly ChildPath<RichText> HasarYazisi = Kok.Then<RichText>(Hasar);
        public static readonly ChildPath<RichText> GucYazisi = Kok.Then<RichText>(Guc);
        public static readonly ChildPath<Image> LiderResmi = Kok.Then<Image>(Lider);
        public static readonly ChildPath<Button> ProfilDugmesi = Kok.Then<Button>(Profil);
        public static readonly ChildPath<Button> KonumDugmesi = Kok.Then<Button>(Konum);
        /// <summary>
        /// Three tabs at 9/0 to 9/2, one more than on the own-region face; the label of each is its
        /// first child, as in 9/1/0.
        /// </summary>
        public static readonly ChildPath<Button> Sekme = Kok.Then<Button>(Sekmeler, ChildStep.Each(3));
        public static readonly ChildPath<RichText> SekmeEtiketi = Sekme.Then<RichText>(0);
        /// <summary>
        /// The pages are untyped paths, since they name a node and promise no component on it.
        /// </summary>
        public static readonly ChildPath DiplomasiSayfasi = Kok.Then(Diplomasi);
        public static readonly ChildPath IstihbaratSayfasi = Kok.Then(Istihbarat);
        public static readonly ChildPath SavasSayfasi = Kok.Then(Savas);
    }

    /// <summary>The diplomacy page.</summary>
    [ChildPaths(YapayzekaSablonu)]
    public static class Diplomasi
    {
        public const int Yuz = 0;
        public const int Etiket = 1;
        public const int Gun = 2;

        /// <summary>
        /// The path starts at the root of the command centre, not at the page, to match the root in
        /// the attribute. The day text is therefore 10/2, not 2.
        /// </summary>
        private static readonly ChildPath Sayfa = new(Yapayzeka.Diplomasi);
        public static readonly ChildPath<Image> YuzResmi = Sayfa.Then<Image>(Yuz);
        public static readonly ChildPath<RichText> EtiketYazisi = Sayfa.Then<RichText>(Etiket);
        public static readonly ChildPath<RichText> GunYazisi = Sayfa.Then<RichText>(Gun);
    }

    /// <summary>The intelligence page.</summary>
    [ChildPaths(YapayzekaSablonu)]
    public static class Istihbarat
    {
        public const int Bilgi = 0;
        public const int Metin = 1;
        public const int Liste = 2;
        /// <summary>
        /// The same two steps below the list that ListeIcerigi writes as the numbers 0, 0. If the
        /// list gains or loses a level, both have to change together.
        /// </summary>
        public const string ListeIcerik = "0/0";
        public const int ListeCubuk = 1;
        public const int Raporlar = 3;
        public const int Ajanlar = 4;

        private static readonly ChildPath Sayfa = new(Yapayzeka.Istihbarat);
        public static readonly ChildPath<Button> BilgiDugmesi = Sayfa.Then<Button>(Bilgi);
        public static readonly ChildPath<RichText> MetinYazisi = Sayfa.Then<RichText>(Metin);
        public static readonly ChildPath<ScrollView> ListeKaydirma = Sayfa.Then<ScrollView>(Liste);
        public static readonly ChildPath<VerticalLayoutGroup> ListeIcerigi = Sayfa.Then<VerticalLayoutGroup>(Liste, 0, 0);
        /// <summary>
        /// The scrollbar is the list's second child, beside the branch that holds the content:
        /// 11/2/1 against 11/2/0/0 from the face's root.
        /// </summary>
        public static readonly ChildPath<Scrollbar> ListeKaydirmaCubugu = Sayfa.Then<Scrollbar>(Liste, ListeCubuk);
        public static readonly ChildPath<Button> Rapor = Sayfa.Then<Button>(Raporlar, ChildStep.Each(3));
        public static readonly ChildPath<Image> Ajan = Sayfa.Then<Image>(Ajanlar, ChildStep.Each(3));
        /// <summary>
        /// The row that holds the three agent pictures: 11/4, where the pictures are 11/4/0 to
        /// 11/4/2.
        /// </summary>
        public static readonly ChildPath AjanSirasi = Sayfa.Then(Ajanlar);
    }

    /// <summary>A list button of the command centre's pages: the icon, the label beside it, the label alone.</summary>
    [ChildPaths(HedefButonu)]
    public static class HedefDugmesi
    {
        public const int Simge = 0;
        public const int YanYazi = 1;
        public const int Yazi = 2;

        /// <summary>
        /// These paths start at the list button itself, so they work for a button wherever it is
        /// placed, but only when walked from that button.
        /// </summary>
        public static readonly ChildPath<Image> SimgeResmi = new(Simge);
        public static readonly ChildPath<RichText> YanEtiket = new(YanYazi);
        public static readonly ChildPath<RichText> Etiket = new(Yazi);
    }

    /// <summary>Popups: child 0 of each clone is its container; these are positions inside it.</summary>
    public static class Popup
    {
        /// <summary>
        /// The first step of every pop-up path below. Wrapping the container in another node would
        /// break them all at once.
        /// </summary>
        public const int Kutu = 0;
    }

    /// <summary>
    /// Tax pop-up: a text, a close button, five rows and a switch, all inside the container. The
    /// Satir constants with a suffix count inside a row or inside its group, so 0 and 1 occur at
    /// several levels.
    /// </summary>
    [ChildPaths(VergiSablonu)]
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

        private static readonly ChildPath Kok = new(Popup.Kutu);
        public static readonly ChildPath<RichText> BilgiYazisi = Kok.Then<RichText>(Bilgi);
        public static readonly ChildPath<Button> KapatDugmesi = Kok.Then<Button>(Kapat);
        /// <summary>
        /// Rows 0/2/0 to 0/2/4. The paths built on a row keep its range; for the second row the
        /// apply button is 0/2/1/0 and its label 0/2/1/0/0.
        /// </summary>
        public static readonly ChildPath<Image> Satir = Kok.Then<Image>(Satirlar, ChildStep.Each(5));
        public static readonly ChildPath<Button> UygulaDugmesi = Satir.Then<Button>(SatirUygula);
        public static readonly ChildPath<RichText> UygulaEtiketi = UygulaDugmesi.Then<RichText>(0);
        /// <summary>
        /// The row's text and mark sit one level deeper than its button, inside this group:
        /// 0/2/1/1/0 and 0/2/1/1/1 for the second row.
        /// </summary>
        public static readonly ChildPath SatirGrubu = Satir.Then(SatirGrup);
        public static readonly ChildPath<RichText> SatirMetni = SatirGrubu.Then<RichText>(SatirMetin);
        public static readonly ChildPath SatirIsareti = SatirGrubu.Then(SatirIsaret);
        public static readonly ChildPath<Image> AnahtarAlani = Kok.Then<Image>(Anahtar);
        /// <summary>
        /// The switch is nested three deep: a picture at 0/3, the toggle at 0/3/0 and the toggle's
        /// text at 0/3/0/0.
        /// </summary>
        public static readonly ChildPath<Toggle> AnahtarDugmesi = AnahtarAlani.Then<Toggle>(0);
        public static readonly ChildPath<RichText> AnahtarYazisi = AnahtarDugmesi.Then<RichText>(0);
    }

    /// <summary>
    /// Investment pop-up: its kinds are split over two neighbouring groups of five, each kind a
    /// button with an icon, a count and a name.
    /// </summary>
    [ChildPaths(YatirimSablonu)]
    public static class Yatirim
    {
        public const int Bilgi = 0;
        public const int Kapat = 1;
        /// <summary>
        /// The two groups must stay next to each other, because the paths below name only the first
        /// and count two from there.
        /// </summary>
        public const int Grup1 = 2;
        public const int Grup2 = 3;
        public const int TurSimge = 0;
        public const int TurAdet = 1;
        public const int TurAd = 2;
        public const int GrupBasina = 5;

        private static readonly ChildPath Kok = new(Popup.Kutu);
        public static readonly ChildPath<RichText> BilgiYazisi = Kok.Then<RichText>(Bilgi);
        public static readonly ChildPath<Button> KapatDugmesi = Kok.Then<Button>(Kapat);
        /// <summary>
        /// Each(2, Grup1) takes two siblings starting at position 2, so it yields 0/2 and 0/3; the
        /// text and the close button before them are left out.
        /// </summary>
        public static readonly ChildPath Grup = Kok.Then(ChildStep.Each(2, Grup1));
        /// <summary>
        /// Two ranges in one path: the group, then the kind inside it. It covers ten buttons, from
        /// 0/2/0 to 0/3/4, and the last one's name is 0/3/4/2.
        /// </summary>
        public static readonly ChildPath<Button> Tur = Kok.Then<Button>(ChildStep.Each(2, Grup1), ChildStep.Each(GrupBasina));
        public static readonly ChildPath<Image> TurSimgesi = Tur.Then<Image>(TurSimge);
        public static readonly ChildPath<RichText> TurAdedi = Tur.Then<RichText>(TurAdet);
        public static readonly ChildPath<RichText> TurAdi = Tur.Then<RichText>(TurAd);
    }

    /// <summary>
    /// Capital pop-up: a single card and an accept button, with no repeated rows, so each path
    /// leads to one node.
    /// </summary>
    [ChildPaths(SermayeSablonu)]
    public static class Sermaye
    {
        public const int Bilgi = 0;
        public const int Kapat = 1;
        public const int Kart = 2;
        public const int Kabul = 3;

        private static readonly ChildPath Kok = new(Popup.Kutu);
        public static readonly ChildPath<RichText> BilgiYazisi = Kok.Then<RichText>(Bilgi);
        public static readonly ChildPath<Button> KapatDugmesi = Kok.Then<Button>(Kapat);
        public static readonly ChildPath<Image> KartResmi = Kok.Then<Image>(Kart);
        /// <summary>
        /// The card's text is the first child of the card picture, 0/2/0, and moves with it.
        /// </summary>
        public static readonly ChildPath<RichText> KartYazisi = Kok.Then<RichText>(Kart, 0);
        public static readonly ChildPath<Button> KabulDugmesi = Kok.Then<Button>(Kabul);
        public static readonly ChildPath<RichText> KabulEtiketi = KabulDugmesi.Then<RichText>(0);
    }

    /// <summary>
    /// Defence pop-up with five rows, each holding a name, a stock text, a slider and a transfer
    /// button. The title comes before the close button here, the reverse of the two faces, so
    /// positions cannot be carried over from them.
    /// </summary>
    [ChildPaths(SavunmaSablonu)]
    public static class Savunma
    {
        public const int Baslik = 0;
        public const int Kapat = 1;
        public const int Satirlar = 2;
        public const int Ad = 0;
        public const int Stok = 1;
        public const int Cubuk = 2;
        public const int Aktar = 3;

        private static readonly ChildPath Kok = new(Popup.Kutu);
        public static readonly ChildPath<RichText> BaslikYazisi = Kok.Then<RichText>(Baslik);
        public static readonly ChildPath<Button> KapatDugmesi = Kok.Then<Button>(Kapat);
        /// <summary>
        /// Rows 0/2/0 to 0/2/4; the slider of the fourth is 0/2/3/2 and the label of its transfer
        /// button 0/2/3/3/0.
        /// </summary>
        public static readonly ChildPath<Image> Satir = Kok.Then<Image>(Satirlar, ChildStep.Each(5));
        public static readonly ChildPath<RichText> AdYazisi = Satir.Then<RichText>(Ad);
        public static readonly ChildPath<RichText> StokYazisi = Satir.Then<RichText>(Stok);
        public static readonly ChildPath<Slider> Kaydirac = Satir.Then<Slider>(Cubuk);
        public static readonly ChildPath<Button> AktarDugmesi = Satir.Then<Button>(Aktar);
        public static readonly ChildPath<RichText> AktarEtiketi = AktarDugmesi.Then<RichText>(0);
    }

    /// <summary>
    /// Air-spy pop-up: the controls lie directly in the container. Its info text is at position 4,
    /// where the tax, investment and capital pop-ups have theirs at 0.
    /// </summary>
    [ChildPaths(CasusHavaSablonu)]
    public static class CasusHava
    {
        public const int Baslik = 0;
        public const int Kapat = 1;
        public const int Secim = 2;
        public const int Cubuk = 3;
        public const int Bilgi = 4;
        public const int Onay = 5;

        private static readonly ChildPath Kok = new(Popup.Kutu);
        public static readonly ChildPath<RichText> BaslikYazisi = Kok.Then<RichText>(Baslik);
        public static readonly ChildPath<Button> KapatDugmesi = Kok.Then<Button>(Kapat);
        public static readonly ChildPath<Dropdown> SecimListesi = Kok.Then<Dropdown>(Secim);
        public static readonly ChildPath<Slider> Kaydirac = Kok.Then<Slider>(Cubuk);
        public static readonly ChildPath<RichText> BilgiYazisi = Kok.Then<RichText>(Bilgi);
        public static readonly ChildPath<Button> OnayDugmesi = Kok.Then<Button>(Onay);
        public static readonly ChildPath<RichText> OnayEtiketi = OnayDugmesi.Then<RichText>(0);
    }

    /// <summary>The yes/no box: child 0 holds the text and the group of the two buttons, each labelled by its child 1.</summary>
    [ChildPaths(KabulRed)]
    public static class KabulRedKutusu
    {
        public const int Metin = 0;
        public const int Dugmeler = 1;
        /// <summary>
        /// Kabul and Red count inside the button group, and Etiket inside a button; Red and Etiket
        /// are both 1 but belong to different levels.
        /// </summary>
        public const int Kabul = 0;
        public const int Red = 1;
        public const int Etiket = 1;

        public static readonly ChildPath<RichText> MetinYazisi = new(Popup.Kutu, Metin);
        /// <summary>
        /// Accept is 0/1/0 and refuse 0/1/1. Their labels are 0/1/0/1 and 0/1/1/1, unlike the
        /// pop-up buttons above, whose label is child 0.
        /// </summary>
        public static readonly ChildPath<Button> Dugme = new(Popup.Kutu, Dugmeler, ChildStep.Each(2));
        public static readonly ChildPath<RichText> DugmeEtiketi = Dugme.Then<RichText>(Etiket);
    }
}
