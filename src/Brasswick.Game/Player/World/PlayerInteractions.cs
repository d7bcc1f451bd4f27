using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.UI;

namespace Brasswick.Game.Player;

/// <summary>
/// The chef's forward probe: each frame a ray along the chef's facing finds the world object it
/// rests on and tells it so (its hover text and outline), and tells the object it left. The use key
/// and taps, when no station is active, use the hovered object. It also casts the placement rays
/// that find surfaces in front of the chef. The first instance wins.
/// </summary>
public sealed class PlayerInteractions : Component
{
    /// <summary>Length of each placement ray.</summary>
    public const float PlacementRayLength = 7f;

    /// <summary>Tilt of the upper and lower placement rays about the world X axis, in degrees.</summary>
    public const float PlacementRayTilt = 30f;

    public static PlayerInteractions? instance;

    public float envInteractionDistance = 2f;
    public float toolDistance;
    public int interactingLayer = Physics.DefaultRaycastLayers;
    public int placingLayer = Physics.DefaultRaycastLayers;
    public InteractableObjects? currentInteractingObj;
    public ParticleSystem? dustParticle;
    public ParticleSystem? sellParticle;
    public bool gameStarted;

    /// <summary>Takes the hovered object's use action; with nothing hovered it does nothing.</summary>
    public void OnInteract() => currentInteractingObj?.OnInteract();

    /// <summary>The hover scan of one frame (the ray, then enter, stay or leave).</summary>
    public void InteractWithEnv()
    {
        var found = FirstHovered(Physics.RaycastAll(Transform.Position, Forward(), envInteractionDistance + toolDistance, interactingLayer, QueryTriggerInteraction.Collide));
        if (found != null)
        {
            if (currentInteractingObj != null && !ReferenceEquals(currentInteractingObj, found))
            {
                currentInteractingObj.TurnOffOutline();
            }

            currentInteractingObj = found;
            found.OnHoverItems();
            return;
        }

        // Only on leaving: hiding every frame would wipe a hover text something else put up.
        if (currentInteractingObj != null)
        {
            UIController.instance.Alive()?.DisplayHoverObjectName("", false, HoverInstructionType.Unknown);
            currentInteractingObj.TurnOffOutline();
            currentInteractingObj = null;
        }
    }

    /// <summary>Surfaces in front of the chef: straight ahead, tilted down and tilted up, the hits in that order.</summary>
    public List<PlacementRayHitData> GetItemPlacementColliders()
    {
        var forward = Transform.Forward;
        var hits = new List<PlacementRayHitData>(3);
        foreach (float tilt in (ReadOnlySpan<float>)[0f, -PlacementRayTilt, PlacementRayTilt])
        {
            var direction = tilt == 0f ? forward : Vector3.Transform(forward, Quaternion.CreateFromAxisAngle(Vector3.UnitX, tilt * Mathf.Deg2Rad));
            if (Raycast(direction) is { } data)
            {
                hits.Add(data);
            }
        }

        return hits;
    }

    /// <summary>One placement ray from the chef along <paramref name="direction"/>; null on a miss.</summary>
    public PlacementRayHitData? Raycast(Vector3 direction)
    {
        var dir = direction.Length() > 0.00001f ? Vector3.Normalize(direction) : Vector3.Zero;
        return Physics.Raycast(Transform.Position, dir, out var hit, PlacementRayLength, placingLayer, QueryTriggerInteraction.Ignore)
            ? new PlacementRayHitData(hit.Point, hit.Collider)
            : null;
    }

    public void MoveDustParticle(GameObject _obj) => PlayAt(dustParticle, _obj);

    public void MoveSellParticle(GameObject _obj) => PlayAt(sellParticle, _obj);

    public void SetToolDistance(float _distance) => toolDistance = _distance;

    public bool isAlreadyIntreact() => currentInteractingObj != null;

    /// <summary>Forgets the hovered object without telling it (its outline stays as it is).</summary>
    public void UpdateCurrentInteractingObj()
    {
        Log.Info("Empytign object-00000");
        currentInteractingObj = null;
    }

    public void StartGame(bool _started) => gameStarted = _started;

    /// <summary>
    /// The object the ray rests on, nearest first: a solid collider ends the search (walls hide what
    /// is behind them), while a trigger volume counts only when its own object carries an interface, so the
    /// walk-through world offers are hovered and sensor volumes (a door's opener) are looked through.
    /// </summary>
    public static InteractableObjects? FirstHovered(IEnumerable<RaycastHit> nearestFirst)
    {
        foreach (var hit in nearestFirst)
        {
            if (!hit.Collider.IsTrigger)
            {
                return FindInteractable(hit.GameObject);
            }

            if (hit.GameObject.GetComponent<InteractableObjects>() is { } volume)
            {
                return volume;
            }
        }

        return null;
    }

    /// <summary>The interface on the hit object or, failing that, on its nearest ancestor that has one.</summary>
    public static InteractableObjects? FindInteractable(GameObject? hit) => hit?.GetComponentInParent<InteractableObjects>();

    protected override void Awake() => Singleton.ClaimFirst(ref instance, this);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    protected override void Update() => InteractWithEnv();

    private Vector3 Forward()
    {
        var f = Transform.Forward;
        return f.Length() > 0.00001f ? Vector3.Normalize(f) : Vector3.Zero;
    }

    private static void PlayAt(ParticleSystem? effect, GameObject? at)
    {
        if (!effect.IsAlive() || !at.IsAlive())
        {
            return;
        }

        effect.Transform.Position = at.Transform.Position;
        effect.Transform.Rotation = at.Transform.Rotation;
        effect.Play();
    }
}
