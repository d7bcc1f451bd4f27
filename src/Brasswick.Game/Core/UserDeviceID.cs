using Brasswick.Engine;

namespace Brasswick.Game.Core;

/// <summary>The device record saved under "UserID".</summary>
public sealed class UserDeviceID
{
    public string? deviceID;

    public UserDeviceID()
    {
    }

    public UserDeviceID(string id)
    {
        deviceID = id;
        Log.Info("deviceID: " + Masked(id));
    }

    /// <summary>An id as the log shows it: its first four characters and its length, never the whole id.</summary>
    public static string Masked(string? id) =>
        string.IsNullOrEmpty(id) ? "(none)" : FormattableString.Invariant($"{id[..Math.Min(4, id.Length)]}… ({id.Length} characters)");
}
