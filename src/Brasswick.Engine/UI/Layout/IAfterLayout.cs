namespace Brasswick.Engine.UI;

/// <summary>A component that adjusts its subtree once the subtree's rects are placed (scroll clamping).</summary>
internal interface IAfterLayout
{
    void AfterLayout();
}
