using Vantorrow.Content.Kit;
using Vantorrow.Content.Places;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Actors;

/// <summary>
/// The traps and moving props of a map: sliding doors, electric gates, saws, spike beds, manholes, teleporters and the music box.
/// Each warns before it hurts: hazard stripes on whatever can harm, a glow on whatever is live, and a wind-up before it strikes.
/// </summary>
public static partial class Traps
{
    /// <summary>The width that the models are drawn for; other widths stretch them.</summary>
    private const float DrawnWidth = Room.DoorWidth;

    /// <summary>Builds, switched on, the working thing that a mark asks for, or nothing for a mark that is not a trap.</summary>
    public static Node? Place(Mark mark, Node parent)
    {
        Node? placed = mark.Kind switch
        {
            MarkKind.SlidingDoor => SlidingDoor(mark.Size, WalkableOf(parent)).Spawn(parent).Node,
            MarkKind.ElectricGate => ElectricGate(mark.Size).Spawn(parent).Node,
            MarkKind.Saw => Saw(mark.Size).Spawn(parent).Node,
            MarkKind.Spikes => Spikes(mark.Size).Spawn(parent).Node,
            MarkKind.Manhole => Manhole.Spawn(parent).Node,
            MarkKind.MusicBox => MusicBox.Spawn(parent).Node,
            MarkKind.Teleporters when mark.Partner is { } partner => TeleporterPair(mark.Spot, partner, parent),
            _ => null,
        };
        if (placed is null)
        {
            return null;
        }

        placed.SetPose(mark.Spot.At, mark.Spot.Rotation);
        placed.SetActive(true);
        return placed;
    }

    /// <summary>The scene's walkable mesh, which a door remakes as it moves.</summary>
    private static NavSurface? WalkableOf(Node parent) => parent.Root.GetInChildren<NavSurface>(includeInactive: true);

    /// <summary>Diagonal bands of gold and ink across a strip in the X-Y plane, centred on the origin and facing -Z.</summary>
    private static void HazardStripes(Shape s, float length, float height, float band = 0.16f, float depth = 0.012f)
    {
        using var plate = s.At(yaw: 90);
        var slant = height * 0.8f;
        var count = (int)MathF.Ceiling((length + slant) / band);
        for (var i = 0; i < count; i++)
        {
            var from = -length / 2 - slant + i * band;
            (float Z, float Y)[] corners =
            [
                (Clip(from), -height / 2), (Clip(from + band), -height / 2), (Clip(from + band + slant), height / 2), (Clip(from + slant), height / 2),
            ];
            s.Slab(depth, i % 2 == 0 ? Gold : Ink, corners);
        }

        float Clip(float z) => Math.Clamp(z, -length / 2, length / 2);
    }
}
