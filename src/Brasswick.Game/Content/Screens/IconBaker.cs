using Brasswick.Engine;

namespace Brasswick.Game.Content.Screens;

/// <summary>
/// Renders the dish and ingredient icons, the pictures of the upgrade tiers (and the loading
/// screen's pictures) when its object starts: the icon renderer builds models of its own, which must happen outside a scene build.
/// </summary>
public sealed class IconBaker : Component
{
    /// <summary>Receives the loading pictures once they are rendered; null for the in-game screen.</summary>
    public Core.GameManager? loadingScreenOwner;

    protected override void Start()
    {
        try
        {
            var registry = GameAssets.Registry;
            ItemIcons.Assign(registry);
            StartCoroutine(Kitchen.TierPictures.Assign(registry));
            if (loadingScreenOwner.IsAlive() && loadingScreenOwner.loadingImages.Count == 0)
            {
                loadingScreenOwner.loadingImages = LoadingScreenLayout.Pictures(registry);
                loadingScreenOwner.ShowLoadingPicture();
            }
        }
        catch (DataAssetException ex)
        {
            Log.Error("Icons: {0}", ex.Message);
        }
    }
}
