using System.Collections;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.UI;

namespace Brasswick.Game.Rewards;

/// <summary>
/// The current objective's rows: one text row per task with its count, rebuilt when another
/// objective becomes current (the previous objective's rows are removed) and rewritten when a
/// task's count changes. Lives on the screen's root, so it hears every change while the panel is closed.
/// </summary>
public sealed class GameObjectiveUIManager : Component
{
    public static GameObjectiveUIManager? instance;

    public Transform? objectiveTasksCntnrList;
    public Template? objectiveRowTemplate;
    public GameObject? objectiveCntnrAnim;
    public Text? headingText;
    public Dictionary<string, GameObject> objectiveTasks = new();

    private readonly ManagerListener<GameObjectiveManager> listener;

    public GameObjectiveUIManager()
    {
        listener = new(
            () => GameObjectiveManager.instance,
            m =>
            {
                m.objectiveChanged += OnUpdateNewObjective;
                m.taskChanged += OnPerformTask;
            },
            m =>
            {
                m.objectiveChanged -= OnUpdateNewObjective;
                m.taskChanged -= OnPerformTask;
            });
    }

    protected override void Awake() => Singleton.ClaimNewest(ref instance, this);

    protected override void OnEnable() => listener.Listen();

    protected override void Start()
    {
        listener.Listen();
        StartCoroutine(InitializeUI());
    }

    protected override void OnDisable() => listener.Stop();

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    /// <summary>After a frame, the rows of the objective already current, if any.</summary>
    public IEnumerator InitializeUI()
    {
        yield return null;
        objectiveTasks = new Dictionary<string, GameObject>();
        var manager = GameObjectiveManager.instance.Alive();
        if (manager?.currentObjective != null && manager.objectiveData.currentObjectiveTasks.Count > 0)
        {
            OnUpdateNewObjective(manager.currentObjective, manager.objectiveData.currentObjectiveTasks);
        }
    }

    /// <summary>Replaces the rows with one per task of <paramref name="_curObj"/> that has a saved entry.</summary>
    public void OnUpdateNewObjective(GameObjective? _curObj, IReadOnlyList<ObjectiveSavableTask> _tasks)
    {
        objectiveTasks.Clear();
        if (objectiveTasksCntnrList.IsAlive())
        {
            foreach (var old in objectiveTasksCntnrList.Children.ToList())
            {
                Destroy(old.GameObject);
            }
        }

        UiHelpers.SetText(headingText, _curObj == null ? "Every objective is complete!" : _curObj.objectiveHeading);
        foreach (var task in _curObj?.objectiveTasks ?? [])
        {
            var entry = _tasks.FirstOrDefault(e => e.taskId == task.taskId);
            if (entry != null && MakeRow() is { } row)
            {
                Write(row, task, entry);
                objectiveTasks[task.taskId] = row;
            }
        }
    }

    /// <summary>Rewrites the row of that task, when it has one.</summary>
    public void OnPerformTask(ObjectiveTask _objTask, ObjectiveSavableTask _task)
    {
        if (objectiveTasks.TryGetValue(_objTask.taskId, out var row) && row.IsAlive())
        {
            Write(row, _objTask, _task);
        }
    }

    private GameObject? MakeRow()
    {
        if (objectiveRowTemplate == null || !objectiveTasksCntnrList.IsAlive())
        {
            return null;
        }

        var row = Instantiate(objectiveRowTemplate, objectiveTasksCntnrList);
        row.Transform.LocalScale = System.Numerics.Vector3.One;
        return row;
    }

    // The first child is the task's translated text, the second its count.
    private static void Write(GameObject row, ObjectiveTask task, ObjectiveSavableTask entry)
    {
        var label = row.Transform.ChildCount > 0 ? row.Transform.GetChild(0).GameObject.GetComponent<Text>() : null;
        if (label != null)
        {
            label.Color = ObjectiveRowText.ColorFor(entry);
            UiHelpers.SetText(label, task.taskDescription);
        }

        var count = row.Transform.ChildCount > 1 ? row.Transform.GetChild(1).GameObject.GetComponent<Text>() : null;
        if (count != null)
        {
            count.Color = ObjectiveRowText.CountColorFor(entry);
            count.Content = ObjectiveRowText.Count(task, entry);
        }
    }

}
