using Brasswick.Engine;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Restaurant.Tutorial;

/// <summary>
/// The guided recipe tutorial. Stand-in until the tutorial is built: it is never active and a start
/// request only records the recipe asked for.
/// </summary>
public sealed class TutorialManager : Component
{
    public static TutorialManager? instance;

    public RecipeSO? targetRecipe;

    public bool IsTutorialActive => false;

    protected override void Awake() => Singleton.ClaimNewest(ref instance, this);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    public void StartTutorial(RecipeSO recipe) => targetRecipe = recipe;
}
