using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Core;

namespace Brasswick.Game.Business;

/// <summary>Makes a variation's catalogue items on their spawning points and removes item lists from the room.</summary>
public static class BusinessItemSpawner
{
    public const string ItemNameFormat = "{0}_Lvl{1}_{2}";

    /// <summary>Where a catalogue item's template is found by name; the content registers its item models here.</summary>
    public static Func<string, Template?> templateOf = _ => null;

    /// <summary>
    /// One copy of each entry's item per spawning point, up to its count, each a child of its point
    /// named "asset_Lvl{level}_{copy}"; items the catalogue lacks, or without a model, are skipped.
    /// </summary>
    public static List<GameObject> Spawn(BusinessUpdation level, int levelIndex, BusinessVariation variation, BusinessType businessType, bool tagTriggers)
    {
        var made = new List<GameObject>();
        foreach (var entry in variation.businessUpationProperities)
        {
            var item = GameManager.instance.Alive()?.GetItem(level.itemCategory, entry.subCategoryId, entry.itemId);
            var template = item == null ? null : templateOf(item.itemTemplate);
            if (template == null)
            {
                continue;
            }

            for (int i = 0; i < entry.totalItemSpawned && i < entry.itemSpawningPoints.Count; i++)
            {
                var point = entry.itemSpawningPoints[i];
                if (!point.IsAlive())
                {
                    continue;
                }

                var copy = GameObject.Instantiate(template, point);
                copy.Transform.LocalPosition = Vector3.Zero;
                copy.Transform.LocalRotation = Quaternion.Identity;
                copy.Transform.LocalScale = Vector3.One;
                copy.Name = string.Format(System.Globalization.CultureInfo.InvariantCulture, ItemNameFormat, template.Name, levelIndex, i);
                if (tagTriggers && copy.GetComponent<TriggerArea>() is { } trigger)
                {
                    trigger.triggerAreaType = businessType;
                }

                made.Add(copy);
            }
        }

        return made;
    }

    /// <summary>Destroys every object of the lists and empties them: an item dropped from the room's lists never lingers unowned.</summary>
    public static void Remove(params List<GameObject>[] lists)
    {
        foreach (var list in lists)
        {
            foreach (var obj in list.Where(o => o.IsAlive()))
            {
                obj.SetActive(false);
                GameObject.Destroy(obj);
            }

            list.Clear();
        }
    }

    /// <summary>Shows or hides every object of the list.</summary>
    public static void Show(List<GameObject> list, bool show)
    {
        foreach (var obj in list.Where(o => o.IsAlive()))
        {
            obj.SetActive(show);
        }
    }
}
