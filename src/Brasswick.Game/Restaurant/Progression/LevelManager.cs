using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Core.Services;
using Brasswick.Game.UI;

namespace Brasswick.Game.Restaurant.Progression;

/// <summary>
/// The level interface the in-game screen reads (level, XP bar, "XP/next" text), the place where a
/// level-up is reported to analytics and saved, and the level table: each level's reward, and which
/// reached levels still owe their panel (the restaurant record keeps the last one shown).
/// </summary>
public sealed class LevelManager : Component
{
    private static LevelManager? instance;

    public List<LevelData> levels = new();
    public LevelUpSaveData saveData = new();

    public static LevelManager? Instance => instance.Alive();

    protected override void Awake() => Singleton.ClaimNewest(ref instance, this);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    /// <summary>The developer key for 2 XP; L belongs to the leaderboard.</summary>
    public const string XpKey = "F6";

    protected override void Update()
    {
        if (DeveloperKeys.GetKeyDown(XpKey))
        {
            AddXP();
            CheckForLevelUp();
        }
    }

    private static RestaurantManager? Restaurant => RestaurantManager.instance.Alive();

    public int GetCurrentLevel() => Restaurant?.restuarantLevel ?? 1;

    public int GetRequiredXP() => Restaurant?.GetXPRequiredForNextLevel() ?? 0;

    public int GetLeveRequiredXPs(int _level) => RestaurantManager.XPRequiredForLevel(_level);

    public float GetLevelBarFillValue() => Restaurant?.GetLevelProgress() ?? 0f;

    /// <summary>"XP/next", e.g. "15/20" at level 1 with 15 XP.</summary>
    public string GetCurrentAndNextLevelRequiredXPS() =>
        Restaurant == null ? "0/0" : Restaurant.restuarantXP + "/" + Restaurant.GetXPRequiredForNextLevel();

    /// <summary>Refreshes the screen's level block; never changes the level.</summary>
    public void CheckForLevelUp()
    {
        if (UIController.instance.IsAlive())
        {
            UIController.instance.UpdateQuorrinLevelAndXPBar();
        }
    }

    /// <summary>Reports one level gained; the save is asked for only when <paramref name="saveNow"/> (the last level of a burst).</summary>
    public void OnRestaurantLevelUp(bool saveNow = true) => LevelUp(saveNow);

    public void LevelUp() => LevelUp(true);

    private void LevelUp(bool saveNow)
    {
        if (AdsMediationManager.instance.IsAlive())
        {
            AdsMediationManager.instance.RemoveApplovinBannarAd();
        }

        GameManager.CallFireBase("Level_" + GetCurrentLevel() + "_Up");
        if (saveNow && GameController.instance.IsAlive())
        {
            GameController.instance.SaveData(false);
        }
    }

    /// <summary>Developer cheat behind F6: 2 XP.</summary>
    public void AddXP()
    {
        Restaurant?.AddXP(2);
        if (UIController.instance.IsAlive())
        {
            UIController.instance.UpdateXP(2, true);
        }
    }

    public void PlayLevelUpSound()
    {
    }

    /// <summary>
    /// The reward of reaching <paramref name="_level"/>: its entry in <see cref="levels"/> (entry i
    /// is level i + 1, the last one included), or past the table 10 × level − 10 cash and as many
    /// ChefStars as the level.
    /// </summary>
    public LevelData GetLevelData(int _level)
    {
        if (_level >= 1 && _level <= levels.Count && levels[_level - 1] is { } entry)
        {
            return entry;
        }

        return new LevelData { level = _level, xpRequired = GetLeveRequiredXPs(_level), cashReward = Math.Max(0, (10 * _level) - 10), blitzReward = Math.Max(0, _level) };
    }

    /// <summary>The lowest level reached whose panel has not been shown and paid, or 0 when none is due.</summary>
    public int GetDueLevelUp()
    {
        var restaurant = Restaurant;
        return restaurant != null && restaurant.levelUpPanelLevel < restaurant.restuarantLevel ? restaurant.levelUpPanelLevel + 1 : 0;
    }

    /// <summary>Records that the panel of <paramref name="_level"/> was shown and paid; the next save keeps it.</summary>
    public void MarkLevelUpShown(int _level)
    {
        var restaurant = Restaurant;
        if (restaurant != null && _level > restaurant.levelUpPanelLevel)
        {
            restaurant.levelUpPanelLevel = Math.Min(_level, restaurant.restuarantLevel);
            saveData.levelsPanelDisplayed.Add(_level);
        }
    }
}
