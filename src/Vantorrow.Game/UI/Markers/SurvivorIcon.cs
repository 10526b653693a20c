namespace Vantorrow.Game.UI;

/// <summary>One portrait of the survivor strip: dimmed and crossed out for the dead, dimmed and circled for the escaped.</summary>
public sealed class SurvivorIcon : Component
{
    public required Image survivorIcon;
    public required Node crossIcon;
    public required Node circleIcon;

    /// <summary>Brightness in percent while the survivor is in play, and afterwards.</summary>
    public float fromV = 100;
    public float toV = 50;

    /// <summary>The opaque colour of the same hue and saturation, with its brightness set in percent.</summary>
    public static Color ChangeColorValue(Color color, float value)
    {
        float brightest = MathF.Max(color.R, MathF.Max(color.G, color.B));
        return Color.From((brightest > 0 ? color.Rgb / brightest : Vector3.One) * (value / 100));
    }

    public void InitSurvivorIcon(Sprite sprite)
    {
        survivorIcon.Sprite = sprite;
        Mark(fromV, cross: false, circle: false);
    }

    public void KillSurvivor() => Mark(toV, cross: true, circle: false);

    public void SurvivorEscape() => Mark(toV, cross: false, circle: true);

    public void ReviveSurvivor() => SetActiveCross(false);

    public void SetActiveCross(bool active) => crossIcon.SetActive(active);

    public void SetActiveCircle(bool active) => circleIcon.SetActive(active);

    private void Mark(float value, bool cross, bool circle)
    {
        survivorIcon.Color = ChangeColorValue(survivorIcon.Color, value);
        SetActiveCross(cross);
        SetActiveCircle(circle);
    }
}
