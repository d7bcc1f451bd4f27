using System.Collections;
using System.Globalization;
using System.Text.Json.Nodes;
using Brasswick.Engine;

namespace Brasswick.Game.Core.Services;

/// <summary>
/// The leaderboard client: signs in anonymously, writes the player's own row under "users" (keyed
/// by the sign-in id) and reads the "top_users" list at most once per 120 s of real time, sorted by
/// score. It can also read the database server's clock to test the tournament's end date. Without
/// a sign-in every operation does nothing. Kept across scenes; the newest wins.
/// </summary>
public sealed class FirebaseRealTimeDB : Component
{
    public const float ReadCooldownSeconds = 120f;
    public const float SignInRetrySeconds = 5f;
    public const string TopUsersNode = "top_users";
    public const string ServerTimeNode = "serverTimeCheck";

    public static FirebaseRealTimeDB? instance;

    public IRealtimeDatabase? databaseReference;
    public IAuthService? auth;
    public string userId = "";
    public bool IsAuthorized;
    public List<TopUsersData> topUsers = new();
    public DataFetchState dataFetchState = DataFetchState.Fetch;
    public float coolDownTime = ReadCooldownSeconds;
    public float coolDownTimeInitital;
    public int rTDBFetchRecordLimit = 20;
    public Action? onAuthCompleteCallback;
    public bool ListUpdated;

    private readonly LeaderboardWrites writes;

    public FirebaseRealTimeDB() => writes = new LeaderboardWrites(() => IsAuthorized ? databaseReference : null, () => IsAuthorized ? userId : null);

    /// <summary>Leaderboard read state.</summary>
    public enum DataFetchState
    {
        Fetch = 0,
        Fetching = 1,
        CoolDown = 2,
    }

    /// <summary>A leaderboard read has ended (with a new list or not).</summary>
    public event Action? topUsersChanged;

    /// <summary>Sign-in has succeeded.</summary>
    public event Action? signedIn;

    protected override void Awake()
    {
        Singleton.ClaimNewest(ref instance, this);
        coolDownTimeInitital = coolDownTime;
    }

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    protected override void Update()
    {
        if (dataFetchState != DataFetchState.CoolDown)
        {
            return;
        }

        // Real time: a paused game must not hold the cooldown, nor a fast one shorten it.
        coolDownTime -= Time.UnscaledDeltaTime;
        if (coolDownTime < 0f)
        {
            dataFetchState = DataFetchState.Fetch;
            ListUpdated = false;
            coolDownTime = coolDownTimeInitital;
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused && databaseReference != null)
        {
            Log.Info("Leaderboard: reconnecting to the database.");
            databaseReference.GoOnline();
        }
    }

    /// <summary>Signs in with the platform's services (Algorithms: sign-in); <paramref name="callback"/> runs once sign-in has ended.</summary>
    public void InitializeDataBaseAndAuth(Action? callback)
    {
        onAuthCompleteCallback = callback;
        Log.Info("Leaderboard: initialising sign-in and database.");
        var services = DesktopServices.Current;
        auth ??= services?.Auth;
        if (auth == null)
        {
            Log.Error("Auth not initialized properly!");
            callback?.Invoke();
            return;
        }

        databaseReference ??= services?.Database is LocalRealtimeDatabase local ? new LocalLeaderboardServer(local, () => auth?.CurrentUserId) : services?.Database;
        if (databaseReference == null)
        {
            Log.Error("Database not initialized properly!");
            callback?.Invoke();
            return;
        }

        Log.Info("Leaderboard: sign-in and database are ready.");
        if (auth.CurrentUserId is { Length: > 0 } id)
        {
            Log.Info("User is already signed in: " + UserDeviceID.Masked(id));
            Authorize(id);
            return;
        }

        Log.Info("No authenticated user found, signing in...");
        SignInAnonymously();
    }

    /// <summary>One anonymous sign-in attempt; a failure tries again after 5 s.</summary>
    public void SignInAnonymously() => auth?.SignInAnonymously((outcome, id) =>
    {
        if (outcome == ServiceOutcome.Completed && !string.IsNullOrEmpty(id))
        {
            Log.Info("User signed in successfully: " + UserDeviceID.Masked(id));
            Authorize(id);
            return;
        }

        Log.Error(outcome == ServiceOutcome.Cancelled ? "Anonymous sign-in was cancelled." : "Anonymous sign-in failed: " + outcome);
        Log.Info("Retrying sign-in in 5 seconds...");
        Invoke(SignInAnonymously, SignInRetrySeconds);
    });

    /// <summary>The device's own identifier (logged masked); leaderboard rows are keyed by the sign-in id instead.</summary>
    public string GenerateDeviceId()
    {
        string id = PlayServicesManager.instance.Alive()?.deviceID is { Length: > 0 } device ? device : Guid.NewGuid().ToString("N");
        Log.Info("Device ID: " + UserDeviceID.Masked(id));
        return id;
    }

    public string GetUserId() => userId;

    public void InsertOrUpdateScore(string userId, int score) =>
        writes.Update(userId, Members(("score", score)), string.Format(CultureInfo.InvariantCulture, "Score updated successfully for User ID: {0}, New Score: {1}", Masked(userId), score), "Error updating score: ");

    public void InsertOrUpdateProfile(string userId, int profileIndex) =>
        writes.Update(userId, Members(("profileIndex", profileIndex)), string.Format(CultureInfo.InvariantCulture, "Profile index updated successfully for User ID: {0}, New ProfileIndex: {1}", Masked(userId), profileIndex), "Error updating profile index: ");

    public void InsertOrUpdateProfile(string userId, string newName)
    {
        string name = LeaderboardValues.Clean(newName);
        writes.Update(userId, Members(("name", name)), "Name updated successfully for User ID: " + Masked(userId) + ", New Name: " + name, "Error updating name: ");
    }

    public void InsertOrUpdateProfile(string userId, string newName, int profileIndex)
    {
        string name = LeaderboardValues.Clean(newName);
        writes.Update(userId, Members(("name", name), ("profileIndex", profileIndex)), string.Format(CultureInfo.InvariantCulture, "User ID: {0} updated successfully with Name: {1} and ProfileIndex: {2}", Masked(userId), name, profileIndex), "Error updating user record: ");
    }

    public void InsertOrUpdateProfile(string userId, string newName, int profileIndex, int score)
    {
        string name = LeaderboardValues.Clean(newName);
        writes.Update(userId, Members(("name", name), ("profileIndex", profileIndex), ("score", score)), string.Format(CultureInfo.InvariantCulture, "User ID: {0} updated successfully with Name: {1}, ProfileIndex: {2}, and Score: {3}", Masked(userId), name, profileIndex, score), "Error updating user record: ");
    }

    public void InsertOrUpdateOS(string userId, string OS, Action? callback) =>
        writes.Update(userId, Members(("OS", LeaderboardValues.Clean(OS))), "User ID: " + Masked(userId) + " updated successfully with OS: " + OS, "Error updating OS: ", callback);

    /// <summary>Removes the signed-in player's own row; any other row is refused.</summary>
    public void DeleteUser(string userId) => writes.RemoveOwn(userId);

    /// <summary>Refused: a player's client never removes the other players' rows.</summary>
    public void DeleteAllUsers() => Log.Warning(LeaderboardWrites.RefusedLine);

    /// <summary>Starts a leaderboard read: 0 started, 1 cooling down (the last list stays), 2 already reading, -1 not signed in.</summary>
    public int RetrieveTopUsers()
    {
        if (!IsAuthorized || databaseReference == null)
        {
            return -1;
        }

        switch (dataFetchState)
        {
            case DataFetchState.Fetching:
                return 2;
            case DataFetchState.CoolDown:
                return 1;
        }

        dataFetchState = DataFetchState.Fetching;
        Log.Info("Fetching Top Users from 'top_users' node...");
        databaseReference.GetValue(TopUsersNode, OnTopUsersRead);
        return 0;
    }

    /// <summary>The seconds left before the next read may start (0 when one may start now).</summary>
    public float SecondsUntilNextRead => dataFetchState == DataFetchState.CoolDown ? Math.Max(0f, coolDownTime) : 0f;

    public void RetrieveProfileIndexById(string userId)
    {
        if (!IsAuthorized || databaseReference == null)
        {
            return;
        }

        databaseReference.GetValue(LeaderboardWrites.UsersNode + "/" + userId + "/profileIndex", (outcome, snap) =>
        {
            if (outcome != ServiceOutcome.Completed)
            {
                Log.Error("Error retrieving profile index: " + outcome);
            }
            else if (!snap.Exists)
            {
                Log.Info("No profileIndex found for User ID " + Masked(userId));
            }
            else
            {
                int index = LeaderboardValues.ToInt(snap.Value);
                Log.Info("Profile Index for User ID {0}: {1}", Masked(userId), index);
                Log.Info("Profile index retrieved: {0}", index);
            }
        });
    }

    /// <summary>Writes the server-time placeholder, reads the server's clock back and logs whether the tournament has ended.</summary>
    public void GetFirebaseServerUTC(string utcDateString) => LeaderboardServerClock.Check(IsAuthorized ? databaseReference : null, utcDateString);

    public void CheckIfUserExists(string userId, Action<bool> callback) => LeaderboardQueries.UserExists(IsAuthorized ? databaseReference : null, userId, callback);

    public void GetUserCount(Action<int> callback) => LeaderboardQueries.UserCount(IsAuthorized ? databaseReference : null, callback);

    /// <summary>Waits in steps of 0.25 s until a read has filled the list or 10 s have passed.</summary>
    public IEnumerator WaitForDBQueryResponse()
    {
        float waited = 0f;
        while (!ListUpdated && waited < 10f)
        {
            yield return new WaitForSecondsRealtime(0.25f);
            waited += 0.25f;
        }
    }

    private void Authorize(string id)
    {
        userId = id;
        IsAuthorized = true;
        onAuthCompleteCallback?.Invoke();
        signedIn?.Invoke();
    }

    private void OnTopUsersRead(ServiceOutcome outcome, DataSnapshot snapshot)
    {
        dataFetchState = DataFetchState.CoolDown;
        coolDownTime = ReadCooldownSeconds;
        if (outcome != ServiceOutcome.Completed)
        {
            Log.Error("Error retrieving leaderboard: " + outcome);
        }
        else if (!snapshot.Exists)
        {
            Log.Info("No leaderboard data found.");
        }
        else
        {
            topUsers = LeaderboardValues.TopUsers(snapshot);
            Log.Info("Leaderboard Data Fetched: {0} players.", topUsers.Count);
            ListUpdated = true;
        }

        topUsersChanged?.Invoke();
    }

    private static Dictionary<string, JsonNode?> Members(params (string Key, JsonNode? Value)[] members) => members.ToDictionary(m => m.Key, m => m.Value);

    private static string Masked(string id) => UserDeviceID.Masked(id);
}
