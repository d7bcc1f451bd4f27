using System.Collections;
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;

namespace Brasswick.Game.Business;

/// <summary>
/// A circle on the floor of the business street: its ring turns green while the chef stands in it,
/// its fill disc shows how much of its price is paid and its texts show its title and what is
/// still owed. Subclasses decide what standing in it does.
/// </summary>
public class TriggerArea : Component
{
    /// <summary>The layer ray queries ignore, so a circle never blocks the hover ray.</summary>
    public const int IgnoreRaycastLayer = 2;

    public int areaId;
    public Business? businessForPurchase;
    public BusinessType triggerAreaType = BusinessType.Room;
    public ObjectRelavance relatedTo = ObjectRelavance.PurchaseBusiness;
    public Color whiteOuterCircle = Color.White;
    public Color greenOuterCircle = new(0.36f, 0.8f, 0.3f);
    public MeshRenderer? outerCircleImage;
    public GameObject? cashFillingCircleImage;
    public Text? levelText;
    public Text? cashText;
    public float cashFillImageYScale;
    public float fillDuration = 0.5f;
    public float spendInterval = 0.1f;
    public int cashDeductPerIntervl = 10;
    public float spendTimer;
    public float playerServingTime;
    public float playerServingProgress;
    public int totalPurchasePrice;
    public int remainingPrice;
    public bool isTriggerEnabled;
    public bool isTriggerRelatedToQuest;
    public bool isTriggerInitialized;
    public bool isEnterTrigger;
    public float cashDropSoundTimer;

    private Coroutine? fillRoutine;
    private Coroutine? hapticRoutine;

    protected override void Start() => GameObject.Layer = IgnoreRaycastLayer;

    public virtual void SetAreaId(int _areaId)
    {
    }

    public virtual void SetBusinessForPurchase(Business _business)
    {
    }

    public virtual void SetNoSpaceAvailable()
    {
    }

    public void SetTriggerEnable(bool _enable) => isTriggerEnabled = _enable;

    public void IniitializedTrigger() => isTriggerInitialized = true;

    public void SetTriggerType(BusinessType businessType) => triggerAreaType = businessType;

    public void SetTriggerRelatedToQuest()
    {
        isTriggerRelatedToQuest = true;
        GameObject.SetActive(false);
    }

    /// <summary>The circle's price and what is still owed (never below 0), filled at once; shown only when <paramref name="_enableTrigger"/>.</summary>
    public virtual void UpdateTriggerStatus(int _purchasePrice, int _remainingPrice, bool _enableTrigger)
    {
        GetFillImageScale();
        totalPurchasePrice = _purchasePrice;
        remainingPrice = Math.Max(0, _remainingPrice);
        FillCashImageDuringInitialize(_purchasePrice, _remainingPrice);
        GameObject.SetActive(_enableTrigger);
    }

    /// <summary>Records the fill disc's full height (its z scale) and empties it.</summary>
    public void GetFillImageScale()
    {
        if (!cashFillingCircleImage.IsAlive())
        {
            return;
        }

        var scale = cashFillingCircleImage.Transform.LocalScale;
        cashFillImageYScale = scale.Z;
        SetFillHeight(0f);
    }

    public void FillCashImageDuringInitialize(int totalPrice, int remainingCash) => SetFillHeight(PaidShare(totalPrice, remainingCash) * cashFillImageYScale);

    /// <summary>Fills smoothly from the current height to the paid share.</summary>
    public void FillCashImage(int totalPrice, int remainingCash)
    {
        if (totalPrice <= 0 || !cashFillingCircleImage.IsAlive())
        {
            return;
        }

        StopCoroutine(fillRoutine);
        fillRoutine = StartCoroutine(SmoothFill(FillHeight, PaidShare(totalPrice, remainingCash) * cashFillImageYScale));
    }

    public void FillCashImageByTime(float elapsedTime, float totalTime)
    {
        if (totalTime > 0f)
        {
            SetFillHeight(Mathf.Clamp01(elapsedTime / totalTime) * cashFillImageYScale);
        }
    }

    /// <summary>The height of a smooth fill <paramref name="elapsed"/> seconds into <paramref name="duration"/> (smooth-step).</summary>
    public static float SmoothFillHeight(float start, float end, float elapsed, float duration)
    {
        float t = duration > 0f ? Mathf.Clamp01(elapsed / duration) : 1f;
        return start + ((end - start) * t * t * (3f - (2f * t)));
    }

    public int GetDynamicCashDeductAmount(int _cashValue) => BusinessValueStep.For(_cashValue);

    /// <summary>Pulses the cleaning pattern every 0.2 s of game time while vibration is on, until stopped.</summary>
    public void StartVibrationLoop()
    {
        if (hapticRoutine == null)
        {
            hapticRoutine = StartCoroutine(VibrationLoop());
        }
    }

    public void StopVibrationLoop()
    {
        StopCoroutine(hapticRoutine);
        hapticRoutine = null;
    }

    /// <summary>The fill disc's current height, 0 without one.</summary>
    public float FillHeight => cashFillingCircleImage.IsAlive() ? cashFillingCircleImage.Transform.LocalScale.Y : 0f;

    protected override void Update()
    {
        if (isTriggerEnabled)
        {
            cashDropSoundTimer += Time.DeltaTime;
        }
    }

    protected override void OnDisable()
    {
        // Routines end with the object; the marks must too, or a shown circle would think it still runs them.
        fillRoutine = null;
        hapticRoutine = null;
        if (isEnterTrigger)
        {
            isEnterTrigger = false;
            SetRing(whiteOuterCircle);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player"))
        {
            return;
        }

        isEnterTrigger = true;
        SetRing(greenOuterCircle);
        OnPlayerEntered();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag("Player"))
        {
            return;
        }

        isEnterTrigger = false;
        SetRing(whiteOuterCircle);
        StopVibrationLoop();
        OnPlayerLeft();
    }

    protected virtual void OnPlayerEntered()
    {
    }

    protected virtual void OnPlayerLeft()
    {
    }

    // A circle without a price counts as unpaid rather than dividing by zero.
    private static float PaidShare(int total, int remaining) => total > 0 ? Mathf.Clamp01((total - remaining) / (float)total) : 0f;

    private IEnumerator SmoothFill(float start, float end)
    {
        float elapsed = 0f;
        while (elapsed < fillDuration)
        {
            elapsed += Time.DeltaTime;
            SetFillHeight(SmoothFillHeight(start, end, elapsed, fillDuration));
            yield return null;
        }

        SetFillHeight(end);
        fillRoutine = null;
    }

    private IEnumerator VibrationLoop()
    {
        while (true)
        {
            if (SoundController.instance.IsAlive() && SoundController.instance.isVibrationOn)
            {
                SoundController.instance.CleaningVibration();
            }

            yield return new WaitForSeconds(0.2f);
        }
    }

    private void SetFillHeight(float height)
    {
        if (cashFillingCircleImage.IsAlive())
        {
            var s = cashFillingCircleImage.Transform.LocalScale;
            cashFillingCircleImage.Transform.LocalScale = new Vector3(s.X, height, s.Z);
        }
    }

    private void SetRing(Color color)
    {
        if (outerCircleImage.IsAlive() && outerCircleImage.Material != null)
        {
            outerCircleImage.Material.Color = color;
        }
    }
}
