using System.Globalization;
using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Motion;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Engine.World;

namespace Varnorix.Game;

/// <summary>Message box, notification, map texts and effects, markers, the status-bar refresh and the scene change.</summary>
public static partial class Fonksiyonlar
{
    public const string SablonMesaj = "Popup/SPAN_MSG";
    public const string SablonBildirim = "Popup/TOAST_MESAJ";
    public const string SablonKonum = "Popup/KONUM_SEMBOL";
    public const string KonumSembolAdi = "KONUM_SEMBOL";
    public const string SablonSaydamMetin = "DamageNesne/DamageKAPSAMA";
    public const string SablonYukleyici = "SahneYukleyici/Yukleyici";
    public const string ArayuzYokUyarisi = "DİKKAT !!! === PopupARAYUZ Bulunamadı!";

    /// <summary>A message box under <paramref name="nereye_eklensin"/>; its close button works at once.</summary>
    public static Node? MSG_GOSTER(Node nereye_eklensin, string a1, string a2, bool sade_gosterim)
    {
        Node? kutu = Calisma(nereye_eklensin).Resources.Instantiate(SablonMesaj, nereye_eklensin);
        if (kutu == null) return null;
        MesajYolu.BaslikMetni.Of(kutu).Text = sade_gosterim ? a1 : BasitTMP(Palette.Gold, a1, false);
        MesajYolu.GovdeMetni.Of(kutu).Text = sade_gosterim ? a2 : BasitTMP(Beyaz, a2, false);
        Belir(kutu, 0.5f);
        Button kapat = MesajYolu.KapatDugmesi.Of(kutu);
        kapat.OnClick.RemoveAllListeners();
        kapat.OnClick.AddListener(kutu.Destroy);
        return kutu;
    }

    /// <summary>A notification that waits <paramref name="argu_delay"/> s, rises to y 300 in 3 s, fades in 2 s and goes.</summary>
    public static Node? BILDIRIM_GOSTER(Node argu_eklenecek, string argu_resim, string argu_text, float argu_delay)
    {
        Node? bildirim = Calisma(argu_eklenecek).Resources.Instantiate(SablonBildirim, argu_eklenecek);
        if (bildirim == null) return null;
        bildirim.SetActive(false);
        BildirimYolu.IkonResmi.Of(bildirim).SpritePath = argu_resim;
        BildirimYolu.Yazi.Of(bildirim).Text = argu_text;
        CanvasGroup grup = Grup(bildirim);
        bildirim.TweenSequence()
            .AppendInterval(argu_delay)
            .AppendCallback(() => bildirim.SetActive(true))
            .Append(bildirim.TweenPositionY(300f, 3f).SetEase(Ease.Linear))
            .Append(bildirim.TweenValue(() => grup.Alpha, a => grup.Alpha = a, 0f, 2f).SetEase(Ease.Linear))
            .AppendCallback(bildirim.Destroy);
        return bildirim;
    }

    /// <summary>A floating text (category 1) or icon (any other) on the map; it animates and removes itself.</summary>
    public static Node? DUNYA_SAYDAM_METIN(int bek_kategori, Node bek_klasor, Vector3 bek_pozisyon, Color bek_renk,
        string bek_metin, string bek_adres, Vector3 bek_boyut)
    {
        Node? nesne = Calisma(bek_klasor).Resources.Instantiate(SablonSaydamMetin, bek_klasor, bek_pozisyon);
        if (nesne == null) return null;
        if (nesne.GetComponent<ISaydamMetin>() is { } popup)
        {
            popup.gelen_kategori = bek_kategori;
            popup.gelen_renk = bek_renk;
            popup.gelen_metin = bek_metin;
            popup.gelen_adres = bek_adres;
            popup.gelen_boyut = bek_boyut;
        }
        return nesne;
    }

    /// <summary>
    /// A particle effect made after <paramref name="puz_bekle"/> s (0: at the next tween update) under the folder.
    /// The wait belongs to the folder, so an effect still waiting when its scene ends is never made.
    /// </summary>
    public static void EFEKT_BASLAT(string puz_adres, Node puz_klasor, Vector3 puz_pozisyon, int puz_order, float puz_bekle)
    {
        puz_klasor.TweenSequence()
            .AppendInterval(puz_bekle)
            .AppendCallback(() => EfektYap(puz_adres, puz_klasor, puz_pozisyon, puz_order));
    }

    private static void EfektYap(string adres, Node klasor, Vector3 pozisyon, int order)
    {
        if (!klasor.IsAlive) return;
        Node? efekt = Calisma(klasor).Resources.Instantiate(adres, klasor, pozisyon);
        if (efekt == null) return;
        efekt.Name = SablonAdi(adres);
        if (efekt.GetComponent<ParticleEmitter>() is { } kok) kok.SortingOrder = order;
        foreach (Node cocuk in efekt.Children)
            if (cocuk.GetComponent<ParticleEmitter>() is { } emitter) emitter.SortingOrder = order;
    }

    /// <summary>With true a new location marker at the point; with false every marker under the folder goes.</summary>
    public static void RESIM_KONUM_SEMBOL(bool cez_durum, Node cez_klasor, Vector3 cez_pozisyon)
    {
        if (cez_durum)
        {
            Node? isaret = Calisma(cez_klasor).Resources.Instantiate(SablonKonum, cez_klasor, cez_pozisyon);
            if (isaret != null) isaret.Name = KonumSembolAdi;
            return;
        }
        foreach (Node cocuk in cez_klasor.Children.ToArray())
            if (string.Equals(cocuk.Name, KonumSembolAdi, StringComparison.Ordinal)) cocuk.Destroy();
    }

    /// <summary>A debug marker at the scene root; never removed.</summary>
    public static Node? NOKTA_BASLAT(Vector2 arg_pozisyon)
    {
        Scene? sahne = EngineRuntime.Current.Scenes.Active;
        if (sahne == null) return null;
        var nokta = new Node("NOKTA_" + arg_pozisyon.X.ToString("0.###", CultureInfo.InvariantCulture) + "_"
            + arg_pozisyon.Y.ToString("0.###", CultureInfo.InvariantCulture))
        {
            LocalScale = new Vector3(1f / 3f, 1f / 3f, 1f / 3f),
        };
        sahne.Add(nokta);
        nokta.WorldPosition = new Vector3(arg_pozisyon, 0f);
        var sprite = nokta.AddComponent(new SpriteRenderer());
        sprite.SpritePath = "sprite_menu/aim";
        sprite.SortingOrder = 1000;
        return nokta;
    }

    /// <summary>The status bar is placed first on the general canvas.</summary>
    public const int GenelDurumCubugu = 0;

    /// <summary>The day bar is the only child of its canvas.</summary>
    public const int SonraGunCubugu = 0;

    /// <summary>Refreshes the status bar, the general canvas's first child.</summary>
    public static void OYUNCU_UST_BOLUM_GUNCELLE(Node buz_genel_canvas)
    {
        if (buz_genel_canvas.ChildCount > GenelDurumCubugu && buz_genel_canvas.Child(GenelDurumCubugu).GetComponent<PopupARAYUZ>() is { } arayuz)
        {
            arayuz.EkranGuncelle();
            return;
        }
        Services.Log.Debug(ArayuzYokUyarisi);
    }

    /// <summary>
    /// Changes the scene through the loader. Without a loader template the scene is loaded directly, so the
    /// player is never left on the old screen.
    /// </summary>
    public static void YeniSahneAc(string hedef_sayfa)
    {
        EngineRuntime runtime = EngineRuntime.Current;
        Scene? sahne = runtime.Scenes.Active;
        Node? yukleyici = runtime.Resources.Build(SablonYukleyici);
        if (yukleyici != null && sahne != null)
        {
            sahne.Add(yukleyici);
            yukleyici.LocalPosition = Vector3.Zero;
            if (yukleyici.GetComponent<ISahneYukleyici>() is { } loader)
            {
                loader.hedef_sahne = hedef_sayfa;
                loader.BaslamaDurum = true;
                return;
            }
            yukleyici.Destroy();
        }
        Services.Log.Debug("Yukleyici yok, sahne doğrudan açılıyor: " + hedef_sayfa);
        runtime.Scenes.Load(hedef_sayfa);
    }

    /// <summary>The name an instance takes from its template path: the last segment.</summary>
    public static string SablonAdi(string sablon_yolu)
    {
        int bolu = sablon_yolu.LastIndexOf('/');
        return bolu < 0 ? sablon_yolu : sablon_yolu[(bolu + 1)..];
    }

    internal static EngineRuntime Calisma(Node node) => node.Runtime ?? EngineRuntime.Current;

    internal static RichText Yazi(Node node) =>
        node.GetComponent<RichText>() ?? throw new InvalidOperationException($"\"{node.Name}\" has no text");

    internal static Button Dugme(Node node) =>
        node.GetComponent<Button>() ?? throw new InvalidOperationException($"\"{node.Name}\" has no button");

    internal static CanvasGroup Grup(Node node) => node.GetComponent<CanvasGroup>() ?? node.AddComponent(new CanvasGroup());

    /// <summary>Group alpha 0, then a fade to 1; returns the fade for a completion callback.</summary>
    internal static Tween Belir(Node node, float saniye)
    {
        CanvasGroup grup = Grup(node);
        grup.Alpha = 0f;
        return node.TweenValue(() => grup.Alpha, a => grup.Alpha = a, 1f, saniye).SetEase(Ease.Linear);
    }
}
