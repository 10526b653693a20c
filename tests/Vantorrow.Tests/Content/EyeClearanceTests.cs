using Vantorrow.Content.Places;
using Vantorrow.Engine.Physics;
using Vantorrow.Harness;

namespace Vantorrow.Tests.Content;

/// <summary>
/// The player's eye, walked from the middle of every room of every map into whatever stands in the way (walls, counters, shelves,
/// plants, lamps, trees) and then along it, never comes nearer to what is drawn than the camera's near plane and a margin.
/// It measures the drawn meshes, so that a prop whose collider is smaller than its look is caught as well as a wall.
/// </summary>
public sealed class EyeClearanceTests
{
    private const float Radius = 0.4f;
    private const float Margin = 0.03f;
    private const float Speed = 7;
    private const int Directions = 12;

    /// <summary>The campaign's places with a survivor's body, and the boss arenas with the raised eye of a boss fight and the body that reaches over it.</summary>
    public static TheoryData<string, float, float> Places =>
    [
        .. Maps.All.Select(map => map.Place.Name).Distinct().Select(name => (name, 1.9f, 1.65f)),
        .. Vantorrow.Content.Boss.BossArenas.AllPlaces.Select(place => (place.Name, 3.8f, 3.65f)),
    ];

    [Theory]
    [MemberData(nameof(Places))]
    public void Walking_into_whatever_stands_in_a_room_keeps_the_eye_clear_of_it(string name, float height, float eyeHeight)
    {
        var place = Maps.All.Select(map => map.Place).Concat(Vantorrow.Content.Boss.BossArenas.AllPlaces).First(place => place.Name == name);
        using var sandbox = new Sandbox(hasWindow: true);
        sandbox.World.Display.Size = new Vector2(1280, 720);
        place.Build(sandbox.Root());
        var eye = sandbox.Root("Eye").Add(new Camera());
        sandbox.Step();
        var clearance = new Clearance();
        var limit = Clearance.NearCorner(eye) + Margin;
        var solid = LayerMask.Of(Layers.Ground, Layers.Wall);
        var starts = place.Plan.RoomMiddles.Concat(place.Plan.Variants.Select(variant => variant.Start.At))
            .Where(start => !Probe.Touches(start + (Vector3.UnitY * 1.2f), Radius + 0.2f, solid));
        var faults = new List<string>();
        foreach (var start in starts)
        {
            for (var i = 0; i < Directions && faults.Count < 5; i++)
            {
                var yaw = i * 360f / Directions;
                var node = sandbox.Root("Walker", start + (Vector3.UnitY * 0.1f));
                node.Layer = Layers.Survivor;
                var motor = node.Add(new CharacterMotor { Radius = Radius, Height = height, Center = Vector3.UnitY * height / 2 });
                var way = Maths.FromEuler(0, yaw, 0).Rotate(Vector3.UnitZ);
                var (rising, pressed) = (0f, 0);
                for (var frame = 0; frame < 240 && pressed < 40 && faults.Count < 5; frame++)
                {
                    rising = (motor.IsGrounded && rising < 0 ? -2 : rising) - (19.62f * sandbox.FrameSeconds);
                    motor.Move(Vector3.UnitY * rising * sandbox.FrameSeconds);

                    // Along what was met, once it is met, so that corners are pressed into as well; the eye is measured while it
                    // slides too, since what hangs or stands out from a wall is passed rather than pressed into.
                    var turn = pressed > 20 ? Maths.FromEuler(0, 60, 0).Rotate(way) : way;
                    var before = node.Position;
                    motor.Move(turn * Speed * sandbox.FrameSeconds);
                    var blocked = Vector3.Distance(before.Flat(), node.Position.Flat()) < Speed * sandbox.FrameSeconds / 2;
                    pressed += blocked ? 1 : 0;
                    if (pressed > 0 && (blocked ? pressed % 5 == 1 : frame % 3 == 0))
                    {
                        eye.Node.SetPose(node.Position + (Vector3.UnitY * eyeHeight), Maths.FromEuler(0, yaw, 0));
                        var nearest = clearance.Measure(eye, describeUnder: limit);
                        if (nearest.Inside || nearest.Distance < limit)
                        {
                            faults.Add($"from {start:0.0} at yaw {yaw}, frame {frame}: the eye at {eye.Node.Position:0.00} is {nearest}");
                        }
                    }
                }

                node.Destroy();
                sandbox.Step();
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
