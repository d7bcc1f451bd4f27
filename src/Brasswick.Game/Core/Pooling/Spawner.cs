using System.Collections;
using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Game.Core.MyPooler;

/// <summary>Hands out pooled pieces at a transform and builds the pools on request.</summary>
public sealed class Spawner : Component
{
    public static Spawner? instance;

    /// <summary>Size of the random spawn area; x and z are used.</summary>
    public Vector3 spawnArea;
    public float defSpawnDelay;
    public float spawnTimer;

    protected override void Start()
    {
        instance = this;
        spawnTimer = defSpawnDelay;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
        {
            instance = null;
        }
    }

    public GameObject? SpawnObjects(string _objectTag, Transform _spawnPosition) =>
        ObjectPooler.Instance.GetFromPool(_objectTag, _spawnPosition.Position, _spawnPosition.Rotation, _spawnPosition);

    public IEnumerator SpawnPoolingObjects()
    {
        yield return null;
        ObjectPooler.Instance.CreatePools();
    }

    public Vector3 GetRandomPos()
    {
        var p = Transform.Position;
        return new Vector3(
            p.X + GameRandom.Range(-spawnArea.X / 2f, spawnArea.X / 2f),
            p.Y,
            p.Z + GameRandom.Range(-spawnArea.Z / 2f, spawnArea.Z / 2f));
    }
}
