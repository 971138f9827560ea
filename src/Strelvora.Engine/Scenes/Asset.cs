namespace Strelvora.Engine;

/// <summary>A mesh, material, texture or sound: copies of a scene object share it instead of copying it.</summary>
public abstract class Asset
{
    /// <summary>Grows whenever an asset is discarded.</summary>
    public static int Discards { get; private set; }

    public string Name { get; init; } = "";
    public bool IsDiscarded { get; private set; }

    /// <summary>Says that it will not be shown again, so that the renderer frees its copy at once.</summary>
    public void Discard() => (IsDiscarded, Discards) = (true, Discards + 1);

    public override string ToString() => $"{GetType().Name} {Name}";
}
