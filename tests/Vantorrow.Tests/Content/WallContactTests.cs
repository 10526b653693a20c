using Vantorrow.Content.Places;
using Vantorrow.Engine.Physics;
using Vantorrow.Harness;

namespace Vantorrow.Tests.Content;

/// <summary>The player's eye, pressed against the walls of a real map, keeps more than the camera's near plane away from them.</summary>
public sealed class WallContactTests
{
    private const float Radius = 0.4f;
    private const float NearClearance = 0.15f;

    /// <summary>Every map, for a survivor's body and for a nextbot's, whose eye is raised and whose body reaches over it.</summary>
    public static TheoryData<string, float, float> Places =>
        [.. Maps.All.Select(map => map.Place.Name).Distinct().SelectMany(name => new[] { (name, 1.9f, 1.65f), (name, 2.2f, 2.05f) })];

    [Theory]
    [MemberData(nameof(Places))]
    public void Walking_into_walls_from_every_start_never_brings_the_eye_to_a_wall(string name, float height, float eyeHeight)
    {
        var place = Maps.All.First(map => map.Place.Name == name).Place;
        using var sandbox = new Sandbox();
        place.Build(sandbox.Root());
        sandbox.Step();
        var solid = LayerMask.Of(Layers.Ground, Layers.Wall);
        var starts = place.Plan.Variants.Select(variant => variant.Start.At).DefaultIfEmpty(Vector3.Zero);
        var faults = new List<string>();
        foreach (var start in starts)
        {
            for (var yaw = 0; yaw < 360 && faults.Count < 5; yaw += 15)
            {
                var node = sandbox.Root("Walker", start + Vector3.UnitY * 0.1f);
                node.Layer = Layers.Survivor;
                var motor = node.Add(new CharacterMotor { Radius = Radius, Height = height, Center = Vector3.UnitY * height / 2 });
                var way = Maths.FromEuler(0, yaw, 0).Rotate(Vector3.UnitZ);
                var rising = 0f;
                for (var frame = 0; frame < 420 && faults.Count < 5; frame++)
                {
                    rising = (motor.IsGrounded && rising < 0 ? -2 : rising) - 19.62f * sandbox.FrameSeconds;
                    motor.Move(Vector3.UnitY * rising * sandbox.FrameSeconds);
                    // Along the wall once it is met, so that corners are pressed into as well.
                    var turn = frame > 300 ? Maths.FromEuler(0, 60, 0).Rotate(way) : way;
                    motor.Move(turn * 7 * sandbox.FrameSeconds);
                    var eye = node.Position + Vector3.UnitY * eyeHeight;
                    if (Probe.Touches(eye, NearClearance, solid))
                    {
                        faults.Add($"from {start} at yaw {yaw}, frame {frame}: eye at {eye}");
                    }
                }

                node.Destroy();
                sandbox.Step();
            }
        }

        Assert.Empty(faults);
    }
}
