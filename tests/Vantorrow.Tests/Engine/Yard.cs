/*
 * Builds a closed arena of colliders in which tests can set up ramps, stairs and random obstacles.
 * The constructor lays the floor and four walls, and Ramp and Stairs place their solid parts
 * through Box, which takes a centre and not a corner. Clutter and RandomSpot draw from the same
 * Rng.Game, so changing the number or order of draws changes the places that follow.
 */
namespace Vantorrow.Tests.Engine;

/// <summary>A walled floor at height 0 to put obstacles on.</summary>
public sealed class Yard : Sandbox
{
    public Yard(float size = 40, int seed = 1) : base(seed)
    {
        Size = size;
        // Half the thickness below 0 puts the floor's top exactly at 0.
        Box(new(0, -0.025f, 0), new(size, 0.05f, size));
        foreach (var side in new[] { -size / 2, size / 2 })
        {
            Box(new(side, 100, 0), new(0.05f, 200, size));
            Box(new(0, 100, side), new(size, 200, 0.05f));
        }
    }

    public float Size { get; }

    public BoxCollider Box(Vector3 center, Vector3 size, Vector3 turn = default)
    {
        var node = Root("Box", center);
        node.Euler = turn;
        return node.Add(new BoxCollider { Size = size });
    }

    /// <summary>A wedge that rises along +Z from its foot, and a landing of the same length behind it.</summary>
    public void Ramp(Vector3 foot, float length, float rise, float width = 4)
    {
        var x = width / 2;
        Vector3[] points =
            [new(-x, 0, 0), new(x, 0, 0), new(-x, 0, length), new(x, 0, length), new(-x, rise, length), new(x, rise, length)];
        Root("Ramp", foot).Add(new HullCollider(points));
        // The landing's centre is 0.1 below the rise and it is 0.2 thick, so its top meets the
        // wedge's upper edge. With length 4 it covers Z from 4 to 8.
        Box(foot + new Vector3(0, rise - 0.1f, length * 1.5f), new(width, 0.2f, length));
    }

    /// <summary>Steps that rise along +Z from their foot; the top one is 4 deep.</summary>
    public void Stairs(Vector3 foot, int steps, float rise, float tread)
    {
        for (var i = 0; i < steps; i++)
        {
            var depth = i == steps - 1 ? 4 : tread;
            // Each step is a solid block from the foot up. With a rise of 0.2 the second is 0.4
            // high and centred at 0.2.
            Box(foot + new Vector3(0, (i + 1) * rise / 2, i * tread + depth / 2), new(4, (i + 1) * rise, depth));
        }
    }

    /// <summary>Strews upright and tilted boxes, posts and rocks, leaving the middle free.</summary>
    public void Clutter(int count, float scale = 1)
    {
        var rng = Rng.Game;
        for (var i = 0; i < count; i++)
        {
            // Only centres keep this distance, so wide pieces can reach further in. The scale must
            // stay below Size / 8 for the range to run upwards.
            var spot = rng.OnCircle() * rng.Range(4 * scale, Size / 2);
            var at = new Vector3(spot.X, 0, spot.Y);
            var size = new Vector3(rng.Range(0.05f, 4), rng.Range(0.2f, 5), rng.Range(0.5f, 4)) * scale;
            _ = (i % 4) switch
            {
                0 => Box(at, size, new(0, rng.Range(0, 180f), 0)),
                1 => Box(at, size, rng.InsideSphere() * 90),
                2 => Root("Post", at).Add(new CapsuleCollider { Radius = size.X / 4, Height = size.Y * 2 }),
                _ => (Collider)Root("Rock", at).Add(new HullCollider([.. Enumerable.Range(0, 12).Select(_ => rng.OnSphere() * size / 2)])),
            };
        }
    }

    /// <summary>
    /// With a size of 40 this stays within 19.2 of the middle, short of the walls at 20.
    /// </summary>
    public Vector3 RandomSpot() => new Vector3(Rng.Game.Range(-0.48f, 0.48f), 0, Rng.Game.Range(-0.48f, 0.48f)) * Size;

    public long BytesAllocatedOver(float seconds)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(seconds);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
