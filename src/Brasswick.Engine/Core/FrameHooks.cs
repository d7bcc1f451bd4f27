namespace Brasswick.Engine;

/// <summary>The per-frame hooks of <see cref="Component"/> a type may override; the frame visits only the components that do.</summary>
[Flags]
internal enum FrameHooks
{
    None = 0,
    FixedUpdate = 1,
    Update = 2,
    LateUpdate = 4,
}
