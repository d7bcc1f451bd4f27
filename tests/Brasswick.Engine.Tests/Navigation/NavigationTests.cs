/*
 * Checks the navigation grid, path search and agents in one small scene, Kitchen, whose wall
 * forces a detour between its left and right halves. Loading the scene leaves a baked grid in the
 * static NavMesh, which the tests query directly or through a NavMeshAgent. Expected numbers
 * follow from the box sizes and the 0.3 m agent radius by which obstacles grow. A test that adds
 * an obstacle later has to call NavMesh.Bake again.
 */
using System.Numerics;
using Brasswick.Engine.Tests.Physics;
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.Navigation;

/// <summary>The navigation grid and agents: baking, paths round obstacles, snapping to walkable cells, stopping and warping.</summary>
public sealed class NavigationTests
{
    /// <summary>A 10×10 m floor at y 0 with a wall across x 0 from z -5 to z 3 (a gap at the top) and a crate.</summary>
    private static TestGame Kitchen()
    {
        var game = new TestGame();
        game.LoadScene("Kitchen", () =>
        {
            // Boxes are given by centre and size: a 1 m thick floor centred at y -0.5 has its top
            // at y 0 and spans -5 to 5 in x and z.
            var floor = PhysicsScene.Box("Floor", new Vector3(0, -0.5f, 0), new Vector3(10, 1, 10));
            floor.AddComponent<NavMeshSurface>();
            PhysicsScene.Box("Wall", new Vector3(0, 1, -1), new Vector3(0.2f, 2, 8));
            PhysicsScene.Box("Crate", new Vector3(-3, 0.5f, 0), new Vector3(1, 1, 1));
            // The trigger zone and the kinematic door below are here to prove that neither blocks
            // the grid; the bake test checks the centre of both.
            var zone = PhysicsScene.Box("Zone", new Vector3(3, 0.5f, 0), new Vector3(1, 1, 1), trigger: true);
            var mover = PhysicsScene.Box("Door", new Vector3(3, 0.5f, -3), new Vector3(1, 1, 1));
            mover.AddComponent<Rigidbody>().IsKinematic = true;
        });
        return game;
    }

    [Fact]
    public void Bake_blocks_obstacles_grown_by_agent_radius_only()
    {
        using var game = Kitchen();
        var grid = NavMesh.Grid!;
        // 100 cells over 10 m makes each cell 0.1 m wide, which sets how finely the edges below
        // can be tested.
        Assert.Equal((100, 100), (grid.Width, grid.Depth));
        // The wall's face is at x 0.1, and growing it by 0.3 puts the limit at 0.4: 0.35 is
        // blocked and 0.45 is free.
        Assert.False(grid.IsWalkable(new Vector3(0.35f, 0, -1)));
        Assert.True(grid.IsWalkable(new Vector3(0.45f, 0, -1)));
        // The crate's side is at x -3.5, or -3.8 when grown, so -3.75 is blocked though it lies
        // outside the crate itself.
        Assert.False(grid.IsWalkable(new Vector3(-3.75f, 0, 0)));
        Assert.True(grid.IsWalkable(new Vector3(3, 0, 0)));
        Assert.True(grid.IsWalkable(new Vector3(3, 0, -3)));
        Assert.True(grid.IsWalkable(new Vector3(0, 0, 4)));
    }

    [Fact]
    public void CalculatePath_goes_round_the_wall_on_nearly_the_shortest_line()
    {
        using var game = Kitchen();
        var from = new Vector3(-2, 0, -3);
        var to = new Vector3(2, 0, -3);
        var corners = NavMesh.CalculatePath(from, to);

        Assert.InRange(corners.Length, 3, 8);
        Assert.Equal(from, corners[0]);
        Assert.Equal(to, corners[^1]);
        // The wall ends at z 3, so a route from one side to the other must have a corner beyond
        // it.
        Assert.Contains(corners, c => c.Z > 3.0f);
        float length = 0f;
        for (int i = 1; i < corners.Length; i++)
        {
            // Each leg has to be clear by itself, since an agent walks straight from corner to
            // corner.
            Assert.True(NavMesh.Grid!.HasLineOfSight(corners[i - 1], corners[i]));
            length += Vector3.Distance(corners[i - 1], corners[i]);
        }

        // Round the wall's end, grown by the 0.3 m radius: about 13.7 m; a zigzag grid path would be longer.
        Assert.InRange(length, 13.5f, 14.0f);
    }

    [Theory]
    [InlineData(-3f, 0f, 3f, 0f)]   // start inside the crate
    [InlineData(-4f, -4f, 0f, -2f)] // goal inside the wall
    public void EndsInsideObstacles_SnapToNearestWalkableCell(float fx, float fz, float tx, float tz)
    {
        using var game = Kitchen();
        var corners = NavMesh.CalculatePath(new Vector3(fx, 0, fz), new Vector3(tx, 0, tz));
        Assert.NotEmpty(corners);
        Assert.True(NavMesh.Grid!.IsWalkable(corners[0]));
        Assert.True(NavMesh.Grid!.IsWalkable(corners[^1]));
        // The goal in the wall lies about 0.4 m from the nearest free floor, so the bound allows
        // that snap but not a far-off cell.
        Assert.InRange(Vector3.Distance(corners[^1], new Vector3(tx, 0, tz)), 0f, 0.85f);
    }

    [Fact]
    public void CalculatePath_is_empty_when_the_way_is_shut()
    {
        using var game = Kitchen();
        // Spans z 3 to 5, which closes the gap between the wall's end and the floor's edge.
        PhysicsScene.Box("Plug", new Vector3(0, 1, 4), new Vector3(0.2f, 2, 2));
        // The grid was baked before the plug existed, so it has to be baked again to include it.
        NavMesh.Bake();
        Assert.Empty(NavMesh.CalculatePath(new Vector3(-2, 0, 0), new Vector3(2, 0, 0)));
    }

    /// <summary>
    /// The second value is the largest allowed distance from the goal at rest: close to 0 with no
    /// stopping distance, and 0.5 when the agent should stop half a metre short.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.1f)]
    [InlineData(0.5f, 0.5f)]
    public void Agent_reaches_goal_around_obstacles(float stoppingDistance, float tolerance)
    {
        using var game = Kitchen();
        var chef = new GameObject("Customer");
        chef.Transform.Position = new Vector3(-2, 0.9f, -3);
        var agent = chef.AddComponent<NavMeshAgent>();
        agent.StoppingDistance = stoppingDistance;
        var goal = new Vector3(2, 0.9f, -3);

        Assert.True(agent.SetDestination(goal));
        Assert.True(agent.HasPath);
        // The goal is 4 m away in a straight line, so more than 13 m shows that the distance is
        // measured along the path round the wall.
        Assert.True(agent.RemainingDistance > 13f);
        Assert.True(game.StepUntil(() => !agent.HasPath, 10f));

        var flat = new Vector2(chef.Transform.Position.X - goal.X, chef.Transform.Position.Z - goal.Z);
        // The lower bound matters in the 0.5 case: the agent must not walk on to the goal but halt
        // between 0.45 and 0.501 m from it.
        Assert.InRange(flat.Length(), stoppingDistance - 0.05f, tolerance + 1e-3f);
        // Exact equality, because the agent moves across the floor and leaves its height of 0.9 as
        // it was.
        Assert.Equal(0.9f, chef.Transform.Position.Y);
        Assert.True(agent.RemainingDistance <= stoppingDistance + 1e-3f);
    }

    [Fact]
    public void Stopped_agent_holds_and_reset_drops_the_path()
    {
        using var game = Kitchen();
        var go = new GameObject("Customer");
        go.Transform.Position = new Vector3(-2, 0, 0);
        var agent = go.AddComponent<NavMeshAgent>();
        agent.SetDestination(new Vector3(-2, 0, 4));
        game.Step(10);
        // Stopping pauses the walk but keeps the path, as HasPath shows after 30 frames without
        // movement.
        agent.IsStopped = true;
        var at = go.Transform.Position;
        game.Step(30);
        Assert.Equal(at, go.Transform.Position);
        Assert.True(agent.HasPath);
        agent.ResetPath();
        // With the stop lifted, the dropped path is the one thing left to keep the agent still.
        agent.IsStopped = false;
        game.Step(30);
        Assert.Equal(at, go.Transform.Position);
        Assert.False(agent.HasPath);
    }

    [Fact]
    public void Reenabled_or_warped_agent_off_the_grid_snaps_to_nearest_walkable_cell()
    {
        using var game = Kitchen();
        var go = new GameObject("Customer");
        var agent = go.AddComponent<NavMeshAgent>();
        // The agent is off while the position is set inside the wall, so it is the switch back on
        // that has to snap it out.
        agent.Enabled = false;
        go.Transform.Position = new Vector3(0.05f, 0.9f, -1);
        agent.Enabled = true;
        Assert.True(NavMesh.Grid!.IsWalkable(go.Transform.Position));
        // The grown wall ends at 0.4 on both sides, so the nearest free cell lies just beyond;
        // either side will do, hence the absolute value.
        Assert.InRange(MathF.Abs(go.Transform.Position.X), 0.4f, 0.6f);
        Assert.Equal(0.9f, go.Transform.Position.Y);

        Assert.True(agent.Warp(new Vector3(20, 0, 0)));
        // The floor ends at x 5, so a warp to 20 lands in the last 0.1 m cell. The floor's outer
        // edge is thus not drawn in by the agent radius.
        Assert.InRange(go.Transform.Position.X, 4.9f, 5f);
    }
}
