namespace Strelvora.Game;

/// <summary>A prop that is gone a frame after anything has touched it.</summary>
public sealed class DestroyOnCollision : Component, IContactListener
{
    public void OnContactEnter(in Contact contact) => StartRoutine(Vanish());

    IEnumerable<Wait> Vanish()
    {
        yield return Wait.NextFrame;
        Owner.Destroy();
    }
}
