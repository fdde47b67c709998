using System.Globalization;
using System.Text;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.MapView;

/// <summary>The frame-rate and memory overlay: twice a second the rate (coloured by thresholds) and three memory figures.</summary>
public sealed class FPS_GOSTER : Component
{
    private static readonly string[] Birimler = ["B", "KB", "MB", "GB", "TB"];

    /// <summary>Rate thresholds, highest first: a rate above the bound takes the colour.</summary>
    private static readonly (int Ustu, string Renk)[] Esikler = [(50, "#317f43"), (30, "#d4652f"), (15, "#a02128")];

    public RichText? nesne_kelime;
    public float hudRefreshRate = 0.5f;
    public float timer;

    public BellekKaydedici? totalReservedMemoryRecorder;
    public BellekKaydedici? gcReservedMemoryRecorder;
    public BellekKaydedici? systemUsedMemoryRecorder;

    private readonly StringBuilder _metin = new(500);

    protected override void OnEnable()
    {
        IMemoryCounters sayaclar = Services.Memory;
        totalReservedMemoryRecorder = new BellekKaydedici(() => sayaclar.TotalReservedBytes);
        gcReservedMemoryRecorder = new BellekKaydedici(() => sayaclar.CollectorReservedBytes);
        systemUsedMemoryRecorder = new BellekKaydedici(() => sayaclar.SystemUsedBytes);
    }

    protected override void OnDisable()
    {
        totalReservedMemoryRecorder = null;
        gcReservedMemoryRecorder = null;
        systemUsedMemoryRecorder = null;
    }

    protected override void Update()
    {
        double simdi = Runtime.RealTime.Time;
        if (simdi < timer) return;
        _metin.Clear();
        _metin.Append(FpsSatiri(Runtime.RealTime.DeltaTime)).Append('\n');
        Satir(totalReservedMemoryRecorder, " : TOTAL RESERVED RAM");
        Satir(gcReservedMemoryRecorder, " : GC RAM");
        Satir(systemUsedMemoryRecorder, " : SYSTEM RAM");
        if (nesne_kelime is { IsAlive: true }) nesne_kelime.Text = _metin.ToString();
        timer = (float)(simdi + hudRefreshRate);
    }

    private void Satir(BellekKaydedici? kaydedici, string ek)
    {
        if (kaydedici?.Oku() is not long deger) return;
        _metin.Append(GetSizeInMemory(deger)).Append(ek).Append('\n');
    }

    /// <summary>The first line: the whole frames per second of the last frame in its threshold colour.</summary>
    public static string FpsSatiri(float kareSuresi)
    {
        float oran = 1f / kareSuresi;
        int fps = float.IsInfinity(oran) || float.IsNaN(oran) ? int.MinValue : (int)oran;
        foreach (var (ustu, renk) in Esikler)
            if (fps > ustu) return Fonksiyonlar.BasitTMP(renk, fps.ToString(CultureInfo.InvariantCulture) + " : FPS", false);
        return Fonksiyonlar.BasitTMP("#000000", "????? : FPS", false);
    }

    /// <summary>A byte count in B, KB, MB, GB or TB with at most two decimals ("1.5 KB").</summary>
    public static string GetSizeInMemory(long bytesize)
    {
        double deger = bytesize;
        int birim = 0;
        while (deger >= 1024 && birim < Birimler.Length - 1)
        {
            deger /= 1024;
            birim++;
        }
        return string.Format(CultureInfo.InvariantCulture, "{0:0.##} {1}", deger, Birimler[birim]);
    }
}
