using System.Globalization;
using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Motion;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.World;

namespace Varnorix.Game.MapView;

/// <summary>
/// Map animations of intelligence: placing templates with their sorting orders, facing, random region points,
/// agent walks, reconnaissance flights, icon pulses and the air-defence interception. Visual only. An animation
/// whose region or template is missing ends quietly.
/// </summary>
public static partial class AnimasyonDestek
{
    public const string Dalga = "Popup/ZEMIN_DALGA";
    public const string BayrakOnEki = "devlet_foto/border_hd_";
    public const string Yasak = "sprite_menu/insan/yasak";
    public const string Kurukafa = "Effect/Kurukafa";
    public const string RoketMerkez = "Fuzeler/FAB_ROKET_MERKEZ";
    public const string Patlama2 = "Fuzeler/FAB_PATLAMA2";
    public const string ArtiBirRengi = "#004d33";

    private static EngineRuntime Calisma(Node node) => node.Runtime ?? EngineRuntime.Current;

    /// <summary>Places a template on the map: shown or hidden, named like it, at a world point with a uniform scale and its orders.</summary>
    public static Node? DUNYA_NESNE_EKLE(bool vuz_gorunurluk, string vuz_fab, Node vuz_klasor, Vector3 vuz_pozisyon, float vuz_boyut,
        int vuz_order_kendi, int vuz_order_diger, bool vuz_efekt_artis, bool vuz_ekipman_durum)
    {
        if (!vuz_klasor.IsAlive) return null;
        Node? nesne = Calisma(vuz_klasor).Resources.Instantiate(vuz_fab, vuz_klasor, vuz_pozisyon);
        if (nesne == null) return null;
        nesne.SetActive(vuz_gorunurluk);
        nesne.Name = SablonAdi(vuz_fab);
        nesne.WorldPosition = vuz_pozisyon;
        nesne.LocalScale = new Vector3(vuz_boyut);
        if (nesne.GetComponent<SpriteRenderer>() is { } govde) govde.SortingOrder = vuz_order_kendi;
        if (nesne.ChildCount > BirimYolu.Efekt)
        {
            int k = 0;
            foreach (Node n in Agac(BirimYolu.Efektler.From(nesne)))
                if (n.GetComponent<ParticleEmitter>() is { } ps) ps.SortingOrder = vuz_order_diger + (vuz_efekt_artis ? k++ : 0);
        }
        if (vuz_ekipman_durum && nesne.ChildCount > BirimYolu.Ekipman)
            foreach (Node n in Agac(BirimYolu.Ekipmanlar.From(nesne)))
                if (n.GetComponent<SpriteRenderer>() is { } sprite) sprite.SortingOrder = vuz_order_kendi + 1;
        return nesne;
    }

    private static IEnumerable<Node> Agac(Node kok) => new[] { kok }.Concat(kok.Descendants(false));

    private static string SablonAdi(string yol) => yol[(yol.LastIndexOf('/') + 1)..];

    /// <summary>Turns the object about z so that its +x axis points from <paramref name="arg_adres2"/> toward <paramref name="arg_adres1"/>.</summary>
    public static void HedefYoneBak(Node arg_nesne, Vector3 arg_adres1, Vector3 arg_adres2)
    {
        float dx = arg_adres1.X - arg_adres2.X, dy = arg_adres1.Y - arg_adres2.Y;
        float aci = dx == 0 && dy == 0 ? 0f : MathF.Atan2(dy, dx) * 180f / MathF.PI;
        arg_nesne.LocalRotationZ = aci - (arg_nesne.Parent?.WorldRotationZ ?? 0f);
    }

    /// <summary>The point <paramref name="istenen_parca"/> tenths of the way from a1 to a2.</summary>
    public static Vector3 MESAFE_YUZDE_BUL(Vector3 a1, Vector3 a2, int istenen_parca) => a1 + (a2 - a1) * (istenen_parca * 0.1f);

    /// <summary>The point a fraction of the way from a to b.</summary>
    public static Vector3 Yolda(Vector3 a, Vector3 b, float oran) => a + (b - a) * oran;

    /// <summary>
    /// A random point of a region: its map object or one of the object's active descendants, drawn uniformly.
    /// Null when the region object is not on the map.
    /// </summary>
    public static Vector3? BolgeNoktasi(Node klasor, string bolge)
    {
        Node? nesne = BolgeNesnesi(klasor, bolge);
        if (nesne == null || !nesne.IsAlive) return null;
        var noktalar = new List<Node> { nesne };
        noktalar.AddRange(nesne.Descendants(false));
        int i = Fonksiyonlar.RastgeleNUMARA(0, noktalar.Count - 1);
        return noktalar[Math.Clamp(i, 0, noktalar.Count - 1)].WorldPosition;
    }

    // The region through the map controller's lists; a scene search only where no controller is loaded.
    private static Node? BolgeNesnesi(Node klasor, string bolge)
    {
        Yonetici? yonetici = Denetleyici(klasor);
        return yonetici != null ? yonetici.Bolge(bolge) : Calisma(klasor).Find(bolge);
    }

    // The controller sits at the top of the map scene: found among the top-level objects, not by a walk of the map.
    private static Yonetici? Denetleyici(Node klasor)
    {
        if (klasor.Scene is { } sahne && Ustte(sahne) is { } yakin) return yakin;
        foreach (Scene yuklu in Calisma(klasor).Scenes.Loaded)
            if (Ustte(yuklu) is { } yonetici) return yonetici;
        return null;
    }

    private static Yonetici? Ustte(Scene sahne)
    {
        foreach (Node n in sahne.RootNodes)
            if (n.IsAlive && string.Equals(n.Name, Yonetici.NesneAdi, StringComparison.Ordinal) && n.GetComponent<Yonetici>() is { } yonetici)
                return yonetici;
        return null;
    }

    /// <summary>Draws the start point and then the target point; false (the animation does not play) when either region is gone.</summary>
    private static bool Noktalar(Node klasor, string adres1, string adres2, out Vector3 s, out Vector3 t)
    {
        s = t = default;
        Vector3? a = BolgeNoktasi(klasor, adres1);
        Vector3? b = a == null ? null : BolgeNoktasi(klasor, adres2);
        if (a == null || b == null)
        {
            Services.Log.Debug("Animation skipped: region " + (a == null ? adres1 : adres2) + " is not on the map");
            return false;
        }
        (s, t) = (a.Value, b.Value);
        return true;
    }

    private static float U(float a, float b) => Services.Random.Range(a, b);

    private static string Yazi(int sayi) => sayi.ToString(CultureInfo.InvariantCulture);

    private static void Efekt(string adres, Node klasor, Vector3 yer, int order) => Fonksiyonlar.EFEKT_BASLAT(adres, klasor, yer, order, 0f);

    private static void Boya(Node nesne, string renk)
    {
        if (nesne.GetComponent<SpriteRenderer>() is { } sprite) sprite.Tint = Color.Parse(renk);
    }

    private static void ArtiBir(Node klasor, Vector3 yer) =>
        Fonksiyonlar.DUNYA_SAYDAM_METIN(1, klasor, yer, Color.Parse(ArtiBirRengi), "+1", "", Vector3.One);

    /// <summary>
    /// An air-defence counter-missile rises at the defended point, flies to <paramref name="puz_guzergah"/> in
    /// <paramref name="puz_hizlanma"/> s and destroys the attacker there, 0.3 s after the blast.
    /// </summary>
    public static void HSS_Patlama(int puz_kategori, Node puz_ucak, Node puz_klasor, Vector3 puz_adres1, Vector3 puz_adres2, Vector3 puz_guzergah,
        float puz_hizlanma, int puz_order_sira, bool puz_kara_harekat)
    {
        Node? fuze = DUNYA_NESNE_EKLE(true, "Fuzeler/FAB_FUZE" + Yazi(puz_kategori), puz_klasor, puz_adres2, 0f, puz_order_sira - 5, puz_order_sira - 8, true, false);
        if (fuze == null)
        {
            puz_ucak.TweenSequence().AppendInterval(1f + puz_hizlanma + 0.3f).AppendCallback(puz_ucak.Destroy);
            return;
        }
        HedefYoneBak(fuze, puz_adres1, puz_adres2);
        fuze.TweenScale(1f / 9f, 1f).SetDelay(1f).SetEase(Ease.Linear);
        Efekt(RoketMerkez, puz_klasor, fuze.WorldPosition, 120);
        if (puz_kara_harekat) fuze.TweenScale(0f, 1f).SetDelay(3f).SetEase(Ease.Linear);
        fuze.TweenPosition(puz_guzergah, puz_hizlanma).SetDelay(1f).SetEase(Ease.Linear).OnComplete(() =>
        {
            Efekt(Patlama2, puz_klasor, fuze.WorldPosition, puz_order_sira + 1);
            fuze.TweenSequence().AppendInterval(0.3f).AppendCallback(() =>
            {
                if (puz_ucak.IsAlive) puz_ucak.Destroy();
                fuze.Destroy();
            });
        });
    }

    /// <summary>Pulses a tinted sprite three times at a map point, then removes it (6 s).</summary>
    public static void ANIMA_SIMGE_DONDUR(string nep_sprite, string nep_renk, Node nep_klasor, Vector3 nep_pozisyon)
    {
        if (!nep_klasor.IsAlive) return;
        Node? simge = Calisma(nep_klasor).Resources.Instantiate(Dalga, nep_klasor, nep_pozisyon);
        if (simge == null) return;
        simge.LocalScale = Vector3.Zero;
        if (simge.GetComponent<SpriteRenderer>() is { } sprite)
        {
            sprite.SpritePath = nep_sprite;
            sprite.Tint = Color.Parse(nep_renk);
            sprite.SortingOrder = 125;
        }
        Sequence dizi = simge.TweenSequence();
        for (int i = 0; i < 3; i++) dizi.Append(simge.TweenScale(1f / 7f, 1f).SetEase(Ease.Linear)).Append(simge.TweenScale(0f, 1f).SetEase(Ease.Linear));
        dizi.AppendCallback(simge.Destroy);
    }

    /// <summary>A figure walks from a random point of one region to one of another and ends in "+1" or a skull.</summary>
    public static void ANIMA_ADAM(bool arg_basari, string arg_nesne_fab, Node arg_klasor, string arg_adres1, string arg_adres2)
    {
        if (!Noktalar(arg_klasor, arg_adres1, arg_adres2, out Vector3 s, out Vector3 t)) return;
        if (DUNYA_NESNE_EKLE(true, Dalga, arg_klasor, t, 0f, 75, 88, false, false) is { } halka)
        {
            Boya(halka, "#a02128");
            halka.TweenSequence().Append(halka.TweenScale(1f / 3f, 1f).SetEase(Ease.Linear)).Append(halka.TweenScale(0f, 1f).SetEase(Ease.Linear))
                .AppendCallback(halka.Destroy);
        }
        int k = Fonksiyonlar.RastgeleNUMARA(9, 30000);
        Node? adam = Calisma(arg_klasor).Resources.Instantiate(arg_nesne_fab, arg_klasor, s);
        if (adam == null) return;
        adam.WorldPosition = s;
        adam.LocalScale = Vector3.Zero;
        int bolgeAyrac = arg_adres1.IndexOf("_bolge", StringComparison.Ordinal);
        string kod = bolgeAyrac < 0 ? arg_adres1 : arg_adres1[..bolgeAyrac];
        for (int i = 0; i < Math.Min(4, adam.ChildCount); i++)
        {
            if (adam.Child(i).GetComponent<SpriteRenderer>() is not { } sprite) continue;
            if (i == 0) sprite.SpritePath = BayrakOnEki + kod;
            sprite.SortingOrder += k;
        }
        adam.TweenScale(0.25f, 1f).SetEase(Ease.Linear);
        adam.TweenSequence()
            .Append(adam.TweenPosition(t, U(3f, 5f)).SetEase(Ease.Linear))
            .Append(adam.TweenScale(0f, 1f).SetEase(Ease.Linear))
            .AppendCallback(() =>
            {
                if (arg_basari) ArtiBir(arg_klasor, t);
                else Efekt(Kurukafa, arg_klasor, t, 585);
                adam.Destroy();
            });
    }

    /// <summary>A reconnaissance flight: shot down on the way, or over the target with its result and back home.</summary>
    public static void ANIMA_HAVA(bool arg_basari, bool arg_patlama, string arg_nesne_fab, Node arg_klasor, string arg_adres1, string arg_adres2)
    {
        if (!Noktalar(arg_klasor, arg_adres1, arg_adres2, out Vector3 s, out Vector3 t)) return;
        int a = Fonksiyonlar.RastgeleNUMARA(700, 800);
        Node? ucak = DUNYA_NESNE_EKLE(true, arg_nesne_fab, arg_klasor, s, 0f, a, a - 15, true, true);
        if (ucak == null) return;
        HedefYoneBak(ucak, t, s);
        ucak.TweenScale(0.25f, 1f).SetEase(Ease.Linear);
        if (arg_patlama)
        {
            Vector3 p = Yolda(s, t, 0.8f);
            ucak.TweenPosition(p, 3f).SetDelay(1f).SetEase(Ease.Linear);
            HSS_Patlama(Fonksiyonlar.RastgeleNUMARA(7, 9), ucak, arg_klasor, s, t, p, 3f, a, false);
            return;
        }
        var halkalar = new List<Node>();
        for (int i = 0; i < 4; i++)
            if (DUNYA_NESNE_EKLE(false, Dalga, arg_klasor, t, 1f / 3f, 110, 108, false, false) is { } h) halkalar.Add(h);
        if (halkalar.Count > 0)
        {
            Sequence dizi = arg_klasor.TweenSequence();
            foreach (Node h in halkalar) dizi.AppendCallback(() => h.SetActive(true)).Append(h.TweenScale(0f, 1f).SetEase(Ease.Linear));
            dizi.AppendCallback(() => halkalar.ForEach(h => h.Destroy()));
        }
        ucak.TweenSequence()
            .Append(ucak.TweenPosition(t, 6f).SetEase(Ease.Linear))
            .AppendCallback(() =>
            {
                HedefYoneBak(ucak, s, t);
                if (arg_basari) Fonksiyonlar.DUNYA_SAYDAM_METIN(1, arg_klasor, t, Color.Parse(ArtiBirRengi), LangData.LangGET("sadece_iyi"), "", Vector3.One);
                else Fonksiyonlar.DUNYA_SAYDAM_METIN(2, arg_klasor, t, Color.White, "", Yasak, new Vector3(1f / 4.7f));
            })
            .Append(ucak.TweenPosition(Yolda(t, s, 0.7f), 5f).SetEase(Ease.Linear))
            .Append(ucak.TweenScale(0f, 2f).SetEase(Ease.Linear))
            .Join(ucak.TweenPosition(s, 2f).SetEase(Ease.Linear))
            .AppendCallback(ucak.Destroy);
    }
}
