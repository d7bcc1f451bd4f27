using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Player;
using Brasswick.Game.UI;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Player.World;

/// <summary>The world tap surface: a short press that stays put uses the hovered object; long, moved or second presses do not.</summary>
public sealed class TapDetectorTests : IDisposable
{
    private readonly TestGame game = new();
    private EnvInteract taps = null!;
    private DoorOpen door = null!;
    private PlayerInteractions probe = null!;

    public TapDetectorTests() => game.LoadScene("Taps", () =>
    {
        new GameObject("Screen").AddComponent<UIController>();
        taps = new GameObject("Surface").AddComponent<EnvInteract>();
        probe = new GameObject("Chef").AddComponent<PlayerInteractions>();
        door = new GameObject("Door").AddComponent<DoorOpen>();
    });

    public void Dispose()
    {
        game.DestroyAll();
        game.Dispose();
    }

    [Theory]
    [InlineData(0.2f, 0f, true)]
    [InlineData(0.6f, 0f, false)]
    [InlineData(0.2f, 0.3f, false)]
    public void A_press_is_a_tap_only_when_short_and_still(float heldSeconds, float moved, bool usesTheDoor)
    {
        game.Step();

        // As if the chef faced the door: the probe's own scan finds nothing in this bare scene.
        probe.currentInteractingObj = door;
        taps.PointerDown(0, new Vector2(100, 100));
        taps.Track(heldSeconds);
        taps.PointerUp(0, new Vector2(100 + moved, 100));
        Assert.Equal(usesTheDoor, door.isOpen);
        Assert.Equal(-1, taps.tapPointerId);
    }

    [Fact]
    public void A_second_finger_is_ignored_while_the_first_is_followed()
    {
        game.Step();

        // As if the chef faced the door: the probe's own scan finds nothing in this bare scene.
        probe.currentInteractingObj = door;
        taps.PointerDown(0, new Vector2(10, 10));
        taps.PointerDown(1, new Vector2(300, 300));
        taps.PointerUp(1, new Vector2(300, 300));
        Assert.Equal(0, taps.tapPointerId);
        Assert.False(door.isOpen);
        taps.PointerUp(0, new Vector2(10, 10));
        Assert.True(door.isOpen);
    }
}
