using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Content.Kitchen;
using Brasswick.Game.Player;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Content.Chef;

/// <summary>
/// The chef: a capsule body on a rigid body, the carry slot with its hold point held out in front
/// at shoulder height, the movement with its animator (procedural poses on the limb joints), the
/// knife shown while cutting, the extinguisher and the footstep dust.
/// </summary>
public static class ChefTemplate
{
    public const string Name = "Chef";
    public const float Radius = 0.3f;

    /// <summary>
    /// Where a carried item sits: held up in front, level with his hat band. The camera looks down
    /// on the kitchen from the dining side at 35° to 50°, so an item at the chest hid behind his
    /// head and hat whenever he walked away from it; from here the line to the camera clears the hat.
    /// </summary>
    public static readonly Vector3 CarryPoint = new(0, 1.7f, 0.7f);

    public static readonly Template Template = new(Name, Build);

    private static GameObject Build()
    {
        var root = new GameObject(Name) { Tag = "Player" };
        var body = root.AddComponent<Rigidbody>();
        body.UseGravity = false;
        body.CornerSlip = 0.2f; // he slips round a counter's corner he overhangs by two thirds of his radius or more
        body.Constraints = RigidbodyConstraints.FreezeRotation | RigidbodyConstraints.FreezePositionY;
        var capsule = root.AddComponent<CapsuleCollider>();
        capsule.Radius = Radius;
        capsule.Height = 1.6f;
        capsule.Center = new Vector3(0, 0.8f, 0);

        var joints = BuildModel(root.Transform);
        var inventory = root.AddComponent<PlayerInventory>();
        inventory.holdPoint = Primitives.Group(root.Transform, "HoldPoint", CarryPoint).Transform;

        var animator = root.AddComponent<Animator>();
        animator.Controller = ChefAnimator.Create();
        var movement = root.AddComponent<PlayerMovement>();
        movement.animator = animator;
        movement.rigidBody = body;
        movement.playerKnife = Knife(joints.RightHand);
        movement.playerKnife.SetActive(false);

        var vfx = root.AddComponent<PlayerVFXManager>();
        vfx.footStepVfx = Effects.FootstepDust(root.Transform);
        vfx.monoWheelVfx = Effects.WheelSparks(root.Transform);
        vfx.moneySpendingVfx = Effects.CoinBurst(root.Transform);
        movement.currenParticleSystem = vfx.footStepVfx;

        var extinguisher = root.AddComponent<FireExtinguisher>();
        var sprayPoint = Primitives.Group(root.Transform, "ExtinguisherPoint", new Vector3(0, 1.0f, 0.45f));
        extinguisher.fireExtinguisher = ExtinguisherModel(sprayPoint.Transform);
        extinguisher.fireExtinguisherParticle = Effects.ExtinguisherSpray(extinguisher.fireExtinguisher.Transform);
        return root;
    }

    private sealed record Joints(Transform RightHand);

    private static Joints BuildModel(Transform root)
    {
        var body = Primitives.Group(root, ChefAnimator.Body);
        var legL = Primitives.Group(body.Transform, ChefAnimator.LeftLeg, new Vector3(-0.12f, 0.7f, 0));
        var legR = Primitives.Group(body.Transform, ChefAnimator.RightLeg, new Vector3(0.12f, 0.7f, 0));
        foreach (var leg in new[] { legL, legR })
        {
            Primitives.Capsule(leg.Transform, 0.17f, 0.66f, KitchenPalette.Trousers, new Vector3(0, -0.33f, 0), "Leg");
            Primitives.Box(leg.Transform, new Vector3(0.16f, 0.09f, 0.26f), KitchenPalette.Shoe, new Vector3(0, -0.66f, 0.05f), "Shoe");
        }

        Primitives.Capsule(body.Transform, 0.5f, 0.75f, KitchenPalette.ChefWhite, new Vector3(0, 1.05f, 0), "Torso");
        Primitives.Box(body.Transform, new Vector3(0.4f, 0.45f, 0.04f), KitchenPalette.Apron, new Vector3(0, 0.92f, 0.24f), "Apron");
        Primitives.Sphere(body.Transform, 0.05f, KitchenPalette.SteelDark, new Vector3(0, 1.22f, 0.25f), "Button");
        var head = Primitives.Group(body.Transform, "Head", new Vector3(0, 1.55f, 0));
        Primitives.Sphere(head.Transform, 0.34f, KitchenPalette.Skin, Vector3.Zero, "Face");
        Primitives.Sphere(head.Transform, 0.05f, KitchenPalette.Shoe, new Vector3(-0.07f, 0.03f, 0.15f), "EyeL");
        Primitives.Sphere(head.Transform, 0.05f, KitchenPalette.Shoe, new Vector3(0.07f, 0.03f, 0.15f), "EyeR");
        Primitives.Box(head.Transform, new Vector3(0.16f, 0.03f, 0.03f), KitchenPalette.WoodDark, new Vector3(0, -0.05f, 0.16f), "Moustache");
        Primitives.Cylinder(head.Transform, 0.3f, 0.2f, KitchenPalette.ChefWhite, new Vector3(0, 0.2f, 0), "HatBand");
        Primitives.Sphere(head.Transform, 0.38f, KitchenPalette.ChefWhite, new Vector3(0, 0.38f, 0), "HatPuff");
        Primitives.Box(head.Transform, new Vector3(0.4f, 0.03f, 0.05f), KitchenPalette.Apron, new Vector3(0, -0.22f, 0.05f), "Neckerchief");

        Transform? rightHand = null;
        foreach (var (name, x) in new[] { (ChefAnimator.LeftArm, -0.3f), (ChefAnimator.RightArm, 0.3f) })
        {
            var arm = Primitives.Group(body.Transform, name, new Vector3(x, 1.3f, 0));
            Primitives.Capsule(arm.Transform, 0.14f, 0.55f, KitchenPalette.ChefWhite, new Vector3(0, -0.25f, 0), "Sleeve");
            var hand = Primitives.Sphere(arm.Transform, 0.13f, KitchenPalette.Skin, new Vector3(0, -0.55f, 0), "Hand");
            if (x > 0)
            {
                rightHand = hand.Transform;
            }
        }

        return new Joints(rightHand!);
    }

    private static GameObject Knife(Transform hand)
    {
        var knife = Primitives.Group(hand, "Knife", new Vector3(0, -0.02f, 0.08f));
        Primitives.Box(knife.Transform, new Vector3(0.03f, 0.03f, 0.1f), KitchenPalette.WoodDark, Vector3.Zero, "Handle");
        Primitives.Box(knife.Transform, new Vector3(0.01f, 0.05f, 0.18f), KitchenPalette.Steel, new Vector3(0, 0.01f, 0.14f), "Blade");
        return knife;
    }

    private static GameObject ExtinguisherModel(Transform at)
    {
        var model = Primitives.Group(at, "Extinguisher", new Vector3(0, -0.1f, 0));
        Primitives.Cylinder(model.Transform, 0.16f, 0.42f, KitchenPalette.Extinguisher, Vector3.Zero, "Tank");
        Primitives.Cylinder(model.Transform, 0.06f, 0.08f, KitchenPalette.Burner, new Vector3(0, 0.25f, 0), "Valve");
        var nozzle = Primitives.Cylinder(model.Transform, 0.04f, 0.22f, KitchenPalette.Burner, new Vector3(0, 0.27f, 0.12f), "Nozzle");
        nozzle.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        return model;
    }
}
