using Brasswick.Engine;

namespace Brasswick.Game.Business;

/// <summary>The counter's collect circle: it knows its business and marks the chef standing in it; stepping in collects the counter.</summary>
public sealed class CashStashTrigger : TriggerArea
{
    public int mainBusinessId;
    public bool isInCashrStashTrigger;

    public override void SetAreaId(int _areaId) => areaId = _areaId;

    public override void SetBusinessForPurchase(Business _business) => businessForPurchase = _business;

    public void SetMainBusinessId(int _businessId) => mainBusinessId = _businessId;

    protected override void OnPlayerEntered()
    {
        isInCashrStashTrigger = true;
        businessForPurchase.Alive()?.OnCollectCash();
    }

    protected override void OnPlayerLeft() => isInCashrStashTrigger = false;

    protected override void OnDisable()
    {
        base.OnDisable();
        isInCashrStashTrigger = false;
    }
}
