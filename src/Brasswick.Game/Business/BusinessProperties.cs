/*
 * Holds what is authored for one business together with the little that changes at run time. The
 * purchase, cash and upgrade classes all read this one object through their business. Three parts
 * are written during play: the stash points' occupancy, the upgrade level in progress and the list
 * of committed items.
 */
using Brasswick.Engine;

namespace Brasswick.Game.Business;

/// <summary>The authored properties of a business: price, XP, looks, circles, counter and upgrade levels.</summary>
public sealed class BusinessProperties
{
    public string businessName = "";
    public BusinessType businessType = BusinessType.Room;
    public int lobbyUpdate = -1;
    public int businessId;
    public int businessReqLevel;
    public BusinessUnlockedRequirments businessUnlockedRequirments = new();
    public int unlockedXp = 2;
    public int businessPurchasePrice;
    public int businessServicePrice;
    public int businessReceptionistPrice;
    public InGamePurchaseType businessPurchaseType = InGamePurchaseType.None;
    public Animator? bussinesAnimator;
    public string cashTag = "Cash";
    public GameObject? innerObjects;
    public GameObject? outerObjects;
    public AreaTrigger? areaTrigger;
    public ParticleSystem? spawningParticle;
    public GameObject? businessPurchaseTrigger;
    public GameObject? businessServingTrigger;
    public CashStashTrigger? cashStashTrigger;
    public GameObject? businessCounter;
    public bool isPurchaseTriggerEnable;
    public GameObject[] cashStashPointsRef = [];
    public List<CashStashPoints> cashStashPoints = new();
    public Transform? cashSpawnPoint;
    /// <summary>
    /// Scaled by 1 to 15 with the pile count; at 0 the piles are placed at once instead of flying.
    /// </summary>
    public float cashMoveSpeed;
    public List<BusinessUpdation> businessUpdations = new();
    public GameObject? businessUpdatedCamera;
    /// <summary>
    /// The level whose circle is open for payment; -1 means none, for which Level returns null.
    /// </summary>
    public int currentUpdationLevelInProgress = -1;
    /// <summary>
    /// Replaced by a new list when a previewed upgrade is bought, so read it afresh rather than
    /// keeping a reference.
    /// </summary>
    public List<GameObject> spawnedItems = new();
    public float cameraRotation;
    public float cameraZoomIn;
    public float cameraZoomOut;
    public List<Hint> businessHints = new();

    /// <summary>The upgrade level at <paramref name="level"/>, or null outside the list.</summary>
    public BusinessUpdation? Level(int level) => level >= 0 && level < businessUpdations.Count ? businessUpdations[level] : null;

    public TriggerArea? PurchaseCircle => businessPurchaseTrigger.Alive()?.GetComponent<TriggerArea>();
}
