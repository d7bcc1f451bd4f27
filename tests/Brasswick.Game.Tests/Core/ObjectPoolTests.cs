/*
 * Checks ObjectPooler with small pools built from named templates, so an object's name tells which
 * template made it. Pooler creates the component, hands it the pools and calls CreatePools; the
 * tests then take pieces with GetFromPool, return them with DiscardToPool and inspect the pooler's
 * dictionaries.
 */
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Core.MyPooler;

namespace Brasswick.Game.Tests.Core;

/// <summary>The object pools: templates in turn, the growth limit, returns and resets.</summary>
public sealed class ObjectPoolTests
{
    private static Template Named(string name) => new(name, () =>
    {
        var o = new GameObject(name);
        o.AddComponent<GenericObject>().poolTag = "Cash";
        return o;
    });

    /// <summary>
    /// The pools are assigned before CreatePools is called, because that call fills the
    /// dictionaries from them.
    /// </summary>
    private static ObjectPooler Pooler(params Pool[] pools)
    {
        var pooler = new GameObject("pooler").AddComponent<ObjectPooler>();
        pooler.pools = pools.ToList();
        pooler.CreatePools();
        return pooler;
    }

    [Fact]
    public void Templates_are_used_in_turn_and_growth_is_limited_over_all_pools()
    {
        using var f = new GameFixture(loadRestaurant: false);
        var pooler = Pooler(
            new Pool { tag = "Cash", prefabs = [Named("t0"), Named("t1")], amount = 5, extensionLimit = 2 },
            new Pool { tag = "Coin", prefabs = [Named("c")], amount = 0, extensionLimit = 2 });
        // Five pieces from two templates alternate, starting with the first: t0, t1, t0, t1, t0.
        Assert.Equal(["t0", "t1", "t0", "t1", "t0"], pooler.poolDictionary["Cash"].Select(o => o.Name).ToArray());

        // Coin starts empty, so these two pieces are both growth and use up the limit of 2. The
        // five Cash pieces come from stock. A sixth would need growth, and gets null although Cash
        // itself has not grown yet.
        Assert.NotNull(pooler.GetFromPool("Coin", Vector3.Zero, Quaternion.Identity, null));
        Assert.NotNull(pooler.GetFromPool("Coin", Vector3.Zero, Quaternion.Identity, null));
        for (int i = 0; i < 5; i++)
        {
            pooler.GetFromPool("Cash", Vector3.Zero, Quaternion.Identity, null);
        }

        Assert.Null(pooler.GetFromPool("Cash", Vector3.Zero, Quaternion.Identity, null));
        Assert.Null(pooler.GetFromPool("Nope", Vector3.Zero, Quaternion.Identity, null));
    }

    [Fact]
    public void A_returned_piece_is_handed_out_once_and_a_reset_returns_only_pieces_still_out()
    {
        using var f = new GameFixture(loadRestaurant: false);
        var pooler = Pooler(new Pool { tag = "Cash", prefabs = [Named("t")], amount = 2, shouldExpandPool = false });
        var a = pooler.GetFromPool("Cash", Vector3.One, Quaternion.Identity, null)!;
        var b = pooler.GetFromPool("Cash", Vector3.One, Quaternion.Identity, null)!;
        // Both pieces are out and the pool may not expand, so the next request can only be met by
        // the piece just returned.
        a.GetComponent<GenericObject>()!.DiscardToPool();
        Assert.Same(a, pooler.GetFromPool("Cash", Vector3.Zero, Quaternion.Identity, null));
        b.GetComponent<GenericObject>()!.DiscardToPool();

        // Here a is out again and b is back. The reset must return a alone: a count of 3 would
        // mean b had been queued twice.
        pooler.ResetAllPools();
        Assert.Equal(2, pooler.poolDictionary["Cash"].Count);
        Assert.Empty(pooler.activeObjects["Cash"]);
        Assert.False(a.ActiveSelf);
    }
}
