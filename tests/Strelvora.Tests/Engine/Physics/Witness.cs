namespace Strelvora.Tests;

/// <summary>Notes what it hears of contacts and triggers.</summary>
sealed class Witness : Component, IContactListener, ITriggerListener
{
    public List<string> Events { get; } = [];
    public ContactPoint Point { get; private set; }
    public Vector3 RelativeVelocity { get; private set; }

    public void OnContactEnter(in Contact contact)
    {
        (Point, RelativeVelocity) = (contact.Points[0], contact.RelativeVelocity);
        Events.Add("contact");
    }

    public void OnContactStay(in Contact contact) => NoteOnce("touching");

    public void OnContactExit(Collider other) => Events.Add("parted");

    public void OnTriggerEnter(Collider other) => Events.Add("enter");

    public void OnTriggerStay(Collider other) => NoteOnce("inside");

    public void OnTriggerExit(Collider other) => Events.Add("exit");

    void NoteOnce(string name)
    {
        if (Events[^1] != name) Events.Add(name);
    }
}
