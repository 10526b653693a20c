/*
 * Draws one texture over the whole of the output with a single triangle and a shader that tints
 * the corners. Whether edges are filtered is settled at construction, by writing one of two reads
 * into the shader's text, so FrameRenderer keeps one pass of each kind and picks between them. The
 * caller binds the output framebuffer and sets its viewport before Draw, which sets the rest of
 * what it needs on each call.
 */
using Silk.NET.OpenGL;

namespace Vantorrow.Rendering;

/// <summary>Copies the 3D view to its place, darkening its corners and, on request, blurring along its jagged edges.</summary>
internal sealed class FinishPass
{
    /// <summary>
    /// Makes the triangle from the vertex number alone. Numbers 0, 1 and 2 give the spots (0, 0),
    /// (2, 0) and (0, 2), which land at (-1, -1), (3, -1) and (-1, 3): large enough to cover the
    /// view, where spot runs from 0 to 1. An upward of -1 mirrors the positions but not the spots,
    /// which turns the picture over.
    /// </summary>
    private const string Vertex = """
        uniform float upward;
        out vec2 spot;
        void main() {
            spot = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.;
            gl_Position = vec4((spot * 2. - 1.) * vec2(1, upward), 0, 1);
        }
        """;

    /// <summary>
    /// In filtered, a flat area gives no direction along an edge, so both reads fall on the spot
    /// itself and edges alone are blurred. A read moves at most 2.5 * .3 = .75 texel each way, and
    /// the clamp to 1 keeps it within the nine texels, where its weights add up to 1 and brightness
    /// holds. The vignette goes by squared distance from the centre: none at the middle, about .36
    /// halfway along a side (.25), and the full tint in a corner (.5).
    /// </summary>
    private const string Fragment = """
        uniform sampler2D view;
        uniform vec2 texel;
        uniform float vignette;
        in vec2 spot;
        out vec4 pixel;

        vec4 at(vec2 offset) { return textureLod(view, spot + offset * texel, 0.); }

        // A software renderer pays dearly for a filtered read at a place worked out in the shader, and little for a plain read,
        // so the nine texels around the spot are read plainly once. The edge is found from the four blocks of four that they
        // make, and the two filtered reads along it are mixed from the same nine, a texel's weight falling off with distance
        // as the filtering would.
        vec4 filtered() {
            vec2 inside = spot / texel - .5;
            ivec2 middle = ivec2(floor(inside + .5));
            ivec2 last = textureSize(view, 0) - 1;
            vec4 t[9];
            float l[9];
            for (int i = 0; i < 9; i++) {
                t[i] = texelFetch(view, clamp(middle + ivec2(i % 3 - 1, i / 3 - 1), ivec2(0), last), 0);
                l[i] = dot(t[i].rgb, vec3(.3, .55, .15));
            }

            float a = (l[0] + l[1] + l[3] + l[4]) * .25, b = (l[1] + l[2] + l[4] + l[5]) * .25;
            float c = (l[3] + l[4] + l[6] + l[7]) * .25, d = (l[4] + l[5] + l[7] + l[8]) * .25;
            vec2 along = vec2(c + d - a - b, a + c - b - d);
            along = clamp(along / (min(abs(along.x), abs(along.y)) + .06), -2.5, 2.5) * .3 * smoothstep(.03, .12, length(along));
            vec2 from = inside - vec2(middle);
            vec2 p = clamp(from + along, -1., 1.), q = clamp(from - along, -1., 1.);
            vec4 sum = vec4(0);
            for (int i = 0; i < 9; i++) {
                vec2 k = vec2(i % 3 - 1, i / 3 - 1);
                vec2 wp = max(1. - abs(p - k), 0.), wq = max(1. - abs(q - k), 0.);
                sum += t[i] * (wp.x * wp.y + wq.x * wq.y);
            }

            return sum * .5;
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
    /// <summary>
    /// Holds nothing, but a core profile context refuses to draw without a vertex array bound.
    /// </summary>
    private readonly uint _noAttributes;

    public FinishPass(Gpu gpu, bool filtersEdges)
    {
        _gpu = gpu;
        // SAMPLE is no GLSL name, so it has to be replaced before the shader is compiled.
        _shader = new Shader(gpu.Gl, Vertex, Fragment.Replace("SAMPLE", filtersEdges ? "filtered()" : "at(vec2(0))"));
        (_texel, _vignette, _upward) = (_shader["texel"], _shader["vignette"], _shader["upward"]);
        _noAttributes = gpu.Gl.GenVertexArray();
    }

    /// <param name="flip">True when drawing into a texture, whose top row comes first.</param>
    public void Draw(Framebuffer view, float vignette, bool flip)
    {
        // The pass replaces what is in the output, so nothing may blend with it.
        _gpu.SetBlending(false);
        _shader.Use();
        // Worked out on each draw, since the view's size follows the window and the governor.
        _texel.Set(new Vector2(1f / view.Width, 1f / view.Height));
        _vignette.Set(vignette);
        _upward.Set(flip ? -1f : 1f);
        _gpu.Gl.BindTexture(TextureTarget.Texture2D, view.Picture);
        _gpu.Gl.BindVertexArray(_noAttributes);
        _gpu.Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
