using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.UI;

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>
/// A carried ingredient: its kind (the shared asset), its processing state and the model that shows
/// that state. Stations decide when the state changes; this component only records and shows it.
/// </summary>
public class Ingredient : ItemPickAndPlace
{
    public const string LabelTag = "UI";

    public GameObject? currentVisual;
    public IngredientState currentState = IngredientState.Unprocessed;
    public bool isOnPlate;
    public IngredientSO? ingredientData;

    /// <summary>The floating label (tagged "UI"), kept through model swaps.</summary>
    public GameObject? canvas;
    public IconWidget? ingredientImage;

    public event Action<IngredientState>? OnStateChanged;

    public IngredientState CurrentState => currentState;

    public IngredientSO? IngredientData => ingredientData;

    protected override void Start()
    {
        if (ingredientImage.IsAlive() && ingredientData?.ingredientImage != null)
        {
            ingredientImage.sprite = ingredientData.ingredientImage;
        }

        UpdateVisual();
    }

    public void SetState(IngredientState newState)
    {
        if (newState == currentState)
        {
            return;
        }

        currentState = newState;
        Log.Info("[Ingredient] {0} transitioned to {1}", ingredientData?.ingredientName ?? "", newState.ToString());
        OnStateChanged?.Invoke(newState);
        UpdateVisual();
    }

    public void SetOnPlate(bool onPlate)
    {
        if (isOnPlate == onPlate)
        {
            return;
        }

        isOnPlate = onPlate;
        UpdateVisual();
    }

    public bool CanBeCut() => ingredientData != null && ingredientData.isCuttable && (CurrentStateData()?.allowCutting ?? false);

    public bool CanBeCooked() => ingredientData != null && ingredientData.isCookable && (CurrentStateData()?.allowCooking ?? false);

    public bool CanBurn() => ingredientData != null && ingredientData.canBurn && (CurrentStateData()?.canTransitionToNext ?? true);

    public bool CanBePlacedOnPlate() => CurrentStateData()?.canBePlacedOnPlate ?? false;

    public void UpdateVisual()
    {
        var data = CurrentStateData();
        if (data == null)
        {
            return;
        }

        var model = isOnPlate && data.onPlateVisualPrefab != null ? data.onPlateVisualPrefab : data.visualPrefab;
        if (model != null)
        {
            SwapVisual(model, data.stateImage ?? ingredientData!.ingredientImage);
        }
    }

    public void SwapVisual(Template model, Sprite? stateIcon)
    {
        foreach (var child in Transform.Children.ToArray())
        {
            if (!child.GameObject.CompareTag(LabelTag))
            {
                // The queue may take a while to reach it; hidden meanwhile so two models never overlap.
                child.GameObject.SetActive(false);
                ManagedObjectDestruction.ScheduleDestruction(child.GameObject);
            }
        }

        currentVisual = Instantiate(model, Transform);
        currentVisual.Transform.LocalPosition = Vector3.Zero;
        currentVisual.Transform.LocalRotation = Quaternion.Identity;
        if (ingredientImage.IsAlive() && stateIcon != null)
        {
            ingredientImage.sprite = stateIcon;
        }
    }

    /// <summary>Shows exactly one slice model of the current model (else the first child), clamped to the ones it has.</summary>
    public void SetSliceVisibility(int piecesToShow)
    {
        if (Transform.ChildCount == 0)
        {
            return;
        }

        // A swapped-out model stays a child until the destruction queue reaches it, so prefer the live one.
        var model = currentVisual.IsAlive() && currentVisual.Transform.Parent == Transform ? currentVisual.Transform : Transform.GetChild(0);
        int count = model.ChildCount;
        if (count == 0)
        {
            return;
        }

        int shown = Mathf.Clamp(piecesToShow, 0, count - 1);
        for (int i = 0; i < count; i++)
        {
            model.GetChild(i).GameObject.SetActive(i == shown);
        }
    }

    private IngredientStateData? CurrentStateData() => ingredientData?.GetStateData(currentState);
}
