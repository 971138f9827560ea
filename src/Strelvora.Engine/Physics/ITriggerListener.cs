namespace Strelvora.Engine;

/// <summary>
/// A component that hears of overlaps with a trigger, once per pair of colliders, of which at least one belongs to a body.
/// A trigger senses only while its own object or its body's has a listener; the other collider's listeners then hear too.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>In every further step of the overlap.</summary>
    void OnTriggerStay(Collider other) { }

    /// <summary>The other collider may have been destroyed.</summary>
    void OnTriggerExit(Collider other) { }
}
