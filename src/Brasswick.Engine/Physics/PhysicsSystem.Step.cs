/*
 * Advances the scene by one fixed step and collects the contacts that RaiseEvents turns into
 * callbacks. Kinematic bodies move first, then BuildEntries captures collider shapes into entries,
 * which the index lists point into. Dynamic bodies follow in turn through StepDynamic: rotate,
 * sweep with Slide, perhaps slip round a corner, then write the position once. During a sweep the
 * body's entries stay at the starting pose and an offset stands for the movement, so
 * RefreshBodyEntries must run before triggers are tested.
 */
using System.Numerics;

namespace Brasswick.Engine;

/// <summary>The fixed step: kinematic moves, dynamic bodies with substepped sliding, then events.</summary>
public sealed partial class PhysicsSystem
{
    /// <summary>
    /// Also widens the sweep in Slide, so that GatherCandidates finds the blockers RecordTouches
    /// will look for.
    /// </summary>
    private const float ContactSkin = 0.01f;
    /// <summary>
    /// With steps of at most 0.05, 64 of them cover 3.2 units; a longer displacement gets longer
    /// steps, not more.
    /// </summary>
    private const int MaxSubsteps = 64;
    private const int PushRounds = 4;

    /// <summary>
    /// In the order of colliders. The int lists hold indexes into this one, so they are valid only
    /// until the next BuildEntries.
    /// </summary>
    private readonly List<Entry> entries = new();
    private readonly List<int> blockers = new();
    /// <summary>
    /// Blockers near the body being swept; refilled by GatherCandidates for each Slide, then read
    /// by PushOut, RecordTouches and SlipRoundCorner.
    /// </summary>
    private readonly List<int> candidates = new();
    private readonly Dictionary<Rigidbody, List<int>> bodyEntries = new();
    private readonly Dictionary<ColliderPair, ContactPoint> stepContacts = new();
    private readonly List<WorldShape> slipOwn = new();
    private readonly List<WorldShape> slipBlockers = new();

    // Scratch lists reused by every step, so a step allocates nothing once the scene has settled.
    private readonly List<Rigidbody> stepBodies = new();
    private readonly List<int> ownSolid = new();

    /// <summary>Runs one physics step of <paramref name="dt"/> game seconds (normally called by the frame).</summary>
    public void Step(float dt)
    {
        stepBodies.Clear();
        stepBodies.AddRange(bodies);
        // Loops over a copy, because a change to bodies during the loop would make its enumerator
        // throw.
        foreach (var rb in stepBodies)
        {
            if (rb.IsKinematic)
            {
                MoveKinematic(rb);
            }
        }

        // Must follow the kinematic moves, so that dynamic bodies meet kinematic colliders at
        // their new poses.
        BuildEntries();
        stepContacts.Clear();
        stepBodies.Clear();
        stepBodies.AddRange(bodies);
        foreach (var rb in stepBodies)
        {
            if (!rb.IsKinematic && !rb.IsDestroyed)
            {
                StepDynamic(rb, dt);
            }
        }

        stepBodies.Clear();

        // FindTriggerOverlaps, called from RaiseEvents, reads shapes and bounds from entries,
        // which still show the poses before the slide.
        RefreshBodyEntries();
        RaiseEvents();
    }

    /// <summary>
    /// Sets the pose outright, with no sweep; a dynamic body now overlapped is pushed out when its
    /// own turn comes.
    /// </summary>
    private static void MoveKinematic(Rigidbody rb)
    {
        if (rb.PendingPosition is { } p)
        {
            rb.Transform.Position = p;
        }

        if (rb.PendingRotation is { } q)
        {
            rb.Transform.Rotation = q;
        }

        rb.ClearPending();
    }

    private void BuildEntries()
    {
        entries.Clear();
        blockers.Clear();
        foreach (var list in bodyEntries.Values)
        {
            list.Clear();
        }

        foreach (var c in colliders)
        {
            var rb = c.Body;
            // A collider whose body is not registered counts as static, and so becomes a blocker
            // unless it is a trigger.
            if (rb != null && !bodies.Contains(rb))
            {
                rb = null;
            }

            entries.Add(new Entry(c, rb, c.GetWorldShape(), c.GetWorldBounds()));
            int index = entries.Count - 1;
            if (rb != null)
            {
                if (!bodyEntries.TryGetValue(rb, out var own))
                {
                    bodyEntries[rb] = own = new List<int>();
                }

                own.Add(index);
            }

            // Solid colliders of dynamic bodies are left out, so dynamic bodies do not push each
            // other.
            if (!c.IsTrigger && (rb == null || rb.IsKinematic))
            {
                blockers.Add(index);
            }
        }
    }

    private void StepDynamic(Rigidbody rb, float dt)
    {
        if (rb.UseGravity)
        {
            // Velocity changes before it is used to move: from rest with dt 0.02 and default
            // gravity it becomes -0.1962, and the body falls about 0.0039 in this same step. The
            // setter drops frozen axes.
            rb.Velocity += Gravity * dt;
        }

        Rotate(rb, dt);
        var start = rb.Transform.Position;
        // A pending target replaces velocity for this step's movement. It has not passed through
        // the Velocity setter, hence the constraint call below.
        var displacement = rb.PendingPosition is { } target ? target - start : rb.Velocity * dt;
        rb.ClearPending();
        displacement = rb.ApplyPositionConstraints(displacement);

        var own = ownSolid;
        own.Clear();
        if (bodyEntries.TryGetValue(rb, out var list))
        {
            foreach (int i in list)
            {
                if (!entries[i].Collider.IsTrigger)
                {
                    own.Add(i);
                }
            }
        }

        // With only triggers, or no colliders, nothing can block the body, so it takes the whole
        // displacement.
        if (own.Count == 0)
        {
            rb.Transform.Position = start + displacement;
            return;
        }

        // Shapes were taken before the rotation; take them again so the sweep starts from the turned pose.
        foreach (int i in own)
        {
            var e = entries[i];
            entries[i] = e with { Shape = e.Collider.GetWorldShape(), Bounds = e.Collider.GetWorldBounds() };
        }

        var offset = Slide(rb, own, displacement);
        if (rb.CornerSlip > 0f)
        {
            offset = SlipRoundCorner(rb, own, displacement, offset);
        }

        rb.Transform.Position = start + offset;
    }

    /// <summary>The slide's help at convex corners (see <see cref="CornerSlip"/>), pushed out again in case the move touched something.</summary>
    private Vector3 SlipRoundCorner(Rigidbody rb, List<int> own, Vector3 displacement, Vector3 offset)
    {
        slipOwn.Clear();
        slipBlockers.Clear();
        foreach (int o in own)
        {
            slipOwn.Add(entries[o].Shape);
        }

        foreach (int c in candidates)
        {
            slipBlockers.Add(entries[c].Shape);
        }

        // Uses the candidates left by Slide, so it must run after it for the same body.
        var slipped = CornerSlip.Correct(slipOwn, slipBlockers, displacement, offset, rb.CornerSlip);
        if (slipped != offset)
        {
            var none = Vector3.Zero;
            // The zero step has nothing to lose here; only the offset, velocity and contacts can
            // change.
            PushOut(rb, own, ref slipped, ref none);
        }

        return slipped;
    }

    private static void Rotate(Rigidbody rb, float dt)
    {
        // A requested rotation wins over angular velocity, which then does not turn the body in
        // this step.
        if (rb.PendingRotation is { } q)
        {
            rb.Transform.Rotation = q;
            return;
        }

        var w = rb.AngularVelocity;
        float speed = w.Length();
        if (speed > 1e-6f)
        {
            // The turn is multiplied on the left, so it is about world axes; normalizing stops
            // rounding errors from building up over many steps. The speed test above keeps w /
            // speed from dividing by zero.
            rb.Transform.Rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(w / speed, speed * dt) * rb.Transform.Rotation);
        }
    }

    /// <summary>Moves the body's shapes along <paramref name="displacement"/> in substeps no longer than half its thinnest part, pushing out of blockers.</summary>
    private Vector3 Slide(Rigidbody rb, List<int> own, Vector3 displacement)
    {
        var sweep = entries[own[0]].Bounds;
        float thinnest = float.MaxValue;
        foreach (int i in own)
        {
            sweep = sweep.Encapsulate(entries[i].Bounds);
            var s = entries[i].Shape;
            // Radius and half extents are both measured from the middle, so this is half the
            // thickness of the thinnest shape.
            thinnest = MathF.Min(thinnest, s.IsRound ? s.Radius : MathF.Min(s.HalfExtents.X, MathF.Min(s.HalfExtents.Y, s.HalfExtents.Z)));
        }

        // Wide enough for the corner slip to look sideways as far as it may.
        sweep = sweep.Encapsulate(sweep with { Center = sweep.Center + displacement }).Expand((ContactSkin * 2f) + rb.CornerSlip);
        GatherCandidates(rb, own, sweep);

        float maxStep = Math.Clamp(thinnest * 0.5f, 0.005f, 0.05f);
        // A displacement of 0.12 with maxStep 0.05 gives 3 substeps of 0.04. A body at rest still
        // gets one, so a kinematic collider that moved into it pushes it out.
        int n = Math.Clamp((int)MathF.Ceiling(displacement.Length() / maxStep), 1, MaxSubsteps);
        var step = displacement / n;
        var offset = Vector3.Zero;
        for (int s = 0; s < n; s++)
        {
            offset += step;
            // PushOut also trims step, so later substeps go along the blocker instead of into it
            // again.
            PushOut(rb, own, ref offset, ref step);
        }

        RecordTouches(own, offset);
        return offset;
    }

    private void GatherCandidates(Rigidbody rb, List<int> own, Bounds sweep)
    {
        candidates.Clear();
        foreach (int b in blockers)
        {
            var e = entries[b];
            if (e.Body != rb && e.Bounds.Intersects(sweep) && LayersCollide(entries[own[0]].Collider, e.Collider))
            {
                candidates.Add(b);
            }
        }
    }

    /// <summary>
    /// Pushing out of one blocker can press the body into another, as in a corner, so the pairs are
    /// tested for up to PushRounds rounds, ending early once a round pushes nothing. Each test uses
    /// the offset left by the pushes before it.
    /// </summary>
    private void PushOut(Rigidbody rb, List<int> own, ref Vector3 offset, ref Vector3 step)
    {
        for (int round = 0; round < PushRounds; round++)
        {
            bool pushed = false;
            foreach (int c in candidates)
            {
                foreach (int o in own)
                {
                    var moved = entries[o].Shape.Translated(offset);
                    if (!Narrowphase.Penetration(moved, entries[c].Shape, 0f, out var normal, out float depth, out var point) || depth <= 1e-5f)
                    {
                        continue;
                    }

                    // The body may not be pushed along a frozen axis. If nothing of the normal
                    // remains, this pair is left unresolved.
                    normal = rb.ApplyPositionConstraints(normal);
                    if (normal.LengthSquared() < 1e-8f)
                    {
                        continue;
                    }

                    normal = Vector3.Normalize(normal);
                    offset += normal * depth;
                    // Removes only the part heading into the blocker: step (0.03, -0.04, 0)
                    // against normal (0, 1, 0) becomes (0.03, 0, 0). Movement away has a positive
                    // dot product and is kept. Velocity is treated alike.
                    step -= normal * MathF.Min(0f, Vector3.Dot(step, normal));
                    rb.Velocity -= normal * MathF.Min(0f, Vector3.Dot(rb.Velocity, normal));
                    // The latest push for a pair overwrites earlier ones, and the contact stays
                    // even if later substeps leave the blocker.
                    stepContacts[new ColliderPair(entries[o].Collider, entries[c].Collider)] = new ContactPoint(entries[o].Collider, point, normal);
                    pushed = true;
                }
            }

            if (!pushed)
            {
                return;
            }
        }
    }

    /// <summary>Resting contacts (within a skin) count as still touching, so sliding along a wall is one collision, not many.</summary>
    private void RecordTouches(List<int> own, Vector3 offset)
    {
        foreach (int c in candidates)
        {
            foreach (int o in own)
            {
                var pair = new ColliderPair(entries[o].Collider, entries[c].Collider);
                // A pair already recorded by PushOut keeps that contact.
                if (!stepContacts.ContainsKey(pair) &&
                    Narrowphase.Penetration(entries[o].Shape.Translated(offset), entries[c].Shape, ContactSkin, out var normal, out _, out var point))
                {
                    stepContacts[pair] = new ContactPoint(entries[o].Collider, point, normal);
                }
            }
        }
    }

    private void RefreshBodyEntries()
    {
        for (int i = 0; i < entries.Count; i++)
        {
            var e = entries[i];
            // Colliders without a body are not moved by the step, so their captured shapes are
            // kept.
            if (e.Body != null && !e.Collider.IsDestroyed)
            {
                entries[i] = e with { Shape = e.Collider.GetWorldShape(), Bounds = e.Collider.GetWorldBounds() };
            }
        }
    }

    /// <summary>One collider's state for this step.</summary>
    private readonly record struct Entry(Collider Collider, Rigidbody? Body, WorldShape Shape, Bounds Bounds);

    /// <summary>Where a moving collider touched a blocker, the normal pointing out of the blocker.</summary>
    private readonly record struct ContactPoint(Collider Mover, Vector3 Point, Vector3 Normal);
}
