namespace Brasswick.Engine;

/// <summary>
/// A binary min-heap of grid cells keyed by estimated path cost, reused between searches. Ties pop in
/// a fixed order for a given sequence of pushes, so paths are repeatable.
/// </summary>
internal sealed class NodeHeap
{
    private int[] nodes = new int[256];
    private float[] keys = new float[256];

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public void Push(int node, float key)
    {
        if (Count == nodes.Length)
        {
            Array.Resize(ref nodes, Count * 2);
            Array.Resize(ref keys, Count * 2);
        }

        int i = Count++;
        while (i > 0)
        {
            int parent = (i - 1) >> 1;
            if (keys[parent] <= key)
            {
                break;
            }

            nodes[i] = nodes[parent];
            keys[i] = keys[parent];
            i = parent;
        }

        nodes[i] = node;
        keys[i] = key;
    }

    public int Pop()
    {
        int top = nodes[0];
        int lastNode = nodes[--Count];
        float lastKey = keys[Count];
        int i = 0;
        while (true)
        {
            int child = (i * 2) + 1;
            if (child >= Count)
            {
                break;
            }

            if (child + 1 < Count && keys[child + 1] < keys[child])
            {
                child++;
            }

            if (keys[child] >= lastKey)
            {
                break;
            }

            nodes[i] = nodes[child];
            keys[i] = keys[child];
            i = child;
        }

        nodes[i] = lastNode;
        keys[i] = lastKey;
        return top;
    }
}
