using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Core.MyPooler;
using Brasswick.Game.Player;

namespace Brasswick.Game.Business;

/// <summary>
/// Throws cash notes from the player into a circle, one every <see cref="spawnDelay"/> seconds, each
/// on a bulging arc of <see cref="duration"/> seconds, and gives every note back to its pool when it
/// lands. A new throw replaces the notes still to throw and the drop point; flights under way finish.
/// </summary>
public sealed class CashThrowManager : Component
{
    public const string CashTag = "Cash";

    public static CashThrowManager? Instance;

    public Transform? playerCenterPoint;
    public float arcHeight = 0.8f;
    public float duration = 0.6f;
    public float forwardDistance = 0.4f;
    public List<CashArcData> activeCashes = new();
    public float spawnDelay = 0.05f;
    public float spawnTimer;
    public int cashToSpawn;
    public Transform? currentDropPoint;

    /// <summary>Starts throwing <paramref name="cashCount"/> notes at <paramref name="_cashDropPoint"/>.</summary>
    public void SpawnCashFromPlayerToStash(int cashCount, Transform? _cashDropPoint)
    {
        Log.Info("Cash Spawn (Update-based)");
        currentDropPoint = _cashDropPoint;
        cashToSpawn = cashCount;
        spawnTimer = 0f;
    }

    /// <summary>True when no note is in the air and none is left to throw.</summary>
    public bool AreAllCashAnimationsDone() => activeCashes.Count == 0 && cashToSpawn <= 0;

    protected override void Awake() => Singleton.ClaimNewest(ref Instance, this);

    protected override void OnDestroy() => Singleton.Release(ref Instance, this);

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        if (cashToSpawn > 0 && currentDropPoint.IsAlive())
        {
            spawnTimer += dt;
            if (spawnTimer >= spawnDelay)
            {
                spawnTimer = 0f;
                Throw(currentDropPoint);
                cashToSpawn--;
            }
        }

        for (int i = activeCashes.Count - 1; i >= 0; i--)
        {
            Move(activeCashes[i], i, dt);
        }
    }

    private void Throw(Transform dropPoint)
    {
        var from = playerCenterPoint.Alive() ?? Transform;
        // The street keeps its pools without a spawner; the pool hands out the note directly then.
        var note = Spawner.instance.Alive()?.SpawnObjects(CashTag, from)
            ?? ObjectPooler.Instance.Alive()?.GetFromPool(CashTag, from.Position, from.Rotation, from);
        if (note == null)
        {
            return;
        }

        CashFlights.RandomYaw(note);
        var start = from.Position;
        var end = dropPoint.Position;
        activeCashes.Add(new CashArcData
        {
            obj = note,
            start = start,
            end = end,
            forwardDir = CashFlights.Forward(start, end),
            sideOffset = new Vector3(GameRandom.Range(-0.1f, 0.1f), 0, GameRandom.Range(-0.1f, 0.1f)),
        });
    }

    private void Move(CashArcData flight, int index, float dt)
    {
        if (!flight.obj.IsAlive())
        {
            activeCashes.RemoveAt(index);
            return;
        }

        flight.elapsed += dt;
        float t = duration > 0f ? Mathf.Clamp01(flight.elapsed / duration) : 1f;
        var note = flight.obj.Transform;
        note.Position = CashFlights.ThrownPoint(flight.start, flight.end, flight.sideOffset, forwardDistance, arcHeight, t);
        note.Rotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, 2f * MathF.PI * dt);
        if (t >= 1f)
        {
            note.Position = flight.end;
            CashFlights.Discard(flight.obj);
            activeCashes.RemoveAt(index);
        }
    }

    /// <summary>One note in the air: where it started and lands, its forward bulge and sideways scatter.</summary>
    public sealed class CashArcData
    {
        public GameObject obj = null!;
        public Vector3 start;
        public Vector3 end;
        public Vector3 forwardDir;
        public Vector3 sideOffset;
        public float elapsed;
    }
}
