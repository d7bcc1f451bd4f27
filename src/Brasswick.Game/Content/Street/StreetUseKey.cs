using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Player;
using Brasswick.Game.UI;

namespace Brasswick.Game.Content.Street;

/// <summary>
/// The street's use keys (E and Space): they use the world object the character's probe rests on.
/// While the shop or an upgrade choice is open the keys belong to that screen. In developer mode
/// F6 puts <see cref="DeveloperCash"/> into the wallet, to try the rooms and the shop out.
/// </summary>
public sealed class StreetUseKey : Component
{
    public const int DeveloperCash = 1000;

    public BusinessStreetScreen? screen;

    protected override void Update()
    {
        if (DeveloperKeys.GetKeyDown("F6"))
        {
            PlayerDataManager.instance.Alive()?.UpdateCash(DeveloperCash);
        }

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
