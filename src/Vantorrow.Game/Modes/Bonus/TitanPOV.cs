namespace Vantorrow.Game.Modes;

/// <summary>Tints the titan's view frame in its own colour.</summary>
public sealed class TitanPOV : QVBehaviour
{
    public Dictionary<TitanType, Color> titanColorDict = [];
    public required Image pov;
    public required Image frame;

    protected override void OnEnable()
    {
        if (titanColorDict.TryGetValue(Gm.data.titanInstall.data.currentType, out Color color))
        {
            pov.Color = color;
            frame.Color = color;
        }
    }
}
