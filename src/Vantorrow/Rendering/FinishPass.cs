using Silk.NET.OpenGL;

namespace Vantorrow.Rendering;

/// <summary>Copies the 3D view to its place, darkening its corners and, on request, blurring along its jagged edges.</summary>
internal sealed class FinishPass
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

        // A software renderer pays for each filtered read, so the edge is found from plain reads of the nine texels around the
        // spot: the four blocks of four that they make are what filtered reads half a texel away on each diagonal would give.
        float lumaOf(ivec2 texelAt) {
            return dot(texelFetch(view, clamp(texelAt, ivec2(0), textureSize(view, 0) - 1), 0).rgb, vec3(.3, .55, .15));
        }

        vec4 filtered() {
            ivec2 middle = ivec2(floor(spot / texel));
            float nw = lumaOf(middle + ivec2(-1, -1)), n = lumaOf(middle + ivec2(0, -1)), ne = lumaOf(middle + ivec2(1, -1));
            float w = lumaOf(middle + ivec2(-1, 0)), m = lumaOf(middle), e = lumaOf(middle + ivec2(1, 0));
            float sw = lumaOf(middle + ivec2(-1, 1)), s = lumaOf(middle + ivec2(0, 1)), se = lumaOf(middle + ivec2(1, 1));
            float a = (nw + n + w + m) * .25, b = (n + ne + m + e) * .25, c = (w + m + sw + s) * .25, d = (m + e + s + se) * .25;
            vec2 along = vec2(c + d - a - b, a + c - b - d);
            along = clamp(along / (min(abs(along.x), abs(along.y)) + .06), -2.5, 2.5) * .3 * smoothstep(.03, .12, length(along));
            return (at(along) + at(-along)) * .5;
        }

        void main() {
            float corner = smoothstep(.08, .5, dot(spot - .5, spot - .5)) * vignette;
            pixel = SAMPLE * mix(vec4(1), vec4(.3, .22, .5, 1), corner);
        }
        """;

    private readonly Gpu _gpu;
    private readonly Shader _shader;
    private readonly Uniform _texel;
    private readonly Uniform _vignette;
    private readonly Uniform _upward;
    private readonly uint _noAttributes;

    public FinishPass(Gpu gpu, bool filtersEdges)
    {
        _gpu = gpu;
        _shader = new Shader(gpu.Gl, Vertex, Fragment.Replace("SAMPLE", filtersEdges ? "filtered()" : "at(vec2(0))"));
        (_texel, _vignette, _upward) = (_shader["texel"], _shader["vignette"], _shader["upward"]);
        _noAttributes = gpu.Gl.GenVertexArray();
    }

    /// <param name="flip">True when drawing into a texture, whose top row comes first.</param>
    public void Draw(Framebuffer view, float vignette, bool flip)
    {
        _gpu.SetBlending(false);
        _shader.Use();
        _texel.Set(new Vector2(1f / view.Width, 1f / view.Height));
        _vignette.Set(vignette);
        _upward.Set(flip ? -1f : 1f);
        _gpu.Gl.BindTexture(TextureTarget.Texture2D, view.Picture);
        _gpu.Gl.BindVertexArray(_noAttributes);
        _gpu.Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
