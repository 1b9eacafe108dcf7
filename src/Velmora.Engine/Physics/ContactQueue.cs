/*
 * Keeps a count of touching shapes for each pair of colliders. The library calls Begin and End,
 * which only change the count and queue a pair that is new or has dropped to zero. Deliver later
 * drains the queue and, through Announce and Tell, calls the hooks on the components concerned. A
 * pair stays in the dictionary until Deliver finds its count at zero; its object then goes to the
 * spare stack for Begin to use again.
 */
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Velmora.Engine;

/// <summary>
/// Turns the library's contacts, one for each pair of shapes and raised while the world is locked,
/// into one enter and one exit for each pair of colliders, delivered after the step.
/// </summary>
internal sealed class ContactQueue
{
    private readonly Dictionary<(Collider, Collider), Pair> pairs = [];
    private readonly Queue<Pair> changed = new();
    private readonly Stack<Pair> spare = new();
    private readonly List<Component> listeners = [];

    public ContactQueue(World world)
    {
        world.ContactManager.BeginContact = Begin;
        world.ContactManager.EndContact = End;
    }

    public bool HasNews => changed.Count > 0;

    /// <summary>
    /// Reads the live counts, so a touch shows here before its enter is delivered, and a pair at
    /// zero no longer counts though its exit is still waiting.
    /// </summary>
    public bool IsTouching(Collider collider, string layer)
    {
        foreach (Pair pair in pairs.Values)
        {
            Collider? other = pair.A == collider ? pair.B : pair.B == collider ? pair.A : null;
            if (pair.Shapes > 0 && other?.Object.Layer == layer)
                return true;
        }

        return false;
    }

    public void Deliver()
    {
        while (changed.TryDequeue(out Pair? pair))
        {
            if (pair.HasEntered is null)
            {
                // An earlier contact of the same step may have taken one of the two away.
                pair.HasEntered = pair.A.IsRunning && pair.B.IsRunning;
                Announce(pair, entered: true);
            }

            // Cleared only after the enter hooks: if one of them ends the contact, the check below
            // sees the zero and the pair is not queued twice.
            pair.IsQueued = false;
            // A touch that began and ended before delivery gets its enter and exit in one go. A
            // pair that parted and met again has a count above zero, and nothing is told.
            if (pair.Shapes == 0)
            {
                pairs.Remove((pair.A, pair.B));
                Announce(pair, entered: false);
                // Recycled only after the exit hooks, since Announce still reads both colliders.
                spare.Push(pair.Cleared());
            }
        }
    }

    private static (Collider, Collider) CollidersOf(Contact contact)
    {
        var a = (Collider)contact.FixtureA.Tag;
        var b = (Collider)contact.FixtureB.Tag;
        // Ordering by Serial gives one key for the pair, whichever fixture the library names
        // first.
        return a.Serial < b.Serial ? (a, b) : (b, a);
    }

    private bool Begin(Contact contact)
    {
        (Collider a, Collider b) = CollidersOf(contact);
        if (!pairs.TryGetValue((a, b), out Pair? pair))
        {
            pairs[(a, b)] = pair = spare.Count > 0 ? spare.Pop() : new Pair();
            (pair.A, pair.B) = (a, b);
            // Taken only when the pair is made, so later shapes do not change it. With A at (3, 0)
            // and B at (1, 0) it is (-2, 0): A hears that, and B hears (2, 0).
            pair.VelocityOfB = (b.Body?.Velocity ?? default) - (a.Body?.Velocity ?? default);
            Enqueue(pair);
        }

        pair.Shapes++;
        return true;
    }

    private void End(Contact contact)
    {
        if (pairs.TryGetValue(CollidersOf(contact), out Pair? pair) && pair.Shapes > 0 && --pair.Shapes == 0)
            Enqueue(pair);
    }

    private void Enqueue(Pair pair)
    {
        if (!pair.IsQueued)
            changed.Enqueue(pair);
        pair.IsQueued = true;
    }

    /// <summary>
    /// A pair whose meeting was not told, because one of the two had stopped running, is not told
    /// of its parting either.
    /// </summary>
    private void Announce(Pair pair, bool entered)
    {
        // Only triggers tell of parting.
        if (pair.HasEntered is false || !(entered || pair.A.IsTrigger || pair.B.IsTrigger))
            return;

        Tell(pair.A, new Collision(pair.B, pair.VelocityOfB), entered);
        Tell(pair.B, new Collision(pair.A, -pair.VelocityOfB), entered);
    }

    private void Tell(Collider collider, Collision collision, bool entered)
    {
        listeners.Clear();
        // Works on a copy, so a hook may add or remove components; each listener's IsRunning is
        // then checked just before its call.
        listeners.AddRange(collider.Object.Components);
        if (collider.Body is { } carrier && carrier.Object != collider.Object)
            listeners.AddRange(carrier.Object.Components);

        Action<(Component Listener, Collision Collision)> hook = (collider.IsTrigger || collision.Other.IsTrigger, entered) switch
        {
            (true, true) => static call => call.Listener.TriggerEntered(call.Collision.Other),
            (true, false) => static call => call.Listener.TriggerExited(call.Collision.Other),
            _ => static call => call.Listener.CollisionEntered(call.Collision),
        };

        foreach (Component listener in listeners)
        {
            if (listener.IsRunning)
                Log.Contain((listener, collision), hook);
        }
    }

    private sealed class Pair
    {
        public Collider A { get; set; } = null!;

        public Collider B { get; set; } = null!;

        public Vector2 VelocityOfB { get; set; }

        /// <summary>How many pairs of shapes touch: a road has one shape for each segment.</summary>
        public int Shapes { get; set; }

        /// <summary>Whether the two were told that they met; null until the pair is first delivered.</summary>
        public bool? HasEntered { get; set; }

        public bool IsQueued { get; set; }

        public Pair Cleared()
        {
            (A, B, HasEntered) = (null!, null!, null);
            return this;
        }
    }
}
