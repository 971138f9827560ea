namespace Strelvora.Engine;

/// <summary>Every shape in the library's world stands for a collider.</summary>
interface IColliderShape
{
    Collider Collider { get; }
}
