namespace Strelvora.Engine;

/// <summary>The local axes along which a collider is continued by others, like a piece of road or rail.</summary>
[Flags]
public enum Seams
{
    None = 0,
    AlongX = 1,
    AlongZ = 2,
}
