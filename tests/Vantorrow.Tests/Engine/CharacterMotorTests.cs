/*
 * Tests CharacterMotor against stairs, ramps, walls, ceilings and random clutter, all built in a
 * Yard. The nested Walker drives the motor frame by frame: it keeps the vertical speed itself,
 * makes one move for gravity and one for walking, and counts the frames that end off the ground.
 * The tests steer it with Walk and Jump and judge the position it ends at. Walk takes a velocity
 * and a time, so the distance expected on free ground is their product.
 */
namespace Vantorrow.Tests.Engine;

public class CharacterMotorTests
{
    [Theory]
    [InlineData(0.2f, 0.3f, 5.5f, true)]
    [InlineData(0.35f, 0.35f, 5.5f, true)]
    [InlineData(0.35f, 0.5f, 0.8f, true)]
    [InlineData(0.55f, 1f, 8f, false)]
    public void ClimbsStepsUpToItsStepHeightAndComesDownWithoutFlying(float rise, float tread, float speed, bool climbs)
    {
        using var yard = new Yard();
        yard.Stairs(new(0, 0, 1), steps: 6, rise, tread);
        var walker = new Walker(yard);

        // Dividing by the speed makes the distance the same at any speed: 3 units plus five
        // treads. That ends on the top step, and the way back is one unit longer, so it ends on
        // the floor before the stairs.
        walker.Walk(Vector3.UnitZ * speed, (3 + 5 * tread) / speed);
        Assert.Equal(climbs ? 6 * rise : 0, walker.Position.Y, 0.02);
        walker.Walk(-Vector3.UnitZ * speed, (4 + 5 * tread) / speed);
        Assert.Equal(0, walker.Position.Y, 0.02);
        Assert.Equal(0, walker.FramesInTheAir);
    }

    [Theory]
    [InlineData(15, true)]
    [InlineData(45, true)]
    [InlineData(58, false)]
    [InlineData(80, false)]
    public void TakesRampsAtFullSpeedButNeverCreepsUpACliff(float degrees, bool climbs)
    {
        using var yard = new Yard();
        var rise = 4 * MathF.Tan(degrees * Maths.ToRadians);
        yard.Ramp(new(0, 0, 1), length: 4, rise);
        var walker = new Walker(yard);

        // The ramp runs from Z 1 to 5, so 3 units bring the walker to its middle. On a ramp too
        // steep to climb it is held at the foot.
        walker.Walk(Vector3.UnitZ * 3, 1);
        var halfway = walker.Position;
        walker.Walk(Vector3.Zero, 1);
        Assert.True(Vector3.Distance(halfway, walker.Position) < 0.01f, "It slid while standing.");
        walker.Walk(Vector3.UnitZ * 3, 1);
        Assert.Equal(climbs ? rise : 0, walker.Position.Y, 0.02);
        // Two walks of 3 units should reach Z 6, so a motor that slows down on the slope falls
        // short.
        Assert.True(!climbs || walker.Position.Z > 5.95f);
        walker.Walk(-Vector3.UnitZ * 8, 1);
        Assert.Equal(0, walker.FramesInTheAir);
    }

    [Fact]
    public void SlidesAlongAWallOfManyPiecesAndOverSeamsInTheFloor()
    {
        using var yard = new Yard();
        for (var z = -1; z < 19; z++)
        {
            // The wall's face lies at X 0.5, which the walker of radius 0.5 touches from the
            // start. Wall and floor have a seam at every unit.
            yard.Box(new(1, 2, z), new(1, 4, 1));
            yard.Box(new(0, -0.5f, z), new(4, 1, 1));
        }

        var walker = new Walker(yard);
        walker.Walk(new Vector3(4, 0, 3), 5);
        // The push into the wall is lost, but the 3 units a second along it for 5 seconds must all
        // arrive.
        Assert.Equal(15, walker.Position.Z, 0.15);
    }

    [Fact]
    public void JumpsOnSlopesStopsAtCeilingsAndFollowsATeleport()
    {
        using var yard = new Yard();
        yard.Ramp(new(0, 0, -2), length: 8, rise: 4);
        yard.Box(new(10, 3.05f, 0), new(4, 0.1f, 4));
        var walker = new Walker(yard, at: new(0, 2, 0));

        var start = walker.Position.Y;
        walker.Jump();
        walker.Walk(-Vector3.UnitZ, 0.55f);
        // A jump at 10.85 against a gravity of 19.62 rises 10.85² / (2 * 19.62) = 3 units and
        // peaks after 0.55 seconds, the time walked here.
        Assert.Equal(start + 3, walker.Position.Y, 0.15);

        walker.Motor.Node.Position = new(10, -0.2f, 0);
        walker.Motor.Move(Vector3.UnitY * 50);
        // The ceiling's underside is at 3 and the walker is 2 high, so its feet stop at 1. One
        // move of 50 must not pass through a slab only 0.1 thick.
        Assert.True(Vector3.Distance(new(10, 1, 0), walker.Position) < 0.02f);
        walker.Motor.Move(Vector3.UnitY * -500);
        Assert.Equal(0, walker.Position.Y, 0.02);
    }

    [Theory]
    [InlineData(0.5f, 2, 8, 1, 60)]
    [InlineData(0.3f, 1.8f, 12, 1, 10)]
    [InlineData(4, 29, 15, 10, 60)]
    public void RandomWalksNeverEnterAnythingAndNeverStick(float radius, float height, float speed, float scale, int frameRate)
    {
        for (var seed = 0; seed < 8; seed++)
        {
            using var yard = new Yard(30 * scale, seed) { FrameSeconds = 1f / frameRate };
            yard.Clutter(70, scale);
            var walker = new Walker(yard, radius, height);
            for (var leg = 0; leg < 150; leg++)
            {
                var way = Rng.Game.OnCircle();
                if (Rng.Game.Chance(0.3f))
                {
                    walker.Jump();
                }

                walker.Walk(new Vector3(way.X, 0, way.Y) * speed, Rng.Game.Range(0.2f, 1) * scale / 2);
                var where = $"seed {seed}, leg {leg}, at {walker.Position}";
                // The box starts at Y 0, so a fall through the floor counts as leaving the yard
                // too.
                Assert.True(new Bounds(new(-15 * scale, 0, -15 * scale), new(15 * scale)).Contains(walker.Position), $"Out: {where}");
                // The ball tested is the lowest one of the capsule, 0.01 smaller, so that touching
                // a surface does not count as being inside it.
                Assert.False(Probe.Touches(walker.Position + Vector3.UnitY * radius, radius - 0.01f, LayerMask.Of(0)), $"Inside: {where}");
                Assert.True(walker.CanLeave(), $"Stuck: {where}");
            }
        }
    }

    /// <summary>Drives a motor as the player does: gravity and walking in separate moves.</summary>
    private sealed class Walker
    {
        private readonly Yard _yard;
        private float _rising;

        public Walker(Yard yard, float radius = 0.5f, float height = 2, Vector3 at = default)
        {
            _yard = yard;
            var node = yard.Root("Walker", at);
            // A layer of its own keeps the walker out of the probe above, which looks at layer 0.
            node.Layer = 1;
            Motor = node.Add(new CharacterMotor { Radius = radius, Height = height, Center = Vector3.UnitY * height / 2 });
            // Sets the walker down on what lies below, so that it is grounded before the first
            // frame.
            Motor.Move(-Vector3.UnitY * 5);
        }

        public CharacterMotor Motor { get; }
        public Vector3 Position => Motor.Node.Position;
        public int FramesInTheAir { get; private set; }

        public void Jump() => _rising = Motor.IsGrounded ? 10.85f : _rising;

        public void Walk(Vector3 velocity, float seconds)
        {
            var delta = _yard.FrameSeconds;
            for (var frame = 0; frame < Maths.RoundToInt(seconds / delta); frame++)
            {
                // On the ground the falling speed is set back to -2 every frame. It cannot build
                // up there, yet still presses the motor down enough to stay grounded on the way
                // downhill. A jump's positive speed is left alone.
                _rising = (Motor.IsGrounded && _rising < 0 ? -2 : _rising) - 19.62f * delta;
                Motor.Move(Vector3.UnitY * _rising * delta);
                Motor.Move(velocity * delta);
                FramesInTheAir += Motor.IsGrounded ? 0 : 1;
            }
        }

        /// <summary>
        /// Tries 36 directions with a small move each, then a jump. It really moves the walker, so
        /// the next leg starts from wherever it ended.
        /// </summary>
        public bool CanLeave()
        {
            var start = Position;
            for (var yaw = 0; yaw < 360; yaw += 10)
            {
                Motor.Move(Maths.FromEuler(0, yaw, 0).Rotate(Vector3.UnitZ) * 0.1f);
                if (Vector3.Distance(start, Position) > 0.05f)
                {
                    return true;
                }
            }

            // A pit between three things is left by jumping.
            Walk(Vector3.Zero, 0.2f);
            // Jump does nothing off the ground, hence the 0.2 seconds of standing before it.
            Jump();
            Walk(Vector3.Zero, 0.2f);
            return Vector3.Distance(start, Position) > 0.2f;
        }
    }
}
