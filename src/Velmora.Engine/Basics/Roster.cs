using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>
/// An ordered list that is safe to change while it is walked. Members are never taken out by hand:
/// one that no longer belongs drops out at the next walk, and costs nothing from then on.
/// </summary>
internal sealed class Roster<T>(Predicate<T> belongs)
    where T : class
{
    private readonly List<T> members = [];
    private readonly HashSet<T> listed = new(ReferenceEqualityComparer.Instance);

    public void Reserve(int capacity) => members.EnsureCapacity(capacity);

    public void Add(T member)
    {
        if (listed.Add(member))
            members.Add(member);
    }

    /// <summary>Forgets the members that no longer belong.</summary>
    public void Prune()
    {
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            T member = members[i];
            if (!belongs(member))
                listed.Remove(member);
            else if (kept++ != i)
                members[kept - 1] = member;
        }

        members.RemoveRange(kept, members.Count - kept);
    }

    /// <summary>The members that belong, for a walk during which none can leave or join, which asks each only once.</summary>
    public ReadOnlySpan<T> Pruned()
    {
        Prune();
        return CollectionsMarshal.AsSpan(members);
    }

    /// <summary>Walks the members of this moment; those added meanwhile wait for the next walk. Walks must not nest.</summary>
    public Enumerator GetEnumerator()
    {
        Prune();
        return new Enumerator(members, belongs);
    }

    public struct Enumerator(List<T> members, Predicate<T> belongs)
    {
        private readonly int count = members.Count;
        private int index = -1;

        public readonly T Current => members[index];

        public bool MoveNext()
        {
            while (++index < count)
            {
                if (belongs(members[index]))
                    return true;
            }

            return false;
        }
    }
}
