namespace Vantorrow.Game.Modes;

/// <summary>The blinking core of an egg, and the fade of its shell between its normal and its exploding look.</summary>
public sealed class EggColor : Component
{
    // Opacities on a scale of 100, mapped onto the shell's alpha by dividing by 100.
    private const float Opaque = 100;
    private const float Faded = 25;

    public Renderer? eggCoverMesh;
    public Material? normalMat;
    public Material? explodingMat;
    public float transitDuration = 1;
    public required Renderer eggCoreMesh;
    public float initFlickerOffset = 1;
    public Color whiteC = Color.White;
    public Color redC = Color.Hex(0xFF0000);

    private Color _curCoverColor;
    private float _flickerOffset;

    public bool IsRed => eggCoreMesh.Material.Color == redC;

    public Color CoverColor => _curCoverColor;

    public void SetChangeColorOffset(float offset) => initFlickerOffset = offset;

    /// <summary>Makes the shell see-through and fades it down, then hands over to the exploding look.</summary>
    public void ReduceNormalOpacity()
    {
        if (eggCoverMesh is null)
        {
            return;
        }

        Utils.ChangeRenderMode(eggCoverMesh, RenderMode3D.Transparent);
        Tween.Value(this, Opaque, Faded, transitDuration * 0.5f, ChangeCoverColor).Eased(Ease.Linear).Then(IncreaseExplodingOpacity);
    }

    /// <summary>Puts the exploding material on the shell and fades it back up.</summary>
    public void IncreaseExplodingOpacity()
    {
        if (eggCoverMesh is null)
        {
            return;
        }

        if (explodingMat is not null)
        {
            eggCoverMesh.Material = explodingMat with { Blend = Blend.Alpha };
        }

        Tween.Value(this, Faded, Opaque, transitDuration * 0.5f, ChangeCoverColor).Eased(Ease.Linear);
    }

    public void StartChangeOpacity()
    {
    }

    /// <summary>The shell's colour at an opacity out of 100, its hue kept.</summary>
    public void ChangeCoverColor(float alpha)
    {
        if (eggCoverMesh is not null)
        {
            eggCoverMesh.Material = eggCoverMesh.Material with { Color = eggCoverMesh.Material.Color.WithAlpha(alpha / Opaque) };
        }
    }

    protected override void OnEnable() => _curCoverColor = whiteC;

    protected override void OnFrame()
    {
        _flickerOffset -= Time.Delta;
        if (_flickerOffset > 0)
        {
            return;
        }

        _flickerOffset = initFlickerOffset;
        Color next = eggCoreMesh.Material.Color == whiteC ? redC : whiteC;
        eggCoreMesh.Material = eggCoreMesh.Material with { Color = next };
    }
}
