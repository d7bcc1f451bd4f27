using Brasswick.Engine;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Restaurant.Tutorial;

/// <summary>
/// The guided recipe tutorial. Stand-in until the tutorial is built: a start request only records
/// the recipe asked for, and it runs only while something sets a step.
/// </summary>
public sealed class TutorialManager : Component
{
    public static TutorialManager? instance;

    public RecipeSO? targetRecipe;

    /// <summary>The tutorial's steps; <see cref="GenericStep.None"/> means no tutorial runs.</summary>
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

    public GenericStep currentStep = GenericStep.None;

    /// <summary>True while a guided recipe runs.</summary>
    public bool IsTutorialActive() => currentStep != GenericStep.None;

    /// <summary>Re-derives the step from the chef's hands; nothing to do until the tutorial exists.</summary>
    public void RefreshTutorialState()
    {
    }

    protected override void Awake() => Singleton.ClaimNewest(ref instance, this);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    public void StartTutorial(RecipeSO recipe) => targetRecipe = recipe;
}
