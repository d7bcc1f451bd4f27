using Brasswick.Engine;

namespace Brasswick.Game.Core;

/// <summary>
/// The kept audio manager, one operation per game sound. Stand-in until audio is built: each
/// operation only counts how often it was asked for, so callers never touch clips or sources.
/// </summary>
public sealed class SoundController : Component
{
    private readonly Dictionary<string, int> requests = new();

    public static SoundController? instance;

    protected override void Awake() => Singleton.ClaimFirst(ref instance, this);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    /// <summary>How often the named operation was requested.</summary>
    public int Requests(string operation) => requests.GetValueOrDefault(operation);

    public void OnPlayItemPickAndPlaceSound() => Count(nameof(OnPlayItemPickAndPlaceSound));

    public void OnPlayItemCuttingSound() => Count(nameof(OnPlayItemCuttingSound));

    public void OnStopItemCuttingSound() => Count(nameof(OnStopItemCuttingSound));

    public void OnPlayWarningSound() => Count(nameof(OnPlayWarningSound));

    public void OnPlayCookingSound() => Count(nameof(OnPlayCookingSound));

    public void StopWarningSoundPlayer() => Count(nameof(StopWarningSoundPlayer));

    public void PlayFireExtinguisherSound() => Count(nameof(PlayFireExtinguisherSound));

    public void StopFireExtinguisherSound() => Count(nameof(StopFireExtinguisherSound));

    public void OnPlayInteractionSound() => Count(nameof(OnPlayInteractionSound));

    public void OnPlayDayEndVictorySound() => Count(nameof(OnPlayDayEndVictorySound));

    private void Count(string operation) => requests[operation] = requests.GetValueOrDefault(operation) + 1;
}
