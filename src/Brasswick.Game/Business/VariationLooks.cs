using Brasswick.Engine;

namespace Brasswick.Game.Business;

/// <summary>Shows and hides an upgrade variation's looks and closes a bought level's circle.</summary>
public static class VariationLooks
{
    public static void CloseCircle(TriggerArea? circle)
    {
        if (circle != null)
        {
            circle.SetTriggerEnable(false);
            circle.GameObject.SetActive(false);
        }
    }

    /// <summary>Shows a variation's inside look and hides its outside look (or hides both).</summary>
    public static void Set(BusinessVariation? variation, bool show)
    {
        if (variation == null)
        {
            return;
        }

        variation.businessInnerObjects.Alive()?.SetActive(show);
        variation.businessOuterObjects.Alive()?.SetActive(false);
    }
}
