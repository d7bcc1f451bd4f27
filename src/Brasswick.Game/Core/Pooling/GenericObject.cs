using Brasswick.Engine;

namespace Brasswick.Game.Core.MyPooler;

/// <summary>A pooled piece (a cash note of a stack or counter) that returns itself to its pool.</summary>
public sealed class GenericObject : Component, IPooledObject
{
    public string poolTag = "";
    public bool isActive;
    public Transform? spawnPoint;

    /// <summary>Height step of the piece in a carried stack.</summary>
    public float yPosition = 0.003f;
    public bool moveToplayer;

    public void OnRequestedFromPool() => isActive = true;

    public void DiscardToPool()
    {
        ObjectPooler.Instance.ReturnToPool(poolTag, GameObject, spawnPoint);
        isActive = false;
    }

    public void SetSpawnPoint(Transform? point) => spawnPoint = point;
}
