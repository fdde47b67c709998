using System.Numerics;
using Varnorix.Engine.Motion;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Engine.World;

namespace Varnorix.Game.MapView;

/// <summary>
/// Pan and zoom of the map camera: a drag pans (the map point first pressed stays under the pointer), the
/// wheel or a pinch zooms, the pan target stays within limits taken from the map picture, and a press on one
/// of the blocking UI areas starts no pan. Smooth moves glide toward the target on the routine host.
/// </summary>
public sealed class KameraHareketZoom : Component, IKameraKontrol
{
    public const float GlideSuresi = 0.63f;
    public const float AdimHizi = 7f;
    public const float EnKucukBoy = 2f;
    public const float EnBuyukBoy = 20f;
    public const float KenarPayi = 10f;
    public const float TelefonCarpani = 0.02f;
    public const float PcCarpani = 20f;

    /// <summary>UI areas over which a press does not start a pan.</summary>
    public static readonly IReadOnlySet<string> EngelAdlari = new HashSet<string>(StringComparer.Ordinal)
    {
        "ListviewSavas1", "ListviewSavas2", "MSG_SCROLL_6543", "MEKTUP_UP1", "MEKTUP_UP2", "MEKTUP_UP3", "MEKTUP_UP4",
    };

    /// <summary>The map picture; its world bounds give the pan limits.</summary>
    public SpriteRenderer? atlas;

    public Camera2D KURESEL_KAMERA = null!;
    public bool kamera_hiz_uygula;
    public bool oynat;
    public Vector3 touchStart;
    public int engel_tespit;

    protected override void Start()
    {
        KURESEL_KAMERA = Runtime.MainCamera() ?? Node.GetComponent<Camera2D>()
            ?? throw new InvalidOperationException("The map camera has no camera");
        kamera_hiz_uygula = KaydetSpecial.Veri_getir("dunya_kamera_hiz", "1", KaydetSpecial.AYAR) == "1";
    }

    protected override void LateUpdate()
    {
        if (KURESEL_KAMERA is not { IsAlive: true }) return;
        InputState girdi = Runtime.Input;
        if (girdi.WentDown(PointerButton.Left))
        {
            Kamera_engel_kontrol();
            oynat = engel_tespit == 0;
            touchStart = oynat ? KURESEL_KAMERA.ScreenToWorld(girdi.PointerPosition) : Vector3.Zero;
        }
        if (girdi.TouchCount == 2)
        {
            oynat = false;
            Touch a = girdi.GetTouch(0), b = girdi.GetTouch(1);
            float simdi = Vector2.Distance(a.Position, b.Position);
            float once = Vector2.Distance(a.Position - a.Delta, b.Position - b.Delta);
            Zoom("TELEFON", simdi - once);
        }
        else if (girdi.IsDown(PointerButton.Left) && oynat)
            Kaydir(girdi.PointerPosition);
        Zoom("PC", girdi.Wheel);
    }

    private void Kaydir(Vector2 isaretci)
    {
        Node kamera = KURESEL_KAMERA.Node;
        Vector3 konum = kamera.WorldPosition;
        Vector3 simdi = KURESEL_KAMERA.ScreenToWorld(isaretci);
        Vector3 hedef = new(touchStart.X - (simdi.X - konum.X), touchStart.Y - (simdi.Y - konum.Y), konum.Z);
        hedef = new Vector3(Sinirla(hedef.X, AtlasDataGetir("YATAY")), Sinirla(hedef.Y, AtlasDataGetir("DIKEY")), hedef.Z);
        if (kamera_hiz_uygula)
        {
            Component sahip = CoroutineManager.Instance ?? (Component)this;
            sahip.StartRoutine(LerpPosition(hedef, GlideSuresi));
        }
        else
            kamera.WorldPosition = konum + (hedef - konum) * Math.Min(1f, Math.Max(0f, Runtime.GameTime.DeltaTime * AdimHizi));
    }

    /// <summary>A value held between -limit and limit: below the lower bound first, then above the upper.</summary>
    public static float Sinirla(float deger, float sinir) => deger < -sinir ? -sinir : deger > sinir ? sinir : deger;

    /// <summary>
    /// The pan limit: "YATAY" horizontal, any other text vertical, so the view runs 10 units past the picture's
    /// edge. Never below 0: a view wider than the picture and its margins keeps the camera at the centre.
    /// </summary>
    public float AtlasDataGetir(string argu_istenen)
    {
        Vector2 ust = AtlasUstSinir();
        Vector2 ekran = KURESEL_KAMERA.ViewportSize;
        return PanSiniri(argu_istenen, ust, KURESEL_KAMERA.OrthographicSize, ekran.X, ekran.Y);
    }

    public static float PanSiniri(string argu_istenen, Vector2 atlasUst, float boy, float genislik, float yukseklik)
    {
        float sinir = string.Equals(argu_istenen, "YATAY", StringComparison.Ordinal)
            ? atlasUst.X + KenarPayi - boy * genislik / Math.Max(1f, yukseklik)
            : atlasUst.Y + KenarPayi - boy;
        return Math.Max(0f, sinir);
    }

    private Vector2 AtlasUstSinir()
    {
        if (atlas is not { IsAlive: true }) return Vector2.Zero;
        SpriteAsset? resim = Runtime.Resources.Contains(atlas.SpritePath) ? Runtime.Resources.Sprite(atlas.SpritePath) : null;
        return atlas.WorldBounds(resim).Max;
    }

    /// <summary>Sets <see cref="engel_tespit"/> to 1 when a blocking UI area lies under the pointer, else 0.</summary>
    public void Kamera_engel_kontrol()
    {
        engel_tespit = Runtime.Ui().Raycast(Runtime.Input.PointerPosition).Any(h => EngelAdlari.Contains(h.Node.Name)) ? 1 : 0;
    }

    /// <summary>Zooms by a pinch increment in pixels ("TELEFON") or a wheel increment (any other text).</summary>
    public void Zoom(string argu_cihaz, float increment) =>
        KURESEL_KAMERA.OrthographicSize = YeniBoy(argu_cihaz, KURESEL_KAMERA.OrthographicSize, increment);

    public static float YeniBoy(string argu_cihaz, float boy, float increment)
    {
        float carpan = string.Equals(argu_cihaz, "TELEFON", StringComparison.Ordinal) ? TelefonCarpani : PcCarpani;
        float yeni = boy - carpan * increment;
        return yeni < EnKucukBoy ? EnKucukBoy : yeni > EnBuyukBoy ? EnBuyukBoy : yeni;
    }

    /// <summary>Glides the camera toward the target: each frame a share of the remaining way that grows with time, exactly there at the end.</summary>
    public IEnumerator<Wait> LerpPosition(Vector3 targetPosition, float duration)
    {
        Node kamera = KURESEL_KAMERA.Node;
        float gecen = 0f;
        while (gecen < duration)
        {
            if (!kamera.IsAlive) yield break;
            float t = Math.Clamp(gecen / duration, 0f, 1f);
            Vector3 konum = kamera.WorldPosition;
            kamera.WorldPosition = konum + t * (targetPosition - konum);
            gecen += kamera.Runtime?.GameTime.DeltaTime ?? 0f;
            yield return Wait.NextFrame;
        }
        if (kamera.IsAlive) kamera.WorldPosition = targetPosition;
    }
}
