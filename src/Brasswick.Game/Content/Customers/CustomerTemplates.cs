using System.Numerics;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Player;
using Brasswick.Game.Restaurant.Customers;

namespace Brasswick.Game.Content.Customers;

/// <summary>
/// The customer templates: four looks built from primitives, each with a navigation agent, the
/// "move" animator, a patience bar and dish icon floating over the head, and an anger puff shown
/// when patience runs out. Joints are named for the animator's poses.
/// </summary>
public static class CustomerTemplates
{
    /// <summary>How far the body drops from standing hip height to the chair seat.</summary>
    public const float SeatDrop = 0.4f;

    public static readonly CustomerLook[] Looks =
    {
        new("Bea", Color.Hex("#f1c6a0"), Color.Hex("#c8414b"), Color.Hex("#3b3f5c"), Color.Hex("#2b2b2b"), Color.Hex("#6b3e26"), HairStyle.Bun, 1.0f),
        new("Otto", Color.Hex("#d9a47c"), Color.Hex("#3f7cc4"), Color.Hex("#5a4a3a"), Color.Hex("#3a2a20"), Color.Hex("#e8a33c"), HairStyle.Cap, 1.06f),
        new("Mina", Color.Hex("#b8835c"), Color.Hex("#4f9e5a"), Color.Hex("#d9cba8"), Color.Hex("#8b3a3a"), Color.Hex("#1f1a17"), HairStyle.Bob, 0.95f),
        new("Rafe", Color.Hex("#8c5a3c"), Color.Hex("#e0b23a"), Color.Hex("#2f4a3a"), Color.Hex("#222222"), Color.Hex("#3b2a22"), HairStyle.Bald, 1.03f),
    };

    // Made once per process (thread-safe) and shared: templates are factories and hold no game state.
    private static readonly Lazy<Template[]> Made = new(() => Looks.Select(look => new Template("customer:" + look.Name, () => Build(look))).ToArray());

    /// <summary>One template per look, in order; the spawner uses them in turn.</summary>
    public static Template[] All => Made.Value;

    /// <summary>Builds one customer of <paramref name="look"/> at the origin, facing +Z.</summary>
    public static GameObject Build(CustomerLook look)
    {
        var root = new GameObject("Customer_" + look.Name) { Tag = TriggerDetecter.CustomerTag };
        root.Transform.LocalScale = new Vector3(look.Height);
        // Doors see customers through their trigger volumes; a trigger on a kinematic body opens them without pushing anything.
        var body = root.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        var presence = root.AddComponent<CapsuleCollider>();
        presence.IsTrigger = true;
        presence.Radius = 0.3f;
        presence.Height = 1.6f;
        presence.Center = new Vector3(0, 0.8f, 0);
        var customer = root.AddComponent<Customer>();
        customer.customerName = look.Name;
        var agent = root.AddComponent<NavMeshAgent>();
        agent.Speed = customer.customerSpeed;
        agent.AngularSpeed = 540f;
        agent.Acceleration = 12f;
        agent.Enabled = false;
        root.AddComponent<Animator>().Controller = CustomerAnimation.Controller;

        BuildBody(root.Transform, look);
        customer.angerVfx = BuildAngerPuff(root.Transform);
        BuildHeadCanvas(root.Transform, customer);
        return root;
    }

    private static void BuildBody(Transform root, CustomerLook look)
    {
        var body = Primitives.Group(root, "Body");
        foreach (float side in new[] { -1f, 1f })
        {
            string name = side < 0 ? "Left" : "Right";
            var thigh = Primitives.Group(body.Transform, name + "Leg", new Vector3(0.1f * side, 0.85f, 0));
            Primitives.Capsule(thigh.Transform, 0.15f, 0.45f, look.Legs, new Vector3(0, -0.2f, 0), name + "Thigh");
            var shin = Primitives.Group(thigh.Transform, name + "Shin", new Vector3(0, -0.42f, 0));
            Primitives.Capsule(shin.Transform, 0.13f, 0.42f, look.Legs, new Vector3(0, -0.2f, 0), name + "Calf");
            Primitives.Box(shin.Transform, new Vector3(0.13f, 0.07f, 0.24f), look.Shoes, new Vector3(0, -0.4f, 0.05f), name + "Shoe");

            var arm = Primitives.Group(body.Transform, name + "Arm", new Vector3(0.26f * side, 1.36f, 0));
            Primitives.Capsule(arm.Transform, 0.11f, 0.55f, look.Top, new Vector3(0, -0.24f, 0), name + "Sleeve");
            Primitives.Sphere(arm.Transform, 0.1f, look.Skin, new Vector3(0, -0.54f, 0), name + "Hand");
        }

        Primitives.Capsule(body.Transform, 0.44f, 0.62f, look.Top, new Vector3(0, 1.12f, 0), "Torso");
        var head = Primitives.Group(body.Transform, "Head", new Vector3(0, 1.5f, 0));
        Primitives.Cylinder(head.Transform, 0.12f, 0.1f, look.Skin, new Vector3(0, -0.06f, 0), "Neck");
        Primitives.Sphere(head.Transform, 0.3f, look.Skin, new Vector3(0, 0.1f, 0), "Face");
        Primitives.Sphere(head.Transform, 0.04f, Color.Hex("#2a1d17"), new Vector3(-0.06f, 0.14f, 0.135f), "LeftEye");
        Primitives.Sphere(head.Transform, 0.04f, Color.Hex("#2a1d17"), new Vector3(0.06f, 0.14f, 0.135f), "RightEye");
        Primitives.Box(head.Transform, new Vector3(0.08f, 0.02f, 0.02f), Color.Hex("#a8524a"), new Vector3(0, 0.04f, 0.145f), "Mouth");
        BuildHair(head.Transform, look);
    }

    private static void BuildHair(Transform head, CustomerLook look)
    {
        switch (look.Style)
        {
            case HairStyle.Bun:
                Primitives.Ellipsoid(head, new Vector3(0.32f, 0.2f, 0.32f), look.HairColor, new Vector3(0, 0.2f, -0.02f), "Hair");
                Primitives.Sphere(head, 0.14f, look.HairColor, new Vector3(0, 0.3f, -0.1f), "HairBun");
                break;
            case HairStyle.Cap:
                Primitives.Cylinder(head, 0.31f, 0.1f, look.HairColor, new Vector3(0, 0.24f, 0), "Cap");
                Primitives.Box(head, new Vector3(0.22f, 0.02f, 0.14f), look.HairColor, new Vector3(0, 0.2f, 0.17f), "CapPeak");
                break;
            case HairStyle.Bob:
                Primitives.Ellipsoid(head, new Vector3(0.34f, 0.3f, 0.34f), look.HairColor, new Vector3(0, 0.15f, -0.03f), "Hair");
                break;
            case HairStyle.Bald:
                Primitives.Box(head, new Vector3(0.2f, 0.03f, 0.02f), Color.Hex("#20242a"), new Vector3(0, 0.15f, 0.15f), "Glasses");
                break;
        }
    }

    // Two red puffs over the head that read as "angry" from the gameplay camera.
    private static GameObject BuildAngerPuff(Transform root)
    {
        var puff = Primitives.Group(root, "AngerVfx", new Vector3(0, 2.0f, 0));
        Primitives.Sphere(puff.Transform, 0.16f, Color.Hex("#e2362b"), new Vector3(-0.1f, 0, 0), "PuffLeft");
        Primitives.Sphere(puff.Transform, 0.12f, Color.Hex("#f25a3a"), new Vector3(0.1f, 0.06f, 0), "PuffRight");
        puff.SetActive(false);
        return puff;
    }

    // The world-space canvas over the head: a patience bar under the ordered dish's icon.
    private static void BuildHeadCanvas(Transform root, Customer customer)
    {
        var canvas = Ui.WorldCanvas("CustomerCanvas", root, new Vector2(120, 130), new Vector3(0, 2.05f, 0), 0.006f)
            .Add(
                Ui.Image("Bubble", null, new Color(1f, 1f, 1f, 0.92f), 96, 96).Pos(0, 18).Keep(out var bubble),
                Ui.Image("DishIcon", null, Color.White, 78, 78).Pos(0, 18).Keep(out Image dish),
                Ui.Image("PatienceBack", null, new Color(0.1f, 0.1f, 0.12f, 0.85f), 110, 16).Pos(0, -50),
                Ui.Image("PatienceFill", null, Customer.PatienceFull, 104, 10).Pos(0, -50).Keep(out Image fill));
        canvas.Object.Transform.SetParent(root, false);
        bubble.GetComponent<Image>()!.Shape = ImageShape.Circle;
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 1f;
        customer.customerCanvas = canvas.Object;
        customer.orderedRecipeImage = dish;
        customer.patienceBarImage = fill;
    }
}
