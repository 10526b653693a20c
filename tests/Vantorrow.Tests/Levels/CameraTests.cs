/*
 * Checks the camera helpers in a bare Sandbox whose frame length is fixed, so elapsed time can be
 * counted exactly in frames. Each test adds the component to a node, steps the world and compares
 * positions or noise amplitude.
 */
namespace Vantorrow.Tests.Levels;

public sealed class CameraTests
{
    [Fact]
    public void A_shake_rattles_for_its_duration_and_settles_where_it_began()
    {
        using var box = new Sandbox { FrameSeconds = 0.02f };
        var start = new Vector3(1, 2, 3);
        var shake = box.Root().Child("Shaken", start).Add<UICameraShake>();
        shake.StartShaking();
        box.Step();
        Assert.NotEqual(start, shake.Node.LocalPosition);
        Assert.InRange(Vector3.Distance(start, shake.Node.LocalPosition), 0, shake.power);
        // One frame of 0.02 plus 0.46 makes 0.48 seconds, still shaking; 0.04 more makes 0.52, at
        // rest. The duration must end between the two.
        box.Run(0.46f);
        Assert.NotEqual(start, shake.Node.LocalPosition);
        box.Run(0.04f);
        Assert.Equal(start, shake.Node.LocalPosition);
    }

    [Fact]
    public void A_camera_shake_holds_its_strength_for_its_time_and_each_call_calms_at_its_own_end()
    {
        using var box = new Sandbox { FrameSeconds = 0.05f };
        var camera = box.Root().Add<VirtualCamera>();
        var shake = camera.Node.Add(new UIVCamShake { vcam = camera });
        shake.ShakeCamera(5, 5.25f);
        box.Run(5.2f);
        Assert.Equal(5, camera.NoiseAmplitude);
        shake.ShakeCamera(3, 2);
        // The second shake, begun at 5.2, would last to 7.2, yet the first one's end at 5.25
        // already sets the amplitude to zero by 5.3.
        box.Run(0.1f);
        Assert.Equal(0, camera.NoiseAmplitude);
    }

    [Fact]
    public void A_follow_camera_keeps_its_first_offset_and_without_a_target_stays_put()
    {
        using var box = new Sandbox { FrameSeconds = 0.1f };
        var target = box.Root("Target", new Vector3(0, 0, 0));
        // The offset comes from the starting positions: (0, 5, -5) from the target, hence (10, 5,
        // -5) once the target has moved.
        var follower = box.Root("Follower", new Vector3(0, 5, -5)).Add(new CameraController { targetFollow = target, transitionSpeed = 100 });
        target.Position = new Vector3(10, 0, 0);
        box.Step();
        Assert.Equal(new Vector3(10, 5, -5), follower.Node.Position);

        var still = box.Root("Still", new Vector3(3, 3, 3)).Add(new CameraController { transitionSpeed = 100, offset = Vector3.One });
        box.Run(1);
        Assert.Equal(new Vector3(3, 3, 3), still.Node.Position);
    }
}
