/*
 * Steps towards the current waypoint each frame, and Arrive picks the next index or turns the
 * flight round. DroneDeliveries activates the object, sets the path, places the drone at its first
 * point and only then starts movement. The return leg walks the same points backwards and ends by
 * deactivating the object.
 */
using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Game.Rewards;

/// <summary>
/// The delivery drone: flies its path out, drops the box at the last point, flies back and reports
/// its arrival to the world-offer manager, which counts it and sets the next delivery's countdown.
/// </summary>
public sealed class Drone : Component
{
    private const float ArriveDistance = 0.1f;

    public Transform[] waypoints = [];
    public float speed = 5f;
    public bool isMoving = true;
    public int currentPointIndex;
    public bool isReversing;
    public GameObject? briefcase;
    public GameObject? Safe;

    public void SetWaypoints(Transform[] path)
    {
        waypoints = path;
        currentPointIndex = 0;
        isReversing = false;
    }

    public void SetMovement(bool moving)
    {
        isMoving = moving;
        var sound = GetComponent<AudioSource>();
        if (moving)
        {
            sound?.Play();
        }
        else
        {
            sound?.Stop();
        }
    }

    protected override void Update()
    {
        if (!isMoving || waypoints.Length == 0)
        {
            return;
        }

        var target = waypoints[currentPointIndex].Position;
        var to = target - Transform.Position;
        float step = speed * Time.DeltaTime;
        // Landing exactly on the target when the step covers the rest prevents overshoot, and
        // keeps a zero vector away from Normalize.
        Transform.Position = to.Length() <= step ? target : Transform.Position + (Vector3.Normalize(to) * step);
        if (Vector3.Distance(Transform.Position, target) < ArriveDistance)
        {
            Arrive();
        }
    }

    private void Arrive()
    {
        var manager = MonetizationManager.instance.Alive();
        if (!isReversing)
        {
            if (++currentPointIndex < waypoints.Length)
            {
                return;
            }

            // The index has run past the end and must come back before the box's point is read:
            // with three points it goes 3 to 2, and the next frame arrives there again and moves
            // on to 1.
            currentPointIndex = waypoints.Length - 1;
            isReversing = true;
            manager?.SpawnMoneyBox(waypoints[currentPointIndex]);
            briefcase?.SetActive(false);
            Safe?.SetActive(false);
            return;
        }

        if (--currentPointIndex >= 0)
        {
            return;
        }

        currentPointIndex = 0;
        isReversing = false;
        SetMovement(false);
        if (manager != null)
        {
            // Counted first, because the timer compares this total with the cycle size.
            manager.totalDroneArrived++;
            manager.StartNextDroneDeliveryTimer();
        }

        GameObject.SetActive(false);
    }
}
