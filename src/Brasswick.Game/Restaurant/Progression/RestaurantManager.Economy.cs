using Brasswick.Engine;
using Brasswick.Game.Core;

namespace Brasswick.Game.Restaurant.Progression;

/// <summary>The restaurant's balances, the XP curve and the level check.</summary>
public sealed partial class RestaurantManager
{
    public void AddCash(int _amount)
    {
        if (_amount < 0)
        {
            return;
        }

        inGameCash += _amount;
        Log.Info("Cash +{0}. Total: {1}", _amount, inGameCash);
        RaiseBalancesChanged(EarnedBalance.Cash, _amount);
    }

    /// <summary>Takes a price from the cash when the balance covers it; a price of 0 or less changes nothing (it never adds cash).</summary>
    public bool SpendCash(int _amount)
    {
        if (_amount <= 0)
        {
            return _amount == 0;
        }

        if (inGameCash >= _amount)
        {
            inGameCash -= _amount;
            RaiseBalancesChanged();
            return true;
        }

        Log.Info("Not enough cash!");
        return false;
    }

    public void AddChefStars(int _amount)
    {
        if (_amount < 0)
        {
            return;
        }

        chefStars += _amount;
        RaiseBalancesChanged(EarnedBalance.ChefStars, _amount);
        Log.Info("ChefStar Earned: {0}. Total ChefStar: {1}", _amount, chefStars);
    }

    /// <summary>Takes a price from the ChefStars when the balance covers it; a price of 0 or less changes nothing.</summary>
    public void SpendChefStars(int _amount)
    {
        if (_amount > 0 && chefStars >= _amount)
        {
            chefStars -= _amount;
            RaiseBalancesChanged();
        }
    }

    public void AddXP(int _amount)
    {
        if (_amount < 0)
        {
            return;
        }

        // The XP booster doubles every gain while it runs.
        _amount *= Rewards.GameBoostersManager.XpMultiplier;
        restuarantXP += _amount;
        Log.Info("XP Earned: {0}. Total XP: {1}", _amount, restuarantXP);
        RaiseBalancesChanged(EarnedBalance.XP, _amount);
        CheckLevelUp();
    }

    private void RaiseBalancesChanged(EarnedBalance earned = EarnedBalance.None, int amount = 0) =>
        balancesChanged?.Invoke(new BalancesChange(inGameCash, chefStars, restuarantXP, earned, amount));

    /// <summary>Developer cheat: 100 cash and 100 ChefStars. Works only with `--developer`.</summary>
    public void AddCurrency()
    {
        if (!Application.IsDeveloper)
        {
            Log.Warning("AddCurrency is a developer cheat; start with --developer to use it.");
            return;
        }

        AddCash(100);
        AddChefStars(100);
    }

    /// <summary>Total XP at which <paramref name="_level"/> is reached: 0, 20, 40, 70, 100, 140, ...</summary>
    public static int XPRequiredForLevel(int _level)
    {
        if (_level < 2)
        {
            return 0;
        }

        return (20 * (_level - 1)) + (10 * ((_level - 2) / 2) * ((_level - 1) / 2));
    }

    public int GetXPRequiredForLevel(int _level) => XPRequiredForLevel(_level);

    public int GetXPRequiredForNextLevel() => XPRequiredForLevel(restuarantLevel + 1);

    /// <summary>Progress from this level to the next, unclamped.</summary>
    public float GetLevelProgress()
    {
        int from = XPRequiredForLevel(restuarantLevel);
        int to = XPRequiredForLevel(restuarantLevel + 1);
        return to == from ? 0f : (restuarantXP - from) / (float)(to - from);
    }

    /// <summary>
    /// Raises the level while the XP reaches the next threshold, reporting each level lowest first.
    /// Only the last report of a burst asks for the save, so the saved level matches the saved XP.
    /// </summary>
    private void CheckLevelUp()
    {
        while (restuarantXP >= XPRequiredForLevel(restuarantLevel + 1))
        {
            restuarantLevel++;
            Log.Info("LEVEL UP! New Level: {0}", restuarantLevel);
            PlayerDataManager.instance.Alive()?.FollowRestaurantLevel(restuarantLevel);
            bool lastOfBurst = restuarantXP < XPRequiredForLevel(restuarantLevel + 1);
            if (LevelManager.Instance.IsAlive())
            {
                LevelManager.Instance.OnRestaurantLevelUp(lastOfBurst);
            }
        }
    }
}
