using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Player;

namespace Brasswick.Game.Content.Chef;

/// <summary>
/// The chef's animator controller: the eight state bools, one procedurally posed state per
/// animation state, the extinguisher states and one state per ride, with a transition into each
/// bool-marked state from any state while its bool is set.
/// </summary>
public static class ChefAnimator
{
    public const string Body = "Body";
    public const string LeftLeg = "LeftLeg";
    public const string RightLeg = "RightLeg";
    public const string LeftArm = "LeftArm";
    public const string RightArm = "RightArm";

    /// <summary>The ride states, named after the vehicle kinds.</summary>
    public static readonly string[] VehicleStates = ["MonoWheel", "SpeedBoots", "HoverBoard", "Scooter", "Trolly"];

    public static AnimatorController Create()
    {
        var c = new AnimatorController();
        foreach (var name in PlayerMovement.AnimatorBools)
        {
            c.AddParameter(name, AnimatorParameterType.Bool);
        }

        var walk = Poses.Walk(LeftLeg, RightLeg, LeftArm, RightArm, Body);
        var carry = Poses.Hold((LeftArm, new Vector3(-75, 0, 0)), (RightArm, new Vector3(-75, 0, 0)));

        // Arms raised forward and up, hands under the near rim of what is held up at the carry point.
        var tray = Poses.Hold((LeftArm, new Vector3(-130, 0, 0)), (RightArm, new Vector3(-130, 0, 0)));
        var walkLegs = Poses.Walk(LeftLeg, RightLeg, "-", "-", Body);
        var scrub = Poses.Combine(carry, Poses.Repeat(RightArm, Vector3.UnitZ, 35f, 2.5f));
        var chop = Poses.Combine(Poses.Hold((LeftArm, new Vector3(-60, 0, 0))), Poses.Repeat(RightArm, Vector3.UnitX, -55f, 3f));
        var stir = Poses.Combine(Poses.Hold((LeftArm, new Vector3(-50, 0, 0))), Poses.Repeat(RightArm, Vector3.UnitY, 40f, 1.2f));
        var spray = Poses.Hold((LeftArm, new Vector3(-85, 0, 0)), (RightArm, new Vector3(-85, 0, 0)));
        var breathe = Poses.Repeat(Body, Vector3.UnitX, 2f, 0.4f);

        var marked = new (string Bool, string State)[]
        {
            ("idle", "idle"), ("walk", "Walk"), ("cleaning", "Cleaning"), ("cleaningWalk", "Cleaning With Walk"),
            ("IdlePicking", "idle with Tray"), ("walkPicking", "Running with Tray"), ("isCutting", "Cutting"), ("isCooking", "Cooking"),
        };
        c.DefaultState = c.AddState("idle", 1f, true, breathe);
        c.AddState("Walk", 1f, true, walk);
        c.AddState("Cleaning", 1f, true, scrub);
        c.AddState("Cleaning With Walk", 1f, true, Poses.Combine(walkLegs, scrub));
        c.AddState("idle with Tray", 1f, true, Poses.Combine(breathe, tray));
        c.AddState("Running with Tray", 1f, true, Poses.Combine(walkLegs, tray));
        c.AddState("Cutting", 0.6f, true, chop);
        c.AddState("Cooking", 1f, true, stir);
        c.AddState("IdleExtinguisher", 1f, true, spray);
        c.AddState("Walking", 1f, true, walk);
        foreach (var ride in VehicleStates)
        {
            c.AddState(ride, 1f, true, carry);
        }

        Connect(c, marked);

        c.FindState("Cutting")!.AddEvent("PlayCuttingSoundOnAnimEvent", 0.5f, normalized: true);
        return c;
    }

    /// <summary>
    /// The bools drive the eight states; a state played directly (the extinguisher, a ride) holds
    /// until it is played away, and "Walking" (extinguisher put away) hands back to the bools.
    /// </summary>
    private static void Connect(AnimatorController c, (string Bool, string State)[] marked)
    {
        foreach (var (boolName, target) in marked)
        {
            foreach (var source in marked.Select(m => m.State).Append("Walking"))
            {
                if (source != target)
                {
                    c.AddTransition(source, target).When(boolName);
                }
            }
        }
    }
}
