namespace Vantorrow.Game.Modes;

/// <summary>A toilet creature of the bonus mode: it wanders, never attacks, and pays once when the titan destroys it.</summary>
public sealed class BonusEnemy : Character
{
    public required BonusEnemyBehavior behavior;
    public required BonusEnemyStateMachine stateMachine;
    public required BonusEnemyModel model;
    public required CapsuleCollider aliveCollider;

    private bool _isFlyingObject;

    public GameData.BonusLevelConfig Config => ConfigManager.Instance.gameCfg.bonusLevelConfig;

    public bool IsFlying => _isFlyingObject;

    public BonusEnemyModel ModelController => model;

    public BonusEnemyBehavior BehaviorController => behavior;

    public void SetIsFlying(bool flying) => _isFlyingObject = flying;

    public void SetColliderInfor(float centerY, float radius, float height)
    {
        aliveCollider.Center = aliveCollider.Center with { Y = centerY };
        aliveCollider.Radius = radius;
        aliveCollider.Height = height;
    }

    /// <summary>Kills it once; a kill by the player while the match runs pays and is counted.</summary>
    public void Kill(bool byPlayer)
    {
        if (!IsAlive)
        {
            return;
        }

        SetAlive(false);
        stateMachine.ChangeState(new BonusEnemyStateDie(behavior));
        aliveCollider.Enabled = false;
        if (byPlayer && BonusLevel.Instance is { Started: true } level && BonusPlayScreen.Instance is { } hud)
        {
            level.AddMoney(_isFlyingObject ? Config.airNPCValue : Config.groundNPCValue);
            hud.RecordNewKill();
        }
    }

    protected override void InitializeWhenEnabled()
    {
        SetAlive(true);
        SetStun(false);
        SetWaiting(false);
        SetInvincinble(false);
        SetShield(false);
        SetSlowed(0);
        aliveCollider.Enabled = true;
    }

    protected override void OnFrame()
    {
    }
}
