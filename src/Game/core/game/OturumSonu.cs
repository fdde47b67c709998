using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;

namespace Varnorix.Game.MapScreen;

/// <summary>The end of a session that did not quit normally: what is kept, and the word to the player on the next launch.</summary>
public static class OturumSonu
{
    /// <summary>Flushes the open slot, then adds the play clock to its total; safe from any thread.</summary>
    public static void Kaydet()
    {
        KaydetSpecial.Oyuncu_flush();
        SaniyeManager.SaniyeKAYDET();
    }

    /// <summary>Once after a session that ended in an error: a message box under <paramref name="cerceve"/>.</summary>
    public static void OncekiHatayiBildir(Node cerceve)
    {
        if (!CrashGuard.TakeNotice(Services.Data)) return;
        Fonksiyonlar.MSG_GOSTER(cerceve, LangData.LangGET("dikkat"), EkMetinler.Get(EkMetinler.OncekiOturumHata), false)?.SetAsLastSibling();
    }
}
