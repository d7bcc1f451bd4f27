namespace Brasswick.Engine;

/// <summary>Anonymous sign-in as the leaderboard client uses it.</summary>
public interface IAuthService
{
    /// <summary>The signed-in user's id, or null.</summary>
    string? CurrentUserId { get; }

    /// <summary>The signed-in user's credential for a remote service (a bearer token), or null.</summary>
    string? CurrentCredential { get; }

    /// <summary>True when a sign-in yields a credential a remote service can check.</summary>
    bool IssuesCredentials { get; }

    /// <summary>Signs in (or keeps the current user); <paramref name="done"/> runs on the main thread with the user id.</summary>
    void SignInAnonymously(Action<ServiceOutcome, string?> done);
}
