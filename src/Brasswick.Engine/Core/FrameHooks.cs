namespace Brasswick.Engine;

/// <summary>
/// The hooks of <see cref="Component"/> the engine calls every frame or fixed step, which a type may
/// override; the frame and the physics step call only the components whose type does.
/// </summary>
[Flags]
internal enum FrameHooks
{
    None = 0,
    FixedUpdate = 1,
    Update = 2,
    LateUpdate = 4,
    TriggerEnter = 8,
    TriggerStay = 16,
    TriggerExit = 32,
    CollisionEnter = 64,
}
