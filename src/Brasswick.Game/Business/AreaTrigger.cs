using Brasswick.Engine;

namespace Brasswick.Game.Business;

/// <summary>Marks a circle with the business area and sub-area it belongs to; entering it does nothing further.</summary>
public sealed class AreaTrigger : Component
{
    public int areaId;
    public int subAreaId = -1;
    public Business? triggerRelatedArea;

    public void SetTriggerId(int _id, int _subId)
    {
        areaId = _id;
        subAreaId = _subId;
    }

    public void SetTriggerAreaType(Business _areaType) => triggerRelatedArea = _areaType;
}
