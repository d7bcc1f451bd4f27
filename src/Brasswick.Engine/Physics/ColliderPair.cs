namespace Brasswick.Engine;

/// <summary>Two colliders in contact, the older one first, so pairs sort by creation order.</summary>
internal readonly record struct ColliderPair
{
    public ColliderPair(Collider a, Collider b)
    {
        bool aFirst = a.CreationOrder < b.CreationOrder;
        First = aFirst ? a : b;
        Second = aFirst ? b : a;
    }

    public Collider First { get; }

    public Collider Second { get; }

    public bool Contains(Collider c) => First == c || Second == c;

    public static int Compare(ColliderPair x, ColliderPair y)
    {
        int c = x.First.CreationOrder.CompareTo(y.First.CreationOrder);
        return c != 0 ? c : x.Second.CreationOrder.CompareTo(y.Second.CreationOrder);
    }
}
