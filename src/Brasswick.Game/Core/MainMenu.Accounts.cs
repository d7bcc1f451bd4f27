/*
 * Switches the menu between a signed-in and a guest layout and runs the countdown on the
 * auth-cancel panel's enter button. EnableServicesSignInBtn reads the sign-in state and passes it
 * to SwapPositionOfSignInAndRVBtn, which moves buttons by copying the layout of placeholder rects.
 * The countdown works on isAuthCancelPanelEnable and waitTimerForEnterBtn, which the other half of
 * the class declares and Start first fills.
 */
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.UI;

namespace Brasswick.Game.Core;

/// <summary>
/// The menu's sign-in and guest-play panels. The cloud layer never signs in on the desktop, so the
/// not-signed-in layout is the one that shows; the game flow opens none of these panels by itself.
/// </summary>
public sealed partial class MainMenu
{
    public RectTransform? posNearDiscordBtn;
    public RectTransform? posNearPlayBtn;

    /// <summary>The promoted game's store page; a setting, empty when there is none.</summary>
    public string promotedGameLink = "";

    public void EnableServicesSignInBtn()
    {
        // Without a live services manager the player counts as not signed in, so the guest layout
        // is chosen.
        bool signedIn = PlayServicesManager.instance.IsAlive() && PlayServicesManager.instance.IsServicesAuthenticated();
        UiHelpers.SetActive(signInBtn, !signedIn);
        // OnStartGame stores 1 under this key, so after the player has gone on to the restaurant
        // the flag is no longer raised here.
        if (!signedIn && PreferenceStore.Shared.GetInt("IsAuthCancelShow") == 0)
        {
            CanShowAuthCancelPanel = true;
        }

        SwapPositionOfSignInAndRVBtn(signedIn);
    }

    public void SwapPositionOfSignInAndRVBtn(bool _signedIn)
    {
        var rv = rvBtn?.GetComponent<RectTransform>();
        if (_signedIn)
        {
            TakePlace(rv, posNearPlayBtn);
            UiHelpers.SetText(playBtnText, "PLAY");
        }
        else
        {
            TakePlace(rv, posNearDiscordBtn);
            // The sign-in button takes the place beside the play button that the rewarded-video
            // button holds when signed in, so that one goes near the Discord button instead.
            TakePlace(signInBtn?.GetComponent<RectTransform>(), posNearPlayBtn);
            UiHelpers.SetText(playBtnText, "PLAY AS GUEST");
        }
    }

    public void SignInBtnClicked()
    {
        UiHelpers.PlayButtonSound();
        if (PlayServicesManager.instance.IsAlive())
        {
            PlayServicesManager.instance.PlayServicesSignBtnClicked();
        }
    }

    public void GetAuthAgainBtnClick()
    {
        UiHelpers.SetActive(authCancelPanel, false);
        SignInBtnClicked();
    }

    public void CloseAuthCancelBtnClick()
    {
        UiHelpers.PlayButtonSound();
        UiHelpers.SetActive(authCancelPanel, false);
        isAuthCancelPanelEnable = false;
        // Rewinds the countdown, so a later showing starts from the full wait and not from what
        // was left.
        waitTimerForEnterBtn = waitForEnableEnterAuthPanelBtn;
    }

    public void ShowAuthCancelResponsePanel(bool _show) => UiHelpers.SetActive(authCancelPanel, _show);

    public void ShowAccountChangePanel(bool _show) => UiHelpers.SetActive(accountChangePanel, _show);

    public void HideAccountChangePanel()
    {
        UiHelpers.PlayButtonSound();
        UiHelpers.SetActive(accountChangePanel, false);
    }

    public void DeleteServicesDataBtnClicked() => UiHelpers.PlayButtonSound();

    /// <summary>Opens the promoted game's page (http/https only).</summary>
    public void AshfenGameLink()
    {
        GameManager.CallFireBase("AshfenAdClicked");
        UrlOpener.Open(promotedGameLink);
    }

    // The enter button of the auth-cancel panel counts down before it can be used.
    protected override void Update()
    {
        if (!isAuthCancelPanelEnable)
        {
            return;
        }

        waitTimerForEnterBtn -= Time.DeltaTime;
        var label = AuthCancelPanelEnterBtn?.GetComponentInChildren<Text>();
        if (waitTimerForEnterBtn < 0)
        {
            UiHelpers.SetText(label, "Enter Game");
            var button = AuthCancelPanelEnterBtn?.GetComponent<Button>();
            if (button != null)
            {
                button.Interactable = true;
            }

            isAuthCancelPanelEnable = false;
            waitTimerForEnterBtn = waitForEnableEnterAuthPanelBtn;
            return;
        }

        // The cast drops the fraction: 4.98 shows as 4, and the whole last second shows 0 until
        // the timer falls below zero. Passing the seconds as an argument keeps one lookup key for
        // every value.
        UiHelpers.SetText(label, new TextTemplate("Enter Game ({0}s)", (int)waitTimerForEnterBtn));
    }

    private static void TakePlace(RectTransform? target, RectTransform? place)
    {
        // With either rect missing the target stays where it is.
        if (target != null && place != null)
        {
            target.CopyLayoutFrom(place);
            Log.Info("RectTransform properties copied successfully.");
        }
    }
}
