using System.Numerics;
using Brasswick.Engine;
using Brasswick.Engine.UI;

namespace Brasswick.Game.UI;

/// <summary>Stars on a panel that swell and shrink out of step with each other, each at its own random pace, for as long as the panel is shown.</summary>
public sealed class UIStarsTwinkle : Component
{
    public RectTransform[] stars = [];
    public float minScale = 0.5f;
    public float maxScale = 1f;
    public float minDuration = 0.5f;
    public float maxDuration = 1.5f;
    public Tween?[] starTweens = [];

    protected override void OnEnable()
    {
        KillTweens();
        if (stars.Length == 0)
        {
            return;
        }

        starTweens = new Tween?[stars.Length];
        for (int i = 0; i < stars.Length; i++)
        {
            var star = stars[i];
            if (star == null)
            {
                continue;
            }

            float duration = GameRandom.Range(minDuration, maxDuration);
            star.Scale = new Vector2(GameRandom.Range(minScale, maxScale));

            // Stars shine on panels that pause the game, so they twinkle on real time.
            starTweens[i] = Tweens.Float(star.GameObject, star, () => star.Scale.X, s => star.Scale = new Vector2(s), maxScale, duration, "twinkle")
                .SetEase(Ease.InOutSine)
                .SetLoops(-1, LoopType.Yoyo)
                .SetDelay(GameRandom.Range(0f, duration))
                .SetUnscaledTime();
        }
    }

    protected override void OnDisable() => KillTweens();

    private void KillTweens()
    {
        foreach (var tween in starTweens)
        {
            tween?.Kill();
        }

        starTweens = [];
    }
}
