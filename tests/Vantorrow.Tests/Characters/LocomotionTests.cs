/*
 * Drives a player through simulated keys and mouse movement and measures the resulting motion. The
 * tests build a CombatArena, place a player, feed input, run frames and then compare position or
 * angles. Input has to be set before the frames that should react to it. Signed and Keys turn
 * wrapped angles and space-separated key names into values the tests can use.
 */
namespace Vantorrow.Tests.Characters;

public sealed class LocomotionTests
{
    /// <summary>
    /// Speeds are 5.5 walking, 8 running, 3 crouched and 7 as a nextbot. Two held keys give no
    /// diagonal bonus. The stance keys toggle when tapped, so two taps of LeftShift cancel out, and
    /// LeftShift after LeftControl ends in a run.
    /// </summary>
    [Theory]
    [InlineData("W", "", false, 1, 5.5f)]
    [InlineData("Up", "", false, 1, 5.5f)]
    [InlineData("W D", "", false, 1, 5.5f)]
    [InlineData("W", "LeftShift", false, 1, 8)]
    [InlineData("W", "LeftControl", false, 1, 3)]
    [InlineData("W", "LeftControl LeftShift", false, 1, 8)]
    [InlineData("W", "LeftShift LeftShift", false, 1, 5.5f)]
    [InlineData("W", "", true, 1, 7)]
    [InlineData("S", "", false, 0.5f, 2.75f)]
    public void TheKeysMoveThePlayerAtTheSpeedOfItsStance(string held, string tapped, bool asNextbot, float speedFactor, float speed)
    {
        using var arena = new CombatArena();
        Player player = arena.PlacePlayer(asNextbot: asNextbot);
        arena.Run(0.5f);
        foreach (var key in Keys(tapped))
        {
            arena.Tap(key);
        }

        // Slow takes the share to remove: a factor of 0.5 passes 0.5 and halves 5.5 to 2.75, while
        // a factor of 1 passes zero and changes nothing.
        player.Slow(1 - speedFactor);
        Vector3 start = player.Node.Position;
        Keys(held).ForEach(key => arena.Hold(key));
        arena.Run(1);

        Assert.Equal(speed, Vector3.Distance(start.Flat(), player.Node.Position.Flat()), 1);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 2.25f)]
    public void AJumpRisesByItsForceAndCannotBeRepeatedInTheAir(bool crouched, float height)
    {
        using var arena = new CombatArena();
        Player player = arena.PlacePlayer();
        arena.Run(0.5f);
        if (crouched)
        {
            arena.Tap(Key.LeftControl);
        }

        float peak = 0;
        // The peak is sampled after each frame, since the player is back on the ground when the
        // test reads it.
        arena.AfterFrame = () => peak = MathF.Max(peak, player.Node.Position.Y);
        player.PlayerMovementController.OnJumpKeyPressed();
        arena.Run(0.3f);
        // At 0.3 seconds the player is still airborne. If this press counted, the peak would
        // overshoot the allowed 0.05.
        player.PlayerMovementController.OnJumpKeyPressed();
        arena.Run(1.5f);

        Assert.InRange(peak, height - 0.05f, height + 0.05f);
        Assert.True(player.PlayerMovementController.IsGrounded);
    }

    [Fact]
    public void AStunnedOrWaitingPlayerStandsButStillFalls()
    {
        using var arena = new CombatArena();
        Player player = arena.PlacePlayer(new(0, 3, 0));
        player.Stun(5);
        arena.Hold(Key.W);
        arena.Run(1);
        // The sideways position must be exactly zero although W is held, while the height drops
        // from 3 to the ground.
        Assert.Equal(new Vector2(0, 0), new Vector2(player.Node.Position.X, player.Node.Position.Z));
        Assert.Equal(0, player.Node.Position.Y, 1);
    }

    [Theory]
    [InlineData(30, 1280, 720)]
    [InlineData(60, 1280, 720)]
    [InlineData(144, 1920, 1080)]
    public void TheSameMouseMovementTurnsTheViewAsFarAtAnyFrameRateAndWindowSize(int framesPerSecond, int width, int height)
    {
        using var arena = new CombatArena();
        Player player = arena.PlacePlayer();
        arena.World.Display.Size = new(width, height);
        arena.FrameSeconds = 1f / framesPerSecond;

        // The panels' manager frees the mouse while no play display is up, and this arena has none.
        GUIManager.Instance.Enabled = false;
        Input.CaptureWanted = true;
        arena.Step();
        Node eye = arena.World.FindAll<PlayerViewController>().Single().Node;

        arena.World.Controls.MoveMouse(new(100, 50));
        arena.Step();
        // A movement of 100 by 50 gives 12 degrees of yaw and 6 of pitch, so one unit turns the
        // view 0.12 degrees. Pitch goes negative for a positive vertical movement.
        Assert.Equal(12, player.Node.Euler.Y, 2);
        Assert.Equal(12, Camera.Main!.Node.Euler.Y, 2);
        Assert.Equal(-6, Signed(eye.Euler.X), 2);
        // One unit per frame for a second turns back 0.12 degrees per frame, whatever the frame
        // length. At 144 frames the yaw ends at 12 - 17.28 = -5.28, which is why it is read
        // through Signed.
        for (var i = 0; i < framesPerSecond; i++)
        {
            arena.World.Controls.MoveMouse(new(-1, 0));
            arena.Step();
        }

        Assert.Equal(12 - framesPerSecond * 0.12f, Signed(player.Node.Euler.Y), 2);
    }

    [Fact]
    public void TheMouseDoesNotTurnAFreeCursorsView()
    {
        using var arena = new CombatArena();
        Player player = arena.PlacePlayer();
        Input.CaptureWanted = false;
        arena.World.Controls.MoveMouse(new(100, 50));
        arena.Step();
        Assert.Equal(0, Signed(player.Node.Euler.Y), 2);
    }

    /// <summary>A ledge just over a standing survivor's head lets the survivor pass, but would sit in a nextbot's raised eye.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(0.4f, false)]
    [InlineData(2, false)]
    public void ARaisedEyeGetsABodyThatNoLedgeCanReachOver(float sightHeight, bool passes)
    {
        using var arena = new CombatArena();
        // The box is 0.3 high around 2.2, so its underside is at 2.05, and it spans 3.5 to 4.5
        // along the player's way. Passing therefore means getting beyond 5.
        Node ledge = arena.Root("Ledge", new(0, 2.2f, 4));
        ledge.Layer = Layers.Wall;
        ledge.Add(new BoxCollider { Size = new(6, 0.3f, 1) });
        Player player = arena.PlacePlayer();
        player.SetPlayerSightHeight(sightHeight);
        arena.Run(0.5f);
        arena.Hold(Key.W);
        for (int frame = 0; frame < 120; frame++)
        {
            arena.Step();
            Vector3 eye = player.Node.Position + new Vector3(0, sightHeight + player.CameraHolder.eyeHeight, 0);
            Assert.False(Probe.Touches(eye, 0.1f, LayerMask.Of(Layers.Wall)), $"the eye is in the ledge at {eye}");
        }

        Assert.Equal(passes, player.Node.Position.Z > 5);
    }

    /// <summary>
    /// Maps an angle to the half-open range from -180 to 180: 354 becomes 534, wraps to 174 and
    /// gives -6.
    /// </summary>
    private static float Signed(float degrees) => Maths.Wrap(degrees + 180, 360) - 180;

    /// <summary>
    /// An empty string gives an empty list, and repeated names are kept so that a key can be tapped
    /// twice.
    /// </summary>
    private static List<Key> Keys(string names) => [.. names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<Key>)];
}
