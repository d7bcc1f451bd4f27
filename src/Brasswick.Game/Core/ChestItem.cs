using Brasswick.Engine;

namespace Brasswick.Game.Core;

/// <summary>A chest of the shop game that only holds its animator; it has no behaviour of its own.</summary>
public sealed class ChestItem : Component
{
    public Animator? mAni;
}
