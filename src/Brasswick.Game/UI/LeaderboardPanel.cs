using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.Core.Services;

namespace Brasswick.Game.UI;

/// <summary>
/// The leaderboard panel: the top rows of the last read, the player's own row marked, and a line
/// saying how the read went. Opening it asks for a read; a read within the cooldown is refused and
/// the last list stays, with the wait shown. Listens to the leaderboard client for new lists.
/// </summary>
public sealed class LeaderboardPanel : Component
{
    public const string NotSignedInText = "The leaderboard is not signed in yet; try again shortly.";
    public const string ReadingText = "Reading the leaderboard...";
    public const string CooldownText = "The leaderboard was read moments ago; try again in {0} s.";
    public const string EmptyText = "No scores yet: finish a day to get on the board.";
    public const string OwnRankText = "Your place: {0}";

    public static readonly Color OwnRowColor = new(0.36f, 0.63f, 0.30f);

    public GameObject? leaderboardPanel;
    public Text? messageText;
    public Text? ownRankText;
    public List<LeaderBoardItem> rows = new();

    private readonly ManagerListener<FirebaseRealTimeDB> listener;

    public LeaderboardPanel()
    {
        listener = new(() => FirebaseRealTimeDB.instance, c => c.topUsersChanged += OnListRead, c => c.topUsersChanged -= OnListRead);
    }

    public bool IsOpen => leaderboardPanel.IsAlive() && leaderboardPanel.ActiveSelf;

    protected override void OnEnable() => listener.Listen();

    protected override void Start() => listener.Listen();

    protected override void OnDisable() => listener.Stop();

    /// <summary>Shows the panel and asks for a read; the answer code picks the line shown.</summary>
    public void Open()
    {
        UiHelpers.PlayButtonSound();
        UiHelpers.SetActive(leaderboardPanel, true);
        listener.Listen();
        var client = FirebaseRealTimeDB.instance.Alive();
        int code = client?.RetrieveTopUsers() ?? -1;
        Refresh();
        UiHelpers.SetText(messageText, code switch
        {
            -1 => NotSignedInText,
            1 => new TextTemplate(CooldownText, (int)MathF.Ceiling(client!.SecondsUntilNextRead)),
            2 or 0 => ReadingText,
            _ => "",
        });
    }

    public void Close()
    {
        UiHelpers.PlayButtonSound();
        UiHelpers.SetActive(leaderboardPanel, false);
    }

    public void Toggle()
    {
        if (IsOpen)
        {
            Close();
        }
        else
        {
            Open();
        }
    }

    /// <summary>Fills the rows from the client's last list; rows beyond it are hidden.</summary>
    public void Refresh()
    {
        var client = FirebaseRealTimeDB.instance.Alive();
        var list = client?.topUsers ?? new List<TopUsersData>();
        string own = client?.GetUserId() ?? "";
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            bool shown = i < list.Count;
            row.GameObject.SetActive(shown);
            if (shown)
            {
                row.UpdateData((i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), null, list[i]);
                if (row.nameText != null)
                {
                    row.nameText.Color = list[i].id == own && own.Length > 0 ? OwnRowColor : ScreenStyleInk;
                }
            }
        }

        int place = own.Length == 0 ? -1 : list.FindIndex(u => u.id == own);
        UiHelpers.SetText(ownRankText, place < 0 ? "" : new TextTemplate(OwnRankText, place + 1));
    }

    // The rows' usual name colour (the layout's ink), kept here so marking the own row can be undone.
    private static readonly Color ScreenStyleInk = new(0.25f, 0.16f, 0.09f);

    private void OnListRead()
    {
        Refresh();
        var list = listener.Source?.topUsers;
        UiHelpers.SetText(messageText, list == null || list.Count == 0 ? EmptyText : "");
    }

}
