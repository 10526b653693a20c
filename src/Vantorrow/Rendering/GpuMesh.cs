using Silk.NET.OpenGL;

namespace Vantorrow.Rendering;

/// <summary>A mesh on the graphics card. Its attributes are point, colour, normal, uv and lightmap uv.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL _gl;
    private readonly uint _layout;
    private readonly List<uint> _buffers = [];
    private readonly uint _surfaceCount;
    private readonly uint _outlineCount;

    public GpuMesh(GL gl, MeshData data)
    {
        _gl = gl;
        (_surfaceCount, _outlineCount) = ((uint)data.Triangles.Length, (uint)data.Outlined.Length);
        _layout = gl.GenVertexArray();
        gl.BindVertexArray(_layout);
        Attribute(0, data.Points);
        Attribute(1, data.Colours ?? [.. Enumerable.Repeat(Vector4.One, data.Points.Length)]);
        Attribute(2, data.Normals);
        Attribute(3, data.Uvs);
        Attribute(4, data.LightUvs);
        Upload<int>(BufferTargetARB.ElementArrayBuffer, [.. data.Triangles, .. data.Outlined]);
    }

    public void DrawSurface() => Draw(0, _surfaceCount);

    public void DrawOutline() => Draw(_surfaceCount, _outlineCount);

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _buffers.ForEach(_gl.DeleteBuffer);
    }

    private void Draw(uint first, uint count)
    {
        _gl.BindVertexArray(_layout);
        _gl.DrawElements(PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
    }

    private void Attribute<T>(uint location, T[]? values) where T : unmanaged
    {
        if (values is { Length: > 0 })
        {
            Upload(BufferTargetARB.ArrayBuffer, values);
            _gl.EnableVertexAttribArray(location);
            _gl.VertexAttribPointer(location, sizeof(T) / sizeof(float), VertexAttribPointerType.Float, false, 0, null);
        }
    }

    private void Upload<T>(BufferTargetARB target, T[] values) where T : unmanaged
    {
        _buffers.Add(_gl.GenBuffer());
        _gl.BindBuffer(target, _buffers[^1]);
        _gl.BufferData<T>(target, values, BufferUsageARB.StaticDraw);
    }
}
