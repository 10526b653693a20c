namespace Vantorrow.Game.Levels;

/// <summary>A group of coins that is switched on and off as one.</summary>
public sealed class CoinCluster : Component
{
    protected override void OnEnable()
    {
        GameHelper.SetChildActive(Node, true, -1);
    }

    protected override void OnDisable()
    {
        Node.HideChildren();
    }
}
