/*
 * Shows one heading and clones each product's own button into the grid, leaving the clone on the
 * product as displayBtnRef.
 */
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.UI;

namespace Brasswick.Game.Rewards;

/// <summary>A group of the store's offers of one reward kind, under one heading.</summary>
public sealed class CurrencyGroupPanel : Component
{
    public Text? heading;
    public Transform? gridContainer;

    public void SetHeadingName(string _headingName)
    {
        if (!string.IsNullOrEmpty(_headingName) && heading.IsAlive())
        {
            UiHelpers.SetText(heading, _headingName);
        }
    }

    public void AddCurrency(InAppProduct _product)
    {
        if (_product.iapBtnRef == null)
        {
            return;
        }

        // Without a grid the button goes under the panel itself; displayBtnRef is set first, so
        // OnInitializeIAPBtn receives a product that already points to its clone.
        _product.displayBtnRef = Instantiate(_product.iapBtnRef, gridContainer ?? Transform);
        _product.displayBtnRef.GetComponent<InAppBtn>()?.OnInitializeIAPBtn(_product);
    }
}
