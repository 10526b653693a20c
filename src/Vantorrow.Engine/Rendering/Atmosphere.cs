namespace Vantorrow.Engine.Rendering;

/// <summary>The air and light of a place. The one enabled last holds.</summary>
public sealed class Atmosphere : Component
{
    public static Atmosphere? Current => Stage.Current.Atmospheres is [.., var last] ? last : null;

    /// <summary>Also shows where nothing is drawn.</summary>
    public Color Fog { get; set; } = Color.Hex(0x24143F);

    /// <summary>The share of fog that each metre beyond <see cref="FogStart"/> adds, up to <see cref="FogLimit"/>.</summary>
    public float FogDensity { get; set; }

    public float FogStart { get; set; } = 7;
    public float FogLimit { get; set; } = 0.62f;

    /// <summary>How far the corners of the picture darken, 0 to 1.</summary>
    public float Vignette { get; set; } = 0.42f;

    /// <summary>The tint that the place's light gives to toys at a point; white is neutral. Asked only when drawing.</summary>
    public Func<Vector3, Color>? LightAt { get; set; }

    protected override void OnEnable() => Node.World.System<Stage>().Atmospheres.Add(this);

    protected override void OnDisable() => Node.World.System<Stage>().Atmospheres.Remove(this);
}
