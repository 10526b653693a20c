namespace Vantorrow.Game.Modes;

/// <summary>Clears a map's props for the very first boss fight, to leave the newcomer a clear field.</summary>
public sealed class BossMap : QVBehaviour
{
    public Node[] mapProps = [];

    protected override void OnFirstFrame()
    {
        if (Gm.data.user.bossLevel <= 0)
        {
            Array.ForEach(mapProps, prop => prop.SetActive(false));
        }
    }
}
