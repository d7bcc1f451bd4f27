using Brasswick.Engine;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.Content.Stories;

/// <summary>
/// The pictures of the story player's frames. A frame's scene names a shot of the restaurant's
/// story book, rendered from the live scene a moment before the frame is due (once the restaurant
/// has loaded, so the kitchen wears its own looks); a frame's image "dish:ID" shows that dish's
/// icon. Without a renderer (headless) or for a part the scene lacks, the frame shows its colour.
/// Rendered pictures go back to a small pool when the clip ends, so a later clip reuses them.
/// </summary>
public sealed class StoryFrameSource : Component
{
    public const string DishPrefix = "dish:";

    /// <summary>Seconds of the clip ahead of the playhead whose pictures are made ready.</summary>
    public const float LookAhead = 1.5f;

    private const float MaxShotWidth = 1280f;
    private const float MaxShotHeight = 720f;

    // Per world: a texture's GPU copy follows it, so reusing the same few keeps clips from piling them up.
    private static readonly WorldStatic<List<Texture>> Spare = new(() => new());

    public VideoPlayer? player;
    public List<StoryShot> shots = new();

    private readonly Dictionary<string, Texture?> pictures = new(StringComparer.Ordinal);
    private readonly List<Texture> owned = new();
    private VideoClip? preparedFor;

    /// <summary>The picture of a frame's image or scene key, once made; null until then (the frame shows its colour).</summary>
    public Texture? Picture(string key) => pictures.GetValueOrDefault(key);

    protected override void Awake()
    {
        if (player.IsAlive())
        {
            player.ImageSource = Picture;
        }
    }

    // Frame step 7: pictures are rendered outside the draw, one a frame, so a clip never stalls.
    protected override void LateUpdate()
    {
        var clip = player.Alive()?.Clip;
        if (!ReferenceEquals(clip, preparedFor))
        {
            Release();
            preparedFor = clip;
        }

        if (clip == null || !player!.IsPlaying || !(RestaurantManager.instance.Alive()?.isInitialized ?? true))
        {
            return;
        }

        foreach (var frame in clip.frames)
        {
            if (frame.time > player.Time + LookAhead)
            {
                break;
            }

            string key = frame.image.Length > 0 ? frame.image : frame.scene;
            if (key.Length > 0 && !pictures.ContainsKey(key))
            {
                pictures[key] = frame.image.Length > 0 ? DishPicture(key) : ShotPicture(key);
                return;
            }
        }
    }

    protected override void OnDisable() => Release();

    private static Texture? DishPicture(string key)
    {
        string id = key.StartsWith(DishPrefix, StringComparison.Ordinal) ? key[DishPrefix.Length..] : key;
        return GameAssets.Registry.TryGet<RecipeSO>(id, out var recipe) && recipe!.dishVisualPrefab != null
            ? IconRenderer.Render(recipe.dishVisualPrefab, 512).Texture
            : null;
    }

    private Texture? ShotPicture(string id)
    {
        var shot = shots.Find(s => s.id == id);
        if (shot == null || !SceneShots.CanRender || StoryShotFraming.Pose(shot) is not { } pose)
        {
            return null;
        }

        var (width, height) = ShotSize(Screen.Width, Screen.Height);
        var spare = Spare.Value;
        int at = spare.FindIndex(t => t.Width == width && t.Height == height);
        Texture? reuse = null;
        if (at >= 0)
        {
            reuse = spare[at];
            spare.RemoveAt(at);
        }

        var picture = SceneShots.Render(World, pose.Position, pose.Rotation, shot.fieldOfView, width, height, reuse);
        if (picture != null)
        {
            owned.Add(picture);
        }

        return picture;
    }

    /// <summary>
    /// The screen's shape at no more than 1280 × 720 pixels: the pictures stay in memory with their
    /// GPU copies for reuse, so a larger window draws them a little enlarged rather than keep more.
    /// </summary>
    public static (int Width, int Height) ShotSize(int screenWidth, int screenHeight)
    {
        float w = Math.Max(screenWidth, 16);
        float h = Math.Max(screenHeight, 9);
        float scale = MathF.Min(1f, MathF.Min(MaxShotWidth / w, MaxShotHeight / h));
        return (Math.Max(16, (int)MathF.Round(w * scale)), Math.Max(9, (int)MathF.Round(h * scale)));
    }

    private void Release()
    {
        Spare.Value.AddRange(owned);
        owned.Clear();
        pictures.Clear();
    }
}
