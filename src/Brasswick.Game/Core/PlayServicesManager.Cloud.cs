using Brasswick.Engine;

namespace Brasswick.Game.Core;

/// <summary>
/// The cloud-save layer. No service is connected, so nothing signs in and it never takes part; the
/// decision between a local and a cloud save text is kept for when one is.
/// </summary>
public sealed partial class PlayServicesManager
{
    public bool IsServicesAuthenticated() => isServicesAuthenticated;

    public string? GetPlayerID() => playerAccountId;

    public void PlayServicesSignBtnClicked() => Log.Info("Sign In Btn Clicked");

    public void LoadDataFromPlayServices(string _unused) => DecideGameData();

    public void OnServicesDataFetchInString() => DecideGameData();

    public void DeleteAllData()
    {
        if (!isServicesAuthenticated)
        {
            Log.Warning("On deleting not authentication get");
        }
    }

    public void DeleteData(string _unused)
    {
    }

    public void DeleteSavedGameStatus()
    {
    }

    public void CheckingPreviousFilesPresent()
    {
    }

    /// <summary>Takes the cloud text when it belongs to another account or has more XP, else the local one.</summary>
    private void DecideGameData()
    {
        var local = LoadPlayerDataForXPCheck(localStringData);
        var cloud = LoadPlayerDataForXPCheck(playServiceString);
        string? chosen = (local, cloud) switch
        {
            (not null, not null) => (!string.IsNullOrEmpty(local.playerAccountId) && local.playerAccountId != playerAccountId)
                || local.playerXP < cloud.playerXP ? playServiceString : localStringData,
            (not null, null) => localStringData,
            (null, not null) => playServiceString,
            _ => null,
        };
        if (chosen != null)
        {
            gameDataDict = LoadDataToDictionary(chosen);
        }

        OnDataLoadedComplete?.Invoke();
    }

    private PlayerData? LoadPlayerDataForXPCheck(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            Log.Warning("Empty or null JSON string for player data.");
            return null;
        }

        return FetchDataInDictFromString<PlayerData>(LoadDataToDictionary(text), PlayerDataManager.SaveKey) as PlayerData;
    }
}
