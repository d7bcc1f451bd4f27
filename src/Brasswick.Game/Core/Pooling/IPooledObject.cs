using Brasswick.Engine;

namespace Brasswick.Game.Core.MyPooler;

/// <summary>A piece that the pool hands out and takes back.</summary>
public interface IPooledObject
{
    void OnRequestedFromPool();

    void DiscardToPool();

    void SetSpawnPoint(Transform? spawnPoint);
}
