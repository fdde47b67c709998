/*
 * Tests a cache that limits the summed cost of its items, here the string length, and drops the
 * least recently used ones to stay under the cap.
 */
using Varnorix.Engine.Text;

namespace Varnorix.Engine.Tests;

public class TextCacheTests
{
    [Fact]
    public void Least_recently_used_items_leave_first_when_the_cost_cap_is_reached()
    {
        var evicted = new List<string>();
        var cache = new LruCache<string, string>(10, v => v.Length, evicted.Add);
        cache.Add("a", "aaaa");
        cache.Add("b", "bbbb");
        Assert.True(cache.TryGet("a", out _));          // b is now the oldest
        // 4 + 4 + 4 = 12 is above the cap of 10, so one item has to go, which leaves 8.
        cache.Add("c", "cccc");

        Assert.Equal(["bbbb"], evicted);
        Assert.False(cache.TryGet("b", out _));
        Assert.True(cache.TryGet("a", out _));
        Assert.Equal(8, cache.Used);
    }

    [Fact]
    public void Replacing_a_key_recounts_and_an_item_above_the_cap_is_not_kept()
    {
        var cache = new LruCache<string, string>(10, v => v.Length);
        cache.Add("a", "aaaa");
        cache.Add("a", "aaaaaa");
        // The old cost of 4 is taken off before the new 6 is added; otherwise this would be 10.
        Assert.Equal(6, cache.Used);
        cache.Add("big", new string('x', 11));
        Assert.False(cache.TryGet("big", out _));
        // The oversized item is turned away without pushing out "a".
        Assert.Equal(1, cache.Count);
        cache.Clear();
        Assert.Equal(0, cache.Used);
    }
}
