using Brasswick.Engine;

namespace Brasswick.Game.Core.MyPooler;

/// <summary>Authored definition of one pool: its tag, the templates used in turn, and its growth rule.</summary>
public sealed class Pool
{
    public string tag = "";
    public List<Template> prefabs = new();
    public int amount;
    public bool shouldExpandPool = true;

    /// <summary>0 or less: no limit. Compared with the growth count shared by all pools.</summary>
    public int extensionLimit;
}
