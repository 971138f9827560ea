namespace Strelvora.Tests;

/// <summary>Notes what a car touches that is neither ground nor a harmless prop.</summary>
sealed class KnockCounter : Component, IContactListener
{
    public List<string> Knocks { get; } = [];

    public void OnContactEnter(in Contact contact)
    {
        if (contact.Other.Owner.Tag != Tags.DisCrash) Knocks.Add($"{contact.Other} at {Owner.Position}");
    }
}
