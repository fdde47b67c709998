using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.Kit;

namespace Varnorix.Game.FrontEnd;

/// <summary>Child paths of the new-game panel: buttons, four headings, the options, the preview and the four fields.</summary>
[ChildPaths(MenuSablonlari.Baslat)]
internal static class BaslatYolu
{
    public const int Geri = 0, Onay = 1, IlkBaslik = 2, BaslikSayisi = 4, Secenekler = 6, Onizleme = 7,
        Ulke = 8, Zorluk = 9, Slot = 10, Lider = 11;

    /// <summary>Children of the options box: a picture, a text, then the six world options.</summary>
    public const int SecenekResmi = 0, SecenekMetni = 1, IlkSecenek = 2, SecenekSayisi = 6;

    /// <summary>Children of the preview: the flag, the country name, then four figures.</summary>
    public const int OnizlemeResmi = 0, OnizlemeUlke = 1, IlkDeger = 2, DegerSayisi = 4;

    /// <summary>The leader field's placeholder, below its text area.</summary>
    public const int LiderAlani = 0, LiderIpucu = 1;

    public static readonly ChildPath<Button> GeriDugmesi = new(Geri);
    public static readonly ChildPath<Button> OnayDugmesi = new(Onay);
    public static readonly ChildPath<RichText> OnayEtiketi = OnayDugmesi.Then<RichText>(Ui.DugmeEtiketi);
    public static readonly ChildPath<RichText> Baslik = new(ChildStep.Each(BaslikSayisi, IlkBaslik));
    public static readonly ChildPath<Image> SecenekResim = new(Secenekler, SecenekResmi);
    public static readonly ChildPath<RichText> SecenekYazi = new(Secenekler, SecenekMetni);
    public static readonly ChildPath<Toggle> Secenek = new(Secenekler, ChildStep.Each(SecenekSayisi, IlkSecenek));
    public static readonly ChildPath<RichText> SecenekEtiketi = Secenek.Then<RichText>(OnYuzParcalar.ToggleEtiketi);
    public static readonly ChildPath<Image> OnizlemeBayragi = new(Onizleme, OnizlemeResmi);
    public static readonly ChildPath<RichText> OnizlemeAdi = new(Onizleme, OnizlemeUlke);
    public static readonly ChildPath<RichText> OnizlemeDegeri = new(Onizleme, ChildStep.Each(DegerSayisi, IlkDeger));
    public static readonly ChildPath<Dropdown> UlkeListesi = new(Ulke);
    public static readonly ChildPath<Dropdown> ZorlukListesi = new(Zorluk);
    public static readonly ChildPath<Dropdown> SlotListesi = new(Slot);
    public static readonly ChildPath<InputField> LiderAdi = new(Lider);
    public static readonly ChildPath<RichText> LiderIpucuMetni = new(Lider, LiderAlani, LiderIpucu);
}
