using Brasswick.Engine;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.Content;

/// <summary>
/// Load-time checks of the level table, each problem naming its file and asset: entry i is level
/// i + 1 with the curve's XP, rewards are not negative, named businesses have names, and every
/// level a recipe's unlock XP reaches has its entry.
/// </summary>
public static class LevelTableRules
{
    public static List<string> Check(DataAssetRegistry r)
    {
        var problems = new List<string>();
        var levels = r.All<LevelData>();
        for (int i = 0; i < levels.Count; i++)
        {
            var entry = levels[i];
            string at = r.Describe(entry);
            if (entry.level != i + 1)
            {
                problems.Add($"{at}.level: the table's entry {i + 1} must be level {i + 1}, not {entry.level}");
                continue;
            }

            if (entry.xpRequired != RestaurantManager.XPRequiredForLevel(entry.level))
            {
                problems.Add($"{at}.xpRequired: level {entry.level} is reached at {RestaurantManager.XPRequiredForLevel(entry.level)} XP, not {entry.xpRequired}");
            }

            if (entry.cashReward < 0 || entry.blitzReward < 0)
            {
                problems.Add($"{at}: a reward cannot be negative");
            }

            if (entry.unlockedBusinesses.Any(b => b == null || string.IsNullOrWhiteSpace(b.name)))
            {
                problems.Add($"{at}.unlockedBusinesses: every business needs a name");
            }
        }

        foreach (var recipe in r.All<RecipeSO>())
        {
            int level = LevelUnlocks.LevelAnnouncing(recipe.requiredUnlockedXp);
            if (levels.Count > 0 && level > levels.Count)
            {
                problems.Add($"{r.Describe(recipe)}.requiredUnlockedXp: {recipe.requiredUnlockedXp} XP is reached at level {level}, past the level table's last entry (level {levels.Count})");
            }
        }

        return problems;
    }
}
