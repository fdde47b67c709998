using Varnorix.Engine.Scene;

namespace Varnorix.Game.Interface;

/// <summary>
/// Tells the player when a save could not be written: one message box under <see cref="Cerceve"/> for each run of
/// failed flushes, and one more when the game is quit while the current slot is still not written (that quit
/// is held once, so the player reads it; the next quit closes the game).
/// </summary>
public sealed class KayitHataUyarisi : Component
{
    /// <summary>The canvas the message boxes open under.</summary>
    public Node Cerceve = null!;

    protected override void OnEnable() => Runtime.Quitting += CikistaKontrol;

    protected override void OnDisable() => Runtime.Quitting -= CikistaKontrol;

    protected override void Update()
    {
        bool yeni = false;
        IReadOnlyList<SaveStore> kayitlar = SaveStores.All;
        for (int i = 0; i < kayitlar.Count; i++) yeni |= kayitlar[i].TakeUnreportedFailure();
        if (yeni) Goster(EkMetinler.KayitYazilamadi);
    }

    private void CikistaKontrol()
    {
        KaydetSpecial.Oyuncu_flush();
        if (!KaydetSpecial.Hedef(null).WriteFailing || !Runtime.HoldQuit()) return;
        foreach (SaveStore kayit in SaveStores.All) kayit.TakeUnreportedFailure();
        Goster(EkMetinler.KayitYazilamadiCikis);
    }

    private void Goster(string anahtar) =>
        Fonksiyonlar.MSG_GOSTER(Cerceve, LangData.LangGET("dikkat"), EkMetinler.Get(anahtar), false)?.SetAsLastSibling();
}
