using Brasswick.Engine;

namespace Brasswick.Game.Business;

/// <summary>One furnishing choice of an upgrade level: its inside and outside looks and the items it places.</summary>
public sealed class BusinessVariation
{
    public string variationName = "";
    public Sprite? variationIcon;
    public string description = "";
    public int diamondRequired;
    public int addRequired;
    public GameObject? businessInnerObjects;
    public GameObject? businessOuterObjects;
    public bool activeVaraition;
    public bool isPremiumVariation;
    public List<BusinessUpdationProperities> businessUpationProperities = new();
}
