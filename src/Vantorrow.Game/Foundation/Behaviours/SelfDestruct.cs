namespace Vantorrow.Game.Foundation;

/// <summary>Destroys its node after some seconds; 0 means never.</summary>
public sealed class SelfDestruct : QVBehaviour
{
    public float selfdestruct_in = 4;

    protected override void OnFirstFrame()
    {
        if (selfdestruct_in != 0)
        {
            Node.Destroy(selfdestruct_in);
        }
    }
}
