/*
 * Finds trigger overlaps again only for colliders that changed, and compares the result with that
 * of the step before. NoteChange queues a collider; Step swaps the two lists, has FindPairs fill
 * the new one, then tells exits first, and entries and stays after. Both lists are sorted by key,
 * which the binary searches in Step rely on.
 */
namespace Vantorrow.Engine.Physics;

/// <summary>Remembers which colliders overlap a trigger and tells their nodes of entries, stays and exits.</summary>
internal sealed class TriggerPairs(PhysicsWorld world)
{
    private readonly List<Collider> _changed = [];
    private List<Pair> _before = [];
    private List<Pair> _now = [];

    public void NoteChange(Collider collider)
    {
        // The flag keeps a collider from being queued twice; FindPairs lowers it.
        if (!collider.Proxy.AwaitsPairing)
        {
            collider.Proxy.AwaitsPairing = true;
            _changed.Add(collider);
        }
    }

    public void Step()
    {
        (_before, _now) = (_now, _before);
        FindPairs();
        foreach (Pair pair in _before)
        {
            if (_now.BinarySearch(pair) < 0)
            {
                Tell(pair, Contact.Exit);
            }
        }

        foreach (Pair pair in _now)
        {
            if (_before.BinarySearch(pair) < 0)
            {
                Tell(pair, Contact.Enter);
            }

            // A new pair hears Enter and Stay in the same step. Changes that listeners note
            // meanwhile wait for the next one.
            Tell(pair, Contact.Stay);
        }
    }

    /// <summary>
    /// Fixed solids never pair with a trigger. The shape test comes last, so pairs that fail the
    /// cheaper checks skip it. Pairs carried over unchanged are not asked again.
    /// </summary>
    private static bool Meet(Collider a, Collider b) =>
        (a.IsTrigger || b.IsTrigger) && a.Node != b.Node
        && (Contacts.HearsTriggers(a.Node) || Contacts.HearsTriggers(b.Node))
        && (a.IsTrigger || a.IsMobile) && (b.IsTrigger || b.IsMobile)
        && a.Shape.Overlaps(b.Shape);

    private static void Tell(in Pair pair, Contact contact)
    {
        // An earlier listener may have switched either side off; an exit is owed all the same.
        if (contact == Contact.Exit || pair.IsCurrent)
        {
            Contacts.Tell(pair.First, pair.Second, contact);
            Contacts.Tell(pair.Second, pair.First, contact);
        }
    }

    private void FindPairs()
    {
        _now.Clear();
        foreach (Pair pair in _before)
        {
            // Pairs with a changed side are left out and must be found anew; if they are, the same
            // key spares them an exit and an entry.
            if (pair.IsCurrent && !pair.First.Proxy.AwaitsPairing && !pair.Second.Proxy.AwaitsPairing)
            {
                _now.Add(pair);
            }
        }

        foreach (Collider collider in _changed)
        {
            if (collider.Id != 0 && (collider.IsTrigger || collider.IsMobile))
            {
                foreach (Collider other in world.Near(collider.Shape.Min, collider.Shape.Max))
                {
                    // Of two that changed, the later one finds the pair.
                    if (!other.Proxy.AwaitsPairing && Meet(collider, other))
                    {
                        _now.Add(collider.Id < other.Id ? new Pair(collider, other) : new Pair(other, collider));
                    }
                }
            }

            // Lowered only after its own search, so colliders later in the queue can find this
            // one, and each such pair is added once.
            collider.Proxy.AwaitsPairing = false;
        }

        _changed.Clear();
        _now.Sort();
    }

    private readonly struct Pair(Collider first, Collider second) : IComparable<Pair>
    {
        private readonly long _key = KeyOf(first, second);

        public Collider First { get; } = first;

        public Collider Second { get; } = second;

        /// <summary>
        /// A collider's Id differing from the one at pairing makes the pair stale: it is not
        /// carried over, and Step sends its exit.
        /// </summary>
        public bool IsCurrent => _key == KeyOf(First, Second);

        public int CompareTo(Pair other) => _key.CompareTo(other._key);

        /// <summary>
        /// Ids 3 and 7 give 3 * 2^32 + 7. FindPairs puts the lower Id first, so a pair has one key
        /// whichever side changed.
        /// </summary>
        private static long KeyOf(Collider a, Collider b) => ((long)a.Id << 32) | (uint)b.Id;
    }
}
