using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Finds the contacts between triggers and other colliders, and tells both sides when they begin and end.
/// </summary>
internal static class Triggers
{
    private static List<(Collider Trigger, Collider Other)> contacts = [];
    private static List<(Collider Trigger, Collider Other)> earlier = [];

    public static void Check()
    {
        (earlier, contacts) = (contacts, earlier);
        FindContacts();

        // The lists take turns, so the one for the next step grows now, in the step in which the contacts began.
        earlier.EnsureCapacity(contacts.Count);
        Tell(earlier, unlessIn: contacts, static (component, other) => component.OnContactEnded(other));
        Tell(contacts, unlessIn: earlier, static (component, other) => component.OnContactBegan(other));
        earlier.Clear();
    }

    private static void FindContacts()
    {
        var colliders = Collider.Running;
        for (var i = 0; i < colliders.Count; i++)
        {
            if (colliders[i] is not { IsTrigger: true, IsDestroyed: false } trigger)
            {
                continue;
            }

            var bounds = trigger.Bounds;
            for (var j = 0; j < colliders.Count; j++)
            {
                var other = colliders[j];
                var wasPaired = other.IsTrigger && j <= i;
                if (!wasPaired && !other.IsDestroyed && other.Object != trigger.Object && bounds.Overlaps(other.Bounds))
                {
                    contacts.Add((trigger, other));
                }
            }
        }
    }

    private static void Tell(
        List<(Collider, Collider)> pairs, List<(Collider, Collider)> unlessIn, Action<Component, Collider> news)
    {
        foreach (var (trigger, other) in pairs)
        {
            if (!Holds(unlessIn, trigger, other))
            {
                trigger.Object.Tell(news, other);
                other.Object.Tell(news, trigger);
            }
        }
    }

    // Compared by hand: the equality of a tuple asks for comparers, which are made in whichever step first needs them.
    private static bool Holds(List<(Collider, Collider)> pairs, Collider trigger, Collider other)
    {
        foreach (var (each, itsOther) in CollectionsMarshal.AsSpan(pairs))
        {
            if (each == trigger && itsOther == other)
            {
                return true;
            }
        }

        return false;
    }
}
