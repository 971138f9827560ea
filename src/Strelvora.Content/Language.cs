namespace Strelvora.Content;

/// <param name="Name">In English, as it is stored.</param>
/// <param name="Code">The two-letter code, which also names its folder of texts.</param>
/// <param name="OwnName">What its speakers call it.</param>
public sealed record Language(string Name, string Code, string OwnName);
