using System.Numerics;

namespace Brasswick.Engine;

/// <summary>
/// One advertising network as the ad adapters drive it: start-up with a completion notice, load and
/// show per format and ad unit, and per-ad notices. Every notice is raised on the main thread.
/// </summary>
public interface IAdNetwork
{
    string NetworkName { get; }

    bool IsInitialized { get; }

    /// <summary>Starts the network with its key; <paramref name="onInitialized"/> runs once when it is ready.</summary>
    void Initialize(string sdkKey, Action onInitialized);

    /// <summary>Asks for an ad of the unit; ends in <see cref="Loaded"/> or <see cref="LoadFailed"/>.</summary>
    void Load(AdFormat format, string adUnitId);

    bool IsReady(AdFormat format, string adUnitId);

    /// <summary>Shows a loaded interstitial or rewarded ad; a show that cannot happen ends in <see cref="DisplayFailed"/>.</summary>
    void Show(AdFormat format, string adUnitId, string placement = "");

    void ShowBanner(string adUnitId);

    void HideBanner(string adUnitId);

    /// <summary>Where the unit's banner sits on a screen of this size (pixels, origin top-left) while it shows; null when it does not.</summary>
    RectF? BannerLayout(string adUnitId, Vector2 screenSize);

    event Action<AdEvent>? Loaded;
    event Action<AdEvent>? LoadFailed;
    event Action<AdEvent>? Displayed;
    event Action<AdEvent>? DisplayFailed;
    event Action<AdEvent>? Clicked;
    event Action<AdEvent>? Impression;
    event Action<AdEvent>? Hidden;
    event Action<AdEvent>? RewardEarned;
    event Action<AdEvent>? RevenuePaid;
}
