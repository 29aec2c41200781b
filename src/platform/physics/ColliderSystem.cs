/*
 * Compares this frame's contacts with the last frame's to tell listeners when a touch begins, goes
 * on and ends. Colliders enter and leave the running list themselves as they activate and
 * deactivate. Presses are handled before the frame, contacts after it.
 */
namespace PetClinic.Platform.Physics;

/// <summary>Knows the running colliders, and reports the contacts between them and the presses on them.</summary>
internal sealed class ColliderSystem : StageSystem
{
    private readonly ColliderPresses presses = new();
    private List<Contact> contacts = [];
    private List<Contact> earlier = [];

    public List<Collider> Running { get; } = [];

    protected internal override void BeforeFrame() => presses.Update();

    protected internal override void AfterFrame()
    {
        (earlier, contacts) = (contacts, earlier);
        FindContacts();
        // Ends are told before begins and stays. A collider that was deactivated has left the
        // running list, so its pairs are missing from the new contacts and end here too.
        foreach (var (own, other) in earlier)
        {
            if (!contacts.Contains(new(own, other)))
                own.Node.Tell(static (IContactListener listener, Collider with) => listener.OnContactEnd(with), other);
        }

        foreach (var contact in contacts)
            Report(contact);
    }

    private void FindContacts()
    {
        contacts.Clear();
        foreach (var own in Running)
        {
            // Pairs have a direction: with listeners on the nodes of both A and B, A-B and B-A are
            // both stored; with one only on A's, just A-B.
            if (own.Node.Get<IContactListener>() is null)
                continue;
            foreach (var other in Running)
            {
                if (other.Node != own.Node && own.Touches(other))
                    contacts.Add(new(own, other));
            }
        }
    }

    // A listener may switch a collider off, after which that collider's other contacts must not go on.
    private void Report(Contact contact)
    {
        var (own, other) = contact;
        if (contact.IsLive && !earlier.Contains(contact))
            own.Node.Tell(static (IContactListener listener, Collider with) => listener.OnContactBegin(with), other);
        if (contact.IsLive)
            own.Node.Tell(static (IContactListener listener, Collider with) => listener.OnContactStay(with), other);
    }

    private readonly record struct Contact(Collider Own, Collider Other)
    {
        public bool IsLive => Own.IsRunning && Other.IsRunning;
    }
}
