namespace Brasswick.Engine;

/// <summary>
/// The desktop stand-in of an advertising network. Add it to <see cref="World.Systems"/> so it runs
/// on the frame's real time (step 6), and to <see cref="ScreenOverlays"/> so its full-screen ad and
/// banner are drawn and clickable. Every notice is raised on the main thread, from the frame step
/// after the call that caused it.
/// </summary>
public sealed partial class SimulatedAdNetwork : EngineSystem, IAdNetwork
{
    private readonly AdNetworkSettings settings;
    private readonly AdScript? script;
    private readonly Random random;
    private readonly List<(double Due, Action Action)> timers = new();
    private readonly HashSet<(AdFormat, string)> ready = new();
    private readonly HashSet<(AdFormat, string)> loading = new();
    private double now;

    public SimulatedAdNetwork(AdNetworkSettings settings, AdsMode mode, AdScript? script = null)
    {
        this.settings = settings;
        Mode = mode;
        this.script = mode == AdsMode.Scripted ? script ?? new AdScript() : null;
        random = settings.seed != 0 ? new Random(settings.seed) : new Random();
    }

    public string NetworkName => settings.networkName;

    public AdsMode Mode { get; }

    public bool IsInitialized { get; private set; }

    public event Action<AdEvent>? Loaded;
    public event Action<AdEvent>? LoadFailed;
    public event Action<AdEvent>? Displayed;
    public event Action<AdEvent>? DisplayFailed;
    public event Action<AdEvent>? Clicked;
    public event Action<AdEvent>? Impression;
    public event Action<AdEvent>? Hidden;
    public event Action<AdEvent>? RewardEarned;
    public event Action<AdEvent>? RevenuePaid;

    public void Initialize(string sdkKey, Action onInitialized)
    {
        if (string.IsNullOrEmpty(sdkKey))
        {
            Log.Warning("{0}: starting without an SDK key (set it in the services settings).", NetworkName);
        }

        Log.Info("{0}: initialising ({1} mode).", NetworkName, Mode);
        After(Mode == AdsMode.Simulated ? settings.initializeSeconds : 0, () =>
        {
            IsInitialized = true;
            onInitialized();
        });
    }

    public void Load(AdFormat format, string adUnitId)
    {
        var key = (format, adUnitId);
        if (string.IsNullOrEmpty(adUnitId) || !loading.Add(key))
        {
            return;
        }

        bool fills = Mode switch
        {
            AdsMode.Simulated => random.NextDouble() < settings.fillRate,
            AdsMode.Instant => true,
            AdsMode.None => false,
            _ => !script!.Loads.TryDequeue(out bool scripted) || scripted,
        };
        After(Mode == AdsMode.Simulated ? settings.loadSeconds : 0, () =>
        {
            loading.Remove(key);
            if (!IsInitialized || !fills || IsForcedOffline)
            {
                var error = !IsInitialized ? new AdError(AdErrorCode.NotReady, "Not initialised")
                    : IsForcedOffline ? new AdError(AdErrorCode.NetworkError, "No connection") : new AdError(AdErrorCode.NoFill, "No fill");
                Raise(LoadFailed, new AdEvent(format, adUnitId, null, error));
                return;
            }

            ready.Add(key);
            Raise(Loaded, new AdEvent(format, adUnitId, InfoFor(format, adUnitId, "")));
        });
    }

    public bool IsReady(AdFormat format, string adUnitId) => IsInitialized && ready.Contains((format, adUnitId));

    /// <summary>A run forced offline (`--offline`) loads no ad, as a phone without a connection would not.</summary>
    private static bool IsForcedOffline => Reachability.Override == NetworkReachability.NotReachable;

    /// <summary>Frame step 6: runs the notices that are due, then advances the ad on screen.</summary>
    public override void AdvanceTweens(float gameDelta, float unscaledDelta) => Tick(unscaledDelta);

    /// <summary>Advances the network's clock by <paramref name="realDelta"/> seconds and raises what is due.</summary>
    public void Tick(float realDelta)
    {
        now += realDelta;
        AdvanceShow(realDelta);
        while (true)
        {
            int i = FirstDueTimer();
            if (i < 0)
            {
                return;
            }

            var action = timers[i].Action;
            timers.RemoveAt(i);
            action();
        }
    }

    /// <summary>The first timer (in the order they were set) that is due, or -1; a plain loop, as a lambda here would allocate every frame.</summary>
    private int FirstDueTimer()
    {
        for (int i = 0; i < timers.Count; i++)
        {
            if (timers[i].Due <= now + 1e-9)
            {
                return i;
            }
        }

        return -1;
    }

    private void After(double seconds, Action action) => timers.Add((now + seconds, action));

    private AdInfo InfoFor(AdFormat format, string adUnitId, string placement) =>
        new(adUnitId, NetworkName, format, placement, settings.revenuePerImpression, $"{NetworkName}-{format}-{random.Next(100000):D5}", "estimated");

    private void Raise(Action<AdEvent>? handler, AdEvent e)
    {
        try
        {
            handler?.Invoke(e);
        }
        catch (Exception ex)
        {
            Log.Error("{0}: an ad notice handler failed: {1}", NetworkName, ex);
        }
    }
}
