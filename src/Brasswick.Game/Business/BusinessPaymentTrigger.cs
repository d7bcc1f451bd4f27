using Brasswick.Engine;
using Brasswick.Game.Core;

namespace Brasswick.Game.Business;

/// <summary>
/// A purchase or upgrade circle: while the chef stands in it and it is enabled, it moves money from
/// the profile's wallet into its business every <see cref="TriggerArea.spendInterval"/>, a value
/// step at a time, never more than is owed or in the wallet. Once the price is paid it buys the
/// business or opens the upgrade's choice.
/// </summary>
public sealed class BusinessPaymentTrigger : TriggerArea
{
    public override void SetAreaId(int _areaId) => areaId = _areaId;

    public override void SetBusinessForPurchase(Business _business) => businessForPurchase = _business;

    /// <summary>The next payment: the price's value step, clamped to what is owed and to the balance.</summary>
    public static int NextPayment(int price, int remaining, int balance) =>
        Math.Max(0, Math.Min(BusinessValueStep.For(price), Math.Min(remaining, balance)));

    protected override void Update()
    {
        base.Update();
        if (!isEnterTrigger || !isTriggerEnabled || !businessForPurchase.IsAlive())
        {
            return;
        }

        spendTimer += Time.DeltaTime;
        if (spendTimer < spendInterval)
        {
            return;
        }

        spendTimer = 0f;
        PayOneStep(businessForPurchase);
    }

    protected override void OnPlayerEntered()
    {
        spendTimer = 0f;
        if (remainingPrice <= 0)
        {
            Complete();
        }
    }

    protected override void OnPlayerLeft() => spendTimer = 0f;

    private void PayOneStep(Business business)
    {
        var wallet = PlayerDataManager.instance.Alive();
        int amount = NextPayment(totalPurchasePrice, remainingPrice, wallet?.playerData.playerCash ?? 0);
        // Nothing to pay: a paid circle completes on entering it, never again while the chef stays (a cancelled choice stays closed).
        if (amount <= 0)
        {
            StopVibrationLoop();
            return;
        }

        wallet!.UpdateCash(-amount);
        business.OnSpendCashForBusinessPurchase(amount);
        remainingPrice -= amount;
        StartVibrationLoop();
        // The note thrown from the player into the circle shows the payment.
        CashThrowManager.Instance.Alive()?.SpawnCashFromPlayerToStash(1, Transform);
        if (cashDropSoundTimer >= 0.2f)
        {
            cashDropSoundTimer = 0f;
            SoundController.instance.Alive()?.OnPlayCashDropSound();
        }

        FillCashImage(totalPurchasePrice, remainingPrice);
        CircleTexts.SetOwed(cashText, remainingPrice);
        if (remainingPrice <= 0)
        {
            Complete();
        }
    }

    private void Complete()
    {
        StopVibrationLoop();
        var business = businessForPurchase.Alive();
        if (business == null)
        {
            return;
        }

        if (relatedTo == ObjectRelavance.PurchaseBusiness)
        {
            business.OnPurchaseBusiness();
        }
        else if (relatedTo == ObjectRelavance.UpdateBusiness && business.CanUpgradeBusiness())
        {
            business.ShowUpgradeVariationChoices();
        }
    }
}
