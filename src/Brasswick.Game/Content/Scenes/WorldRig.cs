using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Content.Dining;
using Brasswick.Game.Player;
using Brasswick.Game.UI;

namespace Brasswick.Game.Content.Scenes;

/// <summary>
/// The world around the kitchen's rules: the chef's hover probe at chest height (so counters and
/// low props do not cut its ray short) and the day/night lighting, whose day is the kitchen's usual
/// warm light (the kitchen sun's own colours) and whose night is a cool, dim blue with the street dark behind the windows.
/// </summary>
public static class WorldRig
{
    /// <summary>Reach of the chef's probe: far enough to pick out the front door from the kitchen's nearest corner.</summary>
    public const float ProbeReach = 3.5f;

    public static void Build(Transform chef, GameObject managers, string restaurantId)
    {
        var probe = Primitives.Group(chef, "InteractionProbe", new Vector3(0, 1.0f, 0));
        probe.AddComponent<PlayerInteractions>().envInteractionDistance = ProbeReach;

        var environment = managers.AddComponent<EnvironmentManager>();
        var theme = RestaurantThemes.For(restaurantId);
        environment.lightingData =
        [
            new EnvLightingData { timeStatus = "Day", lighting = new LightingProfile(new Color(1f, 0.93f, 0.82f), 0.85f, new Color(0.4f, 0.36f, 0.35f), theme.Backdrop) },
            new EnvLightingData
            {
                timeStatus = "Night",
                lighting = new LightingProfile(new Color(0.62f, 0.7f, 1f), 0.5f, new Color(0.26f, 0.27f, 0.38f), Color.Lerp(theme.Backdrop, new Color(0.05f, 0.06f, 0.14f), 0.8f)),
            },
        ];
    }
}
