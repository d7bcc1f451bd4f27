/*
 * Controls the street's character with simulated keys and checks what his surroundings make of
 * him. A test first places and turns him, together with the camera, then holds keys while the game
 * steps, and finally reads the interaction probe, a circle's flag, the wallet or his position.
 * Keys stay down until released, so each hold is paired with a release.
 */
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Business;
using Brasswick.Game.Content.Street;
using Brasswick.Game.Player;
using Brasswick.Game.UI;

namespace Brasswick.Game.Tests.Business;

/// <summary>The player's third-person character in the street: the computer found by his probe and used with the use key, and the circles noticing him.</summary>
public sealed class StreetWalkerTests : IDisposable
{
    private readonly StreetFixture street = new();

    public void Dispose() => street.Dispose();

    private Computer Computer => street.Game.Game.Find<Computer>()!;

    /// <summary>Puts the character at <paramref name="at"/> with the camera (which he turns with) looking along <paramref name="facing"/>.</summary>
    private void Face(Vector3 at, Quaternion facing)
    {
        // The camera is turned along with the character, because he follows it and would otherwise
        // swing away from the wanted facing during the half second below. That time also lets his
        // probe find what is in front of him.
        street.Game.Game.Find<ThirdPersonCamera>()!.PlanarDirection = Vector3.Transform(Vector3.UnitZ, facing);
        StreetFixture.Walker.Motor!.SetPositionAndRotation(at, facing);
        street.Game.Game.StepSeconds(0.5f);
    }

    /// <summary>
    /// One step with the key down and one with it up make a single complete press, so a following
    /// press is seen as a new one.
    /// </summary>
    private void PressUse(Key key)
    {
        street.Game.Game.Input.Hold(key);
        street.Game.Game.Step();
        street.Game.Game.Input.Release(key);
        street.Game.Game.Step();
    }

    [Theory]
    [InlineData(Key.E)]
    [InlineData(Key.Space)]
    public void Facing_the_computer_shows_its_hint_and_the_use_key_opens_the_shop(Key key)
    {
        var shop = street.Game.Game.Find<ShopScreen>()!;
        var screen = street.Game.Game.Find<BusinessStreetScreen>()!;
        // At the keyboard's side of the desk, looking at the screen like the rooms behind it.
        Face(BusinessStreetScene.ComputerAt + new Vector3(0f, 0f, 1.4f), StreetWalker.Facing);

        // The probe's target, the outline and the hint on screen are checked together, as all
        // three have to agree before the key is pressed.
        Assert.Same(Computer, PlayerInteractions.instance!.currentInteractingObj);
        Assert.True(Computer.outline!.Enabled);
        Assert.Equal(BusinessStreetScreen.ComputerHintText, screen.messageText!.Content);

        PressUse(key);
        Assert.True(shop.IsOpen);

        // Same spot, but turned away: losing the computer here proves that the probe goes by
        // facing and not by distance alone.
        Face(BusinessStreetScene.ComputerAt + new Vector3(0f, 0f, 1.4f), Quaternion.Identity);
        Assert.Null(PlayerInteractions.instance.currentInteractingObj);
        Assert.False(Computer.outline.Enabled);
    }

    /// <summary>
    /// Presses the same key that opens the shop at the desk, but from the starting place, so the
    /// key alone must not be enough.
    /// </summary>
    [Fact]
    public void The_use_key_away_from_the_computer_opens_nothing()
    {
        var shop = street.Game.Game.Find<ShopScreen>()!;
        Face(StreetWalker.Start, StreetWalker.Facing);
        PressUse(Key.E);
        Assert.False(shop.IsOpen);
    }

    [Fact]
    public void Walking_into_a_circle_marks_the_character_inside_and_out_again()
    {
        var circle = StreetFixture.Room(0).businessProperties.businessPurchaseTrigger!.GetComponent<TriggerArea>()!;
        // Three units in front of the circle is outside it, which the next line confirms, so the
        // entry below can only come from walking.
        Face(StreetFixture.At(circle.GameObject) + new Vector3(0f, 0f, 3f), StreetWalker.Facing);
        Assert.False(circle.isEnterTrigger);

        // Forward on the stick walks away from the camera, towards the rooms and into the circle.
        street.Game.Game.Input.Hold(Key.W);
        bool entered = street.Game.Game.StepUntil(() => circle.isEnterTrigger, 5f);
        // The key is released before the result is asserted, so he does not keep walking while the
        // exit is checked.
        street.Game.Game.Input.Release(Key.W);
        Assert.True(entered);

        // He is placed outside in one jump instead of walking out, and the circle must still
        // notice that he left.
        street.MoveChefTo(StreetFixture.At(circle.GameObject) + new Vector3(0f, 0f, 4f));
        Assert.False(circle.isEnterTrigger);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, StreetUseKey.DeveloperCash)]
    public void The_wallet_cheat_pays_only_in_developer_mode(bool developer, int expected)
    {
        // Starting from an empty wallet makes the final sum equal to the cheat's payout, or zero
        // if it was refused.
        StreetFixture.SetWallet(0);
        Application.IsDeveloper = developer;
        PressUse(Key.F6);
        Assert.Equal(expected, StreetFixture.Profile.playerData.playerCash);
    }

    /// <summary>
    /// Four seconds of walking backwards or sideways from the start are meant to reach the edge of
    /// the street.
    /// </summary>
    [Theory]
    [InlineData(Key.S)]
    [InlineData(Key.A)]
    [InlineData(Key.D)]
    public void Walking_on_towards_the_edge_keeps_the_character_on_the_street(Key key)
    {
        Face(StreetWalker.Start, StreetWalker.Facing);
        street.Game.Game.Input.Hold(key);
        street.Game.Game.StepSeconds(4f);
        street.Game.Game.Input.Release(key);

        var at = StreetFixture.Walker.Transform.Position;
        // The height check catches a fall through or off the ground, the other two a walk past the
        // borders.
        Assert.InRange(at.Y, -0.2f, 0.5f);
        Assert.InRange(at.X, -20f, 20f);
        Assert.InRange(at.Z, -12f, 8f);
    }
}
