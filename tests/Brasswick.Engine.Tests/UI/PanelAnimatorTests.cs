/*
 * Drives a panel through its show and hide animations by stepping game time and checks state,
 * placement and activity. Setup returns a visible panel with a half-second animation; tests that
 * need an entrance first call Snap(false) to hide it at once. The scene is handed back as well
 * because each test has to dispose it.
 */
using System.Numerics;
using Brasswick.Engine.UI;
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.UI;

/// <summary>Panel animations: slides while paused, fades and scales, and refused state names.</summary>
public class PanelAnimatorTests
{
    private static (UiScene Scene, UiBuilder Panel, UiPanelAnimator Animator) Setup(PanelMotion motion)
    {
        var scene = new UiScene();
        var panel = Ui.Panel("Pause").Pos(0, 100).Animate(motion, 0.5f, new Vector2(0, -1000));
        Ui.Canvas().Add(panel);
        return (scene, panel, panel.Get<UiPanelAnimator>());
    }

    [Fact]
    public void Panels_slide_in_and_out_while_the_game_is_paused()
    {
        var (scene, panel, anim) = Setup(PanelMotion.Slide);
        using var _ = scene;
        var states = new List<PanelState>();
        anim.StateChanged.AddListener(states.Add);
        // The listener is already attached, so this jump supplies the first OffScreen in the
        // expected list.
        anim.Snap(false);
        // With game time stopped, the slide can finish only if it runs on unscaled time.
        Time.TimeScale = 0;

        Assert.True(anim.Play("ComingIn"));
        scene.Game.StepSeconds(0.25f);
        // At half the duration the panel must be within 200 units of its resting height of 100,
        // out of a slide of about 1000.
        float midway = panel.Rect.AnchoredPosition.Y;
        scene.Game.StepSeconds(0.3f);

        // Eased out: past the halfway point after half the time.
        Assert.InRange(midway, -100f, 0f);
        Assert.Equal(new Vector2(0, 100), panel.Rect.AnchoredPosition);

        anim.Play("GoingOut");
        scene.Game.StepSeconds(0.6f);

        Assert.Equal(new[] { PanelState.OffScreen, PanelState.ComingIn, PanelState.OnScreen, PanelState.GoingOut, PanelState.OffScreen }, states);
        Assert.False(panel.Object.ActiveSelf);
    }

    [Fact]
    public void Fade_and_scale_reach_their_ends_and_show_reactivates()
    {
        var (scene, panel, anim) = Setup(PanelMotion.Fade | PanelMotion.Scale);
        using var _ = scene;
        anim.Snap(false);
        Assert.False(panel.Object.ActiveSelf);

        anim.Show();
        Assert.True(panel.Object.ActiveSelf);
        // Longer than the 0.5 s animation, so both motions have ended and exact values can be
        // compared.
        scene.Game.StepSeconds(0.6f);

        Assert.Equal((PanelState.OnScreen, 1f, Vector2.One), (anim.State, panel.Get<CanvasGroup>().Alpha, panel.Rect.Scale));
    }

    [Fact]
    public void Unknown_state_names_are_refused()
    {
        var (scene, _, anim) = Setup(PanelMotion.Fade);
        using var __ = scene;
        using var log = new LogCapture();

        Assert.False(anim.Play("Wobble"));
        // OnScreen is the state the panel started in, so the refused name changed nothing.
        Assert.Equal(PanelState.OnScreen, anim.State);
        Assert.True(log.Contains("Wobble"));
    }
}
