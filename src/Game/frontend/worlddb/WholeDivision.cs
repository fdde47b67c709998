namespace Varnorix.Game.WorldDb;

/// <summary>Integer division rounded to the nearest whole number, halves to the even neighbour.</summary>
public static class WholeDivision
{
    public static long HalfEven(long value, long divisor)
    {
        if (divisor <= 0) throw new ArgumentOutOfRangeException(nameof(divisor), "divisor must be positive");
        long q = Math.DivRem(value, divisor, out long r);
        if (r < 0) { q--; r += divisor; }
        long twice = 2 * r;
        if (twice > divisor || (twice == divisor && (q & 1) != 0)) q++;
        return q;
    }
}
