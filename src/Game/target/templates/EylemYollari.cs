/*
 * Locates the widgets of the mission, strike and special operation pop-ups and of the battle page
 * by child position. Every public class names its template in Sablon, lists child indices as
 * constants and builds paths from them, typed by the component expected at the end. Pop-up paths
 * first step into Kutu, child 0 of the root, while battle page paths start at the page itself. The
 * indices must follow the child order of the template, so moving a child there means changing its
 * constant here.
 */
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Target;

/// <summary>Child paths of the field mission pop-up (a copy of the panel's hidden child 4), from its root.</summary>
[ChildPaths(Sablon)]
public static class GorevYolu
{
    /// <summary>
    /// Must stay a constant, because the attribute above the class takes it as an argument.
    /// </summary>
    public const string Sablon = "Panel/CAV_HEDEF/PAZ_CASUS_GOREV";

    public const int Kutu = 0;
    /// <summary>
    /// Positions inside Kutu. IlkSatir is only the first agent row; the rows take children 4, 5 and
    /// 6.
    /// </summary>
    public const int Baslik = 0, Kapat = 1, Soluk = 2, Secim = 3, IlkSatir = 4;
    /// <summary>
    /// The first four are positions inside a row; GonderResmi counts from the send button, so its 0
    /// does not clash with SatirEtiket.
    /// </summary>
    public const int SatirEtiket = 0, SatirSayi = 1, SatirCubuk = 2, SatirGonder = 3, GonderResmi = 0;
    /// <summary>
    /// Sizes both the toggles and the agent rows, and equals the length of the three-entry lists in
    /// SahaGorevKurali.
    /// </summary>
    public const int TurAdedi = 3;

    public static readonly ChildPath<RichText> BaslikYazisi = new(Kutu, Baslik);
    public static readonly ChildPath<Button> KapatDugmesi = new(Kutu, Kapat);
    public static readonly ChildPath<Button> SolukDugme = new(Kutu, Soluk);
    public static readonly ChildPath<ToggleGroup> SecimGrubu = new(Kutu, Secim);
    public static readonly ChildPath<Toggle> Secenek = new(Kutu, Secim, ChildStep.Each(TurAdedi));
    /// <summary>
    /// Extends Secenek, so it must stay below it: static fields are initialised in textual order.
    /// </summary>
    public static readonly ChildPath<RichText> SecenekEtiketi = Secenek.Then<RichText>(1);
    /// <summary>
    /// Rows sit directly in Kutu beside the title and buttons, hence the offset: 0/4, 0/5 and 0/6.
    /// </summary>
    public static readonly ChildPath<Image> Satir = new(Kutu, ChildStep.Each(TurAdedi, IlkSatir));
    public static readonly ChildPath<RichText> SatirEtiketi = Satir.Then<RichText>(SatirEtiket);
    public static readonly ChildPath<RichText> SatirSayisi = Satir.Then<RichText>(SatirSayi);
    public static readonly ChildPath<Slider> Cubuk = Satir.Then<Slider>(SatirCubuk);
    public static readonly ChildPath<Button> Gonder = Satir.Then<Button>(SatirGonder);
    /// <summary>
    /// Two extensions deep: for the third row the path is 0/6/3/0.
    /// </summary>
    public static readonly ChildPath<Image> GonderResim = Gonder.Then<Image>(GonderResmi);
}

/// <summary>Child paths of the strike pop-up (a copy of the panel's hidden child 5), from its root.</summary>
[ChildPaths(Sablon)]
public static class SaldiriYolu
{
    public const string Sablon = "Panel/CAV_HEDEF/PAZ_POPUP_SAVAS";

    public const int Kutu = 0;
    /// <summary>
    /// Miktarlar is here the position of the buttons' container, not the list of quantities in
    /// SaldiriKurali.
    /// </summary>
    public const int Baslik = 0, Kapat = 1, BaslangicSayisi = 2, SilahBasligi = 3, Baslangic = 4, Silah = 5, Miktarlar = 6, Durum = 7;
    public const int MiktarCerceve = 0, MiktarEtiket = 1, MiktarMaliyet = 2;

    public static readonly ChildPath<RichText> BaslikYazisi = new(Kutu, Baslik);
    public static readonly ChildPath<Button> KapatDugmesi = new(Kutu, Kapat);
    public static readonly ChildPath<RichText> SayiYazisi = new(Kutu, BaslangicSayisi);
    public static readonly ChildPath<RichText> SilahYazisi = new(Kutu, SilahBasligi);
    public static readonly ChildPath<Dropdown> BaslangicListesi = new(Kutu, Baslangic);
    public static readonly ChildPath<Dropdown> SilahListesi = new(Kutu, Silah);
    /// <summary>
    /// The 5 must equal the length of SaldiriKurali.Miktarlar; the buttons are 0/6/0 to 0/6/4.
    /// </summary>
    public static readonly ChildPath<Button> Miktar = new(Kutu, Miktarlar, ChildStep.Each(5));
    public static readonly ChildPath<RichText> MiktarYazisi = Miktar.Then<RichText>(MiktarEtiket);
    public static readonly ChildPath<RichText> MaliyetYazisi = Miktar.Then<RichText>(MiktarMaliyet);
    public static readonly ChildPath<RichText> DurumYazisi = new(Kutu, Durum);
}

/// <summary>Child paths of the special operation pop-up (a copy of the panel's hidden child 9), from its root.</summary>
[ChildPaths(Sablon)]
public static class ParasutYolu
{
    public const string Sablon = "Panel/CAV_HEDEF/PAZ_POPUP_PARASUT";

    public const int Kutu = 0;
    public const int Bilgi = 0, Kapat = 1, Cerceve = 2, Cubuk = 3, Birim = 4, HedefBasligi = 5, Durum = 6, Hedefler = 7, Baslat = 8;
    /// <summary>
    /// Three zeros with different parents: Portre lies under Cerceve, Gereken under Durum and
    /// BaslatEtiketi under Baslat.
    /// </summary>
    public const int Portre = 0, Gereken = 0, BaslatEtiketi = 0;

    public static readonly ChildPath<RichText> BilgiYazisi = new(Kutu, Bilgi);
    public static readonly ChildPath<Button> KapatDugmesi = new(Kutu, Kapat);
    public static readonly ChildPath<Image> PortreResmi = new(Kutu, Cerceve, Portre);
    public static readonly ChildPath<Slider> AskerCubugu = new(Kutu, Cubuk);
    public static readonly ChildPath<RichText> BirimYazisi = new(Kutu, Birim);
    public static readonly ChildPath<RichText> HedefYazisi = new(Kutu, HedefBasligi);
    public static readonly ChildPath<Image> DurumResmi = new(Kutu, Durum);
    public static readonly ChildPath<RichText> GerekenYazisi = new(Kutu, Durum, Gereken);
    public static readonly ChildPath<Dropdown> HedefListesi = new(Kutu, Hedefler);
    public static readonly ChildPath<Button> BaslatDugmesi = new(Kutu, Baslat);
    public static readonly ChildPath<RichText> BaslatYazisi = BaslatDugmesi.Then<RichText>(BaslatEtiketi);
}

/// <summary>Child paths of the battle page (child 12 of the foreign command centre), from the page.</summary>
[ChildPaths(Sablon)]
public static class SavasSayfasiYolu
{
    public const string Sablon = "Panel/CAV_HEDEF/savas_sayfa";

    public const int Bilgi = 0, Baslik = 1, AltBaslik = 2, Doktrinler = 3, Turler = 4;

    public static readonly ChildPath<Button> BilgiDugmesi = new(Bilgi);
    public static readonly ChildPath<RichText> BaslikYazisi = new(Baslik);
    public static readonly ChildPath<RichText> AltBaslikYazisi = new(AltBaslik);
    /// <summary>
    /// Untyped, since it leads to the content node rather than to a component: 3/0/0 from the page.
    /// </summary>
    public static readonly ChildPath DoktrinIcerigi = new(Doktrinler, KitListesi.KaydirmaGorunum, KitListesi.KaydirmaIcerik);
    public static readonly ChildPath<Scrollbar> DoktrinKaydirma = new(Doktrinler, KitListesi.KaydirmaCubugu);
    public static readonly ChildPath TurIcerigi = new(Turler, KitListesi.KaydirmaGorunum, KitListesi.KaydirmaIcerik);
    public static readonly ChildPath<Scrollbar> TurKaydirma = new(Turler, KitListesi.KaydirmaCubugu);

    // The kit's scroll list: child 0 the viewport whose child 0 is the content, child 1 the scroll bar.
    private static class KitListesi
    {
        /// <summary>
        /// Shared by the doctrine and type lists, so a change moves the paths of both.
        /// </summary>
        public const int KaydirmaGorunum = 0, KaydirmaIcerik = 0, KaydirmaCubugu = 1;
    }
}
