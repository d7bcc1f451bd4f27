using System.Collections;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;

namespace Brasswick.Game.Rewards;

/// <summary>
/// The challenge rows: one per challenge under the container, built a few per frame, and each
/// row's counter kept up to date as the challenges manager reports changes.
/// Lives on the screen's root, so it hears every change while the panel is closed.
/// </summary>
public sealed class ChallengesUIManager : Component
{
    /// <summary>Rows made between waits of one frame.</summary>
    public const int RowsPerFrame = 5;

    public static ChallengesUIManager? instance;

    public RectTransform? challengesContainer;
    public Template? challengeRowTemplate;
    public float rowHeight = 96;
    public float rowSpacing = 10;
    public float topPadding = 10;
    public Dictionary<string, ChallengeUIData> challengesUIData = new();

    private readonly ManagerListener<ChallengesManager> listener;

    public ChallengesUIManager()
    {
        listener = new(
            () => ChallengesManager.instance,
            m =>
            {
                m.challengeChanged += UpdateChallengeData;
                m.challengesReady += BuildRows;
            },
            m =>
            {
                m.challengeChanged -= UpdateChallengeData;
                m.challengesReady -= BuildRows;
            });
    }

    protected override void Awake() => Singleton.ClaimNewest(ref instance, this);

    protected override void OnEnable() => listener.Listen();

    protected override void Start() => listener.Listen();

    protected override void OnDisable() => listener.Stop();

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    /// <summary>Builds the rows: after a frame, the container is sized, then rows follow, waiting a frame after rows 0, 5, 10, ….</summary>
    public IEnumerator SetChallengesUI(Challenge[] _challenges)
    {
        yield return null;
        if (challengesContainer.IsAlive())
        {
            float width = challengesContainer.SizeDelta.X;
            challengesContainer.SizeDelta = new System.Numerics.Vector2(width, ((rowHeight + rowSpacing) * _challenges.Length) + topPadding);
            foreach (var old in challengesContainer.Transform.Children.ToList())
            {
                Destroy(old.GameObject);
            }
        }

        challengesUIData = new Dictionary<string, ChallengeUIData>();
        Log.Info("Spawning Data 00--------{0}", _challenges.Length);
        for (int i = 0; i < _challenges.Length; i++)
        {
            AddRow(_challenges[i]);
            if (i % RowsPerFrame == 0)
            {
                yield return null;
            }
        }

        yield return null;
    }

    /// <summary>Rewrites the counter of that challenge's row, when it has one.</summary>
    public void UpdateChallengeData(Challenge _challenge)
    {
        if (challengesUIData.TryGetValue(_challenge.challengeID, out var row) && row.IsAlive())
        {
            row.UpdateChallengeData(_challenge.currentValue, _challenge.targetValue);
        }
    }

    private void AddRow(Challenge challenge)
    {
        if (challengeRowTemplate == null || !challengesContainer.IsAlive())
        {
            return;
        }

        var row = Instantiate(challengeRowTemplate, challengesContainer.Transform);
        row.Transform.LocalScale = System.Numerics.Vector3.One;
        var data = row.GetComponent<ChallengeUIData>();
        if (data != null)
        {
            data.InitializeChallengeData(challenge);
            challengesUIData.TryAdd(challenge.challengeID, data);
        }
    }

    private void BuildRows(Challenge[] all) => StartCoroutine(SetChallengesUI(all));

}
