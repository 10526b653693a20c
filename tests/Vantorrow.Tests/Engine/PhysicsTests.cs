/*
 * Checks rays, overlaps, trigger events and thrown bodies against distances worked out by hand.
 * Actor puts nodes on a layer of their own, so that a mask can leave out the rest of the yard.
 * Zone makes a trigger box with an Ear, which writes down the events it gets; Take returns that
 * text and empties it, so each assertion covers only what happened since the last one.
 */
namespace Vantorrow.Tests.Engine;

public class PhysicsTests
{
    private const int Actors = 3;

    [Fact]
    public void RaysHitTriggersOnTheirMaskAndSkipWhatTheyStartIn()
    {
        using var yard = new Yard();
        var ball = Actor(yard, new(0, 1, 0)).Add(new SphereCollider { Radius = 1 });
        var crate = yard.Box(new(0, 1, 3), new(2), turn: new(0, 45, 0));
        var ghost = Actor(yard, new(0, 1, 8)).Add(new CapsuleCollider { IsTrigger = true, Height = 4 });

        // The ray starts inside the ball and skips it. The crate, 2 wide and turned by 45 degrees,
        // points an edge at the ray, the square root of 2 in front of its centre at z = 3.
        AssertHit(crate, 3 - MathF.Sqrt(2), from: new(0, 1, 0), LayerMask.All);
        AssertHit(ghost, 4.5f, from: new(0, 1, 3), LayerMask.All);
        AssertHit(ghost, 7.5f, from: new(0, 1, 0), LayerMask.Of(Actors));
        // At 0.6 off the axis a ball of radius 1 has its surface at z = -0.8, which is 4.2 from
        // the start at -5.
        AssertHit(ball, 4.2f, from: new(0.6f, 1, -5), LayerMask.All);
        // The capsule's surface lies at z = 7.5, so a line that ends at 7.4 stays clear of it.
        Assert.False(Probe.Line(new(0, 1, 0), new(0, 1, 7.4f), LayerMask.Of(Actors)));
        Assert.False(Probe.Line(new(0, 1, 0), new(0, 1, 0), LayerMask.All));
    }

    [Fact]
    public void CollidersFollowTheirParentsAndTheirSettingsAtOnce()
    {
        using var yard = new Yard();
        var parent = Actor(yard, new(0, 1, 0));
        var box = parent.Child("Box", at: new(1, 0, 0)).Add(new BoxCollider { Center = new(1, 0, 0) });
        AssertHit(box, 4.5f, from: new(2, 1, -5), LayerMask.Of(Actors));

        parent.Euler = new(0, -90, 0);
        parent.LocalScale = new(3);
        // The turn swings the box from +x to +z and the scale of 3 moves its centre from 2 to 6.
        // Half its size is now 1.5, so the near face is at 4.5; doubling the size moves it to 3.
        AssertHit(box, 4.5f, from: new(0, 1, 0), LayerMask.Of(Actors));
        box.Size = new(2);
        AssertHit(box, 3, from: new(0, 1, 0), LayerMask.Of(Actors));

        var found = new Collider[1];
        // The ground and the box are both in reach, but the array has room for one, so the count
        // stops at 1.
        Assert.Equal(1, Probe.Overlap(new(0, 0, 2.5f), 0.6f, LayerMask.All, found));
        // The gap is 0.5 along x and 0.5 along z, so the nearest edge is about 0.71 away, out of
        // reach for a radius of 0.6.
        Assert.False(Probe.Touches(new(3.5f, 1, 2.5f), 0.6f, LayerMask.Of(Actors)));
        parent.LocalScale = Vector3.Zero;
        Assert.False(Probe.Ray(new(0, 1, 1), Vector3.UnitZ, 20, LayerMask.Of(Actors)));
        parent.SetActive(false);
        Assert.False(Probe.Touches(new(0, 1, 0), 10, LayerMask.Of(Actors)));
    }

    [Fact]
    public void TriggersReportSwitchingAndTeleportsButNotTheLevel()
    {
        // With frames as long as a physics step, each Step gives one round of trigger events, and
        // the strings can be compared exactly.
        using var yard = new Yard { FrameSeconds = Time.PhysicsStep };
        var motor = Actor(yard, new(0, 1, 0)).Add<CharacterMotor>();
        var (near, far) = (Zone(yard, new(0, 0, 0)), Zone(yard, new(10, 0, 0)));
        yard.Step(2);
        Assert.Equal("enter stay stay ", near.Take());

        near.Node.SetActive(false);
        // Off and on again between two steps still counts as leaving and coming back, so an exit
        // and a fresh enter are reported.
        near.Node.SetActive(true);
        yard.Step();
        Assert.Equal("exit enter stay ", near.Take());

        motor.Node.Position = new(10, 1, 0);
        yard.Step();
        Assert.Equal(("exit ", "enter stay "), (near.Take(), far.Take()));

        far.Node.SetActive(false);
        yard.Step(2);
        Assert.Equal("exit ", far.Take());

        // Here the two zones meet each other while the motor stays at x = 10. Unturned, far begins
        // at x = 1.3 and misses near, which ends at 1; turned by 45 degrees it reaches back to
        // about 0.89, and both hear an enter.
        far.Node.Position = new(2.3f, 0, 0);
        far.Node.SetActive(true);
        yard.Step();
        far.Node.Euler = new(0, 45, 0);
        yard.Step();
        Assert.Equal(("enter stay ", "enter stay "), (near.Take(), far.Take()));
    }

    [Fact]
    public void AColliderSwitchedOffByOneListenerEntersNothingElse()
    {
        using var yard = new Yard { FrameSeconds = Time.PhysicsStep };
        Actor(yard, Vector3.Zero).Add(new SphereCollider { IsTrigger = true });
        var (first, second) = (Zone(yard, new(1.2f, 0, 0)), Zone(yard, new(-1.2f, 0, 0)));
        // The sphere overlaps both zones, but it is switched off during the first enter, so first
        // gets no stay and second hears nothing.
        first.OnEnter = other => other.Enabled = false;
        yard.Step();
        Assert.Equal(("enter ", ""), (first.Take(), second.Take()));
    }

    [Fact]
    public void AThrownBodyStopsAtAThinWallLandsAndRests()
    {
        using var yard = new Yard(size: 10);
        var node = Actor(yard, Vector3.Zero);
        node.Add(new CapsuleCollider { Center = Vector3.UnitY });
        var body = node.Add(new Body { IsKinematic = true });
        var ear = node.Add<Ear>();
        // A kinematic body must ignore the impulse: after half a second it has not moved, nor has
        // it fallen.
        body.AddImpulse(Vector3.One);
        yard.Run(0.5f);
        Assert.Equal(Vector3.Zero, node.Position);

        body.IsKinematic = false;
        body.Friction = 0;
        body.AddImpulse(new(0, 6, 80));
        yard.Run(0.6f);
        // Without friction the wall takes nothing from the upward speed: 6 * 0.6 less a fall of
        // roughly 1.8 leaves about 1.8.
        Assert.Equal(1.8, node.Position.Y, 0.06);
        body.Friction = 0.6f;
        body.AddImpulse(new(3, 0, -1));
        yard.Run(3);
        Assert.Equal(Vector3.Zero, body.Velocity);
        Assert.Equal(0, node.Position.Y, 0.02);
        Assert.InRange(node.Position.Z, 3, 4.5f);
        // One strike comes from the wall and one from the ground; lying at rest adds no more.
        Assert.Equal("strike strike ", ear.Take());
    }

    [Fact]
    public void MovingProbingAndTriggersAllocateNothing()
    {
        using var yard = new Yard();
        yard.Clutter(60);
        // A listening Ear builds a longer string with each event, which would show up in the bytes
        // counted below.
        Zone(yard, Vector3.Zero).Node.Get<Ear>()!.IsMute = true;
        var motor = Actor(yard, Vector3.UnitY).Add<CharacterMotor>();
        var found = new Collider[8];
        yard.AfterFrame = () =>
        {
            motor.Move(new Vector3(MathF.Cos(Time.Elapsed * 2), -0.1f, 0) * 0.2f);
            Probe.Ray(motor.Node.Position, Vector3.UnitZ, 100, LayerMask.All);
            Probe.Overlap(motor.Node.Position, 5, LayerMask.All, found);
        };
        yard.Run(10);
        Assert.Equal(0, yard.BytesAllocatedOver(4));
    }

    private static void AssertHit(Collider expected, float distance, Vector3 from, LayerMask mask)
    {
        // The direction is 3 long, yet the distances are checked in world units, so its length
        // must not scale the result.
        Assert.True(Probe.Ray(from, Vector3.UnitZ * 3, 15, mask, out var hit));
        Assert.Same(expected, hit.Collider);
        Assert.Equal(distance, hit.Distance, 0.002);
        Assert.Equal(from.Z + distance, hit.Point.Z, 0.002);
        Assert.True(hit.Normal.Z < 0);
    }

    private static Node Actor(Yard yard, Vector3 at)
    {
        var node = yard.Root("Actor", at);
        node.Layer = Actors;
        return node;
    }

    private static Ear Zone(Yard yard, Vector3 at)
    {
        var box = yard.Box(at, new(2));
        box.IsTrigger = true;
        return box.Node.Add<Ear>();
    }

    private sealed class Ear : Component, ITriggerEnter, ITriggerStay, ITriggerExit, ICollisionEnter
    {
        private string _heard = "";

        public Action<Collider>? OnEnter { get; set; }
        public bool IsMute { get; set; }

        public string Take() => Interlocked.Exchange(ref _heard, "");

        public void OnTriggerEnter(Collider other)
        {
            // Noted before the listener runs, so the enter is on record even if the listener
            // switches the collider off.
            Hear("enter ");
            OnEnter?.Invoke(other);
        }

        public void OnTriggerStay(Collider other) => Hear("stay ");

        public void OnTriggerExit(Collider other) => Hear("exit ");

        public void OnCollisionEnter(Collider other) => Hear("strike ");

        private void Hear(string what) => _heard += IsMute ? "" : what;
    }
}
