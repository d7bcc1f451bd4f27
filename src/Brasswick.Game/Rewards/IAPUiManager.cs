using System.Collections;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.Core.Services;
using Brasswick.Game.UI;

namespace Brasswick.Game.Rewards;

/// <summary>
/// The store panel: its tabs, the offer buttons built once from the store's offers, and the
/// notices after a video (success until closed, failure for 2 s of real time, so it also goes
/// while the game stands still). The game waits while the panel is open. Kept across scenes with
/// its canvas; the first instance wins.
/// </summary>
public sealed class IAPUiManager : Component
{
    /// <summary>How long a failure notice shows, in real seconds.</summary>
    public const float FailureNoticeSeconds = 2f;

    /// <summary>The tab the HUD's ChefStar chip opens, and the one its cash chip opens.</summary>
    public const int ChefStarTab = 1;
    public const int CashTab = 2;

    public static IAPUiManager? Instance;

    public GameObject? inAppPanel;
    public GameObject? successResponsePanel;
    public GameObject? failureResponsePanel;
    public Image? successResponseImage;
    public Text? successResponseText;
    public Text? failureResponseText;

    /// <summary>Height of one offer row, which sizes the offer list.</summary>
    public float offerRowHeight = 150f;
    public Transform? iapProductsContainer;
    public IAPSubPanelBtnDisplay[] btnDisplays = [];
    public IAPSubPanels[] iapSubPanels = [];
    public List<GroupedPanel> groupedPanels = new();
    /// <summary>The button templates and pictures an offer gets when it has none of its own.</summary>
    public Template? singleOfferTemplate;
    public Template? groupedOfferTemplate;
    public Sprite? cashIcon;
    public Sprite? chefStarIcon;
    public int currentSubPanelId = -1;
    public bool isInitialized;
    public bool isFailurePanelDisplayed;

    private StoreManager? listenedStore;
    private float timeScaleBeforeOpen = 1f;

    /// <summary>True while the store panel is open.</summary>
    public bool IsOpen => inAppPanel.IsAlive() && inAppPanel.ActiveSelf;

    public void InitializeIAPPanel()
    {
        if (isInitialized)
        {
            return;
        }

        UiHelpers.SetActive(failureResponsePanel, false);
        UiHelpers.SetActive(successResponsePanel, false);
        foreach (var tab in iapSubPanels)
        {
            ShowTabLook(tab, false);
        }

        StoreOfferList.Build(this, StoreManager.Instance.Alive()?.inAppProducts ?? []);
        isInitialized = true;
    }

    public void EnableDisableInAppPanel(bool _enable)
    {
        if (_enable == IsOpen)
        {
            return;
        }

        InitializeIAPPanel();
        UiHelpers.SetActive(inAppPanel, _enable);
        var ads = AdsMediationManager.instance.Alive();
        if (_enable)
        {
            timeScaleBeforeOpen = Time.TimeScale;
            Time.TimeScale = 0f;
            ads?.RemoveApplovinBannarAd();
            GameManager.CallFireBase("Store_Pnl_Dsplyd");
        }
        else
        {
            Time.TimeScale = timeScaleBeforeOpen;
            UiHelpers.SetActive(successResponsePanel, false);
            ads?.DisplayApplovinBannerAd();
            GameManager.CallFireBase("Store_Pnl_Clsd");
        }
    }

    /// <summary>Opens the panel on a tab (the HUD's cash and ChefStar chips).</summary>
    public void OpenOnTab(int _id)
    {
        EnableDisableInAppPanel(true);
        OnSubPanelBtnPressed(_id);
    }

    /// <summary>The close button: sound, then the panel closes.</summary>
    public void OnPressClose()
    {
        PlayBtnSound();
        EnableDisableInAppPanel(false);
    }

    public void OnSubPanelBtnPressed(int _id)
    {
        PlayBtnSound();
        if (_id < 0 || _id >= iapSubPanels.Length)
        {
            Log.Warning("The store has no tab {0}.", _id);
            return;
        }

        if (currentSubPanelId >= 0 && currentSubPanelId < iapSubPanels.Length)
        {
            ShowTabLook(iapSubPanels[currentSubPanelId], false);
        }

        currentSubPanelId = _id;
        ShowTabLook(iapSubPanels[_id], true);
        GameManager.CallFireBase("Bank_" + _id.ToString(System.Globalization.CultureInfo.InvariantCulture) + "_Prsd");
    }

    public void OnWatchAdsBttonClick(int index)
    {
        StoreManager.Instance.Alive()?.OnRequestPurchase(index);
        PlayBtnSound();
    }

    public void OnSuccessPurchase(InAppProduct _product)
    {
        if (_product.displayBtnRef.IsAlive())
        {
            _product.displayBtnRef.GetComponent<InAppBtn>()?.OnSuccessPurchase();
        }
    }

    public void OnFailPurchase(string _msg)
    {
        if (isFailurePanelDisplayed)
        {
            return;
        }

        isFailurePanelDisplayed = true;
        UiHelpers.SetActive(failureResponsePanel, true);
        UiHelpers.SetText(failureResponseText, _msg);
        StartCoroutine(HideFailureNotice());
    }

    public void EnableSuccessResponsePanel(TextTemplate _msg, Sprite? _icon)
    {
        UiHelpers.SetActive(successResponsePanel, true);
        if (successResponseImage.IsAlive())
        {
            successResponseImage.Sprite = _icon;
            successResponseImage.Enabled = _icon != null;
        }

        UiHelpers.SetText(successResponseText, _msg);
    }

    public void CloseSuccessResponsePanel()
    {
        UiHelpers.SetActive(successResponsePanel, false);
        PlayBtnSound();
    }

    public void PlayBtnSound() => UiHelpers.PlayButtonSound();

    protected override void Awake()
    {
        if (Singleton.ClaimFirst(ref Instance, this))
        {
            UiHelpers.SetActive(inAppPanel, false);
        }
    }

    protected override void OnEnable() => Listen();

    // The store may wake after the panel; Start catches that case.
    protected override void Start() => Listen();

    protected override void OnDisable()
    {
        if (listenedStore != null)
        {
            listenedStore.purchaseGranted -= OnSuccessPurchase;
            listenedStore.purchaseFailed -= OnFailPurchase;
            listenedStore = null;
        }
    }

    protected override void OnDestroy() => Singleton.Release(ref Instance, this);

    private void Listen()
    {
        var store = StoreManager.Instance.Alive();
        if (store == null || ReferenceEquals(store, listenedStore) || !ReferenceEquals(Instance, this))
        {
            return;
        }

        OnDisable();
        listenedStore = store;
        store.purchaseGranted += OnSuccessPurchase;
        store.purchaseFailed += OnFailPurchase;
    }

    private void ShowTabLook(IAPSubPanels tab, bool selected)
    {
        UiHelpers.SetActive(tab.subPanel, selected);
        int look = selected ? 1 : 0;
        if (look >= btnDisplays.Length)
        {
            return;
        }

        if (tab.subPanelBtn.IsAlive())
        {
            tab.subPanelBtn.Sprite = btnDisplays[look].btnImg;
            tab.subPanelBtn.Color = btnDisplays[look].buttonColor;
        }

        if (tab.subPanelBtnTxt.IsAlive())
        {
            tab.subPanelBtnTxt.Color = btnDisplays[look].textColor;
        }
    }

    private IEnumerator HideFailureNotice()
    {
        yield return new WaitForSecondsRealtime(FailureNoticeSeconds);
        UiHelpers.SetActive(failureResponsePanel, false);
        isFailurePanelDisplayed = false;
    }

    /// <summary>One tab: its button's image and label, and the content it shows.</summary>
    public sealed class IAPSubPanels
    {
        public Image? subPanelBtn;
        public Text? subPanelBtnTxt;
        public GameObject? subPanel;
    }

    /// <summary>A tab button's look: [0] unselected, [1] selected.</summary>
    public sealed class IAPSubPanelBtnDisplay
    {
        public Sprite? btnImg;
        public Color buttonColor = Color.White;
        public Color textColor = Color.White;
    }

    /// <summary>An authored group for grouped offers of one reward kind, made on first use.</summary>
    public sealed class GroupedPanel
    {
        public Template? panel;
        public string headingName = "";
        public IAPLayoutType layoutType = IAPLayoutType.Multiple;
        public RewardType rewardType;

        /// <summary>Where the group is made (a tab's page); the offer list when none is given.</summary>
        public Transform? parent;
        public CurrencyGroupPanel? groupPanelRef;
        public bool isSpawned;
    }
}
