using System.Collections;
using Brasswick.Engine;
using Brasswick.Game.Core;

namespace Brasswick.Game.Rewards;

/// <summary>
/// The challenges: authored counters that game code reports progress to by id. Values are restored
/// from "_CTChallenges" (or its older record file), saved with every game save once the rows are
/// built, and shown by the screen, which listens to <see cref="challengesReady"/> and
/// <see cref="challengeChanged"/>. A report that arrives while the values are still being restored
/// is kept and added on top of the restored value. One per game scene; the newest object wins.
/// </summary>
public sealed class ChallengesManager : Component
{
    public const string SaveKey = "_CTChallenges";

    /// <summary>Restored entries handled between waits of one frame.</summary>
    public const int EntriesPerFrame = 10;

    public static ChallengesManager? instance;

    public Challenge[] challenges = [];
    public bool isDataInitialized;
    public bool isGameStarted;

    private readonly Dictionary<string, int> reportsBeforeRestore = new();
    private readonly Action<bool> savingAction;
    private bool isRestored;

    public ChallengesManager() => savingAction = SaveData;

    /// <summary>The list is ready for rows: build one per challenge.</summary>
    public event Action<Challenge[]>? challengesReady;

    /// <summary>A challenge's value changed.</summary>
    public event Action<Challenge>? challengeChanged;

    protected override void Awake() => Singleton.ClaimNewest(ref instance, this);

    protected override void Start() => StartCoroutine(InitializeChallenges());

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    /// <summary>Restores the values, takes part in saving, has the rows built and then allows saving.</summary>
    public IEnumerator InitializeChallenges()
    {
        var record = PlayServicesManager.instance.Alive()?.FetchData<ChallengeSavableData>(SaveKey)
            ?? SerializationManager.LoadFile<ChallengeSavableData>(SaveKey);
        var entries = record?.challengesData ?? new List<ChallengeData>();
        for (int i = 0; i < entries.Count; i++)
        {
            if (entries[i] is { } entry && Find(entry.challengeId) is { } challenge)
            {
                challenge.currentValue = entry.currentValue + reportsBeforeRestore.GetValueOrDefault(entry.challengeId);
            }

            if (i % EntriesPerFrame == 0)
            {
                yield return null;
            }
        }

        isRestored = true;
        reportsBeforeRestore.Clear();
        yield return ControllerStarted.Wait();
        GameController.instance.Alive()?.AddSavingAction(savingAction);
        var ui = ChallengesUIManager.instance.Alive();
        if (ui != null)
        {
            yield return ui.SetChallengesUI(challenges);
        }
        else
        {
            challengesReady?.Invoke(challenges);
        }

        isDataInitialized = true;
    }

    /// <summary>Adds <paramref name="_val"/> to the first challenge with that id; an unknown id is ignored.</summary>
    public void OnUpdateChallengeProgress(string _challengeId, int _val)
    {
        var challenge = Find(_challengeId);
        if (challenge == null)
        {
            return;
        }

        challenge.currentValue += _val;
        if (!isRestored)
        {
            reportsBeforeRestore[_challengeId] = reportsBeforeRestore.GetValueOrDefault(_challengeId) + _val;
        }

        challengeChanged?.Invoke(challenge);
    }

    /// <summary>The saving action: once the rows are built, one entry per challenge in list order.</summary>
    public void SaveData(bool _saveOnLeaving)
    {
        if (!isDataInitialized)
        {
            return;
        }

        var record = new ChallengeSavableData
        {
            challengesData = challenges.Select(c => new ChallengeData { challengeId = c.challengeID, currentValue = c.currentValue }).ToList(),
        };
        PlayServicesManager.instance.Alive()?.AddFileInGameData(SaveKey, record);
    }

    private Challenge? Find(string id) => challenges.FirstOrDefault(c => c.challengeID == id);
}
