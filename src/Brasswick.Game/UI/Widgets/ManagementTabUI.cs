using Brasswick.Engine;

namespace Brasswick.Game.UI;

/// <summary>The contents of one tab of a management screen; the screens derived from it fill in what each step does.</summary>
public class ManagementTabUI : Component
{
    public virtual void InitializeTab()
    {
    }

    public virtual void SetMangementTabBtns()
    {
    }

    public virtual void OnSelectBtn(int _index)
    {
    }

    public virtual void OnSetPanelBtns()
    {
    }

    public virtual void ResetPopUpPanels()
    {
    }
}
