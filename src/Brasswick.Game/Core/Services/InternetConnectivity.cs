using System.Collections;
using Brasswick.Engine;

namespace Brasswick.Game.Core.Services;

/// <summary>
/// The answer to "is there a working internet connection?" that the rewarded offers and the ads
/// start-up read, kept fresh by a probe that runs in real time for the whole app run. The probe asks
/// only the configured address (a setting, http or https, with a timeout); with none configured it
/// sends nothing and answers yes, and a run forced offline (`--offline`) always answers no. The
/// first instance wins and lives with the kept services.
/// </summary>
public sealed class InternetConnectivity : Component
{
    /// <summary>How long one probe waits for its answer.</summary>
    public const float ProbeTimeoutSeconds = 60f;

    public static InternetConnectivity? instance;

    /// <summary>Whether the probe may show its overlay; while false the overlay stays off.</summary>
    public bool canCheckConnectivity;
    public bool isRoutineRunning;

    /// <summary>The last answer.</summary>
    public bool InterNetAvailable;

    /// <summary>The address probed; empty sends no request. Taken from the service settings when the object wakes.</summary>
    public string probeAddress = "";

    /// <summary>Real seconds from the end of one probe to the start of the next (bounded by the settings check).</summary>
    public float probeIntervalSeconds = 5f;

    /// <summary>The connection overlay; none is built, so it only ever goes off.</summary>
    public GameObject? overlayCanvas;

    /// <summary>Requests sent so far (the probes that asked the address).</summary>
    public int requestsSent;

    /// <summary>Probes that have given their answer so far.</summary>
    public int probesCompleted;

    protected override void Awake()
    {
        if (!Singleton.ClaimFirst(ref instance, this, destroyWholeObject: false))
        {
            return;
        }

        if (DesktopServices.Current?.Settings is { } settings)
        {
            probeAddress = settings.connectivityProbeAddress;
            probeIntervalSeconds = settings.connectivityProbeSeconds;
        }

        // Offers read the answer as soon as the game starts: the cases that need no request answer at once.
        InterNetAvailable = AnswerWithoutRequest() ?? false;
    }

    protected override void Start()
    {
        if (ReferenceEquals(instance, this) && !isRoutineRunning)
        {
            StartCoroutine(Probe());
        }
    }

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    public bool isInterNetAvailable() => InterNetAvailable;

    /// <summary>1 lets the probe show its overlay (and starts the probe when it has not started); any other value keeps the overlay off.</summary>
    public void UpateConnectivityCheckStatus(int value)
    {
        canCheckConnectivity = value == 1;
        if (!canCheckConnectivity)
        {
            UiOverlayOff();
        }
        else if (!isRoutineRunning)
        {
            StartCoroutine(Probe());
        }
    }

    private IEnumerator Probe()
    {
        isRoutineRunning = true;
        while (true)
        {
            bool? known = AnswerWithoutRequest();
            bool answer = known ?? false;
            if (known == null)
            {
                requestsSent++;
                var request = Http.Get(probeAddress, ProbeTimeoutSeconds, world: World);
                yield return request;
                answer = request.Succeeded;
            }

            InterNetAvailable = answer;
            probesCompleted++;
            if (!canCheckConnectivity)
            {
                UiOverlayOff();
            }

            yield return new WaitForSecondsRealtime(Math.Clamp(probeIntervalSeconds, ServiceSettings.MinProbeSeconds, ServiceSettings.MaxProbeSeconds));
        }
    }

    // Forced offline or no network: no; no address to ask: yes; otherwise only a request can tell (null).
    private bool? AnswerWithoutRequest()
    {
        if (Reachability.Override == NetworkReachability.NotReachable)
        {
            return false;
        }

        if (string.IsNullOrEmpty(probeAddress))
        {
            return true;
        }

        return Reachability.Current == NetworkReachability.NotReachable ? false : null;
    }

    private void UiOverlayOff()
    {
        if (overlayCanvas.IsAlive())
        {
            overlayCanvas.SetActive(false);
        }
    }
}
