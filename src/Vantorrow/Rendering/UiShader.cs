using Silk.NET.OpenGL;

namespace Vantorrow.Rendering;

/// <summary>Colours one kind of interface quad, with or without the round mask, the dissolve and the shine.</summary>
internal sealed class UiShader
{
    private const string Vertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 inUv;
        layout(location = 2) in vec4 inColor;
        layout(location = 3) in vec4 inTopColor;
        layout(location = 4) in vec2 inExtra;
        uniform mat4 toClip;
        out vec2 uv;
        out float rise;
        flat out vec4 color;
        flat out vec4 topColor;
        flat out vec2 extra;
        void main()
        {
            uv = inUv;
            rise = inExtra.y;
            color = inColor;
            topColor = inTopColor;
            extra = inExtra;
            gl_Position = toClip * vec4(position, 1.);
        }
        """;

    private const string Fragment = """
        uniform sampler2D picture;
        uniform vec3 circle;
        uniform vec4 dissolve;
        uniform float shine;
        in vec2 uv;
        in float rise;
        flat in vec4 color;
        flat in vec4 topColor;
        flat in vec2 extra;
        out vec4 pixel;

        void main()
        {
        #if defined(Lettering)
            vec2 texels = uv * vec2(textureSize(picture, 0));
            float perPixel = max(length(dFdx(texels)), length(dFdy(texels))) * DISTANCE_PER_TEXEL;
            float cover = clamp((texture(picture, uv).r - extra.x) / perPixel + .5, 0., 1.);
            vec4 c = mix(color, topColor, clamp(rise, 0., 1.)) * cover;
        #else
            #if defined(Picture)
            vec4 c = texture(picture, uv) * color;
            #else
            vec4 c = color;
            #endif
            c.rgb = mix(c.rgb, dot(c.rgb, vec3(.3, .55, .15)) * vec3(.8, .76, .95), extra.y) * (1. + 1.6 * extra.x);
        #endif

        #if defined(EFFECTS)
            c *= circle.z > 0. ? clamp(circle.z - distance(gl_FragCoord.xy, circle.xy) + .5, 0., 1.) : 1.;
            #if !defined(Lettering)
            float band = abs(uv.x + uv.y * .3 - mix(-.25, 1.55, shine));
            c.rgb = mix(c.rgb, vec3(c.a), .55 * clamp(2. - band * 14., 0., 1.) * smoothstep(.15, .5, c.g + c.r * .5) * step(.001, shine));
            vec2 wave = sin(uv * 19. + 1.7 * sin(uv.yx * 13. + 1.)) + .5 * sin(uv.yx * 47. + 2. * sin(uv * 31.));
            float left = (wave.x + wave.y) / 6. + .62 - dissolve.a * 1.13;
            c.rgb = mix(dissolve.rgb * c.a, c.rgb, dissolve.a > 0. ? smoothstep(.05, .1, left) : 1.);
            c *= clamp(left * 80., 0., 1.);
            #endif
        #endif
            pixel = c;
        }
        """;

    private readonly Shader _shader;
    private readonly bool _hasEffects;
    private readonly Uniform _toClip;
    private readonly Uniform _circle;
    private readonly Uniform _dissolve;
    private readonly Uniform _shine;

    public UiShader(GL gl, UiShading shading, bool hasEffects)
    {
        var head = $"#define {shading}\n#define DISTANCE_PER_TEXEL {1 / (2 * Font.Reach * Font.AtlasTexelsPerEm):F6}\n";
        _shader = new Shader(gl, Vertex, head + (hasEffects ? "#define EFFECTS\n" : "") + Fragment, "picture");
        _hasEffects = hasEffects;
        (_toClip, _circle, _dissolve, _shine) = (_shader["toClip"], _shader["circle"], _shader["dissolve"], _shader["shine"]);
    }

    public void Use(Matrix4x4 toClip)
    {
        _shader.Use();
        _toClip.Set(toClip);
    }

    public void Set(in UiEffects effects)
    {
        if (_hasEffects)
        {
            _circle.Set(effects.Circle);
            _dissolve.Set(new Vector4(effects.DissolveColor.Rgb, effects.Dissolve));
            _shine.Set(effects.Shine);
        }
    }
}
