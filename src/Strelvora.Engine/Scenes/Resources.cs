namespace Strelvora.Engine;

/// <summary>
/// Templates and assets by resource path, each built on first use and then kept. A template is a scene object that stays
/// outside the scene; <see cref="SceneObject.Spawn(SceneObject)"/> puts copies of it in.
/// </summary>
public static class Resources
{
    static readonly FrameCost building = new("templates built");

    static readonly Dictionary<string, Lazy<object>> entries = [];

    public static IEnumerable<string> Paths => entries.Keys;

    /// <summary>A path that is already known keeps its first builder and what that has built.</summary>
    public static void Register(string path, Func<object> build) => entries.TryAdd(path, new(() =>
    {
        using FrameCost.Stretch timing = building.Measure(path);
        return build();
    }));

    public static SceneObject Template(string path) => Load<SceneObject>(path);

    /// <summary>The templates that have been asked for so far.</summary>
    public static IEnumerable<SceneObject> BuiltTemplates =>
        entries.Values.Where(entry => entry.IsValueCreated).Select(entry => entry.Value).OfType<SceneObject>();

    public static T Load<T>(string path) where T : class =>
        TryLoad<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");

    public static T? TryLoad<T>(string path) where T : class => entries.GetValueOrDefault(path)?.Value as T;
}
