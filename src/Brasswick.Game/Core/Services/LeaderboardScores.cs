using System.Runtime.InteropServices;
using Brasswick.Engine;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.Core.Services;

/// <summary>
/// Writes the player's leaderboard row at each day's end, won or lost: the restaurants' total XP as
/// the score, with the profile's name and avatar and the operating system. Sits with the restaurant's managers.
/// </summary>
public sealed class LeaderboardScores : Component
{
    public const string DefaultName = "Chef";

    private readonly ManagerListener<RestaurantManager> restaurant;
    private readonly ManagerListener<DayManager> day;

    public LeaderboardScores()
    {
        restaurant = new(() => RestaurantManager.instance, r => r.progressMade += OnProgress, r => r.progressMade -= OnProgress);
        day = new(() => DayManager.instance, d => d.dayFailed += OnDayFailed, d => d.dayFailed -= OnDayFailed);
    }

    protected override void OnEnable() => Listen();

    protected override void Start() => Listen();

    protected override void OnDisable()
    {
        restaurant.Stop();
        day.Stop();
    }

    /// <summary>Every restaurant's XP: the saved entries, with the live one for the restaurant being played.</summary>
    public static int TotalXP(RestaurantManager? live)
    {
        long total = live?.restuarantXP ?? 0;
        foreach (var (id, data) in live?.restaurantsData?.restaurants ?? new())
        {
            if (data != null && id != live!.restaurantID)
            {
                total += Math.Max(0, data.xp);
            }
        }

        return (int)Math.Min(total, int.MaxValue);
    }

    /// <summary>Sends the row now (the day has ended).</summary>
    public static void WriteRow()
    {
        var client = FirebaseRealTimeDB.instance.Alive();
        if (client == null || !client.IsAuthorized)
        {
            return;
        }

        var profile = PlayerDataManager.instance.Alive()?.playerData;
        string name = LeaderboardValues.Clean(profile?.playerName);
        if (name.Length == 0 || name == new PlayerData().playerName)
        {
            name = DefaultName;
        }

        string id = client.GetUserId();
        client.InsertOrUpdateProfile(id, name, profile?.avatarIndex ?? 0, TotalXP(RestaurantManager.instance.Alive()));
        client.InsertOrUpdateOS(id, RuntimeInformation.OSDescription.Split(' ')[0], null);
    }

    private void OnProgress(RestaurantProgress progress)
    {
        if (progress == RestaurantProgress.DayWon)
        {
            WriteRow();
        }
    }

    private void OnDayFailed(DayEndReason _) => WriteRow();

    private void Listen()
    {
        restaurant.Listen();
        day.Listen();
    }
}
