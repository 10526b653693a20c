/*
 * Sends agents through built yards and questions the navigation mesh directly, to check paths,
 * rebuilds, links and crowds. Navigable adds the surface before the obstacles go up, so a test
 * must finish its level before the first path or sample, or rebuild afterwards. Agent places a
 * walker, AssertWalks sends it off and checks where it ends, and AfterFrame holds checks or orders
 * that run with the frames. _corners is a buffer that path searches refill.
 */
namespace Vantorrow.Tests.Engine;

public class NavigationTests
{
    private readonly List<Vector3> _corners = [];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AgentsReachAnUpperFloorSmoothlyAndWalkBeneathIt(bool byStairs)
    {
        using var yard = Navigable(new Yard());
        // Both ways up climb 3: twelve steps of 0.25, or a ramp with a rise of 3.
        if (byStairs)
        {
            yard.Stairs(new(0, 0, 0), steps: 12, rise: 0.25f, tread: 0.35f);
        }
        else
        {
            yard.Ramp(Vector3.Zero, length: 4, rise: 3);
        }

        // A slab 0.2 thick around 2.9 has its top at 3, level with the climb, and its underside at
        // 2.8, which leaves room to walk below.
        yard.Box(new(0, 2.9f, 10), new(20, 0.2f, 6));
        var agent = Agent(yard, new(8, 0, 10));
        var height = 0f;
        yard.AfterFrame = () =>
        {
            // A step is 0.25 high, so a change of at most 0.11 per frame shows that the agent
            // glides over the stairs and does not jump up them.
            Assert.Equal(height, agent.Node.Position.Y, 0.11);
            height = agent.Node.Position.Y;
        };

        AssertWalks(yard, agent, to: new(8, 3, 10), arrivesAt: new(8, 3, 10));
        // The goal hangs 0.5 above the ground under the slab, and the agent must end on the ground
        // there, not on the floor overhead.
        AssertWalks(yard, agent, to: new(-8, 0.5f, 10), arrivesAt: new(-8, 0, 10));
        Assert.Equal(1.4f, Nav.Sample(new(0, 1.4f, 2), 1).Y, 0.35);
    }

    [Fact]
    public void WhatCannotBeStoodOnIsNoMesh()
    {
        using var yard = Navigable(new Yard());
        yard.Box(new(10, 1, 10), new(6, 2, 6)).Walkable = false;
        yard.Box(new(-10, 1.6f, 10), new(6, 0.1f, 6)).Walkable = false;
        yard.Box(new(10, 0.5f, -10), new(2, 1, 2));
        yard.Ramp(new(-10, 0, -12), length: 4, rise: 6);
        // A trigger and a kinematic body both cover the origin, yet the last assertion still finds
        // ground at 0 there, so neither may cut into the mesh.
        yard.Box(Vector3.Zero, new(4)).IsTrigger = true;
        yard.Box(Vector3.Zero, new(4)).Node.Add(new Body { IsKinematic = true });

        // In order: the top and the inside of the unwalkable block, the ground below a slab with
        // 1.55 of headroom, the top of a box only 2 by 2, a ramp of about 56 degrees (6 up over
        // 4), and empty air.
        Vector3[] bare = [new(10, 2, 10), new(10, 0, 10), new(-10, 0, 10), new(10, 1, -10), new(-10, 3, -10), new(0, 50, 0)];
        // With no mesh in reach Sample returns the point it was given, so only TrySample tells a
        // miss from a hit.
        Assert.All(bare, point => Assert.Equal(point, Nav.Sample(point, 1)));
        Assert.All(bare, point => Assert.False(Nav.TrySample(point, 1, out _)));
        Assert.Equal(0, Nav.Sample(new(0, 0.5f, 0), 1).Y, 0.001);
    }

    [Fact]
    public void AClosedDoorEndsAWalkEarlyAndARebuildOpensTheWay()
    {
        using var yard = Navigable(new Yard());
        var surface = yard.World.Find<NavSurface>()!;
        var door = WallWithDoor(yard);
        var agent = Agent(yard, new(10, 0, -5));
        // FindPath answers false for a path that falls short, but the agent still walks it and
        // stops near the wall, at z = -0.6.
        Assert.False(Nav.FindPath(agent.Node.Position, new(10, 0, 5), _corners));
        AssertWalks(yard, agent, to: new(10, 0, 5), arrivesAt: new(10, 0, -0.6f));

        var closed = surface.Mesh;
        // Nothing has moved since the bake, so the rebuild must keep the very same mesh object.
        surface.Rebuild();
        Assert.Same(closed, surface.Mesh);

        agent.SetDestination(new(-10, 0, 5));
        yard.Run(1);
        // The agent is already walking towards the closed door when it opens, and has to find the
        // new way without a second SetDestination.
        door.Node.Position += Vector3.UnitX * 2;
        surface.Rebuild();
        yard.RunUntil(() => !agent.PathPending && agent.RemainingDistance == 0);
        Assert.True(Vector3.Distance(new(-10, 0, 5), agent.Node.Position) < 0.05f);
        Assert.True(Nav.FindPath(new(10, 0, -5), new(10, 0, 5), _corners));
        Assert.Equal(4, _corners.Count);
        // A mesh that was rebuilt must equal one baked from nothing, polygon by polygon.
        Assert.Equal(yard.Root().Add<NavSurface>().Mesh.Polygons.ToArray(), surface.Mesh.Polygons.ToArray());
    }

    [Fact]
    public void ABakeAsideLeavesEveryFrameItsOldMeshThenSwapsInTheCollidersAsTheyStoodWhenAskedAndTheAgentsRepath()
    {
        using var yard = Navigable(new Yard());
        var surface = yard.World.Find<NavSurface>()!;
        var door = WallWithDoor(yard);
        var agent = Agent(yard, new(10, 0, -15));
        agent.SetDestination(new(10, 0, 5));
        yard.Step();
        var (closed, bakedHere) = (surface.Mesh, surface.TilesBakedHere);
        // From z = -15 the agent can get no further than about -0.6, which leaves 14.4 to go.
        Assert.Equal(14.4f, agent.RemainingDistance, 0.1f);

        door.Node.Position += Vector3.UnitX * 2;
        surface.RebuildAside();
        var opened = door.Node.Position;

        // The worker works from copies: the door may move on at once.
        door.Node.Position = new(0, 50, 0);
        Assert.True(SpinWait.SpinUntil(() => surface.IsBakedAside, TimeSpan.FromSeconds(20)));
        // A finished bake is not taken up at once: two more frames keep the old mesh and the third
        // swaps in the new one, so the number of steps here matters.
        yard.Step(2);
        Assert.Same(closed, surface.Mesh);
        var walked = agent.Node.Position.Z + 15;
        Assert.Equal(14.4f - walked, agent.RemainingDistance, 0.1f);

        yard.Step();
        Assert.NotSame(closed, surface.Mesh);
        // The way now leads through the gap near x = 0: about 18 to get there and 11 on to the
        // goal, instead of 14 up to the closed wall.
        Assert.InRange(agent.RemainingDistance, 28, 30);
        // No tile was baked in the frame itself, and at most four were baked aside.
        Assert.Equal(bakedHere, surface.TilesBakedHere);
        Assert.InRange(surface.TilesBakedAside, 1, 4);

        yard.RunUntil(() => !agent.PathPending && agent.RemainingDistance == 0);
        Assert.True(Vector3.Distance(new(10, 0, 5), agent.Node.Position) < 0.05f);
        // The fresh surface reads the colliders as they stand now, so the door must first go back
        // to where it was when the bake was asked for.
        door.Node.Position = opened;
        Assert.Equal(yard.Root().Add<NavSurface>().Mesh.Polygons.ToArray(), surface.Mesh.Polygons.ToArray());
        Assert.False(surface.IsBakingAside);
    }

    [Fact]
    public void AgentsStopShortPauseFollowTeleportsAndIgnoreCallsWhileDisabled()
    {
        using var yard = Navigable(new Yard());
        var agent = Agent(yard, Vector3.Zero);
        agent.StoppingDistance = 2;
        agent.SetDestination(new(10, 0, 0));
        Assert.Equal(10, agent.RemainingDistance, 0.01);
        yard.Run(1);
        Assert.Equal(agent.Speed, agent.Velocity.X, 0.01);
        Assert.Equal(90, agent.Node.Euler.Y, 0.5);

        // Moved by hand while paused, the agent measures its path from the new spot, 10 from the
        // goal. Once released it halts at its stopping distance of 2, so at z = -2.
        agent.IsStopped = true;
        agent.Node.Position = new(10, 0, -10);
        yard.Run(1);
        Assert.Equal(10, agent.RemainingDistance, 0.01);
        agent.IsStopped = false;
        yard.RunUntil(() => agent.RemainingDistance <= agent.StoppingDistance);
        Assert.Equal(-2, agent.Node.Position.Z, 0.05);

        agent.Enabled = false;
        agent.Node.Position = new(0, 5, 0);
        agent.SetDestination(new(10, 0, 0));
        yard.Step();
        Assert.Equal((new Vector3(0, 5, 0), false, 0), (agent.Node.Position, agent.PathPending, agent.RemainingDistance));
    }

    [Fact]
    public void AgentsKeepApartAndStillGetThroughADoorwayThatOneBlocks()
    {
        using var yard = Navigable(new Yard());
        WallWithDoor(yard).Enabled = false;
        // This agent stands still in the middle of the open doorway, and the others have to
        // squeeze past it.
        Agent(yard, Vector3.Zero).IsStopped = true;
        var agents = Enumerable.Range(0, 12).Select(i => Agent(yard, new(0, 0, i % 2 == 0 ? 8 : -8))).ToList();
        // Six agents start at z = 8 and six at -8, each bound for the opposite point, so the two
        // groups meet at the gap.
        agents.ForEach(agent => agent.SetDestination(-agent.Node.Position));
        yard.RunUntil(() => agents.All(agent => !agent.HasPath && !agent.PathPending), limit: 20);
        yard.Run(1);

        // Six agents share each goal and must keep 0.9 apart, so they can only settle around it.
        Assert.All(agents, agent => Assert.True(Vector3.Distance(agent.Destination, agent.Node.Position) < 3.5f));
        Assert.All(agents, a => Assert.DoesNotContain(agents, b => a != b && Vector3.Distance(a.Node.Position, b.Node.Position) < 0.9f));
    }

    [Theory]
    [InlineData(1, 60)]
    [InlineData(1, 10)]
    [InlineData(10, 30)]
    public void RandomWalksThroughClutterArriveInGoodTimeAndTouchNothing(float scale, int frameRate)
    {
        for (var seed = 0; seed < 4; seed++)
        {
            using var yard = new Yard(50 * scale, seed) { FrameSeconds = 1f / frameRate };
            yard.Clutter(120, scale);
            yard.Root().Add(new NavSurface { CellSize = 0.2f * scale, AgentRadius = 0.4f * scale, AgentHeight = 2 * scale });
            var agent = Agent(yard, Vector3.Zero);
            agent.Speed = 7;
            var chest = Vector3.UnitY * 1.2f * scale;
            // At scale 1 the ball spans heights 0.9 to 1.5, clear of the ground, and its radius of
            // 0.3 is less than the agent's 0.4. A touch therefore means that the agent cut into an
            // obstacle.
            yard.AfterFrame = () => Assert.False(Probe.Touches(agent.Node.Position + chest, 0.3f * scale, LayerMask.All));
            for (var leg = 0; leg < 25; leg++)
            {
                var target = yard.RandomSpot();
                // The path found beforehand gives the real end point, which may differ from the
                // target, and the time limit. A path of 35 at speed 7 takes 5 seconds, so 5 * 1.25
                // + 1 = 7.25 are allowed.
                Nav.FindPath(agent.Node.Position, target, _corners);
                var length = _corners.Zip(_corners.Skip(1), Vector3.Distance).Sum();
                AssertWalks(yard, agent, target, _corners[^1], limit: length / agent.Speed * 1.25f + 1);
            }
        }
    }

    [Fact]
    public void AChasingCrowdRepeatsExactlyAndAllocatesNothing()
    {
        Assert.Equal(Chase(), Chase());

        static Vector3[] Chase()
        {
            using var yard = Navigable(new Yard(80));
            yard.Clutter(200);
            var agents = Enumerable.Range(0, 200).Select(_ => Agent(yard, yard.RandomSpot())).ToArray();
            yard.AfterFrame = () =>
            {
                for (var i = 0; i < agents.Length; i++)
                {
                    // Ten goals, one radian apart, circle at a distance of 30, so all 200 agents
                    // get a new destination each frame.
                    var angle = Time.Elapsed / 6 + i % 10;
                    agents[i].SetDestination(new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * 30);
                }
            };
            yard.Run(8);
            // Measured only after 8 seconds of running, so what is set up early on does not count.
            Assert.Equal(0, yard.BytesAllocatedOver(2));
            // A crowd that stood still would cost nothing and prove nothing, so more than 150 must
            // be moving.
            Assert.True(agents.Count(agent => agent.Velocity.Length() > 1) > 150);
            return [.. agents.Select(agent => agent.Node.Position)];
        }
    }

    [Fact]
    public void AQueryRunsInSlicesAndSaysWhyItFellShort()
    {
        using var yard = Navigable(new Yard());
        WallWithDoor(yard);
        var (south, north) = (new Vector3(-15, 0, -15), new Vector3(15, 0, 15));
        Assert.Equal(NavStatus.Success | NavStatus.Partial, Search(north));
        Assert.Equal(NavStatus.Failure | NavStatus.InvalidInput, Search(north with { Y = 30 }));

        // The link joins both sides of the wall at x = 5. It turns the partial path into a full
        // one, unless the search is limited to ground.
        yard.Root(at: new(5, 0, -1)).Add(new NavLink { End = yard.Root(at: new(5, 0, 1)) });
        Assert.Equal(NavStatus.Success, Search(north));
        Assert.Equal(NavStatus.Success | NavStatus.Partial, Search(north, areas: NavQuery.GroundOnly));
        Assert.Equal(NavStatus.Success | NavStatus.Partial | NavStatus.OutOfNodes, Search(north, nodes: 4));

        NavStatus Search(Vector3 goal, int areas = NavQuery.AllAreas, int nodes = 1024)
        {
            var query = new NavQuery(nodes) { Mesh = Nav.Mesh() };
            var status = query.Begin(query.Locate(south, Vector3.One), query.Locate(goal, Vector3.One), areas);
            for (var slices = 1; status.HasFlag(NavStatus.InProgress); slices++)
            {
                status = query.Continue(2);
                // Each slice may take two iterations at most, so after three slices the count is
                // no higher than 6.
                Assert.InRange(query.Iterations, 1, slices * 2);
            }

            return query.End(out _);
        }
    }

    private static Yard Navigable(Yard yard)
    {
        yard.Root().Add<NavSurface>();
        return yard;
    }

    private static NavAgent Agent(Yard yard, Vector3 at) => yard.Root("Agent", at).Add<NavAgent>();

    private static BoxCollider WallWithDoor(Yard yard)
    {
        // The wall pieces end at x = -0.7 and 0.7 (10.35 - 19.3 / 2), and the door of 1.4 just
        // fills the gap. Moved 2 along x, it lies wholly within the right-hand piece and leaves
        // the gap open.
        yard.Box(new(-10.35f, 2, 0), new(19.3f, 4, 0.05f));
        yard.Box(new(10.35f, 2, 0), new(19.3f, 4, 0.05f));
        return yard.Box(new(0, 2, 0), new(1.4f, 4, 0.05f));
    }

    private static void AssertWalks(Yard yard, NavAgent agent, Vector3 to, Vector3 arrivesAt, float limit = 30)
    {
        agent.SetDestination(to);
        // An agent without a path can also report a distance of 0, so a pending path has to be
        // ruled out first.
        yard.RunUntil(() => !agent.PathPending && agent.RemainingDistance == 0, limit);
        Assert.True(Vector3.Distance(arrivesAt, agent.Node.Position) < 0.3f, $"It ended at {agent.Node.Position}, not {arrivesAt}.");
    }
}
