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
    private readonly bool _isWhite;

    public GpuMesh(GL gl, MeshData data)
    {
        _gl = gl;
        (_surfaceCount, _outlineCount) = ((uint)data.Triangles.Length, (uint)data.Outlined.Length);
        _layout = gl.GenVertexArray();
        gl.BindVertexArray(_layout);
        Attribute(0, data.Points);
        _isWhite = !Attribute(1, data.Colours);
        Attribute(2, data.Normals);
        Attribute(3, data.Uvs);
        Attribute(4, data.LightUvs);

        // Sent in two parts and without a white colour for every point: the copies would double what a new model costs.
        var indices = Upload(BufferTargetARB.ElementArrayBuffer, (nuint)((data.Triangles.Length + data.Outlined.Length) * sizeof(int)));
        gl.BufferSubData<int>(indices, 0, data.Triangles);
        gl.BufferSubData<int>(indices, data.Triangles.Length * sizeof(int), data.Outlined);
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

        // A colour that no array gives is the context's, not the layout's, so it is set at every draw.
        if (_isWhite)
        {
            _gl.VertexAttrib4(1, 1f, 1f, 1f, 1f);
        }

        _gl.DrawElements(PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
    }

    /// <summary>Answers whether there were values to send.</summary>
    private bool Attribute<T>(uint location, T[]? values) where T : unmanaged
    {
        if (values is not { Length: > 0 })
        {
            return false;
        }

        var target = Upload(BufferTargetARB.ArrayBuffer, (nuint)(values.Length * sizeof(T)));
        _gl.BufferSubData<T>(target, 0, values);
        _gl.EnableVertexAttribArray(location);
        _gl.VertexAttribPointer(location, sizeof(T) / sizeof(float), VertexAttribPointerType.Float, false, 0, null);
        return true;
    }

    /// <summary>A new bound buffer of the size; answers its target, for filling it.</summary>
    private BufferTargetARB Upload(BufferTargetARB target, nuint bytes)
    {
        _buffers.Add(_gl.GenBuffer());
        _gl.BindBuffer(target, _buffers[^1]);
        _gl.BufferData(target, bytes, null, BufferUsageARB.StaticDraw);
        return target;
    }
}
