using System.Globalization;
using Varnorix.Engine.Motion;
using Varnorix.Engine.Scene;

namespace Varnorix.Game.MapScreen;

/// <summary>The play clock: seconds since launch, across scenes, added to the stored total on quit.</summary>
public sealed class SaniyeManager : Component
{
    public const string ToplamAnahtari = "oyun_saniye";

    private static Values Current => GameSession.Current.Clock;

    public static long gecen_saniye { get => Interlocked.Read(ref Current.GecenSaniye); set => Interlocked.Exchange(ref Current.GecenSaniye, value); }

    public static SaniyeManager? Instance { get => Current.Instance; private set => Current.Instance = value; }

    private readonly Wait saniye_uzun = Wait.Realtime(1f);

    protected override void Start()
    {
        if (Instance is { IsAlive: true } && !ReferenceEquals(Instance, this))
        {
            Node.Destroy();
            return;
        }
        Instance = this;
        if (!Node.Scene?.IsPersistent ?? false) Runtime.Scenes.MakePersistent(Node);
        StartRoutine(Saniye_goster(), nameof(Saniye_goster));
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    private IEnumerator<Wait> Saniye_goster()
    {
        gecen_saniye = 0;
        gecen_saniye++;
        while (true)
        {
            yield return saniye_uzun;
            gecen_saniye++;
        }
    }

    /// <summary>Adds the count to the stored total, flushes the settings and counts again from 0.</summary>
    public static void SaniyeKAYDET()
    {
        long gecen = Interlocked.Exchange(ref Current.GecenSaniye, 0);
        KaydetSpecial.Veri_guncelle(ToplamAnahtari, Fonksiyonlar.Sifir,
            toplam => (Fonksiyonlar.CEVIR_LONG(toplam) + gecen).ToString(CultureInfo.InvariantCulture), KaydetSpecial.AYAR);
        KaydetSpecial.Oyuncu_flush(KaydetSpecial.AYAR);
    }

    /// <summary>Back to a fresh launch.</summary>
    public static void Reset() => GameSession.Current.Clock = new Values();

    /// <summary>The clock of one session.</summary>
    internal sealed class Values
    {
        public long GecenSaniye;
        public SaniyeManager? Instance;
    }
}
