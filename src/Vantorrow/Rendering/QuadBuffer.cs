using Silk.NET.OpenGL;

namespace Vantorrow.Rendering;

/// <summary>Quads that are sent anew every frame: four corners each, in order round the quad, made of floats only.</summary>
public sealed unsafe class QuadBuffer<TCorner> where TCorner : unmanaged
{
    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _corners;
    private int _capacity;

    /// <param name="attributeSizes">How many floats each attribute has, from location 0 on.</param>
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
            gl.VertexAttribPointer(i, attributeSizes[i], VertexAttribPointerType.Float, false, (uint)sizeof(TCorner), (void*)offset);
            offset += attributeSizes[i] * sizeof(float);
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
