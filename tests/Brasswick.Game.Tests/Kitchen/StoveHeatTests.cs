using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Tests.Kitchen;

/// <summary>
/// A cooked dish left on Stove 1 overheats (smoke at 8 s, fire at 15 s): its warning follows the
/// burn timer wherever the pot has been, and the day recovery takes the warning away with the food.
/// </summary>
public sealed class StoveHeatTests : IDisposable
{
    private readonly KitchenFixture kitchen = new();
    private readonly StoveTable stove;

    public StoveHeatTests()
    {
        stove = kitchen.Station<StoveTable>("Stove 1");
        stove.fireCoolDownTimer = 0f;
    }

    public void Dispose() => kitchen.Dispose();

    private bool Warns => stove.smokeEffect!.ActiveSelf || stove.warningImage!.GameObject.ActiveSelf || ProgressBarShown;

    private bool ProgressBarShown => stove.fillBarImage!.Transform.Parent!.GameObject.ActiveSelf;

    /// <summary>Cooks a cut tomato and leaves it on the stove until it has smoked for a second.</summary>
    private void LeaveToSmoke()
    {
        kitchen.Give(kitchen.MakeIngredient("tomato", IngredientState.Prepared));
        stove.Interact(kitchen.Hands);
        kitchen.StepSeconds(4.1f + 9f);
        Assert.True(stove.isSmoking && stove.smokeEffect!.ActiveSelf);
    }

    [Fact]
    public void A_smoking_pot_put_back_on_its_stove_smokes_and_warns_until_it_catches_fire()
    {
        LeaveToSmoke();
        stove.Interact(kitchen.Hands); // lifted off: the smoke goes with it
        Assert.False(stove.smokeEffect!.ActiveSelf);
        stove.Interact(kitchen.Hands); // and put back with its burn timer running on
        kitchen.Step();

        Assert.True(stove.smokeEffect.ActiveSelf);
        Assert.True(stove.warningImage!.GameObject.ActiveSelf);
        Assert.True(ProgressBarShown);
        Assert.True(kitchen.Test.StepUntil(() => stove.isOnFire, 6.5f));
    }

    [Fact]
    public void The_day_recovery_clears_a_smoking_stove_and_the_next_cook_starts_clean()
    {
        LeaveToSmoke();

        kitchen.Restaurant.kitchenArea!.ResetAllKitchenTableDuringDayRecovery();
        kitchen.Step();
        Assert.True(stove.potOnStove!.IsEmpty);
        Assert.False(Warns);
        Assert.Equal(0f, stove.burnTimer);

        kitchen.Give(kitchen.MakeIngredient("onion", IngredientState.Prepared));
        stove.Interact(kitchen.Hands);
        kitchen.StepSeconds(2f);
        Assert.False(stove.smokeEffect!.ActiveSelf || stove.warningImage!.GameObject.ActiveSelf);
        kitchen.StepSeconds(2.1f + 7.8f);
        Assert.False(stove.isSmoking); // the new dish smokes on its own timer, 8 s after its cook
        Assert.True(stove.potOnStove.IsCooked);
    }

    [Fact]
    public void An_overheating_pot_sounds_one_continuous_warning_that_ends_with_the_overheating()
    {
        var device = new Brasswick.Testing.RecordingAudioDevice();
        Brasswick.Engine.Audio.Use(device);
        var sounds = Brasswick.Game.Core.SoundController.instance!;
        var warning = sounds.warningSound!;
        LeaveToSmoke();
        kitchen.StepSeconds(2.5f);
        Assert.True(sounds.warningSoundPlayer!.IsSounding(warning));
        Assert.Equal(1, device.Starts(warning));

        stove.Interact(kitchen.Hands); // lifted off: the warning stops at once and stays off
        Assert.False(sounds.warningSoundPlayer.IsSounding(warning));
        kitchen.StepSeconds(1.2f);
        Assert.False(sounds.warningSoundPlayer.IsSounding(warning));

        stove.Interact(kitchen.Hands);
        kitchen.Step();
        Assert.True(sounds.warningSoundPlayer.IsSounding(warning));
        Assert.True(kitchen.Test.StepUntil(() => stove.isOnFire, 6.5f));
        Assert.False(sounds.warningSoundPlayer.IsSounding(warning));
        Assert.Equal(2, device.Starts(warning));
    }
}
