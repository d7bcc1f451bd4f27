using Brasswick.Engine;

namespace Brasswick.Game.Content.Audio;

/// <summary>
/// Every sound of the game and the music loop. Each clip's length is known at once, but its samples
/// are synthesized only the first time a device needs them, then kept for the process (the clips
/// never change): the silent device of headless runs and tests never renders them.
/// </summary>
public static class GameSounds
{
    private const int EffectsRate = 44100;

    public static AudioClip Button { get; } = Recipe("button", 0.07f, 0.3f, InterfaceSounds.Button);

    public static AudioClip ItemCutting { get; } = Recipe("itemCutting", 0.1f, 0.3f, KitchenSounds.Cut);

    public static AudioClip DayEndVictory { get; } = Recipe("dayEndVictory", 2.1f, 0.4f, InterfaceSounds.DayEndVictory);

    public static AudioClip CashPicked { get; } = Recipe("cashPicked", 0.6f, 0.3f, InterfaceSounds.CashPicked);

    public static AudioClip CashDrop { get; } = Recipe("cashDrop", 0.42f, 0.28f, InterfaceSounds.CashDrop);

    public static AudioClip Cleaning { get; } = Recipe("cleaning", 0.7f, 0.25f, KitchenSounds.Cleaning);

    public static AudioClip RegistrationComplete { get; } = Recipe("registrationComplete", 0.75f, 0.3f, InterfaceSounds.RegistrationComplete);

    public static AudioClip PurchaseComplete { get; } = Recipe("purchaseComplete", 0.8f, 0.32f, InterfaceSounds.PurchaseComplete);

    public static AudioClip Dustbin { get; } = Recipe("dustbinInteraction", 0.26f, 0.32f, KitchenSounds.Dustbin);

    public static AudioClip ItemPick { get; } = Recipe("itemPick", 0.1f, 0.32f, KitchenSounds.ItemPick);

    public static AudioClip Warning { get; } = Recipe("warning", 1f, 0.26f, KitchenSounds.Warning, loops: true);

    public static AudioClip Cooking { get; } = Recipe("cooking", 2.4f, 0.2f, KitchenSounds.Cooking);

    public static AudioClip FireExtinguisher { get; } = Recipe("fireExtinguisher", 1.2f, 0.22f, KitchenSounds.FireExtinguisher, loops: true);

    public static AudioClip Music { get; } = Recipe("music", MusicLoop.Length, 0.5f, MusicLoop.Draw, loops: true, rate: MusicLoop.Rate);

    /// <summary>The effects (not the music), for checks over all of them.</summary>
    public static IReadOnlyList<AudioClip> Effects { get; } =
    [
        Button, ItemCutting, DayEndVictory, CashPicked, CashDrop, Cleaning, RegistrationComplete,
        PurchaseComplete, Dustbin, ItemPick, Warning, Cooking, FireExtinguisher,
    ];

    /// <summary>The clips that loop: their ends must meet without a click.</summary>
    public static IReadOnlyList<AudioClip> Loops { get; } = [Warning, FireExtinguisher, Music];

    private static AudioClip Recipe(string name, float seconds, float peak, Action<SynthBuffer> draw, bool loops = false, int rate = EffectsRate) =>
        AudioClip.Deferred(name, SynthBuffer.FramesFor(seconds, rate), rate, 1, () =>
        {
            var buffer = new SynthBuffer(seconds, rate, loops);
            draw(buffer);
            return buffer.Scaled(peak);
        });
}
