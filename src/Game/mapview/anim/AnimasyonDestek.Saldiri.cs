/*
 * Plays the map's strike animations and triggers a strike's damage from the last step of its tween
 * sequence. The strike methods return at once: they draw a start and a target point with Noktalar,
 * place the attacker at scale 0 and leave the rest to tweens, so a missing region, attacker
 * template or salvo profile means no damage call either. A failed missile, land or air strike goes
 * to HSS_Patlama, which destroys the attacker, and deals no damage. Land and air strikes also run
 * TEK_BOMBA_GONDER beside the sequence, so the timings of both have to be changed together.
 */
using System.Numerics;
using Varnorix.Engine.Motion;
using Varnorix.Engine.Scene;
using Varnorix.Engine.World;

namespace Varnorix.Game.MapView;

/// <summary>Strike animations: missiles and kamikaze drones, land barrages, air strikes, salvos and paratroopers.</summary>
public static partial class AnimasyonDestek
{
    public const string HedefFuze = "sprite_menu/hedef/aim_fab1";
    public const string HedefSaldiri = "sprite_menu/hedef/aim_fab2";
    public const string HedefKamikaze = "sprite_menu/hedef/aim_fab4";
    public const string Krater = "Fuzeler/FAB_YER_A";
    public const string RoketDalga = "Fuzeler/FAB_ROKET_WAVE";

    /// <summary>Seconds from the call to a missile's impact and damage call.</summary>
    public const float FuzeVurusu = 5.7f;

    /// <summary>Seconds from the call to an air strike's damage call (the aircraft is back).</summary>
    public const float HavaVurusu = 14f;

    /// <summary>Seconds from the call to the paratroopers' damage call.</summary>
    public const float ParasutVurusu = 20f;

    /// <summary>One missile (or kamikaze drone); a hit lands at 5.7 s with impact, crater and shake, then the damage call.</summary>
    public static void ANIMA_BALISTIK_FUZE_GONDER(int han_kazanc, Yonetici han_yone_sayfa, bool han_oyuncu_ch, bool han_basari, string han_roket_fab,
        Node han_klasor, string han_adres1, string han_adres2, bool kamikaze_durum)
    {
        if (!Noktalar(han_klasor, han_adres1, han_adres2, out Vector3 s, out Vector3 t)) return;
        Node? fuze = DUNYA_NESNE_EKLE(true, han_roket_fab, han_klasor, s, 0f, 685, 681, true, false);
        if (fuze == null) return;
        HedefYoneBak(fuze, t, s);
        if (!kamikaze_durum) Efekt(RoketMerkez, han_klasor, s, 120);
        fuze.TweenScale(1f / 7f, 0.5f).SetDelay(0.5f).SetEase(Ease.Linear);
        Vector3 p = Yolda(s, t, 0.8f);
        if (!han_basari)
        {
            // The missile reaches p at 0.5 + 3.5 = 4 s, and the interceptor, which waits 1 s and
            // flies 3 s, arrives at the same moment; both are destroyed 0.3 s later. Changing one
            // duration alone breaks the meeting.
            fuze.TweenPosition(p, 3.5f).SetDelay(0.5f).SetEase(Ease.Linear);
            HSS_Patlama(Fonksiyonlar.RastgeleNUMARA(7, 9), fuze, han_klasor, s, t, p, 3f, 685, false);
            return;
        }
        if (DUNYA_NESNE_EKLE(false, kamikaze_durum ? HedefKamikaze : HedefFuze, han_klasor, t, 0.25f, 122, 118, false, false) is { } isaret)
        {
            // Scaled to zero while still hidden, so it does not flash at its placed size of 0.25.
            // The four pulses take 4 × 1.4 = 5.6 s and end just before the impact.
            isaret.LocalScale = Vector3.Zero;
            isaret.SetActive(true);
            Sequence nabiz = isaret.TweenSequence();
            for (int i = 0; i < 4; i++)
                nabiz.Append(isaret.TweenScale(0.25f, 0.7f).SetEase(Ease.Linear)).Append(isaret.TweenScale(0f, 0.7f).SetEase(Ease.Linear));
            nabiz.AppendCallback(isaret.Destroy);
        }
        // 0.5 s wait + 4 s to the 80 % point + 1.2 s for the rest gives the 5.7 s of FuzeVurusu; a
        // changed step needs the constant changed too.
        fuze.TweenSequence()
            .AppendInterval(0.5f)
            .Append(fuze.TweenPosition(p, 4f).SetEase(Ease.Linear))
            .Append(fuze.TweenScale(0f, 1.2f).SetEase(Ease.Linear))
            .Join(fuze.TweenPosition(t, 1.2f).SetEase(Ease.Linear))
            .AppendCallback(() =>
            {
                if (kamikaze_durum) Efekt("Effect/Kami", han_klasor, t, 591);
                else Efekt("Fuzeler/FAB_PATLAMA3", han_klasor, t, 590);
                Efekt(Krater + Yazi(Fonksiyonlar.RastgeleNUMARA(1, 3)), han_klasor, t, Fonksiyonlar.RastgeleNUMARA(400, 500));
                Sars(han_yone_sayfa, U(0.5f, 0.9f));
                fuze.Destroy();
                HasarSatiri.Fuze.Uygula(han_kazanc, han_yone_sayfa, han_oyuncu_ch, han_adres1, han_adres2, han_klasor, t);
            });
    }

    /// <summary>The map camera's rig shakes for the given seconds.</summary>
    private static void Sars(Yonetici yone, float saniye)
    {
        // The shaker is looked up on the parent of the camera's node, and without one there is no
        // shake. The seconds are assigned, not added to a shake already running.
        if (yone.KameraOYUNCU?.Node.Parent?.GetComponent<KameraRastgele>() is { } sarsinti) sarsinti.SaniyeShake = saniye;
    }

    /// <summary>A land barrage: the unit fires its salvo and the damage call follows when it has shrunk away; a miss destroys the unit.</summary>
    public static void ANIMA_TANK_BOMBA(int han_kazanc, Yonetici han_yone_sayfa, bool han_oyuncu_ch, bool arg_basari, string arg_adres1, string arg_adres2,
        Node arg_klasor, string arg_asker_isim, string arg_bomba_isim, string arg_kategori_kod)
    {
        if (!SalvoProfile.Topcu().TryGetValue(arg_kategori_kod, out SalvoProfile profil)) return;
        if (!Noktalar(arg_klasor, arg_adres1, arg_adres2, out Vector3 s, out Vector3 t)) return;
        int b = Fonksiyonlar.RastgeleNUMARA(550, 600);
        Node? birim = DUNYA_NESNE_EKLE(true, "Asker/" + arg_asker_isim, arg_klasor, s, 0f, b, b - 2, false, false);
        if (birim == null) return;
        HedefYoneBak(birim, t, s);
        birim.TweenScale(1f / 5f, 1f).SetEase(Ease.Linear);
        if (!arg_basari)
        {
            // The unit stays at s, so the interceptor flies the whole way there: it leaves at 1 s,
            // arrives at 4 s, and the unit is destroyed at 4.3 s. The last argument makes the
            // interceptor shrink away between 3 and 4 s.
            HSS_Patlama(7, birim, arg_klasor, s, t, s, 3f, 610, true);
            return;
        }
        // The unit has to outlive its salvo, because TEK_BOMBA_GONDER stops when it is gone. With
        // SonAtis at 6 s, the unit starts to shrink at 7.3 s and the damage call comes at 8.3 s.
        float d = profil.SonAtis + 1.3f;
        if (DUNYA_NESNE_EKLE(true, HedefSaldiri, arg_klasor, t, 0f, 122, 118, false, false) is { } isaret)
        {
            isaret.TweenScale(1f / 8f, 2f).SetEase(Ease.Linear);
            isaret.TweenSequence().AppendInterval(d).Append(isaret.TweenScale(0f, 2f).SetEase(Ease.Linear)).AppendCallback(isaret.Destroy);
        }
        Salvo(birim, "Bombalar/" + arg_bomba_isim, b - 1, t, arg_klasor, arg_kategori_kod, profil);
        birim.TweenSequence().AppendInterval(d).Append(birim.TweenScale(0f, 1f).SetEase(Ease.Linear)).AppendCallback(() =>
        {
            birim.Destroy();
            HasarSatiri.Kara.Uygula(han_kazanc, han_yone_sayfa, han_oyuncu_ch, arg_adres1, arg_adres2, arg_klasor, t);
        });
    }

    /// <summary>An air strike: the aircraft drops its salvo over the target and the damage call follows when it is back (14 s).</summary>
    public static void ANIMA_F16_BOMBA(int han_kazanc, Yonetici han_yone_sayfa, bool han_oyuncu_ch, bool arg_basari, string arg_adres1, string arg_adres2,
        Node arg_klasor, string arg_asker_isim, string arg_bomba_isim, string arg_kategori_kod)
    {
        if (!SalvoProfile.Hava().TryGetValue(arg_kategori_kod, out SalvoProfile profil)) return;
        if (!Noktalar(arg_klasor, arg_adres1, arg_adres2, out Vector3 s, out Vector3 t)) return;
        // The aircraft is drawn at a, its equipment at a + 1, its effects from a - 15 upwards and
        // its bombs at a - 30, so the bombs pass beneath it.
        int a = Fonksiyonlar.RastgeleNUMARA(700, 900);
        Node? ucak = DUNYA_NESNE_EKLE(true, "Asker/" + arg_asker_isim, arg_klasor, s, 0f, a, a - 15, true, true);
        if (ucak == null) return;
        HedefYoneBak(ucak, t, s);
        ucak.TweenScale(0.25f, 1f).SetEase(Ease.Linear);
        if (!arg_basari)
        {
            Vector3 p = Yolda(s, t, 0.8f);
            ucak.TweenPosition(p, 3f).SetDelay(1f).SetEase(Ease.Linear);
            HSS_Patlama(Fonksiyonlar.RastgeleNUMARA(7, 9), ucak, arg_klasor, s, t, p, 3f, a, false);
            return;
        }
        if (DUNYA_NESNE_EKLE(true, HedefSaldiri, arg_klasor, t, 0f, 122, 118, false, false) is { } isaret)
        {
            isaret.TweenScale(1f / 8f, 2f).SetEase(Ease.Linear);
            // The interval counts from the call and overlaps the growing, so the marker is gone at
            // 13 s, one second before the damage call.
            isaret.TweenSequence().AppendInterval(11f).Append(isaret.TweenScale(0f, 2f).SetEase(Ease.Linear)).AppendCallback(isaret.Destroy);
        }
        Salvo(ucak, "Bombalar/" + arg_bomba_isim, a - 30, t, arg_klasor, arg_kategori_kod, profil);
        // 7 s out, 5 s and 2 s home make the 14 s of HavaVurusu. The outward time also decides
        // where bombs are released, since they leave from the aircraft's current position.
        GeriDon(ucak, s, t, 7f, () => HasarSatiri.Hava.Uygula(han_kazanc, han_yone_sayfa, han_oyuncu_ch, arg_adres1, arg_adres2, arg_klasor, t));
    }

    // Out to T over the given seconds, turn, 70 % of the way back in 5 s, then shrink while flying home in 2 s.
    private static void GeriDon(Node ucak, Vector3 s, Vector3 t, float gidis, Action donunce) =>
        ucak.TweenSequence()
            .Append(ucak.TweenPosition(t, gidis).SetEase(Ease.Linear))
            .AppendCallback(() => HedefYoneBak(ucak, s, t))
            .Append(ucak.TweenPosition(Yolda(t, s, 0.7f), 5f).SetEase(Ease.Linear))
            .Append(ucak.TweenScale(0f, 2f).SetEase(Ease.Linear))
            .Join(ucak.TweenPosition(s, 2f).SetEase(Ease.Linear))
            .AppendCallback(() =>
            {
                ucak.Destroy();
                donunce();
            });

    /// <summary>
    /// Runs the salvo on the coroutine manager's node, or on the map folder when there is no
    /// manager; the routine is therefore not hosted by the unit and checks for itself whether the
    /// unit is alive.
    /// </summary>
    private static void Salvo(Node ucak, string bomba, int order, Vector3 hedef, Node klasor, string grup, SalvoProfile p)
    {
        Node host = CoroutineManager.Instance?.Node ?? klasor;
        host.StartRoutine(TEK_BOMBA_GONDER(ucak, bomba, order, hedef, klasor, grup, p.Cesit, p.Adet, p.Baslangic, p.Bekleme, p.Hiz));
    }

    /// <summary>Fires one salvo from the unit or aircraft at the target point, shell i at start + i × interval.</summary>
    public static IEnumerator<Wait> TEK_BOMBA_GONDER(Node dez_ucak, string dez_bomba, int dez_order_sira, Vector3 dez_hedef_konum, Node dez_klasor,
        string dez_grup_isim, float dez_cesit, float dez_adet, float dez_baslangic, float dez_bekleme, float dez_hiz)
    {
        yield return Wait.GameTime(dez_baslangic);
        bool kara = SalvoProfile.KaraGrubu(dez_grup_isim);
        // The wait comes before each shell, so a start of 2 s and an interval of 0.5 s fire at
        // 2.5, 3 and 3.5 s. A count of 0 fires none but still reaches the crater draw.
        for (int i = 1; i <= dez_adet; i++)
        {
            yield return Wait.GameTime(dez_bekleme);
            // The unit or the folder may have been destroyed during the wait; stopping here also
            // leaves out the crater.
            if (!dez_ucak.IsAlive || !dez_klasor.IsAlive) yield break;
            // Groups that TamNisanli accepts aim at the exact point; the others scatter by up to
            // 0.4 in x and in y.
            Vector3 nisan = SalvoProfile.TamNisanli(dez_grup_isim)
                ? new Vector3(dez_hedef_konum.X, dez_hedef_konum.Y, 0f)
                : new Vector3(dez_hedef_konum.X + U(-0.4f, 0.4f), dez_hedef_konum.Y + U(-0.4f, 0.4f), 0f);
            // Placed hidden because its firing point is settled only below; it is shown once it
            // stands at the barrel or the aircraft.
            Node? mermi = DUNYA_NESNE_EKLE(false, dez_bomba, dez_klasor, dez_ucak.WorldPosition, 1f / 7f, dez_order_sira, dez_order_sira - 5, true, false);
            if (mermi == null) continue;
            HedefYoneBak(mermi, nisan, dez_ucak.WorldPosition);
            // The child count is checked before the barrel is looked up; a land unit without one
            // fires from its own position, as an aircraft does.
            if (kara && dez_ucak.ChildCount > BirimYolu.Namlu)
            {
                Node namlu = BirimYolu.NamluUcu.From(dez_ucak);
                if (namlu.ChildCount > BirimYolu.NamluAlev && namlu.Child(BirimYolu.NamluAlev).GetComponent<ParticleEmitter>() is { } alev) alev.Play();
                mermi.WorldPosition = namlu.WorldPosition;
            }
            else
            {
                Efekt(RoketDalga, dez_klasor, dez_ucak.WorldPosition, 120);
                mermi.WorldPosition = dez_ucak.WorldPosition;
            }
            mermi.SetActive(true);
            Node m = mermi;
            // Type 1 travels to the aimed point while shrinking from 1/7 to 1/42 and bursts there.
            // Any other type stays where it was released, shrinks to nothing and explodes on that
            // spot, so the aimed point only turns it.
            if (dez_cesit == 1f)
            {
                m.TweenScale(1f / 42f, dez_hiz).SetEase(Ease.Linear);
                m.TweenSequence()
                    .Append(m.TweenPosition(nisan, dez_hiz).SetEase(Ease.Linear))
                    .AppendCallback(() => Efekt(SalvoProfile.Carpma(dez_grup_isim), dez_klasor, nisan, 608))
                    .Append(m.TweenScale(0f, 0.5f).SetEase(Ease.Linear))
                    .AppendCallback(m.Destroy);
            }
            else
            {
                m.TweenSequence()
                    .Append(m.TweenScale(0f, dez_hiz).SetEase(Ease.Linear))
                    .AppendCallback(() =>
                    {
                        Efekt(Patlama2, dez_klasor, m.WorldPosition, 585);
                        m.Destroy();
                    });
            }
        }
        // Draws up to 27 leave no crater; otherwise one is placed at the target point itself, not
        // at a scattered impact.
        if (Fonksiyonlar.RastgeleNUMARA(1, 100) <= 27) yield break;
        Efekt(Krater + Yazi(Fonksiyonlar.RastgeleNUMARA(1, 3)), dez_klasor, dez_hedef_konum, Fonksiyonlar.RastgeleNUMARA(585, 599));
    }

    /// <summary>A point moved by U(-0.2, 0.2) in x and then in y.</summary>
    public static Vector3 Veka_ofset_ekle(Vector3 arg_konum) => new(arg_konum.X + U(-0.2f, 0.2f), arg_konum.Y + U(-0.2f, 0.2f), arg_konum.Z);

    /// <summary>A transport aircraft drops good and bad troopers over the target; back home (20 s) the damage call runs for the player.</summary>
    public static void ANIMA_PARASUT(Yonetici arg_yone_sayfa, int arg_insan_iyi, int arg_insan_kotu, string arg_parasut_kategori, string arg_ucak_fab,
        Node arg_klasor, string arg_adres1, string arg_adres2)
    {
        if (!Noktalar(arg_klasor, arg_adres1, arg_adres2, out Vector3 s, out Vector3 t)) return;
        int p0 = Fonksiyonlar.RastgeleNUMARA(700, 800);
        Node? ucak = DUNYA_NESNE_EKLE(true, arg_ucak_fab, arg_klasor, s, 0f, p0, p0 - 15, true, true);
        if (ucak == null) return;
        HedefYoneBak(ucak, t, s);
        Efekt(SablonAdi(arg_parasut_kategori) == "FAB_PARASUT1" ? "Effect/Sis_mavi" : "Effect/Sis_turuncu", arg_klasor, t, 120);
        ucak.TweenScale(0.25f, 1f).SetEase(Ease.Linear);
        // 1 + 5 + 7 + 5 + 2 s add up to the 20 s of ParasutVurusu. The jumps begin at 6 s, 60 % of
        // the way, while the aircraft flies on to the target.
        ucak.TweenSequence()
            .AppendInterval(1f)
            .Append(ucak.TweenPosition(Yolda(s, t, 0.6f), 5f).SetEase(Ease.Linear))
            .AppendCallback(() => Atla(ucak, arg_insan_iyi, arg_insan_kotu, arg_parasut_kategori, arg_klasor, s, t))
            .Append(ucak.TweenPosition(t, 7f).SetEase(Ease.Linear))
            .AppendCallback(() => HedefYoneBak(ucak, s, t))
            .Append(ucak.TweenPosition(Yolda(t, s, 0.7f), 5f).SetEase(Ease.Linear))
            .Append(ucak.TweenScale(0f, 2f).SetEase(Ease.Linear))
            .Join(ucak.TweenPosition(s, 2f).SetEase(Ease.Linear))
            .AppendCallback(() =>
            {
                // Only the number of good troopers is passed on as the strength; the bad ones
                // affect the picture alone.
                YapayzekaFAST.BOLGE_ZARAR_VER(arg_insan_iyi, arg_yone_sayfa, true, arg_adres1, arg_adres2, arg_klasor, t, false, false, 0, 0);
                ucak.Destroy();
            });
    }

    // The troopers in random order, one every 0.3 s from where the aircraft is at that moment.
    private static void Atla(Node ucak, int iyi, int kotu, string sablon, Node klasor, Vector3 s, Vector3 t)
    {
        // Enumerable.Repeat throws on a negative count, hence the floor of 0.
        var liste = Enumerable.Repeat(true, Math.Max(0, iyi)).Concat(Enumerable.Repeat(false, Math.Max(0, kotu))).ToArray();
        // Fisher-Yates shuffle from the end: entry i is swapped with one drawn from places 0 to i.
        for (int i = liste.Length - 1; i > 0; i--)
        {
            int j = Fonksiyonlar.RastgeleNUMARA(0, i);
            (liste[i], liste[j]) = (liste[j], liste[i]);
        }
        Sequence dizi = klasor.TweenSequence();
        for (int k = 0; k < liste.Length; k++)
        {
            // Read outside the callback: k is shared by the loop's lambdas and would equal
            // liste.Length when they run.
            bool basari = liste[k];
            dizi.InsertCallback(k * 0.3f, () =>
            {
                // The aircraft is destroyed 14 s after the first jump, so trooper k = 46 at 13.8 s
                // still appears and k = 47 at 14.1 s does not; the damage call is unaffected.
                if (!ucak.IsAlive) return;
                Node? asker = DUNYA_NESNE_EKLE(true, sablon, klasor, ucak.WorldPosition, 1f / 5f, 124, 122, false, false);
                if (asker == null) return;
                Vector3 l = Veka_ofset_ekle(t);
                HedefYoneBak(asker, l, s);
                asker.TweenScale(1f / 33f, 1f).SetEase(Ease.Linear);
                // 2 s to the landing point and 0.5 s to vanish: the "+1" or the skull shows 2.5 s
                // after the jump, at the trooper's own scattered point.
                asker.TweenSequence()
                    .Append(asker.TweenPosition(l, 2f).SetEase(Ease.Linear))
                    .Append(asker.TweenScale(0f, 0.5f).SetEase(Ease.Linear))
                    .AppendCallback(() =>
                    {
                        if (basari) ArtiBir(klasor, l);
                        else Efekt(Kurukafa, klasor, l, 151);
                        asker.Destroy();
                    });
            });
        }
    }
}
