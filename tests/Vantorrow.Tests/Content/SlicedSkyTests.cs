/*
 * Checks how a sky's mesh is cut by yaw into equal slices plus one last piece for what fits no
 * slice. A small made-up mesh, whose right division is known beforehand, tests the cutting itself;
 * the three real skies then test that the cutting pays off and that the boxes of the pieces can be
 * relied on to tell what lies behind an eye at the middle. Both tests read the pieces in order:
 * slices by rising yaw first, the rest at the end.
 */
using Vantorrow.Content.Places;

namespace Vantorrow.Tests.Content;

public sealed class SlicedSkyTests
{
    public static TheoryData<string> Skies => ["Day", "Dusk", "Night"];

    /// <summary>
    /// Any name but the first two gives the night sky, so a name added to the list above needs an
    /// arm of its own here.
    /// </summary>
    private static SlicedSky Named(string name) => name switch
    {
        "Day" => Vantorrow.Content.Places.Skies.Day,
        "Dusk" => Vantorrow.Content.Places.Skies.Dusk,
        _ => Vantorrow.Content.Places.Skies.Night,
    };

    /// <summary>
    /// Yaw 0 points along +Z and yaw 90 along +X, which is why the yaw is read back below as
    /// Atan2(X, Z).
    /// </summary>
    private static Vector3 At(float yaw, float distance, float height = 0) =>
        new(MathF.Sin(yaw * Maths.ToRadians) * distance, height, MathF.Cos(yaw * Maths.ToRadians) * distance);

    [Fact]
    public void Each_triangle_goes_to_the_slice_of_its_yaw_or_else_to_the_rest_with_its_own_points_and_colours()
    {
        // Two small triangles far out in each slice, one round the eye, and one wider than any slice may spill.
        var width = 360f / SlicedSky.Slices;
        List<Vector3> points = [];
        // Starting at a quarter of a slice and moving on by half puts triangles at a quarter and
        // three quarters of each. With slices 30 degrees wide, that is 7.5, 22.5, 37.5 and so on,
        // well away from the cuts.
        for (var yaw = width / 4; yaw < 360; yaw += width / 2)
        {
            points.AddRange(At(yaw - 1, 100), At(yaw + 1, 100), At(yaw, 100, 5));
        }

        points.AddRange(At(0, 10), At(120, 10), At(240, 10), At(0, 200), At(60, 200), At(30, 200, 20));
        // Each colour repeats its point's position, so a colour that gets parted from its point in
        // the cutting shows up as a mismatch.
        var whole = new MeshData
        {
            Points = [.. points],
            Triangles = [.. Enumerable.Range(0, points.Count)],
            Colours = [.. points.Select(point => new Vector4(point, 1))],
        };
        var sky = new SlicedSky("Test", 260, () => whole);

        Assert.Equal(SlicedSky.Slices + 1, sky.Pieces.Count);
        var pieces = sky.Pieces.Select(piece => piece.Level(0)).ToList();
        Assert.Equal(whole.Triangles.Length, pieces.Sum(piece => piece.Triangles.Length));
        for (var slice = 0; slice < SlicedSky.Slices; slice++)
        {
            var data = pieces[slice];
            // Two triangles of three corners each.
            Assert.Equal(6, data.Triangles.Length);
            Assert.All(data.Triangles, corner => Assert.Equal(new Vector4(data.Points[corner], 1), data.Colours![corner]));
            // Atan2 answers from -180 to 180, so negative yaws are turned into the 0 to 360 range
            // of the slices: -90 becomes 270.
            Assert.All(data.Points, point => Assert.InRange(MathF.Atan2(point.X, point.Z) * Maths.ToDegrees is var yaw && yaw < 0 ? yaw + 360 : yaw,
                slice * width, (slice + 1) * width));
        }

        Assert.Equal(6, pieces[^1].Triangles.Length);
        // The rest, too, carries just the points that its two triangles use, not those of the
        // whole mesh.
        Assert.Equal(6, pieces[^1].Points.Length);
    }

    [Theory]
    [MemberData(nameof(Skies))]
    public void The_slices_hold_most_of_a_sky_each_inside_its_box_and_those_behind_an_eye_at_the_middle_lie_wholly_behind_it(string name)
    {
        var sky = Named(name);
        var triangles = sky.Pieces.Select(piece => piece.Level(0).Triangles.Length).ToList();
        // Corner counts stand in for triangle counts; the factor of three cancels out of the
        // share.
        Assert.True(triangles.Take(SlicedSky.Slices).Sum() > 0.8 * triangles.Sum(), $"only {triangles.Take(SlicedSky.Slices).Sum()} of {triangles.Sum()} in slices");
        foreach (var piece in sky.Pieces)
        {
            Assert.All(piece.Level(0).Points, point => Assert.True(piece.Bounds.Contains(point), $"{point} is outside the box of {piece}"));
        }

        // Looking along +Z, the slices round yaw 180 are behind the eye.
        Assert.All(sky.Pieces.Skip(SlicedSky.Slices / 2 - 2).Take(4), piece => Assert.True(piece.Bounds.Max.Z < 0, $"{piece} reaches {piece.Bounds.Max.Z}"));
    }
}
