using Brasswick.Engine;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.UI;

namespace Brasswick.Game.Player;

/// <summary>
/// Whether the kitchen listens to the player now. It does not while the game is paused (time scale
/// 0, as under the pause, failed-day and level-up panels), while a story clip or the intro comic plays, nor behind a
/// panel that holds it (the recipe book and steps run with the clock going): the chef does not
/// walk, taps and E, Space or the gamepad's A do not use a station, and a station the chef stops
/// at waits until the panel closes.
/// </summary>
public static class KitchenInput
{
    public static bool IsHeld
    {
        get
        {
            var screen = UIController.instance;
            return Time.TimeScale <= 0f || StoryManager.IsStoryPlaying() || GameIntroManager.IsIntroShowing() || (screen.IsAlive() && screen.HoldsKitchen());
        }
    }
}
