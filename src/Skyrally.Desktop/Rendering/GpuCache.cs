namespace Skyrally.Desktop.Rendering;

/// <summary>The driver's copies of meshes or textures: made on first use, and freed once they go unused.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> create)
    where TSource : class
    where TCopy : IDisposable
{
    private readonly Dictionary<TSource, Entry> entries = [];

    public TCopy this[TSource source]
    {
        get
        {
            if (!entries.TryGetValue(source, out var entry))
                entries[source] = entry = new(create(source));
            entry.IsUsed = true;
            return entry.Copy;
        }
    }

    /// <summary>Frees whatever has not been used since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (source, entry) in entries)
        {
            if (!entry.IsUsed)
            {
                entry.Copy.Dispose();
                entries.Remove(source);
            }
            entry.IsUsed = false;
        }
    }

    private sealed record Entry(TCopy Copy)
    {
        public bool IsUsed { get; set; }
    }
}
