using Brasswick.Engine;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.UI;

/// <summary>Counts how often a counter's pop-up comes up while a game runs on, frame by frame.</summary>
public static class PopupWatch
{
    public static int Count(TestGame game, GameObject popup, float seconds)
    {
        int shown = popup.ActiveSelf ? 1 : 0;
        bool was = popup.ActiveSelf;
        for (int frame = 0; frame < (int)(seconds * 60); frame++)
        {
            game.Step();
            shown += popup.ActiveSelf && !was ? 1 : 0;
            was = popup.ActiveSelf;
        }

        return shown;
    }
}
