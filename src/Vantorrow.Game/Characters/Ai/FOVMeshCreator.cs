/*
 * Builds a mesh of triangles that share the node's origin as their tip and hands it to a renderer
 * on the same node. BuildMesh has to be called again for a new material to show.
 */
namespace Vantorrow.Game.Characters;

/// <summary>Draws a field of view as a flat fan, for tuning sight.</summary>
public sealed class FOVMeshCreator : Component
{
    /// <summary>Half of the fan's angle, in degrees.</summary>
    public required float angle;
    public required float radius;
    public required Material mat;
    public int segments = 10;

    private Renderer? _fan;

    public void BuildMesh()
    {
        // Removes the earlier fan, so that a rebuild does not leave two.
        _fan?.DestroyComponent();
        var mesh = new Mesh("Field of view", Bounds.Around(Vector3.Zero, new Vector3(2 * radius, 0, 2 * radius)), _ => BuildFan());
        _fan = Node.Add(new Renderer(mesh, mat));
    }

    private MeshData BuildFan()
    {
        // Corners are not shared between segments: 10 segments make 30 points.
        Vector3[] points = [.. Enumerable.Range(0, segments).SelectMany(i => new[] { Vector3.Zero, OnRim(i), OnRim(i + 1) })];
        return new MeshData
        {
            Points = points,
            Normals = [.. points.Select(_ => Vector3.UnitY)],
            Colours = [.. points.Select(_ => Vector4.One)],
            Uvs = [.. points.Select(point => new Vector2(point.X, point.Z))],
            Triangles = [.. Enumerable.Range(0, segments).SelectMany(i => new[] { 3 * i, 3 * i + 2, 3 * i + 1 })],
        };
    }

    /// <summary>
    /// Steps run from 0 to segments, centred on 90 degrees, which is the local Z axis. An angle of
    /// 45 sweeps from 45 to 135.
    /// </summary>
    private Vector3 OnRim(int step)
    {
        (float sin, float cos) = MathF.SinCos((90 - angle + step * 2 * angle / segments) * Maths.ToRadians);
        return new Vector3(cos, 0, sin) * radius;
    }
}
