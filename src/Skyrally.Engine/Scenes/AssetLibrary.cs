namespace Skyrally.Engine.Scenes;

/// <summary>Shared data that rules look up by path. Each asset is made on first use and kept from then on.</summary>
public sealed class AssetLibrary
{
    private readonly Dictionary<string, Lazy<object>> assets = [];

    public void Register(string path, Func<object> make) => assets[path] = new(make);

    /// <summary>The asset at a path; null if there is none, or if it is of another type.</summary>
    public T? Find<T>(string path)
        where T : class => assets.GetValueOrDefault(path)?.Value as T;

    public T Get<T>(string path)
        where T : class => Find<T>(path) ?? throw new InvalidOperationException($"No {typeof(T).Name} at \"{path}\".");
}
