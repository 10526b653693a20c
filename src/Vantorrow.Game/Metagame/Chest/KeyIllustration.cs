namespace Vantorrow.Game.Metagame;

/// <summary>One key of the chest room: lit while it can still open a box.</summary>
public sealed class KeyIllustration : QVBehaviour
{
    public required Node keyOn;
    public required Node keyOff;

    public bool IsAvailable => keyOn.ActiveSelf;

    public void TurnOn(bool on)
    {
        keyOn.SetActive(on);
        keyOff.SetActive(!on);
    }
}
