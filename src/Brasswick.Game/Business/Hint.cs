using Brasswick.Engine;

namespace Brasswick.Game.Business;

/// <summary>An authored hint of a business: its name, id and the item shown with it.</summary>
public sealed class Hint
{
    public string hintName = "";
    public int hintId;
    public Template? hintItem;
}
