namespace Brasswick.Engine;

/// <summary>
/// Pauses the game while a full-screen ad is on screen, as a phone does when an ad takes over the
/// app: the first ad to start takes the time scale it finds and sets 0 (again every frame, so a
/// scene that starts under the ad cannot unpause it), and the last one to end puts back what was found.
/// </summary>
internal static class FullScreenAdPause
{
    private static readonly WorldStatic<State> Slot = new(() => new State());

    public static bool IsPaused => Slot.Value.Showing.Count > 0;

    public static void Begin(object ad)
    {
        var clock = World.Current?.Clock;
        var state = Slot.Value;
        if (clock == null || state.Showing.Contains(ad))
        {
            return;
        }

        if (state.Showing.Count == 0)
        {
            state.Found = clock.TimeScale;
        }

        state.Showing.Add(ad);
        clock.TimeScale = 0f;
    }

    /// <summary>Keeps the game paused while an ad is up; call once a frame.</summary>
    public static void Hold()
    {
        var clock = World.Current?.Clock;
        if (clock != null && IsPaused)
        {
            clock.TimeScale = 0f;
        }
    }

    public static void End(object ad)
    {
        var clock = World.Current?.Clock;
        var state = Slot.Value;
        if (state.Showing.Remove(ad) && state.Showing.Count == 0 && clock != null)
        {
            clock.TimeScale = state.Found;
        }
    }

    /// <summary>The ads on screen and the time scale found when the first of them started.</summary>
    private sealed class State
    {
        public readonly List<object> Showing = new();
        public float Found = 1f;
    }
}
