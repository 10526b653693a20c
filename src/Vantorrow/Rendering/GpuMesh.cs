using System.Buffers;
using Silk.NET.OpenGL;

namespace Vantorrow.Rendering;

/// <summary>
/// A mesh on the graphics card. Its attributes are point, colour, normal, uv and lightmap uv. A software renderer keeps every
/// mesh in main memory, so each is sent as small as its values allow: colours in bytes, normals in 10 bits an axis, lightmap uvs
/// in 16 bits and indices in 16 bits where they fit.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL _gl;
    private readonly uint _layout;
    private readonly List<uint> _buffers = [];
    private readonly uint _surfaceCount;
    private readonly uint _outlineCount;
    private readonly bool _isWhite;
    private readonly DrawElementsType _indexType;
    private readonly int _indexSize;

    public GpuMesh(GL gl, MeshData data)
    {
        _gl = gl;
        (_surfaceCount, _outlineCount) = ((uint)data.Triangles.Length, (uint)data.Outlined.Length);
        _layout = gl.GenVertexArray();
        gl.BindVertexArray(_layout);
        Attribute(0, data.Points, 3);
        _isWhite = data.Colours is not { Length: > 0 };
        if (data.Colours is { Length: > 0 } colours)
        {
            if (IsUnit(colours))
            {
                Attribute(1, colours, 4, VertexAttribPointerType.UnsignedByte, InBytes);
            }
            else
            {
                Attribute(1, colours, 4);
            }
        }

        Attribute(2, data.Normals, 4, VertexAttribPointerType.Int2101010Rev, InTenBits);
        Attribute(3, data.Uvs, 2);
        if (data.LightUvs is { Length: > 0 } lightUvs)
        {
            if (IsUnit(lightUvs))
            {
                Attribute(4, lightUvs, 2, VertexAttribPointerType.UnsignedShort, InShorts);
            }
            else
            {
                Attribute(4, lightUvs, 2);
            }
        }

        // No white colour is sent for every point, and the indices of both parts go in one buffer.
        var count = data.Triangles.Length + data.Outlined.Length;
        if (data.Points.Length <= ushort.MaxValue + 1)
        {
            (_indexType, _indexSize) = (DrawElementsType.UnsignedShort, sizeof(ushort));
            var indices = Upload(BufferTargetARB.ElementArrayBuffer, (nuint)(count * sizeof(ushort)));
            var narrow = ArrayPool<ushort>.Shared.Rent(count);
            for (var i = 0; i < count; i++)
            {
                narrow[i] = (ushort)(i < data.Triangles.Length ? data.Triangles[i] : data.Outlined[i - data.Triangles.Length]);
            }

            gl.BufferSubData<ushort>(indices, 0, narrow.AsSpan(0, count));
            ArrayPool<ushort>.Shared.Return(narrow);
        }
        else
        {
            (_indexType, _indexSize) = (DrawElementsType.UnsignedInt, sizeof(int));
            var indices = Upload(BufferTargetARB.ElementArrayBuffer, (nuint)(count * sizeof(int)));
            gl.BufferSubData<int>(indices, 0, data.Triangles);
            gl.BufferSubData<int>(indices, data.Triangles.Length * sizeof(int), data.Outlined);
        }
    }

    public long Bytes { get; private set; }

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

        _gl.DrawElements(PrimitiveType.Triangles, count, _indexType, (void*)(first * _indexSize));
    }

    private void Attribute<T>(uint location, T[]? values, int size) where T : unmanaged
    {
        if (values is { Length: > 0 })
        {
            Send(location, values, size, VertexAttribPointerType.Float);
        }
    }

    /// <summary>Sends the values, each turned into one word of the given type. Integers are read as fractions of their range.</summary>
    private void Attribute<T>(uint location, T[]? values, int size, VertexAttribPointerType type, Func<T, uint> pack)
    {
        if (values is not { Length: > 0 })
        {
            return;
        }

        var packed = ArrayPool<uint>.Shared.Rent(values.Length);
        for (var i = 0; i < values.Length; i++)
        {
            packed[i] = pack(values[i]);
        }

        Send<uint>(location, packed.AsSpan(0, values.Length), size, type);
        ArrayPool<uint>.Shared.Return(packed);
    }

    private void Send<T>(uint location, ReadOnlySpan<T> values, int size, VertexAttribPointerType type) where T : unmanaged
    {
        var target = Upload(BufferTargetARB.ArrayBuffer, (nuint)(values.Length * sizeof(T)));
        _gl.BufferSubData(target, 0, values);
        _gl.EnableVertexAttribArray(location);
        _gl.VertexAttribPointer(location, size, type, normalized: type != VertexAttribPointerType.Float, 0, null);
    }

    private static bool IsUnit(Vector4[] values) =>
        Array.TrueForAll(values, value => Vector4.Clamp(value, Vector4.Zero, Vector4.One) == value);

    private static bool IsUnit(Vector2[] values) =>
        Array.TrueForAll(values, value => Vector2.Clamp(value, Vector2.Zero, Vector2.One) == value);

    private static uint InBytes(Vector4 colour)
    {
        var c = colour * 255 + new Vector4(.5f);
        return (uint)c.X | (uint)c.Y << 8 | (uint)c.Z << 16 | (uint)c.W << 24;
    }

    // Ten bits an axis, signed, with the fourth part left at zero.
    private static uint InTenBits(Vector3 normal)
    {
        static uint Axis(float value) => (uint)(int)MathF.Round(Math.Clamp(value, -1, 1) * 511) & 0x3FF;
        return Axis(normal.X) | Axis(normal.Y) << 10 | Axis(normal.Z) << 20;
    }

    private static uint InShorts(Vector2 uv)
    {
        var scaled = uv * ushort.MaxValue + new Vector2(.5f);
        return (uint)scaled.X | (uint)scaled.Y << 16;
    }

    /// <summary>A new bound buffer of the size; answers its target, for filling it.</summary>
    private BufferTargetARB Upload(BufferTargetARB target, nuint bytes)
    {
        Bytes += (long)bytes;
        _buffers.Add(_gl.GenBuffer());
        _gl.BindBuffer(target, _buffers[^1]);
        _gl.BufferData(target, bytes, null, BufferUsageARB.StaticDraw);
        return target;
    }
}
