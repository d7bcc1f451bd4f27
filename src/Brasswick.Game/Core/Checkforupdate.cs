using System.Collections;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.UI;

namespace Brasswick.Game.Core;

/// <summary>
/// The update prompt of the menu: once remote configuration has set the required and latest
/// versions, an older app is asked to update. On the desktop the prompt is never a lock: a required
/// update is only enforced (no "later" button) when a real http(s) download address is configured.
/// </summary>
public sealed class Checkforupdate : Component
{
    public static Checkforupdate? instance;

    public string currentVersion = "";
    public string updatePanelTextString = "A new version of Brasswick Chef is available.";
    public GameObject? updateRequiredPanel;
    public GameObject? laterButton;
    public Text? updateText;

    /// <summary>Where the update button sends the player; a setting, empty when there is none.</summary>
    public string updateUrl = "";

    /// <summary>What the check decided, for logs and tests.</summary>
    public UpdatePrompt decidedPrompt = UpdatePrompt.Pending;

    protected override void Awake() => Singleton.ClaimNewest(ref instance, this);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    protected override void Start()
    {
        currentVersion = Application.Version;
        StartCoroutine(CheckForUpdate());
    }

    private IEnumerator CheckForUpdate()
    {
        yield return new WaitUntil(() => GameManager.instance.IsAlive() && GameManager.instance.requiredVersion.Length > 0);
        yield return new WaitUntil(() => GameManager.instance.IsAlive() && GameManager.instance.latestVersion.Length > 0);
        Decide(GameManager.instance!.requiredVersion, GameManager.instance.latestVersion);
    }

    /// <summary>Compares the app against the required and latest versions and shows the prompt it calls for.</summary>
    public void Decide(string requiredVersion, string latestVersion)
    {
        int? vsRequired = VersionComparer.Compare(currentVersion, requiredVersion);
        if (vsRequired == null)
        {
            HidePrompt();
            return;
        }

        if (vsRequired < 0)
        {
            bool canForce = UrlOpener.IsAllowed(updateUrl, out _);
            Show(!canForce);
            decidedPrompt = canForce ? UpdatePrompt.Required : UpdatePrompt.Optional;
            Log.Info(canForce ? "must update" : "update required, offered as optional: no download address is configured");
            return;
        }

        int? vsLatest = VersionComparer.Compare(currentVersion, latestVersion);
        if (vsLatest is < 0)
        {
            Show(true);
            decidedPrompt = UpdatePrompt.Optional;
            Log.Info("not not  update");
            return;
        }

        HidePrompt();
    }

    private void HidePrompt()
    {
        decidedPrompt = UpdatePrompt.None;
        UiHelpers.SetActive(updateRequiredPanel, false);
        UiHelpers.SetActive(laterButton, false);
    }

    private void Show(bool withLater)
    {
        UiHelpers.SetActive(updateRequiredPanel, true);
        UiHelpers.SetActive(laterButton, withLater);
        UiHelpers.SetText(updateText, updatePanelTextString);
    }

    public void hideOptionalUpdatePanel()
    {
        UiHelpers.PlayButtonSound();
        UiHelpers.SetActive(updateRequiredPanel, false);
    }

    public void OnUpdateClick()
    {
        UiHelpers.PlayButtonSound();
        UrlOpener.Open(updateUrl);
    }
}

/// <summary>What the update check showed.</summary>
public enum UpdatePrompt
{
    Pending = 0,
    None = 1,
    Optional = 2,
    Required = 3,
}
