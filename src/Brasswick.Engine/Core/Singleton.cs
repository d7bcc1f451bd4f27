namespace Brasswick.Engine;

/// <summary>
/// Helpers for the two singleton policies managers use. Call a claim in <c>Awake</c> and
/// <see cref="Release{T}"/> in <c>OnDestroy</c>, so a destroyed instance counts as none.
/// </summary>
public static class Singleton
{
    /// <summary>
    /// First instance wins. Returns true when <paramref name="self"/> became the instance; otherwise
    /// destroys the later copy's object (or only the component) and returns false.
    /// </summary>
    public static bool ClaimFirst<T>(ref T? instance, T self, bool destroyWholeObject = true) where T : Component
    {
        if (instance.IsAlive() && !ReferenceEquals(instance, self))
        {
            if (destroyWholeObject)
            {
                GameObject.Destroy(self.GameObject);
            }
            else
            {
                GameObject.Destroy(self);
            }

            return false;
        }

        instance = self;
        return true;
    }

    /// <summary>Newest instance wins: the static always points at the latest claimant.</summary>
    public static void ClaimNewest<T>(ref T? instance, T self) where T : Component => instance = self;

    /// <summary>Clears the static if it still points at <paramref name="self"/>.</summary>
    public static void Release<T>(ref T? instance, T self) where T : Component
    {
        if (ReferenceEquals(instance, self))
        {
            instance = null;
        }
    }
}
