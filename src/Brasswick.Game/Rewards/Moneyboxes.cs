using System.Globalization;
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.Player;
using Brasswick.Game.UI;

namespace Brasswick.Game.Rewards;

/// <summary>
/// A money box the drone dropped (a briefcase or a safe): it falls, lands spinning and glowing, and
/// opens for rewarded videos. Its cash goes into the profile's wallet the moment the last video is
/// watched, so nothing is lost if the scene goes before the box has faded away.
/// </summary>
public sealed class Moneyboxes : Component, InteractableObjects
{
    /// <summary>Degrees a landed box turns each second.</summary>
    public const float SpinDegreesPerSecond = 90f;

    public int cashReward;
    public int requiredRVToUnlocked = 1;
    public int totalRVWatched;
    public Text? totalAdsText;
    public GameObject? lid;
    public GameObject? canvas;
    public GameObject? dropEffect;
    public GameObject? glowEffect;
    public string boxName = "";

    public bool hasLanded { get; private set; }

    public bool isOpened { get; private set; }

    private bool spinning;
    private Animator? lidAnimator;

    protected override void Start()
    {
        updateUI();
        Log.Info("required rv :" + VideosLeft);
        Invoke(EnableOutline, 0f);
        lidAnimator = lid?.GetComponent<Animator>();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (hasLanded || collision.GameObject.Tag == "Player")
        {
            return;
        }

        hasLanded = true;
        dropEffect?.SetActive(true);
        if (lidAnimator != null)
        {
            lidAnimator.Enabled = true;
        }

        Transform.Rotation = Quaternion.Identity;
        startRotate();
        if (GetComponent<Rigidbody>() is { } body)
        {
            body.Velocity = Vector3.Zero;
            body.UseGravity = false;
            body.IsKinematic = true;
        }

        // A landed box never blocks the chef's way to a table.
        if (GetComponent<BoxCollider>() is { } landed)
        {
            landed.IsTrigger = true;
        }

        EnableGlow();
    }

    public void OnHoverItems() => OpenPanel();

    public void OnInteract() => OpenPanel();

    public void TurnOffOutline() => UIController.instance.Alive()?.ShowMoneyBoxRVPanel(false);

    public void OnFailureRV()
    {
    }

    /// <summary>One video watched; the last one needed pays the box into the wallet and lets it go.</summary>
    public void OnSuccessRV()
    {
        totalRVWatched++;
        if (totalRVWatched >= requiredRVToUnlocked && !isOpened)
        {
            isOpened = true;
            canvas?.SetActive(false);
            var manager = MonetizationManager.instance.Alive();
            if (manager != null)
            {
                manager.totalMoneyBoxesAdsWatched++;
                manager.CheckForDronCoolDown();
            }

            spinning = false;
            if (GetComponent<BoxCollider>() is { } collider)
            {
                collider.Enabled = false;
            }

            GameObject.AddComponent<BillBoard>();
            UIController.instance.Alive()?.ShowMoneyBoxRVPanel(false);
            PlayerDataManager.instance.Alive()?.UpdateCash(cashReward);
            Invoke(Collected, 1f);
        }

        updateUI();
    }

    public void updateUI() => UiHelpers.SetText(totalAdsText, Math.Max(0, VideosLeft).ToString(CultureInfo.InvariantCulture));

    private int VideosLeft => requiredRVToUnlocked - totalRVWatched;

    public void SetRewardValue(int value) => cashReward = value;

    public void startRotate() => spinning = true;

    public void EnableGlow()
    {
        glowEffect?.SetActive(true);
        glowEffect?.GetComponent<ParticleSystem>()?.Play();
    }

    protected override void Update()
    {
        if (spinning)
        {
            Transform.Rotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, SpinDegreesPerSecond * Time.DeltaTime * MathF.PI / 180f);
        }
    }

    private void OpenPanel()
    {
        if (!isOpened)
        {
            // The panel shows the videos still to watch, so a box half paid for says what is left.
            UIController.instance.Alive()?.EnableMoneyBoxPanel(cashReward, VideosLeft, OnSuccessRV, OnFailureRV);
        }
    }

    private void EnableOutline()
    {
        if (GetComponentInChildren<Outline>(true) is { } outline)
        {
            outline.Enabled = true;
        }
    }

    private void Collected()
    {
        // The cash went to the wallet, not the restaurant's counter, so the counter does not pop up.
        UIController.instance.Alive()?.DisplayInstructions(new TextTemplate("${0} Reward collected!", cashReward));
        Destroy(GameObject);
    }
}
