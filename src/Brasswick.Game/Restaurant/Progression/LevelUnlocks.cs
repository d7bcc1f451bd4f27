using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Restaurant.Progression;

/// <summary>
/// What a level opened, as the level-up panel's slots show it: the businesses its table entry names
/// (none exist yet), the dishes whose unlock XP was crossed on the way to it, and the restaurants it
/// opens. A dish counts at the first level reached at or past its XP, so each dish shows once.
/// </summary>
public static class LevelUnlocks
{
    /// <summary>The highest level the curve is worked out to (its XP still fits an int).</summary>
    public const int MaxLevel = 20000;

    /// <summary>The level whose panel announces a dish that unlocks at <paramref name="xp"/>: the first level whose threshold reaches it.</summary>
    public static int LevelAnnouncing(int xp)
    {
        // The cap keeps the curve inside int range for any authored number.
        int level = 1;
        while (level < MaxLevel && RestaurantManager.XPRequiredForLevel(level) < xp)
        {
            level++;
        }

        return level;
    }

    /// <summary>The slots of <paramref name="level"/>, in order: businesses, dishes (with their icons), restaurants.</summary>
    public static List<UnlockedBusiness> For(int level, LevelData entry, IEnumerable<RecipeUnlockData> recipes, IEnumerable<string> restaurants)
    {
        var slots = entry.unlockedBusinesses.Where(b => b != null && b.name.Length > 0).ToList();
        foreach (var recipe in recipes.Select(r => r?.recipeSO).OfType<RecipeSO>())
        {
            if (recipe.canBeUnlockedWithXp && !recipe.isUnlockedByDefault && recipe.requiredUnlockedXp > 0 && LevelAnnouncing(recipe.requiredUnlockedXp) == level)
            {
                slots.Add(new UnlockedBusiness { name = recipe.recipeName, businessSprite = recipe.dishIconForUI ?? recipe.dishIcon });
            }
        }

        slots.AddRange(restaurants.Where(r => !string.IsNullOrEmpty(r)).Select(r => new UnlockedBusiness { name = r }));
        return slots;
    }
}
