namespace Brasswick.Engine;

/// <summary>
/// Accepted for authored bodies; every mode behaves the same here because each moving body is
/// substepped so it cannot pass through thin walls.
/// </summary>
public enum CollisionDetectionMode
{
    Discrete,
    Continuous,
    ContinuousDynamic,
    ContinuousSpeculative,
}
