/*
 * Holds a colour texture, with a depth and stencil buffer if asked for, behind one framebuffer
 * object. Construction only makes the names: Begin gives them storage on its first use and
 * whenever the size changes, so it comes before Read. Begin leaves its framebuffer and viewport
 * set, and a caller in the middle of other drawing must put back its own, as Gpu.MakeTarget does.
 */
using Silk.NET.OpenGL;

namespace Vantorrow.Rendering;

/// <summary>A picture to draw into, off the screen.</summary>
public sealed unsafe class Framebuffer(GL gl, bool hasDepth) : IDisposable
{
    /// <summary>
    /// OpenGL ignores the name 0 when deleting, so Dispose needs no test for a missing depth
    /// buffer.
    /// </summary>
    private readonly uint _depth = hasDepth ? gl.GenRenderbuffer() : 0;

    public uint Handle { get; } = gl.GenFramebuffer();
    public uint Picture { get; } = gl.GenTexture();
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Makes this the picture that is drawn into. A new size leaves it clear.</summary>
    public void Begin(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        // At an unchanged size the storage and the last picture stay; only a new size clears the
        // colour.
        if ((width, height) == (Width, Height))
        {
            return;
        }

        (Width, Height) = (width, height);
        gl.BindTexture(TextureTarget.Texture2D, Picture);
        Gpu.Store(gl, width, height, bytes: [], repeat: false, mipmaps: false);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Picture, 0);
        if (hasDepth)
        {
            const RenderbufferTarget Storage = RenderbufferTarget.Renderbuffer;
            gl.BindRenderbuffer(Storage, _depth);
            gl.RenderbufferStorage(Storage, InternalFormat.Depth24Stencil8, (uint)width, (uint)height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, Storage, _depth);
        }

        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <param name="flip">True for a picture that was drawn as for the screen, bottom row first.</param>
    public Pixels Read(bool flip)
    {
        var pixels = new Pixels(Width, Height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        fixed (byte* bytes = pixels.Bytes)
        {
            for (var row = 0; row < Height; row++)
            {
                // OpenGL counts rows from the bottom: at height 4 with flip set, row 0 of the
                // pixels is read from row 3.
                var from = flip ? Height - 1 - row : row;
                gl.ReadPixels(0, from, (uint)Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, bytes + row * Width * 4);
            }
        }

        return pixels;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteTexture(Picture);
        gl.DeleteRenderbuffer(_depth);
    }
}
