/*
 * Compares the contacts of this physics step with those of the last and turns the difference into
 * enter, stay and exit calls. Step swaps the two sets, lets Find fill the current one, and only
 * then calls listeners, so what they add or remove cannot disturb the scan. Bodies are tested
 * against fixtures, the polyhedra that are not bodies, and never against each other.
 */
namespace Velm.Platform.Physics;

/// <summary>Finds what each body touches, and tells the listeners what has changed since the last step.</summary>
internal sealed class ContactTracker
{
    private readonly List<Polyhedron> triggers = [], solids = [];
    private readonly List<Triangle> scratch = [];
    private HashSet<Contact> current = [], previous = [];

    public void Step(ReadOnlySpan<Collider> colliders)
    {
        (previous, current) = (current, previous);
        Find(colliders);

        // Leaving comes first: someone who crosses from one zone into the next ends up in the next.
        foreach (var contact in previous)
        {
            if (!current.Contains(contact)) End(contact);
        }

        foreach (var contact in current) Report(contact, isNew: !previous.Contains(contact));
        // The next step swaps this set in as the current one, which must start empty.
        previous.Clear();
    }

    private void Find(ReadOnlySpan<Collider> colliders)
    {
        foreach (var collider in colliders)
        {
            if (collider is Polyhedron { IsBody: false } fixture) (fixture.IsTrigger ? triggers : solids).Add(fixture);
        }

        foreach (var body in colliders)
        {
            if (!body.IsBody) continue;
            FindAmong(triggers, body);
            // Contacts with solids are looked for only when somebody on the body's node listens,
            // which spares the triangle tests.
            if (!body.IsTrigger && body.Node.Get<ICollisionListener>() is not null) FindAmong(solids, body);
        }

        triggers.Clear();
        solids.Clear();
    }

    private void FindAmong(List<Polyhedron> fixtures, Collider body)
    {
        var bounds = body.Bounds;
        foreach (var other in fixtures)
        {
            // The cheap overlap of boxes goes first, as Touches may go through many triangles.
            if (other.Bounds.Overlaps(bounds) && body.Touches(other, scratch)) current.Add(new(body, other, other.IsTrigger));
        }
    }

    private static void Report(Contact contact, bool isNew)
    {
        // A listener called earlier in this step may have switched one of the two off.
        if (!contact.Body.IsLive || !contact.Other.IsLive) return;
        if (isNew) Tell(contact, (to, other) => to.OnTriggerEnter(other), (to, other) => to.OnCollisionEnter(other));
        else Tell(contact, (to, other) => to.OnTriggerStay(other), (to, other) => to.OnCollisionStay(other));
    }

    /// <summary>
    /// Liveness is not checked here, since a collider being switched off is itself a reason for a
    /// contact to end.
    /// </summary>
    private static void End(Contact contact) =>
        Tell(contact, (to, other) => to.OnTriggerExit(other), (to, other) => to.OnCollisionExit(other), isEnd: true);

    private static void Tell(Contact contact, Action<ITriggerListener, Collider> ofTrigger,
        Action<ICollisionListener, Collider> ofCollision, bool isEnd = false)
    {
        if (contact.IsTrigger)
        {
            contact.Body.Tell(ofTrigger, contact.Other, isEnd);
            contact.Other.Tell(ofTrigger, contact.Body, isEnd);
        }
        else
        {
            // Only the body's node hears of a collision, whereas a trigger contact is told to both
            // nodes.
            contact.Body.Tell(ofCollision, contact.Other, isEnd);
        }
    }

    /// <summary>
    /// IsTrigger is part of the key: if a fixture changes kind while touched, the old contact exits
    /// as what it was and a new one enters.
    /// </summary>
    private readonly record struct Contact(Collider Body, Collider Other, bool IsTrigger);
}
