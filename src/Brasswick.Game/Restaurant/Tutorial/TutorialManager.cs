using Brasswick.Engine;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Restaurant.Tutorial;

/// <summary>
/// The guided recipe tutorial. Stand-in until the tutorial is built: it holds the step in force and
/// the station the guidance points at, and answers the station gate from them; nothing advances the
/// steps yet, so it stays inactive unless a step is set.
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

    public static TutorialManager? instance;

    public RecipeSO? targetRecipe;
    public GenericStep currentStep = GenericStep.None;
    public KitchenTable? targetTable;

    /// <summary>Raised for every report a station makes (station, kind, item).</summary>
    public event Action<KitchenTable, TutorialInteractionType, GameObject?>? Interacted;

    public bool IsTutorialActive => currentStep != GenericStep.None;

    protected override void Awake() => Singleton.ClaimNewest(ref instance, this);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    public void StartTutorial(RecipeSO recipe) => targetRecipe = recipe;

    public void SetStep(GenericStep step) => currentStep = step;

    /// <summary>Re-derives the step from the chef's hands (a customer finished eating); nothing to derive in the stand-in.</summary>
    public void RefreshTutorialState()
    {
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

    public void NotifyInteraction(KitchenTable table, TutorialInteractionType type, GameObject? item)
    {
        if (currentStep != GenericStep.None)
        {
            Interacted?.Invoke(table, type, item);
        }
    }
}
