namespace Brasswick.Engine;

/// <summary>Anonymous sign-in as the leaderboard client uses it.</summary>
public interface IAuthService
{
    /// <summary>The signed-in user's id, or null.</summary>
    string? CurrentUserId { get; }

    /// <summary>Signs in (or keeps the current user); <paramref name="done"/> runs on the main thread with the user id.</summary>
    void SignInAnonymously(Action<ServiceOutcome, string?> done);
}
