using Silk.NET.OpenGL;

namespace Vantorrow.Rendering;

/// <summary>Quads that are sent anew every frame: four corners each, in order round the quad.</summary>
public sealed unsafe class QuadBuffer<TCorner> where TCorner : unmanaged
{
    /// <summary>The size of an attribute of four bytes, which the shader reads as 0 to 1.</summary>
    public const int PackedColour = 0;

    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _corners;
    private int _capacity;

    /// <param name="attributeSizes">For each attribute from location 0 on, how many floats it has, or <see cref="PackedColour"/>.</param>
    public QuadBuffer(GL gl, params int[] attributeSizes)
    {
        _gl = gl;
        _layout = gl.GenVertexArray();
        _corners = gl.GenBuffer();
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _corners);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        var offset = 0;
        for (var i = 0u; i < attributeSizes.Length; i++)
        {
            gl.EnableVertexAttribArray(i);
            var packed = attributeSizes[i] == PackedColour;
            var type = packed ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            gl.VertexAttribPointer(i, packed ? 4 : attributeSizes[i], type, normalized: packed, (uint)sizeof(TCorner), (void*)offset);
            offset += packed ? sizeof(uint) : attributeSizes[i] * sizeof(float);
        }
    }

    public void Upload(ReadOnlySpan<TCorner> corners)
    {
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _corners);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, corners, BufferUsageARB.StreamDraw);
        if (corners.Length / 4 > _capacity)
        {
            Grow(corners.Length / 2);
        }
    }

    public void Draw(int firstQuad, int count)
    {
        _gl.BindVertexArray(_layout);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)count * 6, DrawElementsType.UnsignedInt, (void*)(firstQuad * 6 * sizeof(int)));
    }

    private void Grow(int quads)
    {
        ReadOnlySpan<int> pattern = [0, 1, 2, 0, 2, 3];
        var indices = new int[quads * 6];
        for (var i = 0; i < indices.Length; i++)
        {
            indices[i] = i / 6 * 4 + pattern[i % 6];
        }

        _capacity = quads;
        _gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }
}
