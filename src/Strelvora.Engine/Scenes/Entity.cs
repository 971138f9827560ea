using System.Diagnostics.CodeAnalysis;

namespace Strelvora.Engine;

/// <summary>What scene objects and components share: they can be destroyed while others still refer to them.</summary>
public abstract class Entity
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame, or of the first frame after a delay in game seconds.</summary>
    public void Destroy(float delay = 0) => Scene.DestroyLater(this, delay);

    public abstract void DestroyNow();
}

public static class EntityExtensions
{
    /// <summary>False for null and for anything destroyed. Use it in place of a null check.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };
}
