using Silk.NET.OpenGL;

namespace Vantorrow.Rendering;

/// <summary>Copies the 3D view to its place, darkening its corners and, on request, blurring along its jagged edges.</summary>
internal sealed class FinishPass(Gpu gpu, bool filtersEdges)
{
    private const string Vertex = """
        uniform float upward;
        out vec2 spot;
        void main() {
            spot = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.;
            gl_Position = vec4((spot * 2. - 1.) * vec2(1, upward), 0, 1);
        }
        """;

    private const string Fragment = """
        uniform sampler2D view;
        uniform vec2 texel;
        uniform float vignette;
        in vec2 spot;
        out vec4 pixel;

        vec4 at(vec2 offset) { return textureLod(view, spot + offset * texel, 0.); }
        float lumaAt(float x, float y) { return dot(at(vec2(x, y)).rgb, vec3(.3, .55, .15)); }

        vec4 filtered() {
            float a = lumaAt(-.5, -.5), b = lumaAt(.5, -.5), c = lumaAt(-.5, .5), d = lumaAt(.5, .5);
            vec2 along = vec2(c + d - a - b, a + c - b - d);
            along = clamp(along / (min(abs(along.x), abs(along.y)) + .06), -2.5, 2.5) * .3 * smoothstep(.03, .12, length(along));
            return (at(along) + at(-along)) * .5;
        }

        void main() {
            float corner = smoothstep(.08, .5, dot(spot - .5, spot - .5)) * vignette;
            pixel = SAMPLE * mix(vec4(1), vec4(.3, .22, .5, 1), corner);
        }
        """;

    private readonly uint _noAttributes = gpu.Gl.GenVertexArray();
    private readonly Finish _finish = new(new Shader(gpu.Gl, Vertex, Fragment.Replace("SAMPLE", filtersEdges ? "filtered()" : "at(vec2(0))")));

    /// <param name="flip">True when drawing into a texture, whose top row comes first.</param>
    public void Draw(Framebuffer view, float vignette, bool flip)
    {
        gpu.SetBlending(false);
        _finish.Shader.Use();
        _finish.Texel.Set(new Vector2(1f / view.Width, 1f / view.Height));
        _finish.Vignette.Set(vignette);
        _finish.Upward.Set(flip ? -1f : 1f);
        gpu.Gl.BindTexture(TextureTarget.Texture2D, view.Picture);
        gpu.Gl.BindVertexArray(_noAttributes);
        gpu.Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private sealed record Finish(Shader Shader)
    {
        public Uniform Texel { get; } = Shader["texel"];
        public Uniform Vignette { get; } = Shader["vignette"];
        public Uniform Upward { get; } = Shader["upward"];
    }
}
