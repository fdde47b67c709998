namespace Varnorix.Game.Target;

/// <summary>
/// A unit the intelligence tab can send: agent kinds 0..2 or army slots. Success percent is drawn from
/// <see cref="EnAz"/> to <see cref="EnCok"/> for every unit sent; a find draws a facility kind from 0 to
/// <see cref="BulguEnCok"/>; <see cref="Puan"/> intelligence points per unit; <see cref="Slot"/> of the
/// intelligence cool-down list; <see cref="Sablon"/> the map animation's template.
/// </summary>
public sealed record IstihbaratBirimi(int Id, string AdAnahtari, int EnAz, int EnCok, int BulguEnCok, int Puan, int Slot, string Sablon)
{
    public const int AjanTurleri = 3;

    public bool Ajan => Id < AjanTurleri;

    public static readonly IReadOnlyDictionary<int, IstihbaratBirimi> Tablo = new[]
    {
        new IstihbaratBirimi(0, "casus712_b1", 15, 25, 1, 1, 0, "sprite_menu/insan/ZEP_AJAN_KARE1"),
        new IstihbaratBirimi(1, "casus712_b2", 32, 45, 1, 2, 0, "sprite_menu/insan/ZEP_AJAN_KARE2"),
        new IstihbaratBirimi(2, "casus712_b3", 52, 65, 2, 3, 0, "sprite_menu/insan/ZEP_AJAN_KARE3"),
        new IstihbaratBirimi(15, "tekno_birim_hava1_b1", 11, 24, 3, 1, 2, "Asker/FAB_15_DRON"),
        new IstihbaratBirimi(16, "tekno_birim_hava1_b2", 12, 28, 4, 1, 2, "Asker/FAB_16_DRON"),
        new IstihbaratBirimi(17, "tekno_birim_hava1_b3", 14, 32, 5, 2, 3, "Asker/FAB_17_IHA"),
        new IstihbaratBirimi(18, "tekno_birim_hava1_b4", 17, 37, 6, 3, 3, "Asker/FAB_18_IHA"),
        new IstihbaratBirimi(21, "tekno_birim_hava2_b1", 18, 41, 7, 4, 4, "Asker/FAB_21_KOPTER"),
        new IstihbaratBirimi(34, "tekno_birim_hava4_b1", 19, 47, 8, 6, 5, "Asker/FAB_34_UCAK"),
        new IstihbaratBirimi(35, "tekno_birim_hava4_b2", 22, 52, 9, 6, 5, "Asker/FAB_35_UCAK"),
    }.ToDictionary(b => b.Id);

    /// <summary>The facility kinds a find can name, 0..9, by their text keys.</summary>
    public static string TesisAnahtari(int tur) => "casus5736_c" + (tur + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
