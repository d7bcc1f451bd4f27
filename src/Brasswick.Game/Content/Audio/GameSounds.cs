using Brasswick.Engine;

namespace Brasswick.Game.Content.Audio;

/// <summary>
/// Every sound of the game and the music loop, each synthesized the first time it is asked for and
/// then kept for the process (the clips never change, so tests share them too).
/// </summary>
public static class GameSounds
{
    private static readonly Lazy<AudioClip> ButtonClip = new(InterfaceSounds.Button);
    private static readonly Lazy<AudioClip> ItemCuttingClip = new(KitchenSounds.Cut);
    private static readonly Lazy<AudioClip> DayEndVictoryClip = new(InterfaceSounds.DayEndVictory);
    private static readonly Lazy<AudioClip> CashPickedClip = new(InterfaceSounds.CashPicked);
    private static readonly Lazy<AudioClip> CashDropClip = new(InterfaceSounds.CashDrop);
    private static readonly Lazy<AudioClip> CleaningClip = new(KitchenSounds.Cleaning);
    private static readonly Lazy<AudioClip> RegistrationCompleteClip = new(InterfaceSounds.RegistrationComplete);
    private static readonly Lazy<AudioClip> PurchaseCompleteClip = new(InterfaceSounds.PurchaseComplete);
    private static readonly Lazy<AudioClip> DustbinClip = new(KitchenSounds.Dustbin);
    private static readonly Lazy<AudioClip> ItemPickClip = new(KitchenSounds.ItemPick);
    private static readonly Lazy<AudioClip> WarningClip = new(KitchenSounds.Warning);
    private static readonly Lazy<AudioClip> CookingClip = new(KitchenSounds.Cooking);
    private static readonly Lazy<AudioClip> FireExtinguisherClip = new(KitchenSounds.FireExtinguisher);
    private static readonly Lazy<AudioClip> MusicClip = new(MusicLoop.Build);

    public static AudioClip Button => ButtonClip.Value;

    public static AudioClip ItemCutting => ItemCuttingClip.Value;

    public static AudioClip DayEndVictory => DayEndVictoryClip.Value;

    public static AudioClip CashPicked => CashPickedClip.Value;

    public static AudioClip CashDrop => CashDropClip.Value;

    public static AudioClip Cleaning => CleaningClip.Value;

    public static AudioClip RegistrationComplete => RegistrationCompleteClip.Value;

    public static AudioClip PurchaseComplete => PurchaseCompleteClip.Value;

    public static AudioClip Dustbin => DustbinClip.Value;

    public static AudioClip ItemPick => ItemPickClip.Value;

    public static AudioClip Warning => WarningClip.Value;

    public static AudioClip Cooking => CookingClip.Value;

    public static AudioClip FireExtinguisher => FireExtinguisherClip.Value;

    public static AudioClip Music => MusicClip.Value;

    /// <summary>The one-shot and looping effects (not the music), for checks over all of them.</summary>
    public static IReadOnlyList<AudioClip> Effects =>
    [
        Button, ItemCutting, DayEndVictory, CashPicked, CashDrop, Cleaning, RegistrationComplete,
        PurchaseComplete, Dustbin, ItemPick, Warning, Cooking, FireExtinguisher,
    ];
}
