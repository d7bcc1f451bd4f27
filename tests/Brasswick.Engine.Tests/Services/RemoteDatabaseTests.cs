/*
 * Checks how the realtime database is picked and how a remote one is authorised. The table-driven
 * test passes an endpoint and a TokenAuth with fixed answers to DesktopServices.ChooseDatabase and
 * looks at the type that comes back. The other test writes to a loopback server and steps the game
 * through Pump until both callbacks have run.
 */
using System.Text.Json.Nodes;
using Brasswick.Engine.Tests.Network;
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.Services;

/// <summary>Which database a configured endpoint gets, and the signed-in credential a remote one needs.</summary>
public sealed class RemoteDatabaseTests
{
    private sealed class TokenAuth(string? token, bool issues) : IAuthService
    {
        public string? CurrentUserId => "u1";

        public string? CurrentCredential => token;

        public bool IssuesCredentials => issues;

        public void SignInAnonymously(Action<ServiceOutcome, string?> done) => done(ServiceOutcome.Completed, "u1");
    }

    /// <summary>
    /// Columns are the endpoint, whether the sign-in issues credentials, and whether the HTTP
    /// database is expected. The first three rows vary the address, the fourth withdraws the
    /// issuing, so the last alone meets both conditions.
    /// </summary>
    public static TheoryData<string, bool, bool> Endpoints => new()
    {
        { "", true, false },
        { "http://example.invalid/db", true, false },
        { "ftp://example.invalid/db", true, false },
        { "https://example.invalid/db", false, false },
        { "https://example.invalid/db", true, true },
    };

    [Theory]
    [MemberData(nameof(Endpoints))]
    public void Only_an_https_endpoint_with_a_credential_issuing_sign_in_is_used(string endpoint, bool issues, bool remote)
    {
        using var game = new TestGame();
        var local = new LocalRealtimeDatabase(Path.Combine(Path.GetTempPath(), Guid.NewGuid().ToString("N") + ".json"), game.World);
        var chosen = DesktopServices.ChooseDatabase(endpoint, new TokenAuth("t", issues), () => local, game.World);
        Assert.Equal(remote, chosen is HttpRealtimeDatabase);
    }

    [Fact]
    public void A_remote_request_carries_the_credential_and_none_is_sent_without_one()
    {
        using var server = new LoopbackServer(_ => (200, "null"));
        using var game = new TestGame();
        string? token = null;
        // The lambda captures the variable, not its value, so the assignment between the two
        // writes is visible to later calls.
        var db = new HttpRealtimeDatabase(server.Url("/db/"), 2f, game.World, () => token);
        var outcomes = new List<ServiceOutcome>();
        db.SetValue("users/u1", new JsonObject { ["score"] = 1 }, outcomes.Add);
        token = "secret-token";
        db.SetValue("users/u1", new JsonObject { ["score"] = 2 }, outcomes.Add);
        Pump.Until(game, () => outcomes.Count == 2);

        Assert.Equal([ServiceOutcome.Faulted, ServiceOutcome.Completed], outcomes);
        // One request for two writes shows that the faulted one never reached the server.
        Assert.Single(server.Requests);
        Assert.Equal("Bearer secret-token", Assert.Single(server.Authorizations));
    }
}
