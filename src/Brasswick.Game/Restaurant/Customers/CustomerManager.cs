using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.Restaurant.Customers;

/// <summary>
/// Spawns customers while a day runs, one at a time, each at a free clean dining table, cycling
/// through the customer templates: 2 s after spawning opens, then 20 s after each spawn, 3 s when
/// no table (or nothing to order) is there, 5 s while the tutorial's one customer is still present.
/// The first instance serves the scene.
/// </summary>
public sealed class CustomerManager : Component
{
    public const float FirstSpawnDelay = 2f;
    public const float NextSpawnDelay = 20f;
    public const float RetryDelay = 3f;
    public const float TutorialRetryDelay = 5f;

    public static CustomerManager? instance;

    public float appproxCustomerSpawnDelay = 20f;
    public Transform? spawnedCustomerParent;
    public Template[] availableCustomers = Array.Empty<Template>();
    public bool gameStarted;
    public bool startSpawning;
    public float spawningTimer;
    public int spawnedCustomerIndex;
    public List<GameObject> customersList = new();
    public Transform? customerSpwanPoint;

    private GameController? statusSource;

    protected override void Awake()
    {
        if (!instance.IsAlive())
        {
            instance = this;
        }
    }

    protected override void OnEnable() => ListenToGameStatus();

    protected override void Start() => ListenToGameStatus();

    protected override void OnDisable()
    {
        if (statusSource != null)
        {
            statusSource.changeGameStatus -= UpdateGameStatus;
            statusSource = null;
        }
    }

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    // The controller may be created after this spawner; Start catches that case.
    private void ListenToGameStatus()
    {
        var controller = GameController.instance;
        if (statusSource != null || !controller.IsAlive())
        {
            return;
        }

        statusSource = controller;
        controller.changeGameStatus += UpdateGameStatus;
    }

    public void UpdateGameStatus(bool _enable) => gameStarted = _enable;

    /// <summary>Opens or closes spawning; opening schedules the first attempt 2 s later.</summary>
    public void CanSpawnCustomer(bool _open)
    {
        startSpawning = _open;
        if (_open)
        {
            spawningTimer = FirstSpawnDelay;
        }
    }

    protected override void Update()
    {
        if (!gameStarted || !startSpawning)
        {
            return;
        }

        spawningTimer -= Time.DeltaTime;
        if (spawningTimer < 0f)
        {
            SpawnCustomer();
        }
    }

    /// <summary>One spawn attempt; sets the time of the next one.</summary>
    public void SpawnCustomer()
    {
        if (DayManager.IsTutorialRunning() && customersList.Count > 0)
        {
            spawningTimer = TutorialRetryDelay;
            return;
        }

        // Without a template or a dish to order no table is reserved and nobody arrives to fail.
        if (availableCustomers.Length == 0 || !Customer.PickRecipeAvailable())
        {
            spawningTimer = RetryDelay;
            return;
        }

        var table = RestaurantManager.instance.Alive()?.IsAnyTableFreeInDiningArea();
        if (table == null)
        {
            spawningTimer = RetryDelay;
            return;
        }

        SpawnAt(table);
        spawningTimer = NextSpawnDelay;
    }

    private void SpawnAt(ServingTable table)
    {
        table.isOccupied = true;
        spawnedCustomerIndex = Math.Clamp(spawnedCustomerIndex, 0, availableCustomers.Length - 1);
        var position = customerSpwanPoint?.Position ?? Vector3.Zero;
        var copy = GameObject.Instantiate(availableCustomers[spawnedCustomerIndex], position, Quaternion.Identity, spawnedCustomerParent);
        var customer = copy.GetComponent<Customer>();
        customer?.InitializeCustomer(table);
        customersList.Add(copy);
        spawnedCustomerIndex = (spawnedCustomerIndex + 1) % availableCustomers.Length;
    }

    /// <summary>Sets the next attempt <paramref name="_time"/> s away; a negative time draws one around the approximate delay.</summary>
    public void StartSpawningCustomers(float _time)
    {
        if (_time >= 0f)
        {
            spawningTimer = _time;
            return;
        }

        float min = Math.Max(appproxCustomerSpawnDelay - 2f, 0f);
        float max = appproxCustomerSpawnDelay + 2f;
        spawningTimer = max < 0f ? 5f : GameRandom.Range(min, max);
    }

    public void RemoveCustomerFromList(GameObject _customer) => customersList.Remove(_customer);

    /// <summary>Hides every listed customer and queues it for destruction.</summary>
    public void ClearAllCustomers()
    {
        foreach (var customer in customersList)
        {
            if (customer.IsAlive())
            {
                customer.SetActive(false);
                ManagedObjectDestruction.ScheduleDestruction(customer);
            }
        }

        customersList.Clear();
    }
}
