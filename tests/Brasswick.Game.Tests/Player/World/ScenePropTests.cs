/*
 * Tests three small props that act over time: PlayerController's walk, PlayerWeaponsInteraction's
 * broom and Animatecurrancy's cash note. The shared scene is empty, and each test builds its own
 * objects, starts the action with one call and steps the game to points before and after the
 * expected moment. Timing is checked by such brackets, not by exact frames.
 */
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Player;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Player.World;

/// <summary>The scene props: the walk to the counter, the broom swing and the flying cash note.</summary>
public sealed class ScenePropTests : IDisposable
{
    private readonly TestGame game = new();

    public ScenePropTests() => game.LoadScene("Props", () => { });

    public void Dispose()
    {
        game.DestroyAll();
        game.Dispose();
    }

    [Fact]
    public void The_walk_to_the_counter_goes_straight_at_its_speed_and_stops_within_a_tenth_without_passing_it()
    {
        var point = new GameObject("CounterPoint");
        // A 3-4-5 triangle: the point is 5 units from the origin, so at speed 5 the walk takes
        // about one second, and half a second covers about 2.5 units.
        point.Transform.Position = new Vector3(3, 0, 4);
        var walker = new GameObject("Chef").AddComponent<PlayerController>();
        walker.CameraLockAtCounter = point.Transform;
        walker.moveSpeed = 5f;
        game.Step();
        Assert.Same(walker, PlayerController.instance);

        walker.LockAtCounter();
        game.StepSeconds(0.5f);
        Assert.InRange(walker.Transform.Position.Length(), 2.4f, 2.6f);
        Assert.True(walker.shouldMove);

        // 1.5 seconds in all, longer than the walk needs, so the walker must have stopped by
        // itself.
        game.StepSeconds(1f);
        Assert.False(walker.shouldMove);
        Assert.InRange(Vector3.Distance(point.Transform.Position, walker.Transform.Position), 0f, 0.1f);
        // The distance check alone would also accept a stop just beyond the point; a length of at
        // most 5 rules that out.
        Assert.True(walker.Transform.Position.Length() <= 5f, "the walk passed the counter point");
        // startPosition holds where the walk began, the origin, and not where it ended.
        Assert.Equal(Vector3.Zero, walker.startPosition);
    }

    [Fact]
    public void A_broom_swing_shows_the_broom_with_the_hit_animation_and_puts_it_away_half_a_second_later()
    {
        var broom = new GameObject("Broom");
        var animator = broom.AddComponent<Animator>();
        animator.Controller = new AnimatorController().AddParameter("hit", AnimatorParameterType.Bool);
        // The animator and the broom both start switched off, so the checks after the hit show
        // that MakeBroomHit turned them on.
        animator.Enabled = false;
        broom.SetActive(false);
        var weapons = new GameObject("Chef").AddComponent<PlayerWeaponsInteraction>();
        weapons.Broom = broom;

        weapons.MakeBroomHit();
        Assert.True(broom.ActiveSelf);
        Assert.True(animator.Enabled);
        Assert.True(animator.GetBool("hit"));

        // Samples at 0.4 and 0.55 seconds lie on either side of the half second after which the
        // broom is put away.
        game.StepSeconds(0.4f);
        Assert.True(broom.ActiveSelf);
        game.StepSeconds(0.15f);
        Assert.False(broom.ActiveSelf);
        Assert.False(animator.GetBool("hit"));
        Assert.False(animator.Enabled);
    }

    [Fact]
    public void A_cash_note_sent_into_the_box_settles_flat_on_arrival_and_goes_a_fifth_of_a_second_later()
    {
        var note = new GameObject("Note");
        note.Transform.Position = new Vector3(0, 1, 0);
        // The note starts turned and tilted, so an identity rotation on arrival shows that it was
        // laid flat.
        note.Transform.Rotation = Euler.ToQuaternion(0, 40, 10);
        var cash = note.AddComponent<Animatecurrancy>();
        cash.speed = 12f;
        // The note has taken its own position as moneyBoxPos as soon as the component is added,
        // before the game has stepped.
        Assert.Equal(new Vector3(0, 1, 0), cash.moneyBoxPos);

        cash.setCurrenDestination(CurrancyMove.MovetoBox, new Vector3(1, 0, 0));
        // Destroy is the state entered on arrival. The object still exists then and goes after a
        // further 0.2 seconds, which the 0.25-second step covers.
        Assert.True(game.StepUntil(() => cash.moveState == CurrancyMove.Destroy, 3f), "the note never arrived");
        Assert.Equal(Quaternion.Identity, note.Transform.Rotation);
        Assert.False(note.IsDestroyed);

        game.StepSeconds(0.25f);
        Assert.True(note.IsDestroyed);
    }

    [Fact]
    public void A_cash_note_on_its_way_to_the_tray_stays_there_once_it_arrives()
    {
        var cash = new GameObject("Note").AddComponent<Animatecurrancy>();
        cash.speed = 12f;
        cash.setCurrenDestination(CurrancyMove.MovetoTry, new Vector3(0, 0, 2));
        // Two seconds leave ample time after arrival, so a tray note that was removed like a box
        // note would be gone by now.
        game.StepSeconds(2f);
        Assert.Equal(CurrancyMove.MovetoTry, cash.moveState);
        Assert.False(cash.IsDestroyed);
        Assert.InRange(cash.Transform.Position.Z, 1.99f, 2.01f);
    }
}
