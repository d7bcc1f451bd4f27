using System.Globalization;
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.Player;
using Brasswick.Game.UI;

namespace Brasswick.Game.Rewards;

/// <summary>
/// A booster pickup in the world (speed boots or an XP booster): hovering it offers the booster for
/// rewarded videos, and the last video needed hands the boost to <see cref="GameBoostersManager"/>.
/// </summary>
public sealed class Booster : Component, InteractableObjects
{
    public BoosterType boosterType = BoosterType.Speed;
    public string boosterName = "";
    public string description = "";
    public float acquireTime = 0.25f;
    public int requiredRVToUnlocked = 1;
    public int totalRVWatched;
    public Text? totalAdsText;
    public Sprite? icon;
    public Vector3 initialPosition;

    /// <summary>True from the video that took this pickup until the manager shows it again.</summary>
    public bool isTaken;

    protected override void Awake()
    {
        initialPosition = Transform.LocalPosition;
        updateUI();
    }

    public void OnHoverItems() =>
        UIController.instance.Alive()?.ShowGameBoosterPanel(boosterType, requiredRVToUnlocked, acquireTime, icon, description, OnSuccessRV, OnFailureRV);

    public void TurnOffOutline() => UIController.instance.Alive()?.EnableGameBoosterPanel(false);

    public void OnInteract()
    {
    }

    public void OnFailureRV()
    {
    }

    /// <summary>One video watched; the last one needed takes the booster for its length in game days.</summary>
    public void OnSuccessRV()
    {
        totalRVWatched++;
        if (totalRVWatched >= requiredRVToUnlocked && !isTaken)
        {
            isTaken = true;
            GameObject.SetActive(false);
            UIController.instance.Alive()?.EnableGameBoosterPanel(false);
            float seconds = CountdownText.DaysToSeconds(acquireTime);
            if (boosterType == BoosterType.Speed)
            {
                GameManager.CallFireBase("speedboostertaken");
                GameBoostersManager.Instance.Alive()?.AddSpeedBoost(seconds);
                GameBoostersManager.Instance.Alive()?.EnableSpeedBootsInEnv(false);
            }
            else
            {
                GameManager.CallFireBase("xpboostertaken");
                GameBoostersManager.Instance.Alive()?.AddXPBooster(seconds);
                GameBoostersManager.Instance.Alive()?.EnableXPBootsInEnv(false);
            }
        }

        updateUI();
    }

    public void updateUI() => UiHelpers.SetText(totalAdsText, Math.Max(0, requiredRVToUnlocked - totalRVWatched).ToString(CultureInfo.InvariantCulture));

    public void EnableOutline()
    {
        var outline = GetComponentInChildren<Outline>(true);
        if (outline != null)
        {
            outline.Enabled = true;
        }
    }

    public Vector3 GetInitialPosition() => initialPosition;
}
