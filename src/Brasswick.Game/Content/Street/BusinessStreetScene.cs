using System.Numerics;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Business;
using Brasswick.Game.Content.Scenes;
using Brasswick.Game.Core;
using Brasswick.Game.Core.MyPooler;
using Brasswick.Game.Player;

namespace Brasswick.Game.Content.Street;

/// <summary>
/// Builds the business street: the controller that saves, the street manager with its rooms, the
/// cash pool, the shop computer, the chef, the camera and the street's screen.
/// </summary>
public static class BusinessStreetScene
{
    public const string Name = "BusinessStreet";
    public const string CashTag = "Cash";

    /// <summary>The shop's desk: in the gap between the cafe and the guest room, clear of the view past the player.</summary>
    public static readonly Vector3 ComputerAt = new(-5.5f, 0f, 4.5f);

    public static void Build()
    {
        KeptServices.Ensure();
        BusinessItemSpawner.templateOf = ShopItemModels.Get;
        StoreItemsValuse.spriteOf = ShopItemSprites.For;
        var managers = new GameObject("GameController");
        var controller = managers.AddComponent<GameController>();
        managers.AddComponent<ManagedObjectDestruction>();
        var street = managers.AddComponent<BusinessStreetManager>();
        var coins = managers.AddComponent<CoinMover>();
        CashPool(managers.Transform);
        Ground();
        foreach (var room in StreetRooms.Rooms)
        {
            street.businesses.Add(StreetRooms.Build(room));
        }

        var computer = ComputerDesk.Build(ComputerAt);
        var labels = street.businesses.SelectMany(b => b.GetComponentsInChildren<Canvas>(true)).Where(c => c.RenderMode == CanvasRenderMode.WorldSpace);
        var walker = StreetWalker.Place(labels);
        controller.followGameObject = walker.Character.Transform;
        var cash = managers.AddComponent<ControlsManagerTopDown>();
        cash.playerCenterPoint = StreetWalker.CentrePoint(walker);
        // Collected piles reach the player quickly, before he has walked out of the circle.
        cash.playerPickCashDuration = 0.5f;
        managers.AddComponent<CashThrowManager>().playerCenterPoint = cash.playerCenterPoint;
        managers.AddComponent<CoinFlights>().coins = coins;
        var screen = StreetScreenLayout.Build(computer);
        walker.Controls.GameObject.AddComponent<StreetUseKey>().screen = screen;
    }

    /// <summary>Unseen walls round the street's ground, so the player cannot walk off the edge of the world.</summary>
    private static void Edges()
    {
        foreach (var (name, at, size) in (ReadOnlySpan<(string, Vector3, Vector3)>)
        [
            ("EdgeFront", new Vector3(0f, 1.5f, 8.25f), new Vector3(40f, 3f, 0.5f)),
            ("EdgeBack", new Vector3(0f, 1.5f, -12.25f), new Vector3(40f, 3f, 0.5f)),
            ("EdgeLeft", new Vector3(20.25f, 1.5f, -2f), new Vector3(0.5f, 3f, 20f)),
            ("EdgeRight", new Vector3(-20.25f, 1.5f, -2f), new Vector3(0.5f, 3f, 20f)),
        ])
        {
            var edge = new GameObject(name);
            edge.Transform.Position = at;
            // Out of the hover ray's way and the camera's: only the character bumps into it.
            edge.Layer = TriggerArea.IgnoreRaycastLayer;
            edge.AddComponent<BoxCollider>().Size = size;
        }
    }

    private static void CashPool(Transform parent)
    {
        var holder = new GameObject("CashPooler", parent);
        var pooler = holder.AddComponent<ObjectPooler>();
        pooler.shouldDestroyOnLoad = true;
        pooler.pools.Add(new Pool { tag = CashTag, prefabs = [CashNote.Template], amount = 24, shouldExpandPool = true, extensionLimit = 64 });
        pooler.CreatePools();
    }

    private static void Ground()
    {
        var ground = Primitives.Box(null, new Vector3(40f, 0.1f, 20f), Color.Hex("#9aa0a6"), new Vector3(0, -0.05f, -2f), "Street");
        ground.AddComponent<BoxCollider>().Size = Vector3.One;
        Edges();
        // A verge round the street, so the view past its edge shows ground rather than sky.
        Primitives.Box(null, new Vector3(90f, 0.1f, 70f), Color.Hex("#7d9a5e"), new Vector3(0, -0.12f, -2f), "Verge");
        Primitives.Box(null, new Vector3(40f, 0.02f, 3f), Color.Hex("#5f646b"), new Vector3(0, 0.01f, 7f), "Road");
        var sun = new GameObject("Sun");
        sun.Transform.Rotation = Euler.ToQuaternion(55, 150, 0);
        sun.AddComponent<Light>();
    }
}
