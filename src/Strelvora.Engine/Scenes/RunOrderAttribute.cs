namespace Strelvora.Engine;

/// <summary>
/// Moves a component's first-frame, step and update callbacks before (negative) or after (positive) the others.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunOrderAttribute(int order) : Attribute
{
    public int Order => order;
}
