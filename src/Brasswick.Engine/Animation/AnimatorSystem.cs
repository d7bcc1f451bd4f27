namespace Brasswick.Engine;

/// <summary>Evaluates the enabled animators at frame step 6 (after Update, before LateUpdate) in game time, in creation order.</summary>
public sealed class AnimatorSystem : EngineSystem
{
    private readonly List<Animator> animators = new();

    // Events and poses may enable or disable animators mid-pass; the pass walks the list as it began.
    private readonly List<Animator> pass = new();

    /// <summary>The world's animator system, installed on first use.</summary>
    public static AnimatorSystem Of(World world) => EngineServices.Ensure<AnimatorSystem>(world);

    internal void Add(Animator a)
    {
        if (!animators.Contains(a))
        {
            int i = animators.Count;
            while (i > 0 && animators[i - 1].Order > a.Order)
            {
                i--;
            }

            animators.Insert(i, a);
        }
    }

    internal void Remove(Animator a) => animators.Remove(a);

    public override void AdvanceTweens(float gameDelta, float unscaledDelta)
    {
        pass.Clear();
        pass.AddRange(animators);
        foreach (var a in pass)
        {
            if (a.IsActiveAndEnabled)
            {
                a.Evaluate(gameDelta);
            }
        }

        pass.Clear();
    }
}
