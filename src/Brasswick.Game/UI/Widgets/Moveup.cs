using System.Collections;
using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Game.UI;

/// <summary>A rising label (a price or a reward above a station): it drifts up about 0.8 units in its one second of life, then removes itself.</summary>
public sealed class Moveup : Component
{
    public float speed = 0.8f;
    public Vector3 destination;

    protected override void Start()
    {
        destination = Vector3.UnitY;
        StartCoroutine(DestroyAfterASecond());
    }

    protected override void Update() =>
        Transform.Position = Vector3.Lerp(Transform.Position, Transform.Position + destination, Mathf.Clamp01(speed * Time.DeltaTime));

    private IEnumerator DestroyAfterASecond()
    {
        yield return new WaitForSeconds(1f);
        Destroy(GameObject);
    }
}
