namespace Vantorrow.Game.Modes;

/// <summary>Falls and stays down, its warning taken down with it.</summary>
public sealed class BossStateDie(BossBehavior context) : BossState(context)
{
    public override void OnEnter()
    {
        context.CurBossState = BossStateE.Die;
        context.bossModelController.PlayDying();
        context.PlaySFX(BossSoundType.Trample, oneShot: true);
        context.ToggleAmbience(false);

        // Death cancels the boss's delayed calls, among them the one that would take the sign down after a skill.
        context.DisableDangerSign();
    }

    public override BossState OnUpdate() => this;
}
