using System.Text;

namespace Brasswick.Engine;

/// <summary>
/// The desktop sign-in stand-in: one random anonymous user id per data folder, kept in a small file.
/// It is a local sign-in only: it issues no credential a remote database could check.
/// </summary>
public sealed class LocalAuth(string filePath, World? world = null) : IAuthService
{
    public string? CurrentUserId { get; private set; }

    public string? CurrentCredential => null;

    public bool IssuesCredentials => false;

    public void SignInAnonymously(Action<ServiceOutcome, string?> done) => ServiceThreads.Post(world, () =>
    {
        try
        {
            CurrentUserId ??= DurableFile.ReadWithFallback(filePath, b => Encoding.UTF8.GetString(b).Trim() is { Length: 32 } id && id.All(char.IsAsciiHexDigit) ? id : null, out _);
            if (CurrentUserId == null)
            {
                CurrentUserId = Guid.NewGuid().ToString("N");
                DurableFile.WriteAllText(filePath, CurrentUserId);
            }

            Log.Info("Auth: signed in anonymously.");
            done(ServiceOutcome.Completed, CurrentUserId);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Auth: sign-in failed: {0}", ex.Message);
            done(ServiceOutcome.Faulted, null);
        }
    });
}
