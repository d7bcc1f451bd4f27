using Brasswick.Engine;

namespace Brasswick.Game.Business;

/// <summary>
/// The guests of a bought business: one is served every <see cref="secondsPerCustomer"/> of game
/// time, counts towards the next upgrade and leaves <see cref="cashPerCustomer"/> on the counter.
/// </summary>
public sealed class BusinessCustomers : Component
{
    public Business? business;
    public float secondsPerCustomer = 4f;
    public int cashPerCustomer = 20;
    public float timer;

    protected override void Update()
    {
        // A rate of 0 or less serves nobody rather than everybody at once.
        if (!business.IsAlive() || !business.isBusinessPurchased() || business.businessUpgradation.IsChoiceOpen || secondsPerCustomer <= 0f)
        {
            return;
        }

        timer += Time.DeltaTime;
        if (timer >= secondsPerCustomer)
        {
            timer = 0f;
            ServeOne(business);
        }
    }

    /// <summary>Counts one served guest and puts the payment on the counter.</summary>
    public void ServeOne(Business target)
    {
        target.businessSaveable.customerServingCount++;
        target.HandleCashSpawn(cashPerCustomer);
        target.CheckAndEnableUpgradeTrigger();
    }
}
