using Brasswick.Engine;

namespace Brasswick.Game.Core;

/// <summary>
/// The restaurant scene's extra source for game-play clips, played under the sound switch and the
/// effects volume. Its music hook is empty by design. The newest instance wins.
/// </summary>
public sealed class GamePlaySound : Component
{
    public static GamePlaySound? instance;

    public AudioSource? gameSound;

    protected override void Awake() => Singleton.ClaimNewest(ref instance, this);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    /// <summary>Sets <paramref name="_clip"/> on the source and plays it while sound is on.</summary>
    public void GameSound(AudioClip _clip)
    {
        if (!gameSound.IsAlive())
        {
            return;
        }

        gameSound.Clip = _clip;
        var sounds = SoundController.instance.Alive();
        if (sounds is { isSoundOn: true })
        {
            gameSound.Volume = sounds.interactionSoundPlayer.Alive()?.Volume ?? gameSound.Volume;
            gameSound.Play();
        }
    }

    /// <summary>Runs after every sound or music toggle and when the restaurant starts; nothing to do.</summary>
    public void OnChangeMusicGamePlay()
    {
    }
}
