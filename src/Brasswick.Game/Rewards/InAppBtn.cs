using Brasswick.Engine;
using Brasswick.Engine.UI;

namespace Brasswick.Game.Rewards;

/// <summary>The base of a store offer's button: its heading, reward line, picture and the offer it shows.</summary>
public class InAppBtn : Component
{
    public Text? headingTxt;
    public Text? rewardDesc;
    public Image? displayImg;
    public InAppProduct? productToBuy;

    public virtual void OnInitializeIAPBtn(InAppProduct _product)
    {
    }

    public virtual void OnSuccessPurchase()
    {
    }
}
