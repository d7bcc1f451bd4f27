using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Player;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Restaurant.Tutorial;

/// <summary>
/// The guided recipe tutorial: walks the chef through one dish of a newly unlocked recipe, step by
/// step, with an arrow over the station to use, a path on the floor to it and a hint above the
/// chef; lets only the stations that fit the step act (<see cref="CanInteract"/>) and advances when
/// they report what the chef did (<see cref="NotifyInteraction"/>). While it runs the day clock and
/// patience stand still and nothing burns. The step table lives in <see cref="TutorialSteps"/>, the
/// guidance in <see cref="TutorialGuidance"/> and the searches in <see cref="TutorialSearch"/>.
/// </summary>
public sealed class TutorialManager : Component
{
    /// <summary>The tutorial step; <see cref="None"/> means no tutorial runs.</summary>
    public enum GenericStep
    {
        None = 0,
        TakeIngredient = 1,
        ProcessAtTable = 2,
        WaitingForProcess = 3,
        PickupProcessedItem = 4,
        PlaceOnPotOrPlate = 5,
        TakePlate = 6,
        FinalizeAtStove = 7,
        Serve = 8,
        CleanDirtyPlate = 9,
        WashInSink = 10,
        ReturnPlateToRack = 11,
    }

    /// <summary>Dishes served in one tutorial.</summary>
    public const int MAX_TUTORIAL_CUSTOMERS = 1;

    /// <summary>Seconds between fresh looks for a target while the guidance has none.</summary>
    public const float TargetRetrySeconds = 0.25f;

    /// <summary>Farthest the restricted position lets the chef stray from the target station.</summary>
    public const float RestrictedRadius = 4f;

    public static TutorialManager? instance;

    public GenericStep currentStep = GenericStep.None;
    public GameObject? arrow;
    public RecipeSO? targetRecipe;
    public int currentIngredientIndex;
    public IngredientRequirement? currentRequirement;
    public KitchenTable? targetTable;
    public int customerCount;

    private float targetRetryTimer;
    private bool refreshing;

    /// <summary>Raised for every report a station makes while a step runs (station, kind, item).</summary>
    public event Action<KitchenTable, TutorialInteractionType, GameObject?>? Interacted;

    public bool IsTutorialActive => currentStep != GenericStep.None;

    public RecipeSO? TargetRecipe => targetRecipe;

    public RecipeSO? GetCurrentTutorialRecipe() => targetRecipe;

    public KitchenTable? GetTargetTutorialTable() => targetTable;

    // The manager shares the scene's manager object, so a second copy removes only itself.
    protected override void Awake()
    {
        if (Singleton.ClaimFirst(ref instance, this, destroyWholeObject: false) && !arrow.IsAlive())
        {
            Log.Error("TutorialManager: Arrow reference is missing!");
        }
    }

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    /// <summary>
    /// Teaches <paramref name="recipe"/> from its first ingredient. A tutorial already running is left
    /// as it is: the recipe book asks again at every unlock and load, and a dish half made must not
    /// start over.
    /// </summary>
    public void StartTutorial(RecipeSO? recipe)
    {
        if (recipe == null)
        {
            return;
        }

        if (IsTutorialActive)
        {
            Log.Info("Tutorial already running for Recipe: " + (targetRecipe?.recipeName ?? "") + "; not restarted.");
            return;
        }

        targetRecipe = recipe;
        currentIngredientIndex = 0;
        customerCount = 1;
        Log.Info("Tutorial Started for Recipe: " + recipe.recipeName);
        KitchenTable.GetActiveTable()?.tableStatsUpgradeButton?.DisableUpgradeButton();
        StartIngredientFlow();
    }

    /// <summary>The next requirement to prepare, or the plate (or serving) once all are on it.</summary>
    public void StartIngredientFlow()
    {
        var recipe = targetRecipe;
        if (recipe != null && currentIngredientIndex < recipe.requirements.Count)
        {
            currentRequirement = recipe.requirements[currentIngredientIndex];
            currentStep = GenericStep.TakeIngredient;
        }
        else
        {
            var plate = TutorialHands.Read().Plate;
            currentStep = plate != null && recipe != null && ReferenceEquals(plate.completedRecipe, recipe) ? GenericStep.Serve : GenericStep.TakePlate;
        }

        UpdateGuidance();
        RefreshTutorialState();
    }

    /// <summary>Moves the ingredient index to what <paramref name="plate"/> already holds of the recipe.</summary>
    public void SyncIngredientIndex(Plate? plate)
    {
        if (plate == null || targetRecipe == null)
        {
            return;
        }

        currentIngredientIndex = TutorialMatch.RequirementsOnPlate(plate, targetRecipe);
        if (currentIngredientIndex < targetRecipe.requirements.Count)
        {
            currentRequirement = targetRecipe.requirements[currentIngredientIndex];
        }
    }

    /// <summary>A station's report of a pick-up, placement, finished process or interaction.</summary>
    public void NotifyInteraction(KitchenTable table, TutorialInteractionType type, GameObject? item)
    {
        if (!IsTutorialActive)
        {
            return;
        }

        Interacted?.Invoke(table, type, item);
        HideArrow();
        if (TutorialSteps.Advance(this, table, type, item) && IsTutorialActive)
        {
            UpdateGuidance();
            RefreshTutorialState();
        }
    }

    /// <summary>
    /// Re-derives the step from the chef's hands. Whenever the guidance has no target afterwards it
    /// looks again, so a step that is waiting for something (a dirty plate after the meal) finds it.
    /// </summary>
    public void RefreshTutorialState()
    {
        if (!IsTutorialActive || refreshing)
        {
            return;
        }

        refreshing = true;
        try
        {
            if (TutorialSteps.Rederive(this) is { } step && step != currentStep)
            {
                SetStep(step);
            }

            if (IsTutorialActive && !targetTable.IsAlive())
            {
                UpdateGuidance();
            }
        }
        finally
        {
            refreshing = false;
        }
    }

    /// <summary>Points the arrow, the floor path and the hint at what the step needs now.</summary>
    public void UpdateGuidance()
    {
        targetTable = null;
        HideArrow();
        var guide = TutorialGuidance.For(currentStep, TutorialHands.Read(), targetRecipe, currentIngredientIndex);
        targetTable = guide.Target;
        if (guide.Target != null)
        {
            ShowArrowAt(guide.Target.Transform);
            NavmeshPathDraw.Instance.Alive()?.setDestinationAndDrawPath(guide.Target.GetPathDrawPoint());
        }
        else
        {
            NavmeshPathDraw.Instance.Alive()?.StopDrawPath();
        }

        if (!guide.Text.IsEmpty)
        {
            ControlsManagerTopDown.instance.Alive()?.SetInstructionText(guide.Text);
        }
    }

    /// <summary>
    /// The station gate: any station without a step; none without a target; in the four processing
    /// steps any station of the target's kind; otherwise only the target itself.
    /// </summary>
    public bool CanInteract(KitchenTable table)
    {
        if (currentStep == GenericStep.None)
        {
            return true;
        }

        if (!targetTable.IsAlive())
        {
            return false;
        }

        return currentStep is GenericStep.ProcessAtTable or GenericStep.WaitingForProcess or GenericStep.PickupProcessedItem or GenericStep.PlaceOnPotOrPlate
            ? table.tableType == targetTable.tableType
            : ReferenceEquals(table, targetTable);
    }

    /// <summary>Hangs the arrow over <paramref name="target"/>; never while a process is awaited.</summary>
    public void ShowArrowAt(Transform? target)
    {
        if (currentStep == GenericStep.WaitingForProcess || !arrow.IsAlive() || target == null)
        {
            return;
        }

        arrow.Transform.SetParent(target, true);
        arrow.SetActive(true);
    }

    /// <summary>The dish is taught: the recipe is marked done and every guide disappears.</summary>
    public void EndTutorial()
    {
        if (RecipeManager.Instance is { } book && targetRecipe != null)
        {
            book.MarkTutorialCompleted(targetRecipe);
            GameManager.CallFireBase("TutorialCompleted", targetRecipe.firebaseEventName, 1);
        }

        currentStep = GenericStep.None;
        targetTable = null;
        NavmeshPathDraw.Instance.Alive()?.StopDrawPath();
        ControlsManagerTopDown.instance.Alive()?.HideInstruction();
        HideArrow();
        Log.Info("Generic Tutorial Complete");
    }

    public void SetStep(GenericStep step)
    {
        currentStep = step;
        UpdateGuidance();
    }

    public void OnInteract()
    {
        HideArrow();
        RefreshTutorialState();
        UpdateGuidance();
    }

    /// <summary>While a step points somewhere, a wanted position more than 4 units from the target is pulled back onto that circle.</summary>
    public Vector3 GetRestrictedPosition(Vector3 playerPosition, Vector3 wantedPosition)
    {
        if (!IsTutorialActive || !targetTable.IsAlive())
        {
            return wantedPosition;
        }

        var centre = targetTable.Transform.Position;
        var offset = wantedPosition - centre;
        return offset.Length() > RestrictedRadius ? centre + (Vector3.Normalize(offset) * RestrictedRadius) : wantedPosition;
    }

    public KitchenTable? FindAnyUniversalTableOccupied() => TutorialSearch.UniversalTableOccupied();

    /// <summary>Keeps the guidance alive: a target that went missing is looked for again, and a station the gate held back is entered once it may be.</summary>
    protected override void Update()
    {
        KitchenTable.GetActiveTable()?.RetryHeldArrival();
        if (!IsTutorialActive || targetTable.IsAlive())
        {
            targetRetryTimer = 0f;
            return;
        }

        targetRetryTimer += Time.DeltaTime;
        if (targetRetryTimer >= TargetRetrySeconds)
        {
            targetRetryTimer = 0f;
            RefreshTutorialState();
        }
    }

    private void HideArrow()
    {
        if (arrow.IsAlive())
        {
            arrow.SetActive(false);
        }
    }
}
