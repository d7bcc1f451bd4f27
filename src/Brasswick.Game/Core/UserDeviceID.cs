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
        Log.Info("deviceID: " + id);
    }
}
