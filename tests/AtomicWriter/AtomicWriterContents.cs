namespace Varnorix.AtomicWriter;

/// <summary>The two contents the writer alternates; the test reads them too.</summary>
public static class AtomicWriterContents
{
    public static readonly byte[] First = Fill(40_000, (byte)'a');
    public static readonly byte[] Second = Fill(70_001, (byte)'b');

    private static byte[] Fill(int length, byte value)
    {
        var data = new byte[length];
        Array.Fill(data, value);
        data[^1] = (byte)'\n';
        return data;
    }
}
