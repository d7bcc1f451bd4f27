/*
 * Plays day one in the full restaurant with the autoplay chef, then checks that the one served
 * dish reached the objective row, the challenge row and the leaderboard. SignIn first points the
 * leaderboard client at local services that keep their files in a temporary folder, so the client
 * is authorized before the day starts.
 */
using Brasswick.Engine;
using Brasswick.Game.Core.Services;
using Brasswick.Game.Rewards;
using Brasswick.Game.Tests.Kitchen;
using Brasswick.Game.UI;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Autoplay;

/// <summary>What the objectives, challenges and leaderboard show after a day played in the full restaurant.</summary>
public sealed class AutoplayRewardsTests : IDisposable
{
    private readonly KitchenFixture kitchen = new();
    private readonly TempFolder dir = new();

    public void Dispose()
    {
        // The kitchen goes first because the local services were built on its world and keep their
        // files in the folder.
        kitchen.Dispose();
        dir.Dispose();
    }

    // The machine's own board, as the game uses without a remote database.
    private FirebaseRealTimeDB SignIn()
    {
        var client = FirebaseRealTimeDB.instance!;
        var auth = new LocalAuth(dir.File("auth.txt"), kitchen.Test.World);
        client.auth = auth;
        // The lambda reads CurrentUserId at each call, so the server follows the id as it is after
        // sign-in, not as it was here.
        client.databaseReference = new LocalLeaderboardServer(new LocalRealtimeDatabase(dir.File("db.json"), kitchen.Test.World), () => auth.CurrentUserId);
        client.InitializeDataBaseAndAuth(null);
        Assert.True(kitchen.Test.StepUntil(() => client.IsAuthorized, 5f), "the leaderboard never signed in");
        return client;
    }

    [Fact]
    public void After_day_one_the_rows_count_the_served_dish_and_the_player_ranks_among_the_rivals_read_once()
    {
        kitchen.Game.StartRewards();
        var client = SignIn();

        Assert.True(new AutoplayChef(kitchen).PlayDay(), "day 1 was not won");
        kitchen.Step(10);

        var row = GameObjectiveUIManager.instance!.objectiveTasks["dish_served"];
        Assert.Equal("(1/3)", row.Transform.GetChild(1).GameObject.GetComponent<Engine.UI.Text>()!.Content);
        Assert.Equal("(1 / 50)", ChallengesUIManager.instance!.challengesUIData["dish_served"].counterText!.Content);

        var board = UIController.instance!.GetComponent<LeaderboardPanel>()!;
        board.Open();
        Assert.True(kitchen.Test.StepUntil(() => client.topUsers.Count > 1, 5f), "no list was read");
        string own = client.GetUserId();
        // FindIndex counts from zero and gives -1 when nothing matches, so index 0 must read "Your
        // place: 1" in the label below.
        int place = client.topUsers.FindIndex(u => u.id == own);
        Assert.True(place >= 0, "the player's row is not on the board");
        Assert.Equal(LeaderboardScores.TotalXP(Brasswick.Game.Restaurant.Progression.RestaurantManager.instance), client.topUsers[place].score);
        Assert.Equal($"Your place: {place + 1}", board.ownRankText!.Content);

        board.Close();
        board.Open();
        // Only the start is compared, because the text after it depends on the wait that is left.
        Assert.StartsWith("The leaderboard was read moments ago; try again in ", board.messageText!.Content);
    }
}
