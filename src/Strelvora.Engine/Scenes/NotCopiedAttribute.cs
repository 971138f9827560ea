namespace Strelvora.Engine;

/// <summary>
/// Marks a field of live state, such as a native handle: a copy gets the value that a new instance starts with.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
