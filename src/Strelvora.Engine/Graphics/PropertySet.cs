/*
 * Keeps a separate table for each kind of value, so one name may hold a colour, a number and a
 * texture at once. Getters look only in their own table and return the fallback, or null for a
 * texture, when the name is absent. Each Set goes through Store, which raises Version only when
 * something changed.
 */
namespace Strelvora.Engine;

/// <summary>Named colours, numbers and textures: those of a material, or overrides for one slot of one renderer.</summary>
public class PropertySet : Asset
{
    readonly Dictionary<string, Color> colors = [];
    readonly Dictionary<string, float> numbers = [];
    readonly Dictionary<string, Texture?> textures = [];

    /// <summary>Grows with every change.</summary>
    public int Version { get; private set; }

    public bool Has(string name) => colors.ContainsKey(name) || numbers.ContainsKey(name) || textures.ContainsKey(name);

    public Color GetColor(string name, Color fallback = default) => colors.GetValueOrDefault(name, fallback);

    public float GetFloat(string name, float fallback = 0) => numbers.GetValueOrDefault(name, fallback);

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public void Set(string name, Color value) => Store(colors, name, value);

    public void Set(string name, float value) => Store(numbers, name, value);

    public void Set(string name, Texture? value) => Store(textures, name, value);

    /// <summary>
    /// Merges: names that only this set holds stay, and shared names take the other's value.
    /// </summary>
    protected void CopyFrom(PropertySet other)
    {
        foreach (var (name, value) in other.colors) Set(name, value);
        foreach (var (name, value) in other.numbers) Set(name, value);
        foreach (var (name, value) in other.textures) Set(name, value);
    }

    void Store<T>(Dictionary<string, T> table, string name, T value)
    {
        // A name's first value counts as a change even when it is null, because TryGetValue fails.
        if (table.TryGetValue(name, out T? old) && EqualityComparer<T>.Default.Equals(old, value)) return;
        table[name] = value;
        Version++;
    }
}
