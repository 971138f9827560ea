namespace Strelvora.Desktop;

/// <summary>
/// Keeps a graphics resource for each key that is in use, and frees those that have not been asked for in a while.
/// </summary>
sealed class GlCache<TKey, TResource>(Func<TKey, TResource> create, int idleFrames = GlCache<TKey, TResource>.IdleFrames)
    : IDisposable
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
            if (!entries.TryGetValue(key, out Entry? entry)) entries[key] = entry = new Entry(create(key));
            entry.LastUsed = frame;
            return entry.Resource;
        }
    }

    /// <summary>Frees the resource of a key that will not be asked for again, rather than waiting for it to go idle.</summary>
    public void Forget(TKey key)
    {
        if (entries.Remove(key, out Entry? entry)) entry.Resource.Dispose();
    }

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps != 0 && discardsSeen == Asset.Discards) return;
        discardsSeen = Asset.Discards;
        foreach (var (key, entry) in entries)
        {
            bool gone = key is Entity { IsDestroyed: true } or Asset { IsDiscarded: true };
            if (frame - entry.LastUsed <= idleFrames && !gone) continue;
            entry.Resource.Dispose();
            entries.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (Entry entry in entries.Values) entry.Resource.Dispose();
        entries.Clear();
    }

    sealed class Entry(TResource resource)
    {
        public TResource Resource => resource;
        public long LastUsed { get; set; }
    }
}
