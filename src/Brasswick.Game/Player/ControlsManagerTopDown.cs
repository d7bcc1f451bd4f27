using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.Core.MyPooler;
using Brasswick.Game.UI;

namespace Brasswick.Game.Player;

/// <summary>
/// What floats right above the chef: the one-line instruction (the tutorial's guidance, the fire
/// hint), translated; a carry gauge with an "n/max" count for a stack of carried supplies; and a
/// collected-cash pop-up, with cash pieces that fly between the chef and a cash point. Showing one
/// of the three hides the other two (only <see cref="UpdateCurrenPickedCount"/> shows the gauge and
/// leaves them). The restaurant shows the instruction and the pop-up; the gauge, the stack and the
/// cash flights are for the business rooms, which call them. It also holds the references other
/// modules reach through it: the chef's movement, centre point, serving time and carry capacity.
/// </summary>
public sealed class ControlsManagerTopDown : Component
{
    /// <summary>Seconds the gauge stays after its last change.</summary>
    public const float GaugeHideDelay = 2f;

    /// <summary>Pool tag of a thrown cash piece.</summary>
    public const string CashTag = "Cash";

    public static ControlsManagerTopDown? instance;

    /// <summary>The on-screen joystick's object, shown again by <see cref="StartPlayerMovement"/>.</summary>
    public GameObject? joystick;
    public PlayerMovement? playerController;
    public float maxStableMoveSpeed;
    public GameObject? cleaningMop;

    /// <summary>The chef's centre: where thrown cash starts and collected cash ends.</summary>
    public Transform? playerCenterPoint;
    public float playerServingTime;
    public int itemsCanBePicked = 3;
    public int currentPickedCount;
    public bool isPlayerMoving;
    public bool isCleaning;
    public bool startPickingItem;

    /// <summary>The collected-cash pop-up; its first child carries the text.</summary>
    public GameObject? cashCollectedText;
    public float cashTextHideTime;
    public bool isCashTextActive;
    public GameObject? itemPickedParent;
    public Transform? initialPickItemPoint;

    /// <summary>The carried stack, bottom first.</summary>
    public List<GameObject> pickedSupplyItems = new();

    /// <summary>The gauge (ring and count).</summary>
    public GameObject? pickedItemSpriteRender;

    /// <summary>The gauge's fill bar, scaled on its y axis.</summary>
    public GameObject? fillImage;
    public Text? pickedItemText;
    public float fillImageYScale;
    public bool isFillImageActive;
    public float arcHeight = 0.8f;
    public float duration = 0.6f;
    public float forwardDistance = 0.4f;
    public int activeCashAnimations;
    public float playerPickCashHeight = 1f;
    public float playerPickCashDuration = 1f;

    /// <summary>The instruction line; none in a scene without the label (the state is kept all the same).</summary>
    public Text? instructionText;
    public bool isInstructionDisplayed;

    /// <summary>The chef's riding component in the top-down scheme.</summary>
    public PlayervehicleInteraction? playerVehicleInteraction;
    private Coroutine? cashHide;
    private bool gaugeHidePending;

    /// <summary>The text last set, in the source language, also without a label.</summary>
    public string Instruction { get; private set; } = "";

    protected override void Awake()
    {
        Singleton.ClaimNewest(ref instance, this);
        Label?.SetActive(isInstructionDisplayed);
        cashCollectedText.Alive()?.SetActive(false);
        if (fillImage.IsAlive())
        {
            var scale = fillImage.Transform.LocalScale;
            fillImageYScale = scale.Y;
            fillImage.Transform.LocalScale = scale with { Y = 0 };
        }
    }

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    private GameObject? Label => instructionText.IsAlive() ? instructionText.Transform.Parent?.GameObject : null;

    /// <summary>Sets the line; when none is showing, hides the gauge and the cash pop-up and shows it.</summary>
    public void SetInstructionText(string text) => SetInstructionText(new TextTemplate(text ?? ""));

    /// <summary>Sets the line from a template ("Take {0}"), so each language orders its own words.</summary>
    public void SetInstructionText(TextTemplate text)
    {
        Instruction = text.Source;
        UiHelpers.SetText(instructionText, text);

        if (!isInstructionDisplayed)
        {
            HideGauge();
            HideCashText();
            DisplayInstruction();
        }
    }

    public void HideInstruction()
    {
        if (!isInstructionDisplayed)
        {
            return;
        }

        Label?.SetActive(false);
        isInstructionDisplayed = false;
    }

    public void DisplayInstruction()
    {
        Label?.SetActive(true);
        isInstructionDisplayed = true;
    }

    /// <summary>The carry capacity, raised by the store panel's reward.</summary>
    public void UpgradePlayerPickedItemCount(int count) => itemsCanBePicked = count;

    /// <summary>Stops the chef and switches his movement off.</summary>
    public void StopPlayerMovement()
    {
        if (playerController.IsAlive())
        {
            playerController.StopPlayer();
            playerController.Enabled = false;
        }
    }

    /// <summary>Shows the joystick and switches the chef's movement back on.</summary>
    public void StartPlayerMovement()
    {
        joystick.Alive()?.SetActive(true);
        if (playerController.IsAlive())
        {
            playerController.Enabled = true;
        }
    }

    public float GetPlayerServingtime() => playerServingTime;

    public void SetPlayerCleaning(bool cleaning)
    {
        isCleaning = cleaning;
        cleaningMop.Alive()?.SetActive(cleaning);
    }

    /// <summary>
    /// Shows "+amount" over the chef for <see cref="cashTextHideTime"/> seconds, hiding the
    /// instruction and the gauge. A new amount while one shows starts the wait again, so each
    /// amount stays its full time.
    /// </summary>
    public void SetCollectedCash(int amount)
    {
        HideInstruction();
        HideGauge();
        var popup = cashCollectedText.Alive();
        popup?.SetActive(true);
        isCashTextActive = true;
        if (popup != null && popup.Transform.ChildCount > 0)
        {
            UiHelpers.SetText(popup.Transform.GetChild(0).GameObject.GetComponent<Text>(), "+" + GameController.FormatCash(amount));
        }

        StopCoroutine(cashHide);
        cashHide = StartCoroutine(HideCashTextLater());
    }

    /// <summary>Flies a cash piece from where it lies to the chef's centre, following him; <paramref name="angle"/> (degrees) bends its path.</summary>
    public Coroutine? MoveCashToPlayer(GameObject? cash, Transform? playerCentre, float angle)
    {
        if (!cash.IsAlive() || !playerCentre.IsAlive())
        {
            return null;
        }

        CashFlights.RandomYaw(cash);
        return StartCoroutine(CashFlights.Collect(cash, playerCentre, angle, playerPickCashHeight, playerPickCashDuration));
    }

    /// <summary>Throws one pooled cash piece from the chef's centre to <paramref name="dropPoint"/> (the count is not used: one piece per call).</summary>
    public void SpawnCashFromPlayerToStash(int count, Transform? dropPoint)
    {
        if (!playerCenterPoint.IsAlive() || !dropPoint.IsAlive() || !Spawner.instance.IsAlive())
        {
            return;
        }

        var piece = Spawner.instance.SpawnObjects(CashTag, playerCenterPoint);
        if (piece == null)
        {
            return;
        }

        CashFlights.RandomYaw(piece);
        StartCoroutine(CashFlights.Throw(this, piece, playerCenterPoint.Position, dropPoint.Position, arcHeight, duration));
    }

    /// <summary>Changes the stack's count by <paramref name="delta"/> (never below 0) and shows the gauge for 2 s, hiding the instruction and the pop-up.</summary>
    public void UpdatePickedItems(int delta)
    {
        currentPickedCount = Math.Max(0, currentPickedCount + delta);
        HideInstruction();
        HideCashText();
        if (currentPickedCount <= 0)
        {
            DisablePickedItemRender();
            return;
        }

        ShowGauge();
        CancelInvoke(DisablePickedItemRender);
        ScheduleGaugeHide();
    }

    /// <summary>One more item in the stack, shown on the gauge without hiding the other texts or moving a pending hide.</summary>
    public void UpdateCurrenPickedCount()
    {
        currentPickedCount++;
        ShowGauge();
        if (!gaugeHidePending)
        {
            ScheduleGaugeHide();
        }
    }

    public int GetCurrentPickedItemCount() => currentPickedCount;

    public bool CanPickItem() => pickedSupplyItems.Count < itemsCanBePicked;

    public void AddItemInList(GameObject item) => pickedSupplyItems.Add(item);

    public void RemoveItemInList(GameObject item) => pickedSupplyItems.Remove(item);

    /// <summary>Takes <paramref name="item"/> out of the stack, when it is there, and closes the gap.</summary>
    public void RemoveItemFromList(GameObject? item)
    {
        if (item != null && pickedSupplyItems.Remove(item))
        {
            ReArrangeStack();
        }
    }

    /// <summary>Puts item i of the stack at height i × its pooled piece's step.</summary>
    public void ReArrangeStack()
    {
        for (int i = 0; i < pickedSupplyItems.Count; i++)
        {
            var item = pickedSupplyItems[i];
            if (item.IsAlive())
            {
                float step = item.GetComponent<GenericObject>()?.yPosition ?? 0f;
                item.Transform.LocalPosition = new System.Numerics.Vector3(0, i * step, 0);
            }
        }
    }

    public GameObject? GetItemPickedParent() => itemPickedParent;

    public Transform? GetInitialItemSpawnPoint() => initialPickItemPoint;

    /// <summary>Hides the gauge.</summary>
    public void DisablePickedItemRender()
    {
        pickedItemSpriteRender.Alive()?.SetActive(false);
        isFillImageActive = false;
        gaugeHidePending = false;
    }

    // The fill stays as it was without a capacity or a bar; the count and the gauge show all the same.
    private void ShowGauge()
    {
        pickedItemSpriteRender.Alive()?.SetActive(true);
        isFillImageActive = true;
        if (itemsCanBePicked > 0 && fillImage.IsAlive())
        {
            fillImage.SetActive(true);
            var scale = fillImage.Transform.LocalScale;
            fillImage.Transform.LocalScale = scale with { Y = Mathf.Clamp01((float)currentPickedCount / itemsCanBePicked) * fillImageYScale };
        }

        UiHelpers.SetText(pickedItemText, currentPickedCount + "/" + itemsCanBePicked);
    }

    private void ScheduleGaugeHide()
    {
        gaugeHidePending = true;
        Invoke(DisablePickedItemRender, GaugeHideDelay);
    }

    private void HideGauge()
    {
        if (isFillImageActive)
        {
            DisablePickedItemRender();
        }
    }

    private void HideCashText()
    {
        if (isCashTextActive)
        {
            cashCollectedText.Alive()?.SetActive(false);
            isCashTextActive = false;
        }
    }

    private System.Collections.IEnumerator HideCashTextLater()
    {
        yield return new WaitForSeconds(cashTextHideTime);
        cashHide = null;
        HideCashText();
    }
}
