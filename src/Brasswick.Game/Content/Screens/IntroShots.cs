using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Content.Stories;

namespace Brasswick.Game.Content.Screens;

/// <summary>
/// Renders the intro's pictures from the live restaurant when the comic opens (the restaurant has
/// loaded by then, so the pictures wear its own looks), each framed by the story shot it names.
/// Without a renderer (headless) or for a part the scene lacks, a picture keeps its plain colour.
/// </summary>
public sealed class IntroShots : Component
{
    /// <summary>Picture pixels per layout unit: the comic is seen whole, so its pictures need not be sharp at full screen.</summary>
    public const float PixelsPerUnit = 0.7f;

    public readonly List<(Image Image, StoryShot Shot)> pictures = new();

    private bool rendered;

    protected override void OnEnable()
    {
        if (rendered || !SceneShots.CanRender)
        {
            return;
        }

        rendered = true;
        foreach (var (image, shot) in pictures)
        {
            if (image.IsAlive() && StoryShotFraming.Pose(shot) is { } pose)
            {
                var size = image.RectTransform.SizeDelta;
                int w = Math.Max(16, (int)(size.X * PixelsPerUnit));
                int h = Math.Max(16, (int)(size.Y * PixelsPerUnit));
                var texture = SceneShots.Render(World, pose.Position, pose.Rotation, shot.fieldOfView, w, h);
                if (texture != null)
                {
                    image.Sprite = new Sprite(texture) { Name = "intro:" + shot.id };
                    image.Color = Color.White;
                }
            }
        }
    }
}
