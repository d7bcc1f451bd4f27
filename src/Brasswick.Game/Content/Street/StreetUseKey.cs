using Brasswick.Engine;
using Brasswick.Game.Player;
using Brasswick.Game.UI;

namespace Brasswick.Game.Content.Street;

/// <summary>
/// The street's use keys (E and Space): they use the world object the character's probe rests on.
/// While the shop or an upgrade choice is open the keys belong to that screen.
/// </summary>
public sealed class StreetUseKey : Component
{
    public BusinessStreetScreen? screen;

    protected override void Update()
    {
        if (!Input.GetKeyDown(Key.E) && !Input.GetKeyDown(Key.Space))
        {
            return;
        }

        if (Time.TimeScale <= 0f || (screen.IsAlive() && screen.HoldsInput))
        {
            return;
        }

        PlayerInteractions.instance.Alive()?.OnInteract();
    }
}
