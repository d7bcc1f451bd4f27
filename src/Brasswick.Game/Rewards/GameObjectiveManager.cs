using System.Collections;
using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.UI;

namespace Brasswick.Game.Rewards;

/// <summary>
/// The objectives: a fixed sequence of goals made of counted tasks, one current at a time. Reports
/// arrive by task id; when every task of the current objective is done its cash and ChefStar rewards
/// go to the profile and the next objective becomes current. Progress is matched to the saved
/// entries by task id and saved under "ObjectivesData" with every game save once loaded. The rows
/// are the screen's: it listens to <see cref="objectiveChanged"/> and <see cref="taskChanged"/>.
/// One per game scene; the newest object wins.
/// </summary>
public sealed class GameObjectiveManager : Component
{
    public const string SaveKey = "ObjectivesData";

    public static GameObjectiveManager? instance;

    public GameObjective[] gameObjectives = [];
    public ObjectivesSavableData objectiveData = new();
    public GameObjective? currentObjective;
    public bool isDataInitialized;

    private readonly Action<bool> savingAction;

    public GameObjectiveManager() => savingAction = _ => SaveObjectivesData();

    /// <summary>A new objective is current (or the rows must be rebuilt): the objective (null when none) and its saved tasks.</summary>
    public event Action<GameObjective?, IReadOnlyList<ObjectiveSavableTask>>? objectiveChanged;

    /// <summary>One task's count changed.</summary>
    public event Action<ObjectiveTask, ObjectiveSavableTask>? taskChanged;

    /// <summary>An objective was completed and its rewards paid.</summary>
    public event Action<GameObjective>? objectiveCompleted;

    protected override void Awake() => Singleton.ClaimNewest(ref instance, this);

    protected override void Start() => StartCoroutine(InitializeData());

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    /// <summary>Loads the record a frame after the scene starts, takes part in saving and makes the right objective current.</summary>
    public IEnumerator InitializeData()
    {
        yield return null;
        objectiveData = PlayServicesManager.instance.Alive()?.FetchData<ObjectivesSavableData>(SaveKey) ?? new ObjectivesSavableData();
        objectiveData.currentObjectiveTasks ??= new List<ObjectiveSavableTask>();
        int index = objectiveData.sequentialObjectiveIndex;
        if (index >= 0 && index < gameObjectives.Length)
        {
            currentObjective = gameObjectives[index];
            currentObjective.isObjectiveCompleted = false;
            objectiveData.currentObjectiveTasks = ObjectiveTaskMatch.Align(currentObjective, objectiveData.currentObjectiveTasks);
        }

        // Loaded counts only once saving takes part: a save must never drop the record it did not put.
        yield return ControllerStarted.Wait();
        GameController.instance.Alive()?.AddSavingAction(savingAction);
        isDataInitialized = true;
        SetNewObjective();
    }

    /// <summary>Makes the next objective current when there is none or the current one is complete, and has the rows rebuilt.</summary>
    public void SetNewObjective()
    {
        if (currentObjective == null)
        {
            objectiveData.sequentialObjectiveIndex = Math.Max(0, objectiveData.sequentialObjectiveIndex);
        }
        else if (!currentObjective.isObjectiveCompleted)
        {
            return;
        }

        int index = objectiveData.sequentialObjectiveIndex;
        if (index >= 0 && index < gameObjectives.Length)
        {
            currentObjective = gameObjectives[index];
            currentObjective.isObjectiveCompleted = false;
            objectiveData.currentObjectiveTasks = currentObjective.objectiveTasks
                .Select(t => new ObjectiveSavableTask { taskId = t.taskId })
                .ToList();
        }

        objectiveChanged?.Invoke(currentObjective, objectiveData.currentObjectiveTasks);
    }

    /// <summary>Counts one performance of the current objective's task <paramref name="_taskId"/>; other ids are ignored.</summary>
    public void OnPerformTask(string _taskId)
    {
        var objective = currentObjective;
        var task = objective?.objectiveTasks.FirstOrDefault(t => t.taskId == _taskId);
        if (objective == null || task == null || objective.isObjectiveCompleted)
        {
            return;
        }

        var entry = ObjectiveTaskMatch.EntryFor(objectiveData.currentObjectiveTasks, task);
        if (entry.taskCompleted)
        {
            return;
        }

        entry.taskCount++;
        entry.taskCompleted = entry.taskCount >= task.requiredAmount;
        taskChanged?.Invoke(task, entry);
        if (entry.taskCompleted && ObjectiveTaskMatch.AllDone(objective, objectiveData.currentObjectiveTasks))
        {
            OnObjectiveComplete();
        }
    }

    /// <summary>Pays the current objective's rewards and moves the sequence on.</summary>
    public void OnObjectiveComplete()
    {
        var objective = currentObjective;
        if (objective == null)
        {
            return;
        }

        ApplyReward();
        objective.isObjectiveCompleted = true;
        if (objectiveData.sequentialObjectiveIndex < gameObjectives.Length)
        {
            objectiveData.sequentialObjectiveIndex++;
        }

        Log.Info("Objective completed: {0}", objective.objectiveId);
        objectiveCompleted?.Invoke(objective);
        SetNewObjective();
    }

    /// <summary>
    /// Cash and ChefStar rewards go to the profile; other kinds pay nothing. The cash goes to the
    /// wallet, not the restaurant's counter, so the message says where it went.
    /// </summary>
    public void ApplyReward()
    {
        foreach (var reward in currentObjective?.rewards ?? [])
        {
            switch (reward.rewardType)
            {
                case ObjectiveRewardType.Cash:
                    PlayerDataManager.instance.Alive()?.UpdateCash(reward.rewardAmount);
                    UIController.instance.Alive()?.DisplayInstructions(WalletLabel.PaidNotice(reward.rewardAmount));
                    break;
                case ObjectiveRewardType.Blitz:
                    PlayerDataManager.instance.Alive()?.UpdateBlitz(reward.rewardAmount);
                    UIController.instance.Alive()?.UpdateBlitz(reward.rewardAmount);
                    break;
                default:
                    break;
            }
        }
    }

    /// <summary>Once loaded, puts the record into the save store; every game save runs it.</summary>
    public void SaveObjectivesData()
    {
        if (isDataInitialized)
        {
            PlayServicesManager.instance.Alive()?.AddFileInGameData(SaveKey, objectiveData);
        }
    }
}
