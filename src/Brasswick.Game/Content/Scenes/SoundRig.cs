/*
 * Creates audio objects and wires clips to them; nothing is played here. Build makes the kept
 * SoundController with five child sources, and KeptServices calls it when no live controller
 * exists. AddGamePlaySound makes a separate source for each restaurant build, parented to that
 * scene's managers. Both use the volume constants below.
 */
using Brasswick.Engine;
using Brasswick.Game.Content.Audio;
using Brasswick.Game.Core;

namespace Brasswick.Game.Content.Scenes;

/// <summary>
/// Builds the kept sound controller (one child object per source, as a scene editor would lay them
/// out, with the synthesized clips) and the restaurant's game-play source.
/// </summary>
public static class SoundRig
{
    public const string ObjectName = "SoundController";

    /// <summary>Authored volumes: the defaults until the player moves a slider.</summary>
    public const float EffectsVolume = 1f;
    /// <summary>
    /// Music sits at 0.45 against 1 for effects, so it stays under them.
    /// </summary>
    public const float MusicVolume = 0.45f;

    /// <summary>
    /// Makes a new controller on each call without looking for an existing one, so the caller has
    /// to check first. Sources get their own child objects because volume and looping are set per
    /// source.
    /// </summary>
    public static SoundController Build()
    {
        var root = new GameObject(ObjectName);
        var sound = root.AddComponent<SoundController>();
        // Music and the fire extinguisher are the two looping sources: once started they go on
        // until stopped. The others play a clip through once.
        sound.bgMusicPlayer = Source(root, "BgMusic", MusicVolume, loop: true);
        sound.bgMusicPlayer.Streamed = true;
        sound.bgMusicPlayer.Clip = GameSounds.Music;
        sound.interactionSoundPlayer = Source(root, "Interaction", EffectsVolume);
        sound.warningSoundPlayer = Source(root, "Warning", EffectsVolume);
        sound.fireExtinguisherPlayer = Source(root, "FireExtinguisher", EffectsVolume, loop: true);
        sound.cuttingPlayer = Source(root, "Cutting", EffectsVolume);
        // These clips are stored on the controller, not on a source; the music is the one clip
        // assigned to its source here.
        sound.buttonSound = GameSounds.Button;
        sound.itemCuttingSound = GameSounds.ItemCutting;
        sound.dayEndVictorySound = GameSounds.DayEndVictory;
        sound.cashPickedSound = GameSounds.CashPicked;
        sound.cashDropSound = GameSounds.CashDrop;
        sound.cleaningSound = GameSounds.Cleaning;
        sound.registrationCompleteSound = GameSounds.RegistrationComplete;
        sound.purchaseCompleteSound = GameSounds.PurchaseComplete;
        sound.dustbinInteractionSound = GameSounds.Dustbin;
        sound.itemPickSound = GameSounds.ItemPick;
        sound.warningSound = GameSounds.Warning;
        sound.cookingSound = GameSounds.Cooking;
        sound.fireExtinguisherSound = GameSounds.FireExtinguisher;
        return sound;
    }

    /// <summary>The restaurant's <see cref="GamePlaySound"/> with its source, under <paramref name="parent"/>.</summary>
    public static GamePlaySound AddGamePlaySound(Transform parent)
    {
        // The component and its AudioSource share one object, so both go when the parent is
        // destroyed.
        var obj = new GameObject("GamePlaySound", parent);
        var gamePlay = obj.AddComponent<GamePlaySound>();
        gamePlay.gameSound = obj.AddComponent<AudioSource>();
        gamePlay.gameSound.Volume = EffectsVolume;
        return gamePlay;
    }

    /// <summary>
    /// Adds a named child under root with one source; looping is off unless asked for.
    /// </summary>
    private static AudioSource Source(GameObject root, string name, float volume, bool loop = false)
    {
        var source = new GameObject(name, root.Transform).AddComponent<AudioSource>();
        source.Volume = volume;
        source.Loop = loop;
        return source;
    }
}
