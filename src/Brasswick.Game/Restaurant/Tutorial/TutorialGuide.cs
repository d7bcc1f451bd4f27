using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Restaurant.Tutorial;

/// <summary>One piece of guidance: the station to point at (none when nothing fits) and the hint above the chef, a template the table translates.</summary>
public readonly record struct TutorialGuide(KitchenTable? Target, TextTemplate Text)
{
    public static readonly TutorialGuide Nothing = new(null, "");
}
