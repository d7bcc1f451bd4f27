using System.Collections;
using Brasswick.Engine;
using Brasswick.Game.Core;

namespace Brasswick.Game.Business;

/// <summary>
/// The business street's manager: it waits for the profile and the catalogue, gives each business
/// its saved state and sets it up, and saves every business's state under its own key.
/// </summary>
public sealed class BusinessStreetManager : Component
{
    public const string SaveKey = "BusinessData";

    public static BusinessStreetManager? instance;

    public List<Business> businesses = new();
    public bool isDataLoaded;

    /// <summary>Raised once every business is set up from its saved state.</summary>
    public event Action? streetLoaded;

    protected override void Awake() => Singleton.ClaimNewest(ref instance, this);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    protected override void Start() => StartCoroutine(LoadStreet());

    /// <summary>The saving action: every business's state, a choice left open saved as the state before it.</summary>
    public static void SaveBusinessDataOfInstance(bool _leaving)
    {
        if (instance.IsAlive() && instance.isDataLoaded)
        {
            instance.SaveBusinessData(_leaving);
        }
    }

    public void SaveBusinessData(bool _leaving)
    {
        var data = new BusinessStreetData { businesses = businesses.Select(b => b.SaveableForSaving()).ToList() };
        PlayServicesManager.instance.Alive()?.AddFileInGameData(SaveKey, data);
    }

    /// <summary>After a purchase or upgrade: the profile's XP may have opened other businesses' circles.</summary>
    public void OnBusinessChanged()
    {
        foreach (var business in businesses.Where(b => b.IsAlive()))
        {
            if (!business.isBusinessPurchased())
            {
                business.businessPurchase.ShowPurchaseCircle(business.canUnlockBusiness(false));
            }
            else
            {
                business.CheckAndEnableUpgradeTrigger();
            }
        }
    }

    private IEnumerator LoadStreet()
    {
        yield return null;
        while (PlayerDataManager.instance.IsAlive() && !PlayerDataManager.instance.isDataInitialized)
        {
            yield return null;
        }

        yield return StreetCatalogue.EnsureLoaded(businesses);
        GuardedRoutine.Try(ApplySavedState, "business street");
        isDataLoaded = true;
        GameController.instance.Alive()?.AddSavingAction(SaveBusinessDataOfInstance);
        streetLoaded?.Invoke();
    }

    private void ApplySavedState()
    {
        var saved = PlayServicesManager.instance.Alive()?.FetchData<BusinessStreetData>(SaveKey);
        for (int i = 0; i < businesses.Count; i++)
        {
            var business = businesses[i];
            if (saved != null && i < saved.businesses.Count && saved.businesses[i] != null)
            {
                business.businessSaveable = saved.businesses[i].Copy();
            }

            business.LoadSavedData(i);
        }
    }
}
