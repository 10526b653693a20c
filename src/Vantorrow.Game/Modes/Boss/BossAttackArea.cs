namespace Vantorrow.Game.Modes;

/// <summary>The trample: a sphere around the boss, armed for the second part of a melee swing, that hurts the player on entry.</summary>
public sealed class BossAttackArea : QVBehaviour, ITriggerEnter
{
    private const float DustSeconds = 4.5f;

    public required SphereCollider attackCollider;

    private Node? _impactEffect;
    private BossBehavior? _boss;
    private float _range;

    public bool IsArmed => attackCollider.Enabled;

    public void InitAttackArea(BossBehavior boss)
    {
        _boss = boss;
        SetImpactRange(boss.ImpactRange);
    }

    public void SetImpactRange(float range)
    {
        _range = range;
        attackCollider.Radius = range;
    }

    public void InitAttack()
    {
        attackCollider.Enabled = true;
        PlayEffect();
    }

    public void EndAttack() => attackCollider.Enabled = false;

    public void PlayEffect()
    {
        if (BossEffectContainer.Instance is not { } pool || _boss is null)
        {
            QVDebug.Log("No boss effect container");
            return;
        }

        _impactEffect = pool.InstantiateEffect(_boss.Node.Position, _boss.Node.Rotation);
        _impactEffect.LocalScale = new Vector3(_range);
        Node dust = _impactEffect;
        pool.CallLater(DustSeconds, () => pool.MakeEffectBackToPool(dust), "ReturnDust");
    }

    public void RevokeEffect() => BossEffectContainer.Instance?.MakeEffectBackToPool(_impactEffect);

    public void OnTriggerEnter(Collider other)
    {
        if (attackCollider.Enabled && _boss is { } boss && boss.IsLive() && other.Get<Player>() is { } player)
        {
            player.ReceiveDamage(boss.CurrentDamage, boss.Node);
        }
    }
}
