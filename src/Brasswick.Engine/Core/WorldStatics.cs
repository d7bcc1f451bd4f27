namespace Brasswick.Engine;

/// <summary>The list of every <see cref="WorldStatic{T}"/> made so far, so a reset reaches them all.</summary>
internal static class WorldStatics
{
    private static readonly object Gate = new();
    private static readonly List<IWorldStatic> Slots = new();

    public static int Add(IWorldStatic slot)
    {
        lock (Gate)
        {
            Slots.Add(slot);
            return Slots.Count - 1;
        }
    }

    public static IWorldStatic[] All()
    {
        lock (Gate)
        {
            return Slots.ToArray();
        }
    }
}
