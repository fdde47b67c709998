using System.Globalization;
using Varnorix.Engine.Motion;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Government;

/// <summary>
/// The pause menu: the slot in use, the play clock (this run and all runs) and four buttons: continue, save,
/// encyclopedia and main menu.
/// </summary>
public sealed class PopupDURDUR : Component
{
    public const string MenuSahnesi = "Activity_menu";

    /// <summary>Slot code → slot icon and the label put before the save letter.</summary>
    public static readonly IReadOnlyDictionary<string, (string Simge, string Etiket)> SlotRozetleri =
        new Dictionary<string, (string, string)>(StringComparer.Ordinal)
        {
            ["111"] = ("Sprite/yeni_grup/simge/s1", "(SLOT 1) "),
            ["222"] = ("Sprite/yeni_grup/simge/s2", "(SLOT 2) "),
            ["333"] = ("Sprite/yeni_grup/simge/s3", "(SLOT 3) "),
        };

    /// <summary>The four buttons in child order: label key and icon.</summary>
    public static readonly IReadOnlyList<(string Anahtar, string Simge)> Dugmeler =
    [
        ("d792_zun1", "sprite_menu/yuvarlak/durdur/e1"),
        ("d792_zun2", "sprite_menu/yuvarlak/durdur/e2"),
        ("rehber_ust", "sprite_menu/yuvarlak/durdur/e3"),
        ("d792_zun3", "sprite_menu/yuvarlak/durdur/e4"),
    ];

    private readonly Wait saniye_uzun = Wait.Realtime(1f);

    protected override void Start()
    {
        try
        {
            string etiket = "";
            if (SlotRozetleri.TryGetValue(GlobalVariables.kaydet_dosya, out var rozet))
            {
                etiket = rozet.Etiket;
                DurdurYeri.Slot.Of(Node).SpritePath = rozet.Simge;
            }
            Button[] dugmeler = new Button[Dugmeler.Count];
            for (int i = 0; i < dugmeler.Length; i++)
            {
                dugmeler[i] = DurdurYeri.Dugme.Of(Node, i);
                NesneDestek.SPECIAL_BTN(dugmeler[i], true, true, Dugmeler[i].Simge, LangData.LangGET(Dugmeler[i].Anahtar), false);
                dugmeler[i].OnClick.RemoveAllListeners();
            }
            StartRoutine(Saniye_goruntu(DurdurYeri.SaatMetni.Of(Node)), nameof(Saniye_goruntu));

            dugmeler[0].OnClick.AddListener(() => PanelKapatici.Kapat(Node));
            dugmeler[1].OnClick.AddListener(() => OyunuKaydet(etiket));
            dugmeler[2].OnClick.AddListener(AnsiklopediAc);
            dugmeler[3].OnClick.AddListener(AnaMenuyeDon);
        }
        catch (Exception ex)
        {
            YakalananHata.Bildir("pause menu", ex, calisma: Node.Runtime);
        }
    }

    /// <summary>
    /// Queues the slot's flush and, once it is written, puts "(SLOT n) Game Progress Saved." into the general
    /// letters tab and shows it as a notification (the wait outlives the menu). A failed write leaves neither; the
    /// save warning tells the player.
    /// </summary>
    private void OyunuKaydet(string slot_etiket)
    {
        Task yazim = KaydetSpecial.Oyuncu_flush_sirala();
        Component sahip = (Component?)CoroutineManager.Instance ?? this;
        sahip.StartRoutine(KayitSonrasi(yazim, slot_etiket, Node.Parent), nameof(KayitSonrasi));
    }

    private IEnumerator<Wait> KayitSonrasi(Task yazim, string slot_etiket, Node? genel)
    {
        if (!yazim.IsCompleted) yield return Wait.ForTask(yazim);
        if (KaydetSpecial.Hedef(null).WriteFailing) yield break;
        if (Fonksiyonlar.Calisma(Node).Find(PopupMEKTUP.CerceveAdi) is { } mektup)
            PopupMEKTUP.HABER_EKLE(mektup, 1, KayitMektubu(slot_etiket));
        // The letters window may be closed: the short notification shows it worked either way.
        if (genel is { IsAlive: true })
            Fonksiyonlar.BILDIRIM_GOSTER(genel, KayitSimgesi, slot_etiket + LangData.LangGET("d792_zun_msg"), 0f);
    }

    public const string KayitSimgesi = "sprite_menu/yuvarlak/durdur/e2";

    public static string KayitMektubu(string slot_etiket) =>
        Fonksiyonlar.BasitTMP("#34A853", slot_etiket + LangData.LangGET("d792_zun_msg"), false);

    private void AnsiklopediAc()
    {
        if (PanelKapatici.Yonetici(Node) is not { } yonetici) return;
        yonetici.HEDEF_PANEL_KAPAT();
        yonetici.DESTEK_PANEL_BASLAT(yonetici.CanvasFAB_REHBER, false);
    }

    /// <summary>
    /// Flushes the slot, then opens the main menu. A flush that leaves the slot unwritten says so in a message
    /// box and keeps the player here, so nothing is lost by leaving.
    /// </summary>
    private void AnaMenuyeDon()
    {
        if (!KaydetSpecial.Oyuncu_flush_dene())
        {
            // This box says why the menu did not open; the general save warning would only repeat it.
            KaydetSpecial.Hedef(null).TakeUnreportedFailure();
            Node ust = Node.Parent ?? Node;
            Fonksiyonlar.MSG_GOSTER(ust, LangData.LangGET("dikkat"), EkMetinler.Get(EkMetinler.KayitYokMenu), false)?.SetAsLastSibling();
            return;
        }
        Runtime.Scenes.Load(MenuSahnesi);
    }

    /// <summary>The clock: this run's time and the total of every run, rewritten every real second.</summary>
    public IEnumerator<Wait> Saniye_goruntu(RichText arg_text)
    {
        long onceki = Fonksiyonlar.CEVIR_LONG(KaydetSpecial.Veri_getir(SaniyeManager.ToplamAnahtari, Fonksiyonlar.Sifir, KaydetSpecial.AYAR));
        while (true)
        {
            arg_text.Text = SaatMetni(SaniyeManager.gecen_saniye, onceki);
            yield return saniye_uzun;
        }
    }

    public static string SaatMetni(long gecen, long onceki) =>
        Fonksiyonlar.BasitTMP("#FFFFFF", LangData.LangGET("saniye518_b1"), false)
        + Fonksiyonlar.BasitTMP("#d4652f", Saat_goster(gecen), false)
        + Fonksiyonlar.BasitTMP("#FFFFFF", "\n" + LangData.LangGET("saniye518_b2"), false)
        + Fonksiyonlar.BasitTMP("#d4652f", Saat_goster(onceki + gecen), false);

    /// <summary>Seconds as HH:MM:SS, at least two digits each (100:00:00 past 99 hours); "HATA" for a negative count.</summary>
    public static string Saat_goster(long arg_saniye)
    {
        if (arg_saniye < 0) return "HATA";
        long saat = arg_saniye / 3600, dakika = arg_saniye / 60 % 60, saniye = arg_saniye % 60;
        return saat.ToString("00", CultureInfo.InvariantCulture) + ":" + dakika.ToString("00", CultureInfo.InvariantCulture)
            + ":" + saniye.ToString("00", CultureInfo.InvariantCulture);
    }
}
