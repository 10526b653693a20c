using Silk.NET.OpenGL;
using Texture = Vantorrow.Engine.Rendering.Texture;

namespace Vantorrow.Rendering;

/// <summary>One OpenGL context, with its copies of the meshes and textures that have been drawn.</summary>
public sealed unsafe class Gpu
{
    private readonly GpuCache<MeshData, GpuMesh> _meshes;
    private readonly GpuCache<Texture, GpuTexture> _textures;
    private readonly GpuCache<RenderTexture, Framebuffer> _targets;
    private int _collectionsSeen;

    public Gpu(GL gl)
    {
        Gl = gl;
        _meshes = new(data => new GpuMesh(gl, data));
        _textures = new(_ => new GpuTexture(gl));
        _targets = new(MakeTarget);
        Name = gl.GetStringS(StringName.Renderer);
        IsSoftware = Name.Contains("llvmpipe") || Name.Contains("soft", StringComparison.OrdinalIgnoreCase);
        LargestPicture = gl.GetInteger(GetPName.MaxRenderbufferSize);
    }

    public GL Gl { get; }
    public string Name { get; }
    public int LargestPicture { get; }

    /// <summary>The bytes sent to the card that it still holds: with a software renderer, they are in main memory.</summary>
    public (long Meshes, long Pictures) HeldBytes => (_meshes.Copies.Sum(mesh => mesh.Bytes), _textures.Copies.Sum(texture => texture.Bytes));

    /// <summary>Whether the processor does the drawing.</summary>
    public bool IsSoftware { get; }

    /// <summary>Binds a texture, sending it first if need be; null stands for white. Leaves unit 0 active.</summary>
    public void Bind(Texture? texture, int unit = 0)
    {
        texture ??= Texture.White;
        var target = texture is RenderTexture drawn ? _targets[drawn] : null;
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        if (target is not null)
        {
            Gl.BindTexture(TextureTarget.Texture2D, target.Picture);
        }
        else
        {
            _textures[texture].Bind(texture);
        }

        Gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>Sets how premultiplied colours mix with the picture. A colour whose alpha is 0 adds its light.</summary>
    public void SetBlending(bool on)
    {
        Switch(EnableCap.Blend, on);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public void Switch(EnableCap feature, bool on)
    {
        if (on)
        {
            Gl.Enable(feature);
        }
        else
        {
            Gl.Disable(feature);
        }
    }

    /// <summary>
    /// Frees the copies of whatever the game has let go of since the last call. That is known after a full collection, which
    /// comes between scenes, and so the memory freed is then given back to the system.
    /// </summary>
    public void Sweep()
    {
        var collections = GC.CollectionCount(GC.MaxGeneration);
        if (collections != _collectionsSeen)
        {
            _collectionsSeen = collections;
            _meshes.Sweep();
            _textures.Sweep(static (texture, copy) => copy.IsStale(texture));
            _targets.Sweep();
            Desktop.NativeMemoryTuning.GiveBack();
        }
    }

    internal GpuMesh CopyOf(MeshData data) => _meshes[data];

    internal Framebuffer CopyOf(RenderTexture texture) => _targets[texture];

    /// <summary>Fills the bound texture; with no bytes it only gets its size.</summary>
    internal static void Store(GL gl, int width, int height, ReadOnlySpan<byte> bytes, bool repeat, bool mipmaps)
    {
        const TextureTarget Flat = TextureTarget.Texture2D;
        fixed (byte* first = bytes)
        {
            gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, first);
        }

        var wrap = (int)(repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)(mipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear));
        if (mipmaps)
        {
            gl.GenerateMipmap(Flat);
        }
    }

    // A texture may be asked for in the middle of a pass, before its camera has drawn.
    private Framebuffer MakeTarget(RenderTexture texture)
    {
        var current = Gl.GetInteger(GetPName.DrawFramebufferBinding);
        Span<int> view = stackalloc int[4];
        Gl.GetInteger(GetPName.Viewport, view);
        var target = new Framebuffer(Gl, hasDepth: false);
        target.Begin(texture.Width, texture.Height);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, (uint)current);
        Gl.Viewport(view[0], view[1], (uint)view[2], (uint)view[3]);
        return target;
    }

    private sealed class GpuTexture(GL gl) : IDisposable
    {
        private readonly uint _handle = gl.GenTexture();
        private int _revision = -1;
        private int _generation = -1;

        public long Bytes { get; private set; }

        public bool IsStale(Texture texture) => _generation != texture.Generation;

        public void Bind(Texture texture)
        {
            gl.BindTexture(TextureTarget.Texture2D, _handle);
            texture.MarkWanted();
            if (_revision != texture.Revision || IsStale(texture))
            {
                (_revision, _generation) = (texture.Revision, texture.Generation);
                var pixels = texture.Pixels;
                Store(gl, pixels.Width, pixels.Height, pixels.Bytes, texture.Repeat, texture.Mipmaps);
                Bytes = pixels.Bytes.Length * (texture.Mipmaps ? 4 : 3) / 3;
                texture.SentToCard();
            }
        }

        public void Dispose() => gl.DeleteTexture(_handle);
    }
}
