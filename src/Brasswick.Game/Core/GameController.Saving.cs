using System.Collections;
using Brasswick.Engine;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.UI;

namespace Brasswick.Game.Core;

/// <summary>
/// Save orchestration: the saving actions, <see cref="SaveData"/>, its completion step, the
/// auto-save timer and the day's start for a lost day. A save never loses the previous one: a
/// failing action or write keeps the file as it was and shows the not-saved notice, while the store
/// keeps the live records (<see cref="SaveRecordSet"/>).
/// </summary>
public sealed partial class GameController
{
    public const string SavingText = "Saving Progress!";
    public const string SavedText = "Progress Saved";
    public const string NotSavedText = "Progress Not Saved!";

    /// <summary>Length of the saving notice, in real seconds.</summary>
    public const float SaveNoticeSeconds = 2f;

    /// <summary>The records of the day's start; a lost day's saves write them (see <see cref="DayStartRecords"/>).</summary>
    public readonly DayStartRecords dayStartRecords = new();

    // True only while the actions run and the file is written, so a leaving save can pass the notice.
    private bool isWritingSave;

    /// <summary>Appends a saving action; the same action (same owner and method) is kept once.</summary>
    public void AddSavingAction(Action<bool> action)
    {
        if (!savingActions.Contains(action))
        {
            savingActions.Add(action);
        }
    }

    public void ClearSavedActions() => savingActions.Clear();

    /// <summary>
    /// Saves the game. Dropped before the start-up has finished and while another visible save's
    /// notice runs; a leaving save (pause, quit, unload, going home) is written even then, without a notice.
    /// </summary>
    public void SaveData(bool _SavingOnLeaving)
    {
        if (!isDataInitialized || isWritingSave || (isSavingData && !_SavingOnLeaving))
        {
            return;
        }

        var store = PlayServicesManager.instance;
        if (!store.IsAlive())
        {
            Log.Warning("No save store; nothing was saved.");
            return;
        }

        isSavingData = true;
        if (!_SavingOnLeaving && UIController.instance.IsAlive())
        {
            UIController.instance.EnableSavingProgressNotification(true);
            UIController.instance.UpdateSavingProgressText(SavingText, SavingMsgType.InProgress);
        }

        bool written = WriteSave(store!, _SavingOnLeaving);
        StartCompletion(store!, written ? SavedText : NotSavedText, written ? SavingMsgType.Completed : SavingMsgType.NotSaved);
    }

    private bool WriteSave(PlayServicesManager store, bool leaving)
    {
        isWritingSave = true;
        try
        {
            bool gathered = SaveRecordSet.Gather(store, savingActions.ToList(), leaving);
            dayStartRecords.PutBackIfDayLost(store);
            if (!gathered)
            {
                Log.Error("Saving failed; the previous save is kept: a saving action failed.");
                return false;
            }

            return store.WriteAllData();
        }
        catch (Exception ex)
        {
            // The store keeps what the actions put, so the next save and every fetch see the live state.
            Log.Error("Saving failed; the previous save is kept: {0}", ex.Message);
            return false;
        }
        finally
        {
            isWritingSave = false;
        }
    }

    /// <summary>Takes the records of the day's start; called when the day's clock starts.</summary>
    public void TakeDayStartSnapshot(DayManager day) => dayStartRecords.Take(day, PlayServicesManager.instance, savingActions.ToList());

    /// <summary>Runs the completion step on the kept store (it outlives this scene); without one, ends the save at once.</summary>
    private void StartCompletion(PlayServicesManager store, string message, SavingMsgType type)
    {
        if (store.IsAlive() && store.GameObject.ActiveInHierarchy)
        {
            store.StartCoroutine(OnAfterSaveCallback(message, type));
            return;
        }

        EndSave();
    }

    /// <summary>The save's completion step: shows the result, waits 2 s of real time, hides the notice and ends the save.</summary>
    public IEnumerator OnAfterSaveCallback(string message, SavingMsgType type)
    {
        // The screen may be gone (menu scene, unloaded restaurant): look it up at each touch.
        if (UIController.instance.IsAlive())
        {
            UIController.instance.UpdateSavingProgressText(message, type);
        }

        yield return new WaitForSecondsRealtime(SaveNoticeSeconds);
        if (UIController.instance.IsAlive())
        {
            UIController.instance.EnableSavingProgressNotification(false);
        }

        EndSave();
    }

    private void EndSave()
    {
        autoSaveTimer = 0f;
        isSavingData = false;
    }

    private void TickAutoSave()
    {
        if (isSavingData)
        {
            return;
        }

        autoSaveTimer += Time.DeltaTime;
        if (autoSaveTimer >= autoSaveTimeInterval)
        {
            autoSaveTimer = 0f;
            SaveData(false);
        }
    }

    public void SaveGameData(bool _leaving)
    {
        if (isDataInitialized && gameData != null && PlayServicesManager.instance.IsAlive())
        {
            PlayServicesManager.instance.AddFileInGameData(GameDataKey, gameData);
        }
    }

    public void SaveDeviceID(bool _leaving)
    {
        if (isDataInitialized && PlayServicesManager.instance.IsAlive())
        {
            PlayServicesManager.instance.AddUserDeviceID();
        }
    }
}
