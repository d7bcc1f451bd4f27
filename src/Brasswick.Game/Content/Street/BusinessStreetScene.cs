using System.Numerics;
using Brasswick.Engine;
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

    /// <summary>Where the street's follow camera sits relative to the chef.</summary>
    public static readonly Vector3 StreetFollowOffset = new(0f, 11f, 4f);

    public static void Build()
    {
        KeptServices.Ensure();
        BusinessItemSpawner.templateOf = ShopItemModels.Get;
        StoreItemsValuse.spriteOf = ShopItemSprites.For;
        var managers = new GameObject("GameController");
        var controller = managers.AddComponent<GameController>();
        managers.AddComponent<ManagedObjectDestruction>();
        var street = managers.AddComponent<BusinessStreetManager>();
        managers.AddComponent<CoinMover>();
        CashPool(managers.Transform);
        Ground();
        foreach (var room in StreetRooms.Rooms)
        {
            street.businesses.Add(StreetRooms.Build(room));
        }

        var computer = ComputerDesk.Build(new Vector3(0f, 0f, 4.5f));
        var chef = StreetChef.Place();
        controller.followGameObject = chef.Transform;
        var camera = CameraRig.Build(chef.Transform);

        // The rooms stand behind the chef, so the street's view aims past him at their fronts.
        if (camera.vCam != null)
        {
            camera.vCam.FollowOffset = StreetFollowOffset;
            camera.vCam.Transform.Position = chef.Transform.Position + StreetFollowOffset;
        }

        managers.AddComponent<ControlsManagerTopDown>();
        StreetScreenLayout.Build(computer);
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
        Primitives.Box(null, new Vector3(40f, 0.02f, 3f), Color.Hex("#5f646b"), new Vector3(0, 0.01f, 7f), "Road");
        var sun = new GameObject("Sun");
        sun.Transform.Rotation = Euler.ToQuaternion(55, 150, 0);
        sun.AddComponent<Light>();
    }
}
