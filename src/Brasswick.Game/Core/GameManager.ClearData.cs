using System.Collections;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.UI;

namespace Brasswick.Game.Core;

/// <summary>
/// Clearing the player's data from the settings panel: it asks first (the question has no
/// keyboard or gamepad default), then clears it all behind the loading screen and starts the game
/// afresh from the menu. When the disk refuses, the loading screen goes away again and the panel says so.
/// </summary>
public sealed partial class GameManager
{
    public const string ClearFailedText = "Your data could not be cleared; the game carries on as it was.";

    public GameObject? clearDataConfirmPanel;
    public Text? clearDataStatusText;
    public bool isClearingData;

    /// <summary>Clears the saved data and records; tests replace it to make the disk refuse.</summary>
    public Action eraseSavedData = PlayerDataEraser.Erase;

    /// <summary>The settings' Clear data button: only asks.</summary>
    public void OnPressClearData()
    {
        UiHelpers.PlayButtonSound();
        UiHelpers.SetActive(clearDataConfirmPanel, true);
    }

    public void OnCancelClearData()
    {
        UiHelpers.PlayButtonSound();
        UiHelpers.SetActive(clearDataConfirmPanel, false);
    }

    /// <summary>The confirmed clear: the loading screen, then the clearing step 0.2 s of real time later (a paused game cannot hold it).</summary>
    public void OnClearDataBtnClicked()
    {
        if (isClearingData)
        {
            return;
        }

        isClearingData = true;
        UiHelpers.SetActive(clearDataConfirmPanel, false);
        EnableLoadingScreen(true, "Please Wait...");
        UiHelpers.PlayButtonSound();
        StartCoroutine(ClearDataDelay());
    }

    /// <summary>The data is gone: the settings return to their defaults and the menu starts the game afresh.</summary>
    public void OnDeleteDataSuccess()
    {
        isClearingData = false;
        UiHelpers.SetActive(SettingPanel, false);
        GameController.instance.Alive()?.ClearSavedActions();
        ApplyStoredSettings();
        CallFireBase("gamedatacleared");
        SceneManager.LoadScene(0);
    }

    /// <summary>Nothing could be cleared: the game goes on under the open settings panel, which says so.</summary>
    public void OnDeleteDataFailure()
    {
        isClearingData = false;
        EnableLoadingScreen(false, "");
        UiHelpers.SetText(clearDataStatusText, ClearFailedText);
    }

    private IEnumerator ClearDataDelay()
    {
        yield return new WaitForSecondsRealtime(0.2f);
        try
        {
            eraseSavedData();
        }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            Log.Error("Clearing the data failed: {0}", ex.Message);
            OnDeleteDataFailure();
            yield break;
        }

        OnDeleteDataSuccess();
    }
}
