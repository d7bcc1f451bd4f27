/*
 * Tests FirebaseRealTimeDB, the leaderboard client, together with the local server side and the
 * helpers that read scores, names and end dates. The client writes through LocalLeaderboardServer,
 * which checks who owns a row and keeps the sorted top_users copy, and both rest on one
 * LocalRealtimeDatabase. Answers arrive over later frames, so tests sign in, make a call, step the
 * game and then look. Some tests use the store directly to see or place rows without going through
 * the server side.
 */
using System.Text.Json.Nodes;
using Brasswick.Engine;
using Brasswick.Game.Core.Services;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Core.Services;

/// <summary>The leaderboard client over the local database that plays the server's side.</summary>
public sealed class LeaderboardTests : IDisposable
{
    private readonly TempFolder dir = new();
    private readonly TestGame game = new();
    private readonly LocalRealtimeDatabase store;
    private readonly FirebaseRealTimeDB client;

    public LeaderboardTests()
    {
        store = new LocalRealtimeDatabase(dir.File("db.json"), game.World);
        var auth = new LocalAuth(dir.File("auth.txt"), game.World);
        client = new GameObject("Leaderboard").AddComponent<FirebaseRealTimeDB>();
        client.auth = auth;
        // The user id is passed as a function because nobody is signed in yet; the server side can
        // then look up whoever is signed in later.
        client.databaseReference = new LocalLeaderboardServer(store, () => auth.CurrentUserId);
    }

    public void Dispose()
    {
        // The time scale is static and the cooldown test sets it to 0, so it is put back for the
        // tests that follow.
        Time.TimeScale = 1f;
        game.Dispose();
        dir.Dispose();
    }

    private void SignIn()
    {
        client.InitializeDataBaseAndAuth(null);
        Assert.True(game.StepUntil(() => client.IsAuthorized, 1f));

        // The server's side seeds its rivals over a few answers.
        game.Step(6);
    }

    /// <summary>
    /// Reads straight from the store, past the client and the server side. The value comes through
    /// a callback, hence the two frames; null means there is nothing at the path.
    /// </summary>
    private JsonNode? Stored(string path)
    {
        JsonNode? value = null;
        store.GetValue(path, (_, s) => value = s.Value);
        game.Step(2);
        return value;
    }

    [Fact]
    public void The_read_codes_follow_sign_in_reading_and_a_120_second_real_time_cooldown()
    {
        // The codes in order: -1 before sign-in, 0 when a read starts, 2 while it is being
        // answered, and 1 during the cooldown after it.
        Assert.Equal(-1, client.RetrieveTopUsers());
        SignIn();
        Assert.Equal(0, client.RetrieveTopUsers());
        Assert.Equal(2, client.RetrieveTopUsers());
        game.Step(2);
        Assert.Equal(1, client.RetrieveTopUsers());
        // The five seeded rivals; the player has no row until a score or profile is written.
        Assert.Equal(5, client.topUsers.Count);

        // A paused game still lets the cooldown run out, on the clock of the wall.
        Time.TimeScale = 0f;
        game.StepSeconds(119f);
        Assert.Equal(1, client.RetrieveTopUsers());
        // 119 s and 1.2 s make 120.2 s, just past the cooldown, so a new read is allowed.
        game.StepSeconds(1.2f);
        Assert.Equal(0, client.RetrieveTopUsers());
    }

    [Fact]
    public void Top_users_are_sorted_by_score_with_defaults_for_missing_members()
    {
        var snapshot = new DataSnapshot("top_users", new JsonObject
        {
            ["a"] = new JsonObject { ["name"] = "Ten", ["score"] = 10, ["OS"] = "Linux" },
            ["b"] = new JsonObject { ["score"] = 30 },
            ["c"] = new JsonObject { ["name"] = "Twenty", ["score"] = 20, ["profileIndex"] = 2 },
        });
        var list = LeaderboardValues.TopUsers(snapshot);

        Assert.Equal([30, 20, 10], list.Select(u => u.score));
        // The id comes from the row's key, so it is present even when the row holds nothing but a
        // score.
        Assert.Equal(("b", "Unknown", 0, "UnknownOS"), (list[0].id, list[0].name, list[0].profileIndex, list[0].OS));
    }

    /// <summary>
    /// Numbers inside strings count, and a fraction is cut off, not rounded, so 12.7 gives 12.
    /// Values that are not numbers give 0, and numbers beyond the int range stop at its nearest
    /// end.
    /// </summary>
    public static TheoryData<string, int> Scores => new()
    {
        { "42", 42 },
        { "\"17\"", 17 },
        { "12.7", 12 },
        { "\"lots\"", 0 },
        { "true", 0 },
        { "{\"x\":1}", 0 },
        { "[1]", 0 },
        { "1e30", int.MaxValue },
        { "-1e30", int.MinValue },
    };

    [Theory]
    [MemberData(nameof(Scores))]
    public void A_score_from_the_server_is_read_tolerantly(string json, int expected) =>
        Assert.Equal(expected, LeaderboardValues.ToInt(JsonNode.Parse(json)));

    [Fact]
    public void Other_players_names_are_read_as_one_short_line_of_plain_text()
    {
        // The outer space, the line break and the control character go, while the no-break space
        // and the tags stay as plain characters.
        Assert.Equal("<b>Bo</b>\u00a0x", LeaderboardValues.Text(JsonValue.Create(" <b>Bo</b>\n\u00a0x\u0007"), "Unknown"));
        Assert.Equal(LeaderboardValues.NameMaxLength, LeaderboardValues.Text(JsonValue.Create(new string('a', 100)), "Unknown").Length);
        // Nothing is left after cleaning, so the fallback name is used.
        Assert.Equal("Unknown", LeaderboardValues.Text(JsonValue.Create("\n\t "), "Unknown"));
    }

    [Fact]
    public void The_player_writes_only_their_own_row_and_ranks_among_the_local_rivals()
    {
        SignIn();
        string own = client.GetUserId();
        // The client ignores these three calls: two name another player's row, and the third would
        // clear the table. The rival's 420 and the six rows below, five rivals and the player,
        // confirm it.
        client.InsertOrUpdateScore("rival-marta", 1);
        client.DeleteUser("rival-theo");
        client.DeleteAllUsers();
        client.InsertOrUpdateProfile(own, "Ana", 3, 300);
        game.Step(4);

        Assert.Equal(420, (int)Stored("users/rival-marta/score")!);
        Assert.NotNull(Stored("users/rival-theo"));
        Assert.Equal(6, ((JsonObject)Stored("users")!).Count);
        Assert.Equal(0, client.RetrieveTopUsers());
        game.Step(2);
        // The player's 300 falls below Marta's 420 and above Theo's score, so the new row is
        // placed by score and not by when it was written.
        Assert.Equal(["Marta Ladle", "Ana", "Theo Saucier"], client.topUsers.Take(3).Select(u => u.name));
        Assert.Equal(own, client.topUsers[1].id);

        // The server side refuses a row written past the client's checks too.
        string? refused = null;
        client.databaseReference!.UpdateChildren("users", new Dictionary<string, JsonNode?> { ["rival-lena/score"] = 9999 }, o => refused = o.ToString());
        game.Step(2);
        Assert.Equal(nameof(ServiceOutcome.Faulted), refused);
    }

    [Fact]
    public void The_server_copy_keeps_the_best_twenty_rows()
    {
        SignIn();
        // Scores run from 100 to 3000 in steps of 100, put straight into the store because the
        // server side refuses rows that belong to others.
        var rows = Enumerable.Range(1, 30).ToDictionary(i => "extra" + i, i => (JsonNode?)new JsonObject { ["score"] = i * 100 });
        store.UpdateChildren("users", rows);
        // The player's own write goes through the server side after the rows are in place, so the
        // copy is made with them present.
        client.InsertOrUpdateScore(client.GetUserId(), 1);
        game.Step(4);

        var top = LeaderboardValues.TopUsers(new DataSnapshot("top_users", Stored("top_users")));
        Assert.Equal(LocalLeaderboardServer.TopUsersLimit, top.Count);
        Assert.Equal(3000, top[0].score);
        // Twentieth from the top is 3000 - 19 * 100 = 1100. The player's score of 1 and the seeded
        // rivals fall outside the list.
        Assert.Equal(1100, top[^1].score);
    }

    /// <summary>
    /// Each case is taken at 23:59 UTC. On 18 March that is one minute before the end, so the
    /// tournament still runs; the date in that message is the end date, not the current day.
    /// </summary>
    [Theory]
    [InlineData("2025-03-19T00:00:00Z", 2025, 3, 19, "Tournament is ended")]
    [InlineData("2025-03-19T00:00:00Z", 2025, 4, 2, "Tournament is ended")]
    [InlineData("2025-03-19T00:00:00Z", 2025, 3, 18, "_Today is not 19 March 2025 ____")]
    public void The_tournament_has_ended_on_or_after_its_end_date(string end, int y, int m, int d, string verdict) =>
        Assert.Equal(verdict, TournamentClock.Verdict(new DateTime(y, m, d, 23, 59, 0, DateTimeKind.Utc), TournamentClock.ParseEndDate(end)!.Value));

    /// <summary>
    /// An unreadable date gives null instead of an exception, so callers must check before using
    /// the value.
    /// </summary>
    [Fact]
    public void An_end_date_in_another_form_does_not_parse() => Assert.Null(TournamentClock.ParseEndDate("19/03/2025"));

    [Fact]
    public void A_row_reused_for_a_lower_place_hides_its_badge_and_shows_the_number()
    {
        var row = new GameObject("Row").AddComponent<LeaderBoardItem>();
        row.badgeImg = new GameObject("Badge");
        row.positionText = new GameObject("Position").AddComponent<Engine.UI.Text>();
        row.UpdateData("Bo", 10, "2", null);
        Assert.True(row.badgeImg.ActiveSelf);
        Assert.False(row.positionText.GameObject.ActiveSelf);

        // The same row is used again after second place, so the badge must be switched off and the
        // number back on. A place that is not a number is treated like a lower place.
        foreach (string place in new[] { "4", "abc" })
        {
            row.UpdateData("Bo", 10, place, null);
            Assert.False(row.badgeImg.ActiveSelf);
            Assert.True(row.positionText.GameObject.ActiveSelf);
        }
    }
}
