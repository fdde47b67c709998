namespace Varnorix.Game.FrontEnd;

/// <summary>Combines a frame drawn over black and over white into colour and alpha.</summary>
public static class SeffafKare
{
    /// <summary>RGBA from two RGBA frames (their alpha unused): alpha = 1 - (white.r - black.r), colour = black / alpha.</summary>
    public static byte[] Birlestir(byte[] siyah, byte[] beyaz, int genislik, int yukseklik)
    {
        var cikti = new byte[genislik * yukseklik * 4];
        for (int i = 0; i < cikti.Length; i += 4)
        {
            float a = siyah[i] / 255f - beyaz[i] / 255f + 1f;
            if (a <= 0f) continue;
            cikti[i] = Kanal(siyah[i] / 255f / a);
            cikti[i + 1] = Kanal(siyah[i + 1] / 255f / a);
            cikti[i + 2] = Kanal(siyah[i + 2] / 255f / a);
            cikti[i + 3] = Kanal(a);
        }
        return cikti;
    }

    private static byte Kanal(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0f, 255f);
}
