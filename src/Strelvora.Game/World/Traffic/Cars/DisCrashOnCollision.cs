namespace Strelvora.Game;

/// <summary>On a prop that counts as a crash only the first time that the player hits it.</summary>
public sealed class DisCrashOnCollision : Component, IContactListener
{
    public void OnContactEnter(in Contact contact)
    {
        if (contact.Other.Owner.Tag == Tags.Player) StartRoutine(RetagAfterFrame());
    }

    IEnumerable<Wait> RetagAfterFrame()
    {
        yield return Wait.EndOfFrame;
        Owner.Tag = Tags.DisCrash;
    }
}
