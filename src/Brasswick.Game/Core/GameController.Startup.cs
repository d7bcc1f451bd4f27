using System.Collections;
using Brasswick.Engine;
using Brasswick.Game.Player;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.UI;

namespace Brasswick.Game.Core;

/// <summary>The scene's start-up routine and the older game-state record it loads.</summary>
public sealed partial class GameController
{
    public const string GameDataKey = "_gameData";

    /// <summary>
    /// Start-up, in order: saving actions, the restaurant's load, the game-state record, the intro,
    /// the chef's movement, the in-game screen, then the game-status event; saves are allowed last.
    /// </summary>
    public IEnumerator InitilizeGame()
    {
        yield return null;
        PrepareStartUp();
        yield return null;

        // Each step is guarded: a step that throws is logged and the start-up still finishes with
        // what could be read, instead of leaving the loading screen up for good.
        if (RestaurantManager.instance.IsAlive())
        {
            yield return GuardedRoutine.Run(RestaurantManager.instance.LoadRestuarantData(), "restaurant");
        }

        yield return new WaitForSeconds(0.5f);
        GuardedRoutine.Try(LoadGameData, "game data");
        yield return null;
        ShowLoadingScreen(true, "Finalizing Data");
        yield return null;
        yield return GuardedRoutine.Run(StartPlayerAndScreen(), "chef and screen");
        yield return null;
        yield return null;
        yield return null;
        GuardedRoutine.Try(() => changeGameStatus?.Invoke(true), "game status");
        ShowLoadingScreen(false, "");
        yield return null;
        Log.Info("Game Data Finalized");
        isDataInitialized = true;
        ShowLoadNotice();
    }

    /// <summary>The launch's fallback notice (backup, defaults, fresh start), once, now that the screen is up.</summary>
    private static void ShowLoadNotice()
    {
        var store = PlayServicesManager.instance;
        if (store.IsAlive() && UIController.instance.IsAlive() && store.loadReport.TakeNotice() is { } notice)
        {
            UIController.instance.DisplayInstructions(notice);
        }
    }

    /// <summary>Music hook, the game-status subscription, the first four saving actions and the loading screen.</summary>
    private void PrepareStartUp()
    {
        if (GamePlaySound.instance.IsAlive())
        {
            GamePlaySound.instance.OnChangeMusicGamePlay();
        }

        changeGameStatus -= UpdateGameStatus;
        changeGameStatus += UpdateGameStatus;
        AddSavingAction(SaveGameData);
        AddSavingAction(PlayerDataManager.SavePlayerDataOfInstance);
        AddSavingAction(RestaurantEnvironmentHandler.SaveProgressionDataOfInstance);
        AddSavingAction(SaveDeviceID);
        ShowLoadingScreen(true, "Loading Game Data");
    }

    /// <summary>The intro, the chef's movement set-up (a routine of its own) and the in-game screen, a frame apart.</summary>
    private IEnumerator StartPlayerAndScreen()
    {
        if (GameIntroManager.instance.IsAlive())
        {
            GameIntroManager.instance.EnableIntroduction();
        }

        yield return null;
        if (PlayerMovement.instance.IsAlive())
        {
            yield return PlayerMovement.instance.StartCoroutine(PlayerMovement.instance.InitializeCharacterMovement());
        }

        yield return null;
        if (UIController.instance.IsAlive())
        {
            yield return UIController.instance.InitializeUIController();
        }
    }

    private void UpdateGameStatus(bool _enable) => gameStarted = _enable;

    /// <summary>The game-state record: the save store's, else the older file's, else a new one.</summary>
    public void LoadGameData()
    {
        var store = PlayServicesManager.instance;
        gameData = store.IsAlive() ? store.FetchData<GameData>(GameDataKey) : null;
        if (gameData != null)
        {
            Log.Info("Game Data Found Also");
        }

        gameData ??= SerializationManager.LoadFile<GameData>(GameDataKey) ?? new GameData();
        if (string.IsNullOrEmpty(gameData.quorrinName))
        {
            gameData.quorrinName = GameData.DefaultQuorrinName;
        }
    }

    private static void ShowLoadingScreen(bool show, string message)
    {
        if (GameManager.instance.IsAlive())
        {
            GameManager.instance.EnableLoadingScreen(show, message);
        }
    }
}
