/*
 * Checks when GlCache frees what it has made: after idle frames, to make room, or when told to
 * forget. Asking for a key marks its resource as used in the current frame, and EndFrame closes
 * that frame, so the order of these two calls decides the outcome. Resource merely records that it
 * was disposed.
 */
using Strelvora.Desktop;

namespace Strelvora.Tests;

public class GlCacheTests
{
    [Fact]
    public void A_resource_goes_once_it_has_been_idle_for_longer_than_its_cache_keeps_one_and_at_once_when_forgotten()
    {
        var cache = new GlCache<object, Resource>(_ => new Resource(), idleFrames: 30);
        object drawing = new(), stopped = new(), forgotten = new();
        (Resource kept, Resource idle, Resource dropped) = (cache[drawing], cache[stopped], cache[forgotten]);

        cache.Forget(forgotten);
        Assert.True(dropped.Disposed);
        // 240 frames go far beyond the 30 that this cache allows, yet asking for drawing in each
        // frame starts its idle time afresh.
        for (int frame = 0; frame < 240; frame++)
        {
            _ = cache[drawing];
            cache.EndFrame();
        }

        Assert.True(idle.Disposed);
        Assert.False(kept.Disposed);
        Assert.Same(kept, cache[drawing]);
        // A key whose resource was freed gets a new one, not the disposed one.
        Assert.NotSame(idle, cache[stopped]);
    }

    [Fact]
    public void A_cache_that_makes_room_frees_what_was_not_asked_for_in_the_last_frame_before_it_makes_a_resource()
    {
        var cache = new GlCache<object, Resource>(_ => new Resource(), makesRoom: true);
        object garage = new(), drive = new(), mirror = new();
        Resource studio = cache[garage];
        cache.EndFrame();
        // Making road frees nothing yet, since studio was asked for in the frame that has just
        // ended.
        Resource road = cache[drive];
        Assert.False(studio.Disposed);
        cache.EndFrame();

        _ = cache[drive];
        cache.EndFrame();
        // The last finished frame asked only for drive, so studio goes before glass is made and
        // road stays.
        Resource glass = cache[mirror];
        Assert.True(studio.Disposed);
        Assert.False(road.Disposed);
        Assert.False(glass.Disposed);
    }

    [Fact]
    public void Forgetting_all_but_some_keys_frees_the_others_at_once_and_keeps_theirs()
    {
        var cache = new GlCache<object, Resource>(_ => new Resource(), idleFrames: 30);
        object drive = new(), garage = new();
        (Resource road, Resource studio) = (cache[drive], cache[garage]);

        cache.ForgetAllBut(key => key == drive);

        Assert.True(studio.Disposed);
        Assert.False(road.Disposed);
        Assert.Same(road, cache[drive]);
        Assert.NotSame(studio, cache[garage]);
    }

    [Fact]
    public void Forgetting_the_unused_frees_at_once_what_this_frame_has_not_asked_for()
    {
        var cache = new GlCache<object, Resource>(_ => new Resource());
        object road = new(), garage = new();
        (Resource asphalt, Resource studio) = (cache[road], cache[garage]);
        // Without this the first requests would still belong to the current frame, and
        // ForgetUnused would spare both.
        cache.EndFrame();

        _ = cache[road];
        cache.ForgetUnused();

        Assert.True(studio.Disposed);
        Assert.False(asphalt.Disposed);
        Assert.Same(asphalt, cache[road]);
    }

    [Fact]
    public void A_resource_idle_for_less_than_the_cache_keeps_one_is_kept()
    {
        var cache = new GlCache<object, Resource>(_ => new Resource());
        object key = new();
        Resource first = cache[key];
        // The same 240 frames that outlast a limit of 30 must stay within the default one.
        for (int frame = 0; frame < 240; frame++) cache.EndFrame();
        Assert.False(first.Disposed);
        Assert.Same(first, cache[key]);
    }

    sealed class Resource : IDisposable
    {
        public bool Disposed { get; private set; }

        public void Dispose() => Disposed = true;
    }
}
