using System.Buffers.Binary;
using System.IO.Compression;

namespace Varnorix.Game;

/// <summary>Combines a frame drawn over black and over white into colour and alpha, and writes it as PNG.</summary>
public static class SeffafKare
{
    /// <summary>RGBA from two RGB frames: alpha = 1 - (white.r - black.r), colour = black / alpha.</summary>
    public static byte[] Birlestir(byte[] siyah, byte[] beyaz, int genislik, int yukseklik)
    {
        var cikti = new byte[genislik * yukseklik * 4];
        for (int i = 0, o = 0; i < genislik * yukseklik * 3; i += 3, o += 4)
        {
            float a = siyah[i] / 255f - beyaz[i] / 255f + 1f;
            if (a <= 0f) continue;
            cikti[o] = Kanal(siyah[i] / 255f / a);
            cikti[o + 1] = Kanal(siyah[i + 1] / 255f / a);
            cikti[o + 2] = Kanal(siyah[i + 2] / 255f / a);
            cikti[o + 3] = Kanal(a);
        }
        return cikti;
    }

    private static byte Kanal(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0f, 255f);

    /// <summary>An 8-bit RGBA PNG.</summary>
    public static byte[] Png(byte[] rgba, int genislik, int yukseklik)
    {
        using var ham = new MemoryStream();
        using (var z = new ZLibStream(ham, CompressionLevel.Fastest, leaveOpen: true))
            for (int y = 0; y < yukseklik; y++)
            {
                z.WriteByte(0);
                z.Write(rgba, y * genislik * 4, genislik * 4);
            }
        using var png = new MemoryStream();
        png.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        var ihdr = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(ihdr, genislik);
        BinaryPrimitives.WriteInt32BigEndian(ihdr.AsSpan(4), yukseklik);
        ihdr[8] = 8;
        ihdr[9] = 6;
        Parca(png, "IHDR", ihdr);
        Parca(png, "IDAT", ham.ToArray());
        Parca(png, "IEND", []);
        return png.ToArray();
    }

    private static void Parca(Stream s, string tur, byte[] veri)
    {
        Span<byte> dort = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(dort, veri.Length);
        s.Write(dort);
        byte[] turBayt = System.Text.Encoding.ASCII.GetBytes(tur);
        s.Write(turBayt);
        s.Write(veri);
        uint crc = Crc(Crc(0xFFFFFFFFu, turBayt), veri) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(dort, crc);
        s.Write(dort);
    }

    private static readonly uint[] CrcTablosu = Enumerable.Range(0, 256).Select(n =>
    {
        uint c = (uint)n;
        for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
        return c;
    }).ToArray();

    private static uint Crc(uint c, byte[] veri)
    {
        foreach (byte b in veri) c = CrcTablosu[(c ^ b) & 0xFF] ^ (c >> 8);
        return c;
    }
}
