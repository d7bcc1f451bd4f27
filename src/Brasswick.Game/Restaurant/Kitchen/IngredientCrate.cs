using System.Collections;
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Restaurant.Tutorial;

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>
/// A crate of one ingredient: locked while no unlocked recipe needs it, otherwise it hands a fresh
/// raw ingredient to empty hands (it never runs out); its top holds one item put down by the chef.
/// </summary>
public sealed partial class IngredientCrate : KitchenTable
{
    /// <summary>The axis the crate's door turns about.</summary>
    public enum DoorOpenAxis
    {
        X = 0,
        Y = 1,
        Z = 2,
    }

    /// <summary>Seconds the crate counts as busy after a hand-out.</summary>
    public const float HandOutSeconds = 0.1f;

    public IngredientSO? ingredient;
    public Image? crateProductImage;
    public Transform? crateDoor;
    public float openAngle = 100f;
    public float closeAngle;
    public float openSpeed = 5f;
    public DoorOpenAxis doorOpenAxis = DoorOpenAxis.X;
    public bool isOpening;
    public bool isClosing;
    public Quaternion closedRotation = Quaternion.Identity;
    public Quaternion openRotation = Quaternion.Identity;
    private Coroutine? spawnRoutine;
    private bool doorTargetsSet;

    public IngredientCrate() => tableType = TableType.Ingredient;

    public IngredientSO? GetIngredientSO() => ingredient;

    public override void Initialize()
    {
        if (crateProductImage != null && ingredient?.ingredientImage != null)
        {
            crateProductImage.Sprite = ingredient.ingredientImage;
        }

        base.Initialize();
        InitializeDoorRotations();
    }

    /// <summary>True when some unlocked recipe needs this crate's ingredient, in any state (always without a recipe book).</summary>
    public bool IsIngredientUsableInUnlockedRecipe()
    {
        if (ingredient == null)
        {
            return false;
        }

        var book = RecipeManager.Instance;
        return book == null || book.GetUnlockedRecipes().Any(r => r.requirements.Any(q => q != null && ReferenceEquals(q.ingredient, ingredient)));
    }

    public override void Interact(PlayerInventory player)
    {
        base.Interact(player);
        if (!IsIngredientUsableInUnlockedRecipe())
        {
            Log.Info("[IngredientCrate] '" + (ingredient?.ingredientName ?? "") + "' is locked: no unlocked recipe requires it.");
            Refuse(RefusalReasons.CrateLocked);
            return;
        }

        var onCrate = GetItem();
        var held = player.GetHeldItem();
        if (onCrate != null)
        {
            InteractWithItemOnTop(player, onCrate, held);
        }
        else if (held != null)
        {
            SetItem(held);
            player.ClearHeldItem();
        }
        else if (spawnRoutine != null || isOpening)
        {
            Log.Info("Crate is already busy opening/spawning.");
        }
        else
        {
            spawnRoutine = StartCoroutine(OpenDoorAndSpawn(player));
        }
    }

    private void InteractWithItemOnTop(PlayerInventory player, GameObject onCrate, GameObject? held)
    {
        if (held == null)
        {
            player.SetHeldItem(onCrate);
            ClearItem();
            Log.Info("Picked up " + onCrate.Name + " from crate table.");
            return;
        }

        var plate = held.GetComponent<Plate>();
        if (plate == null)
        {
            Log.Info("IngredientTable is occupied. Clear it first.");
            Refuse(RefusalReasons.HandsFull);
            return;
        }

        var pot = onCrate.GetComponent<Pot>();
        if (pot != null)
        {
            if (plate.isDirty || !pot.IsCooked)
            {
                Log.Info("Cannot pour from pot. Either the plate is dirty or the contents are not cooked.");
                Refuse(plate.isDirty ? RefusalReasons.PlateDirty : RefusalReasons.PourRefusal(pot));
                return;
            }

            if (!pot.Pour(plate))
            {
                RefusePlating(plate, pot.CurrentIngredient!);
            }

            return;
        }

        var food = onCrate.GetComponent<Ingredient>();
        if (food == null)
        {
            return;
        }

        if (plate.isDirty || !food.CanBePlacedOnPlate())
        {
            Log.Info("Cannot place ingredient on dirty plate.");
            RefusePlating(plate, food);
            return;
        }

        if (PlateFit.CanAddToPlate(plate, food) && plate.AddIngredient(onCrate))
        {
            ClearItem();
        }
        else
        {
            RefusePlating(plate, food);
        }
    }

    /// <summary>Hands a new ingredient over (or onto the crate when the hands filled meanwhile), then stays busy for a moment.</summary>
    private IEnumerator OpenDoorAndSpawn(PlayerInventory player)
    {
        // The door swings open for the moment the crate is busy, then closes again.
        isOpening = crateDoor != null;
        isClosing = false;
        if (player.HasItem())
        {
            Log.Info("Player picked up something else while door was opening. Spawning onto table instead.");
            SetItem(SpawnIngredient());
        }
        else
        {
            var spawned = SpawnIngredient();
            if (spawned != null)
            {
                player.SetHeldItem(spawned);
                Log.Info("Spawned and gave " + spawned.Name + " to player.");
                NotifyTutorial(TutorialInteractionType.Pickup, spawned);
            }
        }

        yield return new WaitForSeconds(HandOutSeconds);
        isOpening = false;
        isClosing = true;
        spawnRoutine = null;
    }

    /// <summary>A new raw ingredient from the asset's template, under the crate's hold point; none without one.</summary>
    public GameObject? SpawnIngredient()
    {
        if (ingredient?.basePrefab == null)
        {
            return null;
        }

        var obj = Instantiate(ingredient.basePrefab, GetHoldPoint());
        obj.Name = ingredient.ingredientName;
        obj.GetComponent<Ingredient>()?.SetState(IngredientState.Unprocessed);
        return obj;
    }

    public override void OnPlayerExit(PlayerInventory player)
    {
        base.OnPlayerExit(player);
        if (spawnRoutine != null)
        {
            StopCoroutine(spawnRoutine);
            spawnRoutine = null;
        }

        if (isOpening)
        {
            isOpening = false;
            isClosing = true;
        }
    }

    public override void ClearItem() => base.ClearItem();
}
