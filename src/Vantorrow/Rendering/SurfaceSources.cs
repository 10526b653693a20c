/*
 * Holds shader bodies that are joined to a head before they compile: the fragment bodies to
 * FragmentHead, the vertex bodies to VertexHead, except QuadVertex, which declares its own inputs.
 * A vertex body and a fragment body fit together when the names and types they pass on match, such
 * as paint and spot. Colours run through lit or unlit, which apply fog and opacity, save in the
 * sky.
 */
namespace Vantorrow.Rendering;

/// <summary>The GLSL of the 3D view. Every fragment shader writes premultiplied colour.</summary>
internal static class SurfaceSources
{
    /// <summary>
    /// The locations must agree with the layout of the vertex buffers. Because gl_Position is
    /// invariant, bodies that compute it by the same expression get exactly the same depth, so one
    /// surface can be drawn again over itself without flicker.
    /// </summary>
    public const string VertexHead = """
        layout(location = 0) in vec3 point;
        layout(location = 1) in vec4 colour;
        layout(location = 2) in vec3 normal;
        layout(location = 3) in vec2 uv;
        layout(location = 4) in vec2 lightUv;
        uniform mat4 toWorld, toScreen;
        uniform vec3 eye;
        uniform vec4 tint;
        uniform vec2 scroll;
        uniform float flash;
        invariant gl_Position;

        vec3 place() { return (toWorld * vec4(point, 1)).xyz; }
        vec3 facing() { return normalize(mat3(toWorld) * normal); }

        """;

    /// <summary>
    /// Under a perspective projection 1 / gl_FragCoord.w is the depth from the eye: start 10,
    /// density .02 and limit .8 give .4 at depth 30. In lit, channels up to .8 pass unchanged and
    /// brighter ones bend towards 1 without reaching it, so 1 becomes .9. In unlit, the colour is
    /// already premultiplied, so the fog is scaled by its alpha too; with cover.y at 0 additive
    /// light fades to nothing instead of adding fog.
    /// </summary>
    public const string FragmentHead = """
        uniform sampler2D picture, lightmap;
        uniform vec3 fogColour;
        uniform vec3 fogRamp; // start, density, limit
        uniform vec2 cover; // opacity, and how much of that hides what is behind: 0 for additive light
        out vec4 pixel;

        float fog() { return clamp((1. / gl_FragCoord.w - fogRamp.x) * fogRamp.y, 0., fogRamp.z); }

        vec4 lit(vec3 c) {
            vec3 glare = max(c - .8, 0.);
            c = mix(min(c, .8) + .2 * glare / (glare + .2), fogColour, fog());
            return vec4(c, cover.y) * cover.x;
        }

        vec4 unlit(vec4 c) { return vec4(mix(c.rgb, fogColour * c.a * cover.y, fog()), c.a * cover.y) * cover.x; }

        """;

    /// <summary>
    /// The alpha of colour is no opacity here but a gloss that ToyFragment reads. A full flash sets
    /// it to 1, which also turns the shading off.
    /// </summary>
    public const string ToyVertex = """
        out vec4 paint;
        out vec3 outward, toEye;
        void main() {
            paint = mix(vec4(colour.rgb * tint.rgb, colour.a), vec4(2, 2, 2, 1), flash);
            outward = facing();
            toEye = normalize(eye - place());
            gl_Position = toScreen * vec4(place(), 1);
        }
        """;

    /// <summary>
    /// Gloss above .97 marks a surface that glows by itself and skips the lighting; below that it
    /// scales the glint. The rim shows only at grazing angles on the side turned from the key
    /// light.
    /// </summary>
    public const string ToyFragment = """
        in vec4 paint;
        in vec3 outward, toEye;
        uniform vec3 key;
        void main() {
            vec3 n = normalize(outward);
            float keyed = dot(n, key), edge = 1. - max(dot(n, toEye), 0.);
            vec3 light = mix(vec3(.66, .54, .76), vec3(1.13, 1.07, .98), smoothstep(-.25, .7, keyed)) + .07 * n.y;
            float glint = smoothstep(.955, .99, dot(n, normalize(key + toEye))) * paint.a * .5;
            vec3 rim = vec3(.35, .6, .8) * smoothstep(.5, .9, edge) * (1. - smoothstep(-.2, .55, keyed)) * .55;
            pixel = lit(paint.a > .97 ? paint.rgb * 1.25 : paint.rgb * light + glint + rim);
        }
        """;

    /// <summary>
    /// Draws the mesh swollen along its normals. With stroke (.002, .01, .01, .05) the width is .03
    /// at depth 10 and stops growing at .05, from depth 20.
    /// </summary>
    public const string OutlineVertex = """
        uniform vec4 stroke; // width for each metre of depth, width at no depth, least, most
        uniform vec4 ink; // a colour, and how much of the surface's own shows in it
        out vec3 paint;
        void main() {
            paint = ink.rgb + colour.rgb * ink.a;
            float width = clamp((toScreen * vec4(place(), 1)).w * stroke.x + stroke.y, stroke.z, stroke.w);
            // Sliding the hull away from the eye keeps it from speckling through lips and cheeks.
            gl_Position = toScreen * vec4(place() + (facing() + normalize(place() - eye) * 1.6) * width, 1);
        }
        """;

    /// <summary>
    /// Passes on a plain vec3 paint, as OutlineFragment, BakedFragment and SkyFragment expect.
    /// </summary>
    public const string PaintedVertex = """
        out vec3 paint;
        void main() {
            paint = colour.rgb * tint.rgb + flash;
            gl_Position = toScreen * vec4(place(), 1);
        }
        """;

    public const string OutlineFragment = "in vec3 paint; void main() { pixel = lit(paint); }";

    /// <summary>
    /// Baked colours are stored at half strength, so .5 stands for 1 and there is room for light up
    /// to 2.
    /// </summary>
    public const string BakedFragment = "in vec3 paint; void main() { pixel = lit(paint * 2.); }";

    /// <summary>
    /// Bypasses lit, so neither fog nor the softening of glare touches it.
    /// </summary>
    public const string SkyFragment = "in vec3 paint; void main() { pixel = vec4(paint, cover.y) * cover.x; }";

    /// <summary>
    /// Packs both texture coordinates into one vec4. Scrolling moves the picture only; the lightmap
    /// stays in place.
    /// </summary>
    public const string SheetVertex = """
        out vec4 spot;
        void main() {
            spot = vec4(uv + scroll, lightUv);
            gl_Position = toScreen * vec4(place(), 1);
        }
        """;

    /// <summary>
    /// Reads the lightmap at its finest level whatever the distance, and doubles the product as
    /// BakedFragment does.
    /// </summary>
    public const string SheetFragment = """
        in vec4 spot;
        uniform vec4 tint;
        void main() { pixel = lit(texture(picture, spot.xy).rgb * textureLod(lightmap, spot.zw, 0.).rgb * tint.rgb * 2.); }
        """;

    /// <summary>
    /// Multiplying the whole vector premultiplies the colour. The uniform solid is a floor for
    /// alpha: with solid at 1, a vertex alpha of .3 counts as 1.
    /// </summary>
    public const string UnlitVertex = """
        out vec4 paint;
        out vec2 spot;
        uniform float solid;
        void main() {
            paint = vec4(colour.rgb * tint.rgb + flash, 1) * max(colour.a, solid);
            spot = uv + scroll;
            gl_Position = toScreen * vec4(place(), 1);
        }
        """;

    public const string UnlitFragment = "in vec4 paint; in vec2 spot; void main() { pixel = unlit(texture(picture, spot) * paint); }";

    /// <summary>
    /// Goes with a head other than VertexHead, whose declarations would clash with these. Note that
    /// uv and colour sit at other locations than there. Points are taken as they are, with no
    /// toWorld.
    /// </summary>
    public const string QuadVertex = """
        layout(location = 0) in vec3 point;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 colour;
        uniform mat4 toScreen;
        out vec4 paint;
        out vec2 spot;
        void main() {
            paint = vec4(colour.rgb * colour.a, colour.a);
            spot = uv;
            gl_Position = toScreen * vec4(point, 1);
        }
        """;
}
