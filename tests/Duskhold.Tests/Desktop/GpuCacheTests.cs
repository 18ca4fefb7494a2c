/*
 * Checks when a cache disposes of what it made, by keeping each made object in a dictionary where
 * its Freed flag can still be read after the cache has let go of it.
 */
using Duskhold.Desktop;

namespace Duskhold.Tests;

public sealed class GpuCacheTests
{
    sealed class Held : IDisposable
    {
        public bool Freed { get; private set; }

        public void Dispose() => Freed = true;
    }

    [Fact]
    public void What_lies_idle_goes_after_its_frames_and_what_is_unwanted_goes_at_once()
    {
        var made = new Dictionary<string, Held>();
        var cache = new GpuCache<string, Held>(name => made[name] = new Held());
        // Asking for a key makes its object, so both exist before the first frame ends.
        _ = (cache["street"], cache["afterimage"]);

        cache.EndFrame(idleFrames: 2, unwanted: name => name == "afterimage");
        Assert.Equal((false, true), (made["street"].Freed, made["afterimage"].Freed));

        // Nothing asks for the street again, so these frames take it past the two it may lie idle.
        for (int frame = 0; frame < 3; frame++)
            cache.EndFrame(idleFrames: 2);
        Assert.True(made["street"].Freed);
        Assert.False(cache.Holds("street"));
    }
}
