namespace Vantorrow.Game.Levels;

/// <summary>A few seconds of extra speed.</summary>
public sealed class SpeedUpBuff : Collectible
{
    public override void Collect(Node player)
    {
        BuffController.Instance.AddBuff(BuffType.SpeedUp, isTemporary: true);
    }
}
