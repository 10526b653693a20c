namespace Vantorrow.Game.Modes;

/// <summary>A rock thrown by a boss in an arc to where the player stood; it hurts whoever it passes through, and raises dust where it lands.</summary>
public sealed class Rock : QVBehaviour, ITriggerEnter
{
    private const float ColliderDelay = 0.2f;
    private const float LingerSeconds = 4.5f;

    public required SphereCollider impactZone;
    public required Node rockModel;

    private BossBehavior? _boss;
    private float _range;
    private Node? _impactEffect;

    public bool IsArmed => impactZone.Enabled;

    public void InitRock(BossBehavior boss)
    {
        _boss = boss;
        SetImpactRange(boss.ImpactRange);
        impactZone.Enabled = false;
        CallLater(ColliderDelay, () => impactZone.Enabled = true, "Arm");
    }

    public void SetImpactRange(float range)
    {
        _range = range;
        impactZone.Radius = range;
        rockModel.LocalScale = new Vector3(range);
    }

    /// <summary>One arc to the point, after which the rock lands, lingers and goes back to its pool.</summary>
    public void Throw(Vector3 target, float height, float seconds)
    {
        Node.KillTweens();
        Node.TweenJump(target, height, 1, seconds).Eased(Ease.InCubic).Then(Land);
    }

    public void SetActiveCollider(bool active)
    {
        CancelCall("Arm");
        CallLater(ColliderDelay, () => impactZone.Enabled = active, "Arm");
    }

    public void PlayEffect()
    {
        if (BossEffectContainer.Instance is { } pool)
        {
            _impactEffect = pool.InstantiateEffect(Node.Position, Quaternion.Identity);
            _impactEffect.LocalScale = new Vector3(_range);
        }
    }

    public void RevokeEffect()
    {
        BossEffectContainer.Instance?.MakeEffectBackToPool(_impactEffect);
        _impactEffect = null;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (impactZone.Enabled && _boss.IfLive() is { } boss && other.Get<Player>() is { } player)
        {
            player.ReceiveDamage(boss.CurrentDamage, boss.Node);
        }
    }

    private void Land()
    {
        PlayEffect();
        SetActiveCollider(false);
        CallLater(LingerSeconds, GoHome);
    }

    private void GoHome()
    {
        RevokeEffect();
        RockContainer.Instance?.MakeBulletBackToPool(this, Vector3.Zero, Quaternion.Identity);
    }
}
