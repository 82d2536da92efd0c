/*
 * Finds which colliders touch now, compares that with the last report and tells listeners the
 * difference, ends before beginnings. Solid colliders of dynamic bodies are measured against the
 * running colliders, by bounds first and by exact shape only if those are close. Each touch is
 * noted from both sides, once for each listener and counterpart. The two lists swap roles at every
 * report, so a lasting touch is announced only at its start. Simulation reports after the solver's
 * results are back in the scene, because distances are taken from the transforms.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Palvane.Engine;

/// <summary>
/// Tells listeners when dynamic bodies begin and cease to touch things. It measures for itself, because the solver
/// knows nothing of triggers, nor of a frozen body being carried into an obstacle.
/// </summary>
internal sealed class ContactReporter
{
    private const float TouchDistance = 0.02f;

    private List<Contact> present = [];
    private List<Contact> previous = [];

    public void Report()
    {
        (previous, present) = (present, previous);
        // After the swap this is the list from two reports ago, emptied for reuse.
        present.Clear();
        foreach (Collider collider in Collider.Running)
        {
            if (collider is { IsTrigger: false, MeetsBodies: true, Rigidbody: { IsDynamic: true } body })
            {
                FindContacts(body, collider);
            }
        }

        // All contacts are gathered before the first listener is called, so what a listener moves
        // or destroys cannot change what this report found.
        AnnounceMissing(previous, present, hasBegun: false);
        AnnounceMissing(present, previous, hasBegun: true);
    }

    private static bool AreTouching(Collider first, Collider second)
    {
        (Bounds a, Bounds b) = (first.Bounds, second.Bounds);
        Vector3 gap = Vector3.Abs(a.Center - b.Center) - a.Extents - b.Extents;
        // The gap is negative on an axis where the bounds overlap. One axis beyond the tolerance
        // proves them apart: centres 3 apart with half-sizes of 1 each leave a gap of 1, and the
        // costlier shape test is spared.
        if (Vector3.GreaterThanAny(gap, new Vector3(TouchDistance)))
        {
            return false;
        }

        bool areApart = NarrowPhase.Distance(
            new PlacedShape(first, first.Transform.LocalToWorld),
            new PlacedShape(second, second.Transform.LocalToWorld),
            JQuaternion.Identity,
            JVector.Zero,
            out _,
            out _,
            out _,
            out float distance
        );
        // The distance means something only when the shapes are apart, so an overlap counts as
        // touching without looking at it.
        return !areApart || distance <= TouchDistance;
    }

    private static void AnnounceMissing(List<Contact> contacts, List<Contact> missingFrom, bool hasBegun)
    {
        foreach (Contact contact in contacts)
        {
            if (!missingFrom.Contains(contact))
            {
                Announce(contact, hasBegun);
            }
        }
    }

    private static void Announce(Contact contact, bool hasBegun)
    {
        // Contacts outlive a report, so either side may have been destroyed since. In that case
        // nobody is told, not even of the end.
        if (contact.Listener.Exists() && contact.Other.Exists())
        {
            contact.Listener.GetComponents<Component>().ForEach(component => Log.Guard(component, Tell));
        }

        void Tell(Component component)
        {
            // The type of the other side decides the kind of event, so a component that implements
            // both interfaces still gets only the matching call.
            switch (component, contact.Other)
            {
                case (ITriggerListener listener, Collider other) when hasBegun:
                    listener.OnTriggerEnter(other);
                    break;
                case (ITriggerListener listener, Collider other):
                    listener.OnTriggerExit(other);
                    break;
                case (ICollisionListener listener, SceneObject other) when hasBegun:
                    listener.OnCollisionEnter(other);
                    break;
                case (ICollisionListener listener, SceneObject other):
                    listener.OnCollisionExit(other);
                    break;
            }
        }
    }

    private void FindContacts(Rigidbody body, Collider collider)
    {
        foreach (Collider other in Collider.Running)
        {
            // Colliders of the same body are skipped, as they often overlap by design.
            if (!other.MeetsBodies || other.Owner == body || !AreTouching(collider, other))
            {
                continue;
            }

            if (other.IsTrigger)
            {
                // For triggers the collider itself is the counterpart, so a body with two
                // colliders inside one trigger gives the trigger's object two separate contacts.
                Note(new Contact(body.SceneObject, other));
                Note(new Contact(other.SceneObject, collider));
            }
            else
            {
                // For solids the owners' objects stand for the touch, so several touching pairs
                // between two bodies make one contact, which begins with the first pair and ends
                // with the last.
                Note(new Contact(body.SceneObject, other.Owner.SceneObject));
                Note(new Contact(other.Owner.SceneObject, body.SceneObject));
            }
        }
    }

    private void Note(Contact contact)
    {
        // Repeats are normal: two dynamic bodies find each other once from either side.
        if (!present.Contains(contact))
        {
            present.Add(contact);
        }
    }

    /// <summary>One side's view of a touch.</summary>
    /// <param name="Other">A collider where a trigger is concerned, and an object in a collision.</param>
    private readonly record struct Contact(SceneObject Listener, EngineObject Other);
}
