using System.Numerics;
using Brasswick.Engine;
using Brasswick.Engine.UI;

namespace Brasswick.Game.UI;

/// <summary>
/// The zoom-and-fade of the intro picture coming in: its scale follows a smooth step and its
/// alpha the time, from nothing to whole. <see cref="Finish"/> lands it whole at once, so a press
/// during the fade and a skip both leave a picture fully drawn, never half.
/// </summary>
public sealed class IntroPicture
{
    private Image? image;

    /// <summary>True from <see cref="Begin"/> until <see cref="Finish"/>.</summary>
    public bool IsFading { get; private set; }

    public void Begin(Image? picture)
    {
        image = picture;
        IsFading = true;
        picture.Alive()?.GameObject.SetActive(true);
        Apply(0f);
    }

    /// <summary>Draws the picture at <paramref name="progress"/> (0..1) of its fade.</summary>
    public void Apply(float progress)
    {
        if (!image.IsAlive())
        {
            return;
        }

        float p = Mathf.Clamp01(progress);
        float scale = (3f * p * p) - (2f * p * p * p);
        image.Transform.LocalScale = new Vector3(scale, scale, scale);
        image.Color = image.Color with { A = p };
    }

    public void Finish()
    {
        if (IsFading)
        {
            Apply(1f);
            IsFading = false;
        }
    }

    /// <summary>Hides every picture and speech box of a page (each when there).</summary>
    public static void HideAll(IntroSlide slide)
    {
        foreach (var picture in slide.slideObject)
        {
            picture.slideImage.Alive()?.GameObject.SetActive(false);
            foreach (var box in picture.textBoxes)
            {
                box.Alive()?.GameObject.SetActive(false);
            }
        }
    }
}
