namespace Skyrally.Engine.Storage;

/// <summary>
/// Everything the game remembers: integers, floats and strings under string keys. A missing key, or one that holds
/// another type, reads as the fallback. It lives in memory; an <see cref="AutoSave"/> keeps it on disk.
/// </summary>
public sealed class Preferences
{
    private readonly Dictionary<string, StoredValue> values = [];

    /// <summary>Goes up with every change. Storing the value that a key already holds is no change.</summary>
    public long Revision { get; private set; }

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key).Int ?? fallback;

    public float GetFloat(string key, float fallback = 0) => Get(key).Float ?? fallback;

    public string GetString(string key, string fallback = "") => Get(key).String ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Set(string key, StoredValue value)
    {
        if (Get(key) == value)
            return;
        values[key] = value;
        Revision++;
    }

    public void SetAll(IEnumerable<KeyValuePair<string, StoredValue>> entries)
    {
        foreach (var (key, value) in entries)
            Set(key, value);
    }

    public void Delete(string key)
    {
        if (values.Remove(key))
            Revision++;
    }

    public void DeleteAll()
    {
        values.Clear();
        Revision++;
    }

    /// <summary>A copy of every entry, which later changes leave alone.</summary>
    public Dictionary<string, StoredValue> Snapshot() => new(values);

    private StoredValue Get(string key) => values.TryGetValue(key, out var value) ? value : default;
}
