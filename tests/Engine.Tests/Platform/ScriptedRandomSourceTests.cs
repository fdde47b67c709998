/*
 * Pins down two random sources: a scripted one that hands out queued values and a system one that
 * draws real ones. A scripted call takes only from the values of its own kind, and throws when the
 * next value is outside the asked range or when none is left. The system source is checked for
 * inclusive ranges while several threads share it.
 */
using System.Numerics;
using Varnorix.Engine.Platform;

namespace Varnorix.Engine.Tests.Platform;

public sealed class ScriptedRandomSourceTests
{
    [Fact]
    public void Hands_out_queued_values_in_order_per_kind()
    {
        var random = new ScriptedRandomSource()
            .QueueInts(3, 5).QueueFloats(0.25f).QueuePoints(new Vector3(0, 1, 0));
        Assert.Equal(3, random.Range(0, 10));
        Assert.Equal(0.25f, random.Range(0f, 1f));
        // The float call in between did not use up the 5. Equal bounds are a legal range with one
        // value in it.
        Assert.Equal(5, random.Range(5, 5));
        Assert.Equal(new Vector3(0, 1, 0), random.InsideUnitSphere());
    }

    [Theory]
    [InlineData(11, 0, 10, "outside the asked range 0 to 10")]
    [InlineData(-1, 0, 10, "outside the asked range 0 to 10")]
    public void A_scripted_int_outside_the_range_is_an_error(int queued, int min, int max, string message)
    {
        var random = new ScriptedRandomSource().QueueInts(queued);
        var error = Assert.Throws<InvalidOperationException>(() => random.Range(min, max));
        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void Running_dry_is_an_error_naming_the_kind()
    {
        var random = new ScriptedRandomSource().QueueInts(1);
        Assert.Contains("no float left", Assert.Throws<InvalidOperationException>(() => random.Range(0f, 1f)).Message);
        // The failed float request left the integers alone, so the 1 is still here. It equals the
        // upper bound, which counts as inside.
        Assert.Equal(1, random.Range(0, 1));
        Assert.Contains("no integer left", Assert.Throws<InvalidOperationException>(() => random.Range(0, 1)).Message);
        Assert.Contains("no point left", Assert.Throws<InvalidOperationException>(() => random.InsideUnitSphere()).Message);
    }

    [Fact]
    public void System_source_stays_inside_inclusive_ranges_from_many_threads()
    {
        var random = new SystemRandomSource(7);
        var seen = new bool[3];
        Parallel.For(0, 4, _ =>
        {
            for (int i = 0; i < 2000; i++)
            {
                int n = random.Range(-1, 1);
                Assert.InRange(n, -1, 1);
                // Maps -1, 0 and 1 to slots 0, 1 and 2. The threads write without a lock, but only
                // the value true, so the order of writes does not matter.
                seen[n + 1] = true;
                Assert.InRange(random.Range(2.5f, 3f), 2.5f, 3f);
                Assert.True(random.InsideUnitSphere().LengthSquared() <= 1f);
            }
        });
        // After 8000 draws over three values, an empty slot would mean that a bound is never
        // drawn.
        Assert.All(seen, Assert.True);
        // A source that works with max + 1 would overflow on this range.
        Assert.Equal(int.MaxValue, random.Range(int.MaxValue, int.MaxValue));
        Assert.Throws<ArgumentOutOfRangeException>(() => random.Range(2, 1));
    }
}
