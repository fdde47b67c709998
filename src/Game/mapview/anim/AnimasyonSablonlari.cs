/*
 * Builds the node trees that the map animations place, one small method per template path, with
 * the Template attribute tying each path to its method. The one-line methods only pick a name,
 * picture and sizes and hand them to a builder: Kara, Hava, Fuze, Mermi, Yerlestirilen, Yuruyen or
 * Efekt. Those builders create the root, often through Govde, and hang the children on it in a
 * fixed order, because other code reaches them by child index through BirimYolu and SaydamYolu.
 * Particle settings come from Patlama, Iz, Sis, Tek and Egzoz, which return plain effect
 * descriptions. The class holds only constants and colours, so the methods need no order among
 * themselves.
 */
using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Scene;
using Varnorix.Engine.World;

namespace Varnorix.Game.MapView;

/// <summary>
/// The templates the map animations place: units, aircraft, missiles, shells, markers, walkers, crates, troopers,
/// the floating text and the effects. Pictures are the PNGs under "anim/" (facing +x).
/// A placed template has its body sprite on the root, its effects under child 0 and its equipment under child 1;
/// a ground unit's barrel is child 2 with its muzzle flash on the barrel's child 0 (<see cref="BirimYolu"/>).
/// </summary>
internal static class AnimasyonSablonlari
{
    /// <summary>
    /// Joined directly in front of a picture name, so the trailing slash must stay: "anim/" +
    /// "duman" gives "anim/duman".
    /// </summary>
    public const string Resimler = "anim/";

    /// <summary>
    /// Both colours are fully opaque at the start; Patlama passes them to FadeOut, which supplies
    /// the fade.
    /// </summary>
    private static readonly Color Ates = Color.Parse("#FFB02EFF");
    private static readonly Color Kivilcim = Color.Parse("#FFE27AFF");

    // Artillery, rocket launchers and tanks.
    [Template("Asker/FAB_5_TOPCU")] private static Node Topcu5() => Kara("FAB_5_TOPCU", 1.1f);
    /// <summary>
    /// The number is the barrel's x offset from the unit's centre. The body is 2.6 wide, so its
    /// front edge is at 1.3 and 1.2 puts the flash just inside it.
    /// </summary>
    [Template("Asker/FAB_6_TOPCU")] private static Node Topcu6() => Kara("FAB_6_TOPCU", 1.2f);
    /// <summary>
    /// The launchers flash at 0.7, which is 0.6 behind the front edge of the 2.6 wide body, unlike
    /// the guns and tanks.
    /// </summary>
    [Template("Asker/FAB_7_ROKETATAR")] private static Node Roket7() => Kara("FAB_7_ROKETATAR", 0.7f);
    [Template("Asker/FAB_8_ROKETATAR")] private static Node Roket8() => Kara("FAB_8_ROKETATAR", 0.7f);
    [Template("Asker/FAB_9_ROKETATAR")] private static Node Roket9() => Kara("FAB_9_ROKETATAR", 0.7f);
    [Template("Asker/FAB_10_TANK")] private static Node Tank10() => Kara("FAB_10_TANK", 1.2f);
    [Template("Asker/FAB_11_TANK")] private static Node Tank11() => Kara("FAB_11_TANK", 1.2f);
    [Template("Asker/FAB_12_TANK")] private static Node Tank12() => Kara("FAB_12_TANK", 1.2f);

    // Drones, helicopters and aircraft.
    [Template("Asker/FAB_15_DRON")] private static Node Dron15() => Hava("FAB_15_DRON", Pervane.Dort);
    [Template("Asker/FAB_16_DRON")] private static Node Dron16() => Hava("FAB_16_DRON", Pervane.Dort);
    /// <summary>
    /// Arka places one propeller at the tail, at the same point as the effects node.
    /// </summary>
    [Template("Asker/FAB_17_IHA")] private static Node Iha17() => Hava("FAB_17_IHA", Pervane.Arka);
    [Template("Asker/FAB_18_IHA")] private static Node Iha18() => Hava("FAB_18_IHA", Pervane.Arka);
    [Template("Asker/FAB_19_SIHA")] private static Node Siha19() => Hava("FAB_19_SIHA", Pervane.Arka);
    [Template("Asker/FAB_21_KOPTER")] private static Node Kopter21() => Hava("FAB_21_KOPTER", Pervane.Rotor);
    [Template("Asker/FAB_22_KOPTER")] private static Node Kopter22() => Hava("FAB_22_KOPTER", Pervane.Rotor);
    /// <summary>
    /// Jet gives an exhaust emitter under child 0 and leaves the equipment node without parts.
    /// </summary>
    [Template("Asker/FAB_26_UCAK")] private static Node Ucak26() => Hava("FAB_26_UCAK", Pervane.Jet);
    [Template("Asker/FAB_27_UCAK")] private static Node Ucak27() => Hava("FAB_27_UCAK", Pervane.Jet);
    [Template("Asker/FAB_28_UCAK")] private static Node Ucak28() => Hava("FAB_28_UCAK", Pervane.Jet);
    /// <summary>
    /// The size argument scales more than the picture: at 2.6 the exhaust moves from x = -0.99 to x
    /// = -1.17, since Hava derives its offsets from the size.
    /// </summary>
    [Template("Asker/FAB_29_UCAK")] private static Node Ucak29() => Hava("FAB_29_UCAK", Pervane.Jet, 2.6f);
    [Template("Asker/FAB_34_UCAK")] private static Node Ucak34() => Hava("FAB_34_UCAK", Pervane.Jet);
    [Template("Asker/FAB_35_UCAK")] private static Node Ucak35() => Hava("FAB_35_UCAK", Pervane.Jet);

    // Missiles: 1 to 6 attack, 7 to 9 air defence.
    [Template("Fuzeler/FAB_FUZE1")] private static Node Fuze1() => Fuze("FAB_FUZE1");
    /// <summary>
    /// The one name serves as both node name and picture name, so renaming it here also changes
    /// which PNG is loaded.
    /// </summary>
    [Template("Fuzeler/FAB_FUZE2")] private static Node Fuze2() => Fuze("FAB_FUZE2");
    [Template("Fuzeler/FAB_FUZE3")] private static Node Fuze3() => Fuze("FAB_FUZE3");
    [Template("Fuzeler/FAB_FUZE4")] private static Node Fuze4() => Fuze("FAB_FUZE4");
    [Template("Fuzeler/FAB_FUZE5")] private static Node Fuze5() => Fuze("FAB_FUZE5");
    [Template("Fuzeler/FAB_FUZE6")] private static Node Fuze6() => Fuze("FAB_FUZE6");
    [Template("Fuzeler/FAB_FUZE7")] private static Node Fuze7() => Fuze("FAB_FUZE7");
    [Template("Fuzeler/FAB_FUZE8")] private static Node Fuze8() => Fuze("FAB_FUZE8");
    [Template("Fuzeler/FAB_FUZE9")] private static Node Fuze9() => Fuze("FAB_FUZE9");

    // Shells and bombs.
    [Template("Bombalar/FUB_BOMBA_TANK1")] private static Node Mermi1() => Mermi("FUB_BOMBA_TANK1");
    [Template("Bombalar/FUB_BOMBA_TANK2")] private static Node Mermi2() => Mermi("FUB_BOMBA_TANK2");
    [Template("Bombalar/FUB_BOMBA_TANK3")] private static Node Mermi3() => Mermi("FUB_BOMBA_TANK3");
    [Template("Bombalar/FUB_BOMBA_R1")] private static Node RoketMermi1() => Mermi("FUB_BOMBA_R1");
    [Template("Bombalar/FUB_BOMBA_R2")] private static Node RoketMermi2() => Mermi("FUB_BOMBA_R2");
    [Template("Bombalar/FUB_BOMBA_R3")] private static Node RoketMermi3() => Mermi("FUB_BOMBA_R3");
    [Template("Bombalar/FUB_BOMBA_YATAY1")] private static Node Bomba1() => Mermi("FUB_BOMBA_YATAY1");
    [Template("Bombalar/FUB_BOMBA_YATAY2")] private static Node Bomba2() => Mermi("FUB_BOMBA_YATAY2");
    [Template("Bombalar/FUB_BOMBA_KOPTER")] private static Node KopterRoket() => Mermi("FUB_BOMBA_KOPTER");
    [Template("Bombalar/FUB_BOMBA_HAVA1")] private static Node HavaRoket1() => Mermi("FUB_BOMBA_HAVA1");
    [Template("Bombalar/FUB_BOMBA_HAVA2")] private static Node HavaRoket2() => Mermi("FUB_BOMBA_HAVA2");
    [Template("Bombalar/FUB_BOMBA_HAVA3")] private static Node HavaRoket3() => Mermi("FUB_BOMBA_HAVA3");

    // Troopers.
    [Template("Parasut/FAB_PARASUT1")] private static Node Parasut1() => Yerlestirilen("FAB_PARASUT1", "parasut1", new Vector2(2f, 2f));
    /// <summary>
    /// Node name and picture name differ here, so both are passed; Yerlestirilen adds no equipment
    /// child, only the effects node at child 0.
    /// </summary>
    [Template("Parasut/FAB_PARASUT2")] private static Node Parasut2() => Yerlestirilen("FAB_PARASUT2", "parasut2", new Vector2(2f, 2f));

    // Rings and target markers.
    [Template("Popup/ZEMIN_DALGA")] private static Node Halka() => Yerlestirilen("ZEMIN_DALGA", "halka", new Vector2(3f, 3f));
    [Template("sprite_menu/hedef/aim_fab1")] private static Node Hedef1() => Yerlestirilen("aim_fab1", "aim_fab1", new Vector2(3f, 3f));
    [Template("sprite_menu/hedef/aim_fab2")] private static Node Hedef2() => Yerlestirilen("aim_fab2", "aim_fab2", new Vector2(4f, 4f));
    [Template("sprite_menu/hedef/aim_fab4")] private static Node Hedef4() => Yerlestirilen("aim_fab4", "aim_fab4", new Vector2(3f, 3f));

    // Walking agents and travelling crates: child 0 the flag, 1 the figure, 2 its shadow, 3 its badge.
    [Template("sprite_menu/insan/ZEP_AJAN_KARE1")] private static Node Ajan1() => Yuruyen("ZEP_AJAN_KARE1", "ajan1");
    [Template("sprite_menu/insan/ZEP_AJAN_KARE2")] private static Node Ajan2() => Yuruyen("ZEP_AJAN_KARE2", "ajan2");
    [Template("sprite_menu/insan/ZEP_AJAN_KARE3")] private static Node Ajan3() => Yuruyen("ZEP_AJAN_KARE3", "ajan3");
    [Template("sprite_menu/insan/ZEP_AJAN_KARE4")] private static Node Ajan4() => Yuruyen("ZEP_AJAN_KARE4", "ajan4");
    /// <summary>
    /// Crates share the agents' builder and so have the same four children. Several of them also
    /// share one picture and differ only in template path and node name.
    /// </summary>
    [Template("sprite_menu/insan/ekstra/ZEP_KUTU_KASA1")] private static Node Kasa1() => Yuruyen("ZEP_KUTU_KASA1", "kasa_silah");
    [Template("sprite_menu/insan/ekstra/ZEP_KUTU_KASA2")] private static Node Kasa2() => Yuruyen("ZEP_KUTU_KASA2", "kasa_silah");
    [Template("sprite_menu/insan/ekstra/ZEP_KUTU_KASA3")] private static Node Kasa3() => Yuruyen("ZEP_KUTU_KASA3", "kasa_silah");
    [Template("sprite_menu/insan/ekstra/ZEP_KUTU_KASA4")] private static Node Kasa4() => Yuruyen("ZEP_KUTU_KASA4", "kasa_silah");
    [Template("sprite_menu/insan/ekstra/ZEP_KUTU_KASA5")] private static Node Kasa5() => Yuruyen("ZEP_KUTU_KASA5", "kasa_ticaret");
    [Template("sprite_menu/insan/ekstra/ZEP_KUTU_KASA6")] private static Node Kasa6() => Yuruyen("ZEP_KUTU_KASA6", "kasa_ticaret");
    [Template("sprite_menu/insan/ekstra/ZEP_KUTU_KASA7")] private static Node Kasa7() => Yuruyen("ZEP_KUTU_KASA7", "kasa_ticaret");
    [Template("sprite_menu/insan/ekstra/ZEP_KUTU_KASA8")] private static Node Kasa8() => Yuruyen("ZEP_KUTU_KASA8", "kasa_ticaret");
    [Template("sprite_menu/insan/ekstra/ZEP_KUTU_KASA9")] private static Node Kasa9() => Yuruyen("ZEP_KUTU_KASA9", "kasa_altin");
    [Template("sprite_menu/insan/ekstra/ZEP_KUTU_KASA10")] private static Node Kasa10() => Yuruyen("ZEP_KUTU_KASA10", "kasa_belge");
    [Template("sprite_menu/insan/ekstra/ZEP_KUTU_KASA11")] private static Node Kasa11() => Yuruyen("ZEP_KUTU_KASA11", "kasa_belge");

    // Floating text or icon.
    [Template(Fonksiyonlar.SablonSaydamMetin)]
    private static Node Saydam()
    {
        // The popup component goes on the root with its default values; whoever places the
        // template must set the gelen_ properties before Start runs, because Start reads them once
        // to build the animation.
        var kok = new Node("DamageKAPSAMA");
        kok.AddComponent(new DamagePopup());
        var etiket = new Node("etiket");
        // 900 is far above the 1 to 4 used by the walkers' parts, which keeps the text and icon in
        // front of them.
        etiket.AddComponent(new WorldText { FontSize = 1.6f, Bold = true, SortingOrder = 900 });
        var simge = new Node("simge");
        // This size is multiplied by the node's scale, which DamagePopup grows from zero to
        // gelen_boyut; with the default scale of one the icon ends 3 units wide.
        simge.AddComponent(new SpriteRenderer { Size = new Vector2(3f, 3f), SortingOrder = 900 });
        // The indices must match SaydamYolu, whose typed paths expect the WorldText on child 0 and
        // the SpriteRenderer on child 1. Both are built active, and DamagePopup.Start switches one
        // off.
        kok.AddChildAt(SaydamYolu.Etiket, etiket);
        kok.AddChildAt(SaydamYolu.Simge, simge);
        return kok;
    }

    // Effects: each removes itself once its particles are gone.
    [Template("Fuzeler/FAB_ROKET_MERKEZ")] private static Node Flas() => Efekt("FAB_ROKET_MERKEZ", Patlama(12, 0.35f, 0.5f, Kivilcim, "kivilcim"));
    /// <summary>
    /// The three blasts step up in particle count, speed and size together. This first one is also
    /// what SalvoProfile.Carpma returns for groups without an impact of their own, such as the
    /// tanks.
    /// </summary>
    [Template("Fuzeler/FAB_PATLAMA1")] private static Node Patlama1() => Efekt("FAB_PATLAMA1", Patlama(14, 0.5f, 0.45f, Ates, "alev"));
    [Template("Fuzeler/FAB_PATLAMA2")] private static Node Patlama2() => Efekt("FAB_PATLAMA2", Patlama(22, 0.7f, 0.6f, Ates, "alev"));
    [Template("Fuzeler/FAB_PATLAMA3")] private static Node Patlama3() => Efekt("FAB_PATLAMA3", Patlama(40, 1.1f, 1f, Ates, "alev"));
    [Template("Effect/Kami")] private static Node Kami() => Efekt("Kami", Patlama(30, 0.9f, 0.8f, Color.Parse("#FF6A3DFF"), "alev"));
    /// <summary>
    /// SalvoProfile.Carpma returns this path for the topcu groups and Effect/Muzz2 for the
    /// roketatar groups, so both serve as impact effects. The flash at a unit's barrel is a
    /// separate emitter built inside Kara.
    /// </summary>
    [Template("Effect/MuzzKUCUK")] private static Node MuzzKucuk() => Efekt("MuzzKUCUK", Patlama(8, 0.35f, 0.35f, Kivilcim, "kivilcim"));
    [Template("Effect/Muzz2")] private static Node Muzz2() => Efekt("Muzz2", Patlama(10, 0.45f, 0.4f, Ates, "kivilcim"));
    /// <summary>
    /// A crater is an effect like the blasts, so it also clears itself away, after the 9 s life of
    /// its single particle.
    /// </summary>
    [Template("Fuzeler/FAB_YER_A1")] private static Node Krater1() => Efekt("FAB_YER_A1", Iz("krater1"));
    [Template("Fuzeler/FAB_YER_A2")] private static Node Krater2() => Efekt("FAB_YER_A2", Iz("krater2"));
    [Template("Fuzeler/FAB_YER_A3")] private static Node Krater3() => Efekt("FAB_YER_A3", Iz("krater3"));
    /// <summary>
    /// The last two hex digits are the starting alpha: B0 is 176 of 255, about 0.69, so the mist
    /// begins translucent.
    /// </summary>
    [Template("Effect/Sis_mavi")] private static Node SisMavi() => Efekt("Sis_mavi", Sis(Color.Parse("#3D8BFFB0")));
    [Template("Effect/Sis_turuncu")] private static Node SisTuruncu() => Efekt("Sis_turuncu", Sis(Color.Parse("#FF8A1EB0")));
    /// <summary>
    /// Tek takes the lifetime before the size: 2.2 s and 0.9 units.
    /// </summary>
    [Template("Effect/Kurukafa")] private static Node Kafa() => Efekt("Kurukafa", Tek("kurukafa", 2.2f, 0.9f));
    [Template("Effect/Fisek")]
    private static Node Fisek() => Efekt("Fisek", new ParticleEffect
    {
        BurstCount = 36,
        LifetimeMin = 0.9f,
        LifetimeMax = 1.5f,
        SpeedMin = 0.8f,
        SpeedMax = 1.6f,
        Acceleration = new Vector2(0, -0.6f),
        SizeOverLife = new FloatOverLife(0.22f, 0.05f),
        ColorOverLife = new ColorOverLife(Color.Parse("#FFD54AFF"), Color.Parse("#FF3FA400")),
        SpritePath = Resimler + "kivilcim",
    });

    /// <summary>
    /// Selects what Hava adds: Dort, Arka and Rotor yield spinning parts through PervaneYerleri,
    /// while Jet yields none and gets an exhaust instead.
    /// </summary>
    private enum Pervane { Yok, Dort, Arka, Rotor, Jet }

    /// <summary>
    /// Common start of the builders whose root shows the picture itself. It adds no children, so
    /// the first child a caller adds gets index 0.
    /// </summary>
    private static Node Govde(string ad, string resim, Vector2 boyut)
    {
        var kok = new Node(ad);
        kok.AddComponent(new SpriteRenderer { SpritePath = Resimler + resim, Size = boyut });
        return kok;
    }

    /// <summary>
    /// The effects node is empty at first; it exists so that child 0 can be used as a parent as
    /// soon as the template is placed.
    /// </summary>
    private static Node Yerlestirilen(string ad, string resim, Vector2 boyut)
    {
        Node kok = Govde(ad, resim, boyut);
        kok.AddChild(new Node("efekt"));
        return kok;
    }

    /// <summary>
    /// Builds a ground unit, with namlu as the barrel's x offset. The three children must take
    /// indices 0, 1 and 2 in this order, since BirimYolu resolves them by number.
    /// </summary>
    private static Node Kara(string ad, float namlu)
    {
        Node kok = Govde(ad, ad, new Vector2(2.6f, 2.6f));
        kok.AddChildAt(BirimYolu.Efekt, new Node("efekt"));
        kok.AddChildAt(BirimYolu.Ekipman, new Node("ekipman"));
        var ucu = new Node("namlu") { LocalPosition = new Vector3(namlu, 0, 0) };
        var alev = new Node("alev");
        // PlayOnStart is off so that placing a unit shows no flash; the emitter waits to be played
        // by code that finds it through BirimYolu.NamluAlevi, which is child 2, then child 0. That
        // typed path needs the emitter on this very node.
        alev.AddComponent(new ParticleEmitter { PlayOnStart = false, Effect = Patlama(6, 0.5f, 0.2f, Kivilcim, "kivilcim") });
        ucu.AddChildAt(BirimYolu.NamluAlev, alev);
        kok.AddChildAt(BirimYolu.Namlu, ucu);
        return kok;
    }

    /// <summary>
    /// Builds an aircraft whose offsets and part sizes are fractions of boyut, so a larger craft
    /// keeps its proportions. The effects and equipment nodes are added for each kind, even when
    /// empty, so that indices 0 and 1 always resolve.
    /// </summary>
    private static Node Hava(string ad, Pervane pervane, float boyut = 2.2f)
    {
        Node kok = Govde(ad, ad, new Vector2(boyut, boyut));
        // Just inside the tail: at size 2.2 the picture ends at x = -1.1 and this node sits at
        // -0.99.
        var efekt = new Node("efekt") { LocalPosition = new Vector3(-boyut * 0.45f, 0, 0) };
        if (pervane == Pervane.Jet) efekt.AddComponent(new ParticleEmitter { Effect = Egzoz(Color.Parse("#E8E8E8A0")) });
        kok.AddChildAt(BirimYolu.Efekt, efekt);
        var ekipman = new Node("ekipman");
        foreach (Vector3 yer in PervaneYerleri(pervane, boyut))
        {
            var parca = new Node("pervane") { LocalPosition = yer };
            // At size 2.2 a rotor is 2.42 wide, a little more than the body, and a propeller 0.77.
            parca.AddComponent(new SpriteRenderer
            {
                SpritePath = Resimler + (pervane == Pervane.Rotor ? "rotor" : "pervane"),
                Size = pervane == Pervane.Rotor ? new Vector2(boyut * 1.1f, boyut * 1.1f) : new Vector2(boyut * 0.35f, boyut * 0.35f)
            });
            // Pervaneler turns the node it sits on, so each part has its own node centred on its
            // hub; on the shared equipment node the parts would circle the craft instead.
            parca.AddComponent(new Pervaneler());
            ekipman.AddChild(parca);
        }
        kok.AddChildAt(BirimYolu.Ekipman, ekipman);
        return kok;
    }

    /// <summary>
    /// Hub positions relative to the aircraft's centre, with b as its size. At 2.2 the four drone
    /// hubs lie at ±0.66 on both axes, the tail propeller at x = -0.99 and the rotor at 0.176 ahead
    /// of the centre. Other kinds give an empty list, so Hava's loop adds nothing.
    /// </summary>
    private static IEnumerable<Vector3> PervaneYerleri(Pervane pervane, float b) => pervane switch
    {
        Pervane.Dort => [new(b * 0.3f, b * 0.3f, 0), new(b * 0.3f, -b * 0.3f, 0), new(-b * 0.3f, b * 0.3f, 0), new(-b * 0.3f, -b * 0.3f, 0)],
        Pervane.Arka => [new(-b * 0.45f, 0, 0)],
        Pervane.Rotor => [new(b * 0.08f, 0, 0)],
        _ => [],
    };

    /// <summary>
    /// The picture is 3.2 long, so its tail is at x = -1.6 and the exhaust starts 0.1 inside it.
    /// The exhaust node is the only child and therefore child 0.
    /// </summary>
    private static Node Fuze(string ad)
    {
        Node kok = Govde(ad, ad, new Vector2(3.2f, 1.1f));
        var efekt = new Node("efekt") { LocalPosition = new Vector3(-1.5f, 0, 0) };
        efekt.AddComponent(new ParticleEmitter { Effect = Egzoz(Color.Parse("#FFC067C0")) });
        kok.AddChild(efekt);
        return kok;
    }

    /// <summary>
    /// Same layout as Fuze at a smaller scale: half the length is 0.9 and the exhaust sits at -0.8,
    /// with a greyer, fainter trail.
    /// </summary>
    private static Node Mermi(string ad)
    {
        Node kok = Govde(ad, ad, new Vector2(1.8f, 0.7f));
        var efekt = new Node("efekt") { LocalPosition = new Vector3(-0.8f, 0, 0) };
        efekt.AddComponent(new ParticleEmitter { Effect = Egzoz(Color.Parse("#D0D0D090")) });
        kok.AddChild(efekt);
        return kok;
    }

    /// <summary>
    /// The root carries no sprite, only the four parts. Their order in the array fixes the child
    /// index, while Sira fixes the drawing order: shadow 1, figure 2, flag 3, badge 4. The two
    /// orders differ, so sorting the array by Sira would break lookups by index.
    /// </summary>
    private static Node Yuruyen(string ad, string resim)
    {
        var kok = new Node(ad);
        (string Ad, string Resim, Vector3 Yer, Vector2 Boyut, int Sira)[] parcalar =
        [
            ("bayrak", "", new Vector3(0, 1.15f, 0), new Vector2(1.2f, 0.9f), 3),
            ("govde", Resimler + resim, Vector3.Zero, new Vector2(1.6f, 1.6f), 2),
            ("golge", Resimler + "golge", new Vector3(0, -0.7f, 0), new Vector2(1.4f, 0.5f), 1),
            ("rozet", Resimler + "rozet", new Vector3(0.65f, 0.6f, 0), new Vector2(0.5f, 0.5f), 4),
        ];
        foreach (var p in parcalar)
        {
            var parca = new Node(p.Ad) { LocalPosition = p.Yer };
            parca.AddComponent(new SpriteRenderer { SpritePath = p.Resim, Size = p.Boyut, SortingOrder = p.Sira });
            kok.AddChild(parca);
        }
        return kok;
    }

    /// <summary>
    /// The emitter and AnimasyonKapat must share this node, because AnimasyonKapat looks for the
    /// emitter on its own node. Removal depends on the emission ending, so an effect passed here
    /// needs a finite run.
    /// </summary>
    private static Node Efekt(string ad, ParticleEffect etki)
    {
        var kok = new Node(ad);
        kok.AddComponent(new ParticleEmitter { Effect = etki });
        kok.AddComponent(new AnimasyonKapat());
        return kok;
    }

    /// <summary>
    /// One burst with the top speed and starting size given; the slowest particle has 30% of that
    /// speed and each shrinks to 30% of that size. Patlama(22, 0.7f, 0.6f, ...) gives speeds from
    /// 0.21 to 0.7 and sizes from 0.6 to 0.18, and is over within 0.9 s.
    /// </summary>
    private static ParticleEffect Patlama(int adet, float hiz, float boyut, Color renk, string resim) => new()
    {
        BurstCount = adet,
        LifetimeMin = 0.4f,
        LifetimeMax = 0.9f,
        SpeedMin = hiz * 0.3f,
        SpeedMax = hiz,
        SizeOverLife = new FloatOverLife(boyut, boyut * 0.3f),
        ColorOverLife = ColorOverLife.FadeOut(renk),
        SpritePath = Resimler + resim,
    };


    /// <summary>
    /// A ground mark made of one particle: zero speed keeps it where it was placed, the size stays
    /// constant, and only the alpha falls to zero over 9 s.
    /// </summary>
    private static ParticleEffect Iz(string resim) => new()
    {
        BurstCount = 1,
        LifetimeMin = 9f,
        LifetimeMax = 9f,
        SpeedMin = 0,
        SpeedMax = 0,
        SizeOverLife = FloatOverLife.Constant(0.7f),
        ColorOverLife = new ColorOverLife(Color.White, Color.White.WithAlpha(0f)),
        SpritePath = Resimler + resim,
    };

    /// <summary>
    /// Six particles at once, then 6 per second for 6 s, about 42 in total. The last can live 2.5
    /// s, so the node goes after at most about 8.5 s. Particles grow while fading, which thins the
    /// cloud out.
    /// </summary>
    private static ParticleEffect Sis(Color renk) => new()
    {
        BurstCount = 6,
        EmissionRate = 6,
        EmissionDuration = 6f,
        LifetimeMin = 1.5f,
        LifetimeMax = 2.5f,
        SpeedMin = 0.05f,
        SpeedMax = 0.25f,
        SpawnRadius = 0.2f,
        SizeOverLife = new FloatOverLife(0.3f, 0.8f),
        ColorOverLife = ColorOverLife.FadeOut(renk),
        SpritePath = Resimler + "duman",
    };

    /// <summary>
    /// Equal minimum and maximum values remove the randomness, so the single picture behaves the
    /// same each time. With a life of 2.2 s at speed 0.2 it drifts 0.44 units, growing from 60% to
    /// its full size.
    /// </summary>
    private static ParticleEffect Tek(string resim, float omur, float boyut) => new()
    {
        BurstCount = 1,
        LifetimeMin = omur,
        LifetimeMax = omur,
        SpeedMin = 0.2f,
        SpeedMax = 0.2f,
        AngleMinDegrees = 90,
        AngleMaxDegrees = 90,
        SizeOverLife = new FloatOverLife(boyut * 0.6f, boyut),
        ColorOverLife = ColorOverLife.FadeOut(Color.White),
        SpritePath = Resimler + resim,
    };

    /// <summary>
    /// A steady trail without an opening burst. The angles span 20 degrees either side of 180,
    /// which points backwards for pictures facing +x. At 24 per second and lives of 0.3 to 0.6 s,
    /// about 11 particles are alive at once. Hava, Fuze and Mermi add no AnimasyonKapat, so the end
    /// of the emission does not remove the craft or missile.
    /// </summary>
    private static ParticleEffect Egzoz(Color renk) => new()
    {
        BurstCount = 0,
        EmissionRate = 24,
        EmissionDuration = 60f,
        LifetimeMin = 0.3f,
        LifetimeMax = 0.6f,
        SpeedMin = 0.1f,
        SpeedMax = 0.3f,
        AngleMinDegrees = 160,
        AngleMaxDegrees = 200,
        SizeOverLife = new FloatOverLife(0.12f, 0.03f),
        ColorOverLife = ColorOverLife.FadeOut(renk),
        SpritePath = Resimler + "duman",
    };
}
