namespace Vantorrow.Game.Modes;

/// <summary>Falls and stays down.</summary>
public sealed class BossStateDie(BossBehavior context) : BossState(context)
{
    public override void OnEnter()
    {
        context.CurBossState = BossStateE.Die;
        context.bossModelController.PlayDying();
        context.PlaySFX(BossSoundType.Trample, oneShot: true);
        context.ToggleAmbience(false);
    }

    public override BossState OnUpdate() => this;
}
