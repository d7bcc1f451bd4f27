using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Restaurant.Customers;

namespace Brasswick.Game.Content.Customers;

/// <summary>
/// The customers' animator: the integer "move" picks standing (0), walking (1) or sitting (2),
/// each a procedural pose over the body's joints. One controller is shared by every customer.
/// </summary>
public static class CustomerAnimation
{
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Sit = "Sit";

    // Built once per process and shared by every game (and parallel tests): it is not changed after building.
    private static readonly Lazy<AnimatorController> Built = new(Build);

    public static AnimatorController Controller => Built.Value;

    private static AnimatorController Build()
    {
        var c = new AnimatorController();
        c.AddParameter(Customer.MoveParameter, AnimatorParameterType.Int);
        c.AddState(Idle, 2.4f, true, IdlePose);
        c.AddState(Walk, 0.7f, true, Poses.Walk("LeftLeg", "RightLeg", "LeftArm", "RightArm", "Body", 1.4f, 28f, 0.035f));
        c.AddState(Sit, 3f, true, SitPose);
        string[] states = { Idle, Walk, Sit };
        for (int from = 0; from < states.Length; from++)
        {
            for (int to = 0; to < states.Length; to++)
            {
                if (from != to)
                {
                    c.AddTransition(states[from], states[to]).When(Customer.MoveParameter, AnimatorConditionMode.Equals, to);
                }
            }
        }

        return c;
    }

    // A slow breath and a little sway of the arms while standing.
    private static void IdlePose(PoseContext pose)
    {
        pose.Offset("Body", new Vector3(0, Poses.Bob(pose.Time, 0.4f, 0.01f), 0));
        pose.Rotate("LeftArm", new Vector3(0, 0, -4f + Poses.Swing(pose.Time, 0.4f, 2f)));
        pose.Rotate("RightArm", new Vector3(0, 0, 4f - Poses.Swing(pose.Time, 0.4f, 2f)));
    }

    // Seated on the chair: body lowered to seat height, thighs forward, shins down, arms on the table.
    private static void SitPose(PoseContext pose)
    {
        pose.Offset("Body", new Vector3(0, -CustomerTemplates.SeatDrop, 0));
        pose.Rotate("LeftLeg", new Vector3(-90f, 0, 0));
        pose.Rotate("RightLeg", new Vector3(-90f, 0, 0));
        pose.Rotate("LeftShin", new Vector3(90f, 0, 0));
        pose.Rotate("RightShin", new Vector3(90f, 0, 0));
        pose.Rotate("LeftArm", new Vector3(-55f + Poses.Swing(pose.Time, 0.33f, 3f), 0, 0));
        pose.Rotate("RightArm", new Vector3(-55f - Poses.Swing(pose.Time, 0.33f, 3f), 0, 0));
        pose.Rotate("Head", new Vector3(Poses.Swing(pose.Time, 0.33f, 4f), 0, 0));
    }
}
