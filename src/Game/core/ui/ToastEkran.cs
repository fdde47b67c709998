using System.Globalization;
using System.Numerics;
using Varnorix.Engine.Motion;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Interface;

/// <summary>Tooltips near the pointer and the country profile card.</summary>
public static class ToastEkran
{
    public const string SablonOnEki = "Popup/TOAST_KONUM/TOAST_K";
    public const string SablonProfil = "Popup/TOAST_KONUM/TOAST_YZ";
    public const float Asagi = 30f;

    /// <summary>
    /// A tooltip 30 units below the pointer: fade-in 0.3 s, <paramref name="saniye"/> s in full view,
    /// fade-out 0.4 s, then gone. With <paramref name="sona_veri_ekle"/> the tapped element's text is appended.
    /// </summary>
    public static Node? Popup_Goster(PointerEventData arg_event, Node arg_canvas, string arg_kelime, bool sona_veri_ekle,
        int konum, float saniye)
    {
        Node? ipucu = Fonksiyonlar.Calisma(arg_canvas).Resources.Instantiate(
            SablonOnEki + konum.ToString(CultureInfo.InvariantCulture), arg_canvas);
        if (ipucu == null) return null;
        ipucu.WorldPosition = new Vector3(arg_event.Position.X, arg_event.Position.Y - Asagi, 0f);
        EkrandaTut(ipucu, arg_canvas);
        ipucu.SetActive(true);
        CanvasGroup grup = Fonksiyonlar.Grup(ipucu);
        grup.Alpha = 0f;
        string metin = arg_kelime;
        if (sona_veri_ekle && arg_event.Target?.GetComponent<RichText>() is { } dokunulan) metin += dokunulan.Text;
        IpucuYolu.Yazi.Of(ipucu).Text = metin;
        ipucu.TweenSequence()
            .Append(ipucu.TweenValue(() => grup.Alpha, a => grup.Alpha = a, 1f, 0.3f).SetEase(Ease.Linear))
            .AppendInterval(saniye)
            .Append(ipucu.TweenValue(() => grup.Alpha, a => grup.Alpha = a, 0f, 0.4f).SetEase(Ease.Linear))
            .AppendCallback(ipucu.Destroy);
        return ipucu;
    }

    /// <summary>Moves a tooltip sideways so that it stays on the screen near the edges.</summary>
    private static void EkrandaTut(Node ipucu, Node canvas)
    {
        if (ipucu.GetComponent<RectTransform>() is not { } rect || canvas.GetComponentInParent<Canvas>() is not { } tuval) return;
        float yarim = rect.Size.X * ipucu.LossyScale.X * 0.5f;
        float genislik = tuval.ScreenSize.X;
        if (2 * yarim >= genislik) return;
        float x = Math.Clamp(ipucu.WorldPosition.X, yarim, genislik - yarim);
        ipucu.WorldPosition = ipucu.WorldPosition with { X = x };
    }

    /// <summary>The country card with two titles and two details; it stays until its close button is pressed.</summary>
    public static Node? YAPAYZEKA_PROFIL_POPUP(Node arg_cerceve, string arg_bas1, string arg_bas2, string arg_detay1, string arg_detay2)
    {
        Node? kart = Fonksiyonlar.Calisma(arg_cerceve).Resources.Instantiate(SablonProfil, arg_cerceve);
        if (kart == null) return null;
        ProfilYolu.IlkBaslik.Of(kart).Text = arg_bas1;
        ProfilYolu.IkinciBaslik.Of(kart).Text = arg_bas2;
        ProfilYolu.IlkDetay.Of(kart).Text = arg_detay1;
        ProfilYolu.IkinciDetay.Of(kart).Text = arg_detay2;
        CanvasGroup grup = Fonksiyonlar.Grup(kart);
        Fonksiyonlar.Belir(kart, 0.5f);
        Button kapat = ProfilYolu.KapatDugmesi.Of(kart);
        kapat.OnClick.RemoveAllListeners();
        bool kapaniyor = false;
        kapat.OnClick.AddListener(() =>
        {
            if (kapaniyor) return;
            kapaniyor = true;
            kart.TweenValue(() => grup.Alpha, a => grup.Alpha = a, 0f, 0.5f).SetEase(Ease.Linear).OnComplete(kart.Destroy);
        });
        return kart;
    }
}
