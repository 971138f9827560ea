namespace Strelvora.Engine;

/// <summary>
/// A component that hears of the contacts of its object's collider or body: once per pair of bodies, after the solver.
/// </summary>
public interface IContactListener
{
    void OnContactEnter(in Contact contact) { }

    /// <summary>In every further step of the touch.</summary>
    void OnContactStay(in Contact contact) { }

    /// <summary>The other collider may have been destroyed.</summary>
    void OnContactExit(Collider other) { }
}
