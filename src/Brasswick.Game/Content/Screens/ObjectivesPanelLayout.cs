/*
 * Builds two modals on the in-game screen and wires them to components that must already be on the
 * screen's object. The objectives modal gets empty containers plus row templates, so its two
 * managers can create as many rows as they need. The leaderboard works the other way: a fixed set
 * of rows is made up front and listed on its panel, to be filled later. Build adds both hidden,
 * the leaderboard second so that it draws over the objectives.
 */
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.Core.Services;
using Brasswick.Game.Rewards;
using Brasswick.Game.UI;

namespace Brasswick.Game.Content.Screens;

/// <summary>The objectives panel (the current objective's rows beside the challenges) and the leaderboard panel over it.</summary>
public static class ObjectivesPanelLayout
{
    /// <summary>
    /// Sets both how many rows are created and the height of their column.
    /// </summary>
    public const int LeaderboardRows = 10;

    public static void Build(UiBuilder canvas, UIController screen) =>
        canvas.Add(Objectives(screen).Active(false), Leaderboard(screen).Active(false));

    /// <summary>
    /// Looks up ObjectivesPanel, GameObjectiveUIManager and ChallengesUIManager on the screen; a
    /// missing one fails here with a null reference, so they must be added before Build runs.
    /// </summary>
    private static UiBuilder Objectives(UIController screen)
    {
        var part = screen.GetComponent<ObjectivesPanel>()!;
        var modal = ScreenStyle.Modal("ObjectivesPanel", "Objectives", 1500, 820, out var card, out _);
        modal.Object.GetComponent<ModalPanel>()!.closeOnOutsideClick = true;
        // On the 1500-wide card this column spans 50 to 710 and the challenges 750 to 1450,
        // leaving 40 between them.
        var objective = Ui.Panel("CurrentObjective", 660, 560).Anchor(UiAnchor.TopLeft).Pos(50, -130).Color(ScreenStyle.ChipBack).Rounded(24);
        var heading = Ui.Text("", 40, "Heading", 600, 60).Anchor(UiAnchor.Top).Pos(0, -20).Bold().TextColor(ScreenStyle.Butter)
            .Align(TextAnchor.MiddleCenter).Plain().Localized().Keep(out Text headingText);
        var rows = Ui.Column("Tasks", 14).Anchor(UiAnchor.Top).Pos(0, -100).Size(600, 420);
        objective.Add(heading, rows);

        var challengesTitle = Ui.Text("Challenges", 40, "ChallengesTitle", 700, 60).Anchor(UiAnchor.TopRight).Pos(-50, -130).Bold()
            .TextColor(ScreenStyle.Ink).Align(TextAnchor.MiddleCenter).Plain().Localized();
        // The scroll area's own background is fully transparent, so the card shows between the
        // challenge rows.
        var scroll = Ui.ScrollView("ChallengesScroll", 700, 490, spacing: 10).Anchor(UiAnchor.TopRight).Pos(-50, -200).Color(new Color(0, 0, 0, 0));
        var board = ScreenStyle.BigButton("LeaderboardButton", "Leaderboard", ScreenStyle.Plum, part.OpenLeaderboard, 380, 90).Anchor(UiAnchor.Bottom).Pos(-220, 30).FontSize(38);
        var close = ScreenStyle.BigButton("CloseButton", "Close", ScreenStyle.Tomato, part.Close, 380, 90).Anchor(UiAnchor.Bottom).Pos(220, 30).FontSize(38);
        card.Add(objective, challengesTitle, scroll, board, close);
        ScreenStyle.SetDefault(modal, close);
        // The close button serves as both default and cancel, so neither key opens the leaderboard
        // by accident.
        ScreenStyle.SetClose(modal, close);

        part.objectivesPanel = modal.Object;
        var objectivesUi = screen.GetComponent<GameObjectiveUIManager>()!;
        objectivesUi.objectiveTasksCntnrList = rows.Object.Transform;
        // The template holds the method, not a finished row, so a row is built when one is asked
        // for.
        objectivesUi.objectiveRowTemplate = new Template("ObjectiveRow", ObjectiveRow);
        objectivesUi.headingText = headingText;
        var challengesUi = screen.GetComponent<ChallengesUIManager>()!;
        // Rows belong in the scroll view's content, the part that moves, and not in the scroll
        // object itself.
        challengesUi.challengesContainer = scroll.Object.GetComponent<ScrollRect>()!.Content;
        challengesUi.challengeRowTemplate = new Template("ChallengeRow", ChallengeRow);
        return modal;
    }

    /// <summary>
    /// Carries no component of its own, so its two texts are known by their names and order; keep
    /// "Task" and "Count" in step with the code that fills them. The boxes meet exactly: the task
    /// spans 10 to 430 of the 600, the count 430 to 590.
    /// </summary>
    private static GameObject ObjectiveRow() =>
        Ui.Rect("ObjectiveRow", 600, 64).LayoutSize(600, 64)
            .Add(
                Ui.Text("", 36, "Task", 420, 64).Anchor(UiAnchor.Left).Pos(10, 0).Align(TextAnchor.MiddleLeft).TextColor(Color.White).Plain().Localized(),
                Ui.Text("", 36, "Count", 160, 64).Anchor(UiAnchor.Right).Pos(-10, 0).Align(TextAnchor.MiddleRight).Bold().TextColor(ObjectiveRowText.OpenCountColor).Plain())
            .Object;

    /// <summary>
    /// Unlike the objective row, this one keeps its texts in a ChallengeUIData component, so code
    /// that fills it need not search the children.
    /// </summary>
    private static GameObject ChallengeRow()
    {
        var row = Ui.Panel("ChallengeRow", 680, 96).LayoutSize(680, 96).Color(Color.White).Rounded(20);
        var description = Ui.Text("", 32, "Description", 400, 80).Anchor(UiAnchor.Left).Pos(24, 0).Align(TextAnchor.MiddleLeft)
            .TextColor(ScreenStyle.Ink).Plain().Localized().Keep(out Text descriptionText);
        // The offset of 120 clears the reward: 14 of margin, 96 of width and a gap of 10.
        var counter = Ui.Text("", 32, "Counter", 150, 80).Anchor(UiAnchor.Right).Pos(-120, 0).Align(TextAnchor.MiddleRight).Bold()
            .TextColor(ScreenStyle.Toffee).Plain().Keep(out Text counterText);
        var reward = Ui.Panel("Reward", 96, 60).Anchor(UiAnchor.Right).Pos(-14, 0).Color(ScreenStyle.Basil).Rounded(30)
            .Add(Ui.Text("", 30, "RewardAmount").Stretch().Align(TextAnchor.MiddleCenter).Bold().TextColor(Color.White).Plain().Keep(out Text rewardText));
        row.Add(description, counter, reward);
        var data = row.Object.AddComponent<ChallengeUIData>();
        data.descriptionText = descriptionText;
        data.counterText = counterText;
        data.rewardText = rewardText;
        return row.Object;
    }

    /// <summary>
    /// Needs a LeaderboardPanel on the screen already, with its rows list created, since the rows
    /// are appended to it.
    /// </summary>
    private static UiBuilder Leaderboard(UIController screen)
    {
        var part = screen.GetComponent<LeaderboardPanel>()!;
        var modal = ScreenStyle.Modal("LeaderboardPanel", "Leaderboard", 1100, 940, out var card, out _);
        modal.Object.GetComponent<ModalPanel>()!.closeOnOutsideClick = true;
        // Rows of 50 with a spacing of 6 take 56 each, so ten give 560, plus 60 to spare: 620.
        var list = Ui.Column("Rows", 6).Anchor(UiAnchor.Top).Pos(0, -120).Size(1000, (LeaderboardRows * 56) + 60);
        for (int i = 0; i < LeaderboardRows; i++)
        {
            list.Add(Row(i, out var item));
            // Appended in display order, so index 0 of the list is the top row.
            part.rows.Add(item);
        }

        // This line's top is 236 above the card's bottom, or 704 below its top. The ten rows end
        // at 120 + 554 = 674, so 30 stays free.
        var own = Ui.Text("", 34, "OwnRank", 1000, 50).Anchor(UiAnchor.Bottom).Pos(0, 186).Bold().TextColor(ScreenStyle.Basil)
            .Align(TextAnchor.MiddleCenter).Plain().Keep(out Text ownText);
        var message = Ui.Text("", 30, "Message", 1000, 50).Anchor(UiAnchor.Bottom).Pos(0, 136).TextColor(ScreenStyle.Tomato)
            .Align(TextAnchor.MiddleCenter).Plain().Keep(out Text messageText);
        var back = ScreenStyle.BigButton("BackButton", "Back", ScreenStyle.Tomato, part.Close, 380, 90).Anchor(UiAnchor.Bottom).Pos(0, 30).FontSize(38);
        card.Add(list, own, message, back);
        ScreenStyle.SetDefault(modal, back);
        ScreenStyle.SetClose(modal, back);
        part.leaderboardPanel = modal.Object;
        part.messageText = messageText;
        part.ownRankText = ownText;
        return modal;
    }

    /// <summary>
    /// Makes one empty row; index is zero-based and decides the object's name and the stripe
    /// colour, white for even and beige for odd.
    /// </summary>
    private static UiBuilder Row(int index, out LeaderBoardItem item)
    {
        var row = Ui.Panel("LeaderboardRow" + index, 1000, 50).LayoutSize(1000, 50).Color(index % 2 == 0 ? Color.White : new Color(0.96f, 0.90f, 0.80f)).Rounded(14);
        // Shares its centre with the position number: the badge spans 30 to 70 and the number's
        // box 10 to 90, both centred on 50. It starts hidden, and is added first so that the
        // number draws over it.
        var badge = Ui.Panel("Badge", 40, 40).Anchor(UiAnchor.Left).Pos(30, 0).Color(ScreenStyle.Butter).Circle().Active(false);
        var position = Ui.Text("", 30, "Position", 80, 50).Anchor(UiAnchor.Left).Pos(10, 0).Bold().TextColor(ScreenStyle.Toffee).Align(TextAnchor.MiddleCenter).Plain().Keep(out Text positionText);
        // Long names stay on one line; the box ends at 750, short of the points, which begin at
        // 776.
        var name = Ui.Text("", 30, "Name", 640, 50).Anchor(UiAnchor.Left).Pos(110, 0).Bold().TextColor(ScreenStyle.Ink).Align(TextAnchor.MiddleLeft).Plain().Wrap(false).Keep(out Text nameText);
        var points = Ui.Text("", 30, "Points", 200, 50).Anchor(UiAnchor.Right).Pos(-24, 0).Bold().TextColor(ScreenStyle.Plum).Align(TextAnchor.MiddleRight).Plain().Keep(out Text pointsText);
        row.Add(badge, position, name, points);
        item = row.Object.AddComponent<LeaderBoardItem>();
        item.badgeImg = badge.Object;
        item.positionText = positionText;
        item.nameText = nameText;
        item.pointsText = pointsText;
        return row;
    }
}
