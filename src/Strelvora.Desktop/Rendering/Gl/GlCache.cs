namespace Strelvora.Desktop;

/// <summary>
/// Keeps a graphics resource for each key that is in use, and frees those that have not been asked for in a while. One that
/// <paramref name="makesRoom"/> first frees those not asked for in the last frame whenever it makes a new resource, so that
/// a resource and the one that takes over from it are never held together.
/// </summary>
sealed class GlCache<TKey, TResource>(
    Func<TKey, TResource> create, int idleFrames = GlCache<TKey, TResource>.IdleFrames, bool makesRoom = false) : IDisposable
    where TKey : class
    where TResource : IDisposable
{
    /// <summary>Long enough that a stretch of road which comes round again is still there.</summary>
    public const int IdleFrames = 3600;

    const int FramesBetweenSweeps = 120;

    readonly Dictionary<TKey, Entry> entries = new(ReferenceEqualityComparer.Instance);
    long frame;
    int discardsSeen;

    public TResource this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out Entry? entry))
            {
                if (makesRoom) FreeIdle(1);
                entries[key] = entry = new Entry(create(key));
            }
            entry.LastUsed = frame;
            return entry.Resource;
        }
    }

    /// <summary>The resource of a key, if it has one, without counting it as asked for.</summary>
    public TResource? Find(TKey key) => entries.TryGetValue(key, out Entry? entry) ? entry.Resource : default;

    /// <summary>Frees the resource of a key that will not be asked for again, rather than waiting for it to go idle.</summary>
    public void Forget(TKey key)
    {
        if (entries.Remove(key, out Entry? entry)) entry.Resource.Dispose();
    }

    /// <summary>Frees at once the resources of the keys that fail a test, such as those of cameras that have been switched off.</summary>
    public void ForgetAllBut(Predicate<TKey> kept)
    {
        foreach (var (key, entry) in entries)
        {
            if (kept(key)) continue;
            entry.Resource.Dispose();
            entries.Remove(key);
        }
    }

    /// <summary>Frees at once the resources that this frame has not asked for.</summary>
    public void ForgetUnused() => FreeIdle(0);

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps != 0 && discardsSeen == Asset.Discards) return;
        discardsSeen = Asset.Discards;
        FreeIdle(idleFrames);
    }

    public void Dispose()
    {
        foreach (Entry entry in entries.Values) entry.Resource.Dispose();
        entries.Clear();
    }

    void FreeIdle(int mostIdleFrames)
    {
        foreach (var (key, entry) in entries)
        {
            bool gone = key is Entity { IsDestroyed: true } or Asset { IsDiscarded: true };
            if (frame - entry.LastUsed <= mostIdleFrames && !gone) continue;
            entry.Resource.Dispose();
            entries.Remove(key);
        }
    }

    sealed class Entry(TResource resource)
    {
        public TResource Resource => resource;
        public long LastUsed { get; set; }
    }
}
