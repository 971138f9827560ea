namespace Strelvora.Engine;

/// <summary>A mesh, material, texture or sound: copies of a scene object share it instead of copying it.</summary>
public abstract class Asset
{
    public string Name { get; init; } = "";

    public override string ToString() => $"{GetType().Name} {Name}";
}
