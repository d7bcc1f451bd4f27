namespace Brasswick.Game.Core.Services;

/// <summary>One leaderboard entry as read from "top_users".</summary>
public sealed class TopUsersData
{
    public string id = "";
    public string name = "Unknown";
    public int score;
    public int profileIndex;
    public string OS = "UnknownOS";
}

/// <summary>The members of a "users" row.</summary>
public sealed class UserData
{
    public string name = "";
    public int score;
    public int profileIndex;
}
